namespace HalvicMobile.Command.Missions;

/// <summary>What the next enemy turn would do to one ally on one cell: total damage and how many enemies hit it.</summary>
internal sealed record ThreatForecast(int damage = 0, int attackers = 0)
{
    public static ThreatForecast None { get; } = new();
}
