namespace HalvicMobile.Progression.Annals;

/// <summary>The deed ids that count for the people and for the army, tested on bare node and choice ids.</summary>
internal static class AnnalDeeds
{
    public const string ChoicePrefix = "choice:";
    public const string EscortSafe = "escort-safe";

    public static readonly string[] Civilian = ["north", "people", "relief", "field"];

    public static readonly string[] Army =
        ["road", "defense", "north-watch", "north-medicine", "winter-supply", "winter-watch"];
}
