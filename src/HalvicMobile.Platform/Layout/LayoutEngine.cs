using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

/// <summary>Places every box of a panel with the flexbox rules.</summary>
/// <remarks>
/// Boxes are border boxes placed relative to their parent's border box, unrounded. An element with display
/// "none" takes no room, and it and everything below it get an empty rectangle at the parent's corner.
/// Content may overflow its box; layout never clips.
/// </remarks>
public static class LayoutEngine
{
    /// <summary>Lays out the root at the panel's size and writes <see cref="Element.Layout"/> for each element.</summary>
    public static void Run(Panel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        panel.FlexLayout.Run(panel);
    }
}
