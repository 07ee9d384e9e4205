using HalvicMobile.Command.Coach;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Command.Coach;

/// <summary>
/// A new player who presses only what the coach points at: the card's button for a note, else the middle
/// of the gold frame. Screens the coach does not annotate (the prologue, story pages) are left through their
/// one forward button.
/// </summary>
internal sealed class CoachFollower(ShellSession session)
{
    /// <summary>The card lines the player has read, in order.</summary>
    public List<string> Keys { get; } = [];

    /// <summary>The forward buttons of the pages the coach leaves alone.</summary>
    private static readonly string[] Forward = ["다음 →", "확인", "다음 이야기 →", "뒤로", "이어하기"];

    /// <summary>Follows the coach, and passes unannotated pages forward, until the condition holds.</summary>
    public void FollowUntil(Func<bool> done, int steps = 120)
    {
        for (var i = 0; i < steps && !done(); i++)
        {
            if (Follow())
                continue;
            // An open dialog covers the page, so only its own buttons can be pressed.
            var scope = session.Game.OverlayOpen ? session.Game.Overlay : session.Root;
            var forward = Forward.FirstOrDefault(t => scope.Query<Button>().Any(b => b.Text == t && b.IsShownInHierarchy));
            if (forward is null)
                throw new Xunit.Sdk.XunitException("the coach fell silent after: " + string.Join(" / ", Keys.TakeLast(3)));
            session.Click(forward);
        }
        Assert.True(done(), "not reached after: " + string.Join(" / ", Keys.TakeLast(3)));
    }

    private Element Layer => session.Root.Q(TrainingCoach.LayerName) ?? throw new Xunit.Sdk.XunitException("no coach layer");

    public bool CoachShown => session.Root.Q(TrainingCoach.LayerName) is { } layer && layer.IsShownInHierarchy;

    public string Copy => Layer.Q<Label>(className: "training-copy")!.Text;

    /// <summary>Presses what the coach asks for once; false when no coach is shown.</summary>
    public bool Follow()
    {
        // The coach stays hidden while the camera tours or a figure walks.
        for (var i = 0; i < 30 && !CoachShown; i++)
            session.Headless.Run(0.1);
        if (!CoachShown)
            return false;
        Keys.Add(Copy);
        AssertPointsAtSomethingPressable();
        if (Layer.Q<Button>(className: "training-accept") is { } accept && accept.IsShownInHierarchy)
        {
            session.ClickAt(accept);
            return true;
        }
        var focus = Layer.Q(className: "training-focus")!;
        Assert.True(focus.IsShownInHierarchy, "a pointer lesson without a frame: " + Copy);
        session.ClickAt(focus);
        return true;
    }

    /// <summary>The frame's middle, when there is one, is the topmost thing a touch there reaches, under the coach.</summary>
    private void AssertPointsAtSomethingPressable()
    {
        var focus = Layer.Q(className: "training-focus")!;
        if (!focus.IsShownInHierarchy)
            return;
        var centre = focus.WorldBound.Center;
        var shades = Layer.Query(className: "training-shade").Where(s => s.WorldBound.Contains(centre));
        Assert.Empty(shades);
        if (session.Game.OverlayOpen)
            Assert.True(session.Game.Overlay.WorldBound.Contains(centre));
    }
}
