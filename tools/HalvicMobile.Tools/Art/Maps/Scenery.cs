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
                    var trees = 3 + dice.Below(2);
                    for (var i = 0; i < trees; i++)
                    {
                        var fx = c.Left + (c.Width * ((i + 0.5f) / trees)) + dice.Jitter(c.Width * 0.12f);
                        var fy = c.Top + (c.Height * (i % 2 == 0 ? dice.Range(0.45f, 0.7f) : dice.Range(0.75f, 1f)));
                        var h = cell * dice.Range(0.95f, 1.3f);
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
                    var hw = c.Width * dice.Range(1.05f, 1.3f);
                    var hh = c.Height * dice.Range(0.7f, 0.95f);
                    var foot = c.Bottom - (c.Height * dice.Range(0.05f, 0.2f));
                    var hx = c.MidX + dice.Jitter(c.Width * 0.08f);
                    var hseed = dice.Next();
                    var tone = Palette.Mix(Palette.NearMountain, Palette.Grass, dice.Range(0.35f, 0.55f));
                    items.Add((foot, (SKCanvas k, ref Dice _) =>
                    {
                        var own = new Dice(hseed);
                        Rocks.Hill(k, new SKRect(hx - (hw / 2), foot - hh, hx + (hw / 2), foot), tone, snowy, ref own);
                    }
                    ));
                    break;
            }
        }
        foreach (var block in blocks)
        {
            var b = block;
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
}
