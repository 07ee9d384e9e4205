/*
 * Paints the mountain ranges from far to near and returns their crest lines. For each range, Paint
 * picks a tone, builds one crest height per pixel column from noise, and hands that array to the
 * wash, the texture strokes, the crest line and the moss, so they all follow the same outline. The
 * dice travel by reference through each step, so adding, removing or reordering a draw changes the
 * marks that come after it. Heights are canvas y values: a smaller number is a higher point.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// The mountain ranges: layers of ridged noise from far to near, each a wash that fades downwards into the
/// mist, with a tapered brush line along its crest, texture strokes down its flanks and moss dots.
/// </summary>
internal static class Ridges
{
    /// <summary>Crest heights of every layer, kept so that places can stand on the ranges.</summary>
    public static float[][] Paint(SKCanvas canvas, int width, int height, BackdropRecipe recipe, ref Dice dice)
    {
        // The ranges fade into the sky's own horizon colour, so both must come from the same hour
        // and weather or the foot of each range would show against the sky.
        var (_, mist) = Sky.Colours(recipe.Hour, recipe.Weather);
        SKColor[] tones = [Palette.Lift(Palette.FarMountain, 0.25f), Palette.FarMountain, Palette.MiddleMountain, Palette.NearMountain];
        // The count must stay between 2 and 4: depth divides by layers - 1, and the tones array
        // has four entries.
        var layers = recipe.Scene is Scene.RidgeFortress or Scene.BeaconHill or Scene.HillRoad ? 4 : 3;
        var crests = new float[layers][];
        for (var i = 0; i < layers; i++)
        {
            // Runs from 0 at the farthest range to 1 at the nearest; with three layers the steps
            // are 0, 0.5 and 1.
            var depth = i / (float)(layers - 1);
            // Counts back from the end of the array, so the nearest range gets NearMountain either
            // way. Three layers use entries 1 to 3 and drop the lifted, palest one.
            var tone = tones[4 - layers + i];
            if (recipe.Hour == Hour.Night)
                tone = Palette.Mix(tone, new SKColor(0x1E, 0x28, 0x40), 0.55f);
            // Far ranges take more snow than near ones, 0.35 against 0.2. This comes before the
            // dusk tint, so dusk also colours the snow.
            if (recipe.Weather == "snow")
                tone = Palette.Mix(tone, Palette.Snow, 0.35f - (depth * 0.15f));
            if (recipe.Hour == Hour.Dusk)
                tone = Palette.Mix(tone, new SKColor(0x7A, 0x6A, 0x80), 0.2f);
            // Nearer ranges sit lower and rise less: the baseline goes from 0.36 to 0.46 of the
            // height, the amplitude from 0.2 to 0.14.
            var baseline = height * (0.36f + (0.1f * depth));
            var amplitude = height * (0.2f - (0.06f * depth));
            var crest = Crest(width, baseline, amplitude, (int)(dice.Next() % 5000), 1.3f - (depth * 0.7f));
            crests[i] = crest;
            // The wash goes first because it would cover the other marks, and it also hides the
            // part of the farther ranges that lies behind this one.
            Wash(canvas, crest, width, height, tone, mist, height * (0.16f + (0.06f * depth)));
            Texture(canvas, crest, width, Palette.Shade(tone, 0.35f), 1.5f + (depth * 2f), 18 + (int)(depth * 30), ref dice);
            CrestLine(canvas, crest, width, Palette.Shade(tone, 0.55f).WithAlpha((byte)(120 + (depth * 120))), 2.2f + (depth * 4.5f), ref dice);
            Moss(canvas, crest, width, Palette.Shade(tone, 0.7f), 1.5f + (depth * 2.5f), 10 + (int)(depth * 30), ref dice);
        }
        // Index 0 is the farthest range and the last index the nearest.
        return crests;
    }

    /// <summary>One crest height a pixel column: sharp ridged noise over a slow swell.</summary>
    private static float[] Crest(int width, float baseline, float amplitude, int seed, float roughness)
    {
        var slow = new NoiseField((width / 4) + 2, 4, 0.0055f, 2, seed);
        var sharp = new NoiseField((width / 4) + 2, 4, 0.013f, 2, seed + 1);
        var crest = new float[width];
        for (var x = 0; x < width; x++)
        {
            var s = slow.At(x / 4f, 1.5f);
            // Folding the noise at zero turns each zero crossing into a sharp peak of 1; squaring
            // it below narrows the peak.
            var r = 1 - MathF.Abs(sharp.At(x / 4f, 2.5f));
            // Subtracting lifts the crest, as y grows downwards. With s = 0, r = 1, roughness 1.3
            // and amplitude 0.2 of the height, the rise is 0.2 * (0.45 + 0.455) = 0.181 of the
            // height.
            crest[x] = baseline - (amplitude * ((0.9f * (s + 0.5f)) + (0.35f * roughness * r * r)));
        }
        return crest;
    }

    private static void Wash(SKCanvas canvas, float[] crest, int width, int height, SKColor tone, SKColor mist, float fade)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, height);
        for (var x = 0; x < width; x += 2)
            builder.LineTo(x, crest[x]);
        // The loop takes every second column, so the last height is carried to the right edge by
        // hand. This needs a width of at least 1.
        builder.LineTo(width, crest[width - 1]);
        builder.LineTo(width, height);
        builder.Close();
        using var path = builder.Detach();
        var top = crest.Min();
        // The fade starts counting from the lowest crest point, so even the deepest saddle keeps
        // some colour before the wash turns fully transparent.
        var bottom = crest.Max() + fade;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [tone, Palette.Mix(tone, mist, 0.6f), mist.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Broken tapered strokes along the crest: a brush lifting and landing again.</summary>
    private static void CrestLine(SKCanvas canvas, float[] crest, int width, SKColor ink, float weight, ref Dice dice)
    {
        // May start left of the picture, so the first stroke does not always begin at the edge;
        // the column lookup below is clamped for that reason.
        var x = dice.Range(-40, 20);
        while (x < width)
        {
            var length = dice.Range(80, 320);
            var points = new List<SKPoint>();
            for (var t = x; t <= Math.Min(width - 1, x + length); t += 6)
                points.Add(new SKPoint(t, crest[Math.Clamp((int)t, 0, width - 1)] + 1));
            // A stub of one or two points at the right edge is dropped.
            if (points.Count > 2)
                Brush.Stroke(canvas, points, weight * dice.Range(0.7f, 1.3f), ink, ref dice);
            x += length + dice.Range(8, 50);
        }
    }

    /// <summary>Short strokes running down the slope from the crest, the texture of folded rock.</summary>
    private static void Texture(SKCanvas canvas, float[] crest, int width, SKColor ink, float weight, int count, ref Dice dice)
    {
        for (var i = 0; i < count; i++)
        {
            // Keeps a margin of 10 columns at both sides, so the samples 8 columns away stay
            // inside the crest. The width must be above 20.
            var x = (int)(dice.Unit() * (width - 20)) + 10;
            var slope = (crest[Math.Min(width - 1, x + 8)] - crest[Math.Max(0, x - 8)]) / 16;
            var y = crest[x] + dice.Range(4, 30);
            var length = dice.Range(25, 80);
            var from = new SKPoint(x, y);
            // The foot shifts against the sign of the slope: with slope 0.5 and length 40 it lands
            // 30 pixels to the left, before jitter.
            var to = new SKPoint(x - (slope * length * 1.5f) + dice.Jitter(8), y + length);
            Brush.Flick(canvas, from, to, dice.Jitter(0.08f), weight, ink.WithAlpha((byte)dice.Range(50, 110)), ref dice);
        }
    }

    private static void Moss(SKCanvas canvas, float[] crest, int width, SKColor ink, float size, int count, ref Dice dice)
    {
        using var dot = Pens.Fill(ink.WithAlpha(200));
        for (var i = 0; i < count; i++)
        {
            var x = (int)(dice.Unit() * width);
            // Moss gathers on the high points.
            var local = crest[Math.Max(0, x - 30)..Math.Min(width, x + 30)].Min();
            // The window's minimum is its highest point, so a spot more than 8 pixels below it is
            // skipped. The count is therefore a number of tries, not of tufts.
            if (crest[x] > local + 8)
                continue;
            for (var k = 0; k < 3; k++)
                canvas.DrawOval(x + dice.Jitter(10), crest[x] + dice.Range(1, 8), size * 1.4f, size * 0.8f, dot);
        }
    }
}
