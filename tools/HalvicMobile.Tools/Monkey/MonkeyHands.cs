/*
 * Draws weighted random inputs against the live screen and plays them through the headless host.
 * Next only reads the screen and the generator, returning a record in window pixels; Play carries
 * such a record out, including those WayOut builds itself. Element bounds are in panel units, so
 * Pixels and ScreenRect convert between the two with PixelsPerUnit. What is chosen depends on both
 * the random draws and the controls now shown, so repeating an episode needs the same seed and the
 * same inputs played before.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tools.Monkey;

/// <summary>Picks the next input from the screen as it stands, and plays it into the headless game.</summary>
public sealed class MonkeyHands(MonkeyDriver d, MonkeyRandom random)
{
    /// <summary>Time for an input's answer to show before the next one.</summary>
    private const double Settle = 0.15;

    /// <summary>
    /// Pointer moves between press and release, each followed by its own step of the game.
    /// </summary>
    private const int DragMoves = 6;

    /// <summary>Chances in a hundred, in the order of <see cref="MonkeyAction"/>'s first eight members.</summary>
    private static readonly int[] Weights = [40, 15, 12, 8, 9, 3, 10, 3];

    public MonkeyInput Next()
    {
        var roll = random.Next(100);
        var action = MonkeyAction.Control;
        // Walks the weights, subtracting each one passed. A roll of 60 becomes 20 after Control
        // and 5 after Point, which is below 12, so it gives Drag. The weights add up to 100, so
        // every roll from 0 to 99 lands on an entry.
        for (var i = 0; i < Weights.Length; i++)
        {
            if (roll < Weights[i])
            {
                action = (MonkeyAction)i;
                break;
            }
            roll -= Weights[i];
        }
        return action switch
        {
            MonkeyAction.Control => ControlClick() ?? PointClick(),
            MonkeyAction.Point => PointClick(),
            MonkeyAction.Drag => Drag(),
            MonkeyAction.Wheel => new(MonkeyAction.Wheel, RandomPoint(), default, (random.Next(2) == 0 ? -1 : 1) * (1 + random.Next(5)), ""),
            MonkeyAction.Escape => new(MonkeyAction.Escape, default, default, 0, ""),
            MonkeyAction.Resize => Resize(),
            MonkeyAction.Wait => new(MonkeyAction.Wait, default, default, random.Next(10) == 0 ? 2 + (3 * random.Fraction()) : 0.1f + random.Fraction(), ""),
            _ => new(MonkeyAction.Pause, default, default, 0.5f + (10 * random.Fraction()), ""),
        };
    }

    public void Play(MonkeyInput input)
    {
        var headless = d.Headless;
        var host = headless.Host;
        switch (input.Action)
        {
            case MonkeyAction.Control or MonkeyAction.Point:
                headless.Click(input.From);
                break;
            case MonkeyAction.Drag:
                host.PointerDown(0, input.From);
                headless.Step();
                for (var i = 1; i <= DragMoves; i++)
                {
                    // Fractions run from 1/6 to 6/6, so the last move already reaches the end
                    // point before the release there.
                    host.PointerMove(0, Vector2.Lerp(input.From, input.To, (float)i / DragMoves), 0);
                    headless.Step();
                }
                host.PointerUp(0, input.To);
                headless.Step();
                break;
            case MonkeyAction.Wheel:
                host.Wheel(input.From, new Vector2(0, input.Amount));
                headless.Step();
                break;
            case MonkeyAction.Escape:
                headless.PressKey(Platform.Ui.Events.Key.Escape);
                break;
            case MonkeyAction.Resize:
                headless.Resize((int)input.To.X, (int)input.To.Y);
                break;
            case MonkeyAction.Wait:
                headless.Run(input.Amount);
                // Returns early because the wait has run its own frames; the other actions go on
                // to the settling time below.
                return;
            case MonkeyAction.Pause:
                // A game in the background runs no frames; its clock goes on.
                host.Pause(true);
                host.Focus(false);
                // Moves the clock without running a frame, so the time away is first met by the
                // frames of the settling run, after focus and pause are restored in reverse order.
                headless.Clock.Advance(input.Amount);
                host.Focus(true);
                host.Pause(false);
                break;
        }
        headless.Run(Settle);
    }

    /// <summary>The buttons a player could press now, in tree order: shown, enabled, and not covered where their centre is.</summary>
    public List<Button> ShownButtons()
    {
        var panel = d.Headless.Panel;
        var screen = ScreenRect();
        // Bounds, screen and pick all use panel units here. WayOut takes the last button with a
        // matching caption, so it relies on the tree order.
        return panel.Root.Query<Button>()
            .Where(b => b.IsShownInHierarchy && b.EnabledInHierarchy && b.WorldBound.IsKnown && b.WorldBound.Width > 0
                && b.WorldBound.Overlaps(screen) && b.Contains(panel.Pick(b.WorldBound.Center)))
            .ToList();
    }

    public Vector2 Pixels(Element element) => element.WorldBound.Center * d.Headless.Panel.PixelsPerUnit;

    /// <summary>
    /// Null when no button can be pressed, which makes Next click a random point instead.
    /// </summary>
    private MonkeyInput? ControlClick()
    {
        var buttons = ShownButtons();
        if (buttons.Count == 0)
            return null;
        var button = random.Pick(buttons);
        return new(MonkeyAction.Control, Pixels(button), default, 0, Label(button));
    }

    private MonkeyInput PointClick() => new(MonkeyAction.Point, RandomPoint(), default, 0, "");

    /// <summary>Half the drags start on a slider or scroll list when one is shown, the rest anywhere (the board's camera).</summary>
    private MonkeyInput Drag()
    {
        var screen = ScreenRect();
        var handles = d.Headless.Panel.Root.Query<Element>()
            .Where(e => e is BaseSlider<float> or BaseSlider<int> or ScrollView && e.IsShownInHierarchy && e.WorldBound.IsKnown
                && e.WorldBound.Overlaps(screen))
            .ToList();
        // The coin is drawn only when a handle is shown, so the number of draws depends on the
        // screen.
        if (handles.Count > 0 && random.Next(2) == 0)
        {
            var handle = random.Pick(handles);
            var from = Pixels(handle);
            var reach = handle.WorldBound.Size * d.Headless.Panel.PixelsPerUnit;
            // Ends at most half the handle's size from its centre: 200 pixels wide around x = 300
            // gives an end from 200 to just under 400.
            var to = from + new Vector2((random.Fraction() - 0.5f) * reach.X, (random.Fraction() - 0.5f) * reach.Y);
            return new(MonkeyAction.Drag, from, to, 0, handle.Name.Length > 0 ? handle.Name : handle.GetType().Name);
        }
        return new(MonkeyAction.Drag, RandomPoint(), RandomPoint(), 0, "");
    }

    private MonkeyInput Resize()
    {
        var (width, height) = random.Pick(d.Layout.Sizes);
        return new(MonkeyAction.Resize, default, new Vector2(width, height), 0, "");
    }

    /// <summary>
    /// Fraction stays below 1, so flooring gives whole pixels inside the window: 0 to 1279 for a
    /// width of 1280.
    /// </summary>
    private Vector2 RandomPoint() =>
        new(MathF.Floor(random.Fraction() * d.Headless.PixelWidth), MathF.Floor(random.Fraction() * d.Headless.PixelHeight));

    /// <summary>
    /// The window in panel units: 1280 pixels at 2 pixels per unit are 640 units.
    /// </summary>
    private Rect ScreenRect()
    {
        var scale = d.Headless.Panel.PixelsPerUnit;
        return new Rect(0, 0, d.Headless.PixelWidth / scale, d.Headless.PixelHeight / scale);
    }

    /// <summary>
    /// Line breaks become spaces so that the input stays on one line in a fault's history.
    /// </summary>
    private static string Label(Button button) =>
        string.IsNullOrWhiteSpace(button.Text) ? (button.Name.Length > 0 ? button.Name : "(unnamed)") : button.Text.ReplaceLineEndings(" ");
}
