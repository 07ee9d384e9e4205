using HalvicMobile.Tools.Bake.Audio.Instruments;

namespace HalvicMobile.Tools.Bake.Audio.Music;

/// <summary>
/// Builds a whole piece from a theme. A ".piece" file gives the header of a score (id, title, mode, cycle,
/// tempo, room, parts), the drum cycles, a theme of whole cycles and, if it likes, a second theme; its form then
/// names sections that the composer writes from them, the way the court and folk ensembles grow a tune:
///
///   intro  the ground and the drone, the theme's opening hinted on the answering instrument
///   A      the theme on the lead over the ground
///   A2     the theme an octave up on the answer, the lead following it plainly beneath (heterophony)
///   V      the theme ornamented, filled and shaken, with its plain shape in canon on the colour part
///   B      the second theme (or the theme inverted and moved to the fifth) on the colour part: the contrast
///   B2     the second theme a step lower, answered
///   C      the theme's first cycle carried up in sequence, turned back on itself, call and answer
///   T      everyone: the theme doubled at the octave with the big drum
///   A3     the theme's return, closing on the tonic
///   coda   the theme's last cycle at half speed, ringing into the start again
///
/// Lines are worked on as indices of the pentatonic scale (degree 1 of octave 0 is 0), so every transposition
/// stays in the mode.
/// </summary>
public static class Composer
{
    private static readonly string[] Roles = ["lead", "answer", "ground", "pad", "color", "drum", "big", "gong"];

    public static Score Read(string path, DrumCycles cycles)
    {
        var header = new Dictionary<string, string>(StringComparer.Ordinal);
        var parts = new List<Part>();
        List<Slot>? theme = null, second = null;
        var cycleSlots = 12;
        foreach (var (number, words) in ScoreLines.Read(path))
        {
            string Where() => $"{path}:{number}";
            switch (words[0])
            {
                case "part":
                    if (!Roles.Contains(words[1]))
                        throw new FormatException($"{Where()}: a part is one of {string.Join(", ", Roles)}");
                    parts.Add(new Part(words[1], words[2], ScoreReader.Number(words[3]), ScoreReader.Number(words[4])));
                    break;
                case "theme":
                    theme = Line(words, cycleSlots, Where);
                    break;
                case "second":
                    second = Line(words, cycleSlots, Where);
                    break;
                default:
                    header[words[0]] = string.Join(' ', words[1..]);
                    if (words[0] == "cycle" && cycles.TryGet(words[1], out var pattern))
                        cycleSlots = pattern.Length;
                    break;
            }
        }
        string Need(string key) => header.TryGetValue(key, out var value) ? value : throw new FormatException($"{path}: missing '{key}'");
        if (theme is null)
            throw new FormatException($"{path}: a piece needs a theme");
        var drums = Need("drums").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string[] Pattern(string name) => cycles.TryGet(name, out var p) ? p : throw new FormatException($"{path}: no drum cycle '{name}'");
        var main = Pattern(drums[0]);
        var fill = drums.Length > 1 ? Pattern(drums[1]) : main;
        var big = header.TryGetValue("big", out var b) ? Pattern(b) : null;
        if (main.Length != cycleSlots || fill.Length != cycleSlots)
            throw new FormatException($"{path}: the drum cycles must be {cycleSlots} slots like the cycle");
        var mode = Need("mode").Split(' ');
        var room = header.TryGetValue("room", out var r) ? r.Split(' ').Select(ScoreReader.Number).ToArray() : [0.5, 0.15];
        var drumLevel = header.TryGetValue("drumlevel", out var d) ? ScoreReader.Number(d) : 1;
        var writer = new Writer(cycleSlots, theme, second, main, fill, big, drumLevel, parts.Select(p => p.Name).ToHashSet());
        var form = Need("form").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var sections = new Dictionary<string, Section>(StringComparer.Ordinal);
        var names = new List<string>();
        foreach (var kind in form)
        {
            // A kind may come more than once in a form; each time it is written afresh, and later times vary.
            var name = $"{kind}.{names.Count(n => n.StartsWith(kind + ".", StringComparison.Ordinal)) + 1}";
            sections[name] = writer.Write(kind, name, names.Count);
            names.Add(name);
        }
        return new Score(Need("id"), Need("title"), PentatonicMode.Parse(mode[0], mode[1]), Need("cycle"), cycleSlots,
            ScoreReader.Number(Need("tempo")), room[0], room[1], parts, sections, names);
    }

