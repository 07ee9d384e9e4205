using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    private static readonly Color MetColour = new(0.27f, 0.40f, 0.21f, 1);
    private static readonly Color UnmetColour = new(0.63f, 0.30f, 0.19f, 1);

    /// <summary>
    /// The command bar's "임무": green while the selected unit can carry out its node, greyed but still
    /// clickable otherwise (its click explains what is missing), and off outside play.
    /// </summary>
    public void ConfigureMissionConditionButton(Button button)
    {
        var game = Game;
        var node = game.AvailableNode(game.Selected);
        var ready = node is not null && game.MissionReady(game.Selected, node);
        MarkMissionReady(button, node);
        button.SetEnabled(game.State.phase == GamePhase.Playing);
        if (ready)
            return;
        button.Tooltip = "임무 수행 조건 확인";
        button.Style.BackgroundColor = Bytes(224, 216, 197);
        button.Style.Color = Bytes(130, 118, 101);
        button.Style.SetBorderColor(Bytes(155, 141, 120));
    }

    private static Color Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    /// <summary>One label and value row of a condition table, the value green when met and brick red when not.</summary>
    public void MissionConditionRow(Element parent, string label, string value, bool met)
    {
        var row = new Element();
        row.AddClass("mission-condition-row");
        var style = row.Style;
        (style.FlexDirection, style.AlignItems, style.FlexShrink) = (FlexDirection.Row, Align.Center, 0);
        (style.PaddingTop, style.PaddingBottom, style.PaddingLeft, style.PaddingRight, style.MarginBottom) = (5, 5, 7, 7, 4);
        style.BackgroundColor = new Color(1, 0.94f, 0.77f, 1);
        parent.Add(row);
        var phone = ui.PhoneTouchUI;
        var name = HalvicMobileUI.Text(row, label, "");
        (name.Style.Width, name.Style.MinWidth, name.Style.WhiteSpace, name.Style.FontSize) = (Length.Percent(55), 0, WhiteSpace.Normal, phone ? 14 : 16);
        var shown = HalvicMobileUI.Text(row, value, "");
        (shown.Style.Width, shown.Style.MinWidth, shown.Style.WhiteSpace, shown.Style.FontSize) = (Length.Percent(45), 0, WhiteSpace.Normal, phone ? 13 : 15);
        (shown.Style.TextAlign, shown.Style.VerticalAlign, shown.Style.Color) = (TextAlign.Right, VerticalAlign.Middle, met ? MetColour : UnmetColour);
    }
}
