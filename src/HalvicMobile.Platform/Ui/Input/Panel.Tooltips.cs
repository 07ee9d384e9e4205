using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    /// <summary>How long the mouse must rest on an element before its tooltip shows, in ms.</summary>
    public const double TooltipDelayMs = 500;

    /// <summary>Where the tooltip sits from the mouse, so the pointer does not hide its first letters.</summary>
    private static readonly Vector2 TooltipOffset = new(12, 18);

    private Label? tooltipLabel;
    private Element? tooltipCandidate;
    private Element? tooltipShownFor;
    private Vector2 tooltipAnchor;

    /// <summary>When the pending tooltip will show, or null when none waits.</summary>
    private double? TooltipDueTime { get; set; }

    /// <summary>The tooltip label while it is shown, else null. It carries the class "tooltip" for the sheets.</summary>
    public Label? ShownTooltip => tooltipShownFor is null ? null : tooltipLabel;

    /// <summary>The mouse moved over <paramref name="picked"/>: the rest timer starts again for its tooltip.</summary>
    private void RestartTooltip(Element? picked)
    {
        var candidate = TooltipOwner(picked);
        if (tooltipShownFor is not null && tooltipShownFor == candidate)
            return;
        HideTooltip();
        tooltipCandidate = candidate;
        tooltipAnchor = mousePosition;
        TooltipDueTime = candidate is null ? null : NowMs + TooltipDelayMs;
    }

    private static Element? TooltipOwner(Element? picked)
    {
        for (var e = picked; e is not null; e = e.Parent)
        {
            if (!string.IsNullOrEmpty(e.Tooltip))
                return e;
        }
        return null;
    }

    private void UpdateTooltip(double now)
    {
        if (TooltipDueTime is not { } due || now < due)
            return;
        TooltipDueTime = null;
        if (tooltipCandidate is not { } owner || owner.Panel != this || !owner.IsShownInHierarchy || string.IsNullOrEmpty(owner.Tooltip))
            return;
        tooltipLabel ??= CreateTooltipLabel();
        tooltipLabel.Text = owner.Tooltip;
        var at = tooltipAnchor + TooltipOffset;
        tooltipLabel.Style.Left = at.X;
        tooltipLabel.Style.Top = at.Y;
        if (tooltipLabel.Parent != Root)
            Root.AddOwnChild(tooltipLabel);
        else
            tooltipLabel.BringToFront();
        tooltipShownFor = owner;
    }

    private static Label CreateTooltipLabel()
    {
        var label = new Label { PickingMode = PickingMode.Ignore };
        label.AddClass("tooltip");
        label.Style.Position = Position.Absolute;
        return label;
    }

    /// <summary>Keeps a shown tooltip inside the panel once its size is known.</summary>
    private void FitTooltip()
    {
        if (tooltipShownFor is null || tooltipLabel is not { } label || !label.Layout.IsKnown)
            return;
        var at = tooltipAnchor + TooltipOffset;
        var size = label.Layout.Size;
        if (at.X + size.X > Width)
            at.X = Math.Max(0, tooltipAnchor.X - size.X - 4);
        if (at.Y + size.Y > Height)
            at.Y = Math.Max(0, tooltipAnchor.Y - size.Y - 4);
        label.Style.Left = at.X;
        label.Style.Top = at.Y;
    }

    private void HideTooltip()
    {
        TooltipDueTime = null;
        tooltipCandidate = null;
        if (tooltipShownFor is null)
            return;
        tooltipShownFor = null;
        tooltipLabel?.RemoveFromHierarchy();
    }

    private void ForgetTooltip(Element element)
    {
        if (element == tooltipLabel)
            tooltipShownFor = null;
        else if (element == tooltipShownFor || element == tooltipCandidate)
            HideTooltip();
    }
}
