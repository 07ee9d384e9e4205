using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command;

/// <summary>What the battle commands and panels ask of the mission guidance, the forecast and the board cues.</summary>
public interface IMissionGuidance
{
    /// <summary>Opens the mission dialog of a node for the selected unit.</summary>
    void MissionPrompt(GameNode? node);

    /// <summary>Enables a mission button exactly when the selected unit can perform the node now, and styles it.</summary>
    void MarkMissionReady(Button? button, GameNode node);

    string MissionActionName(GameNode node);

    /// <summary>The enemy-turn threat to a unit standing at a cell; empty when none.</summary>
    string ThreatText(GameUnit unit, int x, int y);

    /// <summary>True for a living player unit the mission cannot lose.</summary>
    bool MissionCritical(GameUnit? unit);

    /// <summary>Appends a safety note to the open dialog's reading area.</summary>
    void AddMissionSafetyNote(string note);

    /// <summary>The battle's mission safety lines; empty when none.</summary>
    string MissionSafetyText();

    /// <summary>The reinforcement waves still to come, a line each; empty when none.</summary>
    string UpcomingReinforcements();

    /// <summary>One of the five action states of a unit this turn.</summary>
    string TroopActionStatus(GameUnit unit);

    /// <summary>The command bar's "임무": the mission prompt or the conditions still unmet.</summary>
    void MissionConditionGuide();

    void ConfigureMissionConditionButton(Button button);

    /// <summary>A fresh cue that marks a tapped cell the unit cannot enter.</summary>
    Element TerrainTapCue();
}
