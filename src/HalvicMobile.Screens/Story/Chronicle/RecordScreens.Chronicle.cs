/*
 * Draws the chronicle: a list of eras, a page for one era, and dialogs for single records.
 * DrawChronicle leads to ChronicleChapterView by era id, which lists finished stages from the game
 * catalogue and later outlines from the archive. A finished stage opens a ready-made text, while
 * an outline opens ChronicleEvent, which looks up its arc and the sources that arc cites. The
 * archive is loaded on first use and shared by all three.
 */
using System.Globalization;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;
using HalvicMobile.Story.Chronicle;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    /// <summary>
    /// Null until Chronicle first runs; the empty catalogue used for a missing resource is kept
    /// too, so the load is not repeated.
    /// </summary>
    private ChronicleCatalog? chronicle;

    /// <summary>The chronicle archive, read once; a missing resource counts as an empty catalog.</summary>
    public ChronicleCatalog Chronicle() =>
        chronicle ??= ResourceJson.Read(ui.Host.Resources.LoadText("Chronicle/archive"), StoryJson.Default.ChronicleCatalog) ?? new ChronicleCatalog();

    /// <summary>The "records" page: the player's annals, then one entry per era, and the open ending.</summary>
    public void DrawChronicle()
    {
        // Comes before the first use of ui.Game, whose annals are printed below.
        ui.EnsureGame();
        var archive = Chronicle();
        var page = ui.Page("왕들의 기록", "초반 40스테이지의 기록과 이후 시대의 이야기 구상");
        var scroll = PageScroll(page);
        HalvicMobileUI.Text(scroll, "왕조와 각 병과의 경험을 이어가며 건국부터 해솔 말기까지 진행하는 500장면 구상입니다.", "play-prose");
        HalvicMobileUI.Text(scroll, ui.Game.PlayerAnnalsText(), "note");
        foreach (var era in archive.chapters ?? [])
        {
            if (era is null)
                continue;
            // The heading joins years, king and title, for example "1392–1398 · king · title";
            // null texts simply add nothing.
            var entry = Entry(scroll, Number(era.from) + "–" + Number(era.to) + " · " + era.king + " · " + era.title, era.desire + "\n" + era.conflict);
            var id = era.id;
            ui.Button(entry, "이 시대 이야기", () => ChronicleChapterView(id), "");
        }
        // Placed on the page beside the scroll view, so it does not scroll away with the eras. A
        // missing ending still opens the dialog, with a line saying that there is no record yet.
        ui.Button(page, "열린 결말 구상", () =>
        {
            var ending = archive.ending;
            var body = ending is null
                ? "열린 결말의 기록이 아직 없습니다."
                : Number(ending.branchYear) + "년 이후의 창작 분기\n" + ending.premise + "\n\n" + string.Join("\n\n", ending.epilogue ?? []);
            StoryRecordDialog("열린 결말 · 대체역사 구상", body, "확인", ui.Close);
        }, "");
    }

    /// <summary>An era's page, drawn without a page switch, so "← 돌아가기" still leads before the chronicle.</summary>
    public void ChronicleChapterView(int eraId)
    {
        ui.EnsureGame();
        // Show is not used here, so the previous page has to be emptied by hand before the new one
        // is drawn.
        ui.Content.Clear();
        var archive = Chronicle();
        if ((archive.chapters ?? []).FirstOrDefault(c => c?.id == eraId) is not { } era)
            return;
        var page = ui.Page(era.king + " · " + era.title, Number(era.from) + "–" + Number(era.to));
        var scroll = PageScroll(page);
        HalvicMobileUI.Text(scroll, era.change + "\n" + era.legacy, "play-prose");
        HalvicMobileUI.Text(scroll, "제작된 장면", "card-title");
        var game = ui.Game;
        // Finished stages carry no era id and are matched by king through InEra. Stage 12 falls
        // under "태조" whatever its monarch text says, and could appear under another era too if
        // that text names its king.
        foreach (var stage in (game.Catalog.stages ?? []).Where(s => s is not null && InEra(s, era.king)))
        {
            var entry = Entry(scroll, Number(stage.number) + ". " + stage.year + " · " + stage.title, stage.objective ?? "");
            // The record is put together while the page is drawn, so the dialog shows the annal as
            // it stood then.
            var record = stage.history + "\n\n" + stage.note + game.AnnalForStage(stage.number);
            var title = stage.title ?? "";
            ui.Button(entry, "사건과 고증 기록", () => StoryRecordDialog(title, record, "확인", ui.Close), "");
        }
        HalvicMobileUI.Text(scroll, "후속 시대 개요 · 스테이지 연번 재배분 전", "card-title");
        // Outlines are matched by era id, and both limits are exclusive: id 41 in 1434 is listed,
        // while id 40 or the year 1433 is left out. This keeps the outlines to what follows the
        // first 40 stages.
        foreach (var outline in (archive.stages ?? []).Where(s => s is not null && s.chapter == eraId && s.id > 40 && s.year > 1433))
        {
            var entry = Entry(scroll, Number(outline.id) + ". " + Number(outline.year) + " · " + outline.name + " · " + outline.mode, outline.objective ?? "");
            var arc = outline.arc;
            ui.Button(entry, "사건과 고증 기록", () => ChronicleEvent(arc), "");
        }
        // Goes through Show, unlike the way in, so the list is opened as a page of its own.
        ui.Button(page, "시대 목록으로", () => ui.Show("records"), "");
    }

    /// <summary>A stage belongs to an era whose king its monarch names; the founder's era also holds stages 1 to 20.</summary>
    private static bool InEra(GameStage stage, string? king) =>
        (!string.IsNullOrEmpty(king) && (stage.monarch ?? "").Contains(king, StringComparison.Ordinal))
        || (king == "태조" && stage.number <= 20);

    /// <summary>An arc's record, with a button per source that opens only a web address.</summary>
    public void ChronicleEvent(string? arcId)
    {
        var archive = Chronicle();
        // An outline whose arc is not in the archive opens no dialog.
        if ((archive.arcs ?? []).FirstOrDefault(a => a is not null && a.id == arcId) is not { } arc)
            return;
        // The flag changes just the first heading, marking the text as invention or as history;
        // the sections after it are the same for both.
        var body = (arc.isAlternate ? "대체역사 창작 분기\n" : "역사적 배경\n") + arc.fact + "\n\n이야기 도입\n" + arc.opening
            + "\n\n전개\n" + arc.turn + "\n\n마무리\n" + arc.ending + "\n\n" + arc.verification;
        ui.Dialog(arc.title ?? "", body, "확인", ui.Close, false);
        // The dialog must be open by now, because the source buttons are added to its scrolling
        // text, found by class name in the overlay. If that view is absent, the record is shown
        // without sources.
        if (ui.Overlay.Q<ScrollView>(className: "dialog-reading") is not { } reading)
            return;
        var cited = arc.sourceIds ?? [];
        // Sources appear in the archive's order, not in the order the arc cites them, and a cited
        // id without a source is passed over.
        foreach (var source in (archive.sources ?? []).Where(s => s is not null && cited.Contains(s.id)))
        {
            var url = source.url;
            ui.Button(reading, "근거 · " + source.title, () => ui.Host.Services.OpenUrl(url), "");
            HalvicMobileUI.Text(reading, source.scope ?? "", "play-small");
        }
    }

    /// <summary>
    /// Returns the card so that the caller can add its button, which then lands below the two
    /// texts.
    /// </summary>
    private Element Entry(Element parent, string heading, string detail)
    {
        var entry = ui.Box(parent, "stage-entry chronicle-entry");
        StackEntry(entry);
        HalvicMobileUI.Text(entry, heading, "card-title");
        HalvicMobileUI.Text(entry, detail, "play-small");
        return entry;
    }

    /// <summary>
    /// A record card reads top to bottom: heading, text, then its button. The stage list's "stage-entry" rule lays
    /// its cards out as one row, which would run these texts into each other.
    /// </summary>
    internal static void StackEntry(Element entry)
    {
        // Set on the element itself so that it overrides the row layout of the "stage-entry"
        // class; ArtSounds uses it for its cards as well.
        entry.Style.FlexDirection = FlexDirection.Column;
        entry.Style.AlignItems = Align.Stretch;
        entry.Style.PaddingTop = 8;
        entry.Style.PaddingBottom = 8;
    }

    private static ScrollView PageScroll(Element page)
    {
        var scroll = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        scroll.Style.FlexGrow = 1;
        // Stretches the content to the full width of the view, which the gallery's own Scroll
        // helper does not do.
        scroll.ContentContainer.Style.Width = Length.Percent(100);
        page.Add(scroll);
        return scroll;
    }

    /// <summary>
    /// Invariant formatting keeps years and stage numbers the same under any device language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
