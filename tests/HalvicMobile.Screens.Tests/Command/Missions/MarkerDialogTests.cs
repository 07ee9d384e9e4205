/*
 * Checks what a tap on a mission cell does in a stage 4 battle: explain the node, lead a ready
 * unit to the confirm prompt, or pass the tap on. The test runner builds the class anew for each
 * test, so the battle in the field is fresh and state set through its Rules does not leak. Tests
 * arrange state first, then tap and read the overlay.
 */
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Command.Missions;

public sealed class MarkerDialogTests : IDisposable
{
    private readonly MissionBattle s = new(4);

    public void Dispose() => s.Dispose();

    private void TapCell(int x, int y) => s.Shell.ClickAt(s.Shell.Root.Q("cell-" + x + "-" + y)!);

    [Fact]
    public void ANodeTapExplainsTheNodeAndOffersTheAllyWhoCanTakeIt()
    {
        TapCell(6, 9);

        Assert.Equal("마을 우물 구호", s.Shell.DialogTitle);
        Assert.Contains("필수 임무 · 마을 우물 구호\n수행 가능 병과: 지원병", s.Body, StringComparison.Ordinal);
        Assert.Contains("아군 부대를 선택해 주세요.", s.Body, StringComparison.Ordinal);
        s.Shell.Click("담당 부대 선택");
        Assert.Equal("supply", s.Rules.State.selected);
    }

    [Fact]
    public void AReadyUnitIsLedIntoTheTwoColumnPromptWhoseConfirmCarriesTheMissionOut()
    {
        // Puts the unit one cell from the well at (6, 9), which meets both its class condition and
        // its reach.
        s.Stand("supply", 6, 8);
        TapCell(6, 9);
        Assert.Contains("병과 조건을 충족합니다.", s.Body, StringComparison.Ordinal);
        s.Shell.Click("임무 확인");

        Assert.Equal("마을 우물 구호 임무", s.Shell.DialogTitle);
        var dialog = s.Shell.Game.Overlay.Q(className: "mission-confirm-tidy")!;
        var identity = dialog.Q(className: "mission-confirm-identity")!;
        Assert.Contains(identity.Query<Label>().ToList(), l => l.Text == "우물");
        Assert.NotNull(dialog.Q(className: "mission-confirm-conditions"));
        Assert.True(dialog.Q<Button>(className: "primary")!.HasClass("mission-ready"));
        s.Shell.Click("임무 수행");
        Assert.True(s.Rules.Has("relief-well"));
        Assert.True(s.Rules.Unit("supply")!.acted);
    }

    [Fact]
    public void ADoneNodeSaysSoFirstAndItsButtonOnlyCloses()
    {
        s.Rules.State.seen.Add("tax-record");
        TapCell(14, 2);

        // Reads the body label alone, because Body joins the shown labels and could begin with
        // another one.
        Assert.StartsWith("이미 완료한 임무입니다.", s.Shell.Game.Overlay.Q<Label>(className: "dialog-body")!.Text, StringComparison.Ordinal);
        s.Shell.Click("확인");
        Assert.False(s.Shell.Game.OverlayOpen);
    }

    [Fact]
    public void WithACommandPendingTheTapGoesOnToTheCell()
    {
        var tapped = new List<(int, int)>();
        // The recorder replaces the cell handler before the tap, so a pending action must both
        // leave the overlay shut and deliver (14, 2) here.
        s.Shell.Game.Battle.Tile = (x, y) => tapped.Add((x, y));
        s.Shell.Game.Action = "attack";
        TapCell(14, 2);

        Assert.False(s.Shell.Game.OverlayOpen);
        Assert.Equal([(14, 2)], tapped);
    }

    [Fact]
    public void APromptForAUnitThatIsNotReadyRefusesWithAToast()
    {
        s.Stand("yi", 2, 5);
        // Calls the prompt directly, since the tap dialog would stand in between; yi is four
        // columns and four rows from the well.
        s.Shell.Game.Missions.MissionPrompt(s.Node("relief-well"));

        Assert.False(s.Shell.Game.OverlayOpen);
        Assert.True(s.Shell.Shows("임무 수행 조건과 필요한 소품을 확인해 주세요."));
    }
}
