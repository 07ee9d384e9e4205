namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>
    /// The border box placed by the last layout, relative to the parent's border box; unknown (NaN) before it.
    /// Transforms do not move it.
    /// </summary>
    public Rect Layout { get; internal set; } = Rect.Unknown;

    /// <summary>
    /// Content this element measures itself (text, a picture), for layout; null for a plain box that is sized
    /// by its children. <paramref name="maxWidth"/> is NaN when the width is free.
    /// </summary>
    protected internal virtual System.Numerics.Vector2? MeasureContent(Layout.ITextMeasurer measurer, float maxWidth) => null;
}
