using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>One attack exchange: the blow, the counter, morale, experience, texts, cues and the event.</summary>
public sealed partial class HalvicGame
{
    public const string TrainingBlockerId = "training-blocker";

    /// <summary>Resolves a's attack on b. Checks nothing: callers test reach first.</summary>
    public void ResolveAttack(GameUnit a, GameUnit b)
    {
        if (IsHwacha(a))
        {
            ResolveHwachaVolley(a, b.x, b.y, null);
            return;
        }
        var actorBefore = FieldEvent != null ? CopyUnit(a) : null;
        var targetBefore = FieldEvent != null ? CopyUnit(b) : null;
        var flank = DynastyCooperationBonus(a, b);
        var escort = DynastyEscortReduction(b);
        var hpBefore = b.hp;
        var damage = Damage(a, b);
        // Every exchange draws one roll, whether a counter is possible or not.
        var roll = Roll(100);
        var counter = roll < CounterChance(a, b) ? Counter(a, b) : 0;

        b.hp = Math.Max(0, b.hp - damage);
        a.acted = true;
        RecordBattleHealth(a, b, hpBefore, "attack");
        if (damage >= 1)
            MarkDynastyHit(b);
        CommitPendingMove(a);
        if (a.team == 0)
        {
            RecordTrainingStep("attack");
            MarkTrainingAttack(b, felled: false);
        }
        b.morale = Math.Max(20, b.morale - Math.Max(2, damage / 2));
        CueExchange(a, b, melee: a.kind != UnitKind.Bow && Distance(a, b) <= Scale);

        var routed = b.hp == 0;
        Log(a.name + " → " + b.name + " · 피해 " + BattleText.Number(damage) + (routed ? " · 퇴각" : ""));
        if (flank > 0)
            Log("군제 협공 · 행동 전 아군의 반대 방향 지원");
        if (escort > 0)
            Log("군제 호위 · 시야 안의 인접 보병이 피해를 줄였습니다.");
        if (counter > 0 && b.Alive)
        {
            var attackerHp = a.hp;
            a.hp = Math.Max(0, a.hp - counter);
            MarkDynastyHit(a);
            RecordBattleHealth(b, a, attackerHp, "counter");
            MarkTrainingAttack(a, felled: true);
            Log(b.name + " 반격 · 피해 " + BattleText.Number(counter) + (a.hp == 0 ? " · 퇴각" : ""));
            Cue("sfx-sword-clash");
        }
        RecordBattleAction("attack", a, "공격 → " + b.name + " · 피해 " + BattleText.Number(damage)
            + (routed ? " · 퇴각" : "") + (counter > 0 ? " · 반격 피해 " + BattleText.Number(counter) : ""), false);

        var experience = Math.Max(3, Math.Min(14, (b.level - a.level) * 2 + 6));
        GainExperience(a, b.Alive ? experience : experience + 12);
        if (!b.Alive)
            RaiseRoutMorale(a);
        if (FieldEvent != null)
        {
            FieldEvent(new GameFieldEvent
            {
                kind = FieldEventKind.Attack,
                actor = CopyUnit(a),
                target = CopyUnit(b),
                actorBefore = actorBefore,
                targetBefore = targetBefore,
                damage = damage,
                counter = counter,
            });
        }
    }

    /// <summary>
    /// The ford's node waits for the blocker to be dealt with. A player's blow counts at once; a blocker that
    /// falls any other way (a tactic, a volley, its own attack countered) counts too, or the stage could
    /// never be won.
    /// </summary>
    private void MarkTrainingAttack(GameUnit target, bool felled)
    {
        if (State.stage == BattleGoal.AttackTrainingStage && target.id == TrainingBlockerId
            && (!felled || !target.Alive) && !Has(StageFlags.TrainingAttack))
            State.seen.Add(StageFlags.TrainingAttack);
    }

    private void CueExchange(GameUnit a, GameUnit b, bool melee)
    {
        Cue(!melee ? "voice-bow" : a.kind == UnitKind.Cavalry ? "voice-cavalry" : "voice-attack");
        if (melee)
        {
            Cue("sfx-sword-swing");
            Cue("sfx-sword-hit");
            if (WeaponMode(a) == UnitKind.Spear || WeaponMode(b) == UnitKind.Spear)
                Cue("sfx-spear-hit");
            if (a.kind == UnitKind.Cavalry)
                Cue("sfx-heavy-hit");
        }
        else
        {
            Cue("sfx-bow-release");
            Cue("sfx-arrow-hit");
        }
        if (b.braced)
            Cue("sfx-guard");
    }

    /// <summary>A rout lifts the morale of every living unit of the victor's side within 3 × Scale, the victor included.</summary>
    private void RaiseRoutMorale(GameUnit victor)
    {
        foreach (var unit in State.units)
        {
            if (unit.Alive && unit.team == victor.team && Distance(unit, victor) <= 3 * Scale)
                unit.morale = Math.Min(100, unit.morale + 5);
        }
    }

    public bool Attack(string id)
    {
        var actor = Selected;
        var target = Unit(id);
        if (IsHwacha(actor))
            return target == null ? Reject("사격할 목표 지점을 선택해 주세요.") : HwachaAttack(target.x, target.y);
        if (Stage.goal == BattleGoal.HwachaTraining && target?.kind == UnitKind.Target)
            return Reject("이 훈련의 표적은 화차로 사격해 주세요.");
        if (!CanAct(actor) || !InRange(actor, target))
            return Reject("공격 범위와 시야 안의 적을 선택해 주세요.");
        ResolveAttack(actor!, target!);
        CheckResult();
        return true;
    }
}
