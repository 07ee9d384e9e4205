/*
 * Checks the officer detail dialog, the troop list and the state wording and colours they use, on
 * a stage 3 battle. Page tests change units first and then tap or press, because a dialog is
 * filled from the unit's state when it opens. The remaining tests call the label and colour
 * helpers directly with bare units. A new table is made for each test and disposed after it.
 */
using HalvicMobile.Command.Panels;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Command.Panels;

/// <summary>The officer detail dialog and the troop list.</summary>
public sealed class InspectionAndTroopListTests : IDisposable
{
    private readonly BattleTable table = new(3);

    public void Dispose() => table.Dispose();

    [Fact]
    public void AnEnemyShowsNoRankAndItsAbilitiesAsOneLineBehindTheToggle()
    {
        var e1 = table.Unit("e1");
        table.Tap(e1);

        var dialog = table.Root.Q(className: "enemy-officer-dialog")!;
        // The title is matched whole, so a rank appended for an enemy would fail here; an ally's
        // title is checked for its rank further down.
        Assert.Equal(table.Rules.SpecialtyName(e1) + " · Lv." + e1.level, dialog.Q<Label>(className: "play-panel-title")!.Text);
        var details = dialog.Q("enemy-officer-details")!;
        // The details are in the tree from the start and merely hidden, so the toggle changes
        // their display style and its own caption.
        Assert.Equal(Display.None, details.Style.Display);
        Assert.Null(details.Q(className: "officer-meter-grid"));

        table.Press("officer-detail-more");
        Assert.Equal(Display.Flex, details.Style.Display);
        Assert.Equal("추가 정보 접기", table.Named("officer-detail-more").Text);
        table.Press("officer-detail-more");
        Assert.Equal("추가 정보", table.Named("officer-detail-more").Text);
        table.Press("officer-detail-back");
        Assert.False(table.Session.Game.OverlayOpen);
    }

    [Fact]
    public void GaugesCompareAttackAndDefenceOnOneBasisOfAtLeastThirty()
    {
        var cho = table.Unit("cho");
        table.Session.Game.Panels.InspectOfficer(cho);
        var basis = table.Session.Game.Panels.PowerBasis(cho);
        var attack = table.Rules.CombatAttack(cho);

        var row = table.Root.Query(className: "officer-meter-row").First(r => r.Q<Label>(className: "officer-meter-name")!.Text == "공격력");
        Assert.Equal("게이지 비교 기준 " + basis + " · 능력치 상한이 아닙니다.", row.Tooltip);
        // The bar is attack as a share of the common basis: attack 24 on a basis of 30 fills 80
        // percent.
        Assert.Equal(Length.Percent(100f * attack / basis), row.Q(className: "officer-meter-fill")!.Style.Width);
        // The floor of 30 keeps weak units from showing a full bar: attack 10 fills at most a
        // third.
        Assert.True(basis >= 30);
        Assert.Contains(" · " + table.Rules.RankName(cho), table.Root.Q(className: "enemy-officer-dialog")!.Q<Label>(className: "play-panel-title")!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first row is alive and has acted, yet waiting to deploy comes first; the second shows
    /// that a fallen unit reads as retreated.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "출전 대기")]
    [InlineData(true, false, false, "퇴각")]
    [InlineData(true, true, true, "행동 완료")]
    public void TheStateLineSaysWhatTheUnitMayStillDo(bool deployed, bool alive, bool acted, string state)
    {
        var unit = new GameUnit { deployed = deployed, hp = alive ? 5 : 0, acted = acted };
        Assert.Equal(state, CommandPanels.OfficerState(unit));
    }

    [Fact]
    public void ACavalryUnitOnAMountainCannotEnterIt()
    {
        var yi = table.Unit("yi");
        var rules = table.Rules;
        var labels = new UnitLabels(rules);
        // Flattens the map rows into characters with their coordinates. When no mountain exists,
        // the default tuple comes back with a null character, which the checks below rely on.
        var mountain = rules.Stage.map!.SelectMany((row, y) => row!.Select((c, x) => (c, x, y))).FirstOrDefault(t => t.c == 'm');
        // Without a mountain, the first cell of the top row is turned into one and the rider is
        // placed there, so the test holds for any map.
        if (mountain.c != 'm')
            rules.Stage.map![0] = "m" + rules.Stage.map[0]![1..];
        (yi.x, yi.y) = mountain.c == 'm' ? (mountain.x, mountain.y) : (0, 0);

        Assert.Equal("산지 · 기병 진입 불가", labels.TerrainLabel(yi));
    }

    [Fact]
    public void TheTroopListShowsEveryLivingAllyAndARowSelectsIt()
    {
        var allies = table.Rules.State.units.Where(u => u.team == 0 && u.Alive).ToList();
        // Set before the list opens, so its row is built with the finished state.
        table.Unit("cart").acted = true;
        table.Press("command-troops");

        Assert.Equal("출전 부대 · " + allies.Count + "명", table.DialogTitle);
        // Compares sequences, so the rows must follow the order of the units in the state as well
        // as include each living ally.
        Assert.Equal(allies.Select(u => "troop-row-" + u.id), table.Root.Query<Button>().Where(b => b.Name.StartsWith("troop-row-", StringComparison.Ordinal)).Select(b => b.Name));
        var state = table.Root.Q<Label>("troop-state-cart")!;
        Assert.Equal("행동 완료", state.Text);
        Assert.Equal(CommandPanels.TroopStateColours(table.Unit("cart"), state.Text).Back, state.Style.BackgroundColor);

        table.Press("troop-row-cho");

        Assert.False(table.Session.Game.OverlayOpen);
        Assert.Equal("cho", table.Rules.State.selected);
    }

    [Fact]
    public void ConfusionColoursWinOverActed()
    {
        var unit = new GameUnit { acted = true, moved = true };
        // The colours follow the status text first: a unit that has moved and acted gets the same
        // confusion colours as an untouched one.
        Assert.Equal(CommandPanels.TroopStateColours(new GameUnit(), "혼란 · 행동 불가"), CommandPanels.TroopStateColours(unit, "혼란 · 행동 불가"));
        Assert.NotEqual(CommandPanels.TroopStateColours(unit, "행동 완료"), CommandPanels.TroopStateColours(new GameUnit { moved = true }, "이동 완료 · 행동 가능"));
    }
}
