namespace HalvicMobile.Platform.Ads;

/// <summary>
/// The consent service: whether ads may be requested, the consent form and the privacy options form. Every
/// callback is called once with an error message or null, and may arrive on any thread.
/// </summary>
public interface IConsentInformation
{
    /// <summary>Whether ads may be requested now.</summary>
    bool CanRequestAds { get; }

    /// <summary>Whether the player must be offered a way to change the answer.</summary>
    bool PrivacyOptionsRequired { get; }

    void Update(Action<string?> completed);

    /// <summary>Asks the consent question when it has no answer yet; <paramref name="dismissed"/> comes either way.</summary>
    void LoadAndShowConsentFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptionsForm(Action<string?> dismissed);
}
