/*
 * Paints item icons straight onto a caller's canvas, in fixed coordinates laid out around (256,
 * 256). Each public method builds its picture back to front, so the order of the calls decides
 * what hides what. The private helpers draw the parts that icons share: the bored timber block,
 * the rocket arrows that fit its holes, and the spoked wheel. Some methods move or turn the canvas
 * without restoring it, so a caller that goes on using the canvas has to save and restore around
 * the call. The dice are passed by reference and supply the small irregularities, so adding or
 * removing a roll changes the rolls that follow it.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;
using static HalvicMobile.Tools.Art.Sheets.IconStrokes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>The item icons of the fire cart's years and of the palace nights after them, one method an item.</summary>
internal static class FireCartIcons
{
    /// <summary>문종 화차: the two-wheeled cart with its launch frame raised, rocket arrows bristling from every hole.</summary>
    public static void FireCart(SKCanvas canvas, ref Dice dice)
    {
        // Shifts the whole cart, and is not undone in this method. The wheel's lowest point, 372 +
        // 74 = 446, therefore lands at 466 on the canvas as it was passed in.
        canvas.Translate(24, 20);
        using (var shafts = Polygon(new(60, 352), new(200, 330), new(200, 344), new(60, 366)))
            Toned(canvas, shafts, Palette.Wood, Outline * 0.8f);
        using (var bed = Houses.RectPath(SKRect.Create(160, 310, 250, 40)))
            Toned(canvas, bed, Palette.Wood);
        // The tilt belongs to the launch frame and its arrows alone. The restore has to come
        // before the prop and wheel, which are placed in the cart's upright coordinates.
        canvas.Save();
        // With y running downward a negative angle turns anticlockwise, so the right side, where
        // the arrowheads are, swings up.
        canvas.RotateDegrees(-28, 250, 310);
        var frame = SKRect.Create(176, 176, 190, 130);
        // Arrows go down before the timber, which then covers the middle of their shafts. Both
        // calls need the same rectangle, columns and rows, or the shafts no longer line up with
        // the holes.
        Arrows(canvas, frame, 5, 4, 120, ref dice);
        Frame(canvas, frame, 5, 4);
        canvas.Restore();
        using (var prop = Pens.Line(Palette.Ink, 10))
            canvas.DrawLine(370, 314, 340, 250, prop);
        // Painted last so that the wheel overlaps the bed: its top edge is at 372 - 74 = 298,
        // above the bed's top at 310.
        Wheel(canvas, new SKPoint(300, 372), 74, 10);
    }

    /// <summary>신기전 발사틀: the frame of bored timber that sits on the cart, seen from the front, a hundred holes in rows.</summary>
    public static void LaunchFrame(SKCanvas canvas, ref Dice dice)
    {
        // The side and top share their edges with the front face: x = 392 is 96 + 296 and y = 396
        // is 130 + 266. Moving or resizing the face means moving these corners too.
        using (var side = Polygon(new(392, 130), new(436, 100), new(436, 356), new(392, 396)))
            Toned(canvas, side, Palette.Shade(Palette.WoodLight, 0.25f));
        using (var top = Polygon(new(96, 130), new(140, 100), new(436, 100), new(392, 130)))
            Toned(canvas, top, Palette.Lift(Palette.WoodLight, 0.15f));
        var face = SKRect.Create(96, 130, 296, 266);
        // Seven columns by six rows are repeated below as the divisors 7 and 6 and the loop limit
        // 42, and all of them must change together.
        Frame(canvas, face, 7, 6);
        // Some holes still hold their rocket tubes, seen end on, so the frame reads as the launcher it is.
        var (w, h) = (face.Width / 7, face.Height / 6);
        using var tube = Pens.Fill(Palette.Vermilion);
        using var rim = Pens.Line(Palette.Ink, 4);
        using var shaft = Pens.Fill(Palette.Bark);
        for (var i = 0; i < 42; i++)
        {
            // One roll is taken for each hole. A hole that is passed over keeps the dark disc
            // Frame has already drawn.
            if (!dice.Chance(0.4f))
                continue;
            // The remainder gives the column and the whole-number division gives the row, with the
            // half added afterwards to reach the cell's middle. For i = 9 that is column 2, row 1,
            // so the centre is about (201.7, 196.5).
            var centre = new SKPoint(face.Left + ((i % 7 + 0.5f) * w), face.Top + ((i / 7 + 0.5f) * h));
            // The tube's radius is about 13.3 against about 11 for the hole beneath, so it covers
            // the hole completely.
            canvas.DrawCircle(centre, h * 0.3f, tube);
            canvas.DrawCircle(centre, h * 0.3f, rim);
            canvas.DrawCircle(centre, h * 0.1f, shaft);
        }
    }

    /// <summary>화약 상자: a wooden chest with iron corners, its lid open on the paper packets of powder inside.</summary>
    public static void PowderChest(SKCanvas canvas, ref Dice dice)
    {
        using (var lid = Polygon(new(110, 216), new(150, 110), new(400, 110), new(402, 216)))
            Toned(canvas, lid, Palette.Shade(Palette.Wood, 0.15f));
        using (var inside = Polygon(new(110, 216), new(402, 216), new(380, 250), new(132, 250)))
            Pens.Inked(canvas, inside, Palette.Shade(Palette.Wood, 0.55f), Outline);
        // The packets are painted between the chest's inside and its front. Their feet reach y =
        // 250 while the front starts at 244, so the box hides the bottom edges and they seem to
        // stand inside.
        foreach (var x in new[] { 150f, 216f, 282f, 340f })
        {
            using var packet = Polygon(new(x - 6, 250), new(x + 2, 196 + dice.Jitter(8)), new(x + 48, 192 + dice.Jitter(8)), new(x + 52, 250));
            Toned(canvas, packet, Palette.Lift(Palette.Ochre, 0.55f), Outline * 0.7f);
            using var tie = Pens.Line(Palette.Vermilion, 5);
            canvas.DrawLine(x, 222, x + 50, 220, tie);
        }
        var box = SKRect.Create(110, 244, 292, 180);
        using (var body = Houses.RectPath(box))
            Toned(canvas, body, Palette.Wood);
        using (var plank = Pens.Line(Palette.Shade(Palette.Wood, 0.4f), 4))
        {
            // Lines at 60 and 120 divide the front's height of 180 into three equal boards.
            canvas.DrawLine(box.Left + 8, box.Top + 60, box.Right - 8, box.Top + 60, plank);
            canvas.DrawLine(box.Left + 8, box.Top + 120, box.Right - 8, box.Top + 120, plank);
        }
        // These are top left corners, so the right and bottom ones step back by the plate's 40 to
        // keep the iron within the box.
        foreach (var (x, y) in new[] { (box.Left, box.Top), (box.Right - 40, box.Top), (box.Left, box.Bottom - 40), (box.Right - 40, box.Bottom - 40) })
        {
            using var corner = Houses.RectPath(SKRect.Create(x, y, 40, 40));
            Pens.Inked(canvas, corner, Palette.RoofTile, 5);
            using var nail = Pens.Fill(Palette.Gold);
            canvas.DrawCircle(x + 20, y + 20, 6, nail);
        }
        using var hasp = Polygon(new(236, 244), new(276, 244), new(276, 296), new(256, 312), new(236, 296));
        Pens.Inked(canvas, hasp, Palette.RoofTile, 5);
        using var staple = Pens.Fill(Palette.Gold);
        canvas.DrawCircle(256, 288, 7, staple);
    }

    /// <summary>화차 바퀴: a cart wheel of twelve spokes, its rim shod with iron and studded, the hub bound.</summary>
    public static void IronWheel(SKCanvas canvas, ref Dice dice)
    {
        Wheel(canvas, new SKPoint(256, 256), 176, 12);
        using var stud = Pens.Fill(Palette.Gold);
        using var rim = Pens.Line(Palette.Ink, 3);
        for (var k = 0; k < 16; k++)
        {
            // Sixteen studs stand 22.5 degrees apart. At a distance of 168 with a radius of 7 they
            // span 161 to 175, which stays on the tyre: it runs from about 151 (0.86 of 176) out
            // to 176.
            var a = k * MathF.Tau / 16;
            var p = new SKPoint(256 + (MathF.Cos(a) * 168), 256 + (MathF.Sin(a) * 168));
            canvas.DrawCircle(p, 7, stud);
            canvas.DrawCircle(p, 7, rim);
        }
    }

    /// <summary>총통 도식: a sheet drawing a gun barrel in profile, its bore dotted within and the lengths marked off below.</summary>
    public static void GunDrawing(SKCanvas canvas, ref Dice dice)
    {
        var sheet = SKRect.Create(84, 104, 344, 300);
        // Set before anything is drawn, so the paper and everything on it lean together and the
        // coordinates below can be written as if the sheet were straight.
        canvas.RotateDegrees(4, 256, 256);
        using (var paper = Houses.RectPath(sheet))
            Toned(canvas, paper, Palette.Paper);
        var bronze = new SKColor(0x8A, 0x7A, 0x4A);
        using (var barrel = Polygon(new(116, 170), new(336, 182), new(336, 226), new(116, 240)))
            Toned(canvas, barrel, bronze, Outline * 0.7f);
        using (var chamber = Oval(SKRect.Create(320, 166, 60, 76)))
            Toned(canvas, chamber, Palette.Shade(bronze, 0.15f), Outline * 0.7f);
        using (var bands = Pens.Line(Palette.Ink, 5))
        {
            // The two slopes follow the barrel's taper, which falls 12 along the top and rises 14
            // along the bottom over 220. At x = 150 the band runs from 175.7 to about 236, just
            // inside edges at about 171.9 and 237.8.
            foreach (var x in new[] { 150f, 206f, 262f, 306f })
                canvas.DrawLine(x, 174 + ((x - 116) * 0.05f), x, 238 - ((x - 116) * 0.06f), bands);
        }
        using (var bore = Pens.Line(Palette.Vermilion, 4))
        {
            // Dashes of 10 with gaps of 8 make the bore read as a hidden line. The effect must be
            // on the pen before the line is drawn.
            bore.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
            canvas.DrawLine(116, 205, 346, 204, bore);
        }
        using (var measure = Pens.Line(Palette.Ink, 3))
        {
            canvas.DrawLine(116, 268, 380, 268, measure);
            // The length of 264 is exactly eight steps of 33, so the inclusive limit puts the
            // ninth tick on the end of the line, level with the chamber's right edge.
            for (var x = 116; x <= 380; x += 33)
                canvas.DrawLine(x, 258, x, 278, measure);
        }
        using var writing = Pens.Line(Palette.Ink.WithAlpha(210), 6);
        for (var col = 0; col < 7; col++)
        {
            // Columns are set from right to left, from x = 398 down to 158.
            var x = sheet.Right - 30 - (col * 40);
            // A stroke is 14 long and the smallest step 24, so strokes in a column stay apart.
            // Starts stop short of y = 384, which keeps the last stroke above the sheet's foot at
            // 404.
            for (var y = 300f; y < sheet.Bottom - 20; y += dice.Range(24, 34))
                canvas.DrawLine(x + dice.Jitter(2), y, x + dice.Jitter(2), y + 14, writing);
        }
    }

    /// <summary>궐문 출입패: a round wooden pass carved with a gate under its tiled roof, hung on a red cord with a tassel.</summary>
    public static void GatePass(SKCanvas canvas, ref Dice dice)
    {
        // The cord goes down before the plaque, which covers the ends that meet its rim at y = 110
        // and y = 420.
        using (var cord = Pens.Line(Palette.Vermilion, 9))
        {
            canvas.DrawLine(256, 110, 226, 48, cord);
            canvas.DrawLine(256, 110, 290, 50, cord);
            canvas.DrawLine(256, 420, 256, 450, cord);
        }
        // Seven strands fan out to 21 on either side. They begin at 446, a little above the cord's
        // end at 450, so no gap shows.
        for (var i = -3; i <= 3; i++)
            Brush.Flick(canvas, new SKPoint(256, 446), new SKPoint(256 + (i * 7), 500), dice.Jitter(0.08f), 8, Palette.Vermilion, ref dice);
        using (var plaque = Oval(SKRect.Create(110, 110, 292, 310)))
            Toned(canvas, plaque, Palette.WoodLight);
        using (var ring = Pens.Line(Palette.Shade(Palette.WoodLight, 0.35f), 6))
            canvas.DrawOval(256, 265, 124, 134, ring);
        var carve = Palette.Shade(Palette.WoodLight, 0.55f);
        using (var roof = Polygon(new(160, 228), new(200, 190), new(312, 190), new(352, 228)))
            Pens.Inked(canvas, roof, carve, 5);
        using (var gate = Houses.RectPath(SKRect.Create(188, 228, 136, 110)))
            Pens.Inked(canvas, gate, Palette.Shade(Palette.WoodLight, 0.25f), 5);
        using var arch = Pens.Fill(carve);
        // The corner radius of 30 is half the width of 60, which turns the top into a full half
        // circle. The foot at 338 meets the bottom of the gate.
        canvas.DrawRoundRect(SKRect.Create(226, 262, 60, 76), 30, 30, arch);
        using var hole = Pens.Fill(Palette.Ink);
        canvas.DrawCircle(256, 132, 9, hole);
    }

    /// <summary>사초 함: a black-lacquered chest with brass corners and lock plate, sealed across the lid with a signed paper strip.</summary>
    public static void RecordChest(SKCanvas canvas, ref Dice dice)
    {
        var lacquer = new SKColor(0x3A, 0x30, 0x2E);
        var brass = new SKColor(0xC8, 0xA2, 0x4C);
        using (var lid = Polygon(new(96, 190), new(156, 130), new(416, 130), new(416, 190)))
            Toned(canvas, lid, Palette.Lift(lacquer, 0.12f));
        using (var body = Houses.RectPath(SKRect.Create(96, 190, 320, 220)))
            Toned(canvas, body, lacquer);
        using (var seam = Pens.Line(brass, 6))
            canvas.DrawLine(100, 232, 412, 232, seam);
        // Brass is fitted to the two lower corners only; 376 + 40 and 370 + 40 meet the body's
        // edges at 416 and 410.
        foreach (var x in new[] { 96f, 376f })
        {
            using var corner = Polygon(new(x, 370), new(x + 40, 370), new(x + 40, 410), new(x, 410));
            Pens.Inked(canvas, corner, brass, 5);
        }
        using (var plate = Oval(SKRect.Create(224, 248, 64, 76)))
            Toned(canvas, plate, brass, 6);
        using (var keyhole = Pens.Fill(Palette.Ink))
            canvas.DrawRect(251, 270, 10, 32, keyhole);
        // The seal strip crosses from the lid over the front, signed and stamped.
        using (var strip = Polygon(new(320, 130), new(356, 130), new(356, 350), new(320, 350)))
            Toned(canvas, strip, Palette.Paper, Outline * 0.6f);
        using (var sign = Pens.Line(Palette.Ink, 5))
        {
            // Gives four strokes, at 150, 176, 202 and 228. The last ends at 242, clear of the
            // stamp that starts at 290.
            for (var y = 150f; y < 250; y += 26)
                canvas.DrawLine(338 + dice.Jitter(3), y, 338 + dice.Jitter(3), y + 14, sign);
        }
        using var stamp = Pens.Fill(Palette.Vermilion);
        canvas.DrawRect(SKRect.Create(326, 290, 24, 24), stamp);
    }

    /// <summary>초롱: a silk lantern on its carrying pole, red panels above and blue below within a wooden frame, lit within.</summary>
    public static void Lantern(SKCanvas canvas, ref Dice dice)
    {
        // The pole is drawn twice, 18 wide in ink and then 10 wide in bark, which leaves 4 of ink
        // showing as an outline along each side.
        using (var pole = Pens.Line(Palette.Ink, 18))
            canvas.DrawLine(116, 60, 404, 110, pole);
        using (var poleWood = Pens.Line(Palette.Bark, 10))
            canvas.DrawLine(116, 60, 404, 110, poleWood);
        using (var hook = Pens.Line(Palette.Ink, 6))
            canvas.DrawLine(256, 84, 256, 130, hook);
        // This glow lies behind the panels and spreads past them as a halo. The second, smaller
        // light is laid over the panels but under the ribs, so the silk brightens while the ribs
        // stay dark.
        using (var glow = Pens.Fill(Palette.Gold.WithAlpha(90)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30);
            canvas.DrawCircle(256, 290, 150, glow);
        }
        var body = SKRect.Create(176, 150, 160, 250);
        // The panels meet 30 below the middle, at y = 305, making the red 155 tall and the blue
        // 95. Both use the same offset, so changing one alone opens a gap or an overlap.
        using (var lower = Houses.RectPath(SKRect.Create(body.Left, body.MidY + 30, body.Width, (body.Height / 2) - 30)))
            Toned(canvas, lower, Palette.Indigo);
        using (var upper = Houses.RectPath(SKRect.Create(body.Left, body.Top, body.Width, (body.Height / 2) + 30)))
            Toned(canvas, upper, new SKColor(0xD0, 0x4A, 0x36));
        using (var light = Pens.Fill(Palette.Gold.WithAlpha(120)))
        {
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 24);
            canvas.DrawOval(256, 275, 44, 90, light);
        }
        using (var ribs = Pens.Line(Palette.Ink, 6))
        {
            foreach (var x in new[] { body.Left + 40, body.MidX, body.Right - 40 })
                canvas.DrawLine(x, body.Top, x, body.Bottom, ribs);
        }
        // The upper cap covers y = 132 to 156 and so overlaps the silk by 6. The lower one starts
        // at the body's bottom and ends 24 below it, where the tassel begins.
        foreach (var y in new[] { body.Top - 18, body.Bottom })
        {
            using var cap = Round(SKRect.Create(body.Left - 14, y, body.Width + 28, 24), 6);
            Toned(canvas, cap, Palette.Wood, Outline * 0.8f);
        }
        using var tassel = Pens.Line(Palette.Vermilion, 7);
        for (var i = -2; i <= 2; i++)
            canvas.DrawLine(256, body.Bottom + 24, 256 + (i * 8), body.Bottom + 74, tassel);
    }

    /// <summary>A block of timber bored with holes in rows, its face drawn into the rectangle.</summary>
    private static void Frame(SKCanvas canvas, SKRect face, int columns, int rows)
    {
        using (var wood = Houses.RectPath(face))
            Toned(canvas, wood, Palette.WoodLight);
        using var hole = Pens.Fill(Palette.Ink);
        // Holes sit at the middle of equal cells. The radius follows the shorter side of a cell,
        // so neighbouring holes cannot touch however the block is stretched.
        var (w, h) = (face.Width / columns, face.Height / rows);
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
                canvas.DrawCircle(face.Left + ((c + 0.5f) * w), face.Top + ((r + 0.5f) * h), MathF.Min(w, h) * 0.26f, hole);
        }
    }

    /// <summary>Rocket arrows standing out of the frame's holes, each with its paper tube, the shafts running back behind it.</summary>
    private static void Arrows(SKCanvas canvas, SKRect face, int columns, int rows, float reach, ref Dice dice)
    {
        var (w, h) = (face.Width / columns, face.Height / rows);
        using var shaft = Pens.Line(Palette.Bark, 5);
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var x = face.Left + ((c + 0.5f) * w);
                var y = face.Top + ((r + 0.5f) * h);
                // The tip is measured from the arrow's own hole, so the tips step outward with the
                // columns. On the cart, before jitter, the first column's tip is at 195 + 120 =
                // 315, still behind a face that ends at 366, while the last reaches 467.
                var tipX = x + reach + dice.Jitter(8);
                // Starting 40 behind the hole makes the first column's shafts show at the back of
                // the cart's frame, from 155 against a left edge of 176.
                canvas.DrawLine(x - 40, y, tipX, y, shaft);
                // The tube ends 12 short of the tip and the head's base lies 2 short of it,
                // leaving 10 of bare shaft between them.
                using (var tube = Round(SKRect.Create(tipX - 46, y - 8, 34, 16), 5))
                    Pens.Inked(canvas, tube, Palette.Vermilion, 3);
                using var head = Polygon(new(tipX + 16, y), new(tipX - 2, y - 7), new(tipX - 2, y + 7));
                Pens.Inked(canvas, head, Steel, 3);
            }
        }
    }

    /// <summary>A spoked wheel with an iron tyre and a bound hub.</summary>
    private static void Wheel(SKCanvas canvas, SKPoint centre, float radius, int spokes)
    {
        using (var tyre = Oval(SKRect.Create(centre.X - radius, centre.Y - radius, radius * 2, radius * 2)))
            Toned(canvas, tyre, Palette.RoofTile);
        // The wheel is a stack of discs, each smaller one covering the middle of the last, so the
        // rings of iron and wood are what remains visible. All the sizes are fractions of the
        // radius.
        var felloe = radius * 0.86f;
        using (var wood = Oval(SKRect.Create(centre.X - felloe, centre.Y - felloe, felloe * 2, felloe * 2)))
            Pens.Inked(canvas, wood, Palette.Wood, Outline * 0.7f);
        var inner = radius * 0.7f;
        using (var gap = Oval(SKRect.Create(centre.X - inner, centre.Y - inner, inner * 2, inner * 2)))
            Pens.Inked(canvas, gap, Palette.Shade(Palette.Wood, 0.45f), Outline * 0.6f);
        // The ink pen is 6 wider than the spoke, giving a 3 wide outline on each side at any wheel
        // size.
        using (var spokeRim = Pens.Line(Palette.Ink, (radius * 0.12f) + 6))
        using (var spoke = Pens.Line(Palette.WoodLight, radius * 0.12f))
        {
            for (var k = 0; k < spokes; k++)
            {
                var a = k * MathF.Tau / spokes;
                var end = new SKPoint(centre.X + (MathF.Cos(a) * inner), centre.Y + (MathF.Sin(a) * inner));
                canvas.DrawLine(centre, end, spokeRim);
                canvas.DrawLine(centre, end, spoke);
            }
        }
        // Drawn after the spokes to hide the tangle where they cross at the centre.
        using (var hub = Oval(SKRect.Create(centre.X - (radius * 0.22f), centre.Y - (radius * 0.22f), radius * 0.44f, radius * 0.44f)))
            Toned(canvas, hub, Palette.StoneShade, Outline * 0.7f);
        using var axle = Pens.Fill(Palette.Ink);
        canvas.DrawCircle(centre, radius * 0.07f, axle);
    }
}
