/*
 * Makes catalog units from an id, kind, team and cell, filling the other stats with fixed values.
 */
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tests.Fixtures;

/// <summary>Catalog units with every field a save must hold in range, by kind.</summary>
public static class FixtureUnits
{
    /// <summary>
    /// Kind changes three stats: support, cart and target have no attack, cavalry moves 6, and bow
    /// and hwacha reach 3. Any other kind, even an unknown one, gets attack 6, move 4 and range 1.
    /// </summary>
    public static GameUnit Make(string id, string kind, int team, int x, int y) => new()
    {
        id = id,
        name = id,
        kind = kind,
        portrait = id,
        x = x,
        y = y,
        team = team,
        hp = 20,
        maxHp = 20,
        attack = kind is "support" or "cart" or "target" ? 0 : 6,
        defense = 3,
        move = kind == "cavalry" ? 6 : 4,
        range = kind is "bow" or "hwacha" ? 3 : 1,
        aggro = 99,
        morale = 100,
        strength = 50,
        intelligence = 50,
        leadership = 50,
        strategy = 10,
        maxStrategy = 20,
    };

    /// <summary>
    /// Team 0 is the player's side and team 1 the enemy's.
    /// </summary>
    public static GameUnit Ally(string id, int x, int y, string kind = "sword") => Make(id, kind, 0, x, y);

    public static GameUnit Enemy(string id, int x, int y, string kind = "sword") => Make(id, kind, 1, x, y);
}
