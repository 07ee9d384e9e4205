/*
 * Runs a headless host on throwaway data and assets folders, checking how sound files become clips
 * and how pointer pixels become panel positions. The constructor gives the assets folder the
 * shipped fonts, and each test adds its own sounds or controls. xUnit makes a new instance for
 * each test, so files written by one are not seen by the other. The host is disposed as the test
 * method ends, before Dispose lets go of the folders it was given.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Storage;

namespace HalvicMobile.Tests.Hosting;

public sealed class HostResourceTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder assets = new();

    public HostResourceTests()
    {
        var shipped = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
            ?? throw new DirectoryNotFoundException("No assets folder above the test output.");
        Directory.CreateDirectory(assets.File("Fonts"));
        foreach (var font in Directory.GetFiles(Path.Combine(shipped, "Fonts")))
            File.Copy(font, assets.File(Path.Combine("Fonts", Path.GetFileName(font))));
        Directory.CreateDirectory(assets.File("Sounds"));
    }

    public void Dispose()
    {
        data.Dispose();
        assets.Dispose();
    }

    [Fact]
    public void Audio_clips_load_by_resource_path_and_an_unreadable_one_is_a_warning_not_a_failure()
    {
        File.Copy(TonePath(), assets.File("Sounds/tone.ogg"));
        File.WriteAllBytes(assets.File("Sounds/junk.ogg"), [1, 2, 3, 4, 5]);
        using var headless = new HeadlessHost(data.Path, assets.Path);
        var resources = headless.Host.Resources;

        var tone = resources.Load<AudioClip>("Sounds/tone");
        Assert.NotNull(tone);
        Assert.Equal(("tone", 2), (tone.Name, tone.Channels));
        Assert.Null(resources.Load<AudioClip>("Sounds/junk"));
        Assert.Null(resources.Load<AudioClip>("Sounds/missing"));
        // One entry in all: the unreadable file and the missing one cannot both have logged, and a
        // host that logged while starting would break the count too.
        Assert.Equal(1, headless.Host.Services.Log.Count);
    }

    [Fact]
    public void Pointer_pixels_reach_the_panel_in_panel_units()
    {
        using var headless = new HeadlessHost(data.Path, assets.Path, 1280, 720);
        var clicks = 0;
        var button = new Button(() => clicks++);
        button.Style.Position = Position.Absolute;
        (button.Style.Left, button.Style.Top, button.Style.Width, button.Style.Height) = (100, 100, 100, 50);
        headless.Panel.Root.Add(button);
        headless.Start(new RecordingApplication());

        headless.Click(new Vector2(120, 110)); // inside the button only if pixels were taken for units
        Assert.Equal(0, clicks);
        // With one scale from the top-left corner, this hits only at about 1.11 to 1.66 pixels per
        // unit, and there the first click falls above the button's top edge at 100 (110 / 1.11 is
        // 99).
        headless.Click(new Vector2(200, 166));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the clip is read from the source
    /// tree, which must still be where it was built.
    /// </summary>
    private static string TonePath([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "Audio", "tone.ogg");
}
