using HalvicMobile.Platform;

namespace HalvicMobile.Battlefield.Board;

/// <summary>
/// The one colour of each side, as the style sheets' --side-ally and --side-enemy give it, for what code paints
/// itself: the figures' bars and the minimap's dots.
/// </summary>
public static class SideColours
{
    /// <summary>Vermilion, #B8402E.</summary>
    public static readonly Color Ally = new(0xB8 / 255f, 0x40 / 255f, 0x2E / 255f);

    /// <summary>Indigo, #3F6EA0.</summary>
    public static readonly Color Enemy = new(0x3F / 255f, 0x6E / 255f, 0xA0 / 255f);

    public static Color Of(int team) => team == 0 ? Ally : Enemy;
}
