using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>Where a rocket cart may aim, what its volley covers and what it would do.</summary>
public sealed partial class HalvicGame
{
    /// <summary>Carts do not fire at cells this close.</summary>
    private const int HwachaMinimumDistance = 3;

    public static bool IsHwacha(GameUnit? unit) => unit?.kind == UnitKind.Hwacha;

    public bool HwachaAimValid(GameUnit? cart, int x, int y)
    {
        if (!IsHwacha(cart) || !cart!.Alive || !OnBoard(x, y) || cart.reloadTurns > 0)
            return false;
        if (Cost(x, y) > TerrainLetter.Impassable - 1)
            return false;
        var d = Manhattan(cart.x, cart.y, x, y);
        return d >= HwachaMinimumDistance && d <= cart.range && ClearLine(cart.x, cart.y, x, y);
    }

    /// <summary>The aim cell, then its neighbours on the board.</summary>
    public IEnumerable<int> HwachaArea(int x, int y)
    {
        if (!OnBoard(x, y))
            yield break;
        yield return x + y * Width;
        foreach (var cell in Neighbors(x, y))
            yield return cell;
    }

    /// <summary>The predicted hits: full strength on the aim cell, 60 % on its neighbours.</summary>
    public List<HwachaHit> HwachaPreview(GameUnit? cart, int x, int y)
    {
        var hits = new List<HwachaHit>();
        if (!HwachaAimValid(cart, x, y))
            return hits;
        var width = Width;
        var aim = x + y * width;
        foreach (var cell in HwachaArea(x, y))
        {
            var unit = At(cell % width, cell / width);
            if (unit == null || unit.team == cart!.team || Distance(unit, cart) < HwachaMinimumDistance || !ClearShot(cart, unit))
                continue;
            var percent = cell == aim ? 100 : 60;
            var damage = Math.Min(unit.hp, Math.Max(1, percent * DamageBeforeLimit(cart, unit) / 100));
            var after = CopyUnit(unit);
            after.hp = Math.Max(0, after.hp - damage);
            hits.Add(new HwachaHit { before = CopyUnit(unit), after = after, damage = damage });
        }
        return hits;
    }
}
