namespace HalvicMobile.Tools.Bake.Audio.Music;

/// <summary>
/// The drum cycles, read from their data file: each line names a pattern and gives its strokes, one per slot
/// ("." for none). A pattern's length is its cycle's length.
/// </summary>
public sealed class DrumCycles
{
    private readonly Dictionary<string, string[]> patterns = new(StringComparer.Ordinal);

    public static DrumCycles Read(string path)
    {
        var cycles = new DrumCycles();
        foreach (var (number, words) in ScoreLines.Read(path))
        {
            if (words.Length < 2)
                throw new FormatException($"{path}:{number}: a pattern needs a name and strokes");
            cycles.patterns[words[0]] = words[1..].Where(w => w != "|").ToArray();
        }
        return cycles;
    }

    public bool TryGet(string name, out string[] strokes) => patterns.TryGetValue(name, out strokes!);
}
