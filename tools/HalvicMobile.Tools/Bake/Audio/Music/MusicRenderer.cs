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
            // Constant-power pan: -1 is hard left.
            var angle = (part.Pan + 1) * Math.PI / 4;
            var (l, r) = ((float)(Math.Cos(angle) * part.Gain), (float)(Math.Sin(angle) * part.Gain));
            if (FontInstruments.Has(part.Instrument))
            {
                // A recorded instrument comes out in stereo: the pan leans it rather than placing a point.
                var (trackLeft, trackRight) = (new float[length], new float[length]);
                var notes = new List<Note>();
                PlayPart(score, part, new float[1], rate, notes);
                FontInstruments.Play(part.Instrument, notes, trackLeft, trackRight, rate);
                var scale = (float)Math.Sqrt(2) * FontGain;
                for (var i = 0; i < length; i++)
                {
                    left[i] += trackLeft[i] * l * scale;
                    right[i] += trackRight[i] * r * scale;
                }
                continue;
            }
            var track = new float[length];
            PlayPart(score, part, track, rate, null);
            Finish(part.Instrument, track, rate);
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

    /// <summary>Every piece sits at this RMS level (dBFS), so a change of music never jumps in loudness; low enough that hits stand over it.</summary>
    public const double MusicLevel = -22;

    /// <summary>The font's instruments play softer than the drums' own synthesis; this brings them level.</summary>
    private const float FontGain = 2.2f;

    /// <summary>Plays a part into its track, or for a recorded instrument collects its notes into <paramref name="notes"/>.</summary>
    private static void PlayPart(Score score, Part part, float[] track, int rate, List<Note>? notes)
    {
        var instrument = notes is null ? Instrument(part.Instrument, score.Id + part.Name) : null;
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
                    if (s.Kind == SlotKind.Stroke && notes is null)
                    {
                        // The first slot of every cycle carries the stress of the cycle.
                        var stress = (at + i) % score.CycleSlots == 0 ? 1.15 : 1;
                        if (!drums.Play(track, rate, s.Stroke, start, slot, s.Velocity * stress))
                            throw new FormatException($"{score.Id}: unknown stroke '{s.Stroke}' in section {name}");
                    }
                    else if (s.Kind == SlotKind.Note && (instrument is not null || notes is not null))
                    {
                        var holds = 1;
                        while (i + holds < slots.Count && slots[i + holds].Kind == SlotKind.Hold)
                            holds++;
                        var frequency = score.Mode.Frequency(s.Degree, s.Octave);
                        var note = new Note(start, holds * slot, frequency, s.Velocity, s.Ornament);
                        if (notes is not null)
                            notes.Add(note);
                        else
                            instrument!.Play(track, rate, note);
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
