using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Terrain;

/// <summary>
/// Forest groves and mountains as single pieces the board lays over a block of cells: each stands on a soft
/// patch of its own ground, back to front, so that a grove of several trees reads as one wood.
/// </summary>
internal static class Landforms
{
    public static void Forest(SKCanvas canvas, SKRect box, bool broadleaf, bool snowy, ref Dice dice)
    {
        Floor(canvas, box, snowy ? Palette.Snow : Palette.Mix(Palette.Grass, Palette.Pine, 0.35f), 0.55f);
        // Trees scattered over an oval, drawn from the back so the nearer overlap the farther: a wood with a
        // ragged, rounded edge rather than a block of cells.
        var trees = new List<SKPoint>();
        for (var i = 0; i < 11; i++)
        {
            var a = i * 2.4f;
            var r = MathF.Sqrt((i + 0.5f) / 11f);
            trees.Add(new SKPoint(box.MidX + (MathF.Cos(a) * r * box.Width * 0.2f) + dice.Jitter(box.Width * 0.03f), box.Top + (box.Height * 0.7f) + (MathF.Sin(a) * r * box.Height * 0.2f)));
        }
        foreach (var at in trees.OrderBy(t => t.Y))
        {
            var height = box.Height * dice.Range(0.36f, 0.48f) * (0.85f + ((at.Y - box.Top) / box.Height * 0.2f));
            if (broadleaf && dice.Chance(0.6f))
                Trees.Broadleaf(canvas, at.X, at.Y, height * 0.85f, snowy, ref dice);
            else
                Trees.Pine(canvas, at.X, at.Y, height, snowy, ref dice);
        }
    }

    public static void Mountain(SKCanvas canvas, SKRect box, bool rocky, bool snowy, ref Dice dice)
    {
        Floor(canvas, box, snowy ? Palette.Snow : Palette.Mix(Palette.Grass, Palette.Stone, 0.4f), 0.4f);
        var colour = rocky ? Palette.MiddleMountain : Palette.NearMountain;
        Rocks.Hill(canvas, new SKRect(box.Left + (box.Width * 0.02f), box.Top + (box.Height * 0.04f), box.Right - (box.Width * 0.18f), box.Bottom - (box.Height * 0.1f)), colour, snowy, ref dice);
        Rocks.Hill(canvas, new SKRect(box.Left + (box.Width * 0.4f), box.Top + (box.Height * 0.3f), box.Right - (box.Width * 0.01f), box.Bottom - (box.Height * 0.06f)), Palette.Lift(colour, 0.12f), snowy, ref dice);
        Rocks.Crag(canvas, new SKRect(box.Left + (box.Width * 0.08f), box.Top + (box.Height * 0.62f), box.Left + (box.Width * 0.46f), box.Bottom - (box.Height * 0.04f)), snowy, ref dice);
        if (!rocky)
            for (var i = 0; i < 3; i++)
                Trees.Pine(canvas, box.Left + (box.Width * (0.58f + (i * 0.13f))), box.Bottom - (box.Height * (0.1f + ((i % 2) * 0.05f))), box.Height * 0.24f, snowy, ref dice);
    }

    /// <summary>A soft-edged patch of ground under the piece, so it sits on the map instead of floating.</summary>
    private static void Floor(SKCanvas canvas, SKRect box, SKColor colour, float alpha)
    {
        using var paint = Pens.Fill(colour.WithAlpha((byte)(alpha * 255)));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Width * 0.04f);
        canvas.DrawOval(new SKRect(box.Left + (box.Width * 0.06f), box.Top + (box.Height * 0.55f), box.Right - (box.Width * 0.06f), box.Bottom - (box.Height * 0.04f)), paint);
    }
}
