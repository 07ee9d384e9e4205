/*
 * Checks that a saved battle scene can be resumed. SaveValidator calls it once the stage is known
 * and seen is proven non-null.
 */
using static HalvicMobile.Model.Saves.SaveMessages;

namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Checks the open battle scene of a save against its stage, phase and seen flags.</summary>
    public static void ValidateBattleStoryProgress(GameState state, GameStage stage)
    {
        Require(state.battleSceneLine >= 0, InvalidSceneLine);
        if (string.IsNullOrEmpty(state.battleSceneId))
        {
            Require(state.battleSceneLine == 0, MissingScene);
            return;
        }
        var beat = stage.storyBeats?.FirstOrDefault(candidate => candidate?.id == state.battleSceneId);
        // With three lines, 0 to 2 pass; a scene without lines always fails, as does one whose
        // cinema flag is already in seen.
        Require(beat is { lines: { } lines } && state.phase == GamePhase.Playing
            && state.battleSceneLine < lines.Length
            && !state.seen.Contains(StageFlags.Cinema + beat.id, StringComparer.Ordinal), InvalidSceneProgress);
    }
}
