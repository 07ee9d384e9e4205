using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// How much of one kind of ground covers each pixel, 0 … 1: the kind's cells filled in, blurred by a quarter
/// cell and pushed about by noise, so that cutting it at 0.5 follows the cells yet never looks square.
/// The blur runs at half size; sampling is bilinear with the noise offset added.
/// </summary>
internal sealed class TerrainMask
{
    private const int Scale = 2;
    private readonly float[] values;
    private readonly int width;
    private readonly int height;

    private TerrainMask(float[] values, int width, int height)
    {
        this.values = values;
        this.width = width;
        this.height = height;
    }

    public static TerrainMask Of(Board board, Func<char, bool> member, IEnumerable<SKRect>? extra = null, float blurCells = 0.25f)
    {
        var w = board.Width / Scale;
        var h = board.Height / Scale;
        var info = new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var cellsBuilder = new SKPathBuilder())
        {
            canvas.Clear(SKColors.Transparent);
            // Two cells of margin, repeating the edge cells, so the blur does not pull the border inwards.
            for (var y = -2; y < board.Rows + 2; y++)
            {
                for (var x = -2; x < board.Columns + 2; x++)
                {
                    if (member(board.At(x, y)))
                        cellsBuilder.AddRect(Shrink(board.Cell(x, y)));
                }
            }
            foreach (var r in extra ?? [])
                cellsBuilder.AddRect(new SKRect(r.Left / Scale, r.Top / Scale, r.Right / Scale, r.Bottom / Scale));
            var sigma = board.CellWidth * blurCells / Scale;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) };
            using var cells = cellsBuilder.Detach();
            canvas.DrawPath(cells, paint);
        }
        var bytes = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        var values = new float[w * h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
                values[(y * w) + x] = bytes[(y * rowBytes) + x] / 255f;
        }
        return new TerrainMask(values, w, h);

        static SKRect Shrink(SKRect r) => new(r.Left / Scale, r.Top / Scale, r.Right / Scale, r.Bottom / Scale);
    }

    /// <summary>Coverage at a picture pixel, bilinear.</summary>
    public float At(float x, float y)
    {
        x = Math.Clamp((x / Scale) - 0.5f, 0, width - 1.001f);
        y = Math.Clamp((y / Scale) - 0.5f, 0, height - 1.001f);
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
