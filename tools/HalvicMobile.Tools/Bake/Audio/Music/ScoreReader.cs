/*
 * Turns a score file into a Score in one pass, then checks the result. Until the first "section"
 * line, statements fill the header and the part list; after it, each line adds slots to a part of
 * the current section. The cycle length is settled on the way, so the "cycle" line must come
 * before the sections that count on it. The form is resolved only after the last line, since it
 * may name sections written further down. Composer shares the slot and number parsing, so both
 * kinds of file use one notation.
 */
using System.Globalization;
using HalvicMobile.Tools.Bake.Audio.Instruments;

namespace HalvicMobile.Tools.Bake.Audio.Music;

/// <summary>
/// Reads the score notation. Header lines give id, title, mode, cycle, tempo, room, parts and form; then
/// each "section NAME" is followed by one line per part. A note is a mode degree 1..5, raised by ' and
/// lowered by , per octave, then an optional ornament (~ shake, \ break, / scoop); ! before it accents and ?
/// softens. "-" holds the note before, "." rests, "|" marks a cycle and is checked. "flute = zither '" copies
/// another part an octave up; "drum 중모리 *4" plays a cycle pattern four times.
/// </summary>
public static class ScoreReader
{
    /// <summary>
    /// Velocity of a note or stroke with no mark, between the 0.45 of "?" and the 1.0 of "!".
    /// </summary>
    private const double Plain = 0.7;

    public static Score Read(string path, DrumCycles cycles)
    {
        var header = new Dictionary<string, string>(StringComparer.Ordinal);
        var parts = new List<Part>();
        var sections = new Dictionary<string, Section>(StringComparer.Ordinal);
        Section? current = null;
        // Twelve stands unless a "cycle" line names a known pattern, whose length then replaces
        // it.
        var cycleSlots = 12;
        foreach (var (number, words) in ScoreLines.Read(path))
        {
            string Where() => $"{path}:{number}";
            if (words[0] == "section")
            {
                // Setting current ends the header for good: from here a line's first word is
                // looked up as a part name. A repeated section name replaces the earlier section.
                current = new Section(words[1], new Dictionary<string, List<Slot>>(StringComparer.Ordinal));
                sections[current.Name] = current;
            }
            else if (current is null && words[0] == "part")
            {
                parts.Add(new Part(words[1], words[2], Number(words[3]), Number(words[4])));
            }
            else if (current is null)
            {
                header[words[0]] = string.Join(' ', words[1..]);
                if (words[0] == "cycle" && cycles.TryGet(words[1], out var pattern))
                    cycleSlots = pattern.Length;
            }
            else
            {
                if (!parts.Any(p => p.Name == words[0]))
                    throw new FormatException($"{Where()}: no part named '{words[0]}'");
                // Several lines for one part in a section run on from each other, so a long part
                // can be split across lines.
                if (!current.Lines.TryGetValue(words[0], out var slots))
                    current.Lines[words[0]] = slots = [];
                slots.AddRange(ReadLine(words, current, cycles, cycleSlots, Where));
            }
        }
        return Build(path, header, parts, sections, cycleSlots);
    }

