/*
 * Marks hidden waves as revealed when a unit commits its move close to their listed cell, and pays
 * experience for the find. The revealed flag makes each find count once.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>Spotting hidden ambushes near a unit whose move was just committed. Spotting does not stop them.</summary>
public sealed partial class HalvicGame
{
    public void RevealAmbushes(GameUnit unit)
    {
        if (State.stage <= BattleGoal.LaterRulesAfter)
            return;
        foreach (var wave in Stage.reinforcements ?? [])
        {
            if (wave is not { hidden: true } || Has(StageFlags.Spawn + wave.id) || Has(StageFlags.Revealed + wave.id))
                continue;
            // With Scale 2 a scout spots 8 cells out and other units 2; the dynasty bonus is added
            // for team 0 only.
            var radius = (unit.specialty == UnitKind.Scout ? 4 * Scale : Scale) + (unit.team == 0 ? DynastyReconRadius : 0);
            var listed = wave.unit;
            if (listed == null || Manhattan(unit.x, unit.y, listed.x, listed.y) > radius)
                continue;
            State.seen.Add(StageFlags.Revealed + wave.id);
            GainExperience(unit, 4);
            Log(unit.name + " · 수풀 속 복병 발견! 경계 초소를 확보하면 출현을 차단할 수 있습니다.");
            Cue("sfx-skill");
        }
    }
}
