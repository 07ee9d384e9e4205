/*
 * Draws a connected group of cells as a raised wall or a row of stakes, working only from the cell
 * collection and the board's measurements, not from the letters on the board. Paint picks the
 * branch: a palisade goes to its own routine, while the other styles share a flat band from
 * Footprint, painted again and again at rising offsets to fake height. Paint order is what hides
 * the lower parts, so shadow, rim, faces, courses and top must stay in that sequence. Neighbours
 * are looked up to the east and south in most passes, so a link between two cells is drawn by its
 * west or north cell alone.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// A run of obstacle cells drawn as one wall: its footprint is a band along the cells' centres, raised into
/// a block whose south faces show, stone courses on the faces and flagstones or a tiled cap on top. A palisade
/// is a row of stakes along the same centre line instead.
/// </summary>
internal static class WallRun
{
    /// <summary>
    /// Random draws come only from the flagstones and the stakes, so a tiled wall leaves the dice
    /// as it found them. Adding a draw here shifts the look of everything painted later with the
    /// same dice.
    /// </summary>
    public static void Paint(SKCanvas canvas, Board board, IReadOnlyCollection<(int X, int Y)> cells, RunStyle style, ref Dice dice)
    {
        if (style == RunStyle.Palisade)
        {
            Palisade(canvas, board, cells, ref dice);
            return;
        }
        var stone = style == RunStyle.StoneWall;
        var thickness = stone ? 0.7f : 0.34f;
        // Thickness is a share of a cell, while raise is in pixels: with cells 100 high, a stone
        // wall rises 34 and a tiled one 30.
        var raise = board.CellHeight * (stone ? 0.34f : 0.3f);
        using var footprint = Footprint(board, cells, thickness);
        var cell = board.CellWidth;
        var outline = cell * 0.032f;

        using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(55)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cell * 0.05f);
            canvas.Save();
            canvas.Translate(cell * 0.08f, cell * 0.06f);
            canvas.DrawPath(footprint, shadow);
            canvas.Restore();
        }
        // The stroke is centred on the footprint's edge and its inner half is painted over by the
        // faces, so twice the outline width is asked for to leave one width showing at the foot.
        using (var rim = Pens.Line(Palette.Ink, outline * 2))
            canvas.DrawPath(footprint, rim);
        var face = stone ? Palette.StoneShade : Palette.Mix(Palette.Plaster, Palette.StoneShade, 0.35f);
        using (var fill = Pens.Fill(face))
        {
            // Stacking copies of the footprint 1.5 pixels apart sweeps it upwards into solid faces
            // without working out which sides are visible. The last copy may stop just short of
            // the full raise; the top is drawn at the exact height and closes that gap.
            for (var dy = 0f; dy <= raise; dy += 1.5f)
            {
                canvas.Save();
                canvas.Translate(0, -dy);
                canvas.DrawPath(footprint, fill);
                canvas.Restore();
            }
        }
        using (var course = Pens.Line(Palette.Shade(face, 0.3f), outline * 0.6f))
        {
            // Stone gets three course lines and a tiled wall one. With a raise of 34 they lie 8.5,
            // 17 and 25.5 up. Each is the whole outline, and the top painted next hides the parts
            // that fall beneath it.
            for (var k = 1; k < (stone ? 4 : 2); k++)
            {
                canvas.Save();
                canvas.Translate(0, -raise * k / (stone ? 4 : 2));
                canvas.DrawPath(footprint, course);
                canvas.Restore();
            }
        }

        canvas.Save();
        // From here to the matching restore, drawing happens in the raised plane, so the helpers
        // can use plain board coordinates and need not know the height.
        canvas.Translate(0, -raise);
        if (stone)
        {
            using (var fill = Pens.Fill(Palette.Stone))
                canvas.DrawPath(footprint, fill);
            canvas.Save();
            // The flagstones fill the bounding box of the whole run, including ground a bent wall
            // does not cover, so the clip is what keeps them on the wall. It is lifted before the
            // rim, which would otherwise lose its outer half.
            canvas.ClipPath(footprint, antialias: true);
            Flagstones(canvas, footprint.Bounds, cell, ref dice);
            canvas.Restore();
            using var rim = Pens.Line(Palette.Ink, outline);
            canvas.DrawPath(footprint, rim);
        }
        else
        {
            TiledCap(canvas, board, cells, thickness, outline);
        }
        canvas.Restore();
    }

    /// <summary>
    /// The little tiled roof along a compound wall's top: wider than the wall so its eaves overhang, the tile
    /// rows running across the wall, the eave on the shaded side darker, and a heavier ridge along the middle.
    /// </summary>
    private static void TiledCap(SKCanvas canvas, Board board, IReadOnlyCollection<(int X, int Y)> cells, float thickness, float outline)
    {
        var cell = board.CellWidth;
        var set = cells.ToHashSet();
        using var cap = Footprint(board, cells, thickness + 0.12f);
        // Half the cap's width in pixels, and the reach of tile rows and eaves from the centre
        // line. It must use the same added 0.12 as the cap footprint: 0.34 + 0.12 gives 0.46, so
        // half is 0.23 of a cell.
        var half = cell * (thickness + 0.12f) / 2;
        using (var fill = Pens.Fill(Palette.RoofTile))
            canvas.DrawPath(cap, fill);
        canvas.Save();
        canvas.ClipPath(cap, antialias: true);
        var step = cell * 0.075f;
        using var row = Pens.Line(Palette.Lift(Palette.RoofTile, 0.28f), MathF.Max(1, cell * 0.014f));
        using var eave = Pens.Line(Palette.Shade(Palette.RoofTile, 0.35f), half * 0.45f);
        foreach (var (x, y) in cells)
        {
            var c = board.Cell(x, y);
            // The last column counts as having an eastern neighbour, and the last row a southern
            // one, so the tiles run on out of the picture.
            var east = set.Contains((x + 1, y)) || x == board.Columns - 1;
            var south = set.Contains((x, y + 1)) || y == board.Rows - 1;
            // Any link along the row wins, so corners and crossings are tiled as row pieces, and
            // so is a cell with no neighbours. Only a cell whose links are all vertical is laid
            // down the column.
            var alongRow = east || set.Contains((x - 1, y)) || !(south || set.Contains((x, y - 1)));
            // The cell's own square, its rows laid the way the wall runs through it, then the stretch to each neighbour.
            if (alongRow)
                Rows(c.MidX - half, c.MidX + half, c.MidY, true);
            else
                Rows(c.MidY - half, c.MidY + half, c.MidX, false);
            if (east)
                Rows(c.MidX, c.MidX + cell, c.MidY, true);
            if (south)
                Rows(c.MidY, c.MidY + board.CellHeight, c.MidX, false);
        }
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawPath(cap, rim);
        // The ridge: a thick dark line along the run's middle, from cell to cell.
        using var ridgeRim = Pens.Line(Palette.Ink, cell * 0.075f);
        using var ridge = Pens.Line(Palette.Shade(Palette.RoofTile, 0.2f), cell * 0.045f);
        ridgeRim.StrokeCap = SKStrokeCap.Round;
        ridge.StrokeCap = SKStrokeCap.Round;
        // All the dark rims go down before any ridge colour. Drawing both strokes cell by cell
        // would let a later cell's rim cut across the ridge already painted at the joint.
        foreach (var paint in new[] { ridgeRim, ridge })
        {
            foreach (var (x, y) in cells)
            {
                var c = board.Cell(x, y);
                var east = set.Contains((x + 1, y)) || x == board.Columns - 1;
                var south = set.Contains((x, y + 1)) || y == board.Rows - 1;
                if (east)
                    canvas.DrawLine(c.MidX, c.MidY, c.MidX + cell, c.MidY, paint);
                if (south)
                    canvas.DrawLine(c.MidX, c.MidY, c.MidX, c.MidY + board.CellHeight, paint);
                // A cell with no links gets a short stub of ridge, 0.24 of a cell long, since no
                // neighbour will draw a line through it.
                if (!east && !south && !set.Contains((x - 1, y)) && !set.Contains((x, y - 1)))
                    canvas.DrawLine(c.MidX - (cell * 0.12f), c.MidY, c.MidX + (cell * 0.12f), c.MidY, paint);
            }
        }

        // Tile rows across a stretch from a to b along the row (at height at) or down the column (at x = at).
        void Rows(float a, float b, float at, bool alongRow)
        {
            for (var t = a; t < b; t += step)
            {
                if (alongRow)
                    canvas.DrawLine(t, at - half, t, at + half, row);
                else
                    canvas.DrawLine(at - half, t, at + half, t, row);
            }
            // The eave is centred on the cap's edge, so the clip trims its outer half. It lies on
            // the south side of a row and the east side of a column.
            if (alongRow)
                canvas.DrawLine(a, at + half, b, at + half, eave);
            else
                canvas.DrawLine(at + half, a, at + half, b, eave);
        }
    }

    /// <summary>A band of the given width along the cells, joined to each neighbour in the run.</summary>
    public static SKPath Footprint(Board board, IReadOnlyCollection<(int X, int Y)> cells, float thickness)
    {
        var set = cells.ToHashSet();
        using var rawBuilder = new SKPathBuilder();
        var hw = board.CellWidth * thickness / 2;
        var hh = board.CellHeight * thickness / 2;
        foreach (var (x, y) in cells)
        {
            var c = board.Cell(x, y);
            rawBuilder.AddRect(new SKRect(c.MidX - hw, c.MidY - hh, c.MidX + hw, c.MidY + hh));
            // Runs that meet the board's edge carry on past it.
            if (set.Contains((x + 1, y)) || x == board.Columns - 1)
                rawBuilder.AddRect(new SKRect(c.MidX, c.MidY - hh, c.Right + hw + (x == board.Columns - 1 ? board.CellWidth : 0), c.MidY + hh));
            if (set.Contains((x, y + 1)) || y == board.Rows - 1)
                rawBuilder.AddRect(new SKRect(c.MidX - hw, c.MidY, c.MidX + hw, c.Bottom + hh + (y == board.Rows - 1 ? board.CellHeight : 0)));
            // Where four cells of the run meet, fill the square between their cores too.
            if (set.Contains((x + 1, y)) && set.Contains((x, y + 1)) && set.Contains((x + 1, y + 1)))
                rawBuilder.AddRect(new SKRect(c.MidX, c.MidY, c.Right + hw, c.Bottom + hh));
            if (x == 0)
                rawBuilder.AddRect(new SKRect(c.Left - board.CellWidth, c.MidY - hh, c.MidX, c.MidY + hh));
            if (y == 0)
                rawBuilder.AddRect(new SKRect(c.MidX - hw, c.Top - board.CellHeight, c.MidX + hw, c.MidY));
        }
        using var raw = rawBuilder.Detach();
        // Merging the overlapping rectangles leaves a single outer contour; stroked unmerged,
        // every piece would show its own edges inside the wall. If merging yields nothing, a copy
        // is returned, because the raw path is disposed on leaving the method.
        var union = raw.Simplify() ?? raw;
        return ReferenceEquals(union, raw) ? new SKPath(raw) : union;
    }

    private static void Flagstones(SKCanvas canvas, SKRect area, float cell, ref Dice dice)
    {
        using var joint = Pens.Line(Palette.StoneShade.WithAlpha(200), MathF.Max(1, cell * 0.014f));
        using var light = Pens.Fill(Palette.Lift(Palette.Stone, 0.18f));
        var row = cell * 0.16f;
        var line = 0;
        for (var y = area.Top; y < area.Bottom; y += row, line++)
        {
            canvas.DrawLine(area.Left, y, area.Right, y, joint);
            // Odd courses start 0.12 of a cell further in, which helps keep the upright joints
            // from lining up.
            var x = area.Left + (line % 2 * cell * 0.12f);
            while (x < area.Right)
            {
                var w = cell * dice.Range(0.16f, 0.3f);
                if (dice.Chance(0.25f))
                    canvas.DrawRect(x + 1, y + 1, w - 2, row - 2, light);
                canvas.DrawLine(x, y, x, y + row, joint);
                x += w;
            }
        }
    }

    private static void Palisade(SKCanvas canvas, Board board, IReadOnlyCollection<(int X, int Y)> cells, ref Dice dice)
    {
        var set = cells.ToHashSet();
        var feet = new List<SKPoint>();
        var step = board.CellWidth * 0.12f;
        foreach (var (x, y) in cells)
        {
            var c = board.Cell(x, y);
            var centre = new SKPoint(c.MidX, c.MidY + (board.CellHeight * 0.2f));
            feet.Add(centre);
            // Looking only east and south plants the stakes between two cells once, not once from
            // either side.
            foreach (var (dx, dy) in new[] { (1, 0), (0, 1) })
            {
                if (!set.Contains((x + dx, y + dy)))
                    continue;
                var to = new SKPoint(centre.X + (dx * board.CellWidth), centre.Y + (dy * board.CellHeight));
                var length = dx != 0 ? board.CellWidth : board.CellHeight;
                // Stakes stand closer down a column, where they overlap on screen. With cells 100
                // wide the row step is 12, giving eight stakes between two centres, at 12 to 96;
                // the neighbour adds the one at its own centre.
                for (var t = step; t < length - 1; t += step * (dy != 0 ? 0.55f : 1))
                    feet.Add(new SKPoint(centre.X + ((to.X - centre.X) * t / length) + dice.Jitter(1.5f), centre.Y + ((to.Y - centre.Y) * t / length)));
            }
        }
        var height = board.CellHeight * 0.62f;
        var width = board.CellWidth * 0.13f;
        using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(50)))
        {
            foreach (var f in feet)
                canvas.DrawOval(f.X + (width * 0.6f), f.Y + 2, width * 1.1f, width * 0.35f, shadow);
        }
        // Sorting by foot height draws far stakes first so nearer ones overlap them, and the tie
        // on X gives a row a fixed left-to-right order. The shadows are already down, so none
        // falls on a stake.
        foreach (var f in feet.OrderBy(p => p.Y).ThenBy(p => p.X))
            Timber.Stake(canvas, f, height, width, ref dice);
        // Two lashed cross rails along the rows, drawn over the stakes they bind.
        using var rail = Pens.Line(Palette.Bark, board.CellHeight * 0.05f);
        using var rim = Pens.Line(Palette.Ink, board.CellHeight * 0.08f);
        foreach (var (x, y) in cells)
        {
            if (!set.Contains((x + 1, y)))
                continue;
            var c = board.Cell(x, y);
            foreach (var level in new[] { 0.3f, 0.62f })
            {
                // Rails are measured up from the stakes' feet, 0.2 of a cell below the centre.
                // With cells 100 high the stakes are 62 tall and the rails sit 18.6 and 38.4 up.
                var yy = c.MidY + (board.CellHeight * 0.2f) - (height * level);
                canvas.DrawLine(c.MidX, yy, c.MidX + board.CellWidth, yy, rim);
                canvas.DrawLine(c.MidX, yy, c.MidX + board.CellWidth, yy, rail);
            }
        }
    }
}
