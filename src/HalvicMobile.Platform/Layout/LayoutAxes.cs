namespace HalvicMobile.Platform.Layout;

/// <summary>The axes of a box, as flags.</summary>
[Flags]
public enum LayoutAxes : byte
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
