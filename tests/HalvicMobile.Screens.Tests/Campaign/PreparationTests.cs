/*
 * Tests the preparation page from roster to march: officer cards, benching, battle plans with
 * their map preview, automatic equipping and the start of the battle. Page tests begin with
 * AtPreparation, and those about plans continue with OpenPlans, then compare the screen with the
 * units and the plan stored in the game state. The remaining tests call layout and text helpers
 * directly with fixed numbers, which pins down column thresholds, font sizes, accepted web
 * addresses and summary sentences without a session.
 */
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Campaign.Preparation;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Campaign;

public sealed class PreparationTests
{
    /// <summary>A new game at the end of a battle stage's opening lines; stage four has four officers and two plans.</summary>
    private static ShellSession AtPreparation(int stage = 4)
    {
        var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");
        session.Game.Game.StartStage(stage, false);
        session.Game.Game.FinishIntro();
        session.Game.Show("battle");
        session.Headless.Run(0.2);
        // Checking the phase here makes a stage that skips preparation fail in the setup, not
        // later with a confusing missing element.
        Assert.Equal(GamePhase.Preparation, session.Game.Game.State.phase);
        return session;
    }

    /// <summary>
    /// Steps once so that the button has been laid out before the click, which acts at its position
    /// on screen.
    /// </summary>
    private static void OpenPlans(ShellSession session)
    {
        session.Headless.Step(0);
        session.ClickAt(session.Root.Q("preparation-plan-open")!);
    }

    [Fact]
    public void The_roster_lists_the_living_officers_leader_first_and_the_readiness_panel_counts_them()
    {
        using var session = AtPreparation();
        var units = session.Game.Game.State.units.Where(u => u.team == 0 && u.hp > 0).ToList();
        var cards = session.Root.Query<Button>(className: "preparation-card").ToList();

        Assert.Equal(units.Count, cards.Count);
        // Card names are "prepare-" followed by the unit id, so cutting the prefix recovers the
        // id. The first card must belong to the leader.
        Assert.True(units.First(u => u.leader).id == cards[0].Name["prepare-".Length..]);
        Assert.True(session.Shows($"출전 {units.Count(u => u.deployed)} / {units.Count}명"));
        Assert.True(session.Shows("출정하기 →"));
    }

    [Fact]
    public void Benching_and_deploying_by_tap_change_the_rules_and_a_refusal_changes_nothing()
    {
        using var session = AtPreparation();
        var game = session.Game.Game;
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        // The leader gets no bench button at all, only the text saying that deployment is
        // required.
        Assert.Null(session.Root.Q("roster-deploy-" + leader.id));
        Assert.True(session.Shows("필수 출전"));

        var other = game.State.units.First(u => u.team == 0 && u.hp > 0 && !u.leader && u.id != game.Stage.protectedId);
        session.Headless.Step(0);
        session.ClickAt(session.Root.Q("roster-deploy-" + other.id)!);
        Assert.False(other.deployed);
        Assert.True(session.Shows(other.name + " · 대기로 변경"));
        Assert.True(session.Root.Q("prepare-" + other.id)!.HasClass("preparation-reserve"));
        Assert.False(session.Game.OverlayOpen);

        session.Headless.Step(0);
        // The button is looked up again because the first tap redrew the card's state, and an
        // element held from before might no longer be the one on screen.
        session.ClickAt(session.Root.Q("roster-deploy-" + other.id)!);
        Assert.True(other.deployed);
        Assert.True(session.Shows(other.name + " · 출전으로 변경"));
    }

