using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

/// <summary>
/// A flex container being measured or laid out: its direction, the room inside it and, as the steps go, the
/// size it takes. "Inner" sizes are of the content box, inside padding and border.
/// </summary>
internal struct FlexContainer
{
    public Element Node;
    public ComputedStyle Style;
    public bool Row, Reverse, Wraps, WrapReverse;
    public Edges PaddingBorder;

    /// <summary>The room for the children along each axis; NaN when free.</summary>
    public float AvailableMain, AvailableCross;
    public SizeMode MainMode, CrossMode;

    /// <summary>The inner width and height children's percentages resolve against; NaN while not yet known.</summary>
    public float DefiniteWidth, DefiniteHeight;

    /// <summary>The container's own min and max inner sizes.</summary>
    public float MinMain, MaxMain, MinCross, MaxCross;

    /// <summary>What the container's own content (text, a picture) measures, beside its children.</summary>
    public float ContentMain, ContentCross;

    /// <summary>The least inner main size the items allow when the container is sized to fit.</summary>
    public float MinContentMain;

    /// <summary>The inner size the container takes, once determined.</summary>
    public float InnerMain, InnerCross;

    public int FirstLine, LineCount;

    public readonly float PaddingBorderMain => Row ? PaddingBorder.Horizontal : PaddingBorder.Vertical;

    public readonly float PaddingBorderCross => Row ? PaddingBorder.Vertical : PaddingBorder.Horizontal;

    public readonly float DefiniteMain => Row ? DefiniteWidth : DefiniteHeight;

    public readonly float DefiniteCross => Row ? DefiniteHeight : DefiniteWidth;

    public readonly Length MainSize(ComputedStyle s) => Row ? s.Width : s.Height;

    public readonly Length CrossSize(ComputedStyle s) => Row ? s.Height : s.Width;

    public readonly LayoutAxes MainAxis => Row ? LayoutAxes.Horizontal : LayoutAxes.Vertical;

    public readonly LayoutAxes CrossAxis => Row ? LayoutAxes.Vertical : LayoutAxes.Horizontal;
}
