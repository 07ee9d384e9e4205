using System.Runtime.CompilerServices;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Progression.Officers;

/// <summary>
/// Growth lineage keys by unit id, worked out once per stage catalog. The catalog never changes,
/// and every engine on it (scratch engines included) asks for the same keys many times a stage.
/// </summary>
internal sealed class LineageIndex
{
    public const string Command = "command";

    private static readonly ConditionalWeakTable<GameCatalog, LineageIndex> PerCatalog = [];

    private readonly Dictionary<string, string> byId = new(StringComparer.Ordinal);

    private LineageIndex(GameCatalog catalog)
    {
        // The first player unit with an id decides, scanning stages and units in catalog order.
        foreach (var stage in catalog.stages ?? [])
        {
            foreach (var unit in stage?.units ?? [])
            {
                if (unit?.id == null || unit.team != 0 || byId.ContainsKey(unit.id))
                    continue;
                byId[unit.id] = !string.IsNullOrEmpty(unit.growthLineage) ? unit.growthLineage
                    : unit.leader ? Command
                    : unit.kind + ":" + unit.id;
            }
        }
    }

    public static LineageIndex For(GameCatalog catalog)
    {
        lock (PerCatalog)
            return PerCatalog.GetValue(catalog, c => new LineageIndex(c));
    }

    public string Of(string? id) => byId.TryGetValue(id ?? "", out var key) ? key : "individual:" + id;
}
