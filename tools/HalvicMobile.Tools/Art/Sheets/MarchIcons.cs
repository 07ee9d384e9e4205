/*
 * Draws one item icon per method, each in a 512-unit cell around (256, 256), from the farthest
 * part to the nearest so that later parts hide the joins of earlier ones. Most shapes go through
 * Toned, which lays down shadow, shade, lit face and outline; finer marks use pens and brush
 * flicks. FerryPass and RoadRegister leave the canvas turned, because Paper rotates it without
 * restoring, so callers must save and restore around each icon. The dice is the caller's and
 * advances by reference, so the order of draws is part of the picture.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Sheets.IconStrokes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>The item icons of the years after the seizure and of the northern march, one method an item.</summary>
internal static class MarchIcons
{
    /// <summary>남은 이들의 명부: a bound register open on two pages, the names of those gone struck through in red on the left.</summary>
    public static void NameRoll(SKCanvas canvas, ref Dice dice)
    {
        var cover = new SKColor(0x5A, 0x4A, 0x3E);
        using (var back = Polygon(new(70, 150), new(256, 176), new(442, 150), new(442, 410), new(256, 436), new(70, 410)))
            Toned(canvas, back, cover);
        // The side mirrors every horizontal offset about the spine at x = 256, so one set of
        // numbers gives both pages, the left one first.
        foreach (var side in new[] { -1, 1 })
        {
            using var page = Polygon(new(256, 170), new(256 + (side * 172), 142), new(256 + (side * 172), 392), new(256, 420));
            Toned(canvas, page, Palette.Paper, Outline * 0.8f);
            using var name = Pens.Line(Palette.Ink.WithAlpha(220), 6);
            using var strike = Pens.Line(Palette.Vermilion, 5);
            for (var col = 0; col < 5; col++)
            {
                var x = 256 + (side * (30 + (col * 30)));
                // Multiplying by side again makes the distance from the spine positive on both
                // pages. The factor 0.16 nearly matches the slope of the page's top edge, 28 over
                // 172, so the columns climb with it: the top is 175.2 at 30 units out and 156 at
                // 150.
                var top = 180 - ((x - 256) * side * 0.16f);
                var length = dice.Range(110, 180);
                // Strokes of 16 with gaps of 10. The last one may run up to 16 units past the
                // drawn length.
                for (var y = top; y < top + length; y += 26)
                    canvas.DrawLine(x + dice.Jitter(2), y, x + dice.Jitter(2), y + 16, name);
                // Only the left page, and there columns 0, 2 and 4: three of the five names are
                // struck out.
                if (side < 0 && col % 2 == 0)
                    canvas.DrawLine(x - 12, top + 6, x + 12, top + length - 6, strike);
            }
        }
        // Comes last, to cover the seam where the two pages meet.
        using var spine = Pens.Line(Palette.Ink, 6);
        canvas.DrawLine(256, 172, 256, 420, spine);
    }

    /// <summary>약재 꾸러미: dried stems and leaves of the dispensary fanned in a bundle tied with straw, a forked root laid before it.</summary>
    public static void HerbBundle(SKCanvas canvas, ref Dice dice)
    {
        var dried = Palette.Mix(Palette.Leaf, Palette.Ochre, 0.35f);
        for (var i = 0; i < 9; i++)
        {
            // Runs from -0.68 to 0.68 radians over the nine stems, with 0 for the middle one. The
            // tops swing widely, while the feet move only about 20 units either way, so the stems
            // look gathered at the bottom. The middle stem goes from (256, 440) to (256, 80); the
            // first ends near (111, 147).
            var spread = (i - 4) * 0.17f;
            var top = new SKPoint(256 + (MathF.Sin(spread) * 230), 380 - (MathF.Cos(spread) * 300));
            var colour = i % 3 == 0 ? Palette.Bark : i % 3 == 1 ? dried : Palette.Wood;
            var foot = new SKPoint(256 + (spread * 30), 440);
            // The wider ink stroke first, then the colour over it, which leaves an ink edge. Each
            // takes its own jitter, so the two do not match exactly.
            Brush.Flick(canvas, foot, top, dice.Jitter(0.05f), 16, Palette.Ink, ref dice);
            Brush.Flick(canvas, foot, top, dice.Jitter(0.05f), 9, colour, ref dice);
            // Narrow leaves along the stem, turned to it, pointed at both ends.
            for (var k = 1; k <= 2; k++)
            {
                // Places the two leaves at 0.67 and 0.89 of the way up the stem.
                var t = 0.45f + (k * 0.22f);
                var at = new SKPoint(foot.X + ((top.X - foot.X) * t), foot.Y + ((top.Y - foot.Y) * t));
                // Flips with k, so a stem's two leaves stand on opposite sides, and with i, so
                // neighbouring stems do not repeat each other.
                var side = (i + k) % 2 == 0 ? 1 : -1;
                canvas.Save();
                canvas.Translate(at.X, at.Y);
                // Turns the local x axis along the stem and then about 40 degrees to one side, so
                // the leaf can be drawn flat from the origin. The save and restore keep this turn
                // from adding up over the leaves.
                canvas.RotateRadians(MathF.Atan2(top.Y - foot.Y, top.X - foot.X) + (side * 0.7f));
                using var leaf = new SKPathBuilder();
                leaf.MoveTo(0, 0);
                // A quadratic curve reaches only half way to its control point, so controls at -14
                // and 14 give a leaf 14 units across, not 28.
                leaf.QuadTo(26, -14, 56, 0);
                leaf.QuadTo(26, 14, 0, 0);
                leaf.Close();
                using var blade = leaf.Detach();
                Toned(canvas, blade, Palette.Shade(dried, 0.1f * k), Outline * 0.5f);
                canvas.Restore();
            }
        }
        // Painted over all the stems, so that it binds them; the twist lines stay within its
        // edges.
        using (var straw = Round(SKRect.Create(196, 354, 120, 36), 10))
            Toned(canvas, straw, Palette.Thatch, Outline * 0.8f);
        using (var twist = Pens.Line(Palette.ThatchShade, 4))
        {
            for (var x = 210; x < 304; x += 16)
                canvas.DrawLine(x, 358, x + 10, 386, twist);
        }
        // The root: a pale tapered body that forks, with fine hairs off it.
        var root = Palette.Lift(Palette.Ochre, 0.35f);
        // The first entry is the body and the other two are forks, whose starting points lie close
        // to the body's centre line so that they grow out of it. Reordering them would put the
        // body over the forks' roots.
        foreach (var (from, to, width) in new[] { ((300f, 400f), (420f, 470f), 34f), ((370f, 438f), (430f, 420f), 16f), ((350f, 426f), (380f, 486f), 14f) })
        {
            Brush.Flick(canvas, new SKPoint(from.Item1, from.Item2), new SKPoint(to.Item1, to.Item2), 0.08f, width + 10, Palette.Ink, ref dice);
            Brush.Flick(canvas, new SKPoint(from.Item1, from.Item2), new SKPoint(to.Item1, to.Item2), 0.08f, width, root, ref dice);
        }
        using var ring = Pens.Line(Palette.Shade(root, 0.35f), 3);
        // Each step of (18, 10) follows the slope of the body, 70 down for 120 across, so the
        // marks stay on it.
        for (var k = 0; k < 4; k++)
            canvas.DrawLine(320 + (k * 18), 404 + (k * 10), 314 + (k * 18), 420 + (k * 10), ring);
    }

    /// <summary>쇄자갑: a coat of linked iron rings through and through, edged with leather at collar, hem and arms.</summary>
    public static void ChainMail(SKCanvas canvas, ref Dice dice)
    {
        // Vest both paints the coat and hands back its path, which this method must dispose; the
        // path is used again as clip and rim.
        using var vest = Vest(canvas, Palette.StoneShade, new SKColor(0x6A, 0x46, 0x30));
        canvas.Save();
        canvas.ClipPath(vest, antialias: true);
        // Ends at x = 290, so the right of the coat keeps the darker tone that Vest gave it.
        using (var lit = Pens.Fill(Palette.Mix(Steel, Palette.Stone, 0.5f)))
            canvas.DrawRect(100, 90, 190, 310, lit);
        using (var ring = Pens.Line(Palette.Shade(Palette.StoneShade, 0.4f), 3.2f))
        {
            for (var y = 100f; y < 400; y += 15)
            {
                // Shifts every other row by half a ring. Since y goes up by 15 from 100, y % 30
                // alternates between 10 and 25, giving starts of 120 and 128. With the stroke, a
                // ring is 17.2 across on a step of 16, so neighbours overlap and look linked.
                for (var x = 120f + (y % 30 < 15 ? 0 : 8); x < 400; x += 16)
                    canvas.DrawCircle(x, y, 7, ring);
            }
        }
        // The lit panel runs to y = 400, 4 units over the hem that Vest painted, so the hem is
        // laid down again.
        using (var hem = Pens.Fill(new SKColor(0x6A, 0x46, 0x30)))
            canvas.DrawRect(100, 396, 312, 40, hem);
        canvas.Restore();
        // Called after the clip is lifted, so that the rim regains its full width; it also redraws
        // the front opening, which the rings covered.
        CloseVest(canvas, vest);
    }

    /// <summary>동개활: a short horse bow in its leather case, the arrow quiver joined to it, a brass mount on the flap.</summary>
    public static void HorseBow(SKCanvas canvas, ref Dice dice)
    {
        // Bow restores its own rotation, so the case and quiver below are drawn upright. The case
        // later covers the bow's grip and leaves the upper limb showing above it.
        Bow(canvas, -20, 150, 96, new SKColor(0x4A, 0x2C, 0x22), Palette.Gold, 15);
        var leather = new SKColor(0x8E, 0x4E, 0x30);
        using (var quiver = Polygon(new(300, 150), new(372, 170), new(350, 430), new(290, 420)))
            Toned(canvas, quiver, Palette.Shade(leather, 0.1f));
        foreach (var (x, colour) in new[] { (314f, Palette.Plaster), (334f, Palette.Vermilion), (352f, Palette.Plaster) })
        {
            using var fletch = Polygon(new(x - 9, 150), new(x - 6, 96), new(x + 6, 92), new(x + 9, 150));
            Pens.Inked(canvas, fletch, colour, 4);
        }
        using (var builder = new SKPathBuilder())
        {
            // Painted after the quiver, whose left edge it overlaps, so the two read as joined.
            builder.MoveTo(110, 250);
            builder.CubicTo(140, 200, 230, 190, 290, 230);
            builder.LineTo(310, 430);
            builder.CubicTo(230, 460, 150, 440, 120, 400);
            builder.Close();
            using var bowCase = builder.Detach();
            Toned(canvas, bowCase, leather);
        }
        using (var tooling = Pens.Line(Palette.Gold, 5))
        {
            // Dashes of 12 with gaps of 8, which turn both gold lines into stitching.
            tooling.PathEffect = SKPathEffect.CreateDash([12, 8], 0);
            canvas.DrawLine(132, 262, 286, 244, tooling);
            canvas.DrawLine(136, 396, 296, 410, tooling);
        }
        using var mount = Pens.Blob(206, 326, 40, 40, 6, 0.25f, ref dice);
        Toned(canvas, mount, new SKColor(0xC8, 0xA2, 0x4C), 5);
    }

    /// <summary>나루 통행첩: an office's pass for the ferry, a boat drawn at its head over waves, the seal stamped at its foot.</summary>
    public static void FerryPass(SKCanvas canvas, ref Dice dice)
    {
        // Paper returns the sheet's rectangle and leaves the canvas turned by -5 degrees, so
        // whatever is placed from the sheet below lines up with the paper.
        var sheet = Paper(canvas, SKRect.Create(120, 84, 272, 344), -5, seal: true, 5, ref dice);
        using var clear = Pens.Fill(Palette.Paper);
        // Blanks the upper part of the writing that Paper has just drawn, to make room for the
        // boat. It stays 14 units inside the sheet to spare the outline, and ends at y = 208, far
        // above the seal.
        canvas.DrawRect(SKRect.Create(sheet.Left + 14, sheet.Top + 14, sheet.Width - 28, 110), clear);
        using (var wave = Pens.Line(Palette.Deep, 6))
        {
            for (var k = 0; k < 2; k++)
            {
                using var line = new SKPathBuilder();
                line.MoveTo(sheet.Left + 26, sheet.Top + 100 + (k * 18));
                // Here x counts wave segments and is not a coordinate. Each segment is 46 wide and
                // starts where the last one ended; its control point lies 12 above the line, so
                // the crest rises 6. The fifth ends at x = 376, just inside the blanked area.
                for (var x = 0; x < 5; x++)
                    line.QuadTo(sheet.Left + 48 + (x * 46), sheet.Top + 88 + (k * 18), sheet.Left + 72 + (x * 46), sheet.Top + 100 + (k * 18));
                using var path = line.Detach();
                canvas.DrawPath(path, wave);
            }
        }
        // Follows the waves, so that the hull covers the crests behind it and seems to float in
        // them.
        using (var hull = Polygon(new(sheet.Left + 70, sheet.Top + 70), new(sheet.Right - 70, sheet.Top + 70), new(sheet.Right - 96, sheet.Top + 96), new(sheet.Left + 94, sheet.Top + 96)))
            Pens.Inked(canvas, hull, Palette.Wood, 5);
        using var mast = Pens.Line(Palette.Ink, 5);
        canvas.DrawLine(sheet.MidX, sheet.Top + 70, sheet.MidX, sheet.Top + 26, mast);
        canvas.DrawLine(sheet.MidX - 40, sheet.Top + 72, sheet.MidX + 40, sheet.Top + 72, mast);
    }

    /// <summary>봉수 기름: an earthen jar of oil stoppered with straw, a bound sheaf of dry mugwort leaning on it.</summary>
    public static void BeaconOil(SKCanvas canvas, ref Dice dice)
    {
        for (var i = 0; i < 10; i++)
        {
            // The stalks stand 12 apart. Each foot is 50 units to the right of its top, before
            // jitter, so the whole sheaf leans.
            var x = 110 + (i * 12);
            Brush.Flick(canvas, new SKPoint(x + 40, 450), new SKPoint(x - 10 + dice.Jitter(8), 120 + dice.Jitter(14)), dice.Jitter(0.05f), 14, Palette.Mix(Palette.Leaf, Palette.Stone, 0.45f), ref dice);
        }
        // Drawn before the jar, which then stands in front of the sheaf and the band's right end.
        using (var band = Pens.Line(Palette.Vermilion, 10))
            canvas.DrawLine(136, 330, 218, 320, band);
        var clay = new SKColor(0x8C, 0x5A, 0x3A);
        using (var jar = CurvedSides(new(282, 170), new(180, 220), new(200, 440), new(256, 450), new(396, 450), new(452, 440), new(472, 220), new(370, 170)))
            Toned(canvas, jar, clay);
        using (var glaze = Pens.Line(Palette.Shade(clay, 0.35f), 6))
        {
            canvas.DrawLine(232, 270, 420, 270, glaze);
            canvas.DrawLine(226, 300, 426, 300, glaze);
        }
        // Overlaps the jar's top edge by 6 units, and the stopper in turn covers the neck's top,
        // so no seam is left open.
        using (var neck = Houses.RectPath(SKRect.Create(286, 140, 80, 36)))
            Toned(canvas, neck, Palette.Shade(clay, 0.1f), Outline * 0.8f);
        using (var stopper = Pens.Blob(326, 126, 46, 26, 7, 0.2f, ref dice))
            Toned(canvas, stopper, Palette.Thatch, Outline * 0.7f);
        using var drip = Pens.Fill(new SKColor(0xC8, 0x9A, 0x28));
        canvas.DrawOval(300, 200, 10, 22, drip);
    }

    /// <summary>이엄: a winter cap of dark silk with a deep band of fur and the long fur flaps that cover the ears.</summary>
    public static void EarCap(SKCanvas canvas, ref Dice dice)
    {
        var fur = new SKColor(0x8A, 0x6A, 0x4A);
        // The flaps come first because the crown and the fur band hide their upper ends. Each tie
        // starts on its flap's lower edge.
        foreach (var side in new[] { -1, 1 })
        {
            using var flap = Polygon(new(256 + (side * 70), 220), new(256 + (side * 150), 230), new(256 + (side * 140), 420), new(256 + (side * 90), 400));
            Toned(canvas, flap, fur);
            using var tie = Pens.Line(Palette.Vermilion, 7);
            canvas.DrawLine(256 + (side * 114), 410, 256 + (side * 80), 470, tie);
        }
        using (var crown = new SKPathBuilder())
        {
            crown.MoveTo(150, 250);
            // The curve peaks at y = 145, not at the controls' 110: (2 × 250 + 6 × 110) / 8. The
            // button, from 126 to 148, is placed to straddle that peak.
            crown.CubicTo(150, 110, 362, 110, 362, 250);
            crown.Close();
            using var top = crown.Detach();
            Toned(canvas, top, new SKColor(0x2E, 0x34, 0x44));
        }
        // Covers the flat base of the crown at y = 250 as well as the tops of the flaps.
        using (var band = Round(SKRect.Create(130, 226, 252, 64), 28))
            Toned(canvas, band, fur);
        using (var hair = Pens.Line(Palette.Shade(fur, 0.4f), 4))
        {
            for (var x = 146f; x < 372; x += 14)
                canvas.DrawLine(x, 236 + dice.Jitter(3), x + 4, 280 + dice.Jitter(3), hair);
        }
        using var button = Oval(SKRect.Create(242, 126, 28, 22));
        Pens.Inked(canvas, button, Palette.Vermilion, 4);
    }

    /// <summary>군량 출납부: a ledger stitched at the spine, open on ruled columns of grain out and in, a little heap of rice beside.</summary>
    public static void GrainLedger(SKCanvas canvas, ref Dice dice)
    {
        // The turn applies to the book alone; it is undone before the rice heap, which lies level.
        canvas.Save();
        canvas.RotateDegrees(-8, 256, 256);
        var book = SKRect.Create(96, 96, 290, 300);
        using (var cover = Houses.RectPath(SKRect.Inflate(book, 8, 8)))
            Toned(canvas, cover, new SKColor(0x9A, 0x6A, 0x3C));
        using (var page = Houses.RectPath(book))
            Toned(canvas, page, Palette.Paper, Outline * 0.7f);
        using (var rule = Pens.Line(Palette.Vermilion.WithAlpha(170), 3))
        {
            // Rules fall at x = 136, 176 and so on to 376, seven in all.
            for (var x = book.Left + 40; x < book.Right; x += 40)
                canvas.DrawLine(x, book.Top + 12, x, book.Bottom - 12, rule);
            canvas.DrawLine(book.Left + 8, book.Top + 70, book.Right - 8, book.Top + 70, rule);
        }
        using (var figures = Pens.Line(Palette.Ink, 5))
        {
            // Begins half a column in, so the figures stand midway between the rules. The mark
            // above the cross rule heads the column, and the entries start 20 units below that
            // rule.
            for (var x = book.Left + 20; x < book.Right - 10; x += 40)
            {
                canvas.DrawLine(x, book.Top + 30, x, book.Top + 54, figures);
                // The step is drawn anew on each pass, so the rows of different columns do not
                // line up. It is at least 26, so the loop always moves on.
                for (var y = book.Top + 90; y < book.Bottom - 20; y += dice.Range(26, 40))
                    canvas.DrawLine(x - 8, y, x + 8, y + dice.Jitter(3), figures);
            }
        }
        using (var stitch = Pens.Line(Palette.Ink, 6))
        {
            // Each stitch starts at the cover's edge, 8 units outside the page, and bites 14 units
            // into it.
            for (var y = book.Top + 20; y < book.Bottom; y += 60)
                canvas.DrawLine(book.Left - 8, y, book.Left + 14, y, stitch);
        }
        canvas.Restore();
        using (var heap = Pens.Blob(392, 430, 70, 34, 9, 0.12f, ref dice))
            Toned(canvas, heap, Palette.Plaster, Outline * 0.7f);
        using var grain = Pens.Line(Palette.StoneShade, 4);
        for (var i = 0; i < 12; i++)
        {
            // The ranges are centred on the heap, near (392, 430), which keeps the marks on the
            // rice.
            var x = 340 + dice.Range(0, 104);
            var y = 416 + dice.Range(0, 26);
            canvas.DrawLine(x, y, x + 6, y + 3, grain);
        }
    }

    /// <summary>설피: round snow frames of bent wood netted with cord, straw sandals tied on their middles.</summary>
    public static void RoundSnowshoes(SKCanvas canvas, ref Dice dice)
    {
        // The second shoe is painted over the first where they overlap.
        foreach (var (x, y) in new[] { (186f, 220f), (330f, 300f) })
        {
            var box = SKRect.Create(x - 110, y - 120, 220, 240);
            using (var hoop = Oval(box))
                Toned(canvas, hoop, Palette.Wood);
            // Drawn 20 units inside the hoop, which gives the width of the wooden frame. The fill
            // is nearly transparent, so it only lightens what Toned painted beneath.
            using (var hole = Oval(SKRect.Inflate(box, -20, -20)))
                Pens.Inked(canvas, hole, Palette.Paper.WithAlpha(40), 5);
            // Clips can only shrink, so without the restore after the netting the second shoe
            // would be cut to the opening of the first.
            canvas.Save();
            using (var clip = Oval(SKRect.Inflate(box, -20, -20)))
                canvas.ClipPath(clip, antialias: true);
            using (var net = Pens.Line(Palette.Ink, 4))
            {
                for (var k = -6; k <= 6; k++)
                {
                    // Two sets of diagonals 36 units apart, crossing at right angles. They run 140
                    // above and below the centre while the opening reaches only 100, so the clip
                    // ends them at the frame.
                    canvas.DrawLine(x + (k * 36) - 140, y - 140, x + (k * 36) + 140, y + 140, net);
                    canvas.DrawLine(x + (k * 36) + 140, y - 140, x + (k * 36) - 140, y + 140, net);
                }
            }
            canvas.Restore();
            using var sandal = Round(SKRect.Create(x - 36, y - 70, 72, 140), 34);
            Toned(canvas, sandal, Palette.Thatch, Outline * 0.8f);
            using var weave = Pens.Line(Palette.ThatchShade, 4);
            for (var k = 0; k < 6; k++)
                canvas.DrawLine(x - 26, y - 50 + (k * 22), x + 26, y - 50 + (k * 22), weave);
        }
    }

    /// <summary>행군 구급함: a field chest with its lid up, bandage rolls, a jar of salve and dried herbs packed inside.</summary>
    public static void FieldKit(SKCanvas canvas, ref Dice dice)
    {
        var wood = new SKColor(0x7A, 0x52, 0x36);
        // The chest is built from the back: lid, dark interior, contents, then the front. Moving
        // the front earlier would leave the contents standing before the chest.
        using (var lid = Polygon(new(112, 220), new(150, 96), new(400, 96), new(400, 220)))
            Toned(canvas, lid, Palette.Shade(wood, 0.1f));
        using (var strap = Pens.Line(Palette.Jade, 14))
            canvas.DrawLine(270, 100, 270, 216, strap);
        using (var inside = Polygon(new(112, 220), new(400, 220), new(378, 262), new(134, 262)))
            Pens.Inked(canvas, inside, Palette.Shade(wood, 0.5f), Outline);
        // The rolls reach down to y = 266 and the front starts at 256, so it cuts off their feet
        // and they seem to stand inside.
        foreach (var x in new[] { 168f, 226f })
        {
            using var roll = Oval(SKRect.Create(x - 30, 200, 60, 66));
            Toned(canvas, roll, Palette.Cloth, Outline * 0.7f);
            using var core = Pens.Line(Palette.StoneShade, 4);
            canvas.DrawCircle(x, 233, 14, core);
        }
        using (var jar = Round(SKRect.Create(276, 184, 60, 80), 16))
            Toned(canvas, jar, new SKColor(0xE8, 0xE6, 0xDC), Outline * 0.7f);
        // Sticks out 4 units beyond the jar on either side and covers its top edge.
        using (var cap = Round(SKRect.Create(272, 176, 68, 20), 6))
            Pens.Inked(canvas, cap, Palette.Indigo, 5);
        Brush.Flick(canvas, new SKPoint(350, 260), new SKPoint(384, 184), 0.1f, 14, Palette.Leaf, ref dice);
        var box = SKRect.Create(112, 256, 288, 176);
        using (var body = Houses.RectPath(box))
            Toned(canvas, body, wood);
        using (var band = Pens.Fill(Palette.Jade))
            canvas.DrawRect(SKRect.Create(box.Left + 6, box.MidY - 12, box.Width - 12, 24), band);
        using var clasp = Round(SKRect.Create(box.MidX - 22, box.Top + 4, 44, 40), 6);
        Toned(canvas, clasp, new SKColor(0xC8, 0xA2, 0x4C), 5);
    }

    /// <summary>철창: a spear whose shaft is wrapped in iron to the butt, ringed at its joints, a plain broad head.</summary>
    public static void IronSpear(SKCanvas canvas, ref Dice dice)
    {
        using var head = Polygon(new(256, 24), new(284, 80), new(274, 150), new(238, 150), new(228, 80));
        // PoleArm only draws with the head and reads its bounds; the path stays owned here. A
        // length of 520 puts the shaft from y = 106 to 516.
        PoleArm(canvas, 40, 520, head, Palette.RoofTile, Palette.Ink, ref dice);
        canvas.Save();
        // PoleArm has undone its own rotation, so the same 40 degrees about the same centre are
        // needed again for the rings and butt to lie on the shaft.
        canvas.RotateDegrees(40, 256, 256);
        using (var ring = Pens.Line(SteelShade, 7))
        {
            // Eight rings from y = 150, the base of the head, to 486. Their ends match the shaft's
            // edges at 247 and 265.
            for (var y = 150f; y < 500; y += 48)
                canvas.DrawLine(247, y, 265, y, ring);
        }
        // Starts 20 units above the shaft's end and goes 4 beyond it, so it covers the square end
        // with a point.
        using var butt = Polygon(new(244, 496), new(268, 496), new(256, 520));
        Toned(canvas, butt, Steel, Outline * 0.7f);
        canvas.Restore();
    }

    /// <summary>피란민 호적: loose sheets written again on the road, rain-stained and dog-eared, bound to a board with straw rope.</summary>
    public static void RoadRegister(SKCanvas canvas, ref Dice dice)
    {
        // The board has a turn of its own, which must be undone before Paper adds -4 degrees; the
        // two then lie 10 degrees apart.
        canvas.Save();
        canvas.RotateDegrees(6, 256, 256);
        using (var board = Round(SKRect.Create(112, 84, 288, 360), 12))
            Toned(canvas, board, Palette.Wood);
        canvas.Restore();
        // From here on the canvas keeps the sheet's turn, so the stain, the folded corner and the
        // ropes follow the paper and not the board.
        var sheet = Paper(canvas, SKRect.Create(136, 110, 236, 300), -4, seal: false, 6, ref dice);
        using (var stain = Pens.Blob(sheet.Left + 70, sheet.Bottom - 70, 54, 38, 7, 0.2f, ref dice))
        using (var wash = Pens.Fill(Palette.Mud.WithAlpha(70)))
            canvas.DrawPath(stain, wash);
        using (var ear = Polygon(new(sheet.Right - 44, sheet.Top), new(sheet.Right, sheet.Top), new(sheet.Right, sheet.Top + 44)))
            Pens.Inked(canvas, ear, Palette.Shade(Palette.Paper, 0.12f), 5);
        foreach (var y in new[] { sheet.Top + 40, sheet.Bottom - 40 })
        {
            // Reaches 40 units beyond the sheet on both sides, so that the rope passes over the
            // board's edges too.
            using var rope = Round(SKRect.Create(sheet.Left - 40, y - 12, sheet.Width + 80, 24), 10);
            Toned(canvas, rope, Palette.Thatch, Outline * 0.7f);
            using var twist = Pens.Line(Palette.ThatchShade, 4);
            // The last twist starts at x = 394 and ends at 404, inside the rope's end at 412; the
            // 10 units up and down keep within its half height of 12.
            for (var x = sheet.Left - 30; x < sheet.Right + 36; x += 16)
                canvas.DrawLine(x, y - 10, x + 10, y + 10, twist);
        }
    }
}
