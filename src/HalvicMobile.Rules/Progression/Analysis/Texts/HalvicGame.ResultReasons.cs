/*
 * Builds the single sentence that explains why a battle ended as it did. BattleDecisionReason
 * picks the victory or the defeat path, and each path tests its special cases in order and returns
 * at the first that applies. Victory then chooses by the stage's goal, while defeat looks at the
 * units still in the live state, so both must run before that state is replaced by another battle.
 * The caller's fallback sentence is returned when no case fits.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Texts;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The one-line reason of a battle's result, stored in its analysis record. Particles are fixed
// ("을" after any name).
public sealed partial class HalvicGame
{
    private const string HealerDefault = "연락병";

    private int RequiredCount => Stage.required?.Length ?? 0;

    private string UnitName(string? id, string fallback) => Unit(id)?.name ?? fallback;

    /// <summary>Why the battle was won or lost, with the result sentence as the fallback.</summary>
    public string BattleDecisionReason(bool won, string fallback) => won ? VictoryReason(fallback) : DefeatReason(fallback);

    private string VictoryReason(string fallback)
    {
        // Tested before the goal, so a battle won with this flag never claims that the stage's
        // ordinary goal was met.
        if (Has(SecuredObjectiveFlag))
            return SecuredObjectiveReason;
        var stage = Stage;
        // Empty when the stage has no required missions. With two of them it reads "필수 임무 2곳을 완료하고
        // " and the goal sentence continues from there. The visit arm leaves it out because it
        // states the count itself.
        var prefix = RequiredCount >= 1 ? "필수 임무 " + Num(RequiredCount) + "곳을 완료하고 " : "";
        if (IsZoneDefense)
            return prefix + DefenseZoneLabel + "을 " + Num(stage.surviveTurns) + "턴 동안 지켰습니다.";
        return stage.goal switch
        {
            BattleGoals.Hold => prefix + UnitName(stage.protectedId, "필수 부대") + "을 " + Num(stage.surviveTurns) + "턴 동안 지켰습니다.",
            BattleGoals.Gate => "성문 개방·수비대 격퇴·목표 지점 도착 조건을 충족했습니다.",
            BattleGoals.Rally => "기초 행동을 익히고 집결 지점 도착을 확정했습니다.",
            BattleGoals.Recon => prefix + "지휘 부대의 목표 지점 도착을 확정했습니다.",
            BattleGoals.Visit => "필수 임무 " + Num(RequiredCount) + "곳을 모두 완료했습니다.",
            BattleGoals.Defeat => prefix + UnitName(stage.targetId, "목표 부대") + "을 격퇴했습니다.",
            BattleGoals.Escort => prefix + UnitName(stage.protectedId, "호위 대상") + "의 목적지 도착을 확정했습니다.",
            BattleGoals.Battle => prefix + UnitName(stage.targetId, "목표 부대") + " 격퇴와 적 " + Num(stage.battleDefeatCount)
                + "부대 격퇴 조건을 충족했습니다.",
            BattleGoals.HwachaTraining => "근거리·원거리 사격과 재장전을 익혀 화차 훈련을 마쳤습니다.",
            _ => fallback,
        };
    }

    private string DefeatReason(string fallback)
    {
        // Checked ahead of lost units, so an enemy inside the zone is given as the cause even if a
        // leader also fell.
        if (IsZoneDefense && State.units.Exists(u => u.team == 1 && u.Alive && InDefenseZone(u.x, u.y)))
            return DefenseZoneLabel + "에 적이 진입해 방어 조건을 지키지 못했습니다.";
        // Collects fallen leaders of team 0 and the protected unit; someone who is both is listed
        // once, since one test covers both roles.
        var lost = State.units.Where(u => u.team == 0 && (u.leader || u.id == Stage.protectedId) && !u.Alive)
            .Select(u => u.name ?? "").ToList();
        if (lost.Count > 0)
            return string.Join("·", lost) + " 퇴각으로 필수 부대 생존 조건을 충족하지 못했습니다.";
        // The pattern also matches when no such unit exists, in which case the name falls back to
        // HealerDefault.
        if (!RequiredHealingComplete && Unit(Stage.requiredHealingActorId) is not { Alive: true })
            return UnitName(Stage.requiredHealingActorId, HealerDefault) + " 퇴각으로 필수 회복 계략을 수행할 수 없습니다.";
        return fallback;
    }
}
