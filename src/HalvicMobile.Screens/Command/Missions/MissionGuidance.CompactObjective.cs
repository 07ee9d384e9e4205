/*
 * Caps the victory-condition dialog's width and height from the space it is given and tightens its
 * padding and title, leaving its text alone.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>Sizes the victory-condition dialog to the overlay's content: at most 760 wide, its height by content.</summary>
    public void FitCompactObjective(Element dialog, float w, float h)
    {
        // A side of 1 or less would floor to a zero-sized dialog, so the present style stays.
        if (w <= 1 || h <= 1)
            return;
        var style = dialog.Style;
        // Width 800 gives 720; width 1000 would give 900 and is held at 760.
        style.Width = MathF.Floor(MathF.Min(0.9f * w, 760));
        (style.Height, style.MinHeight, style.FlexGrow, style.FlexShrink) = (Length.Auto, 0, 0, 1);
        style.MaxHeight = MathF.Floor(0.95f * h);
        (style.PaddingLeft, style.PaddingRight, style.PaddingTop, style.PaddingBottom) = (12, 12, 10, 10);
        if (dialog.Q<Label>(className: "dialog-title") is { } title)
            (title.Style.FontSize, title.Style.MarginTop, title.Style.MarginBottom) = (21, 2, 2);
    }
}
