using HalvicMobile.Platform.Layout;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    private LayoutAxes growsUnbounded;

    /// <summary>
    /// The axes in which this box takes its content's full size whatever room its parent offers: it neither
    /// shrinks nor stretches there, and its children are not held to the parent's size. A scroll view sets this
    /// on its content box in the directions it scrolls.
    /// </summary>
    internal LayoutAxes GrowsUnbounded
    {
        get => growsUnbounded;
        set
        {
            if (growsUnbounded == value)
                return;
            growsUnbounded = value;
            InvalidateLayout();
        }
    }
}
