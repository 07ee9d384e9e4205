/*
 * Spends the selected unit's action without a blow: it validates first, then marks the unit acted,
 * fixes any pending move, records the choice and tests for a result.
 */
namespace HalvicMobile;

/// <summary>Ending a unit's action without attacking: a plain wait, or a guard that braces it.</summary>
public sealed partial class HalvicGame
{
    public bool Wait(bool brace)
    {
        var actor = Selected;
        if (!CanAct(actor))
            return Reject("아직 행동하지 않은 아군을 선택해 주세요.");
        if (OnTutorialStage && State.tutorial <= 3)
            return Reject("먼저 밝은 칸으로 이동해 주세요.");
        actor!.acted = true;
        // Assigned either way, so a plain wait also clears an earlier brace; DamageBeforeLimit
        // reads the flag as 3 extra defence.
        actor.braced = brace;
        CommitPendingMove(actor);
        if (brace)
        {
            RecordBattleAction("guard", actor, "방어 대기", false);
            RecordTrainingStep("guard");
        }
        else
        {
            RecordBattleAction("wait", actor, "대기", false);
        }
        Log(actor.name + (brace ? " 방어 자세 · 다음 아군 턴까지 방어 +3" : " 대기 완료"));
        Cue(brace ? "sfx-guard" : "sfx-ui-confirm");
        CheckResult();
        return true;
    }
}
