namespace HalvicMobile.Tools.Bake.Audio.Music;

/// <summary>How the score files are read: a line a statement, words split by spaces, "#" to the line's end a comment.</summary>
internal static class ScoreLines
{
    /// <summary>The words of every line that has any, with the line's number from one for error messages.</summary>
    public static IEnumerable<(int Number, string[] Words)> Read(string path)
    {
        var number = 0;
        foreach (var raw in File.ReadLines(path))
        {
            number++;
            var line = raw.Split('#')[0].Trim();
            if (line.Length > 0)
                yield return (number, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }
}
