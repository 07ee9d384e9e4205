namespace HalvicMobile.Tools.Playtest;

/// <summary>How one stage of a played campaign went.</summary>
public sealed record StageRow(int Number, string Goal, int TurnsUsed, int TurnLimit, int AlliesLost, bool Won, string Reason)
{
    public override string ToString()
    {
        var turns = Goal == "story" ? "-" : TurnLimit > 0 ? $"{TurnsUsed}/{TurnLimit}" : $"{TurnsUsed}/-";
        var line = $"{Number,3}  {Goal,-15} {turns,-7} lost {AlliesLost}";
        return Won ? line : line + "  LOST: " + Reason;
    }
}
