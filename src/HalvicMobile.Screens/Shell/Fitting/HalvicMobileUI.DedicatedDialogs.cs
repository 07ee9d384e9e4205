/*
 * Gives the dedicated dialogs their inline sizes from the content width and height passed in.
 * FitResponsiveDialog is the shown caller: item overview, troop list and story record are handed
 * off and get no other fitting, so they write their own maximum sizes. Daily supply, battle plan
 * and promotion come after the general maxima are set and only write within them. The methods are
 * static and keep no state, so a repeated call with the same area gives the same result.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    public static void FitItemOverviewDialog(Element dialog, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        if (w <= 1 || h <= 1)
            return;
        SetFull(dialog, MathF.Floor(0.97f * w), MathF.Floor(0.97f * h));
    }

    public static void FitBattlePlanPreview(Element dialog, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        // Only width and height are written; the maxima set earlier by FitResponsiveDialog are at
        // least as large, so they do not cut these values.
        SetSize(dialog, MathF.Floor(0.94f * w), MathF.Floor(0.92f * h));
        if (dialog.Q<Label>(className: "dialog-title") is { } title)
            title.Style.FontSize = 22;
    }

    public static void FitPromotionDialog(Element dialog, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        SetSize(dialog, MathF.Floor(0.94f * w), MathF.Floor(0.92f * h));
        // Switched both ways, so a dialog that widens to 600 or more loses the class again.
        dialog.EnableClass("promotion-split-narrow", w < 600);
    }

    public static void FitTroopList(Element dialog, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        var style = dialog.Style;
        style.Width = MathF.Floor(0.9f * w);
        style.MaxWidth = MathF.Floor(0.94f * w);
        style.Height = MathF.Floor(0.92f * h);
        style.MaxHeight = MathF.Floor(0.92f * h);
        (style.PaddingTop, style.PaddingBottom, style.PaddingLeft, style.PaddingRight) = (10, 10, 14, 14);
        // Lifts any cap on the list, so the dialog's fixed height alone limits it.
        if (dialog.Q<ScrollView>() is { } list)
            list.Style.MaxHeight = Length.None;
    }

    public static void FitDailySupplyDialog(Element dialog, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        // The negated comparisons also return for NaN, which w <= 1 would let through.
        if (!(w > 1) || !(h > 1))
            return;
        var small = h < 320;
        // An 800-unit area gives 672; a 1200-unit one would give 1008 and is held at 900.
        dialog.Style.Width = MathF.Floor(Math.Min(0.84f * w, 900));
        if (dialog.Q<Image>("daily-supply-icon") is { } icon)
        {
            icon.Style.Width = small ? 72 : 108;
            icon.Style.Height = small ? 72 : 108;
        }
        foreach (var label in dialog.Query<Label>())
        {
            label.Style.FontSize = label.HasClass("dialog-title") ? (small ? 20 : 24)
                : label.HasClass("daily-supply-reward") ? (small ? 20 : 26)
                : 16;
            label.Style.WhiteSpace = WhiteSpace.Normal;
        }
    }

    public static void FitStoryRecordDialog(Element dialog, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        var landscape = w >= h;
        var style = dialog.Style;
        style.Width = MathF.Floor(w * (landscape ? 0.88f : 0.94f));
        var height = MathF.Floor(h * (landscape ? 0.78f : 0.88f));
        // A preferred height can only shrink the dialog: an 800 x 400 area gives 704 x 312, and a
        // preference of 280 lowers the height to 280. Other user data, or a height of zero, leaves
        // 312.
        if (dialog.UserData is StoryRecordLayout { preferredHeight: > 0 } layout)
            height = Math.Min(height, layout.preferredHeight);
        style.Height = height;
        style.MaxWidth = MathF.Floor(0.94f * w);
        style.MaxHeight = MathF.Floor(0.92f * h);
        (style.PaddingTop, style.PaddingBottom, style.PaddingLeft, style.PaddingRight) = (10, 10, 14, 14);
        if (dialog.Q<Image>("story-record-portrait") is { } portrait)
            portrait.Style.Width = !landscape ? 54 : PhoneOnLandscape(dialog) ? 76 : 96;
    }

    /// <summary>The story record portrait is narrower on a landscape phone; the root says whether this is one.</summary>
    private static bool PhoneOnLandscape(Element dialog) => dialog.Panel?.Root.HasClass("device-touch") == true;
}
