using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile.Presentation;

/// <summary>
/// A rocket-cart volley made ready on the third stage's board, the one the bench times, the shots picture and
/// the screen tests fire: the stage's cart turned rocket cart, with two enemies four and five cells ahead of it.
/// </summary>
public static class VolleyStaging
{
    /// <summary>
    /// Arms and selects the cart and lines the enemies up before it; the cell its aim fires on, as the aim
    /// dialog's button would have it. The page still has to be rebuilt to show the new board.
    /// </summary>
    public static (int X, int Y) AimCartAtTwoEnemies(HalvicGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var cart = game.Unit("cart") ?? throw new InvalidOperationException("The stage has no cart to fire.");
        (cart.kind, cart.range, cart.attack) = (UnitKind.Hwacha, 7, 14);
        var (first, second) = (game.Unit("e1")!, game.Unit("e2")!);
        (first.x, first.y, second.x, second.y) = (cart.x + 4, cart.y, cart.x + 5, cart.y);
        game.State.selected = cart.id ?? "";
        return (first.x, first.y);
    }
}
