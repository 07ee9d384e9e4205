namespace HalvicMobile.Campaign;

/// <summary>
/// What the campaign screens ask of the battle command screens: the officer inspection, the troop list, the
/// post-move menu and the pending tool. The battle commands install it; without them these ways are closed.
/// </summary>
public interface IBattleLinks
{
    void InspectOfficer(GameUnit unit);

    void ShowTroopList();

    void PostMoveActions();

    void ChooseBattleTool(string itemId);
}
