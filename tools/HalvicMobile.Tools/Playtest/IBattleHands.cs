namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// How a chosen battle command is carried out: straight on the rules, or by pressing the screens as a person
/// does. The player decides; the hands only do. Each returns whether the command took effect.
/// </summary>
public interface IBattleHands
{
    bool Select(string unitId);

    /// <summary>Opens the selected unit's move step and moves it to the cell.</summary>
    bool Move(int x, int y);

    bool Attack(string targetId);

    bool Duel(string targetId);

    bool Tactic(string targetId, string tactic);

    bool UseItem(string itemId, string targetId);

    /// <summary>Eats a ration of grain.</summary>
    bool Heal(string unitId);

    /// <summary>Carries out the mission at the selected unit's node.</summary>
    bool Interact();

    bool HwachaAttack(int x, int y);

    /// <summary>Ends the selected unit's action braced.</summary>
    bool Wait();

    bool EndTurn();

    /// <summary>Reads every battle scene that is ready to open.</summary>
    void ReadBeats();
}
