using System.Text.Json;
using HalvicMobile.Platform.Resources;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>
/// The pictures and tables the game's code loads by a fixed name rather than through the content: the figure and
/// motion sheets, the duel and sword sheets, props, the gallery's item sheets, the terrain sheets, the effect
/// atlas, the window icon, the tables that cut them and the ownership files the figures are cut through. A
/// missing one shows a fallback or an empty frame, so it is found here. Pictures the code treats as optional
/// (the frontier repair patch, the pose references) are not asked for.
/// </summary>
public static class FixedPictures
{
    private static readonly string[] Textures =
    [
        "Characters/allies-v2", "Characters/enemies-v2", "Characters/yi-mounted-v1", "Characters/hwacha-v1", "Characters/hwacha-target-v1",
        "EarlyArt/troops", "EarlyArt/duel", "EarlyArt/attack-sword-v2", "EarlyArt/props", "EarlyArt/items-v2", "EarlyArt/stage-01", "EarlyArt/stage-06",
        "Items/chapter2-v2", "Items/chapter3-v1", "Icons/window",
        "Motions/infantry-v1", "Motions/mounted-v1", "Motions/ranged-v1", "Motions/Tactics/yundeok-mounted-v2", "Motions/Tactics/effects-painted",
        "Motions/Tactics/jongmu-corrected", "Motions/Tactics/eunsol-corrected",
        "TerrainArt/natural-landforms-20261011", "TerrainArt/walls-bridge-style-20261011", "TerrainArt/terrain-atlas-style-20261011",
        "TerrainArt/supply-trail-style-20261011", "TerrainArt/rain-wall-sections-20261013",
    ];

    private static readonly string[] Tables = ["Motions/Tactics/crops", "Characters/chapter2-crops", "Characters/chapter3-crops", "CharacterRendering/figure-bounds"];

    /// <summary>Sheets cut through ownership files; the corrected pose sheets are usable only with one.</summary>
    private static readonly string[] Owned =
    [
        "Characters/allies-v2", "Motions/infantry-v1", "Motions/mounted-v1", "Motions/Tactics/yundeok-mounted-v2",
        "Motions/Tactics/jongmu-corrected", "Motions/Tactics/eunsol-corrected",
    ];

    public static void Check(Findings findings, string assets)
    {
        var store = new ResourceStore(assets);
        foreach (var path in Textures)
        {
            using var texture = store.LoadTexture(path);
            if (texture is null)
                findings.Add(path, "picture", "the game loads it by name, but it does not load");
        }
        var owned = new List<string>(Owned);
        foreach (var path in Tables)
        {
            if (store.LoadText(path) is not { } json)
            {
                findings.Add(path, "table", "the game reads it by name, but it does not load");
                continue;
            }
            // The tables name the sheets they cut: each must load, and the chapter and pose sheets are cut through ownership files.
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var sheets = root.TryGetProperty("sheets", out var list) && list.ValueKind == JsonValueKind.Array ? list.EnumerateArray().ToList() : [root];
            foreach (var resource in sheets.Select(s => s.TryGetProperty("resource", out var r) ? r.GetString() : null).OfType<string>())
            {
                using var texture = store.LoadTexture(resource);
                if (texture is null)
                    findings.Add(path, "resource", $"the picture \"{resource}\" does not load");
                owned.Add(resource);
            }
        }
        foreach (var sheet in owned.Distinct(StringComparer.Ordinal))
        {
            var file = "CharacterRendering/Isolation/" + sheet.Replace('/', '_');
            if (store.LoadBytes(file) is null)
                findings.Add(file, "ownership", $"\"{sheet}\" is cut through an ownership file, but it does not load");
        }
    }
}
