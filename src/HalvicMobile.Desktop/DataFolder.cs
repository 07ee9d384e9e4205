namespace HalvicMobile.Desktop;

/// <summary>Where the game keeps its data by default: the user's data folder of the platform.</summary>
public static class DataFolder
{
    /// <summary>%APPDATA%\Halvic on Windows, ~/Library/Application Support/Halvic on macOS, else $XDG_DATA_HOME/halvic or ~/.local/share/halvic.</summary>
    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Halvic");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Halvic");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg) || !Path.IsPathRooted(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "halvic");
    }
}
