namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>The analysis record of the current battle: counters, the action journal and the evidence.</summary>
public sealed class BattleAnalysisRecord
{
    public int version = 1;
    public int stage;
    public int startTurn;
    public int endTurn;
    public bool partial;

    /// <summary>Only on the stand-in record built for a finished battle without one; never saved.</summary>
    public bool unavailable;
    public bool finalized;
    public bool won;
    public int moves;
    public int attacks;
    public int tactics;
    public int heals;
    public int tools;
    public int guards;
    public int waits;
    public int missions;
    public int decrees;
    public int volleys;
    public int requiredDone;
    public int requiredTotal;
    public int enemiesRemaining;
    public int omitted;
    public string reason = "";

    /// <summary>Absent on some finalized records of older saves; absent and version 0 mean the same.</summary>
    public BattleEvidence? evidence;
    public List<string> retreats = [];
    public List<BattleAnalysisEntry> entries = [];
}
