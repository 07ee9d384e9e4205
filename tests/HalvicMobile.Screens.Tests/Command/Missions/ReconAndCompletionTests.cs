/*
 * Plays the scouting markers of stage 5 and the win announcement of stage 4 on a live battle page.
 * Tests write positions, seen nodes or the result phase straight into the rules, then run the
 * headless shell so the page can react before they read dialogs and markers. Each test owns its
 * battle and disposes it on leaving.
 */
using HalvicMobile.Command.Missions;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Command.Missions;

public sealed class ReconAndCompletionTests
{
    /// <summary>
    /// Flattens each marker to its text, with " *" added for the active one, so order, wording and
    /// highlight are checked in one comparison.
    /// </summary>
    private static string[] ReconMarkers(MissionBattle s) =>
        [.. s.Shell.Root.Query<Label>(className: "recon-marker").Select(l => l.Text + (l.HasClass("recon-marker-active") ? " *" : ""))];

    [Fact]
    public void TheReconMarkersPointAtTheNextPlaceAndAScoutInRangeGoesStraightToWork()
    {
        using var s = new MissionBattle(5);
        Assert.Equal(["▶ ① 북쪽 정찰 *", "② 남쪽 정찰", "③ 출발지 귀환"], ReconMarkers(s));

        var scout = s.Rules.Unit("scout")!;
        (scout.x, scout.y) = (13, 3);
        // The scout was moved by writing fields, so the page must be refreshed and run before the
        // marker is clicked.
        s.Shell.Game.RefreshBattle();
        s.Shell.Headless.Run(0.2);
        s.Shell.ClickAt(s.Shell.Root.Q("mission-marker-n1")!);
        Assert.Equal("scout", s.Rules.State.selected);
        Assert.Equal("① 북쪽 정찰", s.Shell.DialogTitle);
        s.Shell.Click("정찰 완료");

        Assert.Equal("① 북쪽 정찰 완료", s.Shell.DialogTitle);
        Assert.Contains("다음 행동: 정찰 1 / 2 · ② 남쪽 정찰", s.Body, StringComparison.Ordinal);
        Assert.Equal(["✓ ① 북쪽 정찰", "▶ ② 남쪽 정찰 *", "③ 출발지 귀환"], ReconMarkers(s));
    }

    [Fact]
    public void TheReturnPointIsExplainedAndItsButtonSelectsTheLeader()
    {
        using var s = new MissionBattle(5);
        // The scout stands on the return point: the cell tap is his, the marker label still explains.
        Assert.False(s.Shell.Game.Missions.TryReconMarker(1, 6));
        // The cell tap was declined just before, but the label route accepts the same cell and
        // opens the explanation.
        Assert.True(s.Shell.Game.Missions.TryReconMarkerLabel(1, 6));
        Assert.Equal("③ 출발지 귀환", s.Shell.DialogTitle);
        s.Shell.Click("정찰대 선택");
        Assert.Equal("scout", s.Rules.State.selected);
    }

    [Fact]
    public void AWinIsAnnouncedOnceAfterAnyOtherDialogClosesAndNeverAgainForThatStage()
    {
        using var s = new MissionBattle(4);
        s.Rules.State.seen.AddRange(["relief-well", "tax-record"]);
        // Opened before the win is set, so the announcement has to wait until this dialog is
        // closed.
        s.Shell.Game.Dialog("다른 창", "", "확인", () => { }, true);
        (s.Rules.State.phase, s.Rules.State.won) = ("result", true);
        s.Shell.Headless.Run(0.2);
        Assert.Equal("다른 창", s.Shell.DialogTitle);

        s.Shell.Click("확인");
        Assert.Equal("임무 완수", s.Shell.DialogTitle);
        Assert.Contains("완수 목표: " + s.Rules.Stage.objective + "\n필수 임무를 모두 수행했습니다.\n✓ 마을 우물 구호 · ✓ 곡물 징발 기록", s.Body, StringComparison.Ordinal);
        Assert.Single(s.Shell.Game.Overlay.Query<Button>().ToList());
        s.Shell.Click("확인");
        // Extra frames give the announcement a chance to come back; the recorded flag is what
        // keeps it from doing so.
        s.Shell.Headless.Run(0.3);
        Assert.False(s.Shell.Game.OverlayOpen);
        Assert.True(s.Rules.Has(MissionGuidance.CompletionShownFlag));
    }

    [Fact]
    public void ADefeatIsNotAnnounced()
    {
        using var s = new MissionBattle(4);
        // Ends the battle without setting won, which is what separates a defeat from the win
        // above.
        s.Rules.State.phase = "result";
        s.Shell.Headless.Run(0.2);
        Assert.NotEqual("임무 완수", s.Shell.DialogTitle);
    }
}
