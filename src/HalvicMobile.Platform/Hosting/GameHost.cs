using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Storage;
using HalvicMobile.Platform.Text;
using HalvicMobile.Platform.Ui;
using SkiaSharp;

namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// Runs a game: owns its panel, clock, input, audio mixer, preferences, resources, screen and services, and
/// steps one frame at a time in a fixed order. A window and a headless host drive the same instance; only
/// the surface they pass to <see cref="RunFrame"/> differs.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    /// <summary>The panel height the screens are laid out for, in units, at any window height.</summary>
    public const float ReferenceHeight = 540;

    private readonly Action<SKCanvas, Panel> painter;
    private readonly List<string> unreadableAssets = [];
    private IGameApplication? app;
    private bool paused;
    private bool stopped;
    private bool redraw = true;
    private bool frameRequested = true;

    public GameHost(GameHostOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Clock = options.Clock ?? new SystemClock();
        Screen = new ScreenInfo(options.Phone);
        Services = new AppServices(options.DataPath, options.AssetsPath, options.Phone is not null, options.OpenInBrowser, Clock, options.WarningEcho);
        Preferences = new PreferenceStore(options.DataPath, Clock, Services.LogWarning);
        Resources = new ResourceStore(options.AssetsPath);
        Resources.Unreadable += (file, reason) =>
        {
            Services.LogWarning($"Asset \"{file}\" unreadable: {reason}");
            lock (unreadableAssets)
                unreadableAssets.Add(file);
        };
        Resources.RegisterLoader([".ogg", ".wav"], DecodeClip);
        Text = new TextEngine(Resources);
        Panel.TextMeasurer = Text;
        Renderer = new Renderer(Text, Resources.LoadTexture);
        painter = options.Painter ?? Renderer.Draw;
    }

    public Panel Panel { get; } = new();

    public IClock Clock { get; }

    public InputState Input { get; } = new();

    public AudioMixer Audio { get; } = new();

    public PreferenceStore Preferences { get; }

    public ResourceStore Resources { get; }

    public ScreenInfo Screen { get; }

    /// <summary>Lays out and measures text in the bundled fonts; the panel measures with it.</summary>
    public TextEngine Text { get; }

    /// <summary>Draws the panel unless the options gave another painter.</summary>
    public Renderer Renderer { get; }

    public AppServices Services { get; }

    /// <summary>Shipped files found damaged or unreadable so far, relative to the assets folder, oldest first.</summary>
    public IReadOnlyList<string> UnreadableAssets
    {
        get
        {
            lock (unreadableAssets)
                return [.. unreadableAssets];
        }
    }

    /// <summary>
    /// Device pixels per panel unit chosen by the game, or null for the default, window height / 540, so the
    /// panel is 540 units tall at any size. Applied before the panel updates.
    /// </summary>
    public float? PixelsPerUnit { get; set; }

    /// <summary>True while the application is paused (minimised or closing).</summary>
    public bool IsPaused => paused;

    /// <summary>Frames drawn since start-up; an unchanged screen does not add to it.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Enables the game; frames may run from now on.</summary>
    public void Start(IGameApplication application)
    {
        ArgumentNullException.ThrowIfNull(application);
        if (app is not null)
            throw new InvalidOperationException("The host already runs a game.");
        app = application;
        application.Enable(this);
    }

    /// <summary>Takes a new surface size in pixels (and the display's DPI); the next frame redraws.</summary>
    public void Resize(int pixelWidth, int pixelHeight, float dpi = 0)
    {
        if (Screen.Update(pixelWidth, pixelHeight, dpi))
            redraw = true;
    }

    /// <summary>Asks for the next frame to draw even if nothing changed (a new surface, an exposed window).</summary>
    public void Redraw() => redraw = true;

    /// <summary>Asks for another frame soon, for a game that animates outside the panel (a sound fade).</summary>
    public void RequestFrame() => frameRequested = true;

    /// <summary>
    /// One frame: clock, input into the panel and the poll state, the game's update, the panel's scheduler and
    /// layout, then drawing only if something changed. Returns whether it drew.
    /// </summary>
    public bool RunFrame(IRenderSurface surface)
    {
        ArgumentNullException.ThrowIfNull(surface);
        Clock.BeginFrame();
        Input.BeginFrame(Clock.FrameCount);
        frameRequested = false;
        Resize(surface.PixelWidth, surface.PixelHeight, Screen.Dpi);
        ApplyPanelSize();
        DeliverInput();
        app?.Update();
        ApplyPanelSize();
        Panel.Update(Clock.UnscaledTime * 1000);
        if (!Panel.NeedsRepaint && !redraw)
            return false;
        Draw(surface);
        return true;
    }

    /// <summary>Draws the panel as it stands onto <paramref name="surface"/>, whether or not anything changed.</summary>
    public void Draw(IRenderSurface surface)
    {
        ArgumentNullException.ThrowIfNull(surface);
        var canvas = surface.BeginFrame();
        painter(canvas, Panel);
        surface.EndFrame();
        Panel.MarkPainted();
        redraw = false;
        FramesDrawn++;
    }

    /// <summary>
    /// How long the host may sleep before the next frame is due: 0 when input waits or something must be
    /// drawn, else until the panel's next scheduled item or a sound ends; null when nothing is pending.
    /// </summary>
    public double? SecondsUntilNextFrame()
    {
        if (frameRequested || redraw || Panel.NeedsRepaint || HasPendingInput)
            return 0;
        var next = Audio.SecondsUntilNextEnd();
        if (Panel.NextScheduledTime is { } dueMs)
            next = Math.Min(next, (dueMs / 1000) - Clock.RealtimeSinceStartup);
        return double.IsPositiveInfinity(next) ? null : Math.Max(0, next);
    }

    /// <summary>The application goes to the background (true) or comes back (false); repeated calls are ignored.</summary>
    public void Pause(bool pause)
    {
        if (paused == pause || app is null || stopped)
            return;
        paused = pause;
        if (pause)
            Input.ReleaseTouches();
        app.ApplicationPause(pause);
    }

    public void Focus(bool focused)
    {
        if (app is null || stopped)
            return;
        app.ApplicationFocus(focused);
    }

    /// <summary>Ends the game in order: pause (if not already), disable, destroy; then flushes the preferences.</summary>
    public void Stop()
    {
        if (stopped)
            return;
        if (app is not null)
        {
            Pause(true);
            stopped = true;
            app.Disable();
            app.Destroy();
        }
        stopped = true;
        Audio.StopAll();
        if (!Preferences.Flush())
            Services.LogWarning($"Preferences not saved at exit: {Preferences.LastError}");
    }

    public void Dispose()
    {
        Stop();
        Renderer.Dispose();
    }

    private void ApplyPanelSize()
    {
        if (Screen.Width < 1 || Screen.Height < 1)
            return;
        var scale = PixelsPerUnit is { } chosen && float.IsFinite(chosen) && chosen > 0 ? chosen : Screen.Height / ReferenceHeight;
        Panel.SetSize(Screen.Width / scale, Screen.Height / scale, scale);
    }

    private AudioClip? DecodeClip(byte[] bytes, string path)
    {
        var name = ResourcePath.LastSegment(path);
        try
        {
            return bytes.AsSpan().StartsWith("RIFF"u8) ? AudioClip.FromWav(name, bytes) : AudioClip.FromOgg(name, bytes);
        }
        catch (Exception e) when (e is ArgumentException or EndOfStreamException or InvalidOperationException)
        {
            // The store reports it with the file's name, as it does every shipped file it cannot read.
            throw new InvalidDataException(e.Message, e);
        }
    }
}
