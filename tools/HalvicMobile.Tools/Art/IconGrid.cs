using SkiaSharp;

namespace HalvicMobile.Tools.Art;

/// <summary>A sheet of icons with alpha, one to a square cell, cells counted row by row from the top left.</summary>
internal static class IconGrid
{
    public delegate void Icon(SKCanvas canvas, ref Dice dice);

    /// <summary>
    /// Paints the icons into their cells. Each icon draws in a square of <paramref name="units"/> scaled to the
    /// cell; it throws fresh dice from <paramref name="diceForCell"/> where that is given, or else the icons
    /// throw in turn from the one <paramref name="dice"/>.
    /// </summary>
    public static SKBitmap Paint(int columns, int rows, int cell, float units, IReadOnlyList<Icon> icons, Dice dice, Func<int, Dice>? diceForCell = null)
    {
        var bitmap = new SKBitmap(new SKImageInfo(columns * cell, rows * cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < icons.Count; i++)
        {
            if (diceForCell is not null)
                dice = diceForCell(i);
            canvas.Save();
            canvas.Translate(i % columns * cell, i / columns * cell);
            canvas.ClipRect(SKRect.Create(cell, cell));
            canvas.Scale(cell / units);
            icons[i](canvas, ref dice);
            canvas.Restore();
        }
        canvas.Flush();
        return bitmap;
    }
}
