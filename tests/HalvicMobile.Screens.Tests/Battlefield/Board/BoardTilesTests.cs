/*
 * Checks what BoardTiles puts on a cell: props, tooltips, gate classes and node markers. Every
 * test runs on a started shell session, starts a stage, overwrites its map and clears its units,
 * then adds tiles to a loose element and looks them up by the name cell-x-y. The order matters,
 * because the map and units being replaced belong to the stage that was just started.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Battlefield.Scenery;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Battlefield.Board;

public sealed class BoardTilesTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so the session is already started
    /// when EnsureGame is called on it.
    /// </summary>
    private readonly ShellSession session = new ShellSession().Start();

    public BoardTilesTests() => session.Game.EnsureGame();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Each string is one map row and each character one cell, so map[y][x] becomes cell-x-y. The
    /// width is taken from the first row, which means the rows must have equal length and at least
    /// one must be given.
    /// </summary>
    private Element Board(int stage, params string[] map)
    {
        var game = session.Game.Game;
        game.StartStage(stage, false);
        game.Stage.map = map;
        game.State.units.Clear();
        var board = new Element();
        var tiles = new BoardTiles(session.Game, SceneryFixture.Artwork(), null, null, painted: true);
        for (var y = 0; y < map.Length; y++)
        {
            for (var x = 0; x < map[0].Length; x++)
                tiles.Add(board, x, y);
        }
        return board;
    }

    [Fact]
    public void ABaseGetsOnePropOnItsTopLeftCellAndEveryCellItsTip()
    {
        var board = Board(3, "vv..", "vv.c", "....");

        // The four v cells form one two-by-two base. Its prop hangs on the top left cell alone,
        // while the tooltip is repeated on all four so that pointing anywhere on the base explains
        // it.
        Assert.Single(board.Q("cell-0-0")!.Query<TacticalTerrainProp>());
        Assert.Empty(board.Q("cell-1-1")!.Query<TacticalTerrainProp>());
        Assert.All(new[] { "cell-0-0", "cell-1-0", "cell-0-1", "cell-1-1" }, name => Assert.Equal(BoardTiles.SupplyBaseTip, board.Q(name)!.Tooltip));
        Assert.Equal('c', board.Q("cell-3-1")!.Query<TacticalTerrainProp>().Single().Kind);
    }

    [Theory]
    [InlineData(3, false, "play-wall")]
    [InlineData(3, true, "map-open-gate")]
    [InlineData(6, true, null)]
    public void AGateIsAWallUntilItOpensAndTheGateStageShowsItsOwnPicture(int stage, bool open, string? expected)
    {
        var game = session.Game.Game;
        game.StartStage(stage, false);
        // The flag must be set after StartStage and before the tile is added, because the tile
        // takes its gate class from the state at that moment.
        if (open)
            game.State.seen.Add(GateOpening.GateFlag);
        game.Stage.map = ["G."];
        game.State.units.Clear();
        var board = new Element();
        new BoardTiles(session.Game, SceneryFixture.Artwork(), null, null, true).Add(board, 0, 0);

        var classes = board.Q("cell-0-0")!.ClassList;
        // Neither class on the cell gives null, which is what an open gate on stage 6 expects.
        Assert.Equal(expected, classes.FirstOrDefault(c => c is "play-wall" or "map-open-gate"));
    }

    [Fact]
    public void MarkersReadTheirNodeAndOptionalNeighboursAlternate()
    {
        var game = session.Game.Game;
        game.StartStage(3, false);
        // The goal cell and the camp node share (1, 1), so the goal marker can take its words from
        // that node's label.
        game.Stage.goal = "rally";
        (game.Stage.goalX, game.Stage.goalY) = (1, 1);
        game.Stage.nodes =
        [
            new() { id = "camp", label = "본대", x = 1, y = 1 },
            new() { id = "o1", label = "선택: 망루", x = 2, y = 0, optional = true },
            new() { id = "o2", label = "선택 · 우물", x = 4, y = 0, optional = true },
            new() { id = "o3", label = "샘", x = 6, y = 0, optional = true },
        ];
        // A seen optional node loses its own label and reads as done, whatever the label was.
        game.State.seen.Add("o3");
        game.Stage.map = ["........", "........"];
        game.State.units.Clear();
        var board = new Element();
        var tiles = new BoardTiles(session.Game, SceneryFixture.Artwork(), null, null, true);
        for (var x = 0; x < 8; x++)
        {
            tiles.Add(board, x, 0);
            tiles.Add(board, x, 1);
        }

        Label Marker(string cell) => board.Q(cell)!.Q<Label>(className: "play-marker")!;
        Assert.Equal("목표 · 본대", Marker("cell-1-1").Text);
        // Both spellings of the optional prefix, with a colon and with a middle dot, are cut off
        // and replaced by the diamond.
        Assert.Equal("◇ 망루", Marker("cell-2-0").Text);
        Assert.Equal("◇ 우물", Marker("cell-4-0").Text);
        Assert.Equal("✓ 완료", Marker("cell-6-0").Text);
        // Of two neighbouring optional nodes the second is moved to 28 and the first keeps its
        // default place, so their labels do not run into each other.
        Assert.Equal(28, Marker("cell-4-0").Style.Top!.Value.Value);
        Assert.Null(Marker("cell-2-0").Style.Top);
        Assert.Same(game.Stage.nodes[0], Marker("cell-1-1").UserData);
    }
}
