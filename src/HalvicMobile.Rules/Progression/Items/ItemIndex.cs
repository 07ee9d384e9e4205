using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Progression.Items;

/// <summary>The item catalog with a lookup by id; the first item of an id wins, as a scan would find it.</summary>
internal sealed class ItemIndex
{
    private readonly Dictionary<string, ItemDefinition> byId = new(StringComparer.Ordinal);

    public ItemIndex(ItemCatalog catalog)
    {
        Catalog = catalog;
        catalog.items ??= [];
        All = [.. catalog.items.Where(item => item != null)];
        foreach (var item in All)
        {
            if (item.id != null)
                byId.TryAdd(item.id, item);
        }
    }

    public ItemCatalog Catalog { get; }

    /// <summary>Every item in catalog order; an empty entry of the resource is skipped.</summary>
    public ItemDefinition[] All { get; }

    public ItemDefinition? Find(string? id) => id != null && byId.TryGetValue(id, out var item) ? item : null;
}
