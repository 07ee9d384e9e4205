namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>Whether the element can take the keyboard focus (buttons and value controls can).</summary>
    public bool Focusable { get; set; }

    /// <summary>
    /// A modal layer: while it is shown, Tab and Shift+Tab move the focus only among its own controls and those
    /// drawn above it, and the latest such layer in tree order (the one drawn on top) wins.
    /// </summary>
    public bool KeepsFocus { get; set; }

    public bool IsFocused => Panel is { } panel && panel.FocusedElement == this;

    /// <summary>Takes the keyboard focus, when the element is focusable, enabled and attached.</summary>
    public void Focus()
    {
        if (Focusable && EnabledInHierarchy && Panel is { } panel)
            panel.SetFocus(this);
    }

    /// <summary>Gives up the keyboard focus, if the element has it.</summary>
    public void Blur()
    {
        if (IsFocused)
            Panel!.SetFocus(null);
    }

    /// <summary>
    /// The reaction to Enter or Space while focused, as a press would do it; false when the element has none.
    /// The panel calls it only for an element that is shown, enabled and not covered.
    /// </summary>
    internal virtual bool ActivateFromKey() => false;
}
