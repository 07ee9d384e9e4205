using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// The shape of a map's roads. A road one cell wide is a curve through its cells' middles, so a road that
/// runs aslant over the cells winds instead of stepping; where road fills a square of two by two cells it is a
/// square, a yard or a wide way, and is filled whole. Bridges are part of the course, so a road runs on to its
/// bridge; the water painted over them hides the part that is not bank.
/// </summary>
internal static class RoadCourse
{
    /// <summary>The width of a one-cell road, in cells.</summary>
    private const float Width = 0.64f;

    public static bool IsRoad(char c) => c is Board.Road or Board.Gate or Board.DefenceBase or Board.SupplyBase;

    private static bool OnCourse(char c) => IsRoad(c) || c == Board.Bridge;

    public static void Draw(Board board, SKCanvas canvas, SKPaint solid, IEnumerable<SKRect> forced)
    {
        FillSquares(board, canvas, solid);
        foreach (var r in forced)
            canvas.DrawRect(r, solid);
        var cell = board.CellWidth;
        using var stroke = new SKPaint
        {
            Color = solid.Color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = cell * Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var chain in Chains(board))
        {
            using var path = Curve(chain.Select(c => Centre(board, c)).ToList());
            canvas.DrawPath(path, stroke);
        }
        foreach (var (x, y) in board.Cells())
        {
            var c = board.At(x, y);
            if (c is Board.DefenceBase or Board.SupplyBase)
                canvas.DrawCircle(Centre(board, (x, y)), cell * 0.5f, solid);
            else if (c == Board.Gate)
                canvas.DrawRect(board.Cell(x, y), solid);
            else if (IsRoad(c) && Degree(board, x, y) is 0 or > 2)
                canvas.DrawCircle(Centre(board, (x, y)), cell * (Degree(board, x, y) == 0 ? 0.5f : Width * 0.55f), solid);
        }
    }

    /// <summary>Every two-by-two square of road cells, filled; edge cells repeat past the border.</summary>
    private static void FillSquares(Board board, SKCanvas canvas, SKPaint solid)
    {
        for (var y = -2; y < board.Rows + 1; y++)
        {
            for (var x = -2; x < board.Columns + 1; x++)
            {
                if (IsRoad(board.At(x, y)) && IsRoad(board.At(x + 1, y)) && IsRoad(board.At(x, y + 1)) && IsRoad(board.At(x + 1, y + 1)))
                    canvas.DrawRect(SKRect.Union(board.Cell(x, y), board.Cell(x + 1, y + 1)), solid);
            }
        }
    }

    /// <summary>
    /// The course cut into chains between its ends and forks, each a list of cells in order. A chain that leaves
    /// the board runs on a cell past it, so the road does not end in a round cap at the picture's border.
    /// </summary>
    private static List<List<(int X, int Y)>> Chains(Board board)
    {
        var done = new HashSet<((int, int), (int, int))>();
        var chains = new List<List<(int X, int Y)>>();
        var starts = board.Cells().Where(c => OnCourse(board.At(c.X, c.Y))).OrderBy(c => Degree(board, c.X, c.Y) == 2 ? 1 : 0).ToList();
        foreach (var start in starts)
        {
            foreach (var next in Neighbours(board, start))
            {
                if (done.Contains(Edge(start, next)))
                    continue;
                var chain = new List<(int X, int Y)> { start };
                var (from, at) = (start, next);
                while (true)
                {
                    done.Add(Edge(from, at));
                    chain.Add(at);
                    if (at == start || Degree(board, at.X, at.Y) != 2)
                        break;
                    var ahead = Neighbours(board, at).First(n => n != from);
                    (from, at) = (at, ahead);
                }
                chains.Add(RunOff(board, chain));
            }
        }
        return chains;
    }

    private static List<(int X, int Y)> RunOff(Board board, List<(int X, int Y)> chain)
    {
        if (Past(board, chain[0], chain[1]) is { } before)
            chain.Insert(0, before);
        if (Past(board, chain[^1], chain[^2]) is { } after)
            chain.Add(after);
        return chain;
    }

    /// <summary>The cell beyond <paramref name="end"/>, away from <paramref name="inner"/>, when that is off the board.</summary>
    private static (int X, int Y)? Past(Board board, (int X, int Y) end, (int X, int Y) inner)
    {
        var beyond = (X: end.X + (end.X - inner.X), Y: end.Y + (end.Y - inner.Y));
        return !board.Inside(beyond.X, beyond.Y) && Degree(board, end.X, end.Y) == 1 ? beyond : null;
    }

    private static ((int, int), (int, int)) Edge((int X, int Y) a, (int X, int Y) b) =>
        a.X < b.X || (a.X == b.X && a.Y < b.Y) ? (a, b) : (b, a);

    /// <summary>
    /// The cells the course runs on to: its four sides, and a corner where road meets road only there, so two
    /// cells that touch at a corner are joined aslant.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Neighbours(Board board, (int X, int Y) c)
    {
        foreach (var n in new[] { (c.X + 1, c.Y), (c.X, c.Y + 1), (c.X - 1, c.Y), (c.X, c.Y - 1) })
        {
            if (On(n.Item1, n.Item2))
                yield return n;
        }
        foreach (var (dx, dy) in new[] { (1, 1), (-1, 1), (-1, -1), (1, -1) })
        {
            if (On(c.X + dx, c.Y + dy) && !On(c.X + dx, c.Y) && !On(c.X, c.Y + dy))
                yield return (c.X + dx, c.Y + dy);
        }

        bool On(int x, int y) => board.Inside(x, y) && OnCourse(board.At(x, y));
    }

    private static int Degree(Board board, int x, int y) => Neighbours(board, (x, y)).Count();

    private static SKPoint Centre(Board board, (int X, int Y) c) =>
        new((c.X + 0.5f) * board.CellWidth, (c.Y + 0.5f) * board.CellHeight);

    /// <summary>A Catmull-Rom curve through every point, as cubic pieces.</summary>
    private static SKPath Curve(IReadOnlyList<SKPoint> p)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(p[0]);
        for (var i = 0; i + 1 < p.Count; i++)
        {
            var before = p[Math.Max(0, i - 1)];
            var after = p[Math.Min(p.Count - 1, i + 2)];
            var c1 = p[i] + new SKPoint((p[i + 1].X - before.X) / 6, (p[i + 1].Y - before.Y) / 6);
            var c2 = p[i + 1] - new SKPoint((after.X - p[i].X) / 6, (after.Y - p[i].Y) / 6);
            builder.CubicTo(c1, c2, p[i + 1]);
        }
        return builder.Detach();
    }
}
