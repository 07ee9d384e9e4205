namespace HalvicMobile.Model.Catalog;

/// <summary>A choice of a story stage; choices sharing a group exclude each other.</summary>
public sealed class GameChoice
{
    public string? id;
    public string? label;
    public string? speaker;
    public string? text;
    public string? rewardItemId;
    public string? group;
}
