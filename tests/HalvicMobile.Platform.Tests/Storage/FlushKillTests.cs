/*
 * Kills child processes while they flush a store in a loop, then checks that what is left on disk
 * is whole. KillDuringFlushes starts this assembly again with FolderVariable set, StartupHook
 * sends the child into FlushForever, and the first line it prints tells the parent that one flush
 * is done. Check then loads the main file and the backup separately through CheckFile, which
 * rebuilds the payload from the stored counter to catch values of different rounds in one file.
 * Each kill has a folder of its own, so children running in parallel share no files.
 */
using System.Diagnostics;
using HalvicMobile.Platform.Storage;
using Xunit.Abstractions;

namespace HalvicMobile.Tests.Storage;

/// <summary>Kills a process in the middle of flushing, many times, and checks that the store always loads whole.</summary>
public sealed class FlushKillTests(ITestOutputHelper output)
{
    internal const string FolderVariable = "HALVIC_FLUSH_LOOP_FOLDER";
    private const int Rounds = 200;
    private const int Parallel = 8;

    [Fact]
    public void Killing_a_flushing_process_never_leaves_the_store_unreadable()
    {
        using var root = new TempFolder();
        // The fixed seed repeats the delays, not the exact points of the kills, which depend on
        // the machine's timing.
        var random = new Random(2026);
        var failures = new List<string>();
        var flushes = new List<int>();
        // 200 / 8 gives 25 batches. The division drops a remainder, so Rounds has to stay a
        // multiple of Parallel for the reported number of kills to be true.
        for (var batch = 0; batch < Rounds / Parallel; batch++)
        {
            // ToArray fixes folders and delays before the parallel part; a lazy query would draw
            // new delays each time it is enumerated.
            var rounds = Enumerable.Range(0, Parallel)
                .Select(i => (Folder: Path.Combine(root.Path, $"{batch}-{i}"), DelayMs: random.Next(0, 150)))
                .ToArray();
            System.Threading.Tasks.Parallel.ForEach(rounds, round => KillDuringFlushes(round.Folder, round.DelayMs));
            foreach (var (folder, _) in rounds)
            {
                if (Check(folder) is { } failure)
                    failures.Add($"{Path.GetFileName(folder)}: {failure}");
                flushes.Add(new PreferenceStore(folder).GetInt("counter"));
            }
        }
        output.WriteLine($"{Rounds} kills; flushes completed before the kill: {flushes.Min()} to {flushes.Max()}; failures: {failures.Count}");
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(10)));
    }

    /// <summary>The child's loop: each flush stores a counter and a payload derived from it.</summary>
    internal static void FlushForever(string folder)
    {
        var store = new PreferenceStore(folder);
        var stdout = Console.Out;
        // Goes on from the stored counter, so an empty folder starts at round 1. The loop ends by
        // a kill, or with exit code 3 when a flush fails.
        for (var counter = store.GetInt("counter") + 1; ; counter++)
        {
            store.SetInt("counter", counter);
            store.SetString("payload", Payload(counter));
            store.SetFloat("half", counter / 2f);
            if (!store.Flush())
                Environment.Exit(3);
            // Printed only after the first flush has succeeded, so the parent starts its delay
            // when a main file already exists.
            if (counter == 1)
                stdout.WriteLine("flushing");
            stdout.Flush();
        }
    }

    /// <summary>
    /// The length changes with the counter, from 40 to 339 repeats (299 gives 339, 300 gives 40
    /// again), so neighbouring rounds differ in size as well as in text.
    /// </summary>
    private static string Payload(int counter) => string.Concat(Enumerable.Repeat($"{counter}-해솔;", 40 + (counter % 300)));

    private static void KillDuringFlushes(string folder, int delayMs)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(FlushKillTests).Assembly.Location);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(FlushKillTests).Assembly.Location;
        start.Environment[FolderVariable] = folder;
        using var child = Process.Start(start)!;
        child.StandardOutput.ReadLine();
        // A delay of 0 to 149 ms moves the kill to an arbitrary point of the loop, inside a flush
        // or between two.
        Thread.Sleep(delayMs);
        child.Kill();
        child.WaitForExit();
    }

    /// <summary>The main file and its backup, each read alone, must both be whole rounds of the loop.</summary>
    internal static string? Check(string folder)
    {
        var main = CheckFile(folder, PreferenceStore.FileName, out var mainRound);
        if (main is not null)
            return main;
        // The backup gets the main file's name in a separate folder, so the store loads it on its
        // own merits and has nothing to fall back on.
        var backupFolder = Path.Combine(folder, "backup-alone");
        Directory.CreateDirectory(backupFolder);
        var backupFile = Path.Combine(folder, PreferenceStore.FileName + ".bak");
        // The first flush has no earlier file to keep, so a backup is required only from round 2
        // on.
        if (!File.Exists(backupFile))
            return mainRound <= 1 ? null : "no backup";
        File.Copy(backupFile, Path.Combine(backupFolder, PreferenceStore.FileName));
        var backup = CheckFile(backupFolder, PreferenceStore.FileName, out var backupRound);
        if (backup is not null)
            return "backup: " + backup;
        // Equal rounds pass; only a backup ahead of the main file, such as 7 against 6, is a
        // failure.
        if (backupRound > mainRound)
            return $"the backup (round {backupRound}) is newer than the main file (round {mainRound})";
        return Directory.GetFiles(folder, "*.damaged-*").Length > 0 ? "a file was set aside" : null;
    }

    /// <summary>
    /// Returns null for a whole file, otherwise the reason. A load warning counts as a failure,
    /// since the values might then come from somewhere other than the file under test.
    /// </summary>
    private static string? CheckFile(string folder, string name, out int counter)
    {
        counter = 0;
        if (!File.Exists(Path.Combine(folder, name)))
            return $"{name} is missing";
        var store = new PreferenceStore(folder);
        if (store.LoadWarning is not null)
            return store.LoadWarning;
        counter = store.GetInt("counter");
        if (counter < 1)
            return "no counter";
        // Exact float comparison is right here: the child stored the result of the same
        // expression, and the store must return it unchanged.
        if (store.GetString("payload") != Payload(counter) || store.GetFloat("half") != counter / 2f)
            return $"values of round {counter} do not belong together";
        return null;
    }
}
