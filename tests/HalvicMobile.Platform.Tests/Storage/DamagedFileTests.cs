/*
 * Checks that a broken, linked or missing file in the data folder costs PreferenceStore no more
 * than what is damaged, and that DataFolderLock has one holder at a time. The tests work on real
 * files in a TempFolder. Store tests write the files first, because loading happens in the
 * constructor, then look at the values, the warnings and what is left on disk, often through a
 * second store on the same folder. Tests that expect a set-aside copy pass a ManualClock, which
 * makes the stamp in its name predictable. The kill test runs this same assembly as a child
 * process, which StartupHook sends into HoldLockForever.
 */
using System.Text;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Storage;

namespace HalvicMobile.Tests.Storage;

/// <summary>A damaged, planted or missing file in the data folder never stops a start nor costs more than what is damaged.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// The slot's text once unescaped. In the file the same object is written as a string with
    /// escaped quotes, so the slot is JSON inside a JSON string.
    /// </summary>
    private const string Slot = "{\"stage\":5,\"name\":\"해솔\"}";

    /// <summary>One damaged member beside a slot and a setting, as raw bytes of the file.</summary>
    public static TheoryData<string, byte[]> DamagedValues => new()
    {
        { "lone surrogate", Utf8("\"HalvicUI.Music\": \"\\uDDF4\"") },
        { "invalid UTF-8 byte", [.. Utf8("\"HalvicUI.Music\": \"a"), 0xFF, .. Utf8("b\"")] },
        { "a bool", Utf8("\"HalvicUI.Music\": true") },
        { "null", Utf8("\"HalvicUI.Music\": null") },
        { "an object", Utf8("\"HalvicUI.Music\": {\"volume\": 3}") },
        { "a number out of range", Utf8("\"HalvicUI.Music\": 1e400") },
        { "an invalid byte in a name", [.. Utf8("\"HalvicUI.Mu"), 0xC3, .. Utf8("sic\": 3")] },
    };

    /// <summary>
    /// The damaged member stands between two good ones, so the test shows that reading recovers
    /// after the damage (the float) as well as before it (the slot).
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_damaged_value_falls_back_alone_and_the_file_as_it_was_is_kept(string kind, byte[] member)
    {
        using var folder = new TempFolder();
        // Joined as bytes, because cases with a stray 0xFF or 0xC3 are not valid UTF-8 and could
        // not pass through a string unchanged.
        byte[] file = [.. Utf8("{\"HalvicUI.Slot.1\": \"{\\\"stage\\\":5,\\\"name\\\":\\\"해솔\\\"}\", "), .. member, .. Utf8(", \"HalvicUI.Master\": 55.0}")];
        File.WriteAllBytes(folder.File("preferences.json"), file);
        var warnings = new List<string>();

        var store = new PreferenceStore(folder.Path, new ManualClock(), warnings.Add);

        Assert.Equal(Slot, store.GetString("HalvicUI.Slot.1"));
        Assert.Equal(55f, store.GetFloat("HalvicUI.Master"));
        // In most cases the key itself is intact and only its value is bad, so the entry must be
        // dropped, not kept with a default.
        Assert.False(store.HasKey("HalvicUI.Music"), kind);
        var copy = folder.File("preferences.json.damaged-20260301T090000Z");
        // Compared byte for byte: a copy made by decoding and encoding again would have replaced
        // the invalid bytes.
        Assert.Equal(file, File.ReadAllBytes(copy));
        // Assert.Single returns the sole element, so this also demands exactly one warning for the
        // load.
        Assert.Contains("damaged-20260301T090000Z", Assert.Single(warnings), StringComparison.Ordinal);

        // The next flush writes the file whole again, so the next start reads it clean and says nothing.
        Assert.True(store.Flush(), store.LastError);
        var again = new PreferenceStore(folder.Path);
        Assert.Null(again.LoadWarning);
        Assert.Equal(Slot, again.GetString("HalvicUI.Slot.1"));
        Assert.Equal(file, File.ReadAllBytes(copy));
    }

    /// <summary>
    /// Both starts produce the same stamp, which forces a name clash: the first copy keeps the
    /// plain name and the second gets the suffix -2. The values differ between the starts, so the
    /// contents tell which copy is which.
    /// </summary>
    [Fact]
    public void A_damaged_copy_never_replaces_an_earlier_one()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("preferences.json"), "{\"a\": 1, \"b\": true}");
        _ = new PreferenceStore(folder.Path, new ManualClock());
        File.WriteAllText(folder.File("preferences.json"), "{\"a\": 2, \"b\": false}");
        _ = new PreferenceStore(folder.Path, new ManualClock());

        Assert.Equal("{\"a\": 1, \"b\": true}", File.ReadAllText(folder.File("preferences.json.damaged-20260301T090000Z")));
        Assert.Equal("{\"a\": 2, \"b\": false}", File.ReadAllText(folder.File("preferences.json.damaged-20260301T090000Z-2")));
    }

    /// <summary>
    /// A null means that no main file is written at all; the other values are written as they
    /// stand. The backup holds round 1, so reading 1 proves where the value came from.
    /// </summary>
    [Theory]
    [InlineData("{\"round\": 2,")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    [InlineData(null)]
    public void A_main_file_unreadable_as_a_whole_or_missing_gives_way_to_the_backup_and_says_so(string? main)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("preferences.json.bak"), "{\"round\": 1}");
        if (main is not null)
            File.WriteAllText(folder.File("preferences.json"), main);

        var store = new PreferenceStore(folder.Path, new ManualClock());

        Assert.Equal(1, store.GetInt("round"));
        Assert.Contains("preferences.json.bak", store.LoadWarning, StringComparison.Ordinal);
        Assert.True(store.LoadReport!.FromBackup);
        // A missing main file leaves nothing to set aside, so the copy is looked for only if a
        // file was written.
        if (main is not null)
            Assert.Equal(main, File.ReadAllText(folder.File("preferences.json.damaged-20260301T090000Z")));

        // The damaged main file never becomes the backup: the backup stays the whole file it was.
        store.SetInt("round", 3);
        Assert.True(store.Flush(), store.LastError);
        Assert.Equal("{\"round\": 1}", File.ReadAllText(folder.File("preferences.json.bak")));
        Assert.Equal(3, new PreferenceStore(folder.Path).GetInt("round"));
    }

    /// <summary>
    /// Places links to one outside file at names the store, the log and the lock use, then runs all
    /// three. The target must stay as it was, while the store goes on saving.
    /// </summary>
    [Fact]
    public void Planted_links_are_never_followed_and_each_is_named()
    {
        if (OperatingSystem.IsWindows())
            return; // Links there need rights a player rarely has; the same checks run on the attributes.
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        var target = outside.File("target.json");
        File.WriteAllText(target, "{\"outside\": 1}");
        File.WriteAllText(folder.File("preferences.json"), "{\"round\": 1}");
        foreach (var name in new[] { "preferences.json.tmp", "preferences.json.bak", "warnings.log", "halvic.lock" })
            File.CreateSymbolicLink(folder.File(name), target);
        var warnings = new List<string>();

        var store = new PreferenceStore(folder.Path, new ManualClock(), warnings.Add);
        // Two flushes show that the backup still rotates after the links were met: the second
        // keeps round 2 as the backup and puts round 3 in the main file.
        for (var round = 2; round <= 3; round++)
        {
            store.SetInt("round", round);
            Assert.True(store.Flush(), store.LastError);
        }
        // The log's link is checked through the target's content below, which a followed link
        // would have changed.
        new WarningLog(folder.File("warnings.log"), new ManualClock()).Write("a warning");
        using var folderLock = DataFolderLock.TryTake(folder.Path, out var held, out var problem);

        Assert.Equal("{\"outside\": 1}", File.ReadAllText(target));
        Assert.Equal(3, new PreferenceStore(folder.Path).GetInt("round"));
        // LinkTarget is null for a regular file, so the link was replaced rather than written
        // through.
        Assert.Null(new FileInfo(folder.File("preferences.json.bak")).LinkTarget);
        Assert.Contains("\"round\": 2", File.ReadAllText(folder.File("preferences.json.bak")), StringComparison.Ordinal);
        Assert.Contains(warnings, w => w.Contains("preferences.json.tmp", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains("preferences.json.bak", StringComparison.Ordinal));
        Assert.Null(folderLock);
        // A null lock with held false means that the lock file was refused; held is true when
        // another holder has the lock.
        Assert.False(held);
        Assert.Contains("halvic.lock", problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// The backup holds 1 and the link's target 9, so the value read shows which file was used. The
    /// pipe covers a possible hang: opening a FIFO for reading blocks until a writer appears, and
    /// here none does.
    /// </summary>
    [Fact]
    public async Task A_main_file_that_is_a_link_or_a_pipe_is_refused_and_named_without_waiting()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        await File.WriteAllTextAsync(outside.File("elsewhere.json"), "{\"round\": 9}");
        await File.WriteAllTextAsync(folder.File("preferences.json.bak"), "{\"round\": 1}");
        File.CreateSymbolicLink(folder.File("preferences.json"), outside.File("elsewhere.json"));

        var linked = new PreferenceStore(folder.Path, new ManualClock());
        Assert.Equal(1, linked.GetInt("round"));
        Assert.Equal(["preferences.json"], linked.LoadReport!.RefusedFiles);

        // Deletes the link and not its target, which the last assertion still reads. The name must
        // be free, or mkfifo fails.
        File.Delete(folder.File("preferences.json"));
        MakeFifo(folder.File("preferences.json"));
        // Loading on another thread with a time limit turns a blocked open into a failed test
        // instead of a run that never ends.
        var piped = await Task.Run(() => new PreferenceStore(folder.Path, new ManualClock())).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(1, piped.GetInt("round"));
        Assert.Contains("not a regular file", piped.LoadWarning, StringComparison.Ordinal);

        piped.SetInt("round", 2);
        Assert.True(piped.Flush(), piped.LastError);
        // The backup would give 1, so reading 2 shows that the flush put a regular file where the
        // pipe was.
        Assert.Equal(2, new PreferenceStore(folder.Path).GetInt("round"));
        Assert.Equal("{\"round\": 9}", await File.ReadAllTextAsync(outside.File("elsewhere.json")));
    }

    /// <summary>
    /// The second attempt comes from the same process, so the lock must exclude callers within one
    /// process too. Leaving the using block disposes the first lock, and only then may the folder
    /// be taken again.
    /// </summary>
    [Fact]
    public void The_folder_lock_admits_one_holder_and_is_free_again_when_it_lets_go()
    {
        using var folder = new TempFolder();
        using (var first = DataFolderLock.TryTake(folder.Path, out _, out var problem))
        {
            Assert.NotNull(first);
            Assert.Null(problem);
            Assert.Null(DataFolderLock.TryTake(folder.Path, out var held, out _));
            Assert.True(held);
        }
        using var again = DataFolderLock.TryTake(folder.Path, out _, out _);
        Assert.NotNull(again);
    }

    /// <summary>
    /// Needs a real child process: a kill ends the holder without running its Dispose, and the lock
    /// must come free all the same.
    /// </summary>
    [Fact]
    public void A_killed_holder_leaves_no_stale_lock()
    {
        using var folder = new TempFolder();
        var start = new System.Diagnostics.ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Runs the test assembly as the program. The startup hook is called before its entry point
        // and never returns while the lock variable is set, so no other code of the assembly gets
        // to run.
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(DamagedFileTests).Assembly.Location);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(DamagedFileTests).Assembly.Location;
        start.Environment[LockVariable] = folder.Path;
        using var child = System.Diagnostics.Process.Start(start)!;
        // Blocks until the child has reported, so the parent's attempt cannot come before the lock
        // is held. If the child failed, the line carries its reason and the assertion shows it.
        Assert.Equal("locked", child.StandardOutput.ReadLine());

        Assert.Null(DataFolderLock.TryTake(folder.Path, out var held, out _));
        Assert.True(held);
        child.Kill();
        // Kill does not wait for the process to end; without this the next attempt could still
        // meet the old holder.
        child.WaitForExit();
        using var after = DataFolderLock.TryTake(folder.Path, out _, out _);
        Assert.NotNull(after);
    }

    /// <summary>
    /// Read by StartupHook in the child; a non-empty value is the folder to lock.
    /// </summary>
    internal const string LockVariable = "HALVIC_LOCK_HOLD_FOLDER";

    /// <summary>The child's part: takes the folder's lock, says so, and waits to be killed.</summary>
    internal static void HoldLockForever(string folder)
    {
        var held = DataFolderLock.TryTake(folder, out _, out var problem);
        Console.WriteLine(held is null ? "not locked: " + problem : "locked");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        // Control never gets here, but the call keeps the reference live during the sleep, so the
        // lock object cannot be collected while the parent relies on it.
        GC.KeepAlive(held);
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    private static void MakeFifo(string path)
    {
        using var process = System.Diagnostics.Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
