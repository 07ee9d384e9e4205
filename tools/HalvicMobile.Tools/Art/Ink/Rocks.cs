/*
 * Paints rocks and hills with one recipe: build a silhouette from randomised fractions of a
 * rectangle, fill it, clip to it for the shadow, snow and texture, then lift the clip and ink the
 * rim. Crag sets several calls to Stone side by side, while Stone and Hill finish with MossDots.
 * Save and Restore must stay paired, or the clip would leak into whatever is drawn next.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>Rocks, crags and grassy hills, faceted in two tones with ink cracks and moss dots.</summary>
internal static class Rocks
{
    /// <summary>A crag filling its box, base on the bottom edge: a few leaning stone slabs, lit from the left.</summary>
    public static void Crag(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        var outline = Math.Clamp(box.Width / 60, 1.4f, 3.2f);
        var slabs = 2 + dice.Below(2);
        for (var i = 0; i < slabs; i++)
        {
            var w = box.Width * dice.Range(0.45f, 0.65f);
            // The second slab keeps its full height and the others are cut to 0.8 of theirs, so
            // one tends to stand out as the summit.
            var h = box.Height * dice.Range(0.55f, 0.95f) * (i == 1 ? 1 : 0.8f);
            // The slack left by the slab's width is shared out by index: in a box 100 wide with
            // slabs 50 wide, three of them start at 0, 25 and 50, so they overlap and still span
            // the box.
            var left = box.Left + ((box.Width - w) * (slabs == 1 ? 0.5f : i / (float)(slabs - 1)));
            Stone(canvas, new SKRect(left, box.Bottom - h, left + w, box.Bottom), outline, snowy, ref dice);
        }
    }

    /// <summary>One stone: a jagged outline, a shadowed right face, cracks and a few moss dots.</summary>
    public static void Stone(SKCanvas canvas, SKRect r, float outline, bool snowy, ref Dice dice)
    {
        // With the peak between 0.3 and 0.6, its neighbours at -0.12 and +0.2 fall between 0.18
        // and 0.8, inside the outer points at 0.08 and 0.95. A wider range could make the outline
        // fold over itself.
        var peakX = r.Left + (r.Width * dice.Range(0.3f, 0.6f));
        using var body = Pens.Rough(
        [
            new(r.Left, r.Bottom), new(r.Left + (r.Width * 0.08f), r.Top + (r.Height * 0.45f)),
            new(peakX - (r.Width * 0.12f), r.Top + (r.Height * 0.1f)), new(peakX, r.Top),
            new(peakX + (r.Width * 0.2f), r.Top + (r.Height * 0.18f)), new(r.Right - (r.Width * 0.05f), r.Top + (r.Height * 0.5f)),
            new(r.Right, r.Bottom),
        ], r.Width * 0.04f, ref dice);
        var lit = snowy ? Palette.Mix(Palette.Stone, Palette.Snow, 0.3f) : Palette.Stone;
        using (var fill = Pens.Fill(lit))
            canvas.DrawPath(body, fill);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        using (var shade = Pens.Fill(Palette.StoneShade))
        {
            using var faceBuilder = new SKPathBuilder();
            // The shadow overshoots the rectangle by a few pixels because the roughened edge does
            // not follow it exactly; the clip trims the excess.
            faceBuilder.MoveTo(peakX, r.Top - 2);
            faceBuilder.LineTo(peakX + (r.Width * 0.08f), r.Top + (r.Height * 0.55f));
            faceBuilder.LineTo(peakX - (r.Width * 0.05f), r.Bottom + 2);
            faceBuilder.LineTo(r.Right + 4, r.Bottom + 2);
            faceBuilder.LineTo(r.Right + 4, r.Top - 2);
            faceBuilder.Close();
            using var face = faceBuilder.Detach();
            canvas.DrawPath(face, shade);
        }
        if (snowy)
        {
            using var cap = Pens.Fill(Palette.Snow);
            canvas.DrawOval(peakX, r.Top, r.Width * 0.4f, r.Height * 0.22f, cap);
        }
        using (var crack = Pens.Line(Palette.Ink.WithAlpha(150), MathF.Max(1, outline * 0.6f)))
        {
            for (var k = 0; k < 3; k++)
            {
                var x = r.Left + (r.Width * dice.Range(0.15f, 0.85f));
                var y = r.Top + (r.Height * dice.Range(0.3f, 0.6f));
                canvas.DrawLine(x, y, x + dice.Jitter(r.Width * 0.1f), y + (r.Height * 0.25f), crack);
            }
        }
        canvas.Restore();
        // The rim waits for Restore, since under the clip the outer half of its stroke would be
        // cut away.
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawPath(body, rim);
        MossDots(canvas, new SKRect(r.Left, r.Top, r.Right, r.Top + (r.Height * 0.3f)), 4, outline, ref dice);
    }

    /// <summary>A grassy hill with two shoulders, lit on the left, with brush texture down its flanks.</summary>
    public static void Hill(SKCanvas canvas, SKRect r, SKColor color, bool snowy, ref Dice dice)
    {
        var outline = Math.Clamp(r.Width / 70, 1.4f, 3.2f);
        var peak = r.Left + (r.Width * dice.Range(0.35f, 0.6f));
        // This is the shoulder's height as a share of the hill's: 0.6 puts it 0.4 of the way down
        // from the top. The curves meet with level control points, so the ridge has no corner at
        // the peak or the shoulder.
        var second = dice.Range(0.45f, 0.7f);
        using var hillBuilder = new SKPathBuilder();
        hillBuilder.MoveTo(r.Left, r.Bottom);
        hillBuilder.CubicTo(r.Left + (r.Width * 0.15f), r.Bottom - (r.Height * 0.3f), peak - (r.Width * 0.22f), r.Top, peak, r.Top);
        hillBuilder.CubicTo(peak + (r.Width * 0.12f), r.Top, peak + (r.Width * 0.15f), r.Top + (r.Height * (1 - second)), peak + (r.Width * 0.25f), r.Top + (r.Height * (1 - second)));
        hillBuilder.CubicTo(r.Right - (r.Width * 0.1f), r.Top + (r.Height * (1 - second)), r.Right - (r.Width * 0.02f), r.Bottom - (r.Height * 0.3f), r.Right, r.Bottom);
        hillBuilder.Close();
        using var hill = hillBuilder.Detach();
        var body = snowy ? Palette.Mix(color, Palette.Snow, 0.7f) : color;
        using (var fill = Pens.Fill(body))
            canvas.DrawPath(hill, fill);
        canvas.Save();
        canvas.ClipPath(hill, antialias: true);
        using (var shade = Pens.Fill(Palette.Shade(body, 0.22f)))
        {
            using var sideBuilder = new SKPathBuilder();
            sideBuilder.MoveTo(peak, r.Top);
            sideBuilder.QuadTo(peak - (r.Width * 0.05f), r.MidY, peak + (r.Width * 0.08f), r.Bottom + 2);
            sideBuilder.LineTo(r.Right + 2, r.Bottom + 2);
            sideBuilder.LineTo(r.Right + 2, r.Top);
            sideBuilder.Close();
            using var side = sideBuilder.Detach();
            canvas.DrawPath(side, shade);
        }
        using (var strokes = Pens.Line(Palette.Shade(body, 0.4f).WithAlpha(160), MathF.Max(1, outline * 0.7f)))
        {
            for (var k = 0; k < 6; k++)
            {
                var x = r.Left + (r.Width * dice.Range(0.15f, 0.85f));
                var y = r.Top + (r.Height * dice.Range(0.25f, 0.7f));
                // The strokes fan out from the peak: one starting 100 to its right ends 15 further
                // right, before jitter, and one on the left leans left.
                canvas.DrawLine(x, y, x + dice.Jitter(r.Width * 0.04f) + ((x - peak) * 0.15f), y + (r.Height * dice.Range(0.1f, 0.22f)), strokes);
            }
        }
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawPath(hill, rim);
        MossDots(canvas, new SKRect(peak - (r.Width * 0.25f), r.Top, peak + (r.Width * 0.3f), r.Top + (r.Height * 0.25f)), 5, outline, ref dice);
    }

    /// <summary>The ink dots painters scatter along ridges and rocks for moss and far shrubs.</summary>
    public static void MossDots(SKCanvas canvas, SKRect area, int count, float size, ref Dice dice)
    {
        // Dots land anywhere in the area without a clip, so the caller's rectangle decides how far
        // they stray. Each takes three draws, and a count of zero paints nothing and leaves the
        // dice alone.
        using var dot = Pens.Fill(Palette.Ink.WithAlpha(190));
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + (area.Width * dice.Unit());
            var y = area.Top + (area.Height * dice.Unit());
            var s = size * dice.Range(0.7f, 1.4f);
            canvas.DrawOval(x, y, s * 1.3f, s * 0.8f, dot);
        }
    }
}
