using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Coach;

/// <summary>Where the coach's parts go: the framed rectangle, the card beside it and the skip button's corner.</summary>
internal static class CoachGeometry
{
    /// <summary>The frame's margin around its control.</summary>
    private const float Margin = 3;

    /// <summary>The skip button's height, and the band under the top inset the card keeps clear of.</summary>
    public const float SkipHeight = 44;

    private const float CardTopClearance = 52;

    /// <summary>
    /// The target's rectangle in the root's space: its visible part inside every enclosing scroll view, grown
    /// by 3 on each side and kept on the root; empty for a hidden or unplaced target.
    /// </summary>
    public static Rect TrainingTargetRect(Element? target, Element root, Rect bounds)
    {
        if (!TrainingCoach.TrainingVisible(target))
            return default;
        var t = target!.WorldBound;
        if (float.IsNaN(t.X) || float.IsNaN(t.Y) || float.IsNaN(t.Width) || float.IsNaN(t.Height) || t.Width <= 0 || t.Height <= 0)
            return default;
        var clip = root.WorldBound;
        for (var e = target.Parent; e is not null; e = e.Parent)
        {
            if (e is not ScrollView scroll)
                continue;
            var view = scroll.ContentViewport.WorldBound;
            t = Clip(t, view);
            clip = Rect.FromEdges(Math.Max(clip.Left, view.Left), Math.Max(clip.Top, view.Top), Math.Min(clip.Right, view.Right), Math.Min(clip.Bottom, view.Bottom));
        }
        var topLeft = root.WorldToLocal(new Vector2(t.Left, t.Top));
        var bottomRight = root.WorldToLocal(new Vector2(t.Right, t.Bottom));
        var clipTopLeft = root.WorldToLocal(new Vector2(clip.Left, clip.Top));
        var clipBottomRight = root.WorldToLocal(new Vector2(clip.Right, clip.Bottom));
        float minX = Math.Max(0, clipTopLeft.X), maxX = Math.Min(bounds.Width, clipBottomRight.X);
        float minY = Math.Max(0, clipTopLeft.Y), maxY = Math.Min(bounds.Height, clipBottomRight.Y);
        var left = Clamp(topLeft.X - Margin, minX, maxX);
        var top = Clamp(topLeft.Y - Margin, minY, maxY);
        var right = Clamp(bottomRight.X + Margin, minX, maxX);
        var bottom = Clamp(bottomRight.Y + Margin, minY, maxY);
        return new Rect(left, top, right - left, bottom - top);
    }

    /// <summary>The intersection with its size floored at 0, kept where it collapsed.</summary>
    private static Rect Clip(Rect a, Rect b)
    {
        float left = Math.Max(a.Left, b.Left), top = Math.Max(a.Top, b.Top);
        return new Rect(left, top, Math.Max(0, Math.Min(a.Right, b.Right) - left), Math.Max(0, Math.Min(a.Bottom, b.Bottom) - top));
    }

    /// <summary>Raised to the minimum when below it, otherwise lowered to the maximum when above it.</summary>
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>
    /// The card's top-left corner: beside the target when there is room, else above or below it; centred in
    /// the usable area without a target. The usable area is (l, t) sized a × v.
    /// </summary>
    public static Vector2 CardPosition(Rect? target, float cw, float ch, float l, float t, float a, float v)
    {
        if (target is not { } r)
            return new Vector2(l + ((a - cw) / 2), t + ((v - ch) / 2));
        var lowest = t + CardTopClearance;
        var highest = t + v - ch;
        float Beside(float wanted) => wanted < lowest ? lowest : Math.Min(wanted, highest);
        var centred = r.Y + (r.Height / 2) - (ch / 2);
        if (r.Right + 16 + cw < l + a)
            return new Vector2(r.Right + 14, Beside(centred));
        if (r.Left - cw - 16 > l)
            return new Vector2(r.Left - cw - 14, Beside(centred));
        var cx = Math.Clamp(r.X + (r.Width / 2) - (cw / 2), l, Math.Max(l, l + a - cw));
        var above = r.Y - ch - 14;
        if (above >= lowest)
            return new Vector2(cx, above);
        var below = r.Bottom + 14;
        return new Vector2(cx, below < lowest ? lowest : Math.Min(below, highest));
    }

    /// <summary>
    /// The card's corner as <see cref="CardPosition"/> places it, unless the card would then hide
    /// <paramref name="keepClear"/> (the control that leaves the open dialog); then the first of the places
    /// beside, above and below the target that hides neither, else the usual place after all.
    /// </summary>
    public static Vector2 CardPositionClear(Rect? target, Rect? keepClear, float cw, float ch, float l, float t, float a, float v)
    {
        var usual = CardPosition(target, cw, ch, l, t, a, v);
        if (target is not { } r || keepClear is not { Width: > 0, Height: > 0 } clear || !new Rect(usual.X, usual.Y, cw, ch).Overlaps(clear))
            return usual;
        var lowest = t + CardTopClearance;
        var highest = Math.Max(lowest, t + v - ch);
        var centred = Math.Clamp(r.Y + (r.Height / 2) - (ch / 2), lowest, highest);
        var cx = Math.Clamp(r.X + (r.Width / 2) - (cw / 2), l, Math.Max(l, l + a - cw));
        Vector2[] places = [new(r.Right + 14, centred), new(r.Left - cw - 14, centred), new(cx, r.Y - ch - 14), new(cx, r.Bottom + 14)];
        foreach (var place in places)
        {
            var spot = new Rect(place.X, place.Y, cw, ch);
            var inside = spot.X >= l && spot.Right <= l + a && spot.Y >= lowest && spot.Bottom <= t + v;
            if (inside && !spot.Overlaps(r) && !spot.Overlaps(clear))
                return place;
        }
        return usual;
    }

    /// <summary>
    /// The skip button's place: the top-right corner of the usable area, unless the target reaches into it;
    /// then the first other corner clear of the target and the card, else the top right after all.
    /// </summary>
    public static Vector2 SkipPosition(Rect? target, Rect card, float sw, float l, float t, float a, float v)
    {
        var preferred = new Vector2(l + a - sw, t);
        if (target is not { } r || !(r.Right > preferred.X && r.Left < preferred.X + sw && t < r.Bottom && r.Y < t + SkipHeight))
            return preferred;
        Vector2[] corners = [new(l, t), new(l + a - sw, t + v - SkipHeight), new(l, t + v - SkipHeight)];
        foreach (var corner in corners)
        {
            var spot = new Rect(corner.X, corner.Y, sw, SkipHeight);
            if (!spot.Overlaps(r) && !spot.Overlaps(card))
                return corner;
        }
        return preferred;
    }

    /// <summary>The arrow's ends: the target's centre pulled into the card, then that point pulled into the target.</summary>
    public static (Vector2 From, Vector2 To) ArrowEnds(Rect target, Rect card)
    {
        var centre = new Vector2(target.X + (target.Width / 2), target.Y + (target.Height / 2));
        var from = new Vector2(Math.Clamp(centre.X, card.Left, card.Right), Math.Clamp(centre.Y, card.Top, card.Bottom));
        var to = new Vector2(Math.Clamp(from.X, target.Left, target.Right), Math.Clamp(from.Y, target.Top, target.Bottom));
        return (from, to);
    }
}
