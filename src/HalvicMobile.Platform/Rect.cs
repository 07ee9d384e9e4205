/*
 * Stores a position and size, derives the edges from them, and returns a new value from operations
 * such as Offset. Union, Intersect and Transform compute edges and turn them back into a size
 * through FromEdges, which does not reorder them. LayerBounds chains Transform and Union to grow
 * an element's box over its children.
 */
using System.Numerics;

namespace HalvicMobile.Platform;

/// <summary>An axis-aligned rectangle in panel units: x and y of the top-left corner, then width and height.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Zero;

    /// <summary>A rectangle whose size is not known yet (before the first layout).</summary>
    public static readonly Rect Unknown = new(float.NaN, float.NaN, float.NaN, float.NaN);

    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));
    /// <summary>
    /// Tests the size only, so a NaN position with a real size still counts as known.
    /// </summary>
    public bool IsKnown => !float.IsNaN(Width) && !float.IsNaN(Height);

    public static Rect FromEdges(float left, float top, float right, float bottom) => new(left, top, right - left, bottom - top);

    /// <summary>
    /// Right and bottom edges are excluded, so a point on the border between two adjacent
    /// rectangles falls in one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Bottom && other.Bottom > Y;

    public Rect Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    public Rect Inflate(float dx, float dy) => new(X - dx, Y - dy, Width + (2 * dx), Height + (2 * dy));

    public Rect Intersect(Rect other)
    {
        var left = MathF.Max(X, other.X);
        var top = MathF.Max(Y, other.Y);
        var right = MathF.Min(Right, other.Right);
        var bottom = MathF.Min(Bottom, other.Bottom);
        // Spans 0 to 10 and 20 to 30 give left 20 and right 10; the width becomes 0, not -10.
        return right <= left || bottom <= top ? new Rect(left, top, 0, 0) : FromEdges(left, top, right, bottom);
    }

    /// <summary>
    /// An empty rectangle still stretches the result: Zero with (5, 5, 10, 10) gives (0, 0, 15,
    /// 15).
    /// </summary>
    public Rect Union(Rect other) => FromEdges(
        MathF.Min(X, other.X), MathF.Min(Y, other.Y), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));

    /// <summary>The upright box around this rectangle's four corners once moved by <paramref name="transform"/>.</summary>
    public Rect Transform(Matrix3x2 transform)
    {
        // Rotation can make any corner the extreme: a quarter turn about the origin takes (0, 0,
        // 10, 20) to (-20, 0, 20, 10).
        var a = Vector2.Transform(new Vector2(Left, Top), transform);
        var b = Vector2.Transform(new Vector2(Right, Top), transform);
        var c = Vector2.Transform(new Vector2(Left, Bottom), transform);
        var d = Vector2.Transform(new Vector2(Right, Bottom), transform);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return FromEdges(min.X, min.Y, max.X, max.Y);
    }
}
