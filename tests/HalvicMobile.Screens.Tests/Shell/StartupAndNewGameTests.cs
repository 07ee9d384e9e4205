/*
 * Follows the player from start-up to the title page and on through the prologue into the first
 * battle. Each test starts its own ShellSession on a new temporary folder, so there are no saved
 * games, then presses buttons by their text and reads the page name from Game.Current.
 */
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Shell;

public sealed class StartupAndNewGameTests
{
    [Fact]
    public void Start_up_reaches_the_title_page_with_a_new_game_and_three_empty_slots()
    {
        using var session = new ShellSession().Start();

        Assert.Equal("home", session.Game.Current);
        // The logo must be gone from the tree, not merely hidden, since this lookup does not
        // filter on visibility.
        Assert.Null(session.Root.Q("startup-logo"));
        Assert.True(session.Shows("새게임"));
        foreach (var slot in new[] { 1, 2, 3 })
            Assert.True(session.Shows($"저장{slot} · 비어 있음"));
        Assert.True(session.Shows("해솔\n무훈록"));
        Assert.False(session.Game.OverlayOpen);
        session.Headless.Run(1);
        // After a second at rest, Step must report that there was nothing to draw. An animation
        // left running on the title page would fail here.
        Assert.False(session.Headless.Step(), "the title page redraws at rest");
    }

    [Fact]
    public void New_game_walks_the_three_prologue_cards_to_stage_one()
    {
        using var session = new ShellSession().Start();
        session.Click("새게임");

        Assert.Equal("opening", session.Game.Current);
        Assert.True(session.Shows(HalvicMobile.Shell.HalvicMobileUI.openingText[0]));
        Assert.True(session.Shows("1 / 3"));
        // Two presses lead from card 1 to card 3, where the button has a different text.
        session.Click("다음 →");
        session.Click("다음 →");
        Assert.True(session.Shows("3 / 3"));
        session.Click("서장 시작");

        Assert.Equal("battle", session.Game.Current);
        Assert.Equal(1, session.Game.Game.State.stage);
        Assert.NotNull(session.Root.Q<HalvicMobile.Platform.Ui.Controls.Button>("battle-back"));
        Assert.True(session.Root.Q(className: "header")!.HasClass("field-header"));
    }

    [Fact]
    public void Skipping_on_the_first_card_starts_stage_one_at_once()
    {
        using var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");

        Assert.Equal("battle", session.Game.Current);
    }
}
