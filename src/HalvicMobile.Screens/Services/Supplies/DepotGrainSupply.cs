using HalvicMobile.Campaign.Depot;
using HalvicMobile.Services.Ads;

namespace HalvicMobile.Services.Supplies;

/// <summary>The voucher book as the supply depot reads it, with the voucher ad behind it when ads are on.</summary>
internal sealed class DepotGrainSupply(HalvicDailySupplies book, Action supplyAdOptions) : IGrainSupply
{
    public int Vouchers => book.Profile.vouchers;

    public bool RewardedAds => HalvicAdBridge.RewardedProvider is not null;

    public bool CanRedeem(HalvicGame game) => book.CanRedeem(game);

    public string SupplyStatus(HalvicGame game) => book.SupplyStatus(game);

    public bool Redeem(HalvicGame game) => book.Redeem(game);

    public void SupplyAdOptions() => supplyAdOptions();
}
