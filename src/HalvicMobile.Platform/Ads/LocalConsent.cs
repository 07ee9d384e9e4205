using HalvicMobile.Platform.Storage;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Ads;

/// <summary>
/// Consent kept on the device: the question is asked once and the answer stored in the preferences, and the
/// privacy options form asks it again. Nothing leaves the device. Callbacks come on the calling thread.
/// </summary>
public sealed class LocalConsent(Panel panel, PreferenceStore preferences) : IConsentInformation
{
    /// <summary>1 when the player agreed to ads, 0 when refused; absent until asked.</summary>
    public const string AnswerKey = "Ads.LocalConsent";

    public bool CanRequestAds => preferences.GetInt(AnswerKey, 0) == 1;

    public bool PrivacyOptionsRequired => preferences.HasKey(AnswerKey);

    public void Update(Action<string?> completed) => completed(null);

    public void LoadAndShowConsentFormIfRequired(Action<string?> dismissed)
    {
        if (preferences.HasKey(AnswerKey))
        {
            dismissed(null);
            return;
        }
        Ask(dismissed);
    }

    public void ShowPrivacyOptionsForm(Action<string?> dismissed) => Ask(dismissed);

    private void Ask(Action<string?> dismissed)
    {
        var layer = new LocalAdLayer(panel, "local-consent", "광고 표시에 동의하시겠어요?",
            "보급권 보상 광고와 이야기 사이의 광고를 보여 드려도 될까요?\n이 기기 밖으로 보내는 정보는 없습니다. 환경설정에서 언제든 바꿀 수 있습니다.");
        layer.AddButton("동의", () => Answer(1, dismissed));
        layer.AddButton("동의하지 않음", () => Answer(0, dismissed));
    }

    private void Answer(int value, Action<string?> dismissed)
    {
        preferences.SetInt(AnswerKey, value);
        dismissed(preferences.Flush() ? null : preferences.LastError);
    }
}
