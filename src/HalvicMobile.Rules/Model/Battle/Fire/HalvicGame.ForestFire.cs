using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Battle.Tactics;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>Forests set alight by the fire tactic burn whoever stands in them through two enemy phases.</summary>
public sealed partial class HalvicGame
{
    /// <summary>Enemy-phase ticks a freshly lit cell burns for.</summary>
    private const int FireDuration = 2;

    public void IgniteForest(GameUnit target)
    {
        if (State.stage <= BattleGoal.LaterRulesAfter || Terrain(target.x, target.y) != TerrainLetter.Forest)
            return;
        State.fires ??= [];
        Light(target.x, target.y);
        foreach (var cell in Neighbors(target.x, target.y).ToList())
            Light(cell % Width, cell / Width);
        Log("숲에 불길이 번집니다 · 2턴 지속 / 아군도 피해 / 비에서는 피해 감소");
    }

    private void Light(int x, int y)
    {
        if (Terrain(x, y) != TerrainLetter.Forest)
            return;
        if (State.fires.FirstOrDefault(fire => fire.x == x && fire.y == y) is { } burning)
            burning.remaining = FireDuration;
        else
            State.fires.Add(new BattlefieldFire { x = x, y = y, remaining = FireDuration });
    }

    /// <summary>Burns whoever stands in a fire, then lets each fire age by a turn.</summary>
    public void ResolveForestFire()
    {
        if (State.fires == null)
            return;
        foreach (var fire in State.fires)
        {
            if (fire.remaining <= 0)
                continue;
            if (At(fire.x, fire.y) is { } unit)
                Burn(unit);
            fire.remaining--;
        }
        State.fires.RemoveAll(fire => fire.remaining <= 0);
    }

    private void Burn(GameUnit unit)
    {
        var damage = Stage.weather == "rain" ? 2 : 4;
        var hpBefore = unit.hp;
        unit.hp = Math.Max(0, unit.hp - damage);
        RecordBattleHealth(null, unit, hpBefore, "fire-tick");
        Log(unit.name + " · 숲 화재 피해 " + BattleText.Number(damage) + (unit.hp == 0 ? " · 퇴각" : ""));
        EmitSupport(unit, unit, "화재 −" + BattleText.Number(damage), TacticId.Burn);
    }

    /// <summary>Asked for every cell the enemy weighs, so it walks the list without allocating.</summary>
    public bool Burning(int x, int y)
    {
        foreach (var fire in State.fires ?? [])
        {
            if (fire.x == x && fire.y == y && fire.remaining > 0)
                return true;
        }
        return false;
    }

    private bool AnyFireBurning => State.fires?.Any(fire => fire.remaining > 0) == true;

    public string ForestFireWarning(int x, int y)
    {
        var fire = State.fires?.FirstOrDefault(f => f.x == x && f.y == y && f.remaining > 0);
        return fire == null ? "" : "숲 화재 · 남은 " + BattleText.Number(fire.remaining) + "턴\n턴 종료 시 아군도 피해를 받습니다.";
    }
}
