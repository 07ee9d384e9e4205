using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Model.State;

/// <summary>One hit of a rocket-cart volley: the unit before and after, and the damage.</summary>
public sealed class HwachaHit
{
    public GameUnit? before;
    public GameUnit? after;
    public int damage;
}
