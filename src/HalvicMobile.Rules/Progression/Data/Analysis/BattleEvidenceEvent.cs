namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>One change of a unit's hit points, or an enemy's move.</summary>
public sealed class BattleEvidenceEvent
{
    public int sequence;
    public int turn;
    public int epoch;
    public int before;
    public int after;
    public int x;
    public int y;
    public int fromX;
    public int fromY;
    public string kind = "";
    public string sourceId = "";
    public string sourceName = "";
    public string targetId = "";
    public string targetName = "";
    public string phase = "";
    public bool guarded;
}
