/*
 * Drives the dynasty council, its refund dialog and its trait slots through a headless session,
 * then compares what the screen shows with what the rules object holds. CampaignPlay supplies a
 * session placed before or inside a battle, and the tests reach the rules through
 * session.Game.Game. Where a starting rank or trait is needed, a test writes it straight into
 * State.dynasty, so no points are spent on the setup. A council, slot list or picker opened by a
 * direct call is followed by a zero-length step before the test inspects or taps it. PickInto,
 * SlotName and SetRank serve the trait tests.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Campaign;

public sealed class DynastyTests
{
    private const string Logistics = "logistics";

    [Fact]
    public void Investing_by_tap_does_what_the_footer_promised_and_the_council_comes_back_on_the_same_field()
    {
        using var session = CampaignPlay.AtPreparation(cleared: 8);
        var game = session.Game.Game;
        // Read before anything is spent, because the later check subtracts the cost from this
        // figure.
        var points = game.DynastyPoints;
        session.Tap("dynasty-council-prep");
        Assert.True(session.Shows(game.DynastyName + " · 성장점 " + points + " · 경험 0/80"));

        session.Tap("growth-field-" + Logistics);
        Assert.True(session.Game.Dynasty.dynastyTrainingFieldChosen);
        // The promise and the cost are both taken before the investing tap. They describe the next
        // rank, so reading them afterwards would describe the step from 1 to 2 instead of the one
        // being bought.
        var promised = "이번: " + game.DynastyInvestmentChange(Logistics) + " · " + game.DynastyNextTraitText(Logistics);
        Assert.True(session.Shows(promised));
        var cost = game.DynastyNextCost(Logistics);
        session.Tap("dynasty-" + Logistics);

        Assert.Equal(1, game.DynastyRank(Logistics));
        Assert.Equal(points - cost, game.DynastyPoints);
        // The rank is now 1, and the council already offers the following step, hence "1 → 2" and
        // not "0 → 1".
        Assert.True(session.Shows(game.DynastyPlainName(Logistics) + " · 1 → 2"));
        Assert.True(session.Shows(game.State.message));
        Assert.False(session.Game.Dynasty.dynastyTrainingFieldChosen);
        Assert.True(session.Shows("성장 " + game.DynastyPoints + "점 · 선택 사항"));

        session.Click("돌아가기");
        Assert.False(session.Game.OverlayOpen);
        session.Tap("dynasty-council-prep");
        // The chosen flag was cleared by the investment, yet reopening the council must still land
        // on the logistics field. The remembered field and the flag are therefore separate pieces
        // of state.
        Assert.True(session.Shows(game.DynastyPlainName(Logistics) + " · 1 → 2"));
    }

    [Fact]
    public void During_a_battle_the_council_reads_but_every_change_is_closed()
    {
        using var session = CampaignPlay.InBattle(cleared: 8);
        var game = session.Game.Game;
        game.InvestDynasty(Logistics);
        session.Game.Dynasty.DynastyCouncil();
        // The council was opened by a direct call and not by a tap, so a zero-length step runs
        // before the first tap looks for its buttons.
        session.Headless.Step(0);

        foreach (var field in HalvicGame.DynastyFields)
        {
            session.Tap("growth-field-" + field);
            Assert.False(session.Enabled("dynasty-" + field));
        }
        Assert.False(session.Enabled("dynasty-reset"));
        // The loop leaves the last tapped field selected, and the details dialog must name recon.
        // This check therefore depends on recon coming last in DynastyFields.
        session.Click("효과 보기");
        Assert.Equal(game.DynastyPlainName("recon"), session.DialogTitle);
        session.Escape();
        Assert.True(session.Root.Q("growth-field-recon") is not null);
    }

    [Fact]
    public void A_field_at_the_limit_says_so_and_its_details_carry_the_limit_sentence()
    {
        using var session = CampaignPlay.AtPreparation(cleared: 8);
        var game = session.Game.Game;
        // Writing the rank directly reaches the limit without spending points or passing through
        // the investment rules.
        game.State.dynasty.military = game.DynastyRankLimit;
        session.Game.Dynasty.DynastyCouncil();
        session.Headless.Step(0);
        session.Tap("growth-field-military");

        Assert.Equal("현재 한도", session.Root.Q<Button>("dynasty-military")!.Text);
        Assert.True(session.Shows(game.DynastyPlainName("military") + " · " + game.DynastyRankLimit + " / 40"));
        Assert.Contains("현재 성장 한도 " + game.DynastyRankLimit + "단계입니다.", session.Game.Dynasty.FieldDetailText("military"), StringComparison.Ordinal);
        // 40 is the top shown in the "/ 40" text. At that rank the details drop both the sentence
        // about the current limit and the line about the effect after the next allocation, since
        // no further step exists.
        game.State.dynasty.military = 40;
        Assert.DoesNotContain("현재 성장 한도", session.Game.Dynasty.FieldDetailText("military"), StringComparison.Ordinal);
        Assert.DoesNotContain("점 배분 후", session.Game.Dynasty.FieldDetailText("military"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_refund_asks_first_its_back_key_returns_to_the_council_and_its_confirmation_returns_every_point()
    {
        using var session = CampaignPlay.AtPreparation(cleared: 8);
        var game = session.Game.Game;
        var points = game.DynastyPoints;
        // One rank must be invested first: with all ranks at zero the refund button is disabled,
        // as the last line of this test shows.
        Assert.True(game.InvestDynasty(Logistics));
        session.Tap("dynasty-council-prep");
        session.Tap("dynasty-reset");
        Assert.Equal("왕조 성장 재배분", session.DialogTitle);
        session.Escape();
        Assert.NotNull(session.Root.Q("dynasty-reset"));
        // Opening the question and backing out leaves the rank at 1, so the refund happens on
        // confirmation and not when the dialog opens.
        Assert.Equal(1, game.DynastyRank(Logistics));

        session.Tap("dynasty-reset");
        session.Click("재배분");
        Assert.Equal(0, game.DynastyRank(Logistics));
        Assert.Equal(points, game.DynastyPoints);
        Assert.False(session.Enabled("dynasty-reset"));
    }

    /// <summary>
    /// A label with several parts separated by " · " is cut to its first part and gains "외" to
    /// signal that more follows. A label with one part comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("공격 +1 · 방어 +1", "공격 +1 외")]
    [InlineData("보급 +2", "보급 +2")]
    public void A_card_shows_the_first_part_of_the_effect(string label, string card) =>
        Assert.Equal(card, HalvicMobile.Campaign.Dynasty.DynastyScreens.ShortEffect(label));

    [Fact]
    public void Traits_are_set_in_a_slot_by_tap_packed_forward_when_cleared_and_closed_during_a_battle()
    {
        using var session = CampaignPlay.AtPreparation(cleared: 8);
        var game = session.Game.Game;
        // Three traits that need rank 5 are made usable by marking them learned and raising their
        // fields to exactly 5. If two share a field, the second SetRank writes the same value
        // again and does no harm.
        var ready = HalvicGame.DynastyTraits.Where(t => t.required == 5).Take(3).ToList();
        foreach (var trait in ready)
        {
            game.State.dynasty.learnedTraits.Add(trait.id);
            SetRank(game.State, trait.field, 5);
        }
        session.Game.Dynasty.DynastyTraitSlots();
        session.Headless.Step(0);
        // The visibility filter keeps labels that are in the tree but hidden from being counted as
        // empty slots.
        Assert.Equal(3, session.Root.Query<Label>().Where(l => l.Text == "빈 자리" && l.IsShownInHierarchy).Count());

        // The third slot, chosen while the list is empty, is stored first: the list is packed.
        PickInto(session, 2, ready[0].id);
        Assert.Equal([ready[0].id], game.DynastyActiveTraits);
        Assert.Equal(ready[0].name, SlotName(session, 0));
        PickInto(session, 1, ready[1].id);
        PickInto(session, 2, ready[2].id);
        Assert.Equal(ready.Select(t => t.id), game.DynastyActiveTraits);

        // Slot 0 is opened and the trait already held by slot 1 is tapped, so using it again is
        // refused. The clear button acts on the slot and not on the tapped trait: ready[0] leaves,
        // the other two move forward, and slot 2 becomes empty.
        session.TapOn(session.Root.Q("trait-slot-0")!.Q<Button>()!);
        session.Tap("dynasty-trait-" + ready[1].id);
        Assert.False(session.Button("사용").EnabledSelf);
        session.Click("해제");
        Assert.Equal([ready[1].id, ready[2].id], game.DynastyActiveTraits);
        Assert.Equal("빈 자리", SlotName(session, 2));

        // Setting the phase by hand turns the same session into a battle, which keeps the two
        // stored traits in place for the read-only check.
        game.State.phase = GamePhase.Playing;
        session.Game.Dynasty.DynastyTraitSlots();
        session.Headless.Step(0);
        Assert.True(session.Shows("특기 확인"));
        session.TapOn(session.Root.Q("trait-slot-0")!.Q<Button>()!);
        Assert.False(session.Button("사용").EnabledSelf);
        Assert.False(session.Button("해제").EnabledSelf);
        // The back key climbs one level at a time: from the picker to the slots, then from the
        // slots to the council.
        session.Escape();
        Assert.NotNull(session.Root.Q("trait-slot-0"));
        session.Escape();
        Assert.NotNull(session.Root.Q("growth-field-military"));
    }

    [Fact]
    public void A_learned_trait_whose_field_was_refunded_is_listed_but_cannot_be_used()
    {
        using var session = CampaignPlay.AtPreparation(cleared: 8);
        var game = session.Game.Game;
        // The trait is marked learned but no rank is set, so its field stays below the required 5.
        // That is the state a refund leaves behind, reached here without performing one.
        var trait = HalvicGame.DynastyTraits.First(t => t.required == 5);
        game.State.dynasty.learnedTraits.Add(trait.id);
        session.Game.Dynasty.DynastyTraitPicker(0);
        session.Headless.Step(0);
        Assert.True(session.Shows("분야 단계 부족"));
        Assert.False(session.Button("사용").EnabledSelf);
        Assert.True(session.Button("효과").EnabledSelf);
    }

    /// <summary>
    /// Opens the slot through its first button, taps the trait and confirms. The closing check
    /// proves that the slot list is back on screen, which lets callers chain picks without
    /// reopening it.
    /// </summary>
    private static void PickInto(Tests.Shell.ShellSession session, int slot, string id)
    {
        session.TapOn(session.Root.Q("trait-slot-" + slot)!.Q<Button>()!);
        session.Tap("dynasty-trait-" + id);
        session.Click("사용");
        Assert.NotNull(session.Root.Q("trait-slot-0"));
    }

    /// <summary>
    /// Takes the second label inside the slot, so adding or reordering labels there changes what
    /// this returns. An empty slot yields "빈 자리".
    /// </summary>
    private static string SlotName(Tests.Shell.ShellSession session, int slot) =>
        session.Root.Q("trait-slot-" + slot)!.Query<Label>().ElementAt(1).Text;

    /// <summary>
    /// Writes the rank past cost and limit checks. Recon has no case of its own, so a field name
    /// other than the five listed also lands on recon.
    /// </summary>
    private static void SetRank(GameState state, string field, int rank)
    {
        switch (field)
        {
            case "military": state.dynasty.military = rank; break;
            case "mobility": state.dynasty.mobility = rank; break;
            case "logistics": state.dynasty.logistics = rank; break;
            case "civil": state.dynasty.civil = rank; break;
            case "scholarship": state.dynasty.scholarship = rank; break;
            default: state.dynasty.recon = rank; break;
        }
    }
}
