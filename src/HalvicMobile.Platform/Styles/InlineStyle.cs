/*
 * Keeps the style values set in code for one element and reports each real change through a
 * callback. The typed properties turn nullable values into StyleValue and go through the indexer,
 * which drops writes that change nothing, stores or removes the value, and then runs the callback.
 * The values sit in two parallel arrays whose first SetCount entries are live, with a bit mask
 * telling which properties are among them. Store and Remove must keep arrays, count and mask in
 * step, because lookups rely on all of them.
 */
using System.Numerics;

namespace HalvicMobile.Platform.Styles;

/// <summary>
/// The values a screen writes on one element in code. Each beats every style sheet rule; null means "not set
/// here", so the sheets decide. Writing the value it already holds changes nothing, so a fit that rewrites its
/// own size does not restyle the tree again.
/// </summary>
public sealed class InlineStyle
{
    /// <summary>
    /// Gets only the property. The new value can be read back through the indexer, but the old one
    /// is gone by then.
    /// </summary>
    private readonly Action<StyleProperty> changed;

    // Most elements set a handful of values, so only those are stored (a full table would cost every element
    // some 3 KB); the mask has one bit per property and answers "is it set?" without a search.
    private ulong setMask;
    /// <summary>
    /// Entry i here belongs to entry i of values, and both arrays have the same length. Slots from
    /// SetCount on are spare and may still name removed properties.
    /// </summary>
    private StyleProperty[] properties = [];
    private StyleValue[] values = [];

    internal InlineStyle(Action<StyleProperty> changed) => this.changed = changed;

    /// <summary>True when no property is set.</summary>
    public bool IsEmpty => SetCount == 0;

    /// <summary>How many properties are set.</summary>
    internal int SetCount { get; private set; }

    /// <summary>The set properties, in the order they were first set; <see cref="SetValueSpan"/> holds their values.</summary>
    internal ReadOnlySpan<StyleProperty> SetPropertySpan => properties.AsSpan(0, SetCount);

    /// <summary>
    /// Take this span together with SetPropertySpan and use both before the next write, which may
    /// move entries or replace the arrays and leave an old span on outdated data. The order is that
    /// of first setting only until a removal, which moves the last entry into the gap.
    /// </summary>
    internal ReadOnlySpan<StyleValue> SetValueSpan => values.AsSpan(0, SetCount);

    /// <summary>
    /// Values enter and leave through here. The typed properties never build a value of kind
    /// Inherit or Initial, so those have to be written with the indexer directly.
    /// </summary>
    public StyleValue this[StyleProperty property]
    {
        // Testing the mask first spares unset properties the search, and keeps IndexOf from
        // returning -1 as an array index.
        get => (setMask & Bit(property)) == 0 ? StyleValue.Unset : values[IndexOf(property)];
        set
        {
            // Besides keeping the callback quiet, this stops Unset on a property that is not set
            // from reaching Remove, which needs an existing entry.
            if (this[property] == value)
                return;
            if (value.IsSet)
                Store(property, value);
            else
                Remove(property);
            // Comes last, so a callback that reads this style sees arrays, count and mask already
            // updated.
            changed(property);
        }
    }

    /// <summary>Clears every inline value back to the sheets.</summary>
    public void Clear()
    {
        // Going through the indexer runs the callback once for each removed property. Taking the
        // last entry each time leaves Remove nothing to move. The arrays keep their size for later
        // writes.
        while (SetCount > 0)
            this[properties[SetCount - 1]] = StyleValue.Unset;
    }

    /// <summary>The set properties with their values, in property order.</summary>
    public IEnumerable<(StyleProperty Property, StyleValue Value)> SetValues()
    {
        // Enum.GetValues lists members by their numeric value, so the result does not depend on
        // the order of writes, unlike the spans. As an iterator, this runs only while it is
        // enumerated and reads the state at each step, so writes made meanwhile can show up.
        foreach (var property in Enum.GetValues<StyleProperty>())
        {
            if ((setMask & Bit(property)) != 0)
                yield return (property, this[property]);
        }
    }

    /// <summary>
    /// Enum values must stay within 0 to 63. Value 3 gives 8, but a ulong shift uses only the low
    /// six bits of the count, so 64 would give the same bit as 0 and the two properties would be
    /// taken for one.
    /// </summary>
    private static ulong Bit(StyleProperty property) => 1UL << (int)property;

