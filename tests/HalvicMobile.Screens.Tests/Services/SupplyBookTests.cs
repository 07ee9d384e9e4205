/*
 * Checks the daily supply vouchers: claiming one per Korean day, storing them under a cap,
 * spending them on grain and earning them from an advertisement. Each test gets its own
 * preferences folder and a clock moved by hand. Book builds a new supply book over that folder, so
 * calling it again stands for a restart and shows what was really stored, while a book kept in a
 * variable shows what is in memory. Battle supplies the game state that decides whether a voucher
 * may be spent.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Storage;
using HalvicMobile.Services;
using HalvicMobile.Services.Supplies;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Services;

public sealed class SupplyBookTests : IDisposable
{
    /// <summary>
    /// Shared by the whole class so that the stage catalog is read once; Battle takes its catalog
    /// and host but puts its own state in a new game.
    /// </summary>
    private static readonly HalvicGame Template = new(StageCatalogResource.Read(new ResourceStore(Shell.ShellSession.Assets)), new Model.Hosting.GameHost());

    private readonly string folder = Directory.CreateTempSubdirectory("halvic-supplies-").FullName;
    /// <summary>
    /// 14:59 UTC is 23:59 in Korea, so the clock starts one minute before the Korean date changes.
    /// </summary>
    private readonly ManualClock clock = new(new DateTime(2026, 3, 1, 14, 59, 0));
    private readonly List<string> warnings = [];

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>A book over the same preferences file, as a new start of the game would build it.</summary>
    private HalvicDailySupplies Book() =>
        new(HalvicEngagementRules.InForce(null), new PreferenceStore(folder), clock, warnings.Add);

    /// <summary>
    /// Nine hours on, 14:59 is still 23:59 of 1 March, 15:00 is midnight of 2 March, and 23:00 on
    /// 31 December is already 8:00 in the next year.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, 1, 14, 59, "20260301")]
    [InlineData(2026, 3, 1, 15, 0, "20260302")]
    [InlineData(2026, 12, 31, 23, 0, "20270101")]
    public void The_korea_date_is_utc_plus_nine(int y, int m, int d, int h, int min, string date) =>
        Assert.Equal(date, HalvicDailySupplies.KoreaDate(new DateTime(y, m, d, h, min, 0, DateTimeKind.Utc)));

    [Fact]
    public void One_voucher_per_korea_day_across_restarts_and_none_while_the_clock_is_set_back()
    {
        Assert.True(Book().ClaimToday(out var first));
        Assert.Equal(1, first);
        Assert.False(Book().ClaimToday(out _));
        // One minute takes the clock to 15:00 UTC, which is 2 March in Korea, so a second voucher
        // is due.
        clock.Advance(60);
        Assert.True(Book().ClaimToday(out _));
        Assert.Equal(2, Book().Profile.vouchers);
        // The Korean date is now 27 February, earlier than the stored 2 March. Were the dates only
        // compared for being different, setting the clock back would earn a voucher.
        clock.StartUtc = clock.StartUtc.AddDays(-3);
        Assert.False(Book().ClaimToday(out _));
        // Four days forward from there is 3 March in Korea, later than the last stored claim, so
        // claims open again.
        clock.StartUtc = clock.StartUtc.AddDays(4);
        Assert.True(Book().ClaimToday(out _));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_full_store_stamps_the_day_and_grants_nothing()
    {
        var book = Book();
        book.Profile.vouchers = 30;
        book.Save();
        // The claim counts as made although nothing fits under the cap of 30. The stamped date
        // means that spending a voucher later the same day does not reopen the claim.
        Assert.True(Book().ClaimToday(out var granted));
        Assert.Equal(0, granted);
        Assert.Equal(("20260301", 30), (Book().Profile.lastDailyDate, Book().Profile.vouchers));
    }

    /// <summary>
    /// The rows are cut-off JSON, a JSON null, a count of the wrong type, and a negative count with
    /// a null list. Each must give zero vouchers and an empty date, which leaves today's claim
    /// open.
    /// </summary>
    [Theory]
    [InlineData("{ \"vouchers\": ")]
    [InlineData("null")]
    [InlineData("{ \"vouchers\": \"many\" }")]
    [InlineData("{ \"vouchers\": -4, \"redeemedStages\": null }")]
    public void A_damaged_profile_reads_as_a_fresh_one_and_the_day_is_granted(string stored)
    {
        var preferences = new PreferenceStore(folder);
        preferences.SetString(HalvicDailySupplies.Key, stored);
        preferences.Flush();
        var book = Book();
        Assert.Equal((0, ""), (book.Profile.vouchers, book.Profile.lastDailyDate));
        Assert.True(book.ClaimToday(out var granted));
        Assert.Equal(1, granted);
    }

    [Fact]
    public void Vouchers_above_the_cap_are_clamped_on_reading()
    {
        var preferences = new PreferenceStore(folder);
        preferences.SetString(HalvicDailySupplies.Key, "{ \"vouchers\": 99 }");
        // Book opens its own store over the folder, so the value must be written out before it can
        // be read there.
        preferences.Flush();
        Assert.Equal(30, Book().Profile.vouchers);
    }

    [Fact]
    public void Redemption_is_once_per_stage_of_a_campaign_and_a_restart_does_not_reopen_it()
    {
        var book = Book();
        // Set in memory only; the later read of 4 from a new book shows that Redeem itself saves
        // the profile.
        book.Profile.vouchers = 5;
        var game = Battle(11, grain: 1);
        game.State.phase = GamePhase.Preparation;
        Assert.False(book.Redeem(game));
        Assert.Equal("전투 중 군량이 부족할 때 사용할 수 있습니다.", book.SupplyStatus(game));
        game.State.phase = GamePhase.Playing;
        Assert.True(book.Redeem(game));
        Assert.Equal((2, 4), (game.State.grain, Book().Profile.vouchers));
        Assert.Equal("보급권으로 군량 1개 보충 · 이 스테이지의 추가 보급 완료", game.State.message);

        // Carrying over the campaign id makes this the same stage of the same campaign, as after a
        // restart. The next two checks change one part each: another stage, then another campaign,
        // and both may redeem.
        var restarted = Battle(11, grain: 0, campaign: game.State.campaignId);
        Assert.False(book.CanRedeem(restarted));
        Assert.Equal("이 스테이지의 추가 보급을 이미 받았습니다. 재시작해도 추가 지급하지 않습니다.", book.SupplyStatus(restarted));
        Assert.True(book.CanRedeem(Battle(14, grain: 0, campaign: game.State.campaignId)));
        Assert.True(book.CanRedeem(Battle(11, grain: 0)));
    }

    /// <summary>
    /// The last row is the allowed case; the rows before it each break one condition: full grain,
    /// no voucher, a replay, the tutorial stage or a story stage.
    /// </summary>
    [Theory]
    [InlineData(11, "playing", 3, false, 1, "군량이 가득 차 있습니다. 군량을 사용한 뒤 보충할 수 있습니다.")]
    [InlineData(11, "playing", 0, false, 0, "보급권이 없습니다. 매일 첫 접속에 1장을 받거나 광고 시청 보상으로 3장을 받을 수 있습니다.")]
    [InlineData(11, "playing", 2, true, 1, "다시 보기에서는 보급권을 사용하지 않습니다.")]
    [InlineData(1, "playing", 0, false, 1, "튜토리얼에서는 기본 군량으로 사용법을 배웁니다.")]
    [InlineData(12, "playing", 0, false, 1, "이야기 스테이지에는 군량을 보급할 필요가 없습니다.")]
    [InlineData(11, "playing", 2, false, 1, "보급권 1장으로 군량 1개를 보충할 수 있습니다.")]
    public void The_supply_status_names_the_first_reason_and_only_its_last_case_redeems(int stage, string phase, int grain, bool replay, int vouchers, string status)
    {
        var book = Book();
        book.Profile.vouchers = vouchers;
        var game = Battle(stage, grain);
        (game.State.phase, game.State.replay) = (phase, replay);
        Assert.Equal(status, book.SupplyStatus(game));
        Assert.Equal(status == "보급권 1장으로 군량 1개를 보충할 수 있습니다.", book.CanRedeem(game));
    }

    /// <summary>
    /// With a cap of 30, 27 + 3 just fits and 28 + 3 does not. The refused grant must leave 28, not
    /// fill up to 30 with part of the reward.
    /// </summary>
    [Theory]
    [InlineData(27, true, "광고 시청 보상으로 보급권 3장을 보관합니다. 군량이 가득 차 있거나 이번 스테이지에서 이미 보급받았어도 다음 스테이지를 위해 모아둘 수 있습니다.")]
    [InlineData(28, false, "보급권은 최대 30장 보관합니다. 광고 보상 3장을 모두 보관할 공간이 있을 때 시청할 수 있습니다.")]
    public void The_voucher_ad_is_offered_only_when_all_three_fit(int vouchers, bool allowed, string status)
    {
        var book = Book();
        book.Profile.vouchers = vouchers;
        book.Save();
        var game = Battle(11, grain: 3);
        game.State.phase = GamePhase.Preparation;
        Assert.Equal((allowed, status), (book.CanWatchVoucherAdvertisement(game), book.VoucherAdvertisementStatus(game)));
        Assert.Equal(allowed, book.GrantAdvertisementVouchers());
        Assert.Equal(allowed ? 30 : 28, Book().Profile.vouchers);
        // The phase is judged before the room: both rows now hold too many vouchers for another
        // three, yet the status speaks of the phase.
        game.State.phase = GamePhase.Result;
        Assert.Equal("전투 준비 또는 전투 중에 광고 보급권을 받을 수 있습니다.", book.VoucherAdvertisementStatus(game));
    }

    private static HalvicGame Battle(int stage, int grain, string? campaign = null)
    {
        var game = new HalvicGame(Template.Catalog, Template.Host);
        // StartStage sets up the state, so the chosen grain, phase and campaign must be written
        // after it. Without a campaign argument the game keeps its own id.
        game.StartStage(stage, false);
        game.State.grain = grain;
        game.State.phase = GamePhase.Playing;
        if (campaign is not null)
            game.State.campaignId = campaign;
        return game;
    }
}
