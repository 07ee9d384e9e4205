/*
 * Checks how key presses reach the focused button, when they count as clicks, and how Tab and
 * pointer presses move the focus. The constructor puts an accept button in a dialog and focuses
 * it, and the button's action raises a shared counter. Key tests read that counter, while focus
 * tests read the panel's focused element after each step.
 */
using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class KeyActivationTests
{
    private readonly Panel panel = UiFixture.NewPanel();
    private readonly Element dialog;
    private readonly Button accept;
    private int accepted;

    public KeyActivationTests()
    {
        dialog = new Element().Place(100, 100, 400, 200).Added(panel.Root);
        accept = new Button(() => accepted++, "닫기").Place(150, 140, 100, 40).Added(dialog);
        accept.Focus();
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void EnterOrSpaceOnAFocusedShownButtonClicksIt(Key key)
    {
        panel.KeyDown(key);

        Assert.Equal(1, accepted);
    }

    [Fact]
    public void RepeatsOfAHeldKeyDoNotClickAgain()
    {
        panel.KeyDown(Key.Enter);
        panel.KeyDown(Key.Enter, isRepeat: true);

        Assert.Equal(1, accepted);
    }

    /// <summary>
    /// These names select the setup in the switch below; one without a case would leave the button
    /// usable, and the count of 1 would fail the test.
    /// </summary>
    public static TheoryData<string> RefusedCases => ["hidden ancestor", "invisible", "disabled", "covered"];

    [Theory]
    [MemberData(nameof(RefusedCases))]
    public void AButtonThatAPointerCouldNotPressTakesNoKey(string why)
    {
        switch (why)
        {
            case "hidden ancestor":
                dialog.Style.Display = Display.None;
                break;
            case "invisible":
                accept.Style.Visibility = Visibility.Hidden;
                break;
            case "disabled":
                dialog.SetEnabled(false);
                break;
            case "covered":
                // Added to the root after the dialog, this element lies above it and covers the
                // button, although the button itself is unchanged.
                new Element().Place(0, 0, 960, 540).Added(panel.Root);
                break;
        }

        panel.KeyDown(Key.Enter);

        Assert.Equal(0, accepted);
        // Focus is kept in each case, so the refusal comes from the button's state or cover and
        // not from the key going elsewhere.
        Assert.True(accept.IsFocused);
    }

    [Fact]
    public void KeysGoToTheFocusedElementAndAPreventedKeyDoesNothing()
    {
        var heard = new List<Key>();
        // The key goes to the focused button and bubbles up to the dialog, whose PreventDefault
        // still keeps the button from clicking.
        dialog.RegisterCallback<KeyDownEvent>(evt =>
        {
            heard.Add(evt.Key);
            evt.PreventDefault();
        });

        panel.KeyDown(Key.Enter);

        Assert.Equal([Key.Enter], heard);
        Assert.Equal(0, accepted);
    }

    [Fact]
    public void FocusMovesWithTabAndFollowsPresses()
    {
        var other = new Button().Place(300, 140, 100, 40).Added(dialog);
        var log = new List<string>();
        accept.RegisterCallback<FocusOutEvent>(_ => log.Add("accept out"));
        other.RegisterCallback<FocusInEvent>(_ => log.Add("other in"));

        panel.KeyDown(Key.Tab);
        Assert.Equal(other, panel.FocusedElement);
        Assert.True(other.PseudoStates.HasFlag(PseudoStates.Focus));
        Assert.Equal(["accept out", "other in"], log);

        // The button sits at (150, 140) inside a dialog at (100, 100), so it covers x 250 to 350
        // and y 240 to 280 on the panel.
        panel.Tap(new Vector2(260, 250));
        Assert.Equal(accept, panel.FocusedElement);

        // This point lies outside the dialog, where nothing takes focus, so the press clears it.
        panel.Tap(new Vector2(900, 500));
        Assert.Null(panel.FocusedElement);
    }

    [Fact]
    public void TabGoesRoundTheTopmostModalLayerAndWhatIsDrawnAboveItNeverThePageBeneath()
    {
        var page = new Button().Place(20, 20, 60, 30).Added(panel.Root);
        // Taking the dialog out and adding it again places it after the page button in the root's
        // children, and so above it.
        dialog.RemoveFromHierarchy();
        dialog.Added(panel.Root);
        dialog.KeepsFocus = true;
        var other = new Button().Place(300, 140, 100, 40).Added(dialog);
        var above = new Element().Place(600, 100, 200, 100).Added(panel.Root);
        var note = new Button().Place(620, 120, 100, 40).Added(above);

        var visited = new List<Element?>();
        // Six presses make two full rounds of the three reachable buttons. The set check leaves
        // the starting button open, and the comparison of halves shows that the order repeats.
        for (var i = 0; i < 6; i++)
        {
            panel.KeyDown(Key.Tab);
            visited.Add(panel.FocusedElement);
        }
        Assert.Equal(new HashSet<Element?> { accept, other, note }, visited.ToHashSet());
        Assert.Equal(visited[..3], visited[3..]);

        // With the dialog undisplayed its hold on focus ends, so the page button is reachable
        // again; either remaining button is accepted.
        dialog.Style.Display = Display.None;
        panel.KeyDown(Key.Tab);
        panel.KeyDown(Key.Tab);
        Assert.Contains(panel.FocusedElement, new Element[] { page, note });
    }
}
