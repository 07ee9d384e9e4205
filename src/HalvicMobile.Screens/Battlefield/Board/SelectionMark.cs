/*
 * Places a label relative to its figure while keeping it within the visible map. Follow registers
 * one local function, Fit, on geometry changes of the mark, figure, board and viewport, so
 * panning, zooming or resizing that changes their geometry places it afresh. Fit works in world
 * coordinates and converts back, because the mark is a child of the figure.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Battlefield.Board;

/// <summary>
/// Keeps the selected unit's "▼ 선택" mark centred above its figure, but inside the viewport with a 2 px
/// margin while the figure is partly seen, and hidden while it is not seen at all.
/// </summary>
internal static class SelectionMark
{
    private const float Inset = 2;

    public static void Follow(Label mark, Element figure, Element board)
    {
        void Fit()
        {
            var viewport = board.Parent as BattleMapViewport;
            // The negated comparisons also catch a NaN width from an element not yet laid out; a
            // later geometry change tries again.
            if (mark.Panel is null || !(figure.Layout.Width > 0) || viewport is null || !(viewport.Layout.Width > 0))
                return;
            var size = mark.MeasureText();
            if (float.IsNaN(size.X) || float.IsNaN(size.Y))
                return;
            float width = MathF.Ceiling(size.X) + 6, height = MathF.Ceiling(size.Y) + 2;
            var view = viewport.WorldBound.Inflate(-Inset, -Inset);
            var seen = figure.WorldBound.Overlaps(view);
            mark.Style.Display = seen ? Display.Flex : Display.None;
            if (!seen)
                return;
            var wanted = figure.LocalToWorld(new Vector2((figure.Layout.Width - width) / 2, -height));
            // With a view from 2 to 202 and a mark 40 wide, a wanted 190 becomes 162. If the mark
            // is wider than the view, Math.Max keeps its left edge inside.
            var x = wanted.X < view.Left ? view.Left : Math.Min(wanted.X, Math.Max(view.Left, view.Right - width));
            var y = wanted.Y < view.Top ? view.Top : Math.Min(wanted.Y, Math.Max(view.Top, view.Bottom - height));
            var local = figure.WorldToLocal(new Vector2(x, y));
            // Moving the mark raises its own geometry event, which runs Fit again; the tolerance
            // lets that settle.
            if (Math.Abs(mark.Layout.X - local.X) > 0.1f)
                mark.Style.Left = local.X;
            if (Math.Abs(mark.Layout.Y - local.Y) > 0.1f)
                mark.Style.Top = local.Y;
        }
        mark.Style.Right = Length.Auto;
        mark.Style.Translate = (0, 0);
        mark.Schedule.Execute(Fit);
        mark.RegisterCallback<GeometryChangedEvent>(_ => Fit());
        figure.RegisterCallback<GeometryChangedEvent>(_ => Fit());
        board.RegisterCallback<GeometryChangedEvent>(_ => Fit());
        board.Parent?.RegisterCallback<GeometryChangedEvent>(_ => Fit());
    }
}
