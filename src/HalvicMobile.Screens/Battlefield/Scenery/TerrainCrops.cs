using HalvicMobile.Platform;

namespace HalvicMobile.Battlefield.Scenery;

/// <summary>Where each terrain piece is drawn on its authored sheet: x, y, width, height from the top-left.</summary>
internal static class TerrainCrops
{
    /// <summary>Forest and mountain, index variant + 2 kind + 4 snow.</summary>
    public static readonly Rect[] Natural =
    [
        new(13, 118, 368, 359), new(397, 98, 358, 412), new(773, 130, 379, 369), new(1158, 187, 365, 282),
        new(17, 577, 367, 366), new(384, 562, 373, 411), new(774, 587, 378, 374), new(1152, 643, 371, 292),
    ];

    /// <summary>Upright wall, upright palisade, bridge; then the same in snow.</summary>
    public static readonly Rect[] Utility =
    [
        new(153, 21, 299, 484), new(657, 15, 228, 489), new(1081, 170, 376, 217),
        new(154, 530, 296, 481), new(653, 523, 229, 482), new(1081, 680, 376, 218),
    ];

    /// <summary>Runs across the board: [wall or palisade, normal or snow].</summary>
    public static readonly Rect[,] Across =
    {
        { new(797, 270, 355, 205), new(780, 716, 372, 207) },
        { new(1171, 260, 348, 217), new(1170, 707, 351, 217) },
    };

    /// <summary>Supply base, defence base and trail columns (x, width); 512 high at y 0, or 512 in snow.</summary>
    public static readonly (float X, float Width)[] SupportColumns = [(0, 512), (512, 568), (1080, 456)];
}
