namespace HalvicMobile.Desktop;

/// <summary>Gives each finger on the screen a small pointer id above 0 (0 is the mouse), reused once lifted.</summary>
internal sealed class FingerIds
{
    private readonly Dictionary<ulong, int> ids = [];

    public int Down(ulong finger)
    {
        if (ids.TryGetValue(finger, out var id))
            return id;
        id = 1;
        while (ids.ContainsValue(id))
            id++;
        ids[finger] = id;
        return id;
    }

    /// <summary>The id of a finger that is down, or 0 for one that never went down here.</summary>
    public int Find(ulong finger) => ids.GetValueOrDefault(finger);

    public int Up(ulong finger) => ids.Remove(finger, out var id) ? id : 0;
}
