using System.Globalization;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Storage;

namespace HalvicMobile.Desktop;

/// <summary>Keeps the details of an unexpected failure in "crash.log" in the data folder, newest last.</summary>
public static class CrashLog
{
    public const string FileName = "crash.log";

    /// <summary>Appends the exception; returns the log's path, or null when it could not be written.</summary>
    public static string? Write(string dataPath, Exception error)
    {
        var path = Path.Combine(dataPath, FileName);
        try
        {
            DataFiles.AppendText(path, string.Create(CultureInfo.InvariantCulture, $"{new SystemClock().UtcNow:O} {error}\n\n"));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{FileName} not written: {e.Message}");
            return null;
        }
    }
}
