/*
 * Tests the scene's motion as plain calculation: a StoryMotion is built for one line at one
 * moment, then asked for a duration, walk, pose or camera offset. It does not keep the distance
 * walked; the actor does, so the result of Walk must be stored and passed back in at the next
 * step. The actor table is tested apart, for the order in which positions are refilled.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Tests.Story;

/// <summary>The scene's timeline, stepped without elements.</summary>
public sealed class StoryMotionTests
{
    private static StoryActor Actor(string name, int slot) => new() { name = name, element = new Element(), slot = slot };

    /// <summary>
    /// Durations of 0 and 3 are raised to 5, while 8 is kept.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(3f, 5f)]
    [InlineData(8f, 8f)]
    public void A_line_lasts_at_least_five_seconds(float duration, float used) =>
        Assert.Equal(used, new StoryMotion(new GameLine { duration = duration }, 0, 0, 0, 1000).Duration);

    [Fact]
    public void A_right_figure_on_a_journey_faces_left_until_it_walks_then_faces_right()
    {
        var line = new GameLine { staging = StoryWords.Journey, duration = 5 };
        var actor = Actor("이성계", 1);
        Assert.Equal(-1, new StoryMotion(line, 1, 0, 0, 1000).Pose(actor, true, true).Facing);
        var late = new StoryMotion(line, 3, 0, 0, 1000);
        actor.travel = late.Walk(actor.travel, 0.05f);
        Assert.True(actor.travel > 0);
        Assert.Equal(1, late.Pose(actor, true, true).Facing);
        // 400 steps of 0.05 make 20 seconds, far more than the walk needs. It must stop at 170,
        // which is 0.17 of the 1000 given to the constructor, and not overshoot.
        for (var i = 0; i < 400; i++)
            actor.travel = late.Walk(actor.travel, 0.05f);
        Assert.Equal(1000 * 0.17f, actor.travel, 3);
    }

    [Fact]
    public void Figures_keep_where_they_walked_on_a_plain_line_and_a_lone_figure_never_leans_the_camera()
    {
        var plain = new StoryMotion(new GameLine { staging = StoryWords.Report }, 10, 0, 0, 1000);
        Assert.Equal(42f, plain.Walk(42, 0.05f));
        // With one figure, naming a speaker's position changes nothing; with two, it must move the
        // camera.
        Assert.Equal(plain.CameraX(null, 1), plain.CameraX(0, 1));
        Assert.NotEqual(plain.CameraX(null, 2), plain.CameraX(0, 2));
    }

    [Fact]
    public void The_speaker_is_lit_and_the_others_dim_once_entered()
    {
        var motion = new StoryMotion(new GameLine(), 5, 0, 0, 1000);
        Assert.Equal(1f, motion.Pose(Actor("a", 0), true, true).Opacity);
        Assert.Equal(0.74f, motion.Pose(Actor("b", 1), false, true).Opacity);
        Assert.Equal(0.92f, motion.Pose(Actor("b", 1), false, false).Opacity);
    }

    [Fact]
    public void A_newcomer_takes_the_most_recently_freed_position()
    {
        var table = new StoryActorTable();
        StoryActor a = Actor("A", 0), b = Actor("B", 1), c = Actor("C", 0), d = Actor("D", 0);
        table.Add(a);
        table.Add(b);
        table.Remove(a);
        table.Add(c);
        // C takes position 0, which A left, so it comes before B although it was added later.
        Assert.Equal(["C", "B"], table.Names);
        table.Remove(c);
        table.Add(d);
        Assert.Equal(["D", "B"], table.Names);
    }
}
