/*
 * Pins the exact wording that MissionTexts builds from the rules state: the current guide, node
 * instructions, reinforcement notes and a unit's action status. Each test takes a stage game from
 * the helper, rewrites the stage or state fields that choose the wording, then compares strings.
 * No page is opened, so nothing has to be refreshed between a change and the next call.
 */
using HalvicMobile.Command.Missions;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Tests.Battlefield;

namespace HalvicMobile.Tests.Command.Missions;

public sealed class MissionTextsTests
{
    private static (HalvicGame Game, MissionTexts Texts) Stage(int number)
    {
        var game = StageGames.At(number);
        game.State.phase = "playing";
        // The texts get a function returning the game, and later changes to that same game show up
        // in the next call.
        return (game, new MissionTexts(() => game));
    }

    [Fact]
    public void TheTutorialStageAlwaysShowsItsTutorialLine()
    {
        var (game, texts) = Stage(1);
        // A required node would normally ask for a mission guide; the tutorial line still has to
        // win.
        game.Stage.required = ["x"];
        Assert.Equal(game.TutorialText, texts.CurrentMissionGuide());
    }

    [Fact]
    public void ABattleGuideCountsDefeatsUpToTheGoalAndNotesAFallenCommander()
    {
        var (game, texts) = Stage(3);
        game.Stage.goal = "battle";
        game.Stage.targetId = "e1";
        game.Stage.battleDefeatCount = 1;
        game.Stage.required = [];
        // Felling the whole enemy side also fells the commander e1, and the count must stop at the
        // goal, 1 / 1, however many fell.
        foreach (var enemy in game.State.units.Where(u => u.team == 1))
            enemy.hp = 0;

        Assert.Equal("전투 목표 · 지휘부 제압 완료 · 적 부대 격파 1 / 1 · 노란 거점은 선택 보급·전술 목표", texts.CurrentMissionGuide());
    }

    /// <summary>
    /// Turns held are the current turn less one, capped at the goal of 3: turn 1 gives 0, turn 3
    /// gives 2, and turn 9 gives 8, cut to 3.
    /// </summary>
    [Theory]
    [InlineData(1, "0 / 3")]
    [InlineData(3, "2 / 3")]
    [InlineData(9, "3 / 3")]
    public void AZoneDefenceCountsTheTurnsHeldUpToItsGoal(int turn, string held)
    {
        var (game, texts) = Stage(30);
        game.Stage.goal = "hold-zone";
        game.Stage.surviveTurns = 3;
        game.Stage.defenseZone = new GameDefenseZone { label = "창고", width = 2, height = 2 };
        game.State.turn = turn;
        Assert.Equal("창고 방어 · 버틴 차례 " + held + " · 적이 금색 구역에 자리 잡으면 패배합니다.", texts.CurrentMissionGuide());
    }

    [Fact]
    public void TheGuideListsTheOpenRequiredNodesWithTheirRolesAndLeavesOutThoseStillLocked()
    {
        var (game, texts) = Stage(4);
        // Locking the second node behind the well removes it from the listed names, yet the total
        // stays 0 / 2 because locked nodes still count as required.
        game.Stage.nodes![1].requires = ["relief-well"];
        Assert.Equal("필수 임무 0 / 2 · 마을 우물 구호 (지원병) · 표식 " + game.Scale + "칸 이내 → 하단 ‘임무’", texts.CurrentMissionGuide());

        var (story, storyTexts) = Stage(7);
        // With "x" as the sole required id there is no open node to list, so the guide falls back
        // to the stage objective, or to an empty text when that is null.
        story.Stage.required = ["x"];
        Assert.Equal(story.Stage.objective ?? "", storyTexts.CurrentMissionGuide());
    }

    [Fact]
    public void TheReconGuideNamesTheNextPlaceThenTheReturn()
    {
        var (game, texts) = Stage(5);
        Assert.StartsWith("정찰 0 / 2 · ① 북쪽 정찰 표식의 ", texts.CurrentMissionGuide(), StringComparison.Ordinal);
        // Both scouting places are now done; the return is finished by arriving, so it adds
        // nothing to the 2 / 2.
        game.State.seen.AddRange(["n1", "n2"]);
        Assert.Equal("정찰 2 / 2 완료 · 정찰대를 ③ 출발지 귀환 표식의 정확한 칸으로 이동시키세요. 도착하면 자동으로 승리합니다.", texts.CurrentMissionGuide());
    }

