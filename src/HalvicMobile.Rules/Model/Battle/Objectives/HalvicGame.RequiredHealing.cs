using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>Stages that are not won until a named unit has healed a named target with the rally tactic.</summary>
public sealed partial class HalvicGame
{
    public bool RequiredHealingComplete => string.IsNullOrEmpty(Stage.requiredHealingActorId) || Has(RequiredHealingFlag);

    /// <summary>Leaves the target something to heal: a target at full strength starts 6 down, never below 1.</summary>
    public void PrepareRequiredHealing()
    {
        if (RequiredHealingComplete || Unit(Stage.requiredHealingTargetId) is not { Alive: true } target || target.hp != target.maxHp)
            return;
        target.hp = Math.Max(1, target.hp - 6);
    }

    public void RecordRequiredHealing(GameUnit actor, GameUnit target, int amount)
    {
        if (amount <= 0 || RequiredHealingComplete || actor.team != 0 || target.team != 0
            || actor.id != Stage.requiredHealingActorId || target.id != Stage.requiredHealingTargetId)
            return;
        State.seen.Add(RequiredHealingFlag);
        Log("필수 임무 완료 · " + actor.name + "의 회복 계략으로 " + target.name + " 병력 +" + BattleText.Number(amount));
    }

    public string RequiredHealingInstructions
    {
        get
        {
            var actor = Unit(Stage.requiredHealingActorId);
            var target = Unit(Stage.requiredHealingTargetId);
            // The same unit, or neither found, heals "itself"; a missing target alone is "the wounded unit".
            var who = ReferenceEquals(actor, target) ? "자신" : target == null ? "부상 부대" : target.name;
            return (actor?.name ?? "지원병") + "의 계략 ‘격려’로 " + who + "의 병력을 회복해야 임무를 완수할 수 있습니다.";
        }
    }
}
