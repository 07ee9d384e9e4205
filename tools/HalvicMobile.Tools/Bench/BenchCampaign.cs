using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// A generated campaign of the game's length on the game's board (18x12 cells at grid scale 2, so 36x24):
/// every stage a battle of eight officers against twenty enemies in contact along a front, won by striking
/// down the enemy chief. The rules engine gets the shipped text resources, as in the game.
/// </summary>
internal static class BenchCampaign
{
    public const int StageCount = 120;
    public const int Allies = 8;
    public const int Enemies = 20;
    private const int BaseWidth = 18;
    private const int BaseHeight = 12;

    private static readonly string[] Kinds = ["sword", "sword", "bow", "cavalry", "support", "sword", "bow", "cavalry"];
    private static readonly string[] Names = ["한결", "도윤", "서하", "무진", "가람", "태오", "이든", "해랑"];

    /// <summary>The campaign; on <paramref name="doomedStage"/> the chief strikes hard, so a wounded leader falls in the first enemy phase.</summary>
    public static GameCatalog Catalog(int doomedStage = 0) => new()
    {
        version = 1,
        width = BaseWidth,
        height = BaseHeight,
        gridScale = 2,
        stages = [.. Enumerable.Range(1, StageCount).Select(n => Stage(n, n == doomedStage))],
    };

    /// <summary>
    /// Every JSON text under the assets folder by resource path, such as "Items/catalog". With
    /// <paramref name="gearCopies"/> above 1 the item catalog holds each weapon, armour and accessory that
    /// many times under new ids, for a range of gear larger than the shipped one.
    /// </summary>
    public static GameHost Host(string assets, IMonotonicClock? clock = null, int gearCopies = 1)
    {
        var resources = new MemoryTextResources();
        foreach (var path in Directory.GetFiles(assets, "*.json", SearchOption.AllDirectories))
            resources.Add(Path.GetRelativePath(assets, path)[..^".json".Length].Replace('\\', '/'), File.ReadAllText(path));
        if (gearCopies > 1 && resources.ReadText(ItemCatalogPath) is { } text)
            resources.Add(ItemCatalogPath, WithGearCopies(text, gearCopies));
        return new GameHost { Resources = resources, Clock = clock ?? new SystemMonotonicClock() };
    }

    private const string ItemCatalogPath = "Items/catalog";

    private static string WithGearCopies(string text, int copies)
    {
        var catalog = GameJson.Read<ItemCatalog>(text) ?? new ItemCatalog();
        var items = new List<ItemDefinition>(catalog.items ?? []);
        for (var copy = 2; copy <= copies; copy++)
        {
            // A fresh read of the text gives independent twins of every definition.
            foreach (var twin in GameJson.Read<ItemCatalog>(text)?.items ?? [])
            {
                if (twin.slot is not ("weapon" or "armor" or "accessory"))
                    continue;
                twin.id = $"{twin.id}-{copy}";
                twin.name = $"{twin.name} {copy}";
                items.Add(twin);
            }
        }
        catalog.items = [.. items];
        return GameJson.Write(catalog);
    }

    private static GameStage Stage(int number, bool doomed) => new()
    {
        number = number,
        title = $"제{number}전 강변 싸움",
        // A year a stage, so the last stages reach the end of the item catalog's range.
        year = $"{1387 + number}년",
        kind = "battle",
        goal = "defeat",
        targetId = "chief",
        turnLimit = 20,
        reward = 120,
        objective = "적장을 물리치세요.",
        map = Map(number),
        units = [.. Officers(), .. Foes(doomed, sturdyChief: doomed || number == StageCount)],
        opening = [Line("해설", "강 건너에 적이 진을 쳤다."), Line("한결", "전열을 갖추어라.")],
        closing = [Line("해설", "적장이 쓰러지자 적이 물러갔다.")],
    };

    /// <summary>Open ground with a little forest and hill away from the front, varied by stage.</summary>
    private static string[] Map(int number)
    {
        var rows = new string[BaseHeight];
        for (var y = 0; y < BaseHeight; y++)
        {
            var row = new char[BaseWidth];
            for (var x = 0; x < BaseWidth; x++)
                row[x] = (x + (y * 3) + number) % 11 == 0 && x is < 5 or > 12 ? 'f' : (x * y + number) % 17 == 0 && x < 5 ? '^' : '.';
            rows[y] = new string(row);
        }
        return rows;
    }

    /// <summary>Eight officers in a column at x 7, the leader at the top facing the chief.</summary>
    private static IEnumerable<GameUnit> Officers()
    {
        for (var i = 0; i < Allies; i++)
        {
            var unit = Unit($"officer-{i}", Names[i], Kinds[i], team: 0, 7, 2 + i);
            unit.growthLineage = $"{Kinds[i]}:{i}";
            (unit.hp, unit.maxHp, unit.defense) = (60, 60, 6);
            unit.leader = i == 0;
            yield return unit;
        }
    }

    /// <summary>
    /// Twenty enemies pressed against the column; the chief stands beside the leader. Before the last stage
    /// the chief is at 1 hit point, so one blow wins and a whole campaign plays in a moment.
    /// </summary>
    private static IEnumerable<GameUnit> Foes(bool doomed, bool sturdyChief)
    {
        var chief = Unit("chief", "적장", "sword", team: 1, 8, 2);
        (chief.hp, chief.maxHp, chief.defense) = sturdyChief ? (80, 80, 6) : (1, 40, 0);
        if (doomed)
            chief.attack = 18;
        yield return chief;
        var cells = Enumerable.Range(3, 7).Select(y => (8, y))
            .Concat(Enumerable.Range(1, 10).Select(y => (9, y)))
            .Concat([(10, 4), (10, 6)]);
        var i = 0;
        foreach (var (x, y) in cells)
        {
            var kind = i % 5 == 4 ? "bow" : i % 7 == 3 ? "cavalry" : "sword";
            yield return Unit($"foe-{i++}", "적병", kind, team: 1, x, y);
        }
    }

    private static GameUnit Unit(string id, string name, string kind, int team, int x, int y) => new()
    {
        id = id,
        name = name,
        kind = kind,
        portrait = id,
        x = x,
        y = y,
        team = team,
        hp = 30,
        maxHp = 30,
        attack = kind == "support" ? 0 : 7,
        defense = 3,
        move = kind == "cavalry" ? 6 : 4,
        range = kind == "bow" ? 3 : 1,
        aggro = 99,
        morale = 100,
        strength = 60,
        intelligence = 55,
        leadership = 60,
        strategy = 10,
        maxStrategy = 20,
    };

    private static GameLine Line(string speaker, string text) => new() { speaker = speaker, text = text };
}
