using HalvicMobile.Model.State;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// Investing a growth point, re-allocating all of them, and the gates around both.
public sealed partial class HalvicGame
{
    /// <summary>Growth is managed between battles: preparation, completion, or a story stage in play.</summary>
    public bool CanManageDynasty =>
        !State.replay && (State.phase is GamePhase.Preparation or GamePhase.Completed
            || (State.phase == GamePhase.Playing && IsStoryKind(Stage)));

    public bool CanInvestDynasty => CanManageDynasty && DynastyPoints > 0;

    public bool CanInvestDynastyField(string? field) =>
        Array.IndexOf(DynastyFields, field) >= 0 && CanInvestDynasty
        && DynastyRank(field) < DynastyRankLimit && DynastyPoints >= DynastyNextCost(field);

    public bool CanResetDynasty => CanManageDynasty && SpentDynastyPoints > 0;

    /// <summary>Buys the field's next rank; points are never deducted, spending follows the ranks.</summary>
    public bool InvestDynasty(string field)
    {
        if (!CanInvestDynastyField(field))
            return Reject("전투 준비·막간·완료 화면에서 단계 비용과 성장 한도를 확인해 주세요.");
        var cost = DynastyNextCost(field);
        var change = DynastyInvestmentChange(field);
        var record = GrowthState;
        var rank = ReadDynastyRank(record, field) + 1;
        SetDynastyRank(record, field, rank);
        var learnedBefore = record.learnedTraits.Count;
        LearnDynastyTraits(record);
        RecordTrainingStep("growth");
        RefreshDynastyUnits();
        Cue("sfx-ui-confirm");
        var ending = record.learnedTraits.Count > learnedBefore ? " · 새 왕조 특기를 배웠습니다."
            : rank % 10 == 0 ? " · 특기가 강화되었습니다."
            : "";
        Log("왕조 성장 · " + DynastyFieldName(field) + " " + Num(rank) + "단계 · " + Num(cost) + "점 사용 · "
            + change + ending);
        return true;
    }

    /// <summary>Returns every spent point; learned traits stay learned but leave their slots.</summary>
    public bool ResetDynasty()
    {
        if (!CanResetDynasty)
            return Reject("전투 준비·막간·완료 화면에서 재배분할 수 있습니다.");
        var refund = SpentDynastyPoints;
        var record = GrowthState;
        foreach (var field in DynastyFields)
            SetDynastyRank(record, field, 0);
        record.costCredit = 0;
        record.legacyRanks = new int[DynastyFields.Length];
        record.activeTraits.Clear();
        RefreshDynastyUnits();
        Cue("sfx-ui-confirm");
        Log("왕조 성장 재배분 · " + Num(refund) + "점 반환 · 배운 특기는 필요한 분야를 다시 키우면 사용할 수 있습니다.");
        return true;
    }

    /// <summary>Re-applies gear to every player unit so stored maximums follow the dynasty.</summary>
    public void RefreshDynastyUnits()
    {
        foreach (var unit in State.units)
        {
            if (unit.team == 0)
                ApplyEquipment(unit, Equipment(unit));
        }
    }
}
