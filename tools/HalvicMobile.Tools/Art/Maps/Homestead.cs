using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// A block of house cells as one homestead rather than one stamped house: a lone cell holds a house of its own
/// width and stance, a wide block two houses of unequal height, and a deep one a main hall with a wing before it
/// on one side, ㄱ-shaped, its open corner holding the jars or a well. Everything stays inside the block's box.
/// </summary>
internal static class Homestead
{
    public static void Paint(SKCanvas canvas, SKRect box, float cell, SKRectI block, bool tiled, bool snowy, ref Dice dice)
    {
        if (block.Height >= 2)
            Winged(canvas, box, cell, block, tiled, snowy, ref dice);
        else if (block.Width >= 2)
            Pair(canvas, box, cell, tiled, snowy, ref dice);
        else
            Single(canvas, box, cell, tiled, snowy, ref dice);
    }

    private static void Single(SKCanvas canvas, SKRect box, float cell, bool tiled, bool snowy, ref Dice dice)
    {
        var w = box.Width * dice.Range(0.74f, 0.94f);
        var left = box.Left + ((box.Width - w) * dice.Unit());
        var top = box.Top + (box.Height * dice.Range(0f, 0.14f));
        var house = new SKRect(left, top, left + w, box.Bottom);
        House(canvas, house, tiled, snowy, ref dice);
        // The jars stand on the side the house leaves more room on.
        var roomLeft = house.Left - box.Left >= box.Right - house.Right;
        var strip = roomLeft ? new SKRect(box.Left, box.Top, house.Left + (cell * 0.25f), box.Bottom) : new SKRect(house.Right - (cell * 0.25f), box.Top, box.Right, box.Bottom);
        Yard.Jars(canvas, strip, cell * 0.8f, snowy, ref dice);
    }

    /// <summary>Two houses side by side, the taller set back, so a row of cells is not one long barn.</summary>
    private static void Pair(SKCanvas canvas, SKRect box, float cell, bool tiled, bool snowy, ref Dice dice)
    {
        var split = box.Left + (box.Width * dice.Range(0.45f, 0.6f));
        var backFirst = dice.Chance(0.5f);
        var back = backFirst ? new SKRect(box.Left, box.Top, split + (cell * 0.08f), box.Bottom - (cell * 0.12f)) : new SKRect(split - (cell * 0.08f), box.Top, box.Right, box.Bottom - (cell * 0.12f));
        var front = backFirst ? new SKRect(split - (cell * 0.02f), box.Top + (box.Height * 0.22f), box.Right, box.Bottom) : new SKRect(box.Left, box.Top + (box.Height * 0.22f), split + (cell * 0.02f), box.Bottom);
        House(canvas, back, tiled, snowy, ref dice);
        // A tiled row often has a thatched outbuilding beside the main house.
        House(canvas, front, tiled && dice.Chance(0.6f), snowy, ref dice);
        Yard.Jars(canvas, backFirst ? SKRect.Create(box.Left, box.Top, cell * 0.6f, box.Height) : SKRect.Create(box.Right - (cell * 0.6f), box.Top, cell * 0.6f, box.Height), cell * 0.75f, snowy, ref dice);
    }

    /// <summary>The main hall across the back and a wing in front on one side; the other front corner is the yard.</summary>
    private static void Winged(SKCanvas canvas, SKRect box, float cell, SKRectI block, bool tiled, bool snowy, ref Dice dice)
    {
        var wingLeft = dice.Chance(0.5f);
        var mainW = box.Width * dice.Range(0.8f, 0.92f);
        var mainLeft = wingLeft ? box.Right - mainW : box.Left;
        var main = new SKRect(mainLeft, box.Top, mainLeft + mainW, box.Bottom - (cell * dice.Range(0.5f, 0.62f) * (block.Height - 1)));
        House(canvas, main, tiled, snowy, ref dice);
        var wingW = box.Width * (block.Width >= 2 ? dice.Range(0.4f, 0.5f) : 0.62f);
        var wingTop = box.Bottom - (cell * dice.Range(0.95f, 1.1f));
        var wing = wingLeft ? new SKRect(box.Left, wingTop, box.Left + wingW, box.Bottom) : new SKRect(box.Right - wingW, wingTop, box.Right, box.Bottom);
        House(canvas, wing, tiled && dice.Chance(0.65f), snowy, ref dice);
        var yard = wingLeft ? new SKRect(wing.Right, main.Bottom, box.Right, box.Bottom) : new SKRect(box.Left, main.Bottom, wing.Left, box.Bottom);
        if (block.Width >= 2 && dice.Chance(0.45f))
            Props.Well(canvas, yard.MidX, yard.Bottom - (cell * 0.08f), cell * 0.42f, ref dice);
        else
            Yard.Jars(canvas, yard, cell * 0.85f, snowy, ref dice);
    }

    private static void House(SKCanvas canvas, SKRect box, bool tiled, bool snowy, ref Dice dice)
    {
        if (tiled)
            Houses.Hall(canvas, box, palace: false, ref dice, snowy: snowy);
        else
            Houses.Thatched(canvas, box, ref dice, snowy);
    }
}
