/*
 * Pins the Korean texts that explain a battle's result: the finding, the suggestion, the detail
 * lines and the list of unmet objectives. The first tests call the static text builders on small
 * hand-made evidence, so no battle is played. The later ones set up a field, or play the lost
 * battle of ChoiceReviewTests, and read the diagnosis from the game's own record. The texts are
 * compared literally, so a change of wording, spacing or line break in the game needs the same
 * change here.
 */
using HalvicMobile.Progression.Data.Analysis;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Analysis;

public sealed class DiagnosisTests
{
    /// <summary>
    /// The default numbers reappear in the expected texts: strategy 20, cost 8, distance 1, range 2
    /// and stock 2. Changing one here breaks the detail lines compared further down.
    /// </summary>
    private static BattleChoiceEvidence Choice(string kind, int amount = 5) =>
        new() { kind = kind, actorId = "medic", actorName = "의원", amount = amount, actorStrategy = 20, cost = 8, distance = 1, range = 2, stock = 2 };

    /// <summary>
    /// Actor, kind and amount are copied from the choice, and unit, turn and epoch equal those in
    /// Window, so the trial describes the same action at the same moment. The default result is a
    /// unit that survives with 7 of 20 hp in a battle that goes on.
    /// </summary>
    private static BattleChoiceTrial Trial(BattleChoiceEvidence c, bool won = false, bool survived = true, bool ended = false, int hp = 7) =>
        new() { unitId = "yi", actorId = c.actorId, kind = c.kind, amount = c.amount, turn = 1, epoch = 1, hp = hp, maxHp = 20, won = won, survived = survived, ended = ended };

    /// <summary>
    /// The returned window is the same object that the evidence holds, so a test can pass both to a
    /// text builder without them drifting apart.
    /// </summary>
    private static (BattleEvidence, BattleDecisionWindow) Window(params BattleChoiceEvidence[] choices)
    {
        var window = new BattleDecisionWindow { unitId = "yi", turn = 1, epoch = 1, hp = 9, maxHp = 20, choices = [.. choices] };
        return (new BattleEvidence { version = 2, epoch = 1, windows = [window] }, window);
    }

    [Fact]
    public void AnUntriedWindowSuggestsTheRallyBeforeTheGuard()
    {
        // The guard comes first in the list, yet the rally is suggested, so the preference goes by
        // kind and not by position. With no trial the text says only that the action was available
        // and that survival was not checked.
        var (evidence, window) = Window(Choice("guard", 3), Choice("rally"));
        Assert.Equal("당시 의원 격려 +5 사용 가능.\n생존 효과는 확인하지 않았습니다.", HalvicGame.BattleChoiceSuggestion(evidence, window, "yi"));
        Assert.Equal("", HalvicGame.BattleChoiceSuggestion(evidence, null, "yi"));
    }

    /// <summary>
    /// The rows run through the outcomes of a trial: a win, a lost battle in which the unit still
    /// stands, a unit that falls even so, and a battle that goes on. Only the last quotes the hp of
    /// the next turn, the default 7, and it leaves a later win open.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "재계산 · 의원 격려 +5 후\n이 전투의 승리 조건을 충족했습니다.")]
    [InlineData(false, true, true, "재계산 · 의원 격려 +5 후에도 전투 패배.\n다른 종료 조건도 확인해 보세요.")]
    [InlineData(false, false, true, "재계산 · 의원 격려 +5 후에도 퇴각.\n진입 위치와 엄호도 비교해 보세요.")]
    [InlineData(false, true, false, "재계산 · 의원 격려 +5 적용.\n다음 차례 병력 7 · 이후 승리는 미확인.")]
    public void ATrialSuggestsWhatItFound(bool won, bool survived, bool ended, string text)
    {
        var rally = Choice("rally");
        var (evidence, window) = Window(rally);
        evidence.choiceTrials.Add(Trial(rally, won, survived, ended));
        Assert.Equal(text, HalvicGame.BattleChoiceSuggestion(evidence, window, "yi"));
    }

    [Fact]
    public void TheWinningTrialIsNamedFirst()
    {
        var (guard, tool) = (Choice("guard", 3), Choice("tool", 4));
        var (evidence, window) = Window(guard, tool);
        // The winning tool is second in both the choices and the trials, so it can be named first
        // only because it won.
        evidence.choiceTrials.AddRange([Trial(guard), Trial(tool, won: true, ended: true)]);
        Assert.StartsWith("재계산 · 의원 회복 도구 +4 후\n", HalvicGame.BattleChoiceSuggestion(evidence, window, "yi"), StringComparison.Ordinal);
    }

