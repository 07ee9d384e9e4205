using HalvicMobile.Platform.Storage;
using HalvicMobile.Shell;
using SDL;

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
        // One game per data folder: a second one would write its own state over the first one's saves.
        using var folderLock = DataFolderLock.TryTake(options.DataPath, out var held, out var lockProblem);
        if (folderLock is null)
        {
            var message = held
                ? $"{Title}은 이미 이 데이터 폴더에서 실행 중입니다. 실행 중인 게임을 이용하거나, 그 게임을 닫은 뒤 다시 시작해 주세요.\n{options.DataPath}"
                : $"{Title}의 데이터 폴더를 열 수 없습니다: {lockProblem}\n{options.DataPath}";
            Console.Error.WriteLine($"{Title}: {message}");
            ShowMessage(message);
            return held ? 5 : 6;
        }
        try
        {
            return DesktopWindow.Run(options, new HalvicMobileUI());
        }
        catch (FileNotFoundException e)
        {
            // A required resource (a bundled font) is missing: the installation is broken, not the game.
            Console.Error.WriteLine($"{Title}: {e.Message}");
            ShowMessage($"게임 파일이 없어 시작하지 못했습니다. 게임을 다시 설치해 주세요.\n{e.Message}");
            return 4;
        }
        catch (Exception e)
        {
            var log = CrashLog.Write(options.DataPath, e);
            Console.Error.WriteLine($"{Title}: unexpected error: {e.Message}{(log is null ? "" : $" (details in {log})")}");
            return 70;
        }
    }

    /// <summary>A system message box for a player who started the game without a terminal; nothing without a display.</summary>
    private static unsafe void ShowMessage(string message) => _ = SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message, null);
}
