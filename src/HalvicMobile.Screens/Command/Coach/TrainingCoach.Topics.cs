/*
 * Chooses the one-time topic lesson that suits the current screen and game state. ChooseLesson
 * calls CurrentExtraTrainingLesson each frame, which requests topics from the board's state and
 * then asks one chooser: for the open overlay, the preparation phase or the board in play. Each
 * chooser returns its first match, so the order of its tests is the priority. Nothing is stored
 * here: a topic stays pending in the game until the action of a note calls FinishCoach. Pointer
 * lessons only lead the player from one screen to the next, towards that note.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Training;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    /// <summary>
    /// Passes no accept text and no action, so Show treats it as a pointer and refuses it when the
    /// target is missing, hidden or covered. The step keeps keys of one topic apart: topic
    /// "protect" with step "open" gives "extra:protect:open", from which Topic reads "protect". A
    /// topic must therefore hold no colon.
    /// </summary>
    public static TrainingLesson ExtraCoachPoint(string topic, string step, string title, string reason, Element? target) =>
        new(TrainingLesson.TopicPrefix + topic + ":" + step, title, reason, null, target, null);

    /// <summary>A topic note: acknowledging it marks the topic learned.</summary>
    public TrainingLesson ExtraCoachNote(string topic, string title, string reason, Element? target) =>
        new(TrainingLesson.TopicPrefix + topic + ":note", title, reason, "확인했습니다", target, () => Game.FinishCoach(topic));

    /// <summary>
    /// The topic lesson of this frame, or null; on the battle page in play it first requests the topics the
    /// board calls for. Replays neither show nor request topics.
    /// </summary>
    public TrainingLesson? CurrentExtraTrainingLesson()
    {
        var game = Game;
        var state = game.State;
        if (state.replay)
            return null;
        var battle = ui.Current == "battle";
        // Runs before the overlay test, so topics are requested even while a dialog is open.
        if (battle && state.phase == GamePhase.Playing)
            RequestBoardTopics();
        // With the overlay open only its own lessons are considered, since Show rejects a pointer
        // to a control behind it and strips such a target from a note.
        if (TrainingOverlayOpen)
            return OverlayTopicLesson();
        if (!battle)
            return null;
        // Stands ahead of the phase tests, so this note can appear in any phase of the battle
        // page.
        if (game.CoachPending(CoachTopic.Load))
            return ExtraCoachNote(CoachTopic.Load, "불러온 장과 진행 시점을 확인해 주세요.", CoachTopics.CoachExplanation(CoachTopic.Load), Root?.Q<Label>(className: "brand"));
        // First of three Save steps: this menu pointer, the "open" pointer inside the game menu,
        // then the note over the slot grid, which alone finishes the topic.
        if (game.CoachPending(CoachTopic.Save) && state.stage == 1 && state.phase == GamePhase.Result && state.won)
        {
            return ExtraCoachPoint(CoachTopic.Save, "menu", "메뉴에서 첫 완수 기록을 저장할 수 있습니다.",
                "저장 화면을 확인한 뒤 원하는 슬롯을 직접 선택해 주세요. 안내에서 저장이나 덮어쓰기를 대신 실행하지 않습니다.", ButtonNamed("battle-back"));
        }
        if (state.phase == GamePhase.Preparation)
            return PreparationTopicLesson();
        if (state.phase != GamePhase.Playing || game.Stage.kind == BattleGoal.StoryKind)
            return null;
        return BoardTopicLesson();
    }

    /// <summary>
    /// Repeats its requests on every frame in which a condition holds, guided training included,
    /// except for the mission topic.
    /// </summary>
    private void RequestBoardTopics()
    {
        var game = Game;
        if (game.State.fires.Any(f => f.remaining > 0))
            game.RequestCoach(CoachTopic.Fire);
        if (FirstConfused() is not null)
            game.RequestCoach(CoachTopic.Confusion);
        var selected = game.Selected;
        // "is var node" also matches null, so the topic is requested both when the unit has no
        // node available and when it has one whose conditions are unmet. An open node must remain
        // on the stage.
        if (!game.GuidedTraining && game.CanAct(selected) && (game.Stage.nodes ?? []).Any(OpenNode)
            && game.AvailableNode(selected) is var node && (node is null || !game.MissionReady(selected, node)))
        {
            game.RequestCoach(CoachTopic.Mission);
        }
    }

    /// <summary>Not yet done, and required, optional or the gate.</summary>
    private bool OpenNode(GameNode node) =>
        node.id is { } id && !Game.Has(id) && ((Game.Stage.required ?? []).Contains(id, StringComparer.Ordinal) || node.optional || id == "gate");

    /// <summary>The first living unit, of either side, that is confused or acted while confused this turn.</summary>
    private GameUnit? FirstConfused()
    {
        // The second test keeps a unit listed after its confusionTurns reach 0, as long as it
        // acted this turn and its confusionVisualTurn equals the turn.
        var turn = Game.State.turn;
        return Game.State.units.FirstOrDefault(u => u.Alive && (u.confusionTurns > 0 || (u.acted && u.confusionVisualTurn == turn)));
    }

    /// <summary>
    /// Later steps are tested before the pointers that lead to them, so the promotion comparison
    /// wins over the equipment window and the slot grid over the game menu.
    /// </summary>
    private TrainingLesson? OverlayTopicLesson()
    {
        var game = Game;
        var title = Overlay?.Q<Label>(className: "dialog-title");
        if (game.CoachPending(CoachTopic.Mission) && (OverlayHolds("mission-condition-b") || title?.Text.StartsWith("임무 수행 조건", StringComparison.Ordinal) == true))
        {
            return ExtraCoachNote(CoachTopic.Mission, "맞지 않는 조건을 확인해 주세요.",
                "병과·거리·행동·선행 임무를 확인합니다. 조건이 맞으면 임무를 수행할 수 있습니다.", CoachMissionStatus() ?? title);
        }
        if (game.CoachPending(CoachTopic.Tools) && OverlayHolds("tool-dialog"))
        {
            return ExtraCoachNote(CoachTopic.Tools, "도구는 보유 수량을 사용합니다.",
                "계략은 계략력을 사용합니다. 둘 다 행동 1회를 소모하며 회복 대상의 병력이 줄어 있어야 합니다.", (Element?)Overlay?.Q<Button>(className: "tool-choice") ?? title);
        }
        if (game.CoachPending(CoachTopic.Promotion) && OverlayHolds("promotion-comparison"))
        {
            // The heading shares the row class and must be skipped. With no other row the note is
            // shown without a target.
            var row = Overlay?.Query(className: "promotion-change-row").FirstOrDefault(r => !r.HasClass("promotion-table-heading"));
            return ExtraCoachNote(CoachTopic.Promotion, "승급 전후의 수치를 비교해 주세요.",
                "기본 → 숙련: Lv.3·군자금 180. 숙련 → 정예: Lv.6·군자금 360. 레벨과 경험은 유지됩니다.", row);
        }
        if (game.CoachPending(CoachTopic.Save) && OverlayHolds("save-slots-grid"))
        {
            return ExtraCoachNote(CoachTopic.Save, "저장할 슬롯을 직접 선택해 주세요.",
                "빈 슬롯에는 새 기록을 저장합니다. 기존 기록을 바꿀 때는 덮어쓰기 확인을 거칩니다.", Overlay?.Q(className: "save-slot-card"));
        }
        if (game.CoachPending(CoachTopic.Load) && Overlay?.Q(className: "save-complete-card") is { } card)
            return ExtraCoachNote(CoachTopic.Load, "저장한 기록에서 다시 이어갈 수 있습니다.", CoachTopics.CoachExplanation(CoachTopic.Load), card);
        if (game.CoachPending(CoachTopic.Save) && OverlayHolds("game-menu-dialog"))
        {
            return ExtraCoachPoint(CoachTopic.Save, "open", "저장하기에서 진행을 보관할 수 있습니다.",
                "저장 슬롯 화면을 확인해 주세요. 실제 저장이나 덮어쓰기는 직접 선택하며, 안내에서 대신 수행하지 않습니다.", ButtonLabelled("저장하기"));
        }
        // Without an enabled, visible promote button there is nothing to point at, and the topic
        // stays pending.
        if (game.CoachPending(CoachTopic.Promotion) && OverlayHolds("equipment-split") && PromoteButton() is { } promote)
        {
            return ExtraCoachPoint(CoachTopic.Promotion, "preview", "승급 안내에서 변화와 비용을 확인해 주세요.",
                "이 버튼은 승급 안내를 엽니다. 군자금 사용은 다음 확인창에서 직접 결정합니다.", promote);
        }
        return null;
    }

    /// <summary>The first enabled, visible button under the root whose name begins "promote-".</summary>
    private Button? PromoteButton() =>
        Root?.Query<Button>().FirstOrDefault(b => b.Name is { Length: > 0 } name && name.StartsWith("promote-", StringComparison.Ordinal)
            && b.EnabledInHierarchy && TrainingVisible(b));

    private TrainingLesson? BoardTopicLesson()
    {
        var game = Game;
        // Comes before the guided check because ChooseLesson lets a protect lesson replace the
        // guided one. A protected unit that has fallen gives no note; the leader stands in only
        // when no such unit is found.
        if (game.CoachPending(CoachTopic.Protect) && ProtectedUnit() is { Alive: true } guarded)
        {
            var critical = game.Selected == guarded ? ui.BuiltContent?.Q<Label>(className: "core-mission-critical") : null;
            return ExtraCoachNote(CoachTopic.Protect, guarded.name + "은 반드시 살아남아야 하는 부대입니다.",
                CoachTopics.CoachExplanation(CoachTopic.Protect), critical ?? TrainingUnit(guarded));
        }
        if (game.GuidedTraining)
            return null;
        // The fire is looked up again because the topic can still be pending after the last one
        // has burnt out; the later topics then get their turn.
        if (game.CoachPending(CoachTopic.Fire) && game.State.fires.FirstOrDefault(f => f.remaining > 0) is { } fire)
        {
            return ExtraCoachNote(CoachTopic.Fire, "숲 화재 · 남은 " + fire.remaining + "턴을 확인해 주세요.",
                CoachTopics.CoachExplanation(CoachTopic.Fire), ui.BuiltContent?.Q<Button>("cell-" + fire.x + "-" + fire.y));
        }
        if (game.CoachPending(CoachTopic.Confusion) && FirstConfused() is { } confused)
        {
            return ExtraCoachNote(CoachTopic.Confusion, confused.name + "의 혼란 상태와 행동 제한을 확인해 주세요.",
                CoachTopics.CoachExplanation(CoachTopic.Confusion), TrainingUnit(confused));
        }
        // Only points the way: the topic ends with the note OverlayTopicLesson gives over the
        // condition dialog.
        if (game.CoachPending(CoachTopic.Mission))
        {
            return ExtraCoachPoint(CoachTopic.Mission, "open", "회색 임무 버튼도 눌러 조건을 확인할 수 있습니다.",
                "현재 부대의 병과·거리·행동 상태가 맞는지 확인해 주세요. 이동이나 임무를 대신 수행하지 않습니다.", ButtonNamed("command-mission"));
        }
        return null;
    }

    /// <summary>The stage's protected unit, else the first living player leader.</summary>
    private GameUnit? ProtectedUnit() =>
        Game.Unit(Game.Stage.protectedId) ?? Game.State.units.FirstOrDefault(u => u.team == 0 && u.leader && u.Alive);

    private TrainingLesson? PreparationTopicLesson()
    {
        var game = Game;
        if (game.GuidedTraining)
            return null;
        // Worked out before the inheritance test, so promotion is requested even on frames where
        // the heir's note is shown first.
        var eligible = EligibleCoachPromotion();
        if (eligible is not null)
            game.RequestCoach(CoachTopic.Promotion);
        if (game.CoachPending(CoachTopic.Inheritance)
            && game.State.units.FirstOrDefault(u => u.team == 0 && u.Alive && game.Has("coach:heir:" + u.id)) is { } heir)
        {
            return ExtraCoachNote(CoachTopic.Inheritance, heir.name + "에게 선대의 성장 기록이 이어졌습니다.",
                CoachTopics.CoachExplanation(CoachTopic.Inheritance), ButtonNamed("prepare-" + heir.id));
        }
        if (eligible is not null && game.CoachPending(CoachTopic.Promotion))
        {
            return ExtraCoachPoint(CoachTopic.Promotion, "officer", eligible.name + "의 승급 조건을 충족했습니다.",
                "장수의 장비 창에서 승급 전후 변화와 비용을 확인해 주세요. 승급 여부는 직접 결정합니다.", ButtonNamed("prepare-" + eligible.id));
        }
        return null;
    }

    /// <summary>The first living player officer who may be promoted now with the gold in hand.</summary>
    public GameUnit? EligibleCoachPromotion()
    {
        var gold = Game.State.gold;
        // Tier 0 at level 3 qualifies with 180 gold but not 179; tier 1 at level 5 fails whatever
        // the gold, and tier 2 matches neither case. The promotion note quotes the same figures in
        // its text, so change both together.
        return Game.State.units.FirstOrDefault(u => u.team == 0 && u.Alive && u.id != "migrant" && u.kind != UnitKind.Cart
            && ((u.promotionTier == 0 && u.level >= 3 && gold >= 180) || (u.promotionTier == 1 && u.level >= 6 && gold >= 360)));
    }

    /// <summary>The value label of the condition guide to point at: the first unmet (reddish) one, else the first.</summary>
    public Label? CoachMissionStatus()
    {
        if (Overlay is not { } overlay)
            return null;
        // The last label of a row is taken as its value; OfType drops the nulls left by rows
        // without labels.
        var values = overlay.Query(className: "mission-condition-row")
            .Select(row => row.Query<Label>().LastOrDefault())
            .OfType<Label>()
            .ToList();
        // Red 0.9 with green 0.5 counts as unmet, red 0.5 with green 0.45 does not, nor does a
        // label with no colour set. No rows gives null, and the mission note then points at the
        // dialog title.
        return values.FirstOrDefault(Unmet) ?? values.FirstOrDefault();
    }

    /// <summary>An unmet value is written in a colour whose red stands clearly above its green.</summary>
    private static bool Unmet(Label value) => value.Style.Color is { } colour && colour.R > colour.G + 0.1f;
}
