namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Tutorial steps of stage 1: select, move command, move, (unused), guard and end turn, free.</summary>
    public const int TutorialLastStep = 5;

    private static readonly string[] TutorialLines =
    [
        "① 이성계를 눌러 선택해 주세요. 집결지까지 이동하는 방법을 배웁니다.",
        "② 이성계를 다시 누르면 이동할 수 있는 칸이 밝아집니다.",
        "② 밝은 빈 칸을 누르고 임시 이동해 주세요. 행동 전에는 이동을 취소할 수 있습니다.",
        "③ 방어 대기로 행동을 마치고 턴을 종료해 다음 이동을 준비해 주세요.",
        "③ 방어 대기로 행동을 마치고 턴을 종료해 다시 이동해 주세요.",
        "④ 집결지로 이동해 주세요. 이성계 선택 → 밝은 빈 칸 선택 → 이동 → 방어 대기.",
    ];

    private const string GuidedMoveLine = "② 이동을 눌러 갈 수 있는 칸을 확인해 주세요.";

    /// <summary>The instruction line of the stage-1 tutorial.</summary>
    public string TutorialText
    {
        get
        {
            var index = Math.Clamp(State.tutorial, 0, TutorialLastStep);
            return index == 1 && GuidedTraining ? GuidedMoveLine : TutorialLines[index];
        }
    }

    /// <summary>Shown instead of the usual tool hint at tutorial step 3 of stage 1.</summary>
    public string TutorialSupplyReason =>
        "이동을 마쳤습니다. 대기하거나 턴을 종료해 다음 이동을 준비해 주세요. 1장에서는 도구를 사용할 필요가 없습니다.";

    /// <summary>Bonus dynasty experience of a stage 2 won under the guided training.</summary>
    public int TrainingFoundationExperience =>
        State.cleared.Contains(2) && State.campaignFlags.Contains(TrainingFoundationFlag) ? 20 : 0;

    /// <summary>Raised after a grain or tool heal.</summary>
    public void CompleteItemLesson() => Cue("voice-heal");
}
