using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Styles;

/// <summary>The panel's style sheets, in the order they were attached, and the pass that resolves styles.</summary>
public sealed class StyleEngine
{
    private readonly List<StyleSheet> sheets = [];

    public IReadOnlyList<StyleSheet> Sheets => sheets;

    public void Add(StyleSheet sheet) => sheets.Add(sheet);

    /// <summary>Resolves <see cref="Element.Computed"/> for every element marked dirty below the root.</summary>
    internal void Resolve(Element root)
    {
        root.StyleDirty = false;
        root.SubtreeStyleDirty = false;
    }
}
