/*
 * Decides after an action whether the battle has been lost, won or goes on. CheckResult asks
 * DefeatCause first, then GoalMet, then the secured finish, and stops at the first that applies,
 * so an action that both meets the goal and loses a required unit is a defeat. Both kinds of win
 * pass through Victory, which can still hold the win back while required healing is open. The
 * verdict is read from the stage data, the live units, the turn number and the flags in
 * State.seen, so callers such as Heal, UseItem and Tactic run it after their own changes are
 * written.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>Whether the battle is over: the defeat causes first, in a fixed order, then the goal, then the secured finish.</summary>
public sealed partial class HalvicGame
{
    public const string CaptainId = "captain";

    /// <summary>
    /// Outside the Playing phase this does nothing, so actions can call it without testing the
    /// phase themselves.
    /// </summary>
    public void CheckResult()
    {
        if (State.phase != GamePhase.Playing)
            return;
        if (DefeatCause() is { } defeat)
        {
            Result(false, defeat.Text, defeat.Cause, defeat.Subject);
            return;
        }
        if (GoalMet())
        {
            Victory();
            return;
        }
        if (CanFinishSecuredObjective)
        {
            // The flag goes in before Victory because Victory reads it to pick the
            // secured-objective text over the ordinary one.
            State.seen.Add(SecuredObjectiveFlag);
            Victory();
        }
    }

    /// <summary>
    /// Returns the first cause that holds, or null when none does. Subject carries the id of the
    /// unit or node to blame and is empty for the turn limit.
    /// </summary>
    private (string Text, string Cause, string Subject)? DefeatCause()
    {
        var stage = Stage;
        // One living enemy inside the zone is enough. Reading the label relies on IsZoneDefense
        // being true only when the stage has a defenseZone.
        if (IsZoneDefense && State.units.FirstOrDefault(u => u.team == 1 && u.Alive && InDefenseZone(u.x, u.y)) is { } breacher)
            return (stage.defenseZone!.label + "에 적이 자리 잡았습니다. 두 입구와 후방을 함께 지켜 주세요.", "zone", breacher.id ?? "");
        // The empty-id test keeps a unit without an id from matching a stage that has no
        // protectedId.
        var lost = State.units.FirstOrDefault(u =>
            u.team == 0 && (u.leader || (!string.IsNullOrEmpty(u.id) && u.id == stage.protectedId)) && !u.Alive);
        if (lost != null)
            return ("필수 부대가 퇴각했습니다.", "critical", lost.id ?? "");
        // A healer that cannot be found counts as lost too, since the pattern also fails on null.
        // Once the healing is complete, losing the healer no longer matters here.
        if (!RequiredHealingComplete && Unit(stage.requiredHealingActorId) is not { Alive: true })
            return ("필수 회복 계략을 수행할 연락병이 퇴각했습니다.", "healer", stage.requiredHealingActorId ?? "");
        // A required node becomes hopeless when it is unvisited and no living player unit has a
        // role that fits it. Null entries and nodes without an id are skipped.
        var unserved = (stage.nodes ?? []).FirstOrDefault(node =>
            node?.id != null && RequiredNode(node) && !Has(node.id) && !State.units.Any(u => u.team == 0 && u.Alive && NodeRole(u, node)));
        if (unserved != null)
            return (unserved.label + " 임무를 수행할 부대가 모두 퇴각했습니다.", "no-role", unserved.id!);
        // The limit turn itself is still playable: with turnLimit 8, turn 8 passes and turn 9 is a
        // defeat. A limit of 0 means none.
        if (stage.turnLimit > 0 && stage.turnLimit < State.turn)
            return ("제한 턴을 넘겼습니다.", "limit", "");
        return null;
    }

    /// <summary>A move still pending counts at its origin, so only a committed move reaches a goal.</summary>
    private bool GoalMet()
    {
        var stage = Stage;
        switch (stage.goal)
        {
            case BattleGoal.Story:
                // Each choice must be taken or locked, so in a group of exclusive choices the
                // locked ones do not block the ending. With no choices at all, All returns true
                // and the goal is met at once.
                return (stage.choices ?? []).All(choice => choice == null || Has(StageFlags.Choice + choice.id) || ChoiceLocked(choice));
            case BattleGoal.HwachaTraining:
                return HwachaTrainingComplete;
            case BattleGoal.Battle:
                // A targetId that finds no unit leaves the goal unmet, because null does not match
                // the pattern. The target counts toward battleDefeatCount if it is on team 1.
                return AllRequiredSeen && Unit(stage.targetId) is { Alive: false }
                    && State.units.Count(u => u.team == 1 && !u.Alive) >= stage.battleDefeatCount;
            case BattleGoal.Visit:
                return AllRequiredSeen;
            case BattleGoal.Defeat:
                return AllRequiredSeen && Unit(stage.targetId) is { Alive: false };
            case BattleGoal.Hold:
                // Survival is complete once the turn number has passed surviveTurns: with 5, the
                // goal can be met from turn 6.
                return stage.surviveTurns < State.turn && AllRequiredSeen && Unit(stage.protectedId) is { Alive: true };
            case BattleGoal.HoldZone:
                return IsZoneDefense && stage.surviveTurns < State.turn && AllRequiredSeen;
            case BattleGoal.Escort:
                // The distance runs from the escort's committed cell and may equal the radius, so
                // a radius of 0 demands the exact goal cell.
                return Unit(stage.protectedId) is { Alive: true } escort && HwachaEscortReady && AllRequiredSeen
                    && Manhattan(CommittedX(escort), CommittedY(escort), stage.goalX, stage.goalY) <= stage.radius;
            case BattleGoal.Rally:
                return State.tutorial >= 5 && State.units.Any(u => u.team == 0 && u.Alive && StandsOnGoal(u));
            case BattleGoal.Recon:
                return AllRequiredSeen && State.units.Any(u => u.leader && u.Alive && StandsOnGoal(u));
            case BattleGoal.GateGoal:
                // A gate stage without its captain is treated as not won rather than failing.
                return Has(StageFlags.Gate) && Unit(CaptainId) is { hp: <= 0 }
                    && State.units.Any(u => u.team == 0 && u.Alive && StandsOnGoal(u));
            // An unknown or missing goal is never met, which leaves the secured finish as the
            // other way to win.
            default:
                return false;
        }
    }

    private bool StandsOnGoal(GameUnit unit) => CommittedX(unit) == Stage.goalX && CommittedY(unit) == Stage.goalY;

    /// <summary>A met goal wins only once the required healing is done; until then the instructions stand.</summary>
    private void Victory()
    {
        if (!RequiredHealingComplete)
        {
            State.message = RequiredHealingInstructions;
            return;
        }
        var text = Has(SecuredObjectiveFlag) ? SecuredObjectiveReason
            : Stage.kind == BattleGoal.StoryKind ? "이야기 기록을 확인했습니다."
            : "임무를 달성했습니다.";
        Result(true, text, "win", "");
    }
}
