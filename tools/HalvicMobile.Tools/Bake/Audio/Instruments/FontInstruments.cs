using MeltySynth;

namespace HalvicMobile.Tools.Bake.Audio.Instruments;

/// <summary>
/// The recorded instruments of the scores, played from a General MIDI sound font: Debian's freely licensed
/// one (package fluid-soundfont-gm), read at bake time and never shipped. Each instrument name of the scores
/// maps to a program and a playing style: how long a plucked string may ring, how much it shakes when held.
/// </summary>
public static class FontInstruments
{
    /// <summary>Where the package puts the font; HALVIC_SOUND_FONT names another file.</summary>
    public const string DebianFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public const string Package = "fluid-soundfont-gm";

    private static readonly Lock Gate = new();
    private static SoundFont? font;

    /// <summary>The instruments: GM program (0-based), whether it is plucked, its octave shift and its vibrato depth in semitones.</summary>
    private static readonly Dictionary<string, Voice> Voices = new(StringComparer.Ordinal)
    {
        // 가야금: the plucked zither, whose held strings the left hand presses into a shake.
        ["zither"] = new(107, true, 0, 0.35),
        // 거문고: the low zither, struck with a stick; the same strings an octave down.
        ["low-zither"] = new(107, true, -1, 0.3),
        // 대금: the bamboo flute.
        ["flute"] = new(77, false, 0, 0.45),
        // 소금: the small flute, an octave up.
        ["small-flute"] = new(72, false, 1, 0.3),
        // 피리: the cylindrical reed.
        ["reed"] = new(68, false, 0, 0.55),
        // 태평소: the conical shawm of marches.
        ["shawm"] = new(111, false, 0, 0.4),
        // 해금: the two-string fiddle.
        ["fiddle"] = new(110, false, 0, 0.6),
        // 아쟁: the bowed zither, low and rough.
        ["bowed-zither"] = new(42, false, -1, 0.5),
        // 비파: the lute.
        ["lute"] = new(106, true, 0, 0.25),
        ["strings"] = new(49, false, 0, 0.15),
        // 편종: the bronze bells of the court.
        ["bells"] = new(14, true, 0, 0),
    };

    private readonly record struct Voice(int Program, bool Plucked, int Octave, double Vibrato);

    public static bool Has(string instrument) => Voices.ContainsKey(instrument);

    public static IEnumerable<string> Names => Voices.Keys;

    /// <summary>The font, read once for the whole bake.</summary>
    public static SoundFont Font()
    {
        lock (Gate)
        {
            if (font is not null)
                return font;
            var path = Environment.GetEnvironmentVariable("HALVIC_SOUND_FONT") is { Length: > 0 } named ? named : DebianFont;
            if (!File.Exists(path))
                throw new FileNotFoundException($"the music is played from a General MIDI sound font: install the Debian package {Package} (or set HALVIC_SOUND_FONT)", path);
            font = new SoundFont(path);
            return font;
        }
    }

    /// <summary>
    /// Plays notes on one instrument into a stereo pair of tracks. Events are applied at the synthesiser's block
    /// boundaries (1.5 ms at 44.1 kHz); the ornaments bend the pitch through the block.
    /// </summary>
    public static void Play(string instrument, IReadOnlyList<Note> notes, float[] left, float[] right, int rate)
    {
        var voice = Voices[instrument];
        var settings = new SynthesizerSettings(rate) { BlockSize = 64, MaximumPolyphony = 48, EnableReverbAndChorus = false };
        var synth = new Synthesizer(Font(), settings);
        const int channel = 0;
        synth.ProcessMidiMessage(channel, 0xC0, voice.Program, 0);
        // Pitch-bend range: four semitones, for the breaks of 계면조.
        synth.ProcessMidiMessage(channel, 0xB0, 101, 0);
        synth.ProcessMidiMessage(channel, 0xB0, 100, 0);
        synth.ProcessMidiMessage(channel, 0xB0, 6, BendRange);
        synth.ProcessMidiMessage(channel, 0xB0, 38, 0);
        synth.ProcessMidiMessage(channel, 0xB0, 7, 110);

        var events = new List<(int Frame, bool On, Note Note, int Key)>();
        foreach (var note in notes)
        {
            var key = Key(note.Frequency) + (12 * voice.Octave);
            if (key is < 12 or > 115)
                continue;
            var start = (int)(note.Start * rate);
            // A plucked string is let go a little late so it rings; a blown note ends where it is written.
            var end = start + Math.Max(64, (int)(note.Duration * rate * (voice.Plucked ? 1.25 : 0.97)));
            events.Add((start, true, note, key));
            events.Add((end, false, note, key));
        }
        events.Sort((a, b) => a.Frame != b.Frame ? a.Frame.CompareTo(b.Frame) : a.On.CompareTo(b.On));

        var next = 0;
        Note? bending = null;
        var bendStart = 0;
        var block = settings.BlockSize;
        for (var at = 0; at + block <= left.Length; at += block)
        {
            while (next < events.Count && events[next].Frame < at + block)
            {
                var e = events[next++];
                if (e.On)
                {
                    synth.NoteOn(channel, e.Key, Math.Clamp((int)Math.Round(e.Note.Velocity * 112), 8, 127));
                    bending = e.Note;
                    bendStart = e.Frame;
                }
                else
                {
                    synth.NoteOff(channel, e.Key);
                }
            }
            var semitones = bending is { } held ? Bend(held, (at - bendStart) / (double)rate, voice) : 0;
            var value = Math.Clamp((int)Math.Round(8192 + (semitones / BendRange * 8192)), 0, 16383);
            synth.ProcessMidiMessage(channel, 0xE0, value & 0x7F, value >> 7);
            synth.Render(left.AsSpan(at, block), right.AsSpan(at, block));
        }
    }

    private const int BendRange = 4;

    /// <summary>The pitch offset in semitones <paramref name="t"/> seconds into a note, by its ornament.</summary>
    private static double Bend(Note note, double t, Voice voice)
    {
        if (t < 0 || t > note.Duration + 0.3)
            return 0;
        // Held notes of the blown and bowed instruments breathe with a slow vibrato that grows.
        var grow = Math.Clamp((t - 0.25) / 0.6, 0, 1);
        var vibrato = note.Duration > 0.5 ? voice.Vibrato * 0.35 * grow * Math.Sin(2 * Math.PI * 5.0 * t) : 0;
        switch (note.Ornament)
        {
            case Ornament.Shake:
                // 농현: wide and slow, pressed down and let up.
                return (voice.Vibrato * 1.6 * grow * (0.5 + (0.5 * Math.Sin((2 * Math.PI * 4.2 * t) - (Math.PI / 2))))) + vibrato * 0.3;
            case Ornament.Break:
                {
                    // 꺾는 소리: the tone falls away in the last part of the note.
                    var fall = Math.Clamp((t - (note.Duration * 0.55)) / Math.Max(0.08, note.Duration * 0.3), 0, 1);
                    return vibrato - (2 * fall * fall);
                }
            case Ornament.Scoop:
                return vibrato - (1.5 * Math.Max(0, 1 - (t / 0.12)));
            default:
                return vibrato;
        }
    }

    private static int Key(double frequency) => (int)Math.Round(69 + (12 * Math.Log2(frequency / 440)));
}
