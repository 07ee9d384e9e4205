/*
 * Checks the commander dock at the edge of the battle page, on desktop and phone layouts. Each
 * test opens a BattleTable for a stage, adjusts a unit or the turn through the rules, taps the
 * unit to select it and reads the labels the dock then shows. Fields written before the tap are
 * picked up by it; a change without a tap needs RefreshBattle. The last test needs no page, as it
 * calls a pure layout calculation.
 */
using System.Numerics;
using HalvicMobile.Command.Panels;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Command.Panels;

/// <summary>The commander dock: the turn line, the officer read-out, the tools and the overview toggle.</summary>
public sealed class CommanderPanelTests
{
    private static string Turn(BattleTable table) => table.Root.Q<Label>("turn-status")!.Text;

    /// <summary>
    /// The panel is looked up on each call, so call this after the tap whose result is wanted.
    /// </summary>
    private static IEnumerable<string> MeterLabels(BattleTable table) =>
        table.Root.Q("commander-panel")!.Query<Label>(className: "hud-meter-label").Select(l => l.Text);

    [Fact]
    public void TheTurnLineIsFullOnADesktopAndCarriesTheMovementOnAPhone()
    {
        // The block form closes the desktop session before the phone session is opened.
        using (var desk = new BattleTable(3))
        {
            desk.Rules.State.turn = 3;
            desk.Session.Game.RefreshBattle();
            Assert.Equal("3 / " + desk.Rules.Stage.turnLimit + "턴 · 아군", Turn(desk));
            desk.Tap(desk.Unit("cho"));
            // Selecting a unit leaves the desktop line as it was, because the core stats block
            // carries its figures. The phone has no such block, so there the line adds movement
            // and range.
            Assert.Equal("3 / " + desk.Rules.Stage.turnLimit + "턴 · 아군", Turn(desk));
            Assert.NotNull(desk.Root.Q("commander-core-stats"));
        }

        using var phone = new BattleTable(3, PhoneProfile.Default);
        var cho = phone.Unit("cho");
        phone.Tap(cho);
        Assert.Equal("1/" + phone.Rules.Stage.turnLimit + "턴 · 아군   이동 " + cho.move + " · 사거리 " + cho.range + "칸", Turn(phone));
        Assert.Null(phone.Root.Q("commander-core-stats"));
    }

    [Fact]
    public void APhoneDockShowsAllFourMetersWithoutScrolling()
    {
        using var phone = new BattleTable(3, PhoneProfile.Default);
        phone.Tap(phone.Unit("yi"));
        // Lets the layout settle, since the world bounds compared below come from it.
        phone.Session.Headless.Run(0.2);

        var view = phone.Root.Q<ScrollView>(className: "battle-hud-scroll")!.ContentViewport.WorldBound;
        var meters = phone.Root.Q("commander-panel")!.Query(className: "hud-meter").ToList();
        Assert.Equal(4, meters.Count);
        // Each meter's top left corner must lie in the viewport and its bottom may pass the edge
        // by half a unit, which allows for rounding.
        Assert.All(meters, m => Assert.True(view.Contains(m.WorldBound.Position) && m.WorldBound.Bottom <= view.Bottom + 0.5f, m.Name + " at " + m.WorldBound + " outside " + view));
    }

    [Fact]
    public void WithoutAUnitTheHintShowsDetailIsShutAndTheTroopListOpens()
    {
        using var table = new BattleTable(3);
        var panel = table.Root.Q("commander-panel")!;
        Assert.Contains(panel.Query<Label>(className: "core-empty"), l => l.Text == "장수를 누르면 이동 범위와 능력치가 표시됩니다.");
        var tools = table.Root.Q(className: "hud-fixed-commands")!;
        Assert.Equal(["상세", "명령", "부대"], tools.Query<Button>().Select(b => b.Text));
        // The first button is the detail one, shut because no unit is selected to inspect.
        Assert.False(tools.Query<Button>().First()!.EnabledSelf);

        table.Press("command-troops");

        Assert.StartsWith("출전 부대 · ", table.DialogTitle, StringComparison.Ordinal);
    }

    [Fact]
    public void MetersShowTheirShareAndARoleStatusStandsInForStrategy()
    {
        using var table = new BattleTable(3);
        var cho = table.Unit("cho");
        (cho.experience, cho.leadership, cho.intelligence) = (250, 10, 10);
        // Experience shows as the remainder within the current hundred: 250 gives 50 / 100 and a
        // half-filled bar. With leadership and intelligence at 10, the role text takes the place
        // of the strategy meter.
        table.Tap(cho);

        Assert.Contains("경험 50 / 100", MeterLabels(table));
        var fill = table.Root.Q("hud-meter-경험")!.Q(className: "hud-meter-fill")!;
        Assert.Equal(Length.Percent(50), fill.Style.Width);
        Assert.Contains("도구·임무 지원", MeterLabels(table));

        var cart = table.Unit("cart");
        table.Tap(cart);
        Assert.Contains("수송·도구 지원", MeterLabels(table));
    }

    [Fact]
    public void ASupportSpecialistShowsItsAmountsAndItsNote()
    {
        using var table = new BattleTable(4);
        // Picks the unit by the same predicate the labels use, so the test does not depend on a
        // unit id.
        var support = table.Rules.State.units.First(u => u.team == 0 && UnitLabels.DisplaysSupportEffects(u));
        table.Tap(support);

        var panel = table.Root.Q("commander-panel")!;
        // The attack slot shows what the unit's rally gives, computed with the unit as both giver
        // and receiver.
        Assert.Equal("+" + table.Rules.TacticAmount(support, support, "rally"), panel.Q<Label>("commander-attack")!.Text);
        Assert.Contains(panel.Query<Label>(className: "core-mission-critical"), l => l.Text == "지원 전문 · 일반 공격 불가");
        Assert.Contains(panel.Query<Label>(className: "core-stat"), l => l.Text == "방어 " + table.Rules.CombatDefense(support));
    }

    /// <summary>
    /// Reload counts 1 and 3 read as reloading this turn and 2 as next turn; at 0 the cart can
    /// fire.
    /// </summary>
    [Theory]
    [InlineData(0, "사격 가능")]
    [InlineData(1, "이번 턴 재장전")]
    [InlineData(2, "다음 턴 재장전")]
    [InlineData(3, "이번 턴 재장전")]
    public void ARocketCartSaysWhenItFires(int reload, string status)
    {
        using var table = new BattleTable(3);
        var cart = table.Unit("cart");
        (cart.kind, cart.reloadTurns) = ("hwacha", reload);
        table.Tap(cart);

        Assert.Equal(status, table.Root.Q("hud-role-status")!.Q<Label>()!.Text);
    }

    /// <summary>
    /// Each side is the larger of the toggle's 66 by 26 and the margin, and the growth is split
    /// evenly around it. Margin 60 gives height 60 and top (26 - 60) / 2 = -17; margin 80 also
    /// widens it, with left (66 - 80) / 2 = -7. The anchor is zero, so left and top are plain
    /// offsets.
    /// </summary>
    [Theory]
    [InlineData(0, 66, 26, 0, 0)]
    [InlineData(60, 66, 60, 0, -17)]
    [InlineData(80, 80, 80, -7, -27)]
    public void TheToggleStaysAtItsAnchorAndItsTouchAreaGrowsAroundIt(float margin, float width, float height, float left, float top) => Assert.Equal((left, top, width, height), CommandPanels.OverviewTouchArea(Vector2.Zero, margin));
}
