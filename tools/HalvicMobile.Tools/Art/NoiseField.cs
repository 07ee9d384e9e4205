using SkiaSharp;

namespace HalvicMobile.Tools.Art;

/// <summary>
/// Skia's fractal Perlin noise rendered once into a grid and read back as numbers centred on zero (about
/// -1 … 1), so that masks, washes and ridges can sample it at any point. Seeded, so the same every bake.
/// </summary>
internal sealed class NoiseField
{
    private readonly float[] values;

    public NoiseField(int width, int height, float frequency, int octaves, int seed)
        : this(width, height, frequency, frequency, octaves, seed)
    {
    }

    /// <summary>A field stretched one way: a lower frequency along x than y draws long streaks.</summary>
    public NoiseField(int width, int height, float frequencyX, float frequencyY, int octaves, int seed)
    {
        Width = width;
        Height = height;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            paint.Shader = SKShader.CreatePerlinNoiseFractalNoise(frequencyX, frequencyY, octaves, seed);
            canvas.DrawRect(0, 0, width, height, paint);
        }
        var bytes = bitmap.GetPixelSpan();
        values = new float[width * height];
        double sum = 0, squares = 0;
        for (var i = 0; i < values.Length; i++)
        {
            // Red and green are independent octaves of the same noise; their mean spreads more evenly.
            var v = (bytes[i * 4] + bytes[(i * 4) + 1]) / 510f;
            values[i] = v;
            sum += v;
            squares += v * v;
        }
        var mean = (float)(sum / values.Length);
        var spread = (float)Math.Sqrt(Math.Max(1e-6, (squares / values.Length) - (mean * mean)));
        for (var i = 0; i < values.Length; i++)
            values[i] = Math.Clamp((values[i] - mean) / (2.2f * spread), -1f, 1f);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bilinear sample at grid coordinates, clamped at the edges.</summary>
    public float At(float x, float y)
    {
        x = Math.Clamp(x, 0, Width - 1.001f);
        y = Math.Clamp(y, 0, Height - 1.001f);
        var x0 = (int)x;
        var y0 = (int)y;
        var fx = x - x0;
        var fy = y - y0;
        var i = (y0 * Width) + x0;
        var top = values[i] + ((values[i + 1] - values[i]) * fx);
        var bottom = values[i + Width] + ((values[i + Width + 1] - values[i + Width]) * fx);
        return top + ((bottom - top) * fy);
    }
}
