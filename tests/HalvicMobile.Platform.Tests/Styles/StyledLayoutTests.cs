/*
 * Reads trees from a JSON file, builds each in a panel of its own, runs one update and compares
 * the resulting rectangles with those in the file. Build and Compare walk the same JSON in the
 * same order, so an element is matched to its node by child index. Differences are collected in a
 * list and not thrown at once, so one run shows how widely a change has spread.
 */
using System.Text.Json;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Styles;

/// <summary>
/// The reference flexbox trees, but written as inline declarations and run through the whole update (style
/// pass, then layout), so that every value form they use reaches layout as the references expect.
/// </summary>
public sealed class StyledLayoutTests
{
    [Fact]
    public void The_reference_trees_lay_out_alike_when_styled_through_declarations()
    {
        // The file is looked up beside the test binaries, so it must be copied to the output
        // directory.
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Layout", "flex-cases.json")));
        var errors = new List<string>();
        var number = 0;
        foreach (var tree in json.RootElement.EnumerateArray())
        {
            var panel = new Panel();
            panel.SetSize(4000, 4000, 1);
            var root = Build(tree);
            panel.Root.Add(root);
            panel.UpdateLayout();
            Compare(tree, root, $"case {number++}", errors);
        }

        // The message is cut to the first 20 differences, but a single one is enough to fail.
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(20)));
    }

    private static Element Build(JsonElement tree)
    {
        var element = new Element();
        // Each node must have a style, since GetProperty throws when it is missing. Children are
        // optional.
        StyleDeclarations.Parse(tree.GetProperty("style").GetString()!).ApplyTo(element.Style);
        if (tree.TryGetProperty("children", out var children))
        {
            foreach (var child in children.EnumerateArray())
                element.Add(Build(child));
        }
        return element;
    }

    private static void Compare(JsonElement tree, Element element, string path, List<string> errors)
    {
        // A node without a rectangle is not compared, but its children still are.
        if (tree.TryGetProperty("rect", out var rect))
        {
            float[] expected = [.. rect.EnumerateArray().Select(v => v.GetSingle())];
            var actual = element.Layout;
            float[] got = [actual.X, actual.Y, actual.Width, actual.Height];
            // Differences up to 0.6 pass: 33.3 against 33 is accepted, 33.7 is not. Zip stops at
            // the shorter list, so a rectangle in the file needs all four numbers, in the order x,
            // y, width, height.
            if (expected.Zip(got).Any(p => MathF.Abs(p.First - p.Second) > 0.6f))
                errors.Add($"{path}: expected [{string.Join(", ", expected)}], got [{string.Join(", ", got)}]");
        }
        if (tree.TryGetProperty("children", out var children))
        {
            var i = 0;
            foreach (var child in children.EnumerateArray())
            {
                // The path grows with the child index, so "case 3/0/1" is the second child of the
                // first child in tree 3.
                Compare(child, element[i], $"{path}/{i}", errors);
                i++;
            }
        }
    }
}
