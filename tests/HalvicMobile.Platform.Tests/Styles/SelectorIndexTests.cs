using CsCheck;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Styles;

/// <summary>The rule index and ancestor filter only skip work: they must find exactly what plain matching finds.</summary>
public sealed class SelectorIndexTests
{
    private static readonly string[] Classes = ["a", "b", "c"];
    private static readonly string[] Types = ["Element", "Widget", "Knob", "Caption", "*"];

    [Fact]
    public void Indexed_matching_agrees_with_matching_every_rule()
    {
        Gen.Int.Sample(seed =>
        {
            var random = new Random(seed);
            var selectors = Enumerable.Range(0, 12).Select(_ => RandomSelector(random)).ToArray();
            var css = string.Concat(selectors.Select((s, i) => $"{s} {{ --r{i}: 1; }}\n"));
            var panel = new Panel();
            panel.Styles.Add(StyleSheet.Parse(css, "random.css"));
            var elements = new List<Element> { panel.Root };
            for (var i = 0; i < 25; i++)
            {
                var element = RandomElement(random);
                elements[random.Next(elements.Count)].Add(element);
                elements.Add(element);
            }
            panel.UpdateLayout();

            var rules = panel.Styles.Sheets[0].Rules;
            foreach (var element in elements)
            {
                for (var i = 0; i < rules.Count; i++)
                {
                    var expected = new[] { element }.Concat(element.Ancestors()).Any(e => rules[i].Selectors[0].Matches(e));
                    var found = element.CustomScope?.Get($"--r{i}") is not null;
                    if (expected != found)
                        return false;
                }
            }
            return true;
        }, iter: 300);
    }

    private static Element RandomElement(Random random)
    {
        Element element = random.Next(3) switch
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
        var parts = Enumerable.Range(0, 1 + random.Next(3)).Select(_ =>
        {
            var compound = Types[random.Next(Types.Length)];
            if (random.Next(2) == 0)
                compound += "." + Classes[random.Next(Classes.Length)];
            if (random.Next(5) == 0)
                compound += "#n" + random.Next(2);
            return compound;
        });
        return string.Join(random.Next(2) == 0 ? " " : " > ", parts);
    }
}
