using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Command.Cues;

internal sealed partial class BoardCues
{
    /// <summary>After a build the labels have laid out by then; after a pan or zoom the board has settled.</summary>
    private const long FirstPassMs = 150;
    private const long RepassMs = 50;

    /// <summary>Schedules the label arrangement after the build, and again after every geometry change of the board.</summary>
    public void ArrangeMissionMarkers(Element board, Element viewport)
    {
        var arrangement = new LabelArrangement(board, viewport, Game.Height);
        void Run()
        {
            if (arrangement.Arrange())
                board.Schedule.Execute(arrangement.ResolveWarnings).StartingIn(RepassMs);
        }
        board.Schedule.Execute(Run).StartingIn(FirstPassMs);
        board.RegisterCallback<GeometryChangedEvent>(_ => board.Schedule.Execute(Run).StartingIn(RepassMs));
    }
}
