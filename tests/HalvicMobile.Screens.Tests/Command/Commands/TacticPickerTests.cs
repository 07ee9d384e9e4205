/*
 * Checks the tactic picker at two levels. The card grid, the preview lines and the learning hints
 * are static functions called with plain values and bare GameUnits, so those tests need no battle.
 * The test of the cards themselves opens the picker on stage 3 and reads their state from the
 * screen.
 */
using HalvicMobile.Command.Commands;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Command.Commands;

/// <summary>The tactic cards, their grid and the preview of what a tactic would really do.</summary>
public sealed class TacticPickerTests
{
    /// <summary>
    /// The third column appears at 600 and a width of 379 leaves one. The heights fit six cards
    /// sharing the height less 12, never under 128: three rows in 400 give 388 / 3 = 129.3, two
    /// give 194, and two rows in 200 would give 94, so 128 is used.
    /// </summary>
    [Theory]
    [InlineData(599, 400, 2, 129.3f)]
    [InlineData(600, 400, 3, 194)]
    [InlineData(379, 400, 1, 128)]
    [InlineData(600, 200, 3, 128)]
    public void CardsFillTheRowsInView(float width, float height, int columns, float minimum)
    {
        var (c, m) = TacticPickerDialog.CardGrid(width, height);
        Assert.Equal(columns, c);
        Assert.Equal(minimum, m, 1);
    }

    /// <summary>
    /// The suffix quotes the tactic's base amount and the detail what the target can take. Rally
    /// offers morale +10, but 95 of 100 leaves room for 5; fire's 50 is cut to the 30 hp left. For
    /// confuse the amount is a percentage.
    /// </summary>
    [Theory]
    [InlineData("rally", 20, 40, 95, 0, " · 기본 병력 +20 / 사기 +10", "실제 병력 회복 +0 · 40/40 → 40/40\n실제 사기 회복 +5 · 95/100 → 100/100")]
    [InlineData("morale", 15, 40, 100, 2, " · 기본 사기 회복 +15", "실제 회복 +0 · 사기 100/100 → 100/100\n혼란 해제")]
    [InlineData("fire", 50, 30, 60, 0, " · 계산 피해 50", "실제 병력 감소 30 · 30/40 → 0/40")]
    [InlineData("confuse", 45, 30, 60, 0, "", "혼란 성공률 45%")]
    public void ThePreviewCapsTheAmountByWhatTheTargetLacksOrHas(string tactic, int amount, int hp, int morale, int confusion, string suffix, string detail)
    {
        var target = new GameUnit { hp = hp, maxHp = 40, morale = morale, confusionTurns = confusion };
        Assert.Equal((suffix, detail), TacticPreview.Lines(tactic, amount, target));
    }

    [Fact]
    public void RestoreFillsOnlyTheMissingStrategy()
    {
        var target = new GameUnit { strategy = 18, maxStrategy = 20 };
        Assert.Equal("실제 회복 +2 · 18/20 → 20/20", TacticPreview.Lines("restore", 8, target).Detail);
    }

    [Fact]
    public void AUnitThatKnowsNoTacticSeesSixShutCardsWithTheirHintsAndAShortOneSaysByHowMuch()
    {
        using var table = new BattleTable(3);
        var cho = table.Unit("cho");
        (cho.leadership, cho.intelligence, cho.strategy) = (10, 10, 0);
        table.Tap(cho);
        table.Session.Game.Commands.TacticPicker();
        table.Session.Headless.Step(0);

        var cards = table.Root.Query<Button>(className: "tactic-picker-card").ToList();
        Assert.Equal(6, cards.Count);
        Assert.All(cards, card => Assert.False(card.EnabledSelf));
        Assert.All(cards, card => Assert.True(card.Q(className: "tactic-status-unavailable") is not null));
        Assert.Contains("아직 습득하지 않았습니다.\n통솔 65 필요 · 현재 10", table.OverlayText, StringComparison.Ordinal);

        table.Click("돌아가기");
        // Leadership 70 is enough to learn rally, but strategy is still 0, so the shortage shown
        // is the tactic's whole cost.
        cho.leadership = 70;
        table.Session.Game.Commands.TacticPicker();
        var rally = table.Root.Q<Button>("tactic-choice-rally")!;
        Assert.Equal("계략력이 " + table.Rules.TacticCost("rally") + " 부족합니다.", rally.Q<Label>(className: "tactic-status-shortage")!.Text);
        Assert.False(rally.EnabledSelf);
    }

    /// <summary>
    /// With intelligence 50, a support unit is told of the missing intelligence alone, while a
    /// sword unit also reads the required kind. A cart is refused outright, whatever its abilities.
    /// </summary>
    [Theory]
    [InlineData("confuse", "support", "지력 80 필요\n현재 지력 50")]
    [InlineData("confuse", "sword", "지원병 · 지력 80 필요\n현재 지력 50")]
    [InlineData("restore", "sword", "지원병 전용")]
    [InlineData("rally", "cart", "이 부대는 계략을 사용할 수 없습니다.")]
    public void LearningHintsNameWhatIsMissing(string tactic, string kind, string hint) =>
        Assert.Equal(hint, TacticPickerDialog.TacticLearningHint(new GameUnit { id = "u", kind = kind, intelligence = 50 }, tactic));
}
