namespace HalvicMobile.Progression.Data.Annals;

/// <summary>The campaign's chronicle: one annal per stage won and the standings summed from them.</summary>
public sealed class CampaignReputation
{
    public int people;
    public int army;
    public int court;
    public List<CampaignAnnal> records = [];

    /// <summary>Ids of the follow-ups whose item was already granted.</summary>
    public List<string> cooperation = [];
}
