/*
 * Answers whether a stage with secureFinish can be won by clearing the field.
 * CanFinishSecuredObjective first checks the shared conditions, then accepts a zone defense at
 * once, while an escort stage must also pass SecuredEscortRoute. That route check is a
 * breadth-first search over the board from the escort's committed cell. Nothing here changes
 * State, so the properties can be read at any time.
 */
using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile;

/// <summary>The secured finish: on some stages clearing the field, with a route for an escort, also wins.</summary>
public sealed partial class HalvicGame
{
    /// <summary>There were enemies, none lives, and every wave has arrived or been cancelled.</summary>
    public bool BattlefieldSecured =>
        State.units.Any(u => u.team == 1) && !State.units.Any(u => u.team == 1 && u.Alive)
        && (Stage.reinforcements ?? []).All(wave => wave == null || Has(StageFlags.Spawn + wave.id));

    /// <summary>The protected unit can still walk to the goal area; other units do not block the search.</summary>
    public bool SecuredEscortRoute()
    {
        if (Unit(Stage.protectedId) is not { Alive: true } escort || !HwachaEscortReady || AnyFireBurning)
            return false;
        var width = Width;
        // Starts from the move origin while a move is pending, since that move can still be taken
        // back.
        var startX = CommittedX(escort);
        var startY = CommittedY(escort);
        if (!OnBoard(startX, startY))
            return false;
        var visited = new bool[width * Height];
        var queue = new Queue<int>();
        var start = startX + startY * width;
        visited[start] = true;
        queue.Enqueue(start);
        Span<int> neighbours = stackalloc int[4];
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            var x = cell % width;
            var y = cell / width;
            // Tested as a cell leaves the queue, so an escort already within the goal radius
            // succeeds without a step.
            if (Manhattan(x, y, Stage.goalX, Stage.goalY) <= Stage.radius)
                return true;
            var count = NeighborCells(x, y, neighbours);
            for (var i = 0; i < count; i++)
            {
                var n = neighbours[i];
                // Cost only separates passable from impassable here; cells costing 1 or 3 are
                // treated alike and no movement budget applies.
                if (visited[n] || Cost(escort, n % width, n / width) > TerrainLetter.Impassable - 1)
                    continue;
                visited[n] = true;
                queue.Enqueue(n);
            }
        }
        return false;
    }

    public bool CanFinishSecuredObjective
    {
        get
        {
            // A pending move blocks the finish because cancelling it would still change the field.
            if (!Stage.secureFinish || HasPendingMoves || AnyFireBurning || !RequiredHealingComplete || !AllRequiredSeen
                || !BattlefieldSecured)
                return false;
            if (IsZoneDefense)
                return true;
            return Stage.goal == BattleGoal.Escort && SecuredEscortRoute();
        }
    }

    public string SecuredObjectiveReason => IsZoneDefense
        ? "남은 적과 증원을 모두 제압해 " + Stage.defenseZone!.label + "의 안전을 확보했습니다."
        : "추격대를 모두 제압하고 통행로를 확보해 호위를 완료했습니다.";

    /// <summary>
    /// A missing or empty list passes; a null id fails.
    /// </summary>
    private bool AllRequiredSeen => (Stage.required ?? []).All(id => id != null && Has(id));
}
