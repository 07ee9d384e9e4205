using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Styles;

/// <summary>Element types of the tests' own, so that type selectors have a small hierarchy to match.</summary>
internal class Widget : Element;

internal sealed class Knob : Widget;

internal sealed class Caption : Widget;

/// <summary>
/// A panel with this tree:
/// root > page.page#main > (row.row > (knob.gold#ok, caption.note), caption.note#loose).
/// </summary>
internal sealed class StyleFixture
{
    public StyleFixture(params string[] sheets)
    {
        Page = new Element { Name = "main" };
        Page.AddClass("page");
        Row = new Element();
        Row.AddClass("row");
        Ok = new Knob { Name = "ok" };
        Ok.AddClass("gold");
        Inner = new Caption();
        Inner.AddClass("note");
        Loose = new Caption { Name = "loose" };
        Loose.AddClass("note");
        Row.Add(Ok);
        Row.Add(Inner);
        Page.Add(Row);
        Page.Add(Loose);
        Panel.Root.Add(Page);
        for (var i = 0; i < sheets.Length; i++)
            Panel.Styles.Add(StyleSheet.Parse(sheets[i], $"sheet{i}.css"));
        Panel.UpdateLayout();
    }

    public Panel Panel { get; } = new();

    public Element Page { get; }

    public Element Row { get; }

    public Knob Ok { get; }

    public Caption Inner { get; }

    public Caption Loose { get; }

    public Element this[string name] => name switch
    {
        "page" => Page,
        "row" => Row,
        "ok" => Ok,
        "inner" => Inner,
        "loose" => Loose,
        _ => throw new ArgumentException(name),
    };

    /// <summary>Runs an update and returns how many elements it resolved.</summary>
    public long Update()
    {
        var before = Panel.Styles.ResolvedCount;
        Panel.UpdateLayout();
        return Panel.Styles.ResolvedCount - before;
    }
}
