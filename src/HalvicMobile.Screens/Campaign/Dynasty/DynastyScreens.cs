using System.Globalization;
using HalvicMobile.Campaign.Items;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Progression.Dynasty;
using HalvicMobile.Shell;
using FlexDirection = HalvicMobile.Platform.Styles.FlexDirection;

namespace HalvicMobile.Campaign.Dynasty;

/// <summary>
/// The dynasty growth council: six field cards, the selected field's next rank and its grow button, the
/// rules, the field details and the refund. Every number comes from the rules; the screen only lays them out.
/// </summary>
internal sealed partial class DynastyScreens(HalvicMobileUI ui)
{
    /// <summary>The field shown in the footer; kept for the controller's life, so the council reopens on it.</summary>
    public string dynastySelectedField { get; private set; } = DynastyFieldIds.Military;

    /// <summary>Set once the player taps a field card; the training coach then points at the grow button.</summary>
    public bool dynastyTrainingFieldChosen { get; private set; }

    private HalvicGame Game => ui.Game;

    private ItemScreens Frames => ui.Items;

    public void DynastyCouncil() => DrawLongDynastyCouncil();

    public void DrawLongDynastyCouncil()
    {
        dynastyTrainingFieldChosen = false;
        var title = Game.DynastyName + " · 성장점 " + N(Game.DynastyPoints) + " · 경험 " + N(Game.DynastyExperience % 80) + "/80";
        var frame = Frames.BeginItemOverview(title, ui.Close);
        (frame.maximumColumns, frame.desiredRows, frame.minimumCardHeight) = (2, 3, 42);
        frame.grid.AddClass("dynasty-growth-grid");
        frame.dialog.AddClass("v2-growth");
        ui.UpdateReadablePanelScale();

        frame.header.Q<Label>(className: "dialog-title")!.Style.FontSize = 18;
        (frame.header.Style.Height, frame.header.Style.MinHeight) = (36, 36);
        ui.OverviewButton(frame.header, "돌아가기", ui.Close, 32);

        // The tab row is given its buttons and then folded into the header, before "돌아가기".
        (frame.tabs.Style.Height, frame.tabs.Style.MinHeight) = (32, 32);
        (frame.footer.Style.Height, frame.footer.Style.MinHeight) = (54, 54);
        ui.OverviewButton(frame.tabs, "특기 " + N(Game.DynastyActiveTraits.Length) + " / 3", DynastyTraitSlots, 32);
        ui.OverviewButton(frame.tabs, "성장 안내", DynastyLongGuide, 32);
        foreach (var button in frame.tabs.Children.OfType<Button>().ToList())
        {
            frame.header.Insert(frame.header.ChildCount - 1, button);
            (button.Style.Height, button.Style.MinHeight) = (32, 32);
        }
        frame.tabs.Style.Display = Display.None;

        var cards = new Dictionary<string, Button>(StringComparer.Ordinal);
        foreach (var field in HalvicGame.DynastyFields)
        {
            var card = ui.Button(frame.grid, "", () =>
            {
                dynastyTrainingFieldChosen = true;
                Select(frame, cards, field);
            }, "item-overview-card");
            card.Name = "growth-field-" + field;
            StyleCard(card, 12, 4);
            FillFieldCard(card, field);
            cards[field] = card;
        }
        Select(frame, cards, dynastySelectedField);
        frame.scroll.Schedule.Execute(() => ItemScreens.FitItemOverviewCards(frame));
    }

    /// <summary>The card look shared by the field and trait cards: a column that never grows, clipped.</summary>
    internal static void StyleCard(Button card, float horizontal, float vertical)
    {
        var style = card.Style;
        (style.FlexDirection, style.AlignItems, style.JustifyContent, style.Overflow) = (FlexDirection.Column, Align.Stretch, Justify.Center, Overflow.Hidden);
        (style.FlexGrow, style.MinWidth, style.MinHeight) = (0, 0, 0);
        (style.PaddingLeft, style.PaddingRight, style.PaddingTop, style.PaddingBottom) = (horizontal, horizontal, vertical, vertical);
        (style.MarginTop, style.MarginLeft, style.MarginRight, style.MarginBottom) = (0, 0, 6, 6);
    }

