using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// How much of one kind of ground covers each pixel, 0 … 1: the kind's shape drawn solid, blurred by a quarter
/// cell and read through the painter's noise warp, so that cutting it at 0.5 follows the cells yet never looks
/// square. The mask is held at half size with two cells of margin round the picture, so the blur does not pull
/// the border inwards; sampling is bilinear.
/// </summary>
internal sealed class TerrainMask
{
    private const int Scale = 2;
    private readonly float[] values;
    private readonly int width;
    private readonly int height;
    private readonly int margin;

    private TerrainMask(float[] values, int width, int height, int margin)
    {
        this.values = values;
        this.width = width;
        this.height = height;
        this.margin = margin;
    }

    /// <summary>The cells whose letters pass <paramref name="member"/>, edge cells repeated past the border.</summary>
    public static TerrainMask Of(Board board, Func<char, bool> member, IEnumerable<SKRect>? extra = null, float blurCells = 0.25f) =>
        Drawn(board, blurCells, (canvas, solid) =>
        {
            for (var y = -2; y < board.Rows + 2; y++)
            {
                for (var x = -2; x < board.Columns + 2; x++)
                {
                    if (member(board.At(x, y)))
                        canvas.DrawRect(board.Cell(x, y), solid);
                }
            }
            foreach (var r in extra ?? [])
                canvas.DrawRect(r, solid);
        });

    /// <summary>
    /// Whatever <paramref name="draw"/> paints with the solid paint it is handed, in picture pixels, blurred as one
    /// shape: overlapping pieces join without a seam.
    /// </summary>
    public static TerrainMask Drawn(Board board, float blurCells, Action<SKCanvas, SKPaint> draw)
    {
        var margin = (int)MathF.Ceiling(board.CellWidth * 2 / Scale);
        var w = (board.Width / Scale) + (2 * margin);
        var h = (board.Height / Scale) + (2 * margin);
        var info = new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var sigma = board.CellWidth * blurCells / Scale;
            using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(sigma, sigma) };
            canvas.SaveLayer(blur);
            canvas.Translate(margin, margin);
            canvas.Scale(1f / Scale);
            using var solid = new SKPaint { Color = SKColors.White, IsAntialias = true };
            draw(canvas, solid);
            canvas.Restore();
        }
        var bytes = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        var values = new float[w * h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
                values[(y * w) + x] = bytes[(y * rowBytes) + x] / 255f;
        }
        return new TerrainMask(values, w, h, margin);
    }

    /// <summary>Coverage at a picture pixel, bilinear.</summary>
    public float At(float x, float y)
    {
        x = Math.Clamp((x / Scale) + margin - 0.5f, 0, width - 1.001f);
        y = Math.Clamp((y / Scale) + margin - 0.5f, 0, height - 1.001f);
        var x0 = (int)x;
        var y0 = (int)y;
        var fx = x - x0;
        var fy = y - y0;
        var i = (y0 * width) + x0;
        var top = values[i] + ((values[i + 1] - values[i]) * fx);
        var bottom = values[i + width] + ((values[i + width + 1] - values[i + width]) * fx);
        return top + ((bottom - top) * fy);
    }
}
