namespace HalvicMobile.Progression.Items;

/// <summary>The values of <c>ItemDefinition.mode</c> for weapons.</summary>
public static class WeaponModes
{
    public const string Melee = "melee";
    public const string Spear = "spear";
    public const string Bow = "bow";
    public const string Hwacha = "hwacha";
}
