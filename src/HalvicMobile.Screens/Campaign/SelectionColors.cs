using HalvicMobile.Platform;

namespace HalvicMobile.Campaign;

/// <summary>
/// The paper fills that mark what is chosen on the management screens: a warm tab or row for the selection,
/// a pale one beside it, and the two card fills. The style sheets use the same colours.
/// </summary>
internal static class SelectionColors
{
    public static readonly Color SelectedTab = new(1, 0.8f, 0.43f, 1);
    public static readonly Color IdleTab = new(1, 0.94f, 0.77f, 1);
    public static readonly Color SelectedCard = new(1, 0.92f, 0.69f, 1);
    public static readonly Color IdleCard = new(1, 0.985f, 0.94f, 1);
}
