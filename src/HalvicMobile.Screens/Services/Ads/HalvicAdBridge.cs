namespace HalvicMobile.Services.Ads;

/// <summary>
/// Where the screens find the ads. An empty entry means ads are off, and every caller then goes on without
/// one. Like the sound director, the entries belong to the thread that runs the game.
/// </summary>
public static class HalvicAdBridge
{
    [ThreadStatic]
    private static IHalvicInterstitialProvider? provider;

    [ThreadStatic]
    private static IHalvicRewardedProvider? rewardedProvider;

    public static IHalvicInterstitialProvider? Provider
    {
        get => provider;
        set => provider = value;
    }

    public static IHalvicRewardedProvider? RewardedProvider
    {
        get => rewardedProvider;
        set => rewardedProvider = value;
    }
}
