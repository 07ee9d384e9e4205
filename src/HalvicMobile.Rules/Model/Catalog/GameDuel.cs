namespace HalvicMobile.Model.Catalog;

/// <summary>A duel pair of a stage: challenger and challenged by unit id.</summary>
public sealed class GameDuel
{
    public string? id;
    public string? actor;
    public string? target;
    public string? text;
}
