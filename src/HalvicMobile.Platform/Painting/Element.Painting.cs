using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Painting.Rendering;
using SkiaSharp;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    private Action<MeshGenerationContext>? generateVisualContent;

    /// <summary>
    /// Paints the element's own content under its children, with the vector painter or meshes. What it draws
    /// is kept and replayed until <see cref="MarkDirtyRepaint"/> is called on this element or its size changes.
    /// </summary>
    public event Action<MeshGenerationContext>? GenerateVisualContent
    {
        add
        {
            generateVisualContent += value;
            MarkDirtyRepaint();
        }
        remove
        {
            generateVisualContent -= value;
            MarkDirtyRepaint();
        }
    }

    internal bool HasVisualContent => generateVisualContent is not null;

    /// <summary>The recorded content and the size it was recorded at; re-recorded when stale.</summary>
    internal SKPicture? RecordedContent { get; set; }

    internal Rect RecordedContentBox { get; set; } = Rect.Unknown;

    /// <summary>The recorded content rasterised while it stands still; made on demand.</summary>
    internal ContentRaster? RecordedRaster { get; set; }

    internal bool RecordedContentStale { get; set; } = true;

    internal void RaiseGenerateVisualContent(MeshGenerationContext context) => generateVisualContent?.Invoke(context);

    partial void OnRepaintRequested() => RecordedContentStale = true;
}
