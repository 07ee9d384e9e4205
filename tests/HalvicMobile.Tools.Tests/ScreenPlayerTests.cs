using HalvicMobile.Platform.Ui;
using HalvicMobile.Tools.Content;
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
        Assert.Null(checks.Problem());

        var box = new Element();
        box.Style.BackgroundImage = "Backdrops/no-such-picture";
        driver.Panel.Root.Add(box);
        driver.Headless.Step();
        Assert.Equal("the picture \"Backdrops/no-such-picture\" does not load", checks.Problem());

        box.RemoveFromHierarchy();
        driver.Headless.Host.Services.LogWarning("Startup logo unavailable");
        Assert.EndsWith("Startup logo unavailable", checks.Problem(), StringComparison.Ordinal);
        Assert.Null(checks.Problem());
    }
}
