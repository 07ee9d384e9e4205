using System.Numerics;

namespace HalvicMobile.Platform.Styles;

/// <summary>
/// The resolved style of one element: every property after the sheets, the inline values and inheritance,
/// read by layout and drawing. Percentages stay percentages here; layout resolves them against the parent.
/// One instance lives on each element and is rewritten in place, so a restyle allocates nothing.
/// </summary>
public sealed partial class ComputedStyle
{
    public Display Display;
    public Position Position;
    public Length Left, Top, Right, Bottom;
    public Length Width, Height, MinWidth, MinHeight, MaxWidth, MaxHeight;
    public FlexDirection FlexDirection;
    public FlexWrap FlexWrap;
    public float FlexGrow, FlexShrink;
    public Length FlexBasis;
    public Align AlignItems, AlignSelf, AlignContent;
    public Justify JustifyContent;
    public Length MarginLeft, MarginTop, MarginRight, MarginBottom;
    public Length PaddingLeft, PaddingTop, PaddingRight, PaddingBottom;
    public float BorderLeftWidth, BorderTopWidth, BorderRightWidth, BorderBottomWidth;

    public Color BorderLeftColor, BorderTopColor, BorderRightColor, BorderBottomColor;
    public Length BorderTopLeftRadius, BorderTopRightRadius, BorderBottomRightRadius, BorderBottomLeftRadius;
    public Color BackgroundColor;
    public string? BackgroundImage;
    public ScaleMode BackgroundScale;
    public Color ImageTint;
    public Overflow Overflow;
    public float Opacity;
    public Visibility Visibility;

    public Length TranslateX, TranslateY;
    public Vector2 Scale;

    /// <summary>Rotation in degrees, clockwise.</summary>
    public float Rotate;
    public Length OriginX, OriginY;

    public Color Color;
    public float FontSize;
    public FontStyle FontStyle;
    public string? Font;
    public TextAlign TextAlign;
    public VerticalAlign VerticalAlign;
    public WhiteSpace WhiteSpace;
    public TextOverflow TextOverflow;
    public float LetterSpacing;

    /// <summary>Line height in pixels; 0 means the font's own.</summary>
    public float LineHeight;

    public ComputedStyle() => Reset(null);

    /// <summary>The text colour every element starts from: the theme's dark ink.</summary>
    public static readonly Color DefaultTextColor = new(0.2f, 0.15f, 0.1f);

    public const float DefaultFontSize = 16f;

    /// <summary>
    /// Back to initial values. Text properties are inherited, so they come from the parent when one is given.
    /// </summary>
    public void Reset(ComputedStyle? parent)
    {
        Display = Display.Flex;
        Position = Position.Relative;
        Left = Top = Right = Bottom = Length.Auto;
        Width = Height = Length.Auto;
        MinWidth = MinHeight = Length.Auto;
        MaxWidth = MaxHeight = Length.None;
        FlexDirection = FlexDirection.Column;
        FlexWrap = FlexWrap.NoWrap;
        FlexGrow = 0;
        FlexShrink = 1;
        FlexBasis = Length.Auto;
        AlignItems = Align.Stretch;
        AlignSelf = Align.Auto;
        AlignContent = Align.FlexStart;
        JustifyContent = Justify.FlexStart;
        MarginLeft = MarginTop = MarginRight = MarginBottom = Length.Zero;
        PaddingLeft = PaddingTop = PaddingRight = PaddingBottom = Length.Zero;
        BorderLeftWidth = BorderTopWidth = BorderRightWidth = BorderBottomWidth = 0;
        BorderLeftColor = BorderTopColor = BorderRightColor = BorderBottomColor = Color.Clear;
        BorderTopLeftRadius = BorderTopRightRadius = BorderBottomRightRadius = BorderBottomLeftRadius = Length.Zero;
        BackgroundColor = Color.Clear;
        BackgroundImage = null;
        BackgroundScale = ScaleMode.Stretch;
        ImageTint = Color.White;
        Overflow = Overflow.Visible;
        Opacity = 1;
        Visibility = parent?.Visibility ?? Visibility.Visible;
        TranslateX = TranslateY = Length.Zero;
        Scale = Vector2.One;
        Rotate = 0;
        OriginX = OriginY = Length.Percent(50);

        Color = parent?.Color ?? DefaultTextColor;
        FontSize = parent?.FontSize ?? DefaultFontSize;
        FontStyle = parent?.FontStyle ?? FontStyle.Normal;
        Font = parent?.Font;
        TextAlign = parent?.TextAlign ?? TextAlign.Left;
        VerticalAlign = parent?.VerticalAlign ?? VerticalAlign.Top;
        WhiteSpace = parent?.WhiteSpace ?? WhiteSpace.Normal;
        TextOverflow = TextOverflow.Clip;
        LetterSpacing = parent?.LetterSpacing ?? 0;
        LineHeight = parent?.LineHeight ?? 0;
    }

    /// <summary>True for the properties that children take from their parent when nothing sets them.</summary>
    public static bool IsInherited(StyleProperty property) => property is StyleProperty.Color or StyleProperty.FontSize
        or StyleProperty.FontStyle or StyleProperty.Font or StyleProperty.TextAlign or StyleProperty.VerticalAlign
        or StyleProperty.WhiteSpace or StyleProperty.LetterSpacing or StyleProperty.LineHeight or StyleProperty.Visibility;

    /// <summary>True for the properties whose change moves boxes (the rest only repaint).</summary>
    public static bool AffectsLayout(StyleProperty property) => property <= StyleProperty.BorderBottomWidth
        || property is StyleProperty.FontSize or StyleProperty.FontStyle or StyleProperty.Font or StyleProperty.WhiteSpace
            or StyleProperty.LetterSpacing or StyleProperty.LineHeight;
}
