/*
 * Paints the sky behind everything else in a backdrop and supplies its colours. Paint lays a
 * graded wash, then stars at night, then the sun or moon in clear weather, and last the clouds,
 * each over what came before. Colours is also called by Ridges, so a change to a horizon colour
 * shifts the mist of the mountains as well. The dice are passed by reference, and the branches
 * taken decide how many draws are used before the next painter gets them.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>The sky for an hour and weather: a graded wash, the sun or moon, drifting cloud bands and stars.</summary>
internal static class Sky
{
    /// <summary>Top and horizon colours; the horizon colour is also the mist the ridges fade into.</summary>
    public static (SKColor Top, SKColor Horizon) Colours(Hour hour, string weather) => (hour, weather) switch
    {
        (Hour.Night, _) => (new SKColor(0x1B, 0x24, 0x3C), new SKColor(0x4E, 0x5A, 0x72)),
        (_, "rain") => (new SKColor(0x76, 0x84, 0x88), new SKColor(0xC4, 0xCB, 0xC4)),
        (_, "snow") => (new SKColor(0xAE, 0xBC, 0xC6), new SKColor(0xEC, 0xEE, 0xEA)),
        (Hour.Dawn, _) => (new SKColor(0x98, 0xAE, 0xBC), new SKColor(0xF4, 0xDC, 0xB6)),
        (Hour.Dusk, _) => (new SKColor(0x86, 0x90, 0xA4), new SKColor(0xF2, 0xC0, 0x86)),
        _ => (new SKColor(0xC2, 0xD4, 0xD6), new SKColor(0xF8, 0xEE, 0xD4)),
    };

    public static void Paint(SKCanvas canvas, int width, int height, BackdropRecipe recipe, ref Dice dice)
    {
        var (top, horizon) = Colours(recipe.Hour, recipe.Weather);
        using (var wash = new SKPaint())
        {
            // The gradient ends at 0.7 of the height; the clamp fills the rest with the plain
            // horizon colour.
            wash.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height * 0.7f), [top, horizon], null, SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, wash);
        }
        // Stars depend on the hour alone, so a snowy night has them too, while the disc below
        // needs "clear".
        if (recipe.Hour == Hour.Night)
            Stars(canvas, width, height, recipe.Scene == Scene.StarStele ? 420 : 160, ref dice);
        if (recipe.Weather == "clear")
            Disc(canvas, width, height, recipe, ref dice);
        Clouds(canvas, width, height, recipe, horizon, ref dice);
    }

    private static void Disc(SKCanvas canvas, int width, int height, BackdropRecipe recipe, ref Dice dice)
    {
        // Keeps the disc in the half away from the framing side: 0.55 to 0.75 of the width when
        // the frame is on the left, 0.25 to 0.45 otherwise.
        var x = width * (recipe.FrameLeft ? dice.Range(0.55f, 0.75f) : dice.Range(0.25f, 0.45f));
        var (y, r, color) = recipe.Hour switch
        {
            Hour.Night => (height * 0.16f, height * 0.05f, new SKColor(0xF4, 0xEC, 0xD0)),
            Hour.Dawn => (height * 0.3f, height * 0.055f, new SKColor(0xF2, 0xA2, 0x6A)),
            Hour.Dusk => (height * 0.24f, height * 0.06f, Palette.Vermilion),
            _ => (height * 0.12f, height * 0.045f, new SKColor(0xF8, 0xF0, 0xD8)),
        };
        using var halo = new SKPaint { IsAntialias = true };
        // The halo reaches four radii and fades to the same colour at zero alpha, so it leaves no
        // hard rim.
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 4, [color.WithAlpha(90), color.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, r * 4, halo);
        using var disc = Pens.Fill(color);
        canvas.DrawCircle(x, y, r, disc);
    }

    private static void Stars(SKCanvas canvas, int width, int height, int count, ref Dice dice)
    {
        using var star = Pens.Fill(new SKColor(0xF6, 0xF0, 0xDC));
        for (var i = 0; i < count; i++)
        {
            // One paint is reused and only its alpha changes, from faint to nearly solid, before
            // each star.
            star.Color = star.Color.WithAlpha((byte)dice.Range(60, 230));
            // Halving y keeps the stars in the upper half of the picture.
            canvas.DrawCircle(dice.Unit() * width, dice.Unit() * height * 0.5f, dice.Range(0.6f, 1.8f), star);
        }
    }

    /// <summary>Long soft bands of cloud, thicker and darker in rain, each a row of blurred ovals.</summary>
    private static void Clouds(SKCanvas canvas, int width, int height, BackdropRecipe recipe, SKColor horizon, ref Dice dice)
    {
        var rain = recipe.Weather == "rain";
        var bands = rain ? 7 : 4;
        // Night wins over rain here, as it does in Colours, but a rainy night still gets the seven
        // bands and the stronger alpha.
        var tone = recipe.Hour == Hour.Night ? new SKColor(0x5A, 0x64, 0x7C) : rain ? new SKColor(0x5E, 0x6A, 0x6E) : Palette.Lift(horizon, 0.5f);
        using var paint = Pens.Fill(tone.WithAlpha((byte)(rain ? 120 : 90)));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height * 0.02f);
        for (var b = 0; b < bands; b++)
        {
            var y = height * dice.Range(0.05f, 0.36f);
            var x = dice.Unit() * width;
            var length = width * dice.Range(0.25f, 0.5f);
            for (var k = 0; k < 10; k++)
            {
                // Ovals stand a tenth of the band's length apart and reach 0.09 of it to each
                // side, so neighbours overlap into one band.
                var cx = x + (length * k / 10);
                // A band that runs off the right edge comes back at the left after a gap of 0.2
                // widths. At width 1000, an oval at 1350 is drawn at 150, while one at 1100 stays
                // out of sight.
                canvas.DrawOval(cx % (width * 1.2f), y + dice.Jitter(height * 0.01f), length * 0.09f, height * dice.Range(0.012f, 0.03f), paint);
            }
        }
    }
}
