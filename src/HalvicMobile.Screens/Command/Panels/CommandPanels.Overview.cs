/*
 * Gives access to the whole battle map on screens of different heights. ConfigureCommanderOverview
 * builds a floating toggle inside a larger touch element and reruns FitOverview whenever the dock
 * or the viewport changes size. FitOverview shows either the inline minimap or the toggle and
 * places the latter near the viewport's bottom-right corner. Pressing the toggle calls
 * ShowCommanderOverview, which fills the shared overlay with a large minimap tied to the same
 * viewport.
 */
using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Panels;

internal sealed partial class CommandPanels
{
    /// <summary>Below this root height the inline minimap gives way to a floating "전체 맵" toggle.</summary>
    private const float ShortScreen = 320;

    /// <summary>
    /// The drawn size of the toggle. The button's style and the centring arithmetic both use it, so
    /// they have to change together.
    /// </summary>
    private const float ToggleWidth = 66;
    private const float ToggleHeight = 26;

    /// <summary>On phones: keeps either the inline minimap or the floating toggle, fitted to the screen.</summary>
    public void ConfigureCommanderOverview(Element parent, Element dock, BattleMapViewport viewport, Element overview)
    {
        // Starts hidden, as does the toggle inside it, because neither has a position until
        // FitOverview has run with a real layout.
        var touch = new Element { Name = "commander-overview-touch" };
        (touch.Style.Position, touch.Style.Display) = (Position.Absolute, Display.None);
        parent.Add(touch);
        var toggle = ui.Button(touch, "전체 맵", () => ShowCommanderOverview(viewport), "");
        toggle.Name = "commander-overview-toggle";
        var style = toggle.Style;
        (style.Position, style.Width, style.MinWidth, style.Height, style.MinHeight) = (Position.Absolute, ToggleWidth, ToggleWidth, ToggleHeight, ToggleHeight);
        (style.FontSize, style.MarginTop, style.MarginBottom, style.Display) = (12, 0, 0, Display.None);
        void Fit() => FitOverview(parent, dock, viewport, overview, touch, toggle);
        // Both elements are watched because the choice and the position depend on the root's
        // height and the viewport's size, either of which can change on rotation or resizing.
        dock.RegisterCallback<GeometryChangedEvent>(_ => Fit());
        viewport.RegisterCallback<GeometryChangedEvent>(_ => Fit());
        // Also queued once, so the first fit does not depend on a later size change arriving.
        dock.Schedule.Execute(Fit);
    }

