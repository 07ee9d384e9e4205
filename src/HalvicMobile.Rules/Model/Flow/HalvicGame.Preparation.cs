using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Moves every living player unit to its start cell in the formation.</summary>
    public bool SetBattlePlan(string id)
    {
        var plan = State.phase == GamePhase.Preparation
            ? Stage.plans?.FirstOrDefault(candidate => candidate?.id == id)
            : null;
        if (plan is null)
            return Reject("전투 준비에서 진입 진형을 선택하세요.");

        var placements = FormationPlacements(plan);
        if (placements is null)
            return Reject("이 진형의 출발 칸을 사용할 수 없습니다.");
        foreach (var (unit, position) in placements)
        {
            unit.x = position.x;
            unit.y = position.y;
        }
        State.battlePlan = id;
        Log($"{plan.label} · {plan.brief}");
        return true;
    }

    /// <summary>
    /// Pairs every player unit with hit points, benched ones included, with its start cell; null when
    /// a unit has none, a cell is impassable or held by a living enemy, or two units would share one.
    /// </summary>
    private List<(GameUnit Unit, BattlePosition Position)>? FormationPlacements(BattlePlan plan)
    {
        var placements = new List<(GameUnit, BattlePosition)>();
        var taken = new HashSet<int>();
        foreach (var unit in State.units)
        {
            if (unit.team != 0 || unit.hp <= 0)
                continue;
            var position = plan.positions?.FirstOrDefault(candidate => candidate?.unit == unit.id);
            if (position is null
                || Cost(unit, position.x, position.y) >= TerrainLetter.Impassable
                || At(position.x, position.y) is { team: 1 }
                || !taken.Add(position.x + (position.y * Width)))
                return null;
            placements.Add((unit, position));
        }
        return placements;
    }

    /// <summary>Benches or deploys a living player unit; the leader and the protected unit must go.</summary>
    public bool SetDeployment(string id, bool active)
    {
        var unit = Unit(id);
        if (State.phase != GamePhase.Preparation || unit is null || unit.team != 0 || unit.hp <= 0)
            return false;
        if (!active && (unit.leader || unit.id == Stage.protectedId))
            return Reject("필수 부대는 출전해야 합니다.");
        unit.deployed = active;
        return true;
    }

    /// <summary>Checks that the roster can win the stage, then starts play.</summary>
    public bool BeginBattle()
    {
        if (State.phase != GamePhase.Preparation)
            return false;
        if (BattleRosterRefusal() is { } refusal)
            return Reject(refusal);

        State.phase = GamePhase.Playing;
        BeginBattleAnalysis();
        State.message = Stage.objective ?? "";
        if (Stage.goal == BattleGoal.HwachaTraining)
            State.selected = Stage.protectedId ?? "";
        if (State.stage > 1 && State.units.Any(unit => unit.Alive && unit.team == 0 && (unit.leader || unit.id == Stage.protectedId)))
            RequestCoach(CoachTopic.Protect);
        Cue("sfx-mission-gong");
        Cue("voice-command");
        return true;
    }

    /// <summary>Why the roster cannot start the battle, or null. Readies the required healing on the way.</summary>
    private string? BattleRosterRefusal()
    {
        if (!RequiredHealingComplete
            && (Unit(Stage.requiredHealingActorId) is not { Alive: true } || Unit(Stage.requiredHealingTargetId) is not { Alive: true }))
            return RequiredHealingInstructions;
        PrepareRequiredHealing();

        var required = Stage.required ?? [];
        var unserved = (Stage.nodes ?? []).FirstOrDefault(node =>
            node is not null && required.Contains(node.id)
            && !State.units.Any(unit => unit.Alive && unit.team == 0 && NodeRole(unit, node)));
        if (unserved is not null)
        {
            var roles = string.Join("/", (unserved.roles ?? []).Select(RoleLabel));
            return $"{unserved.label} 임무에 필요한 {roles}을 출전시키세요.";
        }

        var catalogHasAttacker = (Stage.units ?? []).Any(unit => unit?.team == 0 && unit.attack > 0);
        if (catalogHasAttacker && !State.units.Any(unit => unit.Alive && unit.team == 0 && unit.attack > 0))
            return "공격 가능한 부대 한 명 이상을 출전시키세요.";
        return null;
    }
}
