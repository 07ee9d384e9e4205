using HalvicMobile.Platform.Layout;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    /// <summary>The layout's working memory for this panel, kept between layouts so they allocate nothing.</summary>
    internal FlexLayout FlexLayout { get; } = new();

    /// <summary>
    /// The elements whose <see cref="Element.Layout"/> changed in the last layout, in tree order, first layout
    /// included; <see cref="Element.PreviousLayout"/> holds what each had before. Valid until the next layout.
    /// </summary>
    internal IReadOnlyList<Element> LayoutChanges => FlexLayout.Changed;
}
