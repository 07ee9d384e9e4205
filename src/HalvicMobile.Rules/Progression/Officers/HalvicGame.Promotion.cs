using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Officers;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// Promotion to the skilled and elite tiers for gold, between battles.
public sealed partial class HalvicGame
{
    /// <summary>A detached copy of the unit one tier up, with training and gear applied.</summary>
    public GameUnit? PromotionPreview(GameUnit? unit)
    {
        if (unit == null || unit.promotionTier >= PromotionTier.Highest)
            return null;
        var copy = CopyUnit(unit);
        copy.promotionTier++;
        ApplyTraining(copy);
        ApplyEquipment(copy, Equipment(unit));
        return copy;
    }

    /// <summary>Promotes a player officer one tier for gold; preparation only.</summary>
    public bool Promote(string unitId)
    {
        var unit = Unit(unitId);
        if (State.phase != GamePhase.Preparation || unit == null || unit.team != 0 || unit.id == MigrantId
            || unit.kind == UnitKind.Cart || unit.promotionTier is < 0 or >= PromotionTier.Highest)
            return Reject("전투 준비에서 승급할 장수를 선택해 주세요.");
        var next = PromotionTier.Table[unit.promotionTier + 1];
        if (unit.level < next.LevelNeeded || State.gold < next.GoldCost)
            return Reject("승급에는 레벨 " + Num(next.LevelNeeded) + "와 군자금 " + Num(next.GoldCost) + "이 필요합니다.");
        State.gold -= next.GoldCost;
        unit.promotionTier = next.Tier;
        if (Progress(unit) is { } record)
            record.promotionTier = unit.promotionTier;
        ApplyTraining(unit);
        ApplyEquipment(unit, Equipment(unit));
        Log(unit.name + " · " + RankName(unit) + " 승급");
        Cue("sfx-equip");
        return true;
    }
}