    private static List<Slot> Line(string[] words, int cycleSlots, Func<string> where)
    {
        var slots = ScoreReader.Slots(words, cycleSlots, where);
        if (slots.Count == 0 || slots.Count % cycleSlots != 0)
            throw new FormatException($"{where()}: a theme is whole cycles of {cycleSlots} slots");
        if (slots[0].Kind == SlotKind.Hold)
            throw new FormatException($"{where()}: a theme cannot begin with a hold");
        return slots;
    }

    /// <summary>A scale index: degree 1 of octave 0 is 0, degree 1 of octave 1 is 5.</summary>
    internal static int Index(Slot s) => s.Degree - 1 + (5 * s.Octave);

    internal static Slot At(Slot s, int index) =>
        s with { Degree = (((index % 5) + 5) % 5) + 1, Octave = (int)Math.Floor(index / 5.0) };

    internal static List<Slot> Map(IEnumerable<Slot> line, Func<Slot, Slot> f) =>
        [.. line.Select(s => s.Kind == SlotKind.Note ? f(s) : s)];

    internal static List<Slot> Transpose(IEnumerable<Slot> line, int steps) => Map(line, s => At(s, Index(s) + steps));

    /// <summary>Mirrors the line's steps about an index, so a rise becomes a fall.</summary>
    internal static List<Slot> Invert(IEnumerable<Slot> line, int axis) => Map(line, s => At(s, (2 * axis) - Index(s)));

    /// <summary>The notes in reverse order over the line's own rhythm.</summary>
    internal static List<Slot> Retrograde(IReadOnlyList<Slot> line)
    {
        var pitches = line.Where(s => s.Kind == SlotKind.Note).Reverse().ToList();
        var at = 0;
        return [.. line.Select(s => s.Kind == SlotKind.Note ? s with { Degree = pitches[at].Degree, Octave = pitches[at++].Octave } : s)];
    }

