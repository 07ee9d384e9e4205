using System.Numerics;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Battlefield.Minimap;

/// <summary>
/// The whole battle map at a glance: the map picture, zone, bases, nodes, goal, every living unit (allies
/// still to act pulse), and the part the board viewport shows. A press or drag on it moves the camera there.
/// </summary>
public sealed partial class HalvicMiniMap : Element
{
    public const string ClassName = "battle-minimap";

    /// <summary>The ink layer is checked this often, so pulses run and marching figures move on it.</summary>
    private const long RepaintMs = 50;

    /// <summary>Margin kept on the tighter side, in pixels.</summary>
    private const float Margin = 4;

    private readonly HalvicGame game;
    private readonly BattleMapViewport viewport;
    private readonly Image terrain;
    private readonly Element ink;
    private readonly Func<double> now;
    private readonly double pulseRestsAt;
    private int pointer = -1;

    /// <param name="artwork">The terrain pieces the map picture's overlays are cut from.</param>
    /// <param name="now">Unscaled time in seconds, for the pulse of allies still to act.</param>
    public HalvicMiniMap(HalvicGame game, BattleMapViewport viewport, Texture? mapTexture, TerrainArtwork artwork, Func<double> now)
    {
        this.game = game;
        this.viewport = viewport;
        this.now = now;
        // The pulse comes to rest on a peak, so it stops at the light it held a moment before.
        pulseRestsAt = Math.Ceiling(now() + PulseSeconds - 0.25) + 0.25;
        Name = ClassName;
        AddClass(ClassName);
        terrain = new Image { Texture = mapTexture, ScaleMode = ScaleMode.Stretch, PickingMode = PickingMode.Ignore };
        terrain.Style.Position = Position.Absolute;
        HalvicMapArtifactRepair.Attach(terrain, artwork.Resources);
        GridStoneRampart.Attach(terrain, game, artwork);
        Add(terrain);
        ink = new Element { PickingMode = PickingMode.Ignore };
        ink.Style.Position = Position.Absolute;
        (ink.Style.Left, ink.Style.Top, ink.Style.Right, ink.Style.Bottom) = (0, 0, 0, 0);
        ink.GenerateVisualContent += Draw;
        Add(ink);
        RegisterCallback<GeometryChangedEvent>(_ => PlaceTerrain());
        Schedule.Execute(RepaintIfChanged).Every(RepaintMs);
        RegisterCallback<PointerDownEvent>(OnDown);
        RegisterCallback<PointerMoveEvent>(OnMove);
        RegisterCallback<PointerUpEvent>(OnUp);
        RegisterCallback<PointerCancelEvent>(OnCancel);
        RegisterCallback<PointerCaptureOutEvent>(evt =>
        {
            if (evt.PointerId == pointer)
                pointer = -1;
        });
    }

    /// <summary>
    /// Where the map is drawn inside the element's content box: aspect kept, centred, 4 px margin on the tighter
    /// side. It is measured from inside the border, where the picture and the ink layer are placed.
    /// </summary>
    public Rect MapRect
    {
        get
        {
            var c = Computed;
            float padLeft = c.PaddingLeft.Resolve(Layout.Width), padTop = c.PaddingTop.Resolve(Layout.Width);
            float w = Layout.Width - c.BorderLeftWidth - c.BorderRightWidth - padLeft - c.PaddingRight.Resolve(Layout.Width);
            float h = Layout.Height - c.BorderTopWidth - c.BorderBottomWidth - padTop - c.PaddingBottom.Resolve(Layout.Width);
            if (!float.IsFinite(w) || !float.IsFinite(h) || w <= 0 || h <= 0)
                return new Rect(0, 0, 0, 0);
            var s = Math.Min((w - (2 * Margin)) / game.Width, (h - (2 * Margin)) / game.Height);
            float width = s * game.Width, height = s * game.Height;
            return new Rect(padLeft + ((w - width) / 2), padTop + ((h - height) / 2), width, height);
        }
    }

    /// <summary>The centre of a (possibly fractional) cell inside the map rectangle.</summary>
    public Vector2 MapPoint(float x, float y)
    {
        var r = MapRect;
        return new Vector2(r.X + (r.Width * (x + 0.5f) / game.Width), r.Y + (r.Height * (y + 0.5f) / game.Height));
    }

    /// <summary>True for a living, deployed ally that has not acted while the battle is played.</summary>
    public bool NeedsAction(GameUnit? unit) =>
        unit is not null && game.State.phase == GamePhase.Playing && unit.team == 0 && unit.hp > 0 && unit.deployed && !unit.acted;

    /// <summary>A 1 Hz wave between 0 and 1.</summary>
    public static float ActionPulse(double time) => 0.5f + (0.5f * MathF.Sin(2 * MathF.PI * (float)time));

    /// <summary>Centres the board camera on the map point under a panel position; ignored outside the map or during a tour.</summary>
    public void Pan(Vector2 position)
    {
        if (!viewport.InputEnabled)
            return;
        var local = WorldToLocal(position) - new Vector2(Computed.BorderLeftWidth, Computed.BorderTopWidth);
        var r = MapRect;
        if (r.Width <= 0 || r.Height <= 0 || !r.Contains(local))
            return;
        viewport.SetCamera(viewport.Zoom, new Vector2((local.X - r.X) / r.Width, (local.Y - r.Y) / r.Height));
    }

    private void PlaceTerrain()
    {
        var r = MapRect;
        (terrain.Style.Left, terrain.Style.Top, terrain.Style.Width, terrain.Style.Height) = (r.X, r.Y, r.Width, r.Height);
        ink.MarkDirtyRepaint();
    }

    private void OnDown(PointerDownEvent evt)
    {
        if (pointer != -1 || evt.Button != 0)
            return;
        pointer = evt.PointerId;
        CapturePointer(pointer);
        Pan(evt.Position);
        evt.StopPropagation();
    }

    private void OnMove(PointerMoveEvent evt)
    {
        if (evt.PointerId != pointer)
            return;
        Pan(evt.Position);
        evt.StopPropagation();
    }

    private void OnUp(PointerUpEvent evt)
    {
        if (evt.PointerId != pointer)
            return;
        Pan(evt.Position);
        ReleasePointer(pointer);
        pointer = -1;
        evt.StopPropagation();
    }

    private void OnCancel(PointerCancelEvent evt)
    {
        if (evt.PointerId != pointer)
            return;
        ReleasePointer(pointer);
        pointer = -1;
    }
}
