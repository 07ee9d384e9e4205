namespace HalvicMobile.Platform.Painting;

/// <summary>
/// A rectangle of a texture, in pixels with the origin at the texture's bottom-left, with a pivot and a name.
/// Compared by reference, so it can key a dictionary.
/// </summary>
public sealed partial class Sprite
{
    public Sprite(Texture texture, Rect rect, System.Numerics.Vector2 pivot, string name)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Name = name;
    }

    public Texture Texture { get; }

    public Rect Rect { get; }

    /// <summary>The pivot as a fraction of the rectangle, from its bottom-left.</summary>
    public System.Numerics.Vector2 Pivot { get; }

    public string Name { get; set; }
}
