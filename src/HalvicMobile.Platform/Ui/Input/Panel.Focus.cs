using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    /// <summary>The element that receives key events, or null (keys then go to the root).</summary>
    public Element? FocusedElement { get; private set; }

    internal void SetFocus(Element? element)
    {
        var previous = FocusedElement;
        if (previous == element)
            return;
        FocusedElement = element;
        if (previous is not null)
        {
            previous.SetPseudoState(PseudoStates.Focus, false);
            var focusOut = EventPool.Rent<FocusOutEvent>();
            focusOut.RelatedTarget = element;
            Dispatcher.Dispatch(focusOut, previous);
            focusOut.RelatedTarget = null;
            EventPool.Return(focusOut);
        }
        // A focus-out handler may have moved the focus elsewhere already.
        if (element is null || FocusedElement != element)
            return;
        element.SetPseudoState(PseudoStates.Focus, true);
        var focusIn = EventPool.Rent<FocusInEvent>();
        focusIn.RelatedTarget = previous;
        Dispatcher.Dispatch(focusIn, element);
        focusIn.RelatedTarget = null;
        EventPool.Return(focusIn);
    }

    /// <summary>
    /// Moves the focus to the next (or previous) focusable element that is shown and enabled, in tree order.
    /// While a layer that keeps the focus is shown, only the topmost one and what is drawn above it (later in
    /// tree order) take part: the page beneath a dialog does not.
    /// </summary>
    private void MoveFocus(bool backwards)
    {
        var all = Root.Query().ToList();
        var from = Math.Max(0, all.FindLastIndex(e => e.KeepsFocus && e.IsShownInHierarchy));
        var candidates = all.GetRange(from, all.Count - from).FindAll(e => e.Focusable && e.EnabledInHierarchy && e.IsShownInHierarchy);
        if (candidates.Count == 0)
            return;
        var at = FocusedElement is null ? -1 : candidates.IndexOf(FocusedElement);
        var next = at < 0
            ? (backwards ? candidates.Count - 1 : 0)
            : (at + (backwards ? candidates.Count - 1 : 1)) % candidates.Count;
        SetFocus(candidates[next]);
    }
}
