namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Lines the log keeps; older ones fall out.</summary>
    public const int LogLimit = 24;

    public const string InvalidCue = "sfx-ui-invalid";

    /// <summary>The first unit with the id, alive or not.</summary>
    public GameUnit? Unit(string? id)
    {
        if (id is null)
            return null;
        foreach (var unit in State.units)
        {
            if (string.Equals(unit.id, id, StringComparison.Ordinal))
                return unit;
        }
        return null;
    }

    /// <summary>The first living unit standing on the cell.</summary>
    public GameUnit? At(int x, int y)
    {
        foreach (var unit in State.units)
        {
            if (unit.Alive && unit.x == x && unit.y == y)
                return unit;
        }
        return null;
    }

    /// <summary>Whether the current stage has seen the flag.</summary>
    public bool Has(string id) => State.seen.Contains(id, StringComparer.Ordinal);

    /// <summary>Appends a line to the log, which also becomes the message.</summary>
    public void Log(string line)
    {
        State.log.Add(line);
        if (State.log.Count > LogLimit)
            State.log.RemoveAt(0);
        State.message = line;
    }

    /// <summary>Refuses a command: the reason becomes the message.</summary>
    public bool Reject(string reason)
    {
        State.message = reason;
        Cue(InvalidCue);
        return false;
    }

    public void Cue(string id) => Sound?.Invoke(id);

    /// <summary>
    /// The one random source of the rules: a linear congruential step on the saved state, so a loaded
    /// game draws the same numbers. The state advances even when the maximum is below 1.
    /// </summary>
    public int Roll(int maximum)
    {
        State.randomState = unchecked((State.randomState * 1103515245) + 12345) & 0x7fffffff;
        return maximum < 1 ? 0 : State.randomState % maximum;
    }

    /// <summary>A deep copy of a unit; no reference is shared.</summary>
    public static GameUnit CopyUnit(GameUnit unit) => unit.Clone();
}
