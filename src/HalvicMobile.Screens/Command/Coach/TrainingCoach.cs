using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Coach;

/// <summary>
/// The training coach: the guided lessons of stages 1 to 3, the one-time topic lessons, the coach layer that
/// dims all but the pointed control, and the review library. It keeps no lesson between frames: each frame
/// derives the lesson from the game state and what the screen shows.
/// </summary>
internal sealed partial class TrainingCoach
{
    private readonly HalvicMobileUI ui;

    public TrainingCoach(HalvicMobileUI ui) => this.ui = ui;

    private HalvicGame Game => ui.Game;

    private Element? Root => ui.BuiltRoot;

    private Element? Overlay => ui.BuiltOverlay;

    /// <summary>True when the element is attached and it and every ancestor are displayed and visible.</summary>
    public static bool TrainingVisible(Element? element) => element is not null && element.IsShownInHierarchy;

    /// <summary>The single modal layer is shown.</summary>
    public bool TrainingOverlayOpen => TrainingVisible(Overlay);

    /// <summary>
    /// The last button under the root, in tree order, with the name (when given) or else the text, that is
    /// enabled and visible; the coach's own buttons never count.
    /// </summary>
    public Button? TrainingButton(string? name, string? text)
    {
        if (Root is not { } root)
            return null;
        Button? found = null;
        foreach (var button in root.Query<Button>())
        {
            if (button == trainingAccept || button == trainingSkip || !button.EnabledInHierarchy || !TrainingVisible(button))
                continue;
            if (name is not null ? button.Name == name : button.Text == text)
                found = button;
        }
        return found;
    }

    /// <summary>The unit's figure on the board, else the button of its cell; none for no unit.</summary>
    public Element? TrainingUnit(GameUnit? unit)
    {
        if (unit is null || ui.BuiltContent is not { } content)
            return null;
        return content.Q("character-" + unit.id) ?? content.Q<Button>("cell-" + unit.x + "-" + unit.y);
    }

    /// <summary>A pointer lesson: no button, it passes when the player does what it points at.</summary>
    public static TrainingLesson TrainingPoint(string key, string title, string reason, Element? target) =>
        new(key, title, reason, null, target, null);

    /// <summary>True when the overlay holds an element of the class.</summary>
    private bool OverlayHolds(string className) => Overlay?.Q(className: className) is not null;

    /// <summary>The open dialog's title text, or null.</summary>
    private string? DialogTitle => Overlay?.Q<Label>(className: "dialog-title")?.Text;

    private Button? ButtonNamed(string name) => TrainingButton(name, null);

    private Button? ButtonLabelled(string text) => TrainingButton(null, text);

    /// <summary>The post-move menu's button for the action, else the command bar's.</summary>
    private Button? ActionButton(string action) => ButtonNamed("post-move-" + action) ?? ButtonNamed("command-" + action);
}
