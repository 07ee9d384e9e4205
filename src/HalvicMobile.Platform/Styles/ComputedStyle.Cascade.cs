/*
 * Writes declared style values into a ComputedStyle, one property at a time. Apply first settles
 * the kinds that only say where a value comes from: Unset leaves the field alone, while Initial
 * and Inherit go to CopyProperty with a source style. Other kinds are unpacked and written to the
 * field, or pair of fields, that the property names. The two switches cover the same properties
 * and pass over one without a case in silence, so a new property needs a case in both. One shared
 * initial style is the source for Initial, and for Inherit at the root.
 */
using System.Numerics;
using P = HalvicMobile.Platform.Styles.StyleProperty;

namespace HalvicMobile.Platform.Styles;

/// <summary>Where the cascade writes declared values and finds what changed.</summary>
public sealed partial class ComputedStyle
{
    /// <summary>The initial value of every property; never written.</summary>
    internal static ComputedStyle InitialValues => Initial.Values;

    /// <summary>Writes one declared value; <paramref name="parent"/> is the parent's resolved style, null at the root.</summary>
    internal void Apply(P property, in StyleValue value, ComputedStyle? parent)
    {
        // These three kinds name a source instead of carrying a value, so each returns before the
        // parts of the value are read below.
        switch (value.Kind)
        {
            // The field keeps what Reset or an earlier call gave it, so an Unset value does not
            // undo a declaration applied before it.
            case StyleValueKind.Unset:
                return;
            case StyleValueKind.Initial:
                // This holds for inherited properties too: Initial on Color gives
                // DefaultTextColor, whatever colour the parent has.
                CopyProperty(property, InitialValues);
                return;
            case StyleValueKind.Inherit:
                // Works for any property, not just those IsInherited accepts. The parent's value
                // is copied as it stands, so a parent Width of 50 per cent becomes 50 per cent
                // here as well, and layout resolves it against this element's own parent. The
                // parent must be resolved first, or its old value is taken.
                CopyProperty(property, parent ?? InitialValues);
                return;
        }
        // The parts are read before it is known which one is needed, and each case uses the one
        // that fits its field. The kind is not compared with the property here, so the caller must
        // pair them correctly.
        var length = value.First;
        var number = value.Number;
        // A keyword travels as a float in Number, the form InlineStyle.GetKeyword also reads. The
        // cast drops any fraction, and the case then casts the integer to its own enum: 2f becomes
        // 2, then the member whose value is 2.
        var keyword = (int)number;
        switch (property)
        {
            // Field and enum share a name in cases like this one: the cast takes the type and the
            // assignment takes the field.
            case P.Display: Display = (Display)keyword; break;
            case P.Position: Position = (Position)keyword; break;
            case P.Left: Left = length; break;
            case P.Top: Top = length; break;
            case P.Right: Right = length; break;
            case P.Bottom: Bottom = length; break;
            case P.Width: Width = length; break;
            case P.Height: Height = length; break;
            case P.MinWidth: MinWidth = length; break;
            case P.MinHeight: MinHeight = length; break;
            case P.MaxWidth: MaxWidth = length; break;
            case P.MaxHeight: MaxHeight = length; break;
            case P.FlexDirection: FlexDirection = (FlexDirection)keyword; break;
            case P.FlexWrap: FlexWrap = (FlexWrap)keyword; break;
            case P.FlexGrow: FlexGrow = number; break;
            case P.FlexShrink: FlexShrink = number; break;
            case P.FlexBasis: FlexBasis = length; break;
            case P.AlignItems: AlignItems = (Align)keyword; break;
            case P.AlignSelf: AlignSelf = (Align)keyword; break;
            case P.AlignContent: AlignContent = (Align)keyword; break;
            case P.JustifyContent: JustifyContent = (Justify)keyword; break;
            case P.MarginLeft: MarginLeft = length; break;
            case P.MarginTop: MarginTop = length; break;
            case P.MarginRight: MarginRight = length; break;
            case P.MarginBottom: MarginBottom = length; break;
            case P.PaddingLeft: PaddingLeft = length; break;
            case P.PaddingTop: PaddingTop = length; break;
            case P.PaddingRight: PaddingRight = length; break;
            case P.PaddingBottom: PaddingBottom = length; break;
            // Border widths take the bare number, so they cannot hold a percentage or auto. The
            // corner radii below take a length and can.
            case P.BorderLeftWidth: BorderLeftWidth = number; break;
            case P.BorderTopWidth: BorderTopWidth = number; break;
            case P.BorderRightWidth: BorderRightWidth = number; break;
            case P.BorderBottomWidth: BorderBottomWidth = number; break;
            case P.BorderLeftColor: BorderLeftColor = value.Color; break;
            case P.BorderTopColor: BorderTopColor = value.Color; break;
            case P.BorderRightColor: BorderRightColor = value.Color; break;
            case P.BorderBottomColor: BorderBottomColor = value.Color; break;
            case P.BorderTopLeftRadius: BorderTopLeftRadius = length; break;
            case P.BorderTopRightRadius: BorderTopRightRadius = length; break;
            case P.BorderBottomRightRadius: BorderBottomRightRadius = length; break;
            case P.BorderBottomLeftRadius: BorderBottomLeftRadius = length; break;
            case P.BackgroundColor: BackgroundColor = value.Color; break;
            // Only the path is stored; nothing is loaded here. A null means no image, as it does
            // after Reset.
            case P.BackgroundImage: BackgroundImage = value.Text; break;
            case P.BackgroundScale: BackgroundScale = (ScaleMode)keyword; break;
            case P.ImageTint: ImageTint = value.Color; break;
            case P.Overflow: Overflow = (Overflow)keyword; break;
            case P.Opacity: Opacity = number; break;
            case P.Visibility: Visibility = (Visibility)keyword; break;
            // One property fills two fields. Both must be written together here and in
            // CopyProperty, or the style would mix the offsets of two declarations.
            case P.Translate: (TranslateX, TranslateY) = (length, value.Second); break;
            // The pair arrives in two Length parts whose units are ignored: a scale of 2 by 0.5
            // has First.Value 2 and Second.Value 0.5. InlineStyle.Scale reads its value back the
            // same way.
            case P.Scale: Scale = new Vector2(length.Value, value.Second.Value); break;
            case P.Rotate: Rotate = number; break;
            case P.TransformOrigin: (OriginX, OriginY) = (length, value.Second); break;
            case P.Color: Color = value.Color; break;
            case P.FontSize: FontSize = number; break;
            case P.FontStyle: FontStyle = (FontStyle)keyword; break;
            case P.Font: Font = value.Text; break;
            case P.TextAlign: TextAlign = (TextAlign)keyword; break;
            case P.VerticalAlign: VerticalAlign = (VerticalAlign)keyword; break;
            case P.WhiteSpace: WhiteSpace = (WhiteSpace)keyword; break;
            case P.TextOverflow: TextOverflow = (TextOverflow)keyword; break;
            case P.LetterSpacing: LetterSpacing = number; break;
            case P.LineHeight: LineHeight = number; break;
        }
    }

