namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// What the application asks of its platform: opening a link, quitting, where its data lives, what kind of
/// device it is on, and a warning log in the data folder.
/// </summary>
public sealed class AppServices
{
    private readonly Func<Uri, bool> openInBrowser;

    public AppServices(string dataPath, string streamingAssetsPath, bool isMobile, Func<Uri, bool>? openInBrowser = null, IClock? clock = null,
        TextWriter? warningEcho = null)
    {
        DataPath = dataPath;
        StreamingAssetsPath = streamingAssetsPath;
        IsMobile = isMobile;
        this.openInBrowser = openInBrowser ?? (_ => false);
        Log = new WarningLog(Path.Combine(dataPath, WarningLog.FileName), clock ?? new SystemClock(), warningEcho);
    }

    /// <summary>The folder for preferences, logs and anything else the game writes.</summary>
    public string DataPath { get; }

    /// <summary>The folder of files that are opened by file path rather than loaded as resources (the startup video).</summary>
    public string StreamingAssetsPath { get; }

    /// <summary>True on a touch phone, or on a desktop simulating one.</summary>
    public bool IsMobile { get; }

    public bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Always false: this engine has no editor, but the game's editor-only paths read the flag.</summary>
    public bool IsEditor => false;

    public WarningLog Log { get; }

    /// <summary>Set once <see cref="Quit"/> was called; the host ends its loop after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Hands an absolute http or https address with a host to the system browser; anything else (a file path,
    /// another scheme, an empty setting) is ignored. Returns whether the link was handed on.
    /// </summary>
    public bool OpenUrl(string? address)
    {
        if (!IsWebAddress(address, out var uri))
            return false;
        return openInBrowser(uri);
    }

    public void Quit() => QuitRequested = true;

    public void LogWarning(string message) => Log.Write(message);

    public static bool IsWebAddress(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address.Trim(), UriKind.Absolute, out var parsed))
            return false;
        if ((parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(parsed.Host))
            return false;
        uri = parsed;
        return true;
    }
}
