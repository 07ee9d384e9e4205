/*
 * Places yi next to the captain, opens the attack confirmation by pointer and chooses the duel
 * there, then checks that yi's action is spent and the duel is recorded.
 */
namespace HalvicMobile.Tests.Command.Commands;

/// <summary>The attack confirmation offers the stage's duel, and the duel replaces the attack.</summary>
public sealed class DuelTests : IDisposable
{
    private readonly BattleTable table = new(6);

    public void Dispose() => table.Dispose();

    [Fact]
    public void TheDuelButtonClosesTheAttackAndStartsTheDuel()
    {
        var rules = table.Rules;
        var yi = table.Unit("yi");
        var captain = table.Unit("captain");
        var (x, y) = (captain.x - 1, captain.y);
        // The cell left of the captain is replaced by the one below when it is occupied or costs
        // yi 9999 or more.
        if (rules.At(x, y) is not null || rules.Cost(yi, x, y) >= 9999)
            (x, y) = (captain.x, captain.y + 1);
        table.Place("yi", x, y);
        Assert.True(rules.CanDuel(yi, captain));
        table.Tap(yi);
        table.Press("command-attack");
        table.Tap(captain);
        Assert.Equal("공격을 확정할까요?", table.DialogTitle);

        table.Click("일기토");

        Assert.True(yi.acted);
        Assert.Contains(rules.State.seen, flag => flag.Contains("gate-captain", StringComparison.Ordinal));
    }
}
