/*
 * Draws hand-held gear and things carried on the back, in the skeleton's figure units. Held picks
 * a shape from the costume's weapon and lays it out from the near hand along a unit vector d; the
 * private painters add a perpendicular n for width. Bow and Shield sit at the far hand, while
 * Quiver and Pack follow the torso's lean about the hip. No state is kept between calls, so
 * layering rests on paint order alone: later shapes cover earlier ones. Each path from Shapes
 * belongs to its caller, hence the using around it.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>Weapons and things held in the hand, laid along the pose's weapon direction from the gripping hand.</summary>
public static class WeaponPainter
{
    /// <summary>
    /// Weapon.None and Weapon.Bow match no case and draw nothing here; a bow belongs to the far
    /// hand and has its own method.
    /// </summary>
    public static void Held(SKCanvas canvas, Costume costume, Skeleton s, Pose pose)
    {
        var hand = s.NearHand;
        // Angles start at straight down and y grows downwards: 90 gives (1, 0), level and forward,
        // and 170 gives about (0.17, -0.98), nearly upright.
        var d = Shapes.Direction(pose.Weapon);
        switch (costume.Weapon)
        {
            case Weapon.Spear: Pole(canvas, hand, d, 24, 56, Blade.Leaf); break;
            case Weapon.Glaive: Pole(canvas, hand, d, 20, 48, Blade.Crescent); break;
            case Weapon.Flag: Pole(canvas, hand, d, 12, 68, Blade.Banner, costume.Trim); break;
            case Weapon.Staff: Pole(canvas, hand, d, 26, 56, Blade.Rings); break;
            case Weapon.Sword: Sword(canvas, hand, d); break;
            case Weapon.Scabbard: Sheathed(canvas, hand, d); break;
            case Weapon.Arrows: Sheaf(canvas, hand, d); break;
            case Weapon.Axe: Axe(canvas, hand, d); break;
            case Weapon.Torch: Torch(canvas, hand, d); break;
            case Weapon.Cudgel:
                // The radius grows from 1.6 behind the hand to 3.4 at the far end, which makes the
                // club top-heavy.
                using (var club = Shapes.Capsule(hand - Shapes.Scale(d, 3), hand + Shapes.Scale(d, 24), 1.6f, 3.4f))
                    Ink.Fill(canvas, club, Palette.Wood);
                break;
            case Weapon.Baton:
                using (var baton = Shapes.Capsule(hand - Shapes.Scale(d, 2), hand + Shapes.Scale(d, 15), 1.3f, 0.9f))
                    Ink.Fill(canvas, baton, Palette.Crimson, outline: 1f);
                // The last point is a plain offset from the hand, not a multiple of d, so the
                // tassel hangs down whichever way the baton points.
                using (var tassel = Shapes.Curve(hand - Shapes.Scale(d, 2), hand - Shapes.Scale(d, 4) + new SKPoint(0, 5), hand + new SKPoint(-2, 9)))
                    Ink.Stroke(canvas, tassel, 1.5f, Palette.Gold);
                break;
            case Weapon.Tablet:
                // Tablet and ledger ignore d and use fixed offsets from the hand, so they stay
                // upright when the pose turns the weapon angle.
                using (var tablet = Shapes.Capsule(hand + new SKPoint(0.5f, 2), hand + new SKPoint(2.5f, -13), 1.6f, 2.2f))
                    Ink.Fill(canvas, tablet, Palette.Hemp, outline: 1f);
                break;
            case Weapon.Ledger:
                using (var book = Shapes.Polygon(hand + new SKPoint(-4, -5), hand + new SKPoint(8, -7), hand + new SKPoint(9, 3), hand + new SKPoint(-3, 5)))
                    Ink.Fill(canvas, book, Palette.Ochre, outline: 1.1f);
                Ink.Line2(canvas, hand + new SKPoint(2, -6), hand + new SKPoint(3, 4), 0.8f);
                break;
        }
    }

    private enum Blade { Leaf, Crescent, Banner, Rings }

    /// <summary>
    /// Draws the shaft and then its head; behind and ahead are distances from the hand along d, so
    /// a spear's 24 and 56 make a shaft 80 long. Only the banner reads cloth, and null falls back
    /// to vermilion.
    /// </summary>
    private static void Pole(SKCanvas canvas, SKPoint hand, SKPoint d, float behind, float ahead, Blade blade, SKColor? cloth = null)
    {
        var butt = hand - Shapes.Scale(d, behind);
        var tip = hand + Shapes.Scale(d, ahead);
        // The banner goes down before the shaft so that the pole covers the cloth's inner edge.
        if (blade == Blade.Banner)
            Banner(canvas, tip, d, cloth ?? Palette.Vermilion);
        using (var shaft = Shapes.Capsule(butt, tip, 1.35f, 1.25f))
            Ink.Fill(canvas, shaft, Palette.Wood, outline: 1f);
        // A quarter turn of d, also of unit length. Positive n faces forward when the pole is
        // upright and down when it is levelled, which decides the side a glaive's edge is on.
        var n = new SKPoint(-d.Y, d.X);
        switch (blade)
        {
            case Blade.Leaf:
                // Smooth touches the midpoints between its points, not the points themselves. The
                // one at 11 pulls the blade only to (7.5 + 2 * 11 + 7.5) / 4 = 9.25 beyond the
                // shaft, so lengthening the blade needs a larger number than the length wanted.
                using (var head = Shapes.Smooth(tip, tip + Shapes.Scale(d, 4) + Shapes.Scale(n, 2.6f), tip + Shapes.Scale(d, 11), tip + Shapes.Scale(d, 4) - Shapes.Scale(n, 2.6f)))
                    Ink.Fill(canvas, head, Palette.Steel, outline: 1f);
                using (var tassel = Shapes.Smooth(tip, tip - Shapes.Scale(d, 2) + Shapes.Scale(n, 3), tip - Shapes.Scale(d, 6) + Shapes.Scale(n, 1), tip - Shapes.Scale(d, 5) - Shapes.Scale(n, 2)))
                    Ink.Fill(canvas, tassel, Palette.Crimson, outline: 0.9f);
                break;
            case Blade.Crescent:
                // The moon blade of a glaive: a convex edge swelling forward to a point, a notch on the back.
                SKPoint At(float along, float side) => tip + Shapes.Scale(d, along) + Shapes.Scale(n, side);
                // Polygon does reach its points, so the blade ends exactly 23 past the shaft and
                // is widest at 11 along, 8 to the side. On the back, the point at -3 juts out from
                // the line at -1.8.
                using (var head = Shapes.Polygon(At(0, -1.8f), At(0, 3.5f), At(5, 7), At(11, 8), At(17, 6), At(23, 2), At(14, -1.8f), At(11, -3), At(8, -1.8f)))
                    Ink.Fill(canvas, head, Palette.Steel, outline: 1.1f);
                break;
            case Blade.Rings:
                // Steps from -1 to 1 for one ring on each side. With centres 3.2 out and radius
                // 2.6 the inner rims lie 0.6 from the axis, within the shaft's 1.25, so the rings
                // join the pole.
                for (var i = -1; i <= 1; i += 2)
                    using (var ring = Shapes.Circle(tip + Shapes.Scale(n, 3.2f * i), 2.6f))
                        Ink.Stroke(canvas, ring, 1.1f, Palette.Gold);
                Ink.Dot(canvas, tip + Shapes.Scale(d, 2.5f), 2, Palette.Gold);
                break;
        }
    }

    private static void Banner(SKCanvas canvas, SKPoint top, SKPoint d, SKColor colour)
    {
        // The banner always hangs back from the pole, streaming behind the bearer.
        var a = top - Shapes.Scale(d, 2);
        // The hoist runs along the pole, from 2 to 22 below its top.
        var b = top - Shapes.Scale(d, 22);
        // The outer corners are fixed offsets, so the cloth streams left without turning with the
        // pole. Stepping in to -19 between -22 and -24 cuts the swallowtail.
        using var cloth = Shapes.Polygon(a, a + new SKPoint(-22, 2), a + new SKPoint(-19, 10), a + new SKPoint(-24, 19), b + new SKPoint(0, 0));
        Ink.Fill(canvas, cloth, colour);
        Ink.Dot(canvas, Shapes.Mid(a, b) + new SKPoint(-9, 0), 3.2f, Palette.Paper);
        // The smaller dot shares the centre of the paper one and takes the cloth's colour, leaving
        // a ring.
        Ink.Dot(canvas, Shapes.Mid(a, b) + new SKPoint(-9, 0), 1.6f, colour);
    }

    private static void Sword(SKCanvas canvas, SKPoint hand, SKPoint d)
    {
        var n = new SKPoint(-d.Y, d.X);
        var hilt = hand - Shapes.Scale(d, 4.5f);
        // The blade starts here, 3.5 ahead of the hand, and runs 30 further. Grip and guard are
        // painted after it so that they hide the joint.
        var root = hand + Shapes.Scale(d, 3.5f);
        var tip = root + Shapes.Scale(d, 30);
        // A single-edged blade with a slight curve towards the back.
        using (var blade = Shapes.Smooth(root + Shapes.Scale(n, 1.7f), Shapes.Lerp(root, tip, 0.6f) + Shapes.Scale(n, 2.6f), tip + Shapes.Scale(n, 1.2f), tip, Shapes.Lerp(root, tip, 0.6f) - Shapes.Scale(n, 0.9f), root - Shapes.Scale(n, 1.7f)))
            Ink.Fill(canvas, blade, Palette.Steel, outline: 1.1f);
        using (var grip = Shapes.Capsule(hilt, root, 1.5f, 1.5f))
            Ink.Fill(canvas, grip, Palette.Leather, outline: 1f);
        using (var guard = Shapes.Ellipse(root, 2.4f, 2.4f))
            Ink.Fill(canvas, guard, Palette.Gold, outline: 1f);
    }

    /// <summary>A woodsman's axe: a short haft with a broad iron head on the far side of its top.</summary>
    private static void Axe(SKCanvas canvas, SKPoint hand, SKPoint d)
    {
        // Positive n turns down as the haft comes level, so a head built on that side leads the
        // downward stroke of Poses.Slash.
        var n = new SKPoint(-d.Y, d.X);
        var top = hand + Shapes.Scale(d, 22);
        using (var haft = Shapes.Capsule(hand - Shapes.Scale(d, 5), top + Shapes.Scale(d, 2), 1.5f, 1.7f))
            Ink.Fill(canvas, haft, Palette.Wood, outline: 1f);
        // The head sits on the haft's back and flares to a curved edge.
        var neck = top - Shapes.Scale(d, 3);
        using (var head = Shapes.Smooth(neck + Shapes.Scale(d, 3.5f), neck + Shapes.Scale(d, 6) + Shapes.Scale(n, 9), neck + Shapes.Scale(d, 1) + Shapes.Scale(n, 11.5f),
                   neck - Shapes.Scale(d, 5) + Shapes.Scale(n, 9), neck - Shapes.Scale(d, 2.5f)))
            Ink.Fill(canvas, head, Palette.Iron, outline: 1.1f);
        // The head's curve bulges to about 10.9 along n, so a steel line at 9.6 stays just inside
        // it as the ground edge.
        Ink.Line2(canvas, neck + Shapes.Scale(d, 4.5f) + Shapes.Scale(n, 9.6f), neck - Shapes.Scale(d, 3.5f) + Shapes.Scale(n, 9.6f), 1.2f, Palette.Steel);
    }

    /// <summary>A pine brand bound with cord near its head, the flame leaning back from the tip.</summary>
    private static void Torch(SKCanvas canvas, SKPoint hand, SKPoint d)
    {
        var n = new SKPoint(-d.Y, d.X);
        var head = hand + Shapes.Scale(d, 20);
        using (var brand = Shapes.Capsule(hand - Shapes.Scale(d, 4), head, 1.5f, 2.6f))
            Ink.Fill(canvas, brand, Palette.Wood, outline: 1f);
        // The cord crosses 3 short of the head, below the flame that is painted next.
        Ink.Line2(canvas, head - Shapes.Scale(d, 3) + Shapes.Scale(n, 2.6f), head - Shapes.Scale(d, 3) - Shapes.Scale(n, 2.6f), 1.1f, Palette.Straw);
        using (var flame = Shapes.Smooth(head + Shapes.Scale(n, 3.4f), head + Shapes.Scale(d, 7) + Shapes.Scale(n, 4), head + Shapes.Scale(d, 15) + Shapes.Scale(n, -1),
                   head + Shapes.Scale(d, 8) - Shapes.Scale(n, 3.5f), head - Shapes.Scale(n, 3.4f)))
            Ink.Fill(canvas, flame, Palette.Amber, outline: 1f);
        // Painted over the flame and kept smaller, with no shade or outline, so it reads as a glow
        // inside it.
        using (var core = Shapes.Smooth(head + Shapes.Scale(n, 1.6f), head + Shapes.Scale(d, 6) + Shapes.Scale(n, 1.5f), head + Shapes.Scale(d, 9), head - Shapes.Scale(n, 1.6f)))
            Ink.Fill(canvas, core, Palette.Gold, shade: false, outline: 0);
    }

    /// <summary>A sword in its black lacquered scabbard, the hand resting on the pommel and the chape near the ground.</summary>
    private static void Sheathed(SKCanvas canvas, SKPoint hand, SKPoint d)
    {
        var root = hand + Shapes.Scale(d, 6f);
        var tip = root + Shapes.Scale(d, 30);
        // Fixed offsets let the tassel hang straight down; it comes first so the grip covers its
        // knot.
        using (var tassel = Shapes.Smooth(hand, hand + new SKPoint(-3.5f, 4), hand + new SKPoint(-5, 12), hand + new SKPoint(-2.5f, 12.5f), hand + new SKPoint(-1, 4)))
            Ink.Fill(canvas, tassel, Palette.Crimson, outline: 0.9f);
        using (var grip = Shapes.Capsule(hand - Shapes.Scale(d, 1.5f), root, 1.6f, 1.6f))
            Ink.Fill(canvas, grip, Palette.Leather, outline: 1f);
        using (var sheath = Shapes.Capsule(root, tip, 2.4f, 2f))
            Ink.Fill(canvas, sheath, Palette.Black, outline: 1.1f);
        var n = new SKPoint(-d.Y, d.X);
        // Fractions of the 30-long sheath: the gold bands fall 3.6, 12.6 and 28.5 from the guard.
        foreach (var t in new[] { 0.12f, 0.42f, 0.95f })
        {
            var at = Shapes.Lerp(root, tip, t);
            Ink.Line2(canvas, at - Shapes.Scale(n, 2.4f), at + Shapes.Scale(n, 2.4f), 1.6f, Palette.Gold);
        }
        using (var guard = Shapes.Ellipse(root, 3f, 3f))
            Ink.Fill(canvas, guard, Palette.Gold, outline: 1f);
    }

    /// <summary>A sheaf of arrow shafts bound at the middle with a red cord, held upright with the fletchings on top.</summary>
    private static void Sheaf(SKCanvas canvas, SKPoint hand, SKPoint d)
    {
        var n = new SKPoint(-d.Y, d.X);
        for (var i = -2; i <= 2; i++)
        {
            var spread = Shapes.Scale(n, i * 1.3f);
            // Shafts stand 0.5 apart at this end and 1.3 apart at the top, so the sheaf fans out:
            // the outer ones go from 1 to 2.6 off the axis.
            var butt = hand - Shapes.Scale(d, 12) + Shapes.Scale(n, i * 0.5f);
            var top = hand + Shapes.Scale(d, 17) + spread;
            Ink.Line2(canvas, butt, top, 1.3f, Palette.Wood);
            using var feather = Shapes.Smooth(top - Shapes.Scale(d, 7) - Shapes.Scale(n, 1.3f), top + Shapes.Scale(d, 1.5f), top - Shapes.Scale(d, 7) + Shapes.Scale(n, 1.3f));
            Ink.Fill(canvas, feather, Palette.Paper, outline: 0.8f);
        }
        // Painted after the loop so the cord lies over all five shafts; its half-width of 4
        // exceeds their spread at this height.
        Ink.Line2(canvas, hand + Shapes.Scale(d, 4) - Shapes.Scale(n, 4), hand + Shapes.Scale(d, 4) + Shapes.Scale(n, 4), 1.8f, Palette.Vermilion);
    }

    /// <summary>The bow in the far hand; when drawn, the string runs through the near hand with an arrow on it.</summary>
    public static void Bow(SKCanvas canvas, Skeleton s, float draw)
    {
        var grip = s.FarHand;
        // The bow stays upright, since its offsets ignore the pose's weapon angle. Drawing from 0
        // to 1 moves the tips from 3.5 to 1.5 behind the grip, while the belly's control points go
        // from 5 to 8 ahead.
        var top = grip + new SKPoint(-3.5f + 2 * draw, -21);
        var bottom = grip + new SKPoint(-3.5f + 2 * draw, 21);
        // Below the threshold the string rests a little behind the tips. The arrow's test further
        // down uses the same 0.05, and the two must agree for the arrow to start at the near hand:
        // the second frame of Poses.Shoot, at 0.1, has an arrow, and the loosed frame, at 0, has
        // none.
        var nock = draw > 0.05f ? s.NearHand : Shapes.Mid(top, bottom) + new SKPoint(-3, 0);
        using (var str = Shapes.Curve(top, nock, bottom))
            Ink.Stroke(canvas, str, 0.7f);
        using (var limb = Shapes.Curve(top + new SKPoint(-3, -2), top, grip + new SKPoint(5 + 3 * draw, -9), grip, grip + new SKPoint(5 + 3 * draw, 9), bottom, bottom + new SKPoint(-3, 2)))
        {
            // One curve stroked twice: the wider pass leaves a rim of 0.9 on either side of the
            // russet.
            Ink.Stroke(canvas, limb, 3.6f);
            Ink.Stroke(canvas, limb, 1.8f, Palette.Russet);
        }
        if (draw > 0.05f)
        {
            var tip = grip + new SKPoint(8, 0);
            Ink.Line2(canvas, nock, tip, 1.2f, Palette.Wood);
            using var head = Shapes.Polygon(tip + new SKPoint(0, -1.8f), tip + new SKPoint(4.5f, 0), tip + new SKPoint(0, 1.8f));
            Ink.Fill(canvas, head, Palette.Steel, outline: 0.8f);
        }
    }

    public static void Quiver(SKCanvas canvas, Skeleton s)
    {
        // Both ends turn about the hip by the torso's lean, so the quiver keeps its place on the
        // back; negative x is behind the figure.
        var top = Shapes.Rotate(s.Hip + new SKPoint(-13, -31), s.Hip, s.Lean);
        var bottom = Shapes.Rotate(s.Hip + new SKPoint(-5, -2), s.Hip, s.Lean);
        // The feathers precede the case, which then hides their lower ends.
        for (var i = 0; i < 3; i++)
        {
            var f = top + new SKPoint(-2 + i * 2.5f, -4 + i);
            using var feather = Shapes.Smooth(f + new SKPoint(-1.4f, 3), f + new SKPoint(0, -3.5f), f + new SKPoint(1.4f, 3));
            Ink.Fill(canvas, feather, Palette.Paper, outline: 0.9f);
        }
        using var case_ = Shapes.Capsule(top, bottom, 3.6f, 2.8f);
        Ink.Fill(canvas, case_, Palette.Leather);
        Ink.Line2(canvas, Shapes.Lerp(top, bottom, 0.2f) + new SKPoint(-3, 0), Shapes.Lerp(top, bottom, 0.2f) + new SKPoint(3, 1), 1.2f, Palette.Gold);
    }

    public static void Pack(SKCanvas canvas, Skeleton s)
    {
        // Only this centre follows the lean. The offsets below are not rotated, so the pack shifts
        // with the back but stays upright.
        var c = Shapes.Rotate(s.Hip + new SKPoint(-14, -18), s.Hip, s.Lean);
        using var frame = Shapes.Capsule(c + new SKPoint(4, 14), c + new SKPoint(2, -18), 1.2f, 1.2f);
        Ink.Fill(canvas, frame, Palette.Wood, outline: 1f);
        // The sack covers the middle of the frame, whose ends at -18 and 14 show above and below
        // it.
        using var sack = Shapes.Smooth(c + new SKPoint(-8, -12), c + new SKPoint(5, -15), c + new SKPoint(8, 3), c + new SKPoint(3, 11), c + new SKPoint(-9, 8));
        Ink.Fill(canvas, sack, Palette.Hemp);
        Ink.Line2(canvas, c + new SKPoint(-8, -2), c + new SKPoint(7, -3), 1.6f, Palette.Brown);
    }

    public static void Shield(SKCanvas canvas, Skeleton s)
    {
        var c = s.FarHand + new SKPoint(2, -2);
        using var disc = Shapes.Ellipse(c, 7, 10);
        Ink.Fill(canvas, disc, Palette.Straw);
        // Gives rings of height radius 3, 5.6 and 8.2, stopping before the rim at 10; the factor
        // 0.7 keeps the disc's 7 to 10 proportion.
        for (var r = 3f; r < 9; r += 2.6f)
            using (var ring = Shapes.Ellipse(c, r * 0.7f, r))
                Ink.Stroke(canvas, ring, 0.7f, Palette.Brown);
        Ink.Dot(canvas, c, 1.6f, Palette.Vermilion);
    }
}
