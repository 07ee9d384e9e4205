/*
 * Writes the instructions for a single mission node as lines joined by line breaks, each optional
 * line added only when the node has the matching data. CompactMissionInstructions does not build
 * its own text: it splits the full form and drops or rewords lines by their opening words. The
 * Korean line openings are therefore shared between the two methods and have to change together.
 * ReinforcementCutoffInstructions adds the part about enemy waves, read from the stage's
 * reinforcements and the flags already set.
 */
namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionTexts
{
    private const int BridgeStage = 37;
    /// <summary>
    /// Both ends the full text and serves as the prefix by which the compact form finds and drops
    /// that line.
    /// </summary>
    private const string ClosingLine = "하단 ‘임무’";

    /// <summary>The instructions of one node, a line each; the first names its kind and the last where to press.</summary>
    public string MissionNodeInstructions(GameNode node)
    {
        var game = Game;
        // The gate counts as required for the heading only; the protection line below asks
        // IsRequired alone.
        var required = IsRequired(node) || (game.Stage.goal == Model.Battle.Board.BattleGoal.GateGoal && node.id == "gate");
        var allies = EligibleAllies(node);
        var roles = node.roles ?? [];
        var text = (required ? "필수 임무" : "선택 임무") + " · " + node.label;
        text += "\n수행 가능 병과: " + (roles.Length > 0 ? RolesText(node) : "모든 아군 병과");
        text += "\n담당 가능 아군: " + (allies.Count > 0 ? string.Join(" · ", allies.Select(u => u.name)) : "현재 출전한 부대가 없습니다.");
        // The pattern matches a role list of exactly one entry, so a node that also admits another
        // role gets no protection line.
        if (IsRequired(node) && !Done(node.id) && roles is ["bow"] && allies.Count > 0)
            text += "\n보호: 궁병 담당을 정하고 전투 부대로 길을 먼저 확보하세요.";
        text += "\n표식과 상하좌우 거리 " + Number(game.Scale) + "칸 이내 · 이번 턴 행동이 남은 부대";
        if (node.requires is { Length: > 0 } requires)
            text += "\n선행 임무 모두 완료: " + string.Join(" · ", requires.Select(MissionRequirementLabel));
        if (!string.IsNullOrEmpty(node.itemId))
            text += "\n필요 소품: " + ItemName(node.itemId) + " · 소모하지 않음";
        if (node.opens is { Length: > 0 })
            text += "\n완료 효과: " + OpenEffect(node);
        if (node.heal > 0)
            text += "\n완료 효과: 주변 아군 회복";
        // The returned text brings its own leading line break, so none is added here.
        if (!string.IsNullOrEmpty(node.suppressReinforcement))
            text += ReinforcementCutoffInstructions(node);
        return text + "\n" + ClosingLine + " → ‘임무 수행’";
    }

    private string OpenEffect(GameNode node)
    {
        if (Game.State.stage == BridgeStage && node.id == "bridge-repair")
            return "중앙 도하로 개방 · 우회 거리 단축";
        if (string.IsNullOrEmpty(node.openMessage))
            return "도하로 개방";
        // Keeps only the part before the first dot: "A · B" gives "A", and a message without a dot
        // is used whole.
        var dot = node.openMessage.IndexOf('·', StringComparison.Ordinal);
        return (dot < 0 ? node.openMessage : node.openMessage[..dot]).Trim();
    }

    /// <summary>The phone form: no kind line, no list of allies, no closing line, and shorter wording.</summary>
    public string CompactMissionInstructions(GameNode node)
    {
        // Skip(1) drops the kind and label line by position, so that line has to stay first in the
        // full text.
        var lines = MissionNodeInstructions(node).Split('\n').Skip(1)
            .Where(line => !line.StartsWith("담당 가능 아군:", StringComparison.Ordinal) && !line.StartsWith(ClosingLine, StringComparison.Ordinal))
            .Select(line => line.StartsWith("표식과 상하좌우 거리 ", StringComparison.Ordinal)
                ? "거리 " + Number(Game.Scale) + "칸 이내 · 행동 가능한 부대"
                : line.Replace("수행 가능 병과:", "병과:", StringComparison.Ordinal));
        return string.Join("\n", lines);
    }

    /// <summary>What carrying out a route-blocking node does to the waves; each line starts with a line break.</summary>
    public string ReinforcementCutoffInstructions(GameNode node)
    {
        var game = Game;
        var waves = game.Stage.reinforcements ?? [];
        var target = waves.FirstOrDefault(w => w.id == node.suppressReinforcement);
        if (game.State.stage != BridgeStage || node.id != "block-route" || target?.unit is null)
            return "\n완료 효과: 해당 경로의 미도착 증원 차단 · 이미 도착한 적은 남습니다.";
        // Arrival is judged by the wave's unit being found in the game, and it is tested before
        // the blocked state, so an arrived wave reads as arrived even if the node is done.
        var arrived = game.Unit(target.unit.id) is not null;
        // Needs the wave's spawn flag as well as the node's own; a finished node alone still shows
        // the countdown, which is held at 0 once the wave's turn has passed.
        var blocked = Done(node.id) && Done("spawn:" + target.id);
        var status = arrived ? "이미 도착 · 차단 불가"
            : blocked ? "차단 완료"
            : Number(Math.Max(0, target.turn - game.State.turn)) + "턴 뒤 · 도착 전 수행";
        var text = "\n차단 대상: " + Number(target.turn) + "턴 " + target.unit.name + " · " + status;
        // Waves whose spawn flag is set are left out, and the rest are listed by turn, soonest
        // first.
        var others = waves.Where(w => w.id != target.id && w.unit is not null && !Done("spawn:" + w.id)).OrderBy(w => w.turn).ToList();
        if (others.Count > 0)
        {
            // Waves with a "stagger-" id show their unit's role label instead of its name.
            text += "\n별도 증원: " + string.Join(" · ", others.Select(w => Number(w.turn) + "턴 "
                + ((w.id ?? "").StartsWith("stagger-", StringComparison.Ordinal) ? HalvicGame.RoleLabel(w.unit!.kind) : w.unit!.name)));
            text += "\n별도 증원은 이 길목에서 차단되지 않습니다.";
        }
        return text + "\n이미 도착한 적은 남습니다.";
    }
}
