namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>The control primer closing the help dialog; its blank lines make it three sections.</summary>
    private const string Primer = "\n\n전투 준비: 무기 / 갑옷 / 보조 장비 착용 → 출정. 조작: 장수 선택 (이동 범위 자동 표시) → 밝은 빈 칸 → 임시 이동 → 공격 / 계략 / 임무 / 도구 / 방어 대기 → 턴 종료. 행동 전 이동 취소를 누르면 출발 위치로 돌아갑니다. 공격·계략·도구·임무·방어 대기 또는 턴 종료 시 이동이 확정됩니다. 도구는 자신 또는 인접 아군을 회복하고 소지품 1개와 행동 한 번을 사용합니다. 보병은 숲 이동 비용 1, 기병은 숲과 산에 진입하지 못합니다. 지형 피해 감소: 숲 20%, 방어 거점 30%, 보급 거점 10%. 보급 거점은 아군 차례 시작에 전력·계략력·사기를 회복합니다.\n\n장수 상세에서 무력·지력·통솔·레벨·경험치·장비를 확인해 주세요. 무력은 공격, 통솔은 방어, 지력은 계략에 반영됩니다. 2스테이지부터 계략에서 장수가 알고 있는 격려·교란·고무·화계·혼란·계략 보급을 선택합니다. 초록색은 아군, 보라색은 적 대상입니다. 계략력은 다음 출정 때 충전되며 보급 거점과 지원병으로도 회복합니다. 경험치 100마다 레벨이 오르고 스테이지별 획득 상한은 80입니다. 전투 준비에서 레벨 3/6과 군자금 180/360으로 승급하고, 선택 부대의 출전·대기와 군수 상점 구입·매각을 이용할 수 있습니다.\n\n패배하면 같은 스테이지를 다시 시작할 수 있습니다.";

    /// <summary>"목표와 기록": the guide line, the required nodes, objective, hint, history and the primer, in titled sections.</summary>
    public void Help()
    {
        var game = Game;
        var stage = game.Stage;
        var nodes = (stage.nodes ?? []).Where(Texts.IsRequired).Select(Texts.MissionNodeInstructions);
        var body = Texts.CurrentMissionGuide() + "\n\n" + string.Join("\n\n", nodes) + "\n\n" + stage.objective + "\n\n" + stage.hint
            + "\n\n" + stage.history + "\n" + stage.note + Primer;
        ui.Dialog("목표와 기록", body, "", ui.Close, false);
        ui.PolishReviewDialog(Number(game.State.stage) + "장 · 목표와 조작 안내", "", true);
    }
}
