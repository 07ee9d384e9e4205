namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>
    /// Queues a coach topic. Replays and learned topics queue nothing.
    /// </summary>
    public void RequestCoach(string topic)
    {
        if (!State.replay && !CoachLearned(topic))
            AddCampaignFlag(CampaignFlags.CoachPending + topic);
    }

    /// <summary>Learned in this campaign, or on this device for this campaign, which outlives the save.</summary>
    public bool CoachLearned(string topic) =>
        State.campaignFlags.Contains(CampaignFlags.CoachDone + topic)
        || Host.Preferences.GetInt(CoachPreferenceKey(topic), 0) == 1;

    public bool CoachPending(string topic) =>
        !CoachLearned(topic) && State.campaignFlags.Contains(CampaignFlags.CoachPending + topic);

    public string CoachPreferenceKey(string topic) => $"HalvicUI.Coach.v1.{State.campaignId}.{topic}";

    /// <summary>Marks a topic learned, in the campaign and on the device.</summary>
    public void FinishCoach(string topic)
    {
        State.campaignFlags.Remove(CampaignFlags.CoachPending + topic);
        AddCampaignFlag(CampaignFlags.CoachDone + topic);
        Host.Preferences.SetInt(CoachPreferenceKey(topic), 1);
        Host.Preferences.Flush();
    }
}
