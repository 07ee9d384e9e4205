/*
 * Builds the checklist of what a battle requires, inside a freshly opened dialog whose body it
 * empties and refills. It gathers the required nodes and the optional healing duty, writes the
 * progress beside the title, then either hands over to the compact objective view or adds a card
 * per duty, the footer and a closing line. Phones get shorter texts and a tighter layout. Card
 * widths are set later, when the body reports its geometry.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>Past this stage a battle without required nodes shows its victory condition rather than an empty list.</summary>
    private const int CompactObjectiveAfter = 85;
    private const int BeaconStage = 92;

    /// <summary>"필수임무 확인": progress, a card per required node (and the required healing), and the way to the full help.</summary>
    public void RequiredMissionChecklist()
    {
        var game = Game;
        var stage = game.Stage;
        var phone = ui.PhoneTouchUI;
        ui.Dialog("필수임무 확인", "", "돌아가기", ui.Close, true);
        // OpenDialog is read only after the dialog has been opened, since the title, body and
        // button row used below are looked up in it.
        var dialog = OpenDialog!;
        dialog.AddClass("mission-checklist-tidy");
        var body = dialog.Q<ScrollView>()!;
        body.Clear();
        body.HorizontalScrollerVisibility = ScrollerVisibility.Hidden;

        // When the goal is the gate, its node counts even if it isn't marked as required. A node
        // meeting both conditions is still listed once.
        var nodes = (stage.nodes ?? []).Where(n => Texts.IsRequired(n) || (stage.goal == BattleGoal.GateGoal && n.id == "gate")).ToList();
        var healing = !string.IsNullOrEmpty(stage.requiredHealingActorId);
        var total = nodes.Count + (healing ? 1 : 0);
        // Healing counts as one more item: three nodes with two done and healing still open give 2
        // / 4.
        var completed = nodes.Count(n => Texts.Done(n.id)) + (healing && game.RequiredHealingComplete ? 1 : 0);
        var title = dialog.Q<Label>(className: "dialog-title")!;
        var heading = new Element();
        heading.AddClass("mission-checklist-heading");
        // The heading goes in at the title's index before the title moves into it; once moved, the
        // title would no longer give a position in the dialog.
        dialog.Insert(dialog.IndexOf(title), heading);
        heading.Add(title);
        HalvicMobileUI.Text(heading, total > 0 ? "완료 " + Number(completed) + " / " + Number(total) : "필수 거점 없음", "mission-checklist-progress");

        // Without duties, a late stage or one with secureFinish shows its objective instead,
        // unless it is a story battle. This path returns before the footer, the phone layout and
        // the reflow callback below.
        if (total == 0 && stage.kind != BattleGoal.StoryKind && (game.State.stage > CompactObjectiveAfter || stage.secureFinish))
        {
            DrawCompactObjective(dialog, heading, body);
            return;
        }
        if (!phone)
        {
            HalvicMobileUI.Text(body, game.Selected is { } unit ? "선택 부대: " + unit.name + " · " + game.SpecialtyName(unit) : "수행할 아군 부대를 선택해 주세요.", "mission-checklist-summary");
            Small(body, Texts.CurrentMissionGuide());
            Small(body, "승리 조건 · " + stage.objective);
        }
        var grid = ui.Box(body, "mission-checklist-grid");
        if (healing)
        {
            var done = game.RequiredHealingComplete;
            // A missing unit or an empty name falls back to a general word, so the card title
            // still reads properly.
            var actor = game.Unit(stage.requiredHealingActorId)?.name is { Length: > 0 } name ? name : "지원병";
            // Passing null as the action leaves out that line, and ready stays false because this
            // card only tells done from not done.
            Card(grid, done, false, done ? "완료했습니다." : "계략 사용이 필요합니다.", actor + "의 격려로 병력 회복",
                game.RequiredHealingInstructions + " 군량 사용은 이 필수 계략 임무를 대신하지 않습니다.", null);
        }
        foreach (var node in nodes)
        {
            var done = Texts.Done(node.id);
            // Ready needs a selected unit and excludes finished nodes, so a card is never styled
            // as both done and ready.
            var ready = !done && game.Selected is not null && game.MissionReady(game.Selected, node);
            var action = done ? "완료된 임무입니다. 다시 수행할 필요가 없습니다." : phone ? "전투 화면 → 임무 → 임무 수행" : "전투로 돌아간 뒤 ‘임무’ → ‘임무 수행’을 눌러 주세요.";
            Card(grid, done, ready, done ? "완료했습니다." : ready ? "지금 수행 가능합니다." : "아직 완료하지 않았습니다.", node.label ?? "",
                phone ? Texts.CompactMissionInstructions(node) : ConditionLines(node), action);
        }
        ChecklistFooter(dialog);
        var beacon = phone && game.State.stage == BeaconStage && stage.goal == BattleGoal.Recon;
        var closing = Small(body, beacon ? "승리 조건 · 봉수 연락 2곳 → 문성 북쪽 집결·행동 확정"
            : phone ? "승리 조건 · " + stage.objective : "필수 항목 완료 후에도 전장의 승리 조건을 충족해야 합니다.");
        if (phone)
            CompactMissionDialog(dialog);
        if (beacon)
        {
            dialog.AddClass("mission-beacon-compact");
            closing.AddClass("mission-check-goal");
            (closing.Style.MarginTop, closing.Style.MarginBottom) = (0, 0);
            // Runs after the cards have been added, because it sets margins only on those already
            // in the grid.
            foreach (var card in grid.Children)
                (card.Style.MarginTop, card.Style.MarginBottom) = (2, 2);
        }
        // The body's width is known only after layout and can change later, so the columns are
        // chosen on each geometry change.
        body.RegisterCallback<GeometryChangedEvent>(_ => ReflowCards(body, grid, phone));
    }

    /// <summary>Two columns of cards once the reading area is wide enough, else one.</summary>
    private static void ReflowCards(ScrollView body, Element grid, bool phone)
    {
        var width = body.ContentViewport.Layout.Width;
        if (!(width > 1))
            return;
        // The thresholds differ by device: at a width of 500 a phone gets two columns of 47% each,
        // while other screens get one of 97%. Two at 47% leave 6% of the row for spacing.
        var share = width >= (phone ? 440 : 560) ? 47 : 97;
        foreach (var card in grid.Children)
            card.Style.Width = Length.Percent(share);
    }

    private void Card(Element grid, bool done, bool ready, string status, string title, string instructions, string? action)
    {
        var card = new Element();
        card.AddClass("mission-check-card");
        card.EnableClass("mission-check-done", done);
        card.EnableClass("mission-check-ready", ready);
        grid.Add(card);
        HalvicMobileUI.Text(card, status, "mission-check-status");
        HalvicMobileUI.Text(card, title, "mission-check-title");
        HalvicMobileUI.Text(card, instructions, "mission-check-instructions");
        if (action is not null)
            HalvicMobileUI.Text(card, action, "mission-check-action");
    }

    /// <summary>"전체 도움말" before "돌아가기", both 40 high.</summary>
    private void ChecklistFooter(Element dialog)
    {
        var row = dialog.Q(className: "row")!;
        row.AddClass("mission-checklist-footer");
        var help = ui.Button(row, "전체 도움말", Help, "");
        // The button is created in the row, then detached and put back at index 0 to stand ahead
        // of the buttons already there.
        help.RemoveFromHierarchy();
        row.Insert(0, help);
        // Queried after the insertion, so the help button is sized along with the others.
        foreach (var button in row.Query<Button>())
            SizeButton(button, 40, 16);
    }
}
