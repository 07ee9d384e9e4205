/*
 * Names the phases a save can be in; SaveValidator refuses any other text, so changing a value
 * makes saves holding the old one unloadable.
 */
namespace HalvicMobile.Model.State;

/// <summary>The values of <see cref="GameState.phase"/>.</summary>
public static class GamePhase
{
    public const string Intro = "intro";
    public const string Preparation = "preparation";
    public const string Playing = "playing";
    public const string Result = "result";
    public const string Outro = "outro";
    public const string Completed = "completed";
    public const string ReplayDone = "replay-done";
}
