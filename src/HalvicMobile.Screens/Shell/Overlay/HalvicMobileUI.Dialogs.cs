using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>The general modal: title, a scrolling body, and a cancel and a confirm button.</summary>
    public void Dialog(string title, string body, string confirm, Action accept, bool singleAction)
    {
        ArgumentNullException.ThrowIfNull(accept);
        var acceptIsClose = accept.Target == this && accept.Method.Name == nameof(Close);
        var layer = Overlay;
        layer.RemoveClass("battle-choice-overlay");
        overlayBack = null;
        OpenOverlay();
        var dialog = Box(layer, "dialog");
        Text(dialog, title, "dialog-title");
        var reading = ReadingArea(dialog);
        var portrait = Story.SpeakerPortrait(title);
        if (!string.IsNullOrEmpty(portrait))
            Records.AddArtImage(reading, portrait, 125);
        Text(reading, body, "dialog-body");
        var row = Box(dialog, "row");
        if (!singleAction && !acceptIsClose)
            Button(row, "돌아가기", Close, "");
        var primary = Button(row, acceptIsClose ? "돌아가기" : confirm, () =>
        {
            Close();
            if (!acceptIsClose)
                accept();
        }, "primary");
        primary.Focusable = true;
        primary.Focus();
    }

    /// <summary>A battle choice popup; the caller adds its choice buttons.</summary>
    public Element ChoicePopup(string title, string? hint)
    {
        overlayBack = null;
        OpenOverlay();
        Overlay.AddClass("battle-choice-overlay");
        var dialog = Box(Overlay, "dialog");
        dialog.AddClass("battle-choice-dialog");
        Text(dialog, title, "dialog-title");
        if (!string.IsNullOrEmpty(hint))
            Text(dialog, hint, "dialog-body");
        return dialog;
    }

    /// <summary>A split dialog of the dense screens, with a compact header and its own way back.</summary>
    public Element V2Dialog(string title, Action back)
    {
        Dialog(title, "", "돌아가기", back, true);
        overlayBack = back;
        var dialog = Overlay.Q(className: "dialog")!;
        dialog.AddClass("v2-split-dialog");
        UpdateReadablePanelScale();
        dialog.Q<ScrollView>()?.RemoveFromHierarchy();
        dialog.Q(className: "row")?.RemoveFromHierarchy();
        var style = dialog.Style;
        style.MinWidth = 0;
        style.MinHeight = 0;
        style.Overflow = Overflow.Hidden;
        (style.PaddingLeft, style.PaddingRight, style.PaddingTop, style.PaddingBottom) = (9, 9, 6, 6);
        var header = Box(dialog, "v2-dialog-header");
        OverviewRow(header);
        header.Style.Height = 38;
        header.Style.MinHeight = 38;
        if (dialog.Q<Label>(className: "dialog-title") is { } label)
        {
            header.Add(label);
            label.Style.FontSize = 20;
            label.Style.MarginBottom = 0;
            label.Style.FlexGrow = 1;
            label.Style.MinWidth = 0;
        }
        OverviewButton(header, "돌아가기", () =>
        {
            Close();
            back();
        }, 36);
        var (w, h) = OverlayContentSize();
        FitV2Dialog(dialog, w, h);
        return dialog;
    }

    /// <summary>Tactical dialogs are field orders; narrative ones are story pages.</summary>
    public void SetDialogPresentation(Element dialog, bool tactical)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        dialog.EnableClass("tactical-dialog", tactical);
        dialog.EnableClass("narrative-dialog", !tactical);
        Overlay.EnableClass("tactical-overlay", tactical);
        Overlay.EnableClass("narrative-overlay", !tactical);
    }

    public void Close()
    {
        if (Story.SceneInside(Overlay))
            Story.ResetStoryContinuity();
        if (combatCleanup is { } cleanup)
        {
            combatCleanup = null;
            cleanup();
        }
        Overlay.Style.Display = Display.None;
        Overlay.RemoveClass("battle-choice-overlay");
        overlayBack = null;
        UpdateReadablePanelScale();
    }

    /// <summary>A message that hides itself after 3 s; an earlier message's timer may hide it sooner.</summary>
    public void Toast(string message)
    {
        var label = toast!;
        label.Text = message;
        label.Style.Display = Display.Flex;
        label.Schedule.Execute(() => label.Style.Display = Display.None).StartingIn(3000);
    }

    /// <summary>
    /// Opens one of the shell's own dialogs: sets the way back, clears and shows the overlay (its classes
    /// stay) and adds a box "dialog" with the kind classes after it, so fitting and paper still see "dialog".
    /// </summary>
    private Element OpenShellDialog(Action? back, params string[] kinds)
    {
        overlayBack = back;
        OpenOverlay();
        var dialog = Box(Overlay, "dialog");
        foreach (var kind in kinds)
            dialog.AddClass(kind);
        return dialog;
    }

    /// <summary>Clears the overlay's children and shows it; its classes stay.</summary>
    private void OpenOverlay()
    {
        Overlay.Clear();
        Overlay.Style.Display = Display.Flex;
    }

    /// <summary>A vertical scroll view with the class "dialog-reading" and its horizontal scroller hidden.</summary>
    private static ScrollView ReadingArea(Element parent)
    {
        var reading = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        reading.AddClass("dialog-reading");
        parent.Add(reading);
        return reading;
    }

    /// <summary>What the back key runs while the overlay is open; every dialog clears it, so set it after opening.</summary>
    internal Action? OverlayBack
    {
        get => overlayBack;
        set => overlayBack = value;
    }

    /// <summary>What a combat close-up leaves behind for the next close.</summary>
    internal Action? CombatCleanup
    {
        get => combatCleanup;
        set => combatCleanup = value;
    }
}
