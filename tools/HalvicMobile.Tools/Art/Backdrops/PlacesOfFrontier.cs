using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>Where the armies of the later reigns went: the fleet off the island, the palisaded forts and the broken bridge of the north.</summary>
internal static class PlacesOfFrontier
{
    /// <summary>War junks at anchor in a line, sails furled or set, with banners at their sterns and a landing boat rowing in.</summary>
    public static void WarFleet(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        for (var i = 0; i < 5; i++)
        {
            var depth = i % 2;
            var length = f.U(0.3f) * (depth == 0 ? 0.8f : 1.05f);
            var x = f.Anchor + (f.Outward * f.U(-0.55f + (i * 0.26f))) - (length / 2);
            var y = f.U(0.68f) + (depth * f.U(0.07f));
            Props.Boat(canvas, x, y, length, mast: true, ref dice);
            Ink.Camp.Banner(canvas, new SKPoint(x + (length * 0.1f), y - (length * 0.12f)), length * 0.4f, i % 2 == 0 ? Palette.Vermilion : Palette.Gold, ref dice);
        }
        Props.Boat(canvas, f.Anchor - (f.Outward * f.U(0.1f)), f.U(0.8f), f.U(0.14f), mast: false, ref dice);
    }

    /// <summary>A square fort of sharpened stakes on the plain, a watch platform at one corner and smoke from inside.</summary>
    public static void PalisadeFort(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        // By a river the fort stands on the far bank, its front fence at the water's edge, not in the stream.
        var ground = f.Recipe.River ? f.U(0.52f) : f.Ground;
        var left = f.Anchor - f.U(0.38f);
        var right = f.Anchor + f.U(0.38f);
        var back = ground - f.U(0.05f);
        PlacesOfWar.Fence(canvas, f, back, left, right, f.U(0.07f), ref dice);
        Ink.Camp.Tent(canvas, f.Stand(SKRect.Create(f.Anchor - f.U(0.08f), back - f.U(0.06f), f.U(0.16f), f.U(0.1f))), Palette.Vermilion, ref dice);
        using (var smoke = Pens.Fill(Palette.Ink.WithAlpha(30)))
        {
            for (var k = 0; k < 6; k++)
                canvas.DrawCircle(f.Anchor + f.U(0.12f) + (k * f.U(0.015f)), back - f.U(0.12f + (k * 0.05f)), f.U(0.02f + (k * 0.006f)), smoke);
        }
        var tower = f.Anchor + (f.Outward * f.U(0.34f));
        using (var legs = Pens.Line(Palette.Bark, f.U(0.008f)))
        {
            canvas.DrawLine(tower - f.U(0.04f), ground + f.U(0.06f), tower - f.U(0.03f), ground - f.U(0.18f), legs);
            canvas.DrawLine(tower + f.U(0.04f), ground + f.U(0.06f), tower + f.U(0.03f), ground - f.U(0.18f), legs);
        }
        Pens.Inked(canvas, Houses.RectPath(new SKRect(tower - f.U(0.055f), ground - f.U(0.21f), tower + f.U(0.055f), ground - f.U(0.18f))), Palette.Wood, 1.8f);
        Ink.Camp.Banner(canvas, new SKPoint(tower, ground - f.U(0.2f)), f.U(0.12f), Palette.Vermilion, ref dice);
        PlacesOfWar.Fence(canvas, f, ground + f.U(0.07f), left, right, f.U(0.09f), ref dice);
    }

    /// <summary>A timber bridge broken in its middle over the river, new planks stacked on the near bank and a trestle half raised.</summary>
    public static void BrokenBridge(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var deck = f.U(0.63f);
        var from = f.Anchor - f.U(0.6f);
        var to = f.Anchor + f.U(0.6f);
        var gapFrom = f.Anchor - f.U(0.09f);
        var gapTo = f.Anchor + f.U(0.09f);
        using (var piles = Pens.Line(Palette.Bark, f.U(0.01f)))
        {
            for (var x = from; x <= to; x += f.U(0.1f))
                canvas.DrawLine(x, deck, x + dice.Jitter(2), deck + f.U(0.12f), piles);
        }
        Pens.Inked(canvas, Houses.RectPath(new SKRect(from, deck - f.U(0.02f), gapFrom, deck)), Palette.Wood, 1.8f);
        Pens.Inked(canvas, Houses.RectPath(new SKRect(gapTo, deck - f.U(0.02f), to, deck)), Palette.Wood, 1.8f);
        using (var splinter = Pens.Line(Palette.Ink, 1.6f))
        {
            canvas.DrawLine(gapFrom, deck - f.U(0.02f), gapFrom + f.U(0.03f), deck + f.U(0.03f), splinter);
            canvas.DrawLine(gapTo, deck - f.U(0.02f), gapTo - f.U(0.025f), deck + f.U(0.04f), splinter);
        }
        Timber.Stack(canvas, f.Stand(SKRect.Create(f.Anchor - (f.Outward * f.U(0.42f)) - f.U(0.1f), f.U(0.8f), f.U(0.2f), f.U(0.07f))), ref dice);
        using (var trestle = Pens.Line(Palette.WoodLight, f.U(0.007f)))
        {
            canvas.DrawLine(gapFrom + f.U(0.02f), deck + f.U(0.1f), gapFrom + f.U(0.06f), deck - f.U(0.01f), trestle);
            canvas.DrawLine(gapFrom + f.U(0.1f), deck + f.U(0.1f), gapFrom + f.U(0.06f), deck - f.U(0.01f), trestle);
        }
        Ink.Camp.Banner(canvas, new SKPoint(from + f.U(0.05f), deck - f.U(0.015f)), f.U(0.13f), Palette.Vermilion, ref dice);
    }
}
