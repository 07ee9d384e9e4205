using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    private const int PalisadeProp = 3;
    private const int WellProp = 4;

    /// <summary>The camp props; an index names the prop and picks its picture.</summary>
    public static readonly string[] PropNames = ["야영 천막", "군량 수레", "군량과 항아리", "목책", "우물", "나룻배"];

    /// <summary>The camp prop of the stage's missions, stages 1 to 5 each their own.</summary>
    public int StagePropIndex() => Game.State.stage switch
    {
        1 => 0,
        2 => 5,
        3 => 1,
        4 => 2,
        5 => WellProp,
        _ => PalisadeProp,
    };

    /// <summary>
    /// Lays the open mission dialog out in two columns, who carries it out and under what conditions, with
    /// the warning above the buttons. Returns the identity column for the caller's pictures.
    /// </summary>
    public Element? PrepareMissionConfirmation(GameNode node)
    {
        if (OpenDialog is not { } dialog || dialog.Q<ScrollView>() is not { } body || dialog.Q(className: "row") is not { } row)
            return null;
        var game = Game;
        dialog.AddClass("mission-confirm-tidy");
        body.Clear();
        body.HorizontalScrollerVisibility = ScrollerVisibility.Hidden;
        var layout = new Element();
        layout.AddClass("mission-confirm-layout");
        body.Parent!.Insert(body.Parent.IndexOf(body), layout);
        var identity = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        identity.AddClass("mission-confirm-identity");
        layout.Add(identity);
        layout.Add(body);
        body.AddClass("mission-confirm-conditions");

        HalvicMobileUI.Text(identity, "선택 부대", "review-section-title");
        if (game.Selected is { } unit)
            HalvicMobileUI.Text(identity, unit.name + " · " + game.SpecialtyName(unit), "review-important");
        if (game.Item(node.itemId) is { } item)
        {
            HalvicMobileUI.Text(identity, "필요 소품", "review-section-title");
            Small(identity, item.name + "\n소품은 소모하지 않습니다.");
        }
        else if (game.State.stage > ItemPictureAfter)
        {
            HalvicMobileUI.Text(identity, "필요 소품 없음", "review-section-title");
            Small(identity, "별도 소품 없이 수행할 수 있습니다.");
        }
        else
        {
            HalvicMobileUI.Text(identity, "임무 소품", "review-section-title");
        }

        HalvicMobileUI.Text(body, "수행 조건", "review-section-title");
        HalvicMobileUI.Text(body, IsRecon ? "이곳의 지형과 수비 상황을 확인합니다. ‘정찰 완료’를 누르면 이 장소가 완료 표시로 바뀝니다." : ConditionLines(node), "review-copy");
        HalvicMobileUI.Text(body, "수행하면 이 임무가 완료로 기록됩니다.", "review-result");

        var warning = new Label("임무를 수행하면 선택 부대의 이번 행동을 마칩니다.");
        warning.AddClass("review-warning");
        row.Parent!.Insert(row.Parent.IndexOf(row), warning);
        row.AddClass("review-actions");
        foreach (var button in row.Query<Button>())
            SizeButton(button, 42, 16);
        return identity;
    }

    /// <summary>The node's instruction lines between its kind line and its closing hint.</summary>
    private string ConditionLines(GameNode node)
    {
        var lines = Texts.MissionNodeInstructions(node).Split('\n');
        return string.Join("\n", lines.Skip(1).Take(Math.Max(0, lines.Length - 2)));
    }
}
