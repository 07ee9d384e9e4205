/*
 * Adjusts saves of three stages to the current catalog. Migrate calls the three public methods on
 * a candidate after any version 2 coordinates were scaled, and each returns at once for other
 * stages. The bridge repair moves units off water, while the two wave repairs only add spawn flags
 * to seen. Validation has not run yet, so null lists and null entries must be tolerated here.
 */
namespace HalvicMobile;

public sealed partial class HalvicGame
{
    private const int BridgeRepairStage = 2;
    private const int DelayedWaveRepairStage = 37;
    private const int WestResponseRepairStage = 90;
    private const string WestResponseWave = "c10-90-west-response";

    /// <summary>
    /// Stage numbers start at 1, so stage 1 is index 0; a number outside the catalog gives null.
    /// </summary>
    private GameStage? CatalogStage(int number) =>
        Catalog.stages is { } stages && number >= 1 && number <= stages.Length ? stages[number - 1] : null;

    /// <summary>Stage 2's ford became water: units saved standing in it move to the nearest dry cell.</summary>
    public void RestoreStageTwoBridgePositions(GameState snapshot)
    {
        if (snapshot.stage != BridgeRepairStage || snapshot.units is null || CatalogStage(BridgeRepairStage)?.map is not { Length: > 0 } map)
            return;
        foreach (var unit in snapshot.units)
        {
            // Only four cells qualify, and only while the catalog map shows water there. Units
            // move one at a time, so a later unit sees the cell an earlier one took. With no free
            // cell the unit stays put.
            if (unit is { Alive: true, x: 8 or 9, y: 5 or 7 } && MapLetter(map, unit.x, unit.y) == '~'
                && NearestDryCell(map, snapshot.units, unit) is { } cell)
                (unit.x, unit.y) = cell;
        }
    }

    /// <summary>
    /// Returns '\0' outside the map or in a null row, which matches no terrain letter, so short
    /// rows need no check by the caller.
    /// </summary>
    private static char MapLetter(string[] map, int x, int y) =>
        y >= 0 && y < map.Length && map[y] is { } row && x >= 0 && x < row.Length ? row[x] : '\0';

    /// <summary>The closest enterable free cell; ties prefer a bridge, then the upper row, then the left column.</summary>
    private static (int X, int Y)? NearestDryCell(string[] map, List<GameUnit> units, GameUnit unit)
    {
        (int X, int Y)? best = null;
        var bestKey = (Distance: int.MaxValue, NotBridge: 1, Y: 0, X: 0);
        for (var y = 0; y < map.Length; y++)
        {
            var row = map[y] ?? "";
            for (var x = 0; x < row.Length; x++)
            {
                var letter = row[x];
                // Fallen units do not block a cell, and 'f' is closed to cavalry only.
                if (letter is '~' or '#' or 'G' or 'm' || (letter == 'f' && unit.kind == "cavalry")
                    || units.Any(other => other != unit && other is { Alive: true } && other.x == x && other.y == y))
                    continue;
                // Tuples compare from left to right. From (8,5), a bridge at (8,4) has key
                // (1,0,4,8) and beats open ground at (7,5) with (1,1,5,7).
                var key = (Math.Abs(unit.x - x) + Math.Abs(unit.y - y), letter == '=' ? 0 : 1, y, x);
                if (key.CompareTo(bestKey) < 0)
                {
                    bestKey = key;
                    best = (x, y);
                }
            }
        }
        return best;
    }

    /// <summary>A delayed stage-37 wave whose unit is already on the field must not arrive again.</summary>
    public void PreserveStage37DeployedReinforcements(GameState snapshot)
    {
        if (snapshot.stage != DelayedWaveRepairStage || snapshot.units is null || snapshot.seen is null)
            return;
        foreach (var wave in CatalogStage(DelayedWaveRepairStage)?.reinforcements ?? [])
        {
            if (wave is { unit: { } arrival } && IsStage37DelayedWave(wave))
                MarkArrived(snapshot, wave, arrival);
        }
    }

    /// <summary>Stage 90's western response whose unit is already on the field must not arrive again.</summary>
    public void PreserveExistingStage90Response(GameState snapshot)
    {
        if (snapshot.stage != WestResponseRepairStage || snapshot.units is null || snapshot.seen is null)
            return;
        var wave = CatalogStage(WestResponseRepairStage)?.reinforcements?.FirstOrDefault(candidate => candidate?.id == WestResponseWave);
        if (wave is { unit: { } arrival })
            MarkArrived(snapshot, wave, arrival);
    }

    private static void MarkArrived(GameState snapshot, GameReinforcement wave, GameUnit arrival)
    {
        // A unit with the wave's id counts as arrived even if it has fallen. The flag is added
        // only when absent, so repeating the migration changes nothing.
        var flag = StageFlags.Spawn + wave.id;
        if (snapshot.units.Any(unit => unit is not null && unit.id == arrival.id) && !snapshot.seen.Contains(flag))
            snapshot.seen.Add(flag);
    }
}
