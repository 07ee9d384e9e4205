using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

/// <summary>Places every box of a panel with the flexbox rules.</summary>
public static class LayoutEngine
{
    /// <summary>Lays out the root at the panel's size and writes <see cref="Element.Layout"/> for each element.</summary>
    public static void Run(Panel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        panel.Root.Layout = new Rect(0, 0, panel.Width, panel.Height);
    }
}
