using System.Numerics;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;
using SkiaSharp;

namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// A game without a window: a manual clock, injected input in pixels, and frames drawn into an off-screen
/// raster surface. Everything but the surface is the window's code path, so tests and tools see what a
/// player would. Painting is most of a frame's cost and most frames are never looked at, so unless
/// <see cref="PaintsEveryFrame"/> is set a frame is painted only when a picture of it is asked for.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The frame step of <see cref="Step"/> when none is given.</summary>
    public const double FrameSeconds = 1.0 / 60;

    private RasterSurface surface;
    private UnseenSurface unseen;
    private bool surfaceBehind;

    public HeadlessHost(string dataPath, string assetsPath, int pixelWidth = 1280, int pixelHeight = 720,
        PhoneProfile? phone = null, Action<SKCanvas, Panel>? painter = null, TextWriter? warningEcho = null)
    {
        Clock = new ManualClock();
        Host = new GameHost(new GameHostOptions
        {
            DataPath = dataPath,
            AssetsPath = assetsPath,
            Clock = Clock,
            Phone = phone,
            OpenInBrowser = uri =>
            {
                OpenedLinks.Add(uri);
                return true;
            },
            Painter = painter,
            WarningEcho = warningEcho,
        });
        surface = new RasterSurface(pixelWidth, pixelHeight);
        unseen = new UnseenSurface(pixelWidth, pixelHeight);
        Host.Resize(pixelWidth, pixelHeight, phone?.Dpi ?? 96);
    }

    public GameHost Host { get; }

    public ManualClock Clock { get; }

    public Panel Panel => Host.Panel;

    /// <summary>Links the game asked the browser to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>
    /// Whether every due frame is painted, as in a window, rather than only the frame a picture is taken of:
    /// for pictures that depend on the frames painted before them, and for measuring what painting costs.
    /// </summary>
    public bool PaintsEveryFrame { get; set; }

    public int PixelWidth => surface.PixelWidth;

    public int PixelHeight => surface.PixelHeight;

    public void Start(IGameApplication app)
    {
        Host.Start(app);
        Step(0);
    }

    /// <summary>Advances the clock and runs one frame; returns whether it drew.</summary>
    public bool Step(double seconds = FrameSeconds)
    {
        Clock.Advance(seconds);
        var drew = Host.RunFrame(PaintsEveryFrame ? surface : unseen);
        if (drew)
            surfaceBehind = !PaintsEveryFrame;
        return drew;
    }

    /// <summary>Runs frames of <see cref="FrameSeconds"/> until <paramref name="seconds"/> have passed.</summary>
    public void Run(double seconds)
    {
        for (var t = 0.0; t < seconds; t += FrameSeconds)
            Step();
    }

    /// <summary>Changes the surface size, as a resized window would.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth == surface.PixelWidth && pixelHeight == surface.PixelHeight)
            return;
        surface.Dispose();
        surface = new RasterSurface(pixelWidth, pixelHeight);
        unseen.Dispose();
        unseen = new UnseenSurface(pixelWidth, pixelHeight);
        surfaceBehind = true;
        Host.Resize(pixelWidth, pixelHeight, Host.Screen.Dpi);
    }

    /// <summary>Draws the current frame to a PNG file.</summary>
    public void Screenshot(string path)
    {
        Paint();
        surface.SavePng(path);
    }

    /// <summary>Resizes, lets one frame lay out at the new size, and saves it as a PNG.</summary>
    public void Screenshot(string path, int pixelWidth, int pixelHeight)
    {
        Resize(pixelWidth, pixelHeight);
        Step(0);
        Screenshot(path);
    }

    /// <summary>The colour of one pixel of the last drawn frame, painted first if it was not.</summary>
    public SKColor PixelAt(int x, int y)
    {
        if (surfaceBehind)
            Paint();
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, y);
    }

    /// <summary>Paints the frame as it stands onto the surface.</summary>
    public void Paint()
    {
        Host.Draw(surface);
        surfaceBehind = false;
    }

    /// <summary>A press and release at a pixel position, with a frame between, as a mouse click.</summary>
    public void Click(Vector2 pixels)
    {
        Host.PointerDown(0, pixels);
        Step();
        Host.PointerUp(0, pixels);
        Step();
    }

    public void PressKey(Key key, bool isRepeat = false)
    {
        Host.KeyDown(key, isRepeat);
        Step();
    }

    /// <summary>Mixes the next <paramref name="output"/>.Length / 2 stereo frames, as the audio device would pull them.</summary>
    public void RenderAudio(Span<float> output) => Host.Audio.RenderInto(output);

    public void Dispose()
    {
        Host.Dispose();
        surface.Dispose();
        unseen.Dispose();
    }

    /// <summary>
    /// A frame's size and a canvas that draws nothing: the whole frame is walked, recorded and measured as
    /// in a window, but no pixel is filled.
    /// </summary>
    private sealed class UnseenSurface(int pixelWidth, int pixelHeight) : IRenderSurface, IDisposable
    {
        private readonly SKNoDrawCanvas canvas = new(pixelWidth, pixelHeight);

        public int PixelWidth => pixelWidth;

        public int PixelHeight => pixelHeight;

        public SKCanvas BeginFrame()
        {
            canvas.ResetMatrix();
            return canvas;
        }

        public void EndFrame()
        {
        }

        public void Dispose() => canvas.Dispose();
    }
}
