using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Shell;

namespace HalvicMobile.Tools.Monkey;

/// <summary>
/// Watches the three save slots: every record the game writes there must load into a fresh game and write
/// itself back unchanged, so nothing a player saved is lost or altered by loading it.
/// </summary>
public sealed class SaveCheck(GameCatalog catalog, GameHost host)
{
    private readonly string?[] seen = new string?[4];

    /// <summary>How many saves were made and checked.</summary>
    public int Checked { get; private set; }

    /// <summary>Takes the slots as they stand as already checked: the saves an episode starts from are not its own.</summary>
    public void Baseline(MonkeyDriver d)
    {
        for (var slot = 1; slot <= 3; slot++)
            seen[slot] = Read(d, slot);
    }

    /// <summary>The problem with the first slot that changed since the last look, or null.</summary>
    public string? Problem(MonkeyDriver d)
    {
        for (var slot = 1; slot <= 3; slot++)
        {
            var save = Read(d, slot);
            if (save is null || save == seen[slot])
                continue;
            seen[slot] = save;
            Checked++;
            if (LoadProblem(save) is { } problem)
                return $"the save in slot {slot} {problem}";
        }
        return null;
    }

    /// <summary>Why <paramref name="save"/> does not load back to itself, or null when it does.</summary>
    public string? LoadProblem(string save)
    {
        var fresh = new HalvicGame(catalog, host);
        try
        {
            fresh.Load(save);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return $"does not load: {e.GetType().Name}: {e.Message}";
        }
        return fresh.Save() == save ? null : "loads but writes a different text";
    }

    private static string? Read(MonkeyDriver d, int slot)
    {
        var preferences = d.Headless.Host.Preferences;
        var key = HalvicMobileUI.SlotKey(slot);
        return preferences.HasKey(key) ? preferences.GetString(key) : null;
    }
}
