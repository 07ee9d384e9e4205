/*
 * Stands in for an ad service with in-memory placeholders: both load methods call back before they
 * return, with a fresh single-use object and a null error. Showing one puts a layer of buttons on
 * the panel, and pressing a button raises Closed. Handlers must be attached before Show, because
 * Opened and Failed are raised inside it.
 */
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Ads;

/// <summary>
/// Ads without a network: every load gives a placeholder that says plainly that it is not an ad, shown as a
/// layer over the window and closed by the player. Callbacks come on the calling thread.
/// </summary>
public sealed class LocalMobileAds(Panel panel) : IMobileAds
{
    public string SampleInterstitialId => "local-sample-interstitial";

    public string SampleRewardedId => "local-sample-rewarded";

    public void SetRequestConfiguration(IReadOnlyList<string> testDeviceIds)
    {
    }

    public void Initialize(Action<object?> completed) => completed(new object());

    public void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> loaded) => loaded(new Placeholder(panel, rewarded: false), null);

    public void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> loaded) => loaded(new Placeholder(panel, rewarded: true), null);

    private sealed class Placeholder(Panel panel, bool rewarded) : IFullScreenAd
    {
        private bool used;

        public event Action? Opened;

        public event Action? Closed;

        public event Action<string>? Failed;

        public bool CanShowAd() => !used;

        public void Show(Action? reward = null)
        {
            if (used)
            {
                Failed?.Invoke("The placeholder was already shown.");
                return;
            }
            // Set before the layer is built and Opened is raised, so a Show called from an Opened
            // handler ends in Failed and not in a second layer.
            used = true;
            var layer = new LocalAdLayer(panel, "local-ad-placeholder", "광고 자리 · 실제 광고가 아닙니다",
                rewarded
                    ? "시험용 자리 표시입니다. 광고망에 연결하지 않으며 아무것도 내려받지 않습니다.\n보상을 받으려면 ‘보상 받고 닫기’를 누르세요."
                    : "시험용 자리 표시입니다. 광고망에 연결하지 않으며 아무것도 내려받지 않습니다.");
            if (rewarded)
            {
                layer.AddButton("보상 받고 닫기", () =>
                {
                    // The reward runs before Closed, so a Closed handler already finds it granted;
                    // the plain close button grants none.
                    reward?.Invoke();
                    Closed?.Invoke();
                });
            }
            layer.AddButton("닫기", () => Closed?.Invoke());
            Opened?.Invoke();
        }

        public void Destroy() => used = true;
    }
}
