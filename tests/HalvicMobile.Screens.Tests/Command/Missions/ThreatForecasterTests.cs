/*
 * Checks the forecast of damage a unit would take in the coming enemy turn, and the warning text
 * made from it. The shared setup puts an ally beside an enemy, so a strike is certain to be
 * predicted. The forecaster reads the live game through a function but must leave it untouched,
 * and it keeps a result until Clear is called.
 */
using HalvicMobile.Command.Missions;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Tests.Battlefield;

namespace HalvicMobile.Tests.Command.Missions;

public sealed class ThreatForecasterTests
{
    /// <summary>A later battle (a copy of the third) with the swordsman "cho" standing right beside the enemy swordsman "e1".</summary>
    private static (HalvicGame Game, GameUnit Cho) BesideAnEnemy()
    {
        var game = StageGames.At(StageGames.PastTheShipped);
        game.State.phase = "playing";
        var cho = game.Unit("cho")!;
        (cho.x, cho.y) = (7, 3);
        return (game, cho);
    }

    [Fact]
    public void TheEnemyTurnIsPlayedOnACopyAndCachedUntilCleared()
    {
        var (game, cho) = BesideAnEnemy();
        // The saved form is compared again after forecasting, which would reveal any change the
        // simulated turn made to the real game.
        var before = game.Save();
        var forecaster = new ThreatForecaster(() => game);

        var forecast = forecaster.ForecastThreat(cho, cho.x, cho.y);

        // The swordsman beside it and the archer in range both strike.
        Assert.True(forecast.damage > 0);
        Assert.Equal(2, forecast.attackers);
        // Reference identity, not equality, proves the cache: the same object comes back until
        // Clear, and a new one after it.
        Assert.Same(forecast, forecaster.ForecastThreat(cho, cho.x, cho.y));
        Assert.Equal(before, game.Save());
        forecaster.Clear();
        Assert.NotSame(forecast, forecaster.ForecastThreat(cho, cho.x, cho.y));
    }

    [Fact]
    public void TheWarningSaysRetreatWhenTheDamageReachesTheUnitsStrength()
    {
        var (game, cho) = BesideAnEnemy();
        var forecaster = new ThreatForecaster(() => game);
        var (damage, attackers) = forecaster.ForecastThreat(cho, cho.x, cho.y);

        // Tests the boundary from both sides: damage equal to the strength means retreat, and one
        // point more strength is a mere caution. With damage 12, strength 12 warns of retreat and
        // 13 does not.
        cho.hp = damage;
        Assert.StartsWith("퇴각 위험 · " + cho.name + "에 현 배치 기준 적 " + attackers + "개 부대 / 적 턴 예상 피해 " + damage + " (병력 " + damage + ")", forecaster.ThreatText(cho, cho.x, cho.y), StringComparison.Ordinal);
        cho.hp = damage + 1;
        Assert.StartsWith("주의 · ", forecaster.ThreatText(cho, cho.x, cho.y), StringComparison.Ordinal);
    }

    [Fact]
    public void ALongBattleWhoseSaveTheLoaderRefusesHasAnEmptyForecast()
    {
        var (game, cho) = BesideAnEnemy();
        // No turn limit combined with turn 101 gives a save the loader refuses, so no copy can be
        // played; the result is the empty forecast and an empty text, not an exception.
        game.Stage.turnLimit = 0;
        game.State.turn = 101;
        var forecaster = new ThreatForecaster(() => game);

        Assert.Equal(ThreatForecast.None, forecaster.ForecastThreat(cho, cho.x, cho.y));
        Assert.Equal("", forecaster.ThreatText(cho, cho.x, cho.y));
    }

    [Fact]
    public void NoForecastIsMadeForEnemiesTheFallenOrOutsidePlay()
    {
        var (game, cho) = BesideAnEnemy();
        var forecaster = new ThreatForecaster(() => game);

        Assert.Equal(ThreatForecast.None, forecaster.ForecastThreat(game.Unit("e1"), 7, 3));
        Assert.Equal(ThreatForecast.None, forecaster.ForecastThreat(null, 7, 3));
        game.State.phase = "result";
        Assert.Equal(ThreatForecast.None, forecaster.ForecastThreat(cho, cho.x, cho.y));
        // Play is restored so that the last case depends on the zero strength alone.
        game.State.phase = "playing";
        cho.hp = 0;
        Assert.Equal(ThreatForecast.None, forecaster.ForecastThreat(cho, cho.x, cho.y));
    }
}
