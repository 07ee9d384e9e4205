namespace HalvicMobile.Model.Catalog;

/// <summary>One board cell.</summary>
public sealed class TacticalPropCell
{
    public int x;
    public int y;
}
