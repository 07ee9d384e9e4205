/*
 * Presses Tab through two dialogs opened one after the other over a battle, then once more with
 * the overlay closed, to show that the focus is held only while a dialog is open.
 * AssertTabStaysInDialog does the walking and collects the controls anew for each dialog.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Shell;

/// <summary>The keyboard's Tab stays in the open dialog and goes round its controls.</summary>
public sealed class DialogFocusTests
{
    [Fact]
    public void Tab_cycles_inside_the_open_dialog_and_never_reaches_the_page_behind()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);

        session.Escape();
        Assert.Equal("게임 메뉴", session.DialogTitle);
        AssertTabStaysInDialog(session);

        session.Click("메인 메뉴");
        Assert.Equal("메인 메뉴로 이동할까요?", session.DialogTitle);
        AssertTabStaysInDialog(session);

        // Once the dialog is closed, Tab reaches the page again.
        session.Escape();
        Assert.False(session.Game.OverlayOpen);
        session.Headless.PressKey(Key.Tab);
        Assert.NotNull(session.Headless.Panel.FocusedElement);
        Assert.False(session.Game.Overlay.Contains(session.Headless.Panel.FocusedElement));
    }

    private static void AssertTabStaysInDialog(ShellSession session)
    {
        var panel = session.Headless.Panel;
        // Only controls that can take the focus now are counted; a disabled or hidden one would
        // make the final count unreachable.
        var controls = session.Game.Overlay.Query().Where(e => e.Focusable && e.EnabledInHierarchy && e.IsShownInHierarchy).ToList();
        Assert.NotEmpty(controls);
        var visited = new HashSet<Element>();
        // Two full rounds and one press more: with 3 controls that is 7 presses, enough to pass
        // the wrap from last to first twice.
        for (var i = 0; i < controls.Count * 2 + 1; i++)
        {
            session.Headless.PressKey(Key.Tab);
            var focused = panel.FocusedElement;
            Assert.True(focused is not null && session.Game.Overlay.Contains(focused),
                $"Tab {i + 1} took the focus to {(focused as Platform.Ui.Controls.TextElement)?.Text ?? focused?.ToString() ?? "nothing"}");
            visited.Add(focused!);
        }
        // The set drops repeats, so equal counts mean that no control was skipped.
        Assert.Equal(controls.Count, visited.Count);
    }
}
