using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Battlefield.Viewport;

/// <summary>
/// Shows the battle board through a camera. It only sizes and moves its one child, the board, on which
/// everything is placed in percent; it is the board's only input surface, turning touches and the mouse into
/// pan, pinch and wheel zoom, and a tap into a fractional cell point. Zoom 1 means the board just covers the
/// view; the camera centre is in normalised board coordinates, (0, 0) top-left to (1, 1) bottom-right.
/// </summary>
public sealed partial class BattleMapViewport : Element
{
    public const float MaximumZoom = 3;

    /// <summary>The zoom the player can always reach, of the covering zoom; less only when the whole board needs it.</summary>
    public const float OutwardZoom = 0.45f;

    /// <summary>Framing operations never show a cell larger than this, in pixels.</summary>
    public const float FocusCellPixels = 40;

    /// <summary>The cell size the board shows at before its first layout.</summary>
    private const float UnlaidCellPixels = 32;

    private readonly int columns;
    private readonly int rows;
    private readonly Action<int, int>? select;
    private bool inputEnabled = true;
    private float zoom = 1;
    private float cell;
    private Vector2 center = new(0.5f, 0.5f);

    /// <param name="width">Board columns; at least 1 is used.</param>
    /// <param name="height">Board rows; at least 1 is used.</param>
    /// <param name="select">The cell a tap lands on, when <see cref="PointSelected"/> is not bound.</param>
    public BattleMapViewport(int width, int height, Action<int, int>? select)
    {
        columns = Math.Max(1, width);
        rows = Math.Max(1, height);
        this.select = select;
        AddClass("fine-viewport");
        Style.FlexBasis = 0;
        Board = new Element { PickingMode = PickingMode.Ignore };
        Board.Style.Position = Position.Absolute;
        (Board.Style.Left, Board.Style.Top) = (0, 0);
        (Board.Style.Width, Board.Style.Height) = (columns * UnlaidCellPixels, rows * UnlaidCellPixels);
        Add(Board);
        RegisterCallback<GeometryChangedEvent>(_ => LayoutBoard());
        RegisterCallback<DetachFromPanelEvent>(_ => ResetInputGestures());
        RegisterInput();
    }

    /// <summary>The board everything on the battle map is placed on, in percent of its size.</summary>
    public Element Board { get; }

    /// <summary>Raised after every camera change with the final zoom and centre.</summary>
    public Action<float, Vector2>? CameraChanged { get; set; }

    /// <summary>Raised by a tap inside the grid with the fractional cell point.</summary>
    public Action<float, float>? PointSelected { get; set; }

    /// <summary>Raised first on every press on the viewport, even while input is off.</summary>
    public Action? InteractionRequested { get; set; }

    /// <summary>Gestures and taps are taken; switching off forgets every touch.</summary>
    public bool InputEnabled
    {
        get => inputEnabled;
        set
        {
            inputEnabled = value;
            if (!value)
                ResetInputGestures();
        }
    }

    public float Zoom => zoom;

    public Vector2 Center => center;

    /// <summary>The size of a cell in pixels at the last layout; 0 before it.</summary>
    public float CellPixels => cell;

    /// <summary>True when attached and the content box is finite and larger than 1 px both ways.</summary>
    public bool HasGeometry
    {
        get
        {
            var (w, h) = ContentSize;
            return Panel is not null && Finite(w) && Finite(h) && w > 1 && h > 1;
        }
    }

    /// <summary>The zoom at which the whole board is seen; 0.45 without geometry.</summary>
    public float FittedZoom
    {
        get
        {
            if (!HasGeometry)
                return OutwardZoom;
            var (w, h) = ContentSize;
            float a = w / columns, b = h / rows;
            return Math.Min(a, b) / Math.Max(a, b);
        }
    }

    public float MinimumZoom => Math.Max(0.02f, Math.Min(FittedZoom, OutwardZoom));

    /// <summary>The part of the board in view, in normalised board coordinates; the whole board without geometry.</summary>
    public Rect VisibleRegion
    {
        get
        {
            if (!HasGeometry || !Finite(cell) || cell <= 0)
                return new Rect(0, 0, 1, 1);
            var (w, h) = ContentSize;
            float halfX = w / (2 * cell * columns), halfY = h / (2 * cell * rows);
            return Rect.FromEdges(Math.Max(0, center.X - halfX), Math.Max(0, center.Y - halfY), Math.Min(1, center.X + halfX), Math.Min(1, center.Y + halfY));
        }
    }

