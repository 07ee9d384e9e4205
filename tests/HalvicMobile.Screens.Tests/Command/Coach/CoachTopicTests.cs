/*
 * Creates one battlefield situation at a time by writing straight into the game state, then checks
 * how the coach answers it. StageOneInPlay ends the guided lessons first, so that the guide does
 * not compete with the topic notes. After changing the state, the note tests run the clock briefly
 * so the coach can react, and read its card through a CoachFollower.
 */
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Command.Coach;

/// <summary>Which situations the topic lessons answer, on the shipped first stage.</summary>
public sealed class CoachTopicTests
{
    private static ShellSession StageOneInPlay()
    {
        var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");
        var game = session.Game.Game;
        game.FinishTrainingGuide(true);
        game.State.phase = "playing";
        session.Game.RefreshBattle();
        session.Headless.Run(0.2);
        return session;
    }

    /// <summary>
    /// The rows sit on both sides of each limit: tier 0 needs level 3 and 180 gold, tier 1 needs
    /// level 6 and 360. Tier 2 and the cart are refused even at level 9 with 999 gold.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 180, "cavalry", true)]
    [InlineData(0, 3, 179, "cavalry", false)]
    [InlineData(0, 2, 999, "cavalry", false)]
    [InlineData(1, 6, 360, "cavalry", true)]
    [InlineData(1, 6, 359, "cavalry", false)]
    [InlineData(2, 9, 999, "cavalry", false)]
    [InlineData(0, 9, 999, "cart", false)]
    public void A_promotion_needs_the_level_and_gold_of_the_next_tier(int tier, int level, int gold, string kind, bool eligible)
    {
        using var session = StageOneInPlay();
        var game = session.Game.Game;
        var yi = game.Unit("yi")!;
        (yi.promotionTier, yi.level, yi.kind, game.State.gold) = (tier, level, kind, gold);
        // Level 1 is below every limit tested here, so no other unit can be picked in place of yi.
        foreach (var other in game.State.units.Where(u => u != yi))
            other.level = 1;

        Assert.Equal(eligible, session.Game.Coach.EligibleCoachPromotion() == yi);
    }

    [Fact]
    public void A_unit_that_acted_while_confused_this_turn_still_teaches_confusion()
    {
        using var session = StageOneInPlay();
        var game = session.Game.Game;
        // No confused turns remain, but confusionVisualTurn equals the current turn, and that is
        // enough to keep the topic pending.
        var yi = game.Unit("yi")!;
        (yi.acted, yi.confusionTurns, yi.confusionVisualTurn) = (true, 0, game.State.turn);
        session.Headless.Run(0.2);

        Assert.True(game.CoachPending("confusion"));
        var follower = new CoachFollower(session);
        Assert.True(follower.CoachShown);
        Assert.Equal("이성계의 혼란 상태와 행동 제한을 확인해 주세요.", follower.Copy);
        Assert.True(follower.Follow());
        Assert.True(game.CoachLearned("confusion"));
    }

    [Fact]
    public void A_fire_note_names_the_turns_left_and_a_replay_teaches_nothing()
    {
        using var session = StageOneInPlay();
        var game = session.Game.Game;
        var yi = game.Unit("yi")!;
        game.State.fires.Add(new HalvicMobile.Model.State.BattlefieldFire { x = yi.x, y = yi.y, remaining = 2 });
        session.Headless.Run(0.2);
        var follower = new CoachFollower(session);
        Assert.Equal("숲 화재 · 남은 2턴을 확인해 주세요.", follower.Copy);

        // The fire is left burning, so the replay flag alone accounts for the card disappearing.
        game.State.replay = true;
        session.Headless.Run(0.2);
        Assert.False(follower.CoachShown);
    }
}
