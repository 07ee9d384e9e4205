/*
 * Plays random command lists on two engines side by side, one that runs on untouched and a mirror
 * rebuilt from the saved text after each step. Catalog builds the stage, Run turns three numbers
 * into one game call, and Reloaded makes a new engine from a save. Both engines share Host, whose
 * clock stays at 0, so elapsed time cannot drive them apart. State that steers play but is missing
 * from the save shows up as differing texts at this step or a later one.
 */
using CsCheck;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Battle;

/// <summary>
/// Random legal and illegal commands: after each one the state saves, loads into a fresh engine and saves
/// to the same text, and an engine that was loaded plays on exactly as the one that never was.
/// </summary>
public sealed class DeterminismTests
{
    /// <summary>
    /// "nobody" matches no unit on the stage, so commands with an unknown id are tried too.
    /// </summary>
    private static readonly string[] Ids = ["yi", "archer", "sage", "cart", "rider", "boss", "wolf", "shaman", "raider", "nobody"];
    private static readonly string[] Tactics = ["rally", "morale", "restore", "confuse", "fire", "disrupt"];

    /// <summary>The choice review stops starting replays when its time budget runs out; a stopped clock lets it always finish.</summary>
    private static readonly GameHost Host = new() { Clock = new StoppedClock() };

    private sealed class StoppedClock : IMonotonicClock
    {
        public long ElapsedMilliseconds => 0;
    }

    /// <summary>
    /// The mix of kinds gives the random commands something to act on: a support unit for tactics,
    /// a hwacha for its own attack, a registered duel, and a hidden wave set for turn 2.
    /// </summary>
    private static GameCatalog Catalog(int number) => new CatalogBuilder().FillTo(number - 1).Battle(s => s
        .Map("..ff..v...", "..ff......", "....#.....", "..f...;;..", "v.........", "......ff..")
        .Ally("yi", 0, 0, u => (u.leader, u.leadership) = (true, 80))
        .Ally("archer", 1, 1, kind: "bow")
        .Ally("sage", 0, 2, u => (u.intelligence, u.leadership, u.strategy) = (95, 70, 20), kind: "support")
        .Ally("cart", 1, 3, u => (u.range, u.attack) = (5, 8), kind: "hwacha")
        .Ally("rider", 0, 4, kind: "cavalry")
        .Enemy("boss", 8, 1, u => u.hp = u.maxHp = 30)
        .Enemy("wolf", 7, 3, u => u.aiRole = "flank", kind: "cavalry")
        .Enemy("shaman", 9, 4, u => (u.intelligence, u.leadership, u.strategy) = (90, 70, 20), kind: "support")
        .Enemy("raider", 9, 5, u => u.aiRole = "guard", kind: "bow")
        .Wave("west", FixtureUnits.Enemy("reserve", 9, 0), w => (w.turn, w.hidden) = (2, true))
        .Node("camp", 5, 2, n => n.heal = 4, isRequired: true)
        .Duel("d1", "yi", "boss")
        .With(st => (st.targetId, st.turnLimit) = ("boss", 12))).Build();

    private static void Run(HalvicGame game, (int Op, int A, int B) command)
    {
        var (op, a, b) = command;
        var id = Ids[a % Ids.Length];
        // Results are dropped because a refused command is a valid step. On the 10 by 6 map, a %
        // 11 and b % 7 can land one past the edge. Op runs from 0 to 14, so 12, 13 and 14 all end
        // the turn, about one step in five.
        _ = op switch
        {
            0 or 1 => game.Select(id),
            2 or 3 => game.Move(a % 11, b % 7),
            4 => game.Attack(id),
            5 => game.Wait(b % 2 == 0),
            6 => game.Tactic(id, Tactics[b % Tactics.Length]),
            7 => game.Heal(id),
            8 => game.HwachaAttack(a % 11, b % 7),
            9 => game.Interact(),
            10 => game.CancelMove(),
            11 => game.Duel(id),
            _ => game.EndTurn(),
        };
    }

    [Theory]
    [InlineData(3)]
    [InlineData(50)]
    public void Save_load_save_is_stable_and_a_loaded_engine_plays_on_alike(int number)
    {
        var catalog = Catalog(number);
        var command = Gen.Select(Gen.Int[0, 14], Gen.Int[0, 60], Gen.Int[0, 60]);
        command.Array[1, 60].Sample(commands =>
        {
            // CsCheck can run samples in parallel, and they share the catalog and Host, so play
            // must not write to either.
            var live = new HalvicGame(catalog, Host);
            live.StartStage(number, false);
            live.FinishIntro();
            Assert.True(live.BeginBattle(), live.State.message);
            var mirror = Reloaded(catalog, live.Save());
            foreach (var step in commands)
            {
                Run(live, step);
                Run(mirror, step);
                var text = live.Save();
                // Compares play: the mirror was loaded just before this command, the live engine
                // never was.
                Assert.Equal(text, mirror.Save());
                mirror = Reloaded(catalog, text);
                // Compares the save format: loading the text and saving at once must lose or
                // reorder nothing.
                Assert.Equal(text, mirror.Save());
            }
        }, iter: 100);
    }

    private static HalvicGame Reloaded(GameCatalog catalog, string text)
    {
        // A new engine each time, so nothing kept in memory can hide a value missing from the
        // save.
        var game = new HalvicGame(catalog, Host);
        game.Load(text);
        return game;
    }
}
