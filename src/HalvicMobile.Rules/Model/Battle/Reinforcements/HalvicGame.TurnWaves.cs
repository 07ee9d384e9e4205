using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>The waves of the early stages: by turn alone, on the free cell of the whole board nearest their listed cell.</summary>
public sealed partial class HalvicGame
{
    public const int DelayedWaveStage = 37;

    public static bool IsStage37DelayedWave(GameReinforcement? wave) =>
        wave?.id is "stagger-c3e37-4" or "stagger-c3e37-10";

    private void SpawnTurnWaves()
    {
        foreach (var wave in Stage.reinforcements ?? [])
        {
            if (wave == null || State.turn < wave.turn || Has(StageFlags.Spawn + wave.id))
                continue;
            if (State.stage == DelayedWaveStage && IsStage37DelayedWave(wave) && wave.unit != null
                && State.units.Any(u => u.id == wave.unit.id))
            {
                State.seen.Add(StageFlags.Spawn + wave.id);
                continue;
            }
            if (wave.unit == null || NearestFreeCell(wave.unit.x, wave.unit.y) is not { } cell)
                continue;
            var unit = ArrivingUnit(wave.unit, cell % Width, cell / Width);
            State.seen.Add(StageFlags.Spawn + wave.id);
            Log(unit.name + " 도착");
        }
    }

    /// <summary>Any free cell that is not a wall, water or closed gate; the arriving unit's own costs are not asked.</summary>
    private int? NearestFreeCell(int listedX, int listedY)
    {
        var width = Width;
        var total = width * Height;
        int? best = null;
        var bestDistance = int.MaxValue;
        for (var index = 0; index < total; index++)
        {
            var x = index % width;
            var y = index / width;
            if (At(x, y) != null || Cost(x, y) >= TerrainLetter.Impassable)
                continue;
            var d = Manhattan(x, y, listedX, listedY);
            if (d < bestDistance)
            {
                best = index;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>A deep copy of the wave's unit, set up as an officer, placed and added to the field.</summary>
    private GameUnit ArrivingUnit(GameUnit record, int x, int y)
    {
        var unit = CopyUnit(record);
        InitializeOfficer(unit);
        unit.x = x;
        unit.y = y;
        State.units.Add(unit);
        return unit;
    }
}
