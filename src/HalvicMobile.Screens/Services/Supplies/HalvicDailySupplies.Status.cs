/*
 * Decides from the game's state and the voucher profile whether a voucher can be spent or a
 * voucher ad watched, and words the reason for the player. Nothing is changed here; Redeem asks
 * CanRedeem first and then does the spending. The status methods repeat the conditions of the Can
 * methods as ordered cases, so a rule must be changed in both.
 */
using System.Globalization;
using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile.Services.Supplies;

public sealed partial class HalvicDailySupplies
{
    public bool CanReceiveExtraSupply(HalvicGame game)
    {
        var state = game.State;
        // With a maxGrain of 5, grain 4 passes and 5 fails, so the one grain Redeem adds stays
        // within the limit.
        return !state.replay && state.stage >= 2 && !IsStory(game) && state.phase == GamePhase.Playing
            && state.grain < rules.maxGrain && !Redeemed(game);
    }

    public bool CanRedeem(HalvicGame game) => CanReceiveExtraSupply(game) && Profile.vouchers >= 1;

    public bool CanWatchVoucherAdvertisement(HalvicGame game)
    {
        var state = game.State;
        // The "or" belongs to the phase pattern, so the room check applies to both phases: with a
        // cap of 10, 7 vouchers pass and 8 do not. Full grain or an earlier redemption does not
        // matter, since vouchers keep for later stages.
        return !state.replay && state.stage >= 2 && !IsStory(game)
            && state.phase is GamePhase.Preparation or GamePhase.Playing && CanStoreAdvertisementVouchers;
    }

    /// <summary>Why a voucher can or cannot be spent here, the first case that applies.</summary>
    public string SupplyStatus(HalvicGame game)
    {
        var state = game.State;
        if (state.replay)
            return "다시 보기에서는 보급권을 사용하지 않습니다.";
        if (state.stage == 1)
            return "튜토리얼에서는 기본 군량으로 사용법을 배웁니다.";
        if (IsStory(game))
            return "이야기 스테이지에는 군량을 보급할 필요가 없습니다.";
        if (state.phase != GamePhase.Playing)
            return "전투 중 군량이 부족할 때 사용할 수 있습니다.";
        if (Redeemed(game))
            return "이 스테이지의 추가 보급을 이미 받았습니다. 재시작해도 추가 지급하지 않습니다.";
        if (state.grain < rules.maxGrain)
        {
            return Profile.vouchers > 0
                ? "보급권 1장으로 군량 1개를 보충할 수 있습니다."
                : "보급권이 없습니다. 매일 첫 접속에 1장을 받거나 광고 시청 보상으로 3장을 받을 수 있습니다.";
        }
        return "군량이 가득 차 있습니다. 군량을 사용한 뒤 보충할 수 있습니다.";
    }

    public string VoucherAdvertisementStatus(HalvicGame game)
    {
        var state = game.State;
        if (state.replay || state.stage == 1 || IsStory(game))
            return "튜토리얼·이야기·다시 보기에서는 광고 보급권을 받지 않습니다.";
        if (state.phase is not (GamePhase.Preparation or GamePhase.Playing))
            return "전투 준비 또는 전투 중에 광고 보급권을 받을 수 있습니다.";
        if (CanStoreAdvertisementVouchers)
            return "광고 시청 보상으로 보급권 3장을 보관합니다. 군량이 가득 차 있거나 이번 스테이지에서 이미 보급받았어도 다음 스테이지를 위해 모아둘 수 있습니다.";
        return $"보급권은 최대 {rules.voucherCap.ToString(CultureInfo.InvariantCulture)}장 보관합니다. 광고 보상 3장을 모두 보관할 공간이 있을 때 시청할 수 있습니다.";
    }

    private static bool IsStory(HalvicGame game) => game.Stage.kind == BattleGoal.StoryKind;

    /// <summary>
    /// The constructor replaces a null list, so the lookup has one. Redeem adds the same key, such
    /// as "c7:4" for campaign c7, stage 4.
    /// </summary>
    private bool Redeemed(HalvicGame game) => Profile.redeemedStages!.Contains(StageKey(game), StringComparer.Ordinal);
}
