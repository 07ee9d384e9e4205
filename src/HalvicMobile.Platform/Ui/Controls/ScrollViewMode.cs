namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>The directions a scroll view scrolls in.</summary>
public enum ScrollViewMode : byte
{
    Vertical,
    Horizontal,
    VerticalAndHorizontal,
}

/// <summary>When a scroll view shows one of its bars.</summary>
public enum ScrollerVisibility : byte
{
    /// <summary>Only while the content overflows in that direction.</summary>
    Auto,
    AlwaysVisible,
    Hidden,
}
