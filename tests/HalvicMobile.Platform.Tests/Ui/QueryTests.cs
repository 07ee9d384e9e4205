/*
 * Checks searching an element tree by type, name and class. The constructor builds a page, without
 * a panel, holding a row with a button, then a label, then a scroll view with a second button.
 * Results are expected in that tree order.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Ui;

public sealed class QueryTests
{
    private readonly Element page = new() { Name = "page" };
    private readonly Button bar;
    private readonly Button overlayButton;
    private readonly Label title;

    public QueryTests()
    {
        // The order of adding matters here: the tests rely on bar, title, overlayButton being the
        // order in which the tree is walked.
        var row = new Element().Added(page);
        row.AddClass("row");
        bar = new Button(text: "종료").Added(row);
        bar.AddClass("command");
        title = new Label("제목").Added(page);
        var scroll = new ScrollView().Added(page);
        overlayButton = new Button(text: "종료").Added(scroll);
        overlayButton.AddClass("command");
    }

    [Fact]
    public void TypesMatchByKindSoAButtonIsATextElementButNotALabel()
    {
        Assert.Equal(bar, page.Q<TextElement>());
        Assert.Equal(title, page.Q<Label>());
        // The last match lies inside the scroll view's content, so the search goes through a
        // control's inner elements too.
        Assert.Equal([bar, title, overlayButton], page.Query<TextElement>().ToList());
        Assert.Equal([title], page.Query<Label>().ToList());
    }

    [Fact]
    public void FirstAndLastFollowTreeOrderByNameAndClass()
    {
        Assert.Equal(bar, page.Query<Button>(className: "command").First());
        Assert.Equal(overlayButton, page.Query<Button>(className: "command").Last());
        // The element on which the query is made can itself be a match.
        Assert.Equal(page, page.Q(name: "page"));
        Assert.Null(page.Q<Button>(className: "missing"));
        Assert.Equal(2, page.Query<Element>(className: "command").Count());

        var seen = new List<Element>();
        page.Query(className: "row").ForEach(seen.Add);
        Assert.Equal([bar.Parent!], seen);
    }
}
