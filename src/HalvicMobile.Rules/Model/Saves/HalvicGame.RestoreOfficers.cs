/*
 * Validates officer records and unit stats on the live state during a load; RestoreItems calls it
 * first. A refusal leaves partial changes behind, which Load undoes by restoring the previous
 * state.
 */
using static HalvicMobile.Model.Saves.SaveMessages;

namespace HalvicMobile;

public sealed partial class HalvicGame
{
    private const int OfficerExperienceLimit = 9800;
    private const int StageExperienceLimit = 80;

    /// <summary>Load step for the officers' records and every unit's officer stats.</summary>
    public void RestoreOfficers()
    {
        State.officers ??= [];
        var ids = new HashSet<string>(StringComparer.Ordinal);
        Require(State.officers.All(record => record is { id: { Length: > 0 } id, experience: >= 0 and <= OfficerExperienceLimit }
            && ids.Add(id)), InvalidOfficerProgress);

        foreach (var record in State.officers)
        {
            record.stages ??= [];
            var stages = new HashSet<int>();
            // Each stage may appear once per officer, with 0 to 80 experience. The set is made
            // anew for each record, so two officers may both list stage 5.
            Require(record.promotionTier is >= 0 and <= 2 && record.stages.All(entry => entry is not null
                && entry.stage >= 1 && entry.stage <= StageCount
                && entry.amount is >= 0 and <= StageExperienceLimit && stages.Add(entry.stage)), InvalidStageExperience);
        }

        foreach (var unit in State.units)
        {
            // Runs before the range check, so the check judges the stats as this call leaves them.
            InitializeOfficer(unit);
            Require(unit is { strength: >= 1 and <= 100, intelligence: >= 1 and <= 100, leadership: >= 1 and <= 100 }
                && unit.strategy >= 0 && unit.strategy <= unit.maxStrategy
                && unit.maxStrategy is >= 1 and <= 80 && unit.level is >= 1 and <= 99, InvalidOfficerStats);
        }
    }
}
