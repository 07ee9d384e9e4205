/*
 * Follows a campaign through its phases, from the opening through preparation or play to the
 * result, the closing and the next stage, and covers the choices of a story stage. Campaign
 * supplies a battle followed by a story, which are the two routes an opening can take. Tests that
 * need a late phase write it into the state instead of playing there. Commands used in the wrong
 * phase must leave the state as it was.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class PhaseFlowTests
{
    /// <summary>
    /// The battle has two opening lines and one closing line; the story has neither. "field" and
    /// "road" share a group, while "note" belongs to none.
    /// </summary>
    private static HalvicGame Campaign() => new CatalogBuilder()
        .Battle(s => s.Ally("yi", 0, 0).Enemy("foe", 4, 4).Opening("하나", "둘").Closing("끝"))
        .Story(s => s.With(stage => stage.objective = "방침을 정하세요.")
            .Choice("field", group: "policy").Choice("road", group: "policy").Choice("note"))
        .Game();

    [Fact]
    public void The_opening_leads_a_battle_into_preparation_and_a_story_into_play()
    {
        var game = Campaign();
        var cues = new List<string>();
        game.Sound = cues.Add;

        game.AdvanceDialogue();
        Assert.Equal((GamePhase.Intro, 1), (game.State.phase, game.State.dialogue));
        // Clearing the message proves that the objective is set by the step that leaves the
        // opening.
        game.State.message = "";
        game.AdvanceDialogue();
        Assert.Equal((GamePhase.Preparation, 0, "적을 물리치세요."), (game.State.phase, game.State.dialogue, game.State.message));

        game.StartStage(2, false);
        // Without opening lines a single advance ends the intro, and a story goes straight to play
        // because it has nothing to prepare.
        game.AdvanceDialogue();
        Assert.Equal((GamePhase.Playing, "방침을 정하세요."), (game.State.phase, game.State.message));
        // One page cue for each of the three advances, including those that change the phase.
        Assert.Equal(["sfx-page", "sfx-page", "sfx-page"], cues);
    }

    [Fact]
    public void FinishIntro_skips_to_the_end_of_the_opening_and_nothing_else_moves_outside_it()
    {
        var game = Campaign();
        game.FinishIntro();
        Assert.Equal(GamePhase.Preparation, game.State.phase);

        // Comparing whole saves catches a change to any saved field, the message included.
        var before = game.Save();
        game.FinishIntro();
        game.AdvanceDialogue();
        game.ReadClosing();
        game.Retry();
        game.ReturnFromReplay();
        Assert.False(game.ContinueExpansion());
        Assert.Equal(before, game.Save());
    }

    [Fact]
    public void A_won_result_reads_the_closing_and_then_opens_the_next_stage()
    {
        var game = Campaign();
        (game.State.phase, game.State.won) = (GamePhase.Result, true);

        game.ReadClosing();
        Assert.Equal((GamePhase.Outro, 0), (game.State.phase, game.State.dialogue));
        // The closing has one line, so the first advance already goes past it and starts stage 2.
        game.AdvanceDialogue();

        Assert.Equal((2, GamePhase.Intro), (game.State.stage, game.State.phase));
    }

    [Fact]
    public void The_closing_of_the_last_stage_completes_the_campaign_and_of_a_replay_ends_it()
    {
        var game = Campaign();
        game.StartStage(2, false);
        game.State.phase = GamePhase.Outro;
        game.AdvanceDialogue();
        Assert.Equal(GamePhase.Completed, game.State.phase);
        // Stage 2 is the last in the catalog, so there is nothing to continue with.
        Assert.False(game.ContinueExpansion());

        // The same stage would lead on to stage 2 in the campaign; the replay flag makes its
        // closing end in ReplayDone.
        game.StartStage(1, true);
        game.State.phase = GamePhase.Outro;
        game.AdvanceDialogue();
        Assert.Equal(GamePhase.ReplayDone, game.State.phase);
    }

    [Fact]
    public void A_campaign_completed_on_a_shorter_catalog_continues()
    {
        var game = Campaign();
        // Completed on stage 1 of a two-stage catalog is the state left when stages are added
        // after a campaign was finished.
        game.State.phase = GamePhase.Completed;

        Assert.True(game.ContinueExpansion());
        Assert.Equal((2, GamePhase.Intro), (game.State.stage, game.State.phase));
    }

    [Fact]
    public void Only_a_lost_result_retries_the_stage()
    {
        var game = Campaign();
        (game.State.phase, game.State.won, game.State.turn) = (GamePhase.Result, true, 5);
        // Turn 5 is a marker: it survives the refused retry, and the accepted one resets it to 1.
        game.Retry();
        Assert.Equal(5, game.State.turn);

        game.State.won = false;
        // A lost result has no closing to read, so the phase stays at Result.
        game.ReadClosing();
        Assert.Equal(GamePhase.Result, game.State.phase);
        game.Retry();
        Assert.Equal((1, GamePhase.Intro, 1), (game.State.stage, game.State.phase, game.State.turn));
    }

    /// <summary>
    /// Reaches the story in play with nothing chosen yet.
    /// </summary>
    private static HalvicGame AtTheStoryChoices()
    {
        var game = Campaign();
        game.StartStage(2, false);
        game.AdvanceDialogue();
        return game;
    }

    [Fact]
    public void A_grouped_choice_sets_its_policy_and_locks_its_siblings()
    {
        var game = AtTheStoryChoices();

        Assert.True(game.StoryChoice("field"));
        Assert.Equal(["choice:field"], game.State.seen);
        Assert.Contains("policy:field", game.State.campaignFlags);
        Assert.Equal("field 방침을 정했습니다.", game.State.message);

        // The group already has its answer, so the sibling is refused with its own message and the
        // first policy stands.
        Assert.False(game.StoryChoice("road"));
        Assert.Equal("이미 이 보고의 방침을 정했습니다.", game.State.message);
        // Choosing the same option again succeeds but must not add its policy flag twice.
        Assert.True(game.StoryChoice("field"));
        Assert.Equal(1, game.State.campaignFlags.Count(flag => flag == "policy:field"));
        Assert.True(game.ChoiceLocked(game.Stage.choices![0]));

        // A choice without a group is accepted after the others, writes no policy flag and does
        // not become locked.
        Assert.True(game.StoryChoice("note"));
        Assert.DoesNotContain("policy:note", game.State.campaignFlags);
        Assert.False(game.ChoiceLocked(game.Stage.choices[2]));
    }

    [Fact]
    public void A_choice_outside_a_playing_story_or_unknown_is_refused()
    {
        var game = Campaign();
        // The current stage is a battle, so the Playing phase alone is not enough for a choice.
        game.State.phase = GamePhase.Playing;
        Assert.False(game.StoryChoice("field"));
        Assert.Equal("현재 이야기의 선택을 확인해 주세요.", game.State.message);

        game = AtTheStoryChoices();
        Assert.False(game.StoryChoice("nothing"));
        Assert.Empty(game.State.seen);
    }

    [Fact]
    public void An_empty_opening_is_left_at_once()
    {
        var game = new CatalogBuilder().Battle(s => s.Ally("yi", 0, 0)).Game();
        game.AdvanceDialogue();
        Assert.Equal(GamePhase.Preparation, game.State.phase);

        // The same empty opening is now left through FinishIntro, which must end in the same phase
        // as AdvanceDialogue.
        game.StartStage(1, false);
        game.FinishIntro();
        Assert.Equal(GamePhase.Preparation, game.State.phase);
    }
}
