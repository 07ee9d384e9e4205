/*
 * Turns a tap on a mission marker into an explanation or into the mission itself. Each Try method
 * returns true when it has handled the tap and false when it leaves it alone. The ordinary path
 * describes the node and offers the prompt or a suitable ally, with CompactMarkerBody rebuilding
 * the text on phones. The recon path can select a scout and go straight to MissionPrompt, whose
 * confirmation calls CompleteReconMission. MarkMissionReady gives mission buttons their look and
 * enabled state.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>
    /// A living unit on the cell takes the tap before the marker does; the label variant skips that
    /// test.
    /// </summary>
    public bool TryMissionMarker(int x, int y) => !LivingUnitOn(x, y) && TryMissionMarkerLabel(x, y);

    public bool TryReconMarker(int x, int y) => !LivingUnitOn(x, y) && TryReconMarkerLabel(x, y);

    /// <summary>Explains the node on the cell and offers its next step: the prompt, or a unit that can take it.</summary>
    public bool TryMissionMarkerLabel(int x, int y)
    {
        // While an action is pending the tap is left to it.
        if (!string.IsNullOrEmpty(ui.Action) || NodeAt(x, y) is not { } node)
            return false;
        var game = Game;
        var selected = game.Selected;
        var done = Texts.Done(node.id);
        var ready = !done && selected is not null && game.MissionReady(selected, node);
        var candidates = Texts.EligibleAllies(node);
        // Prefers an ally who could carry it out right now, then one who can still act, then
        // anyone eligible; null when no ally qualifies.
        var candidate = candidates.FirstOrDefault(u => game.MissionReady(u, node)) ?? candidates.FirstOrDefault(game.CanAct) ?? candidates.FirstOrDefault();
        var role = selected is null
            ? "아군 부대를 선택해 주세요."
            : "선택 부대: " + selected.name + " · " + HalvicGame.RoleLabel(selected.kind)
                + (HalvicGame.NodeRole(selected, node) ? "\n병과 조건을 충족합니다." : "\n이 병과는 수행할 수 없습니다.");
        // The wording must match the callback below: the prompt when ready, selection when an ally
        // is offered, and otherwise a plain confirmation that does nothing more.
        var confirm = ready ? "임무 확인" : done ? "확인" : candidate is not null ? "담당 부대 선택" : "확인";
        ui.Dialog(node.label ?? "", (done ? "이미 완료한 임무입니다.\n\n" : "") + Texts.MissionNodeInstructions(node) + "\n\n" + role, confirm, () =>
        {
            if (ready)
                MissionPrompt(node);
            else if (!done && candidate is not null)
                SelectUnit(candidate.id);
        }, false);
        // Runs after the dialog is open, because it clears and refills that dialog's body.
        if (ui.PhoneTouchUI)
            CompactMarkerBody(node, done, role, candidates);
        return true;
    }

    /// <summary>The phone form of the node dialog: short instructions, the role line and a folded list of able allies.</summary>
    private void CompactMarkerBody(GameNode node, bool done, string role, List<GameUnit> candidates)
    {
        if (OpenDialog is not { } dialog || dialog.Q<ScrollView>() is not { } reading)
            return;
        reading.Clear();
        HalvicMobileUI.Text(reading, (done ? "이미 완료한 임무입니다.\n" : "") + Texts.CompactMissionInstructions(node), "dialog-body");
        Small(reading, role);
        var fold = new Foldout("담당 가능 아군 · " + Number(candidates.Count) + "명", false);
        reading.Add(fold);
        (fold.Toggle.Style.Height, fold.Toggle.Style.MinHeight) = (40, 40);
        Small(fold, candidates.Count > 0 ? string.Join(" · ", candidates.Select(u => u.name)) : "현재 출전한 부대가 없습니다.");
        CompactMissionDialog(dialog);
    }

    /// <summary>On the recon stage: explains a place, or puts the scout standing in range straight to work.</summary>
    public bool TryReconMarkerLabel(int x, int y)
    {
        var game = Game;
        // A pending move passes this test, unlike attack, heal and tactic, and is examined further
        // below.
        if (!IsRecon || ui.Action is PendingAction.Attack or PendingAction.Heal or PendingAction.Tactic || NodeAt(x, y) is not { } node)
            return false;
        if (LivingUnitOn(x, y) && !string.IsNullOrEmpty(ui.Action))
            return false;
        // An empty cell the unit can reach stays a move target, marker or not. Cells are keyed row
        // by row: on a board 10 wide, (3, 2) is 3 + 2 × 10 = 23.
        if (ui.Action == PendingAction.Move && game.Selected is { } mover && game.At(x, y) is null && game.Reachable(mover).ContainsKey(x + (y * game.Width)))
            return false;
        var name = MissionTexts.ReconNodeName(node);
        if (node.id != MissionTexts.ReturnNode && Texts.Done(node.id))
        {
            ui.Dialog(name + " 완료", "이곳은 이미 정찰했습니다.\n\n" + Texts.CurrentMissionGuide(), "", ui.Close, false);
            return true;
        }
        // Any ally able to act whose available node is this one will do, not just the selected
        // unit.
        var scout = game.State.units.FirstOrDefault(u => u.team == 0 && game.CanAct(u) && game.AvailableNode(u)?.id == node.id);
        if (scout is not null && node.id != MissionTexts.ReturnNode)
        {
            // Selection must come before the prompt, which checks and names the selected unit.
            game.Select(scout.id!);
            ui.Action = PendingAction.None;
            ui.RefreshBattle();
            MissionPrompt(node);
            return true;
        }
        var body = node.id == MissionTexts.ReturnNode
            ? "북쪽과 남쪽 정찰을 모두 완료한 뒤 정찰대를 이 표식의 정확한 칸으로 이동시키세요. 별도의 임무 버튼은 필요하지 않습니다. 도착 후 방어 대기나 턴 종료로 이동을 확정해 주세요."
            : "이 표식은 적이 아니라 정찰할 장소입니다.\n\n1. 정찰대 또는 연락병을 선택합니다.\n2. 표식의 " + Number(game.Scale)
                + "칸 이내로 이동하고 ‘이동하기’를 누릅니다.\n3. 하단 ‘임무’를 누르고 ‘정찰 완료’를 선택합니다.\n\n정찰에는 행동 한 번을 사용합니다. 이미 행동한 부대는 턴을 종료한 뒤 다시 시도하세요. 북쪽·남쪽은 어느 쪽부터 정찰해도 됩니다.";
        // Looks for the living leader when pressed, and passes null if there is none.
        ui.Dialog(name, body, "정찰대 선택", () => SelectUnit(game.State.units.FirstOrDefault(u => u.team == 0 && u.leader && u.Alive)?.id), false);
        return true;
    }

    /// <summary>Carries out the selected scout's recon node at once and says what to do next.</summary>
    public void CompleteReconMission()
    {
        var game = Game;
        if (game.AvailableNode(game.Selected) is not { } node)
            return;
        // Taken before Interact, while the node is still at hand for the title; the guide text is
        // read afterwards, so it reflects the finished node.
        var name = MissionTexts.ReconNodeName(node);
        var done = game.Interact();
        ui.Action = PendingAction.None;
        ui.RefreshBattle();
        if (!done)
        {
            ui.Toast(game.State.message ?? "");
            return;
        }
        ui.Dialog(name + " 완료", "정찰 정보를 확보했습니다. 이 부대의 이번 행동은 끝났습니다.\n\n다음 행동: " + Texts.CurrentMissionGuide(), "", ui.Close, false);
    }

    public string MissionActionName(GameNode node) => IsRecon ? MissionTexts.ReconNodeName(node) + "하기" : node.label ?? "";

    /// <summary>Greens a mission button whose node the selected unit can carry out now; otherwise names the missing prop.</summary>
    public void MarkMissionReady(Button? button, GameNode? node)
    {
        if (button is null)
            return;
        // Readiness also decides whether the button can be pressed.
        // ConfigureMissionConditionButton calls this first and then sets the enabled state again,
        // so that its greyed button still answers clicks.
        var ready = node is not null && Game.MissionReady(Game.Selected, node);
        button.EnableClass("mission-ready", ready);
        button.SetEnabled(ready);
        if (ready)
        {
            button.Tooltip = "지금 수행 가능 · " + MissionActionName(node!);
            button.Style.BackgroundColor = new Color(0.36f, 0.76f, 0.48f, 1);
            button.Style.Color = new Color(0.08f, 0.19f, 0.1f, 1);
            button.Style.SetBorderColor(new Color(0.16f, 0.38f, 0.2f, 1));
        }
        else if (!string.IsNullOrEmpty(node?.itemId))
        {
            button.Tooltip = "필요 소품: " + Texts.ItemName(node.itemId);
        }
    }
}
