/*
 * Fills the commander panel for one unit. DrawOfficer adds the identity block with portrait, name
 * and powers, then calls Meters and Notes, and ends with a movement row except on phones. Whether
 * the unit counts as support is worked out once and steers the powers, the notes and the last row
 * alike. Meters hands over to RoleStatus when the unit has no tactics, so that slot of the panel
 * is filled either way.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Panels;

internal sealed partial class CommandPanels
{
    private static readonly Color TroopsColour = new(0.18f, 0.64f, 0.47f, 1);
    private static readonly Color StrategyColour = new(0.3f, 0.51f, 0.83f, 1);
    private static readonly Color MoraleColour = new(0.91f, 0.58f, 0.17f, 1);
    private static readonly Color ExperienceColour = new(0.6f, 0.39f, 0.76f, 1);

    /// <summary>Portrait and name, powers, meters, notes and (off phones) the movement and range row.</summary>
    private void DrawOfficer(Element panel, GameUnit unit)
    {
        var game = Game;
        var support = UnitLabels.DisplaysSupportEffects(unit);
        var identity = ui.Box(panel, "core-identity");
        Portrait(identity, unit);
        var nameBlock = ui.Box(identity, "core-name-block");
        var specialty = game.SpecialtyName(unit);
        var level = Number(unit.level);
        var name = HalvicMobileUI.Text(nameBlock, unit.name + " · " + specialty + " Lv." + level, "core-name core-name-summary");
        name.Tooltip = unit.name + " · " + specialty + " · 레벨 " + level;
        var powers = ui.Box(nameBlock, "core-power-row");
        // A support unit has no attack to show, so the two power slots carry its tactic amounts.
        // They keep the "attack" and "defense" arguments of the ordinary pair.
        if (support)
        {
            CommanderPowerText(powers, "격려", "+" + Number(game.TacticAmount(unit, unit, "rally")), "attack");
            CommanderPowerText(powers, "계략 보급", "+" + Number(game.TacticAmount(unit, unit, "restore")), "defense");
            powers.Tooltip = "일반 공격 불가 · " + Labels.SupportEffectTooltip(unit);
        }
        else
        {
            // An attack below 1 is shown as a dash under "일반 공격", so it is not mistaken for a
            // computed power of 0.
            if (unit.attack < 1)
                CommanderPowerText(powers, "일반 공격", "—", "attack");
            else
                CommanderPowerText(powers, "공격력", Number(game.CombatAttack(unit)), "attack");
            CommanderPowerText(powers, "방어력", Number(game.CombatDefense(unit)), "defense");
        }
        Meters(ui.Box(panel, "hud-meters"), unit);
        Notes(panel, unit, support);
        if (!ui.PhoneTouchUI)
        {
            var stats = ui.Box(panel, "core-stats");
            stats.Name = "commander-core-stats";
            // A support unit's defence appears here because its power slots are taken by tactics;
            // other units already show defence above and get their range.
            CommanderRow(stats, "이동 " + Number(unit.move) + "칸", support ? "방어 " + Number(game.CombatDefense(unit)) : Labels.UnitRangeLabel(unit));
        }
    }

    private void Portrait(Element parent, GameUnit unit)
    {
        // The portrait is looked up by the unit's name. When that gives null or an empty string,
        // the unit's own figure is used, so the identity block has a picture either way.
        var art = ui.Story.SpeakerPortrait(unit.name);
        Image image;
        if (string.IsNullOrEmpty(art))
        {
            image = new Image { Sprite = ui.Figures.SizedFigure(ui.Figures.RawCharacterSprite(unit)), ScaleMode = ScaleMode.Fit };
            parent.Add(image);
        }
        else
        {
            // AddArtImage is given the parent and returns the image, so there is no separate Add
            // as in the other branch.
            image = ui.Records.AddArtImage(parent, art, 62);
        }
        // Applied after both branches, so story art and figure end up with the same class, the
        // same 28 by 30 size and no reaction to presses.
        image.PickingMode = PickingMode.Ignore;
        image.AddClass("core-portrait");
        (image.Style.Width, image.Style.Height) = (28, 30);
    }

    private void Meters(Element meters, GameUnit unit)
    {
        CommanderMeter(meters, "병력", unit.hp, unit.maxHp, TroopsColour);
        if (UnitLabels.DisplaysTacticResource(unit))
            CommanderMeter(meters, "계략력", unit.strategy, unit.maxStrategy, StrategyColour);
        else
            RoleStatus(meters, unit);
        CommanderMeter(meters, "사기", unit.morale, 100, MoraleColour);
        // The remainder shows progress within the current hundred: 130 experience fills 30 percent
        // of the bar.
        CommanderMeter(meters, "경험", unit.experience % 100, 100, ExperienceColour);
    }

    /// <summary>In place of the strategy meter: whether a rocket cart can fire, or what a unit without tactics is for.</summary>
    private void RoleStatus(Element meters, GameUnit unit)
    {
        var box = ui.Box(meters, "hud-meter");
        box.Name = "hud-role-status";
        string text;
        // Reached only for units without a tactic from UnitLabels' list, so this choice separates
        // rocket carts from units that have neither tactics nor a rocket volley.
        if (HalvicGame.IsHwacha(unit))
        {
            // A count below 1 means ready to fire, exactly 2 reads as reloading next turn, and any
            // other positive count, such as 1, reads as reloading this turn.
            text = unit.reloadTurns < 1 ? "사격 가능" : unit.reloadTurns == 2 ? "다음 턴 재장전" : "이번 턴 재장전";
            box.Tooltip = HalvicGame.HwachaStatus(unit);
        }
        else
        {
            text = unit.kind == UnitKind.Cart ? "수송·도구 지원" : "도구·임무 지원";
            box.Tooltip = "일반 공격·계략 사용 불가 · 도구·임무 조건을 확인해 주세요.";
        }
        HalvicMobileUI.Text(box, text, "hud-meter-label");
    }

    private void Notes(Element panel, GameUnit unit, bool support)
    {
        var game = Game;
        // Mission notes wait until the stage number exceeds MissionNotesStage; on that stage and
        // earlier ones even a critical unit gets none.
        if (game.State.stage > MissionNotesStage && ui.Missions.MissionCritical(unit))
        {
            // The empty check comes first so that a stage without a protected unit cannot match a
            // unit whose id is empty too. A critical unit that is not the escort gets the milder
            // warning.
            var escort = !string.IsNullOrEmpty(game.Stage.protectedId) && unit.id == game.Stage.protectedId;
            HalvicMobileUI.Text(panel, escort ? "◆ 호위 대상 · 퇴각하면 패배" : "◆ 필수 부대 · 퇴각 주의", "core-mission-critical");
        }
        // Tested apart from the mission note, so a support unit that is also critical shows both
        // lines, mission first.
        if (support)
            HalvicMobileUI.Text(panel, "지원 전문 · 일반 공격 불가", "core-mission-critical");
    }
}
