using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Tests.Progression;

/// <summary>
/// A small campaign for the progression rules: plain battle stages, an item catalog handed in as the
/// text resource, and units placed straight into the state.
/// </summary>
internal static class ProgressionWorld
{
    public static GameCatalog Catalog(int stages = 3, Action<GameStage>? change = null)
    {
        var list = new GameStage[stages];
        for (var i = 0; i < stages; i++)
        {
            list[i] = new GameStage
            {
                number = i + 1,
                title = "시험 " + (i + 1),
                year = "1388",
                kind = "battle",
                goal = "defeat",
                map = ["........", "........", "........", "........"],
                units = [Unit("hero", "sword", 0, 0, 0), Unit("foe", "sword", 1, 6, 3)],
            };
            change?.Invoke(list[i]);
        }
        return new GameCatalog { gridScale = 1, stages = list };
    }

    /// <summary>A new campaign as its first stage start left it.</summary>
    public static HalvicGame Started(ItemDefinition[]? items = null, GameCatalog? catalog = null, IMonotonicClock? clock = null)
    {
        var resources = new MemoryTextResources();
        if (items != null)
            resources.Add("Items/catalog", GameJson.Write(new ItemCatalog { version = 1, items = items }));
        var host = clock == null ? new GameHost { Resources = resources } : new GameHost { Resources = resources, Clock = clock };
        return new HalvicGame(catalog ?? Catalog(), host);
    }

    /// <summary>A new campaign emptied of stock, gear, officers and units.</summary>
    public static HalvicGame Game(ItemDefinition[]? items = null, GameCatalog? catalog = null, IMonotonicClock? clock = null)
    {
        var game = Started(items, catalog, clock);
        // Start from a bare campaign whatever the first stage start handed out, so each test sets
        // exactly the stock, gear and units it is about.
        var state = game.State;
        state.inventory.Clear();
        state.itemGrants.Clear();
        state.equipment.Clear();
        state.officers.Clear();
        state.units.Clear();
        state.log.Clear();
        state.message = "";
        return game;
    }

    /// <summary>A game in preparation whose units are exactly the given ones, each set up and equipped.</summary>
    public static HalvicGame Preparation(ItemDefinition[] items, params GameUnit[] units)
    {
        var game = Game(items);
        Field(game, units);
        game.State.phase = "preparation";
        return game;
    }

    /// <summary>Replaces the units of the state and sets each up as stage start does.</summary>
    public static void Field(HalvicGame game, params GameUnit[] units)
    {
        game.State.units.Clear();
        foreach (var unit in units)
        {
            game.InitializeOfficer(unit);
            game.State.units.Add(unit);
        }
        game.PrepareInventory();
        foreach (var unit in units.Where(u => u.team == 0))
        {
            game.EnsureEquipment(unit);
            game.ApplyEquipment(unit, game.Equipment(unit));
        }
    }

    public static GameUnit Unit(string id, string kind, int team, int x, int y) => new()
    {
        id = id,
        name = id,
        kind = kind,
        x = x,
        y = y,
        team = team,
        hp = 20,
        maxHp = 20,
        attack = kind is "support" or "cart" ? 0 : 6,
        defense = 3,
        move = 4,
        range = kind == "bow" ? 2 : 1,
        morale = 100,
        strength = 50,
        intelligence = 50,
        leadership = 50,
    };

    public static GameUnit Ally(string id, string kind = "sword", int x = 0, int y = 0) => Unit(id, kind, 0, x, y);

    public static ItemDefinition Gear(string id, string slot, int attack = 0, int defense = 0, Action<ItemDefinition>? change = null)
    {
        var item = new ItemDefinition { id = id, name = id, slot = slot, attack = attack, defense = defense, year = 1388, initialCount = 1 };
        if (slot == "weapon")
            item.mode = "melee";
        change?.Invoke(item);
        return item;
    }
}
