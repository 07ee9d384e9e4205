using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>The registered one-on-one duels of a stage, each fought once.</summary>
public sealed partial class HalvicGame
{
    public bool CanDuel(GameUnit? a, GameUnit? b) =>
        CanAct(a) && InRange(a, b) && Distance(a!, b!) <= Scale && a!.kind != UnitKind.Bow && OpenDuel(a, b!) != null;

    /// <summary>
    /// The first entry of the pair not fought yet. Taking the first entry of the pair regardless would
    /// let a pair with two entries duel for ever, since the flag would land on the fought one again.
    /// </summary>
    private GameDuel? OpenDuel(GameUnit a, GameUnit b)
    {
        foreach (var duel in Stage.duels ?? [])
        {
            if (duel != null && duel.actor == a.id && duel.target == b.id && !Has(StageFlags.Duel + duel.id))
                return duel;
        }
        return null;
    }

    public bool Duel(string id)
    {
        var a = Selected;
        var b = Unit(id);
        if (!CanDuel(a, b))
            return Reject("이 전장의 등록된 일기토 조합과 근접 조건을 확인해 주세요.");
        var duel = OpenDuel(a!, b!)!;
        State.seen.Add(StageFlags.Duel + duel.id);
        // The challenged defends and counters with the lowered morale.
        b!.morale = Math.Max(20, b.morale - 25);
        ResolveAttack(a!, b);
        GainExperience(a!, 12);
        Log(duel.text ?? "");
        CheckResult();
        return true;
    }
}