    /// <summary>Copies the fields of one property from another style.</summary>
    internal void CopyProperty(P property, ComputedStyle from)
    {
        // Both sides have the same field types, so nothing is converted. Strings are shared by
        // reference, and being immutable they cannot change under either style. Nothing links the
        // two styles afterwards, so a later change in the source needs a new copy.
        switch (property)
        {
            case P.Display: Display = from.Display; break;
            case P.Position: Position = from.Position; break;
            case P.Left: Left = from.Left; break;
            case P.Top: Top = from.Top; break;
            case P.Right: Right = from.Right; break;
            case P.Bottom: Bottom = from.Bottom; break;
            case P.Width: Width = from.Width; break;
            case P.Height: Height = from.Height; break;
            case P.MinWidth: MinWidth = from.MinWidth; break;
            case P.MinHeight: MinHeight = from.MinHeight; break;
            case P.MaxWidth: MaxWidth = from.MaxWidth; break;
            case P.MaxHeight: MaxHeight = from.MaxHeight; break;
            case P.FlexDirection: FlexDirection = from.FlexDirection; break;
            case P.FlexWrap: FlexWrap = from.FlexWrap; break;
            case P.FlexGrow: FlexGrow = from.FlexGrow; break;
            case P.FlexShrink: FlexShrink = from.FlexShrink; break;
            case P.FlexBasis: FlexBasis = from.FlexBasis; break;
            case P.AlignItems: AlignItems = from.AlignItems; break;
            case P.AlignSelf: AlignSelf = from.AlignSelf; break;
            case P.AlignContent: AlignContent = from.AlignContent; break;
            case P.JustifyContent: JustifyContent = from.JustifyContent; break;
            case P.MarginLeft: MarginLeft = from.MarginLeft; break;
            case P.MarginTop: MarginTop = from.MarginTop; break;
            case P.MarginRight: MarginRight = from.MarginRight; break;
            case P.MarginBottom: MarginBottom = from.MarginBottom; break;
            case P.PaddingLeft: PaddingLeft = from.PaddingLeft; break;
            case P.PaddingTop: PaddingTop = from.PaddingTop; break;
            case P.PaddingRight: PaddingRight = from.PaddingRight; break;
            case P.PaddingBottom: PaddingBottom = from.PaddingBottom; break;
            case P.BorderLeftWidth: BorderLeftWidth = from.BorderLeftWidth; break;
            case P.BorderTopWidth: BorderTopWidth = from.BorderTopWidth; break;
            case P.BorderRightWidth: BorderRightWidth = from.BorderRightWidth; break;
            case P.BorderBottomWidth: BorderBottomWidth = from.BorderBottomWidth; break;
            case P.BorderLeftColor: BorderLeftColor = from.BorderLeftColor; break;
            case P.BorderTopColor: BorderTopColor = from.BorderTopColor; break;
            case P.BorderRightColor: BorderRightColor = from.BorderRightColor; break;
            case P.BorderBottomColor: BorderBottomColor = from.BorderBottomColor; break;
            case P.BorderTopLeftRadius: BorderTopLeftRadius = from.BorderTopLeftRadius; break;
            case P.BorderTopRightRadius: BorderTopRightRadius = from.BorderTopRightRadius; break;
            case P.BorderBottomRightRadius: BorderBottomRightRadius = from.BorderBottomRightRadius; break;
            case P.BorderBottomLeftRadius: BorderBottomLeftRadius = from.BorderBottomLeftRadius; break;
            case P.BackgroundColor: BackgroundColor = from.BackgroundColor; break;
            case P.BackgroundImage: BackgroundImage = from.BackgroundImage; break;
            case P.BackgroundScale: BackgroundScale = from.BackgroundScale; break;
            case P.ImageTint: ImageTint = from.ImageTint; break;
            case P.Overflow: Overflow = from.Overflow; break;
            case P.Opacity: Opacity = from.Opacity; break;
            case P.Visibility: Visibility = from.Visibility; break;
            case P.Translate: (TranslateX, TranslateY) = (from.TranslateX, from.TranslateY); break;
            case P.Scale: Scale = from.Scale; break;
            case P.Rotate: Rotate = from.Rotate; break;
            case P.TransformOrigin: (OriginX, OriginY) = (from.OriginX, from.OriginY); break;
            case P.Color: Color = from.Color; break;
            case P.FontSize: FontSize = from.FontSize; break;
            case P.FontStyle: FontStyle = from.FontStyle; break;
            case P.Font: Font = from.Font; break;
            case P.TextAlign: TextAlign = from.TextAlign; break;
            case P.VerticalAlign: VerticalAlign = from.VerticalAlign; break;
            case P.WhiteSpace: WhiteSpace = from.WhiteSpace; break;
            case P.TextOverflow: TextOverflow = from.TextOverflow; break;
            case P.LetterSpacing: LetterSpacing = from.LetterSpacing; break;
            case P.LineHeight: LineHeight = from.LineHeight; break;
        }
    }

    /// <summary>
    /// Holds the initial style apart, so that it is built only after the defaults it reads: static fields of
    /// one type in several files are initialised in no promised order.
    /// </summary>
    private static class Initial
    {
        /// <summary>
        /// Built on first use of this nested class by the ordinary constructor, whose Reset(null)
        /// reads DefaultTextColor. This one instance serves all styles, so a write to it would
        /// change what Initial, and Inherit at the root, mean for every element.
        /// </summary>
        public static readonly ComputedStyle Values = new();
    }
}
