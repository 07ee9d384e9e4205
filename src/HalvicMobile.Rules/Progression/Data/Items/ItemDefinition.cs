namespace HalvicMobile.Progression.Data.Items;

/// <summary>One item of the item catalog.</summary>
public sealed class ItemDefinition
{
    public string? id;
    public string? name;
    public string? sheet;

    /// <summary>"weapon", "armor", "accessory", "consumable", "mission" or "record".</summary>
    public string? slot;

    /// <summary>Unit kinds that may wear it, split on "," without trimming; empty means every kind.</summary>
    public string? roles;
    public string? mode;
    public string? note;
    public string? source;
    public string? dating;
    public string? effect;
    public int effectValue;
    public int cell;
    public int year;
    public int attack;
    public int defense;
    public int heal;
    public int move;
    public int range;
    public int moraleRecovery;
    public int strategyRecovery;
    public int rainDefense;
    public int columns = 4;
    public int rows = 4;
    public int unlockStage;

    /// <summary>Copies given when the item becomes available; negative lets the slot decide.</summary>
    public int initialCount = -1;
    public int shopPrice;
}
