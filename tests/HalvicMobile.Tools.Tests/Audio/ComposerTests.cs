/*
 * Tests how Composer turns a short text piece into sections and how its line operations move
 * notes. Read writes a drum-cycle file and a piece into a temporary folder and parses them, and
 * Pitches turns the resulting slots into text that can be compared. xUnit makes a new instance for
 * each test case, so each has its own folder, removed by Dispose.
 */
using HalvicMobile.Tools.Bake.Audio.Music;

namespace HalvicMobile.Tools.Tests.Audio;

public sealed class ComposerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("piece").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Score Read(string form, string theme = "| !1 - 2 3 | 5 - 3 2 |")
    {
        // Both cycles have four slots, and their names must match those on the cycle and drums
        // lines of the piece below.
        File.WriteAllText(Path.Combine(folder, "cycles.txt"), "넷 덩 . 덕 .\n넷-맺음 덩 덕 덩 .\n");
        var path = Path.Combine(folder, "test.piece");
        File.WriteAllText(path, "id t\ntitle 시험\nmode 평조 D4\ncycle 넷\ntempo 120\ndrums 넷 넷-맺음\n" +
            "part lead flute 0 1\npart answer zither 0 1\npart ground low-zither 0 1\npart color fiddle 0 1\npart drum drum 0 1\n" +
            $"theme {theme}\nform {form}\n");
        return Composer.Read(path, DrumCycles.Read(Path.Combine(folder, "cycles.txt")));
    }

    /// <summary>
    /// An apostrophe marks each octave up and a comma each octave down, so degree 5 one octave down
    /// is "5,". Only degree and octave are shown; other slot details are not compared.
    /// </summary>
    private static string Pitches(IEnumerable<Slot> line) =>
        string.Join(' ', line.Select(s => s.Kind == SlotKind.Note ? $"{s.Degree}{new string('\'', Math.Max(0, s.Octave))}{new string(',', Math.Max(0, -s.Octave))}" : s.Kind == SlotKind.Hold ? "-" : "."));

    [Fact]
    public void The_form_develops_its_theme_and_never_repeats_a_section()
    {
        var score = Read("intro A A2 V B B2 C T A3 coda");
        Assert.Equal(["intro.1", "A.1", "A2.1", "V.1", "B.1", "B2.1", "C.1", "T.1", "A3.1", "coda.1"], score.Form);
        // Every section is whole cycles, and the melody of each differs from every other's.
        Assert.All(score.Sections.Values.SelectMany(s => s.Lines.Values), line => Assert.Equal(0, line.Count % 4));
        // Only the melody parts are compared, so the ground and drum parts may repeat between
        // sections. A part absent from a section counts as empty text.
        var melodies = score.Form.Select(name => score.Sections[name].Lines)
            .Select(lines => string.Join('|', new[] { "lead", "answer", "color" }.Select(p => lines.TryGetValue(p, out var l) ? Pitches(l) : "")))
            .ToList();
        Assert.Equal(melodies.Count, melodies.Distinct().Count());
        Assert.Equal("1 - 2 3 5 - 3 2", Pitches(score.Sections["A.1"].Lines["lead"]));
        // The return closes on the tonic, held to the end of the section.
        Assert.Equal("1 - 2 3 5 1 - -", Pitches(score.Sections["A3.1"].Lines["lead"]));
        // The contrast is the theme mirrored and raised to the fifth: a rise becomes a fall.
        Assert.Equal("4 - 3 2 5, - 2 3", Pitches(score.Sections["B.1"].Lines["color"]));
    }

    [Fact]
    public void Transposing_and_mirroring_stay_in_the_mode_across_octaves()
    {
        var line = new List<Slot> { new(SlotKind.Note, 5, 0), new(SlotKind.Hold), new(SlotKind.Note, 1, 1) };
        // With five degrees to the octave, 5 and 1' stand at 5 and 6. Two up gives 7 and 8,
        // written 2' and 3'; six down gives -1 and 0, written 4, and 5, with their commas.
        Assert.Equal("2' - 3'", Pitches(Composer.Transpose(line, 2)));
        Assert.Equal("4, - 5,", Pitches(Composer.Transpose(line, -6)));
        // The first note lands on 3, and the step up that followed becomes a step down to 2.
        Assert.Equal("3 - 2", Pitches(Composer.Invert(line, 3)));
        // The pitches change places while the hold stays in the second slot.
        Assert.Equal("1' - 5", Pitches(Composer.Retrograde(line)));
    }

    /// <summary>
    /// Each case has one fault, so the message can only come from that one: a short cycle, a
    /// leading hold or an unknown section.
    /// </summary>
    [Theory]
    [InlineData("A", "| 1 - 2 |", "a cycle of 3 slots")]
    [InlineData("A", "| - 1 2 3 |", "cannot begin with a hold")]
    [InlineData("A X", "| 1 - 2 3 |", "unknown section kind 'X'")]
    public void A_fault_in_a_piece_is_named(string form, string theme, string message)
    {
        var error = Assert.Throws<FormatException>(() => Read(form, theme));
        Assert.Contains(message, error.Message);
    }
}
