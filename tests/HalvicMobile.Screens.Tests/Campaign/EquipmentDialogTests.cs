/*
 * Exercises the equipment dialog during battle preparation, along with the card sizing and the
 * item texts behind it. The dialog tests start from AtPreparation, open the leader's inventory by
 * tapping a roster card, and check each change against HalvicGame.EquippedId as well as the
 * visible text. The sizing and text tests call static helpers directly and need no session.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Campaign;

public sealed class EquipmentDialogTests
{
    /// <summary>
    /// The order matters: the stage must start and its opening lines must finish before the battle
    /// page is shown, and the short run gives that page time to settle. The caller owns the session
    /// and disposes it with using.
    /// </summary>
    private static ShellSession AtPreparation()
    {
        var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");
        session.Game.Game.StartStage(4, false);
        session.Game.Game.FinishIntro();
        session.Game.Show("battle");
        session.Headless.Run(0.2);
        return session;
    }

    /// <summary>
    /// Steps once before searching, so that elements created by the previous action can be found. A
    /// missing element fails with its name instead of a null reference.
    /// </summary>
    private static void Tap(ShellSession session, string name)
    {
        session.Headless.Step(0);
        session.ClickAt(session.Root.Q(name) ?? throw new Xunit.Sdk.XunitException("nothing named " + name));
    }

    [Fact]
    public void A_card_tap_opens_the_officers_equipment_and_unequip_then_equip_go_through_the_rules()
    {
        using var session = AtPreparation();
        var game = session.Game.Game;
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        Tap(session, "prepare-" + leader.id);

        Assert.Equal(leader.name + " · 장비 인벤토리", session.DialogTitle ?? session.Game.Overlay.Q<Label>(className: "dialog-title")?.Text);
        var worn = HalvicGame.EquippedId(game.Equipment(leader), "weapon");
        // The leader must start with a weapon, otherwise the unequip step below would prove
        // nothing. The id is kept because it also names the inventory card used to put the weapon
        // back on.
        Assert.NotEqual("", worn);
        Assert.True(session.Shows("✓ 장착 중"));

        session.Click("해제");
        Assert.Equal("", HalvicGame.EquippedId(game.Equipment(leader), "weapon"));
        Assert.True(session.Game.OverlayOpen);
        // Zero of three after removing one weapon means that the leader wore nothing in the other
        // two slots.
        Assert.True(session.Shows("장비 0 / 3"));

        Tap(session, $"inventory-{leader.id}-{worn}");
        session.Click("장착");
        Assert.Equal(worn, HalvicGame.EquippedId(game.Equipment(leader), "weapon"));
    }

    [Fact]
    public void The_comparison_shows_what_equipping_then_gives()
    {
        using var session = AtPreparation();
        var game = session.Game.Game;
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        Tap(session, "prepare-" + leader.id);
        session.Click("장착 비교");

        // The arrow marks a before and after pair, so a plain defence line without a comparison
        // does not satisfy this.
        Assert.Contains(session.Texts, t => t.StartsWith("방어 ", StringComparison.Ordinal) && t.Contains(" → ", StringComparison.Ordinal));
        session.Click("돌아가기");
        Assert.StartsWith(leader.name + " · 장비", session.Game.Overlay.Q<Label>(className: "dialog-title")!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Equipment_opens_only_while_preparing()
    {
        using var session = AtPreparation();
        var leader = session.Game.Game.State.units.First(u => u.team == 0 && u.leader);
        // The inventory method is called directly because the phase check under test sits behind
        // the button. During a battle it must return without opening an overlay.
        session.Game.Game.State.phase = GamePhase.Playing;
        session.Game.Items.DenseEquipmentInventory(leader, "weapon");
        Assert.False(session.Game.OverlayOpen);
    }

    /// <summary>
    /// The widths sit on the column thresholds, with 279 just below the first. A card takes its
    /// rounded-down share of the width less 6: 440 in three columns gives 146 - 6 = 140, and 620 in
    /// four gives 155 - 6 = 149.
    /// </summary>
    [Theory]
    [InlineData(279, 1)]
    [InlineData(280, 2)]
    [InlineData(440, 3)]
    [InlineData(620, 4)]
    public void Card_columns_follow_the_viewport_width(float width, int columns) =>
        Assert.Equal(MathF.Floor(width / columns) - 6, HalvicMobile.Campaign.Items.ItemScreens.CardSize(width, 250, 4, 2, 94).Width);

    [Fact]
    public void Item_texts_read_the_catalog_values()
    {
        // Three values are set so that the short form must drop one: it keeps attack and defence
        // and counts the move penalty as "외 1". Below, healing replaces the attack text when both
        // are present, and an item with no values falls back to the basic text.
        var item = new HalvicMobile.Progression.Data.Items.ItemDefinition { attack = 2, defense = 1, move = -1, slot = "weapon" };
        Assert.Equal("공격 +2 · 방어 +1 · 이동 -1칸", HalvicMobile.Campaign.Items.ItemTexts.EquipmentEffectText(item));
        Assert.Equal("공격 +2 · 방어 +1 외 1", HalvicMobile.Campaign.Items.ItemTexts.OverviewEffect(item));
        Assert.Equal("병력 회복 +5", HalvicMobile.Campaign.Items.ItemTexts.EquipmentEffectText(new() { heal = 5, attack = 3 }));
        Assert.Equal("기본 무장", HalvicMobile.Campaign.Items.ItemTexts.OverviewEffect(new() { slot = "armor" }));
        Assert.Equal("+0", HalvicMobile.Campaign.Items.ItemTexts.SignedEquipmentValue(0));
        Assert.Equal("유물·기록", HalvicMobile.Campaign.Items.ItemTexts.SlotName("record"));
    }
}
