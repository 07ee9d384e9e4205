using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command;

/// <summary>What the battle commands and panels open of the campaign screens: the tool bag and the royal command.</summary>
public interface ICampaignOrders
{
    /// <summary>Opens the battle tool bag for the selected unit; a choice comes back as a pending tool.</summary>
    void ItemBag();

    /// <summary>Opens the royal command for the selected unit.</summary>
    void RoyalCommand();

    /// <summary>Enables the royal command button in play and greys it when no decree is available.</summary>
    void ConfigureRoyalCommandButton(Button button);
}
