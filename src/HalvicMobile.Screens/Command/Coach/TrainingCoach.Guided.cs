using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Training;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    private const string Yi = "yi";

    /// <summary>The stage-1 purpose note, which also teaches the game's overall flow.</summary>
    private const string PurposeStep = "purpose";

    private const string PracticeStep = "practice";

    private static readonly (string Title, string Reason)[] Purposes =
    [
        ("이성계를 집결지로 보내 주세요.", "출정 준비 → 부대 지휘 → 임무 완수 → 장수·왕조 성장 → 다음 전투로 이어집니다. 먼저 부대 선택·이동·턴의 흐름을 배웁니다."),
        ("나루를 확보하고 보급병을 호송해 주세요.", "기병은 길을 확보하고, 지원병은 회복을 맡습니다. 적 격파만으로 끝나지 않으며 보급병이 철수 지점에 도착해야 합니다."),
        ("장비와 왕조를 준비하고 군량 수레를 지켜 주세요.", "장수의 장비와 왕조 성장이 다음 전투에 연결됩니다. 준비를 마치면 배운 조작으로 직접 호위합니다."),
    ];

    /// <summary>
    /// The guided lesson of this frame, derived from the recorded training steps, the phase, the open dialog,
    /// the selection and the board; null when none applies.
    /// </summary>
    public TrainingLesson? CurrentTrainingLesson()
    {
        var game = Game;
        var state = game.State;
        if (!game.TrainingStep(PurposeStep))
        {
            var (title, reason) = Purposes[Math.Clamp(state.stage, 1, 3) - 1];
            return TrainingNote(PurposeStep, title, reason, ui.BuiltContent?.Q("preparation-readiness"), null);
        }
        if (state.phase == GamePhase.Preparation)
            return state.stage == 3 ? PreparationLesson() : DepartLesson();
        if (TrainingOverlayOpen && (ButtonLabelled("계속") ?? ButtonLabelled("전투 계속 →")) is { } report)
            return TrainingPoint("report", "전장 보고를 확인하고 계속해 주세요.", "결과를 확인한 뒤 다음 명령을 내립니다.", report);
        return state.stage switch
        {
            2 => FordLesson(),
            3 => TrainingNote(PracticeStep, "이제 배운 조작으로 군량 수레를 호위해 주세요.",
                "장비와 왕조 성장을 준비했습니다. 전투 부대로 길을 확보하고 수레를 직접 움직여 본대의 2칸 이내로 보내고 방어 대기로 이동을 확정해 주세요.",
                TrainingUnit(game.Unit("cart")), FinishGuide),
            _ => RallyLesson(),
        };
    }

    /// <summary>
    /// A note lesson: acknowledging it records its key as a training step (the stage-1 purpose note also
    /// closes the "flow" topic), then runs the follow-up.
    /// </summary>
    public TrainingLesson TrainingNote(string key, string title, string reason, Platform.Ui.Element? target, Action? after) =>
        new(key, title, reason, "알겠습니다", target, () =>
        {
            Game.RecordTrainingStep(key);
            if (key == PurposeStep && Game.State.stage == 1)
                Game.FinishCoach(CoachTopic.Flow);
            after?.Invoke();
        });

    /// <summary>Ends the current stage's guided training as finished, not skipped.</summary>
    private void FinishGuide() => Game.FinishTrainingGuide(false);

    /// <summary>Stage 1: select, move, guard, end the turn, then practise alone.</summary>
    private TrainingLesson? RallyLesson()
    {
        var game = Game;
        var yi = game.Unit(Yi);
        if (yi is not { Alive: true })
            return null;
        if (!game.TrainingStep(TrainingSteps.Select))
            return TrainingPoint("select", "집결지로 보낼 이성계를 선택해 주세요.", "밝은 부대를 누르면 지휘할 부대가 선택됩니다.", TrainingUnit(yi));
        if (!game.TrainingStep(TrainingSteps.Move))
            return TrainingMoveTo(yi, Math.Min(game.Stage.goalX, yi.x + yi.move), yi.y, "첫 이동 뒤에는 방어 대기로 행동을 마칩니다.");
        if (!game.TrainingStep(TrainingSteps.Guard))
        {
            return game.CanAct(yi)
                ? TrainingPoint("guard", "방어 대기로 이 부대의 행동을 마쳐 주세요.",
                    "이동과 행동은 별개입니다. 방어 대기는 행동을 마치며 다음 아군 차례까지 방어력 +3을 적용합니다.", ActionButton("wait"))
                : TrainingTurn();
        }
        if (!game.TrainingStep(TrainingSteps.EndTurn))
            return TrainingTurn();
        return TrainingNote(PracticeStep, "이제 직접 이성계를 집결지로 보내 주세요.",
            "다음 아군 차례에는 다시 이동할 수 있습니다. 집결 표식에 도착한 뒤 방어 대기로 이동을 확정하면 1장이 완료됩니다.", null, FinishGuide);
    }
}
