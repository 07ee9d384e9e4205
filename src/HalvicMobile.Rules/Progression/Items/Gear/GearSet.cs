using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Progression.Items.Gear;

/// <summary>
/// The items that count for a unit in its three slots (null where a slot is empty or its item does
/// not count), and the catalog item the weapon slot names whatever its fit.
/// </summary>
internal readonly record struct GearSet(ItemDefinition? Weapon, ItemDefinition? Armor, ItemDefinition? Accessory,
    ItemDefinition? NamedWeapon)
{
    public int MoraleRecovery => Math.Clamp((Weapon?.moraleRecovery ?? 0) + (Armor?.moraleRecovery ?? 0) + (Accessory?.moraleRecovery ?? 0), 0, 2);

    public int StrategyRecovery => Math.Clamp((Weapon?.strategyRecovery ?? 0) + (Armor?.strategyRecovery ?? 0) + (Accessory?.strategyRecovery ?? 0), 0, 1);
}
