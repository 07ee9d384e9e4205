/*
 * Swaps the scrolling body of an open checklist dialog for a short summary of the stage's goal and
 * its progress. DrawCompactObjective edits the elements it is handed, fills the summary from
 * ObjectiveGoal and ObjectiveProgress, then adds the footer and refits the dialog last, once its
 * content is final. Both text methods read the running game at each call, so the numbers are those
 * of the moment the view is drawn.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>Turns the open checklist into the short victory-condition view: the goal and how far it has come.</summary>
    public void DrawCompactObjective(Element dialog, Element heading, ScrollView body)
    {
        dialog.AddClass("mission-objective-compact");
        dialog.Name = "mission-objective-dialog";
        if (heading.Q<Label>(className: "mission-checklist-progress") is { } progress)
            progress.Text = "승리 조건";
        var summary = new Element { Name = "mission-objective-summary" };
        summary.AddClass("mission-objective-summary");
        (summary.Style.FlexShrink, summary.Style.MinHeight) = (1, 0);
        // The summary takes the body's place in the parent, so the index is read while the body is
        // still attached; removing the body first would lose that position.
        var parent = body.Parent!;
        parent.Insert(parent.IndexOf(body), summary);
        body.RemoveFromHierarchy();

        var goal = HalvicMobileUI.Text(summary, ObjectiveGoal(), "mission-objective-goal");
        goal.Style.FontSize = 17;
        var text = ObjectiveProgress();
        if (text.Length > 0)
            HalvicMobileUI.Text(summary, text, "mission-objective-progress").Style.FontSize = 15;
        foreach (var label in summary.Children)
            (label.Style.WhiteSpace, label.Style.MarginTop, label.Style.MarginBottom, label.Style.FlexShrink) = (WhiteSpace.Normal, 3, 5, 0);

        ChecklistFooter(dialog);
        var row = dialog.Q(className: "row")!;
        (row.Style.FlexShrink, row.Style.MarginTop) = (0, 6);
        foreach (var button in row.Query<Button>())
            (button.Style.PaddingTop, button.Style.PaddingBottom) = (2, 2);
        ui.FitResponsiveDialog(dialog);
    }

    private string ObjectiveGoal()
    {
        var game = Game;
        var stage = game.Stage;
        return game.IsZoneDefense && stage.secureFinish
            ? stage.defenseZone?.label + "을 " + Number(stage.surviveTurns) + "턴 지키거나, 남은 적을 모두 제압해 주세요."
            : stage.objective ?? "";
    }

    private string ObjectiveProgress()
    {
        var game = Game;
        var stage = game.Stage;
        if (game.IsZoneDefense)
        {
            // The current turn is not yet survived, so one is taken off: with surviveTurns 6, turn
            // 1 shows 0, turn 4 shows 3 and turn 9 stays at 6.
            var text = "방어 완료 " + Number(Math.Min(Math.Max(0, game.State.turn - 1), stage.surviveTurns)) + " / " + Number(stage.surviveTurns) + "턴 · 적의 구역 진입 시 즉시 패배"
                + (stage.secureFinish ? " · 적 전부 제압 시 조기 완료" : "");
            var waves = ui.Cues.UpcomingReinforcements();
            return waves.Length > 0 ? text + "\n" + waves : text;
        }
        var target = game.Unit(stage.targetId);
        var escort = game.Unit(stage.protectedId);
        // The guarded Escort arm stands before the plain one, which matches Escort stages with or
        // without secureFinish. A goal with no arm gives an empty string, and the caller then adds
        // no progress label.
        return stage.goal switch
        {
            BattleGoal.Battle or BattleGoal.Defeat => (target is null ? "목표 부대를 확인해 주세요." : target.name + " · " + (target.Alive ? "제압 필요" : "제압 완료"))
                + (stage.goal == BattleGoal.Battle ? "\n적 격파 " + Number(Math.Min(Texts.DefeatedEnemies, stage.battleDefeatCount)) + " / " + Number(stage.battleDefeatCount) + "부대 · 대장 포함" : ""),
            BattleGoal.Escort when stage.secureFinish => Texts.ProtectedName + " 생존 필수\n도착 확정 또는 추격대 전부 제압·안전한 통행로 확보",
            BattleGoal.Escort => Texts.ProtectedName + " · 병력 " + (escort is null ? "확인 필요" : Number(escort.hp) + " / " + Number(escort.maxHp))
                + "\n목적지 " + Number(stage.radius) + "칸 이내 도착 후 행동으로 이동 확정 · 퇴각 시 패배",
            _ => "",
        };
    }
}
