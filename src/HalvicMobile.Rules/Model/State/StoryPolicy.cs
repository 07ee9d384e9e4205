namespace HalvicMobile.Model.State;

/// <summary>The grouped story choices whose "policy:" flag later rules read.</summary>
public static class StoryPolicy
{
    public const string Field = "field";
    public const string Road = "road";
    public const string Relief = "relief";
    public const string Defense = "defense";
    public const string WinterWatch = "winter-watch";
    public const string WinterSupply = "winter-supply";
    public const string NorthMedicine = "north-medicine";
    public const string NorthWatch = "north-watch";
}
