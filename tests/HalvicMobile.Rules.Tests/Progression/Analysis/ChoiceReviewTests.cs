using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Progression.Analysis;

public sealed class ChoiceReviewTests
{
    /// <summary>
    /// Stage 3 (stage 2 is repaired on every load): a wounded commander beside a medic who can still rally, and a brute who will strike the
    /// commander down in the enemy phase unless something changes.
    /// </summary>
    internal static HalvicGame Doomed(IMonotonicClock? clock = null, Action<GameUnit>? commander = null)
    {
        var catalog = new CatalogBuilder().Size(8, 4)
            .FillTo(2)
            .Battle(s => s.Map("........", "........", "........", "........")
                .Ally("yi", 0, 0, u =>
                {
                    u.leader = true;
                    u.hp = 9;
                    commander?.Invoke(u);
                })
                .Ally("medic", 0, 1, kind: "support")
                .Enemy("brute", 1, 0, u => (u.attack, u.hp, u.maxHp) = (16, 40, 40))
                .Goal("defeat").With(stage => (stage.targetId, stage.turnLimit) = ("brute", 20)))
            .Build();
        // A still clock unless a test asks for another: the review's budget must not depend on the machine's load.
        var game = new HalvicGame(catalog, new GameHost { Clock = clock ?? new StillClock() });
        game.StartStage(3, false);
        game.FinishIntro();
        Assert.True(game.BeginBattle());
        return game;
    }

    [Fact]
    public void ALossInTheEnemyPhaseIsReplayedWithTheRallyFirst()
    {
        var game = Doomed();
        game.EndTurn();

        Assert.Equal(("result", false), (game.State.phase, game.State.won));
        var evidence = game.State.battleAnalysis!.evidence!;
        Assert.Equal(("critical", "yi"), (evidence.cause, evidence.subjectId));
        var window = evidence.windows.Single(w => w.unitId == "yi");
        Assert.Contains(window.choices, c => c.kind == "guard");
        Assert.Equal("verified", evidence.choiceReviewStatus);
        Assert.Equal("rally", evidence.choiceTrials[0].kind);
        Assert.Equal(window.choices.Count, evidence.choiceTrials.Count);

        // The result screen's save loads again and saves to the same text.
        var save = game.Save();
        var fresh = new HalvicGame(game.Catalog);
        fresh.Load(save);
        Assert.Equal(save, fresh.Save());
        Assert.NotEqual("", fresh.BattleAnalysisDiagnosis(fresh.BattleAnalysisView()).suggestion);
    }

    /// <summary>
    /// A hold stage whose required healer is its own healing target: in the rally trial the healing is
    /// done and the hold is won although the healer still falls. Such a trial must not be stored, or
    /// the save of this defeat could never be loaded.
    /// </summary>
    [Fact]
    public void AWinInWhichTheSubjectFallsIsNotStored()
    {
        var catalog = new CatalogBuilder().Size(8, 4).FillTo(2)
            .Battle(s => s.Map("........", "........", "........", "........")
                .Ally("yi", 7, 3, u => u.leader = true)
                .Ally("medic", 0, 0, u => (u.hp, u.leadership) = (8, 70), kind: "support")
                .Enemy("brute", 1, 0, u => (u.attack, u.hp, u.maxHp, u.move) = (60, 40, 40, 0))
                .Goal("hold")
                .With(stage => (stage.protectedId, stage.surviveTurns, stage.turnLimit, stage.requiredHealingActorId,
                    stage.requiredHealingTargetId) = ("yi", 1, 20, "medic", "medic")))
            .Build();
        // A still clock, as for the other reviews here: on a busy machine the real one can spend the budget first.
        var game = new HalvicGame(catalog, new GameHost { Clock = new StillClock() });
        game.StartStage(3, false);
        game.FinishIntro();
        Assert.True(game.BeginBattle());

        game.EndTurn();

        var evidence = game.State.battleAnalysis!.evidence!;
        Assert.Equal(("result", false, "healer"), (game.State.phase, game.State.won, evidence.cause));
        Assert.Equal(["guard"], evidence.choiceTrials.Select(t => t.kind));
        var fresh = new HalvicGame(catalog);
        fresh.Load(game.Save());
        Assert.Equal(game.Save(), fresh.Save());
    }

    [Fact]
    public void ALossOnTimeIsNotReviewed()
    {
        var game = Doomed();
        game.Unit("brute")!.attack = 1;
        game.Stage.turnLimit = 1;
        game.EndTurn();

        var evidence = game.State.battleAnalysis!.evidence!;
        Assert.Equal(("result", "limit", ""), (game.State.phase, evidence.cause, evidence.choiceReviewStatus));
        Assert.Empty(evidence.choiceTrials);
    }

    [Fact]
    public void NoTrialStartsOnceTheBudgetIsSpent()
    {
        var game = Doomed(new ManualClock(stepPerReading: 200));
        game.EndTurn();
        var evidence = game.State.battleAnalysis!.evidence!;
        Assert.Equal("budget", evidence.choiceReviewStatus);
        Assert.Empty(evidence.choiceTrials);
    }

    [Fact]
    public void ASnapshotOverTheLimitLeavesTheReviewUnavailable()
    {
        var game = Doomed(commander: u => u.name = new string('가', HalvicGame.BattleChoiceSnapshotLimit));
        game.EndTurn();
        Assert.Equal("unavailable", game.State.battleAnalysis!.evidence!.choiceReviewStatus);
    }

    [Fact]
    public void AReplicaNeverReviewsAgain()
    {
        var game = Doomed();
        game.EndTurn();
        var replica = game.BattleReviewClone(game.Save());
        Assert.True(replica.reviewingBattleChoice);
        var evidence = replica.State.battleAnalysis!.evidence!;
        replica.CaptureBattleChoiceState(evidence);
        Assert.Null(replica.battleChoiceSnapshot);
    }
}
