using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Data.Analysis;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile.Progression.Analysis.Texts;

/// <summary>The words and lines that name a rescue choice and what its review found.</summary>
internal static class BattleChoiceTexts
{
    private static readonly (string Kind, string Word)[] Words =
    [
        (RescueChoiceKind.Rally, "격려"),
        (RescueChoiceKind.Decree, "긴급 보급"),
        (RescueChoiceKind.Grain, "군량"),
        (RescueChoiceKind.Guard, "방어"),
    ];

    /// <summary>Tools and any other kind go by the generic word, never by the item's name.</summary>
    private const string ToolWord = "회복 도구";

    public const string TrialNote =
        "재계산은 해당 턴의 같은 상태·난수에서 행동 하나만 바꿨습니다. 회복에 따라 적의 표적과 후속 공격도 달라질 수 있습니다. 다음 아군 차례 병력에는 해당 시점의 자연 회복도 포함됩니다. 전체 전술·경로의 최적해를 뜻하지 않습니다.";

    public const string UntriedNote =
        "재계산 기록이 없는 행동은 당시 사용 가능했다는 사실만 확인했습니다. 생존이나 승리 효과를 단정하지 않습니다.";

    public static string Word(string? kind)
    {
        foreach (var (k, word) in Words)
        {
            if (k == kind)
                return word;
        }
        return ToolWord;
    }

    /// <summary>Best first: won, survived and went on, survived but lost, fell.</summary>
    public static int Rank(BattleChoiceTrial trial) =>
        trial.won ? 0 : trial.survived && !trial.ended ? 1 : trial.survived ? 2 : 3;

    public static string Condition(BattleChoiceEvidence c) => c.kind switch
    {
        RescueChoiceKind.Rally => "계략력 " + Num(c.actorStrategy) + " / 소모 " + Num(c.cost) + " · 거리 " + Num(c.distance)
            + " / 범위 " + Num(c.range),
        RescueChoiceKind.Guard => "행동 전 · 혼란 없음",
        RescueChoiceKind.Decree => "전투 중 국가 명령 1회 사용 가능",
        _ => "당시 보유 " + Num(c.stock) + "개 · 거리 " + Num(c.distance) + " / 범위 " + Num(c.range),
    };
}
