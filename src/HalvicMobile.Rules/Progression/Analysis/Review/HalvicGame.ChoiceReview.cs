using HalvicMobile.Model.State;
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Review;
using HalvicMobile.Progression.Data.Analysis;

namespace HalvicMobile;

// The counterfactual review of a loss in the enemy phase: the snapshot it replays from, and the
// small rules it needs of a replica.
public sealed partial class HalvicGame
{
    /// <summary>Longest state text kept as a review snapshot, in UTF-16 units.</summary>
    public const int BattleChoiceSnapshotLimit = 0x80000;

    /// <summary>No review trial starts after this many milliseconds.</summary>
    public const int BattleChoiceReviewBudgetMs = 125;

    private static int replicaWarmed;

    /// <summary>The state as the current enemy phase began, for the review; never saved.</summary>
    internal string? battleChoiceSnapshot;

    /// <summary>This engine is a review replica: it neither captures nor reviews.</summary>
    internal bool reviewingBattleChoice;

    /// <summary>Keeps the state as the enemy phase begins, when some unit has a choice to review.</summary>
    public void CaptureBattleChoiceState(BattleEvidence evidence)
    {
        battleChoiceSnapshot = null;
        if (reviewingBattleChoice || !evidence.windows.Exists(w => w.choices.Count > 0))
            return;
        var text = GameJson.Write(State);
        if (text.Length > BattleChoiceSnapshotLimit)
            return;
        battleChoiceSnapshot = text;
        if (Interlocked.Exchange(ref replicaWarmed, 1) == 0)
            WarmReplica(text);
    }

    /// <summary>
    /// The first review of a process must fit its budget, but a first load pays for the serializer's
    /// and the validation's first use. One throwaway replica at the first capture pays that up front.
    /// </summary>
    private void WarmReplica(string snapshot)
    {
        try
        {
            _ = BattleReviewClone(snapshot);
        }
        catch (ArgumentException)
        {
            // A snapshot the load refuses is met again, and handled, by the review itself.
        }
    }

    /// <summary>Reviews a loss by a fallen unit in this enemy phase; other results are left unreviewed.</summary>
    public void ReviewBattleChoices(BattleEvidence evidence)
    {
        if (reviewingBattleChoice)
            return;
        var snapshot = battleChoiceSnapshot;
        battleChoiceSnapshot = null;
        if (evidence.phase != EvidencePhase.Enemy
            || evidence.cause is not (ResultCause.Critical or ResultCause.NoRole or ResultCause.Healer))
            return;
        var subject = BattleReviewSubject(evidence);
        var fatal = evidence.events.LastOrDefault(e => e.targetId == subject && e.after == 0 && DamagingEvidence(e));
        var window = evidence.windows.Find(w => w.unitId == subject && w.turn == State.turn && w.epoch == evidence.epoch);
        if (subject == null || fatal == null || window == null || fatal.epoch != evidence.epoch || window.choices.Count == 0)
            return;
        if (string.IsNullOrEmpty(snapshot))
        {
            evidence.choiceReviewStatus = ChoiceReviewStatus.Unavailable;
            return;
        }
        new BattleChoiceReview(this, evidence, snapshot).Run(subject, window);
    }

    /// <summary>The fallen unit the loss turned on; for a lost role, the last role holder hit to 0.</summary>
    public string? BattleReviewSubject(BattleEvidence evidence)
    {
        if (evidence.cause != ResultCause.NoRole)
            return evidence.subjectId;
        var candidates = RoleHoldersDown(evidence.subjectId);
        return evidence.events.LastOrDefault(e => e.after == 0 && candidates.Exists(u => u.id == e.targetId))?.targetId;
    }

    /// <summary>Deployed player units at 0 hit points that could have served the node.</summary>
    private List<GameUnit> RoleHoldersDown(string nodeId)
    {
        var node = (Stage.nodes ?? []).FirstOrDefault(n => n.id == nodeId);
        return node == null ? []
            : State.units.Where(u => u.team == 0 && u.deployed && u.hp == 0 && NodeRole(u, node)).ToList();
    }

    /// <summary>The state's text without what a result writes anyway: record, phase, outcome, messages.</summary>
    public static string BattleReviewCore(GameState state)
    {
        var copy = GameJson.Copy(state);
        copy.battleAnalysis = null;
        copy.phase = "";
        copy.won = false;
        copy.result = "";
        copy.message = "";
        copy.log = [];
        return GameJson.Write(copy);
    }

    /// <summary>A silent replica on the same catalog and host, loaded from the snapshot.</summary>
    public HalvicGame BattleReviewClone(string snapshot)
    {
        var replica = new HalvicGame(Catalog, Host) { reviewingBattleChoice = true };
        replica.Load(snapshot);
        return replica;
    }

    /// <summary>Carries out one rescue choice on a replica.</summary>
    public bool ApplyBattleReviewChoice(BattleChoiceEvidence choice, string subject)
    {
        if (!Select(choice.actorId))
            return false;
        return choice.kind switch
        {
            RescueChoiceKind.Guard => Wait(true),
            RescueChoiceKind.Rally => Tactic(subject, RallyTactic),
            RescueChoiceKind.Decree => RoyalDecree("supply"),
            RescueChoiceKind.Grain => Heal(subject),
            RescueChoiceKind.Tool => UseItem(choice.itemId, subject),
            _ => false,
        };
    }

    /// <summary>Rally first, then the decree, then grain or tools, then guarding.</summary>
    public static int ChoiceReviewPriority(BattleChoiceEvidence choice) => choice.kind switch
    {
        RescueChoiceKind.Rally => 0,
        RescueChoiceKind.Decree => 1,
        RescueChoiceKind.Grain or RescueChoiceKind.Tool => 2,
        _ => 3,
    };

    public static bool SameReviewChoice(BattleChoiceTrial trial, BattleChoiceEvidence choice) =>
        trial.actorId == choice.actorId && trial.kind == choice.kind
        && (trial.itemId ?? "") == (choice.itemId ?? "") && trial.amount == choice.amount;
}
