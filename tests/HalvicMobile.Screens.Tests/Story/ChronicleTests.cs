/*
 * Checks the chronicle on the records page: its eras, the stage outlines under them, the links to
 * sources, and what remains when the archive is missing. Two tests swap in the small archive below
 * through WithArchive, so their expectations rest on its entries; the stage count still comes from
 * the shipped catalog. The last test removes the archive instead.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Story;

public sealed class ChronicleTests
{
    /// <summary>
    /// Only stage 41 may be listed. Stage 40 shares its year and chapter, so its id must be what
    /// rules it out. Stage 42 is dated 1433, inside its chapter's 1418 to 1450, and must still be
    /// left out, so the check on years is stricter than the chapter's range. Chapter 4 has no
    /// change or legacy, and of the sources only the first is a web address with a host.
    /// </summary>
    private const string Archive = """
        {
          "chapters": [
            { "id": 1, "from": 1388, "to": 1398, "king": "태조", "title": "건국", "desire": "새 나라", "conflict": "왕자의 난",
              "change": "도읍을 옮겼다.", "legacy": "법전을 남겼다." },
            { "id": 4, "from": 1418, "to": 1450, "king": "세종", "title": "문치", "desire": "백성", "conflict": "북방" }
          ],
          "arcs": [
            { "id": "north", "title": "북방의 길", "fact": "사실", "opening": "도입", "turn": "전개", "ending": "마무리",
              "verification": "고증", "isAlternate": true, "sourceIds": ["web", "file", "ftp", "relative"] }
          ],
          "stages": [
            { "id": 41, "chapter": 4, "year": 1440, "name": "북방 순찰", "mode": "호위", "objective": "수송대를 지킨다.", "arc": "north" },
            { "id": 40, "chapter": 4, "year": 1440, "name": "너무 이른 장면", "mode": "", "objective": "", "arc": "north" },
            { "id": 42, "chapter": 4, "year": 1433, "name": "너무 이른 해", "mode": "", "objective": "", "arc": "north" }
          ],
          "sources": [
            { "id": "web", "title": "실록", "url": "https://example.org/annals", "scope": "기록 범위" },
            { "id": "file", "title": "파일", "url": "file:///etc/passwd", "scope": "" },
            { "id": "ftp", "title": "다른 방식", "url": "ftp://example.org/x", "scope": "" },
            { "id": "relative", "title": "상대 주소", "url": "/annals", "scope": "" }
          ],
          "ending": { "branchYear": 1450, "premise": "가정", "epilogue": ["하나", "둘"] }
        }
        """;

    /// <summary>
    /// Supplies the text as UTF-8 bytes under the archive's asset path, in place of the shipped
    /// one.
    /// </summary>
    private static StoryPlayer WithArchive() =>
        new StoryPlayer(extraAssets: new Dictionary<string, byte[]> { ["Chronicle/archive.json"] = System.Text.Encoding.UTF8.GetBytes(Archive) }).NewGame();

    [Fact]
    public void The_founders_era_lists_the_first_twenty_stages_and_later_outlines_keep_to_their_years()
    {
        using var p = WithArchive();
        p.Ui.Show("records");
        p.Headless.Run(0.3);
        p.Shot("chronicle");
        Assert.Equal(2, p.Ui.Content.Query(className: "chronicle-entry").Count());
        // The era buttons share one text, so position picks the era: the first is chapter 1 and
        // the last is chapter 4.
        p.Click(p.Ui.Content.Query<Button>().First(b => b.Text == "이 시대 이야기"));
        var titles = p.Ui.Content.Query<Label>(className: "card-title").Select(l => l.Text).ToList();
        // Stage cards are told from other cards by a leading digit. Taking t[0] requires that no
        // card title is empty.
        Assert.Equal(p.Game.Catalog.stages!.Count(s => s.number <= 20), titles.Count(t => char.IsDigit(t[0])));
        Assert.Equal("records", p.Ui.Current);
        p.Click("시대 목록으로");
        p.Click(p.Ui.Content.Query<Button>().Last(b => b.Text == "이 시대 이야기"));
        // The titles are read again because the earlier list describes the first era.
        titles = p.Ui.Content.Query<Label>(className: "card-title").Select(l => l.Text).ToList();
        Assert.Contains("41. 1440 · 북방 순찰 · 호위", titles);
        // Both unwanted stages have this phrase in their names, so one check covers them.
        Assert.DoesNotContain(titles, t => t.Contains("너무 이른", StringComparison.Ordinal));
    }

    [Fact]
    public void Sources_open_only_web_addresses_with_a_host()
    {
        using var p = WithArchive();
        p.Ui.Records.ChronicleEvent("north");
        p.Headless.Run(0.3);
        // The archive marks this event as alternate, which puts the notice of a fictional branch
        // ahead of the fact.
        Assert.StartsWith("대체역사 창작 분기\n사실", p.Ui.Overlay.Q<Label>(className: "dialog-body")!.Text, StringComparison.Ordinal);
        foreach (var title in new[] { "실록", "파일", "다른 방식", "상대 주소" })
            p.Click("근거 · " + title);
        // Four sources are pressed and one link opens; the file, ftp and relative addresses must
        // lead nowhere.
        Assert.Equal([new Uri("https://example.org/annals")], p.Headless.OpenedLinks);
    }

    [Fact]
    public void A_missing_archive_shows_the_intro_and_the_annals_without_eras()
    {
        using var p = new StoryPlayer(withoutAssets: ["Chronicle/archive.json"]).NewGame();
        p.Ui.Show("records");
        p.Headless.Run(0.3);
        // No eras can be listed without the archive, but the introduction and the ending outline
        // do not depend on it and must still open.
        Assert.Empty(p.Ui.Content.Query(className: "chronicle-entry"));
        Assert.Contains(p.Ui.Content.Query<Label>(className: "play-prose"), l => l.Text.StartsWith("왕조와 각 병과", StringComparison.Ordinal));
        p.Click("열린 결말 구상");
        Assert.NotNull(p.Ui.Overlay.Q(className: "story-record-paged"));
    }
}
