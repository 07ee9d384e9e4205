using System.Text.Json;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>
/// Every picture the stages and catalogs name must load through the game's own resource store: map art and
/// opened map art, backdrops, portraits (with the crop tables behind them), item icons and the gallery's
/// stage cards and people. A missing picture only shows as an empty frame in play, so it is found here.
/// </summary>
public sealed class PictureChecks
{
    private const string GalleryPath = "EarlyArt/catalog";

    private readonly Findings findings;
    private readonly ResourceStore store;
    private readonly Dictionary<string, bool> loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string Resource, HashSet<string> Ids)> cropTables = new(StringComparer.Ordinal);

    public PictureChecks(Findings findings, ContentFolder content)
    {
        this.findings = findings;
        store = new ResourceStore(content.AssetsRoot);
        foreach (var table in new[] { FigureSprites.ChapterTwoCrops, FigureSprites.ChapterThreeCrops })
            cropTables[table] = CropTable(content.Texts.GetValueOrDefault(table));
    }

    public void Check(GameStage stage, int number)
    {
        var where = Findings.Stage(number);
        Picture(where, "mapArt", stage.mapArt);
        foreach (var node in (stage.nodes ?? []).Where(node => !string.IsNullOrEmpty(node?.openedMapArt)))
            Picture(where, $"nodes.{node.id}.openedMapArt", node.openedMapArt);
        Picture(where, "background", StoryPath(stage.background));
        foreach (var unit in stage.units ?? [])
            Portrait(where, $"units.{unit.id}.portrait", unit);
        foreach (var wave in (stage.reinforcements ?? []).Where(wave => wave.unit != null))
            Portrait(where, $"reinforcements.{wave.id}.unit.portrait", wave.unit!);
    }

    /// <summary>
    /// The icon of every item in the catalog, whichever stage unlocks it: the icon sheets are drawn ahead of
    /// the stages, so an item whose sheet is missing or whose cell lies outside its grid is found at once.
    /// </summary>
    public void Check(ItemCatalog items)
    {
        foreach (var item in items.items ?? [])
        {
            var field = $"items.{item.id}.sheet";
            if (!Picture("Items/catalog", field, item.sheet))
                continue;
            // The item screens read a grid of zero or less as four by four.
            var cells = (item.columns > 0 ? item.columns : 4) * (item.rows > 0 ? item.rows : 4);
            if (item.cell < 0 || item.cell >= cells)
                findings.Add("Items/catalog", $"items.{item.id}.cell", $"{item.cell} is outside the sheet's {cells} cells");
        }
    }

    /// <summary>The gallery's stage cards and people.</summary>
    public void CheckGallery(string? json)
    {
        if (json is null)
            return;
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        foreach (var card in Elements(root, "stages"))
            Picture(GalleryPath, $"stages.{Text(card, "number")}.background", StoryPath(Text(card, "background")));
        foreach (var person in Elements(root, "characters"))
        {
            var id = Text(person, "id");
            if (id.StartsWith(PortraitPrefix.ChapterTwo, StringComparison.Ordinal) || id.StartsWith(PortraitPrefix.ChapterThree, StringComparison.Ordinal)
                || id.StartsWith(PortraitPrefix.ChapterFour, StringComparison.Ordinal))
                ChapterPortrait(GalleryPath, $"characters.{id}", id);
            else
                Picture(GalleryPath, $"characters.{id}", StoryPath(id));
        }
    }

    /// <summary>A portrait resolves as the figure code reads it; an empty one falls back to the unit's sheet figure.</summary>
    private void Portrait(string where, string field, GameUnit unit)
    {
        var portrait = unit.portrait ?? "";
        if (portrait.Length == 0)
            return;
        if (portrait.StartsWith(PortraitPrefix.Role, StringComparison.Ordinal))
        {
            var set = portrait[PortraitPrefix.Role.Length..];
            if (set is not (MotionSet.Infantry or MotionSet.Mounted or MotionSet.Ranged or MotionSet.Support))
                findings.Add(where, field, $"\"{portrait}\" names no motion set");
            else
                Picture(where, field, "Motions/" + (set == MotionSet.Support ? MotionSet.Ranged : set) + "-v1");
            return;
        }
        if (portrait == FigureSprites.YundeokPortrait && unit.kind == UnitKind.Cavalry && unit.motionSet == MotionSet.Mounted)
            Picture(where, field, FigureSprites.YundeokSheet);
        if (portrait.StartsWith(PortraitPrefix.ChapterTwo, StringComparison.Ordinal) || portrait.StartsWith(PortraitPrefix.ChapterThree, StringComparison.Ordinal)
            || portrait.StartsWith(PortraitPrefix.ChapterFour, StringComparison.Ordinal))
        {
            ChapterPortrait(where, field, portrait);
            return;
        }
        if (InCropTable(FigureSprites.ChapterTwoCrops, portrait, out var resource))
        {
            Picture(where, field, resource);
            return;
        }
        var table = unit.team == 0 ? FigureSprites.AllyCharacters : FigureSprites.EnemyCharacters;
        if (Array.IndexOf(table, portrait) >= 0)
            Picture(where, field, unit.team == 0 ? FigureSprites.AllySheet : FigureSprites.EnemySheet);
        else
            findings.Add(where, field, $"\"{portrait}\" is no crop of the portrait sheets and no figure of its side's sheet");
    }

    /// <summary>"chapter4:" names a whole picture; "chapter3:" and "chapter2:" a crop of their chapter's sheet.</summary>
    private void ChapterPortrait(string where, string field, string id)
    {
        if (id.StartsWith(PortraitPrefix.ChapterFour, StringComparison.Ordinal))
        {
            Picture(where, field, "Characters/campaign4-" + id[PortraitPrefix.ChapterFour.Length..]);
            return;
        }
        var (table, name) = id.StartsWith(PortraitPrefix.ChapterThree, StringComparison.Ordinal)
            ? (FigureSprites.ChapterThreeCrops, id[PortraitPrefix.ChapterThree.Length..])
            : (FigureSprites.ChapterTwoCrops, id[PortraitPrefix.ChapterTwo.Length..]);
        if (InCropTable(table, name, out var resource))
            Picture(where, field, resource);
        else
            findings.Add(where, field, $"\"{id}\" has no crop in {table}");
    }

    private bool InCropTable(string table, string id, out string resource)
    {
        var (sheet, ids) = cropTables[table];
        resource = sheet;
        return ids.Contains(id);
    }

    /// <summary>Reports a picture that does not load; true when it loads or none is named.</summary>
    private bool Picture(string where, string field, string? path)
    {
        if (string.IsNullOrEmpty(path))
            return true;
        if (!loaded.TryGetValue(path, out var ok))
        {
            using var texture = store.LoadTexture(path);
            loaded[path] = ok = texture is not null;
        }
        if (!ok)
            findings.Add(where, field, $"the picture \"{path}\" does not load");
        return ok;
    }

    /// <summary>An art id without a folder names a picture under EarlyArt/, as the story screens read it.</summary>
    private static string StoryPath(string? id) =>
        string.IsNullOrEmpty(id) ? "" : id.Contains('/', StringComparison.Ordinal) ? id : "EarlyArt/" + id;

    private static (string, HashSet<string>) CropTable(string? json)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        if (json is null)
            return ("", ids);
        using var document = JsonDocument.Parse(json);
        foreach (var crop in Elements(document.RootElement, "crops"))
            ids.Add(Text(crop, "id"));
        return (Text(document.RootElement, "resource"), ids);
    }

    private static IEnumerable<JsonElement> Elements(JsonElement root, string name) =>
        root.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array ? list.EnumerateArray().ToList() : [];

    private static string Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.ToString() : "";
}
