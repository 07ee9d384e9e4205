/*
 * Lists what was still unmet in the current battle, one short Korean sentence per gap.
 * BattleObjectiveGaps goes through the required nodes and required healing, which apply whatever
 * the goal, and then the conditions of the stage's own goal. It only reads State and Stage, and it
 * measures positions by committed cells, so a move not yet committed does not count as an arrival.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Texts;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The objectives still unmet when a battle ends, as short sentences.
public sealed partial class HalvicGame
{
    private const string GateCaptainId = "captain";
    /// <summary>
    /// The training goal reads these three flags through Has, and each one missing gives its own
    /// sentence.
    /// </summary>
    private const string HwachaNear = "hwacha:near";
    private const string HwachaFar = "hwacha:far";
    private const string HwachaReloaded = "hwacha:reloaded";

    /// <summary>Every unmet objective in a fixed order; none after a secured finish.</summary>
    public List<string> BattleObjectiveGaps()
    {
        var gaps = new List<string>();
        if (Has(SecuredObjectiveFlag))
            return gaps;
        var stage = Stage;
        var required = stage.required ?? [];
        foreach (var node in stage.nodes ?? [])
        {
            // A node counts only when the stage lists its id as required and its flag is not yet
            // set; optional nodes are passed over.
            if (node.id == null || Array.IndexOf(required, node.id) < 0 || Has(node.id))
                continue;
            var text = node.label + " 미완료";
            if (node.roles is { Length: > 0 } roles)
                text += " · 수행: " + string.Join("/", roles.Select(RoleLabel));
            gaps.Add(text);
        }
        if (!RequiredHealingComplete)
            gaps.Add(UnitName(stage.requiredHealingActorId, HealerDefault) + "의 필수 회복 계략 미완료");

        switch (stage.goal)
        {
            case BattleGoals.Escort:
                // Distance is the sum of the column and row gaps: from (3,4) to (5,5) is 2 + 1 =
                // 3, which is a gap at radius 2 but not at radius 3. An escorted unit that has
                // fallen adds no line here.
                if (Unit(stage.protectedId) is { Alive: true } escorted
                    && Math.Abs(CommittedX(escorted) - stage.goalX) + Math.Abs(CommittedY(escorted) - stage.goalY) > stage.radius)
                    gaps.Add(escorted.name + " 목적지 도착 미완료");
                if (!HwachaEscortReady)
                    gaps.Add(UnitName(stage.targetId, "목표 부대") + " 격퇴 미완료");
                break;
            case BattleGoals.Defeat or BattleGoals.Battle or BattleGoals.Gate:
                // Gate stages look for a fixed unit id, while the other two goals use the stage's
                // own target.
                var targetId = stage.goal == BattleGoals.Gate ? GateCaptainId : stage.targetId;
                if (Unit(targetId) is { Alive: true } target)
                    gaps.Add(target.name + " 생존 · 병력 " + Num(target.hp) + "/" + Num(target.maxHp));
                break;
        }
        // Kept apart from the switch because a battle stage can owe both things, a living target
        // and a number of fallen enemies, and then gets two lines.
        if (stage.goal == BattleGoals.Battle)
        {
            var fallen = State.units.Count(u => u.team == 1 && !u.Alive);
            if (fallen < stage.battleDefeatCount)
                gaps.Add("적 격퇴 " + Num(fallen) + "/" + Num(stage.battleDefeatCount) + "부대");
        }
        if (stage.goal == BattleGoals.Rally && !AllyOnGoal(leaderOnly: false))
            gaps.Add("집결 지점 도착 미완료");
        if (stage.goal == BattleGoals.Recon && !AllyOnGoal(leaderOnly: true))
            gaps.Add("지휘 부대의 목표 도착 미완료");
        if (stage.goal == BattleGoals.Gate && !AllyOnGoal(leaderOnly: false))
            gaps.Add("목표 지점 도착 미완료");
        // The current turn is not counted as held: with 5 turns required, turn 4 shows 3/5, turn 5
        // shows 4/5, and the gap goes on turn 6. Max keeps a turn of 0 from showing -1.
        if ((stage.goal == BattleGoals.Hold || IsZoneDefense) && stage.surviveTurns >= State.turn)
            gaps.Add("방어 진행 " + Num(Math.Max(0, State.turn - 1)) + "/" + Num(stage.surviveTurns) + "턴");
        if (stage.goal == BattleGoals.HwachaTraining)
        {
            if (!Has(HwachaNear))
                gaps.Add("근거리 표적 사격 미완료");
            if (!Has(HwachaFar))
                gaps.Add("원거리 표적 사격 미완료");
            if (!Has(HwachaReloaded))
                gaps.Add("재장전 확인 미완료");
        }
        return gaps;
    }

    /// <summary>A living player unit (a leader, when asked) has its committed cell on the goal cell.</summary>
    private bool AllyOnGoal(bool leaderOnly) =>
        State.units.Exists(u => u.team == 0 && u.Alive && (!leaderOnly || u.leader)
            && CommittedX(u) == Stage.goalX && CommittedY(u) == Stage.goalY);
}
