namespace HalvicMobile.Model.Catalog;

/// <summary>A mission node on the board that a unit completes by interacting with it.</summary>
public sealed class GameNode
{
    public string? id;
    public string? label;
    public string? itemId;
    public string? suppressReinforcement;
    public string? openMessage;
    public string? openedMapArt;
    public int x;
    public int y;
    public int heal;
    public string[]? requires;
    public string[]? roles;
    public bool optional;

    /// <summary>Cells that become passable once the node is visited.</summary>
    public TacticalPropCell[]? opens;
}
