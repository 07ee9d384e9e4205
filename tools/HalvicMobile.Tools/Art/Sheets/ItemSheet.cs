/*
 * Paints six item icons onto one transparent sheet of 1536 by 1024 pixels. Paint walks the Items
 * table, moves and clips the canvas to one cell, and calls the item's method, which draws from
 * back to front in cell coordinates around (256, 256). Items may leave the canvas rotated, because
 * Paint restores it after each one. One Dice runs through them all by reference, so changing how
 * many numbers an item draws also changes the jitter of the items after it.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>
/// The story's item icons, 512-pixel cells three by two with alpha, rows from the top: 각궁, 검, 창 / 군량,
/// 토지 문서, 발원 백자발. Bold ink outlines and flat colour with one shadow tone, like the figures.
/// </summary>
internal static class ItemSheet
{
    public const int Cell = 512;
    /// <summary>
    /// A stroke is centred on its path, so 4.5 of these 9 units lie inside the shape. Tones clipped
    /// to the shape cover that inner half, which is why several items stroke the rim again
    /// afterwards.
    /// </summary>
    private const float Outline = 9;

    /// <summary>
    /// A delegate of its own, since Action cannot carry a ref parameter and the dice must advance
    /// for the next item.
    /// </summary>
    private delegate void Item(SKCanvas canvas, ref Dice dice);

    /// <summary>
    /// The position here decides the cell, three to a row. The sheet has two rows, so a seventh
    /// entry would land below the bitmap unless Paint's height grew too.
    /// </summary>
    private static readonly Item[] Items = [HornBow, Sword, Spear, Rations, LandDocument, PorcelainBowl];

    /// <summary>
    /// Returns a new bitmap that the caller owns and must dispose; only the canvas is released
    /// here.
    /// </summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Cell * 3, Cell * 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var dice = Dice.For("EarlyArt/items-v2");
        for (var i = 0; i < Items.Length; i++)
        {
            canvas.Save();
            // The remainder gives the column and the whole division the row: LandDocument, at
            // index 4, goes to column 1, row 1, so its origin is (512, 512).
            canvas.Translate(i % 3 * Cell, i / 3 * Cell);
            // Clipped before the item runs, so the limit stays square to the sheet even when the
            // item rotates the canvas, and long strokes cannot reach a neighbouring cell.
            canvas.ClipRect(SKRect.Create(Cell, Cell));
            Items[i](canvas, ref dice);
            canvas.Restore();
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>A Korean horn bow, strongly recurved, lacquered dark with birch-bark bands, strung.</summary>
    private static void HornBow(SKCanvas canvas, ref Dice dice)
    {
        // Everything below is laid out upright and turned as a whole about the cell's centre;
        // Paint's Restore undoes it.
        canvas.RotateDegrees(-28, 256, 256);
        var limb = new List<SKPoint>();
        for (var i = 0; i <= 40; i++)
        {
            var t = (i / 40f * 2) - 1;
            // The cosine bows the middle out to the left; the sixth power is almost nothing until
            // near the ends, where it throws the tips back to the right. At t = 0 the bend is 120,
            // so x is 146; at t = -1 or 1 it is -70, so x is 336.
            var bend = (MathF.Cos(t * MathF.PI / 2) * 120) - (MathF.Pow(MathF.Abs(t), 6) * 70);
            limb.Add(new SKPoint(256 - bend + 10, 262 + (t * 175)));
        }
        // The string runs between the second and the second-last samples, at x of about 308, so
        // the tips reach past it. The 9-wide ink goes down first and leaves a 2-unit edge on each
        // side of the 5-wide string. Both come before the limb, which then covers the string's
        // ends.
        using (var stringPen = Pens.Line(Palette.Plaster, 5))
        using (var stringRim = Pens.Line(Palette.Ink, 9))
        {
            canvas.DrawLine(limb[1], limb[^2], stringRim);
            canvas.DrawLine(limb[1], limb[^2], stringPen);
        }
        using var shape = new SKPathBuilder();
        for (var i = 0; i < limb.Count; i++)
        {
            // Half the limb's width: 19 at the middle sample, i = 20, narrowing evenly to 10 at
            // either end.
            var w = 19 - (MathF.Abs((i / 20f) - 1) * 9);
            var p = new SKPoint(limb[i].X - w, limb[i].Y);
            if (i == 0)
                shape.MoveTo(p);
            else
                shape.LineTo(p);
        }
        // Comes back along the other side in reverse order, with the same half width, so that the
        // two edges close into one outline.
        for (var i = limb.Count - 1; i >= 0; i--)
            shape.LineTo(limb[i].X + 19 - (MathF.Abs((i / 20f) - 1) * 9), limb[i].Y);
        shape.Close();
        using var bow = shape.Detach();
        Shadow(canvas, bow);
        Pens.Inked(canvas, bow, new SKColor(0x4A, 0x2E, 0x24), Outline);
        canvas.Save();
        canvas.ClipPath(bow, antialias: true);
        using (var bark = Pens.Fill(Palette.Ochre))
        {
            // The indices mirror each other about the middle sample, 20. The rectangles are wider
            // than the limb and rely on the clip to trim them. The grip, painted next, covers the
            // inner halves of the bands at 17 and 23.
            foreach (var at in new[] { 8, 17, 23, 32 })
                canvas.DrawRect(SKRect.Create(limb[at].X - 30, limb[at].Y - 9, 60, 18), bark);
        }
        using (var grip = Pens.Fill(Palette.Vermilion))
            canvas.DrawRect(SKRect.Create(limb[20].X - 30, limb[20].Y - 26, 60, 52), grip);
        canvas.Restore();
        // Stroked after the clip is lifted, so the outline gets its full width back over the bands
        // and grip.
        using var rim = Pens.Line(Palette.Ink, Outline);
        canvas.DrawPath(bow, rim);
    }

    /// <summary>A straight sword: a ridged steel blade, gilt guard, cord-wrapped grip and a red tassel.</summary>
    private static void Sword(SKCanvas canvas, ref Dice dice)
    {
        // Laid out upright with the point at the top, which this turns to the upper left. The
        // tassel ends at y = 522, beyond the cell's height, but on the diagonal that comes to
        // about (444, 444), well inside.
        canvas.RotateDegrees(-45, 256, 256);
        using var bladeBuilder = new SKPathBuilder();
        bladeBuilder.MoveTo(236, 300);
        bladeBuilder.LineTo(236, 60);
        bladeBuilder.LineTo(256, 22);
        bladeBuilder.LineTo(276, 60);
        bladeBuilder.LineTo(276, 300);
        bladeBuilder.Close();
        using var blade = bladeBuilder.Detach();
        Shadow(canvas, blade);
        Pens.Inked(canvas, blade, new SKColor(0xD8, 0xDE, 0xE0), Outline);
        using (var ridge = Pens.Line(new SKColor(0x9A, 0xA4, 0xA8), 5))
            canvas.DrawLine(256, 290, 256, 50, ridge);
        // Each part from here on overlaps the end of the one before: the guard hides the blade's
        // base at y = 300, and the pommel the foot of the grip.
        using (var guard = Pens.Blob(256, 312, 52, 16, 6, 0.1f, ref dice))
            Pens.Inked(canvas, guard, Palette.Gold, Outline);
        var grip = SKRect.Create(240, 326, 32, 110);
        Pens.Inked(canvas, Houses.RectPath(grip), new SKColor(0x3A, 0x2C, 0x28), Outline);
        using (var wrap = Pens.Line(Palette.Ochre, 4))
        {
            // Six crosses, centred from y = 338 to 418. Each reaches 6 units up and down, so the
            // last ends at 424, short of the grip's foot at 436.
            for (var y = grip.Top + 12; y < grip.Bottom - 4; y += 16)
            {
                canvas.DrawLine(grip.Left + 4, y - 6, grip.Right - 4, y + 6, wrap);
                canvas.DrawLine(grip.Left + 4, y + 6, grip.Right - 4, y - 6, wrap);
            }
        }
        using (var pommel = Pens.Blob(256, 448, 22, 16, 5, 0.05f, ref dice))
            Pens.Inked(canvas, pommel, Palette.Gold, Outline);
        Tassel(canvas, new SKPoint(256, 462), 60, ref dice);
    }

    /// <summary>A spear: a long shaft, a leaf-shaped steel head and the red horsehair tuft at its neck.</summary>
    private static void Spear(SKCanvas canvas, ref Dice dice)
    {
        canvas.RotateDegrees(40, 256, 256);
        // The shaft starts at 140, 6 units above the base of the head, so no gap shows where they
        // meet.
        var shaft = SKRect.Create(246, 140, 20, 350);
        using var shaftPath = Houses.RectPath(shaft);
        Shadow(canvas, shaftPath);
        Pens.Inked(canvas, shaftPath, Palette.Wood, Outline);
        using (var grain = Pens.Line(Palette.Shade(Palette.Wood, 0.3f), 3))
            canvas.DrawLine(252, 160, 252, 480, grain);
        using var headBuilder = new SKPathBuilder();
        headBuilder.MoveTo(256, 18);
        headBuilder.CubicTo(300, 70, 290, 120, 262, 146);
        headBuilder.LineTo(250, 146);
        headBuilder.CubicTo(222, 120, 212, 70, 256, 18);
        headBuilder.Close();
        using var head = headBuilder.Detach();
        Pens.Inked(canvas, head, new SKColor(0xD8, 0xDE, 0xE0), Outline);
        using (var ridge = Pens.Line(new SKColor(0x9A, 0xA4, 0xA8), 5))
            canvas.DrawLine(256, 40, 256, 136, ridge);
        for (var i = 0; i < 12; i++)
        {
            // The angle is measured from straight down and runs from -1.2 to 1.2 radians over
            // twelve strands. The outermost tips land near (191, 187) and (321, 187), while those
            // near the middle hang to about y = 225.
            var a = (i / 11f * 2.4f) - 1.2f;
            var tip = new SKPoint(256 + (MathF.Sin(a) * 70), 165 + (MathF.Cos(a) * 60));
            Brush.Flick(canvas, new SKPoint(256, 158), tip, dice.Jitter(0.15f), 14, Palette.Vermilion, ref dice);
        }
        // Painted last because it hides the roots of the tuft at y = 158 as well as the joint of
        // head and shaft.
        using var collar = Houses.RectPath(SKRect.Create(242, 146, 28, 18));
        Pens.Inked(canvas, collar, Palette.Gold, Outline * 0.8f);
    }

    /// <summary>Army rations: a tied straw sack of rice with grains spilling from its mouth, a gourd ladle beside.</summary>
    private static void Rations(SKCanvas canvas, ref Dice dice)
    {
        using var sackBuilder = new SKPathBuilder();
        sackBuilder.MoveTo(150, 440);
        sackBuilder.CubicTo(100, 380, 120, 230, 190, 160);
        sackBuilder.QuadTo(256, 130, 322, 160);
        sackBuilder.CubicTo(392, 230, 412, 380, 362, 440);
        sackBuilder.QuadTo(256, 470, 150, 440);
        sackBuilder.Close();
        using var sack = sackBuilder.Detach();
        Shadow(canvas, sack);
        Pens.Inked(canvas, sack, Palette.Thatch, Outline);
        canvas.Save();
        canvas.ClipPath(sack, antialias: true);
        // The oval reaches past the sack at the lower right; the clip cuts it to the sack's edge,
        // leaving a shaded side.
        using (var shade = Pens.Fill(Palette.ThatchShade))
            canvas.DrawOval(360, 360, 90, 140, shade);
        using (var weave = Pens.Line(Palette.Shade(Palette.Thatch, 0.3f), 3))
        {
            for (var y = 190; y < 460; y += 22)
                canvas.DrawLine(100, y, 420, y + 10, weave);
        }
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, Outline))
            canvas.DrawPath(sack, rim);
        // Follows the rim stroke so that the open mouth covers the sack's top edge instead of
        // being crossed by it.
        using (var mouth = Pens.Blob(256, 150, 70, 26, 10, 0.12f, ref dice))
            Pens.Inked(canvas, mouth, Palette.Plaster, Outline);
        using (var rope = Pens.Line(Palette.Vermilion, 10))
            canvas.DrawLine(196, 176, 316, 176, rope);
        using var grain = Pens.Fill(Palette.Plaster);
        using var grainRim = Pens.Line(Palette.Ink, 2.5f);
        // Unclipped and painted last, so the grains lie over the sack's lower right corner and on
        // the ground beside it.
        for (var i = 0; i < 26; i++)
        {
            var x = 330 + (dice.Unit() * 120);
            var y = 420 + (dice.Unit() * 50);
            canvas.DrawOval(x, y, 7, 4.5f, grain);
            canvas.DrawOval(x, y, 7, 4.5f, grainRim);
        }
    }

    /// <summary>A land register: a half-unrolled paper scroll on a wooden rod, columns of writing and a red seal.</summary>
    private static void LandDocument(SKCanvas canvas, ref Dice dice)
    {
        canvas.RotateDegrees(-8, 256, 256);
        var sheet = SKRect.Create(110, 110, 300, 300);
        using var paper = Houses.RectPath(sheet);
        Shadow(canvas, paper);
        Pens.Inked(canvas, paper, Palette.Paper, Outline);
        using (var writing = Pens.Line(Palette.Ink.WithAlpha(220), 6))
        {
            for (var col = 0; col < 7; col++)
            {
                // Columns run from right to left, from x = 376 down to 160.
                var x = sheet.Right - 34 - (col * 36);
                var y = sheet.Top + 26;
                // A stroke starts above y = 370 and is at most about 26 long, so it ends before
                // the roll's top at 398. Each pass moves down by at least 18, which also ends the
                // loop.
                while (y < sheet.Bottom - 40)
                {
                    var l = dice.Range(10, 26);
                    canvas.DrawLine(x + dice.Jitter(4), y, x + dice.Jitter(4), y + l, writing);
                    y += l + dice.Range(8, 16);
                }
            }
        }
        // Slightly transparent, so writing in the two leftmost columns, at x = 196 and 160, shows
        // faintly through the seal.
        using (var seal = Pens.Fill(Palette.Vermilion.WithAlpha(230)))
            canvas.DrawRect(SKRect.Create(sheet.Left + 26, sheet.Bottom - 96, 64, 64), seal);
        using (var sealMark = Pens.Line(Palette.Paper, 4))
        {
            canvas.DrawRect(SKRect.Create(sheet.Left + 34, sheet.Bottom - 88, 48, 48), sealMark);
            canvas.DrawLine(sheet.Left + 58, sheet.Bottom - 86, sheet.Left + 58, sheet.Bottom - 42, sealMark);
        }
        // Overlaps the sheet's bottom edge by 12 units, so the paper seems to run into the roll.
        // The corner radius of 20 is half the height, which makes the ends fully round.
        var roll = SKRect.Create(sheet.Left - 24, sheet.Bottom - 12, sheet.Width + 48, 40);
        using var rollPath = new SKPathBuilder();
        rollPath.AddRoundRect(roll, 20, 20);
        using var rolled = rollPath.Detach();
        Pens.Inked(canvas, rolled, Palette.Lift(Palette.Ochre, 0.55f), Outline);
        foreach (var x in new[] { roll.Left, roll.Right })
        {
            using var knob = Pens.Blob(x, roll.MidY, 16, 24, 4, 0.05f, ref dice);
            Pens.Inked(canvas, knob, Palette.Bark, Outline * 0.8f);
        }
    }

    /// <summary>The white porcelain offering bowl: a plain deep bowl on its foot ring, glaze catching the light.</summary>
    private static void PorcelainBowl(SKCanvas canvas, ref Dice dice)
    {
        using var bowlBuilder = new SKPathBuilder();
        bowlBuilder.MoveTo(96, 200);
        bowlBuilder.CubicTo(100, 330, 170, 390, 256, 392);
        bowlBuilder.CubicTo(342, 390, 412, 330, 416, 200);
        bowlBuilder.Close();
        using var bowl = bowlBuilder.Detach();
        Shadow(canvas, bowl);
        var white = new SKColor(0xF4, 0xF2, 0xEA);
        // The foot goes in before the bowl's fill, which covers its top 12 units and makes the
        // bowl sit on it.
        using (var foot = Houses.RectPath(SKRect.Create(200, 380, 112, 36)))
            Pens.Inked(canvas, foot, Palette.Mix(white, Palette.StoneShade, 0.3f), Outline);
        // Only filled here; the outline waits until the shade and gleam are in.
        using (var fill = Pens.Fill(white))
            canvas.DrawPath(bowl, fill);
        canvas.Save();
        canvas.ClipPath(bowl, antialias: true);
        using (var shade = Pens.Fill(new SKColor(0xC8, 0xD0, 0xD0)))
            canvas.DrawOval(330, 330, 140, 110, shade);
        using (var gleam = Pens.Fill(SKColors.White))
            canvas.DrawOval(170, 270, 22, 60, gleam);
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, Outline))
            canvas.DrawPath(bowl, rim);
        // The bowl's path is closed by a straight line at y = 200, exactly the middle of this
        // oval. Painting the mouth last hides that line and leaves a round opening.
        var mouth = SKRect.Create(96, 170, 320, 60);
        using (var inside = Pens.Fill(new SKColor(0xE2, 0xE4, 0xDE)))
            canvas.DrawOval(mouth, inside);
        using (var mouthRim = Pens.Line(Palette.Ink, Outline))
            canvas.DrawOval(mouth, mouthRim);
    }

    /// <summary>
    /// The strands share one root and one length, and only their tips spread sideways.
    /// </summary>
    private static void Tassel(SKCanvas canvas, SKPoint knot, float length, ref Dice dice)
    {
        for (var i = 0; i < 5; i++)
            Brush.Flick(canvas, knot, new SKPoint(knot.X + dice.Jitter(18), knot.Y + length), dice.Jitter(0.1f), 9, Palette.Vermilion, ref dice);
    }

    /// <summary>
    /// Has to be called before the shape is painted, or it would darken it. The offset is applied
    /// inside the current rotation, so it turns with the icon: under the spear's 40 degrees, (10,
    /// 12) falls almost straight down by about 15.6.
    /// </summary>
    private static void Shadow(SKCanvas canvas, SKPath shape)
    {
        using var shadow = Pens.Fill(Palette.Ink.WithAlpha(70));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        canvas.Save();
        canvas.Translate(10, 12);
        canvas.DrawPath(shape, shadow);
        canvas.Restore();
    }
}
