using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>The terrain masks of one map. Bridges and bases count as road; bridges lie over water too.</summary>
internal sealed record MapMasks(TerrainMask Water, TerrainMask Road, TerrainMask Mud, TerrainMask Forest, TerrainMask Hills)
{
    public static MapMasks Of(Board board, IReadOnlyList<SKRect> forcedRoad) => new(
        TerrainMask.Of(board, c => c is Board.Water or Board.Bridge),
        TerrainMask.Drawn(board, 0.25f, (canvas, solid) => RoadCourse.Draw(board, canvas, solid, forcedRoad)),
        TerrainMask.Of(board, c => c == Board.Mud, blurCells: 0.45f),
        TerrainMask.Of(board, c => c == Board.Forest, blurCells: 0.35f),
        TerrainMask.Of(board, c => c == Board.Hills, blurCells: 0.35f));
}

/// <summary>
/// The noise fields a map is painted with, all from Skia's Perlin shader with seeds from the map's path:
/// two warps that bend every mask edge, a fine field for ragged rims and puddles, a low wash, a middling
/// field for the lush and dry patches of a meadow, long streaks for the current and the paper grain.
/// Low fields sit on a quarter-size grid; the grain is full size.
/// </summary>
internal sealed record MapNoise(NoiseField WarpX, NoiseField WarpY, NoiseField Fine, NoiseField Wash, NoiseField Current, NoiseField Grain, NoiseField Meadow)
{
    public static MapNoise For(Board board, int seed)
    {
        var w = (board.Width / 4) + 2;
        var h = (board.Height / 4) + 2;
        return new MapNoise(
            new NoiseField(w, h, 0.028f, 2, seed),
            new NoiseField(w, h, 0.028f, 2, seed + 1),
            new NoiseField(w, h, 0.11f, 2, seed + 2),
            new NoiseField(w, h, 0.012f, 3, seed + 3),
            new NoiseField(w, h, 0.02f, 0.12f, 2, seed + 5),
            new NoiseField(board.Width, board.Height, 0.45f, 2, seed + 4),
            new NoiseField(w, h, 0.05f, 3, seed + 6));
    }
}
