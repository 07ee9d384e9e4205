using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;

namespace HalvicMobile.Battlefield.Camera;

/// <summary>The rectangles of cells the battle camera frames: a side's living units, and the allied command area.</summary>
public static class CommandFrames
{
    /// <summary>Allies this many grid scales (Manhattan) from the anchor belong to the command area.</summary>
    private const int CommandReach = 4;

    /// <summary>The living units of a side with a cell beside them and one and a half above and below; the whole map when none lives.</summary>
    public static Rect TeamBounds(HalvicGame game, int team) =>
        Frame(game.State.units.Where(u => u.team == team && u.Alive).ToList()) ?? new Rect(0, 0, game.Width, game.Height);

    /// <summary>
    /// The allies around the selected ally, else the first leader, else the first ally; carts never anchor or
    /// join it. Without such an ally, the whole allied side.
    /// </summary>
    public static Rect AlliedCommandBounds(HalvicGame game)
    {
        var allies = game.State.units.Where(u => u.team == 0 && u.Alive && u.kind != UnitKind.Cart).ToList();
        if (allies.Count == 0)
            return TeamBounds(game, 0);
        var selected = game.Selected;
        var anchor = allies.FirstOrDefault(u => u == selected) ?? allies.FirstOrDefault(u => u.leader) ?? allies[0];
        return Frame(allies.Where(u => HalvicGame.Distance(u, anchor) <= CommandReach * game.Scale).ToList())!.Value;
    }

    private static Rect? Frame(List<GameUnit> units)
    {
        if (units.Count == 0)
            return null;
        float left = units.Min(u => u.x) - 1, top = units.Min(u => u.y) - 1.5f;
        float right = units.Max(u => u.x) + 2, bottom = units.Max(u => u.y) + 2.5f;
        return Rect.FromEdges(left, top, right, bottom);
    }
}
