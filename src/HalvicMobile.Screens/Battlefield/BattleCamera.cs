namespace HalvicMobile.Battlefield;

/// <summary>The battle-start camera tour over the map; until the map view tours, no tour ever runs.</summary>
internal sealed class BattleCamera
{
    /// <summary>True while the tour runs; it guards input.</summary>
    public bool cameraBusy { get; private set; }

    /// <summary>Stops the tour; safe when none runs.</summary>
    public void CancelBattleCamera() => cameraBusy = false;

    /// <summary>Ends a tour whose time is up or whose viewport left the panel.</summary>
    public void UpdateBattleCameraGuard()
    {
        if (cameraBusy)
            CancelBattleCamera();
    }
}
