using System.Globalization;
using HalvicMobile.Platform.Storage;

namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// Warnings for the developer, never shown to the player: one UTC-stamped line each, appended to a file in the
/// data folder and echoed where the host says (a window's standard error). The file is started afresh once it
/// passes a megabyte.
/// </summary>
public sealed class WarningLog(string path, IClock clock, TextWriter? echo = null)
{
    public const string FileName = "warnings.log";
    private const long MaxBytes = 1 << 20;
    private bool refusalTold;

    public string Path { get; } = path;

    /// <summary>How many warnings were written since start-up.</summary>
    public int Count { get; private set; }

    public void Write(string message)
    {
        Count++;
        var line = string.Create(CultureInfo.InvariantCulture, $"{clock.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {message.ReplaceLineEndings(" ")}");
        echo?.WriteLine(line);
        try
        {
            DataFiles.AppendText(Path, line + "\n", MaxBytes);
        }
        catch (RefusedFileException e) when (!refusalTold)
        {
            // A link or a pipe where the log should be is left alone; it is said once, where it can be seen.
            refusalTold = true;
            echo?.WriteLine(e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The warning was still echoed; a log that cannot be written must not stop the game.
        }
    }
}
