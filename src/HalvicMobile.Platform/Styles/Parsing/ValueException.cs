namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>A fault inside one declared value, at an offset into that value's text; the sheet parser adds the place.</summary>
internal sealed class ValueException(int offset, string reason) : Exception(reason)
{
    public int Offset { get; } = offset;
}
