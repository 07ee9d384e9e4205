using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Officers;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// Experience with its per-stage budget and lifetime cap, and the level-up it brings.
public sealed partial class HalvicGame
{
    /// <summary>Most experience an officer gains within one stage number, lost attempts included.</summary>
    internal const int StageExperienceBudget = 80;

    /// <summary>Most experience an officer ever holds: level 99.</summary>
    internal const int ExperienceCap = 9800;

    /// <summary>Gives a living player officer experience, within the stage budget, and levels it up.</summary>
    public void GainExperience(GameUnit? unit, int amount)
    {
        if (unit == null || unit.team != 0 || State.replay || !unit.Alive)
            return;
        if (Progress(unit) is not { } record)
            return;
        var entry = record.stages.Find(e => e.stage == State.stage);
        if (entry == null)
        {
            entry = new OfficerStageExperience { stage = State.stage, amount = 0 };
            record.stages.Add(entry);
        }
        amount = Math.Min(amount, StageExperienceBudget - entry.amount);
        if (amount <= 0)
            return;
        entry.amount += amount;
        record.experience = Math.Min(ExperienceCap, record.experience + amount);
        unit.experience = record.experience;

        var level = record.experience / 100 + 1;
        if (level <= unit.level)
            return;
        var before = unit.hp;
        unit.level = level;
        ApplyTraining(unit);
        ApplyEquipment(unit, Equipment(unit));
        RecordBattleHealth(unit, unit, before, "growth");
        Log(unit.name + " 성장 · 레벨 " + Num(level));
        Cue("sfx-ui-confirm");
    }
}
