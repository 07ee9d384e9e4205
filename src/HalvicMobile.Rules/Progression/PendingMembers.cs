/*
 * Defines the strings that name unit kinds, and a set of rule queries on HalvicGame that the
 * battle page and other callers use. A few compute from live data: grid distance, the committed
 * cell, the healing requirement, and raw attack and defence. The others answer with a constant and
 * change nothing, whatever they are passed.
 */
namespace HalvicMobile.Model.Battle.Board
{
    public static class UnitKind
    {
        public const string Sword = "sword";
        public const string Bow = "bow";
        public const string Cavalry = "cavalry";
        public const string Support = "support";
        public const string Cart = "cart";
        public const string Hwacha = "hwacha";
        public const string Target = "target";
    }
}

namespace HalvicMobile
{
    // Members the progression rules call whose owners have not landed yet; each goes when the real one arrives.
    public sealed partial class HalvicGame
    {
        public bool IsZoneDefense => false;
        public bool InDefenseZone(int x, int y) => false;
        /// <summary>
        /// Counts steps along rows and columns, so (2,3) to (5,1) is 3 + 2 = 5 and a diagonal
        /// neighbour is 2 away. It reads x and y as they stand, pending move included.
        /// </summary>
        public static int Distance(GameUnit a, GameUnit b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);
        /// <summary>
        /// A stage that names no healing actor counts as complete; otherwise the flag decides.
        /// </summary>
        public bool RequiredHealingComplete => string.IsNullOrEmpty(Stage.requiredHealingActorId) || Has(RequiredHealingFlag);
        /// <summary>
        /// Null gives false, so the command bar can ask before a unit is selected.
        /// </summary>
        public static bool IsHwacha(GameUnit? unit) => unit?.kind == "hwacha";
        public int CombatAttack(GameUnit u) => u.attack;
        public int CombatDefense(GameUnit u) => u.defense;
        public bool ResolveEnemyTurn() => true;
        public int TrainingFoundationExperience => 0;
        public string SecuredObjectiveReason => "";
        public void RecordTrainingStep(string step) { }
        /// <summary>
        /// With a pending move from column 2 to column 5 this gives 2, and 5 once pendingMove
        /// clears. Read it together with CommittedY, or the pair may mix two cells.
        /// </summary>
        public static int CommittedX(GameUnit unit) => unit.pendingMove ? unit.moveOriginX : unit.x;
        public static int CommittedY(GameUnit unit) => unit.pendingMove ? unit.moveOriginY : unit.y;
        public bool ClearShot(GameUnit a, GameUnit b) => true;
        public bool CanAct(GameUnit? unit) => false;
        public void Load(string json) { }
        public int Width => 0;
        public int Height => 0;
        public bool Wait(bool brace) => false;
        public bool UseItem(string itemId, string targetId) => false;
        public int TacticAmount(GameUnit a, GameUnit b, string tactic) => 0;
        public bool Tactic(string targetId, string tactic) => false;
        public bool Select(string id) => false;
        public bool RoyalDecree(string decree) => false;
        public void RequestCoach(string topic) { }
        public static bool NodeRole(GameUnit? unit, GameNode node) => false;
        public bool InRange(GameUnit? a, GameUnit? b) => false;
        public bool HwachaEscortReady => true;
        public bool Heal(string id) => false;
        public int DynastyTacticCost(GameUnit? actor, string tactic) => 0;
        public bool CanTactic(GameUnit? a, GameUnit? b, string tactic) => false;
    }
}
