using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Presentation.Nameplates;
using HalvicMobile.Tests.Command;
using SkiaSharp;

namespace HalvicMobile.Tests.Battlefield.Board;

/// <summary>
/// The cells the rules give for an attack or a tool are painted in their colours: the frame is read at those
/// cells and compared with the same frame before the command was chosen.
/// </summary>
public sealed class CellMarkPaintTests : IDisposable
{
    private static readonly SKColor Orange = new(255, 166, 36), Red = new(184, 64, 46), Green = new(79, 130, 104);

    private readonly BattleTable table = new(3);

    public void Dispose() => table.Dispose();

    [Fact]
    public void The_attack_range_and_its_targets_are_painted_orange_and_red()
    {
        table.Place("yi", 6, 6);
        table.Place("e1", 7, 6);
        table.Tap(table.Unit("yi"));
        table.Press("command-attack");
        Assert.Equal(PendingAction.Attack, table.Action);
        var marked = Frame();
        var bare = Unmarked();

        var rules = table.Rules;
        var yi = table.Unit("yi");
        var range = new List<(int X, int Y)>();
        var targets = new List<(int X, int Y)>();
        for (var y = 0; y < rules.Height; y++)
        {
            for (var x = 0; x < rules.Width; x++)
            {
                if (!rules.CanAttackCell(yi, x, y))
                    continue;
                (rules.At(x, y) is { } unit && rules.InRange(yi, unit) ? targets : range).Add((x, y));
            }
        }
        Assert.NotEmpty(range);
        Assert.NotEmpty(targets);
        AssertPainted(bare, marked, range, Orange, 0.45f);
        AssertPainted(bare, marked, targets, Red, 0.6f);
    }

    [Fact]
    public void A_wounded_neighbour_is_painted_green_as_a_tool_target()
    {
        table.Rules.State.grain = 2;
        table.Place("yi", 6, 6);
        table.Place("cho", 7, 6);
        table.Unit("cho").hp -= 3;
        table.Tap(table.Unit("yi"));
        table.Press("command-tools");
        table.Click("대상 선택");
        Assert.Equal(PendingAction.Heal, table.Action);
        var marked = Frame();
        AssertPainted(Unmarked(), marked, [(7, 6)], Green, 0.5f);
    }

    [Fact]
    public void No_other_class_of_a_tile_hides_a_mark()
    {
        string[] marks = ["play-reach", "play-attack-range", "play-attack-target", "play-item-target"];
        string[] others = ["play-forest", "play-water", "play-wall", "map-open-gate", "play-threat", "play-ally", "play-enemy",
            "play-selected", "recon-goal-tile", "recon-done-tile", "movement-lit", "movement-dim"];
        var board = table.Root.Q("cell-0-0")!.Parent!;
        Element Tile(params string[] classes)
        {
            var tile = new Element();
            tile.AddClass("play-tile");
            foreach (var c in classes)
                tile.AddClass(c);
            board.Add(tile);
            return tile;
        }
        var alone = marks.ToDictionary(m => m, m => Tile(m));
        var pairs = marks.SelectMany(m => others.Select(o => (Mark: m, Shown: m, Tile: Tile(o, m), With: o))).ToList();
        // A target of an attack is also in its range, and shows as a target.
        pairs.Add(("play-attack-range", "play-attack-target", Tile("play-attack-range", "play-attack-target"), "play-attack-target"));
        var hovered = table.Root.Q("cell-4-4")!;
        hovered.AddClass("play-attack-range");
        pairs.Add(("play-attack-range", "play-attack-range", hovered, ":hover"));
        // The pointer rests over the cell, as a mouse does while the player aims.
        table.Session.Headless.Host.PointerMove(0, hovered.WorldBound.Center * table.Session.Headless.Panel.PixelsPerUnit);
        table.Session.Headless.Step(0);

        Assert.All(alone.Values, tile => Assert.NotEqual(Color.Clear, tile.Computed.BackgroundColor));
        var hidden = pairs.Where(p => p.Tile.Computed.BackgroundColor != alone[p.Shown].Computed.BackgroundColor)
            .Select(p => p.Mark + " with " + p.With).ToList();
        Assert.Empty(hidden);
    }

    /// <summary>The same board, camera and selection with no command chosen.</summary>
    private SKBitmap Unmarked()
    {
        table.Session.Game.Action = PendingAction.None;
        table.Session.Game.RefreshBattle();
        return Frame();
    }

    /// <summary>
    /// The whole frame as drawn now, with the figures and their nameplates taken off the board: they stand
    /// over most of their cell, and the mark under them is what is looked for.
    /// </summary>
    private SKBitmap Frame()
    {
        table.Session.Headless.Run(0.3);
        foreach (var figure in table.Root.Query(className: BoardFigures.FigureClass).Concat(table.Root.Query<OfficerNameplateLayer>()).ToList())
            figure.Style.Display = Display.None;
        table.Session.Headless.Step(0);
        var path = Path.Combine(table.Session.DataFolder, "frame.png");
        table.Session.Headless.Screenshot(path);
        return SKBitmap.Decode(path);
    }

    /// <summary>
    /// Most sample points of the cells show the mark's colour laid over what the cell showed before. A few
    /// points may fall on a tree or a crag of the painted scenery, which stands over the tiles.
    /// </summary>
    private void AssertPainted(SKBitmap bare, SKBitmap marked, List<(int X, int Y)> cells, SKColor mark, float alpha)
    {
        var scale = table.Session.Headless.Panel.PixelsPerUnit;
        var (matching, total) = (0, 0);
        foreach (var (x, y) in cells)
        {
            var bound = table.Root.Q("cell-" + x + "-" + y)!.WorldBound;
            for (var i = 1; i <= 5; i++)
            {
                for (var j = 1; j <= 5; j++)
                {
                    var px = (int)((bound.X + (bound.Width * i / 6)) * scale);
                    var py = (int)((bound.Y + (bound.Height * j / 6)) * scale);
                    var (before, after) = (bare.GetPixel(px, py), marked.GetPixel(px, py));
                    total++;
                    if (Near(after.Red, before.Red, mark.Red, alpha) && Near(after.Green, before.Green, mark.Green, alpha) && Near(after.Blue, before.Blue, mark.Blue, alpha))
                        matching++;
                }
            }
        }
        Assert.True(matching >= total * 0.6, $"{matching} of {total} sample points show the mark");
    }

    private static bool Near(byte painted, byte under, byte mark, float alpha) =>
        Math.Abs(painted - ((under * (1 - alpha)) + (mark * alpha))) <= 12;
}
