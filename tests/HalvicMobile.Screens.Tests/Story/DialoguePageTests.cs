/*
 * Plays the dialogue page in a headless game through StoryPlayer: a test clicks buttons by their
 * text or runs the manual clock, then reads the live presentation (its playback, clock, backdrop
 * and actors). A test on a later stage calls StartStage, then sets the phase to Intro, then shows
 * "battle", so that the page comes up on that stage's opening. The dialogue index in the game
 * state tells which line is current, while the presentation holds what is on screen for it.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Story;

public sealed class DialoguePageTests
{
    [Fact]
    public void Next_reveals_then_turns_to_the_next_line_in_the_same_scene()
    {
        using var p = new StoryPlayer().NewGame();
        Assert.Equal(GamePhase.Intro, p.Game.State.phase);
        p.Headless.Run(1);
        p.Shot("dialogue-1");
        var scene = p.Ui.Story.Scene;
        Assert.NotNull(scene);
        Assert.True(p.Shows("대사 건너뛰기"));
        // Held before the first click, since turning the line swaps the playback object and the
        // last assertion needs the old one to compare with.
        var first = p.Ui.Story.Presentation!.playback!;
        p.Click("다음 →");
        Assert.True(first.revealed);
        Assert.Equal(0, p.Game.State.dialogue);
        // The first click only completed the reveal and left the index at 0, so at least one more
        // is needed; looping avoids fixing how many.
        while (p.Game.State.dialogue == 0)
            p.Click("다음 →");
        Assert.Equal(1, p.Game.State.dialogue);
        Assert.Same(scene, p.Ui.Story.Scene);
        Assert.NotSame(first, p.Ui.Story.Presentation!.playback);
    }

    [Fact]
    public void An_allied_speaker_stands_as_their_board_figure_and_a_narrator_shows_none()
    {
        using var p = new StoryPlayer().NewGame();
        p.Headless.Run(0.5);
        Assert.Empty(p.Panel.Root.Query(className: "cinema-actor").ToList());
        // Past a speaker known only by a portrait, to the first who is one of the stage's officers.
        var units = p.Game.Stage.units ?? [];
        // The presentation is read again on each pass because a click can change its line. Click
        // throws once the button is no longer shown, so the search cannot run on for ever.
        while (!units.Any(u => u.team == 0 && u.name == p.Ui.Story.Presentation!.line!.speaker))
            p.Click("다음 →");
        var unit = units.First(u => u.team == 0 && u.name == p.Ui.Story.Presentation!.line!.speaker);
        var figure = p.Panel.Root.Q("cinema-actor-" + unit.name)!.Q<Image>();
        Assert.NotNull(figure!.Sprite);
        Assert.Same(p.Ui.Figures.BattleSprite(unit), figure.Sprite);
    }

    [Fact]
    public void A_scene_on_the_frontier_map_carries_its_repair_as_the_board_does()
    {
        // The corrected picture is supplied as a generated 64 by 64 sheet, so the test does not
        // rest on the shipped artwork for it.
        var repair = new Dictionary<string, byte[]> { [HalvicMobile.Battlefield.Props.HalvicMapArtifactRepair.CorrectedPicture + ".png"] = ArtGalleryTests.Sheet(64, 64) };
        using var p = new StoryPlayer(extraAssets: repair).NewGame();
        var game = p.Game;
        game.StartStage(36, false);
        // Guards the premise: if stage 36 used another map, there would be no flawed picture for
        // the repair to cover and the lookup below would mean nothing.
        Assert.EndsWith(HalvicMobile.Battlefield.Props.HalvicMapArtifactRepair.FlawedPicture, game.Stage.mapArt, StringComparison.Ordinal);
        game.State.phase = GamePhase.Intro;
        // Must come before Show, so that the opening's first line is presented with the battle map
        // behind it.
        game.Stage.opening![0].background = game.Stage.mapArt;
        p.Ui.Show("battle");
        p.Headless.Run(0.5);
        Assert.NotNull(p.Ui.Story.Presentation!.backdrop.Q("frontier-local-art-repair"));
    }

    [Fact]
    public void March_lines_pan_the_backdrop_and_walk_the_marcher_from_the_first_tick()
    {
        using var p = new StoryPlayer().NewGame();
        var game = p.Game;
        game.StartStage(3, false);
        game.State.phase = GamePhase.Intro;
        p.Ui.Show("battle");
        var marchers = (game.Stage.opening ?? []).Select((line, i) => (line, i)).Where(x => x.line.shot == "march").Select(x => x.i).ToList();
        // Pins the stage's march lines to 0 and 5, because the check on the named marcher below is
        // tied to index 5.
        Assert.Equal([0, 5], marchers);
        foreach (var index in marchers)
        {
            // Holds backdrop offsets for the range check. Index 0 needs no clicks, so it gets only
            // the 16 samples taken half a second apart, 8 seconds in all; index 5 also gets one
            // after each click on the way there.
            var pans = new List<float>();
            while (game.State.dialogue < index)
            {
                p.Click("다음 →");
                pans.Add(p.Ui.Story.Presentation!.backdrop.Style.Translate?.X.Value ?? 0);
            }
            var view = p.Ui.Story.Presentation!;
            for (var i = 0; i < 16; i++)
            {
                p.Headless.Run(0.5);
                var x = view.backdrop.Style.Translate is { } t ? t.X.Value : 0;
                Assert.True(float.IsFinite(x), $"line {index}: the camera read {x}");
                Assert.All(view.actors.InOrder, a => Assert.True(float.IsFinite(a.element.Style.Translate!.Value.X.Value)));
                pans.Add(x);
            }
            Assert.True(pans.Max() - pans.Min() > 1, $"line {index}: the backdrop panned {pans.Max() - pans.Min()} px");
            if (index == 5)
                Assert.True(view.actors.Find("조민수")!.travel > 1);
        }
    }

    [Fact]
    public void A_scene_that_has_played_out_holds_still_and_draws_nothing_until_the_next_line()
    {
        using var p = new StoryPlayer().NewGame();
        // A new game opens on a narrator with no figure on stage, so the test moves on to a line
        // that has actors to hold still.
        while (p.Game.State.dialogue == 0)
            p.Click("다음 →");
        var view = p.Ui.Story.Presentation!;
        Assert.NotEmpty(view.actors.Names);
        // Eight seconds let the line play out before the counters are read; the three seconds
        // after that must then add neither a frame nor any clock time.
        p.Headless.Run(8);
        var (drawn, clock) = (p.Headless.Host.FramesDrawn, view.clock);
        p.Headless.Run(3);
        Assert.Equal(drawn, p.Headless.Host.FramesDrawn);
        Assert.Equal(clock, view.clock);

        p.Click("다음 →");
        p.Headless.Run(0.5);
        // The same presentation object is read as before the click, so its clock has to go on from
        // where it stopped.
        Assert.True(view.clock > clock);
        Assert.True(p.Headless.Host.FramesDrawn > drawn);
    }

    [Fact]
    public void A_soldier_drawn_from_a_role_sheet_steps_through_its_frames_on_stage()
    {
        using var p = new StoryPlayer().NewGame();
        var game = p.Game;
        game.StartStage(61, false);
        game.State.phase = GamePhase.Intro;
        p.Ui.Show("battle");
        while (game.State.dialogue == 0)
            p.Click("다음 →");
        p.Headless.Run(3);
        p.Shot("dialogue-role-figure");
        var scholar = p.Ui.Story.Presentation!.actors.Find("학사 류담")!;
        // Confirms that this unit takes its picture from a role sheet, the case in which the
        // motion overlay is expected.
        Assert.StartsWith("role:", scholar.unit!.portrait, StringComparison.Ordinal);
        Assert.NotNull(scholar.figure!.Q(HalvicMobile.Battlefield.Figures.OfficerMotion.OverlayName));
        Assert.Null(p.Ui.Story.Presentation.actors.Find("강률")?.figure?.Q(HalvicMobile.Battlefield.Figures.OfficerMotion.OverlayName));
    }

    [Fact]
    public void A_dialog_over_the_dialogue_freezes_the_scene_and_skip_leaves_the_intro()
    {
        using var p = new StoryPlayer().NewGame();
        p.Headless.Run(0.5);
        var view = p.Ui.Story.Presentation!;
        p.Ui.Dialog("잠시", "멈춤", "확인", p.Ui.Close, true);
        var frozen = view.clock;
        p.Headless.Run(1);
        Assert.Equal(frozen, view.clock);
        p.Click("돌아가기");
        p.Headless.Run(0.5);
        Assert.True(view.clock > frozen);
        // Closing the dialog must resume the same presentation, not build a new one whose clock
        // would start afresh.
        Assert.Same(view, p.Ui.Story.Presentation);
        p.Click("대사 건너뛰기");
        Assert.NotEqual(GamePhase.Intro, p.Game.State.phase);
    }

    [Fact]
    public void The_phone_caption_fits_inside_the_scene()
    {
        using var p = new StoryPlayer(phone: true).NewGame();
        p.Headless.Run(2);
        p.Shot("dialogue-phone");
        var view = p.Ui.Story.Presentation!;
        Assert.True(view.paper.WorldBound.Bottom <= view.scene.WorldBound.Bottom + 0.5f);
        // A caption squeezed to no height would pass the check above, so the prose must also be at
        // least as tall as one measured syllable.
        Assert.True(view.prose.WorldBound.Height >= p.Panel.TextMeasurer!.Measure("가", view.prose.Computed, float.NaN).Y);
    }
}
