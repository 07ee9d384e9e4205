using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.State;
using HalvicMobile.Tools.Playtest;

namespace HalvicMobile.Tools.Monkey;

/// <summary>Where an episode begins: the title page, the opening story, or a stage's save loaded through the game's first slot.</summary>
public sealed record MonkeyStart(string Name, Action<MonkeyDriver> Enter)
{
    /// <summary>Turns a late start plays before its save is taken.</summary>
    private const int LateTurns = 4;

    /// <summary>A battle still going after this many turns gives no result start.</summary>
    private const int TurnCeiling = 60;

    public static readonly MonkeyStart Title = new("title", _ => { });

    public static readonly MonkeyStart NewGame = new("opening", d =>
    {
        d.Game.NewGame();
        d.Headless.Run(0.3);
    });

    /// <summary>A save, placed in slot 1 and loaded from there, as a player who saved it would come back to it.</summary>
    public static MonkeyStart FromSave(string name, string save) => new(name, d =>
    {
        d.Headless.Host.Preferences.SetString(Shell.HalvicMobileUI.SlotKey(1), save);
        d.Game.EnsureGame();
        d.Game.LoadSlot(1);
        d.Headless.Run(1);
    });

    /// <summary>
    /// The title, the opening, and for each stage its story pages, its preparation, the first turn of its battle,
    /// a few turns in, its result and its closing story, as far as the stage has each of them.
    /// </summary>
    public static List<MonkeyStart> All(GameCatalog catalog, GameHost host, IEnumerable<int> stages)
    {
        var starts = new List<MonkeyStart> { Title, NewGame };
        foreach (var number in stages)
        {
            var game = new HalvicGame(catalog, host);
            game.StartStage(number, false);
            if (game.State.phase == GamePhase.Intro)
                starts.Add(FromSave($"{number}장 이야기", game.Save()));
            game.FinishIntro();
            if (game.State.phase == GamePhase.Preparation)
            {
                starts.Add(FromSave($"{number}장 준비", game.Save()));
                CampaignPlayer.Prepare(game);
            }
            if (game.State.phase != GamePhase.Playing)
                continue;
            starts.Add(FromSave($"{number}장 전투 첫 턴", game.Save()));
            if (game.GuidedTraining || game.Stage.kind == BattleGoal.StoryKind)
                continue;
            for (var turn = 0; turn < LateTurns && game.State.phase == GamePhase.Playing; turn++)
                new BattlePlayer(game).PlayTurn();
            if (game.State.phase == GamePhase.Playing)
                starts.Add(FromSave($"{number}장 전투 {game.State.turn}턴", game.Save()));
            while (game.State.phase == GamePhase.Playing && game.State.turn <= TurnCeiling)
                new BattlePlayer(game).PlayTurn();
            if (game.State.phase != GamePhase.Result)
                continue;
            starts.Add(FromSave($"{number}장 {(game.State.won ? "승리" : "패배")}", game.Save()));
            if (!game.State.won)
                continue;
            game.ReadClosing();
            if (game.State.phase == GamePhase.Outro)
                starts.Add(FromSave($"{number}장 맺음", game.Save()));
        }
        return starts;
    }
}
