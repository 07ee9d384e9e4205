using System.Numerics;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Story;

/// <summary>
/// The click that ends one story does not fall on the skip button that the next story puts under the resting
/// mouse: real pointer events through the host, at one spot of the bar.
/// </summary>
public sealed class ClickThroughTests
{
    /// <summary>Stage 1's last closing line, with the pointer resting over a spot of its next button that the next opening's skip button covers.</summary>
    private static (StoryPlayer Player, Vector2 Spot) AtTheLastClosingLine()
    {
        var p = new StoryPlayer().NewGame();
        var game = p.Game;
        game.State.phase = GamePhase.Outro;
        game.State.dialogue = game.Stage.closing!.Length - 1;
        p.Ui.Show("battle");
        p.Headless.Run(0.5);
        Assert.False(p.Shows("대사 건너뛰기"));
        var next = p.Find("다음 →").WorldBound;
        var spot = new Vector2(next.X + (next.Width * 0.3f), next.Center.Y) * p.Panel.PixelsPerUnit;
        p.Headless.Host.PointerMove(0, spot);
        p.Headless.Step();
        return (p, spot);
    }

    private static void Press(StoryPlayer p, Vector2 spot)
    {
        p.Headless.Host.PointerDown(0, spot);
        p.Headless.Step();
        p.Headless.Host.PointerUp(0, spot);
        p.Headless.Step();
    }

    /// <summary>Clicks at the spot until the closing ends and the next stage's opening shows.</summary>
    private static void EndTheClosing(StoryPlayer p, Vector2 spot)
    {
        for (var i = 0; i < 40 && p.Game.State.phase == GamePhase.Outro; i++)
        {
            Press(p, spot);
            p.Headless.Run(0.1);
        }
        Assert.Equal(GamePhase.Intro, p.Game.State.phase);
        Assert.Equal(2, p.Game.State.stage);
        var skip = p.Find("대사 건너뛰기").WorldBound;
        Assert.True(skip.Contains(spot / p.Panel.PixelsPerUnit), "the skip button lies under the spot");
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.4)]
    public void A_click_at_the_same_spot_after_the_closing_does_not_skip_the_next_opening(double pause)
    {
        var (p, spot) = AtTheLastClosingLine();
        using (p)
        {
            EndTheClosing(p, spot);
            p.Headless.Run(pause);
            Press(p, spot);
            p.Headless.Run(0.2);
            Assert.Equal(GamePhase.Intro, p.Game.State.phase);
        }
    }

    [Fact]
    public void Once_the_mouse_moves_onto_the_skip_button_it_skips()
    {
        var (p, spot) = AtTheLastClosingLine();
        using (p)
        {
            EndTheClosing(p, spot);
            p.Headless.Run(1);
            p.Headless.Host.PointerMove(0, spot + new Vector2(2, 0));
            p.Headless.Step();
            Press(p, spot + new Vector2(2, 0));
            p.Headless.Run(0.2);
            Assert.NotEqual(GamePhase.Intro, p.Game.State.phase);
        }
    }
}
