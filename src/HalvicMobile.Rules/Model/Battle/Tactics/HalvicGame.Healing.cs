/*
 * Restores a unit's hit points from the selected unit's action, paid with one grain or one
 * consumable item. UseItem is the wider entry: it applies the tutorial gate, hands the grain id to
 * Heal and treats other ids as inventory items. Both methods refuse before changing anything, then
 * heal, pay, mark the actor as having acted, record the result and finish with CheckResult. The
 * required healing target is closed to both until that mission is done, because it has to be
 * healed by a tactic.
 */
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>Healing a unit with grain or a consumable tool.</summary>
public sealed partial class HalvicGame
{
    public const string GrainItemId = "supplies-00";

    public bool Heal(string id)
    {
        if (!RequiredHealingComplete && id == Stage.requiredHealingTargetId)
            return Reject(RequiredHealingInstructions + " 군량 사용은 필수 계략 임무를 대신하지 않습니다.");
        var actor = Selected;
        var target = Unit(id);
        // CanHealFrom rejects a missing target, which is what makes the null-forgiving uses below
        // valid.
        if (!CanHealFrom(actor, target) || State.grain <= 0)
            return Reject("군량이 있고, 자신 또는 인접한 아군의 전력이 줄었을 때 사용할 수 있습니다.");
        var hpBefore = target!.hp;
        // Grain heals up to 12 but never past the maximum: at 95 of 100 it heals 5 and still costs
        // one grain.
        var healed = Math.Min(12, target.maxHp - target.hp);
        target.hp += healed;
        State.grain--;
        State.grainSpent++;
        actor!.acted = true;
        // Needs the hit points saved before the heal, as the target already holds the new value.
        RecordBattleHealth(actor, target, hpBefore, "grain");
        CommitPendingMove(actor);
        RecordBattleAction("tool", actor, "군량 사용 → " + target.name + " · 병력 +" + N(healed), healed > 0);
        CompleteItemLesson();
        GainExperience(actor, 4);
        Cue("sfx-item-use");
        Cue("sfx-heal");
        Log(target.name + " 전력 " + N(healed) + " 회복 · 남은 군량 " + N(State.grain));
        EmitSupport(actor, target, "병력 +" + N(healed), "");
        // Comes last so that the verdict sees the new hit points, the spent action and the
        // committed move.
        CheckResult();
        return true;
    }

    public bool UseItem(string itemId, string targetId)
    {
        if (!RequiredHealingComplete && targetId == Stage.requiredHealingTargetId)
            return Reject(RequiredHealingInstructions + " 도구 회복으로는 필수 계략 임무를 대신할 수 없습니다.");
        // Placed before the grain branch, so the gate covers grain used through this method as
        // well.
        if (OnTutorialStage && State.tutorial < 3)
            return Reject("안내에 따라 이동을 먼저 확정하세요.");
        if (itemId == GrainItemId)
            return Heal(targetId);
        var definition = Item(itemId);
        var actor = Selected;
        var target = Unit(targetId);
        // A locked item, an item of another slot and an empty stock share one refusal. The null
        // test has to come first because the later tests read the definition.
        if (definition == null || !ItemUnlocked(definition) || definition.slot != "consumable" || !CanHealFrom(actor, target)
            || ItemCount(itemId) <= 0)
            return Reject("소지한 회복 도구와 자신 또는 인접한 부상 아군을 선택하세요.");
        var hpBefore = target!.hp;
        // The item's own heal value replaces the fixed 12 of grain, with the same cap at the
        // missing hit points.
        var healed = Math.Min(definition.heal, target.maxHp - target.hp);
        target.hp += healed;
        // Takes one copy from the first inventory line with this id.
        if (State.inventory.FirstOrDefault(line => line.id == itemId) is { } stock)
            stock.count--;
        actor!.acted = true;
        RecordBattleHealth(actor, target, hpBefore, "tool");
        CommitPendingMove(actor);
        RecordBattleAction("tool", actor, definition.name + " → " + target.name + " · 병력 +" + N(healed), healed > 0);
        GainExperience(actor, 4);
        CompleteItemLesson();
        Cue("sfx-item-use");
        Cue("sfx-heal");
        Log(definition.name + " · " + target.name + " 전력 " + N(healed) + " 회복");
        EmitSupport(actor, target, "병력 +" + N(healed), "");
        CheckResult();
        return true;
    }

    /// <summary>The actor may act and the target is a hurt living ally within Scale, the actor itself included.</summary>
    private bool CanHealFrom(GameUnit? actor, GameUnit? target) =>
        CanAct(actor) && target is { Alive: true, team: 0 } && Distance(actor!, target) <= Scale && target.hp < target.maxHp;
}
