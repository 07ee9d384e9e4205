using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Ui;

/// <summary>
/// The root of one shown element tree with its size, style sheets and pending work. A window or a headless
/// host owns one; nothing here is process-wide, so tests can run panels side by side.
/// </summary>
public sealed partial class Panel
{
    /// <summary>How many style-layout-geometry rounds one update may take before it stops settling.</summary>
    public const int MaxLayoutPasses = 8;

    private bool styleDirty = true;
    private bool layoutDirty = true;
    private bool repaintDirty = true;
    private bool updatingLayout;

    public Panel()
    {
        Root = new Element { Name = "root" };
        Root.SetPanel(this);
    }

    public Element Root { get; }

    /// <summary>Width and height in panel units.</summary>
    public float Width { get; private set; } = 960;

    public float Height { get; private set; } = 540;

    /// <summary>Device pixels per panel unit.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public StyleEngine Styles { get; } = new();

    /// <summary>Measures text for layout; set by the host's text engine.</summary>
    public ITextMeasurer? TextMeasurer { get; set; }

    /// <summary>True when something changed since the last drawn frame.</summary>
    public bool NeedsRepaint => repaintDirty;

    /// <summary>True when the last <see cref="UpdateLayout"/> stopped at <see cref="MaxLayoutPasses"/> with work left.</summary>
    public bool LayoutUnsettled { get; private set; }

    public void SetSize(float width, float height, float pixelsPerUnit)
    {
        if (width == Width && height == Height && pixelsPerUnit == PixelsPerUnit)
            return;
        (Width, Height, PixelsPerUnit) = (width, height, pixelsPerUnit);
        RequestLayout();
    }

    internal void RequestStyle()
    {
        styleDirty = true;
        repaintDirty = true;
    }

    internal void RequestLayout()
    {
        layoutDirty = true;
        repaintDirty = true;
    }

    internal void RequestRepaint() => repaintDirty = true;

    /// <summary>Called by the renderer once a frame has been drawn.</summary>
    public void MarkPainted() => repaintDirty = false;

    /// <summary>
    /// Styles and lays out the tree, then raises geometry events; handlers may restyle, so this repeats until
    /// nothing is left to do or the pass limit is reached.
    /// </summary>
    public void UpdateLayout()
    {
        // A geometry handler that asks for layout again is served by the next round of this loop.
        if (updatingLayout)
            return;
        updatingLayout = true;
        try
        {
            LayoutUnsettled = false;
            for (var pass = 0; pass < MaxLayoutPasses; pass++)
            {
                if (!styleDirty && !layoutDirty)
                    return;
                if (styleDirty)
                {
                    styleDirty = false;
                    Styles.Resolve(Root);
                }
                if (layoutDirty)
                {
                    layoutDirty = false;
                    LayoutEngine.Run(this);
                    AfterLayout();
                }
            }
            LayoutUnsettled = styleDirty || layoutDirty;
        }
        finally
        {
            updatingLayout = false;
        }
    }

    /// <summary>Raises geometry-changed events for boxes that moved or changed size in the last layout.</summary>
    partial void AfterLayout();
}
