/*
 * Keeps the chronicle through a campaign. CarryAnnals hands it to each new stage state, and
 * RecordCampaignAnnal adds an entry after a first win, judging it from the flags, units and grain
 * count of the finished battle. The three standings are never adjusted step by step but summed
 * again from the records, so the records are the source of truth. The deeds stored here are what
 * later follow-up rules look up.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Annals;
using HalvicMobile.Progression.Data.Annals;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The campaign's own chronicle: one annal per stage won, and the reputation summed from them.
public sealed partial class HalvicGame
{
    private const int ReputationLimit = 20;

    /// <summary>Gives the new stage state a copy of the chronicle and clears the grain used.</summary>
    public void CarryAnnals(GameState previous)
    {
        // Every engine starts a stage on construction, so the shared follow-up rules are read here
        // before any dialogue or load check needs them.
        _ = LoadedFollowups;
        // The copy keeps entries added in the new stage out of the previous state.
        State.annals = previous.annals != null
            ? GameJson.Copy(previous.annals)
            : new CampaignReputation();
        State.grainSpent = 0;
    }

    /// <summary>Writes the annal of a stage won for the first time, then grants its follow-ups.</summary>
    public void RecordCampaignAnnal()
    {
        var annals = State.annals ??= new CampaignReputation();
        annals.records ??= [];
        // Safe to call again: once the stage has a record, nothing is written or granted a second
        // time.
        if (State.replay || !State.won || annals.records.Exists(r => r?.stage == State.stage))
            return;
        var stage = Stage;
        var story = IsStoryKind(stage);
        // Choice flags carry the "choice:" prefix and node flags are the bare id. Both are stored
        // as deeds in that form, but CivilianDeed and ArmyDeed are asked with bare ids.
        var choices = (stage.choices ?? []).Where(c => c.id != null && Has(AnnalDeeds.ChoicePrefix + c.id)).ToList();
        var nodes = (stage.nodes ?? []).Where(n => n.optional && n.id != null && Has(n.id)).ToList();
        var retreats = State.units.Count(u => u.team == 0 && u.deployed && u.hp <= 0);
        var escort = stage.goal == "escort";
        var rally = stage.goal == "rally";

        var annal = new CampaignAnnal
        {
            stage = State.stage,
            title = stage.title,
            year = stage.year,
            turn = State.turn,
            retreats = retreats,
            grainUsed = State.grainSpent,
        };
        annal.deeds.AddRange(choices.Select(c => AnnalDeeds.ChoicePrefix + c.id));
        annal.deeds.AddRange(nodes.Select(n => n.id!));
        if (escort)
            annal.deeds.Add(AnnalDeeds.EscortSafe);

        // A civilian deed settles the verdict. Otherwise an escort earns 1 only if the protected
        // unit is in the stage's unit list and is not a cart.
        if (nodes.Exists(n => CivilianDeed(n.id)) || choices.Exists(c => CivilianDeed(c.id)))
            annal.people = 1;
        else if (escort)
            annal.people = (stage.units ?? []).Any(u => u.id == stage.protectedId && u.kind != UnitKind.Cart) ? 1 : 0;

        // Optional nodes count for the army by their effect (healing, stopping reinforcements or
        // opening something), choices by their id.
        var armyDeed = nodes.Exists(n => n.heal > 0 || !string.IsNullOrEmpty(n.suppressReinforcement) || n.opens is { Length: > 0 })
            || choices.Exists(c => ArmyDeed(c.id));
        annal.army = armyDeed ? 1 : 0;
        // A battle without retreats earns the point too, but the cap keeps the verdict at 1 when a
        // deed already gave it.
        if (!story && retreats == 0 && !rally)
            annal.army = Math.Min(1, annal.army + 1);
        // Comes last so that it overrides the rest: an army deed with one retreat stays 1, with
        // two it becomes -1.
        if (retreats >= 2)
            annal.army = -1;
        annal.court = !story && !rally ? 1 : 0;
        annal.text = AnnalSentence(story, escort, retreats, [.. choices.Select(c => c.label ?? "")],
            [.. nodes.Select(n => n.label ?? "")]);

        // The record must be in the list before the grant, because FollowupReady searches the
        // records for the source stage's deeds.
        annals.records.Add(annal);
        RecalculateReputation(annals);
        GrantAnnalCooperation();
    }

    private string AnnalSentence(bool story, bool escort, int retreats, List<string> choices, List<string> nodes)
    {
        var opening = story ? "보고를 읽고 다음 전선의 방침을 정하였다."
            : escort ? "호위 부대가 살아서 목적지에 이르렀다."
            : "주어진 임무를 완수하였다.";
        var parts = new List<string>();
        if (choices.Count > 0)
            parts.Add("정한 방침: " + string.Join(" · ", choices));
        if (nodes.Count > 0)
            parts.Add("추가로 확보한 성과: " + string.Join(" · ", nodes));
        // Story stages say nothing about retreats, since their opening sentence reports no battle.
        if (!story)
            parts.Add(retreats > 0 ? "아군 " + Num(retreats) + "개 부대가 퇴각하였다." : "출전한 아군의 퇴각은 없었다.");
        if (State.grainSpent > 0)
            parts.Add("회복에 군량 " + Num(State.grainSpent) + "개를 사용하였다.");
        return parts.Count == 0 ? opening : opening + " " + string.Join(" ", parts);
    }

    /// <summary>Each standing is the sum of the records' verdicts, held to −20..20.</summary>
    public static void RecalculateReputation(CampaignReputation annals)
    {
        var records = annals.records ?? [];
        // Only the total is clamped: 25 verdicts of +1 give 20, and one later -1 still gives 20,
        // because the raw sum is 24.
        annals.people = Math.Clamp(records.Sum(r => r.people), -ReputationLimit, ReputationLimit);
        annals.army = Math.Clamp(records.Sum(r => r.army), -ReputationLimit, ReputationLimit);
        annals.court = Math.Clamp(records.Sum(r => r.court), -ReputationLimit, ReputationLimit);
    }

    /// <summary>
    /// A null id is not in the table, so it counts as no deed.
    /// </summary>
    public static bool CivilianDeed(string? id) => Array.IndexOf(AnnalDeeds.Civilian, id) >= 0;

    public static bool ArmyDeed(string? id) => Array.IndexOf(AnnalDeeds.Army, id) >= 0;
}
