/*
 * Covers putting gear on and off, the stat changes that follow, and the refusals. Most tests build
 * a game in preparation, call Equip, then read the unit's recomputed stats, its equipment record
 * or the state message. Stats are derived afresh from the unit's base values and what it wears, so
 * successive Equip calls replace one another's effect and do not pile up. Stock is shared between
 * officers, which is why one unit's gear can block another's.
 */
using HalvicMobile.Progression.Data.Items;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Items;

public sealed class EquipmentTests
{
    [Fact]
    public void SupportOfficersWearNoWeapon()
    {
        var game = Preparation([Gear("blade", "weapon", attack: 2)], Ally("medic", "support"));

        Assert.Equal(["armor", "accessory"], game.EquipmentSlots(game.Unit("medic")));
        Assert.False(game.Equip("medic", "weapon", "blade"));
        Assert.Equal("착용 부위를 확인해 주세요.", game.State.message);
    }

    [Fact]
    public void OneCopyServesOneLivingOfficer()
    {
        var game = Preparation([Gear("mail", "armor", defense: 2)], Ally("a"), Ally("b", x: 1));

        // Base defense 3 plus the mail's 2 gives 5. The stock holds one copy, so b is refused
        // while a lives and wears it.
        Assert.True(game.Equip("a", "armor", "mail"));
        Assert.Equal(5, game.Unit("a")!.defense);
        Assert.Equal("a · mail 착용", game.State.message);
        Assert.False(game.Equip("b", "armor", "mail"));
        Assert.Equal("남은 장비가 없습니다. 다른 부대에서 해제해 주세요.", game.State.message);

        // A wearer at hp 0 no longer holds its copy, which frees the mail for b. An empty item id
        // then clears the slot and counts as success.
        game.Unit("a")!.hp = 0;
        Assert.True(game.Equip("b", "armor", "mail"));
        Assert.True(game.Equip("b", "armor", ""));
        Assert.Equal("b · 장비 해제", game.State.message);
    }

    [Fact]
    public void EquipRefusesWrongEraSlotAndPhase()
    {
        // The stage year is 1388, so armor from 1500 is refused on era. The ring fits the era but
        // not the armor slot, and later fits the slot but meets the wrong phase.
        var future = Gear("future", "armor", change: i => i.year = 1500);
        var game = Preparation([future, Gear("ring", "accessory")], Ally("a"));

        Assert.False(game.Equip("a", "armor", "future"));
        Assert.Equal("이 시대와 부대에 맞는 장비를 선택하세요.", game.State.message);
        Assert.False(game.Equip("a", "armor", "ring"));
        game.State.phase = "playing";
        Assert.False(game.Equip("a", "accessory", "ring"));
        Assert.Equal("장비는 전투 준비 중에 변경할 수 있습니다.", game.State.message);
    }

    [Fact]
    public void WeaponModeAndRangeBonusesShapeTheRange()
    {
        var scale = Catalog();
        scale.gridScale = 2;
        var game = Game([Gear("pike", "weapon", change: i => i.mode = "spear"),
            Gear("longbow", "weapon", change: i => { i.mode = "bow"; i.range = 1; })], scale);
        var archer = Ally("archer", "bow");
        archer.range = 4;
        Field(game, archer);
        // The tier is set once Field has done its setup, so the Equip calls below are what bring
        // it into the range.
        archer.promotionTier = 2;
        game.State.phase = "preparation";

        Assert.True(game.Equip("archer", "weapon", "pike"));
        // Spear mode drops the archer's own range of 4 and starts from 2. Bow mode keeps the 4 and
        // adds the item's 1, so with the same further 2 the results are 4 and 7.
        Assert.Equal(2 + 2, archer.range);
        Assert.Equal("spear", game.WeaponMode(archer));
        Assert.True(game.Equip("archer", "weapon", "longbow"));
        Assert.Equal(4 + 1 + 2, archer.range);
    }

    [Fact]
    public void MoveBonusesCountAtMostOneEitherWay()
    {
        var boots = Gear("boots", "armor", change: i => i.move = 1);
        var charm = Gear("charm", "accessory", change: i => i.move = 1);
        var anchor = Gear("anchor", "accessory", change: i => i.move = -3);
        var unit = Ally("a");
        // Set before the setup pass, so that 1 is the base from which later Equip calls work.
        unit.move = 1;
        var game = Preparation([boots, charm, anchor], unit);

        game.Equip("a", "armor", "boots");
        game.Equip("a", "accessory", "charm");
        // Boots and charm add up to +2, but just +1 counts: 1 + 1 = 2.
        Assert.Equal(2, unit.move);
        game.Equip("a", "armor", "");
        game.Equip("a", "accessory", "anchor");
        // The anchor's -3 counts as -1, which would leave 0. The expected 1 shows that move is
        // also held at a minimum of 1.
        Assert.Equal(1, unit.move);
    }

