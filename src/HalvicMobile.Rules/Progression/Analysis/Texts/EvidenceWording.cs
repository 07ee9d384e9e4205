using HalvicMobile.Progression.Analysis;
namespace HalvicMobile.Progression.Analysis.Texts;

/// <summary>How the diagnosis names each kind of evidence: the action word and the cause phrase.</summary>
internal static class EvidenceWording
{
    private static readonly (string Kind, string Action, string? Cause)[] Table =
    [
        (EvidenceKind.Attack, "공격", "공격으로"),
        (EvidenceKind.Counter, "반격", "반격으로"),
        (EvidenceKind.Hwacha, "일제 사격", "일제 사격으로"),
        (EvidenceKind.FireTick, "화재 피해", "화재 피해로"),
        (EvidenceKind.Fire, "화계", "화계로"),
        (EvidenceKind.Rally, "격려", null),
        (EvidenceKind.Tool, "도구 회복", null),
        (EvidenceKind.Grain, "군량 회복", null),
        (EvidenceKind.Decree, "긴급 보급", null),
        (EvidenceKind.Depot, "보급 거점 회복", null),
        (EvidenceKind.TurnRecovery, "턴 시작 회복", null),
        (EvidenceKind.Growth, "레벨 성장", null),
        (EvidenceKind.EnemyMove, "이동", null),
    ];

    public static string Action(string? kind)
    {
        foreach (var row in Table)
        {
            if (row.Kind == kind)
                return row.Action;
        }
        return "";
    }

    /// <summary>The cause phrase; kinds without their own take the action word and "로".</summary>
    public static string Cause(string? kind)
    {
        foreach (var row in Table)
        {
            if (row.Kind == kind)
                return row.Cause ?? row.Action + "로";
        }
        return "로";
    }
}
