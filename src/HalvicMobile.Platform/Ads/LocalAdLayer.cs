/*
 * Puts a card on top of the panel's root as soon as it is constructed; callers then append
 * buttons, and pressing one takes the whole layer away before running its action.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Platform.Ads;

/// <summary>A full-window layer over everything in the panel, with a card of text and buttons.</summary>
internal sealed class LocalAdLayer
{
    private readonly Element layer = new() { Name = "local-ad-layer" };
    private readonly Element card = new();

    public LocalAdLayer(Panel panel, string kind, string title, string body)
    {
        layer.AddClass("local-ad-layer");
        card.AddClass("local-ad-card");
        card.AddClass(kind);
        layer.Add(card);
        card.Add(Text(title, "local-ad-title"));
        card.Add(Text(body, "local-ad-body"));
        panel.Root.Add(layer);
        layer.BringToFront();
    }

    public void AddButton(string text, Action click)
    {
        var button = new Button(() =>
        {
            // Removed first, so the action can open another layer, as asking again does, without
            // this one still on the panel.
            layer.RemoveFromHierarchy();
            click();
        }, text);
        button.AddClass("local-ad-button");
        card.Add(button);
    }

    private static Label Text(string text, string className)
    {
        var label = new Label(text);
        label.AddClass(className);
        return label;
    }
}
