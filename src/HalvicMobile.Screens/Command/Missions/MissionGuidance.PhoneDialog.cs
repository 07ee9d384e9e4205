/*
 * Restyles an already built mission dialog for a small screen, working through title, labels,
 * cards and the button row in turn. It touches only elements present at the time of the call, so
 * content must be added first, as CompactMarkerBody does. Parts that are absent are skipped.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>The font of each kind of label in a phone mission dialog; anything else reads at 14.</summary>
    private static readonly (string Class, float Font)[] CompactFonts =
    [
        ("mission-check-title", 16),
        ("mission-check-status", 12),
        ("mission-check-action", 12),
        ("mission-check-instructions", 13),
    ];

    /// <summary>Tightens a mission dialog for a phone: smaller type, short card states and 40-unit buttons.</summary>
    public void CompactMissionDialog(Element dialog)
    {
        dialog.AddClass("mobile-mission-compact");
        (dialog.Style.PaddingTop, dialog.Style.PaddingBottom, dialog.Style.PaddingLeft, dialog.Style.PaddingRight) = (10, 10, 12, 12);
        var title = dialog.Q<Label>(className: "dialog-title");
        if (title is not null)
            (title.Style.FontSize, title.Style.MarginTop, title.Style.MarginBottom) = (21, 0, 4);
        foreach (var label in dialog.Query<Label>().ToList())
        {
            // The title was sized above, and labels inside buttons are left to the button styling.
            if (label == title || label.Parent is Button)
                continue;
            // The first matching class wins. Without a match the default tuple has font 0, which
            // becomes 14 below.
            var font = CompactFonts.FirstOrDefault(f => label.HasClass(f.Class)).Font;
            (label.Style.FontSize, label.Style.MarginTop, label.Style.MarginBottom) = (font > 0 ? font : 14, 0, 2);
            label.Style.WhiteSpace = Platform.Styles.WhiteSpace.Normal;
            if (label.HasClass("mission-check-action"))
                (label.Style.PaddingTop, label.Style.PaddingBottom) = (2, 2);
        }
        foreach (var card in dialog.Query(className: "mission-check-card").ToList())
        {
            (card.Style.PaddingTop, card.Style.PaddingBottom, card.Style.PaddingLeft, card.Style.PaddingRight) = (4, 4, 8, 8);
            if (card.Q<Label>(className: "mission-check-status") is not { } status)
                continue;
            // Done is tested before ready, so a card carrying both classes reads as done.
            status.Text = card.HasClass("mission-check-done") ? "완료" : card.HasClass("mission-check-ready") ? "지금 수행 가능" : "미완료";
            (status.Style.PaddingTop, status.Style.PaddingBottom) = (2, 2);
        }
        if (dialog.Q(className: "row") is { } row)
        {
            foreach (var button in row.Query<Button>())
            {
                // The row's buttons get their size here and a slimmer padding next.
                SizeButton(button, 40, 16);
                (button.Style.PaddingTop, button.Style.PaddingBottom) = (2, 2);
            }
        }
    }
}
