/*
 * Paints a roof corner, pillar and lantern at one side of the picture, with every size a fraction
 * of the height, so the width matters only for mirroring. The shapes are laid out for the left
 * edge and flipped for the right. Order matters: the roof covers the bracket, which covers the
 * pillar's top, and the glow goes over the lantern.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// A frame of architecture instead of growth: the upswept corner of a tiled roof and a red pillar at the
/// picture's edge, as if the scene were seen from under a hall's eaves, with a lantern hanging from the rafters.
/// </summary>
internal static class Eave
{
    public static void Paint(SKCanvas canvas, float width, float height, bool left, bool lit)
    {
        canvas.Save();
        // Flips about the vertical centre line, so x becomes width - x: at width 1000, 50 lands on
        // 950. The last Restore undoes it for the caller.
        if (!left)
            canvas.Scale(-1, 1, width / 2, 0);
        var h = height;
        using (var pillar = Houses.RectPath(new SKRect(h * 0.05f, h * 0.16f, h * 0.11f, h)))
            Pens.Inked(canvas, pillar, Palette.Pillar, 3);
        using (var shade = Pens.Fill(Palette.Shade(Palette.Pillar, 0.3f)))
            canvas.DrawRect(new SKRect(h * 0.09f, h * 0.16f, h * 0.11f, h), shade);
        using (var bracket = Houses.RectPath(new SKRect(h * 0.02f, h * 0.13f, h * 0.2f, h * 0.17f)))
            Pens.Inked(canvas, bracket, Palette.Jade, 2.5f);
        var builder = new SKPathBuilder();
        // Starting 10 units outside the canvas hides the outline along the top and outer side.
        builder.MoveTo(-10, -10);
        builder.LineTo(h * 0.62f, -10);
        builder.CubicTo(h * 0.5f, h * 0.04f, h * 0.4f, h * 0.07f, h * 0.44f, h * 0.02f);
        builder.CubicTo(h * 0.3f, h * 0.12f, h * 0.15f, h * 0.14f, -10, h * 0.15f);
        builder.Close();
        using var roof = builder.Detach();
        Pens.Inked(canvas, roof, Palette.RoofTile, 3.5f);
        canvas.Save();
        // The tile lines run past the eave to 0.16 of the height, and this clip trims them to its
        // curve. It is lifted before the tile ends, which straddle that edge.
        canvas.ClipPath(roof, antialias: true);
        using (var tiles = Pens.Line(Palette.Shade(Palette.RoofTile, 0.35f), 2.5f))
            for (var x = 0f; x < h * 0.62f; x += h * 0.03f)
                canvas.DrawLine(x, -10, x - (h * 0.02f), h * 0.16f, tiles);
        canvas.Restore();
        using (var ends = Pens.Fill(Palette.Plaster))
        using (var endRim = Pens.Line(Palette.Ink, 1.8f))
            for (var t = 0.08f; t < 0.95f; t += 0.11f)
            {
                // A parabola that follows the roof's lower curve: t = 0 gives a height of 0.15, t
                // = 1 gives 0.02 at 0.44 across, matching the path's end points.
                var p = new SKPoint(h * 0.44f * t, h * (0.15f - (0.13f * t * t)));
                canvas.DrawCircle(p, h * 0.011f, ends);
                canvas.DrawCircle(p, h * 0.011f, endRim);
            }
        Props.Lantern(canvas, new SKPoint(h * 0.3f, h * 0.1f), h * 0.09f);
        if (lit)
        {
            using var glow = new SKPaint { IsAntialias = true, Color = Palette.Fire.WithAlpha(70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.05f) };
            canvas.DrawCircle(h * 0.3f, h * 0.2f, h * 0.08f, glow);
        }
        canvas.Restore();
    }
}
