using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Text;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tools.Shots;

/// <summary>What a screenshot must not show: cut text without an ellipsis, a missing glyph, a button off screen, an unsettled layout.</summary>
internal static class LayoutCheck
{
    public static IEnumerable<string> Problems(Panel panel, TextEngine text)
    {
        if (panel.LayoutUnsettled)
            yield return "the layout does not settle";
        var screen = new Rect(0, 0, panel.Width, panel.Height);
        // In portrait the rotate notice covers everything; only what it says can be read.
        var rotate = panel.Root.Q(className: "rotate");
        var shown = rotate is not null && Visible(rotate) ? rotate : panel.Root;
        foreach (var element in shown.Query<TextElement>())
        {
            if (!element.IsShownInHierarchy || element.Text.Length == 0 || !Visible(element))
                continue;
            var c = element.Computed;
            var width = element.Layout.Width - Inset(c.PaddingLeft, c.PaddingRight, c.BorderLeftWidth, c.BorderRightWidth);
            var height = element.Layout.Height - Inset(c.PaddingTop, c.PaddingBottom, c.BorderTopWidth, c.BorderBottomWidth);
            var layout = text.Layout(element.Text, c, c.WhiteSpace == WhiteSpace.Normal ? width : float.NaN, height);
            var name = $"\"{Short(element.Text)}\"";
            if (layout.MissingGlyphs > 0)
                yield return $"{name} has {layout.MissingGlyphs} missing glyph(s)";
            if (!layout.Ellipsized && (layout.Size.X > width + 1 || layout.Size.Y > height + 1))
                yield return $"{name} is cut: needs {layout.Size.X:0}x{layout.Size.Y:0}, has {width:0}x{height:0}";
            if (element is Button && !InScroll(element) && !Inside(screen, element.WorldBound))
                yield return $"button {name} lies outside the window";
            if (ClippedBy(element) is { } clip)
                yield return $"{name} is cut off by {clip}";
        }
    }

    private static bool Visible(Element element) =>
        element.Ancestors().Prepend(element).All(e => e.Computed.Display != Display.None && e.Computed.Visibility != Visibility.Hidden && e.Computed.Opacity > 0);

    private static bool InScroll(Element element) => element.Ancestors().Any(Pans);

    /// <summary>A scroll view, or the battle map's viewport: both move their content under a clip on purpose.</summary>
    private static bool Pans(Element element) => element is ScrollView || element.HasClass(MapViewportClass);

    private const string MapViewportClass = "fine-viewport";

    /// <summary>The first clipping ancestor (outside any scroll view) that the element sticks out of.</summary>
    private static string? ClippedBy(Element element)
    {
        foreach (var ancestor in element.Ancestors())
        {
            if (Pans(ancestor) || (ancestor.Parent is { } parent && Pans(parent)))
                return null;
            if (ancestor.Computed.Overflow == Overflow.Hidden && !Inside(ancestor.WorldBound, element.WorldBound))
                return string.Join(".", ancestor.ClassList.DefaultIfEmpty(ancestor.Name));
        }
        return null;
    }

    private static bool Inside(Rect outer, Rect inner) =>
        inner.Left >= outer.Left - 1 && inner.Top >= outer.Top - 1 && inner.Right <= outer.Right + 1 && inner.Bottom <= outer.Bottom + 1;

    private static float Inset(Length a, Length b, float c, float d) => HalvicMobileUIMath.Px(a) + HalvicMobileUIMath.Px(b) + c + d;

    private static string Short(string text) => text.Length > 24 ? text[..24].Replace('\n', ' ') + "…" : text.Replace('\n', ' ');
}

/// <summary>Resolved lengths in panel units, as the fitting reads them.</summary>
internal static class HalvicMobileUIMath
{
    public static float Px(Length length) => length.Unit == LengthUnit.Pixel ? length.Value : 0;
}
