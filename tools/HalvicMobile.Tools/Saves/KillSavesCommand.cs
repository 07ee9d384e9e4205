using System.Diagnostics;
using System.Globalization;
using HalvicMobile.Platform.Storage;

namespace HalvicMobile.Tools.Saves;

/// <summary>
/// Kills a process at random points of its saves, again and again, and checks after each kill that the saves
/// file and its backup are both whole when each is read alone, and that every slot in them belongs to one
/// save. Each round has its own folder; the summary's last line counts the failures.
/// </summary>
internal static class KillSavesCommand
{
    private const string ChildFlag = "--child";

    public static int Run(string[] args)
    {
        if (args.Length == 2 && args[0] == ChildFlag)
            return SaveForever(args[1]);
        var rounds = 200;
        var seed = 2026;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--rounds":
                    rounds = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                case "--seed":
                    seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
            }
        }
        var root = Directory.CreateTempSubdirectory("halvic-killsaves-").FullName;
        var random = new Random(seed);
        var failures = 0;
        var saves = new List<int>();
        try
        {
            for (var round = 0; round < rounds; round++)
            {
                var folder = Path.Combine(root, round.ToString(CultureInfo.InvariantCulture));
                KillDuringSaves(folder, random.Next(0, 400));
                var problem = Check(folder, out var completed);
                saves.Add(completed);
                if (problem is null)
                    continue;
                failures++;
                Console.WriteLine($"round {round}: {problem}");
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
        Console.WriteLine($"{rounds} kills; saves completed before the kill: {saves.Min()} to {saves.Max()}");
        Console.WriteLine($"{failures} of {rounds} left a torn or unreadable file");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The child: saves the three slots in turn, each save a new round of the same shape, until killed.</summary>
    private static int SaveForever(string folder)
    {
        var store = new PreferenceStore(folder);
        for (var round = 1; ; round++)
        {
            var slot = ((round - 1) % 3) + 1;
            store.SetString($"HalvicUI.Slot.{slot}", Save(round));
            store.SetString($"HalvicUI.Slot.{slot}.SavedAtUtc", Stamp(round));
            store.SetInt("round", round);
            if (!store.Flush())
                return 3;
            if (round == 1)
                Console.WriteLine("saving");
            Console.Out.Flush();
        }
    }

    /// <summary>A save text of the size of a played battle's, different every round.</summary>
    private static string Save(int round) =>
        "{\"round\":" + round.ToString(CultureInfo.InvariantCulture) + ",\"units\":[" + string.Join(',', Enumerable.Range(0, 60 + (round % 90))
            .Select(u => $"{{\"id\":\"u{u}\",\"name\":\"해솔 장수 {u}\",\"hp\":{(round + u) % 100},\"x\":{u % 17},\"y\":{u % 13}}}")) + "]}";

    private static string Stamp(int round) =>
        new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(round).ToString("O", CultureInfo.InvariantCulture);

    private static void KillDuringSaves(string folder, int delayMs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(KillSavesCommand).Assembly.Location);
        start.ArgumentList.Add("killsaves");
        start.ArgumentList.Add(ChildFlag);
        start.ArgumentList.Add(folder);
        using var child = Process.Start(start)!;
        child.StandardOutput.ReadLine();
        Thread.Sleep(delayMs);
        child.Kill();
        child.WaitForExit();
    }

    /// <summary>Reads the main file and the backup each alone; null when both are whole and the backup is not newer.</summary>
    private static string? Check(string folder, out int completed)
    {
        completed = 0;
        var main = CheckAlone(folder, PreferenceStore.FileName, out var mainRound);
        if (main is not null)
            return "main file: " + main;
        completed = mainRound;
        var backup = CheckAlone(folder, PreferenceStore.FileName + ".bak", out var backupRound);
        if (backup is not null)
            return mainRound <= 1 && backup.EndsWith("missing", StringComparison.Ordinal) ? null : "backup: " + backup;
        return backupRound > mainRound ? $"the backup (save {backupRound}) is newer than the main file (save {mainRound})" : null;
    }

    private static string? CheckAlone(string folder, string name, out int round)
    {
        round = 0;
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
            return "missing";
        var alone = Path.Combine(folder, "alone-" + name);
        Directory.CreateDirectory(alone);
        File.Copy(path, Path.Combine(alone, PreferenceStore.FileName), overwrite: true);
        var store = new PreferenceStore(alone);
        if (store.LoadReport is not null)
            return store.LoadWarning;
        round = store.GetInt("round");
        if (round < 1)
            return "no save in it";
        for (var slot = 1; slot <= 3 && slot <= round; slot++)
        {
            // The slot's last save is the latest round that came to it.
            var last = round - ((round - slot) % 3);
            if (store.GetString($"HalvicUI.Slot.{slot}") != Save(last) || store.GetString($"HalvicUI.Slot.{slot}.SavedAtUtc") != Stamp(last))
                return $"slot {slot} does not hold save {last}";
        }
        return null;
    }
}
