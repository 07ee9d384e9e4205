/*
 * Checks that kings can be told apart at a small size. Reflection gathers the costumes with the
 * royal headgear, each is drawn once into a small bitmap, and each pair is then compared pixel by
 * pixel against a minimum difference.
 */
using System.Reflection;
using HalvicMobile.Tools.Art.Figures;
using HalvicMobile.Tools.Bake.Figures;
using SkiaSharp;

namespace HalvicMobile.Tools.Tests.Art;

public sealed class KingFigureTests
{
    /// <summary>Everyone drawn under the winged crown of the throne, found in the cast tables rather than listed here.</summary>
    private static Costume[] Kings =>
    [
        .. new[] { typeof(Costumes), typeof(CourtCostumes) }
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.FieldType == typeof(Costume))
            .Select(f => (Costume)f.GetValue(null)!)
            .Where(c => c.Hat == Headgear.Ikseongwan),
    ];

    [Fact]
    public void Every_king_differs_from_every_other_at_portrait_size()
    {
        var kings = Kings;
        // Keeps the test from passing on an empty or nearly empty list, which would leave few
        // pairs or none to compare.
        Assert.True(kings.Length >= 6, "the kings of every era are in the cast");
        var pictures = kings.ToDictionary(k => k.Id, Small);
        try
        {
            // Fitted to the same height, as a dialogue portrait is, so stature alone cannot part them.
            foreach (var (a, i) in kings.Select((k, i) => (k, i)))
                foreach (var b in kings.Skip(i + 1))
                {
                    var difference = Difference(pictures[a.Id], pictures[b.Id]);
                    Assert.True(difference > MinimumDifference, $"{a.Id} and {b.Id} differ by only {difference:0.000}");
                }
        }
        finally
        {
            // Runs even when a comparison fails, since the bitmaps hold native memory and belong
            // to this test.
            foreach (var picture in pictures.Values)
                picture.Dispose();
        }
    }

    /// <summary>The mean difference of colour and coverage per pixel, 0 to 1, that a glance needs.</summary>
    private const double MinimumDifference = 0.03;

    private const int Width = 48, Height = 72;

    /// <summary>
    /// Draws the costume standing, scaled by height alone, so a very wide figure is clipped at the
    /// sides. The caller must dispose the bitmap.
    /// </summary>
    private static SKBitmap Small(Costume costume)
    {
        var drawing = new FigureDrawing(costume, Poses.StandFor(costume));
        var bounds = FigureBounds.Measure(drawing);
        var scale = (Height - 2) / bounds.Height;
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Centres the figure and puts its foot on y = 71. With a height of 140 and a bottom of 10,
        // the scale is 0.5 and the shift 66, so the figure runs from 1 to 71. Translating before
        // scaling keeps these offsets in pixels.
        canvas.Translate((Width / 2f) - (bounds.MidX * scale), Height - 1 - (bounds.Bottom * scale));
        canvas.Scale(scale);
        drawing.Draw(canvas);
        return bitmap;
    }

    private static double Difference(SKBitmap a, SKBitmap b)
    {
        double sum = 0;
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) + Math.Abs(p.Alpha - q.Alpha);
            }
        // Four channels of up to 255 each bring the result into 0 to 1. Pixels empty in both
        // pictures add nothing but still count in the divisor, so the limit of 0.03 means about 31
        // of 1020 per pixel on average.
        return sum / (Width * Height * 4 * 255.0);
    }
}
