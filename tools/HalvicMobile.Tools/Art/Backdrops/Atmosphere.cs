/*
 * Lays full-width layers onto a canvas that already holds a picture, so the order of calls decides
 * what covers what. BackdropPainter puts down the plain, the mist and then the river before it
 * draws the place, adds rain or snow after it, and ends with the paper, which rooms get too. The
 * random layers share one run of dice by reference, so an extra roll in one of them changes all
 * that is rolled later.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>What lies over the whole picture: the river, mist bands, rain or snow, and the mulberry paper.</summary>
internal static class Atmosphere
{
    /// <summary>A river across the picture between two heights, pale at the far bank and deeper near, with light streaks.</summary>
    public static void River(SKCanvas canvas, SceneFrame f, float top, float bottom, ref Dice dice)
    {
        // The river is drawn outside the layer that the painter tints for the hour, so it has to
        // darken its own colours at night.
        var night = f.Recipe.Hour == Hour.Night;
        var shallow = night ? Palette.Mix(Palette.Shallow, Lighting.NightTone, 0.6f) : Palette.Shallow;
        var deep = night ? Palette.Mix(Palette.Deep, Lighting.NightTone, 0.6f) : Palette.Deep;
        using (var water = new SKPaint { IsAntialias = true })
        {
            water.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [Palette.Lift(shallow, 0.3f), shallow, deep], [0, 0.35f, 1], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, top, f.Width, bottom - top, water);
        }
        using (var far = Pens.Line(Palette.Ink.WithAlpha(120), 1.8f))
            canvas.DrawLine(0, top, f.Width, top, far);
        using var streak = Pens.Line(Palette.Paper.WithAlpha(110), 1.6f);
        for (var i = 0; i < 90; i++)
        {
            // Multiplying two rolls crowds the streaks towards the far bank: two rolls of 0.5 land
            // a quarter of the way down, not half.
            var y = top + (dice.Unit() * dice.Unit() * (bottom - top)) + 3;
            var x = dice.Unit() * f.Width;
            // Streaks lengthen with nearness, from once the roll at the far bank to twice at the
            // near one. The band's height is the divisor, so bottom must lie below top.
            var l = dice.Range(10, 50) * (1 + ((y - top) / (bottom - top)));
            canvas.DrawLine(x, y, x + l, y, streak);
        }
    }

    /// <summary>The level ground of the middle distance, rising out of the mist, where the place stands.</summary>
    public static void Plain(SKCanvas canvas, SceneFrame f, SKColor mist)
    {
        var recipe = f.Recipe;
        // Snow is tested first and so wins over autumn.
        var ground = recipe.Weather == "snow" ? new SKColor(0xE6, 0xEA, 0xE6)
            : recipe.Autumn ? Palette.Mix(Palette.Grass, Palette.Ochre, 0.4f)
            : Palette.Mix(Palette.Grass, Palette.Jade, 0.15f);
        if (recipe.Hour == Hour.Night)
            ground = Palette.Mix(ground, Lighting.NightTone, 0.6f);
        var top = f.Ground - f.U(0.1f);
        using var paint = new SKPaint { IsAntialias = true };
        // Starting from the mist's own colour at zero alpha hides the upper edge without a change
        // of hue, and clamping carries the solid ground colour on down to the foot of the picture.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, f.U(0.82f)), [mist.WithAlpha(0), Palette.Mix(ground, mist, 0.4f), ground], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, top, f.Width, f.Height - top, paint);
    }

    public static void Mist(SKCanvas canvas, SceneFrame f, SKColor mist, ref Dice dice)
    {
        using var paint = Pens.Fill(mist.WithAlpha(110));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, f.U(0.025f));
        for (var i = 0; i < 5; i++)
        {
            var y = f.U(dice.Range(0.45f, 0.62f));
            var x = dice.Unit() * f.Width;
            canvas.DrawOval(x, y, f.Width * dice.Range(0.15f, 0.3f), f.U(0.02f), paint);
        }
    }

    public static void Rain(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        using var veil = Pens.Fill(new SKColor(0x9A, 0xA6, 0xA8, 40));
        canvas.DrawRect(0, 0, f.Width, f.Height, veil);
        using var streak = Pens.Line(new SKColor(0xEE, 0xF4, 0xF6, 90), 1.3f);
        for (var i = 0; i < 1400; i++)
        {
            // Streaks lean left as they fall, a 40 pixel one by 10, so starts reach past the right
            // edge to keep that side covered.
            var x = dice.Unit() * (f.Width + 200);
            var y = dice.Unit() * f.Height;
            var l = dice.Range(18, 46);
            streak.Color = streak.Color.WithAlpha((byte)dice.Range(40, 110));
            canvas.DrawLine(x, y, x - (l * 0.25f), y + l, streak);
        }
    }

    public static void Snow(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        using var flake = Pens.Fill(new SKColor(0xFF, 0xFF, 0xFF, 200));
        for (var i = 0; i < 900; i++)
        {
            // About nine flakes in ten are small; the rest look nearer.
            var r = dice.Unit() < 0.9f ? dice.Range(0.8f, 2) : dice.Range(2.5f, 4);
            canvas.DrawCircle(dice.Unit() * f.Width, dice.Unit() * f.Height, r, flake);
        }
    }

    /// <summary>Mulberry paper: a fine fibrous grain multiplied over everything, and a faint warm edge.</summary>
    public static void Paper(SKCanvas canvas, SceneFrame f, int seed)
    {
        using (var grain = new SKPaint { BlendMode = SKBlendMode.Multiply })
        {
            // The matrix fixes the colour at a warm near-white and turns the noise into alpha,
            // 0.18 times the sum of its channels. A sum of 1.5 gives alpha 0.27, which under
            // Multiply leaves red alone and takes about 2.7% off blue. The noise varies four times
            // faster across than down, which draws the grain out into upright fibres.
            grain.Shader = SKShader.CreateColorFilter(
                SKShader.CreatePerlinNoiseTurbulence(0.6f, 0.15f, 2, seed),
                SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 0.97f, 0, 0, 0, 0, 0.9f, 0.18f, 0.18f, 0.18f, 0, 0]));
            canvas.DrawRect(0, 0, f.Width, f.Height, grain);
        }
        using var vignette = new SKPaint { IsAntialias = true };
        // The middle stays clear out to 60% of the radius. At 1600 by 900 the tint begins 624
        // pixels from the centre, so it touches the sides and corners but not the middle of the
        // top edge.
        vignette.Shader = SKShader.CreateRadialGradient(new SKPoint(f.Width / 2f, f.Height / 2f), f.Width * 0.65f, [SKColors.Transparent, new SKColor(0x5A, 0x40, 0x20, 60)], [0.6f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, f.Width, f.Height, vignette);
    }
}
