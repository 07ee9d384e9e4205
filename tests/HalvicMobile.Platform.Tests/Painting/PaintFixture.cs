/*
 * Lets painting tests skip styling and layout: Panel, Place and Styled write rectangles and
 * resolved styles straight onto elements, and Render draws the result into a bitmap. A test makes
 * a panel, places elements under its root, renders, and then compares pixels with Near. Nothing
 * here runs a layout pass, so an element has just the rectangle it was given. Each Render also
 * saves a PNG under its name, and the bitmap it returns belongs to the caller, who disposes it.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Text;
using HalvicMobile.Platform.Ui;
using SkiaSharp;

namespace HalvicMobile.Tests.Painting;

/// <summary>Builds small trees by hand (fixed boxes and resolved styles) and renders them to pixels.</summary>
internal static class PaintFixture
{
    /// <summary>
    /// Paper differs from white mainly in blue (235 against 255), still well beyond the default
    /// tolerance of Near, so a painted background can be told from the white clear colour.
    /// </summary>
    public static readonly Color Paper = Color.FromBytes(0xFF, 0xFB, 0xEB);
    public static readonly Color Ink = Color.FromBytes(0x31, 0x28, 0x24);
    public static readonly Color Gold = Color.FromBytes(0xF1, 0xCD, 0x6B);
    public static readonly Color Vermilion = Color.FromBytes(0xB8, 0x40, 0x2E);

    public static ResourceStore Store() => new(ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException("No assets folder above the test output."));

    /// <summary>
    /// Each call builds its own store and engine, so tests share no text state through this
    /// fixture.
    /// </summary>
    public static TextEngine TextEngine() => new(Store());

    /// <summary>
    /// Adds the element before setting its rectangle and returns it with its own type, so Styled
    /// can be chained after it.
    /// </summary>
    public static T Place<T>(this T element, Element parent, float x, float y, float width, float height)
        where T : Element
    {
        parent.Add(element);
        element.Layout = new Rect(x, y, width, height);
        return element;
    }

    public static T Styled<T>(this T element, Action<ComputedStyle> style)
        where T : Element
    {
        style(element.Computed);
        return element;
    }

    public static void Border(this ComputedStyle style, float width, Color color)
    {
        style.BorderLeftWidth = style.BorderTopWidth = style.BorderRightWidth = style.BorderBottomWidth = width;
        style.BorderLeftColor = style.BorderTopColor = style.BorderRightColor = style.BorderBottomColor = color;
    }

    public static void Radius(this ComputedStyle style, float radius) =>
        style.BorderTopLeftRadius = style.BorderTopRightRadius = style.BorderBottomRightRadius = style.BorderBottomLeftRadius = radius;

    /// <summary>Renders the panel at its pixel scale and writes the picture beside the tests for a look.</summary>
    public static SKBitmap Render(Panel panel, string name, TextEngine? text = null, Func<string, Texture?>? textures = null)
    {
        // Rounded up so that a partly covered last pixel is kept: 33 units at 1.5 pixels each are
        // 49.5, which makes 50.
        var width = (int)MathF.Ceiling(panel.Width * panel.PixelsPerUnit);
        var height = (int)MathF.Ceiling(panel.Height * panel.PixelsPerUnit);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Canvas and renderer are disposed before the bitmap is saved and returned, so drawing is
        // over by then.
        using (var canvas = new SKCanvas(bitmap))
        using (var renderer = new Renderer(text ?? TextEngine(), textures) { ClearColor = Color.White })
            renderer.Draw(canvas, panel);
        Save(bitmap, name);
        return bitmap;
    }

    /// <summary>
    /// A name used twice overwrites the earlier picture, so cases of one theory need the case in
    /// the name.
    /// </summary>
    public static void Save(SKBitmap bitmap, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "renders");
        Directory.CreateDirectory(folder);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), data.ToArray());
    }

    public static Panel Panel(float width, float height, float pixelsPerUnit = 1)
    {
        var panel = new Panel();
        panel.SetSize(width, height, pixelsPerUnit);
        // The root is given its rectangle by hand too, since no layout pass will do it.
        panel.Root.Layout = new Rect(0, 0, width, height);
        return panel;
    }

    /// <summary>True when the pixel is within <paramref name="tolerance"/> (0-255) of the colour on every channel.</summary>
    public static bool Near(this SKColor pixel, Color expected, int tolerance = 6)
    {
        var (r, g, b, a) = expected.ToBytes();
        return Math.Abs(pixel.Red - r) <= tolerance && Math.Abs(pixel.Green - g) <= tolerance
            && Math.Abs(pixel.Blue - b) <= tolerance && Math.Abs(pixel.Alpha - a) <= tolerance;
    }
}
