/*
 * Plays short campaigns through the game's public commands and checks that rewards, experience,
 * equipment and annals pass correctly between stages, replays and saves. The first two tests win
 * stage 1 with a single blow, then either go on to stage 2 or replay the stage. The last runs
 * random sequences of commands and, after each one, loads the save into a second game and compares
 * the saved texts. A host must supply the same item catalog to the saving and the loading game,
 * which is why both are built by Host.
 */
using CsCheck;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Progression;

/// <summary>Progression across stage starts, replays and loads, played through public commands.</summary>
public sealed class CampaignFlowTests
{
    /// <summary>
    /// An item without an initialCount gets the default stock, which is 2 for the salve in the
    /// first test. The trophy unlocks at stage 2, so it shows whether new stock arrives on the way
    /// there.
    /// </summary>
    private static readonly ItemDefinition[] Items =
    [
        new() { id = "weapons-01", name = "환도", slot = "weapon", mode = "melee", attack = 2, year = 1388, initialCount = 3 },
        new() { id = "mail", name = "경갑", slot = "armor", defense = 2, year = 1388 },
        new() { id = "salve", name = "약초", slot = "consumable", heal = 8, year = 1388 },
        new() { id = "banner", name = "깃발", slot = "accessory", moraleRecovery = 1, year = 1388 },
        new() { id = "diary", name = "행군 일지", slot = "record", year = 1388 },
        new() { id = "trophy", name = "노획 창", slot = "weapon", mode = "spear", attack = 3, year = 1388, unlockStage = 2 },
    ];

    /// <summary>
    /// The items are served from memory as JSON, so they pass through the same parsing as a real
    /// catalog. Each call builds a new host, and games share no resources object.
    /// </summary>
    private static GameHost Host() => new()
    {
        Resources = new MemoryTextResources().Add("Items/catalog", GameJson.Write(new ItemCatalog { items = Items })),
    };

    /// <summary>
    /// Three battles; the first is won by one blow on a nearly beaten target. Stage 2 has its training
    /// blocker, so loads apply no stage-2 repair.
    /// </summary>
    private static GameCatalog Catalog() => new CatalogBuilder()
        .Battle(s => s.Map("......", "......", "......")
            .Ally("yi", 0, 0, u => u.leader = true).Ally("kim", 0, 2)
            .Enemy("chief", 1, 0, u => u.hp = 1)
            .Goal("defeat").With(stage =>
            {
                (stage.targetId, stage.reward, stage.rewardItemId, stage.turnLimit) = ("chief", 120, "diary", 9);
                // The salve is spoils and the diary the stage's reward item, so the two ways of
                // handing out items are tested by the same victory.
                stage.spoils = [new() { itemId = "salve", count = 2 }];
            }))
        .Battle(s => s.Map("......", "......", "......").Ally("yi", 0, 0, u => u.leader = true).Ally("kim", 0, 2).Enemy("foe", 5, 2)
            .Enemy("training-blocker", 5, 0, kind: "target"))
        .Battle(s => s.Map("......", "......", "......").Ally("yi", 0, 0, u => u.leader = true).Enemy("foe", 5, 2))
        .Build();

    /// <summary>
    /// Expects a game whose stage 1 has just been started, normally or as a replay. The chief
    /// stands next to yi with 1 hp, so one attack ends the battle before the enemy phase.
    /// </summary>
    private static HalvicGame WinFirstStage(HalvicGame game)
    {
        game.FinishIntro();
        Assert.True(game.BeginBattle());
        Assert.True(game.Select("yi"));
        Assert.True(game.Attack("chief"));
        Assert.Equal(("result", true), (game.State.phase, game.State.won));
        return game;
    }

    [Fact]
    public void AFirstWinPaysOutAndEverythingCarriesIntoTheNextStage()
    {
        var game = WinFirstStage(new HalvicGame(Catalog(), Host()));
        var yiExperience = game.Unit("yi")!.experience;

        Assert.Equal([1], game.State.cleared);
        Assert.Equal(450 + 120, game.State.gold);
        Assert.Equal(2 + 2, game.ItemCount("salve"));
        Assert.Equal(1, game.ItemCount("diary"));
        Assert.Equal("금화 +120 · 약초 ×2", game.BattleSpoilsLabel());
        Assert.Single(game.State.annals.records);
        Assert.True(yiExperience > 0);
        var saved = game.Save();
        var reloaded = new HalvicGame(game.Catalog, Host());
        reloaded.Load(saved);
        Assert.Equal(saved, reloaded.Save());

        // The closing text has to be read before advancing, and it is this step that starts stage
        // 2 and unlocks the trophy.
        game.ReadClosing();
        game.AdvanceDialogue();
        Assert.Equal(2, game.State.stage);
        Assert.Equal(4, game.ItemCount("trophy"));
        Assert.Equal(yiExperience, game.Unit("yi")!.experience);
        // Carrying the party over must leave one equipment row per unit; a second row for yi or
        // kim would make the two counts differ.
        Assert.Equal(game.State.equipment.Count, game.State.equipment.Select(r => r.unitId).Distinct().Count());
        Assert.Equal(40, game.DynastyExperience);
        Assert.Single(game.State.annals.records);
    }

