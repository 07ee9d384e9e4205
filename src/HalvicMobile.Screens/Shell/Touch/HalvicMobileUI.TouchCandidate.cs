/*
 * Decides which button a tap that just misses should press, without pressing it.
 * TouchMarginCandidate tries the commander overview toggle first, then the bands in TouchBands
 * order; the first band whose area takes the point settles the answer through NearestButton, even
 * when that is none. EmptyCommanderTouchSpace tells whether blank space around the fixed band may
 * count. TouchMarginDown asks at the press and TouchMarginUp may ask again at the release, so the
 * result follows the layout of that moment.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>Is the tap on empty space of the commander area, outside its scrolling list and mini map?</summary>
    public bool EmptyCommanderTouchSpace(Vector2 point, Element? target, Element? fixedBand)
    {
        if (fixedBand?.Parent is not { } area || target is null || !(target == area || area.Contains(target)))
            return false;
        if (area.Q("commander-panel") is { } panel && TouchMarginVisible(panel) && panel.WorldBound.Contains(point))
        {
            // The panel's bounds can reach past the part its scroll view shows, so a point over
            // the clipped part does not count as a hit on the panel.
            var scroll = panel.Ancestors().OfType<ScrollView>().FirstOrDefault();
            if (scroll is null || scroll.ContentViewport.WorldBound.Contains(point))
                return false;
        }
        if (area.Q(className: "battle-overview") is { } overview && TouchMarginVisible(overview) && overview.WorldBound.Contains(point))
            return false;
        for (var e = target; e is not null && e != area; e = e.Parent)
        {
            if (OwnsTouch(e) || (e is ScrollView scroll && ReallyScrolls(scroll)))
                return false;
        }
        return true;
    }

    /// <summary>The button a near miss at <paramref name="point"/> should press, or none.</summary>
    public Button? TouchMarginCandidate(Vector2 point, Element? target)
    {
        if (!PhoneTouchUI || current != "battle" || target is null || root is null)
            return null;
        if (Overlay.Computed.Display != Display.None)
            return null;
        if (root.Q("commander-overview-touch") is { } touchArea && TouchMarginVisible(touchArea)
            && touchArea.WorldBound.Contains(point) && (target == touchArea || touchArea.Contains(target)))
        {
            // The whole touch area stands for the toggle. A direct hit on the toggle gives none,
            // leaving the press to the button itself, and in neither case are the bands tried.
            return touchArea.Q<Button>("commander-overview-toggle") is { } toggle && toggle.EnabledInHierarchy
                && TouchMarginVisible(toggle) && !toggle.WorldBound.Contains(point) && TouchActionOf(toggle) is not null
                ? toggle
                : null;
        }
        var fixedBand = root.Q(className: "hud-fixed-commands");
        var empty = EmptyCommanderTouchSpace(point, target, fixedBand);
        // Scroll views up the chain normally refuse the tap. In empty commander space they do not,
        // since those that really scroll below the area were already ruled out.
        for (var e = target; e is not null; e = e.Parent)
        {
            if (OwnsTouch(e) || (e is ScrollView && !empty))
                return null;
        }
        foreach (var bandClass in TouchBands)
        {
            var band = root.Q(className: bandClass);
            if (band is null || !TouchMarginVisible(band))
                continue;
            if (bandClass == "preparation-footer" && game?.State.phase != GamePhase.Preparation)
                continue;
            var area = band.WorldBound;
            var inside = target == band || band.Contains(target);
            if (bandClass == "hud-fixed-commands" && band.Parent is { } commander)
            {
                if (!empty)
                    continue;
                // The area grows into the blank space above and below the band, where the target
                // is not a child of the band; the empty test has already placed it within the
                // commander area.
                area = Extend(area, commander.WorldBound, TouchMarginUnits(FixedBandExtension));
                inside = true;
            }
            else if (bandClass == "preparation-footer" && band.Parent is { } footerParent)
            {
                area = Extend(area, footerParent.WorldBound, TouchMarginUnits(FooterExtension));
                inside |= target == footerParent;
            }
            if (area.Contains(point) && inside)
                return NearestButton(band, point, bandClass == "hud-fixed-commands");
        }
        return null;
    }

    /// <summary>
    /// Picks the closest button whose padded bounds hold the point, or none when two are equally
    /// close.
    /// </summary>
    private Button? NearestButton(Element band, Vector2 point, bool fixedBand)
    {
        var buttons = band.Query<Button>().Where(b => TouchMarginVisible(b)).ToList();
        // A direct hit, even on a disabled button, is not a near miss and must not press a
        // neighbour.
        if (buttons.Any(b => b.WorldBound.Contains(point)))
            return null;
        var reach = TouchMarginUnits(TouchReach);
        var size = TouchMarginUnits(TouchSize);
        Button? best = null;
        var bestDistance = float.PositiveInfinity;
        var tie = false;
        foreach (var button in buttons)
        {
            var r = button.WorldBound;
            // Padding fills a small button up to the touch size. With one unit per dp, a 40 by 30
            // button gets 4 at each side and 9 above and below; outside the fixed band that 9 is
            // cut to 8.
            var padX = Math.Min(reach, Math.Max(0, (size - r.Width) / 2));
            var padY = Math.Max(0, (size - r.Height) / 2);
            if (!fixedBand)
                padY = Math.Min(padY, reach);
            if (!r.Inflate(padX, padY).Contains(point))
                continue;
            // Squared distance to the button's edge, zero along an axis the point lies within: 3
            // left and 4 above gives 25.
            var dx = Math.Max(Math.Max(r.Left - point.X, 0), point.X - r.Right);
            var dy = Math.Max(Math.Max(r.Top - point.Y, 0), point.Y - r.Bottom);
            var distance = (dx * dx) + (dy * dy);
            if (distance < bestDistance - 0.001f)
                (best, bestDistance, tie) = (button, distance, false);
            else if (MathF.Abs(distance - bestDistance) <= 0.001f)
                tie = true;
        }
        // A disabled nearest button yields none; the next nearest is not pressed in its place.
        return best is not null && !tie && best.EnabledInHierarchy && TouchActionOf(best) is not null ? best : null;
    }

    /// <summary>The band's area grown up and down by <paramref name="by"/>, kept inside its parent.</summary>
    private static Rect Extend(Rect area, Rect parent, float by) =>
        Rect.FromEdges(area.Left, Math.Max(parent.Top, area.Top - by), area.Right, Math.Min(parent.Bottom, area.Bottom + by));
}
