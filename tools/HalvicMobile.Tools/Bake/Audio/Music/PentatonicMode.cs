namespace HalvicMobile.Tools.Bake.Audio.Music;

/// <summary>
/// The two pentatonic modes of the scores. A degree 1..5 names a tone of the mode above its tonic; octave
/// marks move it by octaves.
/// </summary>
public sealed record PentatonicMode(string Name, int[] Steps, double Tonic)
{
    /// <summary>평조: sol la do re mi, bright and even.</summary>
    public static readonly int[] Pyeongjo = [0, 2, 5, 7, 9];

    /// <summary>계면조: la do re mi sol, the mode of lament, whose upper tones shake and break.</summary>
    public static readonly int[] Gyemyeonjo = [0, 3, 5, 7, 10];

    /// <summary>Parses "평조 D4" or "계면조 A3".</summary>
    public static PentatonicMode Parse(string name, string tonic)
    {
        var steps = name switch
        {
            "평조" => Pyeongjo,
            "계면조" => Gyemyeonjo,
            _ => throw new FormatException($"unknown mode '{name}' (평조 or 계면조)"),
        };
        return new PentatonicMode(name, steps, PitchOf(tonic));
    }

    public double Frequency(int degree, int octave) =>
        Tonic * Math.Pow(2, ((Steps[degree - 1] + (12 * octave)) / 12.0));

    /// <summary>Frequency of a note name such as "D4" or "Bb3" in equal temperament at A4 = 440 Hz.</summary>
    private static double PitchOf(string name)
    {
        var letters = "C D EF G A B";
        var semitone = letters.IndexOf(char.ToUpperInvariant(name[0]), StringComparison.Ordinal);
        if (semitone < 0 || name.Length < 2)
            throw new FormatException($"bad tonic '{name}'");
        var rest = name[1..];
        if (rest[0] == '#' || rest[0] == 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        var octave = int.Parse(rest, System.Globalization.CultureInfo.InvariantCulture);
        return 440 * Math.Pow(2, (semitone - 9 + (12 * (octave - 4))) / 12.0);
    }
}
