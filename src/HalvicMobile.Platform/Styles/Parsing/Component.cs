namespace HalvicMobile.Platform.Styles.Parsing;

internal enum ComponentKind : byte
{
    Number,
    Dimension,
    Percent,
    Ident,
    Hash,
    Function,
    String,
}

/// <summary>
/// One space-separated piece of a declared value: "10px", "50%", "auto", "#FFFBEB", "rgb(1, 2, 3)", "url(...)".
/// <see cref="Offset"/> is into the value's text, for messages. A function keeps its arguments as raw text.
/// </summary>
internal readonly record struct Component(
    ComponentKind Kind,
    int Offset,
    string Text,
    float Number = 0,
    string Unit = "",
    string Arguments = "",
    int ArgumentsOffset = 0)
{
    public bool IsIdent(string word) => Kind == ComponentKind.Ident && string.Equals(Text, word, StringComparison.OrdinalIgnoreCase);
}
