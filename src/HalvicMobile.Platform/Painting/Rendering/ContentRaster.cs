using SkiaSharp;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>
/// An element's recorded content rasterised at the device scale it was last drawn at, so a still panel's
/// hundreds of shapes cost one image a frame instead of a replay. It is made only once the content has
/// stood still for a frame (a moving or zooming board keeps replaying its picture), and it is used only
/// while the device transform keeps its scale and sub-pixel offset, so it matches a replay pixel for pixel.
/// </summary>
internal sealed class ContentRaster : IDisposable
{
    /// <summary>Larger content would take more memory than its replay takes time.</summary>
    private const int MaxPixels = 2_000_000;

    /// <summary>The raster lies on whole device pixels, so no filtering is needed.</summary>
    private static readonly SKSamplingOptions NearestSampling = new(SKFilterMode.Nearest);

    private SKImage? image;
    private SKMatrix imageMatrix;
    private SKPointI imageOrigin;
    private SKMatrix lastMatrix;
    private bool seen;

    /// <summary>Draws the picture, from the raster when it still fits the canvas's transform.</summary>
    public void Draw(SKCanvas canvas, SKPicture picture)
    {
        var matrix = canvas.TotalMatrix;
        if (!IsAxisAligned(matrix))
        {
            seen = false;
            canvas.DrawPicture(picture);
            return;
        }
        if (image is null || !SameGrid(matrix, imageMatrix))
        {
            var still = seen && SameGrid(matrix, lastMatrix);
            (lastMatrix, seen) = (matrix, true);
            if (!still || !Rasterise(picture, matrix))
            {
                canvas.DrawPicture(picture);
                return;
            }
        }
        var offset = new SKPointI(imageOrigin.X + Whole(matrix.TransX) - Whole(imageMatrix.TransX), imageOrigin.Y + Whole(matrix.TransY) - Whole(imageMatrix.TransY));
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image!, offset.X, offset.Y, NearestSampling);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Forgets the raster (the content was recorded again).</summary>
    public void Invalidate()
    {
        image?.Dispose();
        image = null;
        seen = false;
    }

    private bool Rasterise(SKPicture picture, SKMatrix matrix)
    {
        var bounds = matrix.MapRect(picture.CullRect);
        var left = (int)MathF.Floor(bounds.Left);
        var top = (int)MathF.Floor(bounds.Top);
        var width = (int)MathF.Ceiling(bounds.Right) - left;
        var height = (int)MathF.Ceiling(bounds.Bottom) - top;
        if (width <= 0 || height <= 0 || (long)width * height > MaxPixels)
            return false;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null)
            return false;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-left, -top)));
        surface.Canvas.DrawPicture(picture);
        image?.Dispose();
        image = surface.Snapshot();
        imageMatrix = matrix;
        imageOrigin = new SKPointI(left, top);
        return true;
    }

    private static bool IsAxisAligned(SKMatrix m) => m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.ScaleX > 0 && m.ScaleY > 0;

    /// <summary>Same scale and same position within a pixel: only a whole-pixel move apart.</summary>
    private static bool SameGrid(SKMatrix a, SKMatrix b) => a.ScaleX == b.ScaleX && a.ScaleY == b.ScaleY
        && MathF.Abs(Fraction(a.TransX) - Fraction(b.TransX)) < 1e-3f && MathF.Abs(Fraction(a.TransY) - Fraction(b.TransY)) < 1e-3f;

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static int Whole(float value) => (int)MathF.Floor(value);

    public void Dispose() => Invalidate();
}
