using HalvicMobile.Platform.Painting.Rendering;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Text;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using SkiaSharp;

namespace HalvicMobile.Platform.Painting;

/// <summary>
/// Draws a panel's element tree onto a Skia canvas in device pixels. Each element draws in its own
/// coordinates: transform and opacity first, then background, picture and border, then (clipped when its
/// overflow is hidden) its painted content, text and image, then its children in order. One renderer
/// serves one panel at a time; it keeps its paints and shapes so that a steady frame allocates nothing.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly TextEngine text;
    private readonly BoxPainter boxes;
    private readonly ImagePainter images;
    private readonly ContentRecorder content = new();
    private readonly SKPaint layerPaint = new();
    private readonly SKPaint textPaint = new() { IsAntialias = true };

    /// <param name="text">Lays out and draws every label's text.</param>
    /// <param name="textures">Loads background images by resource path; null when the panel uses none.</param>
    public Renderer(TextEngine text, Func<string, Texture?>? textures = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        this.text = text;
        images = new ImagePainter();
        boxes = new BoxPainter(images, textures ?? (_ => null));
    }

    /// <summary>The colour the canvas is cleared to before drawing; null leaves the canvas as it is.</summary>
    public Color? ClearColor { get; set; } = Color.Black;

    /// <summary>Raised for every text drawn, with its layout, so tools can check for cut text and missing glyphs.</summary>
    public event Action<Element, TextLayout>? TextDrawn;

    /// <summary>Draws the panel (styled and laid out beforehand) and marks it painted.</summary>
    public void Draw(SKCanvas canvas, Panel panel)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(panel);
        images.Software = canvas.Context is null;
        var saved = canvas.Save();
        if (ClearColor is { } clear)
            canvas.Clear(clear.ToSKColor());
        canvas.Scale(panel.PixelsPerUnit);
        DrawElement(canvas, panel.Root);
        canvas.RestoreToCount(saved);
        content.ReleaseDetached(panel);
        panel.MarkPainted();
    }

    private void DrawElement(SKCanvas canvas, Element element)
    {
        var style = element.Computed;
        var box = element.Layout;
        if (style.Display == Display.None || style.Opacity <= 0 || !box.IsKnown)
            return;
        var saved = canvas.Save();
        canvas.Translate(box.X, box.Y);
        Transforms.Apply(canvas, style, box.Width, box.Height);
        if (DrawsOnlyInsideItsBox(element) && canvas.QuickReject(new SKRect(0, 0, box.Width, box.Height)))
        {
            canvas.RestoreToCount(saved);
            return;
        }
        if (style.Opacity < 1)
        {
            layerPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(style.Opacity * 255));
            // A pixel of slack keeps antialiased edges inside the layer.
            if (LayerBounds.Of(element, text) is { } bounds)
                canvas.SaveLayer(BoxPainter.ToSK(bounds.Inflate(1, 1)), layerPaint);
            else
                canvas.SaveLayer(layerPaint);
        }
        var visible = style.Visibility == Visibility.Visible;
        var edges = BoxEdges.Of(element);
        if (visible)
            boxes.Draw(canvas, style, edges);
        if (style.Overflow != Overflow.Visible)
            boxes.ClipToPadding(canvas, edges);
        if (visible)
            DrawContent(canvas, element, style, edges);
        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
            DrawElement(canvas, children[i]);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// A box with nothing that could reach past it (no children, painted content or text), so it can be
    /// skipped whole when it lies outside the visible area, as most tiles of a panned board do.
    /// </summary>
    private static bool DrawsOnlyInsideItsBox(Element element) =>
        element.ChildCount == 0 && !element.HasVisualContent && element is not TextElement { Text.Length: > 0 };

    private void DrawContent(SKCanvas canvas, Element element, ComputedStyle style, in BoxEdges edges)
    {
        var contentBox = edges.Content;
        if (element.HasVisualContent)
            content.Draw(canvas, element, contentBox);
        if (element is TextElement { Text: { Length: > 0 } source })
            DrawText(canvas, element, style, source, contentBox);
        if (element is Image image)
            images.DrawImage(canvas, image, contentBox);
    }

    private void DrawText(SKCanvas canvas, Element element, ComputedStyle style, string source, Rect contentBox)
    {
        var layout = text.Layout(source, style, contentBox.Width, contentBox.Height);
        var free = contentBox.Height - layout.Size.Y;
        var y = contentBox.Y + (style.VerticalAlign switch { VerticalAlign.Middle => free / 2, VerticalAlign.Bottom => free, _ => 0 });
        textPaint.Color = style.Color.ToSKColor();
        TextEngine.Draw(canvas, layout, contentBox.X, y, textPaint);
        TextDrawn?.Invoke(element, layout);
    }

    public void Dispose()
    {
        boxes.Dispose();
        images.Dispose();
        content.Dispose();
        layerPaint.Dispose();
        textPaint.Dispose();
    }
}
