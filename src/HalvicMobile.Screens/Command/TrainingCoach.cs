namespace HalvicMobile.Command;

/// <summary>The training coach of the guided stages and its lesson library.</summary>
internal sealed class TrainingCoach
{
    public void UpdateTrainingCoach()
    {
    }

    /// <summary>Opens the tutorial review library.</summary>
    public void ShowCoachLibrary()
    {
    }

    /// <summary>Asks whether to learn the guided training again.</summary>
    public void RestartTrainingGuide()
    {
    }
}
