/*
 * Runs the automatic player over small campaigns built in code and checks whether it wins, how
 * many turns it takes and what the report says of each battle. The builders at the end make a
 * numbered campaign, a small battle and a story stage; a test changes the battle it is about and
 * puts it third, behind an easy fight and the story. Playtest.Run plays the campaign and returns
 * rows, report lines and battle starts, and the battle report then measures those starts. The host
 * comes from the shipped content, while the stages do not.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Tests;

public sealed class PlaytestTests
{
    // Stage 2 stays a story: its load repairs mark the training done on any battle without a training blocker.
    [Fact]
    public void The_player_wins_a_small_campaign_and_every_save_loads_back()
    {
        // The enemy starts nine columns and one row from the hero, which is beyond an aggro of 4
        // but within one of 12, so the two battles differ in more than the enemy's id.
        var catalog = Campaign(Skirmish("scout-1", aggro: 4), Story(), Skirmish("captain-1", aggro: 12));
        var report = Playtest.Playtest.Run(catalog, new ContentFolder(ContentFixture.ShippedAssets).Host());

        Assert.True(report.Passed, string.Join("\n", report.Lines));
        Assert.Equal([true, true, true], report.Rows.Select(row => row.Won));
        Assert.Equal("3 of 3 stages won", report.Lines[^1]);
        // The upper bound is one below the limit, so a win on the last allowed turn fails: with a
        // limit of 8, the battle must end by turn 7.
        Assert.InRange(report.Rows[2].TurnsUsed, 1, report.Rows[2].TurnLimit - 1);
    }

    [Fact]
    public void A_hold_that_an_idle_player_wins_is_a_problem()
    {
        // Two turns are too few for a lone enemy nine columns away to bring the hero down, so
        // doing nothing wins. The target is cleared because Skirmish sets one for its defeat goal.
        var hold = Skirmish("raider", aggro: 3);
        (hold.goal, hold.surviveTurns, hold.protectedId, hold.targetId) = ("hold", 2, "hero", null);
        var report = Playtest.Playtest.Run(Campaign(Skirmish("scout-1", aggro: 4), Story(), hold), new ContentFolder(ContentFixture.ShippedAssets).Host());

        Assert.False(report.Passed);
        Assert.Contains(report.Lines, line => line.StartsWith("stage 3: a player who only ends turns wins", StringComparison.Ordinal));
    }

    // The stormer walks past the nearer decoy to the zone, so a player who chases the nearest enemy loses it.
    [Fact]
    public void The_player_meets_the_zone_stormer_before_a_nearer_enemy()
    {
        var zone = Skirmish("raider", aggro: 3);
        (zone.goal, zone.surviveTurns, zone.targetId) = ("hold-zone", 3, null);
        // The zone covers columns 0 and 1 over all eight rows, so both allies, who stand at x 1,
        // start inside it.
        zone.defenseZone = new GameDefenseZone { label = "창고", x = 0, y = 0, width = 2, height = 8 };
        zone.units![2].aiRole = "breach";
        // The decoy stands three columns from the hero and the stormer nine. With 60 hit points
        // against the stormer's 18, it would also hold up a player who went for it first.
        zone.units = [.. zone.units, new() { id = "post", name = "초소 수비", kind = "sword", team = 1, x = 4, y = 0, hp = 60, maxHp = 60, attack = 4, defense = 9, move = 4, range = 2, morale = 60 }];
        var report = Playtest.Playtest.Run(Campaign(Skirmish("scout-1", aggro: 4), Story(), zone), new ContentFolder(ContentFixture.ShippedAssets).Host());

        Assert.True(report.Passed, string.Join("\n", report.Lines));
        Assert.True(report.Rows[2].Won);
    }

    // The far targets are out of the cart's reach where it stands: the player must roll it forward while it reloads,
    // and must not spend the reloaded volley on the near group again.
    [Fact]
    public void The_player_finishes_the_rocket_cart_trial()
    {
        // Only the hero is kept from the skirmish. The unit list is replaced below, so the enemy
        // named here never takes part.
        var trial = Skirmish("unused", aggro: 0);
        (trial.goal, trial.protectedId, trial.targetId) = ("hwacha-training", "cart", null);
        GameUnit Target(string id, int x, int y) => new() { id = id, name = "표적", kind = "target", team = 1, x = x, y = y, hp = 8, maxHp = 8, morale = 0 };
        // The cart stands at x 1 with a range of 7. The near targets are three and four columns
        // off, the far ones ten and nine, so no volley from the starting cell reaches the second
        // group.
        trial.units =
        [
            trial.units![0],
            new() { id = "cart", name = "화차", kind = "hwacha", x = 1, y = 1, hp = 30, maxHp = 30, attack = 12, defense = 5, move = 3, range = 7, morale = 80 },
            Target("trial-near-1", 4, 1), Target("trial-near-2", 5, 1), Target("trial-far-1", 11, 7), Target("trial-far-2", 10, 7),
        ];
        var report = Playtest.Playtest.Run(Campaign(Skirmish("scout-1", aggro: 4), Story(), trial), new ContentFolder(ContentFixture.ShippedAssets).Host());

        Assert.True(report.Passed, string.Join("\n", report.Lines));
        Assert.True(report.Rows[2].Won);
        // The stage's limit of 8 turns would let a slow win pass; the range also rejects one that
        // wastes turns.
        Assert.InRange(report.Rows[2].TurnsUsed, 3, 5);
    }

    // The report replays each battle from its start: an easy fight is won under every seed and against stronger enemies,
    // the idle army is hurt and beaten, and two battles built alike share one shape whatever their numbers.
    [Fact]
    public void The_report_measures_each_battle_from_its_start()
    {
        var near = Skirmish("captain-1", aggro: 12);
        var far = Skirmish("captain-2", aggro: 12);
        // This battle differs from the one before it in the enemy's id, the turn limit (10, not 8)
        // and the enemy's column (8, not 10). None of these may change its shape.
        far.turnLimit = 10;
        far.units![2].x = 8;
        var catalog = Campaign(Skirmish("scout-1", aggro: 4), Story(), near, far);
        var host = new ContentFolder(ContentFixture.ShippedAssets).Host();
        var run = Playtest.Playtest.Run(catalog, host);

        // The rows and starts must come from the same run over this catalogue, so Run goes first.
        var measures = Playtest.BattleReport.Measure(catalog, host, run.Rows, run.Starts).ToList();

        // Stage 2 is a story with no battle to measure, so measures[1] is stage 3 and measures[2]
        // is stage 4.
        Assert.Equal([1, 3, 4], measures.Select(measure => measure.Row.Number));
        var third = measures[1];
        Assert.Equal(Playtest.BattleReport.OtherSeeds, third.Seeds);
        Assert.True(third.Scale > 1, "an easy fight is won against stronger enemies too");
        Assert.True(third.Idle is { Won: false, Damage: > 0 }, "the idle army is hurt and loses");
        Assert.Equal(third.Shape, measures[2].Shape);
        var lines = Playtest.BattleReport.Lines(measures).ToList();
        Assert.Contains(lines, line => line.StartsWith("  1-20 ", StringComparison.Ordinal));
        // The first skirmish counts as well: its different aggro does not make a second shape.
        Assert.Contains(lines, line => line.StartsWith("defeat: 3 battles, 1 shapes", StringComparison.Ordinal));
    }

    /// <summary>
    /// Numbers follow the order of the arguments and are written into the stages passed in, so a
    /// stage object must not be used twice in one campaign. The 12 by 8 board has to match the map
    /// rows that Skirmish builds.
    /// </summary>
    private static GameCatalog Campaign(params GameStage[] stages)
    {
        foreach (var (stage, index) in stages.Select((stage, index) => (stage, index)))
            stage.number = index + 1;
        return new GameCatalog { version = 1, width = 12, height = 8, gridScale = 2, stages = stages };
    }

    /// <summary>
    /// Tests reach into the units by position, with the hero at 0 and the enemy at 2, so keep this
    /// order when adding a unit. A new object is built on each call, which lets a test change its
    /// battle freely.
    /// </summary>
    private static GameStage Skirmish(string enemy, int aggro) => new()
    {
        kind = "battle",
        goal = "defeat",
        targetId = enemy,
        turnLimit = 8,
        reward = 50,
        year = "1388년 5월",
        map = Enumerable.Repeat("............", 8).ToArray(),
        units =
        [
            new() { id = "hero", name = "이성계", kind = "cavalry", x = 1, y = 3, hp = 40, maxHp = 40, attack = 14, defense = 6, move = 8, range = 2, morale = 80, leader = true },
            new() { id = "archer", name = "궁수 일", kind = "bow", x = 1, y = 5, hp = 24, maxHp = 24, attack = 10, defense = 3, move = 6, range = 6, morale = 70 },
            new() { id = enemy, name = "적장", kind = "sword", team = 1, x = 10, y = 4, hp = 18, maxHp = 18, attack = 6, defense = 2, move = 6, range = 2, aggro = aggro, morale = 60 },
        ],
        opening = [new() { speaker = "이성계", text = "간다." }],
        closing = [new() { speaker = "이성계", text = "끝났다." }],
    };

    private static GameStage Story() => new()
    {
        kind = "story",
        goal = "story",
        reward = 50,
        year = "1388년 6월",
        choices = [new() { id = "field", label = "밭", group = "policy" }, new() { id = "road", label = "길", group = "policy" }],
        opening = [new() { speaker = "", text = "보고가 왔다." }],
        closing = [new() { speaker = "", text = "정했다." }],
    };
}
