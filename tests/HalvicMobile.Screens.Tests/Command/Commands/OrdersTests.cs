/*
 * Plays each kind of order on stage 3 from the command button or menu to its result in the model.
 * The common path is to place the units, select yi, choose a command, which sets the table's
 * pending action, tap a target and confirm in the dialog. Units are changed directly to set up a
 * case, so baselines such as hp must be read after the setup and before the confirming click.
 * Expected damage, hits and refusals are taken from the rules, which ties the screen's texts to
 * the model's own figures.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Presentation;

namespace HalvicMobile.Tests.Command.Commands;

/// <summary>Attack, duel, a tool, a tactic, a rocket-cart volley, guard and the end of the turn, each through its confirmation, by pointer.</summary>
public sealed class OrdersTests : IDisposable
{
    private readonly BattleTable table = new(3);

    public void Dispose() => table.Dispose();

    private GameUnit Yi => table.Unit("yi");

    [Fact]
    public void AnAttackIsConfirmedWithItsForecastAndAnEnemyOutOfRangeIsRefusedInTheRulesWords()
    {
        var rules = table.Rules;
        table.Place("yi", 6, 6);
        // Six cells away is out of range. The refusal leaves the attack armed, so once e1 is moved
        // next to yi a second tap opens the dialog without another press of the command.
        table.Place("e1", 12, 6);
        table.Tap(Yi);
        table.Press("command-attack");
        Assert.Equal(PendingAction.Attack, table.Action);

        var e1 = table.Unit("e1");
        table.Tap(e1);
        Assert.Equal(rules.AttackRestriction(Yi, e1), table.Toast);
        Assert.Null(table.DialogTitle);

        table.Place("e1", 7, 6);
        table.Tap(e1);
        Assert.Equal("공격을 확정할까요?", table.DialogTitle);
        Assert.Contains("예상 피해 " + rules.Damage(Yi, e1), table.OverlayText, StringComparison.Ordinal);
        Assert.Contains("공격하면 선택 부대의 이번 행동을 마칩니다.", table.OverlayText, StringComparison.Ordinal);
        // The duel button has to be there exactly when the rules allow a duel, so the check holds
        // whichever way CanDuel answers.
        Assert.Equal(rules.CanDuel(Yi, e1), table.Session.Texts.Contains("일기토"));
        var before = e1.hp;

        table.Click("공격");

        Assert.True(e1.hp < before);
        Assert.True(Yi.acted);
        Assert.Equal(PendingAction.None, table.Action);
    }

    [Fact]
    public void ATapOnAnAllyWhileAimingSelectsThatAlly()
    {
        table.Tap(Yi);
        table.Press("command-attack");

        table.Tap(table.Unit("cho"));

        Assert.Equal("cho", table.Rules.State.selected);
    }

    [Fact]
    public void AToolIsGivenToAWoundedNeighbourAndRefusedForOneAtFullStrength()
    {
        var rules = table.Rules;
        // Two in store lets the end of the test show that one use costs exactly one.
        rules.State.grain = 2;
        table.Place("yi", 6, 6);
        table.Place("cho", 7, 6);
        var cho = table.Unit("cho");
        table.Tap(Yi);
        table.Press("command-tools");
        table.Click("대상 선택");
        Assert.Equal(PendingAction.Heal, table.Action);

        table.Tap(cho);
        Assert.Equal("전력이 줄어든 자신 또는 인접 아군을 선택해 주세요.", table.Toast);

        // The first tap was refused because cho was at full strength. The heal step stays armed,
        // so losing 10 hp is enough for the same tap to open the confirmation.
        cho.hp -= 10;
        table.Tap(cho);
        Assert.EndsWith(" 사용", table.DialogTitle, StringComparison.Ordinal);
        Assert.Contains(cho.name + " 병력 " + cho.hp + " → ", table.OverlayText, StringComparison.Ordinal);

        var wounded = cho.hp;
        table.Click("사용");

        Assert.True(cho.hp > wounded);
        Assert.True(Yi.acted);
        Assert.Equal(1, rules.State.grain);

        // Called on the commands object directly, without the menu. Yi has already acted, so the
        // choice is turned down with a toast.
        table.Session.Game.Commands.ChooseBattleTool("supplies-00");
        Assert.Equal("사용할 도구와 부대의 행동을 확인하세요.", table.Toast);
    }

    [Fact]
    public void ATacticIsPickedAimedAndConfirmedAndAnEmptyCellKeepsTheAim()
    {
        // Leadership 70 and a full 20 of strategy make rally available to yi, while fire stays
        // shut, so one picker shows both an open and a closed card.
        var yi = Yi;
        (yi.leadership, yi.strategy, yi.maxStrategy) = (70, 20, 20);
        table.Place("yi", 6, 6);
        table.Place("cho", 7, 6);
        var cho = table.Unit("cho");
        // Without a wound rally would have no strength to restore and the hp check at the end
        // would fail.
        cho.hp -= 10;
        table.Tap(yi);
        table.Press("command-tactic");
        Assert.Equal(yi.name + " · 계략 선택", table.DialogTitle);
        Assert.False(table.Named("tactic-choice-fire").EnabledSelf);

        table.Press("tactic-choice-rally");
        Assert.Equal(PendingAction.Tactic, table.Action);
        Assert.False(table.Session.Game.OverlayOpen);

        // The cell is empty, so the tap is refused, but the tactic stays armed and the next tap
        // can still aim it at cho.
        table.Tap(9, 6);
        Assert.Equal("표시된 대상과 계략력을 확인해 주세요.", table.Toast);
        Assert.Equal(PendingAction.Tactic, table.Action);

        table.Tap(cho);
        Assert.Equal("격려", table.DialogTitle);
        var before = cho.hp;
        table.Click("사용");

        Assert.True(cho.hp > before);
        Assert.True(yi.acted);
    }

    [Fact]
    public void AVolleyIsAimedOnTheBoardConfirmedFromItsListOfHitsAndPlayedThrough()
    {
        var rules = table.Rules;
        // Yi is turned into a rocket cart with range 7. From (6, 6) the enemy at (10, 6) is 4
        // cells away, inside the 3 to 7 band, while the cell (7, 6) tapped first is 1 away and too
        // near.
        var cart = Yi;
        (cart.kind, cart.range) = ("hwacha", 7);
        table.Place("yi", 6, 6);
        table.Place("e1", 10, 6);
        var e1 = table.Unit("e1");
        // Taken before anything is fired, since the dialog's count and total and the final hp are
        // all compared with it. The checks below treat the first hit as the one on e1.
        var hits = rules.HwachaPreview(cart, 10, 6);
        Assert.NotEmpty(hits);
        table.Tap(cart);
        table.Press("command-attack");

        table.Tap(7, 6);
        Assert.Equal("화차는 시야 안의 3~7칸을 사격합니다. 가까운 적은 호위 부대로 막아 주세요.", table.Toast);
        Assert.False(table.Session.Game.OverlayOpen);

        table.Tap(e1);
        Assert.NotNull(table.Root.Q("hwacha-aim-dialog"));
        Assert.Contains("화차 일제 사격 · " + hits.Count + "개 부대 / 예상 피해 " + hits.Sum(h => h.damage), table.OverlayText, StringComparison.Ordinal);
        Assert.Contains(e1.name + " · 피해 " + hits[0].damage + " · 병력 " + e1.hp + " → ", table.OverlayText, StringComparison.Ordinal);
        Assert.NotNull(table.Root.Q(FieldPresenter.AimLayerName));

        // Turning back fires nothing, and the marks on the board go with the dialog.
        var before = e1.hp;
        table.Click("돌아가기");
        table.Session.Headless.Run(0.2);
        Assert.Null(table.Root.Q(FieldPresenter.AimLayerName));
        Assert.Equal(before, e1.hp);
        Assert.Equal(0, cart.reloadTurns);

        table.Tap(e1);
        table.Session.Click("사격");
        Assert.NotNull(table.Root.Q("combat-animation"));
        table.Click("계속");

        // The loss must equal the forecast exactly, and it is checked after the animation has been
        // dismissed.
        Assert.Equal(before - hits[0].damage, e1.hp);
        Assert.True(cart.reloadTurns > 0);
        Assert.Equal(PendingAction.None, table.Action);
        Assert.False(table.Session.Game.OverlayOpen);
    }

    [Fact]
    public void GuardEndsTheActionFromTheMenu()
    {
        table.Tap(Yi);
        table.Tap(Yi.x + 1, Yi.y);
        table.Click("이동하기");

        // Waiting settles the provisional move: the unit stays braced, its action is spent and
        // pendingMove is cleared, so the move is no longer open.
        table.Press("post-move-wait");

        Assert.True(Yi.acted);
        Assert.True(Yi.braced);
        Assert.False(Yi.pendingMove);
    }

    [Fact]
    public void TheManualEndOfTurnListsWhoCanStillActAndRunsTheEnemyPhase()
    {
        // Collected before the turn ends, in the order of State.units, because the dialog must
        // list the same names in the same order.
        var names = table.Rules.State.units.Where(table.Rules.CanAct).Select(u => u.name).ToList();

        table.Press("command-end-turn");

        Assert.Equal("턴을 종료할까요?", table.DialogTitle);
        Assert.Contains("행동 가능 " + names.Count + "부대\n" + string.Join(" / ", names), table.OverlayText, StringComparison.Ordinal);
        table.Click("턴 종료");
        Assert.Equal(2, table.Rules.State.turn);
    }

    [Fact]
    public void TheAutomaticPromptOpensOnceWhenEveryAllyHasActed()
    {
        // The flags are set straight on the units, so no order has run that could open the prompt;
        // it must come from the frames run next.
        foreach (var unit in table.Rules.State.units.Where(u => u.team == 0))
            unit.acted = true;
        table.Session.Headless.Run(0.1);

        Assert.Equal("턴을 종료할까요?", table.DialogTitle);
        Assert.Contains("모든 아군 부대가 행동을 완료했습니다.", table.OverlayText, StringComparison.Ordinal);
        table.Click("돌아가기");
        // Every ally still counts as having acted here, so a prompt that was not remembered as
        // shown would open again within this half second.
        table.Session.Headless.Run(0.5);
        Assert.Null(table.DialogTitle);
    }
}
