/*
 * Turns plain numbers into engine commands. The helpers wrap a number round whatever units, items
 * or cells the game has at that moment, so a pick follows the current state and an empty list
 * gives an empty id. PlayedSaves feeds the table from a fixed sequence of draws and collects saves
 * along the way. Numbers must not be negative, since % keeps the sign and would give a negative
 * index.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;

namespace HalvicMobile.Tests.Fixtures;

/// <summary>
/// Every player command of the engine as a table, each taking a number from which it picks its
/// unit, cell, item or choice; most picks are illegal somewhere, which is the point.
/// </summary>
public static class RandomCommands
{
    private static readonly string[] Tactics = ["rally", "morale", "restore", "confuse", "fire", "disrupt"];
    private static readonly string[] Decrees = ["supply", "reorganize", "march"];
    private static readonly string[] Slots = ["weapon", "armor", "accessory"];

    /// <summary>
    /// With five units, n = 17 picks index 2; the check for an empty list avoids a remainder by
    /// zero.
    /// </summary>
    private static string UnitId(HalvicGame game, int n) =>
        game.State.units.Count == 0 ? "" : game.State.units[n % game.State.units.Count].id ?? "";

    private static string ItemId(HalvicGame game, int n) =>
        game.Items().items is { Length: > 0 } items ? items[n % items.Length].id ?? "" : "";

    /// <summary>
    /// Picks from the 9 x 9 square round the selected unit, or round (0, 0) when none is selected.
    /// n = 40 gives the unit's own cell and n = 0 the one four left and four up, which may lie off
    /// the board; the pattern repeats after 81.
    /// </summary>
    private static (int X, int Y) Near(HalvicGame game, int n)
    {
        var (x, y) = game.Selected is { } unit ? (unit.x, unit.y) : (0, 0);
        return (x + (n % 9) - 4, y + (n / 9 % 9) - 4);
    }

    /// <summary>
    /// Move and EndTurn stand twice, which doubles their chance of being drawn. Commands are picked
    /// by position, so adding, removing or moving an entry changes the whole walk in PlayedSaves.
    /// Where two picks are needed, n / 3 serves for one so that they do not rise in step.
    /// </summary>
    public static readonly Action<HalvicGame, int>[] All =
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
            // A stage without story beats makes this command do nothing.
            if (game.Stage.storyBeats is { Length: > 0 } beats)
                game.BeginBattleStory(beats[n % beats.Length]);
        },
        (game, n) => game.AdvanceBattleStory(n % 2 == 0),
        (game, _) => game.AutoEquipParty(),
        (game, n) => game.Equip(UnitId(game, n), Slots[n % 3], ItemId(game, n / 3)),
        (game, n) => game.Buy(ItemId(game, n)),
        (game, n) => game.Sell(ItemId(game, n)),
        (game, n) => game.InvestDynasty(HalvicGame.DynastyFields[n % HalvicGame.DynastyFields.Length]),
        (game, _) => game.ResetDynasty(),
        (game, n) => game.SetDynastyTrait(n % 4, n % 5 == 0 ? "" : HalvicGame.DynastyTraits[n % HalvicGame.DynastyTraits.Length].id),
        (game, n) => game.Promote(UnitId(game, n)),
        (game, _) => game.ReturnFromReplay(),
        (game, n) => game.StartStage(1 + (n % game.StageCount), n % 4 == 0),
    ];

    /// <summary>
    /// Saves taken along a fixed walk of commands through every stage of the catalog, so that fuzzing
    /// starts from stocked inventories, worn gear, officer growth and analysis records.
    /// </summary>
    public static IReadOnlyList<string> PlayedSaves(GameCatalog catalog, GameHost host, int commandsPerStage = 40)
    {
        var saves = new List<string>();
        // The constant start gives the same draws on each run. It is set outside the stage loop,
        // so each stage continues the sequence instead of repeating it.
        var draw = 12345u;
        for (var stage = 1; stage <= catalog.stages!.Length; stage++)
        {
            var game = new HalvicGame(catalog, host);
            game.StartStage(stage, false);
            game.FinishIntro();
            game.AutoEquipParty();
            game.BeginBattle();
            for (var i = 0; i < commandsPerStage; i++)
            {
                draw = (draw * 1103515245) + 12345;
                // Shifting the unsigned value first keeps both casts non-negative. The command
                // comes from bits 8 and up, the argument from the top 12 bits, reduced to 0 to
                // 999.
                All[(int)(draw >> 8) % All.Length](game, (int)(draw >> 20) % 1000);
                // Saves after every tenth command, so the default 40 gives four saves a stage and
                // fewer than ten would give none. A drawn StartStage may have moved the game to
                // another stage by then.
                if (i % 10 == 9)
                    saves.Add(game.Save());
            }
        }
        return saves;
    }
}
