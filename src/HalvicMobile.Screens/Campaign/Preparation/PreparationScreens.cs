using System.Globalization;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Preparation;

/// <summary>
/// The preparation page: the roster of living officers as cards to bench or deploy, the readiness panel and
/// the footer that starts the battle. It keeps no state of its own; every change rebuilds it from the rules.
/// </summary>
internal sealed partial class PreparationScreens(HalvicMobileUI ui)
{
    private HalvicGame Game => ui.Game;

    /// <summary>Builds the page into the battle page's content element.</summary>
    public void DrawPreparation(Element content)
    {
        ArgumentNullException.ThrowIfNull(content);
        ui.UpdateReadablePanelScale();
        content.AddClass("preparation-overview");
        content.AddClass("preparation-readiness-nine");
        var troops = TroopList();
        var workspace = ui.Box(content, "preparation-nine-workspace");
        var scroll = new ScrollView(ScrollViewMode.Vertical)
        {
            HorizontalScrollerVisibility = ScrollerVisibility.Hidden,
            VerticalScrollerVisibility = ScrollerVisibility.Auto,
        };
        scroll.AddClass("preparation-roster-scroll");
        workspace.Add(scroll);
        var roster = ui.Box(scroll, "preparation-roster");
        roster.Name = "preparation-roster";
        roster.EnableClass("large-army-roster", troops.Count > 5);
        foreach (var unit in troops)
            roster.Add(Card(unit));
        var fit = roster.Schedule.Execute(() => FitRoster(roster, scroll));
        roster.RegisterCallback<GeometryChangedEvent>(_ => fit.ExecuteLater(0));
        scroll.RegisterCallback<GeometryChangedEvent>(_ => fit.ExecuteLater(0));
        DrawPreparationReadiness(workspace, troops);
        DrawFooter(content);
    }

    /// <summary>The living player units, leader first, then the protected unit, in a stable order.</summary>
    public List<GameUnit> TroopList()
    {
        var protectedId = Game.Stage.protectedId;
        return [.. Game.State.units
            .Where(unit => unit.team == 0 && unit.hp > 0)
            .OrderBy(unit => unit.leader ? 0 : unit.id == protectedId ? 1 : 2)];
    }

    /// <summary>A deployed leader or protected unit: the rules refuse to bench it.</summary>
    private bool Required(GameUnit unit) => unit.deployed && (unit.leader || unit.id == Game.Stage.protectedId);

    private void DrawFooter(Element content)
    {
        var phone = ui.PhoneTouchUI;
        var footer = ui.Box(content, "row preparation-footer");
        if (phone)
        {
            footer.Style.Height = 52;
            footer.Style.MinHeight = 52;
            footer.Style.FlexShrink = 0;
        }
        (string Text, Action Click, string Classes)[] buttons =
        [
            ("도구 도감", () => ui.Show("treasures"), ""),
            ("보급 창고", ui.Depot.SupplyDepot, ""),
            ("군수 상점", ui.Items.Shop, ""),
            ("출정하기 →", StartBattle, "primary"),
        ];
        foreach (var (text, click, classes) in buttons)
        {
            var button = ui.Button(footer, text, click, classes);
            button.Style.Height = 44;
            button.Style.MinHeight = phone ? 44 : 0;
            button.Style.FontSize = phone ? 16 : 20;
            if (phone)
                button.Style.FlexShrink = 0;
        }
    }

    private void StartBattle()
    {
        if (Game.BeginBattle())
            ui.RefreshBattle();
        else
            ui.Toast(Game.State.message);
    }

    private void ToggleDeployment(GameUnit unit)
    {
        var wasDeployed = unit.deployed;
        if (!Game.SetDeployment(unit.id ?? "", !wasDeployed))
        {
            ui.Toast(Game.State.message);
            return;
        }
        ui.RefreshBattle();
        ui.Toast(unit.name + " · " + (wasDeployed ? "대기로 변경" : "출전으로 변경"));
    }

    /// <summary>Opens the officer's equipment on the remembered slot; only while preparing.</summary>
    public void PreparationOfficer(GameUnit unit)
    {
        if (Game.State.phase == GamePhase.Preparation)
            ui.Items.DenseEquipmentInventory(unit, ui.Items.inventorySlot);
    }

    private static string FullTroops(GameUnit unit) =>
        string.Create(CultureInfo.InvariantCulture, $"병력 {unit.hp} / {unit.maxHp}");

    private static string CompactTroops(GameUnit unit) =>
        string.Create(CultureInfo.InvariantCulture, $"{unit.hp}/{unit.maxHp}");

    /// <summary>Filled and total equipment slots of a unit.</summary>
    private (int Filled, int Total) EquipmentCount(GameUnit unit)
    {
        var record = Game.Equipment(unit);
        var slots = Game.EquipmentSlots(unit);
        return (slots.Count(slot => HalvicGame.EquippedId(record, slot).Length > 0), slots.Length);
    }

    private static void IgnorePointer(Element element) => element.PickingMode = PickingMode.Ignore;
}
