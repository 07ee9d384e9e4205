/*
 * Builds the in-play menu dialog and sizes its buttons. BattleMenu fills a fixed top row and a
 * scrolling area, choosing the stage operations by stage, phase and stored checkpoint. Both button
 * groups get fixed sizes at once, but the card grid depends on a measured width, so FitGrid runs
 * through the dialog's scheduler and again after geometry changes. The number formatter N also
 * serves the confirmation dialogs.
 */
using System.Globalization;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>The in-play game menu: save, resume, reference pages, tools and the stage operations.</summary>
    public void BattleMenu()
    {
        var state = Game.State;
        Game.RequestCoach("save");
        // Opening a shell dialog clears the overlay's children but keeps its classes, so the one
        // left by a choice popup is taken off here.
        Overlay.RemoveClass("battle-choice-overlay");
        var dialog = OpenShellDialog(null, "game-menu-dialog", "game-menu-tidy");
        Text(dialog, "게임 메뉴", "dialog-title");
        Text(dialog, $"{N(state.stage)}장 · 군자금 {N(state.gold)} · 군량 {N(state.grain)}", "game-menu-summary");
        var frequent = Box(dialog, "game-menu-frequent");
        var frequentButtons = new[]
        {
            Button(frequent, "저장하기", SaveSlots, "game-menu-save"),
            Button(frequent, "이어하기", Close, "game-menu-resume"),
        };
        Text(dialog, "장수·기록·보급을 확인할 수 있습니다.", "game-menu-section");
        var reading = ReadingArea(dialog);
        reading.AddClass("game-menu-content");
        var grid = Box(reading, "game-menu-grid");
        Button(grid, "장수 정보", () => Show("officers"), "");
        Button(grid, "이야기 기록", () => Show("records"), "");
        Button(grid, "소품 / 음향", () => Show("art"), "");
        Button(grid, "보급 창고", Depot.SupplyDepot, "");
        Button(grid, "환경설정", Settings, "");
        var operations = Box(reading, "game-menu-operations");
        var operationButtons = new List<Button> { Button(operations, "튜토리얼 복습", Coach.ShowCoachLibrary, "") };
        // Relearning is offered only on a first run of the early stages: stage 3 shows it, while
        // stage 4 or a replayed stage 3 does not.
        if (state.stage <= 3 && !state.replay)
            operationButtons.Add(Button(operations, "튜토리얼 다시 배우기", Coach.RestartTrainingGuide, ""));
        if (state.phase is GamePhase.Playing or GamePhase.Preparation)
            operationButtons.Add(Button(operations, "스테이지 다시 시작", ConfirmStageRestart, ""));
        if (HasCampaignCheckpoint())
            operationButtons.Add(Button(operations, "앱 중단 기록 복구", ConfirmCheckpointRestore, ""));
        operationButtons.Add(Button(operations, "메인 메뉴", ConfirmMainMenu, "game-menu-leave"));
        Text(reading, "다시 시작·복구·메인 메뉴 이동은 확인창을 거쳐 진행합니다.", "game-menu-operation-note");
        foreach (var button in frequentButtons)
            SetButtonSize(button, 48, 20);
        foreach (var button in operationButtons)
            SetButtonSize(button, 40, 15);
        // The viewport may have no width yet, so the first fit is scheduled. Geometry changes
        // re-arm the same item with no delay instead of restyling the cards inside the event.
        var fit = dialog.Schedule.Execute(() => FitGrid(reading, grid, 44, 17, 2));
        dialog.RegisterCallback<GeometryChangedEvent>(_ => fit.ExecuteLater(0));
    }

    /// <summary>Lays grid cards out in 3, 2 or 1 columns by the reading area's width.</summary>
    private static void FitGrid(ScrollView reading, Element grid, float height, float fontSize, float padding)
    {
        var width = reading.ContentViewport.Layout.Width;
        // The negated test also returns for a NaN width, which a plain "width <= 1" would let
        // through.
        if (!(width > 1))
            return;
        // Two percentage points of each column's share are left free as a gap: 700 units give
        // three columns of about 31.3 percent, 400 give two of 48, and 300 give one of 98.
        var percent = (100f / GridColumns(width)) - 2;
        foreach (var button in grid.Query<Button>())
        {
            // Equal inline values are not written again, so the geometry callback settles.
            var style = button.Style;
            style.Width = Length.Percent(percent);
            style.Height = height;
            style.MinHeight = height;
            style.FontSize = fontSize;
            style.PaddingTop = padding;
            style.PaddingBottom = padding;
        }
    }

    /// <summary>Three columns from 600 units, two from 380, else one.</summary>
    internal static int GridColumns(float width) => width >= 600 ? 3 : width >= 380 ? 2 : 1;

    /// <summary>
    /// The minimum is set with the height so that a larger minimum from a style sheet does not keep
    /// the button taller.
    /// </summary>
    private static void SetButtonSize(Button button, float height, float fontSize)
    {
        button.Style.Height = height;
        button.Style.MinHeight = height;
        button.Style.FontSize = fontSize;
    }

    /// <summary>
    /// Digits come without group separators, so 2400 stays "2400", and the minus sign does not vary
    /// with the device's region.
    /// </summary>
    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
