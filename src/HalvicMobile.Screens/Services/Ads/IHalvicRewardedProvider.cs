namespace HalvicMobile.Services.Ads;

/// <summary>
/// The voucher ad. <c>finished</c> is called exactly once per <see cref="ShowRewarded"/>; <c>opened</c> and
/// <c>earned</c> at most once each, and only before it.
/// </summary>
public interface IHalvicRewardedProvider
{
    bool IsRewardedReady { get; }

    void ShowRewarded(Action opened, Action earned, Action finished);
}
