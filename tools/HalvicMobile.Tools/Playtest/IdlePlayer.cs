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
        var game = new HalvicGame(catalog, host);
        game.Load(stageStart);
        // The tutorial refuses to end a turn before the first move, so nobody can idle through it.
        if (game.Stage.kind == "story" || game.State.stage == 1 || !game.State.units.Any(Fights))
            return null;
        while (game.State.phase == GamePhase.Intro)
            game.AdvanceDialogue();
        CampaignPlayer.Prepare(game);
        for (var turn = 0; turn < 200 && game.State.phase == GamePhase.Playing; turn++)
        {
            foreach (var beat in game.Stage.storyBeats ?? [])
            {
                if (beat != null && game.BeginBattleStory(beat))
                    game.AdvanceBattleStory(skip: true);
            }
            if (!game.EndTurn())
                return "its turn could not be ended: " + game.State.message;
        }
        return game.State.phase == GamePhase.Result && !game.State.won ? null
            : game.State.won ? game.State.result : "the battle never ended";
    }

    private static bool Fights(GameUnit unit) => unit.team == 1 && unit.Alive && unit.aggro > 0 && unit.attack > 0;
}
