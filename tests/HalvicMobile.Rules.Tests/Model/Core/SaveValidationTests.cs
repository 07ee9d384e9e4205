/*
 * Checks which saves Load accepts and which it refuses, down to the exact message. Game() builds a
 * three-stage catalog and brings stage 1 into play, SaveFixtures.Edited turns one change to the
 * state into a save, and the running game loads it. The rows of Refusals must each throw and leave
 * the live game untouched, while those of Acceptances sit on the allowed side of a limit and must
 * survive a save and reload. Text that cannot be turned into a state at all has its own test.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Data.Officers;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class SaveValidationTests
{
    /// <summary>Stage 1: a 6 × 4 battle; stage 2: a story without units or lines; stage 3: the rocket-cart drill.</summary>
    private static HalvicGame Game()
    {
        // The tables lean on this layout. The units keep the order yi, kim, foe, so `units[0]` is
        // the leader, `units[1]` an ordinary ally and `units[2]` the enemy. The opening and the
        // "ford" beat have two lines each, so index 1 is the last valid line and 2 is already past
        // the end. Moving a unit or adding a line here changes what many rows test.
        var game = new CatalogBuilder()
            .Battle(stage => stage.Map("......", "......", "......", "......").Opening("하나", "둘")
                .Ally("yi", 0, 0, unit => unit.leader = true).Ally("kim", 1, 0).Enemy("foe", 4, 2)
                .Beat("ford", null, "첫 줄", "둘째 줄"))
            .Story()
            .Battle(stage => stage.Goal("hwacha-training").Ally("cart", 0, 0, unit => unit.kind = "hwacha"))
            .Game();
        // The opening has two lines and is advanced twice before the battle begins, so that each
        // edit starts from a stage in play. Rows about other phases set the phase themselves.
        game.AdvanceDialogue();
        game.AdvanceDialogue();
        game.BeginBattle();
        return game;
    }

    /// <summary>
    /// Each row holds a label for the failure report, one edit and the exact message expected. The
    /// message belongs to the check that catches the edit, not to the field: promotion tier 3 is an
    /// "Invalid unit" on a unit but "Invalid stage experience" on an officer, and a doubled cleared
    /// stage is caught under another message than a cleared stage 4. Most numbers lie one step past
    /// a limit: stage 4 of 3, drill experience 91 against 3 stages × 30 = 90, and x = 6 on a board
    /// whose columns run from 0 to 5.
    /// </summary>
    public static TheoryData<string, Action<GameState>, string> Refusals => new()
    {
        { "version 5", s => s.version = 5, "Invalid save" },
        { "rules revision 1", s => s.rulesRevision = 1, "Invalid save" },
        { "stage 0", s => s.stage = 0, "Invalid save" },
        { "stage past the catalog", s => s.stage = 4, "Invalid save" },
        { "turn 0", s => s.turn = 0, "Invalid save" },
        { "turn 101 in a battle", s => s.turn = 101, "Invalid save" },
        { "grain 4", s => s.grain = 4, "Invalid save" },
        { "negative gold", s => s.gold = -1, "Invalid save" },
        { "negative experience", s => s.experience = -1, "Invalid save" },
        { "drill experience above 30 a stage", s => s.drillExperience = 91, "Invalid save" },
        { "no unit list", s => s.units = null!, "Invalid save" },
        { "no seen list", s => s.seen = null!, "Invalid save" },
        { "no log", s => s.log = null!, "Invalid save" },
        { "no cleared list", s => s.cleared = null!, "Invalid save" },
        { "no campaign flags", s => s.campaignFlags = null!, "Invalid save" },
        { "201 campaign flags", s => s.campaignFlags = [.. Enumerable.Range(0, 201).Select(i => $"f{i}")], "Invalid save" },
        { "an empty campaign flag", s => s.campaignFlags.Add(""), "Invalid save" },
        { "a doubled campaign flag", s => s.campaignFlags.AddRange(["a", "a"]), "Invalid save" },
        { "unknown phase", s => s.phase = "battle", "Invalid save phase or units" },
        { "a null unit", s => s.units.Add(null!), "Invalid save phase or units" },
        { "doubled unit id", s => s.units[1].id = "yi", "Invalid save phase or units" },
        { "doubled cleared stage", s => s.cleared.AddRange([1, 1]), "Invalid save phase or units" },
        { "negative scene line", s => s.battleSceneLine = -1, "Invalid battle scene line" },
        { "scene line without a scene", s => s.battleSceneLine = 1, "Missing battle scene" },
        { "unknown scene", s => s.battleSceneId = "nowhere", "Invalid battle scene progress" },
        { "scene past its lines", s => (s.battleSceneId, s.battleSceneLine) = ("ford", 2), "Invalid battle scene progress" },
        { "scene already played", s => { s.battleSceneId = "ford"; s.seen.Add("cinema:ford"); }, "Invalid battle scene progress" },
        { "scene outside play", s => { s.battleSceneId = "ford"; s.phase = "result"; }, "Invalid battle scene progress" },
        { "another grid scale", s => s.gridScale = 2, "Invalid grid scale" },
        { "fire burning three turns", s => s.fires.Add(new BattlefieldFire { x = 1, y = 1, remaining = 3 }), "Invalid battlefield fire" },
        { "expired fire", s => s.fires.Add(new BattlefieldFire { x = 1, y = 1, remaining = 0 }), "Invalid battlefield fire" },
        { "fire off the board", s => s.fires.Add(new BattlefieldFire { x = 6, y = 1, remaining = 1 }), "Invalid battlefield fire" },
        { "two fires on a cell", s => s.fires.AddRange([new() { x = 1, y = 1, remaining = 1 }, new() { x = 1, y = 1, remaining = 2 }]), "Invalid battlefield fire" },
        { "a null fire", s => s.fires.Add(null!), "Invalid battlefield fire" },
        { "a battle without units", s => s.units.Clear(), "Missing units" },
        { "a sword reloading", s => s.units[0].reloadTurns = 1, "Invalid hwacha reload progress" },
        { "unit without id", s => s.units[1].id = null, "Invalid unit" },
        { "unit with an empty id", s => s.units[1].id = "", "Invalid unit" },
        { "unit off the board", s => s.units[1].x = 6, "Invalid unit" },
        { "unit above its maximum", s => s.units[1].hp = 21, "Invalid unit" },
        { "unit without maximum", s => (s.units[1].hp, s.units[1].maxHp) = (0, 0), "Invalid unit" },
        { "team 2", s => s.units[1].team = 2, "Invalid unit" },
        { "move above 8 cells", s => s.units[1].move = 9, "Invalid unit" },
        { "range above 5 cells", s => s.units[1].range = 6, "Invalid unit" },
        { "morale 19", s => s.units[1].morale = 19, "Invalid unit" },
        { "confused for 3 turns", s => s.units[1].confusionTurns = 3, "Invalid unit" },
        { "guarded in a later turn", s => s.units[1].dynastyGuardedTurn = 2, "Invalid unit" },
        { "promotion tier 3", s => s.units[1].promotionTier = 3, "Invalid unit" },
        { "benched leader", s => s.units[0].deployed = false, "Invalid unit" },
        { "two living units on a cell", s => s.units[1].x = 0, "Overlapping units" },
        { "pending move outside play", s => { Pending(s.units[1]); s.phase = "result"; }, "Invalid pending movement" },
        { "pending move already acted", s => { Pending(s.units[1]); s.units[1].acted = true; }, "Invalid pending movement" },
        { "pending move from an occupied cell", s => { Pending(s.units[1]); (s.units[1].moveOriginX, s.units[1].moveOriginY) = (0, 0); }, "Invalid pending movement" },
        { "two pending moves from one cell", s => { Pending(s.units[1]); Pending(s.units[0]); }, "Invalid pending movement" },
        { "pending move of an enemy", s => Pending(s.units[2]), "Invalid pending movement" },
        { "negative dialogue", s => s.dialogue = -1, "Invalid progress" },
        { "dialogue past the opening", s => (s.phase, s.dialogue) = ("intro", 2), "Invalid progress" },
        { "tutorial 6", s => s.tutorial = 6, "Invalid progress" },
        { "cleared stage past the catalog", s => s.cleared.Add(4), "Invalid progress" },
        { "doubled officer", s => s.officers.AddRange([new() { id = "absent" }, new() { id = "absent" }]), "Invalid officer progress" },
        { "officer without id", s => s.officers.Add(new OfficerProgress()), "Invalid officer progress" },
        { "officer above 9800", s => s.officers.Add(new() { id = "absent", experience = 9801 }), "Invalid officer progress" },
        { "officer tier 3", s => s.officers.Add(new() { id = "absent", promotionTier = 3 }), "Invalid stage experience" },
        { "stage experience 81", s => s.officers.Add(new() { id = "absent", stages = [new() { stage = 1, amount = 81 }] }), "Invalid stage experience" },
        { "stage experience twice", s => s.officers.Add(new() { id = "absent", stages = [new() { stage = 1 }, new() { stage = 1 }] }), "Invalid stage experience" },
        { "stage experience past the catalog", s => s.officers.Add(new() { id = "absent", stages = [new() { stage = 4 }] }), "Invalid stage experience" },
        { "strength 0", s => (s.units[1].officerInitialized, s.units[1].strength) = (true, 0), "Invalid officer stats" },
        { "strategy above maximum", s => (s.units[1].officerInitialized, s.units[1].strategy) = (true, 999), "Invalid officer stats" },
        { "level 100", s => (s.units[1].officerInitialized, s.units[1].level) = (true, 100), "Invalid officer stats" },
        { "unknown item", s => s.inventory.Add(new ItemStock { id = "no-such-item", count = 1 }), "Invalid item inventory" },
        { "a null stock line", s => s.inventory.Add(null!), "Invalid item inventory" },
        { "gear without unit", s => s.equipment.Add(new UnitEquipment()), "Invalid equipment" },
        { "doubled gear record", s => s.equipment.AddRange([new() { unitId = "x" }, new() { unitId = "x" }]), "Invalid equipment" },
        { "unknown gear", s => s.equipment.Add(new UnitEquipment { unitId = "x", armor = "no-such-item" }), "Invalid equipped item" },
    };

    /// <summary>
    /// Gives the unit a move that could still be undone, starting from (originX, 3). Row 3 is empty
    /// in Game(), so the default origin (3, 3) is free and the edit is valid by itself; Acceptances
    /// loads just that. The refused rows add one more fault, such as an origin of (0, 0) where yi
    /// stands, or a second unit with the same origin.
    /// </summary>
    private static void Pending(GameUnit unit, int originX = 3)
    {
        unit.pendingMove = true;
        unit.moved = true;
        (unit.moveOriginX, unit.moveOriginY) = (originX, 3);
    }

    /// <summary>
    /// Runs once for each row of Refusals and builds a new game each time, so no edit can leak into
    /// the next row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_save_names_its_fault_and_leaves_the_live_state_as_it_was(string fault, Action<GameState> change, string message)
    {
        var game = Game();
        // Both the reference and the text are kept because they catch different faults: the
        // reference shows whether Load swapped the state object, the text whether it changed that
        // object in place before throwing.
        var live = game.State;
        var before = game.Save();

        // `Assert.Throws` wants exactly ArgumentException, so a derived type or a null reference
        // error from a missing list fails the row.
        var error = Assert.Throws<ArgumentException>(() => game.Load(SaveFixtures.Edited(game, change)));

        // Compared through `Assert.True` so that a failure prints the row's label beside the
        // message that came instead.
        Assert.True(message == error.Message, $"{fault}: {error.Message}");
        Assert.Same(live, game.State);
        Assert.Equal(before, game.Save());
    }

    public static TheoryData<string, Action<GameState>> Acceptances => new()
    {
        { "turn 150 of the rocket-cart drill", s => { s.stage = 3; s.units = [FixtureUnits.Make("cart", "hwacha", 0, 0, 0)]; s.turn = 150; s.battleAnalysis = null; } },
        { "200 campaign flags", s => s.campaignFlags = [.. Enumerable.Range(0, 200).Select(i => $"f{i}")] },
        { "a benched ordinary unit", s => s.units[1].deployed = false },
        { "a fallen unit under a living one", s => (s.units[1].x, s.units[1].hp) = (0, 0) },
        { "a story stage without units", s => { s.stage = 2; s.units = []; s.battleAnalysis = null; } },
        { "an empty opening still at its first line", s => { s.stage = 2; s.units = []; s.phase = "intro"; s.dialogue = 0; s.battleAnalysis = null; } },
        { "a fire on its last turn", s => s.fires.Add(new BattlefieldFire { x = 5, y = 3, remaining = 1 }) },
        { "a pending move that can be undone", s => Pending(s.units[1]) },
        { "an open scene on its last line", s => (s.battleSceneId, s.battleSceneLine) = ("ford", 1) },
        { "a rocket cart reloading", s => { s.units[1].kind = "hwacha"; s.units[1].reloadTurns = 2; } },
    };

    [Theory]
    [MemberData(nameof(Acceptances))]
    public void An_edge_of_the_limits_loads_and_saves_back_to_the_same_text(string edge, Action<GameState> change)
    {
        var game = Game();

        game.Load(SaveFixtures.Edited(game, change));
        var saved = game.Save();
        // A second game with the same catalog has none of the first one's history, so equal texts
        // show that the save alone carries what Save writes.
        var fresh = new HalvicGame(game.Catalog);
        fresh.Load(saved);

        Assert.True(saved == fresh.Save(), edge);
    }

    [Fact]
    public void Malformed_text_fails_with_the_serializer_error_and_changes_nothing()
    {
        var game = Game();
        var before = game.Save();

        // Cutting the last three characters leaves the JSON unclosed. `ThrowsAny` also accepts
        // types derived from JsonException, which `Throws` would reject.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => game.Load(before[..^3]));
        // This is well-formed JSON, but `turn` is a number in the state and a string here.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => game.Load("""{"turn":"one"}"""));
        // The text `null` is valid JSON that yields no object, so the serializer does not complain
        // and Load has to refuse it with its own ArgumentException.
        var snapshot = Assert.Throws<ArgumentException>(() => game.Load("null"));

        Assert.Equal("Invalid save snapshot", snapshot.Message);
        // One comparison at the end covers all three failed loads.
        Assert.Equal(before, game.Save());
    }
}
