using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tools.Playtest.Screens;

/// <summary>
/// Plays the campaign through the screens: the title page, the opening, each stage's dialogue, preparation,
/// battle and result card, to the completion page. The battle player decides each turn and the pointer hands
/// carry it out; the training coach's lessons are followed by pressing what it points at. Any exception, a page
/// without a way forward, or a picture that does not load stops the play with a <see cref="ScreenFault"/>.
/// </summary>
internal sealed class ScreenPlayer
{
    /// <summary>A battle past this many turns is taken as stuck, as the rules player takes it.</summary>
    private const int TurnCeiling = 150;

    /// <summary>Times one page may be met within a stage before it counts as a dead end.</summary>
    private const int PressCeiling = 40;

    /// <summary>Steps within one stage before it counts as going round in circles.</summary>
    private const int StepCeiling = 3000;

    private const string CoachLayer = "training-coach";

    /// <summary>What moves a page on, in the order a reader looks for it.</summary>
    private static readonly string[] Forward =
    [
        "대사 건너뛰기", "대화 건너뛰기", "다음 →", "서장 시작", "전투 계속 →", "계속", "확인", "이 방침 선택", "기록 확인", "다음 이야기 →", "출정하기 →",
        "새로 저장", "게임 이어하기", "장수 정보로 돌아가기", "← 돌아가기", "돌아가기",
    ];

    private readonly ScreenHand hand;
    private readonly ScreenChecks checks;
    private readonly PointerHands hands;
    private readonly Dictionary<string, int> preparedTiers = new(StringComparer.Ordinal);
    private int won;
    private int preparedStage;

    public ScreenPlayer(ScreenHand hand)
    {
        this.hand = hand;
        checks = new ScreenChecks(hand.Headless);
        hands = new PointerHands(hand, Faults);
        hand.Where = Page;
    }

    /// <summary>Commands the screens refused although the rules allowed them; the play goes on past them.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Called with each stage's number as it is won.</summary>
    public Action<int, int>? StageWon { get; init; }

    private HalvicGame Game => hand.Ui.Game;

    /// <summary>From the title page through the opening into the first stage.</summary>
    public void StartNewGame()
    {
        for (var i = 0; i < 200 && (!hand.Shows("새게임") || hand.Ui.OverlayOpen); i++)
        {
            // The first start of a day offers the daily supply over the title page.
            if (!hand.Press("돌아가기"))
                hand.Headless.Run(0.1);
        }
        FastMarches();
        if (!hand.Press("새게임"))
            throw hand.Fault("the title page offers no new game: " + hand.ShownButtons());
        Check();
        for (var i = 0; i < PressCeiling && hand.Ui.Current == "opening"; i++)
        {
            if (!(hand.Press("서장 시작") || hand.Press("다음 →")))
                throw hand.Fault("the opening has no way on: " + hand.ShownButtons());
            Check();
        }
    }

    /// <summary>Sets the marches to their fastest in the settings, as a player in a hurry does.</summary>
    private void FastMarches()
    {
        if (!hand.Press("환경설정"))
            throw hand.Fault("the title page offers no settings: " + hand.ShownButtons());
        if (hand.Named("movement-speed-slider") is not { } slider)
            throw hand.Fault("the settings offer no movement speed");
        var bounds = slider.WorldBound;
        hand.Headless.Click(new System.Numerics.Vector2(bounds.Right - 2, bounds.Center.Y) * hand.Panel.PixelsPerUnit);
        if (!hand.Press("닫기"))
            throw hand.Fault("the settings cannot be closed: " + hand.ShownButtons());
    }

    /// <summary>Goes on from a save made at a stage's start, on its battle page.</summary>
    public void Resume(string save)
    {
        Game.Load(save);
        hand.Ui.Show("battle");
        hand.Settle();
    }

    /// <summary>Plays until stage <paramref name="last"/> is won, or to the completion page, or until <paramref name="until"/> holds.</summary>
    public void PlayThrough(int last, Func<bool>? until = null)
    {
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var (stage, steps) = (0, 0);
        while (true)
        {
            Check();
            var state = Game.State;
            if (state.phase == GamePhase.Completed && hand.Ui.Current == "battle")
                return;
            if (state.stage > last && state.phase is GamePhase.Intro or GamePhase.Preparation)
                return;
            if (until?.Invoke() == true)
                return;
            // A page met again and again, alone or in a round of pages, leads nowhere.
            if (state.stage != stage)
                seen.Clear();
            var now = Signature();
            seen[now] = seen.GetValueOrDefault(now) + 1;
            if (seen[now] > PressCeiling)
                throw hand.Fault("nothing on the page moves the game on: " + hand.ShownButtons());
            (stage, steps) = state.stage == stage ? (stage, steps + 1) : (state.stage, 0);
            if (steps > StepCeiling)
                throw hand.Fault("the stage goes round in circles: " + hand.ShownButtons());
            Step();
        }
    }

