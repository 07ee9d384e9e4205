/*
 * Turns each connected group of bridge cells into one plank deck. Paint asks the board for the
 * groups, decides from the neighbouring water which way each deck runs, and works out its
 * rectangle in picture pixels. Deck then paints that rectangle from the shadow up to the rails.
 * Sizes scale with the cell, apart from the small plank gaps and jitter, which are in pixels.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// Plank bridges over the bridge cells. A bridge runs across its water: along the row when the water lies
/// above and below it, down the column otherwise. Its ends reach a little onto the banks.
/// </summary>
internal static class Bridges
{
    public static void Paint(SKCanvas canvas, Board board, MapLook look, ref Dice dice)
    {
        foreach (var group in board.Groups(Board.Bridge))
        {
            // Counts water on the sides of each cell in the group. The board repeats its edge
            // cells outwards, so a bridge cell on the top row sees itself above, which does not
            // count as water. A lone cell with water above and below scores 2 to 0 and gets a deck
            // along its row.
            var vertical = 0;
            var horizontal = 0;
            foreach (var (x, y) in group)
            {
                vertical += (board.At(x, y - 1) == Board.Water ? 1 : 0) + (board.At(x, y + 1) == Board.Water ? 1 : 0);
                horizontal += (board.At(x - 1, y) == Board.Water ? 1 : 0) + (board.At(x + 1, y) == Board.Water ? 1 : 0);
            }
            var left = group.Min(c => c.X);
            var right = group.Max(c => c.X);
            var top = group.Min(c => c.Y);
            var bottom = group.Max(c => c.Y);
            // The two corner cells give the group's bounding box. A bent group therefore still
            // gets one straight deck through the middle of that box.
            var span = SKRect.Union(board.Cell(left, top), board.Cell(right, bottom));
            // A tie goes to the row direction, which includes a group that touches no water at
            // all.
            var across = vertical >= horizontal;
            var reach = board.CellWidth * 0.3f;
            var deck = across
                ? new SKRect(span.Left - reach, span.MidY - (board.CellHeight * 0.3f), span.Right + reach, span.MidY + (board.CellHeight * 0.3f))
                : new SKRect(span.MidX - (board.CellWidth * 0.3f), span.Top - reach, span.MidX + (board.CellWidth * 0.3f), span.Bottom + reach);
            Deck(canvas, deck, across, look, board.CellWidth, ref dice);
        }
    }

    /// <summary>
    /// Layers matter here: shadow, dark beam, planks, then rails. The beam fills the whole deck so
    /// that the gaps between planks show dark wood and not the ground.
    /// </summary>
    private static void Deck(SKCanvas canvas, SKRect deck, bool across, MapLook look, float cell, ref Dice dice)
    {
        var outline = cell * 0.03f;
        using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(60)))
            canvas.DrawRect(deck.Left + (cell * 0.04f), deck.Top + (cell * 0.1f), deck.Width, deck.Height, shadow);
        using (var beam = Pens.Fill((Palette.Shade(Palette.Wood, 0.35f))))
            canvas.DrawRect(deck, beam);
        var length = across ? deck.Width : deck.Height;
        var plank = cell * 0.11f;
        // Rounding down keeps planks from running past the end. With a cell of 100, a one-cell
        // deck is 160 long and a plank 11, so 14 planks cover 154 and the last 6 show the beam.
        var count = (int)(length / plank);
        for (var i = 0; i < count; i++)
        {
            var tone = (Palette.Mix(Palette.Wood, Palette.WoodLight, dice.Range(0.2f, 0.9f)));
            // Planks are laid along the deck's length, each 1.5 pixels short to leave a gap.
            // Jitter moves only the ends at the deck's long sides, so neighbours never overlap.
            var r = across
                ? new SKRect(deck.Left + (i * plank), deck.Top + dice.Jitter(1.5f), deck.Left + ((i + 1) * plank) - 1.5f, deck.Bottom + dice.Jitter(1.5f))
                : new SKRect(deck.Left + dice.Jitter(1.5f), deck.Top + (i * plank), deck.Right + dice.Jitter(1.5f), deck.Top + ((i + 1) * plank) - 1.5f);
            using var fill = Pens.Fill(tone);
            canvas.DrawRect(r, fill);
            using var rim = Pens.Line(Palette.Ink.WithAlpha(170), outline * 0.6f);
            canvas.DrawRect(r, rim);
        }
        // Rails on both sides, with posts at even steps.
        using var rail = Pens.Line(Palette.Ink, outline * 1.4f);
        using var railWood = Pens.Line((Palette.Bark), outline * 0.9f);
        for (var side = 0; side < 2; side++)
        {
            var a = across ? new SKPoint(deck.Left, side == 0 ? deck.Top : deck.Bottom) : new SKPoint(side == 0 ? deck.Left : deck.Right, deck.Top);
            var b = across ? new SKPoint(deck.Right, a.Y) : new SKPoint(a.X, deck.Bottom);
            // The ink line is wider than the bark line laid over it, 1.4 against 0.9 outlines, so
            // a dark edge stays visible on both sides of the rail.
            canvas.DrawLine(a, b, rail);
            canvas.DrawLine(a, b, railWood);
            // This is the number of steps, and the loop draws one post more so that both ends get
            // one. A length of 160 with a cell of 100 gives 3 steps and 4 posts. The minimum of 2
            // also keeps the division by posts from being by zero.
            var posts = Math.Max(2, (int)(length / (cell * 0.45f)));
            using var post = Pens.Fill((Palette.Bark));
            using var postRim = Pens.Line(Palette.Ink, outline * 0.7f);
            for (var k = 0; k <= posts; k++)
            {
                var t = k / (float)posts;
                var p = new SKPoint(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
                var r = SKRect.Create(p.X - (cell * 0.035f), p.Y - (cell * 0.035f), cell * 0.07f, cell * 0.07f);
                canvas.DrawRect(r, post);
                canvas.DrawRect(r, postRim);
            }
        }
    }
}
