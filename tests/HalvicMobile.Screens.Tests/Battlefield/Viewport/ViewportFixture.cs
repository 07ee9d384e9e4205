using System.Numerics;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Battlefield.Viewport;

/// <summary>A viewport of a given size at the panel's top-left, with its taps and camera reports written down.</summary>
internal sealed class ViewportFixture
{
    public ViewportFixture(int columns = 20, int rows = 10, float width = 800, float height = 400, bool attach = true)
    {
        Viewport = new BattleMapViewport(columns, rows, (x, y) => Cells.Add((x, y)));
        Viewport.Style.Position = Position.Absolute;
        (Viewport.Style.Left, Viewport.Style.Top, Viewport.Style.Width, Viewport.Style.Height) = (0, 0, width, height);
        Viewport.PointSelected = (x, y) => Points.Add(new Vector2(x, y));
        Viewport.CameraChanged = (zoom, centre) => Reports.Add((zoom, centre));
        if (attach)
            Attach();
    }

    public Panel Panel { get; } = new();

    public BattleMapViewport Viewport { get; }

    public List<Vector2> Points { get; } = [];

    public List<(int X, int Y)> Cells { get; } = [];

    public List<(float Zoom, Vector2 Centre)> Reports { get; } = [];

    public double Now { get; private set; }

    public void Attach()
    {
        Panel.Root.Add(Viewport);
        Frame();
    }

    /// <summary>One frame of the panel, a sixtieth of a second later.</summary>
    public void Frame(double seconds = 1.0 / 60)
    {
        Now += seconds * 1000;
        Panel.Update(Now);
    }

    public Rect Board => new(Viewport.Board.Layout.X, Viewport.Board.Layout.Y, Viewport.Board.Layout.Width, Viewport.Board.Layout.Height);

    public void Press(int id, Vector2 at, int button = 0)
    {
        Panel.PointerDown(id, at, button);
        Frame();
    }

    public void Move(int id, Vector2 at)
    {
        Panel.PointerMove(id, at);
        Frame();
    }

    public void Release(int id, Vector2 at)
    {
        Panel.PointerUp(id, at);
        Frame();
    }

    /// <summary>A press, moves through the points, and a release at the last one.</summary>
    public void Drag(int id, params Vector2[] path)
    {
        Press(id, path[0]);
        foreach (var point in path[1..])
            Move(id, point);
        Release(id, path[^1]);
    }
}
