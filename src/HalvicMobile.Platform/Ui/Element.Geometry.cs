using System.Numerics;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>
    /// Maps the element's own coordinates (origin at its border box's top-left) to its parent's: its layout
    /// position, then its translate, rotate and scale about the transform origin. Percent translate and origin
    /// are fractions of the element's own size.
    /// </summary>
    public Matrix3x2 LocalTransform
    {
        get
        {
            var layout = Layout;
            var style = Computed;
            var placed = Matrix3x2.CreateTranslation(layout.X, layout.Y);
            if (!HasOwnTransform)
                return placed;
            var origin = new Vector2(style.OriginX.Resolve(layout.Width), style.OriginY.Resolve(layout.Height));
            var translate = new Vector2(style.TranslateX.Resolve(layout.Width), style.TranslateY.Resolve(layout.Height));
            return Matrix3x2.CreateTranslation(-origin)
                * Matrix3x2.CreateScale(style.Scale)
                * Matrix3x2.CreateRotation(style.Rotate * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(origin + translate)
                * placed;
        }
    }

    /// <summary>True when the element is translated, scaled or rotated (most are only placed by layout).</summary>
    internal bool HasOwnTransform
    {
        get
        {
            var style = Computed;
            return style.Scale != Vector2.One || style.Rotate != 0 || style.TranslateX.Value != 0 || style.TranslateY.Value != 0;
        }
    }

    /// <summary>Converts a point from the parent's coordinates to this element's; false when the transform is singular.</summary>
    internal bool TryParentToLocal(Vector2 point, out Vector2 local)
    {
        if (!HasOwnTransform)
        {
            local = point - Layout.Position;
            return true;
        }
        var invertible = Matrix3x2.Invert(LocalTransform, out var toLocal);
        local = invertible ? Vector2.Transform(point, toLocal) : default;
        return invertible;
    }

    /// <summary>Maps the element's own coordinates to panel coordinates through every ancestor.</summary>
    public Matrix3x2 WorldTransform
    {
        get
        {
            var world = LocalTransform;
            for (var e = Parent; e is not null; e = e.Parent)
                world *= e.LocalTransform;
            return world;
        }
    }

    /// <summary>The box in panel coordinates, transforms included (the bounding box when rotated).</summary>
    public Rect WorldBound => Bounds(WorldTransform);

    /// <summary>The box in the parent's coordinates, the element's own transform included.</summary>
    public Rect LocalBound => Bounds(LocalTransform);

    /// <summary>The box in the element's own coordinates: its size at the origin.</summary>
    public Rect ContentRect => new(0, 0, Layout.Width, Layout.Height);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldTransform);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    public Rect LocalToWorld(Rect rect) => rect.Transform(WorldTransform);

    public Rect WorldToLocal(Rect rect) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? rect.Transform(inverse) : Rect.Unknown;

    /// <summary>Converts a point from this element's coordinates to <paramref name="destination"/>'s.</summary>
    public Vector2 ChangeCoordinatesTo(Element destination, Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(destination);
        return destination.WorldToLocal(LocalToWorld(point));
    }

    /// <summary>Converts a rectangle from this element's coordinates to <paramref name="destination"/>'s.</summary>
    public Rect ChangeCoordinatesTo(Element destination, Rect rect)
    {
        ArgumentNullException.ThrowIfNull(destination);
        return destination.WorldToLocal(LocalToWorld(rect));
    }

    private Rect Bounds(Matrix3x2 transform) => ContentRect.Transform(transform);
}
