/*
 * Paints one closed gate over the door rectangle it is given, in picture pixels, taking only the
 * scale from the board. The stone surround goes down first, then the two leaves with their bands
 * and rings, and last the roof, which Houses draws.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// A closed double gate where gate cells cut a wall: the wall carries on across them under a tiled gate roof,
/// and the two leaves fill the door rectangle the game cuts out, meeting on its split line.
/// </summary>
internal static class Gate
{
    /// <summary>
    /// The split is an x position and should lie between the door's left and right edges, since it
    /// is the inner edge of both leaves.
    /// </summary>
    public static void Paint(SKCanvas canvas, Board board, SKRect door, float split, ref Dice dice)
    {
        var cell = board.CellWidth;
        var outline = cell * 0.03f;
        // Inflate returns a larger copy, so the door keeps its exact size for the leaves and the
        // stone shows as a frame around them.
        var arch = SKRect.Inflate(door, cell * 0.1f, cell * 0.06f);
        using (var stones = Pens.Fill(Palette.Stone))
            canvas.DrawRoundRect(arch, cell * 0.08f, cell * 0.08f, stones);
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawRoundRect(arch, cell * 0.08f, cell * 0.08f, rim);
        foreach (var leaf in new[] { new SKRect(door.Left, door.Top, split, door.Bottom), new SKRect(split, door.Top, door.Right, door.Bottom) })
        {
            using (var wood = Pens.Fill(Palette.Mix(Palette.Pillar, Palette.Wood, 0.35f)))
                canvas.DrawRect(leaf, wood);
            using (var planks = Pens.Line(Palette.Shade(Palette.Pillar, 0.35f), outline * 0.5f))
            {
                // Seams fall at the quarters of the leaf: a width of 40 gives 10, 20 and 30.
                // Stopping one pixel short keeps rounding from adding a fourth on the right edge.
                for (var x = leaf.Left + (leaf.Width / 4); x < leaf.Right - 1; x += leaf.Width / 4)
                    canvas.DrawLine(x, leaf.Top, x, leaf.Bottom, planks);
            }
            // Iron bands studded with round nail heads.
            using var band = Pens.Fill(Palette.Shade(Palette.RoofTile, 0.3f));
            using var stud = Pens.Fill(Palette.Gold);
            foreach (var t in new[] { 0.2f, 0.5f, 0.8f })
            {
                var y = leaf.Top + (leaf.Height * t);
                canvas.DrawRect(leaf.Left, y - (cell * 0.025f), leaf.Width, cell * 0.05f, band);
                // Starting at a sixth and stepping by a third centres three studs in equal parts,
                // at 10, 30 and 50 on a leaf 60 wide.
                for (var x = leaf.Left + (leaf.Width / 6); x < leaf.Right; x += leaf.Width / 3)
                    canvas.DrawCircle(x, y, cell * 0.017f, stud);
            }
            using var rim = Pens.Line(Palette.Ink, outline);
            canvas.DrawRect(leaf, rim);
        }
        using (var ring = Pens.Line(Palette.Gold, outline * 0.9f))
        {
            // The rings sit at equal distances either side of the split, one on each leaf, so they
            // follow it when the leaves differ in width.
            canvas.DrawCircle(split - (cell * 0.07f), door.MidY, cell * 0.04f, ring);
            canvas.DrawCircle(split + (cell * 0.07f), door.MidY, cell * 0.04f, ring);
        }
        // The roof overhangs the surround by 0.35 of a cell on each side. Its lower edge falls
        // 0.02 below the surround's top, which hides that edge, yet stays 0.04 above the door, so
        // the rectangle leaves the leaves uncovered.
        var roof = new SKRect(arch.Left - (cell * 0.35f), arch.Top - (cell * 0.42f), arch.Right + (cell * 0.35f), arch.Top + (cell * 0.02f));
        Houses.Roof(canvas, roof, Palette.RoofTile, outline, ref dice);
    }
}
