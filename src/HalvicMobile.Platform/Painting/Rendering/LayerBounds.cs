using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Text;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>
/// How far a subtree can draw, in the element's own coordinates, so that a translucent element's layer
/// covers that and not the whole window (a full-window layer per fading figure would cost more than the
/// rest of the frame). Painted content may reach anywhere, so a subtree holding any has no bound.
/// </summary>
internal static class LayerBounds
{
    /// <summary>The bound, or null when the subtree holds content of unknown extent.</summary>
    public static Rect? Of(Element element, TextEngine text)
    {
        var style = element.Computed;
        var box = element.Layout;
        if (element.HasVisualContent)
            return null;
        var bounds = new Rect(0, 0, box.Width, box.Height);
        if (element is TextElement { Text.Length: > 0 } label)
        {
            // Text may overflow its box when it is not clipped; it starts at the content box.
            var content = BoxEdges.Of(element).Content;
            var size = text.Layout(label.Text, style, content.Width, content.Height).Size;
            bounds = bounds.Union(new Rect(content.X, content.Y, MathF.Max(size.X, content.Width), MathF.Max(size.Y, content.Height)));
        }
        if (style.Overflow != Overflow.Visible)
            return bounds;
        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Computed.Display == Display.None || !child.Layout.IsKnown)
                continue;
            if (Of(child, text) is not { } inner)
                return null;
            bounds = bounds.Union(inner.Transform(child.LocalTransform));
        }
        return bounds;
    }
}
