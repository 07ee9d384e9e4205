using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>
/// The shapes the later reigns' item icons are built from, in the story icons' manner: bold ink outline,
/// flat colour, one shadow tone. Every icon is drawn in a 512-unit cell centred on (256, 256).
/// </summary>
internal static class IconStrokes
{
    public const float Outline = 9;
    public static readonly SKColor Steel = new(0xD8, 0xDE, 0xE0);
    public static readonly SKColor SteelShade = new(0x9A, 0xA4, 0xA8);

    /// <summary>A path outlined in ink with its soft drop shadow beneath.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float outline = Outline)
    {
        IconShapes.CastShadow(canvas, path, 70, 8, 10, 12);
        Pens.Inked(canvas, path, fill, outline);
    }

    /// <summary>
    /// As <see cref="Shape"/>, with the one shadow tone of the story icons: the side away from the light,
    /// low and right, in a darker shade of the fill.
    /// </summary>
    public static void Toned(SKCanvas canvas, SKPath path, SKColor fill, float outline = Outline)
    {
        Shape(canvas, path, Palette.Shade(fill, 0.22f), outline);
        IconShapes.LitFace(canvas, path, fill, -11, -8, outline);
    }

    /// <summary>A pole weapon lying on the diagonal: shaft, steel head of the given shape, a collar and a tuft.</summary>
    public static void PoleArm(SKCanvas canvas, float angle, float length, SKPath head, SKColor shaftColour, SKColor tuft, ref Dice dice)
    {
        canvas.Save();
        canvas.RotateDegrees(angle, 256, 256);
        var top = 256 - (length / 2) + 110;
        using (var shaft = Houses.RectPath(SKRect.Create(247, top, 18, length - 110)))
            Shape(canvas, shaft, shaftColour);
        Shape(canvas, head, Steel);
        using (var ridge = Pens.Line(SteelShade, 5))
            canvas.DrawLine(256, head.Bounds.Top + 20, 256, head.Bounds.Bottom - 8, ridge);
        for (var i = 0; i < 9; i++)
        {
            var a = (i / 8f * 2f) - 1f;
            Brush.Flick(canvas, new SKPoint(256, top + 8), new SKPoint(256 + (MathF.Sin(a) * 55), top + 14 + (MathF.Cos(a) * 45)), dice.Jitter(0.15f), 12, tuft, ref dice);
        }
        using (var collar = Houses.RectPath(SKRect.Create(243, top - 4, 26, 16)))
            Pens.Inked(canvas, collar, Palette.Gold, Outline * 0.8f);
        canvas.Restore();
    }

    /// <summary>A sheet of paper, slightly turned, with columns of brush writing and an optional red seal.</summary>
    public static SKRect Paper(SKCanvas canvas, SKRect sheet, float turn, bool seal, int columns, ref Dice dice)
    {
        canvas.RotateDegrees(turn, 256, 256);
        using var paper = Houses.RectPath(sheet);
        Shape(canvas, paper, Palette.Paper);
        using (var writing = Pens.Line(Palette.Ink.WithAlpha(210), 6))
        {
            for (var col = 0; col < columns; col++)
            {
                var x = sheet.Right - 30 - (col * 34);
                var y = sheet.Top + 24;
                while (y < sheet.Bottom - 34)
                {
                    var l = dice.Range(10, 24);
                    canvas.DrawLine(x + dice.Jitter(3), y, x + dice.Jitter(3), y + l, writing);
                    y += l + dice.Range(8, 14);
                }
            }
        }
        if (seal)
        {
            using var red = Pens.Fill(Palette.Vermilion.WithAlpha(230));
            canvas.DrawRect(SKRect.Create(sheet.Left + 22, sheet.Bottom - 84, 54, 54), red);
            using var mark = Pens.Line(Palette.Paper, 4);
            canvas.DrawRect(SKRect.Create(sheet.Left + 30, sheet.Bottom - 76, 38, 38), mark);
        }
        return sheet;
    }

    /// <summary>A rolled end of a scroll on its rod, with the two knobs.</summary>
    public static void Rod(SKCanvas canvas, float left, float right, float y, ref Dice dice)
    {
        var roll = new SKRect(left, y - 20, right, y + 20);
        using (var rolled = Round(roll, 20))
            Pens.Inked(canvas, rolled, Palette.Lift(Palette.Ochre, 0.55f), Outline);
        foreach (var x in new[] { roll.Left, roll.Right })
        {
            using var knob = Pens.Blob(x, y, 16, 24, 4, 0.05f, ref dice);
            Pens.Inked(canvas, knob, Palette.Bark, Outline * 0.8f);
        }
    }

    /// <summary>A sleeveless coat seen from the front, its body filled by <paramref name="fill"/> and trimmed at the hem.</summary>
    public static SKPath Vest(SKCanvas canvas, SKColor body, SKColor trim)
    {
        var vest = Polygon(new(170, 110), new(230, 100), new(256, 150), new(282, 100), new(342, 110), new(380, 190), new(372, 430),
            new(140, 430), new(132, 190));
        Shape(canvas, vest, body);
        canvas.Save();
        canvas.ClipPath(vest, antialias: true);
        using (var hem = Pens.Fill(trim))
            canvas.DrawRect(100, 396, 312, 40, hem);
        using (var shade = Pens.Fill(Palette.Ink.WithAlpha(36)))
            canvas.DrawRect(300, 100, 100, 340, shade);
        canvas.Restore();
        CloseVest(canvas, vest);
        return vest;
    }

