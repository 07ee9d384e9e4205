/*
 * Draws five weapon icons straight onto the caller's canvas, with coordinates written for one icon
 * cell about 96 units a side. The public methods are independent of each other and can be called
 * in any order. Each paints from back to front, so a later shape hides the joint or cut end of an
 * earlier one, and moving a call changes what shows. Paths and paints are local to the call and
 * released when it ends. The dice come in by reference and go on to the tassels, so the caller's
 * dice carry the state from one icon to the next.
 */
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Items.IconInk;

namespace HalvicMobile.Tools.Art.Items;

/// <summary>Polearms, arrows and flags, each laid across its cell on the diagonal so it fills the icon.</summary>
internal static class WeaponIcons
{
    /// <summary>장창: a long spear, a slim leaf blade on a long shaft, a red horsehair tassel under the socket.</summary>
    public static void LongSpear(SKCanvas canvas, ref Dice dice)
    {
        // The shaft ends at (72, 30), a little inside the blade that starts at (70, 32), so no gap
        // shows between wood and steel.
        Shaft(canvas, new SKPoint(12, 90), new SKPoint(72, 30), 3.6f, Palette.Wood);
        // A short, slightly thicker piece over the first five units of the same line makes the
        // dark butt cap. It has to follow the wood shaft or it would be covered.
        Shaft(canvas, new SKPoint(12, 90), new SKPoint(17, 85), 4.2f, Palette.Ink);
        using var blade = Polygon(new SKPoint(70, 32), new SKPoint(77, 19), new SKPoint(90, 10), new SKPoint(81, 23), new SKPoint(74, 36));
        Shape(canvas, blade, Palette.Stone);
        Line(canvas, new SKPoint(73, 30), new SKPoint(87, 13), 1, Palette.Ink);
        // The socket straddles the place where blade and shaft overlap, so it is drawn after both
        // and hides the seam. The tassel then hangs from its lower corner.
        using var socket = Polygon(new SKPoint(66, 34), new SKPoint(71, 29), new SKPoint(75, 33), new SKPoint(70, 38));
        Shape(canvas, socket, Palette.Gold, shadow: false);
        Tassel(canvas, new SKPoint(66, 38), 12, Palette.Vermilion, ref dice);
    }

    /// <summary>월도: the crescent-moon glaive, a broad curved blade with a notched back on a lacquered haft.</summary>
    public static void MoonGlaive(SKCanvas canvas, ref Dice dice)
    {
        Shaft(canvas, new SKPoint(14, 92), new SKPoint(62, 40), 4, new SKColor(0x6A, 0x2A, 0x22));
        // The outline runs from the haft up the outer curve to the tip at (86, 6), then back down
        // the second curve to (72, 44). The two short lines through (69, 41) and (66, 47) cut the
        // notch before the path closes.
        var builder = new SKPathBuilder();
        builder.MoveTo(58, 46);
        builder.CubicTo(56, 30, 66, 14, 86, 6);
        builder.CubicTo(84, 18, 82, 30, 72, 44);
        builder.LineTo(69, 41);
        builder.LineTo(66, 47);
        builder.Close();
        using var blade = builder.Detach();
        Shape(canvas, blade, Palette.Stone);
        Line(canvas, new SKPoint(63, 40), new SKPoint(80, 14), 1, Palette.Ink);
        // The guard covers the foot of the blade and the end of the haft, which stops at (62, 40)
        // inside the blade, so it must come after them.
        using var guard = Oval(new SKRect(54, 42, 66, 52));
        Shape(canvas, guard, Palette.Gold, shadow: false);
        Tassel(canvas, new SKPoint(56, 52), 11, Palette.Indigo, ref dice);
    }

    /// <summary>편전 통아: the split-bamboo guide that lets a short arrow fly from a full bow, with two short arrows.</summary>
    public static void ArrowGuide(SKCanvas canvas, ref Dice dice)
    {
        using (var tube = Polygon(new SKPoint(12, 78), new SKPoint(80, 22), new SKPoint(86, 28), new SKPoint(18, 84)))
            Shape(canvas, tube, Palette.Ochre);
        Line(canvas, new SKPoint(16, 80), new SKPoint(82, 25), 1.2f, Palette.Shade(Palette.Ochre, 0.4f));
        // Bindings cross the tube at a quarter, half and three quarters of its length. Both ends
        // move by (68, -56) times t, the run of the tube's long edges, so they stay on those
        // edges: t = 0.5 gives (46, 50) to (52, 56). If the tube's corners move, these numbers
        // must move with them.
        foreach (var t in new[] { 0.25f, 0.5f, 0.75f })
            Line(canvas, new SKPoint(12 + (68 * t), 78 - (56 * t)), new SKPoint(18 + (68 * t), 84 - (56 * t)), 1.8f, Palette.Ink);
        Line(canvas, new SKPoint(15, 81), new SKPoint(8, 88), 1.6f, Palette.Vermilion);
        for (var i = 0; i < 2; i++)
        {
            // Each arrow is built from offsets to its own origin, (8, 30) and then (18, 42), so
            // both have one shape and the second sits lower and further right. They come after the
            // tube and lie over it where they touch.
            var o = new SKPoint(8 + (i * 10), 30 + (i * 12));
            Shaft(canvas, o + new SKPoint(6, 26), o + new SKPoint(36, -4), 1.8f, Palette.WoodLight);
            using var head = Polygon(o + new SKPoint(34, -2), o + new SKPoint(42, -10), o + new SKPoint(38, -1));
            Shape(canvas, head, Palette.Stone, 1.6f, shadow: false);
            using var fletch = Polygon(o + new SKPoint(4, 28), o + new SKPoint(10, 18), o + new SKPoint(13, 21), o + new SKPoint(7, 31));
            Shape(canvas, fletch, Palette.Plaster, 1.4f, shadow: false);
        }
    }

