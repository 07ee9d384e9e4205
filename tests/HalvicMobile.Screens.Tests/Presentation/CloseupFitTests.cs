/*
 * Measures the combat close-up and the enemy volley against the overlay's content box at several
 * window sizes. Each test builds its own battle, starts the animation through the field presenter
 * and steps the headless shell until layout has run. Expected sizes are fractions of the content
 * box, rounded down to whole units.
 */
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Presentation;

/// <summary>The combat close-up and the rocket-cart volley are fitted to the window like every other dialog.</summary>
public sealed class CloseupFitTests
{
    public static TheoryData<int, int, bool> Windows => new()
    {
        { 1280, 720, false },
        { 1920, 1080, false },
        { 1024, 768, false },
        { 2400, 1080, true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_closeup_takes_its_fitted_size(int width, int height, bool phone)
    {
        using var battle = new BattleStage(width, height, phone ? PhoneProfile.Default : null);
        var (ally, enemy) = battle.Facing();
        // Combat is given just the target, so the attacker has to be the selected unit.
        battle.Rules.State.selected = ally.id ?? "";
        battle.Field.Combat(enemy.id!, false);
        battle.Session.Headless.Run(0.5);

        var dialog = battle.Session.Game.Overlay.Q("combat-animation")!;
        var (w, h) = OverlayContent(battle);
        // A phone whose content box is lower than 360 gets 96 percent of the height; otherwise it
        // is 92.
        var expectedHeight = MathF.Floor(h * (phone && h < 360 ? 0.96f : 0.92f));
        Assert.Equal((MathF.Floor(w * 0.94f), expectedHeight), (dialog.Layout.Width, dialog.Layout.Height));
        // Fixed figures also catch a change in the overlay itself, which the relative check would
        // follow: a 944 by 524 box gives 887.36 by 482.08, floored to 887 by 482.
        if (width == 1920 && !phone)
            Assert.Equal((887f, 482f), (dialog.Layout.Width, dialog.Layout.Height));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_enemy_volley_is_fitted_for_as_long_as_it_is_shown(int width, int height, bool phone)
    {
        using var battle = new BattleStage(width, height, phone ? PhoneProfile.Default : null);
        battle.Inject(null, battle.EnemyVolley());
        var seen = 0;
        // Steps at most 120 frames, two seconds at this rate, and stops early when the overlay
        // closes.
        for (var t = 0; t < 120 && battle.Session.Game.OverlayOpen; t++)
        {
            battle.Session.Headless.Step(1 / 60.0);
            // The step just taken may have closed the overlay or not yet built the dialog, so such
            // frames are skipped.
            if (battle.Session.Game.Overlay.Q("combat-animation") is not { } dialog || !battle.Session.Game.OverlayOpen)
                continue;
            // The frame just built lays out on the next one.
            if (t > 1)
            {
                var (w, h) = OverlayContent(battle);
                Assert.Equal((MathF.Floor(w * 0.96f), MathF.Floor(h * 0.96f)), (dialog.Layout.Width, dialog.Layout.Height));
                seen++;
            }
        }
        // Without a minimum count the test would pass even if the volley never appeared.
        Assert.True(seen > 30, $"the volley was seen fitted in {seen} frames");
    }

    private static (float W, float H) OverlayContent(BattleStage battle)
    {
        // Takes padding and borders off the laid-out size, leaving the room a dialog can fill.
        var overlay = battle.Session.Game.Overlay;
        var c = overlay.Computed;
        return (overlay.Layout.Width - c.PaddingLeft.Value - c.PaddingRight.Value - c.BorderLeftWidth - c.BorderRightWidth,
            overlay.Layout.Height - c.PaddingTop.Value - c.PaddingBottom.Value - c.BorderTopWidth - c.BorderBottomWidth);
    }
}
