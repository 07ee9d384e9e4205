namespace HalvicMobile.Progression.Data.Items;

/// <summary>One player unit's weapon, armour and accessory; an empty string is an empty slot.</summary>
public sealed class UnitEquipment
{
    public string? unitId;
    public string weapon = "";
    public string armor = "";
    public string accessory = "";
}
