/*
 * Tests the campaign chronicle: a won stage writes one annal with verdicts for the people, the
 * army and the court, the sums of these form the standing, and deeds with enough standing unlock
 * follow-up lines and gifts in later stages. Most tests place a finished battle straight into the
 * state and then call RecordCampaignAnnal, or add annals by hand. The follow-up rules are static
 * state, so the constructor empties them before each test, a test that needs rules sets its own,
 * and Dispose resets them. The last test feeds damaged chronicles to Load.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Annals;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Tests.Fixtures;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression;

/// <summary>The follow-up rules are shared by the whole process, so these tests run on their own.</summary>
[CollectionDefinition(nameof(AnnalRulesCollection), DisableParallelization = true)]
public sealed class AnnalRulesCollection;

[Collection(nameof(AnnalRulesCollection))]
public sealed class AnnalTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one begins with no follow-up rules and
    /// sees only those it sets itself.
    /// </summary>
    public AnnalTests() => FollowupRules.Use([]);

    public void Dispose() => FollowupRules.Use(null);

    /// <summary>
    /// Puts a won result on turn 4 into the state without playing a battle. Each retreat is an ally
    /// at 0 hp in a column of its own beside the hero, and the stage is marked cleared as a real
    /// win would do.
    /// </summary>
    private static HalvicGame Won(Action<GameStage>? change = null, int retreats = 0)
    {
        var game = Game(catalog: Catalog(20, change));
        var units = new List<GameUnit> { Ally("hero") };
        for (var i = 0; i < retreats; i++)
        {
            var fallen = Ally("fallen" + i, x: i + 1);
            fallen.hp = 0;
            units.Add(fallen);
        }
        Field(game, [.. units]);
        (game.State.phase, game.State.won, game.State.turn) = ("result", true, 4);
        game.State.cleared.Add(game.State.stage);
        return game;
    }

    /// <summary>
    /// For a defeat goal the army verdict starts at 1 and loses one per retreat, giving 1, 0 and -1
    /// for none, one and two, while the court stays at 1. The last row shows that a goal of another
    /// kind earns neither, even without losses.
    /// </summary>
    [Theory]
    [InlineData("defeat", 0, 0, 1, 1)]
    [InlineData("defeat", 1, 0, 0, 1)]
    [InlineData("defeat", 2, 0, -1, 1)]
    [InlineData("rally", 0, 0, 0, 0)]
    public void VerdictsOfABattle(string goal, int retreats, int people, int army, int court)
    {
        var game = Won(s => s.goal = goal, retreats);
        game.RecordCampaignAnnal();
        var annal = game.State.annals.records.Single();
        Assert.Equal((people, army, court, retreats), (annal.people, annal.army, annal.court, annal.retreats));
    }

    [Fact]
    public void ABattleWithoutLossesReadsAsAPlainVictory()
    {
        var game = Won();
        game.State.grainSpent = 2;
        game.RecordCampaignAnnal();
        // The second call for the same stage must not add an annal or count the verdicts twice.
        game.RecordCampaignAnnal();

        var annal = Assert.Single(game.State.annals.records);
        Assert.Equal("주어진 임무를 완수하였다. 출전한 아군의 퇴각은 없었다. 회복에 군량 2개를 사용하였다.", annal.text);
        Assert.Equal((0, 1, 1), (game.State.annals.people, game.State.annals.army, game.State.annals.court));
        Assert.Equal("백성의 신뢰 0 · 군의 신뢰 1 · 조정의 평가 1", game.ReputationLabel);
        Assert.Equal("\n\n게임 속 실록 · " + annal.text + "\n백성의 신뢰 0 · 군의 신뢰 1 · 조정의 평가 1\n이번 기록: 백성 0 · 군 +1 · 조정 +1",
            game.CurrentAnnalSummary());
    }

    [Fact]
    public void StoryChoicesAndNodesBecomeDeeds()
    {
        var game = Won(s =>
        {
            s.kind = "story";
            s.goal = "story";
            s.choices = [new() { id = "relief", label = "구휼" }, new() { id = "road", label = "도로" }];
            s.nodes = [new() { id = "well", label = "우물", optional = true, heal = 2 }];
        });
        // A story choice is marked as seen with the prefix choice: and a visited node by its bare
        // id, and both pass into the deeds in that form. The road choice was not taken, so it
        // appears in neither the deeds nor the text.
        game.State.seen.AddRange(["choice:relief", "well"]);
        game.RecordCampaignAnnal();

        var annal = game.State.annals.records.Single();
        Assert.Equal(["choice:relief", "well"], annal.deeds);
        Assert.Equal((1, 1, 0), (annal.people, annal.army, annal.court));
        Assert.Equal("보고를 읽고 다음 전선의 방침을 정하였다. 정한 방침: 구휼 추가로 확보한 성과: 우물", annal.text);
    }

    [Fact]
    public void ReplaysAndLossesWriteNothing()
    {
        var game = Won();
        // The two conditions are tried one at a time: first a replay that was won, then a normal
        // battle that was lost. Neither may write an annal.
        game.State.replay = true;
        game.RecordCampaignAnnal();
        game.State.replay = false;
        game.State.won = false;
        game.RecordCampaignAnnal();
        Assert.Empty(game.State.annals.records);
        Assert.Equal("", game.CurrentAnnalSummary());
        Assert.EndsWith("이전 저장의 선택은 추정하지 않습니다.", game.PlayerAnnalsText(), StringComparison.Ordinal);
    }

    [Fact]
    public void StandingsAreHeldToTwenty()
    {
        var annals = new CampaignReputation();
        // The sum over 21 stages would be 21 and -21, so one record more than the limit shows the
        // standing being cut off at 20 on either side.
        for (var i = 1; i <= 21; i++)
            annals.records.Add(new CampaignAnnal { stage = i, people = 1, army = -1 });
        HalvicGame.RecalculateReputation(annals);
        Assert.Equal((20, -20), (annals.people, annals.army));
        Assert.Equal(("0", "+1", "-1"), (HalvicGame.Delta(0), HalvicGame.Delta(1), HalvicGame.Delta(-1)));
    }

    [Fact]
    public void FollowupsNeedTheDeedAndTheStandingBroughtIntoTheStage()
    {
        // Two things are required: the deed recorded at stage 10, and an army standing of at least
        // 3 on entering stage 12.
        var rule = new AnnalFollowup
        {
            id = "road-thanks",
            deed = "choice:road",
            perspective = "army",
            sourceStage = 10,
            stage = 12,
            minimum = 3,
            line = new GameLine { speaker = "백성", text = "길이 열렸습니다." },
            itemId = "gift",
            text = "감사의 선물",
        };
        FollowupRules.Use([rule]);
        // The gift starts with a count of 0, so the one counted at the end can only come from the
        // grant.
        var game = Game([new() { id = "gift", name = "선물", slot = "consumable", year = 1388, initialCount = 0 }], Catalog(20));
        var records = game.State.annals.records;
        records.Add(new CampaignAnnal { stage = 10, army = 1, deeds = ["choice:road"] });
        records.Add(new CampaignAnnal { stage = 11, army = 1 });
        // The list is zero-based, so index 11 is stage 12. The army standing is 2 at this point,
        // one short of the minimum, although the deed is present.
        var stage12 = game.Catalog.stages![11];
        Assert.False(HalvicGame.FollowupReady(rule, game.State));

        records.Add(new CampaignAnnal { stage = 9, army = 1 });
        // Stage 9 lifts the standing to 3. The -1 of stage 12 itself would bring it back to 2, but
        // only stages before the rule's stage count, so a replayed or finished stage cannot
        // withdraw its own follow-up.
        records.Add(new CampaignAnnal { stage = 12, army = -1 });
        Assert.True(HalvicGame.FollowupReady(rule, game.State));
        Assert.Equal("길이 열렸습니다.", HalvicGame.DialogueLines(game.State, stage12, false)[^1].text);
        Assert.Empty(HalvicGame.DialogueLines(game.State, stage12, true));

        game.State.stage = 12;
        game.GrantAnnalCooperation();
        // The rule's id was stored in the cooperation list by the first call, so the second grants
        // nothing and the count stays at 1.
        game.GrantAnnalCooperation();
        Assert.Equal(1, game.ItemCount("gift"));
        Assert.Equal(["road-thanks"], game.State.annals.cooperation);
        Assert.Equal("평판 협조 · 선물 1개 · 감사의 선물", game.State.message);
        Assert.Equal(1, game.State.earnedItems.Single().count);
    }

    [Fact]
    public void AFollowupItemHeldAtTheCapIsSkipped()
    {
        FollowupRules.Use([new AnnalFollowup { id = "r", deed = "d", sourceStage = 1, stage = 2, itemId = "gift" }]);
        var game = Game([new() { id = "gift", name = "선물", slot = "consumable", year = 1388 }]);
        game.State.annals.records.Add(new CampaignAnnal { stage = 1, deeds = ["d"] });
        // With 99 already held there is no room for the gift, so the rule is passed over and is
        // not noted as granted.
        game.State.inventory.Add(new() { id = "gift", count = 99 });
        game.State.stage = 2;
        game.GrantAnnalCooperation();
        Assert.Empty(game.State.annals.cooperation);
        Assert.Equal(99, game.ItemCount("gift"));
    }

    [Fact]
    public void RecordsRoomShowsTheFiveLatestStages()
    {
        var game = Game(catalog: Catalog(8));
        // Seven annals leave stages 7 to 3 in the list, newest first, with the total still given
        // as 7. Stage 2 is the first to drop out.
        for (var i = 1; i <= 7; i++)
            game.State.annals.records.Add(new CampaignAnnal { stage = i, title = "장" + i, year = "1388", text = "기록" + i });
        var text = game.PlayerAnnalsText();
        Assert.Contains("최근 기록 · 전체 7장\n\n7장 · 장7 · 1388\n기록7\n\n6장", text, StringComparison.Ordinal);
        Assert.DoesNotContain("2장 · ", text, StringComparison.Ordinal);
        Assert.Equal("\n\n이 진영의 가상 실록\n기록3\n당시 평판 변화: 백성 0 · 군 0 · 조정 0", game.AnnalForStage(3));
    }

    /// <summary>
    /// Only stage 1 is cleared in the save, so an annal for stage 2 has no victory behind it.
    /// Verdicts outside -1 to 1, a turn below 1, two annals for one stage and missing deeds are
    /// refused too. The cooperation id is unknown because the constructor left no rules.
    /// </summary>
    public static TheoryData<string, Action<CampaignReputation>> BadAnnals => new()
    {
        { "uncleared stage", a => a.records.Add(new CampaignAnnal { stage = 2, turn = 1 }) },
        { "turn 0", a => a.records.Add(new CampaignAnnal { stage = 1, turn = 0 }) },
        { "verdict 2", a => a.records.Add(new CampaignAnnal { stage = 1, turn = 1, court = 2 }) },
        { "doubled stage", a => a.records.AddRange([new() { stage = 1, turn = 1 }, new() { stage = 1, turn = 1 }]) },
        { "unknown cooperation", a => a.cooperation.Add("nothing") },
        { "missing deeds", a => a.records.Add(new CampaignAnnal { stage = 1, turn = 1, deeds = null! }) },
    };

    [Theory]
    [MemberData(nameof(BadAnnals))]
    public void BadChroniclesFailTheLoad(string fault, Action<CampaignReputation> damage)
    {
        var game = Started(catalog: Catalog(3));
        var save = SaveFixtures.Edited(game, s =>
        {
            // Clearing stage 1 before the damage is applied keeps the missing clear from being the
            // reason for refusal in the rows that use stage 1.
            s.cleared.Add(1);
            damage(s.annals);
        });
        var error = Assert.Throws<ArgumentException>(() => game.Load(save));
        Assert.True(error.Message == "Invalid campaign annals", fault);
    }
}
