namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>
/// The custom properties ("--paper") one element sees: those its rules declare, over those of its ancestors.
/// Elements that declare none share their parent's scope, so a palette set on the root costs one scope.
/// </summary>
internal sealed class CustomScope((string Name, string? Value)[] own, CustomScope? parent)
{
    // A null value is a declaration that did not resolve: it hides the ancestors' value of the same name.
    private readonly (string Name, string? Value)[] own = own;
    private readonly CustomScope? parent = parent;

    public string? Get(string name)
    {
        for (var scope = this; scope is not null; scope = scope.parent)
        {
            var entries = scope.own;
            for (var i = entries.Length - 1; i >= 0; i--)
            {
                if (string.Equals(entries[i].Name, name, StringComparison.Ordinal))
                    return entries[i].Value;
            }
        }
        return null;
    }

    /// <summary>True when both declare the same values over the same parent scope, so the older one can stay.</summary>
    public bool SameAs(CustomScope? other) =>
        other is not null && other.parent == parent && other.own.AsSpan().SequenceEqual(own);
}
