namespace HalvicMobile.Model.State;

/// <summary>Prefixes of the flags in <see cref="GameState.campaignFlags"/>, which last the whole campaign.</summary>
public static class CampaignFlags
{
    /// <summary>The most flags a campaign may hold.</summary>
    public const int Limit = 200;

    public const string Policy = "policy:";
    public const string TrainingDone = "training:done:";
    public const string TrainingSkip = "training:skip:";
    public const string CoachPending = "coach:pending:";
    public const string CoachDone = "coach:done:";
    public const string FieldSupply = "supply:field14";
    public const string MedicineSupply = "supply:medicine36";
}
