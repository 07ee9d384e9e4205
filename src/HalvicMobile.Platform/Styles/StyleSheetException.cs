namespace HalvicMobile.Platform.Styles;

/// <summary>A style sheet that cannot be read, with the sheet, line and column of the fault (both from 1).</summary>
public sealed class StyleSheetException : Exception
{
    public StyleSheetException(string sourceName, int line, int column, string reason)
        : base($"{sourceName}:{line}:{column}: {reason}")
    {
        SourceName = sourceName;
        Line = line;
        Column = column;
        Reason = reason;
    }

    public string SourceName { get; }

    public int Line { get; }

    public int Column { get; }

    /// <summary>The message without its location.</summary>
    public string Reason { get; }
}
