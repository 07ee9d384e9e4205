using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>The rocket cart's reload countdown, its status line, the drill and the escort condition of stage 74.</summary>
public sealed partial class HalvicGame
{
    public const string HwachaNearFlag = "hwacha:near";
    public const string HwachaFarFlag = "hwacha:far";
    public const string HwachaReloadedFlag = "hwacha:reloaded";

    /// <summary>One step of every enemy phase: each live cart comes a turn nearer to firing.</summary>
    public void AdvanceHwachaReloads()
    {
        foreach (var cart in State.units)
        {
            if (!IsHwacha(cart) || !cart.Alive || cart.reloadTurns <= 0)
                continue;
            cart.reloadTurns--;
            if (cart.reloadTurns != 0)
                continue;
            Log(cart.name + " 재장전 완료 · 사격 가능");
            if (Stage.goal == BattleGoal.HwachaTraining)
                AddHwachaFlag(HwachaReloadedFlag);
        }
    }

    public static string HwachaStatus(GameUnit? unit)
    {
        if (!IsHwacha(unit))
            return "";
        if (unit!.reloadTurns <= 0)
            return "사격 가능 · 사거리 3~" + BattleText.Number(unit.range) + "칸";
        return "재장전 · " + (unit.reloadTurns == 2 ? "다음 턴" : "이번 턴") + " 사격 불가";
    }

    public void AddHwachaFlag(string flag)
    {
        if (!Has(flag))
            State.seen.Add(flag);
    }

    public bool HwachaTrainingComplete => Has(HwachaNearFlag) && Has(HwachaFarFlag) && Has(HwachaReloadedFlag);

    public string HwachaTrainingGuide =>
        "화차 훈련 · 표적군 사격 " + BattleText.Number((Has(HwachaNearFlag) ? 1 : 0) + (Has(HwachaFarFlag) ? 1 : 0))
        + " / 2 · 재장전 확인 " + (Has(HwachaReloadedFlag) ? "완료" : "대기") + " · 화차 선택 → 공격 → 범위 확인";

    /// <summary>On stage 74 the escort also needs the stage's target down; elsewhere it always holds.</summary>
    public bool HwachaEscortReady
    {
        get
        {
            if (State.stage != BattleGoal.TargetEscortStage || string.IsNullOrEmpty(Stage.targetId))
                return true;
            return Unit(Stage.targetId) is { Alive: false };
        }
    }
}
