/*
 * Answers a press on the mission button by explaining why the selected unit can or cannot act on a
 * node. MissionConditionGuide hands a ready unit to MissionPrompt; otherwise it picks the most
 * relevant unfinished node and passes it to ShowConditions. That method opens a dialog, replaces
 * its body with one row per condition and adds a single line of advice. AddConditionButton then
 * offers a way forward that suits the obstacle. The conditions are read when the dialog is built,
 * so the table is a snapshot.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Training;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>The mission button's click: the mission dialog when the unit is ready, else what stands in the way and who could do it.</summary>
    public void MissionConditionGuide()
    {
        var game = Game;
        if (game.State.phase != GamePhase.Playing)
            return;
        var unit = game.Selected;
        // A node can be available yet not ready, for instance with its prop missing; it is then
        // kept as the node to explain.
        var available = game.AvailableNode(unit);
        if (available is not null && game.MissionReady(unit, available))
        {
            MissionPrompt(available);
            return;
        }
        // The gate counts even when it is neither required nor optional. The recon return node is
        // left out because it is completed by arriving on its cell, not by the mission button.
        var candidates = (game.Stage.nodes ?? []).Where(n => !Texts.Done(n.id) && (Texts.IsRequired(n) || n.optional || n.id == "gate")
            && !(IsRecon && n.id == MissionTexts.ReturnNode)).ToList();
        if (candidates.Count == 0)
        {
            ui.Dialog("임무 수행 조건", "현재 수행할 미완료 거점 임무가 없습니다.\n전투의 승리 조건은 필수임무에서 확인할 수 있습니다.", "필수임무 보기", RequiredMissionChecklist, false);
            return;
        }
        game.RequestCoach(CoachTopic.Mission);
        if (unit is null)
        {
            ui.Dialog("임무 수행 조건", "먼저 아군 부대를 선택해 주세요.\n부대 목록에서 병과와 행동 상태를 확인할 수 있습니다.", "부대 목록 보기", ui.Panels.ShowTroopList, false);
            return;
        }
        // Distance outranks role, which only breaks ties; list order settles the rest. With nodes
        // at distances 3, 2 and 2, and the unit's role fitting only the first and third, the third
        // is chosen.
        var node = available ?? candidates.Select((n, i) => (n, i)).OrderBy(p => Distance(unit, p.n)).ThenBy(p => HalvicGame.NodeRole(unit, p.n) ? 0 : 1).ThenBy(p => p.i).First().n;
        ShowConditions(unit, node);
    }

    /// <summary>
    /// Steps along both axes, not a straight line: from (2, 3) to (5, 1) is 3 + 2 = 5.
    /// </summary>
    private static int Distance(GameUnit unit, GameNode node) => Math.Abs(unit.x - node.x) + Math.Abs(unit.y - node.y);

    /// <summary>The condition table of one node for the unit, with advice and the next useful button.</summary>
    private void ShowConditions(GameUnit unit, GameNode node)
    {
        var game = Game;
        var scale = game.Scale;
        var role = HalvicGame.NodeRole(unit, node);
        var canAct = game.CanAct(unit);
        var distance = Distance(unit, node);
        var near = distance <= scale;
        // Prerequisites not yet done; an empty list means the condition is met, also when the node
        // has none.
        var open = (node.requires ?? []).Where(r => !Texts.Done(r)).ToList();
        var openText = string.Join(" · ", open.Select(Texts.MissionRequirementLabel));
        var propHeld = string.IsNullOrEmpty(node.itemId) || game.ItemCount(node.itemId) > 0;
        // The sight test takes a unit as its target, so a temporary one carrying only the node's
        // position stands in. The gate and nodes that open something skip the test.
        var blocked = node.id != "gate" && node.opens is not { Length: > 0 } && !game.ClearShot(unit, new GameUnit { x = node.x, y = node.y });
        var roles = (node.roles ?? []).Length > 0 ? MissionTexts.RolesText(node) : "모든 병과";
        var specialty = game.SpecialtyName(unit);

        // Opened with an empty text because the rows below fill the body; it must come first,
        // since OpenDialog is read right after.
        ui.Dialog("임무 수행 조건 · " + node.label, "", "돌아가기", ui.Close, true);
        var dialog = OpenDialog!;
        dialog.AddClass("mission-condition-b");
        (dialog.Style.Width, dialog.Style.PaddingTop, dialog.Style.PaddingBottom) = (Length.Percent(84), 10, 10);
        var body = dialog.Q<ScrollView>()!;
        body.Clear();
        Small(body, "선택 부대: " + unit.name + " · " + specialty);
        MissionConditionRow(body, "병과 · " + roles, role ? "✓ 충족" : specialty + " · 조건 불일치", role);
        MissionConditionRow(body, "거리 · 거점 " + Number(scale) + "칸 이내", near ? "✓ 충족" : "현재 거리 " + Number(distance) + "칸", near);
        MissionConditionRow(body, "행동 · 이번 턴 행동 가능", canAct ? "✓ 충족" : Texts.TroopActionStatus(unit), canAct);
        MissionConditionRow(body, "선행 임무 · " + ((node.requires ?? []).Length > 0 ? "모두 완료" : "필요 없음"), open.Count == 0 ? "✓ 충족" : openText + " 미완료", open.Count == 0);
        if (!string.IsNullOrEmpty(node.itemId))
            MissionConditionRow(body, "소품 · " + Texts.ItemName(node.itemId), propHeld ? "✓ 보유" : "필요 소품 없음", propHeld);
        if (blocked)
            MissionConditionRow(body, "경로 · 임무 거점까지 시야 확보", "장애물에 막혀 있습니다.", false);

        // Only the first failing condition is put into words, in this order. A unit that has
        // already acted and is also too far away reads only that it cannot act this turn, while
        // the table still shows both failures.
        var advice = !canAct ? unit.name + " 부대는 이번 턴에 행동할 수 없습니다."
            : !role ? unit.name + "은 " + specialty + "입니다. 이 임무는 " + roles + " 부대가 수행할 수 있습니다."
            : open.Count > 0 ? "먼저 " + openText + " 임무를 완료해 주세요."
            : !near ? "거점의 " + Number(scale) + "칸 이내로 이동한 뒤 수행할 수 있습니다."
            : blocked ? "장애물을 우회해 거점까지 시야를 확보해 주세요."
            : propHeld ? "현재 선택 가능한 다른 거점 임무를 먼저 확인해 주세요."
            : "필요 소품을 보유해야 합니다.";
        var adviceLabel = Small(body, advice);
        (adviceLabel.Style.WhiteSpace, adviceLabel.Style.FontSize) = (WhiteSpace.Normal, ui.PhoneTouchUI ? 14 : 16);

        // Must run before the loop below, so the added button is sized with the others.
        AddConditionButton(dialog.Q(className: "row")!, unit, node, role && canAct, open.Count > 0);
        foreach (var button in dialog.Q(className: "row")!.Query<Button>())
        {
            (button.Style.FlexGrow, button.Style.FlexBasis) = (1, 0);
            SizeButton(button, 40, ui.PhoneTouchUI ? 16 : 18);
        }
        ui.FitResponsiveDialog(dialog);
    }

    /// <summary>After "돌아가기": the checklist for open prerequisites, else the nearest other ally who could do it, else the troop list.</summary>
    private void AddConditionButton(Element row, GameUnit unit, GameNode node, bool fits, bool prerequisitesOpen)
    {
        // When role and action are both fine, another ally would not remove the obstacle, so only
        // open prerequisites earn a button; distance, sight or a missing prop add none.
        if (fits)
        {
            if (prerequisitesOpen)
                ui.Button(row, "필수임무 보기", RequiredMissionChecklist, "");
            return;
        }
        var game = Game;
        // Distance to the node decides and unit order breaks ties. Range and prerequisites are not
        // checked, so the ally offered may still have to move first.
        var other = game.State.units.Select((u, i) => (u, i))
            .Where(p => p.u.team == 0 && p.u.Alive && p.u.id != unit.id && HalvicGame.NodeRole(p.u, node) && game.CanAct(p.u))
            .OrderBy(p => Distance(p.u, node)).ThenBy(p => p.i).Select(p => p.u).FirstOrDefault();
        if (other is not null)
        {
            ui.Button(row, other.name + " 선택", () =>
            {
                ui.Close();
                SelectUnit(other.id);
            }, "");
        }
        else
        {
            ui.Button(row, "부대 목록 보기", ui.Panels.ShowTroopList, "");
        }
    }
}
