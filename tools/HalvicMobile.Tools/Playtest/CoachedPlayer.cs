using HalvicMobile.Model.Battle.Tactics;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Dynasty;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// Stages 1 to 3 as a newcomer plays them: doing exactly what the training coach points at, in its
/// order, ending the turn whenever the coach asks although other allies are idle, until the coach's
/// practice note hands the battle over. A stage that does not fit the script shows here as a fault.
/// </summary>
public sealed class CoachedPlayer(HalvicGame game, List<string> faults)
{
    private const string Leader = "yi";
    private const string Supply = "supply";
    private const string Blocker = "training-blocker";
    private const string Ford = "ford-check";

    /// <summary>The field the growth lesson's one point goes to.</summary>
    public const string GrowthField = DynastyFieldIds.Military;

    private int Stage => game.State.stage;

    /// <summary>The preparation lessons: stage 3 equips, opens an officer, spends its one growth point, then departs.</summary>
    public void Prepare()
    {
        game.RecordTrainingStep("purpose");
        if (Stage == 3)
        {
            game.AutoEquipParty();
            game.RecordTrainingStep("equipment-open");
            game.RecordTrainingStep("equipment-reviewed");
            if (game.DynastyPoints != 1)
                faults.Add($"stage 3: the growth lesson expects 1 dynasty point, there are {game.DynastyPoints}");
            game.InvestDynasty(GrowthField);
        }
        game.BeginBattle();
    }

    /// <summary>Follows lessons until the coach asks for the turn to end or hands over; then plays the turn out.</summary>
    public void PlayTurn()
    {
        var turn = game.State.turn;
        while (game.State.phase == GamePhase.Playing && game.GuidedTraining && game.State.turn == turn)
        {
            if (!FollowLesson())
            {
                faults.Add($"stage {Stage} turn {turn}: the coach's lesson could not be followed: {game.State.message}");
                game.FinishTrainingGuide(skipped: true);
            }
        }
        if (game.State.phase == GamePhase.Playing && game.State.turn == turn)
            new BattlePlayer(game).PlayTurn();
    }

    /// <summary>Does what the current lesson asks; false when the command it points at is refused.</summary>
    private bool FollowLesson() => Stage switch
    {
        1 => FirstStage(),
        2 => SecondStage(),
        _ => Practice(),
    };

    private bool FirstStage()
    {
        if (game.Unit(Leader) is not { Alive: true } yi)
            return Practice();
        if (!game.TrainingStep("select"))
            return game.Select(Leader);
        if (!game.TrainingStep("move"))
            return MoveTowards(yi, Math.Min(game.Stage.goalX, yi.x + yi.move), yi.y);
        if (!game.TrainingStep("guard"))
            return game.CanAct(yi) ? game.Select(Leader) && game.Wait(brace: true) : game.EndTurn();
        if (!game.TrainingStep("end-turn"))
            return game.EndTurn();
        return Practice();
    }

    private bool SecondStage()
    {
        var yi = game.Unit(Leader);
        if (!game.TrainingStep("attack") && game.Unit(Blocker) is { Alive: true } blocker && yi != null)
        {
            if (!game.CanAct(yi))
                return game.EndTurn();
            game.Select(Leader);
            return game.InRange(yi, blocker) ? game.Attack(Blocker) : MoveTowards(yi, blocker.x, blocker.y);
        }
        if (!game.RequiredHealingComplete && game.Unit(Supply) is { Alive: true } supply)
        {
            if (!game.CanAct(supply))
                return game.EndTurn();
            return game.Select(Supply) && game.Tactic(Supply, TacticId.Rally);
        }
        var node = game.Stage.nodes?.FirstOrDefault(node => node?.id == Ford);
        if (node == null || game.Has(Ford) || yi == null)
            return Practice();
        if (!game.CanAct(yi))
            return game.EndTurn();
        game.Select(Leader);
        return game.MissionReady(yi, node) ? game.Interact() : MoveTowards(yi, node.x, node.y);
    }

    /// <summary>The practice note: acknowledging it ends the guide for the stage.</summary>
    private bool Practice()
    {
        game.FinishTrainingGuide(skipped: false);
        return true;
    }

    /// <summary>
    /// The coach's move chain: the reachable cell nearest the goal in a straight line, then the
    /// cheapest; when the unit cannot move any more this turn, the coach asks for the turn to end.
    /// </summary>
    private bool MoveTowards(GameUnit unit, int x, int y)
    {
        game.Select(unit.id!);
        if (!game.CanAct(unit) || unit.moved)
            return game.EndTurn();
        var width = game.Width;
        var own = unit.x + unit.y * width;
        var cells = game.Reachable(unit).Where(pair => pair.Key != own)
            .OrderBy(pair => Math.Abs(pair.Key % width - x) + Math.Abs(pair.Key / width - y))
            .ThenBy(pair => pair.Value)
            .ToList();
        if (cells.Count == 0)
            return game.EndTurn();
        return game.BeginMove() && game.Move(cells[0].Key % width, cells[0].Key / width);
    }
}
