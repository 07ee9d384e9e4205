namespace HalvicMobile.Services.Ads;

/// <summary>
/// Transition ads. <c>finished</c> is called exactly once per <see cref="Show"/>, also when nothing could be
/// shown; <c>opened</c> at most once, and only before it.
/// </summary>
public interface IHalvicInterstitialProvider
{
    bool IsReady(HalvicAdPlacement placement);

    void Show(HalvicAdPlacement placement, Action opened, Action finished);
}
