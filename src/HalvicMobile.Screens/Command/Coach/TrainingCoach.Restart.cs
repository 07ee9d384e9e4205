using HalvicMobile.Battlefield.Board;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    /// <summary>Asks, then starts the current stage again with its guided training from the beginning.</summary>
    public void RestartTrainingGuide()
    {
        var stage = Game.State.stage;
        ui.Dialog("튜토리얼을 다시 배울까요?",
            "현재 장의 전투 진행을 초기화하고 출정 준비부터 다시 배웁니다. 이미 획득한 완수 보상은 중복 지급되지 않습니다.",
            "다시 배우기", () => RestartStage(stage), false);
    }

    private void RestartStage(int stage)
    {
        var game = Game;
        var flags = game.State.campaignFlags;
        flags.RemoveAll(f => f == CampaignFlags.TrainingDone + stage || f == CampaignFlags.TrainingSkip + stage);
        if (!flags.Contains(HalvicGame.TrainingCampaignFlag))
            flags.Add(HalvicGame.TrainingCampaignFlag);
        game.StartStage(stage, false);
        // A command pending from the old battle would act for nobody in the new one.
        ui.Action = PendingAction.None;
        ui.Close();
        HideTrainingCoach();
        ui.RefreshBattle();
    }
}
