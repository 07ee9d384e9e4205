namespace HalvicMobile.Model.Catalog;

/// <summary>A number of copies of one item: stage spoils and the items a first win granted.</summary>
public sealed class GameItemReward
{
    public string? itemId;
    public int count;
}
