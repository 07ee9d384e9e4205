/*
 * Checks the daily voucher through the whole game, run by EngagementShell without ads. A new day
 * is made by advancing the headless clock and then giving the host focus, after which a short run
 * lets the game react. Results are read from the shown texts, the dialog title and the supplies
 * profile. The cases cover the first start, a full store, a day change behind an open dialog and
 * an unreadable stored profile.
 */
using HalvicMobile.Services.Supplies;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Services;

public sealed class DailyRewardTests
{
    [Fact]
    public void The_first_start_of_a_day_offers_the_voucher_and_the_title_line_shows_it()
    {
        // The constructor runs the game up to its shell, so the reward dialog is already open when
        // it returns.
        using var shell = new EngagementShell(withAds: false);
        Assert.Equal("오늘의 군량 보급", shell.DialogTitle);
        Assert.Contains("보유 1 / 30장", shell.Texts);
        Assert.Contains("군량 보급권 +1장", shell.Texts);
        Assert.Contains("오늘의 보급 · 군량 보급권 1 / 30장", shell.Texts);
        shell.Click("돌아가기");
        Assert.Null(shell.DialogTitle);
        Assert.DoesNotContain("광고 개인정보 설정", shell.Texts);
    }

    [Fact]
    public void A_full_store_on_a_new_day_at_the_title_page_says_so_and_grants_nothing()
    {
        using var shell = new EngagementShell(withAds: false);
        shell.Click("돌아가기");
        var book = shell.Ui.Engagement.supplies!;
        // Sets the count straight to the cap of 30, so the next day's grant has no room.
        book.Profile.vouchers = 30;
        shell.Headless.Clock.Advance(86400);
        shell.Headless.Host.Focus(true);
        shell.Headless.Run(0.2);
        Assert.Equal("오늘의 군량 보급", shell.DialogTitle);
        Assert.Contains("보급권 창고가 가득 찼습니다", shell.Texts);
        Assert.Contains("보유 한도에 도달해 추가 지급되지 않습니다.", shell.Texts);
        Assert.Contains("오늘의 보급 · 군량 보급권 30 / 30장", shell.Texts);
        Assert.Equal(30, book.Profile.vouchers);
    }

    [Fact]
    public void A_new_day_away_from_the_title_page_waits_for_the_dialog_to_close_and_then_toasts()
    {
        // One hour after 14:00 UTC is 15:00 UTC, midnight on a clock nine hours ahead; the date
        // key checked below is likewise one day past the UTC date.
        using var shell = new EngagementShell(withAds: false, utc: new DateTime(2026, 3, 1, 14, 0, 0));
        shell.OnStage(2);
        shell.Ui.Settings();
        shell.Headless.Clock.Advance(3600);
        shell.Headless.Host.Focus(true);
        shell.Headless.Run(0.2);
        Assert.Equal("환경설정", shell.DialogTitle);
        // The open settings dialog holds back the grant as well as its message: the count is still
        // 1 until the dialog closes.
        Assert.Equal(1, shell.Ui.Engagement.supplies!.Profile.vouchers);
        shell.Click("닫기");
        Assert.Contains("오늘의 군량 보급권 +1장 · 보급 창고 2 / 30", shell.Texts);

        shell.Ui.Engagement.supplies.Profile.vouchers = 30;
        shell.Headless.Clock.Advance(86400);
        shell.Headless.Host.Focus(true);
        // The run is long enough for the earlier toast to be gone too, so the search below would
        // find only a lingering or new one.
        shell.Headless.Run(3.2);
        // The day is marked as handled even though the full store took nothing.
        Assert.Equal(("20260303", 30), (shell.Ui.Engagement.supplies.Profile.lastDailyDate, shell.Ui.Engagement.supplies.Profile.vouchers));
        Assert.DoesNotContain(shell.Texts, t => t.StartsWith("오늘의 군량 보급권", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_profile_harms_no_save_and_the_next_start_grants_the_day()
    {
        // Kept outside both shells' own folders, because disposing a shell deletes its root and
        // the second must find what the first stored.
        var data = Directory.CreateTempSubdirectory("halvic-daily-").FullName;
        try
        {
            string saved;
            // The block disposes the first game before the second opens the same data folder.
            using (var first = new EngagementShell(withAds: false, data: data))
            {
                first.OnStage(2);
                first.Ui.SaveProgress(1);
                saved = first.Headless.Host.Preferences.GetString(HalvicMobileUI.SlotKey(1));
                // JSON cut off after the comma, so it can't be parsed; a count of 1 in the next
                // start shows that the 7 was not salvaged.
                first.Headless.Host.Preferences.SetString(HalvicDailySupplies.Key, "{ \"vouchers\": 7, ");
                first.Headless.Host.Preferences.Flush();
            }
            using var second = new EngagementShell(withAds: false, data: data);
            Assert.Contains("보유 1 / 30장", second.Texts);
            Assert.Equal(saved, second.Headless.Host.Preferences.GetString(HalvicMobileUI.SlotKey(1)));
            second.Click("돌아가기");
            // Click needs the exact label, so the full text is looked up by its slot prefix first.
            second.Click(second.Texts.First(t => t.StartsWith("저장1", StringComparison.Ordinal)));
            Assert.Equal(("battle", 2), (second.Ui.Current, second.Ui.Game.State.stage));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }
}
