namespace HalvicMobile.Platform.Ui.Scheduling;

/// <summary>Times handed to a scheduled action, in milliseconds of the panel clock.</summary>
/// <param name="Start">When the item was armed.</param>
/// <param name="Now">The time of the update running it.</param>
/// <param name="DeltaTime">Time since its previous run, or since it was armed.</param>
public readonly record struct TimerState(double Start, double Now, double DeltaTime);