    public static bool Finite(float value) => float.IsFinite(value);

    /// <summary>The one place the camera changes: clamps, lays the board out and reports the result.</summary>
    public void SetCamera(float value, Vector2 position)
    {
        zoom = Finite(value) ? Math.Clamp(value, MinimumZoom, MaximumZoom) : 1;
        center = new Vector2(Finite(position.X) ? Math.Clamp(position.X, 0, 1) : 0.5f, Finite(position.Y) ? Math.Clamp(position.Y, 0, 1) : 0.5f);
        LayoutBoard();
        CameraChanged?.Invoke(zoom, center);
    }

    /// <summary>Centres on a normalised point, zooming in until a cell is at least 40 px; a closer zoom is kept.</summary>
    public void FocusUnit(Vector2 position)
    {
        if (!HasGeometry)
            return;
        SetCamera(Math.Max(zoom, FocusCellPixels / CoveringCell), position);
    }

    /// <summary>Frames a rectangle of cells, at no more than 40 px a cell.</summary>
    public void FocusRegion(Rect region)
    {
        if (!HasGeometry)
            return;
        var (w, h) = ContentSize;
        var fit = Math.Min(FocusCellPixels, Math.Min(w / Math.Max(1, region.Width), h / Math.Max(1, region.Height)));
        SetCamera(fit / CoveringCell, new Vector2((region.X + (region.Width * 0.5f)) / columns, (region.Y + (region.Height * 0.5f)) / rows));
    }

    /// <summary>Frames two units' cells with room around them: 0.9 cell beside, 1.4 above, 0.5 below.</summary>
    public void FocusEngagement(Vector2 attacker, Vector2 defender)
    {
        float left = Math.Min(attacker.X, defender.X) - 0.9f, top = Math.Min(attacker.Y, defender.Y) - 1.4f;
        float right = Math.Max(attacker.X, defender.X) + 1.9f, bottom = Math.Max(attacker.Y, defender.Y) + 1.5f;
        FocusRegion(Rect.FromEdges(left, top, right, bottom));
    }

    /// <summary>The content box: the layout box without border and padding.</summary>
    private (float Width, float Height) ContentSize
    {
        get
        {
            var s = Computed;
            var width = Layout.Width - s.BorderLeftWidth - s.BorderRightWidth - s.PaddingLeft.Resolve(Layout.Width) - s.PaddingRight.Resolve(Layout.Width);
            var height = Layout.Height - s.BorderTopWidth - s.BorderBottomWidth - s.PaddingTop.Resolve(Layout.Width) - s.PaddingBottom.Resolve(Layout.Width);
            return (width, height);
        }
    }

    /// <summary>The cell size at zoom 1, when the board just covers the view.</summary>
    private float CoveringCell
    {
        get
        {
            var (w, h) = ContentSize;
            return Math.Max(w / columns, h / rows);
        }
    }

    /// <summary>Sizes and places the board for the zoom and centre, centring each axis the board does not fill.</summary>
    private void LayoutBoard()
    {
        if (!HasGeometry)
            return;
        if (!Finite(zoom))
            zoom = 1;
        var wanted = Finite(center.X) && Finite(center.Y) ? center : new Vector2(0.5f, 0.5f);
        var (w, h) = ContentSize;
        cell = zoom * CoveringCell;
        float boardWidth = cell * columns, boardHeight = cell * rows;
        center = new Vector2(ClampAxis(wanted.X, w, boardWidth), ClampAxis(wanted.Y, h, boardHeight));
        Board.Style.Width = boardWidth;
        Board.Style.Height = boardHeight;
        Board.Style.Left = (w / 2) - (boardWidth * center.X);
        Board.Style.Top = (h / 2) - (boardHeight * center.Y);
    }

    private static float ClampAxis(float value, float view, float board)
    {
        if (view >= board)
            return 0.5f;
        var margin = view / (2 * board);
        return Math.Clamp(value, margin, 1 - margin);
    }
}
