/*
 * Maps coach topic keys to Korean titles and explanations, and lays out the buttons of the review
 * library. One private table feeds both lookups, and a key missing from it yields general fallback
 * text rather than an exception. The library list joins two topics under one button where they
 * belong together, and LibraryText turns such a pair into a single text. A topic added to the
 * table appears in the library only once a button entry names it too.
 */
using HalvicMobile.Model.Training;

namespace HalvicMobile.Command.Coach;

/// <summary>The title and explanation of every coach topic, as the cards and the review library show them.</summary>
internal static class CoachTopics
{
    /// <summary>
    /// Ordinal comparison matches keys character by character, whatever the device's culture. A key
    /// entered twice would not fail: the indexer initialiser keeps the later entry.
    /// </summary>
    private static readonly Dictionary<string, (string Title, string Explanation)> Table = new(StringComparer.Ordinal)
    {
        [CoachTopic.Flow] = ("게임 전체 흐름", "출정 준비 → 부대 지휘 → 임무 완수 → 장수·왕조 성장 → 다음 전투로 이어집니다. 적을 모두 없애는 것보다 각 장의 임무를 완수하는 것이 중요합니다."),
        [CoachTopic.Mission] = ("임무 수행 조건", "필요 병과·거점까지 거리·행동 여부·선행 임무·필요 소품을 확인해 주세요. 회색 임무 버튼도 눌러 조건을 확인할 수 있습니다. 알맞은 부대를 선택해 조건을 충족하면 수행할 수 있습니다."),
        [CoachTopic.Tools] = ("도구와 계략", "도구는 보유 수량을, 계략은 부대의 계략력을 소모합니다. 둘 다 행동 1회를 사용하며, 범위와 대상 조건을 충족해야 합니다. 회복은 병력이 줄어든 대상에게 적용합니다."),
        [CoachTopic.Protect] = ("필수 부대 보호", "지휘 장수와 호위 대상은 필수 부대입니다. 퇴각하면 이번 전투에서 패배합니다. 병력·적 공격 범위·퇴로를 확인하고 회복이나 방어 대기로 보호해 주세요. 호위 대상도 직접 선택하고 이동해야 합니다."),
        [CoachTopic.Fire] = ("숲 화재", "숲 화재는 턴 종료 시 아군도 피해를 받습니다. 남은 턴을 확인하고 불이 붙은 칸을 피해 이동해 주세요. 지속 시간이 끝나면 불길과 해당 지형 효과가 사라집니다."),
        [CoachTopic.Confusion] = ("혼란과 행동 제한", "혼란 상태의 부대는 다음 자신의 차례에 행동할 수 없습니다. 병력이 남아 있어도 명령할 수 없는 상태입니다. 일반 행동 완료와 구분해 주세요. 고무로 혼란을 해제하거나 효과가 끝난 뒤 다시 지휘할 수 있습니다."),
        [CoachTopic.Promotion] = ("장수 승급", "기본 → 숙련은 Lv.3·군자금 180, 숙련 → 정예는 Lv.6·군자금 360이 필요합니다. 승급 전후의 능력치와 비용을 확인하고 직접 결정해 주세요. 레벨과 경험치는 유지됩니다."),
        [CoachTopic.Inheritance] = ("후대 장수의 계승", "같은 계보의 후대 장수에게 경험과 승급 기록이 이어집니다. 여러 선대의 기록을 더하는 방식은 아닙니다. 새 장수의 병과·장비·능력치를 확인해 다음 전투에서 맡을 역할을 정해 주세요."),
        [CoachTopic.Save] = ("진행 저장", "게임 메뉴 → 저장하기에서 원하는 슬롯을 선택합니다. 빈 슬롯은 새 기록을 저장하며, 기존 슬롯은 덮어쓰기 확인을 거칩니다. 저장할지와 어떤 슬롯을 사용할지는 직접 결정해 주세요."),
        [CoachTopic.Load] = ("저장 기록 이어하기", "본영의 저장 슬롯을 선택하면 해당 기록에서 이어서 플레이합니다. 장·턴·저장 시점을 확인해 주세요. 불러오면 현재 진행을 선택한 저장 시점으로 되돌립니다."),
    };

    /// <summary>
    /// An unknown topic gets a generic heading, but a null one throws, because the dictionary
    /// rejects null keys.
    /// </summary>
    public static string CoachTitle(string topic) => Table.TryGetValue(topic, out var entry) ? entry.Title : "학습 안내";

    /// <summary>
    /// LibraryText calls this once for a single topic and twice for a pair: Fire with Confusion
    /// gives the fire text, a blank line, the heading 혼란, then the confusion text.
    /// </summary>
    public static string CoachExplanation(string topic) =>
        Table.TryGetValue(topic, out var entry) ? entry.Explanation : "현재 상황과 부대 정보를 확인해 주세요.";

    /// <summary>The library's seven buttons: caption, topic, and the topic read after it under a small heading.</summary>
    public static readonly (string Caption, string Topic, string? Heading, string? Second)[] Library =
    [
        ("게임 전체 흐름", CoachTopic.Flow, null, null),
        ("임무 수행 조건", CoachTopic.Mission, null, null),
        ("도구와 계략", CoachTopic.Tools, null, null),
        ("필수 부대 보호", CoachTopic.Protect, null, null),
        ("화재·혼란", CoachTopic.Fire, "혼란", CoachTopic.Confusion),
        ("승급·계승", CoachTopic.Promotion, "후대 계승", CoachTopic.Inheritance),
        ("저장·이어하기", CoachTopic.Save, "이어하기", CoachTopic.Load),
    ];

    /// <summary>The explanation a library button opens, with its companion topic below it.</summary>
    public static string LibraryText(string topic, string? heading, string? second) =>
        heading is null || second is null
            ? CoachExplanation(topic)
            : CoachExplanation(topic) + "\n\n" + heading + "\n" + CoachExplanation(second);
}