    /// <summary>Inks a <see cref="Vest"/>'s rim again over what was painted inside it, and its front opening.</summary>
    public static void CloseVest(SKCanvas canvas, SKPath vest)
    {
        using (var rim = Pens.Line(Palette.Ink, Outline))
            canvas.DrawPath(vest, rim);
        using var opening = Pens.Line(Palette.Ink, 5);
        canvas.DrawLine(256, 150, 256, 430, opening);
    }

    /// <summary>A tied cloth or straw bag with its neck bound in red cord.</summary>
    public static void Sack(SKCanvas canvas, SKRect box, SKColor cloth, ref Dice dice)
    {
        using var sackBuilder = new SKPathBuilder();
        sackBuilder.MoveTo(box.Left + (box.Width * 0.12f), box.Bottom);
        sackBuilder.CubicTo(box.Left - (box.Width * 0.05f), box.Top + (box.Height * 0.6f), box.Left + (box.Width * 0.15f), box.Top + (box.Height * 0.2f), box.MidX - (box.Width * 0.16f), box.Top + (box.Height * 0.12f));
        sackBuilder.LineTo(box.MidX - (box.Width * 0.1f), box.Top);
        sackBuilder.LineTo(box.MidX + (box.Width * 0.1f), box.Top);
        sackBuilder.LineTo(box.MidX + (box.Width * 0.16f), box.Top + (box.Height * 0.12f));
        sackBuilder.CubicTo(box.Right - (box.Width * 0.15f), box.Top + (box.Height * 0.2f), box.Right + (box.Width * 0.05f), box.Top + (box.Height * 0.6f), box.Right - (box.Width * 0.12f), box.Bottom);
        sackBuilder.Close();
        using var sack = sackBuilder.Detach();
        Shape(canvas, sack, cloth);
        canvas.Save();
        canvas.ClipPath(sack, antialias: true);
        using (var shade = Pens.Fill(Palette.Ink.WithAlpha(40)))
            canvas.DrawOval(box.Right - (box.Width * 0.15f), box.MidY + (box.Height * 0.2f), box.Width * 0.3f, box.Height * 0.45f, shade);
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, Outline))
            canvas.DrawPath(sack, rim);
        using var cord = Pens.Line(Palette.Vermilion, 10);
        canvas.DrawLine(box.MidX - (box.Width * 0.18f), box.Top + (box.Height * 0.14f), box.MidX + (box.Width * 0.18f), box.Top + (box.Height * 0.14f), cord);
        Brush.Flick(canvas, new SKPoint(box.MidX + (box.Width * 0.16f), box.Top + (box.Height * 0.14f)), new SKPoint(box.MidX + (box.Width * 0.3f), box.Top + (box.Height * 0.32f)), 0.2f, 8, Palette.Vermilion, ref dice);
    }

    /// <summary>A strung bow lying on the diagonal: a recurved limb pair of the given colour and length, with a grip band.</summary>
    public static void Bow(SKCanvas canvas, float angle, float reach, float depth, SKColor limbColour, SKColor bands, float thickness)
    {
        canvas.Save();
        canvas.RotateDegrees(angle, 256, 256);
        var limb = new List<SKPoint>();
        for (var i = 0; i <= 40; i++)
        {
            var t = (i / 40f * 2) - 1;
            var bend = (MathF.Cos(t * MathF.PI / 2) * depth) - (MathF.Pow(MathF.Abs(t), 6) * depth * 0.55f);
            limb.Add(new SKPoint(256 - bend + 20, 256 + (t * reach)));
        }
        using (var stringRim = Pens.Line(Palette.Ink, 9))
        using (var stringPen = Pens.Line(Palette.Plaster, 5))
        {
            canvas.DrawLine(limb[1], limb[^2], stringRim);
            canvas.DrawLine(limb[1], limb[^2], stringPen);
        }
        using var builder = new SKPathBuilder();
        for (var i = 0; i < limb.Count; i++)
        {
            var p = new SKPoint(limb[i].X - (thickness - (MathF.Abs((i / 20f) - 1) * thickness * 0.45f)), limb[i].Y);
            if (i == 0)
                builder.MoveTo(p);
            else
                builder.LineTo(p);
        }
        for (var i = limb.Count - 1; i >= 0; i--)
            builder.LineTo(limb[i].X + thickness - (MathF.Abs((i / 20f) - 1) * thickness * 0.45f), limb[i].Y);
        builder.Close();
        using var bow = builder.Detach();
        Shape(canvas, bow, limbColour);
        canvas.Save();
        canvas.ClipPath(bow, antialias: true);
        using (var band = Pens.Fill(bands))
        {
            foreach (var at in new[] { 9, 31 })
                canvas.DrawRect(SKRect.Create(limb[at].X - 40, limb[at].Y - 8, 80, 16), band);
        }
        using (var grip = Pens.Fill(Palette.Vermilion))
            canvas.DrawRect(SKRect.Create(limb[20].X - 40, limb[20].Y - 26, 80, 52), grip);
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, Outline))
            canvas.DrawPath(bow, rim);
        canvas.Restore();
    }
}
