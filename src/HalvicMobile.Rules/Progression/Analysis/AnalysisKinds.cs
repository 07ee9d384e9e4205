/*
 * Holds the strings that battle recording writes into the saved analysis and that the review and
 * the load checks later compare by exact value. Player actions, hit-point evidence, phases,
 * causes, rescue choices and review results are separate vocabularies, even where two share a
 * spelling such as "attack" or "guard". On load, an evidence kind, phase, choice kind or review
 * status outside its list fails the whole load, as does an unlisted cause in a frozen record, so a
 * changed value rejects saves that hold the old one.
 */
namespace HalvicMobile.Progression.Analysis;

/// <summary>Kinds of player action in a battle analysis record.</summary>
public static class BattleActionKind
{
    public const string Move = "move";
    public const string Attack = "attack";
    /// <summary>
    /// Counted as an attack and as a volley, which is why the load check refuses a record with
    /// fewer attacks than volleys.
    /// </summary>
    public const string Hwacha = "hwacha";
    public const string Tactic = "tactic";
    public const string Tool = "tool";
    public const string Guard = "guard";
    public const string Wait = "wait";
    public const string Mission = "mission";
    public const string Decree = "decree";
}

/// <summary>Kinds of hit-point and movement evidence.</summary>
public static class EvidenceKind
{
    public const string Attack = "attack";
    public const string Counter = "counter";
    public const string Fire = "fire";
    public const string FireTick = "fire-tick";
    public const string Hwacha = "hwacha";
    public const string Rally = "rally";
    public const string Grain = "grain";
    public const string Tool = "tool";
    public const string Decree = "decree";
    public const string Depot = "depot";
    public const string TurnRecovery = "turn-recovery";
    public const string Growth = "growth";
    public const string EnemyMove = "enemy-move";

    /// <summary>
    /// The load check demands that hit points fall for these kinds and rise for the others except
    /// enemy-move, so a new damaging kind belongs here as well as in All.
    /// </summary>
    public static readonly string[] Damaging = [Attack, Counter, Fire, FireTick, Hwacha];

    /// <summary>
    /// Recording does not check a kind against this list, but loading does: an event whose kind is
    /// absent here is saved without complaint and then rejected.
    /// </summary>
    public static readonly string[] All =
        [Attack, Counter, Fire, FireTick, Rally, Tool, Grain, Decree, Depot, TurnRecovery, Growth, Hwacha, EnemyMove];
}

/// <summary>The phases of the evidence journal.</summary>
public static class EvidencePhase
{
    public const string Ally = "ally";
    public const string Enemy = "enemy";
}

/// <summary>Machine-readable causes of a battle's result.</summary>
public static class ResultCause
{
    public const string Win = "win";
    public const string Zone = "zone";
    public const string Critical = "critical";
    public const string Healer = "healer";
    public const string NoRole = "no-role";
    public const string Limit = "limit";
    public const string Unknown = "unknown";
}

/// <summary>Rescue choices recorded in a decision window.</summary>
public static class RescueChoiceKind
{
    public const string Guard = "guard";
    public const string Rally = "rally";
    public const string Decree = "decree";
    public const string Grain = "grain";
    public const string Tool = "tool";
}

/// <summary>Outcomes of the battle choice review.</summary>
public static class ChoiceReviewStatus
{
    public const string None = "";
    public const string Verified = "verified";
    /// <summary>
    /// Set as soon as the unchanged replay matches and kept until a trial is stored, so it also
    /// remains when there was no choice to try or none gave a usable trial.
    /// </summary>
    public const string Budget = "budget";
    public const string Unavailable = "unavailable";
    public const string Mismatch = "mismatch";
}
