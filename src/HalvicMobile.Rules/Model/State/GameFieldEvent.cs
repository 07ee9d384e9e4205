using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Model.State;

/// <summary>
/// One presentable happening on the board, handed to the presentation and never saved. Units in it
/// are copies, so later rules never change an event already raised.
/// </summary>
public sealed class GameFieldEvent
{
    public string? kind;
    public string? label;
    public string? tactic;
    public GameUnit? actor;
    public GameUnit? target;

    /// <summary>"move": cell indices from the start cell to the destination, both included.</summary>
    public List<int>? path;
    public int damage;
    public int counter;
    public GameUnit? actorBefore;
    public GameUnit? targetBefore;
    public List<HwachaHit>? volley;
    public int aimX;
    public int aimY;

    /// <summary>Sound cues raised before the event; filled by the presentation's event sink.</summary>
    public List<string> cues = [];
}
