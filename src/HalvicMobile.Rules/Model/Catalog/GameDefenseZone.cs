namespace HalvicMobile.Model.Catalog;

/// <summary>The defended rectangle of a zone-defence stage: cells x..x+width-1 by y..y+height-1.</summary>
public sealed class GameDefenseZone
{
    public string? label;
    public int x;
    public int y;
    public int width;
    public int height;
}
