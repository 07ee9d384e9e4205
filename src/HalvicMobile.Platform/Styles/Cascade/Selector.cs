using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>
/// A complex selector such as <c>.dialog > .row Label</c>, kept right to left: <see cref="Parts"/>[0] is the
/// element itself, each later part an ancestor. <see cref="ChildOf"/>[i] is true when part i must be a direct
/// child of part i + 1 (">"), false for any descendant.
/// </summary>
internal sealed class Selector
{
    public Selector(Compound[] parts, bool[] childOf)
    {
        Parts = parts;
        ChildOf = childOf;
        int ids = 0, classes = 0, types = 0;
        foreach (var part in parts)
        {
            ids += part.Ids;
            classes += part.ClassLike;
            types += part.Types;
        }
        Specificity = (Math.Min(ids, 1023) << 20) | (Math.Min(classes, 1023) << 10) | Math.Min(types, 1023);
        AncestorKeys = [.. parts.Skip(1).SelectMany(KeysOf)];
    }

    public Compound[] Parts { get; }

    public bool[] ChildOf { get; }

    /// <summary>Ids, then classes and pseudo-classes, then types, packed so that a larger number wins.</summary>
    public int Specificity { get; }

    public Compound Rightmost => Parts[0];

    /// <summary>The <see cref="StyleKeys"/> some ancestor must carry for the selector to match.</summary>
    public int[] AncestorKeys { get; }

    public bool Matches(Element element) => Parts[0].Matches(element) && MatchesAbove(1, element);

    private static IEnumerable<int> KeysOf(Compound part)
    {
        if (part.Name is not null)
            yield return StyleKeys.OfName(part.Name);
        foreach (var cls in part.Classes)
            yield return StyleKeys.OfClass(cls);
        if (part.Type is not null)
            yield return StyleKeys.OfType(part.Type);
    }

    private bool MatchesAbove(int part, Element element)
    {
        if (part == Parts.Length)
            return true;
        if (ChildOf[part - 1])
            return element.Parent is { } parent && Parts[part].Matches(parent) && MatchesAbove(part + 1, parent);
        for (var ancestor = element.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (Parts[part].Matches(ancestor) && MatchesAbove(part + 1, ancestor))
                return true;
        }
        return false;
    }
}
