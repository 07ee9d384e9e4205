/*
 * Covers the campaign page's stage list: replaying a won stage, returning to the parked campaign,
 * and staying in the replay when the parked state cannot be loaded. Campaign prepares a state with
 * known stage, gold and won stages, and the tests enter a replay by clicking a list button.
 * Showing the "campaign" page again is what triggers the return, so the assertions after it read
 * the game through the session once more.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Campaign;

public sealed class StageListTests
{
    /// <summary>A campaign on stage four with the first three stages won and some gold of its own.</summary>
    private static ShellSession Campaign()
    {
        var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");
        var game = session.Game.Game;
        game.StartStage(4, false);
        game.State.cleared.AddRange([1, 2, 3]);
        // An amount the tests can recognise: it must reappear after a replay has changed its own
        // gold.
        game.State.gold = 1234;
        session.Game.Show("battle");
        session.Game.Show("campaign");
        session.Headless.Run(0.2);
        return session;
    }

    private static Label Wallet(ShellSession session) => session.Root.Q<Label>(className: "money")!;

    [Fact]
    public void Won_stages_can_be_replayed_and_the_list_brings_back_the_untouched_campaign()
    {
        using var session = Campaign();
        var game = session.Game.Game;
        var replays = session.Root.Query<Button>().Where(b => b.Text == "다시 보기").ToList();
        Assert.Equal(3, replays.Count);
        Assert.All(session.Root.Query<Button>().Where(b => b.Text == "진행 전"), b => Assert.False(b.EnabledInHierarchy));
        Assert.True(session.Shows($"스테이지 목록 · {game.Catalog.stages!.Length}장"));

        // The second replay button belongs to stage two, as the won stages are one, two and three.
        session.ClickAt(replays[1]);
        Assert.Equal("battle", session.Game.Current);
        Assert.True(game.State.replay);
        Assert.Equal(2, game.State.stage);
        // Changes gold inside the replay only. If the replay shared its purse with the campaign,
        // the later check would find 5 instead of 1234.
        game.State.gold = 5;

        session.Game.Show("campaign");
        session.Headless.Run(0.1);
        Assert.False(session.Game.Game.State.replay);
        Assert.Equal((4, 1234), (session.Game.Game.State.stage, session.Game.Game.State.gold));
        Assert.StartsWith("군자금 1234", Wallet(session).Text, StringComparison.Ordinal);

        session.Click("현재 이야기 이어가기");
        Assert.Equal("battle", session.Game.Current);
        Assert.Equal(4, session.Game.Game.State.stage);
    }

    [Fact]
    public void A_parked_campaign_that_no_longer_loads_keeps_the_replay_and_says_so()
    {
        using var session = Campaign();
        var game = session.Game.Game;
        session.ClickAt(session.Root.Query<Button>().First(b => b.Text == "다시 보기")!);
        // Replaces the parked state with one naming stage 999, which fails to load, so asking for
        // the campaign page ends on the battle page with the replay still running.
        game.State.resumeSnapshot = "{\"stage\": 999}";

        session.Game.Show("campaign");
        session.Headless.Run(0.1);

        Assert.Equal("battle", session.Game.Current);
        Assert.True(session.Game.Game.State.replay);
        Assert.True(session.Shows("저장된 원정 상태를 불러오지 못했습니다. 다시 보기를 계속합니다."));
    }
}
