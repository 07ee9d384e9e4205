/*
 * Builds the council's texts from the same curve methods that the battle bonuses use, so wording
 * and rules move together. DynastyRewardEffect describes the state at a given rank, and
 * DynastyInvestmentChange lists the differences between the current rank and the next. Nothing
 * here changes the record. InvestDynasty has to ask for the change text before it raises the rank,
 * or the text would describe the following step.
 */
using HalvicMobile.Progression.Dynasty;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// What a field gives at a rank, and what the next rank would add, for the council screens.
// The labels leave out trait values; the trait texts cover those.
public sealed partial class HalvicGame
{
    public string DynastyEffectLabel(string? field, int rank) => DynastyRewardEffect(field, rank);

    public string DynastyLongEffectLabel(string? field, int rank) => DynastyRewardEffect(field, rank);

    /// <summary>
    /// Capped at the final rank rather than the current limit, so at the final rank it repeats the
    /// present effect.
    /// </summary>
    public string DynastyNextEffect(string? field) =>
        DynastyRewardEffect(field, Math.Min(FinalDynastyRank, DynastyRank(field) + 1));

    /// <summary>The effect line of a field at a rank; bracketed parts appear only when above 0.</summary>
    public string DynastyRewardEffect(string? field, int rank)
    {
        // Power is floored by the legacy rank, but reserve counts only ranks unused by the primary
        // curve. Military rank 13 without legacy gives power 10 + 3 / 3 = 11 and reserve 2.
        var power = DynastyFieldPower(field, rank);
        var reserve = DynastyReserveValue(field, rank);
        // The last arm serves recon and also null or unknown fields.
        return field switch
        {
            DynastyFieldIds.Military => "아군 공격 +" + Num(power) + Part(" · 최대 병력 +", reserve),
            DynastyFieldIds.Civil => "아군 방어 +" + Num(power) + Part(" · 최대 병력 +", reserve)
                + " · 전투 군자금 +" + Num(DynastyCivilPercent(rank)) + "%",
            DynastyFieldIds.Logistics => "격려·계략 보급 +" + Num(power) + Part(" · 최대 계략력 +", reserve),
            DynastyFieldIds.Scholarship => "공격 계략·고무 +" + Num(power) + Part(" · 최대 계략력 +", reserve)
                + " · 혼란 +" + Num(2 * power) + "%p",
            DynastyFieldIds.Mobility => "아군 이동 +" + Num(DynastyMarchBase(rank)) + "칸"
                + Part(" · 최대 병력 +", DynastyMarchReadiness(rank)),
            _ => "탐지 +" + Num(DynastyReconBase(rank)) + "칸 · 일반 반격 +"
                + Num(Math.Max(Math.Min(12, rank), Math.Min(20, 5 * LegacyDynastyRank(DynastyFieldIds.Recon))))
                + "%p" + Part(" · 최대 병력 +", DynastyWatchReadiness(rank)),
        };
    }

    private static string Part(string label, int value) => value > 0 ? label + Num(value) : "";

    /// <summary>What buying the field's next rank would add.</summary>
    public string DynastyInvestmentChange(string? field)
    {
        var rank = DynastyRank(field);
        if (rank >= DynastyRankLimit)
            return "현재 한도";
        var next = rank + 1;
        var parts = new List<string>();
        // Only a rise is listed. Military 12 to 13 lifts attack from 10 to 11 while the reserve
        // stays 2, so just the attack part appears.
        void Gain(string label, int before, int after, string unit = "")
        {
            if (after - before > 0)
                parts.Add(label + Num(after - before) + unit);
        }

        switch (field)
        {
            case DynastyFieldIds.Military or DynastyFieldIds.Civil:
                Gain(field == DynastyFieldIds.Military ? "공격 +" : "방어 +",
                    DynastyFieldPower(field, rank), DynastyFieldPower(field, next));
                Gain("최대 병력 +", DynastyReserveValue(field, rank), DynastyReserveValue(field, next));
                break;
            case DynastyFieldIds.Logistics or DynastyFieldIds.Scholarship:
                Gain(field == DynastyFieldIds.Logistics ? "회복 +" : "계략 효과 +",
                    DynastyFieldPower(field, rank), DynastyFieldPower(field, next));
                Gain("최대 계략력 +", DynastyReserveValue(field, rank), DynastyReserveValue(field, next));
                break;
            case DynastyFieldIds.Mobility:
                Gain("이동 +", DynastyMarchBase(rank), DynastyMarchBase(next), "칸");
                Gain("최대 병력 +", DynastyMarchReadiness(rank), DynastyMarchReadiness(next));
                break;
            default:
                // This counter figure includes the trait and its cap of 20, unlike the effect
                // line. Past rank 12 the rank part stops growing and each rank adds a hit point
                // instead.
                Gain("반격 +", DynastyFieldCounter(rank), DynastyFieldCounter(next), "%p");
                Gain("최대 병력 +", DynastyWatchReadiness(rank), DynastyWatchReadiness(next));
                Gain("탐지 +", DynastyReconBase(rank), DynastyReconBase(next), "칸");
                break;
        }

        // Matches the exact next rank: a trait required at 5 is announced on the step from 4 to 5.
        var learned = DynastyTraits.FirstOrDefault(t => t.field == field && t.required == next);
        if (learned != null)
            parts.Add(learned.name + " 습득");
        var enhanced = DynastyTraits.FirstOrDefault(t => t.field == field && t.required + TraitEnhanceRanks == next);
        if (enhanced != null)
            parts.Add(enhanced.name + " 강화");
        // Empty when a legacy floor hides the gain: with legacy military 3, going from rank 0 to 1
        // leaves power at 3 and reserve at 0.
        return parts.Count == 0 ? "기존 효과 보호 · 세부 효과 확인" : string.Join(" · ", parts);
    }
}
