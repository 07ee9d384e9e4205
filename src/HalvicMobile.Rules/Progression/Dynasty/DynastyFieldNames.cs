/*
 * Turns a field id into its display texts by scanning one small table for an exact match, so null
 * or an unlisted id falls through to a fixed fallback text.
 */
namespace HalvicMobile.Progression.Dynasty;

/// <summary>Display names and plain descriptions of the six fields.</summary>
internal static class DynastyFieldNames
{
    private static readonly (string Id, string Name, string Plain)[] Table =
    [
        (DynastyFieldIds.Military, "군제", "군대 공격"),
        (DynastyFieldIds.Mobility, "기동", "빠른 이동"),
        (DynastyFieldIds.Logistics, "보급", "회복 강화"),
        (DynastyFieldIds.Civil, "민생", "튼튼한 군대"),
        (DynastyFieldIds.Scholarship, "학술", "계략 강화"),
        (DynastyFieldIds.Recon, "정보", "넓은 정찰"),
    ];

    public static string Name(string? field)
    {
        foreach (var row in Table)
        {
            if (row.Id == field)
                return row.Name;
        }
        return "알 수 없는 분야";
    }

    public static string Plain(string? field)
    {
        foreach (var row in Table)
        {
            if (row.Id == field)
                return row.Plain;
        }
        // An unmatched id gets the same text as the recon row, whereas the name lookup has a
        // separate text for it.
        return "넓은 정찰";
    }
}
