namespace HalvicMobile.Platform.Ui;

/// <summary>The interaction states that style sheet pseudo-classes test.</summary>
[Flags]
public enum PseudoStates : byte
{
    None = 0,
    Hover = 1,
    Active = 2,
    Focus = 4,
    Disabled = 8,
    Checked = 16,
}

/// <summary>Whether an element takes pointer hits itself; children are picked either way.</summary>
public enum PickingMode : byte
{
    Position,
    Ignore,
}