    /// <summary>
    /// A linear search over the live entries. The SetCount limit matters, because spare slots can
    /// still name removed properties.
    /// </summary>
    private int IndexOf(StyleProperty property) => Array.IndexOf(properties, property, 0, SetCount);

    private void Store(StyleProperty property, StyleValue value)
    {
        if ((setMask & Bit(property)) != 0)
        {
            // Replacing keeps the entry in its place, so count, mask and order stay as they are.
            values[IndexOf(property)] = value;
            return;
        }
        // True for the empty start as well, so the capacity goes 0, 4, 8, 16. Only one array's
        // length is tested, which is why both must be resized to the same size.
        if (SetCount == properties.Length)
        {
            var size = Math.Max(4, SetCount * 2);
            Array.Resize(ref properties, size);
            Array.Resize(ref values, size);
        }
        // SetCount is the index of the first spare slot, so it goes up only after both arrays are
        // written. The mask bit must follow, or the getter would report the value as unset and the
        // next write would add a second entry.
        properties[SetCount] = property;
        values[SetCount] = value;
        SetCount++;
        setMask |= Bit(property);
    }

    /// <summary>
    /// Fills the gap with the last entry instead of shifting the rest, so the order can change:
    /// Width, Height, Color without Width becomes Color, Height. The property must be set, or
    /// IndexOf gives -1 and the array access throws.
    /// </summary>
    private void Remove(StyleProperty property)
    {
        var at = IndexOf(property);
        // Lowered first, so SetCount now points at the last live entry. If that is the one being
        // removed, the next two lines copy it onto itself.
        SetCount--;
        properties[at] = properties[SetCount];
        values[at] = values[SetCount];
        // Drops the spare slot's reference to any text it held, such as an image path. The slot in
        // properties can stay, since searches stop at SetCount.
        values[SetCount] = default;
        setMask &= ~Bit(property);
    }

    /// <summary>Sets the four margins at once.</summary>
    public void SetMargin(Length all) => (MarginLeft, MarginTop, MarginRight, MarginBottom) = (all, all, all, all);

    /// <summary>Sets the four paddings at once.</summary>
    public void SetPadding(Length all) => (PaddingLeft, PaddingTop, PaddingRight, PaddingBottom) = (all, all, all, all);

    /// <summary>Sets the four border widths at once.</summary>
    public void SetBorderWidth(float? all) => (BorderLeftWidth, BorderTopWidth, BorderRightWidth, BorderBottomWidth) = (all, all, all, all);

    /// <summary>Sets the four border colours at once.</summary>
    public void SetBorderColor(Color? all) => (BorderLeftColor, BorderTopColor, BorderRightColor, BorderBottomColor) = (all, all, all, all);

    /// <summary>Sets the four corner radii at once.</summary>
    public void SetBorderRadius(Length? all) =>
        (BorderTopLeftRadius, BorderTopRightRadius, BorderBottomRightRadius, BorderBottomLeftRadius) = (all, all, all, all);

    /// <summary>
    /// A null result means that nothing is set or that the stored value is of another kind, such as
    /// Inherit; the indexer tells the two apart. The other typed getters work the same way.
    /// </summary>
    private Length? GetLength(StyleProperty p) => this[p].Kind == StyleValueKind.Length ? this[p].First : null;

    /// <summary>
    /// A null becomes Unset, which the indexer turns into a removal. Length.Auto is a value like
    /// any other and stays set, overriding the sheets.
    /// </summary>
    private void SetLength(StyleProperty p, Length? v) => this[p] = v is { } l ? StyleValue.Of(l) : StyleValue.Unset;

    private float? GetNumber(StyleProperty p) => this[p].Kind == StyleValueKind.Number ? this[p].Number : null;

    /// <summary>
    /// 0 is a value and beats the sheets; only null clears the property.
    /// </summary>
    private void SetNumber(StyleProperty p, float? v) => this[p] = v is { } n ? StyleValue.Of(n) : StyleValue.Unset;

    private Color? GetColor(StyleProperty p) => this[p].Kind == StyleValueKind.Color ? this[p].Color : null;

