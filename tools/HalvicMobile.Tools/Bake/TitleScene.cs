/*
 * Draws a title frame for a given time t in seconds, with positions and sizes taken as fractions
 * of width and height. Draw layers paper, brush stroke, title, seal and a dark veil, so each later
 * layer covers the earlier ones. Phase turns t into progress through a layer's time window and
 * Ease slows its end. The caller supplies the typeface, which is not disposed here.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Bake;

/// <summary>One picture of the startup title at a moment of its three seconds.</summary>
internal sealed class TitleScene(SKTypeface font, int width, int height)
{
    /// <summary>When the seal lands, in seconds; the gong strikes then.</summary>
    public const double SealAt = 1.75;

    private static readonly SKColor Paper = SKColor.Parse("#FFFBEB");
    private static readonly SKColor Ink = SKColor.Parse("#312824");
    private static readonly SKColor Vermilion = SKColor.Parse("#B8402E");
    private static readonly SKColor Dusk = new(2, 6, 8);

    private readonly BrushStroke stroke = new(width * 0.2f, width * 0.8f, height * 0.64f, height * 0.05f);

    public void Draw(SKCanvas canvas, double t)
    {
        DrawPaper(canvas, t);
        stroke.Draw(canvas, Ease(Phase(t, 0.15, 1.35)), Ink.WithAlpha(235));
        DrawTitle(canvas, Ease(Phase(t, 0.7, 1.6)));
        // Passed without easing, unlike the stroke and title: DrawSeal eases the scale itself but
        // needs the raw progress for its opacity.
        DrawSeal(canvas, Phase(t, SealAt - 0.15, SealAt + 0.1));
        // The larger of two fades wins: the opening one falls from 1 to 0 by 0.35 s, the closing
        // one climbs from 0 at 2.6 s to 1 at 3.0 s. Between them the veil is skipped; at 2.8 s it
        // is half opaque.
        var fade = Math.Max(1 - Phase(t, 0, 0.35), Phase(t, 2.6, 3.0));
        if (fade > 0)
        {
            using var veil = new SKPaint { Color = Dusk.WithAlpha((byte)(255 * fade)) };
            canvas.DrawRect(0, 0, width, height, veil);
        }
    }

    private void DrawPaper(SKCanvas canvas, double t)
    {
        canvas.Clear(Paper);
        // Mulberry fibres: a fixed low-contrast noise, the same on every frame so the paper does not crawl.
        using var grain = SKShader.CreatePerlinNoiseFractalNoise(0.05f, 0.012f, 2, 7);
        // Grey, so the noise's colour channels do not tint the sheet.
        using var grey = SKColorFilter.CreateColorMatrix(
        [
            0.33f, 0.33f, 0.33f, 0, 0,
            0.33f, 0.33f, 0.33f, 0, 0,
            0.33f, 0.33f, 0.33f, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        using var grainPaint = new SKPaint { Shader = grain, ColorFilter = grey, BlendMode = SKBlendMode.Multiply, Color = SKColors.White.WithAlpha(18) };
        canvas.DrawRect(0, 0, width, height, grainPaint);
        using var wash = SKShader.CreatePerlinNoiseFractalNoise(0.004f, 0.006f, 2, 3);
        using var washPaint = new SKPaint { Shader = wash, BlendMode = SKBlendMode.Multiply, Color = SKColors.White.WithAlpha(20) };
        canvas.DrawRect(0, 0, width, height, washPaint);
        // Clear out to 0.55 of the radius, about 0.385 of the width from the centre, then
        // darkening towards the edges.
        using var vignette = SKShader.CreateRadialGradient(new SKPoint(width / 2f, height / 2f), width * 0.7f,
            [SKColors.Transparent, new SKColor(120, 90, 50, 60)], [0.55f, 1f], SKShaderTileMode.Clamp);
        using var vignettePaint = new SKPaint { Shader = vignette };
        canvas.DrawRect(0, 0, width, height, vignettePaint);
    }

    private void DrawTitle(SKCanvas canvas, double appear)
    {
        if (appear <= 0)
            return;
        using var typeface = new SKFont(font, height * 0.16f);
        using var paint = new SKPaint { Color = Ink.WithAlpha((byte)(255 * appear)), IsAntialias = true };
        const string title = "해솔무훈록";
        var textWidth = typeface.MeasureText(title);
        // The title settles from a little below, as ink soaking into the sheet.
        var y = (height * 0.53f) + (float)((1 - appear) * height * 0.02);
        canvas.DrawText(title, (width - textWidth) / 2, y, SKTextAlign.Left, typeface, paint);
    }

    private void DrawSeal(SKCanvas canvas, double stamp)
    {
        if (stamp <= 0)
            return;
        var size = height * 0.12f;
        // The seal shrinks from 1.35 times its size to 1 as it lands. At SealAt the progress is
        // 0.15 / 0.25 = 0.6, eased to 0.936, so the scale is about 1.02 and the red is at 96% of
        // its final opacity.
        var scale = (float)(1.35 - (0.35 * Ease(stamp)));
        var centre = new SKPoint(width * 0.745f, height * 0.45f);
        canvas.Save();
        // Moving the origin to the seal's centre first makes the tilt and scale pivot there; the
        // coordinates below are relative to it. Restore undoes this before the veil is drawn.
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(-4);
        canvas.Scale(scale);
        using var red = new SKPaint { Color = Vermilion.WithAlpha((byte)(235 * Math.Min(1, stamp * 1.6))), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(-size / 2, -size / 2, size / 2, size / 2), size * 0.08f, size * 0.08f, red);
        using var letters = new SKFont(font, size * 0.36f);
        // Takes the red's alpha so that the letters and their ground appear together.
        using var paper = new SKPaint { Color = Paper.WithAlpha(red.Color.Alpha), IsAntialias = true };
        // Read as a seal is: the right column first, top to bottom.
        canvas.DrawText("해", size * 0.36f, -size * 0.04f, SKTextAlign.Right, letters, paper);
        canvas.DrawText("솔", size * 0.36f, size * 0.34f, SKTextAlign.Right, letters, paper);
        canvas.DrawText("무", -size * 0.02f, -size * 0.04f, SKTextAlign.Right, letters, paper);
        canvas.DrawText("훈", -size * 0.02f, size * 0.34f, SKTextAlign.Right, letters, paper);
        canvas.Restore();
    }

    /// <summary>How far t is through [start, end], 0 to 1.</summary>
    private static double Phase(double t, double start, double end) => Math.Clamp((t - start) / (end - start), 0, 1);

    /// <summary>
    /// Cubic ease-out: 0 gives 0, 0.5 gives 0.875 and 1 gives 1. It expects x within 0 to 1, which
    /// Phase's clamp ensures.
    /// </summary>
    private static double Ease(double x) => 1 - Math.Pow(1 - x, 3);
}
