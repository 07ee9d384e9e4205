/*
 * Compares the panel's style passes with a plain check of each rule on random sheets and trees.
 * One seed produces the selectors, the elements and ten later changes. AllAgree runs after the
 * first update and again after each change, so the incremental passes are tested as well as the
 * full one. UpdateLayout must come before each comparison, since the custom properties it reads
 * are set by the pass.
 */
using CsCheck;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Styles;

/// <summary>The rule index and ancestor filter only skip work: they must find exactly what plain matching finds.</summary>
public sealed class SelectorIndexTests
{
    /// <summary>
    /// With so few names, random selectors and random elements meet often, which gives the
    /// comparison real matches to disagree about.
    /// </summary>
    private static readonly string[] Classes = ["a", "b", "c"];
    private static readonly string[] Types = ["Element", "Widget", "Knob", "Caption", "*"];

    [Fact]
    public void Indexed_and_incremental_matching_agree_with_matching_every_rule()
    {
        Gen.Int.Sample(seed =>
        {
            // All random choices in a case draw from this one generator, so a failing seed builds
            // the same case again. Adding or moving a draw changes what an old seed means.
            var random = new Random(seed);
            var selectors = Enumerable.Range(0, 12).Select(_ => RandomSelector(random)).ToArray();
            // Rule 3 may become "Knob.a { --r3: 1; }". The number ties the property to the rule's
            // index in the sheet, which AllAgree relies on.
            var css = string.Concat(selectors.Select((s, i) => $"{s} {{ --r{i}: 1; }}\n"));
            var panel = new Panel();
            panel.Styles.Add(StyleSheet.Parse(css, "random.css"));
            var elements = new List<Element> { panel.Root };
            for (var i = 0; i < 25; i++)
            {
                var element = RandomElement(random);
                // The parent is picked among the elements already in the tree, the root included,
                // so depth varies and no cycle can arise.
                elements[random.Next(elements.Count)].Add(element);
                elements.Add(element);
            }
            panel.UpdateLayout();
            if (!AllAgree(panel, elements))
                return false;
            for (var step = 0; step < 10; step++)
            {
                // Index 0 is the root, which is left out of the changes.
                Mutate(elements[1 + random.Next(elements.Count - 1)], random);
                panel.UpdateLayout();
                if (!AllAgree(panel, elements))
                    return false;
            }
            return true;
        }, iter: 200);
    }

    /// <summary>Each rule declares its own custom property, so an element holds it when it or an ancestor matches.</summary>
    private static bool AllAgree(Panel panel, List<Element> elements)
    {
        var rules = panel.Styles.Sheets[0].Rules;
        foreach (var element in elements.Where(e => e.Panel == panel))
        {
            for (var i = 0; i < rules.Count; i++)
            {
                // Looking only at the first selector is enough, because RandomSelector never
                // writes a comma. Ancestors count too, since custom properties inherit.
                var expected = new[] { element }.Concat(element.Ancestors()).Any(e => rules[i].Selectors[0].Matches(e));
                // The "is not null" test binds tighter than "!=", so this compares two booleans.
                // An element without a custom scope counts as holding no property.
                if (expected != element.CustomScope?.Get($"--r{i}") is not null)
                    return false;
            }
        }
        return true;
    }

    private static void Mutate(Element element, Random random)
    {
        switch (random.Next(5))
        {
            case 0:
                element.ToggleClass(Classes[random.Next(Classes.Length)]);
                break;
            case 1:
                element.SetPseudoState(PseudoStates.Hover, !element.PseudoStates.HasFlag(PseudoStates.Hover));
                break;
            case 2:
                element.SetEnabled(!element.EnabledSelf);
                break;
            case 3:
                element.Name = element.Name.Length > 0 ? "" : "n" + random.Next(2);
                break;
            default:
                // Moves the element one level up. The grandparent is already an ancestor, so no
                // cycle can form, and children of the root stay where they are.
                if (element.Parent?.Parent is { } grandparent)
                    grandparent.Add(element);
                break;
        }
    }

    private static Element RandomElement(Random random)
    {
        // No plain Widget is created, so the type selector Widget can match only through the base
        // class of Knob and Caption.
        var element = random.Next(3) switch
        {
            0 => new Knob(),
            1 => new Caption(),
            _ => new Element(),
        };
        foreach (var cls in Classes)
        {
            if (random.Next(3) == 0)
                element.AddClass(cls);
        }
        if (random.Next(4) == 0)
            element.Name = "n" + random.Next(2);
        return element;
    }

    private static string RandomSelector(Random random)
    {
        // Gives one to three compounds, such as "Knob.a#n1:hover > *". The query is lazy and runs
        // inside string.Join, after the separator has been drawn.
        var parts = Enumerable.Range(0, 1 + random.Next(3)).Select(_ =>
        {
            var compound = Types[random.Next(Types.Length)];
            if (random.Next(2) == 0)
                compound += "." + Classes[random.Next(Classes.Length)];
            if (random.Next(5) == 0)
                compound += "#n" + random.Next(2);
            if (random.Next(4) == 0)
                compound += random.Next(2) == 0 ? ":hover" : ":disabled";
            return compound;
        });
        return string.Join(random.Next(2) == 0 ? " " : " > ", parts);
    }
}