    /// <summary>
    /// Color.Clear is stored and covers a sheet's colour, while null lets the sheet's colour back.
    /// </summary>
    private void SetColor(StyleProperty p, Color? v) => this[p] = v is { } c ? StyleValue.Of(c) : StyleValue.Unset;

    /// <summary>
    /// C# has no direct cast from int to a type parameter, hence Enum.ToObject, which boxes the
    /// result before the cast unboxes it.
    /// </summary>
    private T? GetKeyword<T>(StyleProperty p)
        where T : struct, Enum => this[p].Kind == StyleValueKind.Keyword ? (T)Enum.ToObject(typeof(T), (int)this[p].Number) : null;

    private void SetKeyword<T>(StyleProperty p, T? v)
        where T : struct, Enum => this[p] = v is { } k ? StyleValue.Keyword(k) : StyleValue.Unset;

    /// <summary>
    /// The setters of BackgroundImage and Font pass their value, null included, straight to
    /// StyleValue.Resource, so this class has no Unset branch for them.
    /// </summary>
    private string? GetResource(StyleProperty p) => this[p].Kind == StyleValueKind.Resource ? this[p].Text : null;

    /// <summary>
    /// A pair is one property, so X cannot be set here while Y comes from a sheet. To change one
    /// half, read the pair and write it back whole.
    /// </summary>
    private (Length X, Length Y)? GetPair(StyleProperty p) =>
        this[p].Kind == StyleValueKind.LengthPair ? (this[p].First, this[p].Second) : null;

    private void SetPair(StyleProperty p, (Length X, Length Y)? v) =>
        this[p] = v is { } pair ? StyleValue.Pair(pair.X, pair.Y) : StyleValue.Unset;

    /// <summary>
    /// The name stands for both this property and the enum; as a type argument it means the enum.
    /// SetKeyword infers the same enum from value.
    /// </summary>
    public Display? Display { get => GetKeyword<Display>(StyleProperty.Display); set => SetKeyword(StyleProperty.Display, value); }

    public Position? Position { get => GetKeyword<Position>(StyleProperty.Position); set => SetKeyword(StyleProperty.Position, value); }

    public Length? Left { get => GetLength(StyleProperty.Left); set => SetLength(StyleProperty.Left, value); }

    public Length? Top { get => GetLength(StyleProperty.Top); set => SetLength(StyleProperty.Top, value); }

    public Length? Right { get => GetLength(StyleProperty.Right); set => SetLength(StyleProperty.Right, value); }

    public Length? Bottom { get => GetLength(StyleProperty.Bottom); set => SetLength(StyleProperty.Bottom, value); }

    public Length? Width { get => GetLength(StyleProperty.Width); set => SetLength(StyleProperty.Width, value); }

    public Length? Height { get => GetLength(StyleProperty.Height); set => SetLength(StyleProperty.Height, value); }

    public Length? MinWidth { get => GetLength(StyleProperty.MinWidth); set => SetLength(StyleProperty.MinWidth, value); }

    public Length? MinHeight { get => GetLength(StyleProperty.MinHeight); set => SetLength(StyleProperty.MinHeight, value); }

    /// <summary>
    /// Length.None is stored and puts the initial value over a limit from a sheet, while null
    /// leaves that limit in force.
    /// </summary>
    public Length? MaxWidth { get => GetLength(StyleProperty.MaxWidth); set => SetLength(StyleProperty.MaxWidth, value); }

    public Length? MaxHeight { get => GetLength(StyleProperty.MaxHeight); set => SetLength(StyleProperty.MaxHeight, value); }

    public FlexDirection? FlexDirection { get => GetKeyword<FlexDirection>(StyleProperty.FlexDirection); set => SetKeyword(StyleProperty.FlexDirection, value); }

    public FlexWrap? FlexWrap { get => GetKeyword<FlexWrap>(StyleProperty.FlexWrap); set => SetKeyword(StyleProperty.FlexWrap, value); }

    public float? FlexGrow { get => GetNumber(StyleProperty.FlexGrow); set => SetNumber(StyleProperty.FlexGrow, value); }

    public float? FlexShrink { get => GetNumber(StyleProperty.FlexShrink); set => SetNumber(StyleProperty.FlexShrink, value); }

    public Length? FlexBasis { get => GetLength(StyleProperty.FlexBasis); set => SetLength(StyleProperty.FlexBasis, value); }

