/*
 * Chooses the closing title and prose for a campaign by comparing its stage with ordered
 * thresholds. Each table row applies from its From value up to the next higher row, and both
 * tables end in an int.MinValue row that catches everything lower. CompactFrom is the stage at
 * which callers switch from the Full table to the Compact one, so Full's top row serves stages 40
 * to 69 in practice.
 */
namespace HalvicMobile.Story.Records;

/// <summary>The titles and prose of the completion pages, by the stage the campaign reached.</summary>
internal static class CompletionBands
{
    /// <summary>The full page's bands, below the compact card's stages.</summary>
    public static readonly (int From, string Title, string Prose)[] Full =
    [
        (40, "국경을 지킨 사람들", "왕좌는 정종과 태종을 거쳐 세종에게 이어졌습니다. 대마도의 출정과 철수, 북방의 도하와 보급을 함께 겪었습니다.\n이것은 해솔의 마지막 결말이 아닙니다. 국경을 지킨 사람들과 물려받은 경험은 다음 이야기로 이어집니다."),
        (20, "새 수도에 드리운 그림자", "왕자의 난의 밤 이후에도 왕조의 과제는 남아 있습니다. 다음 왕에게 군제와 경험을 계승하세요."),
        (int.MinValue, "새 왕조의 문이 열렸습니다", "위화도에서 시작된 회군은 새 왕조의 첫날로 이어졌습니다."),
    ];

    /// <summary>The compact card's bands from stage 70 on, highest first.</summary>
    public static readonly (int From, string Title, string Outcome)[] Compact =
    [
        (125, "피난길과 새벽의 보고", "피난 가족을 안전하게 인계하고 두 전령 거점에서 기록을 모았습니다. 궁문 앞 피난로를 지킨 뒤 새벽 보고를 남겼습니다. 왕조 성장과 장비·계승 기록은 다음 이야기에도 이어집니다."),
        (120, "돌아온 군대와 남겨진 글", "전초 지휘대를 제압하고 두 집결지의 부상자를 인계했습니다. 귀환 수송대의 길을 확보한 뒤 사초의 내용과 혐의를 구분해 기록했습니다. 왕조 성장과 장비·계승 기록은 다음 이야기에도 이어집니다."),
        (115, "법과 북방의 길을 이은 기록", "법전의 의미를 확인하고 마을 길목을 열었습니다. 방한 수송대를 호위한 뒤 같은 강안에서 관측을 마치고 돌아왔습니다. 왕조 성장과 장비·계승 기록은 다음 이야기에도 이어집니다."),
        (110, "연락과 군량을 지킨 사람들의 기록", "연락관을 역참으로 호위하고 두 보관소의 자료를 모았습니다. 확인한 사실을 보고한 뒤, 동쪽과 남쪽 접근을 막아 배급 마당을 지켰습니다. 함께 쌓은 경험과 장비는 다음 이야기에도 이어집니다."),
        (105, "새 시대에 인계할 사람들의 기록", "귀환 수송대를 호위하고 전공·귀환 명부를 인계했습니다. 새 지휘 체계의 교대 훈련을 마친 뒤, 고변과 사건 결과를 구분해 기록했습니다. 함께 돌아온 부대는 다음 시대에도 이어집니다."),
        (100, "다음 원정으로 이어질 사람들의 기록", "주민 행렬을 호위하고 산길을 열었습니다. 전후 보고를 인계한 뒤 별도 원정의 군량을 확인하고 출발지에 합류했습니다."),
        (95, "북쪽으로 이어진 사람들의 기록", "봉수 연락과 군량창고를 지키고 연락관을 역참으로 호위했습니다. 함길도 마을의 길을 연 뒤 확인한 상황을 본대에 전했습니다."),
        (90, "강가에 남긴 사람들의 기록", "군기고와 길목을 확보하고 구호 수송대를 지켰습니다. 나루에서 전해진 소식도 기록했습니다."),
        (85, "남겨진 이름을 모은 기록", "초소·의약 창고·명부의 기록을 모았습니다. 다음 시대의 문서로 이야기를 이어갑니다."),
        (80, "닫힌 문 밖으로 이어진 기록", "기록관을 바깥문으로 호위했습니다. 이제 남겨진 사람들의 소식을 확인합니다."),
        (75, "화차와 함께 남긴 기록", "화차 시험과 이동·호위를 마치고, 화약 수송대를 지켰습니다."),
        (int.MinValue, "다음 시대에 남길 기록", "문서 인계와 창고 방어를 마치고, 보급과 연락로를 지켰습니다."),
    ];

    /// <summary>The first compact stage: campaigns that reached it get the compact card.</summary>
    public const int CompactFrom = 70;

    /// <summary>
    /// The first row that fits wins, so a table must stay sorted from highest From to lowest, and
    /// its int.MinValue row keeps First from throwing. In Compact, stage 112 fails 125, 120 and 115
    /// and takes the row for 110. Compact calls its third element Outcome, but tuple element names
    /// are not part of the type, so both tables fit this parameter.
    /// </summary>
    public static (int From, string Title, string Text) For((int From, string Title, string Text)[] bands, int stage) =>
        bands.First(b => stage >= b.From);
}
