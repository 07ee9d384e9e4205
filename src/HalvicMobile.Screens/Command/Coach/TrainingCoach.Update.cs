using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    /// <summary>Dialog titles of the steps the guided lessons annotate.</summary>
    private static readonly string[] GuidedDialogs = ["이 위치로 이동할까요?", "공격을 확정할까요?", "턴을 종료할까요?", "격려"];

    private static readonly string[] GuidedOverlayClasses = ["tactic-picker-grid", "equipment-split", "dynasty-growth-grid"];

    private const string GrowthChoiceKey = "growth-choice";

    private string trainingKey = "";
    private GameState? trainingState;

    /// <summary>
    /// Each frame: picks the one lesson that applies (guided or topic) and shows it on the coach layer, or
    /// hides the layer while nothing applies or something else is busy.
    /// </summary>
    public void UpdateTrainingCoach()
    {
        if (ChooseLesson() is not { } lesson || !Show(lesson))
            HideTrainingCoach();
    }

    private TrainingLesson? ChooseLesson()
    {
        if (!ui.HasGame || Root is null || Overlay is null || Busy)
            return null;
        var game = Game;
        if (game.State.replay)
            return null;
        if (!ReferenceEquals(game.State, trainingState))
        {
            trainingState = game.State;
            trainingKey = "";
            trainingLastTarget = null;
        }
        var topic = CurrentExtraTrainingLesson();
        var guided = GuidedMode ? CurrentTrainingLesson() : null;
        var lesson = guided is null || topic?.key.StartsWith("extra:protect:", StringComparison.Ordinal) == true ? topic : guided;
        trainingExtraTopic = lesson?.Topic;
        return lesson;
    }

    private bool Busy =>
        ui.Field.movementBusy || ui.Camera.cameraBusy || ui.Engagement.adTransitionBusy || TrainingVisible(ui.RotationNotice);

    /// <summary>Guided training runs on the battle page before or during play, with nothing open it does not annotate.</summary>
    private bool GuidedMode
    {
        get
        {
            var game = Game;
            if (!game.GuidedTraining || ui.Current != "battle" || game.State.phase is not (GamePhase.Playing or GamePhase.Preparation))
                return false;
            if (!TrainingOverlayOpen)
                return true;
            var title = DialogTitle;
            return Overlay!.Q("post-move-actions") is not null
                || GuidedOverlayClasses.Any(OverlayHolds)
                || (title is not null && (GuidedDialogs.Contains(title, StringComparer.Ordinal) || title.Contains("나루 안전 확인", StringComparison.Ordinal)))
                || ButtonLabelled("계속") is not null || ButtonLabelled("전투 계속 →") is not null;
        }
    }

    /// <summary>
    /// A target is covered when the overlay is open and the target lies outside it, since the open overlay
    /// takes every touch; a pointer lesson is then not shown rather than pointing at what cannot be pressed.
    /// </summary>
    private bool Covered(Element target) =>
        TrainingOverlayOpen && !Overlay!.Contains(target) && !trainingLayer!.Contains(target);

    /// <summary>Shows the lesson; false when it cannot be shown now.</summary>
    private bool Show(TrainingLesson lesson)
    {
        var target = lesson.target;
        var note = lesson.acknowledged is not null;
        if (!note && (!TrainingVisible(target) || Covered(target!)))
            return false;
        if (note && target is not null && (!TrainingVisible(target) || Covered(target)))
            target = null;
        EnsureTrainingCoach();
        var root = Root!;
        var layer = trainingLayer!;
        layer.Style.Display = Display.Flex;
        layer.BringToFront();
        if (lesson.key != trainingKey)
        {
            trainingKey = lesson.key;
            trainingLastTarget = null;
        }
        if (target != trainingLastTarget)
        {
            trainingLastTarget = target;
            if (target is not null && lesson.key != GrowthChoiceKey)
                ScrollIntoView(target);
        }
        var (w, h) = (root.Layout.Width, root.Layout.Height);
        if (!(w >= 100 && h >= 100))
            return false;
        return Place(lesson, target, w, h);
    }

    /// <summary>Scrolls the enclosing list to a target that sticks out of it yet would fit inside.</summary>
    private static void ScrollIntoView(Element target)
    {
        for (var e = target.Parent; e is not null; e = e.Parent)
        {
            if (e is not ScrollView scroll)
                continue;
            var view = scroll.ContentViewport.WorldBound;
            var t = target.WorldBound;
            var sticksOut = t.Left < view.Left - 2 || t.Top < view.Top - 2 || t.Right > view.Right + 2 || t.Bottom > view.Bottom + 2;
            if (sticksOut && t.Width <= view.Width + 2 && t.Height <= view.Height + 2)
                scroll.ScrollTo(target);
            return;
        }
    }

    private bool Place(TrainingLesson lesson, Element? target, float w, float h)
    {
        var (l, r, t, b) = Insets();
        float a = Math.Max(1, w - l - r), v = Math.Max(1, h - t - b);
        var note = lesson.acknowledged is not null;
        var rect = CoachGeometry.TrainingTargetRect(target, Root!, new Rect(0, 0, w, h));
        if (!note && (rect.Width < 4 || rect.Height < 4))
            return false;
        Rect? framed = target is null ? null : rect;
        PlaceShades(framed, w, h);
        trainingFocus!.Style.Display = framed is null ? Display.None : Display.Flex;
        if (framed is { } f)
            PlaceTrainingRect(trainingFocus, f);
        var compact = lesson.key == GrowthChoiceKey;
        FillCard(lesson, compact);
        var cw = Math.Min(0.47f * a, 360);
        var ch = CardHeight(cw, note, v);
        Vector2 corner;
        if (compact)
        {
            (cw, ch) = (Math.Max(220, a - 168), 44);
            corner = new Vector2(l, t);
        }
        else
        {
            // The card never stands over the menu's way back to play.
            var resume = Overlay?.Q(className: "game-menu-resume");
            Rect? clear = resume is null ? null : CoachGeometry.TrainingTargetRect(resume, Root!, new Rect(0, 0, w, h));
            corner = CoachGeometry.CardPositionClear(framed, clear, cw, ch, l, t, a, v);
        }
        var card = new Rect(corner.X, corner.Y, cw, ch);
        PlaceTrainingRect(trainingCard!, card);
        PlaceSkip(framed, card, l, t, a, v);
        trainingArrow!.Style.Display = framed is null ? Display.None : Display.Flex;
        if (framed is { } arrowTarget)
        {
            var (from, to) = CoachGeometry.ArrowEnds(arrowTarget, card);
            trainingArrow.Point(from, to);
        }
        return true;
    }

    /// <summary>The overlay's safe paddings; 8 all round when any is not a plain number.</summary>
    private (float L, float R, float T, float B) Insets()
    {
        var c = Overlay!.Computed;
        Length[] paddings = [c.PaddingLeft, c.PaddingRight, c.PaddingTop, c.PaddingBottom];
        if (paddings.Any(p => p.Unit != LengthUnit.Pixel || !float.IsFinite(p.Value)))
            return (8, 8, 8, 8);
        return (paddings[0].Value, paddings[1].Value, paddings[2].Value, paddings[3].Value);
    }

    /// <summary>Four panes around the hole; without a target the hole closes at the centre and all is dimmed.</summary>
    private void PlaceShades(Rect? target, float w, float h)
    {
        var (top, bottom, left, right) = target is { } r ? (r.Top, r.Bottom, r.Left, r.Right) : (h / 2, h / 2, w / 2, w / 2);
        // Panes meeting on a fraction of a pixel both blend their edge there, which shows as a light seam.
        var ppu = trainingLayer?.Panel?.PixelsPerUnit ?? 1;
        float Snap(float v) => MathF.Round(v * ppu) / ppu;
        (top, bottom, left, right) = (Snap(top), Snap(bottom), Snap(left), Snap(right));
        PlaceTrainingRect(trainingShades[0]!, new Rect(0, 0, w, top));
        PlaceTrainingRect(trainingShades[1]!, new Rect(0, bottom, w, Math.Max(0, h - bottom)));
        PlaceTrainingRect(trainingShades[2]!, new Rect(0, top, left, Math.Max(0, bottom - top)));
        PlaceTrainingRect(trainingShades[3]!, new Rect(right, top, Math.Max(0, w - right), Math.Max(0, bottom - top)));
    }

    private void FillCard(TrainingLesson lesson, bool compact)
    {
        var game = Game;
        var stage = game.State.stage;
        trainingHeading!.Text = lesson.Topic is { } topic
            ? "처음 필요할 때 · " + CoachTopics.CoachTitle(topic)
            : stage + "장 · " + (stage switch { 1 => "집결 훈련", 2 => "나루 확보와 호송", _ => "출정 준비와 호위" });
        trainingSkip!.Text = lesson.IsTopic ? "이번 안내 건너뛰기" : "학습 건너뛰기";
        trainingCopy!.Text = lesson.title;
        trainingReason!.Text = lesson.reason;
        trainingCopy.Style.FontSize = compact ? 16 : 18;
        trainingHeading.Style.Display = compact ? Display.None : Display.Flex;
        trainingReason.Style.Display = compact ? Display.None : Display.Flex;
        var note = lesson.acknowledged is not null;
        trainingAccept!.Style.Display = note ? Display.Flex : Display.None;
        if (note)
            trainingAccept.Text = lesson.accept ?? "알겠습니다";
        trainingPendingAcknowledgement = lesson.acknowledged;
    }

    /// <summary>Tall enough for the copy and the reason at the card's width, within the usable height.</summary>
    private float CardHeight(float cw, bool note, float v)
    {
        var inner = Math.Max(1, cw - 24);
        var content = trainingCopy!.MeasureText(inner).Y + trainingReason!.MeasureText(inner).Y + 32 + (note ? 48 : 0);
        var minimum = note ? 116 : 90;
        return Math.Min(Math.Max(minimum, content), v - 64);
    }

    private void PlaceSkip(Rect? target, Rect card, float l, float t, float a, float v)
    {
        var skip = trainingSkip!;
        // Its width is the one line of its label plus padding and border, so near the right edge the
        // absolutely placed button is moved in rather than squeezed into a wrapped column.
        var sw = skip.MeasureText().X + 30;
        if (!(sw >= 1) || !float.IsFinite(sw))
            sw = 156;
        var at = CoachGeometry.SkipPosition(target, card, sw, l, t, a, v);
        var style = skip.Style;
        (style.Right, style.Left, style.Top, style.Width) = (Length.Auto, at.X, at.Y, sw);
    }
}
