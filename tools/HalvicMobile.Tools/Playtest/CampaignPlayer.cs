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
        (game, var outcome) = BattleRun.Play(game, played =>
        {
            if (played.GuidedTraining)
                new CoachedPlayer(played, Faults).PlayTurn();
            else
                new BattlePlayer(played).PlayTurn();
            return Reloaded(played);
        });
        var row = Row(game, outcome);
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

    private static StageRow Row(HalvicGame game, BattleOutcome outcome)
    {
        var stage = game.Stage;
        return new StageRow(stage.number, stage.goal ?? "", outcome.Turns, stage.turnLimit, outcome.Lost, outcome.Won, outcome.Reason)
        {
            Damage = outcome.Damage,
            LowestCritical = outcome.LowestCritical,
        };
    }

    private static readonly string[] InvestmentOrder =
    [
        DynastyFieldIds.Military, DynastyFieldIds.Civil, DynastyFieldIds.Logistics,
        DynastyFieldIds.Mobility, DynastyFieldIds.Scholarship, DynastyFieldIds.Recon,
    ];
}