    /// <summary>영기: a command flag, a red swallow-tailed banner with a gold border and the trigram of heaven.</summary>
    public static void CommandFlag(SKCanvas canvas, ref Dice dice)
    {
        Shaft(canvas, new SKPoint(22, 94), new SKPoint(22, 8), 3.4f, Palette.Wood);
        var builder = new SKPathBuilder();
        builder.MoveTo(24, 12);
        // The cloth starts at x = 24, just right of the pole's centre line. Its free edge runs in
        // from (88, 12) to (76, 30) and out again to (88, 48), which makes the swallow tail.
        builder.CubicTo(44, 8, 62, 16, 88, 12);
        builder.LineTo(76, 30);
        builder.LineTo(88, 48);
        builder.CubicTo(62, 52, 44, 44, 24, 50);
        builder.Close();
        using var cloth = builder.Detach();
        Shape(canvas, cloth, Palette.Vermilion);
        using var border = Pens(Palette.Gold, 2.4f);
        // A stroke lies half on each side of its path. Clipping to the cloth keeps only the inner
        // 1.2 of the 2.4 width, so the gold stays within the banner. The restore is needed because
        // the finial and pole top lie outside the cloth and would otherwise be clipped away.
        canvas.Save();
        canvas.ClipPath(cloth, antialias: true);
        canvas.DrawPath(cloth, border);
        canvas.Restore();
        // The disc is centred on (48, 28), and the three bars below are placed about that same
        // centre, so disc and bars have to move together.
        using var mark = Oval(new SKRect(40, 20, 56, 36));
        Shape(canvas, mark, Palette.Paper, 1.6f, shadow: false);
        // The trigram of heaven, three unbroken bars, as the army's flags bore it.
        foreach (var y in new[] { 24f, 28f, 32f })
            Line(canvas, new SKPoint(43.5f, y), new SKPoint(52.5f, y), 2.2f, Palette.Ink);
        using var finial = Polygon(new SKPoint(22, 2), new SKPoint(26, 9), new SKPoint(18, 9));
        Shape(canvas, finial, Palette.Gold, 1.4f, shadow: false);
        Tassel(canvas, new SKPoint(22, 10), 9, Palette.Gold, ref dice);
    }

    /// <summary>A quiver of lacquered leather, its mouth bristling with fletched arrows.</summary>
    public static void Quiver(SKCanvas canvas, ref Dice dice)
    {
        // The arrows go first because their lower ends at y = 40 lie below the quiver's mouth at y
        // = 34, where the body painted later hides them.
        for (var i = 0; i < 5; i++)
        {
            var x = 40 + (i * 5);
            // Feet stand 5 apart and tips 7 apart, so the arrows fan out: the first runs from x =
            // 40 to 30, the last from 60 to 58. The fletching uses the same tip formula and
            // follows the lean.
            Shaft(canvas, new SKPoint(x, 40), new SKPoint(x - 10 + (i * 2), 10), 1.6f, Palette.WoodLight);
            using var fletch = Polygon(new SKPoint(x - 10 + (i * 2), 10), new SKPoint(x - 14 + (i * 2), 20), new SKPoint(x - 9 + (i * 2), 22), new SKPoint(x - 6 + (i * 2), 13));
            Shape(canvas, fletch, i % 2 == 0 ? Palette.Plaster : Palette.Vermilion, 1.2f, shadow: false);
        }
        var builder = new SKPathBuilder();
        builder.MoveTo(34, 34);
        builder.LineTo(70, 34);
        builder.LineTo(64, 92);
        builder.QuadTo(52, 96, 40, 92);
        builder.Close();
        using var body = builder.Detach();
        Shape(canvas, body, new SKColor(0x5C, 0x3A, 0x2C));
        foreach (var y in new[] { 44f, 76f })
            Line(canvas, new SKPoint(35, y), new SKPoint(68, y), 3, Palette.Gold);
        // The flap reaches 3 units past the mouth on both sides and spans y = 30 to 38, so it
        // covers the body's top edge and the place where the shafts go in.
        using var flap = Round(new SKRect(31, 30, 73, 38), 2);
        Shape(canvas, flap, Palette.Vermilion, shadow: false);
        Line(canvas, new SKPoint(36, 36), new SKPoint(22, 70), 2.4f, Palette.Ochre);
    }

    /// <summary>
    /// Wraps the shared line pen under a short local name. The caller owns the returned paint, and
    /// CommandFlag disposes it through its using.
    /// </summary>
    private static SKPaint Pens(SKColor colour, float width) => Ink.Pens.Line(colour, width);
}
