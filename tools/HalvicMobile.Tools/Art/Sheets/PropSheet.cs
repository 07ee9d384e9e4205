/*
 * Paints six camp props into one transparent 1536 by 1024 bitmap. Paint walks a table of drawing
 * delegates, and an entry's index decides its cell; for each it lays a blurred shadow, clips to
 * the cell and calls the delegate. Some entries hand over to shared drawing code with proportions
 * of the cell, the others are drawn here from ink shapes. A single dice runs by ref through the
 * whole loop, so adding or removing a roll in one prop can alter those after it.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>
/// The camp props the board sets on base cells, three by two equal cells on a transparent sheet, rows from the
/// top: 야영 천막, 군량 수레, 군량과 항아리 / 목책, 우물, 나룻배. Each stands on its cell's lower edge with a soft shadow.
/// </summary>
internal static class PropSheet
{
    public const int Cell = 512;

    /// <summary>
    /// A delegate of its own is needed because Action cannot carry the ref parameter.
    /// </summary>
    private delegate void Prop(SKCanvas canvas, SKRect cell, ref Dice dice);

    /// <summary>
    /// Order is position: index 4, the well, lands in column 1 of row 1. A seventh entry would
    /// start at y 1024, below the bitmap, unless Paint's height grows too.
    /// </summary>
    private static readonly Prop[] Props =
    [
        (SKCanvas c, SKRect r, ref Dice d) => Ink.Camp.Tent(c, Inset(r, 0.12f, 0.2f), Palette.Vermilion, ref d),
        (SKCanvas c, SKRect r, ref Dice d) => Ink.Props.Cart(c, r.Left + (r.Width * 0.1f), r.Bottom - (r.Height * 0.12f), r.Width * 0.7f, ref d),
        GrainAndJars,
        Palisade,
        (SKCanvas c, SKRect r, ref Dice d) => Ink.Props.Well(c, r.MidX, r.Bottom - (r.Height * 0.12f), r.Width * 0.6f, ref d),
        (SKCanvas c, SKRect r, ref Dice d) => Ink.Props.Boat(c, r.Left + (r.Width * 0.06f), r.Bottom - (r.Height * 0.17f), r.Width * 0.88f, mast: false, ref d),
    ];

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it; only the canvas is released here.
    /// </summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Cell * 3, Cell * 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var dice = Dice.For("EarlyArt/props");
        for (var i = 0; i < Props.Length; i++)
        {
            var cell = SKRect.Create(i % 3 * Cell, i / 3 * Cell, Cell, Cell);
            using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(60)))
            {
                // The shadow is drawn before the clip. Its oval ends 0.06 of a cell above the
                // lower edge, about 31 pixels, which leaves the blur of sigma 10 room to fade out.
                shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Cell * 0.02f);
                canvas.DrawOval(cell.MidX, cell.Bottom - (Cell * 0.12f), Cell * 0.36f, Cell * 0.06f, shadow);
            }
            canvas.Save();
            // Keeps overhanging ink out of neighbouring cells. Clips only ever shrink, so without
            // the Restore the next cell's clip would leave nothing to draw on.
            canvas.ClipRect(cell);
            Props[i](canvas, cell, ref dice);
            canvas.Restore();
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Trims side from both flanks and top from above, while the bottom stays at the 0.12 ground
    /// line that the shadow is centred on.
    /// </summary>
    private static SKRect Inset(SKRect r, float side, float top) =>
        new(r.Left + (r.Width * side), r.Top + (r.Height * top), r.Right - (r.Width * side), r.Bottom - (r.Height * 0.12f));

    /// <summary>Grain sacks heaped against two glazed onggi jars.</summary>
    private static void GrainAndJars(SKCanvas canvas, SKRect r, ref Dice dice)
    {
        var ground = r.Bottom - (r.Height * 0.12f);
        Jar(canvas, r.Left + (r.Width * 0.3f), ground, r.Width * 0.34f, ref dice);
        Jar(canvas, r.Left + (r.Width * 0.62f), ground - (r.Height * 0.02f), r.Width * 0.26f, ref dice);
        // Drawn after the jars so the sacks cover their feet. Centres run from 0.22 to 0.78 of the
        // width, and odd sacks sit 0.02 higher to break the row.
        for (var i = 0; i < 5; i++)
        {
            var x = r.Left + (r.Width * (0.22f + (i * 0.14f)));
            var y = ground - (r.Height * 0.06f) - (i % 2 * r.Height * 0.02f);
            using var sack = Pens.Blob(x, y, r.Width * 0.09f, r.Height * 0.065f, 5, 0.06f, ref dice);
            Pens.Inked(canvas, sack, Palette.Mix(Palette.Thatch, Palette.Plaster, 0.45f), 3);
            using var tie = Pens.Line(Palette.ThatchShade, 2.5f);
            canvas.DrawLine(x - (r.Width * 0.02f), y - (r.Height * 0.05f), x + (r.Width * 0.02f), y - (r.Height * 0.06f), tie);
        }
    }

    /// <summary>An onggi storage jar: full-bellied, dark glazed, a lit flank and a lid.</summary>
    private static void Jar(SKCanvas canvas, float x, float ground, float size, ref Dice dice)
    {
        var h = size * 1.05f;
        using var bodyBuilder = new SKPathBuilder();
        bodyBuilder.MoveTo(x - (size * 0.22f), ground);
        // The control points lie outside the curve: halfway up the flank is about 0.5 of size from
        // x, so size is roughly the jar's full width.
        bodyBuilder.CubicTo(x - (size * 0.62f), ground - (h * 0.35f), x - (size * 0.55f), ground - (h * 0.85f), x - (size * 0.25f), ground - (h * 0.92f));
        bodyBuilder.LineTo(x + (size * 0.25f), ground - (h * 0.92f));
        bodyBuilder.CubicTo(x + (size * 0.55f), ground - (h * 0.85f), x + (size * 0.62f), ground - (h * 0.35f), x + (size * 0.22f), ground);
        bodyBuilder.Close();
        using var body = bodyBuilder.Detach();
        var glaze = new SKColor(0x5A, 0x3C, 0x2A);
        using (var fill = Pens.Fill(glaze))
            canvas.DrawPath(body, fill);
        canvas.Save();
        // The bands run a full size to either side, well past the belly, and rely on this clip to
        // end at the flanks.
        canvas.ClipPath(body, antialias: true);
        using (var lit = Pens.Fill(Palette.Lift(glaze, 0.25f)))
            canvas.DrawOval(x - (size * 0.2f), ground - (h * 0.55f), size * 0.12f, h * 0.3f, lit);
        using (var band = Pens.Line(Palette.Shade(glaze, 0.4f), 2.5f))
        {
            canvas.DrawLine(x - size, ground - (h * 0.6f), x + size, ground - (h * 0.62f), band);
            canvas.DrawLine(x - size, ground - (h * 0.3f), x + size, ground - (h * 0.3f), band);
        }
        canvas.Restore();
        // Stroked after the Restore, since the clip would cut away the outer half of the line.
        using (var rim = Pens.Line(Palette.Ink, 3))
            canvas.DrawPath(body, rim);
        // Spans 0.90 to 1.02 of h, overlapping the body's top at 0.92 so no gap shows.
        var lid = SKRect.Create(x - (size * 0.3f), ground - (h * 1.02f), size * 0.6f, h * 0.12f);
        using var lidPath = Pens.Blob(lid.MidX, lid.MidY, lid.Width / 2, lid.Height / 2, 3, 0.02f, ref dice);
        Pens.Inked(canvas, lidPath, Palette.Shade(glaze, 0.15f), 3);
    }

    /// <summary>A short stretch of stake fence with its cross rail, seen a little from the side.</summary>
    private static void Palisade(SKCanvas canvas, SKRect r, ref Dice dice)
    {
        var ground = r.Bottom - (r.Height * 0.12f);
        for (var i = 0; i < 9; i++)
        {
            // Runs from 0 to 1 over nine stakes, so the divisor must stay one less than the count.
            // Feet climb 0.08 of the height from left to right.
            var t = i / 8f;
            var foot = new SKPoint(r.Left + (r.Width * (0.12f + (t * 0.76f))), ground - (t * r.Height * 0.08f));
            Timber.Stake(canvas, foot, r.Height * 0.55f, r.Width * 0.075f, ref dice);
        }
        // The dark line is wider than the bark line laid over it, leaving an outline of about 3
        // pixels on each side.
        using var rim = Pens.Line(Palette.Ink, r.Height * 0.035f);
        using var rail = Pens.Line(Palette.Bark, r.Height * 0.022f);
        foreach (var level in new[] { 0.2f, 0.4f })
        {
            var from = new SKPoint(r.Left + (r.Width * 0.08f), ground - (r.Height * level));
            // Rises by the same 0.08 as the stakes' feet, so the rails follow the slope of the
            // fence.
            var to = new SKPoint(r.Right - (r.Width * 0.08f), ground - (r.Height * (level + 0.08f)));
            canvas.DrawLine(from, to, rim);
            canvas.DrawLine(from, to, rail);
        }
    }
}
