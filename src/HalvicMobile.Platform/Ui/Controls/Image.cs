using System.Numerics;
using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>
/// A picture from a texture or a sprite, tinted, scaled into the box by its scale mode; it may hold children.
/// Without a size from style it takes the picture's own size.
/// </summary>
public class Image : Element
{
    private Texture? texture;
    private Sprite? sprite;
    private Color tint = Color.White;
    private Rect uvRect = new(0, 0, 1, 1);
    private ScaleMode scaleMode = ScaleMode.Fit;

    /// <summary>The whole texture to show; ignored while a sprite is set.</summary>
    public Texture? Texture
    {
        get => texture;
        set => Set(ref texture, value, layout: true);
    }

    /// <summary>A sprite to show; it wins over <see cref="Texture"/>.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set => Set(ref sprite, value, layout: true);
    }

    public Color Tint
    {
        get => tint;
        set => Set(ref tint, value, layout: false);
    }

    /// <summary>The part of the texture shown, in 0..1 texture coordinates with v upward; the whole by default.</summary>
    public Rect UvRect
    {
        get => uvRect;
        set => Set(ref uvRect, value, layout: false);
    }

    public ScaleMode ScaleMode
    {
        get => scaleMode;
        set => Set(ref scaleMode, value, layout: false);
    }

    /// <summary>The picture's size in pixels: the sprite's rectangle, else the shown part of the texture.</summary>
    public Vector2 PictureSize => sprite is not null
        ? sprite.Rect.Size
        : texture is not null ? new Vector2(texture.Width * uvRect.Width, texture.Height * uvRect.Height) : Vector2.Zero;

    protected internal override Vector2? MeasureContent(ITextMeasurer measurer, float maxWidth) =>
        sprite is null && texture is null ? null : PictureSize;

    private void Set<T>(ref T field, T value, bool layout)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (layout)
            InvalidateLayout();
        MarkDirtyRepaint();
    }
}
