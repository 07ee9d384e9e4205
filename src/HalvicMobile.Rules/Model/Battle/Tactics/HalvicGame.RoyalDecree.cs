/*
 * Lets the player give the selected unit one state order per battle. CanRoyalDecree holds the
 * conditions shared by the three orders, and each branch of RoyalDecree adds its own before it
 * changes the unit. A refusal returns from inside the switch, so the shared tail that records the
 * order and sets the used flag is reached only on success.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>The once-per-battle royal decree: an emergency supply, a reorganisation or an extra march.</summary>
public sealed partial class HalvicGame
{
    public const string SupplyDecree = "supply";
    public const string ReorganizeDecree = "reorganize";
    public const string MarchDecree = "march";

    /// <summary>
    /// Requires 80 dynasty experience, a living selected player unit and a stage after the tutorial
    /// that is not a story. The DynastyDecree flag in State.seen is what limits it to one use.
    /// </summary>
    public bool CanRoyalDecree =>
        State.phase == GamePhase.Playing && Stage.kind != BattleGoal.StoryKind && State.stage > BattleGoal.TutorialStage
        && DynastyExperience >= 80 && !Has(StageFlags.DynastyDecree) && Selected is { team: 0, Alive: true };

    /// <summary>Issues a decree. It spends no action and, unlike the actions, runs no result check.</summary>
    public bool RoyalDecree(string decree)
    {
        var unit = Selected;
        // Read before the gate, hence the null handling: there may be no selected unit yet.
        var hpBefore = unit?.hp ?? 0;
        if (!CanRoyalDecree)
            return Reject("왕조 레벨 2부터 선택 부대에 임무당 국가 명령 1회를 사용할 수 있습니다.");
        string text;
        string line;
        switch (decree)
        {
            case SupplyDecree:
                // Being short of either hit points or strategy is enough. Only a unit full in both
                // is refused, which saves the single use.
                if (unit!.hp == unit.maxHp && unit.strategy == unit.maxStrategy)
                    return Reject("회복이 필요한 부대를 선택하세요.");
                unit.hp = Math.Min(unit.maxHp, unit.hp + DynastySupplyHp);
                unit.strategy = Math.Min(unit.maxStrategy, unit.strategy + DynastySupplyStrategy);
                text = "국가 명령 · 긴급 보급";
                line = " 긴급 보급";
                break;
            case ReorganizeDecree:
                // Needs 160 experience and a unit that has already acted, otherwise the order
                // would give nothing back.
                if (DynastyExperience < 160 || !unit!.acted || unit.confusionTurns > 0)
                    return Reject("왕조 레벨 3부터 행동을 마친 혼란 없는 부대를 재정비할 수 있습니다.");
                // Only the action returns. The moved flag is left alone, and the brace is dropped.
                unit.acted = false;
                unit.braced = false;
                text = "국가 명령 · 행동 재정비";
                line = " 행동 재정비 (이동은 초기화하지 않음)";
                break;
            case MarchDecree:
                // The unit must have moved and still be able to act, so this extends a turn and
                // does not reopen a finished one.
                if (DynastyRank("mobility") < 2 || !CanAct(unit) || !unit!.moved)
                    return Reject("기동 2단계부터 이동을 마친 행동 전 부대에 추가 이동을 허용합니다.");
                unit.moved = false;
                // From mobility rank 4 the march also lifts morale by up to 10, capped at 100: 95
                // becomes 100.
                if (DynastyRank("mobility") >= 4)
                    unit.morale = Math.Min(100, unit.morale + 10);
                text = "국가 명령 · 추가 이동";
                line = " 추가 이동 (공격 횟수는 유지)";
                break;
            default:
                return Reject("국가 명령을 선택하세요.");
        }
        RecordBattleHealth(unit, unit, hpBefore, "decree");
        CommitPendingMove(unit);
        // The last argument tells whether hit points rose, so a supply that restored only strategy
        // passes false.
        RecordBattleAction("decree", unit, text, unit.hp > hpBefore);
        // Set after the switch so that a refused order does not use up the battle's one decree.
        State.seen.Add(StageFlags.DynastyDecree);
        Log(Reign + " · " + unit.name + line);
        Cue(decree == SupplyDecree ? "sfx-heal" : "voice-command");
        return true;
    }
}
