/*
 * Runs the game host without a window and checks scaling, drawing on demand, wake times, input,
 * lifecycle, services and screenshots. Most tests call Start, which attaches a recording
 * application to a HeadlessHost, then change something, call Step to run a frame, and read the
 * host, the panel or the application's recorded calls. The data folder and the application belong
 * to one test instance, so stored preferences and logs do not carry over between tests.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Tests.Painting;
using HalvicMobile.Tests.Storage;

namespace HalvicMobile.Tests.Hosting;

public sealed class GameHostTests : IDisposable
{
    /// <summary>
    /// A missing folder throws while the class is initialised, so its tests fail with this message
    /// instead of with scattered resource errors.
    /// </summary>
    private static readonly string Assets = Platform.Resources.ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException("No assets folder above the test output.");

    private readonly TempFolder data = new();
    private readonly RecordingApplication app = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The caller disposes the host. The application is already running when this returns, so its
    /// first callbacks have been recorded.
    /// </summary>
    private HeadlessHost Start(int width = 1280, int height = 720, PhoneProfile? phone = null)
    {
        var headless = new HeadlessHost(data.Path, Assets, width, height, phone);
        headless.Start(app);
        return headless;
    }

    /// <summary>
    /// The scale is the height over 540: 720 / 540 = 1.3333, and 1280 divided by that is 960 units.
    /// The square window gives 1000 / 540 = 1.85185 and is 540 units wide.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 960, 1.3333334f)]
    [InlineData(2400, 1080, 1200, 2f)]
    [InlineData(1000, 1000, 540, 1.8518518f)]
    public void The_panel_is_540_units_tall_at_any_window_size(int width, int height, float units, float scale)
    {
        using var headless = Start(width, height);

        Assert.Equal((units, 540f, scale), (headless.Panel.Width, headless.Panel.Height, headless.Panel.PixelsPerUnit), new PanelSize());
    }

    [Fact]
    public void The_game_may_choose_its_own_scale_and_it_follows_a_resize()
    {
        using var headless = Start();
        // A fixed scale replaces the 540-unit rule, so the width is 1280 / 2.625, about 487.6
        // units.
        headless.Host.PixelsPerUnit = 2.625f;
        headless.Step();
        Assert.Equal(1280 / 2.625f, headless.Panel.Width, 1e-3f);

        // Null goes back to the rule: 1080 / 540 = 2, and 1920 / 2 = 960.
        headless.Host.PixelsPerUnit = null;
        headless.Resize(1920, 1080);
        headless.Step();
        Assert.Equal((960f, 540f, 2f), (headless.Panel.Width, headless.Panel.Height, headless.Panel.PixelsPerUnit));
    }

    [Fact]
    public void An_unchanged_screen_draws_nothing_and_asks_for_no_wake()
    {
        using var headless = Start();
        // Start has already drawn the first frame, so the count begins at one.
        Assert.Equal(1, headless.Host.FramesDrawn);

        for (var i = 0; i < 30; i++)
            Assert.False(headless.Step());
        // Null means that nothing is due, whereas 0 below means a frame is wanted at once.
        Assert.Null(headless.Host.SecondsUntilNextFrame());

        headless.Host.RequestFrame();
        Assert.Equal(0, headless.Host.SecondsUntilNextFrame());
        Assert.False(headless.Step()); // a requested frame runs the game but draws only on change
        Assert.Null(headless.Host.SecondsUntilNextFrame());

        // Changing a style is enough to make a frame due; no explicit request is made. It is drawn
        // once, and the Step after it finds nothing new.
        headless.Panel.Root.Style.BackgroundColor = new Color(0.9f, 0.85f, 0.7f);
        Assert.Equal(0, headless.Host.SecondsUntilNextFrame());
        Assert.True(headless.Step());
        Assert.False(headless.Step());
        Assert.Equal(2, headless.Host.FramesDrawn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_pixel_is_of_the_frame_as_it_stands_whether_or_not_every_frame_is_painted(bool everyFrame)
    {
        using var headless = Start();
        headless.PaintsEveryFrame = everyFrame;
        var content = new Platform.Ui.Element();
        content.Style.FlexGrow = 1;
        var recorded = 0;
        // Counts how often the element is asked for its drawing, which shows whether the tree was
        // walked even when no pixels were painted.
        content.GenerateVisualContent += _ => recorded++;
        headless.Panel.Root.Add(content);
        var (first, second) = (new Color(0.8f, 0.1f, 0.1f), new Color(0.1f, 0.2f, 0.9f));

        headless.Panel.Root.Style.BackgroundColor = first;
        headless.Step();
        // A frame not painted is still walked whole, so what draws it runs as it does in a window.
        Assert.Equal(1, recorded);
        Assert.True(headless.PixelAt(640, 360).Near(first));
        headless.Panel.Root.Style.BackgroundColor = second;
        headless.Step();
        // This step has nothing to draw, and the pixel read after it must still show the second
        // colour.
        headless.Step();
        Assert.True(headless.PixelAt(640, 360).Near(second));
        headless.Resize(800, 600);
        // Read with no Step after the resize, so the pixel has to reflect the new size by itself.
        Assert.True(headless.PixelAt(400, 300).Near(second));
    }

    [Fact]
    public void An_idle_host_wakes_for_the_next_scheduled_item_and_the_end_of_a_sound()
    {
        using var headless = Start();
        headless.Panel.Root.Schedule.Execute(() => { }).StartingIn(500);
        headless.Step();
        // The scheduled item is 500 ms away and the wait is given in seconds.
        Assert.Equal(0.5, headless.Host.SecondsUntilNextFrame()!.Value, 0.02);

        headless.Panel.Root.Clear();
        var source = headless.Host.Audio.CreateSource();
        // 4800 frames at 48 kHz last 0.1 s, sooner than the half second above.
        source.Clip = new AudioClip("beep", new float[4800], 1, 48_000);
        source.Play();
        headless.Step();
        Assert.Equal(0.1, headless.Host.SecondsUntilNextFrame()!.Value, 1e-6); // nothing pulled the sound yet
    }

    [Fact]
    public void The_back_key_event_and_the_back_poll_carry_the_same_frame_and_repeats_do_not_count()
    {
        using var headless = Start();
        var eventFrames = new List<int>();
        var pollFrames = new List<int>();
        headless.Panel.Root.RegisterCallback<KeyDownEvent>(e =>
        {
            // The event handler filters out repeats itself, while the poll below has to leave them
            // out on its own.
            if (e.Key == Key.Escape && !e.IsRepeat)
                eventFrames.Add(headless.Host.Clock.FrameCount);
        });
        app.OnUpdate = host =>
        {
            if (host.Input.BackPressed)
                pollFrames.Add(host.Input.BackPressedFrame);
        };

        // PressKey runs a frame itself: the last press below has no Step after it, yet its poll is
        // expected.
        headless.PressKey(Key.Escape);
        headless.PressKey(Key.Escape, isRepeat: true);
        headless.Step();
        headless.PressKey(Key.Enter);
        headless.PressKey(Key.Back);

        // Escape and Back count once each; the repeat and Enter add nothing.
        Assert.Equal(2, pollFrames.Count);
        Assert.Equal(pollFrames[0], eventFrames.Single());
        Assert.Equal(headless.Host.Clock.FrameCount, pollFrames[1]);
    }

    [Fact]
    public void Touches_are_counted_and_the_mouse_is_not()
    {
        using var headless = Start();
        var counts = new List<int>();
        app.OnUpdate = host => counts.Add(host.Input.TouchCount);

        // Pointer 0 is the mouse and leaves the count at 0. Pointers 1 and 2 make it 2, and then a
        // release and a cancel take off one each.
        headless.Host.PointerDown(0, new Vector2(10, 10));
        headless.Step();
        headless.Host.PointerDown(1, new Vector2(100, 100));
        headless.Host.PointerDown(2, new Vector2(200, 100));
        headless.Step();
        headless.Host.PointerUp(1, new Vector2(100, 100));
        headless.Step();
        headless.Host.PointerCancel(2, new Vector2(200, 100));
        headless.Step();

        Assert.Equal([0, 2, 1, 0], counts);
    }

    [Fact]
    public void Closing_pauses_before_disabling_and_destroying_and_a_repeated_pause_is_one_call()
    {
        // There is no using here because disposing is the step under test.
        var headless = Start();
        headless.Host.Focus(false);
        headless.Host.Pause(true);
        headless.Host.Pause(true);
        headless.Host.Pause(false);
        headless.Host.Focus(true);

        headless.Dispose();

        // The second Pause(true) leaves no entry. The later "pause" comes from Dispose, since the
        // application had been resumed and must be paused again before it is disabled.
        Assert.Equal(["enable", "blur", "pause", "resume", "focus", "pause", "disable", "destroy"], app.Calls);
    }

    [Fact]
    public void Preferences_written_by_the_game_are_saved_at_exit()
    {
        // Leaving the block disposes the host, which writes the preferences. The new store then
        // reads them from disk, so the value cannot come from memory.
        using (var headless = Start())
            headless.Host.Preferences.SetFloat("HalvicUI.Master", 55f);

        Assert.Equal(55f, new Platform.Storage.PreferenceStore(data.Path).GetFloat("HalvicUI.Master"));
    }

    [Theory]
    [InlineData("https://halvic.example/privacy", true)]
    [InlineData("http://halvic.example", true)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    [InlineData("halvic.example/privacy", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@halvic.example", false)]
    [InlineData("ftp://halvic.example/x", false)]
    public void Only_web_addresses_with_a_host_are_opened(string? address, bool opened)
    {
        using var headless = Start();

        // An address is accepted only if it is absolute, uses http or https and names a host. A
        // refused one must return false and also leave OpenedLinks empty.
        Assert.Equal(opened, headless.Host.Services.OpenUrl(address));
        Assert.Equal(opened ? 1 : 0, headless.OpenedLinks.Count);
    }

    [Fact]
    public void A_simulated_phone_reports_density_cut_out_and_mobile()
    {
        // Neither host is started, so these values are available before an application runs.
        using var desktop = new HeadlessHost(data.Path, Assets, 1280, 720);
        using var phone = new HeadlessHost(data.Path, Assets, 2400, 1080, PhoneProfile.Default);

        Assert.False(desktop.Host.Services.IsMobile);
        Assert.Null(desktop.Host.Screen.DisplayMetrics);
        Assert.Equal(new Rect(0, 0, 1280, 720), desktop.Host.Screen.SafeArea);

        var screen = phone.Host.Screen;
        Assert.True(phone.Host.Services.IsMobile);
        Assert.True(screen.IsPhone);
        Assert.Equal(new DisplayMetrics(2.625f, 2400, 1080), screen.DisplayMetrics);
        // Matches Android's baseline of 160 dots per inch: 2.625 * 160 = 420.
        Assert.Equal(420f, screen.Dpi);
        // The cut-out takes 90 pixels on the left, which leaves 2400 - 90 = 2310.
        Assert.Equal(new Rect(90, 0, 2310, 1080), screen.SafeArea);
        Assert.Equal(ScreenOrientation.Landscape, screen.Orientation);
        // Swapping width and height is enough to turn the reported orientation.
        phone.Resize(1080, 2400);
        Assert.Equal(ScreenOrientation.Portrait, screen.Orientation);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void A_screenshot_is_a_png_of_the_drawn_panel_at_the_asked_size(int width, int height)
    {
        // The window stays 1280 by 720, so the second case asks for a picture larger than the
        // window.
        using var headless = Start();
        var paper = Color.FromBytes(0xF1, 0xE6, 0xCC);
        headless.Panel.Root.Style.BackgroundColor = paper;
        // Pure red in a corner: the surface keeps the platform's byte order, which must not swap red and blue.
        var red = new Platform.Ui.Element();
        red.Style.Position = Platform.Styles.Position.Absolute;
        red.Style.Width = 40;
        red.Style.Height = 40;
        red.Style.BackgroundColor = Color.FromBytes(255, 0, 0);
        headless.Panel.Root.Add(red);
        var path = data.File($"shot-{width}.png");

        headless.Screenshot(path, width, height);

        using var image = SkiaSharp.SKBitmap.Decode(path);
        Assert.Equal((width, height), (image.Width, image.Height));
        var (r, g, b, _) = paper.ToBytes();
        // The bottom middle lies clear of the red square and shows only the background.
        Assert.Equal(new SkiaSharp.SKColor(r, g, b), image.GetPixel(width / 2, height - 1));
        Assert.Equal(SkiaSharp.SKColors.Red, image.GetPixel(4, 4));
        Assert.Equal(SkiaSharp.SKColors.Red, headless.PixelAt(4, 4));
        // The asked size must not leave the panel with another height in units.
        Assert.Equal(540f, headless.Panel.Height, 1e-3f);
    }

    [Fact]
    public void Warnings_go_to_a_log_in_the_data_folder()
    {
        using var headless = Start();
        headless.Host.Services.LogWarning("Android UI density unavailable; using DPI fallback. no metrics");

        // The host is still running here, so the warning has to reach the file without waiting for
        // exit.
        var log = File.ReadAllText(data.File(WarningLog.FileName));
        Assert.Contains("using DPI fallback. no metrics", log);
    }

    /// <summary>
    /// Compares width, height and scale with tolerances. The scale's is tighter because its values
    /// are so much smaller.
    /// </summary>
    private sealed class PanelSize : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) < 1e-3 && Math.Abs(x.Item2 - y.Item2) < 1e-3 && Math.Abs(x.Item3 - y.Item3) < 1e-5;

        /// <summary>
        /// Constant, because two sizes within the tolerance are equal and so must have the same
        /// hash code.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}