    private void FillFieldCard(Button card, string field)
    {
        var rank = Game.DynastyRank(field);
        var heading = ui.Box(card, "dynasty-long-field-heading");
        HalvicMobileUI.OverviewRow(heading);
        HalvicMobileUI.OverviewText(heading, Game.DynastyPlainName(field), 16).Style.FlexGrow = 1;
        HalvicMobileUI.OverviewText(heading, N(rank) + " / 40", 14);
        var effect = HalvicMobileUI.OverviewText(card, ShortEffect(Game.DynastyEffectLabel(field, rank)), 14);
        (effect.Style.MaxHeight, effect.Style.Overflow) = (20, Overflow.Hidden);
        card.Tooltip = Game.DynastyFieldName(field) + "\n" + Game.DynastyEffectLabel(field, rank) + "\n" + Game.DynastyNextTraitText(field);
        // The name, its rank and its effect read as one block from the card's left edge, not as two
        // differently centred lines.
        foreach (var label in card.Query<Label>())
            (label.PickingMode, label.Style.TextAlign) = (PickingMode.Ignore, TextAlign.Left);
    }

    /// <summary>The first part of an effect label, marked " 외" when more parts follow.</summary>
    internal static string ShortEffect(string label)
    {
        var cut = label.IndexOf(" · ", StringComparison.Ordinal);
        return cut < 0 ? label : label[..cut] + " 외";
    }

    private void Select(ItemOverview frame, Dictionary<string, Button> cards, string field)
    {
        dynastySelectedField = field;
        foreach (var (key, card) in cards)
            card.Style.BackgroundColor = key == field ? SelectionColors.SelectedCard : SelectionColors.IdleCard;
        frame.footer.Clear();
        var rank = Game.DynastyRank(field);
        var open = rank < Game.DynastyRankLimit;
        var selection = ui.Box(frame.footer, "dynasty-growth-selection");
        (selection.Style.FlexGrow, selection.Style.FlexBasis, selection.Style.MinWidth) = (1, 0, 0);
        var first = HalvicMobileUI.OverviewText(selection, Game.DynastyPlainName(field) + " · " + N(rank) + (open ? " → " + N(rank + 1) : " / 40"), 16);
        (first.Style.MaxHeight, first.Style.Overflow) = (22, Overflow.Hidden);
        var second = HalvicMobileUI.OverviewText(selection,
            "이번: " + (open ? Game.DynastyInvestmentChange(field) : "현재 한도") + " · " + Game.DynastyNextTraitText(field), 13);
        (second.Style.MaxHeight, second.Style.Overflow) = (34, Overflow.Hidden);

        var grow = ui.OverviewButton(frame.footer, open ? N(Game.DynastyNextCost(field)) + "점 성장" : "현재 한도", () => Invest(field), 44);
        grow.Name = "dynasty-" + field;
        grow.SetEnabled(Game.CanInvestDynastyField(field));
        ui.OverviewButton(frame.footer, "효과 보기", () => DynastyFieldDetails(field), 44);
        var reset = ui.OverviewButton(frame.footer, "재배분", ConfirmDynastyReset, 44);
        reset.Name = "dynasty-reset";
        reset.SetEnabled(Game.CanResetDynasty);
    }

    private void Invest(string field)
    {
        if (!Game.InvestDynasty(field))
        {
            ui.Toast(Game.State.message);
            return;
        }
        AfterChange(DynastyCouncil);
    }

    /// <summary>
    /// After a change by the rules: the page below first, so its header shows the new values, then the
    /// screen again, and the rules' own line last.
    /// </summary>
    internal void AfterChange(Action reopen)
    {
        var message = Game.State.message;
        ui.Close();
        if (ui.Current == "battle")
            ui.RefreshBattle();
        else
            ui.Show(ui.Current);
        reopen();
        ui.Toast(message);
    }

    internal static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
