using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Painting;

/// <summary>An element that shows a text in its content box (labels, buttons).</summary>
internal interface ITextVisual
{
    string? Text { get; }
}

/// <summary>An element that shows a picture in its content box: a sprite, or else a texture through a uv rectangle.</summary>
internal interface IImageVisual
{
    Texture? Texture { get; }

    Sprite? Sprite { get; }

    Color Tint { get; }

    /// <summary>The part of the texture shown, in fractions from its bottom-left.</summary>
    Rect UvRect { get; }

    ScaleMode ScaleMode { get; }
}
