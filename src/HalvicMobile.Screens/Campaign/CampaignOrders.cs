using HalvicMobile.Command;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign;

/// <summary>The campaign screens that the battle commands and panels open: the tool bag and the royal command.</summary>
internal sealed class CampaignOrders(HalvicMobileUI ui) : ICampaignOrders
{
    public void ItemBag() => ui.Items.ItemBag();

    public void RoyalCommand() => ui.Decrees.Open();

    public void ConfigureRoyalCommandButton(Button button) => ui.Decrees.ConfigureRoyalCommandButton(button);
}
