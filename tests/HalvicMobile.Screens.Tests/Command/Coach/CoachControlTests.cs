/*
 * Plays the first stage up to a chosen lesson, then departs from the coach's lead by skipping,
 * restarting, touching the dimmed screen or opening the review library. StageOne hands back a
 * running session and a CoachFollower that has already pressed its way past the sortie lesson, and
 * most tests let that follower go on to the lesson they need. ClickInMenu serves the longer
 * dialogs, where a button may first have to be scrolled into view.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Command.Coach;

/// <summary>Skipping, restarting and reviewing, and what the coach does while something covers its target.</summary>
public sealed class CoachControlTests
{
    /// <summary>
    /// The caller takes over the session and must dispose it. A tuple cannot be disposed itself, so
    /// each test binds the session to a discarded using variable.
    /// </summary>
    private static (ShellSession Session, CoachFollower Follower) StageOne()
    {
        var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");
        var follower = new CoachFollower(session);
        // The follower records a line just before pressing what it points at, so once the line is
        // in Keys the sortie has been pressed too.
        follower.FollowUntil(() => follower.Keys.Contains("출정하기를 눌러 임무를 시작해 주세요."));
        return (session, follower);
    }

    /// <summary>Scrolls the menu to the button, as a finger would, then presses it.</summary>
    private static void ClickInMenu(ShellSession session, string text)
    {
        // The menu first teaches saving; the player passes that lesson by.
        session.Headless.Run(0.2);
        if (Skip(session).IsShownInHierarchy)
            session.ClickAt(Skip(session));
        var button = session.Button(text);
        // Climbs from the button to its nearest enclosing scroll view and scrolls only that one.
        // The short run afterwards lets the new position take effect before the click, which lands
        // where the button is drawn.
        for (var e = button.Parent; e is not null; e = e.Parent)
        {
            if (e is ScrollView scroll)
            {
                scroll.ScrollTo(button);
                break;
            }
        }
        session.Headless.Run(0.1);
        session.ClickAt(button);
    }

    private static Button Skip(ShellSession session) => session.Root.Q<Button>(className: "training-skip")!;

    [Fact]
    public void Skipping_ends_the_stage_guide_and_restarting_brings_it_back_without_a_pending_command()
    {
        var (session, follower) = StageOne();
        using var _ = session;
        var game = session.Game.Game;
        // Waiting on Copy, unlike waiting on Keys, stops while the lesson is still on screen and
        // unanswered. CoachShown has to come first in the condition because Copy throws when there
        // is no coach layer.
        follower.FollowUntil(() => follower.CoachShown && follower.Copy == "이동을 눌러 갈 수 있는 칸을 확인해 주세요.");

        session.ClickAt(Skip(session));
        Assert.True(session.Shows("이번 안내를 건너뛰었습니다. 게임 메뉴에서 복습할 수 있습니다."));
        Assert.False(game.GuidedTraining);
        session.Headless.Run(0.5);
        Assert.False(follower.CoachShown);

        // Plants a pending command, so the empty action checked after the restart shows that
        // restarting cleared it.
        session.Game.Action = "tactic";
        session.Click("메뉴");
        ClickInMenu(session, "튜토리얼 다시 배우기");
        Assert.Equal("튜토리얼을 다시 배울까요?", session.DialogTitle);
        session.Click("다시 배우기");

        Assert.True(game.GuidedTraining);
        Assert.DoesNotContain("training:skip:1", game.State.campaignFlags);
        Assert.Equal("", session.Game.Action);
        Assert.False(game.TrainingStep("purpose"), "the lessons start over");
    }

    [Fact]
    public void A_protect_note_comes_before_the_guide_and_skipping_it_keeps_the_guide()
    {
        var (session, follower) = StageOne();
        using var _ = session;
        var game = session.Game.Game;
        follower.FollowUntil(() => game.State.phase == "playing" && follower.CoachShown);
        // Asks for the protect note in the middle of the guide. The note takes the card first, and
        // skipping it marks only that topic as learned, after which the guide's own line returns.
        game.RequestCoach("protect");
        session.Headless.Run(0.2);

        Assert.Equal("이성계은 반드시 살아남아야 하는 부대입니다.", follower.Copy);
        Assert.Equal("이번 안내 건너뛰기", Skip(session).Text);
        session.ClickAt(Skip(session));
        Assert.True(game.CoachLearned("protect"));
        Assert.True(game.GuidedTraining);
        session.Headless.Run(0.2);
        Assert.Equal("집결지로 보낼 이성계를 선택해 주세요.", follower.Copy);
    }

    [Fact]
    public void With_the_move_menu_open_the_end_of_turn_lesson_points_at_the_menu_close()
    {
        var (session, follower) = StageOne();
        using var _ = session;
        follower.FollowUntil(() => follower.Keys.Contains("이동 비용을 확인하고 이동해 주세요."));
        // The move has only just been confirmed, so the clock runs five seconds for the walk to
        // finish and the move menu to open.
        session.Headless.Run(5);
        Assert.True(session.Root.Q("post-move-actions")?.IsShownInHierarchy);

        // Asks the coach directly for its end of turn lesson, whatever card is showing, to see
        // which element it would frame while the menu is open.
        var lesson = session.Game.Coach.TrainingTurn();

        Assert.Equal("post-move-close", lesson.target?.Name);
    }

    [Fact]
    public void A_touch_on_the_dimmed_screen_reaches_nothing()
    {
        var (session, follower) = StageOne();
        using var _ = session;
        var game = session.Game.Game;
        follower.FollowUntil(() => follower.CoachShown && follower.Copy == "집결지로 보낼 이성계를 선택해 주세요.");

        // The command bar's end of turn lies under a shade.
        var end = session.Root.Q<Button>("command-end-turn")!;
        // The click goes to the button's position on screen. No dialog means the button did not
        // receive it, and no selected unit means the board did not either.
        session.ClickAt(end);
        Assert.Null(session.DialogTitle);
        Assert.Null(game.Selected);
    }

    [Fact]
    public void The_library_lists_seven_topics_and_reading_one_marks_nothing_learned()
    {
        var (session, _) = StageOne();
        using var __ = session;
        var game = session.Game.Game;
        session.ClickAt(Skip(session));
        session.Click("메뉴");
        ClickInMenu(session, "튜토리얼 복습");

        var grid = session.Game.Overlay.Q(className: "coach-reference-grid")!;
        Assert.Equal(["게임 전체 흐름", "임무 수행 조건", "도구와 계략", "필수 부대 보호", "화재·혼란", "승급·계승", "저장·이어하기"],
            grid.Query<Button>().Select(b => b.Text).ToArray());
        // A wide reading area holds the topics two to a row.
        session.Headless.Run(0.2);
        var buttons = grid.Query<Button>().ToList();
        // The first two topics must share a top edge within half a unit, and the third must start
        // lower, which rules out both one and three topics to a row.
        var (first, second) = (buttons[0]!.WorldBound, buttons[1]!.WorldBound);
        Assert.Equal(first.Top, second.Top, 0.5f);
        Assert.True(second.Left > first.Right, "the wide library shows two topics a row");
        Assert.True(buttons[2].WorldBound.Y > second.Y);
        ClickInMenu(session, "저장·이어하기");
        Assert.Equal("저장·이어하기", session.DialogTitle);
        Assert.Contains(session.Texts, t => t.Contains("\n\n이어하기\n본영의 저장 슬롯을", StringComparison.Ordinal));
        session.Click("목록으로 돌아가기");
        Assert.Equal("튜토리얼 복습", session.DialogTitle);
        // The topic just read is the one for "load", so it would be marked by now if reading
        // counted as learning.
        Assert.False(game.CoachLearned("load"));
    }
}
