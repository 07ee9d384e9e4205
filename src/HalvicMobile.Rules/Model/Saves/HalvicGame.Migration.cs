using static HalvicMobile.Model.Saves.SaveMessages;

namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Nesting depth at which a resume snapshot may no longer hold one.</summary>
    private const int SnapshotDepthLimit = 2;

    /// <summary>
    /// Brings an older save up to version 4 and repairs saves of stages whose content changed since.
    /// Works on a candidate only, and is idempotent on a version-4 state.
    /// </summary>
    public GameState Migrate(GameState? s, int depth)
    {
        Require(s is not null && depth < SnapshotDepthLimit, InvalidSnapshot);
        RepairStageTwoTraining(s!);
        if (s!.version == 2)
            UpgradeUnsubdividedBoard(s);
        if (s.version == 3)
            s.version = 4;
        RestoreStageTwoBridgePositions(s);
        PreserveStage37DeployedReinforcements(s);
        PreserveExistingStage90Response(s);
        if (s.stage == 1 && s.tutorial == 3)
            s.tutorial = 4;
        s.annals ??= new CampaignReputation();
        s.annals.records ??= [];
        s.annals.cooperation ??= [];
        if (string.IsNullOrEmpty(s.campaignId))
            s.campaignId = LegacyCampaignId;
        if (!string.IsNullOrEmpty(s.resumeSnapshot))
            s.resumeSnapshot = GameJson.Write(ReadSnapshot(s.resumeSnapshot, depth + 1));
        return s;
    }

    /// <summary>The campaign id of a save from before campaigns had ids.</summary>
    public const string LegacyCampaignId = "legacy";

    /// <summary>A stage-2 save from before the stage had its training blocker counts its training as done.</summary>
    private static void RepairStageTwoTraining(GameState s)
    {
        if (s.stage != 2 || s.units is null || s.seen is null || s.units.Any(unit => unit?.id == "training-blocker"))
            return;
        foreach (var flag in new[] { StageFlags.Training + TrainingSteps.Attack, StageFlags.FordCheck, RequiredHealingFlag })
        {
            if (!s.seen.Contains(flag))
                s.seen.Add(flag);
        }
        s.campaignFlags ??= [];
        if (!s.campaignFlags.Contains(CampaignFlags.TrainingDone + 2))
            s.campaignFlags.Add(CampaignFlags.TrainingDone + 2);
    }

    /// <summary>Version 2 had a 9 × 6 board without subdivision; cells and distances scale up.</summary>
    private void UpgradeUnsubdividedBoard(GameState s)
    {
        Require(s.units is not null && s.units.All(unit => unit is { x: >= 0 and <= 8, y: >= 0 and <= 5, move: >= 0 and <= 8, range: >= 0 and <= 5 }),
            InvalidLegacySave);
        foreach (var unit in s.units!)
        {
            unit.x *= Scale;
            unit.y *= Scale;
            unit.move *= Scale;
            unit.range *= Scale;
            unit.aggro *= Scale;
        }
        s.version = 3;
        s.gridScale = Scale;
    }
}
