/*
 * Covers the officer directory, the promotion dialogs and the unit information dialog, following
 * how they lead into one another and back. Tests prepare an officer by writing level, tier,
 * experience or funds directly into the game state, then act through the screen. Results are
 * checked twice, in the rules state and in the visible text or dialog title. Several tests care
 * about the return path: the page or dialog beneath must still be the right one after a change or
 * a back key.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Campaign;

public sealed class OfficerDirectoryTests
{
    [Fact]
    public void The_directory_lists_the_side_keeps_its_selection_and_reads_the_battle_state()
    {
        using var session = CampaignPlay.AtPreparation();
        var game = session.Game.Game;
        var side = game.State.units.Where(u => u.team == 0).ToList();
        // The leader and the stage's protected officer are left out so that benching can succeed,
        // which the next assertion requires.
        var benched = side.First(u => !u.leader && u.id != game.Stage.protectedId);
        Assert.True(game.SetDeployment(benched.id!, false));
        // Experience is shown as progress within a level of 100, so 250 must read as 50 / 100.
        benched.experience = 250;
        session.Game.Show("officers");
        // Buttons without a name are allowed on the page: the comparison with true treats a null
        // name as no match.
        Assert.Equal(side.Count, session.Root.Query<Button>().Count(b => b.Name?.StartsWith("directory-", StringComparison.Ordinal) == true));

        session.Tap("directory-" + benched.id);
        Assert.Contains(session.Texts, t => t.EndsWith(" · 경험 50 / 100", StringComparison.Ordinal));
        Assert.Contains(session.Texts, t => t.EndsWith(" · 출전 대기", StringComparison.Ordinal));
        Assert.False(session.Button("장비 관리").EnabledSelf);
        Assert.True(session.Shows("전투 준비"));

        session.Game.Show("battle");
        session.Game.Show("officers");
        // The selection must survive leaving the page, so it is checked after a trip to the battle
        // page and back.
        Assert.Equal(benched.id, session.Game.Officers.directorySelected);
        Assert.True(session.Shows(benched.name + " · " + game.SpecialtyName(benched)));

        // Once the battle runs, the two preparation buttons give way to a single entry for gear
        // and belongings.
        game.State.phase = GamePhase.Playing;
        session.Game.Show("officers");
        Assert.False(session.Shows("장비 관리"));
        Assert.False(session.Shows("전투 준비"));
        Assert.True(session.Shows("장비와 소지품"));
    }

    /// <summary>
    /// The two officers cover both forms of the line: "cho" is shown with a name and "scout" with a
    /// number. The role label comes from the unit's kind, and exactly one text may contain the
    /// lineage marker.
    /// </summary>
    [Theory]
    [InlineData("cho", "조민수")]
    [InlineData("scout", "1")]
    public void The_lineage_line_names_a_shared_line_by_its_number_and_an_officer_of_his_own_line_by_name(string id, string shown)
    {
        using var session = CampaignPlay.AtPreparation();
        var unit = session.Game.Game.State.units.First(u => u.team == 0 && u.id == id);
        session.Game.Show("officers");
        session.Tap("directory-" + id);
        session.Click("인물 상세");
        session.Click("추가 정보");
        var line = Assert.Single(session.Texts, t => t.Contains(" 계보 ", StringComparison.Ordinal));
        Assert.Equal(HalvicGame.RoleLabel(unit.kind) + " 계보 " + shown + " · 후대에 경험·성장 보너스·승급 계승", line);
    }

    [Fact]
    public void Gear_changed_from_the_directory_redraws_the_directory_and_leaves_the_battle_page_for_the_march()
    {
        using var session = CampaignPlay.AtPreparation();
        var game = session.Game.Game;
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        session.Game.Show("officers");
        session.Tap("directory-" + leader.id);
        session.Click("장비 관리");
        Assert.Equal(leader.name + " · 장비 인벤토리", session.DialogTitle);

        session.Click("해제");
        Assert.Equal("", HalvicGame.EquippedId(game.Equipment(leader), "weapon"));
        // Changing gear can refresh the page below the dialog. That page must remain the
        // directory, with the dialog still open above it, although the same dialog can also be
        // opened from the battle page.
        Assert.Equal("officers", session.Game.Current);
        Assert.NotNull(session.Root.Q("officer-directory-v2"));
        Assert.True(session.Game.OverlayOpen);
    }

    [Fact]
    public void A_promotion_costs_what_the_preview_said_and_every_way_back_reaches_the_equipment_dialog()
    {
        using var session = CampaignPlay.AtPreparation();
        var game = session.Game.Game;
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        (leader.level, game.State.gold) = (3, 180);
        session.Tap("prepare-" + leader.id);
        session.Tap("promote-" + leader.id);
        Assert.Equal(leader.name + " · 승급 안내", session.DialogTitle);
        // The funds were set to exactly the price, so 180 - 180 leaves 0. This also shows that
        // having just enough is accepted.
        Assert.True(session.Shows("승급 후 남은 군자금 0"));
        Assert.True(session.Shows("레벨 조건을 충족했습니다."));
        Assert.Contains("coach:pending:promotion", game.State.campaignFlags);
        // Taken before promoting, so the officer's later health and attack can be compared with
        // what was forecast.
        var preview = game.PromotionPreview(leader)!;

        session.Escape();
        Assert.StartsWith(leader.name + " · 장비", session.DialogTitle, StringComparison.Ordinal);
        session.Tap("promote-" + leader.id);
        // Opening an available promotion queued a coach hint, which is skipped here before the
        // promotion button is clicked.
        session.SkipCoach();
        session.Click("승급하기 · 군자금 180");
        Assert.Equal(1, leader.promotionTier);
        Assert.Equal(0, game.State.gold);
        Assert.Equal(preview.maxHp, leader.maxHp);
        Assert.Equal(game.CombatAttack(preview), game.CombatAttack(leader));
        Assert.Equal(leader.name + " · 승급 완료", session.DialogTitle);
        // The escape is the true minus sign, not a hyphen. Typing "-" here would make the
        // comparison fail.
        Assert.True(session.Shows("군자금 \u2212180 · 남은 군자금 0"));

        session.Click("장수 정보로 돌아가기");
        Assert.StartsWith(leader.name + " · 장비", session.DialogTitle, StringComparison.Ordinal);
    }

    [Fact]
    public void A_promotion_short_of_level_or_funds_is_closed_and_says_by_how_much()
    {
        using var session = CampaignPlay.AtPreparation();
        var game = session.Game.Game;
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        (leader.level, leader.promotionTier, game.State.gold) = (6, 1, 300);
        session.Game.Officers.ShowPromotionPreview(leader, "weapon");
        // The second promotion costs 360 and 300 is held, so the text must report 60 missing.
        // Level 6 draws no attention here because funds are the shortage being tested.
        Assert.True(session.Shows("필요한 군자금 60이 부족합니다."));
        Assert.False(session.Button("승급하기 · 군자금 360").EnabledSelf);

        (leader.level, leader.promotionTier, game.State.gold) = (2, 0, 500);
        session.Game.Officers.ShowPromotionPreview(leader, "weapon");
        // Now 500 covers the price of 180, which leaves level 2 as the reason for the refusal.
        Assert.True(session.Shows("레벨이 부족합니다."));
        Assert.False(session.Button("승급하기 · 군자금 180").EnabledSelf);
        // Neither refused preview may queue the coach hint, unlike the available promotion in the
        // test above.
        Assert.DoesNotContain("coach:pending:promotion", game.State.campaignFlags);

        leader.promotionTier = 2;
        // The earlier preview is closed first. Otherwise its overlay would still be open and hide
        // the fact that tier 2 opens nothing.
        session.Game.Close();
        session.Game.Officers.ShowPromotionPreview(leader, "weapon");
        Assert.False(session.Game.OverlayOpen);
    }

    [Fact]
    public void A_change_row_reads_its_difference_by_sign()
    {
        // A bare element is enough because PromotionChange only adds to the row it is given. Equal
        // values give the unchanged text and class, while 4 to 5 gives "+1" and carries the unit
        // suffix on the new value.
        var row = new Element();
        HalvicMobile.Campaign.Officers.OfficerScreens.PromotionChange(row, "방어력", 7, 7, "");
        HalvicMobile.Campaign.Officers.OfficerScreens.PromotionChange(row, "이동력", 4, 5, "칸");
        var changes = row.Query<Label>(className: "inventory-delta").ToList();
        Assert.Equal(("변화 없음", true), (changes[0].Text, changes[0].HasClass("equipment-unchanged")));
        Assert.Equal(("+1", true), (changes[1].Text, changes[1].HasClass("equipment-increase")));
        Assert.Contains(row.Query<Label>(), l => l.Text == "5칸");
    }

    [Fact]
    public void The_unit_info_benches_an_officer_and_keeps_the_leader_deployed()
    {
        using var session = CampaignPlay.AtPreparation();
        var game = session.Game.Game;
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        // Passes over the leader, the protected officer and the support kind to find someone whose
        // deployment can be switched off.
        var other = game.State.units.First(u => u.team == 0 && !u.leader && u.id != game.Stage.protectedId && u.kind != "support");
        session.Tap("prepare-" + leader.id);
        session.Click("정보");
        Assert.False(session.Enabled("deploy-" + leader.id));
        Assert.True(session.Shows("병력"));
        session.Escape();
        Assert.StartsWith(leader.name + " · 장비", session.DialogTitle, StringComparison.Ordinal);

        session.Game.Items.DenseEquipmentUnitInfo(other, "weapon");
        var deploy = session.Root.Q("deploy-" + other.id)!;
        session.Headless.Step(0);
        // The button may lie below the visible part of the reading area, where a tap would miss
        // it, so the dialog is stepped once and then scrolled to it.
        session.Game.Overlay.Q<ScrollView>(className: "dialog-reading")!.ScrollTo(deploy);
        session.TapOn(deploy);
        Assert.False(other.deployed);
        Assert.StartsWith(other.name + " · 장비", session.DialogTitle, StringComparison.Ordinal);
    }
}
