/*
 * Draws a tent and a standing banner from filled paths, bottom layer first, with sizes taken as
 * fractions of the given box or height. The tent lays its ropes, clips to the cloth while it adds
 * shade, folds, trim and door, then lifts the clip for the rim, the pole and a small flag. Both
 * drawings throw from the caller's dice by reference, so adding or moving a throw changes the
 * numbers that later throws receive.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>Army tents and banners, the furniture of every camp.</summary>
internal static class Camp
{
    /// <summary>A ridge tent on its box's bottom edge, cloth hanging in folds from a pole, with a trim band.</summary>
    public static void Tent(SKCanvas canvas, SKRect box, SKColor trim, ref Dice dice)
    {
        // Line weight follows the size within limits: a box 120 wide gives 2, one under 78 stays
        // at 1.3 and one over 192 at 3.2.
        var outline = Math.Clamp(box.Width / 60, 1.3f, 3.2f);
        var peak = new SKPoint(box.MidX + dice.Jitter(box.Width * 0.04f), box.Top + (box.Height * 0.08f));
        // Ropes go down before the cloth, which hides their inner part. They end 8% of the width
        // outside the box on each side, so the drawing is wider than its box.
        using (var ropes = Pens.Line(Palette.Shade(Palette.Cloth, 0.5f), MathF.Max(1, outline * 0.5f)))
        {
            canvas.DrawLine(peak, new SKPoint(box.Left - (box.Width * 0.08f), box.Bottom), ropes);
            canvas.DrawLine(peak, new SKPoint(box.Right + (box.Width * 0.08f), box.Bottom), ropes);
        }
        using var clothBuilder = new SKPathBuilder();
        clothBuilder.MoveTo(peak);
        clothBuilder.CubicTo(peak.X - (box.Width * 0.12f), box.Top + (box.Height * 0.45f), box.Left + (box.Width * 0.05f), box.Bottom - (box.Height * 0.25f), box.Left, box.Bottom);
        // The control point sits 6% above the ground, which lifts the middle of the hem by half of
        // that, 3% of the height.
        clothBuilder.QuadTo(box.MidX, box.Bottom - (box.Height * 0.06f), box.Right, box.Bottom);
        clothBuilder.CubicTo(box.Right - (box.Width * 0.05f), box.Bottom - (box.Height * 0.25f), peak.X + (box.Width * 0.12f), box.Top + (box.Height * 0.45f), peak.X, peak.Y);
        clothBuilder.Close();
        using var cloth = clothBuilder.Detach();
        using (var fill = Pens.Fill(Palette.Cloth))
            canvas.DrawPath(cloth, fill);
        canvas.Save();
        canvas.ClipPath(cloth, antialias: true);
        using (var shade = Pens.Fill(Palette.Mix(Palette.Cloth, Palette.StoneShade, 0.45f)))
        {
            using var sideBuilder = new SKPathBuilder();
            sideBuilder.MoveTo(peak);
            // Overshoots the corner by 2 so that the clip, not this triangle, sets the edge of the
            // shaded right side.
            sideBuilder.LineTo(box.Right + 2, box.Bottom + 2);
            sideBuilder.LineTo(peak.X + (box.Width * 0.08f), box.Bottom + 2);
            sideBuilder.Close();
            using var side = sideBuilder.Detach();
            canvas.DrawPath(side, shade);
        }
        using (var folds = Pens.Line(Palette.Shade(Palette.Cloth, 0.3f), MathF.Max(1, outline * 0.5f)))
        {
            for (var k = -2; k <= 2; k++)
                canvas.DrawLine(peak.X, peak.Y, box.MidX + (k * box.Width * 0.2f) + dice.Jitter(2), box.Bottom, folds);
        }
        // A plain rectangle is enough because the clip trims it to the slanting cloth. It must
        // come before the door, which covers its middle.
        using (var band = Pens.Fill(trim))
            canvas.DrawRect(box.Left, box.Bottom - (box.Height * 0.18f), box.Width, box.Height * 0.09f, band);
        using (var door = Pens.Fill(Palette.Shade(Palette.Cloth, 0.6f)))
        {
            using var flapBuilder = new SKPathBuilder();
            flapBuilder.MoveTo(peak.X, box.Top + (box.Height * 0.5f));
            flapBuilder.LineTo(peak.X + (box.Width * 0.13f), box.Bottom);
            flapBuilder.LineTo(peak.X - (box.Width * 0.13f), box.Bottom);
            flapBuilder.Close();
            using var flap = flapBuilder.Detach();
            canvas.DrawPath(flap, door);
        }
        // The clip has to end before the rim, or the outer half of the ink line would be cut away.
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawPath(cloth, rim);
        // The peak lies 8% below the box top and the pole rises 14%, so the pole and its flag
        // stand above the box.
        using (var pole = Pens.Line(Palette.Ink, outline * 1.2f))
            canvas.DrawLine(peak.X, peak.Y, peak.X, peak.Y - (box.Height * 0.14f), pole);
        Pennant(canvas, new SKPoint(peak.X, peak.Y - (box.Height * 0.14f)), box.Height * 0.16f, trim, outline, ref dice);
    }

    /// <summary>A banner on a staff planted at <paramref name="foot"/>, swallow-tailed, blowing right.</summary>
    public static void Banner(SKCanvas canvas, SKPoint foot, float height, SKColor color, ref Dice dice)
    {
        var outline = Math.Clamp(height / 60, 1.3f, 3.2f);
        using (var staff = Pens.Line(Palette.Bark, outline * 1.6f))
            canvas.DrawLine(foot.X, foot.Y, foot.X + dice.Jitter(height * 0.02f), foot.Y - height, staff);
        var top = foot.Y - (height * 0.96f);
        var w = height * 0.34f;
        var h = height * 0.42f;
        // One throw serves the top and the bottom edge, so the cloth billows as one piece.
        var wave = dice.Range(0.04f, 0.09f) * height;
        using var flagBuilder = new SKPathBuilder();
        flagBuilder.MoveTo(foot.X, top);
        flagBuilder.QuadTo(foot.X + (w * 0.5f), top - wave, foot.X + w, top + wave * 0.3f);
        // The notch of the swallow tail: for a height of 100 the flag is 34 wide and 42 deep, and
        // this point lies about 26.5 out and 23 down, between two corners that reach 34 or more.
        flagBuilder.LineTo(foot.X + (w * 0.78f), top + (h * 0.55f));
        flagBuilder.LineTo(foot.X + (w * 1.02f), top + h);
        flagBuilder.QuadTo(foot.X + (w * 0.5f), top + h - wave, foot.X, top + (h * 0.95f));
        flagBuilder.Close();
        using var flag = flagBuilder.Detach();
        Pens.Inked(canvas, flag, color, outline);
        // Laid on after the ink, so the gold strip along the staff covers the inner half of the
        // outline there.
        using var edge = Pens.Fill(Palette.Gold);
        canvas.DrawRect(foot.X, top, w * 0.1f, h * 0.95f, edge);
    }

    /// <summary>
    /// The flag flies right from its staff edge: the point passed in is the top of that edge, which
    /// runs down 45% of the size. Only the curve of the upper side is thrown.
    /// </summary>
    private static void Pennant(SKCanvas canvas, SKPoint at, float size, SKColor color, float outline, ref Dice dice)
    {
        using var flagBuilder = new SKPathBuilder();
        flagBuilder.MoveTo(at);
        flagBuilder.QuadTo(at.X + (size * 0.6f), at.Y - (size * 0.15f) + dice.Jitter(2), at.X + size, at.Y + (size * 0.2f));
        flagBuilder.LineTo(at.X, at.Y + (size * 0.45f));
        flagBuilder.Close();
        using var flag = flagBuilder.Detach();
        Pens.Inked(canvas, flag, color, outline * 0.8f);
    }
}
