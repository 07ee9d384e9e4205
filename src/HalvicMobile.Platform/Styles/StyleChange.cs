namespace HalvicMobile.Platform.Styles;

/// <summary>What a restyle changed on one element.</summary>
[Flags]
internal enum StyleChange : byte
{
    None = 0,
    Repaint = 1,
    Layout = 2,

    /// <summary>A property the children inherit, so they must be resolved again.</summary>
    Inherited = 4,
}
