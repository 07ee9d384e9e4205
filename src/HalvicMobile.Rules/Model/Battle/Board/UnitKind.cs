namespace HalvicMobile.Model.Battle.Board;

/// <summary>The values of a unit's kind, specialty and enemy role that the battle rules name.</summary>
public static class UnitKind
{
    public const string Sword = "sword";
    public const string Bow = "bow";
    public const string Cavalry = "cavalry";
    public const string Support = "support";
    public const string Cart = "cart";
    public const string Hwacha = "hwacha";
    public const string Target = "target";

    public const string Spear = "spear";
    public const string Scout = "scout";
    public const string Engineer = "engineer";

    public const string GuardRole = "guard";
    public const string FlankRole = "flank";
    public const string BreachRole = "breach";
}
