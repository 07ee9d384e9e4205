namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>
/// A sheet's text with its comments blanked out and a table of line starts, so that any character offset can be
/// named as line and column in a message. Blanking keeps every offset and line break where it was.
/// </summary>
internal sealed class SourceText
{
    private readonly int[] lineStarts;

    public SourceText(string text, string name)
    {
        Name = name;
        var starts = new List<int> { 0 };
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                starts.Add(i + 1);
        }
        lineStarts = [.. starts];
        Text = BlankComments(text);
    }

    public string Name { get; }

    /// <summary>The text with each comment replaced by blanks (its line breaks kept).</summary>
    public string Text { get; }

    public StyleSheetException Error(int offset, string reason)
    {
        var line = LineOf(offset);
        return new StyleSheetException(Name, line, offset - lineStarts[line - 1] + 1, reason);
    }

    /// <summary>The line (from 1) that holds an offset.</summary>
    public int LineOf(int offset)
    {
        var index = Array.BinarySearch(lineStarts, offset);
        return (index < 0 ? ~index - 1 : index) + 1;
    }

    private string BlankComments(string text)
    {
        if (!text.Contains("/*", StringComparison.Ordinal))
            return text;
        var chars = text.ToCharArray();
        var quote = '\0';
        for (var i = 0; i < chars.Length; i++)
        {
            var c = chars[i];
            if (quote != '\0')
            {
                if (c == quote)
                    quote = '\0';
                else if (c == '\\')
                    i++;
                continue;
            }
            if (c is '"' or '\'')
            {
                quote = c;
                continue;
            }
            if (c != '/' || i + 1 >= chars.Length || chars[i + 1] != '*')
                continue;
            var end = text.IndexOf("*/", i + 2, StringComparison.Ordinal);
            if (end < 0)
                throw Error(i, "comment is never closed");
            for (var j = i; j < end + 2; j++)
            {
                if (chars[j] != '\n')
                    chars[j] = ' ';
            }
            i = end + 1;
        }
        return new string(chars);
    }
}
