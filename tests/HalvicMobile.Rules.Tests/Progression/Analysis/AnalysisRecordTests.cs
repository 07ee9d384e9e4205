/*
 * Checks the record of a battle that the game keeps for later analysis: its counters and entries,
 * the evidence events and the choices open to each ally. Playing() sets up a hero and a foe in a
 * running battle with a record begun. The tests then call the recording methods directly, without
 * fighting, and read the result from `game.State.battleAnalysis` and its `evidence`. Finalizing
 * closes the record, after which it is no longer active.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Analysis;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Analysis;

public sealed class AnalysisRecordTests
{
    /// <summary>
    /// Units and phase are set before the record is begun, so the record starts from a field in
    /// play. The foe stands on (5, 3), which the move test relies on.
    /// </summary>
    private static HalvicGame Playing()
    {
        var game = Game();
        Field(game, Ally("hero"), Unit("foe", "sword", 1, 5, 3));
        game.State.phase = "playing";
        game.BeginBattleAnalysis();
        return game;
    }

    [Fact]
    public void EntriesAndEventsKeepTheLatestAndCountTheRest()
    {
        var game = Playing();
        var hero = game.Unit("hero")!;
        // One wait more than the entries can hold: the counter reaches 121, the list stays at 120
        // and `omitted` becomes 1.
        for (var i = 0; i < 121; i++)
            game.RecordBattleAction("wait", hero, "대기", false);
        var evidence = game.ActiveBattleEvidence()!;
        for (var i = 0; i < 300; i++)
        {
            // The hp switches between 10 and 20 and the other value is passed as the one before,
            // so each of the 300 calls is a real change. The list keeps 256 events, which leaves
            // 300 - 256 = 44 omitted, while `sequence` counts all 300.
            hero.hp = i % 2 == 0 ? 10 : 20;
            game.RecordBattleHealth(null, hero, hero.hp == 10 ? 20 : 10, "fire-tick");
        }

        var record = game.State.battleAnalysis!;
        Assert.Equal((121, 120, 1), (record.waits, record.entries.Count, record.omitted));
        Assert.Equal("hero · 대기", record.entries[0].text);
        Assert.Equal((256, 44, 300), (evidence.events.Count, evidence.omitted, evidence.sequence));
        // The fire has no source unit, so the id is empty and the name is derived from the kind
        // "fire-tick".
        Assert.Equal(("", "숲 화재"), (evidence.events[0].sourceId, evidence.events[0].sourceName));
    }

    [Fact]
    public void OnlyPlayerChangesAndEnemyMovesAreRecorded()
    {
        var game = Playing();
        var (hero, foe) = (game.Unit("hero")!, game.Unit("foe")!);
        foe.hp = 5;
        game.RecordBattleHealth(hero, foe, 20, "attack");
        game.RecordBattleAction("attack", foe, "x", false);
        // Passing the hero's present hp as the value before means nothing changed, so no event may
        // follow.
        game.RecordBattleHealth(foe, hero, hero.hp, "attack");
        // The coordinates are the destination, and the start is the unit's present cell. Here both
        // are the same, so this is no move; (4, 3) below gives the one expected event, from (5, 3)
        // to (4, 3).
        game.RecordBattleEnemyMove(foe, foe.x, foe.y);
        game.RecordBattleEnemyMove(hero, 1, 1);
        game.RecordBattleEnemyMove(foe, 4, 3);
        game.RecordBattleAction("hwacha", hero, "화차", false);
        game.RecordBattleAction("tool", hero, "군량", true);

        var record = game.State.battleAnalysis!;
        var move = Assert.Single(record.evidence!.events);
        Assert.Equal(("enemy-move", 5, 3, 4, 3), (move.kind, move.fromX, move.fromY, move.x, move.y));
        Assert.Equal((1, 1, 1, 1), (record.attacks, record.volleys, record.tools, record.heals));
    }

    [Fact]
    public void StoryStagesHaveNoRecordAndOldSavesGetAPartialOne()
    {
        // A story stage gets no record, not even when one is asked for while the phase is
        // "playing".
        var story = Game(catalog: Catalog(change: s => s.kind = "story"));
        story.State.phase = "playing";
        story.BeginBattleAnalysis();
        Assert.Null(story.State.battleAnalysis);
        Assert.Null(story.ActiveBattleAnalysis());

        var game = Game();
        game.State.phase = "playing";
        game.State.turn = 4;
        // No record was begun here, as with a save that lacks one. Asking for it creates one on
        // the spot, marked partial and starting at the current turn 4, because the earlier turns
        // are unknown.
        var record = game.ActiveBattleAnalysis()!;
        Assert.Equal((true, 4, true), (record.partial, record.startTurn, record.evidence!.partial));
    }

    [Fact]
    public void WindowsOfferGuardRallyDecreeAndSupplies()
    {
        var game = Game(catalog: Catalog(4));
        game.State.stage = 3;
        game.State.cleared.AddRange([1, 2]);
        var hero = Ally("yi");
        var wounded = Ally("kim", x: 1);
        Field(game, hero, wounded, Unit("foe", "sword", 1, 5, 3));
        wounded.hp = 5;
        // Having acted, yi still gets a window, but one without choices. Kim, wounded and not yet
        // acted, is offered the guard, the decree and the grain, in that order.
        hero.acted = true;
        game.State.phase = "playing";
        game.BeginBattleAnalysis();

        game.BeginEnemyEvidence();

        var evidence = game.State.battleAnalysis!.evidence!;
        Assert.Equal(("enemy", 1), (evidence.phase, evidence.epoch));
        var heroWindow = evidence.windows.Single(w => w.unitId == "yi");
        Assert.Empty(heroWindow.choices);
        var choices = evidence.windows.Single(w => w.unitId == "kim").choices;
        Assert.Equal(["guard", "decree", "grain"], choices.Select(c => c.kind));
        var grain = choices[2];
        Assert.Equal(("kim", 12, 3, 1), (grain.actorId, grain.amount, grain.stock, grain.range));
        // The decree offers at most 15 hp, even when DynastySupplyHp is higher.
        Assert.Equal(Math.Min(15, game.DynastySupplyHp), choices[1].amount);
        Assert.NotNull(game.battleChoiceSnapshot);

        // Each change of side raises the epoch by one, and the ally side also drops the snapshot
        // taken for the enemy's turn.
        game.BeginAllyEvidence();
        Assert.Equal(("ally", 2), (evidence.phase, evidence.epoch));
        Assert.Null(game.battleChoiceSnapshot);
    }

    [Fact]
    public void FinalizingFreezesTheRecordOnce()
    {
        var game = Playing();
        var hero = game.Unit("hero")!;
        // No unit has the id "nobody", so the reason has to name the enemy in general terms.
        game.FinalizeBattleAnalysis(false, "필수 부대가 퇴각했습니다.", "zone", "nobody");
        var record = game.State.battleAnalysis!;
        Assert.True(record.finalized);
        Assert.StartsWith("적 부대의 ", record.reason, StringComparison.Ordinal);
        // Only the hero is listed; the foe is not part of the outcome.
        Assert.Equal([new BattleOutcomeUnit { id = "hero", name = "hero", hp = hero.hp, maxHp = hero.maxHp }.id],
            record.evidence!.outcome.Select(o => o.id));

        // The hero falls after the record is closed. If the second call had any effect, the cause
        // would turn to "win" and the hero could appear among the retreats.
        hero.hp = 0;
        game.FinalizeBattleAnalysis(true, "x", "win", "");
        Assert.Equal("zone", record.evidence.cause);
        Assert.Empty(record.retreats);
        Assert.Null(game.ActiveBattleAnalysis());
    }

    [Fact]
    public void EvidenceLinesShowEnemyMovesOneBased()
    {
        var move = new BattleEvidenceEvent { kind = "enemy-move", turn = 2, phase = "enemy", sourceName = "적", targetName = "적", fromX = 0, fromY = 4, x = 1, y = 4 };
        var hit = new BattleEvidenceEvent { kind = "attack", turn = 3, phase = "ally", sourceName = "적", targetName = "이", before = 9, after = 4, guarded = true };
        // Cells count from 0 in the event and from 1 in the text, so (0, 4) reads as (1,5).
        Assert.Equal("2턴 · 턴 종료 후 · 적 이동 → 적 · (1,5) → (2,5)", HalvicGame.EvidenceLine(move));
        Assert.Equal("3턴 · 아군 차례 · 적 공격 → 이 · 병력 9→4 · 방어 중", HalvicGame.EvidenceLine(hit));
        // An unknown kind such as "odd" has no wording of its own and leaves just the ending "로".
        Assert.Equal(("화재 피해로", "격려로", "로"), (HalvicGame.EvidenceCauseAction(new() { kind = "fire-tick" }),
            HalvicGame.EvidenceCauseAction(new() { kind = "rally" }), HalvicGame.EvidenceCauseAction(new() { kind = "odd" })));
    }
}
