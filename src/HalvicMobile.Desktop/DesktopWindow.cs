using System.Diagnostics;
using System.Runtime.InteropServices;
using HalvicMobile.Platform.Hosting;
using SDL;
using static SDL.SDL3;

namespace HalvicMobile.Desktop;

/// <summary>
/// The game's window: an SDL window drawn by Skia on GL (or in software when GL fails), whose events become
/// the host's input and lifecycle calls. It sleeps on the event queue until input arrives or the host has
/// something due, so an unchanged screen costs nothing.
/// </summary>
internal sealed unsafe partial class DesktopWindow : IDisposable
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    /// <summary>The shortest gap between two frames, so a game that keeps asking for frames does not spin.</summary>
    private const double MinFrameSeconds = 1.0 / 144;

    private readonly GameHost host;
    private readonly FingerIds fingers = new();
    private SDL_Window* window;
    private IRenderSurface surface = null!;
    private bool minimised;
    private bool closing;

    private DesktopWindow(GameHost host) => this.host = host;

    /// <summary>Opens the window, runs <paramref name="app"/> until the window closes, and returns the exit code.</summary>
    public static int Run(DesktopOptions options, IGameApplication app)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            Console.Error.WriteLine($"{Program.Title}: no display to open a window on ({SDL_GetError()}).");
            return 3;
        }
        // A terminate, interrupt, hang-up or quit signal closes the window like its close button, so the game
        // writes its checkpoint and saves on the way out.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestClose);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestClose);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestClose);
        using var quit = PosixSignalRegistration.Create(PosixSignal.SIGQUIT, RequestClose);
        try
        {
            using var host = new GameHost(new GameHostOptions
            {
                DataPath = options.DataPath,
                AssetsPath = Path.Combine(AppContext.BaseDirectory, "assets"),
                Phone = options.Phone,
                OpenInBrowser = uri => SDL_OpenURL(uri.AbsoluteUri),
                WarningEcho = Console.Error,
            });
            using var window = new DesktopWindow(host);
            if (!window.Open(options.Phone is not null))
                return 3;
            return window.Loop(app);
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static void RequestClose(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        (surface as IDisposable)?.Dispose();
        if (window is not null)
            SDL_DestroyWindow(window);
        window = null;
    }

    private bool Open(bool phone)
    {
        // A phone is simulated in a window of a phone's landscape shape (20:9).
        var (width, height) = phone ? (StartWidth, StartWidth * 9 / 20) : (StartWidth, StartHeight);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        window = SDL_CreateWindow(Program.Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string? problem = null;
        var gl = window is null ? null : GlSurface.TryCreate(window, out problem);
        if (gl is null)
        {
            if (window is not null)
                SDL_DestroyWindow(window);
            window = SDL_CreateWindow(Program.Title, width, height, flags);
            if (window is null)
            {
                Console.Error.WriteLine($"{Program.Title}: cannot open a window ({SDL_GetError()}).");
                return false;
            }
            host.Services.LogWarning($"Drawing without GL, in software ({problem ?? SDL_GetError()}).");
            surface = new SoftwareSurface(window);
        }
        else
        {
            surface = gl;
        }
        SDL_SetWindowMinimumSize(window, 320, 180);
        WindowIcon.Apply(window, host.Resources);
        UpdateSize();
        return true;
    }

    private int Loop(IGameApplication app)
    {
        using var audio = SdlAudioDevice.TryOpen(host.Audio, host.Services.Log);
        host.Start(app);
        var lastFrame = Stopwatch.GetTimestamp();
        while (!closing)
        {
            // Minimised, the game is paused as a phone app in the background is: no frames until it returns.
            WaitForEvents(minimised ? null : host.SecondsUntilNextFrame(), Stopwatch.GetElapsedTime(lastFrame).TotalSeconds);
            if (closing)
                break;
            if (minimised)
                continue;
            lastFrame = Stopwatch.GetTimestamp();
            host.RunFrame(surface);
            closing |= host.Services.QuitRequested;
        }
        host.Stop();
        return 0;
    }

    /// <summary>Sleeps until an event arrives or the next frame is due, then handles every waiting event.</summary>
    private void WaitForEvents(double? dueInSeconds, double sinceLastFrame)
    {
        var timeoutMs = dueInSeconds is { } due
            ? (int)Math.Ceiling(Math.Max(due, MinFrameSeconds - sinceLastFrame) * 1000)
            : -1;
        SDL_Event e;
        if (!SDL_WaitEventTimeout(&e, Math.Max(timeoutMs, -1)))
            return;
        do
            Handle(e);
        while (SDL_PollEvent(&e));
    }

    private void UpdateSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var scale = SDL_GetWindowDisplayScale(window);
        host.Resize(width, height, scale > 0 ? 96 * scale : 96);
    }
}