    [Fact]
    public void A_plan_is_previewed_on_the_map_and_applied_where_the_preview_showed()
    {
        using var session = AtPreparation();
        var game = session.Game.Game;
        // Choosing a plan that differs from the current one ensures that applying it is a real
        // change.
        var plan = game.Stage.plans!.First(p => p!.id != game.State.battlePlan)!;
        OpenPlans(session);
        Assert.Equal("출정 작전", session.DialogTitle);
        session.ClickAt(session.Root.Q("battle-plan-" + plan.id)!);

        Assert.Equal(plan.label + " · 진입 예시", session.DialogTitle);
        var allies = session.Game.Overlay.Query<Label>(className: "plan-marker-ally").ToList();
        var placed = game.State.units.Where(u => u.team == 0 && u.hp > 0).ToList();
        // One marker is expected for each living ally, whether deployed or benched, since the
        // filter does not look at deployment.
        Assert.Equal(placed.Count, allies.Count);
        session.Click("이 진형으로 배치");

        Assert.False(session.Game.OverlayOpen);
        Assert.Equal(plan.id, game.State.battlePlan);
        // Each living ally needs an entry in the plan's positions. A missing one makes First
        // throw, so the test also guards the stage data.
        foreach (var unit in placed)
        {
            var position = plan.positions!.First(p => p!.unit == unit.id)!;
            Assert.Equal((position.x, position.y), (unit.x, unit.y));
        }
        Assert.True(session.Shows("작전 · " + plan.label));
        Assert.True(session.Shows(plan.label + " 적용 완료"));
        session.Click("작전 · " + plan.label);
        Assert.True(session.Shows("✓ " + plan.label));
    }

    [Fact]
    public void The_plan_preview_draws_the_painted_rampart_on_the_rampart_stage_map()
    {
        // Stage 54 is the rampart stage. Its first plan is enough, as the map picture is under
        // test and not the formation.
        using var session = AtPreparation(54);
        OpenPlans(session);
        session.ClickAt(session.Root.Q("battle-plan-" + session.Game.Game.Stage.plans![0]!.id)!);

        var map = session.Game.Overlay.Q(className: "plan-preview-map")!;
        // The map must hold one picture as a direct child, and the rampart must sit inside that
        // picture, so a rampart placed beside it fails.
        var picture = Assert.Single(map.Children.OfType<Image>());
        Assert.Single(picture.Children.OfType<GridStoneRampart>());
    }

    [Fact]
    public void A_troops_line_too_narrow_for_its_full_text_stays_compact_through_later_measures()
    {
        using var session = AtPreparation();
        var card = session.Root.Query<Button>(className: "preparation-card").First()!;
        var unit = session.Game.Game.Unit(card.Name["prepare-".Length..])!;
        var label = card.Q<Label>(className: "preparation-card-health")!;
        var measurer = label.Panel!.TextMeasurer!;
        // Both forms are measured with the label's own style, and the width is then set halfway
        // between them. With 100 for the full text and 60 for the compact one, the label gets 80:
        // too narrow for the first, wide enough for the second. Side padding is zeroed so that the
        // whole width is available to the text.
        var full = measurer.Measure($"병력 {unit.hp} / {unit.maxHp}", label.Computed, float.NaN).X;
        var compact = measurer.Measure($"{unit.hp}/{unit.maxHp}", label.Computed, float.NaN).X;
        (label.Style.Width, label.Style.PaddingLeft, label.Style.PaddingRight) = (MathF.Ceiling((full + compact) / 2), 0, 0);
        session.Headless.Step(0);
        Assert.Equal($"{unit.hp}/{unit.maxHp}", label.Text);

        // The second call meets a label that already holds the compact text, which fits. It must
        // still judge by the full text, or the label could switch back and forth between measures.
        PreparationScreens.ShowTroopsThatFit(label, unit);

        Assert.Equal($"{unit.hp}/{unit.maxHp}", label.Text);
    }

    [Fact]
    public void Going_back_from_a_plan_preview_keeps_the_formation()
    {
        using var session = AtPreparation();
        var game = session.Game.Game;
        // ToList copies the coordinates now. A lazy query would be read after the click and would
        // compare the units with themselves.
        var before = game.State.units.Select(u => (u.x, u.y)).ToList();
        OpenPlans(session);
        var planBefore = game.State.battlePlan;
        session.ClickAt(session.Root.Q("battle-plan-" + game.Stage.plans!.First(p => p!.id != planBefore)!.id)!);
        session.Click("돌아가기");

        Assert.False(session.Game.OverlayOpen);
        Assert.Equal(before, game.State.units.Select(u => (u.x, u.y)).ToList());
        Assert.Equal(planBefore, game.State.battlePlan);
    }

    [Fact]
    public void The_war_brief_opens_from_the_plan_dialog()
    {
        using var session = AtPreparation();
        OpenPlans(session);
        session.Click("작전 설명");

        Assert.Equal("왕조의 과제와 현장 작전", session.DialogTitle);
        Assert.Contains(session.Texts, t => t.Contains(session.Game.Game.Stage.objective!, StringComparison.Ordinal));
    }

