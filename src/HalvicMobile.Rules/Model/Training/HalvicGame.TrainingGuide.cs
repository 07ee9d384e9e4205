namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Whether the guided training runs in the current stage.</summary>
    public bool GuidedTraining => TrainingStage && !State.campaignFlags.Contains(CampaignFlags.TrainingSkip + State.stage)
        && !State.campaignFlags.Contains(CampaignFlags.TrainingDone + State.stage);

    /// <summary>Stages 1 to 3 of a campaign that opted into the training, outside replays.</summary>
    private bool TrainingStage => State.stage is >= 1 and <= 3 && !State.replay
        && State.campaignFlags.Contains(TrainingCampaignFlag);

    /// <summary>Records a step the player performed; steps keep being recorded after the guide ended.</summary>
    public void RecordTrainingStep(string step)
    {
        if (TrainingStage)
            AddSeen(StageFlags.Training + step);
    }

    public bool TrainingStep(string step) => Has(StageFlags.Training + step);

    /// <summary>Ends the current stage's guide, as done or skipped.</summary>
    public void FinishTrainingGuide(bool skipped)
    {
        var flag = (skipped ? CampaignFlags.TrainingSkip : CampaignFlags.TrainingDone) + State.stage;
        AddCampaignFlag(flag);
    }

    /// <summary>Adds a campaign flag unless it is already there.</summary>
    internal void AddCampaignFlag(string flag)
    {
        if (!State.campaignFlags.Contains(flag))
            State.campaignFlags.Add(flag);
    }
}