    private sealed class Writer(int cycle, List<Slot> theme, List<Slot>? second, string[] main, string[] fill, string[]? big,
        double drumLevel, HashSet<string> parts)
    {
        private readonly List<Slot> second = second ?? Transpose(Invert(theme, Index(theme.First(s => s.Kind == SlotKind.Note))), 3);
        private readonly int cycles = theme.Count / cycle;
        private readonly int beat = cycle % 3 == 0 ? 3 : 2;

        public Section Write(string kind, string name, int position)
        {
            var lines = new Dictionary<string, List<Slot>>(StringComparer.Ordinal);
            void Put(string part, List<Slot> line)
            {
                if (parts.Contains(part))
                    lines[part] = line;
            }
            var length = theme.Count;
            switch (kind)
            {
                case "intro":
                    {
                        length = 2 * cycle;
                        Put("ground", Ground(theme[..length], 0.55));
                        Put("pad", Pad(theme[..length], 0.5));
                        Put("answer", Soft(Octave(Simplify(theme[..length]), 1), 0.5));
                        Put("drum", Drums(2, 0.55, false));
                        Put("gong", Gong(2, 0.6));
                        break;
                    }
                case "A":
                    Put("lead", theme);
                    Put("ground", Ground(theme, 0.75));
                    Put("drum", Drums(cycles, 0.8, false));
                    Put("gong", Gong(cycles, 0.8));
                    break;
                case "A2":
                    Put("answer", Octave(theme, 1));
                    Put("lead", Soft(Simplify(theme), 0.75));
                    Put("ground", Ground(theme, 0.75));
                    Put("pad", Pad(theme, 0.6));
                    Put("drum", Drums(cycles, 0.85, false));
                    break;
                case "V":
                    Put("lead", Diminish(theme));
                    Put("color", Soft(Delay(Simplify(theme), beat), 0.7));
                    Put("ground", Ground(theme, 0.8));
                    Put("pad", Pad(theme, 0.6));
                    Put("drum", Drums(cycles, 0.9, false));
                    break;
                case "B":
                    length = second.Count;
                    Put("color", second);
                    Put("lead", Soft(Shaken(Simplify(second)), 0.55));
                    Put("ground", Ground(second, 0.6, sparse: true));
                    Put("pad", Pad(second, 0.7));
                    Put("drum", Drums(length / cycle, 0.6, false));
                    Put("gong", Gong(length / cycle, 0.6));
                    break;
                case "B2":
                    {
                        length = second.Count;
                        var low = Transpose(second, -1);
                        Put("color", Diminish(low));
                        Put("answer", Soft(Delay(Octave(Simplify(low), 1), beat * 2), 0.6));
                        Put("ground", Ground(low, 0.7));
                        Put("pad", Pad(low, 0.6));
                        Put("drum", Drums(length / cycle, 0.75, false));
                        break;
                    }
                case "C":
                    {
                        var (call, answer) = Development(position);
                        Put("lead", call);
                        Put("answer", answer);
                        Put("ground", Ground(call.Zip(answer, (a, b) => a.Kind == SlotKind.Note ? a : b).ToList(), 0.85));
                        Put("drum", Drums(cycles, 1, true));
                        Put("big", Big(cycles, 0.8));
                        Put("gong", Gong(cycles, 0.9));
                        break;
                    }
                case "T":
                    Put("lead", Octave(theme, 1));
                    Put("answer", Soft(theme, 0.9));
                    Put("color", Soft(Diminish(theme), 0.7));
                    Put("ground", Ground(theme, 1));
                    Put("pad", Pad(theme, 0.85));
                    Put("drum", Drums(cycles, 1, true));
                    Put("big", Big(cycles, 1));
                    Put("gong", Gong(cycles, 1));
                    break;
                case "A3":
                    {
                        var close = Cadence(theme);
                        Put("lead", close);
                        Put("answer", Soft(Octave(Simplify(close), 1), 0.55));
                        Put("ground", Ground(close, 0.75));
                        Put("pad", Pad(close, 0.7));
                        Put("drum", Drums(cycles, 0.85, false));
                        break;
                    }
                case "coda":
                    {
                        length = 2 * cycle;
                        var tail = Augment(Cadence(theme)[^cycle..]);
                        Put("lead", Soft(tail, 0.8));
                        Put("ground", Ground(tail, 0.55, sparse: true));
                        Put("pad", Pad(tail, 0.6));
                        Put("drum", Drums(2, 0.5, false));
                        Put("gong", Gong(2, 0.7));
                        break;
                    }
                default:
                    throw new FormatException($"unknown section kind '{kind}' (intro A A2 V B B2 C T A3 coda)");
            }
            foreach (var line in lines.Values)
            {
                if (line.Count < length)
                    line.AddRange(Enumerable.Repeat(new Slot(SlotKind.Rest), length - line.Count));
                else if (line.Count > length)
                    line.RemoveRange(length, line.Count - length);
            }
            return new Section(name, lines);
        }

        /// <summary>
        /// The theme's first cycle carried up a step each cycle, every other time backwards; the answer takes the
        /// same figure an octave up, a beat and a half late. Later developments in the form start a step higher.
        /// </summary>
        private (List<Slot> Call, List<Slot> Answer) Development(int position)
        {
            var cell = theme[..cycle];
            var call = new List<Slot>();
            for (var c = 0; c < cycles; c++)
            {
                var figure = Transpose(cell, c + (position % 2));
                call.AddRange(c % 2 == 1 ? Retrograde(figure) : figure);
            }
            return (call, Soft(Delay(Octave(Simplify(call), 1), beat + (beat / 2)), 0.6));
        }

        /// <summary>Each held note filled with its neighbours, and the longest notes shaken.</summary>
        private static List<Slot> Diminish(IReadOnlyList<Slot> line)
        {
            var result = new List<Slot>(line.Count);
            for (var i = 0; i < line.Count; i++)
            {
                var s = line[i];
                if (s.Kind != SlotKind.Note)
                {
                    result.Add(s);
                    continue;
                }
                var holds = 0;
                while (i + holds + 1 < line.Count && line[i + holds + 1].Kind == SlotKind.Hold)
                    holds++;
                var next = line.Skip(i + holds + 1).FirstOrDefault(n => n.Kind == SlotKind.Note);
                var toward = next.Kind == SlotKind.Note ? Math.Sign(Index(next) - Index(s)) : -1;
                result.Add(s);
                if (holds >= 2)
                {
                    // A turn: up to the neighbour and back, or a passing tone toward the next note.
                    result.Add(At(s, Index(s) + (toward == 0 ? 1 : -toward)) with { Velocity = s.Velocity * 0.7, Ornament = Ornament.None });
                    result.Add(s with { Velocity = s.Velocity * 0.8, Ornament = holds >= 4 ? Ornament.Shake : s.Ornament });
                    result.AddRange(Enumerable.Repeat(new Slot(SlotKind.Hold), holds - 2));
                }
                else if (holds == 1 && toward != 0)
                {
                    result.Add(At(s, Index(s) + toward) with { Velocity = s.Velocity * 0.65, Ornament = Ornament.None });
                }
                else
                {
                    result.AddRange(Enumerable.Repeat(new Slot(SlotKind.Hold), holds));
                }
                i += holds;
            }
            return result;
        }

        /// <summary>One note a beat, held through it: the plain shape another instrument follows.</summary>
        private List<Slot> Simplify(IReadOnlyList<Slot> line)
        {
            var result = new List<Slot>(line.Count);
            Slot? sounding = null;
            for (var i = 0; i < line.Count; i += beat)
            {
                var first = line.Skip(i).Take(beat).FirstOrDefault(s => s.Kind == SlotKind.Note);
                if (first.Kind == SlotKind.Note)
                    sounding = first;
                var rest = line[i].Kind == SlotKind.Rest && first.Kind != SlotKind.Note;
                for (var k = 0; k < beat && i + k < line.Count; k++)
                {
                    if (rest || sounding is null)
                        result.Add(new Slot(SlotKind.Rest));
                    else if (k == 0 && first.Kind == SlotKind.Note)
                        result.Add(first with { Ornament = Ornament.None });
                    else
                        result.Add(new Slot(SlotKind.Hold));
                }
                if (rest)
                    sounding = null;
            }
            return result;
        }

        private static List<Slot> Shaken(List<Slot> line) => Map(line, s => s with { Ornament = Ornament.Shake });

        private static List<Slot> Octave(IEnumerable<Slot> line, int octaves) => Transpose(line, 5 * octaves);

        private static List<Slot> Soft(IEnumerable<Slot> line, double scale) => Map(line, s => s with { Velocity = s.Velocity * scale });

        private static List<Slot> Delay(List<Slot> line, int slots) =>
            [.. Enumerable.Repeat(new Slot(SlotKind.Rest), slots), .. line.Take(line.Count - slots)];

        /// <summary>Each slot twice as long: the line over twice its cycles.</summary>
        private static List<Slot> Augment(IEnumerable<Slot> line) =>
            [.. line.SelectMany(s => s.Kind == SlotKind.Rest ? [s, s] : new[] { s, new Slot(SlotKind.Hold) })];

        /// <summary>The line with its last note turned to the tonic and held to the end.</summary>
        private List<Slot> Cadence(List<Slot> line)
        {
            var result = line.ToList();
            var last = result.FindLastIndex(s => s.Kind == SlotKind.Note);
            var start = Math.Min(last, result.Count - beat - 1);
            var tonicOctave = (int)Math.Floor(Index(result[last]) / 5.0);
            result[start] = At(result[last], 5 * tonicOctave) with { Ornament = Ornament.Shake };
            for (var i = start + 1; i < result.Count; i++)
                result[i] = new Slot(SlotKind.Hold);
            return result;
        }

        /// <summary>
        /// The low ostinato, played on the drum cycle's strokes: its root on the deep strokes, the fifth on the
        /// stick. The root of each cycle is the degree the melody starts it on, drawn to 1, 4 or 5.
        /// </summary>
        private List<Slot> Ground(IReadOnlyList<Slot> melody, double level, bool sparse = false)
        {
            var result = new List<Slot>(melody.Count);
            for (var c = 0; c * cycle < melody.Count; c++)
            {
                var root = Root(melody.Skip(c * cycle).Take(cycle));
                for (var k = 0; k < cycle; k++)
                {
                    var stroke = main[k];
                    var template = new Slot(SlotKind.Note, 1, 0, Ornament.None, 0.7 * level);
                    if (sparse)
                        result.Add(k == 0 ? At(template, root) : k == cycle / 2 ? At(template, root + 3) with { Velocity = 0.5 * level } : new Slot(SlotKind.Hold));
                    else if (stroke is "덩" or "쿵" or "북")
                        result.Add(At(template, root) with { Velocity = (k == 0 ? 0.85 : 0.7) * level });
                    else if (stroke is "덕")
                        result.Add(At(template, root + 3) with { Velocity = 0.55 * level });
                    else
                        result.Add(new Slot(SlotKind.Hold));
                }
            }
            return result;
        }

        private static int Root(IEnumerable<Slot> cycleSlots)
        {
            var first = cycleSlots.FirstOrDefault(s => s.Kind == SlotKind.Note);
            var degree = first.Kind == SlotKind.Note ? ((Index(first) % 5) + 5) % 5 : 0;
            // Degrees 2 and 3 rest on the tonic beneath them; 4 and 5 stand on themselves.
            return -5 + (degree >= 3 ? degree : 0);
        }

        /// <summary>The drone: the cycle's root an octave above the ground, held the whole cycle.</summary>
        private List<Slot> Pad(IReadOnlyList<Slot> melody, double level)
        {
            var result = new List<Slot>(melody.Count);
            for (var c = 0; c * cycle < melody.Count; c++)
            {
                var root = Root(melody.Skip(c * cycle).Take(cycle)) + 5;
                result.Add(At(new Slot(SlotKind.Note, 1, 0, Ornament.None, 0.55 * level), c % 2 == 0 ? root : root + 3));
                result.AddRange(Enumerable.Repeat(new Slot(SlotKind.Hold), cycle - 1));
            }
            return result;
        }

        private List<Slot> Drums(int count, double level, bool driving)
        {
            var result = new List<Slot>();
            for (var c = 0; c < count; c++)
            {
                // The fill closes every phrase; a driving section plays it every other cycle.
                var pattern = (c == count - 1 || (driving && c % 2 == 1)) ? fill : main;
                result.AddRange(pattern.Select(s => s == "." ? new Slot(SlotKind.Rest) : new Slot(SlotKind.Stroke, Velocity: 0.7 * level * drumLevel, Stroke: s)));
            }
            return result;
        }

        private List<Slot> Big(int count, double level) => big is null ? [] :
            [.. Enumerable.Range(0, count).SelectMany(_ => big).Select(s => s == "." ? new Slot(SlotKind.Rest) : new Slot(SlotKind.Stroke, Velocity: 0.7 * level * drumLevel, Stroke: s))];

        /// <summary>The gong opens the section.</summary>
        private List<Slot> Gong(int count, double level)
        {
            var result = Enumerable.Repeat(new Slot(SlotKind.Rest), count * cycle).ToList();
            result[0] = new Slot(SlotKind.Stroke, Velocity: 0.7 * level, Stroke: "징");
            return result;
        }
    }
}
