/*
 * Fires a rocket cart's volley in two stages. HwachaAttack checks the selected cart and the aim,
 * then takes the predicted hits from HwachaPreview; ResolveHwachaVolley applies them to the real
 * units and starts the reload. The hits hold copies of units, so each is matched back by id. One
 * field event at the end describes the whole volley.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>Firing a rocket-cart volley: the player's command and the volley itself.</summary>
public sealed partial class HalvicGame
{
    public bool HwachaAttack(int x, int y)
    {
        var cart = Selected;
        if (CanAct(cart) && HwachaAimValid(cart, x, y))
        {
            var hits = HwachaPreview(cart, x, y);
            // Rejected before anything changes, so an empty shot costs neither the action nor a
            // reload.
            if (hits.Count == 0)
                return Reject("피해 범위 안에 적이 없습니다. 표시된 적과 예상 피해를 확인해 주세요.");
            ResolveHwachaVolley(cart!, x, y, hits);
            CheckResult();
            return true;
        }
        if (cart is { reloadTurns: > 0 })
            return Reject("재장전 중입니다. 이동하거나 방어한 뒤 다음 차례를 기다려 주세요.");
        return Reject("화차는 시야 안의 3~7칸 거리를 사격합니다.");
    }

    /// <summary>Lands a volley. Checks no result: its callers do.</summary>
    public void ResolveHwachaVolley(GameUnit cart, int x, int y, List<HwachaHit>? hits)
    {
        // Must run before reloadTurns is set, since HwachaAimValid refuses a reloading cart and
        // the preview would come back empty.
        hits ??= HwachaPreview(cart, x, y);
        if (hits.Count == 0)
            return;
        var cartBefore = CopyUnit(cart);
        cart.acted = true;
        // For an ally's cart the coming enemy phase lowers this to 1, which still blocks the next
        // player turn; the phase after brings it to 0.
        cart.reloadTurns = 2;
        CommitPendingMove(cart);
        var routed = false;
        var total = 0;
        foreach (var hit in hits)
        {
            if (Unit(hit.before?.id) is not { } unit)
                continue;
            var hpBefore = unit.hp;
            unit.hp = Math.Max(0, unit.hp - hit.damage);
            RecordBattleHealth(cart, unit, hpBefore, "hwacha");
            // Half the damage, at least 2, comes off morale: 9 damage costs 4 and 3 damage costs
            // 2, never leaving it below 20.
            unit.morale = Math.Max(20, unit.morale - Math.Max(2, hit.damage / 2));
            MarkDynastyHit(unit);
            MarkTrainingAttack(unit, felled: true);
            routed |= !unit.Alive;
            // Replaces the predicted copy with the real outcome, so the event also carries the
            // lowered morale.
            hit.after = CopyUnit(unit);
            total += hit.damage;
            Log(cart.name + " 일제 사격 → " + unit.name + " · 피해 " + BattleText.Number(hit.damage) + (unit.Alive ? "" : " · 퇴각"));
            if (Stage.goal == BattleGoal.HwachaTraining)
            {
                if (unit.id?.StartsWith("trial-near", StringComparison.Ordinal) == true)
                    AddHwachaFlag(HwachaNearFlag);
                else if (unit.id?.StartsWith("trial-far", StringComparison.Ordinal) == true)
                    AddHwachaFlag(HwachaFarFlag);
            }
        }
        RecordBattleAction("hwacha", cart, "화차 일제 사격 · " + BattleText.Number(hits.Count) + "부대 적중 · 피해 합계 " + BattleText.Number(total), false);
        if (cart.team == 0)
        {
            RecordTrainingStep("attack");
            // Three hits with a rout give 12 + 6 = 18; five would give 22 and are held to 20.
            GainExperience(cart, Math.Min(20, (routed ? 12 : 8) + 2 * hits.Count));
        }
        if (routed)
            RaiseRoutMorale(cart);
        Cue("sfx-skill");
        Cue("sfx-bow-release");
        Cue("sfx-heavy-hit");
        Log("일제 사격 완료 · 다음 아군 차례는 재장전 · 이동과 방어 가능");
        if (FieldEvent != null)
        {
            FieldEvent(new GameFieldEvent
            {
                kind = FieldEventKind.Hwacha,
                actor = CopyUnit(cart),
                actorBefore = cartBefore,
                target = hits[0].after,
                targetBefore = hits[0].before,
                damage = total,
                volley = hits,
                aimX = x,
                aimY = y,
            });
        }
    }
}
