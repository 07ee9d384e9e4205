namespace HalvicMobile.Progression.Items;

/// <summary>The values of <c>ItemDefinition.slot</c>. The three worn slots are always walked in this order.</summary>
public static class ItemSlot
{
    public const string Weapon = "weapon";
    public const string Armor = "armor";
    public const string Accessory = "accessory";
    public const string Consumable = "consumable";
    public const string Mission = "mission";
    public const string Record = "record";

    /// <summary>The worn slots, in the order every rule walks them.</summary>
    public static readonly string[] Worn = [Weapon, Armor, Accessory];

    /// <summary>The worn slots of a unit that may not carry a weapon.</summary>
    public static readonly string[] WornWithoutWeapon = [Armor, Accessory];
}
