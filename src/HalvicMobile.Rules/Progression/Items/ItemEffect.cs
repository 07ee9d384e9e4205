namespace HalvicMobile.Progression.Items;

/// <summary>The special effects an item can carry (<c>ItemDefinition.effect</c>).</summary>
public static class ItemEffect
{
    public const string AntiCavalry = "anti-cavalry";
    public const string SteadyShot = "steady-shot";
    public const string GuardCover = "guard-cover";
    public const string WeatherCover = "weather-cover";
}
