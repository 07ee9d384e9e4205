using HalvicMobile.Platform.Layout;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>What the parent's flex layout works out about this element; scratch of the running layout.</summary>
    internal FlexItem LayoutItem;

    /// <summary>Sizes this element reported during the running layout.</summary>
    internal MeasureCache LayoutMeasures;

    /// <summary>The rectangle the running layout gives the element, copied to <see cref="Layout"/> at its end.</summary>
    internal Rect PendingLayout = Rect.Unknown;

    /// <summary>
    /// <see cref="Layout"/> before the last layout that changed it; read together with
    /// <see cref="Panel.LayoutChanges"/> to tell handlers the old and new geometry.
    /// </summary>
    internal Rect PreviousLayout { get; private set; } = Rect.Unknown;

    /// <summary>Takes the pending rectangle; true when it differs from the current one.</summary>
    internal bool CommitLayout(Rect next)
    {
        if (next.Equals(Layout))
            return false;
        PreviousLayout = Layout;
        Layout = next;
        return true;
    }
}
