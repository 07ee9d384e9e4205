/*
 * Checks hover state and tooltip timing on a button that sits inside a larger card. Pointer moves
 * set the hover state and start the wait for the tooltip, and Update moves the panel's clock to
 * the given time. Both elements are built in the constructor, so the tests differ in where the
 * pointer goes and how far the clock runs.
 */
using System.Numerics;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class HoverAndTooltipTests
{
    private readonly Panel panel = UiFixture.NewPanel();
    private readonly Element card;
    private readonly Button button;

    public HoverAndTooltipTests()
    {
        card = new Element().Place(0, 0, 300, 100).Added(panel.Root);
        button = new Button(text: "보급") { Tooltip = "군량을 받습니다." }.Place(10, 10, 100, 40).Added(card);
    }

    [Fact]
    public void HoverCoversTheChainUnderTheMouseAndEntersAndLeavesOnce()
    {
        var log = new List<string>();
        button.RegisterCallback<PointerEnterEvent>(_ => log.Add("enter"));
        button.RegisterCallback<PointerLeaveEvent>(_ => log.Add("leave"));

        panel.PointerMove(0, new Vector2(20, 20));
        // Still inside the button, so this second move must not add another "enter" to the log.
        panel.PointerMove(0, new Vector2(30, 20));
        Assert.True(button.PseudoStates.HasFlag(PseudoStates.Hover));
        Assert.True(card.PseudoStates.HasFlag(PseudoStates.Hover));

        // The button spans x 10 to 110 and y 10 to 50, so this point leaves it but stays on the
        // card, which keeps its hover state.
        panel.PointerMove(0, new Vector2(200, 80));
        Assert.False(button.PseudoStates.HasFlag(PseudoStates.Hover));
        Assert.True(card.PseudoStates.HasFlag(PseudoStates.Hover));
        Assert.Equal(["enter", "leave"], log);
    }

    [Fact]
    public void ATooltipShowsAfterTheMouseRestsEvenOnADisabledButton()
    {
        button.SetEnabled(false);
        panel.PointerMove(0, new Vector2(20, 20));
        // No Update has run yet, so the delay counts from time zero and equals the scheduled time
        // itself.
        Assert.Equal(Panel.TooltipDelayMs, panel.NextScheduledTime);

        panel.Update(Panel.TooltipDelayMs - 1);
        Assert.Null(panel.ShownTooltip);
        panel.Update(Panel.TooltipDelayMs);

        var tip = Assert.IsType<Label>(panel.ShownTooltip);
        Assert.Equal("군량을 받습니다.", tip.Text);
        Assert.True(tip.HasClass("tooltip"));
        Assert.Equal(panel.Root, tip.Parent);
        // The tip is a child of the root, yet picking at the pointer still finds the button.
        Assert.Equal(button, panel.Pick(new Vector2(20, 20)));
    }

    /// <summary>
    /// Each string must match a case in the switch below; an unmatched one would leave the tooltip
    /// shown and fail the test.
    /// </summary>
    public static TheoryData<string> HidingCases => ["move away", "press", "wheel"];

    [Theory]
    [MemberData(nameof(HidingCases))]
    public void TheTooltipGoesOnMoveAwayPressOrScroll(string action)
    {
        panel.PointerMove(0, new Vector2(20, 20));
        panel.Update(1000);
        Assert.NotNull(panel.ShownTooltip);

        switch (action)
        {
            case "move away":
                panel.PointerMove(0, new Vector2(250, 80));
                break;
            case "press":
                panel.PointerDown(0, new Vector2(20, 20));
                break;
            case "wheel":
                panel.Wheel(new Vector2(20, 20), new Vector2(0, 1));
                break;
        }

        Assert.Null(panel.ShownTooltip);
        // The label must also leave the tree, not merely stop being reported as the shown tooltip.
        Assert.DoesNotContain(panel.Root.Children, e => e.HasClass("tooltip"));
    }
}
