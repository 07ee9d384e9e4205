/*
 * Carries out a tactic by the selected unit on a target. Tactic checks CanTactic, takes the
 * strength from TacticAmount, pays the cost and hands over to ApplyTactic, which changes the
 * target and returns the texts and the healed flag. Those results then feed the battle record, the
 * log and the support event before CheckResult looks for an end to the battle. The amount means
 * something different for each tactic: points for most, but a percentage chance for confusion.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Battle.Tactics;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>The tactic command: pay, apply the effect, then report it in the log, the record and an event.</summary>
public sealed partial class HalvicGame
{
    public bool Tactic(string targetId, string tactic)
    {
        var actor = Selected;
        var target = Unit(targetId);
        // Also rules out a missing actor or target, and nothing has been paid yet when it refuses.
        if (!CanTactic(actor, target, tactic))
            return Reject("계략 범위·대상·계략력을 확인해 주세요.");
        // Worked out before the effect, so it reflects the target's state and terrain as they were
        // when the tactic was chosen.
        var amount = TacticAmount(actor!, target!, tactic);
        // CanTactic compared the same cost with the actor's strategy, so the payment does not take
        // it below zero. A confusion that fails is paid for as well.
        actor!.strategy -= DynastyTacticCost(actor, tactic);
        actor.acted = true;
        CommitPendingMove(actor);
        // Must be read before ApplyTactic, which overwrites the hit points that the health record
        // compares against.
        var hpBefore = target!.hp;
        var (label, detail, healed) = ApplyTactic(actor, target, tactic, amount);
        MarkTrainingAttack(target, felled: true);
        var name = TacticName(tactic);
        RecordBattleHealth(actor, target, hpBefore, tactic == TacticId.Rally ? "rally" : "fire");
        RecordBattleAction("tactic", actor, name + " → " + target.name + " · " + detail, healed);
        GainExperience(actor, 7);
        Log(actor.name + " · " + name + " → " + target.name + " · " + detail);
        EmitSupport(actor, target, label, tactic);
        CheckResult();
        return true;
    }

    /// <summary>Applies the effect and returns the event label, the log detail and whether hit points were restored.</summary>
    private (string Label, string Detail, bool Healed) ApplyTactic(GameUnit actor, GameUnit target, string tactic, int amount)
    {
        switch (tactic)
        {
            case TacticId.Rally:
                {
                    // Capped at the missing hit points. It can be 0, because CanTactic also allows
                    // a rally on a full-strength unit whose morale is below 100.
                    var healed = Math.Min(amount, target.maxHp - target.hp);
                    target.hp += healed;
                    var morale = target.morale;
                    target.morale = Math.Min(100, target.morale + 10);
                    // Reports the real gain after the cap: morale 95 rises to 100 and shows +5,
                    // not +10.
                    var gain = target.morale - morale;
                    // Passes the capped figure, so the required healing mission is told what was
                    // restored rather than the tactic's nominal strength.
                    RecordRequiredHealing(actor, target, healed);
                    Cue("voice-heal");
                    Cue("sfx-heal");
                    var label = "병력 +" + N(healed) + " · 사기 +" + N(gain);
                    var detail = "병력 +" + N(healed) + " → " + N(target.hp) + "/" + N(target.maxHp) + " · 사기 +" + N(gain)
                        + " → " + N(target.morale) + "/100";
                    return (label, detail, healed > 0);
                }
            case TacticId.Morale:
                {
                    // Saved before the turns are cleared below, since the label mentions the cured
                    // confusion only if there was one.
                    var wasConfused = target.confusionTurns > 0;
                    var morale = target.morale;
                    target.morale = Math.Min(100, target.morale + amount);
                    target.confusionTurns = 0;
                    target.confusionVisualTurn = 0;
                    Cue("voice-command");
                    var label = "사기 +" + N(target.morale - morale) + " → " + N(target.morale) + "/100" + (wasConfused ? " · 혼란 해제" : "");
                    return (label, label, false);
                }
            case TacticId.Restore:
                {
                    var strategy = target.strategy;
                    target.strategy = Math.Min(target.maxStrategy, target.strategy + amount);
                    Cue("sfx-item-use");
                    var label = "계략력 +" + N(target.strategy - strategy) + " → " + N(target.strategy) + "/" + N(target.maxStrategy);
                    return (label, label, false);
                }
            case TacticId.Confuse:
                {
                    // The amount is the chance in percent: at 65 a roll of 64 succeeds and a roll
                    // of 65 fails.
                    if (Roll(100) < amount)
                    {
                        target.confusionTurns = 1;
                        target.morale = Math.Max(20, target.morale - 15);
                    }
                    Cue("sfx-skill");
                    // Testing the turns is enough to tell success, because CanTactic refuses a
                    // target that is already confused.
                    var label = target.confusionTurns > 0 ? "혼란 성공" : "혼란 실패";
                    return (label, label + " · 성공률 " + N(amount) + "%", false);
                }
            // Fire and disruption share this branch. Disruption costs the target 15 morale and
            // fire 5, with 20 as the floor: morale 30 hit by disruption becomes 20.
            default:
                {
                    var hp = target.hp;
                    target.hp = Math.Max(0, target.hp - amount);
                    target.morale = Math.Max(20, target.morale - (tactic == TacticId.Disrupt ? 15 : 5));
                    if (tactic == TacticId.Fire)
                        IgniteForest(target);
                    Cue("voice-command");
                    Cue("sfx-guard");
                    // The loss is what was really taken: 6 hit points struck for 9 drop to 0 and
                    // report 6.
                    var loss = hp - target.hp;
                    return (TacticName(tactic) + " · 병력 −" + N(loss), "병력 −" + N(loss) + " → " + N(target.hp) + "/" + N(target.maxHp), false);
                }
        }
    }

    private static string N(int value) => BattleText.Number(value);
}
