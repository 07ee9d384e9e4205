/*
 * Tests the national decrees: what each one gives, when it is closed and how the dialog explains a
 * refusal. SelectWounded prepares and selects a living ally, after which the tests either go
 * through the decree dialog or ask for the decree list with Enabled. The supply decree can be used
 * once a battle, recorded by a stage flag, and afterwards the same entry point shows the
 * conditions instead of the orders.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Campaign;

public sealed class RoyalCommandTests
{
    /// <summary>
    /// Strategy is filled up so that a supply decree can restore health alone. Passing 0 gives an
    /// unhurt unit, and missing must stay below the unit's maximum health or the unit would no
    /// longer be alive.
    /// </summary>
    private static GameUnit SelectWounded(HalvicGame game, int missing)
    {
        var unit = game.State.units.First(u => u.team == 0 && u.Alive);
        unit.hp = unit.maxHp - missing;
        unit.strategy = unit.maxStrategy;
        game.State.selected = unit.id!;
        return unit;
    }

    [Fact]
    public void The_supply_decree_gives_what_its_button_said_once_a_battle()
    {
        using var session = CampaignPlay.InBattle(cleared: 3);
        var game = session.Game.Game;
        var unit = SelectWounded(game, 5);
        // The gain is capped by the wound: a supply value of 8 would heal 5, a value of 3 would
        // heal 3.
        var gain = Math.Min(game.DynastySupplyHp, 5);
        session.Game.Decrees.Open();
        Assert.Equal(game.Reign + " · 국가 명령", session.DialogTitle);
        var supply = session.Root.Q<Button>("dynasty-order-supply")!;
        Assert.Equal("긴급 보급 · 병력 +" + gain + " / 계략력 +0", supply.Text);
        Assert.False(session.Enabled("dynasty-order-reorganize"));

        session.Tap("dynasty-order-supply");
        Assert.Equal(unit.maxHp - 5 + gain, unit.hp);
        Assert.True(game.Has(StageFlags.DynastyDecree));
        Assert.False(session.Game.OverlayOpen);

        var button = new Button();
        session.Game.Decrees.ConfigureRoyalCommandButton(button);
        // After use the button stays enabled, because it now leads to the conditions dialog.
        Assert.Equal(("국가 명령 사용 조건 확인", true), (button.Tooltip, button.EnabledSelf));
        session.Game.Decrees.Open();
        Assert.Equal(game.Reign + " · 국가 명령 사용 조건", session.DialogTitle);
        Assert.True(session.Shows("이번 전투 사용 완료"));
        Assert.False(session.Shows("부대 목록 보기"));
    }

    [Fact]
    public void The_conditions_dialog_names_every_condition_that_fails()
    {
        using var session = CampaignPlay.AtPreparation(cleared: 1);
        var game = session.Game.Game;
        game.State.selected = "";
        var button = new Button();
        session.Game.Decrees.ConfigureRoyalCommandButton(button);
        Assert.False(button.EnabledSelf);

        // Open is called directly since the button is disabled, and it still explains the refusal.
        session.Game.Decrees.Open();
        Assert.True(session.Shows("현재 사용 불가"));
        Assert.True(session.Shows("현재 Lv.1"));
        Assert.True(session.Shows("부대 선택 필요"));
        // Three conditions fail together: the chapter and battle phase, the dynasty level, and the
        // empty selection. Their sentences are joined by line breaks in that order.
        Assert.True(session.Shows("국가 명령은 2장 이후 전투 중에 사용할 수 있습니다.\n왕조 레벨 2부터 국가 명령이 열립니다. 현재 왕조 레벨은 1입니다.\n국가 명령을 받을 살아 있는 아군 부대를 선택해 주세요."));
        session.Click("부대 목록 보기");
        Assert.NotEqual(game.Reign + " · 국가 명령 사용 조건", session.DialogTitle);
    }

    [Fact]
    public void The_march_and_reorganize_decrees_follow_level_mobility_and_the_units_state()
    {
        using var session = CampaignPlay.InBattle(cleared: 4);
        var game = session.Game.Game;
        var unit = SelectWounded(game, 0);
        // The unit changes step by step. Having moved, it can march again once mobility reaches 2.
        // Having acted, it loses the march but may reorganize, until confusion closes that too.
        unit.moved = true;
        Assert.False(Enabled(session, unit, HalvicGame.MarchDecree));
        game.State.dynasty.mobility = 2;
        Assert.True(Enabled(session, unit, HalvicGame.MarchDecree));
        unit.acted = true;
        Assert.False(Enabled(session, unit, HalvicGame.MarchDecree));
        Assert.True(Enabled(session, unit, HalvicGame.ReorganizeDecree));
        unit.confusionTurns = 1;
        Assert.False(Enabled(session, unit, HalvicGame.ReorganizeDecree));
    }

    /// <summary>
    /// Builds the list anew on each call, so it reflects the state just written. Single fails if
    /// the id is absent or appears twice.
    /// </summary>
    private static bool Enabled(Tests.Shell.ShellSession session, GameUnit unit, string decree) =>
        session.Game.Decrees.Decrees(unit).Single(d => d.Id == decree).Enabled;
}
