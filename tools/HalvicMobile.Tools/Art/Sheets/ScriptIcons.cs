/*
 * Paints item icons with SkiaSharp onto the caller's canvas, in fixed coordinates laid out around
 * the point (256, 256). Each public method is a separate entry point that works from back to
 * front, so the order of statements decides what covers what. Rotations and clips sit between Save
 * and Restore, which must stay paired or the tilt or clip leaks into whatever is drawn next. The
 * icons with new-letter writing all go through Glyph, which scales the unit-box strokes in Letters
 * into a given cell. The dice are passed by reference, so a roll added early can change the
 * results of later ones.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Sheets.IconStrokes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>The item icons of the years the new letters were made and proclaimed, one method an item.</summary>
internal static class ScriptIcons
{
    /// <summary>새 글자 연습지: a sheet ruled in red squares, the new letters copied into them, the brush laid across.</summary>
    public static void PracticeSheet(SKCanvas canvas, ref Dice dice)
    {
        // The tilt holds for the paper, the red rules and the letters together, so all of them can
        // be placed as if the sheet stood upright. It turns about (256, 256), the sheet's own
        // centre.
        canvas.Save();
        canvas.RotateDegrees(-6, 256, 256);
        var sheet = SKRect.Create(104, 78, 304, 356);
        using (var paper = Houses.RectPath(sheet))
            Toned(canvas, paper, Palette.Paper);
        using (var rule = Pens.Line(Palette.Vermilion.WithAlpha(150), 3))
        {
            // The grid sits 20 inside the sheet: three columns of 88 fill the 264 left of its
            // width, and four rows of 79 fill the 316 left of its height. The letter boxes below
            // use the same 88 and 79, so these numbers must change together.
            for (var k = 0; k <= 3; k++)
                canvas.DrawLine(sheet.Left + 20 + (k * 88), sheet.Top + 20, sheet.Left + 20 + (k * 88), sheet.Bottom - 20, rule);
            for (var k = 0; k <= 4; k++)
                canvas.DrawLine(sheet.Left + 20, sheet.Top + 20 + (k * 79), sheet.Right - 20, sheet.Top + 20 + (k * 79), rule);
        }
        // Each column repeats one letter, as a learner copies it down the page, the last copies still unsure.
        for (var col = 0; col < 3; col++)
        {
            // Rolled once per column, outside the row loop, so the four copies share a shape; two
            // columns may still roll the same one. The 64 by 60 box leaves 12 free on either side
            // of its square, and the pen thins from 8 to 5 down the column.
            var letter = dice.Below(Letters.Length);
            for (var row = 0; row < 4; row++)
                Glyph(canvas, SKRect.Create(sheet.Left + 32 + (col * 88), sheet.Top + 30 + (row * 79), 64, 60), letter, 8 - row, ref dice);
        }
        canvas.Restore();
        // Comes after Restore, so these end points are plain canvas coordinates and the brush does
        // not share the sheet's tilt.
        BrushPen(canvas, new SKPoint(150, 452), new SKPoint(430, 300));
    }

    /// <summary>필낭: a silk pouch worn at the belt, its pleated neck drawn shut, a brush and an ink stick standing out.</summary>
    public static void BrushPouch(SKCanvas canvas, ref Dice dice)
    {
        // The brush and the ink stick go down before the pouch, which then hides their lower ends:
        // the brush tip is at y 250 and the stick ends at 246, both below the pouch mouth at 214.
        BrushPen(canvas, new SKPoint(236, 250), new SKPoint(196, 56));
        using (var stick = Round(SKRect.Create(270, 96, 40, 150), 8))
            Toned(canvas, stick, new SKColor(0x3C, 0x36, 0x34));
        using var builder = new SKPathBuilder();
        builder.MoveTo(180, 214);
        builder.CubicTo(110, 260, 106, 430, 256, 446);
        // This second curve mirrors the first about x = 256. Close then draws the straight mouth
        // from (332, 214) back to (180, 214).
        builder.CubicTo(406, 430, 402, 260, 332, 214);
        builder.Close();
        using var pouch = builder.Detach();
        var silk = Palette.Jade;
        Toned(canvas, pouch, silk);
        // The clip trims the pleats to the pouch outline. It is lifted before the cord and tassel,
        // which reach out to x 392 and beyond the silk.
        canvas.Save();
        canvas.ClipPath(pouch, antialias: true);
        using (var pleat = Pens.Line(Palette.Shade(silk, 0.45f), 4))
        {
            // Seven pleats, 22 apart, fan out from the middle because the lower end lies 1.2 times
            // as far from x = 256 as the upper: 190 runs down to 176.8, 322 to 335.2, and 256
            // stays vertical.
            for (var x = 190; x <= 322; x += 22)
                canvas.DrawLine(x, 214, 256 + ((x - 256) * 1.2f), 270, pleat);
        }
        canvas.Restore();
        // An embroidered flower on the front.
        using (var flower = Pens.Blob(256, 350, 44, 44, 5, 0.45f, ref dice))
            Pens.Inked(canvas, flower, Palette.Gold, 5);
        using (var heart = Pens.Fill(Palette.Vermilion))
            canvas.DrawCircle(256, 350, 12, heart);
        using var cord = Pens.Line(Palette.Vermilion, 10);
        canvas.DrawLine(172, 232, 340, 232, cord);
        canvas.DrawLine(340, 232, 392, 196, cord);
        Tassel(canvas, new SKPoint(392, 196), ref dice);
    }

    /// <summary>새 글자 서찰: an unfolded letter in the new letters, its envelope beneath with the red band.</summary>
    public static void ScriptLetter(SKCanvas canvas, ref Dice dice)
    {
        // The envelope and the sheet each get their own Save and Restore. Without the Restore
        // between them the angles would add, and the sheet would lie at 2 degrees instead of -8.
        canvas.Save();
        canvas.RotateDegrees(10, 256, 256);
        using (var envelope = Houses.RectPath(SKRect.Create(176, 120, 196, 320)))
            Toned(canvas, envelope, Palette.Lift(Palette.Ochre, 0.45f));
        // Repeats the envelope's left edge and width, 176 and 196, so the band runs from side to
        // side; move one and the other must follow.
        using (var band = Pens.Fill(Palette.Vermilion))
            canvas.DrawRect(176, 200, 196, 26, band);
        canvas.Restore();
        canvas.Save();
        canvas.RotateDegrees(-8, 256, 256);
        var sheet = SKRect.Create(96, 96, 240, 310);
        using (var paper = Houses.RectPath(sheet))
            Toned(canvas, paper, Palette.Paper);
        // The fold falls at x = 216, in the gap between the second column, which starts at 226,
        // and the third, which ends at 212, so it crosses no letter box.
        using (var fold = Pens.Line(Palette.StoneShade.WithAlpha(120), 3))
            canvas.DrawLine(sheet.MidX, sheet.Top + 6, sheet.MidX, sheet.Bottom - 6, fold);
        // Written in columns from the right, as letters were.
        for (var col = 0; col < 4; col++)
        {
            // The column number is subtracted from the right edge, giving left edges of 278, 226,
            // 174 and 122. Each cell rolls its own letter, and that roll is made before Glyph
            // starts its own jitter.
            for (var row = 0; row < 5; row++)
                Glyph(canvas, SKRect.Create(sheet.Right - 58 - (col * 52), sheet.Top + 22 + (row * 54), 38, 40), dice.Below(Letters.Length), 5, ref dice);
        }
        canvas.Restore();
    }

    /// <summary>약과 꾸러미: a wrapping cloth untied on its corners, flower-shaped honey cakes glossy on it.</summary>
    public static void HoneyCakes(SKCanvas canvas, ref Dice dice)
    {
        var cloth = new SKColor(0xD8, 0x6A, 0x6A);
        using (var wrap = Polygon(new(256, 140), new(440, 300), new(256, 450), new(72, 300)))
            Toned(canvas, wrap, cloth);
        using (var border = Pens.Line(Palette.Gold, 6))
        {
            using var inner = Polygon(new(256, 164), new(410, 300), new(256, 424), new(102, 300));
            canvas.DrawPath(inner, border);
        }
        // The turned-back corners are drawn over the cloth and its gold border, at the left, right
        // and top only. Each is a small kite 40 wide that reaches 30 above its point and 18 below.
        foreach (var (x, y) in new[] { (62f, 300f), (450f, 300f), (256f, 128f) })
        {
            using var ear = Polygon(new(x - 20, y), new(x, y - 30), new(x + 20, y), new(x, y + 18));
            Toned(canvas, ear, cloth, Outline * 0.7f);
        }
        var cake = new SKColor(0xA8, 0x5C, 0x28);
        // Each cake is finished, hollow and gloss included, before the next begins, so where two
        // meet the later one lies wholly on top.
        foreach (var (x, y) in new[] { (196f, 270f), (306f, 264f), (250f, 350f), (338f, 352f), (170f, 356f) })
        {
            using var flower = Pens.Blob(x, y, 46, 42, 8, 0.18f, ref dice);
            Toned(canvas, flower, cake, Outline * 0.8f);
            using var hollow = Pens.Fill(Palette.Shade(cake, 0.35f));
            canvas.DrawCircle(x, y, 10, hollow);
            // Skia measures angles clockwise from the right, so a sweep of 70 from 190 lights the
            // upper left of the cake. Passing false leaves the arc open, without lines to its
            // centre.
            using var gloss = Pens.Line(Palette.Lift(Palette.Gold, 0.3f).WithAlpha(200), 5);
            canvas.DrawArc(SKRect.Create(x - 30, y - 28, 44, 40), 190, 70, false, gloss);
        }
    }

    /// <summary>반포문: a proclamation hung on its rods, large new letters in columns and the royal seal in red.</summary>
    public static void Proclamation(SKCanvas canvas, ref Dice dice)
    {
        var sheet = SKRect.Create(118, 84, 276, 336);
        // Larger than the paper by 14 at the sides and 4 above and below, and drawn first, so only
        // a border of it stays in view.
        using (var mount = Houses.RectPath(SKRect.Inflate(sheet, 14, 4)))
            Toned(canvas, mount, Palette.Indigo);
        using (var paper = Houses.RectPath(sheet))
            Toned(canvas, paper, Palette.Lift(Palette.Gold, 0.75f), Outline * 0.7f);
        for (var col = 0; col < 3; col++)
        {
            // The last column stops after three letters because a fourth would cover y 308 to 358
            // and run into the seal, which starts at 334. The letter numbers count 0 to 10 instead
            // of being rolled, so the text is the same each time; Glyph wraps 8, 9 and 10 round to
            // shapes 0, 1 and 2.
            for (var row = 0; row < (col < 2 ? 4 : 3); row++)
                Glyph(canvas, SKRect.Create(sheet.Right - 82 - (col * 80), sheet.Top + 26 + (row * 66), 54, 50), (col * 4) + row, 10, ref dice);
        }
        using (var seal = Houses.RectPath(SKRect.Create(sheet.Left + 16, sheet.Bottom - 86, 66, 66)))
            Pens.Inked(canvas, seal, Palette.Vermilion, 5);
        // A square of 42 centred in the seal's 66, leaving 12 on each side.
        using (var mark = Pens.Line(Palette.Lift(Palette.Vermilion, 0.6f), 5))
            canvas.DrawRect(SKRect.Create(sheet.Left + 28, sheet.Bottom - 74, 42, 42), mark);
        // The rods come after the mount and paper so that they lie over the top and bottom edges,
        // and reach 40 past the paper at each end.
        Rod(canvas, sheet.Left - 40, sheet.Right + 40, sheet.Top - 8, ref dice);
        Rod(canvas, sheet.Left - 40, sheet.Right + 40, sheet.Bottom + 8, ref dice);
        // Both cords meet at (256, 40), right above the middle of the sheet, so moving the sheet
        // sideways would make it hang unevenly.
        using var hanger = Pens.Line(Palette.Ink, 5);
        canvas.DrawLine(sheet.Left + 10, sheet.Top - 16, 256, 40, hanger);
        canvas.DrawLine(sheet.Right - 10, sheet.Top - 16, 256, 40, hanger);
    }

    /// <summary>화약 통: a lacquered keg bound in iron, its lid tied down, a paper label and a few black grains spilt.</summary>
    public static void PowderKeg(SKCanvas canvas, ref Dice dice)
    {
        var lacquer = new SKColor(0x6E, 0x2A, 0x22);
        using var body = CurvedSides(new(150, 140), new(130, 250), new(130, 340), new(150, 430), new(362, 430), new(382, 340), new(382, 250), new(362, 140));
        Toned(canvas, body, lacquer);
        canvas.Save();
        // The hoops are plain rectangles from x 120 to 392, wider than the keg at its widest
        // points of 130 and 382. The clip cuts their ends to the curve of the sides.
        canvas.ClipPath(body, antialias: true);
        foreach (var y in new[] { 178f, 392f })
        {
            using var hoop = Houses.RectPath(SKRect.Create(120, y - 12, 272, 24));
            Pens.Inked(canvas, hoop, Palette.StoneShade, 5);
        }
        using (var gloss = Pens.Line(Palette.Lift(lacquer, 0.5f).WithAlpha(170), 10))
            canvas.DrawLine(176, 214, 170, 360, gloss);
        canvas.Restore();
        // Needs the clip gone, since the lid rises to y 112 while the body starts at 140.
        using (var lid = Oval(SKRect.Create(146, 112, 220, 56)))
            Toned(canvas, lid, Palette.Shade(lacquer, 0.2f));
        using (var knob = Oval(SKRect.Create(234, 118, 44, 30)))
            Pens.Inked(canvas, knob, Palette.Wood, 5);
        using (var label = Houses.RectPath(SKRect.Create(226, 222, 64, 132)))
            Pens.Inked(canvas, label, Palette.Paper, 5);
        using (var writing = Pens.Line(Palette.Ink, 7))
        {
            canvas.DrawLine(244, 248, 272, 248, writing);
            canvas.DrawLine(258, 240, 258, 330, writing);
            canvas.DrawLine(240, 296, 276, 300, writing);
        }
        // The grains scatter round (380, 456), beside the keg's foot. Each one takes three rolls,
        // in the order x, y, radius.
        using var grain = Pens.Fill(Palette.Ink);
        for (var i = 0; i < 18; i++)
            canvas.DrawCircle(340 + dice.Jitter(70) + 40, 456 + dice.Jitter(14), dice.Range(3, 6), grain);
    }

    /// <summary>엄심갑: an iron vest of broad riveted plates over chest and back, a round mirror plate on the breast.</summary>
    public static void Breastplate(SKCanvas canvas, ref Dice dice)
    {
        // The path that Vest returns is used twice more: as the clip that shapes the plates, and
        // for the rim redrawn at the end.
        using var vest = Vest(canvas, Palette.StoneShade, Palette.Vermilion);
        canvas.Save();
        canvas.ClipPath(vest, antialias: true);
        foreach (var y in new[] { 200f, 262f, 324f })
        {
            foreach (var side in new[] { -1, 1 })
            {
                // The two plates of a row span 140 to 252 and 262 to 374, leaving a gap of 10 down
                // the front. The rivets at 154 and 360 sit 14 in from the outer ends.
                using var plate = Round(SKRect.Create(side < 0 ? 140 : 262, y, 112, 56), 8);
                Toned(canvas, plate, Palette.Mix(Steel, Palette.StoneShade, 0.35f), 5);
                using var rivet = Pens.Fill(Palette.Gold);
                canvas.DrawCircle(side < 0 ? 154 : 360, y + 28, 6, rivet);
            }
        }
        canvas.Restore();
        // Drawn over the plates and outside the clip, which would have cut away the outer half of
        // the line.
        using (var rim = Pens.Line(Palette.Ink, Outline))
            canvas.DrawPath(vest, rim);
        using (var mirror = Oval(SKRect.Create(196, 176, 120, 120)))
            Toned(canvas, mirror, Steel);
        using (var ring = Pens.Line(SteelShade, 6))
            canvas.DrawCircle(256, 236, 40, ring);
        using var shine = Pens.Line(Palette.Plaster, 7);
        canvas.DrawArc(SKRect.Create(218, 198, 60, 60), 200, 60, false, shine);
    }

    /// <summary>연무 깃발: two drill pennants crossed, one red and one blue for the two sides, with flame-tongued edges.</summary>
    public static void DrillBanners(SKCanvas canvas, ref Dice dice)
    {
        // The order matters where the poles cross: the red banner is drawn second and lies over
        // the blue.
        foreach (var (turn, cloth) in new[] { (-14f, Palette.Indigo), (14f, Palette.Vermilion) })
        {
            canvas.Save();
            // Turns about a point near the pole's foot, so the poles cross low and spread at the
            // top. A negative angle leans left.
            canvas.RotateDegrees(turn, 256, 440);
            using (var pole = Houses.RectPath(SKRect.Create(247, 64, 18, 390)))
                Toned(canvas, pole, Palette.Bark, Outline * 0.8f);
            // Mirrors the cloth, so each flag flies outward, to the side its pole leans.
            var away = turn < 0 ? -1 : 1;
            using var builder = new SKPathBuilder();
            builder.MoveTo(256, 90);
            builder.LineTo(256 + (away * 130), 116);
            // The flame tongues along the lower edge, then back to the pole.
            for (var k = 1; k <= 5; k++)
            {
                // Each step adds a point pushed out by 22 and then a notch 22 lower, while t walks
                // from the fly back to the pole. With away at 1 and k at 1 the tongue is at (382,
                // 144) and the notch at (360, 166).
                var t = k / 5f;
                builder.LineTo(256 + (away * 130 * (1 - t)) + (away * 22), 116 + (t * 160) - 4);
                builder.LineTo(256 + (away * 130 * (1 - t)), 116 + (t * 160) + 18);
            }
            builder.LineTo(256, 280);
            builder.Close();
            using var flag = builder.Detach();
            Toned(canvas, flag, cloth);
            using (var fringe = Pens.Line(Palette.Gold, 8))
                canvas.DrawLine(256 + (away * 14), 100, 256 + (away * 122), 118, fringe);
            using var finial = Polygon(new(256, 36), new(270, 70), new(242, 70));
            Toned(canvas, finial, Palette.Gold, Outline * 0.7f);
            canvas.Restore();
        }
    }

    /// <summary>A writing brush from its bamboo end to its inked tip.</summary>
    private static void BrushPen(SKCanvas canvas, SKPoint tip, SKPoint end)
    {
        // Moves the origin to the tip and turns the x axis along the brush, so the parts below are
        // laid out flat. For the practice sheet the vector is (280, -152), about 319 long at -28
        // degrees. The length must be more than 64, or no handle is left.
        var along = end - tip;
        var length = along.Length;
        canvas.Save();
        canvas.Translate(tip.X, tip.Y);
        canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
        using (var handle = Round(SKRect.Create(64, -11, length - 64, 22), 10))
            Toned(canvas, handle, Palette.Lift(Palette.Thatch, 0.2f), Outline * 0.8f);
        using (var node = Pens.Line(Palette.ThatchShade, 5))
            canvas.DrawLine(64 + ((length - 64) * 0.55f), -10, 64 + ((length - 64) * 0.55f), 10, node);
        // Drawn after the handle and reaching to 70, so it covers the joint at 64.
        using (var hair = Polygon(new(0, 0), new(30, -14), new(70, -14), new(70, 14), new(30, 14)))
            Toned(canvas, hair, Palette.Ink, Outline * 0.6f);
        canvas.Restore();
    }

    /// <summary>
    /// Seven strands hang 70 below the knot, their ends 8 apart before jitter. The bead goes on
    /// last to cover the place where they meet.
    /// </summary>
    private static void Tassel(SKCanvas canvas, SKPoint knot, ref Dice dice)
    {
        for (var i = -3; i <= 3; i++)
            Brush.Flick(canvas, knot, knot + new SKPoint((i * 8) + dice.Jitter(3), 70), dice.Jitter(0.1f), 9, Palette.Vermilion, ref dice);
        using var bead = Oval(SKRect.Create(knot.X - 14, knot.Y - 14, 28, 28));
        Pens.Inked(canvas, bead, Palette.Gold, 5);
    }

    /// <summary>
    /// The new letters' shapes as strokes in a unit box, a first sound over or beside its vowel; a stroke of one
    /// point is the round letter centred there.
    /// </summary>
    private static readonly SKPoint[][][] Letters =
    [
        [[new(0.05f, 0.15f), new(0.5f, 0.15f), new(0.5f, 0.85f)], [new(0.78f, 0.05f), new(0.78f, 0.95f)], [new(0.78f, 0.5f), new(0.98f, 0.5f)]],
        [[new(0.1f, 0.1f), new(0.1f, 0.8f), new(0.55f, 0.8f)], [new(0.8f, 0.05f), new(0.8f, 0.95f)]],
        [[new(0.2f, 0.05f), new(0.8f, 0.05f), new(0.8f, 0.45f), new(0.2f, 0.45f), new(0.2f, 0.05f)], [new(0.05f, 0.8f), new(0.95f, 0.8f)], [new(0.5f, 0.8f), new(0.5f, 0.6f)]],
        [[new(0.5f, 0.02f), new(0.15f, 0.5f)], [new(0.45f, 0.1f), new(0.85f, 0.5f)], [new(0.05f, 0.8f), new(0.95f, 0.8f)]],
        [[new(0.55f, 0.15f), new(0.1f, 0.15f), new(0.1f, 0.85f), new(0.55f, 0.85f)], [new(0.8f, 0.05f), new(0.8f, 0.95f)], [new(0.8f, 0.5f), new(0.98f, 0.5f)]],
        [[new(0.2f, 0.05f), new(0.8f, 0.05f), new(0.8f, 0.45f)], [new(0.05f, 0.7f), new(0.95f, 0.7f)]],
        [[new(0.33f, 0.5f)], [new(0.78f, 0.05f), new(0.78f, 0.95f)], [new(0.78f, 0.5f), new(0.98f, 0.5f)]],
        [[new(0.5f, 0.27f)], [new(0.05f, 0.8f), new(0.95f, 0.8f)], [new(0.5f, 0.8f), new(0.5f, 0.55f)]],
    ];

    /// <summary>
    /// The letter number wraps round the table, so a caller may count past its end, but it must not
    /// be negative. Points scale with the box: (0.5, 0.15) in a 64 by 60 box at (136, 108) lands on
    /// (168, 117) before jitter.
    /// </summary>
    private static void Glyph(SKCanvas canvas, SKRect box, int letter, float width, ref Dice dice)
    {
        using var pen = Pens.Line(Palette.Ink, width);
        foreach (var stroke in Letters[letter % Letters.Length])
        {
            // A single point has no segment to draw, so the loop below skips it and this ring is
            // its whole stroke, with radii of 0.2 of the width and 0.22 of the height.
            if (stroke.Length == 1)
                canvas.DrawOval(box.Left + (stroke[0].X * box.Width), box.Top + (stroke[0].Y * box.Height), box.Width * 0.2f, box.Height * 0.22f, pen);
            for (var i = 1; i < stroke.Length; i++)
            {
                // Only x is shaken, by an amount in canvas units that does not shrink with the
                // box. A corner is rolled once for each segment that meets there, so the two ends
                // can differ slightly.
                canvas.DrawLine(box.Left + (stroke[i - 1].X * box.Width) + dice.Jitter(1.5f), box.Top + (stroke[i - 1].Y * box.Height),
                    box.Left + (stroke[i].X * box.Width) + dice.Jitter(1.5f), box.Top + (stroke[i].Y * box.Height), pen);
            }
        }
    }
}
