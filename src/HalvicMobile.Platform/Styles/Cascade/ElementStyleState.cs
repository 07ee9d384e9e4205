using HalvicMobile.Platform.Styles.Cascade;

namespace HalvicMobile.Platform.Ui;

/// <summary>What the style pass keeps on each element between passes.</summary>
public partial class Element
{
    /// <summary>The custom properties this element resolved against, kept by the style pass for its children.</summary>
    internal CustomScope? CustomScope { get; set; }

    /// <summary>
    /// Hashes of the element's name, classes and type names, which its descendants' selectors look for among
    /// their ancestors; rebuilt after a restyle, since only a restyle follows a change of name or classes.
    /// </summary>
    internal StyleKeys StyleKeys { get; } = new();

    /// <summary>What the element showed its descendants' selectors at its last restyle.</summary>
    internal AncestorView AncestorView { get; } = new();
}
