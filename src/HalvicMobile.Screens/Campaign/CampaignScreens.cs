using HalvicMobile.Shell;

namespace HalvicMobile.Campaign;

/// <summary>The campaign stage list, the officer directory and the item catalog pages.</summary>
internal sealed class CampaignScreens(HalvicMobileUI ui)
{
    public void DrawCampaign() => ui.Page("스테이지 목록", "");

    public void DrawV2Officers() => ui.Page("장수", "");

    public void DrawDenseCatalog() => ui.Page("도구 도감", "");
}
