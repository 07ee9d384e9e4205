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
                        var pine = dice.Unit() < place.PineShare;
                        var seed = dice.Next();
                        AddShadow(fx, fy, h * 0.28f);
                        items.Add((fy, (SKCanvas k, ref Dice _) =>
                        {
                            var own = new Dice(seed);
                            if (pine)
                                Trees.Pine(k, fx, fy, h, snowy, ref own);
                            else
                                Trees.Broadleaf(k, fx, fy, h * 0.85f, snowy, ref own);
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
        foreach (var block in blocks)
        {
            var b = block;
            if (place.Blocks is BlockStyle.Thatched or BlockStyle.TiledHouse or BlockStyle.Granary)
                Yard.Ground(canvas, board, b, look);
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

    /// <summary>True when a side neighbour of the cell is of another kind.</summary>
    private bool Edge(int x, int y, char letter) =>
        board.At(x - 1, y) != letter || board.At(x + 1, y) != letter || board.At(x, y - 1) != letter || board.At(x, y + 1) != letter;
}
