using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;
using HalvicMobile.Progression.Items.Gear;

namespace HalvicMobile;

// Base values, level, tier, dynasty and items turned into a unit's live figures. Both
// recomputations start from the captured bases, so running them again changes nothing.
public sealed partial class HalvicGame
{
    private const int RoadPolicyStage = 14;
    private const int ReliefPolicyStage = 19;
    private const string RoadPolicyFlag = "policy:road";
    private const string ReliefPolicyFlag = "policy:relief";

    /// <summary>Recomputes the maximum hit points and the move from level, tier and dynasty.</summary>
    public void ApplyTraining(GameUnit unit)
    {
        // An uncaptured base is 0; a negative one only comes from a damaged save and is captured afresh,
        // so the maximum never drops below what a load accepts.
        if (unit.baseMaxHp <= 0)
        {
            unit.baseMaxHp = unit.maxHp;
            unit.baseMove = unit.move;
        }
        var maximum = unit.baseMaxHp + 2 * unit.level + 4 * unit.promotionTier - 2 + DynastyMaxHpBonus(unit);
        if (unit.team == 0 && State.stage == ReliefPolicyStage && State.campaignFlags.Contains(ReliefPolicyFlag))
            maximum += 2;
        // A fallen unit stays fallen; a living one gains only what the maximum rose by.
        unit.hp = unit.hp <= 0 ? 0 : Math.Min(maximum, unit.hp + Math.Max(0, maximum - unit.maxHp));
        unit.maxHp = maximum;
        unit.move = unit.baseMove + TrainingMove(unit);
    }

    /// <summary>Move from the elite tier and the stage-14 road policy.</summary>
    private int TrainingMove(GameUnit unit)
    {
        var move = unit.promotionTier >= 2 ? 1 : 0;
        if (unit.team == 0 && State.stage == RoadPolicyStage && State.campaignFlags.Contains(RoadPolicyFlag))
            move++;
        return move;
    }

    /// <summary>The full recomputation with the unit's own record.</summary>
    public void ApplyEquipment(GameUnit unit) => ApplyEquipment(unit, Equipment(unit));

    /// <summary>The full recomputation: training, strategy, then the record's items on top of the bases.</summary>
    public void ApplyEquipment(GameUnit unit, UnitEquipment? record)
    {
        ApplyTraining(unit);
        RefreshDynastyStrategy(unit);
        SettleGearBases(unit);
        if (record != null)
            ApplyGear(unit, WornGear(unit, record), GearMoveBonus(unit), Stage.weather == "rain");
    }

    /// <summary>Captures the bases the gear is added to, once per unit object.</summary>
    private static void SettleGearBases(GameUnit unit)
    {
        if (unit.baseMove < 1)
            unit.baseMove = unit.move;
        if (unit.gearInitialized)
            return;
        unit.baseAttack = unit.attack;
        unit.baseDefense = unit.defense;
        unit.baseRange = unit.range;
        unit.gearInitialized = true;
    }

    /// <summary>The items of a record that count for the unit, slot by slot, and the weapon slot's item as named.</summary>
    private GearSet WornGear(GameUnit unit, UnitEquipment record)
    {
        var canWield = CanWearSlot(unit, ItemSlot.Weapon);
        return new GearSet(
            canWield ? WornItem(unit, record, ItemSlot.Weapon) : null,
            WornItem(unit, record, ItemSlot.Armor),
            WornItem(unit, record, ItemSlot.Accessory),
            Item(record.weapon));
    }

    /// <summary>The move the elite tier, the road policy and the dynasty add to the base under gear.</summary>
    private int GearMoveBonus(GameUnit unit) => TrainingMove(unit) + DynastyMove(unit);

    /// <summary>
    /// Attack, defence, range and move from the bases and the worn items. The move bonus and the rain
    /// are handed in, as they do not depend on the items.
    /// </summary>
    private void ApplyGear(GameUnit unit, GearSet gear, int moveBonus, bool rain)
    {
        unit.attack = unit.baseAttack;
        unit.defense = unit.baseDefense;
        unit.range = unit.baseRange;
        var moveSum = 0;
        var rangeSum = 0;
        void Add(ItemDefinition? item, bool weaponSlot)
        {
            if (item == null)
                return;
            unit.attack += item.attack;
            unit.defense += item.defense + (rain ? item.rainDefense : 0);
            if (weaponSlot && item.mode is WeaponModes.Melee or WeaponModes.Spear)
                unit.range = Scale;
            moveSum += item.move;
            rangeSum += item.range;
        }

        Add(gear.Weapon, true);
        Add(gear.Armor, false);
        Add(gear.Accessory, false);

        var move = unit.baseMove + moveBonus + Math.Clamp(moveSum, -1, 1);
        unit.move = Math.Min(Math.Max(1, move), 8 * Scale);
        // A bow in the weapon slot (whatever its availability), or a bare-handed bow unit.
        var usesBow = gear.NamedWeapon != null ? gear.NamedWeapon.mode == WeaponModes.Bow : unit.kind == UnitKind.Bow;
        if (usesBow)
            unit.range += Math.Clamp(rangeSum, 0, 1);
        if (unit.kind == UnitKind.Bow)
            unit.range += unit.promotionTier;
        unit.range = Math.Clamp(unit.range, 0, 5 * Scale);
        unit.attack = unit.baseAttack < 1 ? 0 : Math.Max(0, unit.attack);
        unit.defense = Math.Max(0, unit.defense);
    }
}