    [Fact]
    public void NodeInstructionsAndTheirPhoneForm()
    {
        var (game, texts) = Stage(4);
        var well = game.Stage.nodes![0];
        // One prerequisite has a readable label and the other has none, so "nowhere" must come
        // through as its bare id.
        well.requires = ["training:attack", "nowhere"];
        well.opens = [new TacticalPropCell()];
        // The leading space and the part after the separator must both go, leaving just the first
        // phrase as the effect.
        well.openMessage = " 다리 개방 · 우회로";

        var full = texts.MissionNodeInstructions(well).Split('\n');
        Assert.Equal("필수 임무 · 마을 우물 구호", full[0]);
        Assert.Equal("담당 가능 아군: 보급병", full[2]);
        Assert.Contains("선행 임무 모두 완료: 길목 적 공격 · nowhere", full);
        Assert.Contains("완료 효과: 다리 개방", full);
        Assert.Equal("하단 ‘임무’ → ‘임무 수행’", full[^1]);

        var phone = texts.CompactMissionInstructions(well).Split('\n');
        Assert.Equal("병과: 지원병", phone[0]);
        Assert.Contains("거리 " + game.Scale + "칸 이내 · 행동 가능한 부대", phone);
        Assert.DoesNotContain(phone, line => line.StartsWith("담당 가능 아군:", StringComparison.Ordinal) || line.StartsWith("하단", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBridgeRouteBlockNamesItsWaveAndTheOthersThatStillCome()
    {
        var (game, texts) = Stage(37);
        var node = new GameNode { id = "block-route", label = "길목 차단", suppressReinforcement = "main" };
        GameReinforcement Wave(string id, int turn, string name) => new() { id = id, turn = turn, unit = new GameUnit { id = "u-" + id, name = name, kind = "bow" } };
        // The waves are out of turn order on purpose: the separate ones must be listed as turn 7,
        // then 9, without the blocked wave "main". At turn 4 the blocked wave of turn 6 is 2 turns
        // away. The bow unit is listed by its class label, not its given name.
        game.Stage.reinforcements = [Wave("stagger-b", 9, "궁수대"), Wave("main", 6, "기마대"), Wave("side", 7, "보병대")];
        game.State.turn = 4;

        Assert.Equal("\n차단 대상: 6턴 기마대 · 2턴 뒤 · 도착 전 수행\n별도 증원: 7턴 보병대 · 9턴 궁병\n별도 증원은 이 길목에서 차단되지 않습니다.\n이미 도착한 적은 남습니다.",
            texts.ReinforcementCutoffInstructions(node));
        // An arrived wave is set up as both a living unit on the field and a spawn mark in seen;
        // the text then says it can no longer be blocked.
        game.State.units.Add(new GameUnit { id = "u-main", team = 1, hp = 10, x = 0, y = 0 });
        game.State.seen.AddRange(["block-route", "spawn:main"]);
        Assert.StartsWith("\n차단 대상: 6턴 기마대 · 이미 도착 · 차단 불가", texts.ReinforcementCutoffInstructions(node), StringComparison.Ordinal);
        node.id = "other";
        Assert.Equal("\n완료 효과: 해당 경로의 미도착 증원 차단 · 이미 도착한 적은 남습니다.", texts.ReinforcementCutoffInstructions(node));
    }

    /// <summary>
    /// The rows follow precedence: confusion beats acted, braced beats plain acted, and acted beats
    /// moved. The second row has no confused turns left but still reads as confused.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, false, 0, "혼란 · 행동 불가")]
    [InlineData(0, true, false, false, 1, "혼란 · 행동 불가")]
    [InlineData(0, true, true, true, 0, "방어 대기 · 행동 완료")]
    [InlineData(0, true, false, false, 0, "행동 완료")]
    [InlineData(0, false, true, false, 0, "이동 완료 · 행동 가능")]
    [InlineData(0, false, false, false, 0, "행동 가능")]
    public void ActionStatus(int confused, bool acted, bool moved, bool braced, int visualTurn, string expected)
    {
        var (game, texts) = Stage(3);
        // Multiplying by the current turn makes visualTurn 1 mean "shown as confused this turn",
        // while 0 stays 0 and has no effect.
        var unit = new GameUnit { confusionTurns = confused, acted = acted, moved = moved, braced = braced, confusionVisualTurn = visualTurn * game.State.turn };
        Assert.Equal(expected, texts.TroopActionStatus(unit));
    }
}
