using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Playtest;

/// <summary>A player who marches out and then only ends turns: it must lose wherever an enemy fights.</summary>
public static class IdlePlayer
{
    /// <summary>How the idle player won the battle that starts with the save, or null when it lost or there is no fight.</summary>
    public static string? Wins(GameCatalog catalog, GameHost host, string stageStart)
    {
        if (Play(catalog, host, stageStart) is not { } outcome)
            return null;
        return outcome.Won ? outcome.Reason : outcome.Reason.StartsWith(BattleRun.Unfinished, StringComparison.Ordinal) ? outcome.Reason : null;
    }

    /// <summary>The idle player's battle from the save; null where there is nobody to fight or nobody may idle.</summary>
    public static BattleOutcome? Play(GameCatalog catalog, GameHost host, string stageStart)
    {
        var game = new HalvicGame(catalog, host);
        game.Load(stageStart);
        // The tutorial refuses to end a turn before the first move, so nobody can idle through it.
        if (game.Stage.kind == "story" || game.State.stage == 1 || !game.State.units.Any(Fights))
            return null;
        while (game.State.phase == GamePhase.Intro)
            game.AdvanceDialogue();
        CampaignPlayer.Prepare(game);
        return BattleRun.Play(game, idle =>
        {
            foreach (var beat in idle.Stage.storyBeats ?? [])
            {
                if (beat != null && idle.BeginBattleStory(beat))
                    idle.AdvanceBattleStory(skip: true);
            }
            return idle.EndTurn() ? idle : null;
        }).Outcome;
    }

    private static bool Fights(GameUnit unit) => unit.team == 1 && unit.Alive && unit.aggro > 0 && unit.attack > 0;
}
