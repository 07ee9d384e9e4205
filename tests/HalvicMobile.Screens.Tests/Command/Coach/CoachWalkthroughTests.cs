/*
 * Plays the opening stages with two automatic players that take turns on one session.
 * CoachFollower presses what the coach points at until the stage's "training:done" flag is set,
 * then OwnPlay walks the escorted unit to the goal until the battle is decided. The order matters,
 * because the follower can only pass on to the next stage from a finished battle. Both tests run
 * once on the default layout and once on a wide phone screen.
 */
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Command.Coach;

/// <summary>A new player who only presses what the coach points at, on the shipped stages, on both layouts.</summary>
public sealed class CoachWalkthroughTests
{
    private static ShellSession NewSession(bool phone) =>
        (phone ? new ShellSession(width: 2400, height: 1080, phone: PhoneProfile.Default) : new ShellSession()).Start();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_a_new_game_the_coach_leads_through_the_lessons_of_the_first_three_stages(bool phone)
    {
        using var session = NewSession(phone);
        session.Click("새게임");
        session.Click("건너뛰기");
        var game = session.Game.Game;
        var follower = new CoachFollower(session);

        follower.FollowUntil(() => game.State.campaignFlags.Contains("training:done:1"));
        // Compares the whole list, so a missing, repeated or reordered lesson fails, not just a
        // changed text.
        Assert.Equal(
            ["이성계를 집결지로 보내 주세요.", "출정하기를 눌러 임무를 시작해 주세요.", "집결지로 보낼 이성계를 선택해 주세요.",
             "이동을 눌러 갈 수 있는 칸을 확인해 주세요.", "밝은 칸을 눌러 이동할 위치를 정해 주세요.", "이동 비용을 확인하고 이동해 주세요.",
             "방어 대기로 이 부대의 행동을 마쳐 주세요.", "확인 후 턴을 종료해 주세요.", "이제 직접 이성계를 집결지로 보내 주세요."],
            follower.Keys);
        Assert.True(game.CoachLearned("flow"), "the purpose note teaches the game's flow");

        new OwnPlay(session).PlayStage("yi");
        Assert.True(game.State.won);
        // The follower leaves the result and story pages through their forward buttons before
        // stage two begins. The stage number alone would stop it at the first lesson, so the
        // healing step is required as well.
        follower.FollowUntil(() => game.State.stage == 2 && game.RequiredHealingComplete);
        Assert.Contains("보급병은 반드시 살아남아야 하는 부대입니다.", follower.Keys);
        Assert.True(game.TrainingStep("attack"), "the coach led the cavalry to the road blocker");
        follower.FollowUntil(() => game.State.campaignFlags.Contains("training:done:2"));
        Assert.True(game.Has("ford-check"), "the coach led the cavalry through the ford check");
        // FollowUntil tests its condition after each press, so the last recorded line is the one
        // whose press set the flag.
        Assert.Equal("이제 직접 보급병을 철수 지점까지 호송해 주세요.", follower.Keys[^1]);

        new OwnPlay(session).PlayStage("supply");
        Assert.True(game.State.won, "the supply unit reached the withdrawal point");
        // Stage three gets 200 steps instead of the default 120, as its equipment and growth
        // lessons come before the battle.
        follower.FollowUntil(() => game.State.campaignFlags.Contains("training:done:3"), 200);
        Assert.Contains("왕조 성장 창을 열어 주세요.", follower.Keys);
        new OwnPlay(session).PlayStage("cart");
        Assert.True(game.State.won, "the cart reached the main army");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stage_three_preparation_is_taught_from_equipment_through_growth_to_the_escort(bool phone)
    {
        using var session = NewSession(phone);
        session.Click("새게임");
        session.Click("건너뛰기");
        var game = session.Game.Game;
        // Marks the earlier stages as won and starts stage three directly, so its preparation is
        // tested without playing the other two.
        game.State.cleared.AddRange([1, 2]);
        game.StartStage(3, false);
        session.Game.Show("battle");
        var follower = new CoachFollower(session);

        follower.FollowUntil(() => game.State.campaignFlags.Contains("training:done:3"), 200);

        Assert.Contains("모든 장수 자동장착을 눌러 주세요.", follower.Keys);
        Assert.Contains("장착한 장비와 공격·방어 수치를 확인해 주세요.", follower.Keys);
        Assert.Contains("왕조 성장 창을 열어 주세요.", follower.Keys);
        Assert.Equal("이제 배운 조작으로 군량 수레를 호위해 주세요.", follower.Keys[^1]);
        Assert.Equal("playing", game.State.phase);
    }
}
