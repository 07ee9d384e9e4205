/*
 * Covers the gate on the map picture with an open passage and two doors, all cut from that same
 * picture. The constructor places the element in percent of its parent, stacks the passage under
 * the doors and sets them shut or open through Apply. When animating, a repeating timer feeds
 * Apply an eased progress until the doors are open, then pauses itself. The parent must show the
 * whole map over its full area for the percentages to meet the painted gate.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Platform.Ui.Scheduling;

namespace HalvicMobile.Battlefield.Props;

/// <summary>The gate stage's gate drawn open, cut from the map picture, its two doors swinging open over 1.25 s when it animates.</summary>
public sealed class StageSixOpenGate : Element
{
    public const float OpeningSeconds = 1.25f;
    private const float SwingDegrees = 82;

    /// <summary>The open passage and the two doors, in authored pixels of the 1536 x 1024 map, from the top.</summary>
    private static readonly Rect[] Pieces = [new(560, 430, 102, 79), new(716, 420, 51, 79), new(767, 420, 51, 79)];

    private readonly Sprite[] pieces;
    private readonly Image leftDoor;
    private readonly Image rightDoor;
    private readonly Func<double> now;
    private readonly ScheduledItem? timer;

    /// <param name="now">Unscaled time in seconds.</param>
    public StageSixOpenGate(Texture map, bool animate, Func<double> now)
    {
        this.now = now;
        Name = "chapter-six-open-gate";
        PickingMode = PickingMode.Ignore;
        Style.Overflow = Overflow.Hidden;
        Style.Position = Position.Absolute;
        // These percentages are the doors' joint rectangle on the authored map: 716 / 1536, 420 /
        // 1024, 102 / 1536 and 79 / 1024. A change to the door pieces must be carried over here.
        Style.Left = Length.Percent(46.614586f);
        Style.Top = Length.Percent(41.015625f);
        Style.Width = Length.Percent(6.640625f);
        Style.Height = Length.Percent(7.7148438f);
        // Pieces are scaled to the real texture size and flipped, because sprite rectangles count
        // from the bottom: on a map 1024 high, a door at 420 with height 79 starts at 1024 - 499 =
        // 525.
        pieces = [.. Pieces.Select((r, i) => new Sprite(map,
            new Rect(r.X * map.Width / 1536, map.Height - ((r.Y + r.Height) * map.Height / 1024), r.Width * map.Width / 1536, r.Height * map.Height / 1024),
            new Vector2(0.5f, 0.5f), "chapter-six-gate-" + i))];
        // The passage is added before the doors so that they paint over it.
        var passage = Piece(pieces[0]);
        (passage.Style.Left, passage.Style.Right) = (0, 0);
        (leftDoor, rightDoor) = (Piece(pieces[1]), Piece(pieces[2]));
        // Each door is held at its outer side only, so narrowing it pulls its inner edge away from
        // the middle as if hinged.
        leftDoor.Style.Left = 0;
        rightDoor.Style.Right = 0;
        // The opening is timed from construction, not from the first tick.
        var start = now();
        Apply(animate ? 0 : 1);
        if (animate)
        {
            timer = Schedule.Execute(() =>
            {
                // The times are subtracted as doubles before the cast, which keeps small steps
                // exact even when the clock is large. Clamping makes the last tick apply exactly 1
                // before the timer pauses; halfway, at 0.625 s, the eased progress is 0.5.
                var t = Math.Clamp((float)(this.now() - start) / OpeningSeconds, 0, 1);
                Apply(t * t * (3 - (2 * t)));
                if (t >= 1)
                    timer?.Pause();
            }).Every(16);
        }
        RegisterCallback<DetachFromPanelEvent>(_ => timer?.Pause());
    }

    public Image LeftDoor => leftDoor;

    public Image RightDoor => rightDoor;

    /// <summary>Swings both doors to an opening from 0 (shut) to 1 (open): narrower, raised and darker as they turn.</summary>
    public void Apply(float progress)
    {
        // At progress 1 the angle is 82 degrees, so each door shrinks from 50% to about 7% of the
        // width. Top and bottom shift by the same 11.9%, which raises the door without changing
        // its height.
        var angle = SwingDegrees * progress * MathF.PI / 180;
        var q = Math.Clamp(0.45f * progress, 0, 1);
        // Blue falls most and red least: a fully open door has q = 0.45 and a tint of about (0.89,
        // 0.87, 0.82).
        var tint = new Color(1 - (0.24f * q), 1 - (0.3f * q), 1 - (0.4f * q));
        foreach (var door in new[] { leftDoor, rightDoor })
        {
            door.Style.Width = Length.Percent(50 * MathF.Cos(angle));
            door.Style.Top = Length.Percent(-12 * MathF.Sin(angle));
            door.Style.Bottom = Length.Percent(12 * MathF.Sin(angle));
            door.Tint = tint;
        }
    }

    private Image Piece(Sprite sprite)
    {
        var image = new Image { Sprite = sprite, ScaleMode = ScaleMode.Stretch, PickingMode = PickingMode.Ignore };
        image.Style.Position = Position.Absolute;
        (image.Style.Top, image.Style.Bottom) = (0, 0);
        Add(image);
        return image;
    }
}
