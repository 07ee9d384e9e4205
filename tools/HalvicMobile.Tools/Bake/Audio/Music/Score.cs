namespace HalvicMobile.Tools.Bake.Audio.Music;

/// <summary>A part of a score: which instrument plays it, where it sits in the stereo field and how loud.</summary>
public sealed record Part(string Name, string Instrument, double Pan, double Gain);

/// <summary>One slot's event in a part: a note (degree, octave, ornament, velocity), a hold, a rest or a stroke.</summary>
public readonly record struct Slot(SlotKind Kind, int Degree = 0, int Octave = 0, Instruments.Ornament Ornament = default,
    double Velocity = 0, string Stroke = "");

public enum SlotKind
{
    Rest,
    Hold,
    Note,
    Stroke,
}

/// <summary>A named stretch of music: for each part, its slots, a whole number of cycles long.</summary>
public sealed record Section(string Name, Dictionary<string, List<Slot>> Lines)
{
    public int Slots => Lines.Count == 0 ? 0 : Lines.Values.Max(l => l.Count);
}

/// <summary>
/// A piece as its score file gives it: mode, drum cycle, tempo in slots per minute, parts, sections and the
/// form that strings the sections into one loop.
/// </summary>
public sealed record Score(
    string Id,
    string Title,
    PentatonicMode Mode,
    string Cycle,
    int CycleSlots,
    double Tempo,
    double RoomSize,
    double RoomWet,
    IReadOnlyList<Part> Parts,
    IReadOnlyDictionary<string, Section> Sections,
    IReadOnlyList<string> Form)
{
    public double SlotSeconds => 60 / Tempo;

    public int TotalSlots => Form.Sum(name => Sections[name].Slots);

    public double Seconds => TotalSlots * SlotSeconds;
}
