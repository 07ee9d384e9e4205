/*
 * Sizes overlay dialogs and their scroll views to the overlay's content area. FitResponsiveDialog
 * measures that area, binds the scrollbars, then lets HandOff try the kinds with a complete fitter
 * of their own. The remaining dialogs get maximum sizes and, by class, either a fixed size or a
 * scroll area limited to the height their other children leave. ApplyResponsiveSafeArea calls it
 * again for each open dialog, so the steps must bear repetition: SetNear ignores tiny changes and
 * popupScrollBindings stops double registration.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>Sizes an overlay dialog by its kind's class; the one entry point of dialog fitting.</summary>
    public void FitResponsiveDialog(Element dialog)
    {
        if (root is null || overlay is null || dialog is null)
            return;
        var (w, h) = OverlayContentSize();
        // The negated form also returns on NaN, so an overlay without a usable layout leaves the
        // dialog as it is.
        if (!(w > 1) || !(h > 1))
            return;
        // Comes before the hand-off so that the scroll views of handed-off dialogs are bound too.
        ConfigurePopupScrollbars(dialog);
        if (HandOff(dialog, w, h))
            return;
        var phoneLandscape = PhoneTouchUI && w >= h;
        // Combat dialogs are left out because FitCombat chooses its own heights from the 0.92 and
        // 0.94 rules.
        var reading = phoneLandscape && !dialog.HasClass("combat-dual-info");
        dialog.EnableClass("phone-popup-reading", reading);
        // Also passed to FitScrollArea, so that the scroll limit is worked out from the same
        // height as the dialog's maximum.
        var heightFactor = reading ? 0.97f : 0.92f;
        SetNear(dialog, StyleProperty.MaxWidth, MathF.Floor(w * (reading ? 0.97f : 0.94f)));
        SetNear(dialog, StyleProperty.MaxHeight, MathF.Floor(h * heightFactor));
        // Stands outside the chain below, so a daily supply dialog goes on to it and normally ends
        // in FitScrollArea.
        if (dialog.HasClass("daily-supply-dialog"))
            FitDailySupplyDialog(dialog, w, h);
        if (dialog.HasClass("battle-plan-split"))
            FitBattlePlanPreview(dialog, w, h);
        else if (dialog.HasClass("promotion-split"))
            FitPromotionDialog(dialog, w, h);
        else if (dialog.HasClass("mission-confirm-tidy"))
            SetSize(dialog, MathF.Floor(w * 0.94f), MathF.Floor(h * 0.92f));
        else if (dialog.HasClass("combat-dual-info"))
            FitCombat(dialog, w, h);
        else
        {
            // These two tests are not exclusive, and both kinds still get their scroll area
            // limited afterwards.
            if (dialog.HasClass("enemy-officer-dialog"))
                FitOfficerTweaks(dialog, w, phoneLandscape);
            if (dialog.HasClass("audio-settings-tidy"))
                FitPhoneSettings(dialog, w, h, phoneLandscape);
            FitScrollArea(dialog, h, heightFactor, phoneLandscape);
        }
    }

    /// <summary>The special kinds that have a fitter of their own and nothing else.</summary>
    private bool HandOff(Element dialog, float w, float h)
    {
        // The first matching class wins when a dialog carries several. Returning true ends the
        // fitting, so each fitter here has to set all the sizes its dialog needs.
        if (dialog.HasClass("mission-objective-compact"))
            Missions.FitCompactObjective(dialog, w, h);
        else if (dialog.HasClass("hwacha-dialog"))
            FitHwachaDialog(dialog, w, h);
        else if (dialog.HasClass("v2-split-dialog"))
            FitV2Dialog(dialog, w, h);
        else if (dialog.HasClass("item-overview"))
            FitItemOverviewDialog(dialog, w, h);
        else if (dialog.HasClass("story-record-paged"))
            FitStoryRecordDialog(dialog, w, h);
        else if (dialog.HasClass("troop-list-a"))
            FitTroopList(dialog, w, h);
        else
            return false;
        return true;
    }

    private void FitCombat(Element dialog, float w, float h)
    {
        dialog.Style.Width = MathF.Floor(w * 0.94f);
        if (PhoneTouchUI && h < 360)
        {
            // The maximum has to rise along with the height: at h = 340 the general maximum is
            // 312, which would hold back the 326 wanted here.
            dialog.Style.MaxHeight = MathF.Floor(h * 0.96f);
            dialog.Style.Height = MathF.Floor(h * 0.96f);
        }
        else
        {
            dialog.Style.Height = MathF.Floor(h * 0.92f);
        }
        if (dialog.HasClass("combat-space-compact"))
        {
            dialog.Style.PaddingTop = 4;
            dialog.Style.PaddingBottom = 4;
            if (dialog.Q(className: "combat-health-row") is { } row)
            {
                row.Style.Height = 64;
                row.Style.MinHeight = 64;
                row.Style.MarginTop = 3;
            }
        }
        // Only direct children are taken; buttons nested in rows keep their own sizes.
        foreach (var child in dialog.Children.OfType<Button>())
        {
            child.Style.FlexShrink = 0;
            child.Style.Height = 32;
            child.Style.MinHeight = 32;
        }
    }

    private static void FitOfficerTweaks(Element dialog, float w, bool phoneLandscape)
    {
        if (phoneLandscape)
            dialog.Style.Width = MathF.Floor(w * 0.97f);
        foreach (var image in dialog.Query<Image>())
        {
            // Only images directly inside the identity block are resized; other pictures in the
            // dialog stay as they are.
            if (image.Parent?.HasClass("enemy-officer-identity") == true)
                image.Style.Height = phoneLandscape ? 52 : 74;
        }
        dialog.EnableClass("phone-officer-three-columns", phoneLandscape && w >= 540);
    }

    /// <summary>Gives the first scroll view exactly the height the dialog's other children leave.</summary>
    private static void FitScrollArea(Element dialog, float h, float heightFactor, bool phoneLandscape)
    {
        if (dialog.Q<ScrollView>() is not { } scroll)
            return;
        var c = dialog.Computed;
        // Starts with the dialog's own padding and border, then adds each child that takes up
        // space beside the scroll view.
        var used = Px(c.PaddingTop) + Px(c.PaddingBottom) + c.BorderTopWidth + c.BorderBottomWidth;
        foreach (var child in dialog.Children)
        {
            var cs = child.Computed;
            // Absolute and hidden children take no room in the column, and a height that is not
            // finite would spoil the sum.
            if (child == scroll || cs.Position == Position.Absolute || cs.Display == Display.None || !float.IsFinite(child.Layout.Height))
                continue;
            used += child.Layout.Height + Px(cs.MarginTop) + Px(cs.MarginBottom);
        }
        scroll.Style.MinHeight = 0;
        scroll.Style.FlexShrink = 1;
        // A landscape phone counts the scroll view's real margins plus 2; elsewhere a flat 12
        // stands for them.
        var gap = phoneLandscape ? Px(scroll.Computed.MarginTop) + Px(scroll.Computed.MarginBottom) + 2 : 12;
        // With h = 400 and a factor of 0.97 the dialog may be 388 high; 120 used and a gap of 10
        // leave 258 for the scroll view. The floor of 1 keeps the limit positive when the other
        // children fill the dialog.
        SetNear(scroll, StyleProperty.MaxHeight, MathF.Floor(Math.Max(MathF.Floor(h * heightFactor) - used - gap, 1)));
        scroll.HorizontalScrollerVisibility = ScrollerVisibility.Hidden;
    }

    /// <summary>Gives every scroll view of the dialog a vertical scroller only when its list really overflows.</summary>
    public void ConfigurePopupScrollbars(Element dialog)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        foreach (var scroll in dialog.Query<ScrollView>())
        {
            // A scroll view seen before already has its callbacks; registering again on each refit
            // would pile them up.
            if (popupScrollBindings.TryGetValue(scroll, out _))
                continue;
            popupScrollBindings.Add(scroll, new object());
            // One scheduled job serves all three callbacks. They re-arm it instead of fitting at
            // once, so the visibility changes outside the geometry event that reports the size.
            var fit = scroll.Schedule.Execute(() => FitScrollbar(scroll));
            void Again(GeometryChangedEvent _) => fit.ExecuteLater(0);
            scroll.RegisterCallback<GeometryChangedEvent>(Again);
            scroll.ContentContainer.RegisterCallback<GeometryChangedEvent>(Again);
            scroll.ContentViewport.RegisterCallback<GeometryChangedEvent>(Again);
        }
    }

    private static void FitScrollbar(ScrollView scroll)
    {
        // Off the panel or before layout there is nothing to compare; a later geometry event runs
        // the check again.
        if (scroll.Panel is null || !(scroll.ContentViewport.Layout.Height > 1))
            return;
        var overflow = scroll.ContentContainer.Layout.Height - scroll.ContentViewport.Layout.Height;
        if (!float.IsFinite(overflow))
            return;
        // An overflow of up to one unit counts as rounding: content of 300.6 in a viewport of 300
        // shows no scroller, 302 does.
        scroll.VerticalScrollerVisibility = overflow > 1 ? ScrollerVisibility.Auto : ScrollerVisibility.Hidden;
    }

    public static void FitV2Dialog(Element dialog, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        if (w <= 1 || h <= 1)
            return;
        SetFull(dialog, MathF.Floor(w * 0.97f), MathF.Floor(h * 0.97f));
    }

    /// <summary>The width and height of the overlay's content rectangle, inside its safe-area padding.</summary>
    private (float W, float H) OverlayContentSize()
    {
        var layer = Overlay;
        var c = layer.Computed;
        return (layer.Layout.Width - Px(c.PaddingLeft) - Px(c.PaddingRight) - c.BorderLeftWidth - c.BorderRightWidth,
            layer.Layout.Height - Px(c.PaddingTop) - Px(c.PaddingBottom) - c.BorderTopWidth - c.BorderBottomWidth);
    }

    /// <summary>Writes a size only when it moves by more than a unit, so that repeated fits converge.</summary>
    private static void SetNear(Element element, StyleProperty property, float value)
    {
        var old = element.Style[property];
        // An unset property counts as 0. With 388 stored, a new value of 389 is ignored and 390 is
        // written.
        var now = old.IsSet ? old.First.Value : 0;
        if (MathF.Abs(now - value) > 1)
            element.Style[property] = StyleValue.Of(new Length(value));
    }

    /// <summary>A resolved padding or margin in panel units; percentages and auto count as nothing.</summary>
    internal static float Px(Length length) => length.Unit == LengthUnit.Pixel ? length.Value : 0;

    /// <summary>
    /// Leaves the maximum sizes alone, so an earlier maximum can still limit the result.
    /// </summary>
    private static void SetSize(Element element, float width, float height)
    {
        element.Style.Width = width;
        element.Style.Height = height;
    }

    /// <summary>
    /// Writes the maxima too, so that no smaller maximum from a style sheet or an earlier fit holds
    /// the element back.
    /// </summary>
    private static void SetFull(Element element, float width, float height)
    {
        element.Style.Width = width;
        element.Style.MaxWidth = width;
        element.Style.Height = height;
        element.Style.MaxHeight = height;
    }
}
