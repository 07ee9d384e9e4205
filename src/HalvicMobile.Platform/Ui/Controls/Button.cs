using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>
/// A text that acts when pressed and released on it, or when focused and Enter or Space is hit. It may hold
/// children. The press, release and click it takes go no further, so a button inside a button does not press
/// the outer one as well.
/// </summary>
public class Button : TextElement
{
    public Button(Action? clicked = null, string? text = null)
        : base(text)
    {
        Focusable = true;
        if (clicked is not null)
            Clicked += clicked;
        RegisterCallback<PointerDownEvent>(StopAtButton);
        RegisterCallback<PointerUpEvent>(StopAtButton);
        RegisterCallback<ClickEvent>(OnClick);
    }

    /// <summary>Raised on each click while the button is enabled.</summary>
    public event Action? Clicked;

    private static void StopAtButton(EventBase evt) => evt.StopPropagation();

    private void OnClick(ClickEvent evt)
    {
        evt.StopPropagation();
        if (EnabledInHierarchy)
            Clicked?.Invoke();
    }

    internal override bool ActivateFromKey()
    {
        if (Panel is not { } panel)
            return false;
        var evt = panel.EventPool.Rent<ClickEvent>();
        evt.Init(-1, WorldBound.Center, 0, 1, default);
        panel.Dispatcher.Dispatch(evt, this);
        panel.EventPool.Return(evt);
        return true;
    }
}
