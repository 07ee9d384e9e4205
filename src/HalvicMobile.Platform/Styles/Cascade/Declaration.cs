using HalvicMobile.Platform.Styles.Parsing;

namespace HalvicMobile.Platform.Styles.Cascade;

internal enum DeclarationKind : byte
{
    /// <summary>A longhand with its value, parsed with the sheet.</summary>
    Value,

    /// <summary>A property whose value uses var(); it is parsed per custom-property scope.</summary>
    Deferred,

    /// <summary>A custom property ("--paper: #FFFBEB").</summary>
    Custom,
}

/// <summary>One declaration of a rule. Sheets are shared between panels, so the only mutable part is an atomic cache.</summary>
internal sealed class Declaration
{
    private DeferredValues? cache;

    private Declaration(DeclarationKind kind, bool important)
    {
        Kind = kind;
        Important = important;
    }

    public DeclarationKind Kind { get; }

    public bool Important { get; }

    public StyleProperty Property { get; private init; }

    public StyleValue Value { get; private init; }

    /// <summary>The custom property's name, or the property a deferred value is for.</summary>
    public string Name { get; private init; } = "";

    /// <summary>The raw text of a custom or deferred value.</summary>
    public string Text { get; private init; } = "";

    private PropertyDefinition? Definition { get; init; }

    public static Declaration Of(StyleProperty property, StyleValue value, bool important) =>
        new(DeclarationKind.Value, important) { Property = property, Value = value };

    public static Declaration Custom(string name, string text, bool important) =>
        new(DeclarationKind.Custom, important) { Name = name, Text = text };

    public static Declaration Deferred(PropertyDefinition definition, string text, bool important) =>
        new(DeclarationKind.Deferred, important) { Definition = definition, Name = definition.Name, Text = text };

    /// <summary>
    /// The longhand values of a deferred declaration under a scope. A reference that resolves to nothing, or to
    /// text the property cannot take, leaves the properties unset, as CSS does. Most elements share one scope,
    /// so the last result is kept.
    /// </summary>
    public (StyleProperty Property, StyleValue Value)[] Resolve(CustomScope? scope)
    {
        var cached = cache;
        if (cached is not null && cached.Scope == scope)
            return cached.Values;
        var values = Compute(scope);
        cache = new DeferredValues(scope, values);
        return values;
    }

    private (StyleProperty, StyleValue)[] Compute(CustomScope? scope)
    {
        var definition = Definition!;
        try
        {
            var text = VarSubstitution.Substitute(Text, scope is null ? null : scope.Get);
            if (text is not null)
            {
                var output = new List<(StyleProperty, StyleValue)>();
                DeclarationParser.ParseValue(definition, text, 0, output);
                return [.. output];
            }
        }
        catch (ValueException)
        {
        }
        return [.. definition.Longhands.Select(p => (p, ComputedStyle.IsInherited(p) ? StyleValue.Inherit : StyleValue.Initial))];
    }

    private sealed record DeferredValues(CustomScope? Scope, (StyleProperty, StyleValue)[] Values);
}
