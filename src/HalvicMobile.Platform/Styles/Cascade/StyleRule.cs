namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>One rule of a sheet: its selectors, its declarations in source order, and its place in the sheet.</summary>
internal sealed class StyleRule
{
    public StyleRule(Selector[] selectors, Declaration[] declarations, int order)
    {
        Selectors = selectors;
        Declarations = declarations;
        Order = order;
        HasImportant = Array.Exists(declarations, d => d.Important);
        HasCustom = Array.Exists(declarations, d => d.Kind == DeclarationKind.Custom);
    }

    public Selector[] Selectors { get; }

    public Declaration[] Declarations { get; }

    public int Order { get; }

    public bool HasImportant { get; }

    public bool HasCustom { get; }
}
