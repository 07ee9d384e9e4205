using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Services;
using HalvicMobile.Shell.Paper;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>The boxes that get painted comic paper, when the class string is exactly one of these.</summary>
    private static readonly string[] PaperBoxes = ["hero", "title-menu", "play-story", "dialog", "play-panel"];

    /// <summary>A child element with the classes of the class string.</summary>
    public Element Box(Element parent, string classes)
    {
        var box = new Element();
        AddClasses(box, classes);
        parent.Add(box);
        if (classes == "dialog")
        {
            SetDialogPresentation(box, TacticalContext);
            KeepFitted(box);
        }
        if (PaperBoxes.Contains(classes, StringComparer.Ordinal))
            box.Add(new ComicPaper(classes is "play-story" or "dialog"));
        return box;
    }

    /// <summary>
    /// A dialog box of several classes that is fitted like a plain one: on the next scheduler tick and after
    /// every change of its geometry. The combat close-up and the volley carry their kind in extra classes and
    /// paint their own arena, so they take the fitting without the paper.
    /// </summary>
    internal Element FittedDialog(Element parent, string classes)
    {
        var box = new Element();
        AddClasses(box, classes);
        parent.Add(box);
        KeepFitted(box);
        return box;
    }

    private void KeepFitted(Element box)
    {
        var fit = box.Schedule.Execute(() => FitResponsiveDialog(box));
        box.RegisterCallback<GeometryChangedEvent>(_ => fit.ExecuteLater(0));
    }

    /// <summary>A label with the classes of the class string.</summary>
    public static Label Text(Element parent, string text, string classes)
    {
        var label = new Label(text);
        AddClasses(label, classes);
        parent.Add(label);
        return label;
    }

    /// <summary>A button whose click is guarded against running animations and ad transitions, with a click sound.</summary>
    public Button Button(Element parent, string text, Action click, string classes, bool allowDuringCamera = false)
    {
        var button = new Button(text: text);
        button.Clicked += () => TouchActionOf(button)?.Invoke();
        mobileTouchActions.AddOrUpdate(button, new MobileTouchAction(Guard(click, allowDuringCamera)));
        AddClasses(button, classes);
        if (!button.HasClass("play-tile"))
        {
            button.AddClass("readable-control");
            var style = button.Style;
            style.MinHeight = 56;
            style.MinWidth = 56;
            style.FlexShrink = 0;
            style.FontSize = 20;
            style.Height = Length.Auto;
            if (button.HasClass("main-choice"))
            {
                style.MinHeight = PhoneTouchUI ? 56 : 64;
                style.FontSize = PhoneTouchUI ? 22 : 24;
            }
        }
        parent.Add(button);
        return button;
    }

    /// <summary>Replaces a button's click with a new guarded one; a running camera tour is always cancelled.</summary>
    public void RebindButtonAction(Button button, Action click)
    {
        // Built buttons click through their table entry, so replacing the entry drops the old click.
        if (!mobileTouchActions.TryGetValue(button, out _))
            button.Clicked += () => TouchActionOf(button)?.Invoke();
        mobileTouchActions.AddOrUpdate(button, new MobileTouchAction(Guard(click, false)));
    }

    private Action Guard(Action click, bool allowDuringCamera) => () =>
    {
        if (Engagement.adTransitionBusy || Field.movementBusy)
            return;
        if (Camera.cameraBusy && !allowDuringCamera)
            Camera.CancelBattleCamera();
        HalvicSoundDirector.Cue("sfx-ui-click");
        click();
    };

    /// <summary>A dialog on the battle page in play reads as a field order; elsewhere as a story page.</summary>
    private bool TacticalContext =>
        current == "battle" && game is not null && game.State.phase == GamePhase.Playing && game.Stage.kind != BattleGoal.StoryKind;

    private static void AddClasses(Element element, string classes)
    {
        foreach (var name in classes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            element.AddClass(name);
    }

    /// <summary>The guarded click stored for a built button, which the touch margins fire.</summary>
    internal MobileTouchAction? TouchActionOf(Button button) => mobileTouchActions.TryGetValue(button, out var entry) ? entry : null;
}
