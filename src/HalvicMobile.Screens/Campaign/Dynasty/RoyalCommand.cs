/*
 * Offers the royal command from the commander panel and routes each tap by whether the rules allow
 * a decree at that moment. If they do, Open lists the decrees for the selected unit and Issue
 * sends the chosen one through the battle gateway; if not, RoyalCommandConditions shows the
 * conditions one by one. The class keeps no battle state of its own and reads the game afresh on
 * each call. The enabled flags here only guide the player, since the decree itself is decided by
 * Game.RoyalDecree.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Dynasty;

/// <summary>
/// The once-per-battle royal command: the commander panel's button, the dialog of three decrees for the
/// selected unit, and the dialog that says which condition stands in the way.
/// </summary>
internal sealed class RoyalCommand(HalvicMobileUI ui)
{
    /// <summary>
    /// The colour channels run from 0 to 1, so each byte value is divided by 255f; 224 becomes
    /// about 0.88. The f suffix matters, as integer division would give 0.
    /// </summary>
    private static readonly Color GreyFill = new(224 / 255f, 216 / 255f, 197 / 255f, 1);
    private static readonly Color GreyInk = new(130 / 255f, 118 / 255f, 101 / 255f, 1);
    private static readonly Color GreyBorder = new(155 / 255f, 141 / 255f, 120 / 255f, 1);

    private HalvicGame Game => ui.Game;

    /// <summary>Enabled through the whole battle; greyed, yet tappable, when no decree can be given.</summary>
    public void ConfigureRoyalCommandButton(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        // Enabled by the battle phase and not by CanRoyalDecree, because a disabled button could
        // not open the dialog that explains the missing condition.
        button.SetEnabled(Game.State.phase == GamePhase.Playing);
        var can = Game.CanRoyalDecree;
        button.Tooltip = can ? "국가 명령 · 이번 전투 1회 사용 가능" : "국가 명령 사용 조건 확인";
        // The normal look is left untouched here, not restored, so the method expects a button
        // that has not been greyed before.
        if (can)
            return;
        button.Style.BackgroundColor = GreyFill;
        button.Style.Color = GreyInk;
        (button.Style.BorderLeftColor, button.Style.BorderRightColor, button.Style.BorderTopColor, button.Style.BorderBottomColor) =
            (GreyBorder, GreyBorder, GreyBorder, GreyBorder);
    }

    public void Open()
    {
        // Asked again at the tap, since the selection or the battle may have changed after the
        // button was drawn.
        if (!Game.CanRoyalDecree)
        {
            RoyalCommandConditions();
            return;
        }
        // Relies on CanRoyalDecree being true only while a unit is selected.
        var unit = Game.Selected!;
        var title = Game.Reign + " · 국가 명령";
        ui.Dialog(title, unit.name + "\n왕조 Lv." + N(Game.DynastyLevel) + " · 이번 임무 1회 사용 가능"
            + "\n\n국가 명령은 부대의 행동을 소비하지 않지만 임무당 하나만 선택합니다. 재정비는 이동을 되돌리지 않습니다.", "돌아가기", ui.Close, true);
        ui.PolishReviewDialog("대상: " + unit.name + " · 이번 전투 1회 사용 가능", "", false);
        var reading = ui.Overlay.Q<ScrollView>(className: "dialog-reading")!;
        // Decrees that do not apply now are still listed, but disabled, so the player can see all
        // the choices.
        foreach (var (id, text, name, enabled) in Decrees(unit))
        {
            var button = ui.Button(reading, text, () => Issue(id), "");
            HalvicMobileUI.CompactInventoryButton(button, 48);
            button.Name = name;
            button.SetEnabled(enabled);
        }
    }

    /// <summary>The three decrees with what the unit will really receive and whether the rules would allow each.</summary>
    internal (string Id, string Text, string Name, bool Enabled)[] Decrees(GameUnit unit)
    {
        // Capped by what the unit lacks: with a supply of 30 and troops at 85 of 100, the label
        // promises +15. A full unit shows +0.
        var troops = Math.Min(Game.DynastySupplyHp, unit.maxHp - unit.hp);
        var strategy = Math.Min(Game.DynastySupplyStrategy, unit.maxStrategy - unit.strategy);
        // Supply needs a shortage of troops or strategy, either one being enough. Reorganising
        // needs dynasty level 3 and a unit that has acted and is not confused. Marching needs
        // mobility rank 2 and a unit that has moved but can still act.
        return
        [
            (HalvicGame.SupplyDecree, "긴급 보급 · 병력 +" + N(troops) + " / 계략력 +" + N(strategy), "dynasty-order-supply",
                unit.hp < unit.maxHp || unit.strategy < unit.maxStrategy),
            (HalvicGame.ReorganizeDecree, "행동 재정비 · 행동 1회 추가", "dynasty-order-reorganize",
                Game.DynastyLevel >= 3 && unit.acted && unit.confusionTurns == 0),
            (HalvicGame.MarchDecree, "기동 명령 · 이동 1회 추가 (공격은 추가되지 않음)", "dynasty-order-march",
                Game.DynastyRank("mobility") >= 2 && Game.CanAct(unit) && unit.moved),
        ];
    }

    /// <summary>Through the battle gateway, which rebuilds the page and says why on a refusal.</summary>
    private void Issue(string id)
    {
        // The dialog goes first, because the commit rebuilds the battle page beneath it.
        ui.Close();
        ui.Field.Commit(() => Game.RoyalDecree(id), false);
    }

    /// <summary>
    /// Checks the four conditions independently, so several can be reported at once. On stage 1
    /// with no unit selected, for example, both the timing and the target rows fail and each adds
    /// its sentence to the note.
    /// </summary>
    public void RoyalCommandConditions()
    {
        var state = Game.State;
        var level = Game.DynastyLevel;
        var selected = Game.Selected;
        // Needs a running battle past stage 1; story stages do not count.
        var timing = state.phase == GamePhase.Playing && Game.Stage.kind != BattleGoal.StoryKind && state.stage > 1;
        var grown = level > 1;
        var unused = !Game.Has(StageFlags.DynastyDecree);
        // The pattern is also false when nothing is selected, so selected is known to be non-null
        // wherever target is true.
        var target = selected is { team: 0, Alive: true };
        var reasons = new List<string>();
        if (!timing)
            reasons.Add("국가 명령은 2장 이후 전투 중에 사용할 수 있습니다.");
        if (!grown)
            reasons.Add("왕조 레벨 2부터 국가 명령이 열립니다. 현재 왕조 레벨은 " + N(level) + "입니다.");
        if (!unused)
            reasons.Add("이번 전투의 국가 명령을 이미 사용했습니다. 다음 전투에서 다시 사용할 수 있습니다.");
        if (!target)
            reasons.Add("국가 명령을 받을 살아 있는 아군 부대를 선택해 주세요.");

        ui.Dialog(Game.Reign + " · 국가 명령 사용 조건", "", "돌아가기", ui.Close, true);
        var reading = ui.Overlay.Q<ScrollView>(className: "dialog-reading")!;
        // Empties the reading area that Dialog set up, so that only the condition rows and the
        // note fill it.
        reading.Clear();
        ui.Missions.MissionConditionRow(reading, "사용 시점 · 2장 이후 전투", timing ? "✓ 충족" : "현재 사용 불가", timing);
        ui.Missions.MissionConditionRow(reading, "왕조 성장 · 레벨 2 이상", grown ? "✓ 충족" : "현재 Lv." + N(level), grown);
        ui.Missions.MissionConditionRow(reading, "사용 횟수 · 전투당 1회", unused ? "이번 전투 미사용" : "이번 전투 사용 완료", unused);
        ui.Missions.MissionConditionRow(reading, "대상 · 살아 있는 아군 선택", target ? selected!.name ?? "" : "부대 선택 필요", target);
        // One reason per line, in the order of the rows; the note is empty when all four
        // conditions hold.
        var note = HalvicMobileUI.Text(reading, string.Join("\n", reasons), "play-small");
        (note.Style.WhiteSpace, note.Style.FontSize) = (WhiteSpace.Normal, ui.PhoneTouchUI ? 14 : 16);
        // A missing target is the one condition the player can settle right here, so only then is
        // the troop list offered.
        if (!target && ui.Overlay.Q(className: "row") is { } row)
            ui.Button(row, "부대 목록 보기", ui.Panels.ShowTroopList, "");
    }

    private static string N(int value) => DynastyScreens.N(value);
}
