namespace HalvicMobile.Model.Battle.Tactics;

/// <summary>The six tactics paid with strategy points.</summary>
public static class TacticId
{
    public const string Rally = "rally";
    public const string Morale = "morale";
    public const string Restore = "restore";
    public const string Confuse = "confuse";
    public const string Fire = "fire";
    public const string Disrupt = "disrupt";

    /// <summary>The tactic id the forest fire tick puts on its events.</summary>
    public const string Burn = "burn";
}

/// <summary>One row of the tactic table: its Korean name, base strategy cost and whether it aims at the enemy.</summary>
public sealed record TacticRow(string Id, string Name, int BaseCost, bool AimsAtEnemy);

public static class TacticTable
{
    public static readonly TacticRow[] Rows =
    [
        new(TacticId.Rally, "격려", 8, false),
        new(TacticId.Morale, "고무", 6, false),
        new(TacticId.Restore, "계략 보급", 12, false),
        new(TacticId.Confuse, "혼란", 14, true),
        new(TacticId.Fire, "화계", 12, true),
        new(TacticId.Disrupt, "교란", 10, true),
    ];

    /// <summary>Any id outside the table is named and priced as a disruption.</summary>
    public static TacticRow Find(string? id) => Rows.FirstOrDefault(row => row.Id == id) ?? Rows[5] with { Id = id ?? "" };
}
