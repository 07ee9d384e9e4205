/*
 * Plays the battle page inside a headless session, from board layout and clicks to the status line
 * and the result text. The constructor starts stage 3 and shows the page, which also starts the
 * opening camera tour, so tests that click or move the camera first run 2.2 seconds to let it end.
 * Tests write to the rules state directly and then call RefreshBattle or Show, because the page is
 * rebuilt from that state. Cell taps are recorded in a list instead of being played.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Battlefield.Page;

public sealed class BattlePageTests : IDisposable
{
    private readonly ShellSession session = new ShellSession().Start();
    private readonly List<(int X, int Y)> tapped = [];

    public BattlePageTests()
    {
        session.Game.EnsureGame();
        var game = session.Game.Game;
        game.StartStage(3, false);
        game.State.phase = "playing";
        session.QuietCoach();
        // Replaces the game's own tile handler, so a click is noted but neither selects nor moves
        // a unit.
        session.Game.Battle.Tile = (x, y) => tapped.Add((x, y));
        session.Game.Show("battle");
        session.Headless.Run(0.1);
    }

    private HalvicGame Rules => session.Game.Game;

    /// <summary>
    /// Looked up on each access, so a test does not hold on to an old viewport after the page is
    /// rebuilt. Single also fails if a rebuild leaves two of them.
    /// </summary>
    private BattleMapViewport Viewport => session.Root.Query<BattleMapViewport>().Single();

    /// <summary>
    /// Layout bounds are in panel units while the host takes pointer input in pixels; positions
    /// must pass through here before a click or wheel turn.
    /// </summary>
    private Vector2 Pixels(Vector2 panel) => panel * session.Headless.Panel.PixelsPerUnit;

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheBoardHasOneSeamlessTilePerCellAndAFigurePerLivingUnit()
    {
        var board = Viewport.Board;
        var tiles = board.Children.OfType<Button>().Where(b => b.HasClass("play-tile")).ToList();

        Assert.Equal(Rules.Width * Rules.Height, tiles.Count);
        Assert.Equal("cell-0-0", tiles[0].Name);
        // Stage 3 is 18 x 12, so the last cell is column 17, row 11.
        Assert.Equal("cell-17-11", tiles[^1].Name);
        var a = board.Q("cell-4-3")!.Layout;
        var b = board.Q("cell-5-3")!.Layout;
        var c = board.Q("cell-4-4")!.Layout;
        // Neighbours must share an edge: a gap or overlap would show as a seam and make clicks on
        // the border ambiguous.
        Assert.Equal(a.Right, b.Left, 3);
        Assert.Equal(a.Bottom, c.Top, 3);
        var living = Rules.State.units.Where(u => u.Alive).Select(u => "character-" + u.id).Order().ToList();
        // Both lists are sorted because the order of figures on the board is not what is tested
        // here.
        Assert.Equal(living, board.Children.Where(e => e.HasClass("map-character")).Select(e => e.Name).Order());
    }

    [Fact]
    public void TheOpeningTourPlaysOnceAndZoomAndCentreSurviveARebuild()
    {
        Assert.True(session.Game.Camera.cameraBusy);
        session.Headless.Run(2.2);
        Assert.False(session.Game.Camera.cameraBusy);

        var centre = Viewport.WorldBound.Center;
        session.Headless.Host.Wheel(Pixels(centre), new Vector2(0, -1));
        session.Headless.Host.Wheel(Pixels(centre), new Vector2(0, -1));
        session.Headless.Step();
        // Taken after a step, so the wheel turns are applied before the values are compared with
        // those after the rebuild.
        var (zoom, middle) = (Viewport.Zoom, Viewport.Center);
        session.Game.RefreshBattle();
        session.Headless.Run(0.2);

        Assert.False(session.Game.Camera.cameraBusy);
        Assert.Equal(zoom, Viewport.Zoom, 4);
        Assert.Equal(middle, Viewport.Center);
    }

    [Fact]
    public void AClickAtAnyZoomLandsOnTheCellSeenUnderIt()
    {
        session.Headless.Run(2.2);
        // The zoom is not reset between rounds, so the notches add up to 0, 3 and 9.
        foreach (var notches in new[] { 0, 3, 6 })
        {
            for (var i = 0; i < notches; i++)
                session.Headless.Host.Wheel(Pixels(Viewport.WorldBound.Center), new Vector2(0, -1));
            session.Headless.Step();
            var visible = Viewport.WorldBound;
            // The tile must be visible and empty, and so must the cell below it: a figure standing
            // there reaches up into this tile and would take the click for its own cell.
            var tile = Viewport.Board.Children.OfType<Button>()
                .First(t => t.HasClass("play-tile") && visible.Contains(t.WorldBound.Center) && Rules.At(Cell(t).X, Cell(t).Y) is null
                    && Rules.At(Cell(t).X, Cell(t).Y + 1) is null);
            tapped.Clear();

            session.Headless.Click(Pixels(tile.WorldBound.Center));

            Assert.Equal([Cell(tile)], tapped);
        }
    }

    [Fact]
    public void AClickOnAFiguresHeadSelectsItsCell()
    {
        session.Headless.Run(2.2);
        // The cell above has to exist and be empty, so that nothing but this unit's figure can
        // claim the click.
        var unit = Rules.State.units.First(u => u.Alive && Rules.At(u.x, u.y - 1) is null && u.y > 0);
        var cell = Viewport.Board.Q("cell-" + unit.x + "-" + unit.y)!.WorldBound;
        tapped.Clear();

        // 15% of a cell height above the unit's cell, which by the grid alone belongs to the row
        // above.
        session.Headless.Click(Pixels(new Vector2(cell.Center.X, cell.Top - (cell.Height * 0.15f))));

        Assert.Equal([(unit.x, unit.y)], tapped);
    }

    [Fact]
    public void OnTheTutorialStageAttackAndTacticStayShutAndTheStatusAsksForAUnit()
    {
        Rules.StartStage(1, false);
        Rules.State.phase = "playing";
        session.Game.Show("battle");
        session.Headless.Run(0.1);

        Assert.False(session.Root.Q<Button>("command-attack")!.EnabledSelf);
        Assert.False(session.Root.Q<Button>("command-tactic")!.EnabledSelf);
        Assert.Equal("아군 부대를 눌러 선택해 주세요.", session.Root.Q<Label>(className: "play-status")!.Text);
        // Only the start of the label is compared, so more text may follow the title.
        Assert.Equal("1장 · " + Rules.Stage.title, session.Root.Q<Label>(className: "brand")!.Text[..("1장 · " + Rules.Stage.title).Length]);
        // The page has been shown twice by now, and the first toolbar must not remain beside the
        // second.
        Assert.Single(session.Root.Query(className: "field-toolbar"));
    }

    [Fact]
    public void TheSelectionMarkStaysInsideTheViewAndHidesWithItsFigure()
    {
        var unit = SelectFirstAlly();
        // Adding half a cell and dividing by the board size turns the cell into the 0 to 1 centre
        // that SetCamera takes, putting the unit in mid-view.
        Viewport.SetCamera(3, new Vector2((unit.x + 0.5f) / Rules.Width, (unit.y + 0.5f) / Rules.Height));
        session.Headless.Run(0.1);
        var mark = session.Root.Q<Label>(className: "character-selection-mark")!;

        var view = Viewport.WorldBound;
        Assert.Equal(Display.Flex, mark.Style.Display);
        Assert.True(mark.WorldBound.Top >= view.Top + 1.9f && mark.WorldBound.Left >= view.Left + 1.9f && mark.WorldBound.Right <= view.Right, $"{mark.WorldBound} in {view}");
        // The mark may reach at most one unit below the figure's top, so it does not cover the
        // figure.
        Assert.True(mark.WorldBound.Bottom <= session.Root.Query(className: "map-character").Single(f => f.Name == "character-" + unit.id).WorldBound.Top + 1);

        // Sends the camera to the corner farthest from the unit, which takes its figure out of
        // view.
        Viewport.SetCamera(3, new Vector2(unit.x < Rules.Width / 2 ? 1 : 0, unit.y < Rules.Height / 2 ? 1 : 0));
        session.Headless.Run(0.1);
        Assert.Equal(Display.None, mark.Style.Display);
    }

    [Fact]
    public void TheSelectedFigureStandsInFrontOfTheMarkerAndNameplateLayers()
    {
        var unit = SelectFirstAlly();

        var order = Viewport.Board.Children.Select(c => c.Name).ToList();
        // Later children are drawn over earlier ones, so the selected figure covers the shared
        // nameplates and only its own plate lies above it.
        Assert.Equal(["officer-nameplates", "character-" + unit.id, "nameplate-" + unit.id], order[^3..]);
    }

    [Fact]
    public void AnAimedAttackNamesTheUnitsSpecialty()
    {
        var unit = Rules.State.units.First(u => u.Alive && u.team == 0 && !HalvicGame.IsHwacha(u));
        // Set by hand so the expected wording does not depend on which ally comes first.
        unit.specialty = "spear";
        Rules.State.selected = unit.id ?? "";
        session.Game.Action = "attack";
        session.Game.RefreshBattle();

        var status = session.Root.Q<Label>(className: "play-status")!.Text;
        Assert.StartsWith(unit.name + " · 장창병 · 사거리 ", status, StringComparison.Ordinal);
    }

    [Fact]
    public void AWonStoryStageReportsWhatWasAchieved()
    {
        Rules.StartStage(7, false);
        (Rules.State.phase, Rules.State.won, Rules.State.result) = ("result", true, "결과 문장");
        session.Game.RefreshBattle();

        var prose = session.Root.Query<Label>(className: "play-prose").Select(l => l.Text).ToList();
        Assert.Equal(session.Game.Missions.StageCompletionDetails(), prose[0]);
        Assert.DoesNotContain("결과 문장", prose);
    }

    /// <summary>Waits out the opening tour, selects the first living ally and rebuilds the page around it.</summary>
    private GameUnit SelectFirstAlly()
    {
        session.Headless.Run(2.2);
        var unit = Rules.State.units.First(u => u.Alive && u.team == 0);
        Rules.State.selected = unit.id ?? "";
        session.Game.RefreshBattle();
        return unit;
    }

    /// <summary>
    /// Reads the cell back from the tile's name: "cell-4-3" splits into three parts and gives
    /// column 4, row 3. A name without two numbers after the first dash throws.
    /// </summary>
    private static (int X, int Y) Cell(Element tile)
    {
        var parts = tile.Name.Split('-');
        return (int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
    }
}
