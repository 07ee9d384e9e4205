namespace HalvicMobile.Model.Battle.Board;

/// <summary>The values of a stage's goal, and the stage numbers whose rules differ.</summary>
public static class BattleGoal
{
    public const string Story = "story";
    public const string HwachaTraining = "hwacha-training";
    public const string Battle = "battle";
    public const string Visit = "visit";
    public const string Defeat = "defeat";
    public const string Hold = "hold";
    public const string HoldZone = "hold-zone";
    public const string Escort = "escort";
    public const string Rally = "rally";
    public const string Recon = "recon";
    public const string GateGoal = "gate";

    /// <summary>The stage kind of a story scene; any other kind is a battle.</summary>
    public const string StoryKind = "story";

    /// <summary>The tutorial stage.</summary>
    public const int TutorialStage = 1;

    /// <summary>The stage whose training target adds the attack training flag.</summary>
    public const int AttackTrainingStage = 2;

    /// <summary>Stages above this use fire, ambushes and conditional waves.</summary>
    public const int LaterRulesAfter = 40;

    /// <summary>The stage whose escort also needs its target down.</summary>
    public const int TargetEscortStage = 74;

    /// <summary>Stages above this add the winter-supply bonus to depot heals.</summary>
    public const int WinterSupplyAfter = 55;
}
