namespace HalvicMobile.Command.Coach;

/// <summary>What the dynasty growth grid has chosen, which the stage-3 growth lessons follow.</summary>
internal interface IDynastyTrainingChoice
{
    /// <summary>The field the player picked in the grid.</summary>
    string SelectedField { get; }

    /// <summary>True once the player has picked a field in this opening of the grid.</summary>
    bool TrainingFieldChosen { get; }
}