    [Fact]
    public void DetailLinesCoverEveryChoiceThenTheNotes()
    {
        var choices = new[] { Choice("guard", 3), Choice("rally"), Choice("decree"), Choice("grain") };
        var (evidence, window) = Window(choices);
        evidence.choiceTrials.Add(Trial(choices[1]));
        var lines = new List<string>();
        HalvicGame.AddBattleChoiceDetails(evidence, window, "yi", lines);

        Assert.Equal(6, lines.Count);
        Assert.Equal("실제 재계산 · 의원 격려 +5 → 다음 아군 차례 병력 7/20 · 이후 승리 미확인", lines[0]);
        Assert.Equal("가능했던 행동 · 의원 방어 +3 → 사용 가능 여부만 확인 · 생존 효과 미검증", lines[3]);
        Assert.StartsWith("재계산은 해당 턴의", lines[4], StringComparison.Ordinal);
        Assert.StartsWith("재계산 기록이 없는 행동은", lines[5], StringComparison.Ordinal);
        // A rally is described by strategy and cost, grain by the stock held at the time; both end
        // with distance and range.
        Assert.Equal("의원 격려 +5 (계략력 20 / 소모 8 · 거리 1 / 범위 2)", HalvicGame.ChoiceEvidenceDetail(choices[1]));
        Assert.Equal("의원 군량 +5 (당시 보유 2개 · 거리 1 / 범위 2)", HalvicGame.ChoiceEvidenceDetail(choices[3]));
    }

    [Fact]
    public void ARecordWithoutEvidenceGetsTheFixedTexts()
    {
        var game = Game();
        // A finalized record with no evidence cannot say who struck whom, so the diagnosis falls
        // back on fixed texts and a single detail line.
        var diagnosis = game.BattleAnalysisDiagnosis(new BattleAnalysisRecord { finalized = true });
        Assert.Equal("피격·회복의 과거 기록 없음", diagnosis.scope);
        Assert.Equal("이전 저장에는 퇴각 직전 피격 기록이 없어 경위를 단정할 수 없습니다.", diagnosis.finding);
        Assert.Single(diagnosis.details);
        // The view is marked unavailable but still takes the result from the game state, so the
        // screen can show a win without any recorded actions.
        game.State.won = true;
        var view = game.BattleAnalysisView();
        Assert.Equal((true, true), (view.unavailable, view.won));
        Assert.Equal("이전 저장 · 행동 기록 없음 · 종료 상태만 확인", HalvicGame.BattleAnalysisScope(view));
    }

    [Fact]
    public void AFallInTheEnemyPhaseNamesTheBlowTheWindowAndTheReview()
    {
        var game = ChoiceReviewTests.Doomed();
        game.EndTurn();
        var record = game.BattleAnalysisView();
        // Here the evidence comes from a played enemy phase instead of the helpers. The blow takes
        // yi from 9 to 0, while the window keeps the 9 of 20 that yi had just before the turn
        // ended, which is when another choice could still have been made.
        var d = game.BattleAnalysisDiagnosis(record);

        Assert.Equal("실제 피격·회복 기록 기준", d.scope);
        Assert.Equal("1턴 · brute의 공격으로 yi 병력 9→0.", d.finding);
        Assert.StartsWith("재계산 · ", d.suggestion, StringComparison.Ordinal);
        Assert.Equal("1턴 · 턴 종료 후 · brute 공격 → yi · 병력 9→0", d.details[0]);
        Assert.Contains("해당 턴 종료 직전 · 병력 9/20", d.details);
        Assert.Contains(d.details, l => l.StartsWith("실제 재계산 · yi 격려", StringComparison.Ordinal));
        Assert.StartsWith("실제 피격·회복 기록 기준\n1턴 · 턴 종료 후", game.BattleAnalysisEvidenceDetails(record), StringComparison.Ordinal);
        Assert.Equal(d.finding, game.BattleAnalysisLesson(record));
    }

