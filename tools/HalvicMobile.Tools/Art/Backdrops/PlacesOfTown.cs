/*
 * Paints villages, paddies, storehouses and town lanes on a Skia canvas, laid out from the frame's
 * anchor and its Outward side. Each public scene stands alone, except that Village uses StoneFence
 * for its wall. Boxes of buildings pass through f.Stand, which tells the frame of them and returns
 * the rectangle to draw. Later strokes cover earlier ones, and the dice passed by ref make each
 * shape depend on the rolls before it, so order matters twice.
 */
using HalvicMobile.Tools.Art.Ink;
using HalvicMobile.Tools.Art.Maps;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>Villages, fields, storehouses and the capital's lanes.</summary>
internal static class PlacesOfTown
{
    /// <summary>Thatched farmhouses at staggered depths behind a low stone fence, a well and a bare persimmon.</summary>
    public static void Village(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        for (var i = 0; i < 5; i++)
        {
            // Odd houses are the near ones: full width with feet on the ground line, while even
            // ones are three quarters as wide and stand 0.04 higher.
            var depth = i % 2;
            var w = f.U(0.2f) * (depth == 0 ? 0.75f : 1f) * dice.Range(0.9f, 1.1f);
            var x = f.Anchor + (f.Outward * f.U(-0.35f + (i * 0.17f))) - (w / 2);
            var y = f.Ground - f.U(0.04f) + (depth * f.U(0.04f));
            Houses.Thatched(canvas, f.Stand(SKRect.Create(x, y - (w * 0.7f), w, w * 0.7f)), ref dice);
        }
        StoneFence(canvas, f.Anchor - f.U(0.55f), f.Anchor + f.U(0.55f), f.Ground + f.U(0.03f), f.U(0.03f), ref dice);
        var well = (X: f.Anchor - (f.Outward * f.U(0.55f)), Y: f.Ground + f.U(0.06f), Size: f.U(0.08f));
        // Called only for its effect on the frame. The result is dropped because Props.Well takes
        // a foot point and a size, not a box.
        f.Stand(SKRect.Create(well.X - (well.Size / 2), well.Y - well.Size, well.Size, well.Size));
        Props.Well(canvas, well.X, well.Y, well.Size, ref dice);
    }

    /// <summary>Terraced paddies in curving bands, some flooded, some green, a farmhouse above them.</summary>
    public static void Fields(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        for (var band = 0; band < 6; band++)
        {
            // Bands are placed from the top of the picture, not from f.Ground. They lie 0.035
            // apart and are about 0.03 thick, and as their waves are out of step the gap varies;
            // where two meet, the lower band covers the upper.
            var top = f.U(0.56f) + (band * f.U(0.035f));
            using var stripBuilder = new SKPathBuilder();
            stripBuilder.MoveTo(0, top);
            for (var x = 0; x <= f.Width; x += 40)
                stripBuilder.LineTo(x, top + (MathF.Sin((x * 0.004f) + band) * f.U(0.012f)));
            // The lower edge is walked back from right to left so that the outline closes as one
            // loop without crossing itself. Its phase lead of 0.3 makes the strip swell and narrow
            // slightly along its length.
            for (var x = f.Width; x >= 0; x -= 40)
                stripBuilder.LineTo(x, top + f.U(0.03f) + (MathF.Sin((x * 0.004f) + band + 0.3f) * f.U(0.012f)));
            stripBuilder.Close();
            using var strip = stripBuilder.Detach();
            // True for bands 1 and 4. The others take more jade the nearer they are, from 0.25 at
            // band 0 to 0.55 at band 5, and only they roll dice for shoots.
            var flooded = band % 3 == 1;
            using (var fill = Pens.Fill(flooded ? Palette.Mix(Palette.Shallow, Palette.Paper, 0.3f) : Palette.Mix(Palette.Grass, Palette.Jade, 0.25f + (band * 0.06f))))
                canvas.DrawPath(strip, fill);
            using (var dike = Pens.Line(Palette.Mix(Palette.Mud, Palette.Ink, 0.2f), 2))
                canvas.DrawPath(strip, dike);
            if (!flooded)
            {
                using var shoots = Pens.Line(Palette.Jade.WithAlpha(170), 1.4f);
                for (var x = dice.Range(0, 30); x < f.Width; x += dice.Range(18, 34))
                    canvas.DrawLine(x, top + f.U(0.022f), x + 2, top + f.U(0.01f), shoots);
            }
        }
        // Both farmhouses have their feet at 0.55, just above the first band at 0.56.
        Houses.Thatched(canvas, f.Stand(SKRect.Create(f.Anchor + (f.Outward * f.U(0.25f)), f.U(0.42f), f.U(0.18f), f.U(0.13f))), ref dice);
        Houses.Thatched(canvas, f.Stand(SKRect.Create(f.Anchor + (f.Outward * f.U(0.02f)), f.U(0.45f), f.U(0.14f), f.U(0.1f))), ref dice);
    }

