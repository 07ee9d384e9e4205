using HalvicMobile.Tools.Art.Backdrops;
using SkiaSharp;

namespace HalvicMobile.Tools.Tests.Art;

public sealed class BackdropLikenessTests
{
    private const int W = 96, H = 54;

    /// <summary>
    /// No two backdrops are the same picture, nor one the other turned left for right: every pair differs, as
    /// thumbnails, by more than a recolouring or the framing tree alone would make.
    /// </summary>
    [Fact]
    public void No_backdrop_repeats_or_mirrors_another()
    {
        var recipes = BackdropRecipes.All;
        var thumbs = new float[recipes.Length][];
        Parallel.For(0, recipes.Length, i =>
        {
            using var picture = BackdropPainter.Paint(recipes[i]);
            thumbs[i] = Thumbnail(picture);
        });
        var close = new List<(float Difference, string Pair)>();
        for (var a = 0; a < recipes.Length; a++)
        {
            for (var b = a + 1; b < recipes.Length; b++)
            {
                var difference = MathF.Min(Difference(thumbs[a], thumbs[b], mirrored: false), Difference(thumbs[a], thumbs[b], mirrored: true));
                close.Add((difference, $"{recipes[a].Path} ({recipes[a].Scene}) and {recipes[b].Path} ({recipes[b].Scene})"));
            }
        }
        var alike = close.Where(c => c.Difference < Threshold).OrderBy(c => c.Difference).Select(c => $"{c.Difference:0.000} {c.Pair}").ToList();
        Assert.True(alike.Count == 0, string.Join("\n", alike.Take(30)) + $"\n{alike.Count} pairs alike");
    }

    /// <summary>The least mean difference of normalised lightness that two backdrops must keep.</summary>
    private const float Threshold = 0.2f;

    private static float[] Thumbnail(SKBitmap picture)
    {
        using var small = picture.Resize(new SKImageInfo(W, H), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var grey = new float[W * H];
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                var c = small.GetPixel(x, y);
                grey[(y * W) + x] = ((0.3f * c.Red) + (0.59f * c.Green) + (0.11f * c.Blue)) / 255f;
            }
        }
        // Lightness against the picture's own mean and spread, so neither an hour's light nor a night's low
        // contrast counts: only where things are light and dark.
        var mean = grey.Average();
        var spread = MathF.Sqrt(grey.Average(g => (g - mean) * (g - mean))) + 1e-4f;
        return [.. grey.Select(g => (g - mean) / spread)];
    }

    private static float Difference(float[] a, float[] b, bool mirrored)
    {
        var sum = 0f;
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
                sum += MathF.Abs(a[(y * W) + x] - b[(y * W) + (mirrored ? W - 1 - x : x)]);
        }
        return sum / (W * H);
    }
}
