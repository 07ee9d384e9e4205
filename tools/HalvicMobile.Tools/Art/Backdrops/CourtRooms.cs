/*
 * Draws furnished interiors straight onto the caller's canvas, back to front, so whatever is
 * painted later covers what came before. The vertical position floor is the line where wall meets
 * floor, and vx is the horizontal position the furniture is set out from. OiledPaperFloor has to
 * run before Quarters, because its fill covers everything below that line, where the screen, chest
 * and table stand. Random placing comes from the caller's Dice, passed by reference on into
 * HangingScroll, so adding, removing or reordering a draw changes everything rolled after it.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// The furnishing of the court's smaller rooms: the study with its book shelves, its round window and its
/// scrolls, and the queen's quarters with a flower-and-bird screen, a lacquered chest inlaid with shell, a low
/// table and the bamboo blind rolled half up.
/// </summary>
internal static class CourtRooms
{
    private static readonly SKColor OiledPaper = new(0xD9, 0xA8, 0x5C);
    /// <summary>
    /// Used plain for the chest and the table's base and mixed with vermilion for the table top, so
    /// a change here recolours all three.
    /// </summary>
    private static readonly SKColor Lacquer = new(0x3A, 0x24, 0x20);

    /// <summary>A floor of oiled paper sheets, warm yellow with faint square seams running back.</summary>
    public static void OiledPaperFloor(SKCanvas canvas, SceneFrame f, float floor, float vx)
    {
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Darkest at the wall, plain at 45% of the depth and palest at the bottom edge, which
            // makes the near floor seem to come forward.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floor), new SKPoint(0, f.Height),
                [Palette.Mix(OiledPaper, Palette.Ink, 0.2f), OiledPaper, Palette.Mix(OiledPaper, Palette.Paper, 0.3f)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, floor, f.Width, f.Height - floor, fill);
        }
        var vanish = new SKPoint(vx, f.U(0.32f));
        using var seam = Pens.Line(Palette.Mix(OiledPaper, Palette.Ink, 0.35f).WithAlpha(110), 1.2f);
        // The share of the way from the vanishing point to the bottom edge at which the floor
        // begins. Each seam is cut there so that it starts at the wall yet still aims at the
        // vanishing point: with t = 0.5, the seam for k = 10 ends 1.2 widths from vx at the bottom
        // and starts 0.6 widths from it at the wall. The frame's height must differ from vanish.Y,
        // or this divides by zero.
        var t = (floor - vanish.Y) / (f.Height - vanish.Y);
        for (var k = -10; k <= 10; k++)
        {
            var bottomX = vx + (k * f.Width * 0.12f);
            canvas.DrawLine(vanish.X + ((bottomX - vanish.X) * t), floor, bottomX, f.Height, seam);
        }
        for (var i = 1; i < 6; i++)
        {
            // The power of 1.5 crowds the cross seams towards the wall: they fall at about 0.07,
            // 0.19, 0.35, 0.54 and 0.76 of the floor's depth, so the gaps widen towards the viewer
            // as foreshortening requires.
            var y = floor + ((f.Height - floor) * MathF.Pow(i / 6f, 1.5f));
            canvas.DrawLine(0, y, f.Width, y, seam);
        }
    }

    /// <summary>Shelves of bound books and rolled scrolls on the back wall, and a round window beside them.</summary>
    public static void Study(SKCanvas canvas, SceneFrame f, float vx, float floor, ref Dice dice)
    {
        // Where the shelves, the window and the hanging scroll stand differs from study to study.
        var windowSide = dice.Chance(0.5f) ? 1f : -1f;
        var shelfWidth = f.U(dice.Range(0.42f, 0.62f));
        // Shifts the shelves away from the window's side to leave room for it.
        var shelfX = vx - (windowSide * f.U(dice.Range(0.05f, 0.2f)));
        var shelf = SKRect.Create(shelfX - (shelfWidth / 2), f.U(dice.Range(0.2f, 0.28f)), shelfWidth, 0);
        // The rectangle is created with no height because its top is rolled; setting the bottom
        // afterwards keeps the foot just above the floor line wherever the top falls. The row
        // count and row height below depend on this.
        shelf.Bottom = floor - f.U(0.02f);
        Pens.Inked(canvas, Houses.RectPath(shelf), Palette.Mix(Palette.Wood, Palette.Ink, 0.2f), 2.4f);
        var rows = shelf.Height > f.U(0.34f) ? 4 : 3;
        var h = shelf.Height / rows;
        using var board = Pens.Fill(Palette.Mix(Palette.WoodLight, Palette.Wood, 0.4f));
        for (var r = 0; r < rows; r++)
        {
            var bottom = shelf.Top + ((r + 1) * h);
            canvas.DrawRect(shelf.Left, bottom - f.U(0.01f), shelf.Width, f.U(0.01f), board);
            var x = shelf.Left + f.U(0.015f);
            // Fills the row from left to right, each branch drawing one item and moving x past it.
            // A branch that left x unchanged would never end the loop.
            while (x < shelf.Right - f.U(0.05f))
            {
                // The second chance is rolled only when this one fails, so the shares are 25%
                // piles, 0.75 × 0.3 = 22.5% scrolls and the remaining 52.5% single upright books.
                if (dice.Chance(0.25f))
                {
                    // A pile of books lying flat, their blue covers and red threads facing out.
                    var w = f.U(dice.Range(0.07f, 0.1f));
                    // The limit is rolled again before each book, so a pile has at least three,
                    // and the number of draws it takes from the dice varies with its height.
                    for (var k = 0; k < 3 + dice.Below(3); k++)
                    {
                        var book = SKRect.Create(x, bottom - f.U(0.01f) - ((k + 1) * f.U(0.016f)), w, f.U(0.016f));
                        Pens.Inked(canvas, Houses.RectPath(book), k % 2 == 0 ? Palette.Indigo : Palette.Mix(Palette.Indigo, Palette.Paper, 0.4f), 1.2f);
                    }
                    x += w + f.U(0.015f);
                }
                else if (dice.Chance(0.3f))
                {
                    // Scrolls stacked end on, pale rounds with dark rollers.
                    for (var k = 0; k < 3; k++)
                    {
                        using var end = Pens.Fill(Palette.Cloth);
                        using var rim = Pens.Line(Palette.Ink, 1.2f);
                        // Integer arithmetic places the rounds: k = 0 and 1 lie side by side on
                        // the board, and k = 2, where k / 2 becomes 1, sits one step up above the
                        // first.
                        var c = new SKPoint(x + f.U(0.015f) + (k % 2 * f.U(0.02f)), bottom - f.U(0.025f) - (k / 2 * f.U(0.03f)));
                        canvas.DrawCircle(c, f.U(0.013f), end);
                        canvas.DrawCircle(c, f.U(0.013f), rim);
                        canvas.DrawCircle(c, f.U(0.004f), rim);
                    }
                    x += f.U(0.06f);
                }
                else
                {
                    var w = f.U(dice.Range(0.012f, 0.02f));
                    var bh = h * dice.Range(0.55f, 0.8f);
                    var colour = dice.Below(4) switch { 0 => Palette.Indigo, 1 => Palette.Ochre, 2 => Palette.Mix(Palette.Vermilion, Palette.Paper, 0.3f), _ => Palette.Cloth };
                    // Stands on the board's upper edge, 0.01 above the row's bottom, and stays at
                    // most 0.8 of the row high, so it clears the board above.
                    Pens.Inked(canvas, Houses.RectPath(SKRect.Create(x, bottom - f.U(0.01f) - bh, w, bh)), colour, 1.1f);
                    x += w + 1;
                }
            }
        }
        // The round moon window, its lattice in a cross of bars, the hour's sky behind its paper.
        var centre = new SKPoint(shelf.MidX + (windowSide * ((shelfWidth / 2) + f.U(0.22f))), f.U(0.36f));
        // Hangs on the side away from the window. The clamp keeps its centre between 18% and 82%
        // of the width, so in a narrow scene it can be pushed back over the shelves, which are
        // already painted.
        var scrollX = Math.Clamp(shelf.MidX - (windowSide * ((shelfWidth / 2) + f.U(0.12f))), f.Width * 0.18f, f.Width * 0.82f);
        var scroll = SKRect.Create(scrollX - f.U(0.05f), f.U(0.17f), f.U(0.1f), f.U(0.3f));
        HangingScroll(canvas, f, scroll, ref dice);
        var radius = f.U(0.13f);
        var (sky, _) = Sky.Colours(f.Recipe.Hour, f.Recipe.Weather);
        using (var light = Pens.Fill(Palette.Mix(sky, Palette.Paper, 0.55f)))
            canvas.DrawCircle(centre, radius, light);
        using (var bar = Pens.Line(Palette.Mix(Palette.Wood, Palette.Ink, 0.3f), 2))
        {
            // The bars are drawn as a full square and clipped to the circle. Restore must come
            // before the frame is drawn, or the clip would cut off the frame's outer half.
            canvas.Save();
            using var clip = new SKPathBuilder();
            clip.AddCircle(centre.X, centre.Y, radius);
            using var clipPath = clip.Detach();
            canvas.ClipPath(clipPath, antialias: true);
            // Dividing by 4.5 instead of 4 puts the outermost bars at 4 / 4.5, or 0.89 of the
            // radius, so none merely grazes the rim.
            for (var k = -4; k <= 4; k++)
            {
                canvas.DrawLine(centre.X + (k * radius / 4.5f), centre.Y - radius, centre.X + (k * radius / 4.5f), centre.Y + radius, bar);
                canvas.DrawLine(centre.X - radius, centre.Y + (k * radius / 4.5f), centre.X + radius, centre.Y + (k * radius / 4.5f), bar);
            }
            canvas.Restore();
        }
        using (var frame = Pens.Line(Palette.Mix(Palette.Wood, Palette.Ink, 0.25f), f.U(0.018f)))
            canvas.DrawCircle(centre, radius, frame);
        // The frame's stroke is 0.018 wide and centred on the radius, so its outer edge lies 0.009
        // beyond, where this outline runs.
        using (var rim = Pens.Line(Palette.Ink, 2))
            canvas.DrawCircle(centre, radius + f.U(0.009f), rim);
    }

    /// <summary>A hanging scroll of ink bamboo or an orchid, mounted on silk, its roller weighted below.</summary>
    private static void HangingScroll(SKCanvas canvas, SceneFrame f, SKRect r, ref Dice dice)
    {
        Pens.Inked(canvas, Houses.RectPath(r), Palette.Mix(Palette.Indigo, Palette.Paper, 0.55f), 1.6f);
        // Negative amounts shrink the rectangle, leaving silk showing as a narrow border at the
        // sides and a deeper one above and below.
        var paper = SKRect.Inflate(r, -f.U(0.012f), -f.U(0.03f));
        using (var fill = Pens.Fill(Palette.Paper))
            canvas.DrawRect(paper, fill);
        using (var rod = Pens.Line(Palette.Bark, f.U(0.008f)))
            canvas.DrawLine(r.Left - f.U(0.008f), r.Bottom, r.Right + f.U(0.008f), r.Bottom, rod);
        // One shared root for all three strokes, whose tips land in the upper 5% to 40% of the
        // paper, so they fan out like a single plant.
        var foot = new SKPoint(paper.MidX + dice.Jitter(paper.Width * 0.2f), paper.Bottom - f.U(0.01f));
        for (var k = 0; k < 3; k++)
        {
            var tip = new SKPoint(paper.Left + (paper.Width * dice.Range(0.15f, 0.85f)), paper.Top + (paper.Height * dice.Range(0.05f, 0.4f)));
            Brush.Flick(canvas, foot, tip, dice.Jitter(0.2f), f.U(0.006f), Palette.Ink.WithAlpha(200), ref dice);
        }
        using var seal = Pens.Fill(Palette.Vermilion);
        canvas.DrawRect(paper.Right - f.U(0.018f), paper.Bottom - f.U(0.04f), f.U(0.01f), f.U(0.01f), seal);
    }

    /// <summary>The queen's quarters: a flower-and-bird screen, a shell-inlaid chest and a low table with a tea set.</summary>
    public static void Quarters(SKCanvas canvas, SceneFrame f, float vx, float floor, ref Dice dice)
    {
        // Adding 0.02 to the height brings the foot just below the floor line, so the screen
        // stands on the floor and not against the wall's edge.
        var screen = SKRect.Create(vx - f.U(0.4f), f.U(0.22f), f.U(0.8f), floor - f.U(0.22f) + f.U(0.02f));
        var panels = 6;
        var w = screen.Width / panels;
        for (var i = 0; i < panels; i++)
        {
            // Odd panels sit slightly lower, and the stepped edge suggests a folded screen.
            var panel = SKRect.Create(screen.Left + (i * w), screen.Top + (i % 2 * f.U(0.008f)), w, screen.Height);
            Pens.Inked(canvas, Houses.RectPath(panel), Palette.Mix(Palette.Vermilion, Palette.Ink, 0.25f), 2);
            var silk = SKRect.Inflate(panel, -f.U(0.012f), -f.U(0.014f));
            using (var cloth = Pens.Fill(new SKColor(0xF2, 0xE8, 0xCC)))
                canvas.DrawRect(silk, cloth);
            // Each panel a stem of peony or plum rising from a rock, a bird on every other one.
            using var stem = Pens.Line(Palette.Bark, 1.8f);
            var foot = new SKPoint(silk.MidX + dice.Jitter(silk.Width * 0.2f), silk.Bottom - f.U(0.02f));
            var top = new SKPoint(silk.MidX + dice.Jitter(silk.Width * 0.3f), silk.Top + (silk.Height * dice.Range(0.2f, 0.35f)));
            using (var rock = Pens.Blob(foot.X, foot.Y, silk.Width * 0.25f, f.U(0.02f), 5, 0.15f, ref dice))
                Pens.Inked(canvas, rock, Palette.Mix(Palette.Stone, Palette.Jade, 0.3f), 1.2f);
            canvas.DrawLine(foot, top, stem);
            for (var k = 0; k < 4; k++)
            {
                var t = dice.Range(0.2f, 1f);
                // Picks a point along the stem, t = 0 being the foot and 1 the tip, then moves it
                // sideways only. Starting t at 0.2 keeps blossoms off the lowest part, where the
                // rock is.
                var at = new SKPoint(foot.X + ((top.X - foot.X) * t) + dice.Jitter(silk.Width * 0.2f), foot.Y + ((top.Y - foot.Y) * t));
                using var bloom = Pens.Fill(i % 2 == 0 ? new SKColor(0xD8, 0x5A, 0x6A) : Palette.Paper);
                using var rim = Pens.Line(Palette.Ink.WithAlpha(160), 1);
                canvas.DrawCircle(at, f.U(0.012f), bloom);
                canvas.DrawCircle(at, f.U(0.012f), rim);
                using var leaf = Pens.Fill(Palette.Jade);
                canvas.DrawOval(at.X + f.U(0.014f), at.Y + f.U(0.008f), f.U(0.01f), f.U(0.005f), leaf);
            }
            if (i % 2 == 1)
            {
                var bird = new SKPoint(top.X, top.Y + f.U(0.02f));
                using var body = Pens.Blob(bird.X, bird.Y, f.U(0.018f), f.U(0.01f), 5, 0.05f, ref dice);
                Pens.Inked(canvas, body, Palette.Indigo, 1.2f);
            }
        }
        // The lacquered chest, black-red with shell inlay catching the light.
        var chest = SKRect.Create(vx + (f.Outward * f.U(0.5f)) - f.U(0.12f), floor - f.U(0.3f), f.U(0.24f), f.U(0.32f));
        Pens.Inked(canvas, Houses.RectPath(chest), Lacquer, 2.4f);
        using (var shell = Pens.Fill(new SKColor(0xE6, 0xEE, 0xEA, 210)))
        {
            // Each speck takes three draws, across, down and radius. The radius is in plain canvas
            // units and does not grow with the scene.
            for (var k = 0; k < 30; k++)
                canvas.DrawCircle(chest.Left + (chest.Width * dice.Range(0.1f, 0.9f)), chest.Top + (chest.Height * dice.Range(0.08f, 0.92f)), dice.Range(1, 2.6f), shell);
        }
        using (var brass = Pens.Fill(Palette.Gold))
        {
            canvas.DrawRect(chest.MidX - f.U(0.012f), chest.MidY - f.U(0.008f), f.U(0.024f), f.U(0.016f), brass);
            using var seam = Pens.Line(Palette.Gold, 1.4f);
            canvas.DrawLine(chest.Left, chest.Top + (chest.Height * 0.5f), chest.Right, chest.Top + (chest.Height * 0.5f), seam);
        }
        // The low table and its tea set, before the screen.
        var table = SKRect.Create(vx - (f.Outward * f.U(0.12f)) - f.U(0.14f), floor + f.U(0.09f), f.U(0.28f), f.U(0.03f));
        Pens.Inked(canvas, Houses.RectPath(SKRect.Create(table.Left + f.U(0.02f), table.Bottom, table.Width - f.U(0.04f), f.U(0.05f))), Lacquer, 2);
        Pens.Inked(canvas, Houses.RectPath(table), Palette.Mix(Lacquer, Palette.Vermilion, 0.4f), 2);
        using var white = Pens.Fill(Palette.Paper);
        using var line = Pens.Line(Palette.Ink, 1.3f);
        var pot = new SKPoint(table.MidX, table.Top - f.U(0.025f));
        canvas.DrawOval(pot.X, pot.Y, f.U(0.022f), f.U(0.02f), white);
        canvas.DrawOval(pot.X, pot.Y, f.U(0.022f), f.U(0.02f), line);
        // Each offset is a cup's left edge, so the cups cover -0.07 to -0.05 and 0.06 to 0.08 from
        // the table's middle, clear of the pot, which reaches 0.022 either side.
        foreach (var dx in new[] { -0.07f, 0.06f })
        {
            var cup = SKRect.Create(table.MidX + f.U(dx), table.Top - f.U(0.018f), f.U(0.02f), f.U(0.018f));
            canvas.DrawRect(cup, white);
            canvas.DrawRect(cup, line);
        }
    }

    /// <summary>A bamboo blind hung across the top of the room, rolled half up and tied with red cords.</summary>
    public static void Blind(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var bottom = f.U(0.24f);
        using (var slats = Pens.Fill(new SKColor(0xC8, 0xA8, 0x6A, 235)))
            canvas.DrawRect(0, f.U(0.13f), f.Width, bottom - f.U(0.13f), slats);
        using (var slat = Pens.Line(Palette.Mix(Palette.Thatch, Palette.Ink, 0.35f), 1.1f))
        {
            for (var y = f.U(0.135f); y < bottom; y += f.U(0.008f))
                canvas.DrawLine(0, y, f.Width, y, slat);
        }
        // Painted over the lowest slats, from 0.015 above the blind's bottom to 0.01 below it,
        // where the closing ink line is drawn.
        using (var roll = Pens.Fill(Palette.Mix(Palette.Thatch, Palette.Wood, 0.4f)))
            canvas.DrawRect(0, bottom - f.U(0.015f), f.Width, f.U(0.025f), roll);
        using var cord = Pens.Line(Palette.Vermilion, f.U(0.006f));
        using var tassel = Pens.Fill(Palette.Vermilion);
        // Gives three cords, near 20%, 50% and 80% of the width; the next step, 110%, ends the
        // loop.
        for (var x = f.Width * 0.2f; x < f.Width; x += f.Width * 0.3f)
        {
            var tx = x + dice.Jitter(f.U(0.02f));
            canvas.DrawLine(tx, f.U(0.13f), tx, bottom + f.U(0.05f), cord);
            canvas.DrawOval(tx, bottom + f.U(0.065f), f.U(0.008f), f.U(0.02f), tassel);
        }
        using var rim = Pens.Line(Palette.Ink, 2);
        canvas.DrawLine(0, bottom + f.U(0.01f), f.Width, bottom + f.U(0.01f), rim);
    }
}
