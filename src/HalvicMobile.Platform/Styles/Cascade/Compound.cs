using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>
/// One compound selector such as <c>Button.gold:hover</c>: every part must hold for the same element. A type
/// matches the element's C# type or any base type, so <c>TextElement</c> styles labels and buttons alike.
/// </summary>
internal sealed class Compound(string? type, string? name, string[] classes, PseudoStates states, bool root)
{
    public string? Type { get; } = type;

    public string? Name { get; } = name;

    public string[] Classes { get; } = classes;

    public PseudoStates States { get; } = states;

    /// <summary>":root": the panel's root element.</summary>
    public bool Root { get; } = root;

    public int Ids => Name is null ? 0 : 1;

    public int ClassLike => Classes.Length + System.Numerics.BitOperations.PopCount((uint)States) + (Root ? 1 : 0);

    public int Types => Type is null ? 0 : 1;

    public bool Matches(Element element)
    {
        if (Name is not null && !string.Equals(element.Name, Name, StringComparison.Ordinal))
            return false;
        if (Root && element.Parent is not null)
            return false;
        foreach (var cls in Classes)
        {
            if (!HasClass(element.ClassList, cls))
                return false;
        }
        if (Type is not null && !IsOfType(element, Type))
            return false;
        return States == PseudoStates.None || (element.PseudoStates & States) == States;
    }

    private static bool HasClass(IReadOnlyList<string> classes, string cls)
    {
        for (var i = 0; i < classes.Count; i++)
        {
            if (string.Equals(classes[i], cls, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    private static bool IsOfType(Element element, string type)
    {
        for (var t = element.GetType(); t != typeof(object); t = t.BaseType!)
        {
            if (string.Equals(t.Name, type, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
