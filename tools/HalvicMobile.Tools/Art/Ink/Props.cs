/*
 * Draws small pieces of scenery onto a Skia canvas, one static method for each prop. Each takes
 * its proportions from one size or box, with y growing downwards, and paints back to front, so
 * later shapes hide the ends of earlier ones and the order of calls matters. Nothing is kept
 * between calls. Variation comes from the dice passed by ref, so adding, dropping or reordering a
 * draw changes what a caller gets next from the same dice. Beacon and BeaconFire work as a pair:
 * the tower first, then the fire over its mouth.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>Smaller things that furnish a place: boats, carts, a well, lanterns, a bonfire, a stele, a beacon.</summary>
internal static class Props
{
    /// <summary>A flat-bottomed river boat, bow to the right, sitting on the water line at <paramref name="y"/>.</summary>
    public static void Boat(SKCanvas canvas, float x, float y, float length, bool mast, ref Dice dice)
    {
        // The ink grows with the boat but is held at both ends: lengths under 112 get 1.4, a
        // length of 200 gets 2.5, and from 256 up it stays at 3.2.
        var outline = Math.Clamp(length / 80, 1.4f, 3.2f);
        var h = length * 0.16f;
        using var hullBuilder = new SKPathBuilder();
        hullBuilder.MoveTo(x, y - h);
        hullBuilder.QuadTo(x + (length * 0.08f), y, x + (length * 0.25f), y);
        hullBuilder.LineTo(x + (length * 0.82f), y);
        hullBuilder.QuadTo(x + (length * 0.97f), y - (h * 0.2f), x + length, y - (h * 1.35f));
        hullBuilder.LineTo(x + (length * 0.9f), y - (h * 0.9f));
        hullBuilder.LineTo(x + (length * 0.08f), y - (h * 0.85f));
        hullBuilder.Close();
        using var hull = hullBuilder.Detach();
        Pens.Inked(canvas, hull, Palette.Wood, outline);
        using (var plank = Pens.Line(Palette.Shade(Palette.Wood, 0.35f), outline * 0.6f))
            canvas.DrawLine(x + (length * 0.1f), y - (h * 0.45f), x + (length * 0.92f), y - (h * 0.55f), plank);
        // The faint stroke lies 0.3 of the hull depth below the water line, so the scene's water
        // has to be painted before the boat.
        using (var reflection = Pens.Line(Palette.Ink.WithAlpha(60), outline * 1.5f))
            canvas.DrawLine(x + (length * 0.2f), y + (h * 0.3f), x + (length * 0.8f), y + (h * 0.3f), reflection);
        if (mast)
        {
            using var pole = Pens.Line(Palette.Ink, outline * 1.2f);
            canvas.DrawLine(x + (length * 0.45f), y - h, x + (length * 0.45f), y - (length * 0.75f), pole);
            using var sailBuilder = new SKPathBuilder();
            sailBuilder.MoveTo(x + (length * 0.47f), y - (length * 0.72f));
            sailBuilder.LineTo(x + (length * 0.75f), y - (length * 0.62f));
            sailBuilder.LineTo(x + (length * 0.72f), y - (h * 1.6f));
            sailBuilder.LineTo(x + (length * 0.47f), y - (h * 1.5f));
            sailBuilder.Close();
            using var sail = sailBuilder.Detach();
            Pens.Inked(canvas, sail, Palette.Cloth, outline);
            using var battens = Pens.Line(Palette.Shade(Palette.Cloth, 0.35f), outline * 0.6f);
            // Each batten steps down 0.12 of the length on the left but 0.10 on the right, because
            // the sail's top slopes: k = 1 runs from 0.60 to 0.52 up and k = 3 from 0.36 to 0.32,
            // which keeps them inside the sail.
            for (var k = 1; k < 4; k++)
                canvas.DrawLine(x + (length * 0.47f), y - (length * (0.72f - (k * 0.12f))), x + (length * 0.74f), y - (length * (0.62f - (k * 0.1f))), battens);
        }
        else
        {
            using var awningBuilder = new SKPathBuilder();
            awningBuilder.MoveTo(x + (length * 0.3f), y - (h * 0.85f));
            // The control point at 2.6 hull depths only pulls the curve; the crest itself comes to
            // about 1.7, and closing the path lays the awning's foot along the deck.
            awningBuilder.QuadTo(x + (length * 0.45f), y - (h * 2.6f), x + (length * 0.62f), y - (h * 0.88f));
            awningBuilder.Close();
            using var awning = awningBuilder.Detach();
            Pens.Inked(canvas, awning, Palette.Thatch, outline);
        }
    }

    /// <summary>A two-wheeled ox cart loaded with grain sacks, facing right, wheels on <paramref name="y"/>.</summary>
    public static void Cart(SKCanvas canvas, float x, float y, float size, ref Dice dice)
    {
        var outline = Math.Clamp(size / 60, 1.4f, 3.2f);
        // This is the wheel's radius. The centre sits one radius above y, so the rim just touches
        // the ground, and the bed's height is given in radii to keep it at the axle whatever the
        // size.
        var wheel = size * 0.26f;
        using (var shaft = Pens.Line(Palette.Bark, outline * 2.2f))
            canvas.DrawLine(x + (size * 0.6f), y - (wheel * 1.1f), x + (size * 1.15f), y - (wheel * 0.7f), shaft);
        var bed = new SKRect(x, y - (wheel * 1.5f), x + (size * 0.75f), y - (wheel * 0.95f));
        Pens.Inked(canvas, Houses.RectPath(bed), Palette.Wood, outline);
        // The sacks overlap from left to right at 0.15, 0.38, 0.61 and 0.84 of the bed's width,
        // and the odd ones sit 0.05 of the size higher, which gives an uneven heap.
        for (var i = 0; i < 4; i++)
        {
            var sx = bed.Left + (bed.Width * (0.15f + (i * 0.23f)));
            var sy = bed.Top - (size * 0.08f) - (i % 2 * size * 0.05f);
            using var sack = Pens.Blob(sx, sy, size * 0.12f, size * 0.09f, 5, 0.06f, ref dice);
            Pens.Inked(canvas, sack, Palette.Mix(Palette.Thatch, Palette.Plaster, 0.45f), outline);
        }
        // A dark disc with a lighter one of 0.72 of its radius on top leaves a rim 0.28 of the
        // radius wide. The wheel comes after the bed and sacks so that it stands in front of them.
        using (var rim = Pens.Fill(Palette.Bark))
            canvas.DrawCircle(x + (size * 0.32f), y - wheel, wheel, rim);
        using (var hub = Pens.Fill(Palette.WoodLight))
            canvas.DrawCircle(x + (size * 0.32f), y - wheel, wheel * 0.72f, hub);
        using (var spokes = Pens.Line(Palette.Bark, outline * 1.1f))
        {
            for (var k = 0; k < 8; k++)
            {
                var a = k * MathF.PI / 4;
                canvas.DrawLine(x + (size * 0.32f), y - wheel, x + (size * 0.32f) + (MathF.Cos(a) * wheel * 0.72f), y - wheel + (MathF.Sin(a) * wheel * 0.72f), spokes);
            }
        }
        using var ring = Pens.Line(Palette.Ink, outline);
        canvas.DrawCircle(x + (size * 0.32f), y - wheel, wheel, ring);
    }

    /// <summary>A village well: a stone ring with a wooden frame, pulley and bucket.</summary>
    public static void Well(SKCanvas canvas, float x, float y, float size, ref Dice dice)
    {
        var outline = Math.Clamp(size / 50, 1.4f, 3.2f);
        var ring = new SKRect(x - (size * 0.4f), y - (size * 0.35f), x + (size * 0.4f), y);
        // The posts start at the ring's top edge, and the stone lip painted later covers their
        // feet, so the frame seems to stand in the masonry.
        using (var posts = Pens.Line(Palette.Bark, outline * 2.5f))
        {
            canvas.DrawLine(ring.Left + (size * 0.05f), ring.Top, ring.Left + (size * 0.05f), y - (size * 1.05f), posts);
            canvas.DrawLine(ring.Right - (size * 0.05f), ring.Top, ring.Right - (size * 0.05f), y - (size * 1.05f), posts);
            canvas.DrawLine(ring.Left - (size * 0.05f), y - (size * 1.02f), ring.Right + (size * 0.05f), y - (size * 1.02f), posts);
        }
        using (var rope = Pens.Line(Palette.Ink, outline * 0.7f))
            canvas.DrawLine(x, y - (size * 1.0f), x, y - (size * 0.55f), rope);
        Pens.Inked(canvas, Houses.RectPath(new SKRect(x - (size * 0.08f), y - (size * 0.58f), x + (size * 0.08f), y - (size * 0.44f))), Palette.Wood, outline * 0.8f);
        using var stones = Pens.Rough([new(ring.Left, ring.Bottom), new(ring.Left, ring.Top), new(ring.Right, ring.Top), new(ring.Right, ring.Bottom)], 2, ref dice);
        Pens.Inked(canvas, stones, Palette.Stone, outline);
        // The round mouth, seen from a little above: a stone lip about dark water.
        using (var lip = Pens.Fill(Palette.Lift(Palette.Stone, 0.2f)))
            canvas.DrawOval(x, ring.Top, ring.Width / 2, size * 0.1f, lip);
        // The mouth's radius is 0.32 of the size against 0.40 for the lip, and that difference is
        // the stone edge left showing around the water.
        using (var mouth = Pens.Fill(Palette.Shade(Palette.Deep, 0.55f)))
            canvas.DrawOval(x, ring.Top, ring.Width * 0.4f, size * 0.065f, mouth);
        using (var lipRim = Pens.Line(Palette.Ink, outline))
            canvas.DrawOval(x, ring.Top, ring.Width / 2, size * 0.1f, lipRim);
        using var joints = Pens.Line(Palette.StoneShade, outline * 0.7f);
        canvas.DrawLine(ring.Left, ring.MidY, ring.Right, ring.MidY, joints);
        // The upright joints are staggered: k = 1 and 3 fall in the lower course, shifted 6 pixels
        // right, and k = 2 in the upper one, so none runs through both courses.
        for (var k = 1; k < 4; k++)
            canvas.DrawLine(ring.Left + (ring.Width * k / 4) + ((k % 2) * 6), k % 2 == 0 ? ring.Top : ring.MidY, ring.Left + (ring.Width * k / 4) + ((k % 2) * 6), k % 2 == 0 ? ring.MidY : ring.Bottom, joints);
    }

    /// <summary>A paper lantern hanging from <paramref name="hook"/>, with its glow.</summary>
    public static void Lantern(SKCanvas canvas, SKPoint hook, float size)
    {
        // Screen blending can only brighten what is already there, so the background has to be
        // painted first. The lantern's body follows the glow so that its own colours are not
        // washed out.
        using (var glow = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen })
        {
            // The gradient's radius equals the circle's and its outer colour has zero alpha, so
            // the light fades without a visible edge. Its centre, one size below the hook, is also
            // the middle of the body, which spans 0.4 to 1.6.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(hook.X, hook.Y + size), size * 3, [Palette.Fire.WithAlpha(140), Palette.Fire.WithAlpha(0)], null, SKShaderTileMode.Clamp);
            canvas.DrawCircle(hook.X, hook.Y + size, size * 3, glow);
        }
        using (var cord = Pens.Line(Palette.Ink, 1.2f))
            canvas.DrawLine(hook.X, hook.Y, hook.X, hook.Y + (size * 0.4f), cord);
        var body = new SKRect(hook.X - (size * 0.42f), hook.Y + (size * 0.4f), hook.X + (size * 0.42f), hook.Y + (size * 1.6f));
        using var paper = Pens.Fill(new SKColor(0xF6, 0xB0, 0x4C));
        canvas.DrawRoundRect(body, size * 0.35f, size * 0.35f, paper);
        using var rim = Pens.Line(Palette.Shade(Palette.Vermilion, 0.3f), MathF.Max(1, size * 0.08f));
        canvas.DrawRoundRect(body, size * 0.35f, size * 0.35f, rim);
        canvas.DrawLine(body.Left + 2, body.MidY, body.Right - 2, body.MidY, rim);
    }

    /// <summary>A fire of stacked logs: glow, flames and a leaning column of smoke.</summary>
    public static void Bonfire(SKCanvas canvas, float x, float y, float size, ref Dice dice)
    {
        using (var glow = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen })
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y - (size * 0.4f)), size * 2.6f, [Palette.Fire.WithAlpha(150), Palette.Fire.WithAlpha(0)], null, SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y - (size * 0.4f), size * 2.6f, glow);
        }
        // The smoke goes over the glow but under the logs and flames. Its seven blurred puffs
        // climb and drift right: the first is 1.2 sizes up, the last 4.5 up, 1.08 across and more
        // than twice as wide, so a fire needs far more room above it than its size suggests.
        using (var smoke = Pens.Fill(new SKColor(0x50, 0x4C, 0x50, 60)))
        {
            smoke.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.18f);
            for (var k = 0; k < 7; k++)
                canvas.DrawOval(x + (k * size * 0.18f), y - (size * (1.2f + (k * 0.55f))), size * (0.3f + (k * 0.06f)), size * 0.22f, smoke);
        }
        using (var logs = Pens.Line(Palette.Bark, size * 0.1f))
        {
            canvas.DrawLine(x - (size * 0.45f), y, x + (size * 0.2f), y - (size * 0.3f), logs);
            canvas.DrawLine(x + (size * 0.45f), y, x - (size * 0.2f), y - (size * 0.3f), logs);
        }
        for (var i = 0; i < 5; i++)
            Maps.Burning.Flame(canvas, x + dice.Jitter(size * 0.25f), y - (size * 0.1f), size * dice.Range(0.5f, 0.9f), ref dice);
    }

    /// <summary>A tall stone slab on a plinth, its face cut with a chart of stars joined by lines.</summary>
    public static void Stele(SKCanvas canvas, SKRect box, ref Dice dice)
    {
        var outline = Math.Clamp(box.Width / 40, 1.6f, 3.2f);
        var plinth = new SKRect(box.Left, box.Bottom - (box.Height * 0.12f), box.Right, box.Bottom);
        Pens.Inked(canvas, Houses.RectPath(plinth), Palette.StoneShade, outline);
        var slab = new SKRect(box.Left + (box.Width * 0.12f), box.Top, box.Right - (box.Width * 0.12f), plinth.Top);
        using (var slabBuilder = new SKPathBuilder())
        {
            slabBuilder.AddRoundRect(slab, slab.Width * 0.12f, slab.Width * 0.12f);
            using var body = slabBuilder.Detach();
            Pens.Inked(canvas, body, Palette.Mix(Palette.Stone, Palette.Ink, 0.2f), outline);
        }
        var chart = SKRect.Inflate(slab, -slab.Width * 0.14f, -slab.Height * 0.1f);
        using var circle = Pens.Line(Palette.Shade(Palette.Stone, 0.45f), outline * 0.6f);
        canvas.DrawCircle(chart.MidX, chart.MidY - (chart.Height * 0.1f), chart.Width * 0.45f, circle);
        using var starDot = Pens.Fill(Palette.Lift(Palette.Stone, 0.5f));
        var last = new SKPoint(chart.MidX, chart.MidY);
        for (var i = 0; i < 34; i++)
        {
            var a = dice.Unit() * MathF.Tau;
            // The square root spreads the stars evenly over the disc: a quarter of them fall
            // within half the radius, which is a quarter of the area, whereas a plain draw would
            // crowd the middle. The reach of 0.43 keeps them inside the engraved circle of 0.45.
            var r = MathF.Sqrt(dice.Unit()) * chart.Width * 0.43f;
            var p = new SKPoint(chart.MidX + (MathF.Cos(a) * r), chart.MidY - (chart.Height * 0.1f) + (MathF.Sin(a) * r));
            // Every third star starts a new figure, so 0, 1 and 2 are joined, then 3, 4 and 5; of
            // the 34 stars the last stands alone.
            if (i % 3 != 0)
                canvas.DrawLine(last, p, circle);
            canvas.DrawCircle(p, outline * 0.9f, starDot);
            last = p;
        }
    }

    /// <summary>A beacon chimney of stacked stone, with the day signal's smoke rising from its mouth unless told otherwise.</summary>
    public static void Beacon(SKCanvas canvas, float x, float y, float height, ref Dice dice, bool smoke = true)
    {
        var w = height * 0.4f;
        using var towerBuilder = new SKPathBuilder();
        towerBuilder.MoveTo(x - (w / 2), y);
        towerBuilder.LineTo(x - (w * 0.32f), y - height);
        towerBuilder.LineTo(x + (w * 0.32f), y - height);
        towerBuilder.LineTo(x + (w / 2), y);
        towerBuilder.Close();
        using var tower = towerBuilder.Detach();
        Pens.Inked(canvas, tower, Palette.Stone, Math.Clamp(height / 40, 1.5f, 3.2f));
        using (var joints = Pens.Line(Palette.StoneShade, 1.2f))
        {
            for (var k = 1; k < 6; k++)
                canvas.DrawLine(x - (w * 0.45f) + (k * 1.5f), y - (height * k / 6), x + (w * 0.45f) - (k * 1.5f), y - (height * k / 6), joints);
        }
        // Leaving here also skips the eight jitter draws below, so the smoke flag changes what the
        // caller's dice give next.
        if (!smoke)
            return;
        using var plume = Pens.Fill(new SKColor(0xE8, 0xE8, 0xE4, 130));
        plume.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height * 0.08f);
        // The first puff sits in the mouth and the eighth is 0.84 of the height to the right and
        // 1.96 above it, widening from 0.12 to 0.33 of the height on the way.
        for (var k = 0; k < 8; k++)
            canvas.DrawOval(x + (k * height * 0.12f) + dice.Jitter(4), y - height - (k * height * 0.28f), height * (0.12f + (k * 0.03f)), height * 0.1f, plume);
    }

    /// <summary>
    /// The night signal burning in a beacon's mouth at (<paramref name="x"/>, <paramref name="top"/>): a wide glow
    /// that lights the sky and the stone, firelit smoke, tall flames and a few sparks on the wind.
    /// </summary>
    public static void BeaconFire(SKCanvas canvas, float x, float top, float height, ref Dice dice)
    {
        // To match a tower from Beacon, top has to be that tower's y minus its height, with the
        // same height given here. The tower must already be on the canvas, because the screen
        // blend lights only what has been painted.
        using (var glow = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen })
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, top), height * 2.2f, [Palette.Fire.WithAlpha(200), Palette.Fire.WithAlpha(70), Palette.Fire.WithAlpha(0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, top, height * 2.2f, glow);
        }
        using (var smoke = Pens.Fill(new SKColor(0x8A, 0x5A, 0x44, 110)))
        {
            smoke.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height * 0.1f);
            // Counting starts at 1, so the first puff is 0.61 of the height above the mouth and
            // leaves the space just over the stone to the flames.
            for (var k = 1; k < 8; k++)
                canvas.DrawOval(x + (k * height * 0.13f) + dice.Jitter(3), top - (height * (0.35f + (k * 0.26f))), height * (0.12f + (k * 0.035f)), height * 0.1f, smoke);
        }
        for (var i = 0; i < 4; i++)
            Maps.Burning.Flame(canvas, x + dice.Jitter(height * 0.1f), top + (height * 0.02f), height * dice.Range(0.32f, 0.5f), ref dice);
        using var spark = Pens.Fill(Palette.Gold);
        for (var i = 0; i < 7; i++)
            canvas.DrawCircle(x + (dice.Range(-0.1f, 0.6f) * height), top - (dice.Range(0.5f, 1.4f) * height), MathF.Max(1.2f, height * 0.018f), spark);
    }
}
