using System.Globalization;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Storage;

namespace HalvicMobile.Services.Supplies;

/// <summary>
/// The voucher book: one voucher on the first visit of each Korea calendar day, three for a watched rewarded
/// ad, and one grain for a voucher once per stage of a campaign.
/// </summary>
public sealed partial class HalvicDailySupplies
{
    public const string Key = "HalvicUI.DailySupplies.v1";

    /// <summary>Vouchers granted for one rewarded ad.</summary>
    public const int AdvertisementVouchers = 3;

    private readonly HalvicEngagementRules rules;
    private readonly PreferenceStore preferences;
    private readonly IClock clock;
    private readonly Action<string> warn;

    /// <summary>Reads the stored profile; a missing or damaged one gives a fresh profile and is not written back.</summary>
    public HalvicDailySupplies(HalvicEngagementRules rules, PreferenceStore preferences, IClock clock, Action<string> warn)
    {
        this.rules = rules;
        this.preferences = preferences;
        this.clock = clock;
        this.warn = warn;
        var stored = preferences.HasKey(Key) ? ResourceJson.Read(preferences.GetString(Key), ServicesJson.Default.HalvicSupplyProfile) : null;
        Profile = stored ?? new HalvicSupplyProfile();
        Profile.vouchers = Math.Clamp(Profile.vouchers, 0, rules.voucherCap);
        Profile.redeemedStages ??= [];
        Profile.lastDailyDate ??= "";
    }

    public HalvicSupplyProfile Profile { get; }

    /// <summary>The Korea calendar date (UTC + 9 hours) as "yyyyMMdd"; the device's time zone plays no part.</summary>
    public static string KoreaDate(DateTime utcNow) => utcNow.AddHours(9).ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Claims today's voucher once per Korea date. The date is stamped even when the store is full, so that day's
    /// voucher is forfeit; a clock set back claims nothing until the date passes the stored one again.
    /// </summary>
    public bool ClaimToday(out int granted)
    {
        granted = 0;
        var today = KoreaDate(clock.UtcNow);
        if (string.CompareOrdinal(Profile.lastDailyDate ?? "", today) >= 0)
            return false;
        granted = Math.Min(rules.dailyVouchers, rules.voucherCap - Profile.vouchers);
        Profile.vouchers += granted;
        Profile.lastDailyDate = today;
        Save();
        return true;
    }

    /// <summary>Writes the profile and flushes; a failed flush is logged and play goes on with the book in memory.</summary>
    public void Save()
    {
        preferences.SetString(Key, ServicesJson.Write(Profile, ServicesJson.Default.HalvicSupplyProfile));
        if (!preferences.Flush())
            warn($"Supply vouchers not saved: {preferences.LastError}");
    }

    public static string StageKey(HalvicGame game) => $"{game.State.campaignId}:{game.State.stage.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>Whether all three vouchers of an ad fit in the store.</summary>
    public bool CanStoreAdvertisementVouchers => rules.voucherCap - Profile.vouchers > AdvertisementVouchers - 1;

    /// <summary>Grants the three vouchers of a watched ad, only when all of them fit.</summary>
    public bool GrantAdvertisementVouchers()
    {
        if (!CanStoreAdvertisementVouchers)
            return false;
        Profile.vouchers += AdvertisementVouchers;
        Save();
        HalvicSoundDirector.Cue("sfx-pickup");
        return true;
    }

    /// <summary>Spends a voucher for one grain; the stage key stays, so a restart does not reopen it.</summary>
    public bool Redeem(HalvicGame game)
    {
        if (!CanRedeem(game))
            return false;
        Profile.vouchers--;
        Profile.redeemedStages!.Add(StageKey(game));
        Save();
        game.State.grain++;
        game.State.message = "보급권으로 군량 1개 보충 · 이 스테이지의 추가 보급 완료";
        HalvicSoundDirector.Cue("sfx-pickup");
        return true;
    }
}
