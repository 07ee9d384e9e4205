using HalvicMobile.Presentation.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// The tactic effects as the board shows them: each tactic's painted frames at three moments of its play,
/// laid over the cell it strikes and the cells round it on a real map, in the rectangle and with the fading the
/// battle page gives them. Each row stands on other ground, so the sheet shows the effects over every kind.
/// </summary>
internal static class EffectSheet
{
    private const int Tile = 300;
    private const int Label = 22;
    private const int Gap = 6;

    /// <summary>The tactic, its atlas row name, and a map and cell to strike.</summary>
    private static readonly (string Name, string Kind, string Map, int X, int Y)[] Rows =
    [
        ("rally", "rally", "EarlyArt/map-02", 4, 4),
        ("morale", "morale", "EarlyArt/map-05", 2, 5),
        ("restore", "restore", "EarlyArt/map-14", 7, 6),
        ("disrupt", "disrupt", "EarlyArt/map-02", 8, 5),
        ("fire", "fire", "EarlyArt/map-03", 5, 9),
        ("confusion", "confuse", "EarlyArt/map-17", 6, 5),
    ];

    /// <summary>Moments of the play, as its share of the play time, where the frames are early, full and fading.</summary>
    private static readonly float[] Moments = [0.5f, 0.72f, 0.9f];

    public static void Write(string file, string assets, IReadOnlyList<StageFile> stages, SKTypeface? typeface)
    {
        using var atlas = SKImage.FromEncodedData(Path.Combine(assets, PaintedTacticEffects.AtlasPath + ".webp"));
        using var sheet = new SKBitmap(new SKImageInfo((Moments.Length * (Tile + Gap)) + Gap, (Rows.Length * (Tile + Label + Gap)) + Gap, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xFF, 0xFB, 0xEB));
        using var font = new SKFont(typeface ?? SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(0x31, 0x28, 0x24), IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (var row = 0; row < Rows.Length; row++)
        {
            var (name, kind, mapPath, cx, cy) = Rows[row];
            var stage = stages.First(s => s.MapArt == mapPath && s.Map.Count > 0);
            using var map = SKImage.FromEncodedData(Path.Combine(assets, mapPath + ".webp"));
            var columns = stage.Map.Max(r => r.Length);
            var rows = stage.Map.Count;
            var cell = new SKSize(map.Width / (float)columns, map.Height / (float)rows);
            // Three cells across round the struck one, in the map's own pixels.
            var view = SKRect.Create((cx - 1) * cell.Width, (cy - 1) * cell.Height, cell.Width * 3, cell.Height * 3);
            for (var m = 0; m < Moments.Length; m++)
            {
                var x = Gap + (m * (Tile + Gap));
                var y = Gap + (row * (Tile + Label + Gap));
                canvas.DrawText($"{name} at {Moments[m]:0.00} of its play", x, y + 16, SKTextAlign.Left, font, ink);
                var tile = SKRect.Create(x, y + Label, Tile, Tile);
                canvas.Save();
                canvas.ClipRect(tile);
                canvas.DrawImage(map, view, tile, sampling);
                var scale = Tile / view.Width;
                using (var grid = new SKPaint { Color = new SKColor(0x31, 0x28, 0x24, 70), Style = SKPaintStyle.Stroke, StrokeWidth = 1 })
                {
                    for (var k = 1; k < 3; k++)
                    {
                        canvas.DrawLine(tile.Left + (k * Tile / 3f), tile.Top, tile.Left + (k * Tile / 3f), tile.Bottom, grid);
                        canvas.DrawLine(tile.Left, tile.Top + (k * Tile / 3f), tile.Right, tile.Top + (k * Tile / 3f), grid);
                    }
                }
                var (centre, size) = TacticInkVisual.CellFrame(map.Width, map.Height, columns, rows, new System.Numerics.Vector2(cx + 0.5f, cy + 0.25f));
                var frame = Math.Clamp((int)(4 * Math.Clamp((Moments[m] - 0.32f) / 0.68f, 0, 1)), 0, 3);
                var fade = Math.Clamp(Moments[m] / 0.12f, 0, 1) * Math.Clamp((1 - Moments[m]) / 0.2f, 0, 1) * Math.Clamp((Moments[m] - 0.3f) / 0.12f, 0, 1);
                var cellOfAtlas = atlas.Width / 4f;
                var rowOfAtlas = atlas.Height / 6f;
                var source = SKRect.Create(frame * cellOfAtlas, PaintedTacticEffects.Row(kind) * rowOfAtlas, cellOfAtlas, rowOfAtlas);
                var target = SKRect.Create(tile.Left + ((centre.X - (size.X / 2) - view.Left) * scale), tile.Top + ((centre.Y - (size.Y / 2) - view.Top) * scale), size.X * scale, size.Y * scale);
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * fade)) };
                canvas.DrawImage(atlas, source, target, sampling, paint);
                canvas.Restore();
            }
        }
        canvas.Flush();
        File.WriteAllBytes(file, AssetWriter.EncodeWebp(sheet));
        Console.WriteLine($"sheets: wrote {file}");
    }
}
