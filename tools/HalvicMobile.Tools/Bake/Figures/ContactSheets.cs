using HalvicMobile.Tools.Art.Figures;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>
/// Proof sheets for looking at the figures as a player meets them: every frame at 40 pixels on the board's
/// grass, and every sheet at 400 pixels on paper, where faces and dress must hold up.
/// </summary>
internal static class ContactSheets
{
    private static readonly SKColor Grass = new(0xC9, 0xC4, 0x8A);
    private const int MaxWidth = 3000;

    /// <summary>Writes figures-40 and one figures-400 sheet per figure sheet, or per family of one-figure sheets, into the folder.</summary>
    public static void Write(string folder, SKTypeface? typeface)
    {
        // The enemy designs, one picture each, are shown a force to a row.
        var foes = FigureSheets.All.Where(IsFoe).ToArray();
        FigureSheet[] forces = [.. Forces.All.Select(kit => new FigureSheet("Forces/" + kit.Id, 0, 0, 0, 1,
            [.. foes.Where(f => f.Frames[0].Name.StartsWith(kit.Id + "-", StringComparison.Ordinal)).Select(f => f.Frames[0])]))];
        var others = FigureSheets.All.Where(s => !IsFoe(s)).ToArray();
        Save(Path.Combine(folder, "figures-40.webp"), Sheet(typeface, [.. others, .. forces], 40, Grass));
        Save(Path.Combine(folder, "figures-400-enemies.webp"), Sheet(typeface, forces, 400, Palette.Paper));
        // One-figure sheets of a family share a proof, so each has room for its title.
        foreach (var family in others.GroupBy(Family))
            Save(Path.Combine(folder, "figures-400-" + family.Key.Replace('/', '-') + ".webp"), Sheet(typeface, [.. family], 400, Palette.Paper));
    }

    private static bool IsFoe(FigureSheet sheet) => sheet.Frames.Count == 1 && Forces.Designs.Any(d => d.Id == sheet.Frames[0].Name);

    private static string Family(FigureSheet sheet) => sheet.Path switch
    {
        var p when p.StartsWith(FigureSheets.FourthChapterPrefix, StringComparison.Ordinal) => "Characters/campaign4",
        var p when p.StartsWith("Characters/hwacha", StringComparison.Ordinal) => "Characters/hwacha",
        var p when p.EndsWith("-corrected", StringComparison.Ordinal) => "Motions/Tactics/corrected",
        var p => p,
    };

    private static void Save(string file, SKBitmap bitmap)
    {
        using (bitmap)
            File.WriteAllBytes(file, AssetWriter.EncodeWebp(bitmap));
    }

    /// <summary>Lays the frames out in rows, each group under its sheet's name, at the given figure height in pixels.</summary>
    private static SKBitmap Sheet(SKTypeface? typeface, IReadOnlyList<FigureSheet> sheets, float figureHeight, SKColor ground)
    {
        var scale = figureHeight / 100f;
        var gap = MathF.Max(6, figureHeight * 0.12f);
        var label = MathF.Max(14, figureHeight * 0.07f);
        var placed = new List<(FigureSheet Sheet, FigureFrame Frame, SKRect Bounds, SKPoint Foot)>();
        var titles = new List<(string Text, SKPoint At)>();
        float x = gap, y = gap, rowHeight = 0, width = 0;
        foreach (var sheet in sheets)
        {
            if (x > gap)
                (x, y, rowHeight) = (gap, y + rowHeight + gap, 0);
            titles.Add((sheet.Path, new SKPoint(gap, y + label)));
            y += label * 1.5f;
            foreach (var frame in sheet.Frames)
            {
                var b = FigureBounds.Measure(frame.Drawing);
                if (sheet.LooksLeft)
                    b = new SKRect(-b.Right, b.Top, -b.Left, b.Bottom);
                var w = b.Width * scale;
                if (x + w > MaxWidth && x > gap)
                    (x, y, rowHeight) = (gap, y + rowHeight + gap, 0);
                placed.Add((sheet, frame, b, new SKPoint(x - b.Left * scale, y - b.Top * scale)));
                x += w + gap;
                width = MathF.Max(width, x);
                rowHeight = MathF.Max(rowHeight, b.Height * scale);
            }
        }
        width = MathF.Max(width, label * 24);
        var bitmap = new SKBitmap((int)MathF.Ceiling(width), (int)MathF.Ceiling(y + rowHeight + gap), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground);
        using var font = new SKFont(typeface ?? SKTypeface.Default, label);
        using var ink = new SKPaint { IsAntialias = true, Color = Ink.Line };
        foreach (var (text, at) in titles)
            canvas.DrawText(text, at.X, at.Y, SKTextAlign.Left, font, ink);
        foreach (var (sheet, frame, _, foot) in placed)
        {
            canvas.Save();
            canvas.Translate(foot);
            canvas.Scale(sheet.LooksLeft ? -scale : scale, scale);
            frame.Drawing.Draw(canvas);
            canvas.Restore();
        }
        return bitmap;
    }
}
