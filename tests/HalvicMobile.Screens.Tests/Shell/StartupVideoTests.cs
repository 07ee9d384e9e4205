/*
 * Covers what happens before the title page: the video plays on the first start, a later start in
 * the same process goes without it, and a missing video is logged and passed over. The tests call
 * ResetProcessState first, because the record of having played belongs to the process and an
 * earlier session may have used it up. They start the host directly, since ShellSession.Start
 * would step past the video.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Shell;

/// <summary>The video plays once a process, so these tests run alone.</summary>
[CollectionDefinition(nameof(StartupVideoTests), DisableParallelization = true)]
public sealed class StartupVideoCollection;

/// <summary>
/// The name must match the collection definition above, or its ban on parallel runs does not reach
/// these tests.
/// </summary>
[Collection(nameof(StartupVideoTests))]
public sealed class StartupVideoTests
{
    [Fact]
    public void The_first_enable_plays_the_video_builds_nothing_meanwhile_and_then_shows_the_title_page()
    {
        HalvicMobileUI.ResetProcessState();
        using var session = new ShellSession();
        session.Headless.Start(session.Game);
        session.Headless.Run(1);

        var picture = session.Root.Q<Image>("startup-logo-video");
        Assert.NotNull(picture?.Texture);
        Assert.False(session.Root.HasClass("shell"));
        // Escape must do nothing yet, because the shell and its dialogs are not built while the
        // video plays.
        session.Headless.PressKey(Key.Escape);
        Assert.False(session.Game.OverlayOpen);

        session.Headless.Run(3);
        Assert.True(session.Root.HasClass("shell"));
        Assert.Null(session.Root.Q("startup-logo"));
        Assert.Equal("home", session.Game.Current);

        using var second = new ShellSession();
        second.Headless.Start(second.Game);
        // No time is run after Start: the first session has used up the video, so the shell must
        // be there at once.
        Assert.True(second.Root.HasClass("shell"));
    }

    [Fact]
    public void A_missing_video_goes_straight_on_to_the_title_page_with_a_warning()
    {
        HalvicMobileUI.ResetProcessState();
        var assets = Directory.CreateTempSubdirectory("halvic-assets-").FullName;
        var data = Directory.CreateTempSubdirectory("halvic-shell-").FullName;
        try
        {
            // Only these folders are copied, which leaves the video out while the title page can
            // still be built.
            foreach (var folder in new[] { "Fonts", "Styles", "Playable", "Items", "EarlyArt" })
                CopyFolder(Path.Combine(ShellSession.Assets, folder), Path.Combine(assets, folder));
            using var host = new Platform.Hosting.HeadlessHost(data, assets);
            var game = new HalvicMobileUI();
            host.Start(game);
            host.Run(0.2);

            Assert.Equal("home", game.Current);
            // Only the fixed start of the warning is compared; the reason that follows it may
            // vary.
            Assert.Contains("Startup logo playback unavailable; continuing to main menu. ",
                File.ReadAllText(Path.Combine(data, Platform.Hosting.WarningLog.FileName)), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(assets, true);
            Directory.Delete(data, true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders, so from/a/b.png lands at to/a/b.png. File.Copy
            // does not create folders, hence the call below, and it throws if the target already
            // exists.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
