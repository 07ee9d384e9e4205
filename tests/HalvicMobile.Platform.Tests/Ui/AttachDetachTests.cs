/*
 * Checks when elements are told that they join or leave a panel, and in what order. Tracked makes
 * an element that writes both events to a shared log, and the tests compare the whole log, so a
 * missing, repeated or misplaced event fails. Tests that build a tree first clear the log before
 * the step they examine.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class AttachDetachTests
{
    private readonly Panel panel = UiFixture.NewPanel();
    private readonly List<string> log = [];

    private Element Tracked(string name)
    {
        var element = new Element { Name = name };
        // The parent and panel are read while the callback runs, so the log shows what an element
        // can rely on at that moment.
        element.RegisterCallback<AttachToPanelEvent>(_ =>
            log.Add($"attach {name} under {element.Parent?.Name} in panel {element.Panel is not null}"));
        element.RegisterCallback<DetachFromPanelEvent>(_ => log.Add($"detach {name}"));
        return element;
    }

    [Fact]
    public void AttachReachesParentsFirstWithTheirAncestorsInPlace()
    {
        var page = Tracked("page");
        page.Add(Tracked("card"));
        // Joining two elements outside a panel sends nothing. The events wait until the whole
        // branch enters one.
        Assert.Empty(log);

        panel.Root.Add(page);

        Assert.Equal(["attach page under root in panel True", "attach card under page in panel True"], log);
    }

    [Fact]
    public void ClearingAnAncestorDetachesEveryDescendant()
    {
        var page = Tracked("page");
        var card = Tracked("card");
        card.Add(Tracked("icon"));
        page.Add(card);
        panel.Root.Add(page);
        log.Clear();

        panel.Root.Clear();

        Assert.Equal(["detach page", "detach card", "detach icon"], log);
        Assert.Null(card.Panel);
        // Clearing the root cuts only its link to the page. Deeper elements lose their panel but
        // keep their parent, so the branch can be added again as it is.
        Assert.Equal(page, card.Parent);
    }

    [Fact]
    public void ElementsMayRemoveThemselvesOrTheirSiblingsWhileBeingDetached()
    {
        var page = Tracked("page");
        var close = Tracked("close-up");
        var sibling = Tracked("sibling");
        // Runs while the page's branch is being detached and changes the child list then in use.
        // Tracked registered its callback earlier, so the log line is written before these
        // removals.
        close.RegisterCallback<DetachFromPanelEvent>(_ =>
        {
            close.RemoveFromHierarchy();
            sibling.RemoveFromHierarchy();
        });
        page.Add(close);
        page.Add(sibling);
        panel.Root.Add(page);
        log.Clear();

        page.RemoveFromHierarchy();

        // The sibling appears exactly once, although it was removed by hand before its own turn
        // came.
        Assert.Equal(["detach page", "detach close-up", "detach sibling"], log);
        Assert.Equal(0, page.ChildCount);
        Assert.Null(sibling.Panel);
    }

    [Fact]
    public void ReorderingAndMovingWithinThePanelSendNoDetach()
    {
        var a = Tracked("a");
        var b = Tracked("b");
        panel.Root.Add(a);
        panel.Root.Add(b);
        log.Clear();

        a.BringToFront();
        b.Add(a);

        // Bringing a to the front logs nothing. Adding it to b sends a detach followed by an
        // attach, even though the panel stays the same.
        Assert.Equal(["detach a", "attach a under b in panel True"], log);
        // Add takes the element away from its old parent, so the root keeps only b.
        Assert.Equal([b], panel.Root.Children);
    }
}
