/*
 * Checks the screens around a battle: the story record dialog, the result card, the completion
 * page and the titles of the completion bands. The screen tests jump straight to a stage and phase
 * without fighting, by writing the game state and then showing "battle", and go on by clicking
 * button texts. Their assertions read both the visible elements and the state that the clicks
 * leave behind. The band tests query the title table directly and need no running game.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Story;

public sealed class RecordScreensTests
{
    /// <summary>
    /// Puts a new game at the given stage and phase. The phase is written after StartStage so that
    /// starting the stage cannot overwrite it, and before Show so that the page is built for it;
    /// the half second lets the page settle. The caller owns the returned player and must dispose
    /// it.
    /// </summary>
    private static StoryPlayer AtPhase(int stage, string phase, bool phone = false)
    {
        var p = new StoryPlayer(phone).NewGame();
        p.Game.StartStage(stage, false);
        p.Game.State.phase = phase;
        p.Ui.Show("battle");
        p.Headless.Run(0.5);
        return p;
    }

    [Fact]
    public void A_story_choice_is_made_only_by_confirming_its_record()
    {
        using var p = AtPhase(8, GamePhase.Playing);
        Assert.Contains(p.Ui.Content.Query<Label>(), l => l.Text == "1391년 · 문서와 발원 유물");
        var choice = p.Game.Stage.choices![0];
        p.Click(choice.label!);
        p.Headless.Run(0.5);
        p.Shot("story-record");
        Assert.NotNull(p.Ui.Overlay.Q(className: "story-record-paged"));
        p.Click("돌아가기");
        // Backing out of the record must leave no trace: the flag, a fixed prefix joined to the
        // choice's id, enters the seen set only after the confirming click below.
        Assert.DoesNotContain(StageFlags.Choice + choice.id, p.Game.State.seen);
        p.Click(choice.label!);
        // The confirming button reads differently for a choice that belongs to a group, so the
        // text is picked from the stage's data.
        p.Click(string.IsNullOrEmpty(choice.group) ? "기록 확인" : "이 방침 선택");
        Assert.Contains(StageFlags.Choice + choice.id, p.Game.State.seen);
        // Confirming may move the game out of Playing. Find throws when no such button is shown,
        // so the ticked, disabled choice is looked for only while play goes on.
        if (p.Game.State.phase == GamePhase.Playing)
        {
            var chosen = p.Find("✓ " + choice.label);
            Assert.False(chosen.EnabledSelf);
        }
    }

    [Fact]
    public void A_short_record_hides_its_pager_and_a_long_one_pages_within_the_dialog()
    {
        using var p = AtPhase(8, GamePhase.Playing);
        p.Ui.Records.StoryRecordDialog("짧은 기록", "한 줄입니다.", "확인", p.Ui.Close);
        p.Headless.Run(0.5);
        // The pager stays in the tree for a one-page record and is only hidden by style, so the
        // test reads its computed display and does not expect it to be missing.
        Assert.Equal(Platform.Styles.Display.None, p.Ui.Overlay.Q(className: "story-record-pager")!.Computed.Display);
        Assert.Equal("돌아가기", p.Ui.Overlay.Q<Button>(className: "primary")!.Text);
        var body = string.Join("\n", Enumerable.Range(1, 60).Select(i => $"{i}번째 기록 줄은 이야기의 한 대목입니다."));
        p.Ui.Records.StoryRecordDialog("긴 기록", body, "확인", p.Ui.Close);
        p.Headless.Run(0.5);
        p.Shot("story-record-long");
        var count = p.Ui.Overlay.Q<Label>(className: "play-small")!.Text;
        Assert.StartsWith("1 / ", count, StringComparison.Ordinal);
        // The counter reads "page / total". This rules out a body that ended up on a single page,
        // where the paging clicks below would prove nothing.
        Assert.NotEqual("1 / 1", count);
        Assert.False(p.Find("← 이전 기록").EnabledSelf);
        p.Click("다음 기록 →");
        Assert.StartsWith("2 / ", p.Ui.Overlay.Q<Label>(className: "play-small")!.Text, StringComparison.Ordinal);
        var dialog = p.Ui.Overlay.Q(className: "dialog")!;
        Assert.True(dialog.Layout.Height <= p.Ui.Overlay.Layout.Height * 0.8f);
    }

    [Fact]
    public void A_third_chapter_speaker_stands_in_the_record_as_an_isolated_sized_figure()
    {
        using var p = AtPhase(8, GamePhase.Playing);
        p.Ui.Records.StoryRecordDialog("정종", "도읍을 개경으로 옮긴다.", "확인", p.Ui.Close);
        p.Headless.Run(0.5);
        p.Shot("story-record-chapter3");
        var sprite = p.Ui.Overlay.Q<Image>("story-record-portrait")!.Sprite!;
        // The isolated frame is cut from the sheet alone; the sized figure is then trimmed to its bounds.
        var isolated = p.Ui.Figures.IsolatedFrame("Characters/chapter3-portraits", 5, "base")!;
        // Asks for the same object, not an equal one: sizing the same isolated frame again has to
        // hand back the very sprite that the dialog shows.
        Assert.Same(p.Ui.Figures.SizedFigure(isolated), sprite);
        Assert.StartsWith("isolated-base:", isolated.Name, StringComparison.Ordinal);
    }

    /// <summary>
    /// Two wins and one loss: stage 2 heads its card with what was learned and stage 5 with the
    /// battle analysis, while a loss changes both the heading and the button, which then restarts
    /// the stage.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2, "임무 완수 · 이번에 배운 것", "다음 이야기 →")]
    [InlineData(true, false, 5, "임무 완수 · 전투 분석", "다음 이야기 →")]
    [InlineData(false, false, 5, "다시 준비할 때 · 전투 분석", "이 스테이지 다시 시작")]
    public void The_result_card_names_the_outcome_and_the_way_on(bool won, bool replay, int stage, string title, string proceed)
    {
        using var p = new StoryPlayer().NewGame();
        p.Game.StartStage(stage, replay);
        (p.Game.State.phase, p.Game.State.won) = (GamePhase.Result, won);
        p.Ui.Show("battle");
        p.Headless.Run(0.5);
        // A win lays a dialog over the card, and it has to be closed before the card's buttons are
        // used. A loss is expected to have none, and the helper would fail on it.
        if (won)
            CloseMissionCompletion(p);
        p.Shot($"result-{stage}-{(won ? "won" : "lost")}");
        Assert.Equal(title, p.Ui.Content.Q<Label>("analysis-title")!.Text);
        Assert.Equal(proceed, p.Ui.Content.Q<Button>("analysis-proceed")!.Text);
        var reward = p.Ui.Content.Q<Label>("analysis-reward")!;
        // The reward label exists either way, so its display is what must match the outcome:
        // visible after a win, hidden after a loss.
        Assert.Equal(won, reward.Computed.Display != Platform.Styles.Display.None);
        Assert.Contains(p.Ui.Content.Query<Label>(), l => l.Text == "공격");
        Assert.Contains(p.Ui.Content.Query<Label>(), l => l.Text == "기록 없음");
        p.Click("전투 기록 보기");
        p.Shot($"records-{stage}");
        var body = p.Ui.Overlay.Q<Label>(className: "dialog-body")!.Text;
        Assert.StartsWith("종료 조건 · ", body, StringComparison.Ordinal);
        Assert.Contains("이전 행동 기록은 없습니다.", body, StringComparison.Ordinal);
        Assert.Equal(won, body.Contains("남은 성장점", StringComparison.Ordinal));
        p.Click("스테이지 목록");
        Assert.Equal("campaign", p.Ui.Current);
    }

    [Fact]
    public void A_won_result_leads_into_the_closing_dialogue()
    {
        using var p = new StoryPlayer().NewGame();
        p.Game.StartStage(2, false);
        (p.Game.State.phase, p.Game.State.won) = (GamePhase.Result, true);
        p.Ui.Show("battle");
        p.Headless.Run(0.2);
        CloseMissionCompletion(p);
        p.Click("다음 이야기 →");
        Assert.Equal(GamePhase.Outro, p.Game.State.phase);
        Assert.NotNull(p.Ui.Story.Scene);
        // The closing dialogue has a scene as the opening does, but offers no button to skip it.
        Assert.False(p.Shows("대사 건너뛰기"));
    }

    [Fact]
    public void The_completion_page_continues_into_stages_added_later_and_a_replay_never_does()
    {
        using var p = AtPhase(10, GamePhase.Completed);
        p.Shot("completion");
        Assert.Contains(p.Ui.Content.Query<Label>(), l => l.Text == "새 왕조의 문이 열렸습니다");
        Assert.Contains(p.Ui.Content.Query<Label>(), l => l.Text.Contains("  ·  군자금 ", StringComparison.Ordinal));
        p.Click("새 이야기 이어가기");
        Assert.Equal(11, p.Game.State.stage);
        Assert.Equal(GamePhase.Intro, p.Game.State.phase);
        // A second player runs beside the first. Each makes its own temporary data folder, so the
        // progress made above cannot leak into the replay.
        using var replay = AtPhase(10, GamePhase.ReplayDone);
        Assert.False(replay.Shows("새 이야기 이어가기"));
        Assert.Contains(replay.Ui.Content.Query<Label>(), l => l.Text == "기록을 다시 확인했습니다");
    }

    /// <summary>
    /// Stages 19 and 20 stand on either side of a band's edge: the title changes between them.
    /// </summary>
    [Theory]
    [InlineData(19, "새 왕조의 문이 열렸습니다")]
    [InlineData(20, "새 수도에 드리운 그림자")]
    [InlineData(69, "국경을 지킨 사람들")]
    public void Full_completion_bands(int stage, string title) =>
        Assert.Equal(title, HalvicMobile.Story.Records.CompletionBands.For(HalvicMobile.Story.Records.CompletionBands.Full, stage).Title);

    [Theory]
    [InlineData(70, "다음 시대에 남길 기록")]
    [InlineData(79, "화차와 함께 남긴 기록")]
    [InlineData(124, "돌아온 군대와 남겨진 글")]
    [InlineData(300, "피난길과 새벽의 보고")]
    public void Compact_completion_bands(int stage, string title) =>
        Assert.Equal(title, HalvicMobile.Story.Records.CompletionBands.For(HalvicMobile.Story.Records.CompletionBands.Compact, stage).Title);

    /// <summary>A won result first shows the one "임무 완수" dialog over the card; the player closes it.</summary>
    private static void CloseMissionCompletion(StoryPlayer p)
    {
        // Checked before the click, so that a missing dialog fails here by name and not as a
        // button that could not be found.
        Assert.Contains(p.Ui.Overlay.Query<Label>(), l => l.Text == "임무 완수");
        p.Click("확인");
        p.Headless.Run(0.2);
    }
}
