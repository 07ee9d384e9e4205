using System.Globalization;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Cues;

/// <summary>
/// The guidance painted on the board itself: destination glows and the defence zone, reinforcement
/// warnings and their text list, the river cue of a chosen move and the de-overlap of the board's labels.
/// </summary>
internal sealed partial class BoardCues(Func<HalvicGame> game, Func<double> now, Func<bool> phone)
{
    private HalvicGame Game => game();

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The river cue while a move is chosen (the selected unit has reachable cells shown).</summary>
    public void DrawRiverMovementCue(Element board, bool moving)
    {
        if (moving)
            board.Add(new RiverMovementCue(Game));
    }
}
