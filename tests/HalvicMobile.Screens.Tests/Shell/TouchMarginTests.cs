/*
 * Checks the margin around small command buttons in which a near miss still counts as a press:
 * present with a phone profile, absent without one. Both tests play to the battle page and add
 * their own button to a play-actions bar there, so the shipped layout does not affect the result.
 */
using System.Numerics;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Shell;

public sealed class TouchMarginTests
{
    /// <summary>
    /// The two cases enclose the edge of the margin, which lies between 7 and 9 units from the
    /// button.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(9, false)]
    public void A_near_miss_beside_a_small_command_button_presses_it_on_a_phone(float unitsLeft, bool pressed)
    {
        using var session = new ShellSession(width: 2400, height: 1080, phone: PhoneProfile.Default).Start();
        SaveSlotTests.PlayToBattle(session);
        var presses = 0;
        var bar = session.Game.Box(session.Game.Content, "play-actions");
        var small = session.Game.Button(bar, "작", () => presses++, "");
        (small.Style.Width, small.Style.Height, small.Style.MinWidth, small.Style.MinHeight) = (30, 30, 30, 30);
        session.Headless.Run(0.1);

        // Converts one margin unit to panel units, so the distances hold whatever the panel's
        // scale.
        var units = session.Game.TouchMarginUnits(1);
        var bound = small.WorldBound;
        Tap(session, new Vector2(bound.Left - (unitsLeft * units), bound.Center.Y));

        Assert.Equal(pressed ? 1 : 0, presses);
    }

    [Fact]
    public void Margins_are_off_on_a_desktop()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);
        var bar = session.Game.Box(session.Game.Content, "play-actions");
        var small = session.Game.Button(bar, "작", () => { }, "");
        session.Headless.Run(0.1);

        // The point lies 4 units left of the button's corner; null means that no button takes a
        // tap there.
        Assert.Null(session.Game.TouchMarginCandidate(small.WorldBound.Position - new Vector2(4, 0), bar));
    }

    private static void Tap(ShellSession session, Vector2 units)
    {
        // Panel units become the pixels the host expects. The step between down and up lets the
        // press be handled in a frame of its own before the release.
        var pixels = units * session.Headless.Panel.PixelsPerUnit;
        session.Headless.Host.PointerDown(1, pixels);
        session.Headless.Step();
        session.Headless.Host.PointerUp(1, pixels);
        session.Headless.Run(0.1);
    }
}
