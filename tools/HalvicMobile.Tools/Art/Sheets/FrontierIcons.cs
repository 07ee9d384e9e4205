using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Sheets.IconStrokes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>The item icons of the northern frontier and of the records the earlier reigns leave, one method an item.</summary>
internal static class FrontierIcons
{
    /// <summary>털배자: a sleeveless coat lined with fur that shows at its collar and hem.</summary>
    public static void FurVest(SKCanvas canvas, ref Dice dice)
    {
        Vest(canvas, Palette.Mix(Palette.Indigo, Palette.Ink, 0.2f), Palette.Mix(Palette.Ochre, Palette.Paper, 0.35f));
        using var fur = Pens.Fill(Palette.Mix(Palette.Ochre, Palette.Paper, 0.35f));
        for (var i = 0; i < 16; i++)
        {
            var t = i / 15f;
            canvas.DrawCircle(170 + (t * 172) + dice.Jitter(4), 112 + (MathF.Abs(t - 0.5f) * -20) + 20, 16, fur);
        }
    }

    /// <summary>측우기 그림: a drawing of the bronze rain gauge on its stone stand, with the measuring rod beside.</summary>
    public static void RainGaugeDrawing(SKCanvas canvas, ref Dice dice)
    {
        var sheet = SKRect.Create(110, 90, 292, 330);
        canvas.RotateDegrees(-5, 256, 256);
        using (var paper = Houses.RectPath(sheet))
            Shape(canvas, paper, Palette.Paper);
        using (var stand = Houses.RectPath(SKRect.Create(190, 320, 132, 60)))
            Pens.Inked(canvas, stand, Palette.Stone, 5);
        using (var gauge = Houses.RectPath(SKRect.Create(218, 160, 76, 160)))
            Pens.Inked(canvas, gauge, new SKColor(0x7E, 0x8C, 0x6A), 5);
        using (var hoops = Pens.Line(Palette.Ink, 4))
        {
            canvas.DrawLine(218, 212, 294, 212, hoops);
            canvas.DrawLine(218, 266, 294, 266, hoops);
        }
        using var rod = Pens.Line(Palette.Vermilion, 6);
        canvas.DrawLine(340, 170, 340, 370, rod);
        for (var y = 180; y < 370; y += 20)
            canvas.DrawLine(334, y, 346, y, rod);
    }

    /// <summary>주화 화살: a rocket arrow, the paper powder tube bound behind its head and a spark at its tail.</summary>
    public static void FireArrow(SKCanvas canvas, ref Dice dice)
    {
        canvas.Save();
        canvas.RotateDegrees(-40, 256, 256);
        using (var shaft = Houses.RectPath(SKRect.Create(250, 80, 12, 380)))
            Shape(canvas, shaft, Palette.WoodLight);
        using (var head = Polygon(new(256, 40), new(276, 90), new(236, 90)))
            Pens.Inked(canvas, head, Steel, Outline * 0.8f);
        using (var tube = Round(SKRect.Create(228, 100, 56, 130), 12))
            Shape(canvas, tube, Palette.Vermilion);
        using (var binding = Pens.Line(Palette.Gold, 5))
        {
            canvas.DrawLine(228, 130, 284, 130, binding);
            canvas.DrawLine(228, 200, 284, 200, binding);
        }
        foreach (var side in new[] { -1, 1 })
        {
            using var fletch = Polygon(new(256, 400), new(256 + (side * 36), 450), new(256 + (side * 36), 470), new(256, 440));
            Pens.Inked(canvas, fletch, Palette.Plaster, Outline * 0.7f);
        }
        canvas.Restore();
        // The tail, (256, 460) turned with the arrow about the cell's centre, trails its spark.
        for (var i = 0; i < 3; i++)
            Maps.Burning.Flame(canvas, 398 + dice.Jitter(10), 440 + dice.Jitter(8), 46, ref dice);
    }

    /// <summary>향약 처방첩: a folded booklet of prescriptions, stitched at its spine, a pressed herb on the cover.</summary>
    public static void PrescriptionBook(SKCanvas canvas, ref Dice dice)
    {
        canvas.RotateDegrees(8, 256, 256);
        using (var cover = Houses.RectPath(SKRect.Create(140, 100, 240, 320)))
            Shape(canvas, cover, new SKColor(0xB8, 0x6A, 0x4A));
        using (var label = Houses.RectPath(SKRect.Create(300, 130, 50, 170)))
            Pens.Inked(canvas, label, Palette.Paper, 5);
        using (var stitch = Pens.Line(Palette.Ink, 5))
        {
            for (var y = 130; y < 420; y += 60)
                canvas.DrawLine(140, y, 168, y, stitch);
        }
        using var leaf = Pens.Blob(230, 320, 40, 60, 7, 0.1f, ref dice);
        Pens.Inked(canvas, leaf, Palette.Jade, 5);
    }

    /// <summary>경계 표목: a squared wooden boundary post with a pointed top, carved writing and a cord of straw.</summary>
    public static void BoundaryPost(SKCanvas canvas, ref Dice dice)
    {
        using (var post = Polygon(new(206, 470), new(206, 120), new(256, 60), new(306, 120), new(306, 470)))
            Shape(canvas, post, Palette.WoodLight);
        using (var shade = Pens.Fill(Palette.Ink.WithAlpha(40)))
            canvas.DrawRect(270, 120, 34, 348, shade);
        using (var writing = Pens.Line(Palette.Ink, 9))
        {
            for (var y = 150; y < 400; y += 60)
            {
                canvas.DrawLine(240, y, 262, y + dice.Jitter(4), writing);
                canvas.DrawLine(252, y - 14, 252, y + 18, writing);
            }
        }
        using var straw = Pens.Line(Palette.Thatch, 14);
        canvas.DrawLine(196, 420, 316, 410, straw);
        using var ground = Pens.Fill(Palette.Mud);
        canvas.DrawOval(256, 474, 110, 18, ground);
    }

