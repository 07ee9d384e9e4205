namespace HalvicMobile.Model.State;

/// <summary>One burning cell and the turns it has left.</summary>
public sealed class BattlefieldFire
{
    public int x;
    public int y;
    public int remaining;
}
