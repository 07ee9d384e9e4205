using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Tools.Shots;

/// <summary>
/// The dynasty, officer, depot and battle-side item screens twice: early in a campaign, with almost nothing
/// held, and late, with 125 stages, every item at the stock limit, the largest party and long names.
/// </summary>
internal static class ManagementShotScript
{
    private const int LateStages = 125;

    public static void Play(ShellDriver d, Action<string> shot)
    {
        Early(d, shot);
        Late(d, shot);
    }

    private static void Early(ShellDriver d, Action<string> shot)
    {
        var game = d.Game.Game;
        game.StartStage(4, false);
        game.State.cleared.Clear();
        game.FinishIntro();
        Show(d, "battle");
        Tap(d, "dynasty-council-prep");
        shot("60-dynasty-early");
        Press(d, "특기 0 / 3");
        shot("61-trait-slots-early");
        Tap(d, "trait-slot-0");
        Press(d, "특기 선택");
        shot("62-trait-picker-early");
        d.Escape();
        d.Escape();
        Press(d, "성장 안내");
        shot("63-dynasty-guide");
        d.Escape();
        Press(d, "효과 보기");
        shot("64-dynasty-field-details");
        d.Escape();
        Press(d, "돌아가기");
        Show(d, "officers");
        shot("65-officers-early");
        Press(d, "장비 관리");
        shot("87-equipment-early");
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        Tap(d, "promote-" + leader.id);
        shot("66-promotion-early");
        d.Escape();
        Press(d, "정보");
        shot("67-unit-info");
        d.Escape();
        Press(d, "돌아가기");
        Show(d, "battle");
        Press(d, "보급 창고");
        shot("68-depot-early");
        Press(d, "돌아가기");
        Press(d, "군수 상점");
        shot("88-shop-early");
        Press(d, "돌아가기");
        Press(d, "도구 도감");
        shot("89-catalog-early");
        d.Escape();
        Show(d, "campaign");
        shot("90-stage-list-early");
        Show(d, "battle");
        game.BeginBattle();
        Show(d, "battle");
        game.State.selected = leader.id!;
        d.Game.RoyalCommand();
        d.Settle(0.3);
        shot("69-royal-conditions-early");
        Press(d, "돌아가기");
        d.Game.ItemBag();
        d.Settle(0.3);
        shot("70-tool-bag-early");
        Press(d, "돌아가기");
    }

    private static void Late(ShellDriver d, Action<string> shot)
    {
        var game = d.Game.Game;
        LateCampaign(game);
        Show(d, "battle");
        shot("71-preparation-late");
        Tap(d, "dynasty-council-prep");
        shot("72-dynasty-late");
        Tap(d, "growth-field-recon");
        Press(d, "재배분");
        shot("73-dynasty-reset-confirm");
        Press(d, "돌아가기");
        Tap(d, "dynasty-council-prep");
        Press(d, "특기 " + game.DynastyActiveTraits.Length + " / 3");
        shot("74-trait-slots-late");
        Tap(d, "trait-slot-1");
        Press(d, "특기 선택");
        shot("75-trait-picker-late");
        Press(d, "효과");
        shot("76-trait-details");
        d.Escape();
        d.Escape();
        d.Escape();
        Press(d, "돌아가기");
        Show(d, "officers");
        shot("77-officers-late");
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        Press(d, "장비 관리");
        shot("78-equipment-late");
        Tap(d, "promote-" + leader.id);
        shot("79-promotion-late");
        Press(d, "승급하기 · 군자금 360");
        shot("80-promotion-result");
        Press(d, "장수 정보로 돌아가기");
        Press(d, "돌아가기");
        Show(d, "battle");
        Press(d, "군수 상점");
        shot("81-shop-late");
        Press(d, "돌아가기");
        Press(d, "보급 창고");
        shot("82-depot-late");
        Press(d, "돌아가기");
        Press(d, "도구 도감");
        shot("83-catalog-late");
        d.Escape();
        game.BeginBattle();
        Show(d, "battle");
        var wounded = game.State.units.First(u => u.team == 0 && u.Alive);
        (wounded.hp, wounded.moved, game.State.selected) = (wounded.maxHp / 2, true, wounded.id!);
        d.Game.RoyalCommand();
        d.Settle(0.3);
        shot("84-royal-command-late");
        Press(d, "돌아가기");
        d.Game.ItemBag();
        d.Settle(0.3);
        shot("85-tool-bag-late");
        Press(d, "돌아가기");
        Show(d, "campaign");
        shot("86-stage-list-late");
    }

    /// <summary>
    /// Puts the game late in a long campaign: 125 stages with all but the last won, the largest shipped party
    /// under long titles, every item at the stock limit and the growth points spent across the fields.
    /// </summary>
    internal static void LateCampaign(HalvicGame game)
    {
        Lengthen(game.Catalog);
        var party = game.Catalog.stages!.Where(s => s.number <= 21).MaxBy(s => s.units?.Count(u => u.team == 0) ?? 0)!;
        game.StartStage(party.number, false);
        game.State.cleared.Clear();
        game.State.cleared.AddRange(Enumerable.Range(1, LateStages - 1));
        game.State.gold = 98_765;
        game.State.inventory = [.. (game.Items().items ?? []).Where(i => i.id != "supplies-00").Select(i => new ItemStock { id = i.id, count = 99 })];
        foreach (var unit in game.State.units.Where(u => u.team == 0))
        {
            unit.name = "좌군도총제사 " + unit.name;
            (unit.level, unit.experience, unit.promotionTier) = (9, 987, 1);
        }
        game.FinishIntro();
        for (var spent = true; spent;)
        {
            spent = false;
            foreach (var field in HalvicGame.DynastyFields)
                spent |= game.InvestDynasty(field);
        }
    }

    /// <summary>Shows a page and lets it settle, as a player would look before tapping; a coach tip is skipped.</summary>
    private static void Show(ShellDriver d, string page)
    {
        d.Game.Show(page);
        d.Settle(0.3);
        SkipCoach(d);
    }

    /// <summary>Taps a named control once the page has settled; on a phone, closing a dialog changes the panel's scale.</summary>
    private static void Tap(ShellDriver d, string name)
    {
        d.Settle(0.2);
        SkipCoach(d);
        d.ClickNamed(name);
    }

    private static void Press(ShellDriver d, string text)
    {
        SkipCoach(d);
        d.Click(text);
    }

    /// <summary>Skips the training coach's tip, as a player who knows the screen would.</summary>
    internal static void SkipCoach(ShellDriver d) => d.PassCoach();

    /// <summary>Repeats the shipped battles under new numbers and long titles until the campaign has 125 stages.</summary>
    private static void Lengthen(GameCatalog catalog)
    {
        var shipped = catalog.stages!.Where(s => s.kind != "story" && s.units is { Length: > 0 }).ToList();
        var stages = catalog.stages!.ToList();
        for (var number = stages.Count + 1; number <= LateStages; number++)
        {
            var copy = GameJson.Copy<GameStage>(shipped[number % shipped.Count]);
            copy.number = number;
            copy.title = "압록강 너머 북방 진지를 지키는 긴 겨울의 싸움 " + number;
            stages.Add(copy);
        }
        catalog.stages = [.. stages];
    }
}
