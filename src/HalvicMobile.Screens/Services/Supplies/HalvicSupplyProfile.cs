namespace HalvicMobile.Services.Supplies;

/// <summary>The voucher profile "HalvicUI.DailySupplies.v1": it belongs to the device, not to a save slot.</summary>
public sealed class HalvicSupplyProfile
{
    /// <summary>Written as 1, not interpreted on reading.</summary>
    public int version = 1;
    public int vouchers;

    /// <summary>Korea date of the last daily claim, "yyyyMMdd".</summary>
    public string? lastDailyDate = "";

    /// <summary>Stage keys (campaign id, ":", stage) where a voucher was spent; the list only grows.</summary>
    public List<string>? redeemedStages = [];
}
