using System.Globalization;
using HalvicMobile.Campaign.Preparation;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Shell;
using FlexDirection = HalvicMobile.Platform.Styles.FlexDirection;

namespace HalvicMobile.Campaign.Items;

internal sealed partial class ItemScreens
{
    public void InventoryItemDetails(ItemDefinition item, Action returnTo) => DrawV2ItemDetails(item, returnTo);

    /// <summary>The item at full size with its era, effect, stock, note and source; back returns to the caller.</summary>
    public void DrawV2ItemDetails(ItemDefinition item, Action returnTo)
    {
        ArgumentNullException.ThrowIfNull(item);
        var dialog = ui.V2Dialog(item.name + " · 상세 정보", returnTo);
        var body = ui.Box(dialog, "v2-item-detail");
        (body.Style.FlexDirection, body.Style.FlexGrow, body.Style.FlexShrink, body.Style.MinHeight, body.Style.AlignItems) =
            (FlexDirection.Row, 1, 1, 0, Align.Stretch);

        var left = ui.Box(body, "");
        (left.Style.Width, left.Style.MinWidth, left.Style.MarginRight, left.Style.AlignItems) = (Length.Percent(27), 0, 10, Align.Center);
        var picture = ItemImage(left, item, 100);
        (picture.Style.Width, picture.Style.Height, picture.Style.FlexGrow) = (Length.Percent(100), Length.Auto, 1);
        // The picture takes what the column has left; the two captions under it keep their lines.
        HalvicMobileUI.OverviewText(left, ItemTexts.SlotName(item.slot), 15).Style.FlexShrink = 0;
        HalvicMobileUI.OverviewText(left, item.year.ToString(CultureInfo.InvariantCulture) + "년부터 사용 가능", 13).Style.FlexShrink = 0;
        (picture.Style.MinHeight, picture.Style.FlexBasis, picture.Style.FlexShrink) = (0, 0, 1);
        // On a tall page the picture stops at a plate's size and stands with its captions mid-column,
        // rather than pushing them down to the frame's edge.
        (picture.Style.MaxHeight, left.Style.JustifyContent) = (260, Justify.Center);

        var right = ui.Box(body, "");
        (right.Style.FlexGrow, right.Style.FlexBasis, right.Style.MinWidth, right.Style.MinHeight) = (1, 0, 0, 0);
        HalvicMobileUI.OverviewText(right, ItemTexts.InventoryEffect(item), 18).Name = "item-detail-effect";
        if (ItemTexts.WornSlots.Contains(item.slot))
            HalvicMobileUI.OverviewText(right, ItemTexts.OverviewRoles(item) + " 사용", 15);
        HalvicMobileUI.OverviewText(right, ItemTexts.OverviewStock(Game, item), 14);
        var reading = new ScrollView(ScrollViewMode.Vertical) { Name = "item-detail-reading", HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        (reading.Style.FlexGrow, reading.Style.MinHeight) = (1, 0);
        right.Add(reading);
        HalvicMobileUI.OverviewText(reading, item.note ?? "", 15);
        HalvicMobileUI.OverviewText(reading, item.dating ?? "", 13);
        // Only a web address is handed to the system opener; a path or another scheme would launch a program.
        if (!string.IsNullOrWhiteSpace(item.source) && PreparationScreens.WebAddress(item.source) is { } address)
            ui.OverviewButton(right, "고증 참고 자료", () => ui.Host.Services.OpenUrl(address.AbsoluteUri), 40);
    }
}
