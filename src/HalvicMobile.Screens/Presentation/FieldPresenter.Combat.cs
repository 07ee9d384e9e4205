using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;

namespace HalvicMobile.Presentation;

/// <summary>The player's own attack and duel: checked, resolved at once with the cues collected, then shown as a close-up.</summary>
public sealed partial class FieldPresenter
{
    /// <summary>The selected unit's attack (or duel) on the target; a rocket cart aims at the target's cell instead.</summary>
    public void Combat(string targetId, bool duel)
    {
        var game = Game;
        var attacker = game.Selected;
        var defender = game.Unit(targetId);
        if (HalvicGame.IsHwacha(attacker) && defender is not null)
        {
            HwachaTarget(defender.x, defender.y);
            return;
        }
        if (!game.CanAct(attacker) || !game.InRange(attacker, defender))
        {
            ui.Toast("공격할 수 있는 적을 선택해 주세요.");
            return;
        }
        if (duel && !game.CanDuel(attacker, defender))
        {
            ui.Toast("가상 수비장에게 근접한 부대만 일기토를 선택할 수 있습니다.");
            return;
        }
        var attackerBefore = Copy(attacker!);
        var defenderBefore = Copy(defender!);
        var logBefore = game.State.log.ToList();
        var sounds = new List<string>();
        GameFieldEvent? exchange = null;
        var done = Capture(sounds, () => duel ? game.Duel(targetId) : game.Attack(targetId), field =>
        {
            if (field.kind == FieldEventKind.Attack)
                exchange = field;
        });
        if (!done)
        {
            ui.Toast(game.State.message ?? "");
            return;
        }
        var added = LinesAdded(logBefore, game.State.log);
        var log = added.Count > 0 ? string.Join("\n", added) : game.State.message ?? "";
        var counter = exchange is null ? (int?)null : CounterDealt(exchange);
        ShowResolvedCombat(attacker!, defender!, attackerBefore, defenderBefore, sounds, log, duel, false, null, counter);
    }

    /// <summary>Whether the attack confirmation offers a duel.</summary>
    public bool CanShowDuel(GameUnit? a, GameUnit? b) => Game.CanDuel(a, b);

    /// <summary>
    /// The lines a command logged. The log keeps only its last lines, so once it is full the growth in its length
    /// says nothing: the lines added are those after the longest run of the old log's tail that starts the new one.
    /// </summary>
    public static List<string> LinesAdded(IReadOnlyList<string> before, IReadOnlyList<string> after)
    {
        for (var dropped = Math.Max(0, before.Count - after.Count); dropped <= before.Count; dropped++)
        {
            var kept = before.Count - dropped;
            var same = true;
            for (var i = 0; i < kept && same; i++)
                same = string.Equals(before[dropped + i], after[i], StringComparison.Ordinal);
            if (same)
                return [.. after.Skip(kept)];
        }
        return [.. after];
    }

    private static GameUnit Copy(GameUnit unit) => GameJson.Read<GameUnit>(GameJson.Write(unit))!;

    /// <summary>Runs one rules call with its sound cues collected instead of heard; both callbacks are always put back.</summary>
    private bool Capture(List<string> sounds, Func<bool> command, Action<GameFieldEvent>? events = null)
    {
        var game = Game;
        var (sound, sink) = (game.Sound, game.FieldEvent);
        game.Sound = sounds.Add;
        if (events is not null)
            game.FieldEvent = events;
        try
        {
            return command();
        }
        finally
        {
            (game.Sound, game.FieldEvent) = (sound, sink);
        }
    }
}
