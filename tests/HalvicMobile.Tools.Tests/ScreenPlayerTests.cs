/*
 * Plays the game through its real screens by pointer and checks that this gets as far, and
 * prepares as well, as a player who calls the rules directly. A driver owns the headless shell, a
 * hand presses on it, and a player decides what to press; a dead end or a picture that does not
 * load must come out as a named problem. The two comparison tests take a save from the rules
 * campaign as their yardstick, bring both games to the same stage, and then compare promotions,
 * gold or ranks. Drivers are disposed at the end of each test.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Tools.Content;
using HalvicMobile.Tools.Playtest;
using HalvicMobile.Tools.Playtest.Screens;
using HalvicMobile.Tools.Shots;

namespace HalvicMobile.Tools.Tests;

public sealed class ScreenPlayerTests
{
    // The first stage is the coached one: its lessons, the save the coach asks for and the result card all by pointer.
    [Fact]
    public void A_new_game_is_played_through_the_screens_to_the_second_stage()
    {
        var won = new List<string>();
        var (line, passed) = ScreenRun.Play(new ContentFolder(ContentFixture.ShippedAssets), null, 1, won.Add);

        Assert.True(passed, line);
        Assert.Equal("reached stage 2", line);
        Assert.Single(won);
    }

    [Fact]
    public void A_page_with_nothing_to_press_toward_progress_stops_the_play_naming_stage_and_page()
    {
        using var driver = new ShellDriver(ContentFixture.ShippedAssets, 1280, 720, null);
        var player = new ScreenPlayer(new ScreenHand(driver.Headless, driver.Game));
        player.StartNewGame();
        // The dialog's one button runs an empty action, so pressing it leads nowhere. The player
        // has to stop with a fault that quotes the button instead of pressing on.
        driver.Game.Dialog("막다른 길", "누를 곳이 없는 안내", "아무 일 없음", () => { }, true);

        var fault = Assert.Throws<ScreenFault>(() => player.PlayThrough(1));

        Assert.Equal(1, fault.Stage);
        Assert.Contains("dialog \"막다른 길\"", fault.Page, StringComparison.Ordinal);
        Assert.Contains("\"아무 일 없음\"", fault.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_picture_that_does_not_load_is_a_fault_once_a_warning_is_too()
    {
        using var driver = new ShellDriver(ContentFixture.ShippedAssets, 1280, 720, null);
        var checks = new ScreenChecks(driver.Headless);
        // The untouched shell must have no problem first, or the later message could not be put
        // down to the picture.
        Assert.Null(checks.Problem());

        var box = new Element();
        box.Style.BackgroundImage = "Backdrops/no-such-picture";
        driver.Panel.Root.Add(box);
        driver.Headless.Step();
        Assert.Equal("the picture \"Backdrops/no-such-picture\" does not load", checks.Problem());

        // With the box gone, the missing picture can no longer be the answer, so the next problem
        // has to come from the log.
        box.RemoveFromHierarchy();
        driver.Headless.Host.Services.LogWarning("Startup logo unavailable");
        Assert.EndsWith("Startup logo unavailable", checks.Problem(), StringComparison.Ordinal);
        // The warning was handed out by the call before, so asking again finds nothing.
        Assert.Null(checks.Problem());
    }

    // An officer who joins at a level fit for both tiers: the coach's lesson leads to one promotion by pointer,
    // and the arming that follows must not buy the second, or the screens march out stronger than the rules player.
    [Fact]
    public void The_screens_prepare_a_stage_as_the_rules_player_does_after_a_lesson_promotes_an_officer()
    {
        const int Stage = 6;
        var content = new ContentFolder(ContentFixture.ShippedAssets);
        string? save = null;
        // StageStarted keeps the first save that belongs to the wanted stage and ignores the
        // earlier ones. Play is walked step by step, so leaving the loop once the save is there
        // spares the rest of the campaign.
        foreach (var _ in new CampaignPlayer(content.Catalog(), content.Host()) { StageStarted = (number, start) => save ??= number == Stage ? start : null }.Play())
        {
            if (save != null)
                break;
        }
        Assert.NotNull(save);
        var rules = new HalvicGame(content.Catalog(), content.Host());
        rules.Load(save);
        // Officer and gold are taken before Prepare, which may change both: the officer must still
        // be unpromoted to be found, and the gold is the amount before spending.
        var (officer, gold) = (Eligible(rules), rules.State.gold);
        officer.level = 6;
        while (rules.State.phase == GamePhase.Intro)
            rules.AdvanceDialogue();
        CampaignPlayer.Prepare(rules);

        using var driver = new ShellDriver(ContentFixture.ShippedAssets, 1280, 720, null);
        var player = new ScreenPlayer(new ScreenHand(driver.Headless, driver.Game));
        player.StartNewGame();
        player.Resume(save);
        var game = driver.Game.Game;
        // The same level has to be set here by id, since this game loaded its own units from the
        // save. Without it the two games would prepare different officers.
        game.Unit(officer.id)!.level = 6;
        // The second argument ends the play once the battle begins, so the state compared is the
        // prepared one, before any fighting.
        player.PlayThrough(Stage, () => game.State.phase == GamePhase.Playing);

        Assert.Equal(1, game.Unit(officer.id)!.promotionTier);
        Assert.Equal(Tiers(rules), Tiers(game));
        Assert.Equal(rules.State.gold, game.State.gold);
        // Equal gold alone would also hold if neither game had spent any, so this shows that
        // something was paid for.
        Assert.True(gold > game.State.gold);
    }

    // The growth lesson points at the whole grid and leaves the field to the player; a tap on its middle chose
    // another field than the rules player's, and the campaign went on a rank short in its military.
    [Fact]
    public void The_growth_lesson_by_pointer_grows_the_field_the_coached_player_grows()
    {
        var content = new ContentFolder(ContentFixture.ShippedAssets);
        var rules = new HalvicGame(content.Catalog(), content.Host());
        string? save = null;
        foreach (var _ in new CampaignPlayer(content.Catalog(), content.Host()) { StageStarted = (number, start) => save ??= number == 4 ? start : null }.Play())
        {
            if (save != null)
                break;
        }
        Assert.NotNull(save);
        rules.Load(save);

        using var driver = new ShellDriver(ContentFixture.ShippedAssets, 1280, 720, null, paintsOnRequest: true);
        var player = new ScreenPlayer(new ScreenHand(driver.Headless, driver.Game, driver.Paint));
        player.StartNewGame();
        // Playing through stage 3 leaves the game at stage 4, the point where the rules save was
        // taken.
        player.PlayThrough(3);

        var game = driver.Game.Game;
        Assert.Equal(4, game.State.stage);
        // Shows that the coached field did grow in the rules game; if no field had, the equal
        // ranks below would prove nothing.
        Assert.Equal(1, rules.DynastyRank(CoachedPlayer.GrowthField));
        Assert.All(HalvicGame.DynastyFields, field => Assert.Equal(rules.DynastyRank(field), game.DynastyRank(field)));
    }

    /// <summary>
    /// Takes the first ally in unit order that is unpromoted, at least level 3, and neither a cart
    /// nor the migrant. First throws if there is none, so a changed campaign fails here and not in
    /// a later comparison.
    /// </summary>
    private static GameUnit Eligible(HalvicGame game) =>
        game.State.units.First(unit => unit.team == 0 && unit.promotionTier == 0 && unit.level >= 3 && unit.kind != "cart" && unit.id != HalvicGame.MigrantId);

    private static string Tiers(HalvicGame game) =>
        string.Join(",", game.State.units.Where(unit => unit.team == 0).Select(unit => unit.id + ":" + unit.promotionTier));
}
