using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>
/// The selectors of a panel's sheets, filed under the most telling part of their rightmost compound (its name,
/// else its first class, else its type), so an element is only tested against rules that could match it.
/// </summary>
internal sealed class RuleIndex
{
    private readonly Dictionary<string, List<RuleEntry>> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<RuleEntry>> byClass = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<RuleEntry>> byType = new(StringComparer.Ordinal);
    private readonly List<RuleEntry> universal = [];

    public RuleIndex(IReadOnlyList<StyleSheet> sheets)
    {
        for (var sheet = 0; sheet < sheets.Count; sheet++)
        {
            foreach (var rule in sheets[sheet].Rules)
            {
                foreach (var selector in rule.Selectors)
                    File(new RuleEntry(selector, rule, sheet));
            }
        }
    }

    /// <summary>
    /// The pseudo-states some selector tests on an ancestor (":hover > Label"), plus disabled, which every
    /// descendant takes on; a change of any other state only restyles the element itself.
    /// </summary>
    public PseudoStates AncestorStates { get; private set; } = PseudoStates.Disabled;

    /// <summary>
    /// Fills <paramref name="matched"/> with the entries that match, in cascade order; <paramref name="ancestors"/>
    /// holds the keys of the element's ancestors.
    /// </summary>
    public void Collect(Element element, AncestorFilter ancestors, List<RuleEntry> matched)
    {
        matched.Clear();
        if (element.Name.Length > 0)
            AddMatches(byName, element.Name, element, ancestors, matched);
        var classes = element.ClassList;
        for (var i = 0; i < classes.Count; i++)
            AddMatches(byClass, classes[i], element, ancestors, matched);
        for (var type = element.GetType(); type != typeof(object); type = type.BaseType!)
            AddMatches(byType, type.Name, element, ancestors, matched);
        AddMatches(universal, element, ancestors, matched);
        SortByCascade(matched);
    }

    private void File(RuleEntry entry)
    {
        foreach (var ancestor in entry.Selector.Parts.AsSpan(1))
            AncestorStates |= ancestor.States;
        var key = entry.Selector.Rightmost;
        if (key.Name is not null)
            Bucket(byName, key.Name).Add(entry);
        else if (key.Classes.Length > 0)
            Bucket(byClass, key.Classes[0]).Add(entry);
        else if (key.Type is not null)
            Bucket(byType, key.Type).Add(entry);
        else
            universal.Add(entry);
    }

    private static List<RuleEntry> Bucket(Dictionary<string, List<RuleEntry>> table, string key)
    {
        if (!table.TryGetValue(key, out var list))
            table.Add(key, list = []);
        return list;
    }

    private static void AddMatches(
        Dictionary<string, List<RuleEntry>> table, string key, Element element, AncestorFilter ancestors, List<RuleEntry> matched)
    {
        if (table.TryGetValue(key, out var entries))
            AddMatches(entries, element, ancestors, matched);
    }

    private static void AddMatches(List<RuleEntry> entries, Element element, AncestorFilter ancestors, List<RuleEntry> matched)
    {
        foreach (var entry in entries)
        {
            var selector = entry.Selector;
            if (ancestors.MayHaveAll(selector.AncestorKeys) && selector.Matches(element))
                matched.Add(entry);
        }
    }

    /// <summary>An insertion sort: the lists are short and often nearly in order, and it needs no allocation.</summary>
    private static void SortByCascade(List<RuleEntry> matched)
    {
        for (var i = 1; i < matched.Count; i++)
        {
            var entry = matched[i];
            var j = i - 1;
            while (j >= 0 && matched[j].CascadeKey > entry.CascadeKey)
            {
                matched[j + 1] = matched[j];
                j--;
            }
            matched[j + 1] = entry;
        }
    }
}
