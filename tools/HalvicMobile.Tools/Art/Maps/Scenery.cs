using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// Everything that stands up from the ground (trees, hills and obstacle blocks), gathered with the line
/// it stands on and drawn back to front so nearer things overlap farther ones.
/// </summary>
internal sealed class Scenery(Board board, MapPlace place, MapLook look)
{
    private delegate void Draw(SKCanvas canvas, ref Dice dice);

    private readonly List<(float Foot, Draw Draw)> items = [];

    public void Paint(SKCanvas canvas, IReadOnlyList<SKRectI> blocks, ref Dice dice)
    {
        var cell = board.CellWidth;
        var snowy = look.Snowy;
        foreach (var (x, y) in board.Cells())
        {
            var c = board.Cell(x, y);
            switch (board.At(x, y))
            {
                case Board.Forest:
                    // Fewer trees on the forest's edge and a few clearings inside, so a wood reads as grown, not tiled.
                    var edge = Edge(x, y, Board.Forest);
                    var trees = edge ? 2 + dice.Below(2) : dice.Chance(0.15f) ? 1 : 3 + dice.Below(2);
                    for (var i = 0; i < trees; i++)
                    {
                        var fx = c.Left + (c.Width * ((i + 0.5f) / trees)) + dice.Jitter(c.Width * 0.22f);
                        var fy = c.Top + (c.Height * dice.Range(0.35f, 1.02f));
                        var h = cell * dice.Range(0.8f, 1.4f) * (edge ? 0.9f : 1);
                        var kind = TreeFor(x, y, ref dice);
                        var seed = dice.Next();
                        AddShadow(fx, fy, h * 0.28f);
                        items.Add((fy, (SKCanvas k, ref Dice _) =>
                        {
                            var own = new Dice(seed);
                            switch (kind)
                            {
                                case Tree.Pine:
                                    Trees.Pine(k, fx, fy, h, snowy, ref own);
                                    break;
                                case Tree.Willow:
                                    WaysideTrees.Willow(k, fx, fy, h * 0.9f, snowy, ref own);
                                    break;
                                case Tree.Bamboo:
                                    WaysideTrees.Bamboo(k, fx, fy, h * 1.05f, snowy, ref own);
                                    break;
                                case Tree.Bare:
                                    WaysideTrees.Bare(k, fx, fy, h * 0.95f, snowy, ref own);
                                    break;
                                default:
                                    Trees.Broadleaf(k, fx, fy, h * 0.85f, snowy, ref own);
                                    break;
                            }
                        }
                        ));
                    }
                    break;
                case Board.Hills:
                    // A ridge of one large hill or two smaller ones a cell, staggered in height and place, so a
                    // range does not stand in rows; hills inside a range grow taller than those on its rim.
                    var inner = !Edge(x, y, Board.Hills);
                    var count = dice.Chance(inner ? 0.3f : 0.45f) ? 2 : 1;
                    for (var i = 0; i < count; i++)
                    {
                        var scale = count == 2 ? dice.Range(0.6f, 0.8f) : 1;
                        var hw = c.Width * dice.Range(0.95f, 1.45f) * scale;
                        var hh = c.Height * dice.Range(0.6f, inner ? 1.15f : 0.95f) * scale;
                        var foot = c.Bottom - (c.Height * dice.Range(0f, 0.35f));
                        var hx = c.Left + (c.Width * (count == 2 ? (i == 0 ? 0.3f : 0.72f) : 0.5f)) + dice.Jitter(c.Width * 0.2f);
                        var hseed = dice.Next();
                        var tone = Palette.Mix(Palette.NearMountain, Palette.Grass, dice.Range(0.25f, 0.6f));
                        items.Add((foot, (SKCanvas k, ref Dice _) =>
                        {
                            var own = new Dice(hseed);
                            Rocks.Hill(k, new SKRect(hx - (hw / 2), foot - hh, hx + (hw / 2), foot), tone, snowy, ref own);
                        }
                        ));
                    }
                    break;
            }
        }
        var village = place.Blocks is BlockStyle.Thatched or BlockStyle.TiledHouse;
        foreach (var block in blocks.Where(_ => village))
            Yard.Footpath(canvas, board, block, look, Reserved, ref dice);
        var gardens = new HashSet<(int X, int Y)>();
        foreach (var block in blocks)
        {
            var b = block;
            if (place.Blocks is BlockStyle.Thatched or BlockStyle.TiledHouse or BlockStyle.Granary)
                Yard.Ground(canvas, board, b, look);
            if (village && GardenCell(b, gardens, ref dice) is { } plot)
                Yard.Garden(canvas, board.Cell(plot.X, plot.Y), look, ref dice);
            var seed = dice.Next();
            items.Add((board.Cell(b.Left, b.Bottom - 1).Bottom, (SKCanvas k, ref Dice _) =>
            {
                var own = new Dice(seed);
                Obstacles.PaintBlock(k, board, b, place, snowy, ref own);
            }
            ));
        }
        PaintShadows(canvas);
        foreach (var (_, draw) in items.OrderBy(i => i.Foot))
            draw(canvas, ref dice);
        items.Clear();
        shadows.Clear();
    }

