using HalvicMobile.Tools.Bake.Audio.Dsp;
using HalvicMobile.Tools.Bake.Audio.Instruments;

namespace HalvicMobile.Tools.Bake.Audio.Music;

/// <summary>
/// Plays a score into a stereo loop: each part into its own track through its instrument, the part's body
/// or formants, then panned, put in a small room, folded into one seamless period and brought to level.
/// </summary>
public static class MusicRenderer
{
    /// <summary>Seconds rendered past the loop's end, long enough for the gong and the room to die away.</summary>
    private const double Tail = 7;

    public static float[][] Render(Score score, int rate)
    {
        var period = Frames.Of(score.Seconds, rate);
        var length = period + (int)(Tail * rate);
        var left = new float[length];
        var right = new float[length];
        foreach (var part in score.Parts)
        {
            var track = new float[length];
            PlayPart(score, part, track, rate);
            Finish(part.Instrument, track, rate);
            // Constant-power pan: -1 is hard left.
            var angle = (part.Pan + 1) * Math.PI / 4;
            var (l, r) = ((float)(Math.Cos(angle) * part.Gain), (float)(Math.Sin(angle) * part.Gain));
            for (var i = 0; i < length; i++)
            {
                left[i] += track[i] * l;
                right[i] += track[i] * r;
            }
        }
        var stereo = new[] { left, right };
        RoomReverb.Apply(stereo, rate, score.RoomSize, score.RoomWet);
        var loop = new[] { Loop.Fold(left, period), Loop.Fold(right, period) };
        Level.Normalise(loop, MusicLevel, 0.8);
        return loop;
    }

    /// <summary>
    /// Every event is played this late, so the loop's seam falls in the ring of the last bar rather than on the
    /// first stroke, and the first attack clears the codec's first block.
    /// </summary>
    private const double Lead = Frames.CodecLead + 0.01;

    /// <summary>Every piece sits at this RMS level (dBFS), so a change of music never jumps in loudness.</summary>
    public const double MusicLevel = -20;

    private static void PlayPart(Score score, Part part, float[] track, int rate)
    {
        var instrument = Instrument(part.Instrument, score.Id + part.Name);
        var drums = new Percussion(score.Id + part.Name);
        var slot = score.SlotSeconds;
        var at = 0;
        foreach (var name in score.Form)
        {
            var section = score.Sections[name];
            if (section.Lines.TryGetValue(part.Name, out var slots))
            {
                for (var i = 0; i < slots.Count; i++)
                {
                    var start = Lead + ((at + i) * slot);
                    var s = slots[i];
                    if (s.Kind == SlotKind.Stroke)
                    {
                        // The first slot of every cycle carries the stress of the cycle.
                        var stress = (at + i) % score.CycleSlots == 0 ? 1.15 : 1;
                        if (!drums.Play(track, rate, s.Stroke, start, slot, s.Velocity * stress))
                            throw new FormatException($"{score.Id}: unknown stroke '{s.Stroke}' in section {name}");
                    }
                    else if (s.Kind == SlotKind.Note && instrument is not null)
                    {
                        var holds = 1;
                        while (i + holds < slots.Count && slots[i + holds].Kind == SlotKind.Hold)
                            holds++;
                        var frequency = score.Mode.Frequency(s.Degree, s.Octave);
                        instrument.Play(track, rate, new Note(start, holds * slot, frequency, s.Velocity, s.Ornament));
                    }
                }
            }
            at += section.Slots;
        }
    }

    private static IInstrument? Instrument(string name, string seed) => name switch
    {
        "zither" => new Zither(seed),
        "flute" => new Flute(seed),
        "reed" => new Reed(seed),
        "drum" => null,
        _ => throw new FormatException($"unknown instrument '{name}'"),
    };

    private static void Finish(string instrument, float[] track, int rate)
    {
        if (instrument == "zither")
            Zither.Body(track, rate);
        else if (instrument == "reed")
            Reed.Formants(track, rate);
    }
}