    [Fact]
    public void AReplayLeavesTheCampaignExactlyAsItWas()
    {
        var game = WinFirstStage(new HalvicGame(Catalog(), Host()));
        game.ReadClosing();
        game.AdvanceDialogue();
        // The save is taken on arrival in stage 2 and must be matched to the letter after the
        // replay, so gold, items, experience and annals from the replay may leave no trace.
        var campaign = game.Save();

        game.StartStage(1, true);
        WinFirstStage(game);
        Assert.Equal(0, game.State.earnedGold);
        game.ReadClosing();
        game.AdvanceDialogue();
        Assert.Equal("replay-done", game.State.phase);
        game.ReturnFromReplay();

        Assert.Equal(campaign, game.Save());
    }

    private static readonly GameCatalog FuzzCatalog = Catalog();

    /// <summary>
    /// Every command takes a number from 0 to 99 and reduces it by remainder to a usable choice.
    /// With 7, Equip offers the mail to kim's armor slot: 7 is odd, 7 % 3 is 1 and 7 % 6 is 1. A
    /// command may be refused, since results are ignored and only the state left behind is checked.
    /// </summary>
    private static readonly Action<HalvicGame, int>[] Commands =
    [
        (game, n) => game.Buy(Items[n % Items.Length].id),
        (game, n) => game.Sell(Items[n % Items.Length].id),
        (game, n) => game.Equip(n % 2 == 0 ? "yi" : "kim", n % 3 == 0 ? "weapon" : n % 3 == 1 ? "armor" : "accessory", n % 4 == 0 ? "" : Items[n % Items.Length].id),
        (game, n) => game.AutoEquip(n % 2 == 0 ? "yi" : "kim"),
        (game, _) => game.AutoEquipParty(),
        (game, n) => game.InvestDynasty(HalvicGame.DynastyFields[n % 6]),
        (game, _) => game.ResetDynasty(),
        (game, n) => game.SetDynastyTrait(n % 4, n % 2 == 0 ? "" : HalvicGame.DynastyTraits[n % 24].id),
        (game, n) => game.Promote(n % 2 == 0 ? "yi" : "kim"),
        (game, n) => game.GainExperience(game.Unit("kim"), n),
        (game, _) => game.BeginBattle(),
        (game, _) => game.EndTurn(),
        (game, _) =>
        {
            if (game.Select("yi"))
                game.Wait(true);
        },
        (game, n) => game.StartStage(1 + (n % 3), n % 5 == 0 && game.State.cleared.Contains(1 + (n % 3))),
        (game, _) => game.FinishIntro(),
    ];

    /// <summary>Trading, equipping, investing, promoting and the analysis record all survive a save and a load.</summary>
    [Fact]
    public void EveryProgressionCommandLeavesAStateThatReloadsToTheSameText()
    {
        // A run is 1 to 30 pairs of a command index and its argument. Reloading after every
        // command, not just at the end, ties a mismatch to the command that caused it.
        Gen.Select(Gen.Int[0, Commands.Length - 1], Gen.Int[0, 99]).Array[1, 30].Sample(run =>
        {
            var game = new HalvicGame(FuzzCatalog, Host());
            // Cleared stages and 2000 gold open up replays and purchases from the start, which
            // random commands would otherwise seldom reach.
            game.State.cleared.AddRange([1, 2, 3]);
            game.State.gold = 2000;
            game.FinishIntro();
            foreach (var (command, argument) in run)
            {
                Commands[command](game, argument);
                var saved = game.Save();
                var fresh = new HalvicGame(FuzzCatalog, Host());
                fresh.Load(saved);
                Assert.Equal(saved, fresh.Save());
            }
        }, iter: 200);
    }
}
