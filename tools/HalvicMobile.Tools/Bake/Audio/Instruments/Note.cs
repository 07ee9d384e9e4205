namespace HalvicMobile.Tools.Bake.Audio.Instruments;

/// <summary>How a held note is shaped: the ornaments of the modes rather than a fixed pitch.</summary>
public enum Ornament
{
    None,

    /// <summary>농현: a wide, slow vibrato that grows through the note.</summary>
    Shake,

    /// <summary>꺾는 소리: the note breaks downward near its end, as 계면조 does on its upper tones.</summary>
    Break,

    /// <summary>A scoop up into the note from below.</summary>
    Scoop,
}

/// <summary>One note of a part, in seconds and hertz; velocity 0..1.</summary>
public readonly record struct Note(double Start, double Duration, double Frequency, double Velocity, Ornament Ornament = Ornament.None);

/// <summary>Something that plays notes into a mono track.</summary>
public interface IInstrument
{
    void Play(float[] track, int rate, Note note);
}

/// <summary>The pitch of a note over time, ornaments included, as a multiple of its written frequency.</summary>
public static class Contour
{
    /// <summary>
    /// <paramref name="t"/> is seconds into the note; <paramref name="vibrato"/> is the instrument's own vibrato
    /// depth (as a fraction of pitch) once the note has settled.
    /// </summary>
    public static double At(Note note, double t, double vibrato, double rate = 5.2)
    {
        var settle = Math.Clamp((t - 0.18) / 0.5, 0, 1);
        var depth = vibrato * settle;
        var bend = 1.0;
        switch (note.Ornament)
        {
            case Ornament.Shake:
                depth = Math.Max(depth, 0.022 * Math.Clamp((t - 0.1) / 0.4, 0, 1));
                rate = 4.2;
                break;
            case Ornament.Break:
                var from = note.Duration * 0.55;
                if (t > from)
                    bend = Math.Pow(2, -2.0 / 12 * Smooth((t - from) / Math.Max(0.05, note.Duration * 0.3)));
                break;
            case Ornament.Scoop:
                bend = Math.Pow(2, -1.5 / 12 * (1 - Smooth(t / 0.12)));
                break;
        }
        return bend * (1 + (depth * Math.Sin(2 * Math.PI * rate * t)));
    }

    private static double Smooth(double x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - (2 * x));
    }
}
