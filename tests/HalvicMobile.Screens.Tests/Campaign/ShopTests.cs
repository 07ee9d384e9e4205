/*
 * Drives the shop dialog through its buttons on a headless session and checks the campaign state
 * behind them. AtShop gives every test the same start, with stage four past its intro and the shop
 * open, and the calling test disposes the session. The tests then press a tab or a footer button
 * and compare gold, item counts, titles and tooltips with values read from the game rules.
 */
using System.Globalization;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Campaign;

public sealed class ShopTests
{
    private static ShellSession AtShop()
    {
        var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");
        session.Game.Game.StartStage(4, false);
        session.Game.Game.FinishIntro();
        session.Game.Show("battle");
        session.Headless.Run(0.2);
        session.Click("군수 상점");
        return session;
    }

    /// <summary>
    /// Matches only the start of the text because the buy button's caption goes on with the price.
    /// </summary>
    private static Button FooterButton(ShellSession session, string prefix) =>
        session.Game.Overlay.Query<Button>().First(b => b.Text.StartsWith(prefix, StringComparison.Ordinal));

    [Fact]
    public void Buying_costs_the_shown_price_and_selling_pays_half_of_it()
    {
        using var session = AtShop();
        var game = session.Game.Game;
        var card = session.Game.Overlay.Query<Button>(className: "item-overview-card").First()!;
        // A card's element name is "overview-shop-" followed by the item id, so cutting off that
        // prefix gives the key for the item lookup.
        var item = game.Item(card.Name["overview-shop-".Length..])!;
        var price = game.Price(item);
        // Taken before any trade, since both later comparisons are worked out from these starting
        // amounts.
        var (gold, held) = (game.State.gold, game.ItemCount(item.id));
        Assert.Equal("구입 " + price.ToString("N0", CultureInfo.InvariantCulture), FooterButton(session, "구입").Text);

        session.ClickAt(FooterButton(session, "구입"));
        Assert.Equal((gold - price, held + 1), (game.State.gold, game.ItemCount(item.id)));
        Assert.True(session.Shows(item.name + " 1개 구입"));
        Assert.StartsWith("군수 상점 · 군자금 " + game.State.gold.ToString("N0", CultureInfo.InvariantCulture), session.Game.Overlay.Q<Label>(className: "dialog-title")!.Text, StringComparison.Ordinal);

        session.ClickAt(FooterButton(session, "매각"));
        // The sale is checked against the starting gold, not the gold after buying: at a price of
        // 100 the purse ends 50 below where it began, with the item count back to its first value.
        Assert.Equal((gold - price + (price / 2), held), (game.State.gold, game.ItemCount(item.id)));
        Assert.True(session.Shows(item.name + " 1개 매각"));
    }

    [Fact]
    public void A_tab_filters_the_cards_and_the_details_lead_back_to_the_shop()
    {
        using var session = AtShop();
        var game = session.Game.Game;
        session.Click("갑옷");
        var cards = session.Game.Overlay.Query<Button>(className: "item-overview-card").ToList();
        Assert.All(cards, card => Assert.Equal("armor", game.Item(card.Name["overview-shop-".Length..])!.slot));

        session.Click("상세");
        Assert.EndsWith(" · 상세 정보", session.Game.Overlay.Q<Label>(className: "dialog-title")!.Text, StringComparison.Ordinal);
        session.Escape();
        Assert.StartsWith("군수 상점", session.Game.Overlay.Q<Label>(className: "dialog-title")!.Text, StringComparison.Ordinal);
        // The count must match the one taken on the armour tab, so coming back to a longer,
        // unfiltered list would fail.
        Assert.Equal(cards.Count, session.Game.Overlay.Query<Button>(className: "item-overview-card").Count());
    }

    [Fact]
    public void In_a_replay_the_shop_lists_but_trades_nothing()
    {
        using var session = AtShop();
        // The shop is closed before the flag changes and opened again afterwards, so its buttons
        // are judged with the replay already on.
        session.Escape();
        session.Game.Game.State.replay = true;
        session.Click("군수 상점");

        Assert.False(FooterButton(session, "구입").EnabledInHierarchy);
        Assert.False(FooterButton(session, "매각").EnabledInHierarchy);
        Assert.Equal("전투 준비 중에 구입할 수 있습니다.", FooterButton(session, "구입").Tooltip);
    }
}