    /// <summary>A row of raised storehouses under tile, grain sacks stacked at their doors.</summary>
    public static void Granary(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        for (var i = 0; i < 4; i++)
        {
            // From the outermost storehouse inward, widths go 0.26, 0.23, 0.2, 0.17 while each
            // foot line drops by 0.025.
            var w = f.U(0.26f) - (i * f.U(0.03f));
            var x = f.Anchor + (f.Outward * f.U(0.45f - (i * 0.24f))) - (w / 2);
            var y = f.Ground - f.U(0.07f) + (i * f.U(0.025f));
            Houses.Hall(canvas, f.Stand(SKRect.Create(x, y - (w * 0.7f), w, w * 0.7f)), palace: false, ref dice, Palette.Mix(Palette.RoofTile, Palette.Thatch, 0.2f));
            for (var k = 0; k < 3; k++)
            {
                // The middle sack is lifted by 0.015, so the three overlap as a small heap.
                using var sack = Pens.Blob(x + (w * 0.15f) + (k * f.U(0.03f)), y + f.U(0.015f) - (k % 2 * f.U(0.015f)), f.U(0.02f), f.U(0.016f), 5, 0.06f, ref dice);
                Pens.Inked(canvas, sack, Palette.Mix(Palette.Thatch, Palette.Plaster, 0.4f), 1.5f);
            }
        }
    }

    /// <summary>The capital by night: overlapping tile roofs stepping down the lanes, lanterns along the eaves.</summary>
    public static void NightLanes(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        // Lantern points are gathered first and lit after all the halls, or the roofs of nearer
        // rows would cover the lanterns of those behind.
        var eaves = new List<SKPoint>();
        for (var row = 0; row < 3; row++)
        {
            var y = f.U(0.5f) + (row * f.U(0.06f));
            var scale = 0.7f + (row * 0.2f);
            for (var i = 0; i < 5; i++)
            {
                var w = f.U(0.22f) * scale;
                // Halls sit 0.9 of a width apart, so neighbours overlap by a tenth. Counting from
                // -1.5 to 2.5 stretches the row further on the outward side, and the middle row
                // shifts by 0.3 of a width so that roofs don't line up.
                var x = f.Anchor + (f.Outward * ((i - 1.5f) * w * 0.9f)) - (w / 2) + (row % 2 * w * 0.3f);
                Houses.Hall(canvas, f.Stand(SKRect.Create(x, y - (w * 0.5f), w, w * 0.6f)), palace: false, ref dice);
                eaves.Add(new SKPoint(x + (w * 0.15f), y - (w * 0.2f)));
            }
        }
        // The index runs on across rows of five, so the choice alternates: halls 0, 2 and 4 in the
        // first and last rows, 1 and 3 in the middle one, eight lanterns in all.
        foreach (var e in eaves.Where((_, i) => i % 2 == 0))
            Props.Lantern(canvas, e, f.U(0.018f));
    }

    /// <summary>A hall of books on fire: flames through its roof, a red glow, smoke and rising sparks.</summary>
    public static void BurningLibrary(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var w = f.U(0.5f);
        var box = SKRect.Create(f.Anchor - (w / 2), f.Ground - (w * 0.62f), w, w * 0.62f);
        // The side halls come before the main one because the first reaches in to 0.23 from the
        // anchor, behind the main hall's edge at 0.25.
        for (var i = 0; i < 2; i++)
        {
            var sw = f.U(0.26f);
            var sx = f.Anchor + (f.Outward * f.U(0.36f + (i * 0.2f))) - (sw / 2);
            Houses.Hall(canvas, f.Stand(SKRect.Create(sx, f.Ground - (sw * 0.6f) + f.U(0.02f), sw, sw * 0.6f)), palace: false, ref dice);
        }
        Houses.Hall(canvas, f.Stand(box), palace: false, ref dice);
        using (var glow = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen })
        {
            // The gradient fades to nothing at radius w, the same radius as the circle drawn with
            // it, so the glow shows no rim. Screen blending can only lighten what is already
            // painted.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(box.MidX, box.Top), w, [Palette.Fire.WithAlpha(170), Palette.Fire.WithAlpha(0)], null, SKShaderTileMode.Clamp);
            canvas.DrawCircle(box.MidX, box.Top, w, glow);
        }
        using (var smoke = Pens.Fill(new SKColor(0x28, 0x26, 0x2C, 110)))
        {
            smoke.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, f.U(0.04f));
            for (var k = 0; k < 9; k++)
                canvas.DrawOval(box.MidX + (k * f.U(0.04f)) + dice.Jitter(10), box.Top - f.U(0.04f + (k * 0.05f)), f.U(0.08f + (k * 0.015f)), f.U(0.05f), smoke);
        }
        // Flames follow the smoke so that it doesn't dull them. They are rooted in the upper part
        // of the box, 10 to 30 percent down, and away from its ends.
        for (var i = 0; i < 9; i++)
            Burning.Flame(canvas, box.Left + (box.Width * dice.Range(0.15f, 0.85f)), box.Top + (box.Height * dice.Range(0.1f, 0.3f)), f.U(dice.Range(0.06f, 0.12f)), ref dice);
        using var spark = Pens.Fill(Palette.Gold);
        for (var i = 0; i < 80; i++)
            canvas.DrawCircle(box.MidX + dice.Jitter(w * 0.7f), box.Top - dice.Range(0, f.U(0.4f)), dice.Range(1, 2.6f), spark);
    }

    /// <summary>A dry-stone field wall, a course of rounded stones along <paramref name="y"/>.</summary>
    public static void StoneFence(SKCanvas canvas, float from, float to, float y, float height, ref Dice dice)
    {
        // The step comes from the height, which must be above zero for the loop to end. With
        // Village's height of 0.03 it is 0.027, about 41 stones over a length of 1.1.
        for (var x = from; x < to; x += height * 0.9f)
        {
            var w = height * dice.Range(0.8f, 1.1f);
            using var stone = Pens.Blob(x, y - (height * 0.4f), w * 0.55f, height * 0.45f, 4, 0.05f, ref dice);
            Pens.Inked(canvas, stone, Palette.Mix(Palette.Stone, Palette.Ochre, dice.Unit() * 0.3f), 1.4f);
        }
    }
}
