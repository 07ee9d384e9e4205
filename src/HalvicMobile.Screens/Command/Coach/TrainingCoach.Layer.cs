using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    public const string LayerName = "training-coach";

    private const string SkippedToast = "이번 안내를 건너뛰었습니다. 게임 메뉴에서 복습할 수 있습니다.";

    private readonly Element?[] trainingShades = new Element?[4];
    private Element? trainingLayer;
    private Element? trainingFocus;
    private TrainingArrow? trainingArrow;
    private Element? trainingCard;
    private Label? trainingHeading;
    private Label? trainingCopy;
    private Label? trainingReason;
    private Button? trainingAccept;
    private Button? trainingSkip;
    private Action? trainingPendingAcknowledgement;
    private Element? trainingLastTarget;
    private string? trainingExtraTopic;

    /// <summary>True while the coach layer is displayed.</summary>
    public bool Shown => trainingLayer is { } layer && layer.Parent == Root && layer.Style.Display != Display.None;

    /// <summary>Builds the layer on the root, again when a rebuilt shell dropped it.</summary>
    public void EnsureTrainingCoach()
    {
        if (Root is not { } root || (trainingLayer is not null && trainingLayer.Parent == root))
            return;
        var layer = new Element { Name = LayerName, PickingMode = PickingMode.Ignore };
        layer.AddClass("training-coach");
        for (var i = 0; i < trainingShades.Length; i++)
        {
            var shade = ui.Box(layer, "training-shade");
            // A touch on the dimmed screen reaches nothing beneath.
            shade.RegisterCallback<PointerDownEvent>(evt => evt.StopPropagation());
            trainingShades[i] = shade;
        }
        trainingFocus = ui.Box(layer, "training-focus");
        trainingFocus.PickingMode = PickingMode.Ignore;
        trainingArrow = new TrainingArrow();
        trainingArrow.AddClass("training-arrow");
        layer.Add(trainingArrow);
        var card = ui.Box(layer, "training-card");
        trainingHeading = Shell.HalvicMobileUI.Text(card, "", "training-heading");
        trainingCopy = Shell.HalvicMobileUI.Text(card, "", "training-copy");
        trainingReason = Shell.HalvicMobileUI.Text(card, "", "training-reason");
        trainingAccept = ui.Button(card, "알겠습니다", TrainingAcknowledge, "training-accept");
        SizeButton(trainingAccept, 16);
        trainingCard = card;
        trainingSkip = ui.Button(layer, "학습 건너뛰기", SkipTraining, "training-skip");
        SizeButton(trainingSkip, 13);
        root.Add(layer);
        trainingLayer = layer;
    }

    /// <summary>The builder's readable size gives way to the coach's own 44-high buttons.</summary>
    private static void SizeButton(Button button, float font)
    {
        var style = button.Style;
        (style.Height, style.MinHeight, style.FontSize) = (44, 44, font);
        (style.MarginLeft, style.MarginRight, style.MarginTop, style.MarginBottom) = (0, 0, 0, 0);
    }

    public void HideTrainingCoach()
    {
        if (trainingLayer is not null)
            trainingLayer.Style.Display = Display.None;
        trainingLastTarget = null;
    }

    /// <summary>The card's button: runs the shown note's action once, then hides until the next frame decides.</summary>
    public void TrainingAcknowledge()
    {
        var acknowledged = trainingPendingAcknowledgement;
        trainingPendingAcknowledgement = null;
        acknowledged?.Invoke();
        HideTrainingCoach();
    }

    /// <summary>Skips the shown topic, or the stage's guided training when a guided lesson is shown.</summary>
    private void SkipTraining()
    {
        if (trainingExtraTopic is { } topic)
            Game.FinishCoach(topic);
        else
            Game.FinishTrainingGuide(true);
        HideTrainingCoach();
        ui.Toast(SkippedToast);
    }

    /// <summary>Sets an absolutely placed element's box.</summary>
    public static void PlaceTrainingRect(Element element, Platform.Rect rect)
    {
        var style = element.Style;
        (style.Left, style.Top, style.Width, style.Height) = (rect.X, rect.Y, rect.Width, rect.Height);
    }
}
