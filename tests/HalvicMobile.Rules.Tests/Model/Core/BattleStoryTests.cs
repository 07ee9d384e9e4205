/*
 * Checks when a story beat may open during a battle, and how an opened scene runs. Playing builds
 * a small battle and takes it past its intro and preparation, because these beats can be ready
 * only while the battle is being played. Most tests then change the state by hand and ask
 * BattleStoryReady again, which shows the single condition that flips the answer. The last two go
 * through BeginBattleStory and AdvanceBattleStory, which keep the open scene in the state and
 * record a finished one in the seen list as "cinema:" plus the beat's id.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class BattleStoryTests
{
    /// <summary>
    /// The beats callback runs after the shared cast is in place, so a beat can refer to the cart,
    /// the chief, the "gate" node or the "west" wave. FinishIntro has to come before BeginBattle,
    /// which works only from preparation.
    /// </summary>
    private static HalvicGame Playing(Action<StageBuilder> beats, int scale = 1)
    {
        var game = new CatalogBuilder().Scale(scale).Size(16, 12).Battle(s =>
        {
            s.Ally("yi", 0, 0).Ally("cart", 1, 0, kind: "cart").Enemy("foe", 10, 10).Enemy("chief", 11, 10)
                .With(stage => (stage.protectedId, stage.targetId, stage.required) = ("cart", "chief", ["gate"]))
                .Wave("west", FixtureUnits.Enemy("west-rider", 12, 0));
            beats(s);
        }).Game();
        game.FinishIntro();
        game.BeginBattle();
        return game;
    }

    private static BattleStoryBeat Beat(HalvicGame game) => game.Stage.storyBeats![0];

    [Fact]
    public void A_beat_after_a_node_opens_the_moment_the_node_is_seen_whatever_the_turn()
    {
        // Turn 9 and the contact trigger are both unmet on turn 1 with the sides far apart, so the
        // later True shows that afterNode overrides them.
        var game = Playing(s => s.Beat("b", beat => (beat.afterNode, beat.turn, beat.trigger) = ("gate", 9, "contact"), "줄"));
        Assert.False(game.BattleStoryReady(Beat(game)));

        game.State.seen.Add("gate");

        Assert.True(game.BattleStoryReady(Beat(game)));
    }

    [Fact]
    public void A_region_beat_waits_for_the_move_to_be_committed()
    {
        var game = Playing(s => s.Beat("b", beat => (beat.trigger, beat.x, beat.y, beat.width, beat.height) = ("protected-region", 5, 5, 2, 2), "줄"));
        // The region starts at (5, 5) and is 2 by 2, so it covers 5 and 6 on both axes. The cart
        // at (6, 6) is inside, yet its uncommitted move keeps the beat closed.
        var cart = game.Unit("cart")!;
        (cart.x, cart.y, cart.pendingMove, cart.moved, cart.moveOriginX, cart.moveOriginY) = (6, 6, true, true, 1, 0);
        Assert.False(game.BattleStoryReady(Beat(game)));

        cart.pendingMove = false;
        Assert.True(game.BattleStoryReady(Beat(game)));
        // The far edge is exclusive: 5 + 2 = 7 is already outside.
        cart.x = 7;
        Assert.False(game.BattleStoryReady(Beat(game)));
    }

    [Theory]
    [InlineData(1, 6, 10, true)]
    [InlineData(1, 5, 10, false)]
    [InlineData(2, 2, 10, true)]
    [InlineData(2, 1, 10, false)]
    public void Contact_means_an_ally_within_four_map_cells_of_an_enemy(int scale, int allyX, int allyY, bool ready)
    {
        // The limit grows with the scale. At scale 1 an ally at x 6 is 4 cells from the foe at x
        // 10; at scale 2 an ally at x 2 is 8 cells away, which is still 4 map cells. One cell
        // further fails in both cases.
        var game = Playing(s => s.Beat("b", beat => beat.trigger = "contact", "줄"), scale);
        (game.Unit("yi")!.x, game.Unit("yi")!.y) = (allyX, allyY);

        Assert.Equal(ready, game.BattleStoryReady(Beat(game)));
    }

    [Fact]
    public void Turn_gated_triggers_wait_for_their_turn()
    {
        var game = Playing(s => s
            .Beat("target", beat => beat.trigger = "target-defeated", "줄")
            .Beat("node", beat => (beat.trigger, beat.turn) = ("required-node-complete", 2), "줄")
            .Beat("plain", beat => beat.turn = 3, "줄"));
        var beats = game.Stage.storyBeats!;
        game.Unit("chief")!.hp = 0;
        game.State.seen.Add("gate");

        // On turn 1 the fallen chief is enough for the first beat, while "node" waits for turn 2
        // although its node is already seen.
        Assert.Equal([true, false, false], beats.Select(game.BattleStoryReady));
        // Turn 3 also satisfies the beat set for turn 2, so the turn is a minimum and not an exact
        // match.
        game.State.turn = 3;
        Assert.Equal([true, true, true], beats.Select(game.BattleStoryReady));
    }

    [Fact]
    public void Waves_gate_beats_by_their_arrival()
    {
        var game = Playing(s => s
            .Beat("after", beat => beat.afterReinforcement = "west", "줄")
            .Beat("unless", beat => beat.unlessReinforcement = "west", "줄"));
        var beats = game.Stage.storyBeats!;
        Assert.Equal([false, true], beats.Select(game.BattleStoryReady));

        // The wave's unit on the field already closes the "unless" beat, but the "after" beat
        // stays shut until the "spawn:west" mark is there too.
        game.State.units.Add(FixtureUnits.Enemy("west-rider", 12, 0));
        Assert.Equal([false, false], beats.Select(game.BattleStoryReady));
        game.State.seen.Add("spawn:west");
        Assert.Equal([true, false], beats.Select(game.BattleStoryReady));
    }

    [Fact]
    public void A_beat_is_never_ready_without_lines_outside_play_once_played_or_when_its_blocker_is_seen()
    {
        var game = Playing(s => s
            .Beat("empty")
            .Beat("single", beat => beat.line = new GameLine { text = "한 줄" })
            .Beat("blocked", beat => beat.unlessNode = "gate", "줄"));
        var beats = game.Stage.storyBeats!;
        Assert.Equal([false, true, true], beats.Select(game.BattleStoryReady));

        // Each mark closes one beat: the first says "single" was played, the second is the blocker
        // of "blocked".
        game.State.seen.AddRange(["cinema:single", "gate"]);
        Assert.Equal([false, false, false], beats.Select(game.BattleStoryReady));
        Assert.False(game.BattleStoryReady(null));
    }

    [Fact]
    public void A_scene_opens_once_advances_line_by_line_and_is_marked_played()
    {
        var game = Playing(s => s.Beat("b", null, "하나", "둘").Beat("c", null, "셋"));
        var (b, c) = (game.Stage.storyBeats![0], game.Stage.storyBeats[1]);

        Assert.True(game.BeginBattleStory(b));
        // Only one scene can be open, so c is refused until b has ended, and b stays current.
        Assert.False(game.BeginBattleStory(c));
        Assert.Same(b, game.CurrentBattleStory);

        game.AdvanceBattleStory(false);
        Assert.Equal(("b", 1), (game.State.battleSceneId, game.State.battleSceneLine));
        // b has two lines, so the second advance passes its end: the scene fields go back to empty
        // and zero, and b is marked as played.
        game.AdvanceBattleStory(false);
        Assert.Equal(("", 0), (game.State.battleSceneId, game.State.battleSceneLine));
        Assert.Contains("cinema:b", game.State.seen);
        Assert.False(game.BattleStoryReady(b));

        Assert.True(game.BeginBattleStory(c));
        game.AdvanceBattleStory(true);
        Assert.Null(game.CurrentBattleStory);
        Assert.Contains("cinema:c", game.State.seen);
    }

    [Fact]
    public void A_one_line_interlude_is_ready_but_not_opened_as_a_scene()
    {
        var game = Playing(s => s.Beat("single", beat => beat.line = new GameLine { text = "한 줄" }));

        // The text sits in the beat's single line member and not in its list of lines. Such a beat
        // is refused as a scene, and advancing with no scene open marks nothing as seen.
        Assert.False(game.BeginBattleStory(Beat(game)));
        game.AdvanceBattleStory(true);
        Assert.Empty(game.State.seen);
    }
}
