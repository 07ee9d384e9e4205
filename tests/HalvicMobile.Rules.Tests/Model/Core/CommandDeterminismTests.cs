using CsCheck;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

/// <summary>
/// Random legal and illegal commands on the shipped stages: none throws, after every one the state
/// saves, loads into a fresh engine and saves to the same text (once the load's own repairs are in),
/// and the saving and the loaded engine then play the next command alike.
/// </summary>
public sealed class CommandDeterminismTests
{
    private static readonly GameCatalog Catalog = ShippedCatalog.Read();
    private static readonly GameHost Host = ShippedCatalog.Host(new StillClock());

    private static readonly string[] Tactics = ["rally", "morale", "restore", "confuse", "fire", "disrupt"];
    private static readonly string[] Decrees = ["supply", "reorganize", "march"];
    private static readonly string[] Slots = ["weapon", "armor", "accessory"];

    private static string UnitId(HalvicGame game, int n) =>
        game.State.units.Count == 0 ? "" : game.State.units[n % game.State.units.Count].id ?? "";

    private static string ItemId(HalvicGame game, int n) =>
        game.Items().items is { Length: > 0 } items ? items[n % items.Length].id ?? "" : "";

    private static (int X, int Y) Near(HalvicGame game, int n)
    {
        var (x, y) = game.Selected is { } unit ? (unit.x, unit.y) : (0, 0);
        return (x + (n % 9) - 4, y + (n / 9 % 9) - 4);
    }

    private static readonly Action<HalvicGame, int>[] Commands =
    [
        (game, n) => game.Select(UnitId(game, n)),
        (game, _) => game.BeginMove(),
        (game, n) => game.Move(Near(game, n).X, Near(game, n).Y),
        (game, n) => game.Move(Near(game, n).X, Near(game, n).Y),
        (game, _) => game.CancelMove(),
        (game, n) => game.Attack(UnitId(game, n)),
        (game, n) => game.Wait(n % 2 == 0),
        (game, _) => game.EndTurn(),
        (game, _) => game.EndTurn(),
        (game, n) => game.Heal(UnitId(game, n)),
        (game, n) => game.UseItem(n % 3 == 0 ? "supplies-00" : ItemId(game, n), UnitId(game, n / 3)),
        (game, n) => game.Tactic(UnitId(game, n), Tactics[n % Tactics.Length]),
        (game, n) => game.Duel(UnitId(game, n)),
        (game, _) => game.Interact(),
        (game, n) => game.HwachaAttack(Near(game, n).X, Near(game, n).Y),
        (game, n) => game.RoyalDecree(Decrees[n % Decrees.Length]),
        (game, _) => game.AdvanceDialogue(),
        (game, _) => game.FinishIntro(),
        (game, _) => game.BeginBattle(),
        (game, n) => game.SetDeployment(UnitId(game, n), n % 3 != 0),
        (game, n) => game.SetBattlePlan(game.Stage.plans is { Length: > 0 } plans ? plans[n % plans.Length].id ?? "" : ""),
        (game, _) => game.ReadClosing(),
        (game, _) => game.Retry(),
        (game, n) => game.StoryChoice(game.Stage.choices is { Length: > 0 } choices ? choices[n % choices.Length].id ?? "" : ""),
        (game, n) =>
        {
            if (game.Stage.storyBeats is { Length: > 0 } beats)
                game.BeginBattleStory(beats[n % beats.Length]);
        },
        (game, n) => game.AdvanceBattleStory(n % 2 == 0),
        (game, _) => game.AutoEquipParty(),
        (game, n) => game.Equip(UnitId(game, n), Slots[n % 3], ItemId(game, n / 3)),
        (game, n) => game.Buy(ItemId(game, n)),
        (game, n) => game.Sell(ItemId(game, n)),
        (game, n) => game.InvestDynasty(HalvicGame.DynastyFields[n % HalvicGame.DynastyFields.Length]),
        (game, n) => game.Promote(UnitId(game, n)),
        (game, _) => game.ReturnFromReplay(),
        (game, n) => game.StartStage(1 + (n % game.StageCount), n % 4 == 0),
    ];

    [Fact]
    public void Every_command_reloads_to_the_same_text_and_plays_on_alike()
    {
        var run = Gen.Select(Gen.Int[0, Commands.Length - 1], Gen.Int[0, 999]).Array[1, 60];
        Gen.Select(Gen.Int[1, Catalog.stages!.Length], run).Sample((stage, commands) =>
        {
            var live = new HalvicGame(Catalog, Host);
            live.StartStage(stage, false);
            live.FinishIntro();
            live.BeginBattle();
            foreach (var (command, argument) in commands)
            {
                var text = live.Save();
                var loaded = new HalvicGame(Catalog, Host);
                loaded.Load(text);
                var repaired = loaded.Save();
                var again = new HalvicGame(Catalog, Host);
                again.Load(repaired);
                Assert.Equal(repaired, again.Save());
                if (repaired != text)
                    live.Load(repaired);

                Commands[command](live, argument);
                Commands[command](loaded, argument);
                Assert.Equal(live.Save(), loaded.Save());
            }
        }, iter: 300);
    }
}
