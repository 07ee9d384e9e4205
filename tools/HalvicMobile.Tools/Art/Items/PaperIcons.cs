/*
 * Paints icons of written records in a 100-unit cell, stacking flat shapes from the back forwards.
 * Writing fills only upright rectangles, so slanted pages get their text by turning or skewing the
 * canvas first. Text marks and stars roll the caller's dice, so reordering those steps changes the
 * marks that follow. Book draws the bound volume for CopiedLedger.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Items.IconInk;

namespace HalvicMobile.Tools.Art.Items;

/// <summary>Books, letters, scrolls and rubbings: the paper of an administration that ran on records.</summary>
internal static class PaperIcons
{
    /// <summary>베낀 징발 장부: a thread-bound ledger, its cover worn, a copied page slipped out beside it.</summary>
    public static void CopiedLedger(SKCanvas canvas, ref Dice dice)
    {
        using (var loose = Polygon(new SKPoint(46, 18), new SKPoint(86, 24), new SKPoint(80, 84), new SKPoint(40, 78)))
            Shape(canvas, loose, Palette.Plaster);
        canvas.Save();
        // The page's corners average to (63, 51) and its top edge falls 6 over 40, about 8.5
        // degrees, so this turn lines the text up with it. Restoring before Book keeps the ledger
        // upright.
        canvas.RotateDegrees(8, 63, 51);
        Writing(canvas, new SKRect(50, 28, 78, 76), 5, true, ref dice);
        canvas.Restore();
        Book(canvas, new SKRect(14, 22, 54, 86), new SKColor(0xA8, 0x8A, 0x5A), ref dice);
    }

    /// <summary>즉위 교서: the accession edict, yellow silk unrolled between two rollers, sealed in red.</summary>
    public static void Edict(SKCanvas canvas, ref Dice dice)
    {
        using (var silk = Round(new SKRect(16, 18, 84, 80), 1))
            Shape(canvas, silk, new SKColor(0xF0, 0xD2, 0x78));
        using (var border = Pens.Line(Palette.Vermilion, 1.6f))
            canvas.DrawRect(new SKRect(20, 22, 80, 76), border);
        Writing(canvas, new SKRect(28, 28, 76, 64), 7, true, ref dice);
        // Writing fills its columns from right to left, so the seal stamps the foot of the last
        // ones.
        Seal(canvas, new SKRect(30, 62, 42, 73));
        // The rollers come after the silk because they hide its edges at y 18 and 80: each reaches
        // 3.5 either side of 16 and 82.
        foreach (var y in new[] { 16f, 82f })
        {
            using var roller = Round(new SKRect(10, y - 3.5f, 90, y + 3.5f), 3.5f);
            Shape(canvas, roller, new SKColor(0x6A, 0x2A, 0x22), 2, shadow: false);
            foreach (var x in new[] { 10f, 90f })
                using (var knob = Oval(new SKRect(x - 4, y - 4.5f, x + 4, y + 4.5f)))
                    Shape(canvas, knob, Palette.Gold, 1.6f, shadow: false);
        }
    }

    /// <summary>장계: a folded field report in its envelope, tied with a cord and sealed.</summary>
    public static void Report(SKCanvas canvas, ref Dice dice)
    {
        canvas.RotateDegrees(-12, 50, 50);
        using (var sheet = Polygon(new SKPoint(22, 30), new SKPoint(70, 22), new SKPoint(80, 74), new SKPoint(30, 82)))
            Shape(canvas, sheet, Palette.Plaster);
        using (var envelope = Polygon(new SKPoint(18, 40), new SKPoint(84, 40), new SKPoint(84, 80), new SKPoint(18, 80)))
            Shape(canvas, envelope, new SKColor(0xD8, 0xC4, 0x96));
        Writing(canvas, new SKRect(40, 44, 62, 76), 2, true, ref dice);
        Line(canvas, new SKPoint(18, 58), new SKPoint(84, 58), 2.4f, Palette.Indigo);
        Seal(canvas, new SKRect(66, 52, 78, 64));
    }

    /// <summary>천문도 탁본: a rubbing of a star chart, white stars on black paper in a circle of the heavens.</summary>
    public static void StarRubbing(SKCanvas canvas, ref Dice dice)
    {
        using (var paper = Polygon(new SKPoint(12, 14), new SKPoint(88, 12), new SKPoint(86, 88), new SKPoint(14, 86)))
            Shape(canvas, paper, new SKColor(0x2E, 0x30, 0x38));
        using (var circles = Pens.Line(Palette.Plaster.WithAlpha(200), 1.1f))
        {
            canvas.DrawCircle(50, 50, 30, circles);
            canvas.DrawCircle(50, 50, 14, circles);
            canvas.DrawLine(20, 50, 80, 50, circles);
        }
        // The stars are gathered first because the joining lines must lie under the dots; the
        // sizes are therefore rolled after all the positions.
        var stars = new List<SKPoint>();
        for (var i = 0; i < 34; i++)
        {
            var a = dice.Unit() * MathF.Tau;
            // The square root spreads stars evenly by area: a roll of 0.25 gives 14.5, half the
            // radius, which encloses a quarter of the disc. The 29 keeps centres inside the ring
            // of 30.
            var r = 29 * MathF.Sqrt(dice.Unit());
            stars.Add(new SKPoint(50 + (MathF.Cos(a) * r), 50 + (MathF.Sin(a) * r)));
        }
        // Pairs 0-1, 3-4 and so on up to 30-31 are joined, 11 lines in all, leaving the other
        // stars single.
        using (var join = Pens.Line(Palette.Plaster.WithAlpha(150), 0.7f))
            for (var i = 0; i + 1 < stars.Count; i += 3)
                canvas.DrawLine(stars[i], stars[i + 1], join);
        using var star = Pens.Fill(Palette.Paper);
        foreach (var s in stars)
            canvas.DrawCircle(s, dice.Range(0.8f, 1.8f), star);
    }

    /// <summary>법전 해설: a stack of bound commentaries on the code of laws, the top one open at its notes.</summary>
    public static void LawCommentary(SKCanvas canvas, ref Dice dice)
    {
        SKColor[] covers = [Palette.Indigo, new SKColor(0x8A, 0x3A, 0x30), Palette.Jade];
        // The books' lower edges lie at y 80, 69 and 58, each book 2 narrower per side than the
        // one below. Only the lowest casts a shadow. The loop bound must match the number of
        // covers.
        for (var i = 0; i < 3; i++)
        {
            var y = 80 - (i * 11);
            using var book = Round(new SKRect(18 + (i * 2), y - 10, 82 - (i * 2), y), 1.5f);
            Shape(canvas, book, covers[i], shadow: i == 0);
            using var pages = Pens.Line(Palette.Plaster, 2);
            canvas.DrawLine(22 + (i * 2), y - 2.5f, 78 - (i * 2), y - 2.5f, pages);
        }
        using (var left = Polygon(new SKPoint(22, 46), new SKPoint(50, 52), new SKPoint(50, 26), new SKPoint(24, 18)))
            Shape(canvas, left, Palette.Plaster, shadow: false);
        using (var right = Polygon(new SKPoint(50, 52), new SKPoint(78, 46), new SKPoint(76, 18), new SKPoint(50, 26)))
            Shape(canvas, right, Palette.Plaster, shadow: false);
        canvas.Save();
        // Skew adds -0.2 times x to y, measured from the cell's left edge, so the text is placed
        // lower than it lands: at x 64 it moves up 12.8, and y 34 becomes 21.2.
        canvas.Skew(0, -0.2f);
        Writing(canvas, new SKRect(54, 34, 74, 52), 3, true, ref dice);
        canvas.Restore();
        canvas.Save();
        canvas.Skew(0, 0.22f);
        Writing(canvas, new SKRect(26, 18, 46, 36), 3, true, ref dice);
        canvas.Restore();
    }

    private static void Book(SKCanvas canvas, SKRect r, SKColor cover, ref Dice dice)
    {
        using (var book = Round(r, 1.5f))
            Shape(canvas, book, cover);
        using (var label = Round(new SKRect(r.Right - 14, r.Top + 6, r.Right - 5, r.Top + 34), 0.8f))
            Shape(canvas, label, Palette.Plaster, 1.2f, shadow: false);
        Writing(canvas, new SKRect(r.Right - 12, r.Top + 9, r.Right - 7, r.Top + 31), 1, true, ref dice);
        using var thread = Pens.Line(Palette.Vermilion, 1.4f);
        // Stitches fall at 0.15, 0.38, 0.61 and 0.84 of the height, so they follow the book's
        // size, while their length stays 6 units.
        for (var i = 0; i < 4; i++)
        {
            var y = r.Top + (r.Height * (0.15f + (i * 0.23f)));
            canvas.DrawLine(r.Left, y, r.Left + 6, y, thread);
            canvas.DrawCircle(r.Left + 4, y, 0.9f, thread);
        }
    }
}
