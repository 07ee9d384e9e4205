/*
 * Checks the order in which a pointer press reaches nested elements and how handlers can cut that
 * journey short. The constructor nests inner in outer under the panel's root and gives each of the
 * three a trickle and a bubble logger, all writing to one shared list. The tests press at a point,
 * then compare the list, or a local one, with the expected sequence.
 */
using System.Numerics;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class EventPropagationTests
{
    private readonly Panel panel = UiFixture.NewPanel();
    private readonly Element outer;
    private readonly Element inner;
    private readonly List<string> log = [];

    public EventPropagationTests()
    {
        outer = new Element { Name = "outer" }.Place(0, 0, 200, 200).Added(panel.Root);
        inner = new Element { Name = "inner" }.Place(10, 10, 50, 50).Added(outer);
        foreach (var e in new[] { panel.Root, outer, inner })
        {
            // The name is read once here, so each pair of loggers reports the element it was
            // registered on.
            var name = e.Name;
            e.RegisterCallback<PointerDownEvent>(evt => log.Add($"{name}:trickle:{evt.Phase}"), TrickleDown.TrickleDown);
            e.RegisterCallback<PointerDownEvent>(evt => log.Add($"{name}:bubble:{evt.Phase}"));
        }
    }

    [Fact]
    public void TravelsDownThenUpWithTheTargetsTrickleHandlersFirst()
    {
        panel.PointerDown(0, new Vector2(20, 20));

        Assert.Equal(
            [
                "root:trickle:TrickleDown", "outer:trickle:TrickleDown",
                "inner:trickle:AtTarget", "inner:bubble:AtTarget",
                "outer:bubble:BubbleUp", "root:bubble:BubbleUp",
            ],
            log);
    }

    [Fact]
    public void StoppingInTrickleDownKeepsTheEventFromTheTarget()
    {
        // This joins outer after the constructor's trickle logger, so outer still logs its own
        // line; the stop takes effect from the next element, inner, onwards.
        outer.RegisterCallback<PointerDownEvent>(evt => evt.StopPropagation(), TrickleDown.TrickleDown);

        panel.PointerDown(0, new Vector2(20, 20));

        Assert.Equal(["root:trickle:TrickleDown", "outer:trickle:TrickleDown"], log);
    }

    [Fact]
    public void ImmediateStopSilencesTheRestOfTheSameElement()
    {
        // Added to the root after outer, it lies on top at (5, 5), a point that outer also covers
        // but inner, starting at (10, 10), does not.
        var stopper = new Element().Place(0, 0, 10, 10).Added(panel.Root);
        var heard = new List<string>();
        stopper.RegisterCallback<PointerDownEvent>(evt => { heard.Add("first"); evt.StopImmediatePropagation(); });
        stopper.RegisterCallback<PointerDownEvent>(_ => heard.Add("second"));
        panel.Root.RegisterCallback<PointerDownEvent>(_ => heard.Add("root"));

        panel.PointerDown(0, new Vector2(5, 5));

        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void HandlersMayRemoveThemselvesAndOthersWhileTheEventTravels()
    {
        var heard = new List<string>();
        Action<PointerDownEvent>? second = null;
        Action<PointerDownEvent> late = _ => heard.Add("late");
        // Assigned before the lambda because the lambda refers to its own variable in order to
        // unregister itself.
        Action<PointerDownEvent> first = null!;
        first = _ =>
        {
            heard.Add("first");
            inner.UnregisterCallback(first);
            // Second is removed before its turn in the same press, so it is not heard although it
            // was registered when the press began.
            inner.UnregisterCallback(second!);
            // A handler added during dispatch waits for the next event: the first press yields
            // "first", the second yields "late".
            inner.RegisterCallback(late);
        };
        second = _ => heard.Add("second");
        inner.RegisterCallback(first);
        inner.RegisterCallback(second);

        panel.PointerDown(0, new Vector2(20, 20));
        panel.PointerUp(0, new Vector2(20, 20));
        panel.PointerDown(0, new Vector2(20, 20));

        Assert.Equal(["first", "late"], heard);
    }

    [Fact]
    public void DisabledElementsDoNotHearInputButTheirAncestorsDo()
    {
        inner.SetEnabled(false);

        panel.PointerDown(0, new Vector2(20, 20));

        Assert.DoesNotContain(log, entry => entry.StartsWith("inner", StringComparison.Ordinal));
        // The phase is still BubbleUp, so outer hears the press as an ancestor of the target and
        // does not become the target itself.
        Assert.Contains("outer:bubble:BubbleUp", log);
    }
}
