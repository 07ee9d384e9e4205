using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Sheets.IconStrokes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>The item icons of the reigns from the second king to the northern crossing, one method an item.</summary>
internal static class ReignIcons
{
    /// <summary>기창: a long cavalry spear with a slim leaf head and a black tuft.</summary>
    public static void CavalrySpear(SKCanvas canvas, ref Dice dice)
    {
        using var head = Polygon(new(256, 30), new(276, 90), new(266, 150), new(246, 150), new(236, 90));
        PoleArm(canvas, 42, 500, head, Palette.Bark, Palette.Ink, ref dice);
    }

    /// <summary>향약 상비약: a folded paper packet of herbs tied with string, dried roots and a leaf beside it.</summary>
    public static void HerbPacket(SKCanvas canvas, ref Dice dice)
    {
        using (var packet = Polygon(new(120, 200), new(256, 130), new(392, 200), new(392, 380), new(120, 380)))
            Shape(canvas, packet, Palette.Lift(Palette.Ochre, 0.5f));
        using (var flap = Polygon(new(120, 200), new(256, 280), new(392, 200)))
            Pens.Inked(canvas, flap, Palette.Lift(Palette.Ochre, 0.3f), Outline);
        using (var twine = Pens.Line(Palette.Vermilion, 9))
        {
            canvas.DrawLine(256, 140, 256, 380, twine);
            canvas.DrawLine(120, 300, 392, 300, twine);
        }
        for (var i = 0; i < 3; i++)
            Brush.Flick(canvas, new SKPoint(150 + (i * 24), 440), new SKPoint(210 + (i * 30), 410 + dice.Jitter(10)), 0.3f, 12, Palette.Wood, ref dice);
        using var leaf = Pens.Blob(360, 430, 46, 22, 6, 0.1f, ref dice);
        Pens.Inked(canvas, leaf, Palette.Jade, Outline * 0.8f);
    }

    /// <summary>두정갑: a long coat of cloth with rows of gilt rivet heads, its lining of iron plates hidden within.</summary>
    public static void StuddedCoat(SKCanvas canvas, ref Dice dice)
    {
        var coat = Vest(canvas, new SKColor(0x3E, 0x4F, 0x7A), Palette.Vermilion);
        canvas.Save();
        canvas.ClipPath(coat, antialias: true);
        using var stud = Pens.Fill(Palette.Gold);
        using var studRim = Pens.Line(Palette.Ink, 2.5f);
        for (var y = 190; y < 390; y += 34)
        {
            for (var x = 160 + (y / 34 % 2 * 17); x < 360; x += 34)
            {
                canvas.DrawCircle(x, y, 7, stud);
                canvas.DrawCircle(x, y, 7, studRim);
            }
        }
        canvas.Restore();
    }

    /// <summary>등패: a round shield of coiled rattan with a raised boss and a painted beast's face.</summary>
    public static void RattanShield(SKCanvas canvas, ref Dice dice)
    {
        using (var shield = Oval(SKRect.Create(86, 86, 340, 340)))
            Shape(canvas, shield, Palette.Thatch);
        using (var coil = Pens.Line(Palette.ThatchShade, 5))
        {
            for (var r = 40; r < 170; r += 22)
                canvas.DrawCircle(256, 256, r, coil);
        }
        using (var boss = Oval(SKRect.Create(206, 206, 100, 100)))
            Pens.Inked(canvas, boss, Palette.Vermilion, Outline);
        using var eyes = Pens.Fill(Palette.Gold);
        canvas.DrawCircle(236, 246, 10, eyes);
        canvas.DrawCircle(276, 246, 10, eyes);
        using var mouth = Pens.Line(Palette.Ink, 6);
        canvas.DrawLine(232, 276, 280, 276, mouth);
    }

