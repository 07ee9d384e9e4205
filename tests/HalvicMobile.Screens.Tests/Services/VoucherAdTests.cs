/*
 * Checks the rewarded advertisement in the supply depot, from the button in the dialog to the
 * stored vouchers. Tests click through the real dialogs, raise the fake ad's events and run frames
 * so that the controller handles them. A reward counts only if it was earned before the ad closed,
 * and sound must come back in every case.
 */
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Services;

public sealed class VoucherAdTests
{
    /// <summary>o opened, e earned, c closed, f failed, on other threads; x: the show itself throws.</summary>
    [Theory]
    [InlineData("oec", 3)]
    [InlineData("ooeeccf", 3)]
    [InlineData("oce", 0)]
    [InlineData("oc", 0)]
    [InlineData("x", 0)]
    [InlineData("", 0)]
    public void A_reward_is_granted_at_most_once_and_only_before_the_close(string events, int granted)
    {
        using var shell = new EngagementShell();
        shell.OnStage(2);
        var before = shell.Ui.Engagement.supplies!.Profile.vouchers;
        shell.Ui.Depot.SupplyDepot();
        shell.Headless.Run(0.3);
        shell.Click("군량 보급");
        Assert.Equal("군량 보급", shell.DialogTitle);
        shell.Rewarded!.ThrowOnShow = events == "x";
        shell.Click("[AD] 광고 보고 보급권 +3");
        // Sound is held from the show itself, before any opened event; a show that throws must not
        // leave it held.
        Assert.Equal(events != "x", shell.ListenerPaused);
        shell.Rewarded.Raise(events.Replace("x", "", StringComparison.Ordinal));
        // An ad without reports ends only by its timeout, hence the longer run.
        shell.Headless.Run(events == "" ? 5.2 : 0.2);
        // A reward reported after the end must add nothing to the count.
        shell.Rewarded.Raise("ec");
        shell.Headless.Run(0.2);

        Assert.Equal(before + granted, shell.Ui.Engagement.supplies.Profile.vouchers);
        Assert.Contains(shell.Texts, t => t.StartsWith("보급 창고 · 보급권 ", StringComparison.Ordinal));
        Assert.False(shell.ListenerPaused);
        Assert.Contains(granted > 0 ? "광고 시청 보상 · 군량 보급권 +3장" : "보상 확인이 없어 보급권은 지급되지 않았습니다.", shell.Texts);
    }

    [Fact]
    public void The_ad_button_follows_readiness_and_room_and_spending_needs_a_battle()
    {
        using var shell = new EngagementShell();
        shell.OnStage(2);
        var book = shell.Ui.Engagement.supplies!;
        // 28 + 3 is over the cap of 30, so the button is off and its tooltip gives the reason.
        book.Profile.vouchers = 28;
        shell.Ui.Depot.SupplyDepot();
        shell.Ui.Engagement.SupplyAdOptions();
        var ad = shell.Button("[AD] 보급권 보관 공간 부족");
        Assert.False(ad.EnabledSelf);
        Assert.Equal("보급권은 최대 30장 보관합니다. 광고 보상 3장을 모두 보관할 공간이 있을 때 시청할 수 있습니다.", ad.Tooltip);
        Assert.False(shell.Button("보급권 1장 사용").EnabledSelf);

        book.Profile.vouchers = 2;
        // Opens the dialog anew so that its buttons are built from the changed count.
        shell.Ui.Engagement.SupplyAdOptions();
        shell.Click("[AD] 광고 보고 보급권 +3");
        shell.Rewarded!.Raise("oec");
        shell.Headless.Run(1.2);
        shell.Ui.Engagement.SupplyAdOptions();
        Assert.False(shell.Button("[AD] 광고 준비 중 · 보급권 +3").EnabledSelf);
        shell.Services.Answer(rewarded: true);
        // The dialog is not reopened here: the button must turn itself on once the next ad has
        // loaded.
        shell.Headless.Run(0.6);
        Assert.True(shell.Button("[AD] 광고 보고 보급권 +3").EnabledSelf);

        shell.Ui.Game.State.phase = Model.State.GamePhase.Playing;
        shell.Ui.Game.State.grain = 1;
        shell.Ui.Engagement.SupplyAdOptions();
        shell.Click("보급권 1장 사용");
        shell.Click("보급받기");
        // 2 vouchers plus 3 from the ad minus 1 spent leaves 4, and grain goes from 1 to 2.
        Assert.Equal((2, 4), (shell.Ui.Game.State.grain, book.Profile.vouchers));
        Assert.Contains("보급권으로 군량 1개 보충 · 이 스테이지의 추가 보급 완료", shell.Texts);
    }
}
