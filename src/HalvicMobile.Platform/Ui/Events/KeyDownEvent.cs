namespace HalvicMobile.Platform.Ui.Events;

/// <summary>The keys the game reacts to.</summary>
public enum Key : byte
{
    None,
    Escape,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,

    /// <summary>The back button of a phone; a desktop host reports Escape.</summary>
    Back,
}

/// <summary>A key went down while the panel had the keyboard; sent to the focused element, else the root.</summary>
public sealed class KeyDownEvent : EventBase
{
    public Key Key { get; internal set; }

    /// <summary>True for the repeats a held key produces after its first press.</summary>
    public bool IsRepeat { get; internal set; }

    public bool ShiftKey { get; internal set; }

    internal override bool SkipsDisabled => true;

    internal void Init(Key key, bool isRepeat, bool shift)
    {
        ResetRouting();
        Key = key;
        IsRepeat = isRepeat;
        ShiftKey = shift;
    }
}
