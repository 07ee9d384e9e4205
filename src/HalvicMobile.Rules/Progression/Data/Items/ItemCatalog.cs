namespace HalvicMobile.Progression.Data.Items;

/// <summary>The item catalog, read from "Items/catalog". Item order is the order of every scan.</summary>
public sealed class ItemCatalog
{
    public int version;
    public string? scope;
    public string? historicalPolicy;
    public ItemDefinition[]? items;
}
