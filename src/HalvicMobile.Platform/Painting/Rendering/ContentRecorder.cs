using HalvicMobile.Platform.Ui;
using SkiaSharp;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>
/// Runs elements' content callbacks into recorded pictures and replays them. A callback runs again only
/// after the element asked for a repaint or its content box changed, so a dialog's hundreds of painted
/// shapes cost one picture replay a frame.
/// </summary>
internal sealed class ContentRecorder : IDisposable
{
    /// <summary>Content may reach far past its element; the recording is not cut to the box.</summary>
    private static readonly SKRect Unbounded = new(-1e6f, -1e6f, 1e6f, 1e6f);

    private readonly MeshGenerationContext context = new();

    /// <summary>Elements holding a recording, so that those no longer shown can give their native memory back.</summary>
    private readonly List<Element> holders = [];

    public void Draw(SKCanvas canvas, Element element, Rect contentBox)
    {
        if (element.RecordedContentStale || element.RecordedContent is null || element.RecordedContentBox != contentBox)
        {
            if (element.RecordedContent is null)
                holders.Add(element);
            Record(element, contentBox);
        }
        if (element.RecordedContent is { } picture)
            (element.RecordedRaster ??= new ContentRaster()).Draw(canvas, picture);
    }

    private void Record(Element element, Rect contentBox)
    {
        // Cleared first: a callback that asks for another repaint while it runs is heard.
        element.RecordedContentStale = false;
        element.RecordedContentBox = contentBox;
        using var recorder = new SKPictureRecorder();
        // The tree of bounds trims the picture's cull rectangle to what was drawn, which sizes its raster.
        var canvas = recorder.BeginRecording(Unbounded, true);
        context.Begin(canvas, element, contentBox);
        try
        {
            element.RaiseGenerateVisualContent(context);
        }
        finally
        {
            context.End();
            element.RecordedContent?.Dispose();
            element.RecordedContent = recorder.EndRecording();
            element.RecordedRaster?.Invalidate();
        }
    }

    /// <summary>
    /// Frees the recordings and rasters of elements that left the panel. A rebuilt page drops its painted
    /// elements every command, and their pictures live in native memory the collector does not see.
    /// </summary>
    public void ReleaseDetached(Panel panel)
    {
        for (var i = holders.Count - 1; i >= 0; i--)
        {
            var element = holders[i];
            if (element.Panel == panel)
                continue;
            Release(element);
            holders.RemoveAt(i);
        }
    }

    private static void Release(Element element)
    {
        element.RecordedContent?.Dispose();
        element.RecordedContent = null;
        element.RecordedRaster?.Dispose();
        element.RecordedRaster = null;
        element.RecordedContentStale = true;
    }

    public void Dispose()
    {
        foreach (var element in holders)
            Release(element);
        holders.Clear();
        context.Dispose();
    }
}
