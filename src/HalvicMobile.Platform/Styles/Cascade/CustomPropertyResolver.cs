using HalvicMobile.Platform.Styles.Parsing;

namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>Works out the custom properties an element sees from its matched rules and its parent's scope.</summary>
internal sealed class CustomPropertyResolver
{
    private readonly List<(string Name, string? Value)> declared = [];

    /// <summary>
    /// The element's scope. One whose rules declare nothing shares its parent's scope; one whose declarations
    /// resolve as before keeps <paramref name="previous"/>, so that its children need not be resolved again.
    /// </summary>
    public CustomScope? Resolve(List<RuleEntry> matched, CustomScope? inherited, CustomScope? previous)
    {
        declared.Clear();
        foreach (var important in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var entry in matched)
            {
                if (!entry.Rule.HasCustom)
                    continue;
                foreach (var declaration in entry.Rule.Declarations)
                {
                    if (declaration.Kind == DeclarationKind.Custom && declaration.Important == important)
                        Declare(declaration, inherited);
                }
            }
        }
        if (declared.Count == 0)
            return inherited;
        var scope = new CustomScope([.. declared], inherited);
        return scope.SameAs(previous) ? previous : scope;
    }

    /// <summary>
    /// Records one declaration, its own var() references resolved against what is known so far. One that
    /// cannot be resolved holds no value, hiding the parent's, as in CSS.
    /// </summary>
    private void Declare(Declaration declaration, CustomScope? inherited)
    {
        var value = declaration.Text;
        if (VarSubstitution.Contains(value))
        {
            try
            {
                value = VarSubstitution.Substitute(value, name => Lookup(name, inherited));
            }
            catch (ValueException)
            {
                value = null;
            }
        }
        for (var i = 0; i < declared.Count; i++)
        {
            if (declared[i].Name == declaration.Name)
            {
                declared.RemoveAt(i);
                break;
            }
        }
        declared.Add((declaration.Name, value));
    }

    private string? Lookup(string name, CustomScope? inherited)
    {
        for (var i = declared.Count - 1; i >= 0; i--)
        {
            if (declared[i].Name == name)
                return declared[i].Value;
        }
        return inherited?.Get(name);
    }
}
