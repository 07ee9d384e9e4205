using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>
/// What an element showed its descendants' selectors when it was last styled: its name, classes and the
/// pseudo-states some selector tests on an ancestor. When none of these changed, restyling the element
/// cannot change what its descendants match, so a state change, a restack or a plain invalidation stays
/// with the one element instead of spreading over a board of tiles.
/// </summary>
internal sealed class AncestorView
{
    private string[] classes = [];
    private int classCount;
    private string? name;
    private PseudoStates states;

    /// <summary>Compares the element with what it showed before, remembers it as it is now, and says whether it differed.</summary>
    public bool Update(Element element, PseudoStates relevantStates)
    {
        var now = element.PseudoStates & relevantStates;
        var list = element.ClassList;
        var same = name is not null && string.Equals(name, element.Name, StringComparison.Ordinal)
            && states == now && SameClasses(list);
        if (same)
            return false;
        name = element.Name;
        states = now;
        if (classes.Length < list.Count)
            classes = new string[list.Count];
        for (var i = 0; i < list.Count; i++)
            classes[i] = list[i];
        classCount = list.Count;
        return true;
    }

    private bool SameClasses(IReadOnlyList<string> list)
    {
        if (list.Count != classCount)
            return false;
        for (var i = 0; i < classCount; i++)
        {
            if (!string.Equals(classes[i], list[i], StringComparison.Ordinal))
                return false;
        }
        return true;
    }
}
