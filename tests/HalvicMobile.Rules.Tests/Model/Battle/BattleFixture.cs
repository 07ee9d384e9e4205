using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
namespace HalvicMobile.Tests.Model.Battle;

/// <summary>
/// Tiny battles for the rules: a catalog whose stage N is the one under test (the stages before it are
/// blank fillers, since stage rules go by number), a game already in play, and the cues and events it raised.
/// </summary>
internal sealed class BattleFixture
{
    public BattleFixture(GameStage stage, int gridScale = 1)
    {
        var stages = new GameStage[stage.number];
        for (var i = 0; i < stages.Length - 1; i++)
            stages[i] = new GameStage { number = i + 1, map = ["."] };
        stages[^1] = stage;
        Game = new HalvicGame(new GameCatalog { gridScale = gridScale, stages = stages });
        // The engine opens on stage 1; the stage under test is set up directly, without its opening.
        Game.State.units.Clear();
        Game.State.seen.Clear();
        Game.State.log.Clear();
        Game.State.stage = stage.number;
        Game.State.gridScale = Game.Scale;
        Game.State.phase = GamePhase.Playing;
        Game.State.tutorial = 5;
        foreach (var unit in stage.units ?? [])
            Game.State.units.Add(unit.Clone());
        Game.Sound = Cues.Add;
        Game.FieldEvent = Events.Add;
    }

    public HalvicGame Game { get; }

    public GameState State => Game.State;

    public List<string> Cues { get; } = [];

    public List<GameFieldEvent> Events { get; } = [];

    public GameUnit this[string id] => Game.Unit(id)!;

    public static GameStage Stage(int number, string[] map, params GameUnit[] units) =>
        new() { number = number, map = map, units = units, goal = "battle", kind = "battle" };

    /// <summary>A unit with plain officer stats: level 1, stats 50, full morale, unlimited watch range.</summary>
    public static GameUnit Unit(string id, int x, int y, int team = 0, string kind = "sword", int hp = 20, int attack = 10,
        int defense = 4, int move = 4, int range = 1) =>
        new()
        {
            id = id,
            name = id,
            kind = kind,
            x = x,
            y = y,
            team = team,
            hp = hp,
            maxHp = hp,
            attack = attack,
            defense = defense,
            move = move,
            range = range,
            morale = 100,
            strength = 50,
            intelligence = 50,
            leadership = 50,
            level = 1,
            strategy = 20,
            maxStrategy = 20,
            aggro = 99,
            officerInitialized = true,
        };

    public static string[] Open(int width, int height) => Enumerable.Repeat(new string('.', width), height).ToArray();

    public int Cell(int x, int y) => x + y * Game.Width;

    /// <summary>Selects a unit without the selection's own cues and message.</summary>
    public void Pick(string id) => State.selected = id;
}
