/*
 * Checks how Load brings older saves up to the current form and which ones it refuses. Most tests
 * take a current save, use SaveFixtures.Edited or a text replacement to make it look old, load it
 * and inspect the state. Some repairs depend on the save's version or rules revision, others on
 * the stage number and the units present. Migration has to settle at once: a migrated state that
 * is saved and loaded again must give the same text.
 */
using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class SaveMigrationTests
{
    [Fact]
    public void A_version_2_save_is_scaled_onto_the_subdivided_board()
    {
        // Scale 2 on 18 by 12 cells means the old board was 9 by 6, so old positions run to (8,
        // 5), where the foe is placed below.
        var game = new CatalogBuilder().Scale(2).Size(18, 12)
            .Battle(stage => stage.Ally("yi", 0, 0).Enemy("foe", 10, 10)).Game();
        var save = SaveFixtures.Edited(game, s =>
        {
            s.version = 2;
            // The grid scale must go back to 1 along with the version, since the old coordinates
            // count undivided cells.
            s.gridScale = 1;
            (s.units[0].x, s.units[0].y, s.units[0].move, s.units[0].range, s.units[0].aggro) = (4, 3, 4, 1, 3);
            // Gear bases come from the unit's own values once migrated, as in saves from before gear.
            s.units.ForEach(unit => (unit.gearInitialized, unit.baseMove, unit.baseRange, unit.baseMaxHp) = (false, 0, 0, 0));
            (s.units[1].x, s.units[1].y) = (8, 5);
        });

        game.Load(save);

        var yi = game.Unit("yi")!;
        // Distances double together with positions: (4, 3) becomes (8, 6), move 4 becomes 8, range
        // 1 becomes 2 and aggro 3 becomes 6.
        Assert.Equal((8, 6, 8, 2, 6), (yi.x, yi.y, yi.move, yi.range, yi.aggro));
        Assert.Equal((4, 2), (game.State.version, game.State.gridScale));
    }

    /// <summary>
    /// Each row breaks one limit and keeps the other values valid. Column 9 and row 6 are one step
    /// past the old board, whose last cell (8, 5) loads in the test above.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 4, 1)]
    [InlineData(0, 6, 4, 1)]
    [InlineData(0, 0, 9, 1)]
    [InlineData(0, 0, 4, 6)]
    [InlineData(-1, 0, 4, 1)]
    public void A_version_2_save_beyond_the_old_board_is_refused(int x, int y, int move, int range)
    {
        var game = new CatalogBuilder().Battle(stage => stage.Ally("yi", 0, 0)).Game();
        var save = SaveFixtures.Edited(game, s =>
        {
            s.version = 2;
            (s.units[0].x, s.units[0].y, s.units[0].move, s.units[0].range) = (x, y, move, range);
        });

        Assert.Equal("Invalid legacy save", Assert.Throws<ArgumentException>(() => game.Load(save)).Message);
        // A null unit in the list must end in the same refusal and not in a null reference error.
        Assert.Equal("Invalid legacy save", Assert.Throws<ArgumentException>(() => game.Load("""{"version":2,"units":[null]}""")).Message);
    }

    [Fact]
    public void A_version_3_save_becomes_version_4_and_fills_what_older_saves_lack()
    {
        var game = new CatalogBuilder().Battle(stage => stage.Ally("yi", 0, 0)).Game();
        // The replaced strings have to match the compact output of GameJson exactly, because
        // Replace leaves the text alone when it finds nothing. A new member in annals means
        // changing the string here too.
        var save = SaveFixtures.Edited(game, s => s.version = 3)
            .Replace($"\"campaignId\":\"{game.State.campaignId}\",", "")
            .Replace("\"annals\":{\"people\":0,\"army\":0,\"court\":0,\"records\":[],\"cooperation\":[]},", "\"annals\":{\"records\":null},");

        game.Load(save);

        Assert.Equal(4, game.State.version);
        Assert.Equal("legacy", game.State.campaignId);
        // Both lists must exist after the load, whether the save held null, as for records, or
        // lacked the member, as for cooperation.
        Assert.Empty(game.State.annals.records);
        Assert.Empty(game.State.annals.cooperation);
    }

    [Fact]
    public void A_save_from_before_rules_revision_2_deploys_every_unit_and_restores_zero_morale()
    {
        var game = new CatalogBuilder().Battle(stage => stage.Ally("yi", 0, 0).Ally("kim", 1, 0)).Game();
        // The same edited text serves both loads below, so only the revision decides what happens
        // to it.
        var modern = SaveFixtures.Edited(game, s => (s.units[1].deployed, s.units[1].morale) = (false, 0));

        // Old saves are recognised by the missing member. Without it the benched unit is deployed,
        // morale 0 becomes 100 and the revision is written as 2.
        game.Load(modern.Replace("\"rulesRevision\":2,", ""));
        Assert.Equal((true, 100), (game.Unit("kim")!.deployed, game.Unit("kim")!.morale));
        Assert.Equal(2, game.State.rulesRevision);

        // A revision that is present but lower is not treated as old; the save is refused.
        Assert.Equal("Invalid save", Assert.Throws<ArgumentException>(() => game.Load(modern.Replace("\"rulesRevision\":2", "\"rulesRevision\":1"))).Message);
    }

    /// <summary>
    /// Only the pair of stage 1 and step 3 changes. The other two rows show that step 2 stays, and
    /// that step 3 is kept on another stage.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 4)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 3, 3)]
    public void Tutorial_step_3_of_stage_1_moves_on_to_4(int stage, int tutorial, int expected)
    {
        var game = new CatalogBuilder().Battle(s => s.Ally("yi", 0, 0)).Battle(s => s.Ally("yi", 0, 0).Ally("training-blocker", 5, 5)).Game();
        game.Load(SaveFixtures.Edited(game, s => (s.stage, s.tutorial) = (stage, tutorial)));
        Assert.Equal(expected, game.State.tutorial);
    }

    /// <summary>
    /// Stage 2 is the one under test; the first battle only gives it its number. Columns 8 and 9
    /// are '~' on the last three rows, and on row 5 the '=' at column 7 is next to them.
    /// </summary>
    private static HalvicGame BridgeGame() => new CatalogBuilder()
        .Battle(s => s.Ally("yi", 0, 0))
        .Battle(s => s.Map(
                "..........",
                "..........",
                "..........",
                "..........",
                "..........",
                "mmmmmm.=~~",
                "......~~~~",
                "........~~")
            .Ally("yi", 0, 0).Ally("rider", 1, 0, u => u.kind = "cavalry").Enemy("foe", 6, 7))
        .Game();

    [Fact]
    public void Stage_2_saves_count_their_training_done_and_leave_the_water()
    {
        var game = BridgeGame();
        var save = SaveFixtures.Edited(game, s =>
        {
            // Both allies are placed on '~' cells, and the list has no training-blocker, which is
            // what marks the save as older.
            s.stage = 2;
            s.units = [FixtureUnits.Ally("yi", 8, 5), FixtureUnits.Make("rider", "cavalry", 0, 9, 7), FixtureUnits.Enemy("foe", 6, 7)];
        });

        game.Load(save);

        // yi moves one cell left to the '=' cell. The cell above, (8, 4), is just as near, so the
        // order in which cells are tried matters here. The rider crosses two columns to the
        // nearest open cell of its row.
        Assert.Equal((7, 5), (game.Unit("yi")!.x, game.Unit("yi")!.y));
        Assert.Equal((7, 7), (game.Unit("rider")!.x, game.Unit("rider")!.y));
        // The comparison covers the whole list, so the order of the three marks is fixed too.
        Assert.Equal(["training:attack", "ford-check", "mission:required-healing"], game.State.seen);
        Assert.Contains("training:done:2", game.State.campaignFlags);

        // The second load must not add the marks again or move the units further.
        var again = game.Save();
        game.Load(again);
        Assert.Equal(again, game.Save());
    }

    [Fact]
    public void A_stage_2_save_that_has_its_training_blocker_gets_no_training_flags()
    {
        var game = BridgeGame();
        game.Load(SaveFixtures.Edited(game, s =>
        {
            s.stage = 2;
            // The blocker's presence alone tells the migration that this save already has the
            // training, so nothing is marked as done.
            s.units = [FixtureUnits.Ally("yi", 0, 0), FixtureUnits.Enemy("training-blocker", 3, 3)];
        }));

        Assert.Empty(game.State.seen);
        Assert.DoesNotContain("training:done:2", game.State.campaignFlags);
    }

    [Fact]
    public void Waves_of_stages_37_and_90_already_on_the_field_are_marked_as_arrived()
    {
        // FillTo pads the catalog so that the next battles become stages 37 and 90; the repair
        // goes by stage number and wave id.
        var catalog = new CatalogBuilder().FillTo(36)
            .Battle(s => s.Ally("hero", 0, 0)
                .Wave("stagger-c3e37-4", FixtureUnits.Enemy("late-4", 5, 5))
                .Wave("stagger-c3e37-10", FixtureUnits.Enemy("late-10", 6, 5))
                .Wave("plain", FixtureUnits.Enemy("plain-unit", 7, 5)))
            .FillTo(89)
            .Battle(s => s.Ally("hero", 0, 0).Wave("c10-90-west-response", FixtureUnits.Enemy("west", 5, 5)))
            .Build();
        var game = new HalvicGame(catalog);

        game.Load(SaveFixtures.Edited(game, s =>
        {
            s.stage = 37;
            s.units.AddRange([FixtureUnits.Enemy("late-10", 6, 5), FixtureUnits.Enemy("plain-unit", 7, 5)]);
        }));
        // late-10 is on the field, so its wave is marked. late-4 is absent and its wave may still
        // come. The "plain" wave stays unmarked although its unit is there, so the repair covers
        // particular waves only.
        Assert.Equal(["spawn:stagger-c3e37-10"], game.State.seen);

        game.Load(SaveFixtures.Edited(game, s =>
        {
            s.stage = 90;
            s.units = [FixtureUnits.Ally("hero", 0, 0), FixtureUnits.Enemy("west", 5, 5)];
            // The game still holds the state from the first load, so its mark is cleared to leave
            // only what the second load adds.
            s.seen = [];
        }));
        Assert.Equal(["spawn:c10-90-west-response"], game.State.seen);
    }

    [Fact]
    public void A_replay_inside_a_replay_inside_a_save_is_refused()
    {
        var game = new CatalogBuilder().Battle(s => s.Ally("yi", 0, 0)).Game();
        var campaign = game.Save();
        // One level is the normal case: a replay carries the campaign save to return to.
        var once = SaveFixtures.Edited(game, s => (s.replay, s.resumeSnapshot) = (true, campaign));
        var twice = SaveFixtures.Edited(game, s => (s.replay, s.resumeSnapshot) = (true, once));

        game.Load(once);
        // The snapshot is already current, so it comes through as the very same text.
        Assert.Equal(campaign, game.State.resumeSnapshot);

        Assert.Equal("Invalid save snapshot", Assert.Throws<ArgumentException>(() => game.Load(twice)).Message);
    }

    [Fact]
    public void Migration_is_idempotent_on_a_current_save()
    {
        var game = BridgeGame();
        // The first load does the real work, as yi stands on a '~' cell; the text saved next is
        // the settled form.
        game.Load(SaveFixtures.Edited(game, s => (s.stage, s.units) = (2, [FixtureUnits.Ally("yi", 8, 5)])));
        var text = game.Save();

        // Migrating twice more also catches a step that changes the state only on its second pass.
        var twice = game.Migrate(game.Migrate(GameJson.Read<GameState>(text), 0), 0);

        Assert.Equal(text, GameJson.Write(twice));
    }
}
