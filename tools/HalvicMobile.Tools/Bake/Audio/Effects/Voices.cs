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
