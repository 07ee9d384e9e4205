using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>From this stage on the battle warns before a decisive loss.</summary>
    public const int SafetyAfter = 20;

    /// <summary>True when losing the ally may cost the mission: the leader, the escort, or the last who can take a required node.</summary>
    public bool MissionCritical(GameUnit? unit)
    {
        if (unit is not { team: 0, Alive: true })
            return false;
        return unit.leader || unit.id == Game.Stage.protectedId || LastHolderNodes().Any(pair => pair.Holder == unit);
    }

    /// <summary>The required nodes not done that exactly one living ally can take, with that ally.</summary>
    private IEnumerable<(GameNode Node, GameUnit Holder)> LastHolderNodes()
    {
        foreach (var node in (Game.Stage.nodes ?? []).Where(n => Texts.IsRequired(n) && !Texts.Done(n.id)))
        {
            var able = Game.State.units.Where(u => u.team == 0 && u.Alive && HalvicGame.NodeRole(u, node)).Take(2).ToList();
            if (able.Count == 1)
                yield return (node, able[0]);
        }
    }

    /// <summary>The safety lines of the battle: the escort's danger where it stands, then each last holder of a required node.</summary>
    public string MissionSafetyText()
    {
        var game = Game;
        if (game.State.stage <= SafetyAfter || game.State.phase != GamePhase.Playing || game.Stage.kind == BattleGoal.StoryKind)
            return "";
        var lines = new List<string>();
        if (game.Unit(game.Stage.protectedId) is { Alive: true } escort)
        {
            var threat = Forecasts.ThreatText(escort, escort.x, escort.y);
            lines.Add(threat.Length == 0
                ? "호위 ◆ " + escort.name + " · 병력 " + Number(escort.hp) + " / " + Number(escort.maxHp) + " · 전투 부대로 먼저 길을 확보하세요."
                : threat + " · 수송대 단독 전진을 피하세요.");
        }
        lines.AddRange(LastHolderNodes().Select(pair => "필수 임무 마지막 담당: " + pair.Holder.name + " · " + pair.Node.label + " · 퇴각하면 패배합니다."));
        return string.Join("\n", lines.Distinct(StringComparer.Ordinal));
    }

    /// <summary>The safety lines in the battle briefing, marked dangerous for a retreat risk or a last holder.</summary>
    public void DrawMissionSafety(Element page)
    {
        var text = MissionSafetyText();
        if (text.Length == 0)
            return;
        var label = HalvicMobileUI.Text(page, text, "mission-safety");
        label.Name = "mission-safety";
        label.EnableClass("mission-safety-danger", text.Contains("퇴각 위험", StringComparison.Ordinal) || text.Contains("마지막 담당", StringComparison.Ordinal));
    }

    /// <summary>Appends a warning to the open dialog's reading area, when there is one.</summary>
    public void AddMissionSafetyNote(string text)
    {
        if (string.IsNullOrEmpty(text) || ui.Overlay.Q<ScrollView>(className: "dialog-reading") is not { } reading)
            return;
        HalvicMobileUI.Text(reading, text, "mission-risk-note");
    }
}
