using System.Text.Json.Nodes;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Tools.Bake;
using HalvicMobile.Tools.Content;
using SkiaSharp;

namespace HalvicMobile.Tools.Tests;

/// <summary>
/// A one-stage content folder in a temporary directory: a clean rally stage, with the shipped item
/// and art catalogs, fonts, pictures and crop tables beside it. Each test edits the stage's JSON before the
/// folder is read.
/// </summary>
public sealed class ContentFixture : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("halvic-content-").FullName;

    public static string ShippedAssets =>
        ResourceStore.FindAssetsRoot(AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("assets");

    /// <summary>The stage as JSON; edit it freely before <see cref="Read"/>.</summary>
    public JsonObject Stage { get; } = JsonNode.Parse(CleanStage)!.AsObject();

    /// <summary>Written as "Chronicle/player-annals" when set.</summary>
    public JsonObject? Annals { get; set; }

    public ContentFolder Read()
    {
        if (Annals != null)
        {
            var chronicle = Directory.CreateDirectory(Path.Combine(root, "Chronicle")).FullName;
            File.WriteAllText(Path.Combine(chronicle, "player-annals.json"), Annals.ToJsonString());
        }
        var stages = Directory.CreateDirectory(Path.Combine(root, "Playable", "stages")).FullName;
        File.WriteAllText(Path.Combine(stages, "catalog.json"), """{ "version": 1, "width": 18, "height": 12, "gridScale": 2 }""");
        File.WriteAllText(Path.Combine(stages, "001.json"), Stage.ToJsonString());
        foreach (var shipped in new[] { "Items/catalog.json", "EarlyArt/catalog.json" })
        {
            var target = Path.Combine(root, shipped);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(ShippedAssets, shipped), target, overwrite: true);
        }
        var fonts = Directory.CreateDirectory(Path.Combine(root, "Fonts")).FullName;
        foreach (var font in Directory.GetFiles(Path.Combine(ShippedAssets, "Fonts"), "*.ttf"))
            File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)), overwrite: true);
        LinkPictures();
        StampMaps();
        return new ContentFolder(root);
    }

    /// <summary>
    /// The stage shows a shipped map picture under its own rows; it is stamped as painted from them, as a bake
    /// would paint it, so that only a test that changes the rows afterwards finds the picture old.
    /// </summary>
    private void StampMaps()
    {
        foreach (var source in MapTarget.Sources(StageFile.ReadAll(root)))
        {
            var file = Path.Combine(root, source.Path.Replace('/', Path.DirectorySeparatorChar) + ".webp");
            if (!File.Exists(file))
                continue;
            var bytes = File.ReadAllBytes(file);
            using var codec = SKCodec.Create(new MemoryStream(bytes));
            if (codec is null)
                continue;
            File.Delete(file);
            File.WriteAllBytes(file, MapStamp.Stamp(bytes, codec.Info.Width, codec.Info.Height, MapStamp.Fingerprint(source.Rows, source.Weather)));
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>The shipped pictures, the tables that cut them and their ownership files, linked rather than copied; a test may delete a link.</summary>
    private void LinkPictures()
    {
        foreach (var file in Directory.GetFiles(ShippedAssets, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(ShippedAssets, file);
            var picture = Path.GetExtension(file) is ".webp" or ".png";
            var cropTable = (relative.StartsWith("Characters", StringComparison.Ordinal) && file.EndsWith("-crops.json", StringComparison.Ordinal))
                || (relative.StartsWith("Motions", StringComparison.Ordinal) && file.EndsWith(".json", StringComparison.Ordinal))
                || relative.StartsWith("CharacterRendering", StringComparison.Ordinal);
            var target = Path.Combine(root, relative);
            if (!(picture || cropTable) || File.Exists(target))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.CreateSymbolicLink(target, file);
        }
    }

    private const string CleanStage = """
    {
      "number": 1, "title": "강가의 집결", "year": "1388년 5월", "kind": "battle", "goal": "rally",
      "turnLimit": 8, "goalX": 14, "goalY": 5, "reward": 100, "background": "stage-01", "mapArt": "EarlyArt/map-01",
      "objective": "이성계를 집결지로 보내세요.", "hint": "오른쪽 강가로 곧장 가면 됩니다.",
      "purpose": "흩어진 군사를 모은다.", "tacticalBrief": "길은 하나이고 적은 멀리 있습니다.",
      "bridge": "모인 군사는 남쪽으로 간다.", "history": "군은 강가에 모였다.", "note": "집결지의 자리는 지어낸 것이다.",
      "map": [
        "..................", "..................", "..................", "..................",
        "..................", "..................", "..................", "..................",
        "..................", "...............~~~", "...............~..", "...............~.."
      ],
      "units": [
        { "id": "yi", "name": "이성계", "kind": "cavalry", "x": 2, "y": 5, "team": 0, "hp": 30, "maxHp": 30,
          "attack": 10, "defense": 5, "move": 8, "range": 2, "morale": 80, "leader": true },
        { "id": "far", "name": "먼 척후", "kind": "sword", "x": 16, "y": 0, "team": 1, "hp": 10, "maxHp": 10,
          "attack": 4, "defense": 1, "move": 4, "range": 2, "morale": 50 }
      ],
      "nodes": [ { "id": "bank", "label": "강둑 살피기", "x": 12, "y": 9, "optional": true } ],
      "plans": [ { "id": "line", "label": "한 줄", "brief": "그대로 선다.", "positions": [ { "unit": "yi", "x": 2, "y": 5 } ] } ],
      "opening": [
        { "speaker": "이성계", "text": "비가 그치기 전에 강가에 모여라." },
        { "speaker": "", "text": "빗줄기 사이로 깃발 하나가 강가를 향해 기울었다." }
      ],
      "closing": [ { "speaker": "이성계", "text": "다 모였구나. 이제 남쪽으로 간다." } ]
    }
    """;
}
