/*
 * Fits the aim and volley dialogs by fixing the heights of headings, action buttons and result
 * lines, so that the remaining flexible parts take what height is left. FitHwachaDialog does the
 * steps common to both kinds and passes each scroll view to FitHwachaScroll. A dialog with the
 * volley class then goes through FitVolleyStrips, which calls FitUnitStrip for each fighter.
 * HandOff calls this in place of the general fitting, so the maxima and scroll limits of
 * FitResponsiveDialog do not apply here. Parts that a dialog lacks are skipped.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>Packs the rocket-cart aim and volley dialogs into a small screen; the volley's fighters become strips.</summary>
    public static void FitHwachaDialog(Element dialog, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        // Kept in a variable because the result list's text is measured against this width further
        // down.
        var width = MathF.Floor(0.96f * w);
        var s = dialog.Style;
        SetFull(dialog, width, MathF.Floor(0.96f * h));
        // A minimum height would win over the maximum just set and could push the dialog past the
        // screen.
        s.MinHeight = 0;
        (s.PaddingTop, s.PaddingBottom, s.PaddingLeft, s.PaddingRight) = (6, 6, 10, 10);
        if (dialog.Q<Label>(className: "hwacha-heading") is { } heading)
        {
            // One line of fixed height: a long heading ends in an ellipsis and cannot take height
            // from the lists.
            var hs = heading.Style;
            hs.FontSize = w < 520 ? 17 : 20;
            (hs.Height, hs.MinHeight, hs.MarginBottom) = (24, 24, 2);
            (hs.WhiteSpace, hs.Overflow, hs.TextOverflow) = (WhiteSpace.NoWrap, Overflow.Hidden, TextOverflow.Ellipsis);
        }
        foreach (var scroll in dialog.Query<ScrollView>())
            FitHwachaScroll(scroll, width);
        // Rows get a minimum height, not a fixed one, so a text that wraps makes its row taller
        // inside the scroll view.
        foreach (var row in dialog.Query<Label>(className: "hwacha-hit-row"))
        {
            (row.Style.FontSize, row.Style.WhiteSpace, row.Style.MinHeight) = (16, WhiteSpace.Normal, 24);
            (row.Style.PaddingTop, row.Style.PaddingBottom) = (1, 1);
        }
        if (dialog.Q<Label>(className: "hwacha-rules") is { } rules)
            (rules.Style.FontSize, rules.Style.WhiteSpace, rules.Style.MarginTop, rules.Style.MarginBottom) = (13, WhiteSpace.Normal, 2, 2);
        if (dialog.Q(className: "hwacha-actions") is { } actions)
        {
            // With no shrinking, the buttons keep their 44 units when space is short and the
            // scroll views give way.
            var a = actions.Style;
            (a.FlexDirection, a.FlexShrink, a.Height, a.MinHeight, a.MarginTop) = (FlexDirection.Row, 0, 44, 44, 3);
            foreach (var button in actions.Query<Button>())
            {
                // Runs before the flex, margin and padding values below, so those are the ones
                // that stand. Growth of 1 from a basis of 0 shares the row equally, whatever the
                // length of the button texts.
                CompactInventoryButton(button, 44);
                var b = button.Style;
                (b.FlexGrow, b.FlexBasis) = (1, 0);
                (b.MarginTop, b.MarginBottom, b.MarginLeft, b.MarginRight) = (0, 0, 2, 2);
                (b.PaddingTop, b.PaddingBottom) = (2, 2);
            }
        }
        if (dialog.HasClass("hwacha-volley-dialog"))
            FitVolleyStrips(dialog);
    }

    /// <summary>
    /// A result list is fixed to the height of its first label; other scroll views share the
    /// leftover height.
    /// </summary>
    private static void FitHwachaScroll(ScrollView scroll, float dialogWidth)
    {
        scroll.HorizontalScrollerVisibility = ScrollerVisibility.Hidden;
        scroll.VerticalScrollerVisibility = ScrollerVisibility.Auto;
        var s = scroll.Style;
        (s.MinHeight, s.MarginTop, s.MarginBottom, s.MaxHeight) = (0, 0, 0, Length.None);
        // Lets the content become as narrow as the viewport, since the horizontal scroller is
        // hidden.
        scroll.ContentContainer.Style.MinWidth = 0;
        if (scroll.HasClass("hwacha-result-list"))
        {
            var first = scroll.Q<Label>();
            // The measured text height is rounded up and held between 18 and 36: 20.4 gives 21, 45
            // gives 36 and the rest scrolls. A list without a label gets 18. The lower bound of 1
            // keeps the measuring width positive in a very narrow dialog.
            var height = first is null ? 18 : Math.Clamp(MathF.Ceiling(first.MeasureText(Math.Max(dialogWidth - 30, 1)).Y), 18, 36);
            (s.FlexShrink, s.Height, s.MinHeight) = (0, height, height);
            // Leaves before the flexible values below, which would undo the fixed height.
            return;
        }
        (s.FlexGrow, s.FlexShrink, s.FlexBasis) = (1, 1, 0);
    }

    private static void FitVolleyStrips(Element dialog)
    {
        if (dialog.Q(className: "combat-matchup") is { } matchup)
            matchup.Style.Display = Display.None;
        // The arena is the part that stretches: it takes what the fixed rows leave, but asks for
        // at least 50.
        if (dialog.Q(className: "combat-arena") is { } arena)
            (arena.Style.FlexGrow, arena.Style.FlexShrink, arena.Style.FlexBasis, arena.Style.MinHeight, arena.Style.Height) = (1, 1, 0, 50, Length.Auto);
        if (dialog.Q(className: "combat-phase") is { } phase)
            (phase.Style.Top, phase.Style.Height, phase.Style.FontSize, phase.Style.PaddingTop, phase.Style.PaddingBottom) = (2, 20, 13, 0, 0);
        if (dialog.Q(className: "combat-health-row") is { } health)
            (health.Style.Height, health.Style.MinHeight, health.Style.MarginTop, health.Style.FlexShrink) = (30, 30, 3, 0);
        foreach (var info in dialog.Query(className: "combat-unit-info"))
            FitUnitStrip(info);
        if (dialog.Q(className: "combat-caption") is { } caption)
            (caption.Style.FontSize, caption.Style.Height, caption.Style.MinHeight, caption.Style.MarginTop, caption.Style.MarginBottom) = (13, 16, 16, 0, 0);
        if (dialog.Q(className: "hwacha-result-copy") is { } copy)
            (copy.Style.FontSize, copy.Style.WhiteSpace, copy.Style.MarginTop, copy.Style.MarginBottom) = (13, WhiteSpace.Normal, 0, 0);
    }

    /// <summary>Name left (57%) and strength right (43%) on one line, with a thin meter along the bottom.</summary>
    private static void FitUnitStrip(Element info)
    {
        (info.Style.PaddingTop, info.Style.PaddingBottom, info.Style.MinHeight) = (1, 1, 0);
        foreach (var hidden in (string[])["combat-info-portrait", "combat-info-stats", "combat-info-meters"])
        {
            if (info.Q(className: hidden) is { } element)
                element.Style.Display = Display.None;
        }
        // Being positioned, this box is what absolutely placed children inside it take their
        // offsets and percentages from.
        if (info.Q(className: "combat-info-values") is { } values)
            (values.Style.Position, values.Style.Height, values.Style.MinHeight) = (Position.Relative, Length.Percent(100), 0);
        if (info.Q(className: "combat-info-name") is { } name)
        {
            var n = name.Style;
            (n.FontSize, n.Height, n.MinHeight, n.Width) = (13, 18, 18, Length.Percent(57));
            (n.Position, n.Left, n.Top, n.MarginLeft, n.MarginRight) = (Position.Absolute, 0, 0, 0, 0);
        }
        // The widths of name and strength add up to 100%, so with no side margins they meet
        // without overlapping: 200 units split into 114 and 86. Changing one share means changing
        // the other.
        if (info.Q(className: "combat-health") is { } health)
        {
            var hs = health.Style;
            (hs.FontSize, hs.Height, hs.Width, hs.PaddingLeft, hs.PaddingRight) = (12, 18, Length.Percent(43), 0, 0);
            (hs.TextAlign, hs.VerticalAlign) = (TextAlign.Right, VerticalAlign.Middle);
            (hs.Position, hs.Right, hs.Top) = (Position.Absolute, 0, 0);
            hs.SetMargin(0);
        }
        // In a box 28 high the texts fill 0 to 18 and the meter 24 to 28; a box under 22 would
        // make them overlap.
        if (info.Q(className: "combat-meter") is { } meter)
        {
            var m = meter.Style;
            (m.Height, m.MinHeight, m.Width) = (4, 4, Length.Percent(100));
            (m.Position, m.Left, m.Bottom, m.MarginTop, m.MarginBottom) = (Position.Absolute, 0, 0, 0, 0);
        }
    }
}
