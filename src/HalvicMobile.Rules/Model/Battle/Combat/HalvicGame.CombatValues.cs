using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>Effective attack and defence, the kind matchup, one blow's damage and the counter chance.</summary>
public sealed partial class HalvicGame
{
    /// <summary>100 at morale 100, 68 at morale 20.</summary>
    private static int MoraleFactor(GameUnit u) => u.morale * 40 / 100 + 60;

    public int CombatAttack(GameUnit u) =>
        Math.Max(0, (u.attack + u.level + Math.Max(0, (u.strength - 50) / 10) + 2 * u.promotionTier + DynastyAttack(u) - 1)
            * MoraleFactor(u) / 100);

    public int CombatDefense(GameUnit u) =>
        Math.Max(0, (u.defense + Math.Max(0, (u.leadership - 50) / 15) + u.promotionTier + (u.level - 1) / 2 + DynastyDefense(u))
            * MoraleFactor(u) / 100);

    /// <summary>Kind advantage of a over b: +1, 0 or −1.</summary>
    public static int Matchup(GameUnit a, GameUnit b)
    {
        if (a.specialty == UnitKind.Spear && b.kind == UnitKind.Cavalry)
            return 1;
        if (b.specialty == UnitKind.Spear && a.kind == UnitKind.Cavalry)
            return -1;
        if (a.kind == b.kind)
            return 0;
        return (a.kind, b.kind) switch
        {
            (UnitKind.Sword, UnitKind.Bow) or (UnitKind.Bow, UnitKind.Cavalry) or (UnitKind.Cavalry, UnitKind.Sword) => 1,
            (UnitKind.Bow, UnitKind.Sword) or (UnitKind.Cavalry, UnitKind.Bow) or (UnitKind.Sword, UnitKind.Cavalry) => -1,
            _ => 0,
        };
    }

    /// <summary>Damage of one blow of a on b, at least 1, not yet capped by b's hit points.</summary>
    public int DamageBeforeLimit(GameUnit a, GameUnit b)
    {
        var defence = CombatDefense(b) + DynastyGuardBonus(b) + (b.braced ? 3 : 0);
        var adjusted = Matchup(a, b) switch
        {
            1 => defence - defence / 4,
            -1 => defence + defence / 4,
            _ => defence,
        };
        var raw = Math.Max(0, CombatAttack(a) + EquipmentDamageBonus(a, b) + DynastyDamageBonus(a, b)
            - adjusted / 2 - EquipmentDamageReduction(b));
        var landed = raw * TerrainLetter.DamagePercent(Terrain(b.x, b.y)) / 100;
        return Math.Max(1, landed - DynastyEscortReduction(b) - DynastyFirstHitReduction(b));
    }

    public int Damage(GameUnit a, GameUnit b) => Math.Min(b.hp, DamageBeforeLimit(a, b));

    /// <summary>Percent chance that b strikes back at a. Only swords counter, and only within melee reach.</summary>
    public int CounterChance(GameUnit a, GameUnit b)
    {
        if (a.kind == UnitKind.Bow || b.kind != UnitKind.Sword || b.confusionTurns > 0
            || Distance(a, b) > Scale || Damage(a, b) >= b.hp)
            return 0;
        if (b.braced)
            return 100;
        return Math.Min(80, Math.Min(70, b.strength * 100 / 150) + DynastyCounterBonus(b));
    }

    /// <summary>Counter damage b deals a if it strikes back: half a blow, capped by a's hit points first.</summary>
    public int Counter(GameUnit a, GameUnit b) => CounterChance(a, b) > 0 ? Math.Max(1, Damage(b, a) / 2) : 0;
}
