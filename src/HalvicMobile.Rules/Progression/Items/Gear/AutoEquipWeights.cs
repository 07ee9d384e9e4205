/*
 * Supplies the multipliers AutoEquipScore applies to a trial unit's figures, chosen by the
 * officer's kind.
 */
namespace HalvicMobile.Progression.Items.Gear;

/// <summary>How much auto-equip values each figure, by the officer's kind.</summary>
internal sealed record AutoEquipWeights(string? Kind, int Attack, int Defense, int Range, int Move, int StrategyRecovery)
{
    /// <summary>
    /// For a bow, one point of range scores 15, as much as five of attack.
    /// </summary>
    private static readonly AutoEquipWeights[] Table =
    [
        new("cart", 0, 4, 0, 5, 4),
        new("support", 1, 4, 0, 5, 10),
        new("bow", 3, 2, 15, 4, 4),
        new("cavalry", 3, 2, 2, 4, 4),
    ];

    private static readonly AutoEquipWeights Other = new(null, 3, 2, 0, 4, 4);

    public static AutoEquipWeights For(string? kind)
    {
        foreach (var row in Table)
        {
            if (row.Kind == kind)
                return row;
        }
        // Null and unlisted kinds end here.
        return Other;
    }
}
