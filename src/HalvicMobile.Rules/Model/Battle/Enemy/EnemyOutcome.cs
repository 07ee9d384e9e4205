namespace HalvicMobile.Model.Battle.Enemy;

/// <summary>How one enemy's action leaves the enemy phase.</summary>
public enum EnemyOutcome
{
    /// <summary>The next enemy acts.</summary>
    Next,

    /// <summary>The battle was decided: the phase ends at once.</summary>
    Stop,

    /// <summary>No ally is left to target: no later enemy acts, but the turn still changes.</summary>
    NoTargets,
}
