namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>The number of stages in the catalog.</summary>
    public int StageCount => Catalog.stages?.Length ?? 0;

    /// <summary>
    /// Builds the state of a stage: the campaign's lasting fields carried over from the current state,
    /// a fresh board and a reseeded random generator. A replay parks the campaign state to return to.
    /// </summary>
    public void StartStage(int number, bool replay)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, StageCount);

        var old = State;
        State = CarriedState(old, number, replay);
        State.randomState = (number * 7919) + 136713;
        if (number == 1 && !replay && State.cleared.Count == 0 && !State.campaignFlags.Contains(TrainingCampaignFlag))
            State.campaignFlags.Add(TrainingCampaignFlag);
        CarryAnnals(old);
        State.dynasty = old.dynasty is null ? new DynastyProgress() : GameJson.Copy(old.dynasty);
        State.battlePlan = Stage.plans is { Length: > 0 } plans ? plans[0].id ?? "" : "";
        AddStageUnits();
        PrepareInventory();
        EquipPlayerUnits();
        ApplyCampaignConsequences();
        ApplyExpandedCampaignConsequences();
        State.message = Stage.objective ?? "";
    }

    private GameState CarriedState(GameState old, int number, bool replay) => new()
    {
        campaignId = old.campaignId,
        gold = old.gold,
        experience = old.experience,
        drillExperience = old.drillExperience,
        officers = old.officers ?? [],
        inventory = old.inventory ?? [],
        equipment = old.equipment ?? [],
        itemGrants = old.itemGrants ?? [],
        cleared = [.. old.cleared ?? []],
        campaignFlags = [.. old.campaignFlags ?? []],
        gridScale = Scale,
        stage = number,
        replay = replay,
        resumeSnapshot = !replay ? "" : old.replay ? old.resumeSnapshot : GameJson.Write(old),
    };

    private void AddStageUnits()
    {
        foreach (var unit in Stage.units ?? [])
        {
            var copy = CopyUnit(unit);
            InitializeOfficer(copy);
            State.units.Add(copy);
        }
    }

    /// <summary>Every player unit, benched or not, gets its gear record and its stats from it.</summary>
    private void EquipPlayerUnits()
    {
        foreach (var unit in State.units)
        {
            if (unit.team != 0)
                continue;
            EnsureEquipment(unit);
            ApplyEquipment(unit, Equipment(unit));
        }
    }
}
