/*
 * Writes a tiny score and drum-cycle file to a temporary folder and checks what ScoreReader makes
 * of them: slots, strokes, length, pitch and error messages. Each test passes only the sections to
 * Read, which puts the fixed header in front. xUnit builds a new instance per test case, so each
 * gets its own folder, and Dispose removes it.
 */
using HalvicMobile.Tools.Bake.Audio.Instruments;
using HalvicMobile.Tools.Bake.Audio.Music;

namespace HalvicMobile.Tools.Tests.Audio;

public sealed class ScoreReaderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("score").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Score Read(string body)
    {
        File.WriteAllText(Path.Combine(folder, "cycles.txt"), "둘 덩 . 덕 .\n");
        var path = Path.Combine(folder, "test.score");
        File.WriteAllText(path, "id t\ntitle 시험\nmode 계면조 A3\ncycle 둘\ntempo 120\nform A\npart z zither 0 1\npart d drum 0 1\n" + body);
        return ScoreReader.Read(path, DrumCycles.Read(Path.Combine(folder, "cycles.txt")));
    }

    [Fact]
    public void Notes_carry_degree_octave_ornament_and_accent_and_patterns_expand()
    {
        var score = Read("section A\nz | !1 - 5,~ 3'\\ | ?2/ . - 1 |\nd 둘 *2\n");
        var line = score.Sections["A"].Lines["z"];
        Assert.Equal(new Slot(SlotKind.Note, 1, 0, Ornament.None, 1.0), line[0]);
        Assert.Equal(SlotKind.Hold, line[1].Kind);
        Assert.Equal((5, -1, Ornament.Shake), (line[2].Degree, line[2].Octave, line[2].Ornament));
        Assert.Equal((3, 1, Ornament.Break), (line[3].Degree, line[3].Octave, line[3].Ornament));
        Assert.Equal((Ornament.Scoop, 0.45), (line[4].Ornament, line[4].Velocity));
        Assert.Equal(["덩", "", "덕", "", "덩", "", "덕", ""], score.Sections["A"].Lines["d"].Select(s => s.Stroke));
        // Two bars of four slots at tempo 120 last half a second a slot: 8 * 0.5 = 4.0.
        Assert.Equal(4.0, score.Seconds);
        // 계면조 on A: degree 5 is the minor seventh, G4.
        Assert.Equal(392.0, score.Mode.Frequency(5, 0), 0);
    }

    [Theory]
    [InlineData("section A\nz | 1 2 3 |\n", "test.score:10: a cycle of 3 slots")]
    [InlineData("section A\nq | 1 2 3 4 |\n", "test.score:10: no part named 'q'")]
    [InlineData("section A\nz | 1 2 3 4x |\n", "test.score:10: '4x' has an unknown mark 'x'")]
    [InlineData("section B\nz | 1 2 3 4 |\n", "the form names section 'A'")]
    public void A_fault_names_its_file_and_line(string body, string message)
    {
        var error = Assert.Throws<FormatException>(() => Read(body));
        Assert.Contains(message, error.Message);
    }
}
