/*
 * Builds a record dialog on the shared overlay and pages its text to the height the dialog can
 * get. StoryRecordDialog creates the elements once and hands them to a RecordView; from then on
 * scheduled passes call Repaginate. That method measures the whole text, settles the dialog's
 * preferred height, and cuts pages with StoryRecordPager only once the height has stopped
 * changing. The page buttons move the view's index through Step and Show. The nullable fields of
 * RecordView must be filled before a scheduled pass runs, because Repaginate and Show dereference
 * them.
 */
using System.Globalization;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;
using HalvicMobile.Story.Records;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    /// <summary>
    /// A record in a dialog that sizes itself to its text and pages what does not fit. With
    /// <see cref="HalvicMobileUI.Close"/> as its action it is a reader with one "돌아가기" button.
    /// </summary>
    public void StoryRecordDialog(string title, string? body, string confirm, Action accept)
    {
        ArgumentNullException.ThrowIfNull(accept);
        var phone = ui.PhoneTouchUI;
        var layer = ui.Overlay;
        // The overlay layer is reused, so the class, back handler and children of its earlier
        // content have to go before this dialog is added.
        layer.RemoveClass("battle-choice-overlay");
        ui.OverlayBack = null;
        layer.Clear();
        layer.Style.Display = Display.Flex;
        var dialog = ui.Box(layer, "dialog");
        dialog.AddClass("story-record-paged");
        var layout = new StoryRecordLayout();
        // The dialog and the view hold the same layout object, so a preferredHeight written in
        // Repaginate can be read from the dialog's UserData.
        dialog.UserData = layout;
        var heading = HalvicMobileUI.Text(dialog, title, "dialog-title");
        heading.Style.FlexShrink = 0;
        heading.Style.MarginBottom = 8;
        heading.Style.FontSize = phone ? 21 : 26;
        var reading = ui.Box(dialog, "story-record-layout");
        reading.Name = "story-record-layout";
        reading.Style.FlexDirection = FlexDirection.Row;
        reading.Style.FlexGrow = 1;
        // A zero minimum lets this row shrink below its text height; heading, pager and footer
        // have shrink 0 and keep theirs.
        reading.Style.MinHeight = 0;
        reading.Style.Overflow = Overflow.Hidden;
        var portrait = RecordPortrait(reading, title, phone);
        var page = HalvicMobileUI.Text(reading, "", "dialog-body");
        page.Name = "story-record-page";
        // Basis 0 with grow 1 gives the page the width left beside the portrait, whatever the
        // length of its text.
        var ps = page.Style;
        (ps.FlexGrow, ps.FlexShrink, ps.FlexBasis, ps.MinWidth, ps.MinHeight, ps.MarginBottom) = (1, 1, 0, 0, 0, 0);
        ps.FontSize = phone ? 18 : 22;
        ps.WhiteSpace = WhiteSpace.Normal;
        ps.TextAlign = TextAlign.Left;
        ps.VerticalAlign = VerticalAlign.Top;
        var pager = ui.Box(dialog, "story-record-pager");
        pager.Style.FlexDirection = FlexDirection.Row;
        pager.Style.FlexShrink = 0;
        (pager.Style.MarginTop, pager.Style.MarginBottom) = (6, 6);
        // A null body becomes an empty text, which the pager turns into one blank page.
        var view = new RecordView(body ?? "", page, reading, dialog, heading, layout, portrait);
        var previous = ui.Button(pager, "← 이전 기록", () => view.Step(-1), "");
        view.count = HalvicMobileUI.Text(pager, "", "play-small");
        view.count.Style.FlexGrow = 1;
        view.count.Style.TextAlign = TextAlign.Center;
        view.count.Style.FontSize = 16;
        var next = ui.Button(pager, "다음 기록 →", () => view.Step(1), "");
        foreach (var button in new[] { previous, next })
        {
            (button.Style.MinHeight, button.Style.Height, button.Style.FontSize) = (0, 32, 16);
            (button.Style.PaddingTop, button.Style.PaddingBottom) = (2, 2);
        }
        (view.previous, view.next, view.pager) = (previous, next, pager);
        var footer = ui.Box(dialog, "row");
        footer.Style.FlexShrink = 0;
        view.footer = footer;
        // Matches only the method group ui.Close itself. A lambda that calls Close has another
        // target and method name, so it would get both buttons.
        var single = accept.Target == ui && accept.Method.Name == nameof(HalvicMobileUI.Close);
        if (!single)
            ui.Button(footer, "돌아가기", ui.Close, "");
        // Close runs before accept, so a dialog that accept opens is not closed again by this
        // handler. In reader mode accept is Close itself and is skipped, which keeps it to one
        // call.
        var primary = ui.Button(footer, single ? "돌아가기" : confirm, () =>
        {
            ui.Close();
            if (!single)
                accept();
        }, "primary");
        // Basis 0 and equal grow make the footer buttons share the width evenly, whatever their
        // captions.
        foreach (var button in footer.Children.OfType<Button>())
        {
            (button.Style.FlexGrow, button.Style.FlexBasis, button.Style.MinHeight) = (1, 0, 0);
            button.Style.Height = phone ? 36 : 40;
            button.Style.FontSize = phone ? 17 : 19;
            (button.Style.PaddingTop, button.Style.PaddingBottom) = (3, 3);
        }
        // Both geometry callbacks and view.repage restart this one item, which moves the work out
        // of the layout event that asked for it.
        var repage = dialog.Schedule.Execute(() => Repaginate(view));
        void Later(GeometryChangedEvent _) => repage.ExecuteLater(0);
        reading.RegisterCallback<GeometryChangedEvent>(Later);
        page.RegisterCallback<GeometryChangedEvent>(Later);
        view.repage = () => repage.ExecuteLater(0);
        dialog.Schedule.Execute(() =>
        {
            ui.FitResponsiveDialog(dialog);
            Repaginate(view);
        });
        primary.Focusable = true;
        primary.Focus();
    }

    /// <summary>The speaker's portrait when the title names a catalog character; none otherwise.</summary>
    private Image? RecordPortrait(Element reading, string title, bool phone)
    {
        var art = ui.Story.SpeakerPortrait(title);
        // With no portrait the method adds nothing to the row, and Repaginate drops the portrait
        // from its height sums.
        if (art.Length == 0)
            return null;
        var image = AddArtImage(reading, art, 140);
        image.Name = "story-record-portrait";
        if (art.StartsWith(PortraitPrefix.ChapterThree, StringComparison.Ordinal) && ui.Figures.ThirdChapterSheet() is { crops: { Length: > 0 } crops } sheet)
        {
            // The third-chapter sheet packs its figures tightly: the isolated frame leaves out the neighbours' edges.
            var index = Array.FindIndex(crops, crop => crop.id == art[PortraitPrefix.ChapterThree.Length..]);
            // The text after the prefix is the crop id. When no crop has it, or no isolated frame
            // comes back, the image keeps the sprite it already had.
            if (index >= 0 && ui.Figures.IsolatedFrame(sheet.resource ?? "", index, IsolationMode.Base) is { } isolated)
                image.Sprite = isolated;
        }
        if (image.Sprite is not null)
            image.Sprite = ui.Figures.SizedFigure(image.Sprite);
        image.ScaleMode = ScaleMode.Fit;
        image.Style.MarginBottom = 0;
        image.Style.Width = phone ? 76 : 96;
        image.Style.AlignSelf = Align.Center;
        image.Style.MarginRight = 12;
        // The picture takes no pointer input.
        image.PickingMode = PickingMode.Ignore;
        return image;
    }

    /// <summary>Fits the dialog to its text first, then pages the text into the reading row it got.</summary>
    private void Repaginate(RecordView view)
    {
        // A page that is not attached to a panel has no measurer, so there is nothing to fit yet.
        if (view.page.Panel?.TextMeasurer is not { } measurer)
            return;
        var width = StoryScene.ContentWidth(view.page);
        var readingHeight = StoryScene.ContentHeight(view.reading) - 4;
        var font = view.page.Computed.FontSize;
        // The negated comparisons also reject NaN, which a plain "width <= 1" test would let
        // through.
        if (!(width > 1) || !(readingHeight > 1))
            return;
        var textHeight = measurer.Measure(view.full, view.page.Computed, width).Y;
        if (float.IsNaN(textHeight))
            return;
        var dc = view.dialog.Computed;
        var footer = view.footer!;
        // Height of the dialog outside the reading row. The pager is left out because it may be
        // hidden; its share is the 44 used below, equal to its 32-unit buttons plus margins of 6
        // and 6.
        var chrome = StoryScene.Px(dc.PaddingTop) + StoryScene.Px(dc.PaddingBottom) + dc.BorderTopWidth + dc.BorderBottomWidth
            + view.heading.Layout.Height + StoryScene.Px(view.heading.Computed.MarginBottom)
            + footer.Layout.Height + StoryScene.Px(footer.Computed.MarginTop) + StoryScene.Px(footer.Computed.MarginBottom) + 12;
        var overlay = ui.Overlay;
        var (ow, oh) = (StoryScene.ContentWidth(overlay), StoryScene.ContentHeight(overlay));
        var landscape = ow >= oh;
        // For a landscape overlay 540 high and chrome of 150, the dialog may take floor(421.2) =
        // 421, which leaves 271 for reading.
        var available = Math.Max(1, MathF.Floor((landscape ? 0.78f : 0.88f) * oh) - chrome);
        var needed = textHeight + 8;
        var fits = needed <= available;
        view.pager!.Style.Display = fits ? Display.None : Display.Flex;
        var portraitCap = Math.Min(landscape ? 110 : 90, available);
        // With 271 available, a text of 100 needs 108 and a portrait raises that to 110, so the
        // dialog prefers 260. A text that does not fit gets 271 - 44 = 227 beside a visible pager,
        // and the dialog prefers the full 421.
        var wanted = fits ? Math.Min(available, Math.Max(needed, view.portrait is not null ? portraitCap : 0)) : Math.Max(1, available - 44);
        var preferred = MathF.Floor(chrome + wanted + (fits ? 0 : 44));
        // A new height makes the reading height measured above stale, so the dialog is refitted
        // and another pass is queued instead of paging now. The half-unit tolerance stops that
        // cycle once the height settles.
        if (MathF.Abs(view.layout.preferredHeight - preferred) > 0.5f)
        {
            view.layout.preferredHeight = preferred;
            ui.FitResponsiveDialog(view.dialog);
            view.repage?.Invoke();
            return;
        }
        if (view.portrait is not null)
            view.portrait.Style.Height = Math.Min(portraitCap, readingHeight);
        // The text never changes, so the same width, height and font would give the same pages.
        // The starting values of -1 let the first pass through.
        if (MathF.Abs(width - view.lastWidth) < 0.5f && MathF.Abs(readingHeight - view.lastHeight) < 0.5f && font == view.lastFont)
            return;
        (view.lastWidth, view.lastHeight, view.lastFont) = (width, readingHeight, font);
        // Pages are measured with the same style and width as the full text. The index is kept
        // over a new cut, and Show clamps it if there are now fewer pages.
        view.pages = StoryRecordPager.Pages(view.full, text => measurer.Measure(text, view.page.Computed, width).Y, readingHeight);
        view.Show();
    }

    /// <summary>What one open record dialog keeps for its handlers.</summary>
    private sealed class RecordView(string full, Label page, Element reading, Element dialog, Label heading, StoryRecordLayout layout, Image? portrait)
    {
        public readonly string full = full;
        public readonly Label page = page;
        public readonly Element reading = reading;
        public readonly Element dialog = dialog;
        public readonly Label heading = heading;
        public readonly StoryRecordLayout layout = layout;
        public readonly Image? portrait = portrait;
        /// <summary>
        /// Empty until the first completed Repaginate; Show does nothing while it is.
        /// </summary>
        public List<string> pages = [];
        public int index;
        /// <summary>
        /// Set after construction, because the button handlers capture the view and so need it to
        /// exist first.
        /// </summary>
        public Label? count;
        public Button? previous;
        public Button? next;
        public Element? footer;
        public Element? pager;
        public Action? repage;
        public float lastWidth = -1;
        public float lastHeight = -1;
        public float lastFont = -1;

        public void Step(int by)
        {
            // May step outside the list; Show brings the index back into range.
            index += by;
            Show();
        }

        public void Show()
        {
            if (pages.Count == 0)
                return;
            index = Math.Clamp(index, 0, pages.Count - 1);
            page.Text = pages[index];
            // The index counts from zero and the label from one, so index 0 of three pages reads
            // "1 / 3".
            count!.Text = (index + 1).ToString(CultureInfo.InvariantCulture) + " / " + pages.Count.ToString(CultureInfo.InvariantCulture);
            previous!.SetEnabled(index > 0);
            next!.SetEnabled(index + 1 < pages.Count);
        }
    }
}
