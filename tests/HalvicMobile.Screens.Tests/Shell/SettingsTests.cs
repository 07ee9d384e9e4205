/*
 * Drives the settings dialog in headless sessions and checks what it leaves behind: the stored
 * preference, the listener volume, the movement speed index and the opened links. Buttons are
 * found by their text, while sliders are pressed at a fraction of their track through PressAlong.
 * The restart test runs two sessions in turn on one data folder, so the second game object has to
 * take its values from what the first one saved.
 */
using System.Numerics;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void Volume_and_movement_speed_set_by_hand_are_kept_across_a_restart()
    {
        // The test owns this folder. A ShellSession that is handed a path leaves it in place on
        // Dispose, which is what lets the second session open it again.
        var data = Directory.CreateTempSubdirectory("halvic-shell-").FullName;
        try
        {
            // The using block disposes the first host before the second one opens the same folder.
            using (var first = new ShellSession(data).Start())
            {
                Assert.Equal(0.8f, first.Headless.Host.Audio.Listener.Volume, 3);
                first.Click("환경설정");
                Assert.Equal("환경설정", first.DialogTitle);
                var master = first.Game.Overlay.Query<Slider>().First()!;
                PressAlong(first, master.Track, 0.25f);
                // The fallback of -1 lies outside the range below, so a volume that was not saved
                // fails the test.
                var stored = first.Headless.Host.Preferences.GetFloat("HalvicUI.Master", -1);
                Assert.InRange(stored, 15, 35);
                Assert.Equal(MathF.Round(stored), stored);
                // The preference is a whole percentage and the listener takes a fraction: 25
                // stored gives a volume of 0.25.
                Assert.Equal(stored / 100, first.Headless.Host.Audio.Listener.Volume, 3);
                Assert.True(first.Shows($"{stored}%"));
                var speed = first.Game.Overlay.Q<SliderInt>("movement-speed-slider")!;
                // A fraction of 0.99 stays inside the track yet selects the last step, which is
                // index 3 after the restart.
                PressAlong(first, speed.Track, 0.99f);
                Assert.True(first.Shows("매우 빠름 · 3배"));
                first.Click("닫기");
                Assert.False(first.Game.OverlayOpen);
            }
            using var second = new ShellSession(data).Start();
            var again = second.Headless.Host.Preferences.GetFloat("HalvicUI.Master", -1);
            Assert.InRange(again, 15, 35);
            Assert.Equal(again / 100, second.Headless.Host.Audio.Listener.Volume, 3);
            Assert.Equal(3, second.Game.MovementSpeedIndex);
            second.Click("환경설정");
            Assert.True(second.Shows($"{again}%"));
            Assert.True(second.Shows("매우 빠름 · 3배"));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// Halves go to the even neighbour: 44.5 becomes 44 and 45.5 becomes 46, while 45.4 simply goes
    /// to 45.
    /// </summary>
    [Theory]
    [InlineData(44.5f, 44)]
    [InlineData(45.5f, 46)]
    [InlineData(45.4f, 45)]
    [InlineData(100f, 100)]
    public void Volumes_round_half_to_even(float value, int stored) => Assert.Equal(stored, HalvicMobileUI.RoundVolume(value));

    [Fact]
    public void The_privacy_page_opens_only_a_web_address()
    {
        using var blank = new ShellSession().Start();
        blank.Click("환경설정");
        Assert.False(blank.Button("개인정보처리방침").EnabledInHierarchy);

        using var configured = new ShellSession();
        // The host runs this game and not configured.Game, so only session helpers that work from
        // Root apply here; DialogTitle would look at a game that was not started.
        var game = new HalvicMobileUI { PrivacyPolicyAddress = "https://example.org/privacy" };
        configured.Headless.Start(game);
        configured.Headless.Run(8);
        game.Settings();
        configured.Headless.Run(0.2);
        var privacy = configured.Root.Query<Button>().Where(b => b.Text == "개인정보처리방침").First()!;
        // ClickAt presses where the element is drawn, so the button is first scrolled into view
        // and laid out.
        privacy.Ancestors().OfType<ScrollView>().First().ScrollTo(privacy);
        configured.Headless.Run(0.2);
        configured.ClickAt(privacy);
        Assert.Equal([new Uri("https://example.org/privacy")], configured.Headless.OpenedLinks);
    }

    private static void PressAlong(ShellSession session, Element track, float fraction)
    {
        // Bounds are in panel units but the host clicks in pixels. A track from 100 with width 200
        // pressed at 0.25 gives 150 units, or 300 pixels at 2 pixels per unit.
        var bound = track.WorldBound;
        var at = new Vector2(bound.Left + (bound.Width * fraction), bound.Center.Y) * session.Headless.Panel.PixelsPerUnit;
        session.Headless.Click(at);
        session.Headless.Run(0.1);
    }
}
