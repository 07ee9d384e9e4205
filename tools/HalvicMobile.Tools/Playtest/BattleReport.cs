using System.Globalization;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Playtest;

/// <summary>One battle measured from its start: as the campaign played it, and replayed other ways.</summary>
/// <param name="Seeds">Wins over the other random seeds.</param>
/// <param name="Bare">The battle with no preparation: no gear, no supplies, no growth, the formation as it stands.</param>
/// <param name="Idle">The battle of an army that only ends turns; null where nobody may idle or nobody fights.</param>
/// <param name="Scale">The largest enemy strength, as a multiple, the player still won at; 0 when not even the battle as built.</param>
public sealed record BattleMeasure(
    StageRow Row, string Shape, int Seeds, BattleOutcome Bare, BattleOutcome? Idle, double Scale, int AllyLevel, int EnemyLevel, int Enemies);

/// <summary>
/// "playtest --report": every battle of the campaign measured for how hard it is and how it is built, the means by act
/// beneath, then how many battles meet the campaign's bars and every shape by goal.
/// </summary>
public static class BattleReport
{
    public const int OtherSeeds = 12;

    /// <summary>The enemy strengths tried in turn above the battle as built; the first loss ends the climb.</summary>
    private static readonly double[] Scales = [1.25, 1.5, 1.75, 2, 2.5, 3];

    /// <summary>The first stage of each act, and one past the last.</summary>
    private static readonly int[] ActStarts = [1, 21, 41, 61, 81, 101, 126];

    /// <summary>From this stage on an army that stands still must be hurt and lose.</summary>
    private const int PressureFrom = 4;

    /// <summary>From this stage on preparation must decide battles.</summary>
    private const int PreparationFrom = 61;

    public static IEnumerable<BattleMeasure> Measure(GameCatalog catalog, GameHost host, IReadOnlyList<StageRow> rows, IReadOnlyDictionary<int, string> starts)
    {
        var scaled = Scales.Select(scale => Scaled(catalog, scale)).ToArray();
        foreach (var row in rows)
        {
            if (row.Goal == BattleGoal.Story || !starts.TryGetValue(row.Number, out var save))
                continue;
            var stage = catalog.stages!.First(candidate => candidate.number == row.Number);
            var seeds = Enumerable.Range(1, OtherSeeds).Count(seed => Replay(catalog, host, save, seed, prepared: true, 1).Won);
            var bare = Replay(catalog, host, save, 0, prepared: false, 1);
            var idle = IdlePlayer.Play(catalog, host, save);
            var scale = row.Won ? 1.0 : 0;
            for (var i = 0; row.Won && i < Scales.Length && Replay(scaled[i], host, save, 0, prepared: true, Scales[i]).Won; i++)
                scale = Scales[i];
            var (allyLevel, enemyLevel, enemies) = Levels(catalog, host, save, stage);
            yield return new BattleMeasure(row, BattleShape.Of(stage), seeds, bare, idle, scale, allyLevel, enemyLevel, enemies);
        }
    }

    /// <summary>The battle replayed from its start by the rules player, with another seed, unprepared or against stronger enemies.</summary>
    private static BattleOutcome Replay(GameCatalog catalog, GameHost host, string save, int seed, bool prepared, double scale)
    {
        var game = new HalvicGame(catalog, host);
        game.Load(save);
        if (seed != 0)
            game.State.randomState = unchecked((game.State.randomState + (seed * 104729)) & 0x7fffffff);
        if (scale != 1)
        {
            foreach (var enemy in game.State.units.Where(unit => unit.team == 1))
                Strengthen(enemy, scale);
        }
        while (game.State.phase == GamePhase.Intro)
            game.AdvanceDialogue();
        var faults = new List<string>();
        if (!prepared)
            Strip(game);
        if (game.State.phase == GamePhase.Preparation && game.GuidedTraining)
            new CoachedPlayer(game, faults).Prepare();
        else if (game.State.phase == GamePhase.Preparation && prepared)
            CampaignPlayer.Prepare(game);
        else if (game.State.phase == GamePhase.Preparation)
            game.BeginBattle();
        return BattleRun.Play(game, played =>
        {
            if (played.GuidedTraining)
                new CoachedPlayer(played, faults).PlayTurn();
            else
                new BattlePlayer(played).PlayTurn();
            return played;
        }).Outcome;
    }

