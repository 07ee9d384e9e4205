/*
 * Notes, as an enemy phase begins, which rescue choices were still open to the living player
 * units, so that a later loss can be set against them. BeginEnemyEvidence moves the journal into
 * the enemy phase, replaces the previous windows and then captures the battle state;
 * BeginAllyEvidence ends that phase and drops the snapshot. The windows themselves stay until the
 * next enemy phase. A window's choices copy the actor's state at that moment, because the load
 * check proves them from those copies and not from the live units.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Data.Analysis;
using HalvicMobile.Progression.Items;

namespace HalvicMobile;

// At each enemy phase: which rescue choices every living player unit still had.
public sealed partial class HalvicGame
{
    /// <summary>
    /// Defence points, not hit points, so the load check does not hold a guard choice to the unit's
    /// missing health.
    /// </summary>
    private const int GuardDefenseBonus = 3;
    private const int GrainHealAmount = 12;
    private const string RallyTactic = "rally";
    private const string DecreeFlag = "dynasty:decree";
    private const int FirstStage = 1;
    private const int ToolTutorialStep = 3;

    /// <summary>Opens an enemy phase in the journal and notes every unit's open rescue choices.</summary>
    public void BeginEnemyEvidence()
    {
        // Nothing is noted on a story stage, outside play or once the record is frozen.
        if (ActiveBattleEvidence() is not { } evidence)
            return;
        // Phase and epoch change before the windows are built, since the windows carry the new
        // epoch and later events are stamped with both.
        evidence.phase = EvidencePhase.Enemy;
        evidence.epoch++;
        // Windows cover one enemy phase only. Left-over ones would give a unit two windows, which
        // the load check refuses, and old trials would refer to windows that are gone.
        evidence.windows.Clear();
        evidence.choiceTrials.Clear();
        evidence.choiceReviewStatus = ChoiceReviewStatus.None;
        foreach (var unit in State.units)
        {
            if (unit.team == 0 && unit.Alive)
                evidence.windows.Add(DecisionWindow(unit, evidence.epoch));
        }
        // Comes last, once the new phase, epoch and windows are in the journal.
        CaptureBattleChoiceState(evidence);
    }

    /// <summary>Closes the enemy phase: the snapshot taken at its start is of no further use.</summary>
    public void BeginAllyEvidence()
    {
        // Dropped before the guard below, so it goes even when the record is frozen or absent.
        battleChoiceSnapshot = null;
        if (ActiveBattleEvidence() is not { } evidence)
            return;
        evidence.phase = EvidencePhase.Ally;
        // Epochs rise on both phase changes: from 4, the enemy phase is 5 and the next player
        // phase 6.
        evidence.epoch++;
    }

    private BattleDecisionWindow DecisionWindow(GameUnit unit, int epoch)
    {
        // At most four choices can follow: guard, rally, decree and one supply, which matches the
        // load check's limit of four per window.
        var window = new BattleDecisionWindow
        {
            unitId = unit.id ?? "",
            turn = State.turn,
            epoch = epoch,
            hp = unit.hp,
            maxHp = unit.maxHp,
            guarded = unit.braced,
        };
        if (CanAct(unit) && !unit.braced)
            window.choices.Add(Choice(RescueChoiceKind.Guard, unit, unit, GuardDefenseBonus, ""));
        // Healing choices exist only for a hurt unit, and their amounts are cut to this gap: at 22
        // of 30 hit points 8 are missing, so grain worth 12 is noted as 8.
        var missing = unit.maxHp - unit.hp;
        if (missing > 0)
        {
            if (RallyChoice(unit, missing) is { } rally)
                window.choices.Add(rally);
            // The decree is spent through a stage flag and needs experience for at least one
            // point. The unit stands as its own actor, and it may have acted already, unlike with
            // the other choices.
            if (State.stage >= 2 && DynastyExperience >= DynastyExperiencePerPoint && !Has(DecreeFlag))
                window.choices.Add(Choice(RescueChoiceKind.Decree, unit, unit, Math.Min(missing, DynastySupplyHp), ""));
            if (SupplyChoice(unit, missing) is { } supply)
                window.choices.Add(supply);
        }
        return window;
    }

    /// <summary>The ally whose rally would heal the most; the first in unit order on a tie.</summary>
    private BattleChoiceEvidence? RallyChoice(GameUnit unit, int missing)
    {
        GameUnit? best = null;
        var bestAmount = 0;
        foreach (var healer in State.units)
        {
            if (!CanTactic(healer, unit, RallyTactic))
                continue;
            var amount = TacticAmount(healer, unit, RallyTactic);
            // The strict comparison keeps the earlier healer on a tie: amounts of 7, 9 and 9 pick
            // the second.
            if (best == null || amount > bestAmount)
                (best, bestAmount) = (healer, amount);
        }
        return best == null ? null : Choice(RescueChoiceKind.Rally, best, unit, Math.Min(missing, bestAmount), "");
    }

    /// <summary>Grain, or without grain the best held healing tool, from the first unit able to reach.</summary>
    private BattleChoiceEvidence? SupplyChoice(GameUnit unit, int missing)
    {
        // While the stage's required healing is open, its target gets no supply choice, whatever
        // is in stock.
        if (!RequiredHealingComplete && unit.id == Stage.requiredHealingTargetId)
            return null;
        if (State.stage == FirstStage && State.tutorial < ToolTutorialStep)
            return null;
        // Takes the first unit in list order that can act within one Scale, not the nearest. The
        // same aide serves for grain and for a tool.
        var aide = State.units.Find(u => CanAct(u) && Distance(u, unit) <= Scale);
        if (aide == null)
            return null;
        // Grain wins whenever any is left, even if a held tool would heal more.
        if (State.grain >= 1)
            return Choice(RescueChoiceKind.Grain, aide, unit, Math.Min(GrainHealAmount, missing), "");
        var tool = BestHealingTool();
        return tool == null ? null : Choice(RescueChoiceKind.Tool, aide, unit, Math.Min(tool.heal, missing), tool.id ?? "");
    }

    private Progression.Data.Items.ItemDefinition? BestHealingTool()
    {
        Progression.Data.Items.ItemDefinition? best = null;
        foreach (var item in ItemIndex.All)
        {
            // Only unlocked consumables that are in stock and heal count; with equal healing the
            // earlier one in the index stays.
            if (item.slot == ItemSlot.Consumable && item.heal > 0 && ItemUnlocked(item) && ItemCount(item.id) > 0
                && (best == null || item.heal > best.heal))
                best = item;
        }
        return best;
    }

    /// <summary>A choice with the snapshot of its actor at this moment.</summary>
    private BattleChoiceEvidence Choice(string kind, GameUnit actor, GameUnit subject, int amount, string itemId) => new()
    {
        kind = kind,
        actorId = actor.id ?? "",
        actorName = actor.name ?? "",
        itemId = itemId,
        amount = amount,
        actorHp = actor.hp,
        actorStrategy = actor.strategy,
        actorActed = actor.acted,
        confused = actor.confusionTurns > 0,
        distance = Distance(actor, subject),
        range = kind switch
        {
            RescueChoiceKind.Rally => 2 * Scale,
            RescueChoiceKind.Grain or RescueChoiceKind.Tool => Scale,
            _ => 0,
        },
        cost = kind == RescueChoiceKind.Rally ? DynastyTacticCost(actor, RallyTactic) : 0,
        stock = kind switch
        {
            RescueChoiceKind.Grain => State.grain,
            RescueChoiceKind.Tool => ItemCount(itemId),
            RescueChoiceKind.Decree => 1,
            _ => 0,
        },
    };
}
