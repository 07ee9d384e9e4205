/*
 * Rebuilds the first dialog in the overlay in place. PolishReviewDialog puts the context above the
 * scroll view, replaces the single body label with one section per paragraph, and puts the warning
 * above the button row. For help dialogs SectionTitle picks each heading by comparing the
 * paragraph with the mission guide, the stage texts and fixed openings. It is meant for a freshly
 * built dialog, since each call inserts its labels anew.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>Lays a confirmation or help dialog out as a review: context, sections, warning, actions.</summary>
    public void PolishReviewDialog(string context, string warning, bool help)
    {
        if (Overlay.Q(className: "dialog") is not { } dialog)
            return;
        dialog.AddClass("review-dialog-tidy");
        if (dialog.Q<ScrollView>() is not { } scroll)
            return;
        var contextLabel = new Label(context);
        contextLabel.AddClass("review-context");
        // Inserted beside the scroll view, not in it, so the context stays visible while the
        // sections scroll.
        scroll.Parent!.Insert(scroll.Parent.IndexOf(scroll), contextLabel);
        if (scroll.Q<Label>(className: "dialog-body") is { } body)
        {
            var text = body.Text;
            body.RemoveFromHierarchy();
            // A blank line separates sections: "A\n\nB" gives two, and empty pieces from extra
            // blank lines are dropped.
            foreach (var part in text.Split("\n\n", StringSplitOptions.RemoveEmptyEntries))
            {
                var section = Box(scroll, "review-section");
                if (help)
                    Text(section, SectionTitle(part), "review-section-title");
                Text(section, part, "review-copy");
            }
        }
        // Without a button row there is no place for the warning, so it is not shown.
        if (dialog.Q(className: "row") is not { } row)
            return;
        row.AddClass("review-actions");
        foreach (var button in row.Query<Button>())
            SetButtonSize(button, 42, 16);
        if (!string.IsNullOrEmpty(warning))
        {
            var warningLabel = new Label(warning);
            warningLabel.AddClass("review-warning");
            row.Parent!.Insert(row.Parent.IndexOf(row), warningLabel);
        }
    }

    /// <summary>The title of a help paragraph, by what it is.</summary>
    private string SectionTitle(string part)
    {
        var stage = game?.Stage;
        // Whole-text matches and openings are tried in order, and the first hit wins. They depend
        // on the exact wording of the help text: a reworded paragraph falls through to the last
        // title.
        if (part == Missions.CurrentMissionGuide())
            return "현재 목표";
        if (part.StartsWith("필수 임무", StringComparison.Ordinal))
            return "임무 조건";
        if (stage is not null && part == stage.objective)
            return "승리 조건";
        if (stage is not null && part == stage.hint)
            return "전술 도움말";
        if (part.StartsWith("전투 준비:", StringComparison.Ordinal))
            return "조작·지형";
        if (part.StartsWith("장수 상세", StringComparison.Ordinal))
            return "장수 성장·계략";
        if (part.StartsWith("패배하면", StringComparison.Ordinal))
            return "재시작 안내";
        return "시대와 기록";
    }
}
