using HalvicMobile.Progression.Data.Dynasty;
using HalvicMobile.Progression.Dynasty;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// Learning traits, the three active slots, and reading a trait's value.
public sealed partial class HalvicGame
{
    private const int ActiveTraitSlots = 3;
    private const int TraitEnhanceRanks = 5;
    private const int FinalDynastyRank = 40;

    /// <summary>
    /// Learns every trait whose field rank in the record is reached, filling free slots. Traits learned
    /// earlier are never re-activated here, so after a reset the player fills the slots again.
    /// </summary>
    public static void LearnDynastyTraits(DynastyProgress record)
    {
        record.learnedTraits ??= [];
        record.activeTraits ??= [];
        foreach (var row in DynastyTraits)
        {
            if (ReadDynastyRank(record, row.field) < row.required || record.learnedTraits.Contains(row.id))
                continue;
            record.learnedTraits.Add(row.id);
            if (record.activeTraits.Count < ActiveTraitSlots)
                record.activeTraits.Add(row.id);
        }
    }

    /// <summary>The active trait ids in slot order, as a copy.</summary>
    public string[] DynastyActiveTraits => [.. GrowthState.activeTraits];

    public bool DynastyTraitLearned(string? id) => id != null && GrowthState.learnedTraits.Contains(id);

    /// <summary>Learned, and its field still holds the required rank.</summary>
    public bool DynastyTraitReady(DynastyTrait? row) =>
        row != null && DynastyTraitLearned(row.id) && DynastyRank(row.field) >= row.required;

    /// <summary>Five ranks past the requirement; learning is not looked at.</summary>
    public bool DynastyTraitEnhanced(DynastyTrait? row) =>
        row != null && DynastyRank(row.field) >= row.required + TraitEnhanceRanks;

    /// <summary>The trait's basic or enhanced value while it is active and ready, else 0.</summary>
    public int DynastyTraitValue(string id, int basic, int enhanced)
    {
        var active = GrowthState.activeTraits;
        if (active.Count == 0 || !active.Contains(id) || DynastyTraitTable.Find(id) is not { } row || !DynastyTraitReady(row))
            return 0;
        return DynastyTraitEnhanced(row) ? enhanced : basic;
    }

    /// <summary>Puts a ready trait into a slot, or empties it; slots stay compacted. Costs nothing.</summary>
    public bool SetDynastyTrait(int slot, string? id)
    {
        if (slot is < 0 or >= ActiveTraitSlots || !CanManageDynasty)
            return Reject("전투 준비·막간·완료 화면에서 왕조 특기를 바꿀 수 있습니다.");
        var active = GrowthState.activeTraits;
        if (!string.IsNullOrEmpty(id))
        {
            if (!DynastyTraitReady(DynastyTraitTable.Find(id)))
                return Reject("이 특기의 성장 단계와 습득 조건을 확인해 주세요.");
            if (active.Contains(id) && (slot >= active.Count || active[slot] != id))
                return Reject("이미 다른 자리에 사용하는 특기입니다.");
        }
        var slots = new string?[ActiveTraitSlots];
        for (var i = 0; i < active.Count && i < ActiveTraitSlots; i++)
            slots[i] = active[i];
        slots[slot] = id;
        GrowthState.activeTraits = [.. slots.Where(s => !string.IsNullOrEmpty(s)).Select(s => s!)];
        RefreshDynastyUnits();
        Cue("sfx-ui-confirm");
        Log("왕조 특기를 변경했습니다. 비용은 들지 않습니다.");
        return true;
    }

    /// <summary>The next trait a field will learn, or how far its growth has come.</summary>
    public string DynastyNextTraitText(string? field)
    {
        var rank = DynastyRank(field);
        DynastyTrait? next = null;
        foreach (var row in DynastyTraits)
        {
            if (row.field == field && row.required > rank && (next == null || row.required < next.required))
                next = row;
        }
        if (next != null)
            return Num(next.required) + "단계: " + next.name + " · " + Num(next.required - rank) + "단계 남음";
        return rank >= FinalDynastyRank ? "분야 성장 완료" : "40단계에서 마지막 특기 강화";
    }
}
