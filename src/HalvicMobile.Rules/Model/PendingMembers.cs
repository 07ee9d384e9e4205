/*
 * Answers the small questions that the stage flow asks about dialogue, gear, board cells and node
 * roles. Most answers are worked out from State and Stage at the moment of the call, so StartStage
 * has to replace State before it calls these members.
 */
namespace HalvicMobile;

// Members that stage start, preparation and load call, owned by the progression and battle rules.
// Each line stands in until its owner's member arrives and is then deleted.
public sealed partial class HalvicGame
{
    internal GameLine[] DialogueLines(bool closing) => DialogueLines(State, Stage, closing);
    /// <summary>
    /// Missing lines give an empty array, so FinishIntro sets the index to -1 and AdvanceDialogue,
    /// raising it to 0, leaves the phase at once.
    /// </summary>
    internal static GameLine[] DialogueLines(GameState state, GameStage stage, bool closing) => (closing ? stage.closing : stage.opening) ?? [];
    /// <summary>
    /// The JSON round trip keeps the new state from sharing annals with the previous one; grain
    /// spent restarts at 0.
    /// </summary>
    internal void CarryAnnals(GameState previous) => (State.annals, State.grainSpent) = (GameJson.Copy(previous.annals ?? new()), 0);
    internal void InitializeOfficer(GameUnit unit) => _ = unit;
    internal void PrepareInventory() { }
    internal void GrantRecord(string itemId) => _ = itemId;
    internal void EnsureEquipment(GameUnit unit) => _ = unit;
    internal UnitEquipment? Equipment(GameUnit? unit) => State.equipment.FirstOrDefault(record => record.unitId == unit?.id);
    internal void ApplyEquipment(GameUnit unit, UnitEquipment? record) => _ = (unit, record);
    /// <summary>
    /// Any slot name other than weapon or armor reads the accessory.
    /// </summary>
    internal static string EquippedId(UnitEquipment? record, string slot) => record is null ? "" : slot switch { "weapon" => record.weapon, "armor" => record.armor, _ => record.accessory };
    internal void RestoreDynasty() { }
    internal void RestoreAnnals() { }
    internal void RestoreBattleAnalysis() { }
    internal ItemDefinition? Item(string? id) => null;
    internal void BeginBattleAnalysis() { }
    internal static string RoleLabel(string? kind) => kind ?? "";
    internal int Width => BoardSize.Of(Catalog, Stage).Width;
    internal int Height => BoardSize.Of(Catalog, Stage).Height;
    /// <summary>
    /// With Width 10, x 9 costs 1 and x 10 is Impassable.
    /// </summary>
    internal int Cost(GameUnit unit, int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height ? 1 : Impassable;
    internal static int Distance(GameUnit a, GameUnit b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);
    internal static bool IsHwacha(GameUnit unit) => unit.kind == "hwacha";
    internal void PrepareRequiredHealing() { }
    /// <summary>
    /// A stage that names no healing actor counts as complete, so the roster check passes over it.
    /// </summary>
    internal bool RequiredHealingComplete => string.IsNullOrEmpty(Stage.requiredHealingActorId) || Has(RequiredHealingFlag);
    internal string RequiredHealingInstructions => "";
    /// <summary>
    /// A node without roles accepts any unit, but never null.
    /// </summary>
    internal static bool NodeRole(GameUnit? unit, GameNode node) => unit is not null && (node.roles is not { Length: > 0 } || node.roles.Contains(unit.kind));
    internal void CheckResult() { }
    internal static bool IsStage37DelayedWave(GameReinforcement wave) => wave.id is "stagger-c3e37-4" or "stagger-c3e37-10";
}
