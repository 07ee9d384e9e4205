using System.Globalization;
using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile.Command.Missions;

/// <summary>
/// Forecasts the enemy's coming turn by playing it on a scratch copy of the game and counting the attacks
/// that land on the ally. One forecast costs a whole enemy phase, so results are kept per unit and cell
/// until the board is drawn again.
/// </summary>
internal sealed class ThreatForecaster(Func<HalvicGame> game)
{
    private const string AttackEvent = "attack";

    private readonly Dictionary<string, ThreatForecast> threatForecasts = new(StringComparer.Ordinal);

    /// <summary>Forgets every forecast; the battle page calls it at each build, as positions may have changed.</summary>
    public void Clear() => threatForecasts.Clear();

    public ThreatForecast ForecastThreat(GameUnit? unit, int x, int y)
    {
        var live = game();
        if (unit is not { team: 0, Alive: true } || live.State.phase != GamePhase.Playing || live.Stage.kind == BattleGoal.StoryKind)
            return ThreatForecast.None;
        var key = unit.id + ":" + x.ToString(CultureInfo.InvariantCulture) + ":" + y.ToString(CultureInfo.InvariantCulture);
        if (threatForecasts.TryGetValue(key, out var cached))
            return cached;
        if (Scratch(live) is not { } scratch || scratch.Unit(unit.id) is not { } copy)
            return ThreatForecast.None;
        if ((copy.x != x || copy.y != y) && !(scratch.Select(copy.id!) && scratch.BeginMove() && scratch.Move(x, y)))
            return ThreatForecast.None;
        var damage = 0;
        var attackers = new HashSet<string>(StringComparer.Ordinal);
        scratch.FieldEvent = e =>
        {
            if (e.kind == AttackEvent && e.actor is { team: 1 } actor && e.target?.id == unit.id)
            {
                damage += e.damage;
                attackers.Add(actor.id ?? "");
            }
        };
        scratch.EndTurn();
        var forecast = new ThreatForecast(damage, attackers.Count);
        threatForecasts[key] = forecast;
        return forecast;
    }

    /// <summary>
    /// A silent copy of the game, or none when its own save does not load again: a state the loader refuses
    /// (a long battle past the loader's turn limit, say) has no forecast rather than a failing dialog.
    /// </summary>
    private static HalvicGame? Scratch(HalvicGame live)
    {
        var scratch = new HalvicGame(live.Catalog, live.Host);
        try
        {
            scratch.Load(live.Save());
        }
        catch (ArgumentException)
        {
            return null;
        }
        return scratch;
    }

    /// <summary>One warning line for the move confirmation; empty when nothing is forecast to hit.</summary>
    public string ThreatText(GameUnit unit, int x, int y)
    {
        var f = ForecastThreat(unit, x, y);
        if (f.damage <= 0)
            return "";
        return (f.damage < unit.hp ? "주의 · " : "퇴각 위험 · ") + unit.name + "에 현 배치 기준 적 " + MissionTexts.Number(f.attackers)
            + "개 부대 / 적 턴 예상 피해 " + MissionTexts.Number(f.damage) + " (병력 " + MissionTexts.Number(unit.hp) + ")";
    }
}
