/*
 * Builds the save-slot dialog and the confirmation shown before a record is replaced. An empty
 * slot's button calls SaveProgress directly, while an occupied one goes through
 * ConfirmSaveOverwrite, which either saves or returns to the slots. Nothing is stored here;
 * SaveProgress does the writing and shows the result.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>The save-slot dialog: the current progress and one card per slot.</summary>
    public void SaveSlots()
    {
        var state = Game.State;
        Game.RequestCoach("save");
        var dialog = OpenShellDialog(BattleMenu, "save-slots-tidy");
        Text(dialog, "저장 슬롯 선택", "dialog-title");
        var phase = state.phase switch
        {
            GamePhase.Preparation => "출전 준비",
            GamePhase.Playing => "진행 중",
            _ => "이야기·결과",
        };
        Text(dialog, $"현재 진행 · {N(state.stage)}장 · {N(state.turn)}턴 · {phase}", "save-current-summary");
        var reading = ReadingArea(dialog);
        var grid = Box(reading, "save-slots-grid");
        for (var slot = 1; slot <= 3; slot++)
            SaveSlotCard(grid, slot);
        Text(dialog, "기록이 있는 슬롯에 저장할 때는 덮어쓰기 여부를 다시 확인합니다.", "save-slots-note");
        var footer = Box(dialog, "row save-slots-footer");
        foreach (var button in new[]
        {
            Button(footer, "게임 이어하기", Close, ""),
            Button(footer, "나가기", ConfirmExit, ""),
            Button(footer, "뒤로", BattleMenu, ""),
        })
            SetButtonSize(button, 40, 16);
        // Widths are known only after layout, so the cards are fitted on each geometry change.
        reading.RegisterCallback<GeometryChangedEvent>(_ => FitCards(reading, grid));
    }

    /// <summary>
    /// The slot arrives as a parameter, so each card's click handler keeps its own number.
    /// </summary>
    private void SaveSlotCard(Element grid, int slot)
    {
        // Tests only that a record exists, not that it can be read; a caption without a time shows
        // a request to check the record instead.
        var occupied = Preferences.HasKey(SlotKey(slot));
        var caption = SlotCaption(slot);
        var card = Box(grid, "save-slot-card");
        card.Name = "save-slot-card-" + N(slot);
        var heading = Box(card, "save-slot-heading");
        Text(heading, "저장 " + N(slot), "save-slot-name");
        Text(heading, occupied ? "기록 있음" : "빈 슬롯", "save-slot-badge");
        Text(card, occupied ? CaptionStage(caption, slot) : "저장된 기록 없음", "save-slot-stage");
        var time = occupied ? CaptionTime(caption) ?? "저장 기록을 확인해 주세요." : "새 기록을 저장할 수 있습니다.";
        Text(card, time, "save-slot-time");
        var save = Button(card, occupied ? "이 슬롯에 저장" : "새로 저장",
            occupied ? () => ConfirmSaveOverwrite(slot) : () => SaveProgress(slot), "save-slot-action");
        save.Style.Height = 40;
        save.Style.MinHeight = 40;
    }

    /// <summary>Cards in 3, 2 or 1 columns by the reading area's width.</summary>
    private static void FitCards(ScrollView reading, Element grid)
    {
        var width = reading.ContentViewport.Layout.Width;
        // Written as a negation so that NaN, for which any comparison is false, returns here along
        // with widths up to 1.
        if (!(width > 1))
            return;
        // Two points of each share are left free: three columns give about 31.3 percent, two give
        // 48 and one gives 98.
        var percent = Length.Percent((100f / GridColumns(width)) - 2);
        foreach (var card in grid.Children)
            card.Style.Width = percent;
    }

    /// <summary>Asks before a slot's record is replaced by the current progress.</summary>
    public void ConfirmSaveOverwrite(int slot)
    {
        var state = Game.State;
        var caption = SlotCaption(slot);
        // Dialog supplies the frame only: its text area and button row are emptied and refilled
        // below, so the button and Close action passed here do not remain.
        Dialog($"저장 {N(slot)} · 덮어쓰기 확인", "", "이 기록으로 덮어쓰기", Close, false);
        var dialog = Overlay.Q(className: "dialog")!;
        dialog.AddClass("save-overwrite-tidy");
        var reading = dialog.Q<ScrollView>()!;
        reading.Clear();
        Text(reading, "기존 기록을 현재 진행으로 바꿀까요?", "overwrite-question");
        var comparison = Box(reading, "overwrite-comparison");
        var old = Box(comparison, "overwrite-card");
        Text(old, "기존 기록", "overwrite-label");
        Text(old, CaptionStage(caption, slot), "overwrite-stage");
        Text(old, CaptionTime(caption) ?? "저장 기록을 확인해 주세요.", "overwrite-description");
        var next = Box(comparison, "overwrite-card overwrite-new");
        Text(next, "새로 저장할 진행", "overwrite-label");
        Text(next, $"{N(state.stage)}장 · {N(state.turn)}턴", "overwrite-stage");
        Text(next, "현재 진행을 저장합니다.\n다른 저장 슬롯은 유지됩니다.", "overwrite-description");
        var row = dialog.Q(className: "row")!;
        var warning = new Label("덮어쓰면 이 슬롯의 기존 기록으로 돌아갈 수 없습니다.");
        warning.AddClass("overwrite-warning");
        // Placed just above the buttons; the row must be a direct child of the dialog for its
        // index to be found.
        dialog.Insert(dialog.IndexOf(row), warning);
        row.Clear();
        row.AddClass("overwrite-actions");
        void BackToSlots()
        {
            Close();
            SaveSlots();
        }
        SetButtonSize(Button(row, "취소", BackToSlots, ""), 42, 16);
        SetButtonSize(Button(row, "이 기록으로 덮어쓰기", () =>
        {
            // Closed first because SaveProgress opens its own dialog, for success or failure,
            // which a later Close would dismiss.
            Close();
            SaveProgress(slot);
        }, "overwrite-confirm"), 42, 16);
        // Makes the back key do the same as the cancel button, since Back runs overlayBack while
        // an overlay is open.
        overlayBack = BackToSlots;
    }
}
