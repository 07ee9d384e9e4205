using HalvicMobile.Tools.Art.Maps;
using HalvicMobile.Tools.Bake;

namespace HalvicMobile.Tests.Art;

/// <summary>The ground a map paints tells the truth about every cell, and never shows the cells' squares.</summary>
public class MapGroundTests
{
    /// <summary>What each terrain letter must show in the middle of its cell; an obstacle's ground is anything dry.</summary>
    private static readonly Dictionary<char, char[]> Shown = new()
    {
        [Board.Plain] = [Board.Plain],
        [Board.Road] = [Board.Road],
        [Board.Gate] = [Board.Road],
        [Board.DefenceBase] = [Board.Road],
        [Board.SupplyBase] = [Board.Road],
        [Board.Bridge] = [Board.Water],
        [Board.Water] = [Board.Water],
        [Board.Mud] = [Board.Mud],
        [Board.Forest] = [Board.Forest],
        [Board.Hills] = [Board.Hills],
        [Board.Obstacle] = [Board.Plain, Board.Road, Board.Mud, Board.Forest, Board.Hills],
    };

    [Fact]
    public void EveryMapPaintsEachCellMiddleAsItsOwnTerrain()
    {
        var stages = StageFile.ReadAll(Tools.Tests.ContentFixture.ShippedAssets);
        var sources = MapTarget.Sources(stages).ToList();
        Assert.True(sources.Count > 60, $"only {sources.Count} maps found");
        var wrong = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(sources, source =>
        {
            var ground = MapPainter.Ground(source.Path, source.Rows, source.Weather);
            var board = new Board(source.Rows, MapPainter.Width, MapPainter.Height);
            foreach (var (x, y) in board.Cells())
            {
                var letter = board.At(x, y);
                var painted = ground.ClassAt((x + 0.5f) * board.CellWidth, (y + 0.5f) * board.CellHeight);
                if (!Shown[letter].Contains(painted))
                    wrong.Add($"{source.Path} (stage {source.Stage}) cell {x},{y} is '{letter}' but painted '{painted}'");
            }
        });
        Assert.True(wrong.IsEmpty, string.Join("\n", wrong.Order(StringComparer.Ordinal).Take(40)) + $"\n{wrong.Count} cells in all");
    }

    /// <summary>
    /// A road running aslant over the cells, one cell wide, and a mud pit four cells square: a road that turns at
    /// a cell must round the turn, not fill the cell's outer corner, and the pit's sides must not keep to the cell lines.
    /// </summary>
    [Fact]
    public void AnAslantRoadWindsAndAMudPitHasRaggedSides()
    {
        string[] rows =
        [
            ".::...............",
            "..:::.............",
            "....::............",
            ".....:::..........",
            ".......::.........",
            "........:::.......",
            "..;;;;....::......",
            "..;;;;.....:::....",
            "..;;;;.......::...",
            "..;;;;........::..",
            "...............:::",
            "..................",
        ];
        var ground = MapPainter.Ground("EarlyArt/map-test", rows, "clear");
        var board = new Board(rows, MapPainter.Width, MapPainter.Height);
        var corners = 0;
        var square = 0;
        foreach (var (x, y) in board.Cells().Where(c => board.At(c.X, c.Y) == Board.Road))
        {
            var across = new[] { (1, 0), (-1, 0) }.Where(d => board.At(x + d.Item1, y) == Board.Road).ToList();
            var down = new[] { (0, 1), (0, -1) }.Where(d => board.At(x, y + d.Item2) == Board.Road).ToList();
            if (across.Count != 1 || down.Count != 1)
                continue;
            // The corner of a turning cell away from both of its neighbours.
            var outer = (X: x + 0.5f - (across[0].Item1 * 0.36f), Y: y + 0.5f - (down[0].Item2 * 0.36f));
            corners++;
            if (ground.ClassAt(outer.X * board.CellWidth, outer.Y * board.CellHeight) == Board.Road)
                square++;
        }
        Assert.True(corners >= 10, $"{corners} turns");
        Assert.True(square <= corners / 5, $"{square} of {corners} turning cells keep their outer corner as road");
        // Along each side of the pit, where mud gives way to grass wanders in and out instead of keeping to the cell line.
        foreach (var (along, fixedAt, outward, vertical) in new[] { (2f, 6f, -1f, false), (2f, 10f, 1f, false), (6f, 2f, -1f, true), (6f, 6f, 1f, true) })
        {
            var reach = new List<float>();
            for (var t = 0.1f; t < 3.9f; t += 0.2f)
            {
                var depth = -0.6f;
                while (depth < 0.6f && Mud(t, depth))
                    depth += 0.02f;
                reach.Add(depth);
            }
            Assert.True(reach.Max() - reach.Min() > 0.15f, $"the pit's side at {fixedAt} runs straight: {string.Join(' ', reach.Select(r => r.ToString("0.00")))}");

            bool Mud(float t, float depth)
            {
                var (px, py) = vertical ? (fixedAt + (outward * depth), along + t) : (along + t, fixedAt + (outward * depth));
                return ground.ClassAt(px * board.CellWidth, py * board.CellHeight) == Board.Mud;
            }
        }
    }
}
