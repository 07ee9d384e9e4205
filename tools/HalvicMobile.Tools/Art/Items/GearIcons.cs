/*
 * Paints the campaign gear icons in a 100-unit cell, each method building its object from the back
 * forwards out of fixed points. Solid parts go through Shape or Shaft, which add the ink rim,
 * while thin details are plain pen lines. Polar turns angles into points for the fan and for
 * WeaponLeaf. Fan passes the dice on for its hills and FirstAidBundle for its cloth outline; the
 * other icons come out the same on every run.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Items.IconInk;

namespace HalvicMobile.Tools.Art.Items;

/// <summary>Things carried on campaign: tack, a strategist's fan, survey tools, a carrying frame and a first-aid bundle.</summary>
internal static class GearIcons
{
    /// <summary>마구: a saddle seen from the side, high pommel and cantle, over a red saddle cloth, with its stirrup and reins.</summary>
    public static void Tack(SKCanvas canvas, ref Dice dice)
    {
        var cloth = new SKPathBuilder();
        cloth.MoveTo(22, 46);
        cloth.LineTo(78, 46);
        cloth.QuadTo(82, 72, 70, 76);
        cloth.LineTo(30, 76);
        cloth.QuadTo(18, 72, 22, 46);
        cloth.Close();
        using (var clothPath = cloth.Detach())
            Shape(canvas, clothPath, Palette.Vermilion);
        using (var fringe = Pens.Line(Palette.Gold, 2.4f))
            canvas.DrawLine(28, 72, 72, 72, fringe);
        // The seat dips to y 40 between ends rising to 24 and 18, and its lower edge sags to 52,
        // which hides the cloth's top edge at 46.
        var seat = new SKPathBuilder();
        seat.MoveTo(14, 48);
        seat.CubicTo(12, 38, 16, 26, 24, 24);
        seat.CubicTo(28, 34, 40, 40, 52, 40);
        seat.CubicTo(64, 40, 74, 30, 80, 18);
        seat.CubicTo(88, 22, 90, 38, 86, 48);
        seat.QuadTo(50, 56, 14, 48);
        seat.Close();
        using (var seatPath = seat.Detach())
            Shape(canvas, seatPath, new SKColor(0x5C, 0x3A, 0x2C));
        using (var trim = Pens.Line(Palette.Gold, 1.6f))
        {
            canvas.DrawLine(20, 44, 82, 44, trim);
            canvas.DrawCircle(24, 30, 1.8f, trim);
            canvas.DrawCircle(80, 24, 1.8f, trim);
        }
        Shaft(canvas, new SKPoint(48, 50), new SKPoint(46, 78), 2.4f, new SKColor(0x6A, 0x46, 0x30));
        using var stirrup = Polygon(new SKPoint(40, 92), new SKPoint(42, 78), new SKPoint(50, 76), new SKPoint(54, 92));
        using var hole = Polygon(new SKPoint(44, 89), new SKPoint(45, 80), new SKPoint(49, 79), new SKPoint(51, 89));
        // Cutting the hole out of the path leaves it transparent and gives the ink rim an inner
        // edge as well; painting a colour over the hole would do neither.
        using var iron = stirrup.Op(hole, SKPathOp.Difference);
        Shape(canvas, iron, Palette.RoofTile, 1.8f);
        using var reins = Pens.Line(Palette.Wood, 2.2f);
        using var reinsRim = Pens.Line(Palette.Ink, 4);
        var coil = new SKRect(66, 58, 92, 88);
        // The ink goes first, 4 wide under 2.2, leaving 0.9 of rim on each side. The 290-degree
        // sweep leaves the coil open on its left.
        canvas.DrawArc(coil, 200, 290, false, reinsRim);
        canvas.DrawArc(coil, 200, 290, false, reins);
    }

    /// <summary>계략 부채: a strategist's folding fan opened wide, bamboo ribs and a painted ridge on its leaf.</summary>
    public static void Fan(SKCanvas canvas, ref Dice dice)
    {
        // Angles are in degrees with -90 straight up, so -155 to -25 opens the fan 130 degrees
        // evenly about the vertical.
        var pivot = new SKPoint(50, 84);
        var builder = new SKPathBuilder();
        builder.MoveTo(Polar(pivot, 20, -155));
        builder.LineTo(Polar(pivot, 52, -155));
        builder.ArcTo(new SKRect(pivot.X - 52, pivot.Y - 52, pivot.X + 52, pivot.Y + 52), -155, 130, false);
        builder.LineTo(Polar(pivot, 20, -25));
        // Sweeping back by -130 returns to the first point, so the two arcs and two straight edges
        // enclose a ring sector from radius 20 to 52.
        builder.ArcTo(new SKRect(pivot.X - 20, pivot.Y - 20, pivot.X + 20, pivot.Y + 20), -25, -130, false);
        builder.Close();
        using var leaf = builder.Detach();
        Shape(canvas, leaf, Palette.Plaster);
        canvas.Save();
        // Keeps the hills and sun within the leaf. The restore must come before the ribs, which
        // start at radius 8, outside it.
        canvas.ClipPath(leaf, antialias: true);
        Rocks.Hill(canvas, new SKRect(22, 40, 62, 68), Palette.FarMountain, false, ref dice);
        Rocks.Hill(canvas, new SKRect(46, 42, 86, 70), Palette.MiddleMountain, false, ref dice);
        using (var sun = Pens.Fill(Palette.Vermilion))
            canvas.DrawCircle(64, 38, 5, sun);
        canvas.Restore();
        for (var a = -155f; a <= -25; a += 13)
            Line(canvas, Polar(pivot, 8, a), Polar(pivot, 22, a), 1.6f, Palette.WoodLight);
        using var rim = Pens.Line(Palette.Ink, 1);
        // Nine creases from -142 to -38; the end angles are skipped because the leaf's own rim is
        // there.
        for (var a = -142f; a < -25; a += 13)
            canvas.DrawLine(Polar(pivot, 22, a), Polar(pivot, 51, a), rim);
        using var rivet = Oval(new SKRect(46, 82, 54, 90));
        Shape(canvas, rivet, Palette.Gold, 1.6f, shadow: false);
    }

    /// <summary>측량 도구: a marked measuring rod, a carpenter's square and a reel of knotted cord.</summary>
    public static void SurveyTools(SKCanvas canvas, ref Dice dice)
    {
        Shaft(canvas, new SKPoint(14, 84), new SKPoint(80, 18), 4.5f, Palette.WoodLight);
        // Along the rod 66 units right go with 66 up, so a tick of (2.5, 2.5) stands square to it;
        // t 0.5 starts at (47, 51).
        for (var t = 0.1f; t < 1; t += 0.1f)
            Line(canvas, new SKPoint(14 + (66 * t), 84 - (66 * t)), new SKPoint(14 + (66 * t) + 2.5f, 84 - (66 * t) + 2.5f), 1.2f, t % 0.2f < 0.1f ? Palette.Vermilion : Palette.Ink);
        using (var square = Polygon(new SKPoint(18, 20), new SKPoint(52, 20), new SKPoint(52, 27), new SKPoint(25, 27), new SKPoint(25, 56), new SKPoint(18, 56)))
            Shape(canvas, square, Palette.Stone);
        using (var reel = Oval(new SKRect(58, 58, 86, 86)))
            Shape(canvas, reel, Palette.Wood);
        using (var cord = Pens.Line(Palette.Plaster, 2))
            for (var r = 4f; r < 13; r += 3)
                canvas.DrawCircle(72, 72, r, cord);
        Line(canvas, new SKPoint(60, 80), new SKPoint(40, 90), 1.6f, Palette.Plaster);
        // The beads use the same end points as the loose cord above, so they sit on it: t 0.3
        // gives (54, 83).
        foreach (var t in new[] { 0.3f, 0.65f })
            using (var bead = Pens.Fill(Palette.Ink))
                canvas.DrawCircle(60 - (20 * t), 80 + (10 * t), 1.6f, bead);
    }

    /// <summary>운반 도구: a 지게 carrying frame of forked branches with its shoulder straps and a lashed load.</summary>
    public static void CarryingFrame(SKCanvas canvas, ref Dice dice)
    {
        Shaft(canvas, new SKPoint(30, 92), new SKPoint(38, 10), 3.6f, Palette.Wood);
        Shaft(canvas, new SKPoint(66, 92), new SKPoint(60, 10), 3.6f, Palette.Wood);
        // The rungs lengthen downwards with the splaying posts: 33.2 to 63.6 at y 30, and 31.6 to
        // 64.8 at y 70.
        foreach (var y in new[] { 30f, 50f, 70f })
            Shaft(canvas, new SKPoint(34 - ((y - 10) * 0.04f), y), new SKPoint(63 + ((y - 10) * 0.03f), y), 2.6f, Palette.WoodLight);
        Shaft(canvas, new SKPoint(32, 74), new SKPoint(18, 60), 2.6f, Palette.Wood);
        Shaft(canvas, new SKPoint(64, 74), new SKPoint(80, 60), 2.6f, Palette.Wood);
        // Drawn after the frame, so it hides the rung at y 50 and leaves the one at 70 in view.
        using (var load = Round(new SKRect(28, 28, 70, 58), 6))
            Shape(canvas, load, Palette.Thatch);
        foreach (var x in new[] { 38f, 58f })
            Line(canvas, new SKPoint(x, 28), new SKPoint(x, 58), 2, Palette.ThatchShade);
        using var strap = Pens.Line(Palette.Ochre, 3);
        canvas.DrawArc(new SKRect(30, 40, 66, 86), 200, 140, false, strap);
    }

    /// <summary>응급 꾸러미: a cloth bundle knotted at the top and tied with a band, a rolled bandage and a sprig of herbs tucked in.</summary>
    public static void FirstAidBundle(SKCanvas canvas, ref Dice dice)
    {
        using (var cloth = Pens.Blob(50, 62, 30, 24, 6, 0.08f, ref dice))
            Shape(canvas, cloth, new SKColor(0xE8, 0xDC, 0xC0));
        using (var knot = Polygon(new SKPoint(42, 40), new SKPoint(30, 24), new SKPoint(46, 32), new SKPoint(50, 38), new SKPoint(56, 30), new SKPoint(70, 22), new SKPoint(58, 40)))
            Shape(canvas, knot, new SKColor(0xE8, 0xDC, 0xC0), shadow: false);
        // A jade band ties the bundle; the herb seller's knot sits on the front.
        using (var band = Pens.Line(Palette.Jade, 4))
            canvas.DrawLine(22, 60, 78, 64, band);
        // Centred on (50, 62), the midpoint of the band.
        using (var knot2 = Oval(new SKRect(44, 56, 56, 68)))
            Shape(canvas, knot2, Palette.Jade, 1.6f, shadow: false);
        using (var roll = Oval(new SKRect(66, 66, 86, 86)))
            Shape(canvas, roll, Palette.Plaster);
        using (var turns = Pens.Line(Palette.StoneShade, 1))
            canvas.DrawCircle(76, 76, 5, turns);
        for (var i = 0; i < 4; i++)
            WeaponLeaf(canvas, new SKPoint(24 + (i * 3), 36 - (i * 5)), 6, -40 + (i * 20));
        Line(canvas, new SKPoint(34, 46), new SKPoint(22, 22), 1.4f, Palette.Jade);
    }

    /// <summary>
    /// A diamond centred on the point, with d as half its length and the same vector, turned a
    /// quarter and scaled by 0.4, as half its width: size 6 gives 12 by 4.8.
    /// </summary>
    private static void WeaponLeaf(SKCanvas canvas, SKPoint at, float size, float degrees)
    {
        var d = Polar(default, size, degrees);
        using var leaf = Polygon(at - d, at + new SKPoint(-d.Y * 0.4f, d.X * 0.4f), at + d, at + new SKPoint(d.Y * 0.4f, -d.X * 0.4f));
        Shape(canvas, leaf, Palette.Leaf, 1.2f, shadow: false);
    }

    /// <summary>
    /// Uses the same degrees as Skia arcs, so its points meet the ends of ArcTo. With y downward,
    /// negative angles point up: radius 20 at -90 from (50, 84) is (50, 64).
    /// </summary>
    private static SKPoint Polar(SKPoint c, float r, float degrees)
        => new(c.X + (MathF.Cos(degrees * MathF.PI / 180) * r), c.Y + (MathF.Sin(degrees * MathF.PI / 180) * r));
}
