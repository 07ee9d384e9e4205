using HalvicMobile.Battlefield.Board;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Commands;

/// <summary>
/// Where the battle commands hand a confirmed order over to be run and shown. Every order goes through here,
/// so the way it is played back is decided in one place: the rules run at once, the page is rebuilt, and a
/// refusal is told in the rules' own sentence.
/// </summary>
internal sealed class CommandGateway(HalvicMobileUI ui, Action postMove)
{
    private HalvicGame Game => ui.Game;

    /// <summary>Runs one command; the pending command ends either way. Returns what the command returned.</summary>
    public bool Commit(Func<bool> command, bool animate)
    {
        _ = animate;
        ui.Action = PendingAction.None;
        var done = command();
        Finish(done);
        return done;
    }

    /// <summary>Moves the selected unit as a pending move, then offers what it does next.</summary>
    public void CommitMove(int x, int y)
    {
        ui.Action = PendingAction.None;
        var done = Game.Move(x, y);
        Finish(done);
        if (done)
            postMove();
    }

    /// <summary>The selected unit's own attack or duel on a target.</summary>
    public void Combat(string targetId, bool duel)
    {
        ui.Action = PendingAction.None;
        Finish(duel ? Game.Duel(targetId) : Game.Attack(targetId));
    }

    /// <summary>Whether the attack confirmation offers a duel instead.</summary>
    public bool CanShowDuel(GameUnit a, GameUnit b) => Game.CanDuel(a, b);

    /// <summary>A rocket-cart volley at a cell.</summary>
    public void HwachaTarget(int x, int y)
    {
        ui.Action = PendingAction.None;
        Finish(Game.HwachaAttack(x, y));
    }

    /// <summary>Ends the player's turn: pending moves become final and the enemy phase runs.</summary>
    public void PresentEnemyTurn()
    {
        ui.Action = PendingAction.None;
        Finish(Game.EndTurn());
    }

    private void Finish(bool done)
    {
        ui.RefreshBattle();
        if (!done)
            ui.Toast(Game.State.message ?? "");
    }
}
