/*
 * Paints the minimap's ink layer over the terrain picture. Draw runs when the ink element
 * generates its content and goes from back to front: zone, bases, nodes and goal, units, then the
 * camera frame. Cell coordinates pass through MapPoint, so the marks follow the map rectangle as
 * the layout changes, while marker sizes are mostly fixed in pixels. Square and the node diamonds
 * share one corner buffer, which must be filled and painted before the next shape overwrites it.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Minimap;

public sealed partial class HalvicMiniMap
{
    private static readonly Color Gold = new(1, 0.88f, 0.12f);
    private static readonly Color InkBrown = new(0.22f, 0.16f, 0.1f);
    private static readonly Color PulseLight = new(1, 1, 0.72f);

    // Reused for every polygon, so a repaint allocates next to nothing.
    private readonly Vector2[] corners = new Vector2[4];

    /// <summary>A closed path through the points, filled (non-zero) and then stroked.</summary>
    public static void Polygon(Painter2D painter, ReadOnlySpan<Vector2> points, Color fill, Color border, float width)
    {
        // At least one point is needed, since the first is read unconditionally. The fill comes
        // before the stroke, so the border's inner half stays visible over it.
        painter.BeginPath();
        painter.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
            painter.LineTo(points[i]);
        painter.ClosePath();
        painter.FillColor = fill;
        painter.Fill(FillRule.NonZero);
        painter.StrokeColor = border;
        painter.LineWidth = width;
        painter.Stroke();
    }

    /// <summary>A rectangle as a polygon from its top-left corner clockwise.</summary>
    public void Square(Painter2D painter, Rect r, Color fill, Color border, float width)
    {
        (corners[0], corners[1], corners[2], corners[3]) = (new(r.Left, r.Top), new(r.Right, r.Top), new(r.Right, r.Bottom), new(r.Left, r.Bottom));
        Polygon(painter, corners, fill, border, width);
    }

    /// <summary>
    /// State drawn here that can change also belongs in PictureKey; otherwise the periodic check
    /// sees no difference and keeps the old picture once the pulse rests.
    /// </summary>
    private void Draw(MeshGenerationContext context)
    {
        var map = MapRect;
        // MapRect is empty until the layout has a usable size, and nothing is drawn then.
        if (map.Width <= 0 || map.Height <= 0)
            return;
        var painter = context.Painter2D;
        float cw = map.Width / game.Width, ch = map.Height / game.Height;
        DrawZone(painter, cw, ch);
        DrawBases(painter);
        DrawNodesAndGoal(painter);
        DrawUnits(painter, cw);
        var view = viewport.VisibleRegion;
        var frame = new Rect(map.X + (map.Width * view.X), map.Y + (map.Height * view.Y), map.Width * view.Width, map.Height * view.Height);
        // The wide dark stroke goes first and the 1.5 px light one on top, leaving a dark rim of
        // 0.75 px on both sides that shows on any terrain.
        Square(painter, frame, new Color(1, 1, 0.9f, 0.08f), new Color(0.18f, 0.12f, 0.06f), 3);
        Square(painter, frame, Color.Clear, new Color(1, 0.97f, 0.73f), 1.5f);
    }

    private void DrawZone(Painter2D painter, float cw, float ch)
    {
        if (!game.IsZoneDefense || game.Stage.defenseZone is not { } zone)
            return;
        // MapPoint gives cell centres, so the box is widened by half a cell on each side. With 10
        // px cells, x = 2 and width = 3 give centres at 25 and 45 and a box from 20 to 50.
        var p = MapPoint(zone.x, zone.y);
        var q = MapPoint(zone.x + zone.width - 1, zone.y + zone.height - 1);
        Square(painter, new Rect(p.X - (cw / 2), p.Y - (ch / 2), q.X - p.X + cw, q.Y - p.Y + ch), new Color(1, 0.86f, 0.18f, 0.28f), Gold, 1.5f);
    }

    private void DrawBases(Painter2D painter)
    {
        for (var y = 0; y < game.Height; y++)
        {
            for (var x = 0; x < game.Width; x++)
            {
                if (game.Terrain(x, y) == TerrainLetter.SupplyBase)
                    Square(painter, Centred(MapPoint(x, y), 2.5f), Gold, InkBrown, 1);
            }
        }
    }

    private void DrawNodesAndGoal(Painter2D painter)
    {
        foreach (var node in game.Stage.nodes ?? [])
        {
            var c = MapPoint(node.x, node.y);
            (corners[0], corners[1], corners[2], corners[3]) = (c + new Vector2(0, -3.5f), c + new Vector2(3.5f, 0), c + new Vector2(0, 3.5f), c + new Vector2(-3.5f, 0));
            // A node for which game.Has answers true is faded to 0.45 instead of being removed.
            Polygon(painter, corners, Gold.WithAlpha(game.Has(node.id ?? "") ? 0.45f : 1), InkBrown, 1);
        }
        if (game.Stage.goal is BattleGoal.Rally or BattleGoal.Escort or BattleGoal.GateGoal or BattleGoal.Recon)
            Square(painter, Centred(MapPoint(game.Stage.goalX, game.Stage.goalY), 3), Gold, InkBrown, 1);
    }

    private void DrawUnits(Painter2D painter, float cw)
    {
        // Follows the cell width within limits: an 8 px cell gives 3.04, a 4 px cell stays at 2
        // and a 12 px cell at 3.5.
        var half = Math.Clamp(cw * 0.38f, 2, 3.5f);
        var pulse = PulseAt(now());
        foreach (var unit in game.State.units)
        {
            if (unit.hp <= 0 || !unit.deployed)
                continue;
            // A Vector2 on the unit's board element overrides its cell, so a marching unit moves
            // smoothly; PictureKey reads the position the same way.
            var at = viewport.Board.Q("character-" + unit.id)?.UserData is Vector2 walking ? walking : new Vector2(unit.x, unit.y);
            var c = MapPoint(at.X, at.Y);
            var fill = SideColours.Of(unit.team);
            if (NeedsAction(unit) && viewport.InputEnabled)
            {
                // Drawn before the unit's square; from pulse 0 to 1 the radius grows from half + 1
                // to half + 3.
                Ring(painter, c, half + 1 + (2 * pulse), new Color(1, 0.93f, 0.3f, 0.3f + (0.7f * pulse)), 1.5f + pulse);
                fill = Color.Lerp(fill, PulseLight, Math.Clamp(0.85f * pulse, 0, 1)) with { A = 1 };
            }
            Square(painter, Centred(c, half), fill, InkBrown, 1.2f);
            if (unit.id == game.State.selected)
                Ring(painter, c, half + 2, new Color(1, 0.96f, 0.57f), 1.5f);
            // One pixel wider than the selection ring, so both can show on the same unit.
            if (unit.team == 1 && unit.id == game.Stage.targetId)
                Ring(painter, c, half + 3, Gold, 2);
        }
    }

    private static Rect Centred(Vector2 centre, float half) => new(centre.X - half, centre.Y - half, 2 * half, 2 * half);

    /// <summary>A stroked circle: an ink ring without brush wobble.</summary>
    private static void Ring(Painter2D painter, Vector2 centre, float radius, Color color, float width)
    {
        painter.BeginPath();
        painter.Arc(centre, radius, 0, 360);
        painter.ClosePath();
        painter.StrokeColor = color;
        painter.LineWidth = width;
        painter.Stroke();
    }
}
