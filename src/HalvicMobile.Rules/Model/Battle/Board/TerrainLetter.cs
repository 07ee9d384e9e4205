namespace HalvicMobile.Model.Battle.Board;

/// <summary>The letters of a stage's map rows. Any letter not named here is open ground.</summary>
public static class TerrainLetter
{
    public const char Open = '.';
    public const char Forest = 'f';
    public const char Hills = 'm';
    public const char DefenceBase = 'c';
    public const char SupplyBase = 'v';
    public const char Mud = ';';
    public const char Bridge = '=';
    public const char Road = ':';
    public const char Water = '~';
    public const char Gate = 'G';
    public const char Obstacle = '#';

    /// <summary>Every rule treats a cost at or above this as a cell the unit cannot enter.</summary>
    public const int Impassable = 9999;

    /// <summary>Percent of a blow's damage that lands on a unit standing on the letter.</summary>
    public static int DamagePercent(char letter) => letter switch
    {
        DefenceBase or Hills => 70,
        Forest => 80,
        SupplyBase => 90,
        _ => 100,
    };

    /// <summary>Defence percent shown to the player for the letter.</summary>
    public static int ShownDefense(char letter) => letter switch
    {
        DefenceBase or Hills => 30,
        Forest => 20,
        SupplyBase => 10,
        _ => 0,
    };
}
