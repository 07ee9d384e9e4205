/*
 * Paints a court room from back to front with plain overdrawing, so the order of the calls in
 * Paint is what puts one thing before another. Paint first settles two values that nearly all the
 * helpers build on: the height where the back wall meets the floor, and vx, the horizontal centre
 * that the furniture, pillars and perspective share. It then draws the wall and floor, the
 * furniture of the chosen room, the side walls, the ceiling, the pillars and last the lights.
 * BackdropPainter runs all this inside a layer tinted for the hour, and goes on with the same dice
 * to seed the paper grain, so a changed number of rolls here alters the grain as well.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// The court seen from inside: the throne hall with its dais, the throne and the screen of the sun, the moon
/// and the five peaks behind it; the council room with its low desk before a folding screen and its book
/// chests; a scholar's study or the queen's quarters, smaller rooms floored with oiled paper. Both have red pillars receding in pairs, painted beams under the ceiling, lattice doors along the
/// side walls and a floor of boards running to the back; the eye stands off the middle on the side away from
/// the recipe's framing side, so the lower middle stays calm for the actors.
/// </summary>
internal static class CourtInterior
{
    /// <summary>The rooms of the court a backdrop may show.</summary>
    public enum Room { Throne, Council, Study, Quarters }

    /// <summary>
    /// Shared by the beam under the ceiling and the band at the head of each pillar, so that the
    /// two read as one piece of joinery.
    /// </summary>
    private static readonly SKColor Beam = new(0x3E, 0x6B, 0x5A);
    private static readonly SKColor Board = new(0x9A, 0x6A, 0x40);
    private static readonly SKColor Wall = new(0xE9, 0xDC, 0xBC);

    public static void Paint(SKCanvas canvas, SceneFrame f, Room room, ref Dice dice)
    {
        // The room's depth and where the eye stands differ from picture to picture, so two rooms of a kind are
        // not one picture twice.
        var floor = f.U((room is Room.Throne or Room.Council ? 0.6f : 0.64f) + dice.Jitter(0.035f));
        // Only the roll moves the centre here; the recipe's framing side plays no part in it. At a
        // width of 1600 a roll of 0.05 puts vx at 880 instead of 800.
        var vx = (f.Width * 0.5f) + (f.Width * dice.Jitter(0.11f));
        BackWall(canvas, f, floor);
        if (room is Room.Throne or Room.Council)
            Floor(canvas, f, floor, vx, ref dice);
        else
            CourtRooms.OiledPaperFloor(canvas, f, floor, vx);
        switch (room)
        {
            case Room.Throne:
                // The screen's foot is at 0.44 while the throne's back, with the floor at 0.6,
                // reaches up to 0.385, so the screen must be drawn first for the throne to stand
                // before it.
                SunMoonScreen(canvas, f, SKRect.Create(vx - f.U(0.36f), f.U(0.14f), f.U(0.72f), f.U(0.3f)), ref dice);
                Dais(canvas, f, vx, floor);
                break;
            case Room.Council:
                // Kept in a variable because the book chests are placed from the same half width
                // and must clear the screen.
                var half = f.U(dice.Range(0.3f, 0.48f));
                // The height follows the floor so that the screen never reaches below it: with the
                // floor at 0.6, a top at 0.24 ends exactly on the floor line and a top at 0.17
                // ends 0.07 above it. The panel count is even: 6, 8 or 10.
                FoldingScreen(canvas, f, SKRect.Create(vx - half, f.U(dice.Range(0.17f, 0.24f)), half * 2, floor - f.U(0.24f)), 6 + (2 * dice.Below(3)), ref dice);
                Desk(canvas, f, vx + f.U(dice.Jitter(0.12f)), floor + f.U(dice.Range(0.04f, 0.12f)));
                BookChests(canvas, f, vx, floor, half, dice.Below(3), ref dice);
                break;
            case Room.Study:
                CourtRooms.Study(canvas, f, vx, floor, ref dice);
                Desk(canvas, f, vx - (f.Outward * f.U(0.1f)), floor + f.U(0.1f));
                break;
            default:
                CourtRooms.Quarters(canvas, f, vx, floor, ref dice);
                break;
        }
        // The side walls are opaque and cover the outer parts of the back wall and floor, so they
        // follow both. Their back edge is 0.78 from vx, and the widest council screen with its
        // chests reaches 0.74, so the furniture stays uncovered. The ceiling comes next, and its
        // beam hides the upper back corners of these walls.
        SideLattice(canvas, f, floor, vx);
        Ceiling(canvas, f, ref dice);
        // The far pair goes first so that the near pair can overlap it. The two smaller rooms
        // start at depth 0 and have only the near pair.
        for (var depth = room is Room.Throne or Room.Council ? 1 : 0; depth >= 0; depth--)
        {
            foreach (var side in new[] { -1f, 1f })
                Pillar(canvas, f, vx, floor, side, depth);
        }
        if (room == Room.Quarters)
            CourtRooms.Blind(canvas, f, ref dice);
        // Last, because the glow brightens whatever is already under it.
        Lights(canvas, f, vx, floor, room == Room.Throne);
    }

    private static void BackWall(SKCanvas canvas, SceneFrame f, float floor)
    {
        using (var wall = Pens.Fill(Wall))
            canvas.DrawRect(0, 0, f.Width, floor, wall);
        // Panels of the back wall between thin posts, each with a plain lower board.
        using var post = Pens.Fill(Palette.Mix(Palette.Pillar, Palette.Wood, 0.4f));
        using var line = Pens.Line(Palette.Mix(Palette.Ink, Wall, 0.6f), 1.4f);
        // Posts are counted from the left edge and not from vx, so they stay where they are when
        // the eye moves. They start at 0.12, just under the beam that the ceiling later lays down
        // to 0.13.
        for (var x = 0f; x < f.Width; x += f.U(0.26f))
            canvas.DrawRect(x, f.U(0.12f), f.U(0.018f), floor - f.U(0.12f), post);
        canvas.DrawLine(0, floor - f.U(0.07f), f.Width, floor - f.U(0.07f), line);
        using var skirt = Pens.Fill(Palette.Mix(Palette.Wood, Wall, 0.5f));
        // Covers the feet of the posts and the lower half of the line just drawn, leaving a thin
        // dark edge along its top.
        canvas.DrawRect(0, floor - f.U(0.07f), f.Width, f.U(0.07f), skirt);
    }

    /// <summary>Boards running back to a point behind the dais, lighter where the light from the doors falls.</summary>
    private static void Floor(SKCanvas canvas, SceneFrame f, float floor, float vx, ref Dice dice)
    {
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floor), new SKPoint(0, f.Height),
                [Palette.Mix(Board, Palette.Ink, 0.25f), Board, Palette.Mix(Board, Palette.WoodLight, 0.45f)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, floor, f.Width, f.Height - floor, fill);
        }
        var vanish = new SKPoint(vx, f.U(0.3f));
        using var seam = Pens.Line(Palette.Mix(Board, Palette.Ink, 0.45f).WithAlpha(150), 1.3f);
        // The seams fan far beyond the picture at the bottom so that they still span it at the
        // back. With a width of 1600, a height of 900, the floor at 540 and the vanishing point at
        // 270, the outermost seam is 2016 pixels from vx at the bottom and 864 at the back, where
        // half the picture is 800.
        for (var k = -14; k <= 14; k++)
        {
            var bottomX = vx + (k * f.Width * 0.09f);
            // The share of the way from the vanishing point down to the bottom edge at which a
            // seam crosses the floor line. Starting the seams there keeps them off the back wall.
            var t = (floor - vanish.Y) / (f.Height - vanish.Y);
            canvas.DrawLine(vanish.X + ((bottomX - vanish.X) * t), floor, bottomX, f.Height, seam);
        }
        // Cross joints of the boards, closer together towards the back.
        for (var i = 1; i < 9; i++)
        {
            // The power above 1 bunches the joints at the back: the first lies 3% of the way down
            // the floor, the seventh 67% and the eighth 83%.
            var y = floor + ((f.Height - floor) * MathF.Pow(i / 9f, 1.6f));
            using var joint = Pens.Line(Palette.Mix(Board, Palette.Ink, 0.35f).WithAlpha((byte)(60 + (i * 8))), 1 + (i * 0.15f));
            // Each end gets its own roll, so a joint may tilt slightly.
            canvas.DrawLine(0, y + dice.Jitter(1), f.Width, y + dice.Jitter(1), joint);
        }
        using var sheen = Pens.Fill(Palette.Paper.WithAlpha(26));
        sheen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, f.U(0.03f));
        canvas.DrawOval(vx, f.U(0.86f), f.Width * 0.3f, f.U(0.06f), sheen);
    }

    /// <summary>
    /// The screen behind the throne: five blue-green peaks, the red sun and the white moon, two waterfalls,
    /// red-trunked pines on either side and waves along the foot, in a dark frame.
    /// </summary>
    private static void SunMoonScreen(SKCanvas canvas, SceneFrame f, SKRect r, ref Dice dice)
    {
        // The frame is a larger filled rectangle under the sky, of which only the margin stays
        // visible.
        Pens.Inked(canvas, Houses.RectPath(SKRect.Inflate(r, f.U(0.012f), f.U(0.012f))), Palette.Mix(Palette.Pillar, Palette.Ink, 0.35f), 2.4f);
        using (var sky = Pens.Fill(new SKColor(0xEC, 0xE3, 0xC4)))
            canvas.DrawRect(r, sky);
        canvas.Save();
        // Pine boughs and the last wave of a row can run over the edge; the clip cuts them off at
        // the frame until the matching Restore.
        canvas.ClipRect(r);
        // Each entry holds the centre across the screen, the summit's depth below the top and the
        // half width, as fractions of the screen. The middle peak, for instance, spans 0.3 to 0.7
        // of the width.
        var peaks = new[] { (0.5f, 0.1f, 0.2f), (0.3f, 0.26f, 0.16f), (0.7f, 0.26f, 0.16f), (0.12f, 0.42f, 0.14f), (0.88f, 0.42f, 0.14f) };
        // Walked backwards, so the low outer peaks are drawn first and the tall middle one ends up
        // in front.
        foreach (var (cx, top, half) in peaks.Reverse())
        {
            using var peak = new SKPathBuilder();
            var x = r.Left + (r.Width * cx);
            // The peaks and waterfalls end at 0.18 above the bottom, which is also the top of the
            // sea; the three uses of that number must change together or a gap opens at the
            // waterline.
            var foot = r.Bottom - (r.Height * 0.18f);
            peak.MoveTo(x - (r.Width * half), foot);
            // The second control point is level with the summit, so both curves arrive flat and
            // the peak has a rounded top.
            peak.CubicTo(x - (r.Width * half * 0.5f), foot - (r.Height * 0.2f), x - (r.Width * 0.04f), r.Top + (r.Height * top), x, r.Top + (r.Height * top));
            peak.CubicTo(x + (r.Width * 0.04f), r.Top + (r.Height * top), x + (r.Width * half * 0.5f), foot - (r.Height * 0.2f), x + (r.Width * half), foot);
            peak.Close();
            using var path = peak.Detach();
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top + (r.Height * top)), new SKPoint(0, foot),
                [new SKColor(0x2F, 0x6E, 0x6A), new SKColor(0x4F, 0x8E, 0x5E)], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(path, paint);
            using var rim = Pens.Line(Palette.Ink, 1.6f);
            canvas.DrawPath(path, rim);
        }
        // At 0.4 and 0.6 the falls run down where the middle peak overlaps its neighbours.
        using (var fall = Pens.Line(Palette.Paper, r.Width * 0.008f))
        {
            foreach (var cx in new[] { 0.4f, 0.6f })
                canvas.DrawLine(r.Left + (r.Width * cx), r.Top + (r.Height * 0.45f), r.Left + (r.Width * cx), r.Bottom - (r.Height * 0.18f), fall);
        }
        using (var sun = Pens.Fill(new SKColor(0xC8, 0x32, 0x28)))
            canvas.DrawCircle(r.Left + (r.Width * 0.2f), r.Top + (r.Height * 0.16f), r.Height * 0.08f, sun);
        using (var moon = Pens.Fill(Palette.Paper))
            canvas.DrawCircle(r.Left + (r.Width * 0.8f), r.Top + (r.Height * 0.16f), r.Height * 0.075f, moon);
        // The trunks are rooted at 0.12, below the waterline at 0.18, so the sea painted next
        // covers their feet.
        foreach (var cx in new[] { 0.05f, 0.95f })
            Trees.Pine(canvas, r.Left + (r.Width * cx), r.Bottom - (r.Height * 0.12f), r.Height * 0.62f, false, ref dice);
        using (var sea = Pens.Fill(new SKColor(0x3F, 0x6E, 0xA0)))
            canvas.DrawRect(r.Left, r.Bottom - (r.Height * 0.18f), r.Width, r.Height * 0.18f, sea);
        using (var crest = Pens.Line(Palette.Paper, 1.6f))
        {
            for (var row = 0; row < 3; row++)
            {
                // Each lower row starts 9 pixels further right, which staggers the crests. The
                // step equals the width of an arc, so the crests in a row join end to end.
                for (var x = r.Left + (row * 9); x < r.Right; x += r.Width * 0.05f)
                {
                    var y = r.Bottom - (r.Height * (0.15f - (row * 0.05f)));
                    // A sweep of 180 degrees from 180 passes over the top, so only the upper half
                    // of the oval is drawn.
                    canvas.DrawArc(SKRect.Create(x, y, r.Width * 0.05f, r.Height * 0.06f), 180, 180, false, crest);
                }
            }
        }
        canvas.Restore();
    }

    /// <summary>The raised dais with its stairs and railing, the throne on it under a small canopy.</summary>
    private static void Dais(SKCanvas canvas, SceneFrame f, float vx, float floor)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier is 0.12 narrower than the one below, giving 0.95, 0.83 and 0.71, and rises
            // by exactly its own height, so the tiers stack without gaps. The top one ends up 0.04
            // above the floor line.
            var w = f.U(0.95f - (tier * 0.12f));
            var top = floor + f.U(0.05f) - (tier * f.U(0.045f));
            var step = SKRect.Create(vx - (w / 2), top, w, f.U(0.045f));
            Pens.Inked(canvas, Houses.RectPath(step), tier == 2 ? Palette.Mix(Palette.Pillar, Palette.Wood, 0.3f) : Palette.Mix(Palette.Wood, Palette.Pillar, 0.35f), 2);
            using var lip = Pens.Line(Palette.Gold.WithAlpha(180), 1.6f);
            canvas.DrawLine(step.Left + 3, step.Top + 3, step.Right - 3, step.Top + 3, lip);
        }
        // The level on which the throne rests: the back rises 0.17 from it and the seat 0.04. The
        // seat is drawn last and so covers the foot of the back.
        var seatTop = floor - f.U(0.045f);
        var chair = SKRect.Create(vx - f.U(0.08f), seatTop - f.U(0.17f), f.U(0.16f), f.U(0.17f));
        Pens.Inked(canvas, IconShapes.Round(chair, f.U(0.02f)), Palette.Pillar, 2.4f);
        using (var back = Pens.Fill(Palette.Gold))
            canvas.DrawRoundRect(SKRect.Inflate(chair, -f.U(0.025f), -f.U(0.03f)), f.U(0.012f), f.U(0.012f), back);
        using (var dragon = Pens.Line(Palette.Mix(Palette.Pillar, Palette.Ink, 0.3f), 1.6f))
        {
            var inner = SKRect.Inflate(chair, -f.U(0.045f), -f.U(0.055f));
            canvas.DrawOval(inner, dragon);
        }
        var seat = SKRect.Create(chair.Left - f.U(0.02f), seatTop - f.U(0.04f), chair.Width + f.U(0.04f), f.U(0.04f));
        Pens.Inked(canvas, Houses.RectPath(seat), Palette.Mix(Palette.Pillar, Palette.Wood, 0.2f), 2);
    }

    /// <summary>A folding screen of eight panels with a river landscape across them, in a dark frame.</summary>
    private static void FoldingScreen(SKCanvas canvas, SceneFrame f, SKRect r, int panels, ref Dice dice)
    {
        // The count divides the width, so panels must be above zero.
        var w = r.Width / panels;
        for (var i = 0; i < panels; i++)
        {
            // Odd panels hang slightly lower, which gives the zigzag of a folded screen.
            var panel = SKRect.Create(r.Left + (i * w), r.Top + (i % 2 * f.U(0.008f)), w, r.Height);
            Pens.Inked(canvas, Houses.RectPath(panel), new SKColor(0xEF, 0xE6, 0xCC), 2);
        }
        canvas.Save();
        // The inset keeps the painting off the outer frame. The clip spans all the panels, so the
        // picture runs on across the folds.
        canvas.ClipRect(SKRect.Inflate(r, -f.U(0.01f), -f.U(0.01f)));
        // The two pictures use different numbers of rolls, so this choice also changes what the
        // dice give to the chests and everything after them.
        if (dice.Chance(0.5f))
        {
            // A plum branch across the panels instead of a river landscape.
            var from = new SKPoint(r.Left, r.Bottom - (r.Height * 0.2f));
            var to = new SKPoint(r.Right, r.Top + (r.Height * 0.25f));
            Brush.Flick(canvas, from, to, 0.25f, f.U(0.016f), Palette.Bark, ref dice);
            using var bloom = Pens.Fill(new SKColor(0xE8, 0x9A, 0xA4));
            using var rim = Pens.Line(Palette.Ink.WithAlpha(150), 1);
            for (var k = 0; k < 26; k++)
            {
                var t = dice.Unit();
                // Blossoms follow the straight line between the branch's ends, lifted by a sine
                // that is zero at both ends and 0.2 of the height in the middle. At t = 0.5 the
                // line is 0.525 of the way down and the blossom 0.325, before the scatter.
                var at = new SKPoint(from.X + ((to.X - from.X) * t) + dice.Jitter(f.U(0.04f)), from.Y + ((to.Y - from.Y) * t) - (MathF.Sin(t * MathF.PI) * r.Height * 0.2f) + dice.Jitter(f.U(0.04f)));
                canvas.DrawCircle(at, f.U(0.009f), bloom);
                canvas.DrawCircle(at, f.U(0.009f), rim);
            }
            // This branch returns early, so it must undo the clip itself, and does so before the
            // seams, which run the full height of the screen.
            canvas.Restore();
            using var seam = Pens.Line(Palette.Mix(Palette.Ink, Palette.Wood, 0.3f), 2.2f);
            for (var i = 1; i < panels; i++)
                canvas.DrawLine(r.Left + (i * w), r.Top, r.Left + (i * w), r.Bottom, seam);
            return;
        }
        using (var far = Pens.Fill(Palette.FarMountain.WithAlpha(160)))
        using (var near = Pens.Fill(Palette.MiddleMountain.WithAlpha(190)))
        {
            // Tones alternate in drawing order, so a far-toned hill may well overlap a near-toned
            // one.
            for (var k = 0; k < 5; k++)
            {
                var cx = r.Left + (r.Width * dice.Range(0.05f, 0.95f));
                using var hill = Pens.Blob(cx, r.MidY + f.U(0.04f), r.Width * dice.Range(0.08f, 0.14f), r.Height * dice.Range(0.22f, 0.34f), 6, 0.12f, ref dice);
                canvas.DrawPath(hill, k % 2 == 0 ? far : near);
            }
        }
        using (var water = Pens.Line(Palette.Deep.WithAlpha(120), 1.4f))
        {
            // Drawn after the hills, so the water lines run across their feet.
            for (var y = r.Bottom - f.U(0.1f); y < r.Bottom; y += f.U(0.015f))
                canvas.DrawLine(r.Left, y, r.Right, y, water);
        }
        canvas.Restore();
        using var hinge = Pens.Line(Palette.Mix(Palette.Ink, Palette.Wood, 0.3f), 2.2f);
        // Starts at 1 because only the inner folds need a line; the outer edges have the panels'
        // own outline.
        for (var i = 1; i < panels; i++)
            canvas.DrawLine(r.Left + (i * w), r.Top, r.Left + (i * w), r.Bottom, hinge);
    }

    /// <summary>A low writing desk with a brush stand, an inkstone and an open book.</summary>
    public static void Desk(SKCanvas canvas, SceneFrame f, float vx, float y)
    {
        // y is the level on which the desk stands: the top begins 0.1 above it, and the legs end
        // 0.005 below it.
        var top = SKRect.Create(vx - f.U(0.2f), y - f.U(0.1f), f.U(0.4f), f.U(0.035f));
        // The right leg's offset includes its own width of 0.025, so both legs stand 0.02 in from
        // the ends.
        foreach (var x in new[] { top.Left + f.U(0.02f), top.Right - f.U(0.045f) })
            Pens.Inked(canvas, Houses.RectPath(SKRect.Create(x, top.Bottom, f.U(0.025f), f.U(0.07f))), Palette.Wood, 2);
        Pens.Inked(canvas, Houses.RectPath(top), Palette.Mix(Palette.Wood, Palette.Pillar, 0.25f), 2.2f);
        var book = SKRect.Create(vx - f.U(0.06f), top.Top - f.U(0.012f), f.U(0.12f), f.U(0.014f));
        Pens.Inked(canvas, Houses.RectPath(book), Palette.Paper, 1.4f);
        using var ink = Pens.Fill(Palette.Ink);
        canvas.DrawRect(SKRect.Create(vx + f.U(0.09f), top.Top - f.U(0.01f), f.U(0.05f), f.U(0.01f)), ink);
        using var brush = Pens.Line(Palette.Bark, 2.2f);
        // The brushes are 6 pixels apart at the foot and 8 at the tip, so they fan out.
        for (var k = 0; k < 3; k++)
            canvas.DrawLine(vx - f.U(0.15f) + (k * 6), top.Top, vx - f.U(0.16f) + (k * 8), top.Top - f.U(0.07f), brush);
    }

    /// <summary>Book chests against the back wall on either side of the screen, their fronts in brass-cornered doors.</summary>
    private static void BookChests(SKCanvas canvas, SceneFrame f, float vx, float floor, float screenHalf, int which, ref Dice dice)
    {
        // Both sides, or only the left or the right.
        foreach (var side in which switch { 1 => new[] { -1f }, 2 => new[] { 1f }, _ => new[] { -1f, 1f } })
        {
            // The chest is 0.2 wide, so an offset of 0.16 from the screen's edge leaves a gap of
            // 0.06 between them.
            var x = vx + (side * (screenHalf + f.U(0.16f)));
            var box = SKRect.Create(x - f.U(0.1f), floor - f.U(0.32f), f.U(0.2f), f.U(0.32f));
            Pens.Inked(canvas, Houses.RectPath(box), Palette.Mix(Palette.Wood, Palette.Ink, 0.15f), 2.2f);
            using var brass = Pens.Fill(Palette.Gold);
            for (var row = 0; row < 3; row++)
            {
                // A third of the chest's height goes to each row, and the door is 0.02 shorter
                // than that, so a strip of the chest shows between doors.
                var door = SKRect.Create(box.Left + f.U(0.012f), box.Top + f.U(0.012f) + (row * box.Height / 3), box.Width - f.U(0.024f), (box.Height / 3) - f.U(0.02f));
                // One roll for each door varies the wood, so one chest uses three rolls and a pair
                // uses six.
                Pens.Inked(canvas, Houses.RectPath(door), Palette.Mix(Palette.WoodLight, Palette.Wood, dice.Range(0.2f, 0.5f)), 1.4f);
                canvas.DrawCircle(door.MidX, door.MidY, f.U(0.006f), brass);
            }
        }
    }

    /// <summary>Lattice doors of paper along both side walls, drawn in perspective towards the back.</summary>
    private static void SideLattice(SKCanvas canvas, SceneFrame f, float floor, float vx)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var near = side < 0 ? 0f : f.Width;
            // The back corner of the room on this side. The distance from near to far divides the
            // positions below, so the two must differ.
            var far = vx + (side * f.U(0.78f));
            using var wallBuilder = new SKPathBuilder();
            wallBuilder.MoveTo(near, 0);
            wallBuilder.LineTo(far, f.U(0.12f));
            wallBuilder.LineTo(far, floor);
            wallBuilder.LineTo(near, f.Height);
            wallBuilder.Close();
            using var wall = wallBuilder.Detach();
            using (var paper = Pens.Fill(new SKColor(0xF4, 0xEC, 0xD4)))
                canvas.DrawPath(wall, paper);
            using var bar = Pens.Line(Palette.Mix(Palette.Wood, Palette.Ink, 0.2f), 1.6f);
            // Door frames, then the lattice: verticals and cross bars meeting the perspective lines.
            for (var k = 0; k <= 4; k++)
            {
                var t = k / 4f;
                // Spaces the door frames closer towards the back: they fall at 0, 0.33, 0.62, 0.86
                // and 1 of the way along the wall.
                var x = near + ((far - near) * (1 - MathF.Pow(1 - t, 1.4f)));
                // Top and bottom slide along the wall's sloping edges in proportion to x, from the
                // full height of the picture at the near edge to the span from 0.12 to the floor
                // line at the back.
                var top = f.U(0.12f) * ((x - near) / (far - near));
                var bottom = f.Height + ((floor - f.Height) * ((x - near) / (far - near)));
                using var frame = Pens.Line(Palette.Mix(Palette.Pillar, Palette.Wood, 0.5f), 3.5f);
                canvas.DrawLine(x, top, x, bottom, frame);
                // Five frames enclose four doors, so the last frame has no lattice beyond it.
                if (k == 4)
                    continue;
                // The next frame's position, by the same formula as x; if the two differed, the
                // lattice would not meet the frames.
                var nx = near + ((far - near) * (1 - MathF.Pow(1 - ((k + 1) / 4f), 1.4f)));
                for (var j = 1; j < 6; j++)
                {
                    var lx = x + ((nx - x) * j / 6f);
                    var s = (lx - near) / (far - near);
                    canvas.DrawLine(lx, f.U(0.12f) * s, lx, f.Height + ((floor - f.Height) * s), bar);
                }
                for (var j = 1; j < 10; j++)
                {
                    var v = j / 10f;
                    var s0 = (x - near) / (far - near);
                    var s1 = (nx - near) / (far - near);
                    // Each cross bar keeps the same share of the wall's height at both sides of
                    // its door, which makes it slope with the perspective. For the bar halfway up
                    // a wall that is 900 tall in front and runs from 108 to 540 at the back, the
                    // height goes from 450 to 324.
                    var y0 = (f.U(0.12f) * s0) + (((f.Height + ((floor - f.Height) * s0)) - (f.U(0.12f) * s0)) * v);
                    var y1 = (f.U(0.12f) * s1) + (((f.Height + ((floor - f.Height) * s1)) - (f.U(0.12f) * s1)) * v);
                    canvas.DrawLine(x, y0, nx, y1, bar);
                }
            }
            using var rim = Pens.Line(Palette.Ink, 2);
            canvas.DrawPath(wall, rim);
        }
    }

    /// <summary>The painted beams under the ceiling: green with red and gold bands, and coffered boards above.</summary>
    private static void Ceiling(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        using (var coffer = Pens.Fill(Palette.Mix(Beam, Palette.Ink, 0.35f)))
            canvas.DrawRect(0, 0, f.Width, f.U(0.08f), coffer);
        using (var grid = Pens.Line(Palette.Gold.WithAlpha(120), 1.2f))
        {
            for (var x = 0f; x < f.Width; x += f.U(0.07f))
                canvas.DrawLine(x, 0, x, f.U(0.08f), grid);
        }
        var beam = SKRect.Create(0, f.U(0.08f), f.Width, f.U(0.05f));
        Pens.Inked(canvas, Houses.RectPath(beam), Beam, 2.4f);
        using var red = Pens.Fill(Palette.Vermilion);
        using var gold = Pens.Fill(Palette.Gold);
        for (var x = f.U(0.05f); x < f.Width; x += f.U(0.3f))
        {
            canvas.DrawRect(x, beam.Top + 3, f.U(0.02f), beam.Height - 6, red);
            canvas.DrawCircle(x + f.U(0.08f), beam.MidY, beam.Height * 0.3f, gold);
            canvas.DrawCircle(x + f.U(0.08f), beam.MidY, beam.Height * 0.15f, red);
        }
        using var shadow = Pens.Fill(Palette.Ink.WithAlpha(60));
        canvas.DrawRect(0, beam.Bottom, f.Width, f.U(0.008f), shadow);
        // Nothing in the ceiling is random, yet this spends a roll. Taking it out would shift
        // every later roll, including the one that seeds the paper grain.
        _ = dice.Next();
    }

    /// <summary>A round red pillar on a stone base; the near pair stands at the picture's edges, the far pair by the dais.</summary>
    private static void Pillar(SKCanvas canvas, SceneFrame f, float vx, float floor, float side, int depth)
    {
        // The near pair is placed by the picture's width and runs 4 pixels past the bottom, so its
        // lower end is out of sight. The far pair is placed by the room's own measure and stands
        // just in front of the back wall.
        var (x, width, bottom) = depth == 0
            ? (vx + (side * f.Width * 0.44f), f.U(0.09f), f.Height + 4)
            : (vx + (side * f.U(0.62f)), f.U(0.05f), floor + f.U(0.02f));
        var top = f.U(0.13f);
        using var paint = new SKPaint { IsAntialias = true };
        // The light falls at 30% across and both edges are dark, so a flat rectangle looks round.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x - (width / 2), 0), new SKPoint(x + (width / 2), 0),
            [Palette.Shade(Palette.Pillar, 0.35f), Palette.Lift(Palette.Pillar, 0.15f), Palette.Pillar, Palette.Shade(Palette.Pillar, 0.45f)], [0, 0.3f, 0.6f, 1], SKShaderTileMode.Clamp);
        var shaft = new SKRect(x - (width / 2), top - 2, x + (width / 2), bottom);
        canvas.DrawRect(shaft, paint);
        // Only the sides are outlined, so the head of the shaft joins the beam without a line.
        using var rim = Pens.Line(Palette.Ink, 2.2f);
        canvas.DrawLine(shaft.Left, shaft.Top, shaft.Left, shaft.Bottom, rim);
        canvas.DrawLine(shaft.Right, shaft.Top, shaft.Right, shaft.Bottom, rim);
        var foot = SKRect.Create(x - (width * 0.7f), bottom - (width * 0.35f), width * 1.4f, width * 0.35f);
        if (depth == 1)
            Pens.Inked(canvas, Houses.RectPath(foot), Palette.Stone, 1.8f);
        using var band = Pens.Fill(Beam);
        canvas.DrawRect(shaft.Left, top, width, f.U(0.025f), band);
    }

    /// <summary>Candles before the screen by day and lanterns lit at night: the only warm lights inside.</summary>
    private static void Lights(SKCanvas canvas, SceneFrame f, float vx, float floor, bool throne)
    {
        // Dusk counts as night here, so the glow appears at both hours.
        var night = f.Recipe.Hour is Hour.Night or Hour.Dusk;
        foreach (var side in new[] { -1f, 1f })
        {
            // In the throne room the stands move out to 0.46, clear of the top tier of the dais,
            // which reaches 0.355 from vx.
            var x = vx + (side * f.U(throne ? 0.46f : 0.3f));
            var y = floor + f.U(0.02f);
            using var stand = Pens.Line(Palette.Mix(Palette.Ink, Palette.Gold, 0.3f), f.U(0.008f));
            canvas.DrawLine(x, y, x, y - f.U(0.16f), stand);
            using var candle = Pens.Fill(Palette.Paper);
            // The parts stack upwards from y: the stand to 0.16, the candle to 0.2, and the flame
            // centred just above at 0.215, which is also the centre of the glow.
            canvas.DrawRect(x - f.U(0.008f), y - f.U(0.2f), f.U(0.016f), f.U(0.04f), candle);
            using var flame = Pens.Fill(Palette.Gold);
            canvas.DrawOval(x, y - f.U(0.215f), f.U(0.007f), f.U(0.014f), flame);
            if (!night)
                continue;
            using var glow = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
            // The glow fades to the same colour at zero alpha exactly at the circle's radius, so
            // no rim shows.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y - f.U(0.215f)), f.U(0.16f), [Palette.Fire.WithAlpha(120), Palette.Fire.WithAlpha(0)], null, SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y - f.U(0.215f), f.U(0.16f), glow);
        }
    }
}
