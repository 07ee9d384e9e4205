/*
 * Builds the review library, a dialog of topic buttons, and the page each button opens. The two
 * call each other: a page's button reopens the library, which is built anew each time. Nothing
 * here records a training step or finishes a topic, and the column count follows the width of the
 * reading area.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    /// <summary>The reading width from which the library shows two buttons a row.</summary>
    private const float TwoColumnWidth = 440;

    /// <summary>"튜토리얼 복습": every topic's explanation, to reread at any time; reading marks nothing learned.</summary>
    public void ShowCoachLibrary()
    {
        ui.Dialog("튜토리얼 복습", "", "돌아가기", ui.Close, true);
        if (Overlay?.Q(className: "dialog")?.Q<ScrollView>() is not { } reading)
            return;
        // The dialog was opened with an empty body text, whose label is removed before the grid
        // takes its place.
        reading.Q<Label>(className: "dialog-body")?.RemoveFromHierarchy();
        var grid = ui.Box(reading, "coach-reference-grid");
        (grid.Style.FlexDirection, grid.Style.FlexWrap) = (FlexDirection.Row, FlexWrap.Wrap);
        foreach (var (caption, topic, heading, second) in CoachTopics.Library)
        {
            var button = ui.Button(grid, caption, () => ShowLibraryTopic(caption, CoachTopics.LibraryText(topic, heading, second)), "coach-reference-button");
            // Each button takes 47% plus 1% margin on both sides, so two fill 98% of a row and a
            // third wraps.
            var style = button.Style;
            (style.Width, style.MinWidth) = (Length.Percent(47), 0);
            (style.MarginLeft, style.MarginRight) = (Length.Percent(1), Length.Percent(1));
            (style.Height, style.MinHeight, style.FontSize) = (44, 44, 15);
        }
        // The width is known only after layout, so the columns are fitted on each geometry change.
        reading.RegisterCallback<GeometryChangedEvent>(_ => FitLibrary(reading, grid));
    }

    private void ShowLibraryTopic(string caption, string text) =>
        ui.Dialog(caption, text, "목록으로 돌아가기", ShowCoachLibrary, true);

    /// <summary>Two columns when the reading area is wide enough, else one.</summary>
    private static void FitLibrary(ScrollView reading, Element grid)
    {
        var width = reading.ContentViewport.Layout.Width;
        // Before layout the width may not be a finite number; the 47% set at creation then stays.
        if (!float.IsFinite(width))
            return;
        // At 440 this gives two columns; at 439 each button takes 97% and, with margins, 99% of
        // its own row.
        var percent = Length.Percent(width >= TwoColumnWidth ? 47 : 97);
        foreach (var button in grid.Query<Button>())
            button.Style.Width = percent;
    }
}