    public Align? AlignItems { get => GetKeyword<Align>(StyleProperty.AlignItems); set => SetKeyword(StyleProperty.AlignItems, value); }

    public Align? AlignSelf { get => GetKeyword<Align>(StyleProperty.AlignSelf); set => SetKeyword(StyleProperty.AlignSelf, value); }

    public Align? AlignContent { get => GetKeyword<Align>(StyleProperty.AlignContent); set => SetKeyword(StyleProperty.AlignContent, value); }

    public Justify? JustifyContent { get => GetKeyword<Justify>(StyleProperty.JustifyContent); set => SetKeyword(StyleProperty.JustifyContent, value); }

    /// <summary>
    /// SetMargin assigns the four margins through these setters, so one call can run the callback
    /// up to four times, once for each side that really changes.
    /// </summary>
    public Length? MarginLeft { get => GetLength(StyleProperty.MarginLeft); set => SetLength(StyleProperty.MarginLeft, value); }

    public Length? MarginTop { get => GetLength(StyleProperty.MarginTop); set => SetLength(StyleProperty.MarginTop, value); }

    public Length? MarginRight { get => GetLength(StyleProperty.MarginRight); set => SetLength(StyleProperty.MarginRight, value); }

    public Length? MarginBottom { get => GetLength(StyleProperty.MarginBottom); set => SetLength(StyleProperty.MarginBottom, value); }

    public Length? PaddingLeft { get => GetLength(StyleProperty.PaddingLeft); set => SetLength(StyleProperty.PaddingLeft, value); }

    public Length? PaddingTop { get => GetLength(StyleProperty.PaddingTop); set => SetLength(StyleProperty.PaddingTop, value); }

    public Length? PaddingRight { get => GetLength(StyleProperty.PaddingRight); set => SetLength(StyleProperty.PaddingRight, value); }

    public Length? PaddingBottom { get => GetLength(StyleProperty.PaddingBottom); set => SetLength(StyleProperty.PaddingBottom, value); }

    /// <summary>
    /// A plain number, not a length. SetBorderWidth(null) clears all four sides, something
    /// SetMargin and SetPadding cannot do, as they take no null.
    /// </summary>
    public float? BorderLeftWidth { get => GetNumber(StyleProperty.BorderLeftWidth); set => SetNumber(StyleProperty.BorderLeftWidth, value); }

    public float? BorderTopWidth { get => GetNumber(StyleProperty.BorderTopWidth); set => SetNumber(StyleProperty.BorderTopWidth, value); }

    public float? BorderRightWidth { get => GetNumber(StyleProperty.BorderRightWidth); set => SetNumber(StyleProperty.BorderRightWidth, value); }

    public float? BorderBottomWidth { get => GetNumber(StyleProperty.BorderBottomWidth); set => SetNumber(StyleProperty.BorderBottomWidth, value); }

    public Color? BorderLeftColor { get => GetColor(StyleProperty.BorderLeftColor); set => SetColor(StyleProperty.BorderLeftColor, value); }

    public Color? BorderTopColor { get => GetColor(StyleProperty.BorderTopColor); set => SetColor(StyleProperty.BorderTopColor, value); }

    public Color? BorderRightColor { get => GetColor(StyleProperty.BorderRightColor); set => SetColor(StyleProperty.BorderRightColor, value); }

    public Color? BorderBottomColor { get => GetColor(StyleProperty.BorderBottomColor); set => SetColor(StyleProperty.BorderBottomColor, value); }

    public Length? BorderTopLeftRadius { get => GetLength(StyleProperty.BorderTopLeftRadius); set => SetLength(StyleProperty.BorderTopLeftRadius, value); }

    public Length? BorderTopRightRadius { get => GetLength(StyleProperty.BorderTopRightRadius); set => SetLength(StyleProperty.BorderTopRightRadius, value); }

    public Length? BorderBottomRightRadius { get => GetLength(StyleProperty.BorderBottomRightRadius); set => SetLength(StyleProperty.BorderBottomRightRadius, value); }

    public Length? BorderBottomLeftRadius { get => GetLength(StyleProperty.BorderBottomLeftRadius); set => SetLength(StyleProperty.BorderBottomLeftRadius, value); }

    public Color? BackgroundColor { get => GetColor(StyleProperty.BackgroundColor); set => SetColor(StyleProperty.BackgroundColor, value); }