    /// <summary>
    /// Now and then an open cell beside a house (never above it, where the roof stands) for its kitchen garden:
    /// one that is off the roads and away from the battle's own patches, and not another house's.
    /// </summary>
    private (int X, int Y)? GardenCell(SKRectI block, HashSet<(int X, int Y)> taken, ref Dice dice)
    {
        if (!dice.Chance(0.45f))
            return null;
        var sides = new List<(int X, int Y)>();
        for (var y = block.Top; y < block.Bottom; y++)
            sides.AddRange([(block.Left - 1, y), (block.Right, y)]);
        for (var x = block.Left; x < block.Right; x++)
            sides.Add((x, block.Bottom));
        var open = sides.Where(c => board.Inside(c.X, c.Y) && board.At(c.X, c.Y) == Board.Plain && !taken.Contains(c)
            && !NextToRoad(c.X, c.Y) && !Reserved(board.Cell(c.X, c.Y))).ToList();
        if (open.Count == 0)
            return null;
        var plot = open[dice.Below(open.Count)];
        taken.Add(plot);
        return plot;
    }

    private bool NextToRoad(int x, int y) =>
        new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) }.Any(n => board.At(n.Item1, n.Item2) is Board.Road or Board.Gate or Board.Bridge);

    /// <summary>Inside the patch the battle lays over the picture, which must show plain road.</summary>
    private bool Reserved(SKRect r) =>
        place.Passage is { } passage && SKRect.Inflate(passage, board.CellWidth * 0.5f, board.CellHeight * 0.5f).IntersectsWith(r);

    private readonly List<(float X, float Y, float R)> shadows = [];

    /// <summary>Soft ground shadows, painted under all standing things before any of them.</summary>
    private void PaintShadows(SKCanvas canvas)
    {
        using var paint = Pens.Fill(Palette.Ink.WithAlpha(45));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, board.CellWidth * 0.04f);
        foreach (var (x, y, r) in shadows)
            canvas.DrawOval(x + (r * 0.35f), y, r, r * 0.36f, paint);
    }

    private void AddShadow(float x, float y, float r) => shadows.Add((x, y, r));

    private enum Tree { Pine, Broadleaf, Willow, Bamboo, Bare }

    /// <summary>
    /// The tree a wood's cell grows: willows where water is near, bamboo beside houses, bare trees among the
    /// pines in snow, and elsewhere pines and round-crowned trees in the place's share.
    /// </summary>
    private Tree TreeFor(int x, int y, ref Dice dice)
    {
        var roll = dice.Unit();
        if (Near(x, y, 2, c => c is Board.Water or Board.Bridge) && roll < 0.45f)
            return Tree.Willow;
        if (place.Blocks is BlockStyle.Thatched or BlockStyle.TiledHouse && Near(x, y, 2, c => c == Board.Obstacle) && roll < 0.4f)
            return Tree.Bamboo;
        if (look.Snowy && roll < 0.35f)
            return Tree.Bare;
        return dice.Unit() < place.PineShare ? Tree.Pine : Tree.Broadleaf;
    }

    private bool Near(int x, int y, int reach, Func<char, bool> kind)
    {
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                if (board.Inside(x + dx, y + dy) && kind(board.At(x + dx, y + dy)))
                    return true;
            }
        }
        return false;
    }

    /// <summary>True when a side neighbour of the cell is of another kind.</summary>
    private bool Edge(int x, int y, char letter) =>
        board.At(x - 1, y) != letter || board.At(x + 1, y) != letter || board.At(x, y - 1) != letter || board.At(x, y + 1) != letter;
}
