namespace HalvicMobile.Tools.Playtest;

/// <summary>How one stage of a played campaign went.</summary>
public sealed record StageRow(int Number, string Goal, int TurnsUsed, int TurnLimit, int AlliesLost, bool Won, string Reason)
{
    /// <summary>Hit points the allies lost over the battle, in percent of their whole strength.</summary>
    public int Damage { get; init; }

    /// <summary>The lowest hit points, in percent, of a unit whose loss ends the battle.</summary>
    public int LowestCritical { get; init; } = 100;

    public override string ToString()
    {
        var turns = Goal == "story" ? "-" : TurnLimit > 0 ? $"{TurnsUsed}/{TurnLimit}" : $"{TurnsUsed}/-";
        var line = Goal == "story" ? $"{Number,3}  {Goal,-15} {turns,-7}" : $"{Number,3}  {Goal,-15} {turns,-7} lost {AlliesLost}  hurt {Damage,3}%";
        return Won ? line : line + "  LOST: " + Reason;
    }
}
