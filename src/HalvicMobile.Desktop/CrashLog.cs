using System.Globalization;

namespace HalvicMobile.Desktop;

/// <summary>Keeps the details of an unexpected failure in "crash.log" in the data folder, newest last.</summary>
public static class CrashLog
{
    public const string FileName = "crash.log";

    /// <summary>Appends the exception; returns the log's path, or null when it could not be written.</summary>
    public static string? Write(string dataPath, Exception error)
    {
        try
        {
            Directory.CreateDirectory(dataPath);
            var path = Path.Combine(dataPath, FileName);
            File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:O} {error}\n\n"));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
