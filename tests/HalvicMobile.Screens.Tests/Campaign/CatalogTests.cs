/*
 * Walks the item catalog as a player would, from the preparation page through a tab and a detail
 * dialog and back. Each Escape closes one level, so the order of the steps matters.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Campaign;

public sealed class CatalogTests
{
    [Fact]
    public void The_catalog_opens_from_preparation_browses_by_tab_and_leads_back_to_the_battle_page()
    {
        using var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");
        var game = session.Game.Game;
        game.StartStage(4, false);
        game.FinishIntro();
        session.Game.Show("battle");
        session.Click("도구 도감");

        Assert.Equal("treasures", session.Game.Current);
        Assert.Equal($"도구 도감 · {game.Items().items!.Length}종", session.Game.Overlay.Q<Label>(className: "dialog-title")!.Text);
        session.Click("유물·기록");
        var cards = session.Game.Overlay.Query<Button>(className: "item-overview-card").ToList();
        Assert.NotEmpty(cards);
        // The item id is what follows the prefix in the card's name, so each card can be checked
        // against the rules data.
        Assert.All(cards, card => Assert.Equal("record", game.Item(card.Name["overview-catalog-".Length..])!.slot));
        // At least one record must be drawn faded.
        Assert.Contains(cards, card => card.Style.Opacity is < 1f);

        session.Click("상세 정보");
        session.Escape();
        Assert.StartsWith("도구 도감", session.Game.Overlay.Q<Label>(className: "dialog-title")!.Text, StringComparison.Ordinal);
        session.Escape();
        // The second Escape leaves the catalog itself, and the phase shows that browsing did not
        // start the battle.
        Assert.Equal("battle", session.Game.Current);
        Assert.Equal(GamePhase.Preparation, game.State.phase);
    }
}
