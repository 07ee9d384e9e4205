using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command;

/// <summary>The per-frame prompts of the battle command screens: mission completion.</summary>
internal sealed class CommandGuidance
{
    public void MaybeShowMissionCompletion()
    {
    }

    /// <summary>The current objective guide line of the battle; none until the mission guide exists.</summary>
    public string CurrentMissionGuide() => "";

    /// <summary>Sizes the compact objective dialog; it is the whole fit of that dialog.</summary>
    public void FitCompactObjective(Element dialog, float w, float h)
    {
    }
}
