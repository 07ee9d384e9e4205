/*
 * Checks the required-mission checklist and the dialog that explains why a unit cannot perform a
 * mission. Each test starts a stage, adjusts its rules or the selected unit, opens the dialog by
 * button or through Missions, and reads the overlay. The last test covers the case where the
 * conditions are met and the explanation is passed over.
 */
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Command.Missions;

public sealed class ChecklistAndConditionTests
{
    private static string[] Cards(MissionBattle s) =>
        [.. s.Shell.Game.Overlay.Query(className: "mission-check-card").Select(c => c.Q<Label>(className: "mission-check-title")!.Text)];

    [Fact]
    public void TheChecklistCountsTheRequiredHealingWithTheRequiredNodes()
    {
        using var s = new MissionBattle(2);
        s.Shell.Click("필수임무");

        Assert.Equal("필수임무 확인", s.Shell.DialogTitle);
        Assert.Equal("완료 0 / 2", s.Shell.Game.Overlay.Q<Label>(className: "mission-checklist-progress")!.Text);
        // Stage 2 makes two cards, the healing and one node, and the node comes second.
        Assert.Equal(2, Cards(s).Length);
        Assert.EndsWith("나루 안전 확인", Cards(s)[1], StringComparison.Ordinal);
        s.Shell.Click("전체 도움말");
        Assert.Equal("목표와 기록", s.Shell.DialogTitle);
        Assert.Contains("현재 목표", s.Shell.Texts);
    }

    [Fact]
    public void ASecureFinishStageWithoutRequiredNodesShowsItsVictoryCondition()
    {
        using var s = new MissionBattle(4);
        // With no required nodes there is nothing to count, so the progress label gives the
        // victory condition in place of a tally.
        s.Rules.Stage.required = [];
        s.Rules.Stage.secureFinish = true;
        s.Shell.Game.Missions.RequiredMissionChecklist();
        s.Shell.Headless.Run(0.1);

        var dialog = s.Shell.Game.Overlay.Q("mission-objective-dialog")!;
        Assert.Equal("승리 조건", dialog.Q<Label>(className: "mission-checklist-progress")!.Text);
        Assert.NotNull(dialog.Q("mission-objective-summary"));
        Assert.True(dialog.Layout.Width <= 760);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChecklistCardsTakeTwoColumnsOnceTheBodyIsWideEnough(bool phone)
    {
        using var s = new MissionBattle(4, phone);
        s.Shell.Game.Missions.RequiredMissionChecklist();
        s.Shell.Headless.Run(0.2);
        var width = s.Shell.Game.Overlay.Q<ScrollView>()!.ContentViewport.Layout.Width;
        // The limit is 440 on a phone and 560 otherwise, measured on the scroll view's inner width
        // after layout. Two cards of 47 share a row, and one of 97 fills it.
        var expected = width >= (phone ? 440 : 560) ? 47f : 97f;
        Assert.All(s.Shell.Game.Overlay.Query(className: "mission-check-card").ToList(), c => Assert.Equal(expected, c.Style.Width!.Value.Value));
    }

    [Fact]
    public void AUnitOfTheWrongKindIsToldWhyAndOfferedTheNearestAllyWhoCanDoIt()
    {
        using var s = new MissionBattle(4);
        // Yi is not a support unit, so the mission button opens the conditions instead of the
        // mission.
        s.Rules.State.selected = "yi";
        s.Shell.Click("임무");

        Assert.Equal("임무 수행 조건 · 마을 우물 구호", s.Shell.DialogTitle);
        Assert.Contains(s.Shell.Game.Overlay.Query(className: "mission-condition-row").ToList(), r => r.Q<Label>()!.Text == "병과 · 지원병");
        Assert.Contains(s.Shell.Texts, t => t.Contains("이 임무는 지원병 부대가 수행할 수 있습니다.", StringComparison.Ordinal));
        // The offered button changes the selection in the game state, not just the dialog.
        s.Shell.Click("보급병 선택");
        Assert.Equal("supply", s.Rules.State.selected);
    }

    [Fact]
    public void AReadyUnitsMissionButtonOpensTheMissionDialogDirectly()
    {
        using var s = new MissionBattle(4);
        // The unit is moved and selected directly in the state, so the refresh and the short run
        // are needed before the button can show that the mission is ready.
        var supply = s.Rules.Unit("supply")!;
        (supply.x, supply.y) = (6, 8);
        s.Rules.State.selected = "supply";
        s.Shell.Game.RefreshBattle();
        s.Shell.Headless.Run(0.2);

        var button = s.Shell.Root.Q<Button>("command-mission")!;
        Assert.True(button.HasClass("mission-ready"));
        s.Shell.ClickAt(button);
        Assert.Equal("마을 우물 구호 임무", s.Shell.DialogTitle);
    }
}
