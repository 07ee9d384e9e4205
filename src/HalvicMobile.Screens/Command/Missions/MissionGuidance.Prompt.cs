using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    private const int ItemPictureAfter = 10;
    private const int RecordStage = 4;
    private const int LandDocumentIcon = 4;

    /// <summary>The dialog the player confirms to carry out a node with the selected unit.</summary>
    public void MissionPrompt(GameNode? node)
    {
        if (node is null)
            return;
        var game = Game;
        var unit = game.Selected;
        if (!game.MissionReady(unit, node))
        {
            ui.Toast("임무 수행 조건과 필요한 소품을 확인해 주세요.");
            return;
        }
        if (IsRecon)
        {
            ui.Dialog(MissionTexts.ReconNodeName(node), "선택 부대: " + unit!.name
                + "\n이곳의 지형과 수비 상황을 확인합니다. ‘정찰 완료’를 누르면 이 장소가 완료 표시로 바뀌고, 부대의 이번 행동이 끝납니다.", "정찰 완료", CompleteReconMission, false);
            MarkMissionReady(PrimaryButton, node);
            PrepareMissionConfirmation(node);
            return;
        }
        ui.Dialog(node.label + " 임무", Texts.MissionNodeInstructions(node) + "\n\n선택 부대: " + unit!.name + "\n이 임무를 수행하면 부대의 행동을 마칩니다.", "임무 수행",
            () => ui.Field.Commit(game.Interact, false), false);
        MarkMissionReady(PrimaryButton, node);
        if (PrepareMissionConfirmation(node) is { } identity)
            AddMissionPictures(identity, node);
    }

    private Button? PrimaryButton => OpenDialog?.Q(className: "row")?.Q<Button>(className: "primary");

    /// <summary>The prop and item pictures of the identity column: an item on later stages, a camp prop on early ones.</summary>
    private void AddMissionPictures(Element identity, GameNode node)
    {
        var game = Game;
        var item = game.Item(node.itemId);
        if (game.State.stage > ItemPictureAfter)
        {
            if (item is null)
                return;
            ui.Items.ItemImage(identity, item, 95);
            Small(identity, item.name + " · 재사용 가능한 임무 도구");
            return;
        }
        var prop = MissionPropIndex(node);
        ui.Story.AddPropIcon(identity, prop, 95);
        Small(identity, PropNames[prop]);
        if (item is not null)
        {
            ui.Items.ItemImage(identity, item, 72);
            Small(identity, item.name + "을 활용합니다. 재사용 가능한 소품이며 행동 한 번을 사용합니다.");
        }
        if (game.State.stage == RecordStage && (node.label ?? "").Contains("기록", StringComparison.Ordinal))
            ui.Records.AddItemIcon(identity, LandDocumentIcon, 70);
    }

    /// <summary>The camp prop of an early-stage node: the palisade for a gate, the well for relief work on stage 4.</summary>
    private int MissionPropIndex(GameNode node)
    {
        if (node.id == "gate")
            return PalisadeProp;
        if (Game.State.stage == RecordStage && (node.label ?? "").Contains("구호", StringComparison.Ordinal))
            return WellProp;
        return StagePropIndex();
    }
}
