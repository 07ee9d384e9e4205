namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// A stage's terrain rows, one letter a cell, with the picture size they are painted at. Outside the board a
/// cell reads as its nearest edge cell, so masks run on past the picture's border instead of fading out.
/// </summary>
internal sealed class Board(IReadOnlyList<string> rows, int width, int height)
{
    public const char Plain = '.';
    public const char Road = ':';
    public const char Bridge = '=';
    public const char Water = '~';
    public const char Forest = 'f';
    public const char Hills = 'm';
    public const char DefenceBase = 'c';
    public const char SupplyBase = 'v';
    public const char Mud = ';';
    public const char Gate = 'G';
    public const char Obstacle = '#';

    public int Columns { get; } = rows.Max(r => r.Length);

    public int Rows { get; } = rows.Count;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public float CellWidth => Width / (float)Columns;

    public float CellHeight => Height / (float)Rows;

    public char At(int x, int y)
    {
        var row = rows[Math.Clamp(y, 0, Rows - 1)];
        x = Math.Clamp(x, 0, Columns - 1);
        return x < row.Length ? row[x] : Plain;
    }

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Columns && y < Rows;

    /// <summary>Cell (x, y) covers x·W/cols … (x+1)·W/cols, as the game stretches the picture.</summary>
    public SkiaSharp.SKRect Cell(int x, int y) => new(x * CellWidth, y * CellHeight, (x + 1) * CellWidth, (y + 1) * CellHeight);

    public IEnumerable<(int X, int Y)> Cells()
    {
        for (var y = 0; y < Rows; y++)
        {
            for (var x = 0; x < Columns; x++)
                yield return (x, y);
        }
    }

    /// <summary>The 4-connected groups of cells holding <paramref name="letter"/>, in reading order.</summary>
    public List<List<(int X, int Y)>> Groups(char letter) => Groups(c => c == letter);

    /// <summary>The 4-connected groups of cells whose letters pass <paramref name="member"/>, in reading order.</summary>
    public List<List<(int X, int Y)>> Groups(Func<char, bool> member)
    {
        var seen = new bool[Columns, Rows];
        var groups = new List<List<(int X, int Y)>>();
        foreach (var (x, y) in Cells())
        {
            if (seen[x, y] || !member(At(x, y)))
                continue;
            var group = new List<(int X, int Y)>();
            var queue = new Queue<(int X, int Y)>();
            queue.Enqueue((x, y));
            seen[x, y] = true;
            while (queue.Count > 0)
            {
                var (cx, cy) = queue.Dequeue();
                group.Add((cx, cy));
                foreach (var (nx, ny) in new[] { (cx + 1, cy), (cx - 1, cy), (cx, cy + 1), (cx, cy - 1) })
                {
                    if (Inside(nx, ny) && !seen[nx, ny] && member(At(nx, ny)))
                    {
                        seen[nx, ny] = true;
                        queue.Enqueue((nx, ny));
                    }
                }
            }
            groups.Add(group);
        }
        return groups;
    }
}