    /// <summary>The whole map as a large minimap in the overlay; pressing or dragging on it pans the board.</summary>
    public void ShowCommanderOverview(BattleMapViewport viewport)
    {
        var layer = ui.Overlay;
        // The overlay is shared with other dialogs, so earlier content and the battle-choice class
        // are removed before it is shown again.
        layer.Clear();
        layer.RemoveClass("battle-choice-overlay");
        layer.Style.Display = Display.Flex;
        ui.OverlayBack = ui.Close;
        var dialog = ui.Box(layer, "dialog");
        dialog.Name = "commander-overview-dialog";
        var ds = dialog.Style;
        (ds.Width, ds.MaxWidth, ds.Height, ds.MaxHeight, ds.MinHeight) = (360, Length.Percent(92), Length.Percent(96), Length.Percent(96), 0);
        (ds.PaddingLeft, ds.PaddingRight, ds.PaddingTop, ds.PaddingBottom) = (6, 6, 6, 6);
        var header = ui.Box(dialog, "commander-overview-header");
        var hs = header.Style;
        (hs.FlexDirection, hs.AlignItems, hs.Height, hs.MinHeight, hs.FlexShrink, hs.MarginBottom) = (FlexDirection.Row, Align.Center, 48, 48, 0, 4);
        var title = HalvicMobileUI.Text(header, "전체 맵", "commander-overview-title");
        (title.Style.FontSize, title.Style.WhiteSpace, title.Style.FlexShrink, title.Style.MarginRight) = (19, WhiteSpace.NoWrap, 0, 5);
        var hint = HalvicMobileUI.Text(header, "지도를 눌러 위치 이동", "commander-overview-hint");
        hint.Tooltip = "지도를 누르거나 끌면 해당 위치로 화면이 이동합니다.";
        // The hint is the part of the header that gives way: title and button do not shrink, while
        // this text may narrow to nothing, cut with an ellipsis.
        var ts = hint.Style;
        (ts.FontSize, ts.FlexGrow, ts.FlexShrink, ts.MinWidth, ts.WhiteSpace) = (11, 1, 1, 0, WhiteSpace.NoWrap);
        (ts.Overflow, ts.TextOverflow, ts.TextAlign, ts.MarginRight) = (Overflow.Hidden, TextOverflow.Ellipsis, TextAlign.Center, 5);
        var back = ui.Button(header, "돌아가기", ui.Close, "");
        back.Name = "commander-overview-back";
        var bs = back.Style;
        (bs.Width, bs.MinWidth, bs.Height, bs.MinHeight, bs.FontSize, bs.FlexGrow, bs.FlexShrink) = (88, 88, 48, 48, 16, 0, 0);
        (bs.MarginLeft, bs.MarginRight, bs.MarginTop, bs.MarginBottom) = (0, 0, 0, 0);
        // The minimap takes the height left under the 48-high header; a minimum height of 0 lets
        // it shrink on very low screens and not push past the dialog.
        var minimap = NewMiniMap(viewport);
        (minimap.Style.Height, minimap.Style.MinHeight, minimap.Style.FlexGrow, minimap.Style.FlexShrink) = (Length.Auto, 0, 1, 1);
        dialog.Add(minimap);
    }

    /// <summary>The toggle's top-left stays 72 px left of and 48 px above the viewport's bottom-right; its touch area grows around it.</summary>
    public static (float Left, float Top, float Width, float Height) OverviewTouchArea(Vector2 anchor, float touchMargin)
    {
        // Each side is the larger of the drawn size and the margin, and the excess is split
        // evenly. With a margin of 48 the area is 66 by 48, so left equals the anchor and top lies
        // 11 above it.
        var w = Math.Max(ToggleWidth, touchMargin);
        var t = Math.Max(ToggleHeight, touchMargin);
        return (anchor.X - ((w - ToggleWidth) / 2), anchor.Y - ((t - ToggleHeight) / 2), w, t);
    }

    private void FitOverview(Element parent, Element dock, BattleMapViewport viewport, Element overview, Element touch, Button toggle)
    {
        var root = dock.Panel?.Root;
        // Nothing is placed before a real layout exists. The negated comparisons also reject NaN,
        // which a plain "at most 1" test would let through.
        if (root is null || !(root.Layout.Height > 1) || !(viewport.Layout.Width > 1))
            return;
        // The comparison is strict, so a root exactly 320 high still keeps the inline minimap.
        var shortScreen = root.Layout.Height < ShortScreen;
        overview.Style.Display = shortScreen ? Display.None : Display.Flex;
        touch.Style.Display = toggle.Style.Display = shortScreen ? Display.Flex : Display.None;
        // The corner is measured in the viewport's own space, then taken through world space into
        // the parent's, where the touch element is positioned. A 400 by 300 viewport gives (328,
        // 252) before conversion.
        var local = new Vector2(viewport.Layout.Width - 72, viewport.Layout.Height - 48);
        var anchor = parent.WorldToLocal(viewport.LocalToWorld(local));
        // The touch area is shifted up and left by half its excess, and the toggle is moved back
        // by the same amount inside it, so the visible button stays on the anchor whatever the
        // margin.
        var (left, top, w, t) = OverviewTouchArea(anchor, ui.TouchMarginUnits(48));
        (touch.Style.Left, touch.Style.Top, touch.Style.Width, touch.Style.Height) = (left, top, w, t);
        (toggle.Style.Left, toggle.Style.Top) = ((w - ToggleWidth) / 2, (t - ToggleHeight) / 2);
    }
}
