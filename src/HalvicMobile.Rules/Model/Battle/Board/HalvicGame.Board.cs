using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>Board size, cell numbering, neighbours and the terrain letter of every cell.</summary>
public sealed partial class HalvicGame
{
    /// <summary>Board width in cells: the first map row's length, else the catalog's width.</summary>
    public int Width => Stage.map is { Length: > 0 } rows ? rows[0]?.Length ?? 0 : Catalog.width;

    /// <summary>Board height in cells: the number of map rows, else the catalog's height.</summary>
    public int Height => Stage.map is { Length: > 0 } rows ? rows.Length : Catalog.height;

    public bool OnBoard(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>Manhattan distance between the units' current cells.</summary>
    public static int Distance(GameUnit a, GameUnit b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    internal static int Manhattan(int ax, int ay, int bx, int by) => Math.Abs(ax - bx) + Math.Abs(ay - by);

    /// <summary>Orthogonal neighbours on the board as cell indices: left, right, up, down.</summary>
    public IEnumerable<int> Neighbors(int x, int y)
    {
        var width = Width;
        var height = Height;
        if (x - 1 >= 0 && y >= 0 && y < height)
            yield return x - 1 + y * width;
        if (x + 1 < width && y >= 0 && y < height)
            yield return x + 1 + y * width;
        if (y - 1 >= 0 && x >= 0 && x < width)
            yield return x + (y - 1) * width;
        if (y + 1 < height && x >= 0 && x < width)
            yield return x + (y + 1) * width;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the same neighbours as <see cref="Neighbors"/>, in the same
    /// order, without allocating; the path searches call this for every cell they expand.
    /// </summary>
    internal int NeighborCells(int x, int y, Span<int> into)
    {
        var width = Width;
        var height = Height;
        var count = 0;
        if (y < 0 || y >= height || x < 0 || x >= width)
            return 0;
        if (x - 1 >= 0)
            into[count++] = x - 1 + y * width;
        if (x + 1 < width)
            into[count++] = x + 1 + y * width;
        if (y - 1 >= 0)
            into[count++] = x + (y - 1) * width;
        if (y + 1 < height)
            into[count++] = x + (y + 1) * width;
        return count;
    }

    /// <summary>The terrain letter of a cell; off the board it is an obstacle, and opened cells read as road.</summary>
    public char Terrain(int x, int y)
    {
        var rows = Stage.map;
        if (rows is not { Length: > 0 } || !OnBoard(x, y))
            return TerrainLetter.Obstacle;
        if (OpenedByNode(x, y))
            return TerrainLetter.Road;
        var row = rows[y];
        return row != null && x < row.Length ? row[x] : TerrainLetter.Obstacle;
    }

    private bool OpenedByNode(int x, int y)
    {
        if (Stage.nodes is not { } nodes)
            return false;
        foreach (var node in nodes)
        {
            if (node?.opens is not { Length: > 0 } opens)
                continue;
            foreach (var cell in opens)
            {
                if (cell != null && cell.x == x && cell.y == y && node.id != null && Has(node.id))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Cost of entering a cell for no particular unit.</summary>
    public int Cost(int x, int y) => BaseCost(Terrain(x, y));

    private int BaseCost(char letter) => letter switch
    {
        TerrainLetter.Obstacle or TerrainLetter.Water => TerrainLetter.Impassable,
        TerrainLetter.Gate => Has(StageFlags.Gate) ? 1 : TerrainLetter.Impassable,
        TerrainLetter.Forest => 2,
        _ => 1,
    };

    /// <summary>Cost for a unit to enter a cell, by its kind, specialty, side and the dynasty.</summary>
    public int Cost(GameUnit u, int x, int y)
    {
        var letter = Terrain(x, y);
        var baseCost = BaseCost(letter);
        if (baseCost >= TerrainLetter.Impassable)
            return baseCost;
        var player = u.team == 0;
        if (letter == TerrainLetter.Mud)
            return u.kind is UnitKind.Hwacha or UnitKind.Cart ? 3 : 2;
        if (u.kind == UnitKind.Cavalry)
        {
            return letter switch
            {
                TerrainLetter.DefenceBase or TerrainLetter.SupplyBase => player && DynastyTerrainMobility ? 1 : 2,
                TerrainLetter.Forest or TerrainLetter.Hills => TerrainLetter.Impassable,
                _ => baseCost,
            };
        }
        switch (letter)
        {
            case TerrainLetter.DefenceBase or TerrainLetter.SupplyBase:
                return u.kind == UnitKind.Cart ? 2 : 1;
            case TerrainLetter.Forest:
                return u.kind is UnitKind.Cart or UnitKind.Hwacha ? 2 : 1;
            case TerrainLetter.Hills:
                if (u.specialty == UnitKind.Scout)
                    return player && DynastyTerrainMobility ? 1 : 2;
                if (u.kind == UnitKind.Sword)
                    return player && DynastyTraitValue("mobility-terrain", 0, 1) > 0 ? 2 : 3;
                return TerrainLetter.Impassable;
            default:
                return baseCost;
        }
    }

    /// <summary>Defence percent shown for a cell.</summary>
    public int TerrainDefense(int x, int y) => TerrainLetter.ShownDefense(Terrain(x, y));

    /// <summary>The map picture in force: the first completed node's opened art, else the stage's own.</summary>
    public string CurrentMapArt
    {
        get
        {
            foreach (var node in Stage.nodes ?? [])
            {
                if (node?.id != null && Has(node.id) && !string.IsNullOrEmpty(node.openedMapArt))
                    return node.openedMapArt;
            }
            return Stage.mapArt ?? "";
        }
    }
}
