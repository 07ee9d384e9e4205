/*
 * Exercises the single-officer and whole-party automatic equipping of a game in its preparation
 * phase. Preparation stocks one copy of each piece of gear and sets up the units, the auto-equip
 * call picks the gear, and the asserts read the unit's equipment record and the state's message.
 * Since copies are scarce, the order in which officers are served decides who ends up with what.
 */
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Items;

public sealed class AutoEquipTests
{
    [Fact]
    public void PicksTheBestCombinationAndSaysWhenNothingChanges()
    {
        var game = Preparation([Gear("dull", "weapon", attack: 1), Gear("sharp", "weapon", attack: 3), Gear("mail", "armor", defense: 2)],
            Ally("hero"));

        Assert.True(game.AutoEquip("hero"));
        var record = game.Equipment(game.Unit("hero"))!;
        Assert.Equal(("sharp", "mail"), (record.weapon, record.armor));
        Assert.Equal("hero · 병과별 추천 장비 자동장착 완료", game.State.message);

        // A repeat call with nothing better to wear still returns true, but it changes just the
        // message and adds no log entry.
        var logged = game.State.log.Count;
        Assert.True(game.AutoEquip("hero"));
        Assert.Equal("hero · 이미 병과에 맞는 추천 장비를 착용하고 있습니다.", game.State.message);
        Assert.Equal(logged, game.State.log.Count);
    }

    [Fact]
    public void ATieKeepsTheCurrentItem()
    {
        // Both armors give defense 2, so a swap would gain nothing and the plate put on by hand
        // must stay.
        var game = Preparation([Gear("mail", "armor", defense: 2), Gear("plate", "armor", defense: 2)], Ally("hero"));
        game.Equip("hero", "armor", "plate");
        game.AutoEquip("hero");
        Assert.Equal("plate", game.Equipment(game.Unit("hero"))!.armor);
    }

    [Fact]
    public void SupportOfficersPreferStrategyAndCountFallenCavalry()
    {
        // The pike has no attack, so its anti-cavalry effect is its whole worth. The rider is the
        // sole cavalry and has hp 0, yet the hero still takes the pike.
        var pike = Gear("pike", "weapon", change: i => (i.effect, i.effectValue) = ("anti-cavalry", 1));
        var charm = Gear("charm", "accessory", change: i => i.strategyRecovery = 1);
        var fang = Gear("fang", "accessory", attack: 3);
        var rider = Unit("rider", "cavalry", 1, 5, 3);
        rider.hp = 0;
        var game = Preparation([pike, charm, fang], Ally("medic", "support"), Ally("hero", x: 1), rider);

        game.AutoEquip("medic");
        game.AutoEquip("hero");

        Assert.Equal(("", "charm"), (game.Equipment(game.Unit("medic"))!.weapon, game.Equipment(game.Unit("medic"))!.accessory));
        Assert.Equal("pike", game.Equipment(game.Unit("hero"))!.weapon);
    }

    [Fact]
    public void ThePartyGoesDeployedLeadersFirst()
    {
        // The waiting officer is listed first, so going by list order would hand it the single
        // blade. Leader and deployed flags must override that order.
        var game = Preparation([Gear("blade", "weapon", attack: 3)], Ally("waiting"), Ally("lord", x: 1));
        game.Unit("lord")!.leader = true;
        game.Unit("waiting")!.deployed = false;

        Assert.True(game.AutoEquipParty());

        Assert.Equal("blade", game.Equipment(game.Unit("lord"))!.weapon);
        Assert.Equal("", game.Equipment(game.Unit("waiting"))!.weapon);
        Assert.Equal("전체 2명 자동장착 완료 · 1명 장비 변경 · 출전·대기 장수 모두 적용", game.State.message);
        Assert.Contains("training:auto-equip", game.State.seen);
        game.State.phase = "playing";
        Assert.False(game.AutoEquipParty());
        Assert.Equal("전체 자동장착은 전투 준비 중에 사용하세요.", game.State.message);
    }
}
