namespace HalvicMobile.Services;

/// <summary>Where a transition ad may stand between stages.</summary>
public enum HalvicAdPlacement
{
    SavedStageContinue = 0,
    StageRestart = 1,
    NextStage = 2,
}