    /// <summary>Takes off every worn item and empties the packs of healing.</summary>
    private static void Strip(HalvicGame game)
    {
        foreach (var unit in game.State.units.Where(unit => unit.team == 0 && unit.hp > 0 && unit.id != null).ToList())
        {
            foreach (var slot in Progression.Items.ItemSlot.Worn)
                game.Equip(unit.id!, slot, null);
        }
        foreach (var stock in game.State.inventory)
        {
            if (game.Item(stock.id) is { slot: "consumable" })
                stock.count = 0;
        }
    }

    private static void Strengthen(GameUnit enemy, double scale)
    {
        enemy.maxHp = (int)Math.Round(enemy.maxHp * scale);
        enemy.hp = (int)Math.Round(enemy.hp * scale);
        enemy.attack = (int)Math.Round(enemy.attack * scale);
        enemy.baseAttack = (int)Math.Round(enemy.baseAttack * scale);
        enemy.baseMaxHp = (int)Math.Round(enemy.baseMaxHp * scale);
    }

    /// <summary>A copy of the catalog whose enemies and arrivals hit harder and last longer by the scale.</summary>
    private static GameCatalog Scaled(GameCatalog catalog, double scale)
    {
        var copy = GameJson.Copy(catalog);
        foreach (var stage in copy.stages ?? [])
        {
            foreach (var unit in (stage.units ?? []).Where(unit => unit?.team == 1))
                Strengthen(unit!, scale);
            foreach (var wave in stage.reinforcements ?? [])
            {
                if (wave?.unit is { team: 1 } unit)
                    Strengthen(unit, scale);
            }
        }
        return copy;
    }

    /// <summary>The deployed party's mean level after its preparation, the enemies' with every arrival, and their number.</summary>
    private static (int Ally, int Enemy, int Enemies) Levels(GameCatalog catalog, GameHost host, string save, GameStage stage)
    {
        var game = new HalvicGame(catalog, host);
        game.Load(save);
        var allies = game.State.units.Where(unit => unit.team == 0 && unit.deployed && unit.hp > 0).ToList();
        var enemies = game.State.units.Where(unit => unit.team == 1 && unit.hp > 0 && unit.attack > 0)
            .Concat((stage.reinforcements ?? []).Select(wave => wave?.unit).OfType<GameUnit>().Where(unit => unit.team == 1 && unit.attack > 0))
            .ToList();
        static int Mean(List<GameUnit> units) => units.Count == 0 ? 0 : (int)Math.Round(units.Average(unit => unit.level));
        return (Mean(allies), Mean(enemies), enemies.Count);
    }

    public static IEnumerable<string> Lines(IReadOnlyList<BattleMeasure> measures)
    {
        var shapes = measures.GroupBy(measure => measure.Shape).OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select((group, index) => (group.Key, Id: "S" + (index + 1).ToString("00", CultureInfo.InvariantCulture)))
            .ToDictionary(pair => pair.Key, pair => pair.Id, StringComparer.Ordinal);
        yield return "stage goal            shape turns  share lost hurt  low  seeds unprepared      idle            scale  level   foes";
        foreach (var measure in measures)
            yield return Line(measure, shapes[measure.Shape]);
        yield return "";
        yield return "means by act      battles  hurt  turn share  low  seeds  unprepared lost  idle hurt  scale  level";
        for (var act = 0; act + 1 < ActStarts.Length; act++)
        {
            var inAct = measures.Where(measure => measure.Row.Number >= ActStarts[act] && measure.Row.Number < ActStarts[act + 1]).ToList();
            if (inAct.Count > 0)
                yield return ActLine(ActStarts[act], ActStarts[act + 1] - 1, inAct);
        }
        yield return "";
        foreach (var line in Bars(measures, shapes))
            yield return line;
        yield return "";
        yield return "shapes by goal";
        foreach (var goal in measures.GroupBy(measure => measure.Row.Goal).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var ofGoal = goal.GroupBy(measure => measure.Shape).OrderByDescending(group => group.Count()).ThenBy(group => group.Key, StringComparer.Ordinal).ToList();
            yield return $"{goal.Key}: {goal.Count()} battles, {ofGoal.Count} shapes";
            foreach (var shape in ofGoal)
                yield return $"  {shapes[shape.Key]} x{shape.Count(),-2} {shape.Key}  ({string.Join(" ", shape.Select(measure => measure.Row.Number))})";
        }
    }

