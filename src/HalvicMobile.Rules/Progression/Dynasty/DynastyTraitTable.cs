/*
 * Holds the dynasty traits as fixed rows and an index over them by id. The rows drive the council
 * texts, which match on field and required rank, while Find answers single id lookups from the
 * index. Both are built once, when the type is first initialised, and the index depends on the
 * rows being there already. The bonus sizes themselves are arguments in the rule methods, so a row
 * carries them only as display text.
 */
using HalvicMobile.Progression.Data.Dynasty;
using static HalvicMobile.Progression.Dynasty.DynastyTraitIds;

namespace HalvicMobile.Progression.Dynasty;

/// <summary>
/// The 24 dynasty traits, four per field, learned at ranks 5, 15, 25 and 35 and enhanced five ranks
/// later. Every search of the table runs in this order. The texts state the same numbers the rules read.
/// </summary>
public static class DynastyTraitTable
{
    /// <summary>
    /// Each row gives id, field, required rank, name, then the text before and after enhancement.
    /// The field strings must equal the DynastyFieldIds values, because rows are matched to fields
    /// by string equality. Changing a number in a text does not change the rule: the +2 and +3 of
    /// the first row are the 2 and 3 that DynastyBowCoverBonus passes for MilitaryCover.
    /// </summary>
    public static readonly DynastyTrait[] Rows =
    [
        new(MilitaryCover, "military", 5, "궁병 엄호", "방어 대기 보병 옆 궁병의 공격 피해 +2", "방어 대기 보병 옆 궁병의 공격 피해 +3"),
        new(MilitaryEscort, "military", 15, "수송대 보호", "방어 대기 보병 옆 수레·지원병의 받는 피해 -2", "방어 대기 보병 옆 수레·지원병의 받는 피해 -3"),
        new(MilitaryFlank, "military", 25, "협공 진형", "적 반대편에 공격 가능한 행동 전 아군이 있으면 피해 +2", "적 반대편에 공격 가능한 행동 전 아군이 있으면 피해 +3"),
        new(MilitaryElite, "military", 35, "정예 군제", "방어 대기 보병의 방어력 추가 +2", "방어 대기 보병의 방어력 추가 +3"),
        new(MobilityMarch, "mobility", 5, "보병 행군", "보병 이동 +1칸 · 이동 상한 유지", "보병 이동 +2칸 · 이동 상한 유지"),
        new(MobilityTerrain, "mobility", 15, "지형 행군", "기병 거점·척후 산지 진입 비용 1", "기병 거점·척후 산지 진입 비용 1 · 보병 산지 비용 2"),
        new(MobilityBreakthrough, "mobility", 25, "기병 돌파", "기병이 궁병을 공격할 때 피해 +2", "기병이 궁병을 공격할 때 피해 +3"),
        new(MobilityConvoy, "mobility", 35, "수송 행군", "수레 이동 +1칸 · 이동 상한 유지", "수레 이동 +2칸 · 이동 상한 유지"),
        new(LogisticsRally, "logistics", 5, "격려 강화", "격려 병력 회복 +2", "격려 병력 회복 +3"),
        new(LogisticsDepot, "logistics", 15, "거점 정비", "보급 거점의 턴 시작 병력 +2·계략력 +1 추가 회복", "보급 거점의 턴 시작 병력 +3·계략력 +2 추가 회복"),
        new(LogisticsRestore, "logistics", 25, "계략 보급 강화", "계략 보급의 회복량 +3", "계략 보급의 회복량 +5"),
        new(LogisticsEmergency, "logistics", 35, "긴급 군량", "국가 명령 긴급 보급 병력 +4·계략력 +2", "국가 명령 긴급 보급 병력 +6·계략력 +3"),
        new(CivilPhalanx, "civil", 5, "보병 방진", "방어 대기 보병의 방어력 +1", "방어 대기 보병의 방어력 +2"),
        new(CivilSupport, "civil", 15, "지원병 보호", "혼란 없는 지원병 옆 아군의 방어력 +1", "혼란 없는 지원병 옆 아군의 방어력 +2"),
        new(CivilMorale, "civil", 25, "사기 회복", "아군 차례 시작에 생존 아군 사기 +3", "아군 차례 시작에 생존 아군 사기 +5"),
        new(CivilTreasury, "civil", 35, "군자금 운용", "전투 첫 완료 기본 군자금 +10% · 전체 민생 보너스 최대 30%", "전투 첫 완료 기본 군자금 +15% · 전체 민생 보너스 최대 30%"),
        new(ScholarshipFireCost, "scholarship", 5, "화계 절약", "화계 계략력 비용 12 → 10", "화계 계략력 비용 12 → 9"),
        new(ScholarshipRallyCost, "scholarship", 15, "격려 절약", "격려 계략력 비용 8 → 7", "격려 계략력 비용 8 → 6"),
        new(ScholarshipFirepower, "scholarship", 25, "화공 강화", "화계 기본 피해 +2 · 지형·날씨 반영", "화계 기본 피해 +3 · 지형·날씨 반영"),
        new(ScholarshipMorale, "scholarship", 35, "고무 강화", "고무 사기 회복 +8", "고무 사기 회복 +12"),
        new(ReconScout, "recon", 5, "넓은 경계", "복병 탐지 거리 +1칸", "복병 탐지 거리 +2칸"),
        new(ReconCounter, "recon", 15, "반격 준비", "일반 반격 +5%p · 정보 보너스 최대 20%p", "일반 반격 +8%p · 정보 보너스 최대 20%p"),
        new(ReconConfuse, "recon", 25, "혼란 간파", "혼란 성공 +4%p · 최종 성공 상한 90%", "혼란 성공 +6%p · 최종 성공 상한 90%"),
        new(ReconFirstGuard, "recon", 35, "선제 경계", "부대별 매 턴 첫 일반 공격·반격의 받는 피해 -2", "부대별 매 턴 첫 일반 공격·반격의 받는 피해 -3"),
    ];

    /// <summary>
    /// Must stay below Rows: static fields initialise in textual order, and above it Rows would
    /// still be null. ToDictionary throws on a duplicate id, which would make the whole type fail
    /// to initialise.
    /// </summary>
    private static readonly Dictionary<string, DynastyTrait> ById = Rows.ToDictionary(row => row.id, StringComparer.Ordinal);

    /// <summary>The row with this id, or null. Battle formulas ask this many times a blow.</summary>
    public static DynastyTrait? Find(string? id) => id != null && ById.TryGetValue(id, out var row) ? row : null;
}
