namespace HalvicMobile.Progression.Items;

/// <summary>Item ids that the rules name themselves.</summary>
public static class ItemIds
{
    /// <summary>Grain: counted in <c>GameState.grain</c>, never by a stock line, never traded.</summary>
    public const string Grain = "supplies-00";
    public const string DefaultWeapon = "weapons-01";
    public const string JangmuWeapon = "weapons-02";
    public const string RangedWeapon = "weapons-03";
    public const string HwachaWeapon = "c7-hwacha";
    public const string MountedSpear = "c3-spear";

    /// <summary>Most copies that spoils, the shop and follow-up grants stack to.</summary>
    public const int StockCap = 99;
}
