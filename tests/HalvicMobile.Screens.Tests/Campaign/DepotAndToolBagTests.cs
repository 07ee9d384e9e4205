/*
 * Checks the supply depot and the tool bag on a live session, comparing what the dialogs show with
 * the state of the game. State is set directly before a dialog opens, because its title and cards
 * are built from it. Dialogs are rebuilt after a change or a return, so elements are looked up
 * again by name or text.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Campaign;

public sealed class DepotAndToolBagTests
{
    [Fact]
    public void A_voucher_becomes_grain_after_asking_and_cancelling_returns_to_the_depot()
    {
        using var session = CampaignPlay.InBattle();
        var game = session.Game.Game;
        // One grain of three leaves room for more, so the voucher can be used.
        game.State.grain = 1;
        session.Game.Engagement.supplies!.Profile.vouchers = 2;
        session.Game.Depot.SupplyDepot();
        session.Headless.Run(0.2);
        Assert.Equal("보급 창고 · 보급권 2 · 군량 1 / 3", session.DialogTitle);

        session.Click("보급권 사용");
        Assert.Equal("군량을 보급할까요?", session.DialogTitle);
        Assert.True(session.Shows("보급권 2 → 1장 · 군량 1 → 2개"));
        // Escape and the return button are both tried, and the unchanged grain below shows that
        // neither spends a voucher.
        session.Escape();
        Assert.StartsWith("보급 창고", session.DialogTitle, StringComparison.Ordinal);
        session.Click("보급권 사용");
        session.Click("돌아가기");
        Assert.StartsWith("보급 창고", session.DialogTitle, StringComparison.Ordinal);
        Assert.Equal(1, game.State.grain);

        session.Click("보급권 사용");
        session.Click("보급받기");
        Assert.Equal(2, game.State.grain);
        // One voucher bought one grain: vouchers go from 2 to 1 and grain from 1 to 2, and the
        // depot reopens with the new counts.
        Assert.Equal("보급 창고 · 보급권 1 · 군량 2 / 3", session.DialogTitle);
        Assert.True(session.Shows(game.State.message));
        Assert.True(session.Button("보급 안내").EnabledSelf);
    }

    [Fact]
    public void Without_a_redeemable_voucher_the_depot_explains_and_its_tabs_and_selection_survive_the_rebuild()
    {
        using var session = CampaignPlay.AtPreparation();
        session.Game.Depot.SupplyDepot();
        session.Headless.Run(0.2);
        session.Click("보급 안내");
        Assert.Equal("군량 보급 안내", session.DialogTitle);
        Assert.True(session.Shows(session.Game.Engagement.supplies!.SupplyStatus(session.Game.Game)));
        session.Click("돌아가기");

        session.Click("갑옷");
        var cards = session.Root.Query<Button>(className: "item-overview-card").ToList();
        Assert.NotEmpty(cards);
        // The last card is tapped so that the selection differs from a default on the first one.
        session.TapOn(cards[^1]);
        var chosen = cards[^1].Name;
        session.Click("상세");
        session.Escape();
        Assert.Equal("armor", session.Game.Depot.depotFilter);
        // The cards were rebuilt on return, so the chosen one is found by its name and not by the
        // old element.
        var again = session.Root.Query<Button>(className: "item-overview-card").Single(c => c.Name == chosen);
        // The selection shows only as a background colour, so it is compared with another card.
        // The tab must hold at least two cards, or First throws.
        Assert.NotEqual(again.Style.BackgroundColor, session.Root.Query<Button>(className: "item-overview-card").First(c => c != again).Style.BackgroundColor);

        session.Click("임무 소품");
        Assert.True(session.Shows("이 분류의 보유 아이템이 없습니다."));
        // An empty tab leaves nothing selected, so details are disabled while the guide button
        // stays usable.
        Assert.False(session.Button("상세").EnabledSelf);
        Assert.True(session.Button("보급 안내").EnabledSelf);
    }

    [Fact]
    public void The_tool_bag_offers_held_tools_to_an_officer_who_can_act_and_hands_the_choice_to_the_board()
    {
        using var session = CampaignPlay.InBattle();
        var game = session.Game.Game;
        var unit = game.State.units.First(u => u.team == 0 && u.Alive);
        game.State.selected = unit.id!;
        // An officer who has already acted gets no dialog at all.
        unit.acted = true;
        session.Game.Items.ItemBag();
        Assert.False(session.Game.OverlayOpen);

        unit.acted = false;
        session.Game.Items.ItemBag();
        session.Headless.Run(0.2);
        Assert.Equal(unit.name + " · 회복 도구", session.DialogTitle);
        var cards = session.Root.Query<Button>(className: "tool-choice").ToList();
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.True(game.ItemCount(card.Name!["overview-tools-".Length..]) > 0));
        session.Click("대상 선택");
        // No card was tapped, so the first one is the default choice. Confirming closes the
        // overlay and leaves the item pending until a target is picked on the board.
        Assert.Equal(cards[0].Name!["overview-tools-".Length..], session.Game.Battle.PendingItem);
        Assert.Equal("heal", session.Game.Action);
        Assert.False(session.Game.OverlayOpen);
    }

    [Fact]
    public void The_first_stage_supply_lesson_offers_only_grain()
    {
        using var session = CampaignPlay.InBattle(stage: 1);
        var game = session.Game.Game;
        // The lesson depends on this tutorial step together with the first stage, and the selected
        // officer must still be able to act for the bag to open.
        game.State.tutorial = 3;
        game.State.selected = game.State.units.First(u => u.team == 0 && game.CanAct(u)).id!;
        session.Game.Items.ItemBag();
        Assert.Equal(["overview-tools-supplies-00"], session.Root.Query<Button>(className: "tool-choice").Select(c => c.Name));
        Assert.True(session.Shows(game.TutorialSupplyReason));
    }
}