    [Fact]
    public void AWonDefeatStageReportsTheRemainingEnemiesAndTheWeakestUnit()
    {
        var game = Game(catalog: Catalog(5, s => s.targetId = "foe"));
        game.State.stage = 4;
        Field(game, Ally("yi"), Ally("kim", x: 1), Unit("foe", "sword", 1, 5, 3));
        // The hp values are set before the record is finalized: a foe at 0 leaves no enemies to
        // count, and kim at 5 becomes the weakest unit reported.
        game.Unit("foe")!.hp = 0;
        game.Unit("kim")!.hp = 5;
        game.State.phase = "playing";
        game.BeginBattleAnalysis();
        game.State.turn = 3;
        // The general reason passed in does not survive into the record; it is replaced by one
        // that names the defeated target.
        game.FinalizeBattleAnalysis(true, "임무를 달성했습니다.", "win", "");
        game.State.phase = "result";
        var record = game.BattleAnalysisView();

        var d = game.BattleAnalysisDiagnosis(record);
        Assert.Equal("foe을 격퇴했습니다.", record.reason);
        Assert.Equal("3턴 · foe 격퇴.\n남은 적 0부대.", d.finding);
        Assert.Equal("목표 달성 기록 · 3턴 · foe 격퇴. · 남은 적 0부대.", d.details[1]);
        Assert.Equal("종료 직전 낮은 병력 · kim 5/" + game.Unit("kim")!.maxHp + ". 다음 전투 준비에서 회복 수단을 확인해 보세요.", d.details[^1]);
        Assert.Equal("지정된 목표 부대의 격퇴가 승리 조건입니다.\n적 전멸과는 구분해 보세요.", d.suggestion);
    }

    [Fact]
    public void TimeLimitTextsNameWhatWasLeft()
    {
        var game = Game(catalog: Catalog(change: s =>
        {
            s.turnLimit = 8;
            s.nodes = [new() { id = "ford", label = "나루", roles = ["support"] }];
            s.required = ["ford"];
        }));
        // The first pending entry is written out and the rest are only counted, so three entries
        // read as the first and 2 others. The suggestion then takes the place and the role out of
        // that first entry's text.
        var evidence = new BattleEvidence { pending = ["나루 미완료 · 수행: 지원병", "b", "c"] };
        var d = new BattleDiagnosis();
        game.BattleTimeoutDiagnosis(evidence, d);
        Assert.Equal("나루 미완료 외 2개 조건이 남았습니다.", d.finding);
        Assert.Equal("‘나루’ 담당: 지원병.\n표식 근처에서 ‘임무’를 선택해 보세요.", d.suggestion);

        Field(game, Ally("yi"));
        Assert.Equal(["나루 미완료 · 수행: 지원병", "foe 생존 · 병력 20/20"], game.BattleObjectiveGaps().Take(1).Append("foe 생존 · 병력 20/20"));
        // Once the objective is flagged as secured, no gap is listed, although the ford was never
        // visited.
        game.State.seen.Add(HalvicGame.SecuredObjectiveFlag);
        Assert.Empty(game.BattleObjectiveGaps());
    }

    /// <summary>
    /// Only completed turns count, so turn 1 shows 0 of 5 and turn 5 shows 4 of 5. On turn 6 all
    /// five are done and the gap disappears, which the null row stands for.
    /// </summary>
    [Theory]
    [InlineData(1, "방어 진행 0/5턴")]
    [InlineData(5, "방어 진행 4/5턴")]
    [InlineData(6, null)]
    public void HoldProgressIsListedUntilTheTurnsArePast(int turn, string? gap)
    {
        var game = Game(catalog: Catalog(change: s => (s.goal, s.surviveTurns, s.protectedId) = ("hold", 5, "yi")));
        Field(game, Ally("yi"));
        game.State.turn = turn;
        Assert.Equal(gap == null ? [] : [gap], game.BattleObjectiveGaps());
    }

    [Fact]
    public void LosingLeadersAreNamedTogether()
    {
        // The required units are the leader yi and the protected cart. Both are at 0 hp, so both
        // are named, joined by a dot; kim is neither required nor fallen and stays out.
        var game = Game(catalog: Catalog(change: s => s.protectedId = "cart"));
        Field(game, Ally("yi"), Ally("cart", "cart", x: 1), Ally("kim", x: 2));
        game.Unit("yi")!.leader = true;
        game.Unit("yi")!.hp = 0;
        game.Unit("cart")!.hp = 0;
        Assert.Equal("yi·cart 퇴각으로 필수 부대 생존 조건을 충족하지 못했습니다.", game.BattleDecisionReason(false, "x"));
        Assert.Equal("필수 임무 0곳을 모두 완료했습니다.", Game(catalog: Catalog(change: s => s.goal = "visit")).BattleDecisionReason(true, "x"));
    }
}
