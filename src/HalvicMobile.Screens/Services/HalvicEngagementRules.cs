namespace HalvicMobile.Services;

/// <summary>
/// The engagement rules "Engagement/rules". Only the ad cooldown, the open timeout, the tutorial skip and the
/// first ad stage come from the file; the voucher and grain limits are fixed, since screens print them.
/// </summary>
public sealed class HalvicEngagementRules
{
    public float adCooldownSeconds = 180;
    public float adOpenTimeoutSeconds = 10;
    public bool skipTutorialAds = true;
    public int firstAdStage = 30;
    public int dailyVouchers = 1;
    public int voucherCap = 30;
    public int maxGrain = 3;

    /// <summary>The rules in force: the file's values within their bounds, and the fixed limits.</summary>
    public static HalvicEngagementRules InForce(string? text)
    {
        var rules = ResourceJson.Read(text, ServicesJson.Default.HalvicEngagementRules) ?? new HalvicEngagementRules();
        rules.adCooldownSeconds = float.IsFinite(rules.adCooldownSeconds) ? Math.Max(120, rules.adCooldownSeconds) : 180;
        rules.adOpenTimeoutSeconds = float.IsFinite(rules.adOpenTimeoutSeconds) ? Math.Clamp(rules.adOpenTimeoutSeconds, 3, 15) : 10;
        rules.dailyVouchers = 1;
        rules.voucherCap = 30;
        rules.maxGrain = 3;
        return rules;
    }
}
