namespace HalvicMobile.Progression.Data.Annals;

/// <summary>The follow-up rules, read from "Chronicle/player-annals".</summary>
public sealed class AnnalRules
{
    public AnnalFollowup[]? followups;
}
