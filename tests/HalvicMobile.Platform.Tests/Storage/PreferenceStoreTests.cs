/*
 * Checks the everyday behaviour of PreferenceStore: typed values are set, Flush writes them, and a
 * second store on the same folder reads them back. Results are taken either from that second store
 * or from the files themselves. When the folder cannot be written, Flush returns false and fills
 * LastError instead of throwing, and the values stay readable in memory.
 */
using HalvicMobile.Platform.Storage;

namespace HalvicMobile.Tests.Storage;

public sealed class PreferenceStoreTests
{
    /// <summary>
    /// The values are ones a text format easily loses: a string that is JSON itself, a whole float
    /// that could return as an int, 0.1f, which has no exact binary form, and NaN, for which JSON
    /// has no number.
    /// </summary>
    [Fact]
    public void Values_survive_a_flush_and_reload_with_their_kinds()
    {
        using var folder = new TempFolder();
        var store = new PreferenceStore(folder.Path);
        store.SetString("HalvicUI.Slot.1", "{\"stage\":3,\"name\":\"해솔\"}");
        store.SetInt("HalvicUI.MovementSpeed", 2);
        store.SetFloat("HalvicUI.Master", 80f);
        store.SetFloat("HalvicUI.Music", 0.1f);
        store.SetFloat("odd", float.NaN);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        Assert.True(store.Flush(), store.LastError);

        var reloaded = new PreferenceStore(folder.Path);
        Assert.Null(reloaded.LoadWarning);
        Assert.Equal("{\"stage\":3,\"name\":\"해솔\"}", reloaded.GetString("HalvicUI.Slot.1"));
        Assert.Equal(2, reloaded.GetInt("HalvicUI.MovementSpeed"));
        // A whole float stays a float: reading it as an int gives the default, as it did before the reload.
        Assert.Equal(80f, reloaded.GetFloat("HalvicUI.Master"));
        Assert.Equal(-1, reloaded.GetInt("HalvicUI.Master", -1));
        Assert.Equal(0.1f, reloaded.GetFloat("HalvicUI.Music"));
        Assert.True(float.IsNaN(reloaded.GetFloat("odd")));
        Assert.False(reloaded.HasKey("gone"));
        Assert.Equal(7, reloaded.GetInt("missing", 7));
        // The default also answers for a key of another kind: MovementSpeed holds the int 2, so
        // asking for a string gives x.
        Assert.Equal("x", reloaded.GetString("HalvicUI.MovementSpeed", "x"));
    }

    /// <summary>
    /// Two flushes are the fewest that leave a backup with known content: the second keeps round 1
    /// aside and puts round 2 under the main name.
    /// </summary>
    [Fact]
    public void A_flush_keeps_the_previous_file_as_the_backup()
    {
        using var folder = new TempFolder();
        var store = new PreferenceStore(folder.Path);
        store.SetInt("round", 1);
        Assert.True(store.Flush());
        store.SetInt("round", 2);
        Assert.True(store.Flush());

        Assert.Contains("\"round\": 1", File.ReadAllText(folder.File("preferences.json.bak")));
        Assert.Contains("\"round\": 2", File.ReadAllText(folder.File("preferences.json")));
        Assert.False(File.Exists(folder.File("preferences.json.tmp")));
    }

    [Fact]
    public void A_failed_flush_is_reported_and_keeps_the_values()
    {
        if (OperatingSystem.IsWindows() || Environment.UserName == "root")
            return; // Root writes into read-only folders; the permission check cannot fail there.
        using var folder = new TempFolder();
        var store = new PreferenceStore(folder.Path);
        store.SetInt("kept", 5);
        // Without the write right no file can be created in the folder. TempFolder.Dispose gives
        // the right back, or the folder could not be deleted.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        Assert.False(store.Flush());
        Assert.False(string.IsNullOrEmpty(store.LastError));
        Assert.Equal(5, store.GetInt("kept"));
    }

    [Fact]
    public void A_flush_into_an_unwritable_place_is_reported()
    {
        using var folder = new TempFolder();
        // A file where the data folder should be fails for every user, root included.
        File.WriteAllText(folder.File("blocked"), "");
        // Neither the constructor nor SetInt may throw here; the failure is expected from Flush.
        var store = new PreferenceStore(folder.File("blocked"));
        store.SetInt("kept", 5);

        Assert.False(store.Flush());
        Assert.NotNull(store.LastError);
        Assert.Equal(5, store.GetInt("kept"));
    }
}