    private static string Line(BattleMeasure measure, string shape)
    {
        var row = measure.Row;
        var turns = row.TurnLimit > 0 ? $"{row.TurnsUsed}/{row.TurnLimit}" : $"{row.TurnsUsed}/-";
        var share = row.TurnLimit > 0 ? $"{TurnShare(row)}%" : "-";
        var idle = measure.Idle is { } run ? $"{(run.Won ? "WON" : "lost")} hurt {run.Damage}%" : "-";
        var result = row.Won ? "" : "  LOST: " + row.Reason;
        return FormattableString.Invariant(
            $"{row.Number,5} {row.Goal,-15} {shape,-5} {turns,-6} {share,-5}  {row.AlliesLost,-3} {row.Damage,3}% {row.LowestCritical,3}%  {measure.Seeds,2}/{OtherSeeds} {Outcome(measure.Bare),-15} {idle,-15} {measure.Scale,5:0.00}  {measure.AllyLevel,2}/{measure.EnemyLevel,-2}  {measure.Enemies,3}{result}");
    }

    private static string Outcome(BattleOutcome outcome) => $"{(outcome.Won ? "won" : "LOST")} hurt {outcome.Damage}%";

    private static int TurnShare(StageRow row) => row.TurnLimit > 0 ? row.TurnsUsed * 100 / row.TurnLimit : 0;

    private static string ActLine(int first, int last, List<BattleMeasure> act)
    {
        var limited = act.Where(measure => measure.Row.TurnLimit > 0).ToList();
        var idle = act.Where(measure => measure.Idle != null).ToList();
        return FormattableString.Invariant(
            $"{first,3}-{last,-3}          {act.Count,3}  {act.Average(measure => measure.Row.Damage),4:0}  {(limited.Count == 0 ? 0 : limited.Average(measure => TurnShare(measure.Row))),6:0}%    {act.Average(measure => measure.Row.LowestCritical),3:0}%  {act.Average(measure => measure.Seeds),5:0.0}  {act.Count(measure => !measure.Bare.Won),3} of {act.Count,-3}      {(idle.Count == 0 ? 0 : idle.Average(measure => measure.Idle!.Damage)),4:0}%  {act.Average(measure => measure.Scale),5:0.00}  {act.Average(measure => measure.AllyLevel),4:0.0}/{act.Average(measure => measure.EnemyLevel),-4:0.0}");
    }

    /// <summary>How many battles meet each bar of the campaign, naming those that miss it.</summary>
    private static IEnumerable<string> Bars(IReadOnlyList<BattleMeasure> measures, Dictionary<string, string> shapes)
    {
        static string Names(IEnumerable<BattleMeasure> missed) => string.Join(" ", missed.Select(measure => measure.Row.Number));
        var common = measures.GroupBy(measure => measure.Shape).Where(group => group.Count() > 8).ToList();
        yield return $"shapes: {shapes.Count}; used by more than 8 battles: {common.Count} {string.Join(" ", common.Select(group => shapes[group.Key] + " x" + group.Count()))}";
        var few = measures.GroupBy(measure => measure.Row.Goal)
            .Where(goal => goal.Select(measure => measure.Shape).Distinct().Count() < 3).Select(goal => goal.Key).ToList();
        yield return $"goal kinds with fewer than 3 shapes: {few.Count} {string.Join(" ", few)}";
        var pressured = measures.Where(measure => measure.Row.Number >= PressureFrom).ToList();
        var unhurt = pressured.Where(measure => measure.Idle is not { Damage: > 0, Won: false }).ToList();
        yield return $"from stage {PressureFrom}, idle army not both hurt and beaten: {unhurt.Count} of {pressured.Count}  {Names(unhurt)}";
        var paced = measures.Where(measure => measure.Row.TurnLimit > 0 && TurnShare(measure.Row) is >= 50 and <= 90).ToList();
        yield return $"won in 50-90 % of the turn limit: {paced.Count} of {measures.Count}  outside: {Names(measures.Except(paced))}";
        var unfair = measures.Where(measure => measure.Seeds < 10).ToList();
        yield return $"won in fewer than 10 of {OtherSeeds} other seeds: {unfair.Count}  {Names(unfair)}";
        var late = measures.Where(measure => measure.Row.Number >= PreparationFrom).ToList();
        var decided = late.Where(measure => !measure.Bare.Won && measure.Row.Won).ToList();
        yield return $"from stage {PreparationFrom}, lost unprepared and won prepared: {decided.Count} of {late.Count}";
        var hardest = measures.OrderByDescending(measure => measure.Row.Damage).Take(3).ToList();
        yield return $"most hurt: {string.Join(", ", hardest.Select(measure => $"{measure.Row.Number} {measure.Row.Damage}%"))}";
    }
}
