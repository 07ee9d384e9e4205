using HalvicMobile.Platform.Styles.Cascade;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Styles;

/// <summary>
/// The panel's style sheets, in the order they were attached, and the pass that resolves styles. Each resolved
/// style is built as initial values (the text properties inherited from the parent), then the matching sheet
/// rules in cascade order (specificity, then sheet order, then source order; !important declarations after all
/// others), then the element's inline values, which beat every sheet rule.
/// </summary>
public sealed class StyleEngine
{
    private readonly List<StyleSheet> sheets = [];
    private readonly List<RuleEntry> matched = [];
    private readonly CustomPropertyResolver customProperties = new();
    private readonly ComputedStyle next = new();
    private readonly AncestorFilter ancestors = new();
    private RuleIndex? index;
    private Element? root;

    public IReadOnlyList<StyleSheet> Sheets => sheets;

    /// <summary>How many times an element has been resolved, over the engine's life; the tests watch it grow.</summary>
    internal long ResolvedCount { get; private set; }

    /// <summary>Attaches a sheet after the others, so that it wins ties; every element is styled again.</summary>
    public void Add(StyleSheet sheet)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        sheets.Add(sheet);
        index = null;
        root?.InvalidateStyle();
    }

    /// <summary>Resolves <see cref="Element.Computed"/> for every element marked dirty below the root.</summary>
    internal void Resolve(Element root)
    {
        this.root = root;
        // New rules may match anywhere, so a new index restyles the whole tree.
        var everything = index is null;
        index ??= new RuleIndex(sheets);
        ancestors.Clear();
        Visit(root, everything, inherit: false);
    }

    /// <summary>
    /// Walks the whole tree, as the dirty marks are not propagated upwards, and resolves the elements that are
    /// marked or that sit under a changed element. <paramref name="deep"/> restyles the whole subtree (an
    /// ancestor now shows selectors another face); <paramref name="inherit"/> only this element, whose parent's
    /// inherited values or custom properties changed.
    /// </summary>
    private void Visit(Element element, bool deep, bool inherit)
    {
        var childrenInherit = false;
        if (deep || inherit || element.StyleDirty || element.SubtreeStyleDirty)
        {
            childrenInherit = Restyle(element);
            if (element.ChildCount > 0 && element.AncestorView.Update(element, index!.AncestorStates))
                deep = true;
        }
        element.StyleDirty = false;
        element.SubtreeStyleDirty = false;
        if (element.ChildCount == 0)
            return;
        var keys = element.StyleKeys.For(element);
        ancestors.Push(keys);
        for (var i = 0; i < element.ChildCount; i++)
            Visit(element[i], deep, childrenInherit);
        ancestors.Pop(keys);
    }

    /// <summary>Resolves one element; true when its children must be resolved again.</summary>
    private bool Restyle(Element element)
    {
        ResolvedCount++;
        var parent = element.Parent;
        var parentStyle = parent?.Computed;
        element.StyleKeys.Stale = true;
        index!.Collect(element, ancestors, matched);

        var scope = customProperties.Resolve(matched, parent?.CustomScope, element.CustomScope);
        next.Reset(parentStyle);
        ApplyRules(important: false, scope, parentStyle);
        ApplyRules(important: true, scope, parentStyle);
        ApplyInline(element.Style, parentStyle);

        var change = element.Computed.TakeChanges(next);
        var scopeChanged = scope != element.CustomScope;
        element.CustomScope = scope;
        if ((change & StyleChange.Layout) != 0)
            element.InvalidateLayout();
        if (change != StyleChange.None)
            element.MarkDirtyRepaint();
        return scopeChanged || (change & StyleChange.Inherited) != 0;
    }

    private void ApplyRules(bool important, CustomScope? scope, ComputedStyle? parentStyle)
    {
        foreach (var entry in matched)
        {
            var rule = entry.Rule;
            if (important && !rule.HasImportant)
                continue;
            foreach (var declaration in rule.Declarations)
            {
                if (declaration.Important != important)
                    continue;
                switch (declaration.Kind)
                {
                    case DeclarationKind.Value:
                        next.Apply(declaration.Property, declaration.Value, parentStyle);
                        break;
                    case DeclarationKind.Deferred:
                        foreach (var (property, value) in declaration.Resolve(scope))
                            next.Apply(property, value, parentStyle);
                        break;
                }
            }
        }
    }

    private void ApplyInline(InlineStyle inline, ComputedStyle? parentStyle)
    {
        var properties = inline.SetPropertySpan;
        var values = inline.SetValueSpan;
        for (var i = 0; i < properties.Length; i++)
            next.Apply(properties[i], values[i], parentStyle);
    }
}
