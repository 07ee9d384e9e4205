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
        // Trees in three staggered rows, back row first, so the nearer ones overlap the farther.
        for (var row = 0; row < 3; row++)
        {
            var count = 3 + (row % 2);
            var y = box.Top + (box.Height * (0.5f + (row * 0.2f)));
            for (var i = 0; i < count; i++)
            {
                var x = box.Left + (box.Width * ((i + 0.5f + (row % 2 == 0 ? 0.25f : 0)) / (count + 0.5f))) + dice.Jitter(box.Width * 0.03f);
                var height = box.Height * dice.Range(0.42f, 0.52f) * (1 - (row * 0.04f));
                if (broadleaf && (i + row) % 3 != 0)
                    Trees.Broadleaf(canvas, x, y, height * 0.85f, snowy, ref dice);
                else
                    Trees.Pine(canvas, x, y, height, snowy, ref dice);
            }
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
