using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Shell;

namespace HalvicMobile.Tools.Monkey;

/// <summary>
/// Watches the three save slots and the checkpoint written when the game goes to the background: every record
/// the game writes there must load into a fresh game and write itself back unchanged, so nothing a player saved
/// is lost or altered by loading it.
/// </summary>
public sealed class SaveCheck(GameCatalog catalog, GameHost host)
{
    private static readonly string[] Keys =
        [HalvicMobileUI.SlotKey(1), HalvicMobileUI.SlotKey(2), HalvicMobileUI.SlotKey(3), HalvicMobileUI.CheckpointKey];

    private readonly string?[] seen = new string?[Keys.Length];

    /// <summary>How many saves were made and checked.</summary>
    public int Checked { get; private set; }

    /// <summary>Takes the records as they stand as already checked: the saves an episode starts from are not its own.</summary>
    public void Baseline(MonkeyDriver d)
    {
        for (var i = 0; i < Keys.Length; i++)
            seen[i] = Read(d, Keys[i]);
    }

    /// <summary>The problem with the first record that changed since the last look, or null.</summary>
    public string? Problem(MonkeyDriver d)
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            var save = Read(d, Keys[i]);
            if (save is null || save == seen[i])
                continue;
            seen[i] = save;
            Checked++;
            if (LoadProblem(save) is { } problem)
                return $"the save under {Keys[i]} {problem}";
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

    private static string? Read(MonkeyDriver d, string key)
    {
        var preferences = d.Headless.Host.Preferences;
        return preferences.HasKey(key) ? preferences.GetString(key) : null;
    }
}
