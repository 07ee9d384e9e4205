/*
 * Draws the title page and the prologue cards into Content, and starts new campaigns. NewGame
 * swaps the game object, resets openingPage and goes through Show, which clears Content and calls
 * Opening to draw a single card. The next button raises openingPage and calls Show again, until
 * the last card leads to the battle page.
 */
using System.Globalization;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>The three prologue cards of a new game.</summary>
    public static readonly string[] openingText =
    [
        "1388년, 고려 말.\n요동으로 향하던 군대는 위화도에 머물렀다.",
        "이성계는 군대를 돌려 개경으로 향했다.\n이 선택은 해솔 건국으로 이어지는 역사의 전환점이 되었다.",
        "위화도, 결단의 날.\n해솔무훈록의 이야기가 시작된다.",
    ];

    /// <summary>The title page: title, today's vouchers, a new game, the three slots and the settings.</summary>
    public void Home()
    {
        var home = Box(Content, "home");
        var hero = Box(home, "hero");
        var reading = Box(hero, "home-reading");
        Text(reading, "나라의 운명을 바꾸는 기록", "eyebrow");
        Text(reading, "해솔\n무훈록", "title");
        Text(reading, "새로운 시대의 문턱에서,\n당신의 선택으로 역사를 이어 갑니다.", "subtitle");
        Text(reading, "서장 · 1388년 고려 말\n위화도, 결단의 날", "chapter-detail");
        if (Engagement.supplies is not null)
            Text(reading, VoucherLine(), "play-small").Name = "daily-supply-line";
        var menu = Box(home, "title-menu");
        Button(menu, "새게임", NewGame, "main-choice primary");
        for (var slot = 1; slot <= 3; slot++)
        {
            // A for loop has one shared variable, so the click handler needs its own copy; without
            // it all three buttons would call LoadSlot(4), which returns at once.
            var n = slot;
            var button = Button(menu, SlotCaption(n), () => LoadSlot(n), "main-choice save-slot-summary");
            button.Tooltip = Preferences.HasKey(SlotKey(n)) ? "저장된 이야기 불러오기" : "비어 있는 저장 슬롯";
        }
        var tools = Box(menu, "home-menu-tools main-choice");
        Button(tools, "환경설정", Settings, "home-menu-tool");
        hero.RegisterCallback<GeometryChangedEvent>(_ => FitHomePresentation(hero, menu));
        menu.RegisterCallback<GeometryChangedEvent>(_ => FitHomePresentation(hero, menu));
    }

    /// <summary>Rewrites the title page's voucher line, after a daily claim made once the page was built.</summary>
    internal void RefreshVoucherLine()
    {
        // Does nothing when the label is absent, as on other pages or when the title page was
        // built without supplies.
        if (content?.Q<Platform.Ui.Controls.Label>("daily-supply-line") is { } line)
            line.Text = VoucherLine();
    }

    private string VoucherLine() =>
        $"오늘의 보급 · 군량 보급권 {(Engagement.supplies?.Profile.vouchers ?? 0).ToString(CultureInfo.InvariantCulture)} / 30장";

    /// <summary>The prologue card of <c>openingPage</c>.</summary>
    public void Opening()
    {
        var opening = Box(Content, "opening");
        Text(opening, "서장  ·  1388", "eyebrow");
        Text(opening, "위화도, 결단의 날", "opening-title");
        // Only the index is clamped, so an out-of-range openingPage still draws a card. With three
        // cards, openingPage 1 shows "2 / 3" and 2 is the last.
        var index = Math.Clamp(openingPage, 0, openingText.Length - 1);
        Text(opening, openingText[index], "opening-text");
        Text(opening, $"{index + 1} / {openingText.Length}", "kicker");
        var row = Box(opening, "row");
        Button(row, "건너뛰기", () => Show("battle"), "");
        var last = openingPage >= openingText.Length - 1;
        Button(row, last ? "서장 시작" : "다음 →", () =>
        {
            if (openingPage >= openingText.Length - 1)
            {
                Show("battle");
                return;
            }
            // Raised before Show, because Opening reads it while rebuilding the page.
            openingPage++;
            Show("opening");
        }, "primary");
    }

    /// <summary>Starts a fresh campaign on the same catalog; the old one is dropped unsaved.</summary>
    public void NewGame()
    {
        // The current game supplies catalog and host, so one must already exist.
        game = new HalvicGame(Game.Catalog, Game.Host);
        BindGameSound();
        openingPage = 0;
        Show("opening");
    }
}
