using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>An engine started on a stage, so checks ask the rules themselves about cells and costs.</summary>
public sealed class StageContext(GameCatalog catalog, GameHost host)
{
    private readonly Dictionary<int, HalvicGame?> games = [];

    /// <summary>Why a stage could not be started, by number.</summary>
    public Dictionary<int, string> StartFaults { get; } = [];

    /// <summary>A new campaign moved to the stage, its opening still unread; null when the stage cannot start.</summary>
    public HalvicGame? Game(int number)
    {
        if (games.TryGetValue(number, out var cached))
            return cached;
        HalvicGame? game;
        try
        {
            game = new HalvicGame(catalog, host);
            game.StartStage(number, false);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NullReferenceException)
        {
            StartFaults[number] = fault.Message;
            game = null;
        }
        games[number] = game;
        return game;
    }

    /// <summary>The unit cannot stand on the cell by the engine's own costs.</summary>
    public bool Blocked(GameStage stage, GameUnit unit, int x, int y)
    {
        if (Game(stage.number) is not { } game || game.State.stage != stage.number)
            return false;
        return !game.OnBoard(x, y) || game.Cost(unit, x, y) >= TerrainLetter.Impassable;
    }
}
