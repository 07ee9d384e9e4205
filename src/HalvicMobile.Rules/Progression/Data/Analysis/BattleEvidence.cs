namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>The evidence journal of a battle: health events, decision windows, outcome and review.</summary>
public sealed class BattleEvidence
{
    public int version;
    public int startTurn;
    public int sequence;

    /// <summary>Raised by one when an enemy phase begins and again when it ends.</summary>
    public int epoch;
    public int omitted;
    public bool partial;
    public string phase = "ally";
    public string cause = "";
    public string subjectId = "";
    public List<BattleEvidenceEvent> events = [];
    public List<BattleDecisionWindow> windows = [];
    public List<BattleOutcomeUnit> outcome = [];
    public List<string> pending = [];
    public string choiceReviewStatus = "";
    public List<BattleChoiceTrial> choiceTrials = [];
}
