using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command;

/// <summary>What the battle commands and panels ask of the condition guide, the wave warnings and the board cues.</summary>
public interface IGuidanceCues
{
    /// <summary>The reinforcement waves still to come, a line each; empty when none.</summary>
    string UpcomingReinforcements();

    /// <summary>The command bar's "임무": the mission prompt or the conditions still unmet.</summary>
    void MissionConditionGuide();

    void ConfigureMissionConditionButton(Button button);

    /// <summary>A fresh cue that marks a tapped cell the unit cannot enter.</summary>
    Element TerrainTapCue();
}
