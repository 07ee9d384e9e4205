using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Dynasty;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// Starts a new campaign and plays it in order with a person's commands only, saving and reloading
/// after every turn. Stops at the first lost battle.
/// </summary>
public sealed class CampaignPlayer(GameCatalog catalog, GameHost host)
{
    /// <summary>A battle that runs past this many turns is taken as stuck rather than played on.</summary>
    private const int TurnCeiling = 150;

    /// <summary>Called with each stage's number and its save at the stage's start.</summary>
    public Action<int, string>? StageStarted { get; init; }

    /// <summary>What went wrong on the way: saves that did not load back to themselves, lessons that could not be followed.</summary>
    public List<string> Faults { get; } = [];

    public IEnumerable<StageRow> Play()
    {
        var game = new HalvicGame(catalog, host);
        while (game.State.phase != GamePhase.Completed)
        {
            var number = game.State.stage;
            StageStarted?.Invoke(number, game.Save());
            (game, var row) = PlayStage(game);
            yield return row;
            if (!row.Won || (game.State.stage == number && game.State.phase != GamePhase.Completed))
                yield break;
        }
    }

    /// <summary>One stage from its opening to the next stage's start; the row says how it went.</summary>
    private (HalvicGame Game, StageRow Row) PlayStage(HalvicGame game)
    {
        var number = game.State.stage;
        while (game.State.phase == GamePhase.Intro)
            game.AdvanceDialogue();
        if (game.State.phase == GamePhase.Preparation && game.GuidedTraining)
            new CoachedPlayer(game, Faults).Prepare();
        else if (game.State.phase == GamePhase.Preparation)
            Prepare(game);
        if (game.State.phase == GamePhase.Playing && game.Stage.kind == "story")
            Choose(game);
        var damage = 0;
        while (game.State.phase == GamePhase.Playing && game.State.turn <= TurnCeiling)
        {
            var before = AllyHealth(game);
            if (game.GuidedTraining)
                new CoachedPlayer(game, Faults).PlayTurn();
            else
                new BattlePlayer(game).PlayTurn();
            damage += before.Sum(pair => Math.Max(0, pair.Value - AllyHealth(game).GetValueOrDefault(pair.Key)));
            game = Reloaded(game);
        }
        if (game.State.phase != GamePhase.Result)
            return (game, Row(game, false, "stuck in phase " + game.State.phase + ": " + game.State.message));
        var row = Row(game, game.State.won, game.State.result) with { Damage = Percent(damage, game) };
        if (!row.Won)
            return (game, row);
        game.ReadClosing();
        while (game.State.phase == GamePhase.Outro && game.State.stage == number)
            game.AdvanceDialogue();
        return (game, row);
    }

    /// <summary>Grows the dynasty, promotes, stocks up on healing tools, lets the army equip itself and marches out.</summary>
    public static void Prepare(HalvicGame game)
    {
        Arm(game);
        game.BeginBattle();
    }

    /// <summary>
    /// Everything of the preparation but the march out. Each officer rises one tier a preparation; one already
    /// promoted in this preparation, by its own screen, is not promoted again.
    /// </summary>
    public static void Arm(HalvicGame game, IReadOnlySet<string>? promoted = null)
    {
        foreach (var field in InvestmentOrder)
        {
            while (game.CanInvestDynastyField(field) && game.InvestDynasty(field))
            {
            }
        }
        foreach (var unit in game.State.units.Where(unit => unit.team == 0 && promoted?.Contains(unit.id!) != true).ToList())
            game.Promote(unit.id!);
        foreach (var tool in game.Items().items ?? [])
        {
            if (tool.slot == "consumable" && tool.heal > 0 && game.Tradable(tool))
            {
                while (game.ItemCount(tool.id) < 2 && game.State.gold >= game.Price(tool) + 200 && game.Buy(tool.id))
                {
                }
            }
        }
        game.AutoEquipParty();
    }

    /// <summary>The first choice of every group and every ungrouped choice, in the order written.</summary>
    private static void Choose(HalvicGame game)
    {
        foreach (var choice in game.Stage.choices ?? [])
        {
            if (choice?.id != null && !game.ChoiceLocked(choice) && game.State.phase == GamePhase.Playing)
                game.StoryChoice(choice.id);
        }
    }

    private HalvicGame Reloaded(HalvicGame game)
    {
        var saved = game.Save();
        var fresh = new HalvicGame(catalog, host);
        fresh.Load(saved);
        if (fresh.Save() != saved)
            Faults.Add($"stage {game.State.stage} turn {game.State.turn}: the loaded save writes a different text");
        return fresh;
    }

    /// <summary>Hit points of every ally on the field, by id.</summary>
    private static Dictionary<string, int> AllyHealth(HalvicGame game) =>
        game.State.units.Where(unit => unit.team == 0 && unit.deployed && unit.id != null)
            .GroupBy(unit => unit.id!).ToDictionary(group => group.Key, group => group.First().hp, StringComparer.Ordinal);

    /// <summary>Damage taken as a share of the allies' whole strength.</summary>
    private static int Percent(int damage, HalvicGame game)
    {
        var strength = game.State.units.Where(unit => unit.team == 0 && unit.deployed).Sum(unit => unit.maxHp);
        return strength == 0 ? 0 : damage * 100 / strength;
    }

    private static StageRow Row(HalvicGame game, bool won, string reason)
    {
        var stage = game.Stage;
        var lost = game.State.units.Count(unit => unit.team == 0 && unit.deployed && unit.hp <= 0);
        return new StageRow(stage.number, stage.goal ?? "", game.State.turn, stage.turnLimit, lost, won, reason);
    }

    private static readonly string[] InvestmentOrder =
    [
        DynastyFieldIds.Military, DynastyFieldIds.Civil, DynastyFieldIds.Logistics,
        DynastyFieldIds.Mobility, DynastyFieldIds.Scholarship, DynastyFieldIds.Recon,
    ];
}
