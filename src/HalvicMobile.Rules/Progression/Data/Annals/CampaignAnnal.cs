namespace HalvicMobile.Progression.Data.Annals;

/// <summary>The annal of one stage won: how it went, the verdicts and the deeds.</summary>
public sealed class CampaignAnnal
{
    public int stage;
    public int turn;
    public int retreats;
    public int grainUsed;
    public int people;
    public int army;
    public int court;
    public string? title;
    public string? year;
    public string? text;
    public List<string> deeds = [];
}
