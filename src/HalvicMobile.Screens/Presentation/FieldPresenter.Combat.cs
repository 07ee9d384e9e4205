namespace HalvicMobile.Presentation;

/// <summary>The player's own attack and duel: checked, resolved at once with the cues collected, then shown.</summary>
internal sealed partial class FieldPresenter
{
    /// <summary>The selected unit's attack (or duel) on the target; a rocket cart aims at the target's cell instead.</summary>
    public void Combat(string targetId, bool duel)
    {
        var game = Game;
        var attacker = game.Selected;
        var defender = game.Unit(targetId);
        if (HalvicGame.IsHwacha(attacker) && defender is not null)
        {
            HwachaTarget(defender.x, defender.y);
            return;
        }
        if (!game.CanAct(attacker) || !game.InRange(attacker, defender))
        {
            ui.Toast("공격할 수 있는 적을 선택해 주세요.");
            return;
        }
        if (duel && !game.CanDuel(attacker, defender))
        {
            ui.Toast("가상 수비장에게 근접한 부대만 일기토를 선택할 수 있습니다.");
            return;
        }
        var sounds = new List<string>();
        var done = Capture(sounds, () => duel ? game.Duel(targetId) : game.Attack(targetId));
        if (!done)
        {
            ui.Toast(game.State.message ?? "");
            return;
        }
        ui.Action = "";
        ui.RefreshBattle();
        foreach (var id in sounds)
            Sounds.Cue(id);
    }

    /// <summary>Whether the attack confirmation offers a duel.</summary>
    public bool CanShowDuel(GameUnit? a, GameUnit? b) => Game.CanDuel(a, b);

    /// <summary>Runs one rules call with its sound cues collected instead of heard; the callback is always put back.</summary>
    private bool Capture(List<string> sounds, Func<bool> command)
    {
        var game = Game;
        var sound = game.Sound;
        game.Sound = sounds.Add;
        try
        {
            return command();
        }
        finally
        {
            game.Sound = sound;
        }
    }
}
