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

    /// <summary>Save texts that did not load back to themselves, with the stage and turn they came from.</summary>
    public List<string> ReloadFaults { get; } = [];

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
        if (game.State.phase == GamePhase.Preparation)
            Prepare(game);
        if (game.State.phase == GamePhase.Playing && game.Stage.kind == "story")
            Choose(game);
        while (game.State.phase == GamePhase.Playing && game.State.turn <= TurnCeiling)
        {
            new BattlePlayer(game).PlayTurn();
            game = Reloaded(game);
        }
        if (game.State.phase != GamePhase.Result)
            return (game, Row(game, false, "stuck in phase " + game.State.phase + ": " + game.State.message));
        var row = Row(game, game.State.won, game.State.result);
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
        foreach (var field in InvestmentOrder)
        {
            while (game.CanInvestDynastyField(field) && game.InvestDynasty(field))
            {
            }
        }
        foreach (var unit in game.State.units.Where(unit => unit.team == 0).ToList())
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
        game.BeginBattle();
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
            ReloadFaults.Add($"stage {game.State.stage} turn {game.State.turn}: the loaded save writes a different text");
        return fresh;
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