    [Fact]
    public void FallenOfficersStayFallenAndUnarmedOnesGainNoAttack()
    {
        var amulet = Gear("amulet", "accessory", attack: 4);
        var medic = Ally("medic", "support");
        var game = Preparation([amulet], medic);
        Assert.True(game.Equip("medic", "accessory", "amulet"));
        // A unit whose own attack is 0 stays at 0, even with an accessory worth 4.
        Assert.Equal(0, medic.attack);

        medic.hp = 0;
        medic.level = 5;
        // Recomputing at level 5 raises the maximum by 2 for each level above the first, 20 + 8 =
        // 28, but must not revive a unit at hp 0.
        game.ApplyEquipment(medic);
        Assert.Equal(0, medic.hp);
        Assert.Equal(20 + 2 * 5 - 2, medic.maxHp);
    }

    [Fact]
    public void EffectsAreCappedAtTwo()
    {
        var cloak = Gear("cloak", "armor", change: i => { i.effect = "guard-cover"; i.effectValue = 2; });
        var hood = Gear("hood", "accessory", change: i => { i.effect = "weather-cover"; i.effectValue = 1; });
        var bow = Gear("bow", "weapon", change: i => { i.mode = "bow"; i.effect = "steady-shot"; i.effectValue = 1; });
        var game = Game([cloak, hood, bow], Catalog(change: s => s.weather = "rain"));
        var archer = Ally("archer", "bow");
        Field(game, archer);
        game.State.phase = "preparation";
        game.Equip("archer", "armor", "cloak");
        game.Equip("archer", "accessory", "hood");
        game.Equip("archer", "weapon", "bow");
        archer.braced = true;

        // In rain the cloak's 2 and the hood's 1 would make 3, and the cap holds the reduction at
        // 2.
        Assert.Equal(2, game.EquipmentDamageReduction(archer));
        var target = Ally("t");
        Assert.Equal(1, game.EquipmentDamageBonus(archer, target));
        // The steady-shot bonus of 1 is lost once the archer has moved, even though it is still
        // braced.
        archer.moved = true;
        Assert.Equal(0, game.EquipmentDamageBonus(archer, target));
    }

    [Fact]
    public void NewcomersGetTheDefaultWeaponAndInheritTheirPredecessorsGear()
    {
        var basic = Gear("weapons-01", "weapon", attack: 1, change: i => i.initialCount = 2);
        var fine = Gear("fine", "armor", defense: 2);
        var catalog = Catalog(change: s => s.units = [Unit("elder", "sword", 0, 0, 0), Unit("heir", "sword", 0, 1, 0)]);
        // Lineage is set on the catalog's units, because the units placed on the field do not
        // carry it. Elder and heir are linked through this shared value.
        catalog.stages![0].units![0].growthLineage = "house";
        catalog.stages[0].units![1].growthLineage = "house";
        var game = Game([basic, fine], catalog);
        Field(game, Ally("elder"));
        game.State.phase = "preparation";
        game.Equip("elder", "armor", "fine");

        // Field replaces the elder with the heir, but the elder's equipment record remains, hence
        // two records at the end. The heir can wear the single fine armor because the elder is no
        // longer among the units.
        Field(game, Ally("heir"));

        var record = game.Equipment(game.Unit("heir"))!;
        Assert.Equal(("weapons-01", "fine", ""), (record.weapon, record.armor, record.accessory));
        Assert.Equal(2, game.State.equipment.Count);
    }

    [Fact]
    public void PreviewsLeaveTheLiveUnitAlone()
    {
        var game = Preparation([Gear("mail", "armor", defense: 3), Gear("ring", "accessory", change: i => i.strategyRecovery = 1)], Ally("a"));
        var unit = game.Unit("a")!;

        var preview = game.EquipmentPreview(unit, "armor", "mail");
        // The slot name here is none of the three real slots, yet the ring's strategy recovery is
        // still reported.
        game.EquipmentPreviewTurnBonuses(unit, "ring-slot", "ring", out var morale, out var strategy);

        Assert.Equal(6, preview.defense);
        Assert.Equal(3, unit.defense);
        Assert.Equal((0, 1), (morale, strategy));
        Assert.Equal("", game.Equipment(unit)!.armor);
    }
}
