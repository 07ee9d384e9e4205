/*
 * Guides the player through the preparation screen up to departure. For stage 3, PreparationLesson
 * returns the first step not yet done: auto-equip, equipment review, dynasty growth, then
 * departure; the other stages go straight to DepartLesson. Progress is read from the recorded
 * training steps, while the open overlay decides which control within a step is pointed at.
 */
using HalvicMobile.Model.Training;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    private const string EquipmentReviewed = "equipment-reviewed";
    private const string GrowthRead = "growth-read";
    private const string GrowthGrid = "dynasty-growth-grid";

    private TrainingLesson DepartLesson()
    {
        var reason = Game.State.stage == 1 ? "먼저 집결지로 가는 방법을 배웁니다." : Game.Stage.objective ?? "";
        return TrainingPoint("depart", "출정하기를 눌러 임무를 시작해 주세요.", reason, ButtonLabelled("출정하기 →"));
    }

    /// <summary>Stage 3's preparation: equip the party, review an officer, grow the dynasty, then depart.</summary>
    private TrainingLesson PreparationLesson()
    {
        var game = Game;
        if (!game.TrainingStep(TrainingSteps.AutoEquip))
        {
            return TrainingPoint("equip", "모든 장수 자동장착을 눌러 주세요.",
                "현재 보유한 장비 중 병과에 맞는 추천 장비를 장착합니다. 장비가 이미 같으면 그대로 유지됩니다.", ButtonNamed("auto-equip-party"));
        }
        if (!game.TrainingStep(EquipmentReviewed))
        {
            // Both the recorded opening and the window itself are needed, so closing it without
            // acknowledging the note leads back to the officer's button.
            if (game.TrainingStep(TrainingSteps.EquipmentOpen) && TrainingOverlayOpen && OverlayHolds("equipment-split"))
            {
                // Acknowledging records the review first and then closes the window, which lets
                // the next lesson move on to growth.
                return TrainingNote(EquipmentReviewed, "장착한 장비와 공격·방어 수치를 확인해 주세요.",
                    "장수를 눌러 이 창을 다시 열 수 있습니다. 확인을 마치면 왕조 성장을 배웁니다.", Overlay?.Q(className: "inventory-officer"), ui.Close);
            }
            return TrainingPoint("equipment-open", "이성계를 눌러 장비를 확인해 주세요.",
                "자동장착 뒤에도 장수별 장비와 능력치를 직접 확인할 수 있습니다.", ButtonNamed("prepare-yi"));
        }
        // Either step completes growth: a point invested, or the note read when there were no
        // points to spend.
        if (game.TrainingStep(TrainingSteps.Growth) || game.TrainingStep(GrowthRead))
        {
            return TrainingOverlayOpen
                ? TrainingPoint("growth-close", "돌아가기를 눌러 출정을 준비해 주세요.", "선택한 성장 효과는 실제 부대 수치에 적용됩니다.", ButtonLabelled("돌아가기"))
                : DepartLesson();
        }
        if (TrainingOverlayOpen && Overlay?.Q(className: GrowthGrid) is { } grid)
            return GrowthLesson(grid);
        return TrainingPoint("growth-open", "왕조 성장 창을 열어 주세요.",
            "왕조는 전투 첫 완수로 성장합니다. 장비와 달리 후대에도 이어지는 효과를 선택할 수 있습니다.", ButtonNamed("dynasty-council-prep"));
    }

    private TrainingLesson GrowthLesson(Platform.Ui.Element grid)
    {
        // Without points the invest step could not be completed, so a note stands in for it and
        // its GrowthRead step opens the way to departure.
        if (Game.DynastyPoints == 0)
        {
            return TrainingNote(GrowthRead, "현재 효과와 다음 단계의 효과를 확인해 주세요.",
                "이미 배분한 저장에서는 추가 점수를 지급하지 않습니다. 새 게임으로 1~2장을 완수하면 여기에서 1점을 직접 배분합니다.", grid, ui.Close);
        }
        // The invest button is pointed at only after the player picks a field in this opening of
        // the grid; until then the whole grid is the target.
        if (ui.Dynasty is { dynastyTrainingFieldChosen: true } choice)
        {
            return TrainingPoint("growth-invest", "1점 성장을 눌러 선택한 분야를 키워 주세요.",
                "성장 후 실제 부대 수치에 적용됩니다. 필요한 점수는 단계가 높아지면 늘어납니다.", ButtonNamed("dynasty-" + choice.dynastySelectedField));
        }
        return TrainingPoint("growth-choice", "효과를 비교하고 원하는 분야에 1점을 배분해 주세요.",
            "한 분야를 직접 선택합니다. 1~2장 완료 경험 80과 기초 보너스 20으로 획득한 점수이며, 재완수로 중복 지급되지 않습니다.", grid);
    }
}