    /// <summary>행성 쌓기 그림: a plan on paper of a long stone rampart along the ridges, its courses drawn in section.</summary>
    public static void RampartPlan(SKCanvas canvas, ref Dice dice)
    {
        var sheet = SKRect.Create(90, 120, 332, 270);
        canvas.RotateDegrees(-3, 256, 256);
        using (var paper = Houses.RectPath(sheet))
            Shape(canvas, paper, Palette.Paper);
        using var wall = Pens.Line(Palette.StoneShade, 14);
        using var line = new SKPathBuilder();
        line.MoveTo(110, 320);
        line.LineTo(180, 240);
        line.LineTo(250, 280);
        line.LineTo(330, 190);
        line.LineTo(400, 220);
        using (var path = line.Detach())
            canvas.DrawPath(path, wall);
        using var courses = Pens.Line(Palette.Ink, 3);
        for (var k = 0; k < 4; k++)
            canvas.DrawRect(SKRect.Create(130 + (k * 20), 330 - (k * 14), 60 - (k * 10), 14), courses);
        Rod(canvas, sheet.Left - 20, sheet.Right + 20, sheet.Bottom + 6, ref dice);
    }

    /// <summary>장창대 창: a very long pike with a broad square-shouldered head and a red tuft.</summary>
    public static void Pike(SKCanvas canvas, ref Dice dice)
    {
        using var head = Polygon(new(256, 24), new(292, 80), new(280, 150), new(232, 150), new(220, 80));
        PoleArm(canvas, -42, 520, head, Palette.Wood, Palette.Vermilion, ref dice);
    }

    /// <summary>눈신: a pair of snowshoes, bent wood hoops laced with cord, set at an angle to each other.</summary>
    public static void Snowshoes(SKCanvas canvas, ref Dice dice)
    {
        foreach (var (x, turn) in new[] { (190f, -16f), (322f, 14f) })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, x, 256);
            var box = SKRect.Create(x - 70, 100, 140, 320);
            using (var hoop = Oval(box))
                Shape(canvas, hoop, Palette.Shade(Palette.WoodLight, 0.1f));
            using (var hole = Oval(SKRect.Inflate(box, -20, -22)))
                Pens.Inked(canvas, hole, Palette.Plaster.WithAlpha(60), 5);
            using var lace = Pens.Line(Palette.Ink, 4);
            for (var k = 0; k < 5; k++)
                canvas.DrawLine(box.Left + 24, box.Top + 60 + (k * 48), box.Right - 24, box.Top + 84 + (k * 48), lace);
            using var strap = Pens.Line(Palette.Vermilion, 10);
            canvas.DrawLine(box.Left + 30, box.MidY - 10, box.Right - 30, box.MidY - 10, strap);
            canvas.Restore();
        }
    }

    /// <summary>신문고 상소: a petition sheet of many lines, a small drum stamped at its foot.</summary>
    public static void Petition(SKCanvas canvas, ref Dice dice)
    {
        var sheet = Paper(canvas, SKRect.Create(120, 90, 272, 320), 5, seal: false, 7, ref dice);
        using (var drum = Oval(SKRect.Create(sheet.Left + 20, sheet.Bottom - 86, 76, 60)))
            Pens.Inked(canvas, drum, Palette.Vermilion, 5);
        using var head = Pens.Fill(Palette.Paper);
        canvas.DrawOval(sheet.Left + 58, sheet.Bottom - 56, 14, 22, head);
    }

    /// <summary>태조의 각궁: the founder's horn bow, dark with age, its grip wrapped in faded red.</summary>
    public static void FounderBow(SKCanvas canvas, ref Dice dice) =>
        Bow(canvas, 28, 170, 110, new SKColor(0x3A, 0x24, 0x1E), Palette.Ochre, 16);

    /// <summary>나무 호패: a small wooden name tag with rounded top, three columns of carving and its silk cord.</summary>
    public static void NameTag(SKCanvas canvas, ref Dice dice)
    {
        canvas.RotateDegrees(-10, 256, 256);
        using (var tag = Round(SKRect.Create(186, 130, 140, 300), 40))
            Shape(canvas, tag, Palette.WoodLight);
        using (var hole = Oval(SKRect.Create(244, 146, 24, 24)))
            Pens.Inked(canvas, hole, Palette.Ink, 3);
        using (var carving = Pens.Line(Palette.Shade(Palette.WoodLight, 0.55f), 7))
        {
            foreach (var x in new[] { 220f, 256f, 292f })
            {
                for (var y = 200f; y < 400; y += dice.Range(30, 44))
                    canvas.DrawLine(x, y, x + dice.Jitter(3), y + 18, carving);
            }
        }
        using var cord = Pens.Line(Palette.Indigo, 8);
        canvas.DrawLine(256, 150, 236, 70, cord);
        canvas.DrawLine(256, 150, 282, 74, cord);
    }
}
