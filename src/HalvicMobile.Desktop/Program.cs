using HalvicMobile.Platform.Hosting;
using HalvicMobile.Shell;

namespace HalvicMobile.Desktop;

/// <summary>Entry point of the desktop game: reads the command line, opens the window and runs until it closes.</summary>
public static class Program
{
    public const string Title = "해솔무훈록";

    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var problem))
        {
            Console.Error.WriteLine($"{Title}: {problem}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        // A failure on another thread (the audio device's) ends the process without reaching the catch below.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception error)
                CrashLog.Write(options.DataPath, error);
        };
        try
        {
            return DesktopWindow.Run(options, new HalvicMobileUI());
        }
        catch (FileNotFoundException e)
        {
            // A required resource (a bundled font) is missing: the installation is broken, not the game.
            Console.Error.WriteLine($"{Title}: {e.Message}");
            return 4;
        }
        catch (Exception e)
        {
            var log = CrashLog.Write(options.DataPath, e);
            Console.Error.WriteLine($"{Title}: unexpected error: {e.Message}{(log is null ? "" : $" (details in {log})")}");
            return 70;
        }
    }
}
