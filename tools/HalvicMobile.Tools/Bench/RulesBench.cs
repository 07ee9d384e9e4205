using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Dynasty;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Times the rules engine on a late campaign of the game's size: the enemy phase of a full board, a save and
/// load, and the party's auto-equip from a full inventory. The campaign is played through public commands.
/// </summary>
internal static class RulesBench
{
    private const double EnemyPhaseTargetMs = 5;
    private const double SaveLoadTargetMs = 5;
    private const double AutoEquipTargetMs = 50;

    public static void Measure(string assets, List<Row> rows)
    {
        var catalog = BenchCampaign.Catalog();
        var host = BenchCampaign.Host(assets);
        var game = PlayToLastStage(catalog, host);
        var preparation = game.Save();
        var scratch = new HalvicGame(catalog, host);

        var autoEquip = Timing.MedianMs(() => scratch.AutoEquipParty(), runs: 15, warmUp: 3,
            before: () => scratch.Load(preparation));
        rows.Add(new Row("auto-equip 8 officers from a full inventory", Ms(autoEquip), $"< {AutoEquipTargetMs} ms", autoEquip < AutoEquipTargetMs));
        MeasureLargerRange(assets, catalog, preparation, rows);

        if (!game.AutoEquipParty() || !game.BeginBattle())
            throw new InvalidOperationException("The last stage of the bench campaign did not begin.");
        Skirmish(game);
        var battle = game.Save();
        var saveLoad = Timing.MedianMs(() => scratch.Load(game.Save()), runs: 31, warmUp: 10);
        rows.Add(new Row($"save + load of a late campaign ({battle.Length / 1024} K chars)", Ms(saveLoad), $"< {SaveLoadTargetMs} ms", saveLoad < SaveLoadTargetMs));

        var enemyPhase = Timing.MedianMs(() => scratch.EndTurn(), runs: 31, warmUp: 10, before: () => scratch.Load(battle));
        rows.Add(new Row($"enemy phase, 36x24, {BenchCampaign.Allies} allies vs {BenchCampaign.Enemies} enemies in contact", Ms(enemyPhase), $"< {EnemyPhaseTargetMs} ms", enemyPhase < EnemyPhaseTargetMs));
        scratch.Load(battle);
        scratch.EndTurn();
        if (scratch.State.phase != GamePhase.Playing || scratch.State.turn != 2)
            throw new InvalidOperationException($"The timed enemy phase ended in \"{scratch.State.phase}\" ({scratch.State.won}, {scratch.State.result}: {string.Join(" / ", scratch.State.log.TakeLast(6))}), not the next turn.");
    }

    /// <summary>
    /// The search is cubic in the gear per slot, so show where a larger range would stand: the same party
    /// and stock with every piece of gear held under three more ids. Shown for explanation; no target.
    /// </summary>
    private static void MeasureLargerRange(string assets, GameCatalog catalog, string preparation, List<Row> rows)
    {
        const int copies = 4;
        var game = new HalvicGame(catalog, BenchCampaign.Host(assets, gearCopies: copies));
        game.Load(preparation);
        Stock(game);
        var stocked = game.Save();
        var gear = game.Items().items?.Count(item => item.slot is "weapon" or "armor" or "accessory") ?? 0;
        var ms = Timing.MedianMs(() => game.AutoEquipParty(), runs: 9, warmUp: 2, before: () => game.Load(stocked));
        rows.Add(new Row($"  the same with {copies}x the gear range ({gear} pieces, generated)", Ms(ms), "", true));
    }

    /// <summary>
    /// Wins stages 1 to 119 as a player would (strike the chief, read the closing), growing the dynasty and
    /// promoting on the way, then stocks the shop's whole range in the last stage's preparation.
    /// </summary>
    public static HalvicGame PlayToLastStage(GameCatalog catalog, Model.Hosting.GameHost host)
    {
        var game = new HalvicGame(catalog, host);
        string[] fields = [DynastyFieldIds.Military, DynastyFieldIds.Logistics, DynastyFieldIds.Mobility, DynastyFieldIds.Civil];
        for (var stage = 1; stage < BenchCampaign.StageCount; stage++)
        {
            game.FinishIntro();
            game.InvestDynasty(fields[stage % fields.Length]);
            for (var i = 0; i < BenchCampaign.Allies; i++)
                game.Promote($"officer-{i}");
            if (!game.BeginBattle() || !game.Select("officer-0") || !game.Attack("chief") || !game.State.won)
                throw new InvalidOperationException($"Stage {stage} of the bench campaign was not won: {game.State.message}");
            game.ReadClosing();
            while (game.State.phase == GamePhase.Outro)
                game.AdvanceDialogue();
        }
        game.FinishIntro();
        Stock(game);
        return game;
    }

    /// <summary>Enough war funds for the whole range (set through the save text), then every tradable item bought to the cap.</summary>
    private static void Stock(HalvicGame game)
    {
        var state = GameJson.Read<GameState>(game.Save())!;
        state.gold = 50_000_000;
        game.Load(GameJson.Write(state));
        foreach (var item in game.Items().items ?? [])
        {
            while (game.Tradable(item) && game.Buy(item.id))
            {
            }
        }
    }

    /// <summary>A first turn of contact: every officer that can strike a neighbour does.</summary>
    private static void Skirmish(HalvicGame game)
    {
        foreach (var unit in game.State.units.Where(u => u.team == 0).ToList())
        {
            if (!game.Select(unit.id!))
                continue;
            var foe = game.State.units.FirstOrDefault(f => f.team == 1 && f.Alive && f.id != "chief" && game.InRange(unit, f));
            if (foe is not null)
                game.Attack(foe.id!);
        }
    }
}
