/*
 * Builds the one-line objective guide from the stage's goal, its required nodes and the units
 * involved. CurrentMissionGuide is a chain of early returns: tutorial and required healing come
 * first, then Battle stages go to BattleGuide, and stages that need more than their own sentence
 * go to ExpandedMissionGuide. What is left uses a fixed line, the stage's objective or the recon
 * steps. The order of the checks decides which text wins, since one stage can satisfy several of
 * them.
 */
using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionTexts
{
    private const int ConvoyEscortStage = 74;
    private const int BeaconStage = 92;
    private const int CartStage = 3;

    /// <summary>The one-line objective guide of the battle briefing, the help dialog and the recon steps.</summary>
    public string CurrentMissionGuide()
    {
        var game = Game;
        var stage = game.Stage;
        var number = game.State.stage;
        if (number == BattleGoal.TutorialStage)
            return game.TutorialText;
        // Unfinished required healing hides the goal text of every stage but the tutorial, so the
        // player reads that step first.
        if (!game.RequiredHealingComplete)
            return "필수 회복 0 / 1 · " + game.RequiredHealingInstructions;
        if (stage.goal == BattleGoal.Battle)
            return BattleGuide();
        // Any one of required nodes, a stage number above 20 or an Escort goal is enough here.
        // Stage 12 with a Defeat goal and no required nodes falls through to its objective
        // sentence; the same stage numbered 21 would get the expanded line.
        if (stage.kind != BattleGoal.StoryKind && number != ReconStage && (RequiredIds.Length > 0 || number > 20 || stage.goal == BattleGoal.Escort))
            return ExpandedMissionGuide();
        if (number == CartStage)
            return "군량 수레를 선택 → 밝은 칸으로 이동 · 오른쪽 본대의 2칸 이내에 도착하면 승리합니다. 장수로 먼저 길을 확보하세요.";
        if (number != ReconStage || stage.goal != BattleGoal.Recon)
            return stage.objective ?? "";
        // Takes the first unfinished required node in stage order without looking at its
        // prerequisites, unlike IsOpenRequired.
        var next = (stage.nodes ?? []).FirstOrDefault(n => IsRequired(n) && !Done(n.id));
        if (next is null)
            return "정찰 2 / 2 완료 · 정찰대를 ③ 출발지 귀환 표식의 정확한 칸으로 이동시키세요. 도착하면 자동으로 승리합니다.";
        return "정찰 " + Number(RequiredDoneCount) + " / " + Number(RequiredIds.Length) + " · " + ReconNodeName(next) + " 표식의 " + Number(game.Scale) + "칸 이내로 이동 → 하단 ‘임무’";
    }

    private string BattleGuide()
    {
        var stage = Game.Stage;
        // A target that is not found reads the same as one that has fallen; only a living target
        // is named.
        var target = Game.Unit(stage.targetId);
        var targetPart = target is { Alive: true } ? target.name + " 제압" : "지휘부 제압 완료";
        var tail = RequiredIds.Length > 0
            ? " · 필수 거점 " + Number(RequiredDoneCount) + " / " + Number(RequiredIds.Length) + " · 하단 ‘임무’"
            : " · 노란 거점은 선택 보급·전술 목표";
        // The defeat count is capped at the goal, so 7 fallen enemies against a goal of 5 read 5 /
        // 5.
        return "전투 목표 · " + targetPart + " · 적 부대 격파 " + Number(Math.Min(DefeatedEnemies, stage.battleDefeatCount)) + " / " + Number(stage.battleDefeatCount) + tail;
    }

    /// <summary>The guide line by goal, for the stages whose objective needs more than its sentence.</summary>
    public string ExpandedMissionGuide()
    {
        var game = Game;
        var stage = game.Stage;
        var number = game.State.stage;
        var scale = Number(game.Scale);
        // Empty without required nodes, so that the line does not open with a 0 / 0 count.
        var prefix = RequiredIds.Length > 0 ? MissionCount + " · " : "";
        var target = game.Unit(stage.targetId);
        // Holds only nodes that can be carried out now; a required node still waiting for a
        // prerequisite is left out.
        var open = (stage.nodes ?? []).Where(IsOpenRequired).ToList();
        var zone = stage.defenseZone?.label ?? "";
        // Counts finished turns only: turn 1 gives 0, and turn 9 with surviveTurns 6 gives 6.
        var held = Number(Math.Min(Math.Max(0, game.State.turn - 1), stage.surviveTurns));
        var survive = Number(stage.surviveTurns);
        if (stage.goal == BattleGoal.HwachaTraining)
            return game.HwachaTrainingGuide;
        if (number == ConvoyEscortStage)
            return "화차를 집결지 2칸 이내로 호위 · 길목 차단대장 " + (target is { Alive: true } ? "제압 필요 (병력 " + Number(target.hp) + ")" : "제압 완료");
        if (game.IsZoneDefense)
        {
            return stage.secureFinish
                ? zone + " 방어 · " + survive + "턴 버티기 또는 적·증원 전부 제압 · 구역 진입 저지"
                : zone + " 방어 · 버틴 차례 " + held + " / " + survive + " · 적이 금색 구역에 자리 잡으면 패배합니다.";
        }
        if (number == BeaconStage && stage.goal == BattleGoal.Recon)
        {
            var count = "봉수 연락 " + Number(RequiredDoneCount) + " / " + Number(RequiredIds.Length);
            return open.Count > 0
                ? count + " · 표식 " + scale + "칸 이내 → 임무 · 완료 후 문성의 북쪽 집결·행동 확정"
                : count + " · 문성을 ‘" + stage.goalLabel + "’의 정확한 칸으로 이동 → 행동으로 확정";
        }
        // Open nodes come before the goal's own line, so the switch below is reached only when no
        // required node can be carried out at the moment.
        if (open.Count > 0)
            return MissionCount + " · " + string.Join(" / ", open.Select(NodeGuideLabel)) + " · 표식 " + scale + "칸 이내 → 하단 ‘임무’";
        // Guarded arms precede the general arm of the same goal. The first Defeat arm also takes a
        // missing target, which is why the second can read target's name and hp without a null
        // check.
        return stage.goal switch
        {
            BattleGoal.Recon when string.IsNullOrEmpty(stage.goalLabel) => MissionCount + " · 지휘부를 빛나는 출발지의 정확한 칸으로 귀환",
            BattleGoal.Recon => MissionCount + " · 지휘 부대를 ‘" + stage.goalLabel + "’의 정확한 칸으로 이동",
            BattleGoal.Escort when stage.secureFinish => "목적지 " + Number(stage.radius) + "칸 이내 도착 확정 또는 추격대 전부 제압·안전한 통행로 확보",
            BattleGoal.Escort => prefix + ProtectedName + "를 빛나는 목적지 " + Number(stage.radius) + "칸 이내로 이동 · 행동으로 이동 확정",
            BattleGoal.Defeat when target is not { Alive: true } => prefix + "차단대장 제압 완료",
            BattleGoal.Defeat => prefix + target.name + " 제압 (병력 " + Number(target.hp) + ")",
            BattleGoal.Hold => MissionCount + " · 필수 부대 생존 / 버틴 차례 " + held + " / " + survive,
            BattleGoal.Visit => MissionCount + " · 모든 필수 임무 완료",
            _ => stage.objective ?? "",
        };
    }

    /// <summary>The escort's name, or the generic one when the unit or its name is missing.</summary>
    public string ProtectedName => Game.Unit(Game.Stage.protectedId)?.name is { Length: > 0 } name ? name : "호위 부대";

    /// <summary>
    /// A node labelled X with two roles A and B gives "X (A 또는 B)"; one without roles gives the
    /// bare label.
    /// </summary>
    private static string NodeGuideLabel(GameNode node) =>
        node.label + ((node.roles ?? []).Length > 0 ? " (" + RolesText(node) + ")" : "");
}
