/*
 * Checks how loading a save treats the stored battle analysis record, both when it contradicts
 * itself and when it only touches a limit. Two games built from ChoiceReviewTests.Doomed, one lost
 * and one still being played, serve as sources; a case edits a save of one of them and loads the
 * result into a new HalvicGame with the same catalog. Entries in Faults must be refused with an
 * exact message and leave the loading game as it was, while entries in Accepted must load. The
 * last test covers blank records, which are dropped or replaced instead of refused.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Analysis;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Progression.Analysis;

public sealed class AnalysisRestoreTests
{
    /// <summary>
    /// The brute's attack of 16 brings yi down from 9 hp during the enemy phase, so a single
    /// EndTurn yields a finalized record with events, a decision window, an outcome and trials to
    /// damage. The game is built on first use and shared between cases, so a case has to change the
    /// edited save and not this object.
    /// </summary>
    private static readonly Lazy<HalvicGame> Lost = new(() =>
    {
        var game = ChoiceReviewTests.Doomed();
        game.EndTurn();
        return game;
    });

    /// <summary>
    /// With an attack of 1 the brute cannot fell yi, so the turn ends with the battle still going
    /// and the record not finalized. The cases that need an open battle start from here.
    /// </summary>
    private static readonly Lazy<HalvicGame> InPlay = new(() =>
    {
        var game = ChoiceReviewTests.Doomed();
        game.Unit("brute")!.attack = 1;
        game.EndTurn();
        return game;
    });

    /// <summary>
    /// Works only on a state that has both a record and evidence, which holds for the two shared
    /// games after their EndTurn.
    /// </summary>
    private static BattleEvidence E(GameState s) => s.battleAnalysis!.evidence!;

    /// <summary>
    /// Each row gives a name for the failure text, whether to start from the lost game, the edit,
    /// and the exact message expected. The message shows which check refused the save, so an edit
    /// should break one rule and leave the others intact. For example, the rally raised to 30
    /// exceeds what can be missing from a unit such as yi, who stands at 9 of 20 and lacks 11.
    /// </summary>
    public static TheoryData<string, bool, Action<GameState>, string> Faults => new()
    {
        { "version 2", true, s => s.battleAnalysis!.version = 2, "Invalid battle analysis" },
        { "counter -1", true, s => s.battleAnalysis!.moves = -1, "Invalid battle analysis" },
        { "counter past a million", true, s => s.battleAnalysis!.waits = 1_000_001, "Invalid battle analysis" },
        { "more volleys than attacks", true, s => s.battleAnalysis!.volleys = 5, "Invalid battle analysis" },
        { "121 entries", true, s => s.battleAnalysis!.entries.AddRange(Enumerable.Repeat(new BattleAnalysisEntry { turn = 1, kind = "wait", text = "x" }, 121)), "Invalid battle analysis" },
        { "finalized while playing", false, s => s.battleAnalysis!.finalized = true, "Invalid battle analysis phase" },
        { "unfinalized after the result", true, s => s.battleAnalysis!.finalized = false, "Invalid battle analysis phase" },
        { "evidence version 3", true, s => E(s).version = 3, "Invalid battle evidence" },
        { "bad phase", true, s => E(s).phase = "night", "Invalid battle evidence" },
        { "status budget with a trial", true, s => E(s).choiceReviewStatus = "budget", "Invalid battle choice review" },
        { "trial two turns on", true, s => E(s).choiceTrials[0].endTurn += 2, "Invalid battle choice outcome" },
        { "trial won but fallen", true, s => (E(s).choiceTrials[0].won, E(s).choiceTrials[0].survived, E(s).choiceTrials[0].hp, E(s).choiceTrials[0].ended, E(s).choiceTrials[0].phase) = (true, false, 0, true, "result"), "Invalid battle choice outcome" },
        { "trial of another amount", true, s => E(s).choiceTrials[0].amount += 1, "Unproven battle choice review" },
        { "trial twice", true, s => E(s).choiceTrials.Add(E(s).choiceTrials[0]), "Duplicate battle choice review" },
        { "hp above 10000", true, s => E(s).events[0].before = 10_001, "Invalid battle evidence event" },
        { "unknown source", true, s => E(s).events.First(e => e.kind == "attack").sourceId = "ghost", "Invalid battle evidence event" },
        { "hit that heals", true, s => (E(s).events.First(e => e.kind == "attack").before, E(s).events.First(e => e.kind == "attack").after) = (0, 5), "Invalid battle evidence health delta" },
        { "sequence gap", true, s => E(s).sequence += 1, "Invalid battle evidence ordering" },
        { "event past the sequence", true, s => E(s).events[^1].sequence += 5, "Invalid battle evidence event" },
        { "count off", true, s => E(s).omitted += 1, "Invalid battle evidence ordering" },
        { "window twice", true, s => E(s).windows.Add(E(s).windows[0]), "Invalid battle evidence decision window" },
        { "window at 0 hp", true, s => E(s).windows[0].hp = 0, "Invalid battle evidence decision window" },
        { "rally beyond the missing", false, s => E(s).windows.SelectMany(w => w.choices).First(c => c.kind == "rally").amount = 30, "Invalid battle alternative proof" },
        { "rally of an acted actor", true, s => E(s).windows.SelectMany(w => w.choices).First(c => c.kind == "rally").actorActed = true, "Invalid battle alternative proof" },
        { "outcome above its maximum", true, s => E(s).outcome[0].hp = E(s).outcome[0].maxHp + 1, "Invalid battle evidence outcome" },
        { "unknown cause", true, s => E(s).cause = "storm", "Invalid battle evidence result" },
        { "no outcome", true, s => E(s).outcome.Clear(), "Invalid battle evidence result" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void InconsistentRecordsFailTheLoad(string fault, bool lost, Action<GameState> damage, string message)
    {
        var game = lost ? Lost.Value : InPlay.Value;
        var save = SaveFixtures.Edited(game, damage);
        var fresh = new HalvicGame(game.Catalog);
        // The text saved before the attempt is compared after it, because a refused load must not
        // leave half of the damaged state behind.
        var before = fresh.Save();
        var error = Assert.Throws<ArgumentException>(() => fresh.Load(save));
        Assert.True(message == error.Message, fault + ": " + error.Message);
        Assert.Equal(before, fresh.Save());
    }

    /// <summary>
    /// These values lie just inside rules tested above: a counter may reach 1,000,000 but not
    /// 1,000,001, a fire tick may have an empty source where an attack from an unknown unit is
    /// refused, and the verified status may stand without trials where the budget status may not
    /// stand with one.
    /// </summary>
    public static TheoryData<string, Action<GameState>> Accepted => new()
    {
        { "a million", s => s.battleAnalysis!.waits = 1_000_000 },
        { "guard beyond the missing", s => E(s).windows[0].choices.Add(new BattleChoiceEvidence { kind = "guard", actorId = "yi", actorName = "yi", amount = 3, actorHp = 1 }) },
        { "fire tick without a source", s => (E(s).events.First(e => e.kind == "attack").kind, E(s).events.First(e => e.kind == "attack").sourceId) = ("fire-tick", "") },
        { "verified with no trial", s => E(s).choiceTrials.Clear() },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void EdgeValuesStillLoad(string fault, Action<GameState> change)
    {
        var game = Lost.Value;
        var fresh = new HalvicGame(game.Catalog);
        var save = SaveFixtures.Edited(game, change);
        // Catching the exception instead of letting it escape lets the assertion put the case name
        // in front of the message.
        var error = Record.Exception(() => fresh.Load(save));
        Assert.True(error == null, fault + ": " + error?.Message);
    }

    [Fact]
    public void AnEmptyRecordReadsAsNoneAndPlayGetsAPartialOne()
    {
        var game = InPlay.Value;
        // A default record counts as no record. As the battle is still in play, the load starts a
        // new one marked partial, whose startTurn is the current turn because earlier turns are
        // unknown.
        var save = SaveFixtures.Edited(game, s => s.battleAnalysis = new BattleAnalysisRecord());
        var fresh = new HalvicGame(game.Catalog);
        fresh.Load(save);
        var record = fresh.State.battleAnalysis!;
        Assert.Equal((true, fresh.State.turn), (record.partial, record.startTurn));

        // Evidence of version 0 is dropped and the rest of the record kept, unlike version 3,
        // which fails the load.
        var finished = SaveFixtures.Edited(Lost.Value, s => E(s).version = 0);
        fresh.Load(finished);
        Assert.Null(fresh.State.battleAnalysis!.evidence);
    }
}