    /// <summary>A resource path, loaded by the renderer.</summary>
    public string? BackgroundImage { get => GetResource(StyleProperty.BackgroundImage); set => this[StyleProperty.BackgroundImage] = StyleValue.Resource(value); }

    public ScaleMode? BackgroundScale { get => GetKeyword<ScaleMode>(StyleProperty.BackgroundScale); set => SetKeyword(StyleProperty.BackgroundScale, value); }

    public Color? ImageTint { get => GetColor(StyleProperty.ImageTint); set => SetColor(StyleProperty.ImageTint, value); }

    public Overflow? Overflow { get => GetKeyword<Overflow>(StyleProperty.Overflow); set => SetKeyword(StyleProperty.Overflow, value); }

    public float? Opacity { get => GetNumber(StyleProperty.Opacity); set => SetNumber(StyleProperty.Opacity, value); }

    public Visibility? Visibility { get => GetKeyword<Visibility>(StyleProperty.Visibility); set => SetKeyword(StyleProperty.Visibility, value); }

    /// <summary>
    /// Each half keeps its own unit, so a percentage across can go with a fixed length down.
    /// </summary>
    public (Length X, Length Y)? Translate { get => GetPair(StyleProperty.Translate); set => SetPair(StyleProperty.Translate, value); }

    public Vector2? Scale
    {
        // The kind is NumberPair, for which GetPair would return null. The two factors sit in the
        // Value of First and Second, and the units are not looked at.
        get => this[StyleProperty.Scale].Kind == StyleValueKind.NumberPair ? new Vector2(this[StyleProperty.Scale].First.Value, this[StyleProperty.Scale].Second.Value) : null;
        set => this[StyleProperty.Scale] = value is { } s ? StyleValue.Pair(s.X, s.Y) : StyleValue.Unset;
    }

    public float? Rotate { get => GetNumber(StyleProperty.Rotate); set => SetNumber(StyleProperty.Rotate, value); }

    public (Length X, Length Y)? TransformOrigin { get => GetPair(StyleProperty.TransformOrigin); set => SetPair(StyleProperty.TransformOrigin, value); }

    /// <summary>
    /// ComputedStyle treats this property as inherited, so a value set here also reaches children
    /// for which nothing sets a colour.
    /// </summary>
    public Color? Color { get => GetColor(StyleProperty.Color); set => SetColor(StyleProperty.Color, value); }

    public float? FontSize { get => GetNumber(StyleProperty.FontSize); set => SetNumber(StyleProperty.FontSize, value); }

    public FontStyle? FontStyle { get => GetKeyword<FontStyle>(StyleProperty.FontStyle); set => SetKeyword(StyleProperty.FontStyle, value); }

    /// <summary>A resource path, loaded by the renderer.</summary>
    public string? Font { get => GetResource(StyleProperty.Font); set => this[StyleProperty.Font] = StyleValue.Resource(value); }

    public TextAlign? TextAlign { get => GetKeyword<TextAlign>(StyleProperty.TextAlign); set => SetKeyword(StyleProperty.TextAlign, value); }

    public VerticalAlign? VerticalAlign { get => GetKeyword<VerticalAlign>(StyleProperty.VerticalAlign); set => SetKeyword(StyleProperty.VerticalAlign, value); }

    public WhiteSpace? WhiteSpace { get => GetKeyword<WhiteSpace>(StyleProperty.WhiteSpace); set => SetKeyword(StyleProperty.WhiteSpace, value); }

    /// <summary>
    /// Not inherited, unlike the text properties around it, so it must be set on each element that
    /// needs it.
    /// </summary>
    public TextOverflow? TextOverflow { get => GetKeyword<TextOverflow>(StyleProperty.TextOverflow); set => SetKeyword(StyleProperty.TextOverflow, value); }

    public float? LetterSpacing { get => GetNumber(StyleProperty.LetterSpacing); set => SetNumber(StyleProperty.LetterSpacing, value); }

    /// <summary>
    /// 0 is stored and asks for the font's own line height even where a sheet gives another; null
    /// hands the choice back to the sheets.
    /// </summary>
    public float? LineHeight { get => GetNumber(StyleProperty.LineHeight); set => SetNumber(StyleProperty.LineHeight, value); }

}