    private void Step()
    {
        var state = Game.State;
        NoteTiers();
        if (hand.Ui.Current != "battle" && state.phase != GamePhase.Completed)
        {
            Forwards();
            return;
        }
        if (Coach())
            return;
        switch (state.phase)
        {
            case GamePhase.Preparation when hand.Ui.OverlayOpen:
                // A notice of an officer ready for promotion: a person takes the promotion.
                if (hand.Buttons().FirstOrDefault(b => b.Text.StartsWith("승급하기", StringComparison.Ordinal)) is { } promote)
                    hand.Tap(promote);
                else
                    Forwards();
                break;
            case GamePhase.Preparation:
                CampaignPlayer.Arm(Game, PromotedSincePreparation());
                if (!hand.Press("출정하기 →"))
                    throw hand.Fault("preparation offers no departure: " + hand.ShownButtons());
                break;
            case GamePhase.Playing when Game.Stage.kind == BattleGoal.StoryKind:
                Choose();
                break;
            case GamePhase.Playing when hand.Ui.OverlayOpen || hand.Named(CoachLayer) is not null:
                Forwards();
                break;
            case GamePhase.Playing:
                if (state.turn > TurnCeiling)
                    throw hand.Fault("the battle runs past " + TurnCeiling + " turns");
                new BattlePlayer(Game, hands).PlayTurn();
                break;
            case GamePhase.Result when !state.won:
                throw hand.Fault("the battle is lost: " + state.result);
            case GamePhase.Result:
                if (won != state.stage)
                    StageWon?.Invoke(won = state.stage, state.turn);
                Forwards();
                break;
            default:
                Forwards();
                break;
        }
    }

    /// <summary>Each officer's tier as the stage's preparation opens, before a lesson leads to a promotion.</summary>
    private void NoteTiers()
    {
        var state = Game.State;
        if (state.phase != GamePhase.Preparation || preparedStage == state.stage)
            return;
        preparedStage = state.stage;
        preparedTiers.Clear();
        foreach (var unit in state.units.Where(unit => unit.team == 0 && unit.id != null))
            preparedTiers[unit.id!] = unit.promotionTier;
    }

    /// <summary>
    /// The officers promoted on their own screens in this preparation. The rules player raises each one tier a
    /// preparation, so these are not raised again by the arming that follows.
    /// </summary>
    private HashSet<string> PromotedSincePreparation() =>
        Game.State.units.Where(unit => unit.team == 0 && unit.id != null && unit.promotionTier > preparedTiers.GetValueOrDefault(unit.id, unit.promotionTier))
            .Select(unit => unit.id!).ToHashSet(StringComparer.Ordinal);

    /// <summary>Presses the first thing that moves a page on.</summary>
    private void Forwards()
    {
        foreach (var text in Forward)
        {
            if (hand.Press(text))
            {
                hand.Settle();
                return;
            }
        }
        throw hand.Fault("nothing on the page moves the game on: " + hand.ShownButtons());
    }

    /// <summary>A story stage: the first choice of every group and every ungrouped choice not yet taken, then on.</summary>
    private void Choose()
    {
        foreach (var choice in Game.Stage.choices ?? [])
        {
            if (choice?.id == null || Game.ChoiceLocked(choice) || Game.Has(StageFlags.Choice + choice.id) || choice.label is not { } label)
                continue;
            if (hand.Press(label))
            {
                hand.Settle();
                return;
            }
        }
        Forwards();
    }

    /// <summary>Presses what the coach points at; false when no lesson is shown.</summary>
    private bool Coach()
    {
        if (hand.Named(CoachLayer) is not { } layer)
            return false;
        var focus = Shown(layer.Q(className: "training-focus"));
        var target = Shown(layer.Q<Button>(className: "training-accept")) ?? (focus is null ? null : GrowthField(focus) ?? focus)
            ?? Shown(layer.Q<Button>(className: "training-skip"));
        if (target is null)
            return false;
        hand.Tap(target);
        hand.Settle();
        return true;
    }

    /// <summary>
    /// The growth lesson points at the whole grid of fields and leaves the choice to the player: the coached
    /// player's field is pressed, where a tap on the middle of the grid would choose whichever field lies there.
    /// </summary>
    private Element? GrowthField(Element focus)
    {
        if (!hand.Ui.OverlayOpen || hand.Ui.Overlay.Q(className: "dynasty-growth-grid") is not { IsShownInHierarchy: true } grid)
            return null;
        var (bounds, point) = (grid.WorldBound, focus.WorldBound.Center);
        var inside = point.X >= bounds.Left && point.X <= bounds.Right && point.Y >= bounds.Top && point.Y <= bounds.Bottom;
        return inside ? hand.Named("growth-field-" + CoachedPlayer.GrowthField) : null;
    }

    private static Element? Shown(Element? element) => element is { IsShownInHierarchy: true } ? element : null;

    private void Check()
    {
        if (checks.Problem() is { } problem)
            throw hand.Fault(problem);
    }

    /// <summary>What tells one page from the next: the stage, its phase and turn, the lesson, the open dialog and the pressable texts.</summary>
    private string Signature()
    {
        var state = Game.State;
        var units = string.Join(",", state.units.Select(u => u.x + ":" + u.y + ":" + u.hp + (u.acted ? "a" : "")));
        return string.Join("|", state.stage, state.phase, state.turn, state.tutorial, hand.Ui.Current, hand.Ui.OverlayOpen, state.dialogue, units, hand.ShownButtons());
    }

    private string Page()
    {
        if (!hand.Ui.HasGame)
            return "the " + hand.Ui.Current + " page";
        var state = Game.State;
        var dialog = hand.Ui.OverlayOpen ? hand.Ui.Overlay.Q<Label>(className: "dialog-title")?.Text : null;
        return $"the {hand.Ui.Current} page, {state.phase} turn {state.turn}" + (dialog != null ? $", dialog \"{dialog}\"" : "");
    }
}
