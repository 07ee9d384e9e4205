/*
 * Fills a slot with one ad at a time. Load sends the request and Loaded, posted to the main
 * thread, either stores the ad or sets when to try again.
 */
using HalvicMobile.Platform.Ads;

namespace HalvicMobile.Services.Ads;

public sealed partial class HalvicAdMobProvider
{
    private void LoadInterstitial() => Load(interstitialSlot, InterstitialId, ads.LoadInterstitial);

    private void LoadRewarded() => Load(rewardedSlot, RewardedId, ads.LoadRewarded);

    private void Load(AdSlot slot, string unitId, Action<string, Action<IFullScreenAd?, string?>> request)
    {
        if (!Allowed || slot.Loading || slot.Held is not null)
            return;
        // Remembered so that an ad requested before the privacy form opened is recognised and
        // destroyed on arrival.
        var inventory = inventoryGeneration;
        slot.Loading = true;
        request(unitId, (ad, error) => Post(() => Loaded(slot, inventory, ad, error)));
    }

    private void Loaded(AdSlot slot, int inventory, IFullScreenAd? ad, string? error)
    {
        slot.Loading = false;
        if (inventory != inventoryGeneration || !Allowed)
        {
            // Started before a privacy form, or consent was withdrawn: the next frame loads again if it may.
            ad?.Destroy();
            return;
        }
        if (error is not null || ad is null)
        {
            ad?.Destroy();
            // Backoff is read before the count rises, so successive failures wait 30, 60, 120, 240
            // and then 300 seconds.
            slot.NextLoad = Now + slot.Backoff();
            slot.Failures++;
            return;
        }
        slot.Held = ad;
        slot.LoadedAt = Now;
        slot.Failures = 0;
    }
}
