/*
 * Announces a won stage once and composes the text that says what was achieved.
 * MaybeShowMissionCompletion may be called repeatedly: it returns quietly until the battle screen
 * is idle, then records the seen flag and opens the dialog. The body comes from
 * StageCompletionDetails, which takes its middle sentence from AchievementSentence.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Services;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>Seen flag of a result whose completion dialog was shown; saved with the stage, so a reload does not ask again.</summary>
    public const string CompletionShownFlag = "presentation:mission-complete";

    /// <summary>
    /// Chooses the mock-battle sentence among stages whose goal is Defeat; other Defeat stages get
    /// the general one.
    /// </summary>
    private const int DrillStage = 68;
    private const int ProclamationStage = 66;

    /// <summary>Opens the "임무 완수" dialog once per won stage, after the last animation and any other dialog.</summary>
    public void MaybeShowMissionCompletion()
    {
        if (!ui.HasGame || ui.Current != "battle")
            return;
        var game = Game;
        var state = game.State;
        if (state.phase != GamePhase.Result || !state.won)
            return;
        // Leaving here does not set the flag, so a call made while something moves or another
        // overlay is open only postpones the dialog.
        if (ui.Field.movementBusy || ui.Field.QueuedEvents > 0 || ui.Camera.cameraBusy || ui.Engagement.adTransitionBusy || ui.BuiltOverlay is null || ui.OverlayOpen || game.Has(CompletionShownFlag))
            return;
        // Marked before the dialog opens, so later calls stop at the check above.
        state.seen.Add(CompletionShownFlag);
        var body = Number(state.stage) + "장 · " + game.Stage.title + "\n" + StageCompletionDetails();
        if (state.earnedSpoils)
            body += "\n\n클리어 보상 · " + game.BattleSpoilsLabel();
        ui.Dialog("임무 완수", body, "확인", static () => { }, true);
        HalvicSoundDirector.Cue("sfx-mission-gong");
    }

    /// <summary>What the won stage achieved: its objective, the goal's sentence, the required nodes done and the annal entry.</summary>
    public string StageCompletionDetails()
    {
        var game = Game;
        var stage = game.Stage;
        var annal = game.CurrentAnnalSummary();
        // The training goal has a fixed sentence and lists no nodes.
        if (stage.goal == BattleGoal.HwachaTraining)
            return "완수 목표: " + stage.objective + "\n두 표적군 사격과 재장전 확인을 마쳤습니다." + annal;
        // A stage without nodes gives an empty string, and the line is then left out below.
        // Finished optional nodes are not listed.
        var checks = string.Join(" · ", (stage.nodes ?? []).Where(n => Texts.Done(n.id) && Texts.IsRequired(n)).Select(n => "✓ " + n.label));
        return "완수 목표: " + stage.objective + "\n" + AchievementSentence() + (checks.Length > 0 ? "\n" + checks : "") + annal;
    }

    private string AchievementSentence()
    {
        var game = Game;
        var stage = game.Stage;
        var number = game.State.stage;
        // Arms are tried from the top, so order matters: zone defense must precede the Recon,
        // Defeat and Hold arms to override them, and each guarded arm must precede the plain arm
        // of the same goal.
        return stage.goal switch
        {
            BattleGoal.Battle => "적 지휘 부대를 제압하고 적 부대 " + Number(Texts.DefeatedEnemies) + "개를 격파했습니다.",
            BattleGoal.Rally => "조작 훈련을 마치고 집결 지점에 도착했습니다.",
            BattleGoal.Escort => "호위 부대가 생존한 채 목적지에 도착했습니다.",
            _ when game.IsZoneDefense => Number(stage.surviveTurns) + "번째 적 차례까지 창고 하역마당을 지켰습니다.",
            BattleGoal.Recon when string.IsNullOrEmpty(stage.goalLabel) => "필수 정찰을 마치고 지휘 부대가 복귀했습니다.",
            BattleGoal.Recon => "연락 임무를 마치고 지휘 부대가 장계 인계 지점에 도착했습니다.",
            BattleGoal.Defeat when number == DrillStage => "연무 지휘관을 제압하고 모의전을 마쳤습니다.",
            BattleGoal.Defeat => "필수 연락을 확보하고 차단대 지휘부를 제압했습니다.",
            BattleGoal.GateGoal => "성문을 열고 수비장을 격파한 뒤 목표 지점을 확보했습니다.",
            BattleGoal.Story when number == ProclamationStage => "반포문 전달 결과와 다음 군수 보고를 기록했습니다.",
            BattleGoal.Story => "필요한 보고를 확인하고 이야기의 방침을 정했습니다.",
            BattleGoal.Hold => "두 연락 지점을 확인하고 필수 부대를 지키며 " + Number(stage.surviveTurns) + "차례를 버텼습니다.",
            _ => "필수 임무를 모두 수행했습니다.",
        };
    }
}
