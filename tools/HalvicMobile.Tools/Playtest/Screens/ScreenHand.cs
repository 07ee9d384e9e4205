using System.Numerics;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Tools.Playtest.Screens;

/// <summary>
/// A person's hand on the headless game: finds what is drawn, presses it where it is drawn, drags the map to
/// bring a cell into view, and waits for what plays to finish. Every press is a pointer event.
/// </summary>
/// <param name="paint">
/// Draws the frame as it stands, for a host that draws only when asked: the page after every press is drawn,
/// and every so many frames of a wait, so that what plays is drawn too.
/// </param>
internal sealed class ScreenHand(HeadlessHost headless, HalvicMobileUI ui, Action? paint = null)
{
    /// <summary>Frames of a wait between two drawn ones, when the host draws only when asked.</summary>
    private const int PaintEvery = 30;

    /// <summary>How long a command's playback, the enemy turn included, may take before it counts as hung.</summary>
    private const double PlaybackCeilingSeconds = 600;

    private const double WatchFrame = 0.1;

    private int frames;

    public HeadlessHost Headless { get; } = headless;

    public HalvicMobileUI Ui { get; } = ui;

    public Panel Panel => Headless.Panel;

    /// <summary>Where the hand is, for a fault's message.</summary>
    public Func<string> Where { get; set; } = () => "";

    /// <summary>The stage number for a fault's message.</summary>
    public int Stage => Ui.HasGame ? Ui.Game.State.stage : 0;

    /// <summary>The buttons a press can reach: an open dialog's only, since it shades the page under it.</summary>
    public IEnumerable<Button> Buttons() =>
        (Ui.OverlayOpen ? Ui.Overlay : Panel.Root).Query<Button>().Where(b => b.IsShownInHierarchy && b.EnabledInHierarchy);

    public Button? Button(string text) => Buttons().LastOrDefault(b => b.Text == text);

    public Element? Named(string name) => Panel.Root.Q(name) is { IsShownInHierarchy: true } element ? element : null;

    public bool Shows(string text) => Button(text) is not null;

    /// <summary>Presses the button of that text; false when none is shown.</summary>
    public bool Press(string text)
    {
        if (Button(text) is not { } button)
            return false;
        Tap(button);
        return true;
    }

    /// <summary>Presses the element of that name when it is shown and enabled.</summary>
    public bool PressNamed(string name)
    {
        if (Named(name) is not { } element || !element.EnabledInHierarchy)
            return false;
        Tap(element);
        return true;
    }

    public void Tap(Element element)
    {
        Headless.Step(0);
        Headless.Click(element.WorldBound.Center * Panel.PixelsPerUnit);
        Wait(0.1);
        paint?.Invoke();
    }

    /// <summary>
    /// Taps a board cell. A cell outside the view or under a panel is first dragged toward the middle of the
    /// map, and when the map will not move far enough, the wheel brings it closer.
    /// </summary>
    public bool TapCell(int x, int y)
    {
        for (var attempt = 0; attempt < 8; attempt++)
        {
            if (Cell(x, y) is not var (view, cell))
                return false;
            var bounds = view.WorldBound;
            if (Contains(bounds, cell) && !Covered(cell.Center))
            {
                Headless.Click(cell.Center * Panel.PixelsPerUnit);
                Wait(0.1);
                paint?.Invoke();
                return true;
            }
            if (attempt % 3 == 2)
                Headless.Host.Wheel(bounds.Center * Panel.PixelsPerUnit, new Vector2(0, -1));
            else
                Drag(bounds.Center, bounds.Center - (cell.Center - bounds.Center));
            Wait(0.2);
        }
        throw Fault($"cell {x},{y} cannot be brought into view");
    }

    /// <summary>
    /// The map and where the cell is drawn, once the camera has come to rest; null without a map or under a
    /// dialog. The cell is placed as the map places a tap: by the board's own transform and cell size.
    /// </summary>
    private (BattleMapViewport View, Rect Cell)? Cell(int x, int y)
    {
        var before = new Rect(float.NaN, 0, 0, 0);
        for (var frame = 0; frame < 100; frame++)
        {
            Headless.Step(0);
            var view = Panel.Root.Query<BattleMapViewport>().FirstOrDefault(v => v.IsShownInHierarchy);
            if (view is not { HasGeometry: true } || Ui.OverlayOpen || x < 0 || y < 0 || x >= Ui.Game.Width || y >= Ui.Game.Height)
                return null;
            var size = view.CellPixels;
            var cell = view.Board.LocalToWorld(new Rect(x * size, y * size, size, size));
            if (cell == before)
                return (view, cell);
            before = cell;
            Wait(0.1);
        }
        throw Fault("the camera never comes to rest");
    }

    /// <summary>Runs frames until nothing plays. A watcher's eye needs no more than ten frames a second.</summary>
    public void Settle()
    {
        Wait(0.1);
        for (var t = 0.0; t < PlaybackCeilingSeconds; t += 0.1)
        {
            if (!Ui.Field.movementBusy)
            {
                Wait(0.1);
                if (!Ui.Field.movementBusy)
                    return;
            }
            Wait(0.1);
        }
        throw Fault("the playback never finishes");
    }

    /// <summary>Lets time pass in frames of a tenth of a second.</summary>
    public void Wait(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += WatchFrame)
        {
            Headless.Step(WatchFrame);
            if (++frames % PaintEvery == 0)
                paint?.Invoke();
        }
    }

    public ScreenFault Fault(string problem) => new(Stage, Where(), problem);

    /// <summary>The message the game shows for a moment, such as why a tap was refused; empty when none shows.</summary>
    public string Toast() => Panel.Root.Q<Label>(className: "toast") is { IsShownInHierarchy: true } toast ? toast.Text : "";

    /// <summary>The texts of the buttons that are shown, for a dead end's message.</summary>
    public string ShownButtons() => string.Join(", ", Buttons().Select(b => "\"" + b.Text.Replace('\n', ' ') + "\"").Distinct().Take(16));

    private void Drag(Vector2 from, Vector2 to)
    {
        var scale = Panel.PixelsPerUnit;
        Headless.Host.PointerDown(0, from * scale);
        Headless.Step();
        for (var i = 1; i <= 6; i++)
        {
            Headless.Host.PointerMove(0, Vector2.Lerp(from, to, i / 6f) * scale);
            Headless.Step();
        }
        Headless.Host.PointerUp(0, to * scale);
        Headless.Run(0.3);
    }

    /// <summary>Something other than the map lies over the point: a panel, the command dock, a dialog.</summary>
    private bool Covered(Vector2 point) => Ui.OverlayOpen
        || Panel.Root.Query<Button>().Any(b => b.IsShownInHierarchy && Contains(b.WorldBound, point) && !b.Ancestors().Any(a => a is BattleMapViewport))
        || Panel.Root.Query(className: "play-actions").Any(e => e.IsShownInHierarchy && Contains(e.WorldBound, point));

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static bool Contains(Rect rect, Vector2 point) =>
        point.X >= rect.Left && point.X <= rect.Right && point.Y >= rect.Top && point.Y <= rect.Bottom;
}
