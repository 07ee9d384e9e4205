/*
 * Chooses the stage-2 lesson from the state of the battle each time it is asked, keeping no
 * progress of its own. FordLesson tests the goals in order (road, healing, ford) and hands the
 * first unfinished one to its own method. Each of those walks through the clicks needed, from
 * selecting the unit to confirming the action, and falls back to the end-turn lesson when the unit
 * cannot act.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Training;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    private const string SupplyId = "supply";
    private const string BlockerId = "training-blocker";
    private const string FordNode = "ford-check";

    /// <summary>Stage 2: clear the road with the cavalry, heal the supply unit, check the ford, then escort alone.</summary>
    private TrainingLesson FordLesson()
    {
        var game = Game;
        var yi = game.Unit(Yi);
        var blocker = game.Unit(BlockerId);
        // The recorded attack step is enough to move on, even if the blocker survived; a dead or
        // absent blocker also ends this goal.
        if (!game.TrainingStep(TrainingSteps.Attack) && blocker is { Alive: true })
            return ClearRoadLesson(yi, blocker);
        var supply = game.Unit(SupplyId);
        // A missing or fallen supply unit skips the healing goal, so the guide cannot wait on a
        // unit that is gone.
        if (!game.RequiredHealingComplete && supply is { Alive: true })
            return HealLesson(supply);
        var node = (game.Stage.nodes ?? []).FirstOrDefault(n => n.id == FordNode);
        // With the ford done, or no node or cavalry to do it with, only the solo practice is left;
        // acknowledging its note finishes the guide.
        if (node is null || game.Has(node.id!) || yi is null)
        {
            return TrainingNote(PracticeStep, "이제 직접 보급병을 철수 지점까지 호송해 주세요.",
                "보급병도 직접 선택하고 이동시켜야 합니다. 위·아래 다리 중 하나로 강을 건너세요. 물 위로는 이동할 수 없습니다. 목표의 2칸 이내에 도착한 뒤 방어 대기나 턴 종료로 이동을 확정하면 완료됩니다.",
                TrainingUnit(supply), FinishGuide);
        }
        return FordCheckLesson(yi, node);
    }

    private TrainingLesson ClearRoadLesson(GameUnit? yi, GameUnit blocker)
    {
        var game = Game;
        if (!game.CanAct(yi))
            return TrainingTurn();
        if (game.Selected != yi)
            return TrainingPoint("attack-select", "길을 확보할 이성계를 선택해 주세요.", "기병은 공격할 수 있지만 보급병은 공격할 수 없습니다.", TrainingUnit(yi));
        // The open dialog is recognised by its exact title, so this text must match the one the
        // attack confirmation shows. It is tested before range and command, so that the pointer
        // goes to the dialog while it is open.
        if (TrainingOverlayOpen && DialogTitle == "공격을 확정할까요?")
            return TrainingPoint("attack-confirm", "예상 피해를 확인하고 공격해 주세요.", "공격하면 이번 행동을 마칩니다. 목표를 선택한 뒤 확인해야 피해가 적용됩니다.", ButtonLabelled("공격"));
        // Once the unit has moved and is still out of range, TrainingMoveTo gives the end-turn
        // lesson, and the approach resumes next turn.
        if (!game.InRange(yi, blocker))
            return TrainingMoveTo(yi!, blocker.x, blocker.y, "길목의 적이 공격 범위에 들어오도록 접근합니다.");
        if (ui.Action != PendingAction.Attack)
            return TrainingPoint("attack-command", "공격을 눌러 길목의 적을 제압해 주세요.", "이성계의 사거리 안에 있는 적을 공격할 수 있습니다.", ActionButton("attack"));
        return TrainingPoint("attack-target", "길목의 적을 눌러 공격 대상을 정해 주세요.", "적을 모두 없애는 것보다 이 장의 호위 임무를 완수하는 것이 목표입니다.", TrainingUnit(blocker));
    }

    private TrainingLesson HealLesson(GameUnit supply)
    {
        var game = Game;
        if (!game.CanAct(supply))
            return TrainingTurn();
        if (game.Selected != supply)
            return TrainingPoint("heal-select", "부상한 보급병을 선택해 주세요.", "지원병은 공격 대신 회복 계략으로 임무를 돕습니다. 이번에는 자신을 회복합니다.", TrainingUnit(supply));
        // The picker comes before the confirmation, and both before the command check, following
        // the windows the player has open.
        if (TrainingOverlayOpen && OverlayHolds("tactic-picker-grid"))
            return TrainingPoint("heal-choice", "계략 ‘격려’를 선택해 주세요.", "계략력을 사용해 병력과 사기를 회복합니다.", ButtonNamed("tactic-choice-rally"));
        if (TrainingOverlayOpen && ButtonLabelled("사용") is { } use)
            return TrainingPoint("heal-confirm", "회복 수치를 확인하고 사용해 주세요.", "계략력을 소모하고 이 부대의 행동을 마칩니다. 실제 회복이 적용되어야 다음 안내로 넘어갑니다.", use);
        // Having another tactic chosen leads back to the command button, since the target step
        // below is only right for rally.
        if (ui.Action != PendingAction.Tactic || ui.Battle.SelectedTactic != "rally")
            return TrainingPoint("heal-command", "계략을 눌러 회복 방법을 선택해 주세요.", "도구와 계략은 다른 행동입니다. 이번 임무에서는 지원병의 격려를 사용합니다.", ActionButton("tactic"));
        return TrainingPoint("heal-target", "보급병 자신을 눌러 회복 대상을 정해 주세요.", "현재 병력이 줄어든 아군만 격려로 회복할 수 있습니다.", TrainingUnit(supply));
    }

    private TrainingLesson FordCheckLesson(GameUnit yi, GameNode node)
    {
        var game = Game;
        if (!game.CanAct(yi))
            return TrainingTurn();
        if (game.Selected != yi)
            return TrainingPoint("mission-select", "나루를 확인할 이성계를 선택해 주세요.", "이번 임무는 기병이 수행합니다. 표식에서 필요한 병과와 거리 조건을 확인할 수 있습니다.", TrainingUnit(yi));
        if (TrainingOverlayOpen && ButtonLabelled("임무 수행") is { } perform)
            return TrainingPoint("mission-confirm", "수행 조건을 확인하고 임무를 완료해 주세요.", "임무를 수행하면 완료 표시가 생기고 이번 행동을 마칩니다.", perform);
        // MissionReady decides when walking stops; the 2 cells named in the text are not measured
        // here.
        if (!game.MissionReady(yi, node))
            return TrainingMoveTo(yi, node.x, node.y, "기병으로 나루 확인 표식의 2칸 이내까지 접근합니다.");
        return TrainingPoint("mission-command", "임무를 눌러 나루를 확인해 주세요.",
            "표식 2칸 이내에서 기병으로 수행합니다. 완료 표식은 임무 완료이며 다음 차례에 부대는 다시 움직일 수 있습니다.", ActionButton("mission"));
    }
}
