using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>What stands in a figure's place when it is not a person: the rocket cart and the archery target.</summary>
public enum Machine { None, RocketCart, Target }

/// <summary>
/// The rocket cart, looking right: a two-wheeled carriage whose tilted rack holds rows of fire arrows, with its
/// gunner behind it holding the slow match. And the training target, a straw boss on a wooden stand.
/// </summary>
public static class MachinePainter
{
    private const float GunnerX = -56;

    public static void Draw(SKCanvas canvas, Machine machine, Costume gunner, Pose pose)
    {
        if (machine == Machine.Target)
            Target(canvas);
        else
            RocketCart(canvas, gunner, pose);
    }

    private static void RocketCart(SKCanvas canvas, Costume gunner, Pose pose)
    {
        var axle = new SKPoint(2, -15);
        CartPainter.Wheel(canvas, axle + new SKPoint(6, -2), 14, far: true);
        // The carriage: two shafts running back to the handles, and a trestle under the rack.
        using (var shaft = Shapes.Polygon(new SKPoint(-34, -29), new SKPoint(30, -31), new SKPoint(30, -25), new SKPoint(-34, -24)))
            Ink.Fill(canvas, shaft, Palette.Wood, outline: 1.2f);
        using (var trestle = Shapes.Polygon(new SKPoint(-14, -30), new SKPoint(-10, -46), new SKPoint(-6, -46), new SKPoint(-8, -30)))
            Ink.Fill(canvas, trestle, Palette.Wood, outline: 1.1f);
        Rack(canvas);
        CartPainter.Wheel(canvas, axle, 15, far: false);
        canvas.Save();
        canvas.Translate(GunnerX, 0);
        FigurePainter.Draw(canvas, gunner, pose);
        var s = new Skeleton(pose, gunner);
        Match(canvas, s.NearHand);
        canvas.Restore();
    }

    /// <summary>The launcher rack, tipped up towards the foe, a grid of arrow mouths with fletching at the back.</summary>
    private static void Rack(SKCanvas canvas)
    {
        canvas.Save();
        canvas.RotateDegrees(-20, -10, -36);
        var box = new SKRect(-22, -60, 34, -32);
        using (var back = Shapes.Polygon(new SKPoint(box.Left - 4, box.Top + 3), new SKPoint(box.Left, box.Top), new SKPoint(box.Left, box.Bottom), new SKPoint(box.Left - 4, box.Bottom - 3)))
            Ink.Fill(canvas, back, Ink.Shadow(Palette.Wood), outline: 1.1f);
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 2; col++)
            {
                var y = box.Top + 4 + (row * 7) + (col * 2);
                Fletch(canvas, new SKPoint(box.Left - 6 - (col * 3), y));
            }
        using (var face = Shapes.Polygon(new SKPoint(box.Left, box.Top), new SKPoint(box.Right, box.Top), new SKPoint(box.Right, box.Bottom), new SKPoint(box.Left, box.Bottom)))
            Ink.Fill(canvas, face, Palette.Wood, outline: 1.4f);
        for (var x = box.Left + 11; x < box.Right; x += 11)
            Ink.Line2(canvas, new SKPoint(x, box.Top + 1), new SKPoint(x, box.Bottom - 1), 0.8f, Ink.Shadow(Palette.Wood));
        Ink.Line2(canvas, new SKPoint(box.Left, box.Top + 14), new SKPoint(box.Right, box.Top + 14), 1f, Palette.Iron);
        // Arrow heads poke out of the mouth in staggered rows.
        for (var row = 0; row < 5; row++)
        {
            var y = box.Top + 3.5f + (row * 5.2f);
            using var mouth = Shapes.Ellipse(new SKPoint(box.Right, y), 1.2f, 2.2f);
            Ink.Fill(canvas, mouth, Palette.Black, shade: false, outline: 0.6f);
            var tip = new SKPoint(box.Right + 5 + ((row % 2) * 2), y);
            using var head = Shapes.Polygon(new SKPoint(box.Right + 1, y - 1.6f), tip, new SKPoint(box.Right + 1, y + 1.6f));
            Ink.Fill(canvas, head, Palette.Steel, shade: false, outline: 0.8f);
        }
        canvas.Restore();
    }

    private static void Fletch(SKCanvas canvas, SKPoint at)
    {
        using var feather = Shapes.Polygon(at + new SKPoint(-3, -2), at + new SKPoint(6, -1), at + new SKPoint(6, 1), at + new SKPoint(-3, 2));
        Ink.Fill(canvas, feather, Palette.Vermilion, outline: 0.7f);
    }

    /// <summary>A coil of slow match on a stick, its end glowing.</summary>
    private static void Match(SKCanvas canvas, SKPoint hand)
    {
        var end = hand + new SKPoint(9, -10);
        Ink.Line2(canvas, hand, end, 1.6f, Palette.Wood);
        using var glow = new SKPaint { IsAntialias = true, Color = Palette.Amber.WithAlpha(0x90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f) };
        canvas.DrawCircle(end, 3.4f, glow);
        Ink.Dot(canvas, end, 1.4f, Palette.Gold);
        using var smoke = Shapes.Curve(end, end + new SKPoint(2, -6), end + new SKPoint(-1, -12), end + new SKPoint(2, -17));
        Ink.Stroke(canvas, smoke, 1.2f, Palette.Ash.WithAlpha(0xB0));
    }

    /// <summary>A round straw target lashed to a tripod, painted with rings, with two arrows already in it.</summary>
    private static void Target(SKCanvas canvas)
    {
        foreach (var (foot, top) in new[] { (new SKPoint(-16, 0), new SKPoint(-3, -58)), (new SKPoint(17, 0), new SKPoint(3, -58)), (new SKPoint(4, -2), new SKPoint(0, -60)) })
            using (var leg = Shapes.Capsule(foot, top, 2.2f, 1.8f))
                Ink.Fill(canvas, leg, foot.Y < 0 ? Ink.Shadow(Palette.Wood) : Palette.Wood, outline: 1.1f);
        var centre = new SKPoint(0, -52);
        using (var bale = Shapes.Ellipse(centre, 27, 30))
            Ink.Fill(canvas, bale, Palette.Straw, outline: 1.6f);
        for (var i = 0; i < 14; i++)
        {
            var d = Shapes.Direction(i * 360 / 14f);
            Ink.Line2(canvas, centre + Shapes.Scale(d, 22), centre + new SKPoint(d.X * 26, d.Y * 29), 0.8f, Ink.Shadow(Palette.Straw));
        }
        (float R, SKColor Colour)[] rings = [(21, Palette.Hemp), (16, Palette.Vermilion), (11, Palette.Hemp), (6, Palette.Black)];
        foreach (var (r, colour) in rings)
            using (var ring = Shapes.Ellipse(centre + new SKPoint(1, 0), r * 0.9f, r))
                Ink.Fill(canvas, ring, colour, shade: r > 10, outline: 1f);
        foreach (var (at, angle) in new[] { (centre + new SKPoint(-8, -9), 200f), (centre + new SKPoint(9, 6), 235f) })
        {
            var back = at + Shapes.Scale(Shapes.Direction(angle), 18);
            Ink.Line2(canvas, at, back, 1.3f, Palette.Wood);
            Fletch(canvas, back + new SKPoint(1, 0));
        }
        using var band = Shapes.Curve(centre + new SKPoint(-27, 4), centre + new SKPoint(0, 8), centre + new SKPoint(27, 4));
        Ink.Stroke(canvas, band, 1.5f, Palette.Brown);
    }
}
