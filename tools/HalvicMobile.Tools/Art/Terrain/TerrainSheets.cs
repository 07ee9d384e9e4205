using SkiaSharp;

namespace HalvicMobile.Tools.Art.Terrain;

/// <summary>
/// The terrain sheets the board lays over map pictures, authored at 1536 × 1024 with every piece drawn in the
/// rectangle the game cuts: the normal form above and the snow form below, except the rampart sections.
/// </summary>
public static class TerrainSheets
{
    public const int Width = 1536, Height = 1024;

    private delegate void Piece(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice);

    /// <summary>Each sheet: its path and its pieces with their normal and snow rectangles (x, y, w, h from the top).</summary>
    private static readonly (string Path, (Piece Paint, SKRect Normal, SKRect? Snow)[] Pieces)[] Sheets =
    [
        ("TerrainArt/natural-landforms-20261011",
        [
            ((SKCanvas c, SKRect b, bool s, ref Dice d) => Landforms.Forest(c, b, false, s, ref d), R(13, 118, 368, 359), R(17, 577, 367, 366)),
            ((SKCanvas c, SKRect b, bool s, ref Dice d) => Landforms.Forest(c, b, true, s, ref d), R(397, 98, 358, 412), R(384, 562, 373, 411)),
            ((SKCanvas c, SKRect b, bool s, ref Dice d) => Landforms.Mountain(c, b, false, s, ref d), R(773, 130, 379, 369), R(774, 587, 378, 374)),
            ((SKCanvas c, SKRect b, bool s, ref Dice d) => Landforms.Mountain(c, b, true, s, ref d), R(1158, 187, 365, 282), R(1152, 643, 371, 292)),
        ]),
        ("TerrainArt/walls-bridge-style-20261011",
        [
            (Barriers.WallUpright, R(153, 21, 299, 484), R(154, 530, 296, 481)),
            (Barriers.PalisadeUpright, R(657, 15, 228, 489), R(653, 523, 229, 482)),
            (Barriers.Bridge, R(1081, 170, 376, 217), R(1081, 680, 376, 218)),
        ]),
        ("TerrainArt/terrain-atlas-style-20261011",
        [
            (Barriers.WallAcross, R(797, 270, 355, 205), R(780, 716, 372, 207)),
            (Barriers.PalisadeAcross, R(1171, 260, 348, 217), R(1170, 707, 351, 217)),
        ]),
        ("TerrainArt/supply-trail-style-20261011",
        [
            (Bases.Supply, R(0, 0, 512, 512), R(0, 512, 512, 512)),
            (Bases.Defence, R(512, 0, 568, 512), R(512, 512, 568, 512)),
            (Bases.Trail, R(1080, 0, 456, 512), R(1080, 512, 456, 512)),
        ]),
        ("TerrainArt/rain-wall-sections-20261013",
        [
            ((SKCanvas c, SKRect b, bool _, ref Dice d) => RampartSection.Paint(c, b, ref d), R(112, 0, 600, 438), null),
            ((SKCanvas c, SKRect b, bool _, ref Dice d) => RampartSection.Paint(c, b, ref d), R(720, 432, 776, 564), null),
        ]),
    ];

    public static IEnumerable<string> Paths => Sheets.Select(s => s.Path);

    public static SKBitmap Paint(string path)
    {
        var (_, pieces) = Sheets.Single(s => s.Path == path);
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < pieces.Length; i++)
        {
            var (paint, normal, snow) = pieces[i];
            Draw(canvas, paint, normal, false, Dice.For(path, i));
            if (snow is { } s)
                Draw(canvas, paint, s, true, Dice.For(path, i));
        }
        return bitmap;
    }

    /// <summary>A piece is clipped to its rectangle, since the game cuts exactly that, and both forms share the dice.</summary>
    private static void Draw(SKCanvas canvas, Piece paint, SKRect box, bool snowy, Dice dice)
    {
        canvas.Save();
        canvas.ClipRect(box);
        paint(canvas, box, snowy, ref dice);
        canvas.Restore();
    }

    private static SKRect R(float x, float y, float w, float h) => SKRect.Create(x, y, w, h);
}
