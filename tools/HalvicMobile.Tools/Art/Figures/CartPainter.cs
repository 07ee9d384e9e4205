/*
 * Paints a loaded cart and the person pushing it, from back to front: far wheel, handle, bales,
 * bed, near wheel, then the pusher. The pose is solved first, because the handle has to start at
 * the pusher's near hand. Cart parts use the canvas's own coordinates, while the figure is drawn
 * shifted by PusherX.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>A two-wheeled grain cart loaded with straw-bound rice bales, pushed from behind by a carter on the rig.</summary>
public static class CartPainter
{
    private const float PusherX = -34;

    public static void Draw(SKCanvas canvas, Costume pusher, Pose pose)
    {
        canvas.Save();
        canvas.Translate(PusherX, 0);
        var s = new Skeleton(pose, pusher);
        canvas.Restore();
        // The skeleton's joints are in the figure's own coordinates, so the hand needs the same
        // shift that the figure gets when drawn. If the two differed, the handle would miss the
        // hand.
        var grip = s.NearHand + new SKPoint(PusherX, 0);
        var bed = new SKRect(-8, -34, 44, -24);
        // Despite its name, this is the centre of the near wheel as well; the far wheel is drawn
        // offset from it by (4, -1).
        var farWheel = new SKPoint(22, -14);
        Wheel(canvas, farWheel + new SKPoint(4, -1), 13, far: true);
        using (var handle = Shapes.Capsule(grip, new SKPoint(bed.Left + 4, bed.Bottom - 3), 1.5f, 1.8f))
            Ink.Fill(canvas, handle, Palette.Wood, outline: 1.1f);
        // Bales go before the plank, which hides their lower ends: the first reaches y -30.55,
        // below the bed's top at -34.
        Bales(canvas, bed);
        using (var plank = Shapes.Polygon(new SKPoint(bed.Left, bed.Top), new SKPoint(bed.Right, bed.Top), new SKPoint(bed.Right - 2, bed.Bottom), new SKPoint(bed.Left + 2, bed.Bottom)))
            Ink.Fill(canvas, plank, Palette.Wood);
        for (var x = bed.Left + 9; x < bed.Right - 4; x += 9)
            Ink.Line2(canvas, new SKPoint(x, bed.Top + 1), new SKPoint(x, bed.Bottom - 1), 0.9f, Ink.Shadow(Palette.Wood));
        Wheel(canvas, farWheel, 13.5f, far: false);
        canvas.Save();
        canvas.Translate(PusherX, 0);
        FigurePainter.Draw(canvas, pusher, pose);
        canvas.Restore();
    }

    /// <summary>
    /// Bale positions are fixed numbers and only the rope follows the bed, so moving the bed means
    /// moving them too. The lower row is listed first so the upper two overlap it.
    /// </summary>
    private static void Bales(SKCanvas canvas, SKRect bed)
    {
        (float X, float Y, float R)[] bales = [(4, -40, 9), (22, -41, 9.5f), (38, -39, 8), (13, -53, 8.5f), (30, -53, 8.5f)];
        foreach (var (x, y, r) in bales)
        {
            using var bale = Shapes.Smooth(new SKPoint(x - r, y - r * 0.6f), new SKPoint(x, y - r * 1.05f), new SKPoint(x + r, y - r * 0.6f), new SKPoint(x + r, y + r * 0.7f), new SKPoint(x, y + r * 1.05f), new SKPoint(x - r, y + r * 0.7f));
            Ink.Fill(canvas, bale, Palette.Straw);
            for (var k = -1; k <= 1; k += 2)
                using (var band = Shapes.Curve(new SKPoint(x + k * r * 0.45f, y - r * 0.9f), new SKPoint(x + k * r * 0.6f, y), new SKPoint(x + k * r * 0.45f, y + r * 0.9f)))
                    Ink.Stroke(canvas, band, 1.3f, Palette.Brown);
        }
        using var rope = Shapes.Curve(new SKPoint(bed.Left + 2, bed.Top), new SKPoint(20, -66), new SKPoint(bed.Right - 2, bed.Top));
        Ink.Stroke(canvas, rope, 1.2f, Palette.Brown);
    }

    public static void Wheel(SKCanvas canvas, SKPoint c, float r, bool far)
    {
        var wood = far ? Ink.Shadow(Palette.Wood) : Palette.Wood;
        using var outer = Shapes.Circle(c, r);
        using var inner = Shapes.Circle(c, r - 2.6f);
        // Subtracting the inner circle leaves a ring, so whatever is behind the wheel shows
        // between the spokes.
        using var rim = outer.Op(inner, SKPathOp.Difference);
        Ink.Fill(canvas, rim, wood, outline: 1.2f);
        for (var i = 0; i < 8; i++)
        {
            var d = Shapes.Direction(i * 45 + 10);
            // Each spoke is a wide dark line under a narrow wooden one, which leaves 0.5 of
            // outline on each side. Its ends run slightly under the hub and into the rim, so no
            // gaps show.
            Ink.Line2(canvas, c + Shapes.Scale(d, 2.5f), c + Shapes.Scale(d, r - 2.4f), 1.8f, Ink.Line);
            Ink.Line2(canvas, c + Shapes.Scale(d, 2.5f), c + Shapes.Scale(d, r - 2.4f), 0.8f, wood);
        }
        using var hub = Shapes.Circle(c, 3);
        Ink.Fill(canvas, hub, Palette.Iron, outline: 1f);
    }
}
