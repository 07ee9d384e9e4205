using HalvicMobile.Tools.Art.Figures;
using SkiaSharp;
using C = HalvicMobile.Tools.Art.Figures.Costumes;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>
/// The tactic pose sheets: five sheets of four officers, one officer to a row of four casting frames, and the two
/// corrected single-officer sheets. Which officer stands in which row is fixed by the game's pose table.
/// </summary>
public static class TacticSheets
{
    private const int Cell = 256, Side = 4 * Cell;

    /// <summary>One officer's row: the costume, the pose keys that find it, and how the game cuts its standing figure.</summary>
    public sealed record Caster(Costume Costume, string[] Keys, Standing Standing);

    /// <summary>Where the game takes an officer's standing figure from, which the pose metrics are measured against.</summary>
    public enum Standing { TightCrop, MotionCell }

    private static Caster Named(Costume c, params string[] keys) => new(c, keys, Standing.TightCrop);

    private static Caster Role(Costume c, string role) => new(c, ["role:" + role], Standing.MotionCell);

    /// <summary>The five sheets in the game's order; a row that the game never reads holds an officer drawn elsewhere too.</summary>
    public static readonly (string Path, Caster[] Rows)[] Sheets =
    [
        ("Motions/Tactics/casters-a", [Named(C.Damgye, "damgye", "chapter2:damgye"), Named(C.Herbalist, "chapter3:herbalist"), Named(C.Jongmu), Named(C.Seojin, "seojin", "chapter2:seojin")]),
        ("Motions/Tactics/casters-b", [Named(C.Jongseo, "chapter3:jongseo"), Named(C.Icheon, "chapter3:icheon"), Named(C.Yundeok, "chapter3:yundeok"), Named(C.Yunho, "chapter4:yunho")]),
        ("Motions/Tactics/casters-c", [Named(C.Dogyeom, "chapter4:dogyeom"), Named(C.Eunsol), Named(C.Gangryul, "chapter4:gangryul"), Named(C.Jangmu, "jangmu", "chapter2:jangmu")]),
        ("Motions/Tactics/casters-d", [Named(C.Yi, "yi", "yi-seonggye"), Named(C.Cho, "cho", "cho-minsu"), Named(C.Seorin, "seorin", "chapter2:seorin"), Role(C.Support, "support")]),
        ("Motions/Tactics/casters-e", [Role(C.Infantry, "infantry"), Role(C.Archer, "ranged"), Role(C.Cavalry, "mounted"), Named(C.Relief, "relief")]),
    ];

    /// <summary>The two officers whose poses live on sheets of their own, read only through their ownership files.</summary>
    public static readonly (string Path, Caster Caster)[] Corrected =
    [
        ("Motions/Tactics/jongmu-corrected", Named(C.Jongmu, "chapter3:jongmu")),
        ("Motions/Tactics/eunsol-corrected", Named(C.Eunsol, "chapter4:eunsol")),
    ];

    /// <summary>Every officer with poses whom the game finds by a key: the rows of the five sheets and the corrected officers.</summary>
    public static IEnumerable<Caster> Casters => Sheets.SelectMany(s => s.Rows).Concat(Corrected.Select(c => c.Caster)).Where(c => c.Keys.Length > 0);

    /// <summary>The row of an officer that the game finds by name, whose metrics its standing figure on the ally sheet carries.</summary>
    public static Caster? CasterFor(string costumeId)
        => Casters.FirstOrDefault(r => r.Costume.Id == costumeId && r.Standing == Standing.TightCrop);

    public static IEnumerable<FigureSheet> All =>
        Sheets.Select(s => Sheet(s.Path, s.Rows.Select(r => r.Costume).ToArray()))
            .Concat(Corrected.Select(c => Sheet(c.Path, [c.Caster.Costume])));

    public static bool IsPoseSheet(string path) => path.StartsWith("Motions/Tactics/", StringComparison.Ordinal) && !path.Contains("mounted", StringComparison.Ordinal);

    private static FigureSheet Sheet(string path, Costume[] rows)
    {
        var frames = new List<FigureFrame>();
        for (var row = 0; row < rows.Length; row++)
        {
            var poses = TacticPoses.For(rows[row]);
            for (var f = 0; f < 4; f++)
            {
                var cell = SKRect.Create(f * Cell, row * Cell, Cell, Cell);
                frames.Add(new FigureFrame($"{rows[row].Id}-tactic-{f}", new FigureDrawing(rows[row], poses[f]), cell, cell, FitsAlone: rows[row].Mounted));
            }
        }
        return new FigureSheet(path, Side, rows.Length * Cell, 4, rows.Length, frames);
    }
}
