namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>A voice: its pitch (Hz), formant scale (a shorter tract is above 1), breathiness, roughness and pace.</summary>
public sealed class VoiceProfile
{
    public string Name { get; set; } = "";

    public string Title { get; set; } = "";

    public double Pitch { get; set; } = 120;

    public double Formant { get; set; } = 1;

    public double Breath { get; set; } = 0.1;

    public double Rough { get; set; } = 0.05;

    /// <summary>Above 1 the calls are drawn out, below 1 quickened.</summary>
    public double Pace { get; set; } = 1;

    /// <summary>How far the calls' pitch contours swing: above 1 a child's or a raider's leaps, below 1 a king's or a monk's evenness.</summary>
    public double Inflection { get; set; } = 1;

    /// <summary>An old voice's tremble: its depth as a fraction of pitch, at about six a second.</summary>
    public double Tremble { get; set; }

    /// <summary>
    /// The same voice calling again: a little higher or lower, quicker or slower, as a person never says a thing
    /// twice alike. Take 1 is the profile itself.
    /// </summary>
    public VoiceProfile Take(int take)
    {
        var (pitch, pace) = take switch
        {
            1 => (1.0, 1.0),
            2 => (1.045, 0.93),
            3 => (0.96, 1.07),
            _ => (1 + (0.02 * (take % 3)), 1 - (0.02 * (take % 3))),
        };
        return new VoiceProfile
        {
            Name = Name,
            Title = Title,
            Pitch = Pitch * pitch,
            Formant = Formant,
            Breath = Breath,
            Rough = Rough,
            Pace = Pace * pace,
            Inflection = Inflection * (take == 2 ? 1.1 : take == 3 ? 0.92 : 1),
            Tremble = Tremble,
        };
    }
}

/// <summary>One vowel of a call with its pitch contour (multiples of the voice's pitch, spread evenly over it).</summary>
public sealed class Syllable
{
    public string Vowel { get; set; } = "a";

    public double Seconds { get; set; } = 0.2;

    public double[] Pitch { get; set; } = [1];

    public double Level { get; set; } = 1;

    /// <summary>"h" breathes in before the vowel, "glottal" starts it hard, "soft" fades it in.</summary>
    public string Onset { get; set; } = "soft";

    /// <summary>Silence before the syllable, in seconds.</summary>
    public double Gap { get; set; }

    /// <summary>Extra strain, 0..1: jitter and a rasp, for pain and effort.</summary>
    public double Strain { get; set; }
}

/// <summary>A situation the voices answer (attack, hurt …), its catalogue type and its three calls.</summary>
public sealed class VoiceKind
{
    public string Name { get; set; } = "";

    public string Title { get; set; } = "";

    public string Type { get; set; } = "voice";

    public List<List<Syllable>> Calls { get; set; } = [];
}

/// <summary>voices.json: the profiles, and the calls that every profile speaks in its own voice.</summary>
public sealed class VoiceBook
{
    public List<VoiceProfile> Profiles { get; set; } = [];

    public List<VoiceKind> Kinds { get; set; } = [];

    /// <summary>Which profile a unit or portrait speaks with, when the stage does not say.</summary>
    public List<VoiceAssignment> Assignments { get; set; } = [];
}

public sealed class VoiceAssignment
{
    public string Key { get; set; } = "";

    public string Profile { get; set; } = "";
}
