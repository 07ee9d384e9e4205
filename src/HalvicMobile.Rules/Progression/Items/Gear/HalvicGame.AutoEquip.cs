using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;
using HalvicMobile.Progression.Items.Gear;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// Choosing each officer's best weapon, armour and accessory by an exhaustive search.
public sealed partial class HalvicGame
{
    /// <summary>Equips one officer with the best-scoring combination of the items it could wear now.</summary>
    public bool AutoEquip(string unitId)
    {
        var unit = Unit(unitId);
        if (State.phase != GamePhase.Preparation || unit is not { team: 0, hp: > 0, id.Length: > 0 })
            return Reject("자동장착은 전투 준비 중 아군 장수에게 사용할 수 있습니다.");
        EnsureEquipment(unit);
        var current = Equipment(unit)!;
        var trial = CopyUnit(unit);
        var weapons = AutoEquipCandidates(unit, ItemSlot.Weapon);
        var armors = AutoEquipCandidates(unit, ItemSlot.Armor);
        var accessories = AutoEquipCandidates(unit, ItemSlot.Accessory);
        var weights = AutoEquipWeights.For(unit.kind);
        var enemyCavalry = State.units.Exists(u => u.team == 1 && u.kind == UnitKind.Cavalry);

        // Training, strategy and the bases do not depend on the items, so they are settled once on the
        // trial copy; each trial then lays its items on the bases exactly as a full recomputation would.
        ApplyEquipment(trial, null);
        var moveBonus = GearMoveBonus(trial);
        var rain = Stage.weather == "rain";
        var harsh = HarshWeather(Stage.weather);
        var bestScore = float.NegativeInfinity;
        var bestUnchanged = -1;
        var best = (current.weapon, current.armor, current.accessory);
        foreach (var (weaponId, weapon) in weapons)
        {
            foreach (var (armorId, armor) in armors)
            {
                foreach (var (accessoryId, accessory) in accessories)
                {
                    var gear = new GearSet(weapon, armor, accessory, weapon);
                    ApplyGear(trial, gear, moveBonus, rain);
                    var score = AutoEquipScore(unit, trial, gear, weights, enemyCavalry, harsh);
                    var unchanged = (weaponId == current.weapon ? 1 : 0) + (armorId == current.armor ? 1 : 0)
                        + (accessoryId == current.accessory ? 1 : 0);
                    if (score > bestScore || (score == bestScore && unchanged > bestUnchanged))
                    {
                        bestScore = score;
                        bestUnchanged = unchanged;
                        best = (weaponId, armorId, accessoryId);
                    }
                }
            }
        }

        if (best == (current.weapon, current.armor, current.accessory))
        {
            State.message = unit.name + " · 이미 병과에 맞는 추천 장비를 착용하고 있습니다.";
            return true;
        }
        (current.weapon, current.armor, current.accessory) = best;
        ApplyEquipment(unit, current);
        Cue("sfx-equip");
        Log(unit.name + " · 병과별 추천 장비 자동장착 완료");
        return true;
    }

    /// <summary>
    /// The empty id, then every available, fitting item of the slot with a free copy, in catalog order.
    /// Each comes with its item, which therefore counts when worn.
    /// </summary>
    private List<(string Id, ItemDefinition? Item)> AutoEquipCandidates(GameUnit unit, string slot)
    {
        var candidates = new List<(string, ItemDefinition?)> { ("", null) };
        foreach (var item in ItemIndex.All)
        {
            if (item.id != null && item.slot == slot && ItemUnlocked(item) && Compatible(unit, item)
                && HasFreeCopy(item.id, unit.id))
                candidates.Add((item.id, item));
        }
        return candidates;
    }

    /// <summary>Effects as stored (without the in-battle cap) plus the weighted figures of the trial copy.</summary>
    private float AutoEquipScore(GameUnit unit, GameUnit trial, GearSet gear, AutoEquipWeights weights, bool enemyCavalry,
        bool harsh)
    {
        var score = EffectScore(unit, gear.Weapon, enemyCavalry, harsh) + EffectScore(unit, gear.Armor, enemyCavalry, harsh)
            + EffectScore(unit, gear.Accessory, enemyCavalry, harsh);
        score += weights.Attack * CombatAttack(trial) + weights.Defense * CombatDefense(trial)
            + weights.Range * trial.range + weights.Move * trial.move + gear.MoraleRecovery
            + weights.StrategyRecovery * gear.StrategyRecovery;
        return score;
    }

    private static float EffectScore(GameUnit unit, ItemDefinition? item, bool enemyCavalry, bool harsh) => item?.effect switch
    {
        null => 0,
        ItemEffect.AntiCavalry when enemyCavalry => 2 * item.effectValue,
        ItemEffect.SteadyShot when unit.kind == UnitKind.Bow => 2 * item.effectValue,
        ItemEffect.GuardCover => item.effectValue * (unit.kind is UnitKind.Support or UnitKind.Cart ? 3 : 1),
        ItemEffect.WeatherCover when harsh => 3 * item.effectValue,
        _ => 0,
    };

    /// <summary>Auto-equips every living player officer: deployed first, then leaders, else list order.</summary>
    public bool AutoEquipParty()
    {
        if (State.phase != GamePhase.Preparation)
            return Reject("전체 자동장착은 전투 준비 중에 사용하세요.");
        var party = State.units.Where(u => u.team == 0 && u.hp > 0)
            .OrderBy(u => u.deployed ? 0 : 1).ThenBy(u => u.leader ? 0 : 1).ToList();
        if (party.Count == 0)
            return Reject("장착할 장수가 없습니다.");
        var changed = 0;
        foreach (var unit in party)
        {
            var before = GearKey(unit);
            if (!AutoEquip(unit.id ?? ""))
                return false;
            if (GearKey(unit) != before)
                changed++;
        }
        RecordTrainingStep("auto-equip");
        Log("전체 " + Num(party.Count) + "명 자동장착 완료 · " + Num(changed) + "명 장비 변경 · 출전·대기 장수 모두 적용");
        return true;
    }

    private string GearKey(GameUnit unit)
    {
        var record = Equipment(unit);
        return (record?.weapon ?? "") + "|" + (record?.armor ?? "") + "|" + (record?.accessory ?? "");
    }
}
