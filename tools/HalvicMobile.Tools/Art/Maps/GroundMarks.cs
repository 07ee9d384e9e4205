using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// Low things on open ground, drawn at the map's mark size: a bush, a stone, a spray of wild flowers. All of them
/// stay well under a cell and lie flat, so a plain cell still reads as open ground.
/// </summary>
internal sealed class GroundMarks(MapLook look, float mark)
{
    private static readonly SKColor[] Blossoms =
    [
        Palette.Mix(Palette.Paper, Palette.Grass, 0.15f),
        Palette.Mix(Palette.Gold, Palette.Grass, 0.25f),
        Palette.Mix(Palette.Vermilion, Palette.Paper, 0.35f),
        Palette.Mix(Palette.Indigo, Palette.Paper, 0.45f),
    ];

    /// <summary>Two or three leafy lumps with one shadow tone, snow on top in winter.</summary>
    public void Shrub(SKCanvas canvas, float x, float y, ref Dice dice)
    {
        var r = mark * dice.Range(0.12f, 0.2f);
        var leaf = Palette.Mix(Palette.Leaf, Palette.Pine, dice.Range(0.1f, 0.6f));
        using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(34)))
            canvas.DrawOval(x + (r * 0.3f), y + (r * 0.15f), r * 1.5f, r * 0.45f, shadow);
        var lumps = 2 + dice.Below(2);
        for (var k = 0; k < lumps; k++)
        {
            var lx = x + ((k - ((lumps - 1) / 2f)) * r * 0.8f) + dice.Jitter(r * 0.15f);
            var ly = y - (r * (k == 1 ? 0.55f : 0.35f)) + dice.Jitter(r * 0.1f);
            var lr = r * dice.Range(0.55f, 0.8f);
            using var lump = Pens.Blob(lx, ly, lr, lr * 0.8f, 6, 0.14f, ref dice);
            Pens.Inked(canvas, lump, k == 1 ? Palette.Lift(leaf, 0.08f) : leaf, MathF.Max(1.1f, mark * 0.025f));
            using var dark = Pens.Fill(Palette.Shade(leaf, 0.3f).WithAlpha(120));
            canvas.DrawOval(lx + (lr * 0.15f), ly + (lr * 0.3f), lr * 0.6f, lr * 0.3f, dark);
            if (look.Snowy)
            {
                using var snow = Pens.Fill(Palette.Snow);
                canvas.DrawOval(lx - (lr * 0.05f), ly - (lr * 0.45f), lr * 0.65f, lr * 0.3f, snow);
            }
        }
    }

    /// <summary>A rough stone half sunk in the ground, lit from the upper left.</summary>
    public void Stone(SKCanvas canvas, float x, float y, float scale, ref Dice dice)
    {
        var w = mark * dice.Range(0.045f, 0.08f) * scale;
        var h = w * dice.Range(0.55f, 0.75f);
        ReadOnlySpan<SKPoint> corners =
        [
            new(x - w, y), new(x - (w * 0.7f), y - (h * 0.8f)), new(x - (w * 0.1f), y - h),
            new(x + (w * 0.65f), y - (h * 0.7f)), new(x + w, y), new(x, y + (h * 0.25f)),
        ];
        using var stone = Pens.Rough(corners, w * 0.12f, ref dice);
        var tone = Palette.Mix(Palette.Stone, look.Grass, dice.Range(0.1f, 0.35f));
        Pens.Inked(canvas, stone, tone, MathF.Max(1f, mark * 0.022f));
        using var lit = Pens.Fill(Palette.Lift(tone, 0.35f).WithAlpha((byte)(look.Snowy ? 255 : 150)));
        canvas.DrawOval(x - (w * 0.3f), y - (h * 0.65f), w * 0.35f, h * 0.18f, lit);
    }

    /// <summary>
    /// A few faint strokes of longer grass, all leaning with the wind, darker near woods and hills: the brush
    /// texture of open ground.
    /// </summary>
    public void Sward(SKCanvas canvas, float x, float y, float cover, ref Dice dice)
    {
        var tone = look.Snowy ? Palette.Mix(look.Grass, Palette.Ink, 0.14f) : Palette.Mix(look.Grass, Palette.Pine, 0.35f + Math.Clamp(cover, 0, 0.4f));
        var color = tone.WithAlpha((byte)dice.Range(80, 130));
        var count = 3 + dice.Below(4);
        for (var k = 0; k < count; k++)
        {
            var fx = x + dice.Jitter(mark * 0.12f);
            var fy = y + dice.Jitter(mark * 0.04f);
            var h = mark * dice.Range(0.07f, 0.14f);
            Brush.Flick(canvas, new SKPoint(fx, fy), new SKPoint(fx + (h * 0.35f) + dice.Jitter(h * 0.15f), fy - h), 0.08f, mark * 0.024f, color, ref dice);
        }
    }

    /// <summary>A few blossoms of one colour on short stems.</summary>
    public void Flowers(SKCanvas canvas, float x, float y, ref Dice dice)
    {
        var color = Blossoms[dice.Below(Blossoms.Length)].WithAlpha(215);
        var stem = Palette.Shade(Palette.Leaf, 0.15f).WithAlpha(150);
        using var petal = Pens.Fill(color);
        using var heart = Pens.Fill(Palette.Mix(Palette.Ochre, Palette.Ink, 0.2f).WithAlpha(200));
        var count = 3 + dice.Below(4);
        for (var k = 0; k < count; k++)
        {
            var fx = x + dice.Jitter(mark * 0.09f);
            var fy = y + dice.Jitter(mark * 0.05f);
            var h = mark * dice.Range(0.04f, 0.08f);
            Brush.Flick(canvas, new SKPoint(fx, fy + h), new SKPoint(fx + dice.Jitter(h * 0.3f), fy), 0.1f, mark * 0.012f, stem, ref dice);
            var r = mark * dice.Range(0.02f, 0.03f);
            canvas.DrawCircle(fx, fy, r, petal);
            canvas.DrawCircle(fx, fy, r * 0.4f, heart);
        }
    }
}
