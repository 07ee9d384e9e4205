using HalvicMobile.Model.State;

namespace HalvicMobile.Presentation;

/// <summary>
/// The command gateway: runs a command directly, or presents it with the rules' two callbacks redirected so
/// that its field events queue up with the cues raised before them.
/// </summary>
public sealed partial class FieldPresenter
{
    private readonly Queue<GameFieldEvent> fieldQueue = new();
    private readonly List<string> fieldTailSounds = [];
    private Action? fieldCompleted;

    /// <summary>True from a presented command's success until its queue has played out or been reset; it guards input.</summary>
    public bool movementBusy { get; private set; }

    /// <summary>The turn before the presented command ran; the turn line shows it while events play.</summary>
    public int presentationTurn { get; private set; }

    /// <summary>The event being played; it stays set after its animation until the next one replaces it.</summary>
    public GameFieldEvent? fieldCurrent { get; private set; }

    /// <summary>A close-up or volley opened for the current event is still on screen.</summary>
    public bool incomingCombatPlaying { get; private set; }

    /// <summary>The incoming close-up of the current event has finished; the next frame settles the board.</summary>
    public bool incomingCombatComplete { get; private set; }

    /// <summary>Events not yet played, in the order the rules raised them.</summary>
    public int QueuedEvents => fieldQueue.Count;

    /// <summary>
    /// Guarding, battle tools, interactions, decrees and tactics. Up to stage 20 they run at once unless
    /// animation is asked for; tactics always ask.
    /// </summary>
    public void Commit(Func<bool> command, bool animateSupport)
    {
        ArgumentNullException.ThrowIfNull(command);
        if (Game.State.stage > LastDirectStage || animateSupport)
        {
            PresentFieldCommand(command, null);
            return;
        }
        var done = command();
        ui.Action = "";
        ui.RefreshBattle();
        if (!done)
            ui.Toast(Game.State.message ?? "");
    }

    /// <summary>Runs one command with its events queued for playback; a second one while busy is ignored.</summary>
    public void PresentFieldCommand(Func<bool> command, Action? completed)
    {
        ArgumentNullException.ThrowIfNull(command);
        if (movementBusy)
            return;
        var game = Game;
        presentationTurn = game.State.turn;
        fieldQueue.Clear();
        fieldTailSounds.Clear();
        fieldCompleted = completed;
        var (sound, sink) = (game.Sound, game.FieldEvent);
        var pending = new List<string>();
        game.Sound = pending.Add;
        game.FieldEvent = field =>
        {
            // A march takes no cues: what was raised before it travels with the next blow, or ends in the tail.
            if (field.kind is FieldEventKind.Attack or FieldEventKind.Support or FieldEventKind.Hwacha)
            {
                field.cues.AddRange(pending);
                pending.Clear();
            }
            fieldQueue.Enqueue(field);
        };
        bool done;
        try
        {
            done = command();
        }
        finally
        {
            (game.Sound, game.FieldEvent) = (sound, sink);
        }
        fieldTailSounds.AddRange(pending);
        ui.Action = "";
        if (done)
        {
            movementBusy = true;
            AdvanceFieldEvent();
            return;
        }
        fieldCompleted = null;
        fieldQueue.Clear();
        fieldTailSounds.Clear();
        ui.RefreshBattle();
        ui.Toast(game.State.message ?? "");
    }

    /// <summary>The move the tile dispatcher confirmed, followed by the post-move action menu.</summary>
    public void CommitMove(int x, int y) => PresentFieldCommand(() => Game.Move(x, y), PostMoveActions);

    /// <summary>Ends the player's turn; the whole enemy phase is one command and one queue.</summary>
    public void PresentEnemyTurn() => PresentFieldCommand(Game.EndTurn, ui.Camera.ReturnCameraToAllies);

    /// <summary>Aborts playback: nothing is rebuilt, the completion never runs and the tail is not heard.</summary>
    public void CleanupMovement()
    {
        // Cleared first, so that a volley's finish run by the teardown below no longer sees playback to advance.
        movementBusy = false;
        if (incomingCombatPlaying && combatCleanup is { } cleanup)
        {
            combatCleanup = null;
            cleanup();
        }
        incomingCombatPlaying = false;
        incomingCombatComplete = false;
        ClearTacticPresentation();
        ClearRetreatPresentation();
        fieldCompleted = null;
        // Both read the current event, so they run before it is forgotten.
        ResetFieldTarget();
        ResetMarchImage();
        fieldCurrent = null;
        fieldHold = 0;
        fieldQueue.Clear();
        fieldTailSounds.Clear();
        RemoveEventEffects();
        Sounds.StopMovement();
    }

    /// <summary>The completion handed to a volley: moves on at once, unless playback has moved past it.</summary>
    private Action VolleyFinished(GameFieldEvent field) => () =>
    {
        if (fieldCurrent != field || !movementBusy)
            return;
        incomingCombatPlaying = false;
        AdvanceFieldEvent();
    };

    /// <summary>The completion handed to an incoming close-up: the next frame settles gauges and fallen figures.</summary>
    private Action IncomingFinished(GameFieldEvent field) => () =>
    {
        if (fieldCurrent != field || !movementBusy)
            return;
        incomingCombatPlaying = false;
        incomingCombatComplete = true;
    };
}
