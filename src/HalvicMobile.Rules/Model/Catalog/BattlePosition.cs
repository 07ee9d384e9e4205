namespace HalvicMobile.Model.Catalog;

/// <summary>The start cell of one unit in an entry formation.</summary>
public sealed class BattlePosition
{
    public string? unit;
    public int x;
    public int y;
}
