/*
 * Turns the screen's safe area into paddings for the shell and overlay. UpdateSafeArea stores the
 * screen values, rescales the panel and then applies the paddings; HandleScreenGeometry only does
 * the last step. ApplyResponsiveSafeArea converts the pixel insets to panel units, sets the size
 * classes on the root and finally refits the open dialogs.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>Remembers the screen and safe area, rescales the panel and reapplies the paddings.</summary>
    public void UpdateSafeArea()
    {
        var screen = Host.Screen;
        (lastWidth, lastHeight, lastSafe) = (screen.Width, screen.Height, screen.SafeArea);
        // The scale goes first because it decides how many panel units the screen has.
        UpdateReadablePanelScale();
        ApplyResponsiveSafeArea();
    }

    public void HandleScreenGeometry(GeometryChangedEvent evt) => ApplyResponsiveSafeArea();

    /// <summary>Keeps the shell clear of cut-outs, places the toast, sets the screen classes and refits dialogs.</summary>
    public void ApplyResponsiveSafeArea()
    {
        if (root is null || safe is null || overlay is null || rotation is null || toast is null)
            return;
        var (lw, lh) = (root.Layout.Width, root.Layout.Height);
        if (!float.IsFinite(lw) || !float.IsFinite(lh) || lw <= 1 || lh <= 1)
            return;
        float w = Host.Screen.Width, h = Host.Screen.Height;
        if (w <= 0 || h <= 0)
            return;
        var (left, right, top, bottom) = Insets(Host.Screen.SafeArea, w, h);
        // Pixels become panel units by the ratio of root to screen: a 100-pixel inset on a
        // 2400-pixel screen with a 960-unit root is 40 units.
        float l = lw * left / w, r = lw * right / w, t = lh * top / h, b = lh * bottom / h;
        var usable = lw - l - r;
        var side = Math.Clamp(0.02f * usable, 10, 24);
        var vertical = root.HasClass("field-screen") ? 4 : 8;
        var s = safe.Style;
        (s.PaddingLeft, s.PaddingRight, s.PaddingTop, s.PaddingBottom) = (l + side, r + side, t + vertical, b + vertical);
        var o = overlay.Style;
        (o.PaddingLeft, o.PaddingRight, o.PaddingTop, o.PaddingBottom) = (l + 8, r + 8, t + 8, b + 8);
        toast.Style.Bottom = b + 82;
        toast.Style.MaxWidth = Math.Max(0.85f * usable, 1);
        // Shifts the toast by half the difference of the side insets: 40 left and 0 right move it
        // 20 to the right.
        toast.Style.Translate = ((l - r) / 2, 0);
        rotation.Style.Display = w < h ? Display.Flex : Display.None;
        var height = lh - t - b;
        // The classes overlap: a usable width of 650 is both compact and narrow, while 900 to 1199
        // gets no width class.
        root.EnableClass("screen-compact", usable < 900);
        root.EnableClass("screen-narrow", usable < 700);
        root.EnableClass("screen-wide", usable >= 1200);
        root.EnableClass("screen-short", height < 460);
        root.EnableClass("screen-tall", height >= 680);
        // Dialogs come last because their space depends on the overlay padding set above.
        foreach (var dialog in overlay.Query(className: "dialog"))
            FitResponsiveDialog(dialog);
    }

    /// <summary>Cut-out insets in pixels from a bottom-left-origin safe area; none when it is empty.</summary>
    internal static (float Left, float Right, float Top, float Bottom) Insets(Rect area, float w, float h)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return (0, 0, 0, 0);
        // The origin is at the bottom, so Y is the bottom inset: a height of 1000 with Y 40 and
        // area height 900 leaves 60 at the top. Clamping keeps an area reaching past the screen
        // from giving negative insets.
        return (Math.Clamp(area.X, 0, w), Math.Clamp(w - (area.Width + area.X), 0, w),
            Math.Clamp(h - (area.Height + area.Y), 0, h), Math.Clamp(area.Y, 0, h));
    }
}
