using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using FlexDirection = HalvicMobile.Platform.Styles.FlexDirection;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>Text ink of the dense overview screens.</summary>
    private static readonly Color OverviewInk = new(0.2f, 0.15f, 0.1f, 1);

    public static void OverviewRow(Element element)
    {
        var style = element.Style;
        style.FlexDirection = FlexDirection.Row;
        style.AlignItems = Align.Center;
        style.MinWidth = 0;
        style.FlexShrink = 0;
    }

    public Button OverviewButton(Element parent, string text, Action click, float height)
    {
        var button = Button(parent, text, click, "");
        var style = button.Style;
        style.Height = height;
        style.MinHeight = height;
        style.MinWidth = 0;
        style.FontSize = 16;
        // A word of breathing room each side, and a step of space between neighbours, so a row of them never
        // reads as one run of outlined text.
        (style.MarginTop, style.MarginBottom, style.MarginLeft, style.MarginRight) = (0, 0, 4, 0);
        (style.PaddingTop, style.PaddingBottom, style.PaddingLeft, style.PaddingRight) = (0, 0, 12, 12);
        return button;
    }

    public static Label OverviewText(Element parent, string text, float fontSize)
    {
        var label = Text(parent, text, "");
        var style = label.Style;
        style.FontSize = fontSize;
        (style.MarginTop, style.MarginBottom, style.PaddingTop, style.PaddingBottom) = (0, 0, 0, 0);
        style.Color = OverviewInk;
        style.WhiteSpace = WhiteSpace.Normal;
        style.MinWidth = 0;
        return label;
    }

    public static void CompactInventoryButton(Button button, float height)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Style.Height = height;
        button.Style.MinHeight = height;
        button.Style.MinWidth = 0;
        button.Style.FontSize = 16;
    }

    /// <summary>The frame of a reference page: heading with title and note, and the way back.</summary>
    public Element Page(string title, string note)
    {
        var page = Box(Content, "page");
        var heading = Box(page, "page-heading");
        var titles = Box(heading, "");
        Text(titles, title, "heading");
        Text(titles, note, "note");
        Button(heading, "← 돌아가기", ReturnToPreviousPage, "");
        return page;
    }

    /// <summary>Tightens a reference page for the dense screens.</summary>
    public void CompactV2Page(Element page)
    {
        ArgumentNullException.ThrowIfNull(page);
        page.Style.PaddingTop = 4;
        page.Style.PaddingBottom = 4;
        if (page.Q(className: "page-heading") is { } heading)
        {
            heading.Style.FlexWrap = FlexWrap.NoWrap;
            heading.Style.Height = 38;
            heading.Style.MinHeight = 38;
            heading.Style.MarginBottom = 4;
            // The title takes the free width, so the page's buttons stand together at its right end
            // instead of one of them floating mid-row.
            if (heading.Children.FirstOrDefault() is { } titles && titles is not Platform.Ui.Controls.Button)
                (titles.Style.FlexGrow, titles.Style.FlexShrink, titles.Style.MinWidth) = (1, 1, 0);
            foreach (var button in heading.Query<Button>())
            {
                button.Style.Height = 36;
                button.Style.MinHeight = 36;
                button.Style.FontSize = 15;
                button.Style.MarginTop = 0;
                button.Style.MarginBottom = 0;
            }
        }
        if (page.Q<Label>(className: "heading") is { } label)
        {
            label.Style.FontSize = 22;
            label.Style.MarginTop = 0;
            label.Style.MarginBottom = 0;
        }
        if (page.Q(className: "note") is { } note)
            note.Style.Display = Display.None;
        page.Style.MinHeight = 0;
        page.Style.FlexBasis = 0;
    }
}
