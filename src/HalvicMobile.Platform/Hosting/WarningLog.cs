using System.Globalization;

namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// Warnings for the developer, never shown to the player: one UTC-stamped line each, appended to a file in the
/// data folder and echoed to standard error. The file is started afresh once it passes a megabyte.
/// </summary>
public sealed class WarningLog(string path)
{
    public const string FileName = "warnings.log";
    private const long MaxBytes = 1 << 20;

    public string Path { get; } = path;

    /// <summary>How many warnings were written since start-up.</summary>
    public int Count { get; private set; }

    public void Write(string message)
    {
        Count++;
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {message.ReplaceLineEndings(" ")}");
        Console.Error.WriteLine(line);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            if (File.Exists(Path) && new FileInfo(Path).Length > MaxBytes)
                File.Move(Path, Path + ".old", overwrite: true);
            File.AppendAllText(Path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The warning still went to standard error; a log that cannot be written must not stop the game.
        }
    }
}