    [Fact]
    public void The_march_button_starts_the_battle()
    {
        using var session = AtPreparation();
        session.Click("출정하기 →");

        Assert.Equal(GamePhase.Playing, session.Game.Game.State.phase);
        // The phase alone does not prove the page changed, so the roster must also be gone.
        Assert.Null(session.Root.Q(className: "preparation-roster"));
    }

    [Fact]
    public void Auto_equip_toasts_the_rules_summary()
    {
        using var session = AtPreparation();
        session.Click("모든 장수 자동장착");

        Assert.StartsWith("전체 ", session.Game.Game.State.message, StringComparison.Ordinal);
        Assert.True(session.Shows(session.Game.Game.State.message));
    }

    /// <summary>
    /// The first case follows a wide screen: 7 cards in 4 columns need 2 rows, and 900 / 4 - 8
    /// gives a card width of 217. The phone case puts 5 cards in 3 columns: 500 / 3 rounds down to
    /// 166, less 8 is 158. In both, the roster height equals rows times card height plus 10, as in
    /// 2 × 244 = 488.
    /// </summary>
    [Theory]
    [InlineData(900, 500, 7, false, 4, 2, 2, 217, 234, 488, 26, 46, 13, 24, 46)]
    [InlineData(500, 300, 5, true, 3, 2, 3, 158, 112, 244, 24, 16, 12.48, 16, 29.952)]
    public void The_roster_fit_follows_width_height_and_count(
        float width, float height, int cards, bool phone, int columns, int rows, int visible, float cardWidth, float cardHeight,
        float rosterHeight, float state, float line, double detail, float name, double role)
    {
        var fit = RosterFit.For(width, height, cards, phone)!.Value;

        Assert.Equal((columns, rows, visible), (fit.Columns, fit.Rows, fit.VisibleRows));
        Assert.Equal((cardWidth, cardHeight, rosterHeight), (fit.CardWidth, fit.CardHeight, fit.RosterHeight));
        Assert.Equal((state, line, name), (fit.StateHeight, fit.Line, fit.NameFont));
        // Detail font and role height are compared to three decimals because the phone case yields
        // fractions such as 12.48, which floating point does not hold exactly.
        Assert.Equal(detail, fit.DetailFont, 3);
        Assert.Equal(role, fit.RoleHeight, 3);
    }

    [Fact]
    public void The_fit_waits_for_a_measure_and_picks_columns_at_560_and_shrinks_long_names()
    {
        // No cards, or a width that is still NaN before the first layout, gives no fit at all, so
        // callers must handle null. A width of 560 is the first to give four columns.
        Assert.Null(RosterFit.For(900, 500, 0, false));
        Assert.Null(RosterFit.For(float.NaN, 500, 3, false));
        Assert.Equal(3, RosterFit.For(559, 500, 3, false)!.Value.Columns);
        Assert.Equal(4, RosterFit.For(560, 500, 3, false)!.Value.Columns);
        var fit = RosterFit.For(900, 500, 7, false)!.Value;
        // A short name keeps the full name font of 24, while thirty letters bring it down to 12.
        Assert.Equal(24, fit.NameFontFor("이성계"));
        Assert.Equal(12, fit.NameFontFor(new string('a', 30)));
    }

    /// <summary>
    /// An address needs an http or https scheme as well as a host. A bare host name, another scheme
    /// or a file path gives null and so is not opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/annals", true)]
    [InlineData("http://example.org", true)]
    [InlineData("example.org/annals", false)]
    [InlineData("ftp://example.org/file", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    public void Only_web_addresses_with_a_host_are_opened(string source, bool opens) =>
        Assert.Equal(opens, PreparationScreens.WebAddress(source) is not null);

    /// <summary>
    /// The summary ends with the first full stop and includes it. Text without one is returned
    /// whole, and empty text stays empty.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("좌익으로 돈다", "좌익으로 돈다")]
    [InlineData("좌익으로 돈다. 그리고 친다.", "좌익으로 돈다.")]
    public void The_plan_summary_is_the_first_sentence(string brief, string summary) =>
        Assert.Equal(summary, PreparationScreens.FirstSentence(brief));
}
