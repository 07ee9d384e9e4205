/*
 * Paints the body-armour icons in a cell 100 units across. Each public method takes its outline
 * from Vest, fills it with Shape, clips the canvas to it while the surface pattern runs past the
 * edges, restores the canvas and adds Collar last. What is drawn after the restore, such as straps
 * and collars, keeps its full ink rim. The shared signature lets the sheet table list these
 * methods as icons.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Items.IconInk;

namespace HalvicMobile.Tools.Art.Items;

/// <summary>Armour and coats laid flat as a vest: the outline is shared, the surface tells the kind.</summary>
internal static class ArmourIcons
{
    /// <summary>
    /// Waist moves only the two hem corners outwards: 0 gives a hem from 26 to 74, and 6 one from
    /// 20 to 80. The caller disposes the path. Collar repeats the neck points, so change both
    /// together.
    /// </summary>
    private static SKPath Vest(float waist = 0)
    {
        var builder = new SKPathBuilder();
        builder.MoveTo(36, 12);
        builder.LineTo(50, 22);
        builder.LineTo(64, 12);
        builder.LineTo(82, 22);
        builder.LineTo(78, 44);
        builder.LineTo(74 + waist, 90);
        builder.LineTo(26 - waist, 90);
        builder.LineTo(22, 44);
        builder.LineTo(18, 22);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>찰갑: lamellar armour, rows of small iron plates laced with red cord.</summary>
    public static void Lamellar(SKCanvas canvas, ref Dice dice)
    {
        using var vest = Vest();
        Shape(canvas, vest, Palette.StoneShade);
        canvas.Save();
        canvas.ClipPath(vest, antialias: true);
        for (var row = 0; row < 10; row++)
            for (var col = 0; col < 12; col++)
            {
                // Odd rows shift by half the 6-unit pitch, like bricks. Plates are 8 tall on a
                // 7-unit step, so each row overlaps the one above by 1.
                var x = 16 + (col * 6) + (row % 2 * 3);
                var y = 20 + (row * 7);
                using var plate = Round(new SKRect(x, y, x + 5.4f, y + 8), 1.8f);
                Shape(canvas, plate, Palette.Mix(Palette.Stone, Palette.RoofTile, 0.35f), 0.8f, shadow: false);
            }
        // The cords run through the middle of the plate rows, 4 below each plate's top.
        for (var row = 0; row < 10; row++)
            Line(canvas, new SKPoint(14, 24 + (row * 7)), new SKPoint(86, 24 + (row * 7)), 0.9f, Palette.Vermilion);
        canvas.Restore();
        Collar(canvas, Palette.Vermilion);
    }

    /// <summary>누비 전포: a quilted war robe, indigo cloth stitched in close rows, with a red lining at the hem.</summary>
    public static void QuiltedRobe(SKCanvas canvas, ref Dice dice)
    {
        using var robe = Vest(6);
        Shape(canvas, robe, Palette.Indigo);
        canvas.Save();
        canvas.ClipPath(robe, antialias: true);
        for (var x = 14f; x < 90; x += 5)
            Line(canvas, new SKPoint(x, 14), new SKPoint(x + dice.Jitter(0.6f), 92), 0.9f, Palette.Shade(Palette.Indigo, 0.45f));
        // Still inside the clip, so the band takes the robe's slanted sides and ends at its hem, y
        // 90.
        using (var hem = Pens.Fill(Palette.Vermilion))
            canvas.DrawRect(new SKRect(0, 84, 100, 92), hem);
        canvas.Restore();
        using var seam = Pens.Line(Palette.Ink, 1.8f);
        canvas.DrawLine(50, 22, 56, 90, seam);
        Collar(canvas, Palette.Plaster);
    }

    /// <summary>경번갑: mail and plate, iron rings joined between rows of plates down the front.</summary>
    public static void MailAndPlate(SKCanvas canvas, ref Dice dice)
    {
        using var vest = Vest();
        Shape(canvas, vest, Palette.Stone);
        canvas.Save();
        canvas.ClipPath(vest, antialias: true);
        // Ring rows alternate: y 14 leaves 0.4 modulo 6.8 and starts at x 14, while y 17.4 leaves
        // 3.8 and starts 1.7 further right. A ring with its pen reaches 1.95 from its centre, past
        // half the 3.4 pitch, so neighbours link.
        using (var ring = Pens.Line(Palette.StoneShade, 0.9f))
            for (var y = 14f; y < 92; y += 3.4f)
                for (var x = 14f + (y % 6.8f < 3.4f ? 0 : 1.7f); x < 88; x += 3.4f)
                    canvas.DrawCircle(x, y, 1.5f, ring);
        foreach (var y in new[] { 34f, 54f, 74f })
        {
            using var band = Round(new SKRect(14, y, 86, y + 8), 1.5f);
            Shape(canvas, band, Palette.RoofTile, 1.2f, shadow: false);
            using var rivet = Pens.Fill(Palette.Gold);
            for (var x = 22f; x < 84; x += 10)
                canvas.DrawCircle(x, y + 4, 1.2f, rivet);
        }
        canvas.Restore();
        Collar(canvas, Palette.Ochre);
    }

    /// <summary>방호복: a padded guard coat of ochre cloth with leather straps across the chest.</summary>
    public static void PaddedCoat(SKCanvas canvas, ref Dice dice)
    {
        using var coat = Vest(3);
        Shape(canvas, coat, Palette.Ochre);
        canvas.Save();
        canvas.ClipPath(coat, antialias: true);
        for (var y = 26f; y < 92; y += 8)
            Line(canvas, new SKPoint(12, y), new SKPoint(88, y + dice.Jitter(0.5f)), 1, Palette.Shade(Palette.Ochre, 0.35f));
        canvas.Restore();
        Shaft(canvas, new SKPoint(26, 28), new SKPoint(72, 68), 4, new SKColor(0x6A, 0x46, 0x30));
        Shaft(canvas, new SKPoint(74, 28), new SKPoint(28, 68), 4, new SKColor(0x6A, 0x46, 0x30));
        // The straps cross near (50, 48.9), which this buckle covers.
        using var buckle = Round(new SKRect(45, 43, 55, 53), 1.5f);
        Shape(canvas, buckle, Palette.Gold, 1.4f, shadow: false);
        Collar(canvas, Palette.Jade);
    }

    private static void Collar(SKCanvas canvas, SKColor colour)
    {
        using var collar = Polygon(new SKPoint(36, 12), new SKPoint(50, 22), new SKPoint(64, 12), new SKPoint(60, 12), new SKPoint(50, 28), new SKPoint(40, 12));
        Shape(canvas, collar, colour, 1.6f, shadow: false);
    }
}
