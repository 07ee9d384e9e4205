/*
 * Draws a set of item icons, one public method each, straight onto the caller's canvas in fixed
 * coordinates laid out around the point (256, 256). Every method paints from back to front, so the
 * order of its calls decides what hides what, and moving a block changes the picture. Shapes and
 * pens come from shared helpers, and each path or pen is disposed once it has been drawn. The dice
 * go by reference, so the draws one icon makes can move the sequence on for whatever uses the same
 * dice next; adding, dropping or reordering draws can alter later shapes too.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Sheets.IconStrokes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>The item icons of the reigns that keep the records and the great law, to the gate years, one method an item.</summary>
internal static class ArchiveIcons
{
    private static readonly SKColor Brass = new(0xC8, 0xA2, 0x4C);
    private static readonly SKColor Leather = new(0x8E, 0x5A, 0x36);

    /// <summary>녹훈 문서: a grand roll mounted in indigo brocade, names of merit in columns under a broad red seal, its silk tie loose.</summary>
    public static void MeritRoll(SKCanvas canvas, ref Dice dice)
    {
        // The tilt is not wrapped in Save and Restore, so it holds for everything below, the tie
        // included, and is still on the canvas when the method returns.
        canvas.RotateDegrees(-4, 256, 256);
        var mount = SKRect.Create(70, 130, 372, 250);
        using (var brocade = Houses.RectPath(mount))
            Toned(canvas, brocade, Palette.Indigo);
        using (var pattern = Pens.Line(Palette.Gold.WithAlpha(170), 3))
        {
            // Studs run along both long edges at x = 82, 106 … 418, which makes 15 on each edge,
            // all short of the mount's right side at 442.
            for (var x = mount.Left + 12; x < mount.Right; x += 24)
            {
                canvas.DrawCircle(x, mount.Top + 10, 5, pattern);
                canvas.DrawCircle(x, mount.Bottom - 10, 5, pattern);
            }
        }
        // Insets of 30 at the sides and 24 above and below leave the brocade showing as a border
        // with room for the studs, which sit 10 in from the edge.
        var sheet = SKRect.Create(mount.Left + 30, mount.Top + 24, mount.Width - 60, mount.Height - 48);
        using (var paper = Houses.RectPath(sheet))
            Pens.Inked(canvas, paper, Palette.Lift(Palette.Gold, 0.7f), 5);
        using (var writing = Pens.Line(Palette.Ink, 6))
        {
            // Columns run from right to left, x = 388 down to 208. The random step leaves the
            // strokes of neighbouring columns out of line, and stopping 20 above the sheet's foot
            // keeps a 14-long stroke on the paper. The loop ends only if each step is positive.
            for (var col = 0; col < 7; col++)
            {
                var x = sheet.Right - 24 - (col * 30);
                for (var y = sheet.Top + 18; y < sheet.Bottom - 20; y += dice.Range(24, 32))
                    canvas.DrawLine(x + dice.Jitter(2), y, x + dice.Jitter(2), y + 14, writing);
            }
        }
        // Painted after the writing, because its right edge at x = 208 meets the last column and
        // has to lie over it.
        using (var seal = Houses.RectPath(SKRect.Create(sheet.Left + 20, sheet.MidY - 44, 88, 88)))
            Pens.Inked(canvas, seal, Palette.Vermilion, 5);
        using (var mark = Pens.Line(Palette.Lift(Palette.Vermilion, 0.6f), 6))
        {
            // The 60-wide frame sits 14 inside the 88-wide seal on every side; move the two
            // rectangles together.
            canvas.DrawRect(SKRect.Create(sheet.Left + 34, sheet.MidY - 30, 60, 60), mark);
            canvas.DrawLine(sheet.Left + 64, sheet.MidY - 22, sheet.Left + 64, sheet.MidY + 22, mark);
        }
        Rod(canvas, mount.Right - 10, mount.Right + 30, mount.MidY, ref dice);
        using var tie = Pens.Line(Palette.Vermilion, 9);
        // Both ends of the tie start from one point over the rod, so they come after it.
        canvas.DrawLine(mount.Right + 20, mount.MidY + 10, mount.Right + 10, mount.Bottom + 60, tie);
        canvas.DrawLine(mount.Right + 20, mount.MidY + 10, mount.Right - 30, mount.Bottom + 50, tie);
    }

    /// <summary>피갑: a light coat of hide, overlapping rows of leather scales laced with cord, a darker hide at the hem.</summary>
    public static void LeatherArmour(SKCanvas canvas, ref Dice dice)
    {
        // The returned path is kept for the whole method: it first clips the scales, then goes to
        // CloseVest for the finish.
        using var vest = Vest(canvas, Leather, Palette.Shade(Leather, 0.4f));
        canvas.Save();
        canvas.ClipPath(vest, antialias: true);
        // Rows go from the hem upwards. Each is 46 tall on a pitch of 36, so a row laps 10 over
        // the top of the one below it, as hanging scales do; counting upwards instead would turn
        // the overlap round.
        for (var row = 6; row >= 0; row--)
        {
            var y = 150 + (row * 36);
            // Odd rows start 22 further right, half of a scale's 44, so the joints are staggered
            // like bricks.
            for (var x = 120 + (row % 2 * 22); x < 400; x += 44)
            {
                using var scale = Round(SKRect.Create(x, y, 44, 46), 18);
                Toned(canvas, scale, Palette.Lift(Leather, 0.12f + (dice.Unit() * 0.08f)), 4);
            }
            // The lace lies at y + 8 and the row above, drawn next, reaches down to y + 10. It
            // therefore shows mainly between the rounded corners of those scales, and in full only
            // on the top row.
            using var lace = Pens.Line(Palette.Lift(Palette.Ochre, 0.3f), 4);
            canvas.DrawLine(110, y + 8, 402, y + 8, lace);
        }
        // The clip must go before the vest is closed, or whatever CloseVest paints outside the
        // outline would be cut away.
        canvas.Restore();
        CloseVest(canvas, vest);
    }

    /// <summary>쇠뇌: a crossbow seen from above, the stock with its brass trigger, the bow across the fore end and a bolt laid ready.</summary>
    public static void Crossbow(SKCanvas canvas, ref Dice dice)
    {
        canvas.Save();
        canvas.RotateDegrees(-35, 256, 256);
        // The same curve is stroked twice, 26 wide in ink and then 16 wide in wood, which leaves a
        // 5-wide ink edge on both sides.
        using (var limbs = Pens.Line(Palette.Ink, 26))
        using (var limbWood = Pens.Line(new SKColor(0x5A, 0x34, 0x26), 16))
        {
            using var arc = new SKPathBuilder();
            arc.MoveTo(86, 190);
            // The control point at y = 70 is not on the curve: the middle of the bow comes to (190
            // + 2 * 70 + 190) / 4 = 130, below the stock's fore end at 110, so the stock covers
            // its centre.
            arc.QuadTo(256, 70, 426, 190);
            using var path = arc.Detach();
            canvas.DrawPath(path, limbs);
            canvas.DrawPath(path, limbWood);
        }
        using (var bowString = Pens.Line(Palette.Plaster, 4))
        {
            // The two halves of the string meet at (256, 270), where the groove and the bolt end
            // too. The catch box, from y = 262 to 302, is drawn later to hide that joint, and the
            // trigger starts at its lower edge.
            canvas.DrawLine(88, 192, 256, 270, bowString);
            canvas.DrawLine(424, 192, 256, 270, bowString);
        }
        using (var stock = Polygon(new(240, 110), new(272, 110), new(278, 420), new(290, 470), new(222, 470), new(234, 420)))
            Toned(canvas, stock, Palette.Wood);
        using (var groove = Pens.Line(Palette.Shade(Palette.Wood, 0.5f), 5))
            canvas.DrawLine(256, 120, 256, 270, groove);
        using (var bolt = Pens.Line(Palette.Bark, 7))
            canvas.DrawLine(256, 80, 256, 270, bolt);
        using (var boltHead = Polygon(new(256, 56), new(268, 86), new(244, 86)))
            Pens.Inked(canvas, boltHead, Steel, 4);
        using (var catchBox = Round(SKRect.Create(238, 262, 36, 40), 6))
            Toned(canvas, catchBox, Brass, 5);
        using var trigger = Pens.Line(Palette.Ink, 9);
        canvas.DrawLine(256, 302, 246, 350, trigger);
        canvas.Restore();
    }

    /// <summary>사고 열쇠: the long brass padlock of the archive with its bar shackle, the key beside it on a red tassel.</summary>
    public static void ArchiveKey(SKCanvas canvas, ref Dice dice)
    {
        using (var shackle = Pens.Line(Palette.Ink, 22))
        using (var shackleBrass = Pens.Line(Palette.Shade(Brass, 0.15f), 12))
        {
            // The shackle is wider than the body painted over it, 110 … 402 against 146 … 366, so
            // it shows at both ends; the ink under the brass leaves a 5-wide edge.
            canvas.DrawLine(110, 176, 402, 176, shackle);
            canvas.DrawLine(110, 176, 402, 176, shackleBrass);
        }
        using (var body = Round(SKRect.Create(146, 150, 220, 84), 20))
            Toned(canvas, body, Brass);
        using (var engraving = Pens.Line(Palette.Shade(Brass, 0.45f), 4))
        {
            canvas.DrawLine(176, 174, 336, 174, engraving);
            canvas.DrawLine(176, 210, 336, 210, engraving);
            canvas.DrawCircle(256, 192, 14, engraving);
        }
        // The end piece reaches x = 150, 4 past the body's left edge, so no gap shows between
        // them, and it also covers the shackle's left end. The keyhole is cut into this piece.
        using (var end = Round(SKRect.Create(96, 140, 54, 104), 14))
            Toned(canvas, end, Palette.Shade(Brass, 0.1f), Outline * 0.8f);
        using (var keyhole = Pens.Fill(Palette.Ink))
            canvas.DrawRect(114, 178, 18, 26, keyhole);
        // The key: a long flat bar with its bit bent at the end, a ring at its head.
        canvas.Save();
        // The key is laid out level and then turned 12 degrees clockwise as one piece. The ring's
        // centre at (420, 331) lands near (418, 365), which is where the untilted tassel below has
        // to meet it.
        canvas.RotateDegrees(12, 256, 340);
        using (var bar = Round(SKRect.Create(150, 320, 250, 22), 8))
            Toned(canvas, bar, Palette.Shade(Brass, 0.05f), Outline * 0.8f);
        using (var bit = Polygon(new(150, 320), new(120, 320), new(120, 376), new(140, 376), new(140, 342), new(150, 342)))
            Toned(canvas, bit, Palette.Shade(Brass, 0.05f), Outline * 0.8f);
        using (var ring = Pens.Line(Palette.Ink, 16))
        using (var ringBrass = Pens.Line(Brass, 8))
        {
            canvas.DrawCircle(420, 331, 22, ring);
            canvas.DrawCircle(420, 331, 22, ringBrass);
        }
        canvas.Restore();
        // Seven strands fan out from one root to x = 411 … 453. The bead is drawn last, centred on
        // (433, 375), to cover that root.
        for (var i = -3; i <= 3; i++)
            Brush.Flick(canvas, new SKPoint(432, 376), new SKPoint(432 + (i * 7), 460), dice.Jitter(0.08f), 9, Palette.Vermilion, ref dice);
        using var bead = Oval(SKRect.Create(420, 362, 26, 26));
        Pens.Inked(canvas, bead, Palette.Gold, 5);
    }

    /// <summary>법전 반포본: the printed volumes of the great law in their cloth case, the title slip on the top volume.</summary>
    public static void LawCode(SKCanvas canvas, ref Dice dice)
    {
        SKColor[] covers = [new(0xC8, 0x8A, 0x3C), new(0xB8, 0x7E, 0x38), new(0xC8, 0x8A, 0x3C), new(0xB0, 0x76, 0x34)];
        // Volumes are stacked from the bottom up, with y = 380, 326, 272 and 218. Each front face
        // is 36 tall on a pitch of 54, so a volume hides part of the cover beneath it and only the
        // top cover is seen whole.
        for (var k = 0; k < covers.Length; k++)
        {
            var y = 380 - (k * 54);
            using var side = Polygon(new(120, y), new(360, y), new(392, y - 40), new(392, y - 4), new(360, y + 36), new(120, y + 36));
            Toned(canvas, side, Palette.Lift(Palette.Ochre, 0.6f), Outline * 0.8f);
            using var leaves = Pens.Line(Palette.StoneShade, 3);
            // Three page lines at 9, 18 and 27 below the cover stay inside the 36-tall front face.
            for (var l = 1; l < 4; l++)
                canvas.DrawLine(126, y + (l * 9), 356, y + (l * 9), leaves);
            using var cover = Polygon(new(120, y), new(152, y - 40), new(392, y - 40), new(360, y));
            Toned(canvas, cover, covers[k], Outline * 0.8f);
        }
        // The case wraps the stack's spine side, fastened with bone toggles.
        using (var wrap = Polygon(new(96, 130), new(128, 116), new(128, 416), new(96, 430)))
            Toned(canvas, wrap, Palette.Indigo);
        foreach (var y in new[] { 200f, 330f })
        {
            using var toggle = Round(SKRect.Create(80, y, 40, 16), 7);
            Toned(canvas, toggle, Palette.Plaster, 5);
        }
        // The slip and the stitches below use fixed positions on the top cover, which spans y =
        // 178 … 218. Changing the number of volumes or their pitch means moving both.
        using (var slip = Polygon(new(270, 186), new(300, 186), new(276, 218), new(246, 218)))
            Pens.Inked(canvas, slip, Palette.Paper, 4);
        using var stitch = Pens.Line(Palette.Ink, 4);
        foreach (var x in new[] { 190f, 240f, 330f })
            canvas.DrawLine(x, 178, x - 24, 214, stitch);
    }

    /// <summary>솜누비 철릭: an officer's robe with long sleeves and a deep pleated skirt, quilted in close rows of stitching.</summary>
    public static void QuiltedRobe(SKCanvas canvas, ref Dice dice)
    {
        var cloth = new SKColor(0x4E, 0x5E, 0x78);
        // The side factor mirrors one set of offsets about x = 256. Sleeves come first, so the
        // skirt and body painted later cover their inner ends.
        foreach (var side in new[] { -1, 1 })
        {
            using var sleeve = Polygon(new(256 + (side * 60), 100), new(256 + (side * 200), 196), new(256 + (side * 176), 260), new(256 + (side * 80), 210));
            Toned(canvas, sleeve, Palette.Shade(cloth, 0.08f));
            using var cuff = Polygon(new(256 + (side * 200), 196), new(256 + (side * 214), 206), new(256 + (side * 190), 270), new(256 + (side * 176), 260));
            Pens.Inked(canvas, cuff, Palette.Plaster, 5);
        }
        using (var skirt = Polygon(new(176, 250), new(336, 250), new(410, 450), new(102, 450)))
            Toned(canvas, skirt, cloth);
        using (var pleats = Pens.Line(Palette.Shade(cloth, 0.45f), 4))
        {
            // Each pleat joins the same fraction of the waist and the hem: k = 6 runs straight
            // down at x = 256, while the others spread outwards. The values 0 and 12 would fall on
            // the skirt's own edges and are left out.
            for (var k = 1; k < 12; k++)
                canvas.DrawLine(176 + (k * 160 / 12f), 256, 102 + (k * 308 / 12f), 446, pleats);
        }
        using (var body = Polygon(new(196, 96), new(316, 96), new(336, 250), new(176, 250)))
            Toned(canvas, body, Palette.Lift(cloth, 0.08f));
        canvas.Save();
        // Repeats the outline of the body above, so both must change together. The quilting lines
        // run past it on purpose and the clip trims them to the slanted sides.
        using (var clip = Polygon(new(196, 96), new(316, 96), new(336, 250), new(176, 250)))
            canvas.ClipPath(clip, antialias: true);
        using (var quilting = Pens.Line(Palette.Shade(cloth, 0.4f), 3))
        {
            // Dashes of 8 with gaps of 6 turn each of the nine rows, y = 112 … 240, into running
            // stitches.
            quilting.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
            for (var y = 112f; y < 250; y += 16)
                canvas.DrawLine(170, y, 342, y, quilting);
        }
        canvas.Restore();
        using (var collar = Polygon(new(226, 96), new(256, 150), new(300, 96), new(286, 96), new(256, 128), new(240, 96)))
            Pens.Inked(canvas, collar, Palette.Plaster, 4);
        using var waist = Pens.Line(Palette.Vermilion, 12);
        // Painted after the body and skirt to cover the seam where they meet at y = 250.
        canvas.DrawLine(170, 250, 342, 250, waist);
        Brush.Flick(canvas, new SKPoint(300, 252), new SKPoint(318, 330), 0.1f, 10, Palette.Vermilion, ref dice);
    }

    /// <summary>관찰 장계: a report to the court, the bank of a river sketched at its head with the breach marked, lines of writing below.</summary>
    public static void RiverReport(SKCanvas canvas, ref Dice dice)
    {
        var sheet = SKRect.Create(104, 96, 304, 320);
        // As in MeritRoll, this tilt is never restored here and stays on the canvas after the
        // method returns. The sheet and all its contents share it, so they can be laid out level.
        canvas.RotateDegrees(5, 256, 256);
        using (var paper = Houses.RectPath(sheet))
            Toned(canvas, paper, Palette.Paper);
        var view = SKRect.Create(sheet.Left + 20, sheet.Top + 20, sheet.Width - 40, 130);
        using (var water = Pens.Fill(Palette.Shallow))
            canvas.DrawRect(view, water);
        // The bank fills the lower part of the view, over water that was painted across the whole
        // of it.
        using (var bank = Polygon(new(view.Left, view.Bottom), new(view.Left, view.Top + 70), new(view.Left + 90, view.Top + 56), new(view.Left + 170, view.Top + 78), new(view.Right, view.Top + 62), new(view.Right, view.Bottom)))
            Pens.Inked(canvas, bank, Palette.Grass, 5);
        using (var current = Pens.Line(Palette.Deep, 5))
        {
            canvas.DrawLine(view.Left + 20, view.Top + 26, view.Left + 110, view.Top + 20, current);
            canvas.DrawLine(view.Left + 130, view.Top + 36, view.Right - 20, view.Top + 30, current);
        }
        // The ring is centred on the bank's edge: 150 along, the edge between offsets 56 and 78 is
        // about 73 down, and the ring sits at 74.
        using (var breach = Pens.Line(Palette.Vermilion, 6))
            canvas.DrawCircle(view.Left + 150, view.Top + 74, 22, breach);
        // The frame follows the bank and water so that its line covers their outer edges.
        using (var frame = Pens.Line(Palette.Ink, 4))
            canvas.DrawRect(view, frame);
        using var writing = Pens.Line(Palette.Ink.WithAlpha(210), 6);
        for (var col = 0; col < 7; col++)
        {
            // Columns again run right to left, here from x = 378 to 150, starting 24 below the
            // picture. Strokes begin above 394 and are 12 long, so they end short of the sheet's
            // foot at 416.
            var x = sheet.Right - 30 - (col * 38);
            for (var y = view.Bottom + 24; y < sheet.Bottom - 22; y += dice.Range(22, 30))
                canvas.DrawLine(x + dice.Jitter(2), y, x + dice.Jitter(2), y + 12, writing);
        }
    }

    /// <summary>털토시: a pair of silk wrist warmers, tubes wider at the elbow, lined with fur that shows at both ends.</summary>
    public static void FurCuffs(SKCanvas canvas, ref Dice dice)
    {
        var fur = new SKColor(0xB8, 0x96, 0x6A);
        foreach (var (x, turn, silk) in new[] { (190f, -18f, Palette.Jade), (326f, 14f, new SKColor(0x8A, 0x3A, 0x48)) })
        {
            // Each cuff is drawn upright and turned about its own middle. Without the Save and
            // Restore in every pass, the second turn would add to the first.
            canvas.Save();
            canvas.RotateDegrees(turn, x, 256);
            using (var tube = Polygon(new(x - 62, 130), new(x + 62, 130), new(x + 48, 390), new(x - 48, 390)))
                Toned(canvas, tube, silk);
            using (var pattern = Pens.Line(Palette.Gold.WithAlpha(180), 4))
            {
                for (var y = 170f; y < 370; y += 44)
                    canvas.DrawCircle(x, y, 10, pattern);
            }
            // The full widths, 140 and 112, are halved for the blob: 70 and 56 against the tube's
            // half-widths of 62 and 48, so the fur stands out 8 at either side. A change to the
            // tube's ends needs the same change here.
            foreach (var (y, w) in new[] { (130f, 140f), (390f, 112f) })
            {
                using var trim = Pens.Blob(x, y, w / 2, 22, 14, 0.25f, ref dice);
                Toned(canvas, trim, fur, Outline * 0.7f);
            }
            using var hair = Pens.Line(Palette.Shade(fur, 0.4f), 3);
            // Nine short hairs, spread from 56 left to 56 right of the middle, cross the upper
            // trim at y = 130 and lean 3 to the right.
            for (var k = -4; k <= 4; k++)
                canvas.DrawLine(x + (k * 14), 118, x + (k * 14) + 3, 140, hair);
            canvas.Restore();
        }
    }

    /// <summary>청심환: round pills sealed in gold foil in a small opened paper box, one unwrapped, dark and glossy.</summary>
    public static void GiltPills(SKCanvas canvas, ref Dice dice)
    {
        using (var box = Polygon(new(120, 300), new(392, 300), new(372, 430), new(140, 430)))
            Toned(canvas, box, Palette.Vermilion);
        using (var lip = Polygon(new(120, 300), new(160, 250), new(352, 250), new(392, 300)))
            Toned(canvas, lip, Palette.Lift(Palette.Vermilion, 0.5f));
        // The first two pills stand 104 apart, clear of each other at a radius of 46. The third is
        // drawn last because it overlaps both and should sit on top of them. The lower ones end at
        // y = 296, just above the box's front edge at 300.
        foreach (var (x, y) in new[] { (196f, 250f), (300f, 246f), (250f, 190f) })
            Pill(canvas, x, y, 46, Palette.Gold);
        using (var unwrapped = Pens.Blob(404, 420, 60, 20, 8, 0.3f, ref dice))
            Toned(canvas, unwrapped, Palette.Lift(Palette.Gold, 0.2f), 5);
        // Comes after the foil so that the bare pill, whose foot is at y = 428, rests on it.
        Pill(canvas, 400, 392, 36, new SKColor(0x4A, 0x30, 0x26));
    }

    /// <summary>숨긴 사초: draft records rolled tight and tucked into a dark cloth, the edges of the sheets scorched where fire reached them.</summary>
    public static void HiddenRecord(SKCanvas canvas, ref Dice dice)
    {
        foreach (var (y, length) in new[] { (200f, 280f), (250f, 250f), (300f, 300f) })
        {
            // Centres each roll on x = 256 whatever its length: 280 starts at 116, and 300 at 106.
            var left = 256 - (length / 2);
            using var roll = Round(SKRect.Create(left, y - 24, length, 48), 24);
            Toned(canvas, roll, Palette.Paper, Outline * 0.8f);
            using var end = Oval(SKRect.Create(left + length - 36, y - 24, 36, 48));
            Pens.Inked(canvas, end, Palette.Shade(Palette.Paper, 0.1f), 5);
            canvas.Save();
            // The scorch marks are centred at or near the roll's left end and would spill past it;
            // the clip keeps them on the paper. The smaller, darker burn goes over the singe, so a
            // brown rim is left around it.
            canvas.ClipPath(roll, antialias: true);
            using (var singe = Pens.Blob(left + 6, y, 44, 34, 7, 0.35f, ref dice))
                Pens.Inked(canvas, singe, new SKColor(0x8A, 0x5A, 0x34), 4);
            using (var burn = Pens.Blob(left, y, 26, 30, 6, 0.35f, ref dice))
                Pens.Inked(canvas, burn, new SKColor(0x3A, 0x28, 0x1E), 3);
            canvas.Restore();
            using var char1 = Pens.Line(Palette.Ink.WithAlpha(150), 5);
            canvas.DrawLine(left + 60, y - 8, left + 60 + (length * 0.4f), y - 8, char1);
        }
        var cloth = new SKColor(0x3A, 0x44, 0x4E);
        // The cloth is painted after the rolls so that it covers the lower part of the stack and
        // they look tucked in.
        using (var wrap = CurvedSides(new(80, 300), new(160, 260), new(360, 270), new(440, 300), new(410, 450), new(300, 470), new(200, 470), new(104, 440)))
            Toned(canvas, wrap, cloth);
        using (var fold = Pens.Line(Palette.Shade(cloth, 0.5f), 5))
        {
            canvas.DrawLine(160, 320, 180, 440, fold);
            canvas.DrawLine(340, 316, 330, 446, fold);
        }
        using var knot = Pens.Blob(256, 340, 34, 26, 6, 0.2f, ref dice);
        Toned(canvas, knot, Palette.Lift(cloth, 0.15f), 6);
    }

    /// <summary>도성 통행 부신: a round token of horn cut in two halves that match, the gate carved across the cut, the halves on one cord.</summary>
    public static void GateTally(SKCanvas canvas, ref Dice dice)
    {
        var horn = new SKColor(0xD8, 0xC8, 0xA0);
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Save();
            // Shift first, then turn: the pivot moves with the half, so each piece tilts about its
            // own shifted centre. The gap along the cut is then wider at the top, about 80, than
            // at the bottom, about 24.
            canvas.Translate(side * 26, side * 10);
            canvas.RotateDegrees(side * 6, 256, 256);
            using var builder = new SKPathBuilder();
            // With y pointing down, 180 degrees from 90 sweeps the left half and from 270 the
            // right half. Close adds the straight cut at x = 256.
            builder.AddArc(SKRect.Create(120, 120, 272, 272), side < 0 ? 90 : 270, 180);
            builder.Close();
            using var half = builder.Detach();
            Toned(canvas, half, horn);
            using var carve = Pens.Line(Palette.Shade(horn, 0.5f), 9);
            canvas.DrawLine(256 + (side * 90), 210, 256, 186, carve);
            canvas.DrawLine(256 + (side * 70), 230, 256 + (side * 70), 320, carve);
            canvas.DrawLine(256 + (side * 30), 250, 256 + (side * 30), 320, carve);
            // Each half carries a quarter of the same arch, from 180 or from 270 degrees, both
            // ending at the cut, so the carving joins up when the halves are put together.
            canvas.DrawArc(SKRect.Create(226, 270, 60, 100), side < 0 ? 180 : 270, 90, false, carve);
            canvas.Restore();
        }
        using var cord = Pens.Line(Palette.Indigo, 8);
        // Drawn after the halves' transforms are restored, so the cord does not follow them; its
        // lower ends, 26 either side of 256, repeat the shift above.
        canvas.DrawLine(230, 134, 256, 64, cord);
        canvas.DrawLine(282, 134, 256, 64, cord);
        using var knot = Oval(SKRect.Create(240, 48, 32, 32));
        Pens.Inked(canvas, knot, Palette.Gold, 5);
    }

    /// <summary>두석린갑: a general's coat hung with overlapping scales of brass, the rows lit at their rounded lower edges.</summary>
    public static void BrassScales(SKCanvas canvas, ref Dice dice)
    {
        using var vest = Vest(canvas, Palette.Shade(Brass, 0.3f), Palette.Vermilion);
        canvas.Save();
        canvas.ClipPath(vest, antialias: true);
        // Worked from the bottom row up like the leather coat: scales 44 tall on a pitch of 32 lap
        // by 12, and odd rows move over by half a scale, 16.
        for (var row = 8; row >= 0; row--)
        {
            var y = 110 + (row * 32);
            for (var x = 110 + (row % 2 * 16); x < 410; x += 32)
            {
                using var scale = Round(SKRect.Create(x, y, 32, 44), 15);
                Toned(canvas, scale, Palette.Lift(Brass, dice.Unit() * 0.15f), 3.5f);
            }
        }
        // Still inside the clip, so the band takes the vest's shape. Starting at y = 396, it
        // covers the last 14 of the lowest row, which ends at 410.
        using (var hem = Pens.Fill(Palette.Vermilion))
            canvas.DrawRect(100, 396, 312, 40, hem);
        canvas.Restore();
        CloseVest(canvas, vest);
    }

    /// <summary>
    /// Draws a ball centred on (x, y) with a highlight whose size and thickness both scale with the
    /// radius: r = 46 gives an arc of radius 27.6 and a stroke of about 7.4. The arc runs from 200
    /// to 260 degrees, which is the upper left because y points down, and is drawn last so that the
    /// ball's colour doesn't cover it.
    /// </summary>
    private static void Pill(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using (var ball = Oval(SKRect.Create(x - r, y - r, r * 2, r * 2)))
            Toned(canvas, ball, colour, Outline * 0.8f);
        using var shine = Pens.Line(Palette.Plaster.WithAlpha(200), r * 0.16f);
        canvas.DrawArc(SKRect.Create(x - (r * 0.6f), y - (r * 0.6f), r * 1.2f, r * 1.2f), 200, 60, false, shine);
    }
}