    /// <summary>유삼: an oiled-paper rain cape spread open, its glossy folds and the tie at the neck.</summary>
    public static void OilCape(SKCanvas canvas, ref Dice dice)
    {
        var oil = new SKColor(0xC8, 0x9A, 0x48);
        using (var cape = Polygon(new(256, 96), new(300, 110), new(420, 420), new(92, 420), new(212, 110)))
            Shape(canvas, cape, oil);
        using (var fold = Pens.Line(Palette.Shade(oil, 0.3f), 6))
        {
            foreach (var x in new[] { 170f, 220f, 292f, 342f })
                canvas.DrawLine(256 + ((x - 256) * 0.2f), 130, x, 410, fold);
        }
        using (var gloss = Pens.Line(Palette.Plaster.WithAlpha(170), 10))
            canvas.DrawLine(200, 200, 168, 330, gloss);
        using var tie = Pens.Line(Palette.Ink, 8);
        canvas.DrawLine(236, 116, 276, 116, tie);
        Brush.Flick(canvas, new SKPoint(256, 118), new SKPoint(246, 180), 0.2f, 7, Palette.Ink, ref dice);
    }

    /// <summary>신호 깃발: a signal flag of the five colours on a pole, the cloth streaming.</summary>
    public static void SignalFlag(SKCanvas canvas, ref Dice dice)
    {
        using (var pole = Houses.RectPath(SKRect.Create(140, 60, 18, 400)))
            Shape(canvas, pole, Palette.Bark);
        using var cloth = new SKPathBuilder();
        cloth.MoveTo(158, 80);
        cloth.CubicTo(250, 50, 320, 120, 420, 100);
        cloth.LineTo(400, 200);
        cloth.CubicTo(320, 220, 250, 160, 158, 200);
        cloth.Close();
        using var flag = cloth.Detach();
        Shape(canvas, flag, Palette.Gold);
        canvas.Save();
        canvas.ClipPath(flag, antialias: true);
        SKColor[] five = [Palette.Indigo, Palette.Vermilion, Palette.Gold, Palette.Plaster, Palette.Ink];
        for (var i = 0; i < 5; i++)
        {
            using var band = Pens.Fill(five[i]);
            canvas.DrawRect(158 + (i * 54), 40, 54, 200, band);
        }
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, Outline))
            canvas.DrawPath(flag, rim);
        using var finial = Pens.Blob(149, 56, 16, 20, 4, 0.05f, ref dice);
        Pens.Inked(canvas, finial, Palette.Gold, Outline * 0.8f);
    }

    /// <summary>미숫가루 자루: a small cloth bag of roasted grain flour with a gourd dipper.</summary>
    public static void FlourBag(SKCanvas canvas, ref Dice dice)
    {
        Sack(canvas, SKRect.Create(130, 130, 230, 300), Palette.Cloth, ref dice);
        using (var gourd = Pens.Blob(390, 390, 46, 40, 5, 0.04f, ref dice))
            Shape(canvas, gourd, Palette.Lift(Palette.Ochre, 0.2f));
        using var handle = Pens.Line(Palette.Bark, 12);
        canvas.DrawLine(360, 370, 320, 330, handle);
        using var dust = Pens.Fill(Palette.Mix(Palette.Ochre, Palette.Paper, 0.5f));
        for (var i = 0; i < 14; i++)
            canvas.DrawCircle(200 + (dice.Unit() * 160), 450 + (dice.Unit() * 30), 5, dust);
    }

    /// <summary>대마도 물길 그림: a chart on paper of an island's coves with the fleet's course dotted across the sea.</summary>
    public static void SeaChart(SKCanvas canvas, ref Dice dice)
    {
        var sheet = SKRect.Create(96, 110, 320, 280);
        canvas.RotateDegrees(-6, 256, 256);
        using (var paper = Houses.RectPath(sheet))
            Shape(canvas, paper, Palette.Paper);
        using (var sea = Pens.Fill(Palette.Shallow))
            canvas.DrawRect(SKRect.Inflate(sheet, -14, -14), sea);
        using (var island = Pens.Blob(300, 220, 70, 90, 9, 0.25f, ref dice))
            Pens.Inked(canvas, island, Palette.Grass, 5);
        using var course = Pens.Line(Palette.Vermilion, 6);
        course.PathEffect = SKPathEffect.CreateDash([14, 12], 0);
        canvas.DrawLine(130, 360, 250, 250, course);
        Rod(canvas, sheet.Left - 20, sheet.Right + 20, sheet.Bottom + 6, ref dice);
    }

    /// <summary>북방 길 그림: a map of the north, a river winding past mountain marks and a red route across a ford.</summary>
    public static void NorthMap(SKCanvas canvas, ref Dice dice)
    {
        var sheet = SKRect.Create(96, 110, 320, 280);
        canvas.RotateDegrees(7, 256, 256);
        using (var paper = Houses.RectPath(sheet))
            Shape(canvas, paper, Palette.Paper);
        using (var river = Pens.Line(Palette.Deep, 12))
        {
            using var bend = new SKPathBuilder();
            bend.MoveTo(110, 200);
            bend.CubicTo(200, 150, 260, 260, 400, 210);
            using var path = bend.Detach();
            canvas.DrawPath(path, river);
        }
        using var hill = Pens.Line(Palette.NearMountain, 6);
        foreach (var x in new[] { 150f, 230f, 320f })
        {
            canvas.DrawLine(x - 28, 330, x, 292, hill);
            canvas.DrawLine(x, 292, x + 28, 330, hill);
        }
        using var route = Pens.Line(Palette.Vermilion, 7);
        route.PathEffect = SKPathEffect.CreateDash([16, 10], 0);
        canvas.DrawLine(250, 370, 270, 140, route);
        Rod(canvas, sheet.Left - 20, sheet.Right + 20, sheet.Top - 6, ref dice);
    }

    /// <summary>병부: a wooden tally split down its length, the two halves apart, one character cut across the join.</summary>
    public static void SplitTally(SKCanvas canvas, ref Dice dice)
    {
        foreach (var (x, turn) in new[] { (168f, -10f), (300f, 8f) })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, x + 40, 256);
            using (var half = Round(SKRect.Create(x, 110, 80, 300), 30))
                Shape(canvas, half, Palette.WoodLight);
            using (var grain = Pens.Line(Palette.Shade(Palette.WoodLight, 0.25f), 4))
                canvas.DrawLine(x + 40, 130, x + 40 + dice.Jitter(6), 390, grain);
            using var mark = Pens.Line(Palette.Ink, 9);
            canvas.DrawLine(x + (x < 250 ? 50 : 8), 220, x + (x < 250 ? 78 : 34), 220, mark);
            canvas.DrawLine(x + (x < 250 ? 62 : 20), 200, x + (x < 250 ? 62 : 20), 260, mark);
            canvas.Restore();
        }
        using var cord = Pens.Line(Palette.Vermilion, 8);
        canvas.DrawLine(208, 112, 250, 60, cord);
        canvas.DrawLine(340, 112, 290, 60, cord);
    }

    /// <summary>무과 급제 방목: a long roll of names unrolled from its rod, a red heading at the right.</summary>
    public static void ExamRoll(SKCanvas canvas, ref Dice dice)
    {
        var sheet = Paper(canvas, SKRect.Create(90, 150, 332, 220), -4, seal: false, 8, ref dice);
        using (var heading = Pens.Fill(Palette.Vermilion))
            canvas.DrawRect(sheet.Right - 48, sheet.Top + 20, 22, 120, heading);
        Rod(canvas, sheet.Left - 30, sheet.Left + 10, sheet.MidY, ref dice);
    }

    /// <summary>예궁: a great bow, long and deep in its curve, bound in red and gold.</summary>
    public static void GreatBow(SKCanvas canvas, ref Dice dice) =>
        Bow(canvas, -30, 210, 130, new SKColor(0x5A, 0x34, 0x26), Palette.Gold, 18);
}