    private static Score Build(string path, Dictionary<string, string> header, List<Part> parts,
        Dictionary<string, Section> sections, int cycleSlots)
    {
        string Need(string key) => header.TryGetValue(key, out var value) ? value : throw new FormatException($"{path}: missing '{key}'");
        var mode = Need("mode").Split(' ');
        var room = header.TryGetValue("room", out var r) ? r.Split(' ').Select(Number).ToArray() : [0.5, 0.15];
        var form = Need("form").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var name in form)
        {
            // Only sections the form plays are checked. With a cycle of 12, a part of 24 slots
            // passes and one of 30 throws; parts of one section may still differ in length.
            if (!sections.TryGetValue(name, out var section))
                throw new FormatException($"{path}: the form names section '{name}', which is not written");
            foreach (var (part, slots) in section.Lines)
            {
                if (slots.Count % cycleSlots != 0)
                    throw new FormatException($"{path}: section {name}, part {part}: {slots.Count} slots is not whole cycles of {cycleSlots}");
            }
        }
        return new Score(Need("id"), Need("title"), PentatonicMode.Parse(mode[0], mode[1]), Need("cycle"), cycleSlots,
            Number(Need("tempo")), room[0], room[1], parts, sections, form);
    }

    private static IEnumerable<Slot> ReadLine(string[] words, Section section, DrumCycles cycles, int cycleSlots, Func<string> where)
    {
        if (words.Length >= 3 && words[1] == "=")
        {
            // The copy takes what the source part holds at this point; lines added to it later are
            // not carried over.
            if (!section.Lines.TryGetValue(words[2], out var source))
                throw new FormatException($"{where()}: '{words[2]}' must come before it is copied");
            // Each ' adds an octave and each , takes one away, so "'" gives 1 and ",," gives -2.
            var shift = words.Length > 3 ? words[3].Count(c => c == '\'') - words[3].Count(c => c == ',') : 0;
            // ToList takes a snapshot, so a part can copy itself without its list being changed
            // while it is read.
            return source.Select(s => s.Kind == SlotKind.Note ? s with { Octave = s.Octave + shift } : s).ToList();
        }
        // A pattern name is tried before the notation, so it wins over a stroke of the same name.
        // A 12-slot pattern with "*4" gives 48 slots.
        if (words.Length >= 2 && cycles.TryGet(words[1], out var pattern))
        {
            var times = words.Length > 2 ? int.Parse(words[2].TrimStart('*'), CultureInfo.InvariantCulture) : 1;
            return Enumerable.Repeat(pattern, times).SelectMany(p => p).Select(Stroke).ToList();
        }
        return Slots(words, cycleSlots, where);
    }

    /// <summary>The slots written after a line's first word, each "|" checked to close a whole drum cycle.</summary>
    internal static List<Slot> Slots(string[] words, int cycleSlots, Func<string> where)
    {
        var slots = new List<Slot>();
        var bar = 0;
        foreach (var token in words[1..])
        {
            if (token == "|")
            {
                // An empty bar passes, which allows a "|" at the start of a line. Slots after the
                // last "|" are not checked here; the callers test the total.
                if (bar != 0 && bar != cycleSlots)
                    throw new FormatException($"{where()}: a cycle of {bar} slots; the cycle has {cycleSlots}");
                bar = 0;
                continue;
            }
            slots.Add(Token(token, where));
            bar++;
        }
        return slots;
    }

    private static Slot Stroke(string stroke) => stroke == "." ? new Slot(SlotKind.Rest) : new Slot(SlotKind.Stroke, Velocity: Plain, Stroke: stroke);

    internal static Slot Token(string token, Func<string> where)
    {
        switch (token)
        {
            case "-":
                return new Slot(SlotKind.Hold);
            case ".":
                return new Slot(SlotKind.Rest);
        }
        var velocity = Plain;
        var at = 0;
        if (token[0] is '!' or '?')
        {
            velocity = token[0] == '!' ? 1.0 : 0.45;
            at = 1;
        }
        // The mark is already stripped, so "!덩" becomes the stroke 덩 at velocity 1.0.
        if (at >= token.Length || token[at] is < '1' or > '5')
        {
            // Anything else is a drum stroke by name, such as 덩 or 징.
            return new Slot(SlotKind.Stroke, Velocity: velocity, Stroke: token[at..]);
        }
        var degree = token[at] - '0';
        var octave = 0;
        var ornament = Ornament.None;
        // Marks may come in any order: octave marks add up, while a later ornament replaces an
        // earlier one. "!3'~" gives degree 3, octave 1, a shake and velocity 1.0.
        foreach (var mark in token[(at + 1)..])
        {
            switch (mark)
            {
                case '\'': octave++; break;
                case ',': octave--; break;
                case '~': ornament = Ornament.Shake; break;
                case '\\': ornament = Ornament.Break; break;
                case '/': ornament = Ornament.Scoop; break;
                default: throw new FormatException($"{where()}: '{token}' has an unknown mark '{mark}'");
            }
        }
        return new Slot(SlotKind.Note, degree, octave, ornament, velocity);
    }

    /// <summary>
    /// The invariant culture keeps "0.5" reading the same whatever the machine's locale.
    /// </summary>
    internal static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
