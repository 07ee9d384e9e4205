using System.Text.Json;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Layout;

/// <summary>
/// A tree of boxes given as declaration lists with the rectangles layout should give them, built on a panel
/// with the lists as inline styles, styled, laid out, and compared.
/// </summary>
internal sealed record LayoutTree(string Style, Rect? Expected, IReadOnlyList<LayoutTree> Children, string? Text = null)
{
    public const float Tolerance = 0.6f;

    public static LayoutTree FromJson(JsonElement json)
    {
        Rect? rect = json.TryGetProperty("rect", out var r)
            ? new Rect(r[0].GetSingle(), r[1].GetSingle(), r[2].GetSingle(), r[3].GetSingle())
            : null;
        var children = json.TryGetProperty("children", out var c)
            ? c.EnumerateArray().Select(FromJson).ToArray()
            : [];
        return new LayoutTree(json.GetProperty("style").GetString()!, rect, children);
    }

    /// <summary>Lays the tree out under a panel root and lists every box whose rectangle is off.</summary>
    public IReadOnlyList<string> Mismatches()
    {
        var panel = new Panel { TextMeasurer = new MonospaceMeasurer() };
        panel.SetSize(4000, 4000, 1);
        var root = Build();
        panel.Root.Add(root);
        panel.UpdateLayout();
        var errors = new List<string>();
        Compare(root, "root", errors);
        return errors;
    }

    private Element Build()
    {
        var element = Text is null ? new Element() : new TextBox(Text);
        StyleDeclarations.Parse(Style).ApplyTo(element.Style);
        foreach (var child in Children)
            element.Add(child.Build());
        return element;
    }

    private void Compare(Element element, string path, List<string> errors)
    {
        if (Expected is { } expected && !Near(element.Layout, expected))
            errors.Add($"{path} [{Style}]: expected {Show(expected)}, got {Show(element.Layout)}");
        for (var i = 0; i < Children.Count; i++)
            Children[i].Compare(element[i], $"{path}/{i}", errors);
    }

    private static string Show(Rect r) => FormattableString.Invariant($"({r.X}, {r.Y}, {r.Width}, {r.Height})");

    private static bool Near(Rect a, Rect b) =>
        MathF.Abs(a.X - b.X) <= Tolerance && MathF.Abs(a.Y - b.Y) <= Tolerance
        && MathF.Abs(a.Width - b.Width) <= Tolerance && MathF.Abs(a.Height - b.Height) <= Tolerance;
}
