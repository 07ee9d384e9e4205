using System.Diagnostics;
using HalvicMobile.Platform.Storage;
using HalvicMobile.Shell;
using SkiaSharp;
using Xunit.Abstractions;

namespace HalvicMobile.Tests.Shell;

/// <summary>
/// The built game in a real window on a virtual display: a battle loaded from a slot, then a signal from the
/// system. Each signal closes the game as its close button does, with the battle's checkpoint on disk.
/// </summary>
public sealed class QuitBySignalTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    [InlineData("QUIT")]
    public void A_signal_in_a_battle_ends_the_game_with_its_checkpoint_written(string signal)
    {
        using var display = VirtualDisplay.TryStart();
        if (display is null)
        {
            output.WriteLine("No virtual display could be had here; the real window is not tried.");
            return;
        }
        var data = Directory.CreateTempSubdirectory("halvic-signal-").FullName;
        try
        {
            // Slot 1 holds the first battle, and today's supply is already claimed, so the title page comes up bare.
            using (var first = new ShellSession(data))
            {
                first.Headless.Clock.StartUtc = DateTime.UtcNow;
                first.Start();
                SaveSlotTests.PlayToBattle(first);
                first.Game.SaveProgress(1);
                Assert.Equal("저장했습니다.", first.DialogTitle);
            }
            // Leaving the headless game wrote a checkpoint of its own; it goes, so that one found at the end can
            // only come from the signal.
            var store = new PreferenceStore(data);
            store.DeleteKey(HalvicMobileUI.CheckpointKey);
            Assert.True(store.Flush());
            var file = Path.Combine(data, PreferenceStore.FileName);
            Assert.DoesNotContain(HalvicMobileUI.CheckpointKey, File.ReadAllText(file), StringComparison.Ordinal);

            using var game = StartGame(data, display.Name);
            try
            {
                Assert.True(display.Run(TimeSpan.FromSeconds(30), "xdotool", "search", "--sync", "--class", "Halvic"),
                    "no window appeared");
                Assert.True(WaitFor(display, TitlePage, null, TimeSpan.FromSeconds(40)), "the title page did not appear");
                Thread.Sleep(2000);
                Assert.True(WaitFor(display, BattlePage, () => TowardsTheBattle(display), TimeSpan.FromSeconds(90)),
                    "slot 1 did not lead into the battle");
                Thread.Sleep(1500);

                using (var kill = Process.Start("kill", ["-" + signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
                    kill.WaitForExit();
                Assert.True(game.WaitForExit(20_000), $"the game did not end on SIG{signal}");
            }
            finally
            {
                if (!game.HasExited)
                    game.Kill();
                game.WaitForExit();
            }

            Assert.Equal(0, game.ExitCode);
            Assert.Contains(HalvicMobileUI.CheckpointKey, File.ReadAllText(file), StringComparison.Ordinal);
            Assert.Contains(HalvicMobileUI.SlotKey(1), File.ReadAllText(file), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// Starts the built game on the folder. A parent started in the background may pass interrupt and quit down
    /// ignored, so both go back to their defaults first: the game itself must answer them.
    /// </summary>
    private static Process StartGame(string data, string display)
    {
        var start = new ProcessStartInfo("env") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "--default-signal=INT,QUIT,HUP,TERM", GamePath(), "--data-dir", data })
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>The desktop build of the same configuration as these tests, beside them in the source tree.</summary>
    private static string GamePath()
    {
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var configuration = folder.Parent!.Name;
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "HalvicMobile.slnx")))
            folder = folder.Parent;
        Assert.NotNull(folder);
        var path = Path.Combine(folder.FullName, "src", "HalvicMobile.Desktop", "bin", configuration, "net10.0", "Halvic");
        Assert.True(File.Exists(path), "the game is not built: " + path);
        return path;
    }

    private static bool WaitFor(VirtualDisplay display, Func<SKBitmap, bool> page, Action? action, TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < limit)
        {
            using (var shot = display.Photograph())
            {
                if (shot is not null && page(shot))
                    return true;
            }
            action?.Invoke();
            Thread.Sleep(1500);
        }
        return false;
    }

    /// <summary>
    /// One step from the title page into the loaded battle, as a player would take it: slot 1, then past the
    /// stage's opening lines ("대사 건너뛰기"), the preparation page's tip and its "출정하기 →".
    /// </summary>
    private static void TowardsTheBattle(VirtualDisplay display)
    {
        using var shot = display.Photograph();
        if (shot is null)
            return;
        if (TitlePage(shot))
            display.Click(1027, 275);
        else if (Gold(shot, 800, 665))
            display.Click(355, 665);
        else if (Gold(shot, 1095, 650))
            display.Click(1157, 668);
        else
            display.Click(1203, 40);
    }

    private static bool Gold(SKBitmap shot, int x, int y)
    {
        var c = shot.GetPixel(x, y);
        return c.Red > 230 && c.Green is > 190 and < 225 && c.Blue < 150;
    }

    /// <summary>The title page's gold "새게임", undimmed by any dialog.</summary>
    private static bool TitlePage(SKBitmap shot) => Gold(shot, 1027, 125);

    /// <summary>The battle page's dark minimap frame.</summary>
    private static bool BattlePage(SKBitmap shot)
    {
        var c = shot.GetPixel(1110, 480);
        return c.Red < 90 && c.Green < 80 && c.Blue < 80;
    }

    /// <summary>An X server of its own on the first free display number, or none where it cannot start.</summary>
    private sealed class VirtualDisplay : IDisposable
    {
        private readonly Process server;

        private VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

        public string Name { get; }

        public static VirtualDisplay? TryStart()
        {
            if (!OperatingSystem.IsLinux() || !OnPath("Xvfb") || !OnPath("xdotool") || !OnPath("import"))
                return null;
            for (var n = 140; n < 200; n++)
            {
                if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}"))
                    continue;
                var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var argument in new[] { ":" + n, "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
                    start.ArgumentList.Add(argument);
                var server = Process.Start(start)!;
                server.BeginErrorReadLine();
                server.BeginOutputReadLine();
                for (var i = 0; i < 100 && !server.HasExited; i++)
                {
                    if (File.Exists($"/tmp/.X11-unix/X{n}") && ReadLock(n) == server.Id)
                        return new VirtualDisplay(server, ":" + n);
                    Thread.Sleep(100);
                }
                if (!server.HasExited)
                    server.Kill();
                server.WaitForExit();
            }
            return null;
        }

        public bool Run(TimeSpan limit, string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var argument in arguments)
                start.ArgumentList.Add(argument);
            start.Environment["DISPLAY"] = Name;
            using var process = Process.Start(start)!;
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(limit))
            {
                process.Kill();
                process.WaitForExit();
                return false;
            }
            return process.ExitCode == 0;
        }

        public void Click(int x, int y)
        {
            Run(TimeSpan.FromSeconds(10), "xdotool", "mousemove", x.ToString(System.Globalization.CultureInfo.InvariantCulture),
                y.ToString(System.Globalization.CultureInfo.InvariantCulture), "click", "1");
            Run(TimeSpan.FromSeconds(10), "xdotool", "mousemove", "5", "5");
        }

        public SKBitmap? Photograph()
        {
            var path = Path.Combine(Path.GetTempPath(), $"halvic-signal-{Environment.ProcessId}-{Name.TrimStart(':')}.png");
            try
            {
                return Run(TimeSpan.FromSeconds(20), "import", "-window", "root", path) ? SKBitmap.Decode(path) : null;
            }
            finally
            {
                File.Delete(path);
            }
        }

        /// <summary>Ends the server by terminate, so that it takes its lock and socket with it.</summary>
        public void Dispose()
        {
            if (!server.HasExited)
            {
                using var end = Process.Start("kill", ["-TERM", server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
                end.WaitForExit();
            }
            if (!server.WaitForExit(10_000))
                server.Kill();
            server.WaitForExit();
            server.Dispose();
        }

        private static int ReadLock(int n)
        {
            try
            {
                return int.TryParse(File.ReadAllText($"/tmp/.X{n}-lock").Trim(), out var id) ? id : -1;
            }
            catch (IOException)
            {
                return -1;
            }
        }

        private static bool OnPath(string program) =>
            (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
                .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));
    }
}
