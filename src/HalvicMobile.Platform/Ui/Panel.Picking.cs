using System.Numerics;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    /// <summary>
    /// The topmost element under a panel point: children above their parent, later siblings above earlier ones.
    /// Hidden and undisplayed elements are passed over, an element that ignores picking still lets its children
    /// be picked, an element that clips hides the parts of its children outside it, and transforms count.
    /// It sees the tree as last styled and laid out; input handling brings that up to date first.
    /// </summary>
    public Element? Pick(Vector2 point) => PickIn(Root, point, null);

    /// <summary>Every element under a panel point, topmost first.</summary>
    public List<Element> PickAll(Vector2 point)
    {
        var hits = new List<Element>();
        PickIn(Root, point, hits);
        return hits;
    }

    /// <summary>
    /// Searches <paramref name="element"/>'s subtree for <paramref name="point"/>, given in the parent's
    /// coordinates. With <paramref name="all"/> it collects every hit and returns null.
    /// </summary>
    private static Element? PickIn(Element element, Vector2 point, List<Element>? all)
    {
        // Input lays out before it picks, so the resolved style is current here and matches what is drawn.
        var style = element.Computed;
        if (style.Display == Display.None || !element.Layout.IsKnown)
            return null;
        if (!element.TryParentToLocal(point, out var local))
            return null;
        var layout = element.Layout;
        var inside = local.X >= 0 && local.Y >= 0 && local.X < layout.Width && local.Y < layout.Height;
        if (!inside && style.Overflow != Overflow.Visible)
            return null;

        for (var i = element.ChildCount - 1; i >= 0; i--)
        {
            if (PickIn(element[i], local, all) is { } hit)
                return hit;
        }

        if (!inside || element.PickingMode == PickingMode.Ignore || style.Visibility == Visibility.Hidden)
            return null;
        if (all is null)
            return element;
        all.Add(element);
        return null;
    }
}
