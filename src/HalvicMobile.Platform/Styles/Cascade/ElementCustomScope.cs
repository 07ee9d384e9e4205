using HalvicMobile.Platform.Styles.Cascade;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>The custom properties this element resolved against, kept by the style pass for its children.</summary>
    internal CustomScope? CustomScope { get; set; }
}
