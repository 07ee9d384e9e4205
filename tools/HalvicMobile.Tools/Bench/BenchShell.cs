using HalvicMobile.Model.State;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Shell;

namespace HalvicMobile.Tools.Bench;

/// <summary>The game's own shell in the headless host, as the battle-page cases open it.</summary>
internal static class BenchShell
{
    /// <summary>Starts the game and steps until its shell is built, past the startup video if it plays.</summary>
    public static HalvicMobileUI Start(HeadlessHost headless)
    {
        var ui = new HalvicMobileUI();
        headless.Start(ui);
        for (var i = 0; i < 400 && !headless.Panel.Root.HasClass("shell"); i++)
            headless.Step(0.05);
        ui.EnsureGame();
        return ui;
    }

    /// <summary>A stage playing on the battle page, past its opening camera tour.</summary>
    public static HalvicGame OpenBattle(HeadlessHost headless, HalvicMobileUI ui, int stage)
    {
        var game = ui.Game;
        game.StartStage(stage, false);
        game.State.phase = GamePhase.Playing;
        ui.Show("battle");
        headless.Run(3);
        return game;
    }
}
