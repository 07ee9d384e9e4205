/*
 * Turns a tapped cell into the next step of the pending command by testing the pending action, the
 * selected unit and the cell's occupant in a fixed order. Moves, attacks and tools open a dialog
 * first, and its button runs the order; a hwacha volley goes off on the tap itself. Refused taps
 * leave the pending action in place, so another cell can be tried. The dialog buttons hold
 * coordinates or ids rather than units, so each order is looked up again when it is confirmed.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Commands;

internal sealed partial class BattleCommands
{
    /// <summary>A path cost at or above this means the unit cannot enter the cell.</summary>
    private const int Impassable = 9999;

    /// <summary>From this stage on the move confirmation warns of the enemy turn.</summary>
    private const int ThreatNoteStage = 21;

    /// <summary>
    /// Every board tap ends here and becomes the next step of the pending command: a confirmation, a
    /// selection, an inspection, or a refusal in words. The first step that applies ends the call.
    /// </summary>
    public void Tile(int x, int y)
    {
        if (Busy)
            return;
        var game = Game;
        var sel = game.Selected;
        var target = game.At(x, y);
        var action = ui.Action;
        // A volley aims at a cell, not a unit, so this comes before the occupant tests and accepts
        // an empty cell as well.
        if (action == PendingAction.Attack && HalvicGame.IsHwacha(sel))
        {
            ui.Field.HwachaTarget(x, y);
            return;
        }
        // Markers outrank the steps below: a tap that one of them takes does not also move or
        // select. The mission marker is tried only when the recon marker declines.
        if (ui.Battle.Markers is { } markers && (markers.TryReconMarker(x, y) || markers.TryMissionMarker(x, y)))
            return;
        if (action == PendingAction.Tactic)
        {
            TacticTarget(target);
            return;
        }
        // The pattern is false for an empty cell, so a true value also proves that target is not
        // null.
        var enemy = target is { team: 1 };
        if (action == PendingAction.Move && sel is not null && target is null)
        {
            MoveConfirmation(sel, x, y);
            return;
        }
        if (action == PendingAction.Move && sel is not null && enemy)
        {
            ShowTerrainRestriction(x, y, game.MovementRestriction(sel, x, y));
            return;
        }
        if (action == PendingAction.Attack && sel is not null && enemy)
        {
            // The reason is told without opening a dialog, and attack mode stays on for another
            // target.
            if (!game.CanAct(sel) || !game.InRange(sel, target))
                ui.Toast(game.AttackRestriction(sel, target));
            else
                AttackConfirmation(sel, target!);
            return;
        }
        if (target is null)
        {
            // Only a cell the selected unit cannot enter gets its terrain explained; a cost of
            // 9998 still gives the general hint, 9999 the explanation.
            if (sel is null || game.Cost(sel, x, y) < Impassable)
                ui.Toast("아군을 선택한 뒤 이동을 눌러 주세요.");
            else
                ShowTerrainRestriction(x, y, game.TerrainDescription(x, y, sel));
            return;
        }
        if (action == PendingAction.Heal && target.team == 0)
        {
            if (game.Item(PendingItem) is not { } item)
                return;
            // The unit must be alive, below full strength and no further away than the board's
            // scale; distance 0 lets the selected unit treat itself.
            if (sel is not null && target.hp < target.maxHp && target.Alive && HalvicGame.Distance(sel, target) <= game.Scale)
                ItemConfirmation(item, target);
            else
                ui.Toast("전력이 줄어든 자신 또는 인접 아군을 선택해 주세요.");
            return;
        }
        if (target.team != 0)
        {
            ui.Panels.InspectOfficerGraphs(target);
            return;
        }
        // SelectBattleUnit returns before it resets the pending action when the rules refuse the
        // unit, so the move step is dropped beforehand.
        if (action == PendingAction.Move)
            CancelAction();
        SelectBattleUnit(target.id ?? "");
    }

    private void MoveConfirmation(GameUnit sel, int x, int y)
    {
        var game = Game;
        // Cells are keyed row by row: on a board 10 wide, cell (3, 2) is 23. A missing key means
        // the unit cannot get there this move.
        if (!game.Reachable(sel).TryGetValue(x + (y * game.Width), out var cost))
        {
            ShowTerrainRestriction(x, y, game.MovementRestriction(sel, x, y));
            return;
        }
        var head = sel.name + " · 이동 비용 " + Number(cost) + " / " + Number(sel.move);
        var body = head;
        if (game.ForestFireWarning(x, y) is { Length: > 0 } fire)
            body += "\n도착 칸: " + fire;
        body += "\n행동 전에는 출발 위치로 돌아갈 수 있습니다. 공격·계략·도구·임무·방어 대기 또는 턴 종료 시 이동이 확정됩니다.";
        ui.Dialog("이 위치로 이동할까요?", body, "이동하기", () => ui.Field.CommitMove(x, y), false);
        if (game.State.stage >= ThreatNoteStage)
        {
            var missions = ui.Missions;
            var note = missions.Forecasts.ThreatText(sel, x, y);
            if (missions.MissionCritical(sel))
                note += (note.Length > 0 ? "\n" : "") + "필수 부대 · 퇴각하면 임무 실패로 이어질 수 있습니다.";
            missions.AddMissionSafetyNote(note);
        }
        ui.PolishReviewDialog(head, "", false);
    }

    private void AttackConfirmation(GameUnit sel, GameUnit target)
    {
        var game = Game;
        // Only the sign of the matchup counts here; its size is not shown.
        var matchup = HalvicGame.Matchup(sel, target) switch
        {
            > 0 => "유리",
            < 0 => "불리",
            _ => "중립",
        };
        var pair = sel.name + " → " + target.name;
        var body = pair + "\n예상 피해 " + Number(game.Damage(sel, target)) + " · 반격 가능 피해 " + Number(game.Counter(sel, target))
            + " (" + Number(game.CounterChance(sel, target)) + "%)\n상성 " + matchup + " · 공격은 반드시 명중합니다.";
        var id = target.id ?? "";
        ui.Dialog("공격을 확정할까요?", body, "공격", () => ui.Field.Combat(id, false), false);
        ui.PolishReviewDialog(pair, "공격하면 선택 부대의 이번 행동을 마칩니다.", false);
        if (ui.Field.CanShowDuel(sel, target) && ui.Overlay.Q(className: "row") is { } row)
        {
            ui.Button(row, "일기토", () =>
            {
                ui.Close();
                ui.Field.Combat(id, true);
            }, "");
        }
    }

    private void ItemConfirmation(Progression.Data.Items.ItemDefinition item, GameUnit target)
    {
        // Capped at full strength: 80 of 100 with a heal of 50 previews 100, not 130.
        var healed = Math.Min(target.maxHp, target.hp + item.heal);
        var body = target.name + " 병력 " + Number(target.hp) + " → " + Number(healed) + " / " + Number(target.maxHp) + "\n도구 1개와 이번 행동을 사용합니다.";
        // Both ids are fixed now, so a later change of PendingItem cannot alter what the button
        // uses.
        var (itemId, targetId) = (item.id ?? PendingItem, target.id ?? "");
        ui.Dialog((item.name ?? "도구") + " 사용", body, "사용", () => ApplyBattleTool(itemId, targetId), false);
        if (ui.Overlay.Q<ScrollView>() is { } reading)
            ui.Items.ItemImage(reading, item, 80);
        ui.PolishReviewDialog("대상: " + target.name, "도구 1개와 이번 행동을 사용합니다.", false);
    }
}
