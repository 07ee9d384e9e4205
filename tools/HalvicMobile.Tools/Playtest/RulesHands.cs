/*
 * Forwards the battle commands to one shared game and hands back its own answer, so a refusal is
 * just false, with no fault recorded as PointerHands does.
 */
using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Playtest;

/// <summary>Commands given straight to the rules, with every ready battle scene tapped through.</summary>
public sealed class RulesHands(HalvicGame game) : IBattleHands
{
    public bool Select(string unitId) => game.Select(unitId);

    /// <summary>
    /// When BeginMove refuses, &amp;&amp; stops before Move and the result is false.
    /// </summary>
    public bool Move(int x, int y) => game.BeginMove() && game.Move(x, y);

    public bool Attack(string targetId) => game.Attack(targetId);

    public bool Duel(string targetId) => game.Duel(targetId);

    public bool Tactic(string targetId, string tactic) => game.Tactic(targetId, tactic);

    public bool UseItem(string itemId, string targetId) => game.UseItem(itemId, targetId);

    public bool Heal(string unitId) => game.Heal(unitId);

    public bool Interact() => game.Interact();

    public bool HwachaAttack(int x, int y) => game.HwachaAttack(x, y);

    public bool Wait() => game.Wait(brace: true);

    public bool EndTurn() => game.EndTurn();

    public void ReadBeats()
    {
        // A null scene list counts as empty.
        foreach (var beat in game.Stage.storyBeats ?? [])
        {
            // Only a scene that BeginBattleStory has just opened is skipped through; null entries
            // and refused scenes are passed over.
            if (beat != null && game.BeginBattleStory(beat))
                game.AdvanceBattleStory(skip: true);
        }
    }
}
