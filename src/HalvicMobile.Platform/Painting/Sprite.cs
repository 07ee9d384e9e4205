using System.Numerics;

namespace HalvicMobile.Platform.Painting;

/// <summary>
/// A rectangle of a texture, in pixels with the origin at the texture's bottom-left, with a pivot and a name.
/// Compared by reference, so it can key a dictionary.
/// </summary>
public sealed partial class Sprite
{
    public const float DefaultPixelsPerUnit = 100;

    public Sprite(Texture texture, Rect rect, Vector2 pivot, string name)
        : this(texture, rect, pivot, name, DefaultPixelsPerUnit)
    {
    }

    public Sprite(Texture texture, Rect rect, Vector2 pivot, string name, float pixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Name = name;
        PixelsPerUnit = pixelsPerUnit;
    }

    public Texture Texture { get; }

    /// <summary>The rectangle in texture pixels, from the texture's bottom-left corner.</summary>
    public Rect Rect { get; }

    /// <summary>The pivot as a fraction of the rectangle, from its bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The pivot in pixels from the rectangle's bottom-left.</summary>
    public Vector2 PivotPixels => new(Pivot.X * Rect.Width, Pivot.Y * Rect.Height);

    public string Name { get; set; }

    /// <summary>How many texture pixels make one world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The rectangle as fractions of the texture, from its bottom-left (texture coordinates, v up).</summary>
    public Rect UvRect => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    public override string ToString() => Name;
}
