/*
 * Lets the battle code call recorders, bonuses and item lookups with neutral results. Empty bodies
 * leave State untouched, zero bonuses leave the callers' sums as they were, and a null item takes
 * the branch for no item. A few members do more: TrainingStep reads a flag, CompleteItemLesson
 * plays a cue, and the supply amounts are fixed numbers.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile;

// Members the battle rules call whose owners have not landed yet; each goes when the real one arrives.
public sealed partial class HalvicGame
{
    public void RequestCoach(string topic) { }
    public void RecordTrainingStep(string step) { }
    /// <summary>
    /// Move saves this answer in moveHadTraining before recording its own step, so CancelMove knows
    /// whether the flag was there earlier.
    /// </summary>
    public bool TrainingStep(string step) => Has("training:" + step);
    internal void CompleteItemLesson() => Cue("voice-heal");
    public bool ChoiceLocked(GameChoice choice) => false;

    internal int DynastyAttack(GameUnit u) => 0;
    internal int DynastyDefense(GameUnit u) => 0;
    internal int DynastyGuardBonus(GameUnit u) => 0;
    internal int EquipmentDamageBonus(GameUnit a, GameUnit b) => 0;
    internal int DynastyDamageBonus(GameUnit a, GameUnit b) => 0;
    internal int EquipmentDamageReduction(GameUnit u) => 0;
    internal int DynastyEscortReduction(GameUnit u) => 0;
    internal int DynastyFirstHitReduction(GameUnit u) => 0;
    public int DynastyCounterBonus(GameUnit u) => 0;
    internal int DynastyCooperationBonus(GameUnit a, GameUnit b) => 0;
    internal void MarkDynastyHit(GameUnit u) { }
    public string WeaponMode(GameUnit u) => "";
    internal void RecordBattleHealth(GameUnit? source, GameUnit target, int hpBefore, string kind) { }
    internal void RecordBattleAction(string kind, GameUnit unit, string text, bool healed) { }
    internal void RecordBattleEnemyMove(GameUnit unit, int x, int y) { }
    internal void BeginEnemyEvidence() { }
    internal void BeginAllyEvidence() { }
    internal void FinalizeBattleAnalysis(bool won, string text, string cause, string subject) { }
    internal void GainExperience(GameUnit u, int amount) { }
    internal void InitializeOfficer(GameUnit u) { }
    internal void RecoverEquipmentResources(GameUnit u) { }
    internal int DynastyTraitValue(string id, int basic, int enhanced) => 0;
    public bool DynastyTerrainMobility => false;
    /// <summary>
    /// Added to each ally's depot healing, so 0 leaves the node's heal plus the engineer and winter
    /// bonuses.
    /// </summary>
    internal int DynastyRecovery(GameUnit u) => 0;
    internal int DynastyBasic(string field) => 0;
    public int DynastyConfusionBonus(GameUnit u) => 0;
    public int DynastySupplyHp => 6;
    public int DynastySupplyStrategy => 4;
    public int DynastyRank(string field) => 0;
    /// <summary>
    /// The first-win message shows this divided by 80 plus 1, so 0 reads as level 1.
    /// </summary>
    public int DynastyExperience => 0;
    public int DynastyReconRadius => 0;
    public string Reign => "";
    /// <summary>
    /// Null makes Interact skip its item-use message.
    /// </summary>
    public ItemDefinition? Item(string? id) => null;
    /// <summary>
    /// Any item that was found counts as unlocked; only null is refused.
    /// </summary>
    public bool ItemUnlocked(ItemDefinition? item) => item != null;
    public int ItemCount(string? id) => 0;
    /// <summary>
    /// The raw kind serves as the label, and null becomes empty text so that joining labels works.
    /// </summary>
    public static string RoleLabel(string? kind) => kind ?? "";
    internal void GrantClearGold() { }
    internal void GrantRecord(string? id) { }
    internal void GrantBattleSpoils() { }
    internal void RecordCampaignAnnal() { }
}
