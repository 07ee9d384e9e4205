namespace HalvicMobile.Platform.Styles;

/// <summary>
/// Every style property the engine understands, in one list shared by inline styles, style sheets and the
/// cascade. The CSS name of each is the kebab-case form of its member name (<c>FlexGrow</c> is "flex-grow").
/// </summary>
public enum StyleProperty : byte
{
    // Box and flex layout
    Display,
    Position,
    Left,
    Top,
    Right,
    Bottom,
    Width,
    Height,
    MinWidth,
    MinHeight,
    MaxWidth,
    MaxHeight,
    FlexDirection,
    FlexWrap,
    FlexGrow,
    FlexShrink,
    FlexBasis,
    AlignItems,
    AlignSelf,
    AlignContent,
    JustifyContent,
    MarginLeft,
    MarginTop,
    MarginRight,
    MarginBottom,
    PaddingLeft,
    PaddingTop,
    PaddingRight,
    PaddingBottom,
    BorderLeftWidth,
    BorderTopWidth,
    BorderRightWidth,
    BorderBottomWidth,

    // Drawing
    BorderLeftColor,
    BorderTopColor,
    BorderRightColor,
    BorderBottomColor,
    BorderTopLeftRadius,
    BorderTopRightRadius,
    BorderBottomRightRadius,
    BorderBottomLeftRadius,
    BackgroundColor,
    BackgroundImage,
    BackgroundScale,
    ImageTint,
    Overflow,
    Opacity,
    Visibility,

    // Transforms (no effect on layout)
    Translate,
    Scale,
    Rotate,
    TransformOrigin,

    // Text (inherited)
    Color,
    FontSize,
    FontStyle,
    Font,
    TextAlign,
    VerticalAlign,
    WhiteSpace,
    TextOverflow,
    LetterSpacing,
    LineHeight,
}
