using HalvicMobile.Platform.Resources;
using HalvicMobile.Tools.Art.Backdrops;
using HalvicMobile.Tools.Art.Maps;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// Contact sheets of the baked pictures for looking them over: every battle map with its cell grid laid over
/// it (so a picture that lies about a cell shows at once), and every story backdrop. "sheets [DIR]" writes
/// maps.webp, backdrops.webp, icons.webp, terrain.webp, effects.webp and the figures' sheets (figures-40, figures-400-*) into DIR, docs/art by default.
/// </summary>
internal static class SheetCommand
{
    private const int Columns = 4;

    public static int Run(string[] args)
    {
        var assets = ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory());
        if (assets is null)
        {
            Console.Error.WriteLine("sheets: no assets folder found above the current folder.");
            return 1;
        }
        var folder = args.Length > 0 ? args[0] : Path.Combine(Path.GetDirectoryName(assets)!, "docs", "art");
        Directory.CreateDirectory(folder);
        using var font = SKTypeface.FromFile(Path.Combine(assets, "Fonts", "HalvicSans-Bold.ttf"));
        var stages = StageFile.ReadAll(assets);
        var maps = stages.Where(s => s.Map.Count > 0 && s.MapArt.Length > 0).DistinctBy(s => s.MapArt).ToList();
        var mapTiles = maps.Select(s => (s.MapArt, (Action<SKCanvas, SKRect>)((c, r) => Grid(c, r, s, font)))).ToList();
        Write(Path.Combine(folder, "maps.webp"), assets, mapTiles, 384, 256, font);
        var backdropTiles = BackdropRecipes.All.Select(r => (r.Path, (Action<SKCanvas, SKRect>)((_, _) => { }))).ToList();
        Write(Path.Combine(folder, "backdrops.webp"), assets, backdropTiles, 400, 225, font);
        // Sheets cut by rectangle, shown whole on paper: item icons, the effect atlas, the window icon and the terrain pieces.
        string[] icons = ["EarlyArt/items-v2", .. Art.Items.ItemIconSheets.Paths, .. Art.Sheets.ReignItemSheets.Paths, "Motions/Tactics/effects-painted", "Icons/window"];
        Write(Path.Combine(folder, "icons.webp"), assets, icons.Select(p => (p, (Action<SKCanvas, SKRect>)((_, _) => { }))).ToList(), 400, 400, font);
        Write(Path.Combine(folder, "terrain.webp"), assets, Art.Terrain.TerrainSheets.Paths.Select(p => (p, (Action<SKCanvas, SKRect>)((_, _) => { }))).ToList(), 600, 400, font);
        EffectSheet.Write(Path.Combine(folder, "effects.webp"), assets, stages, font);
        Figures.ContactSheets.Write(folder, font);
        return 0;
    }

    private static void Write(string file, string assets, List<(string Path, Action<SKCanvas, SKRect> Over)> tiles, int w, int h, SKTypeface? font)
    {
        const int Label = 22;
        const int Gap = 6;
        var rows = (tiles.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(new SKImageInfo((Columns * (w + Gap)) + Gap, (rows * (h + Label + Gap)) + Gap, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xFF, 0xFB, 0xEB));
        using var text = new SKFont(font ?? SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(0x31, 0x28, 0x24), IsAntialias = true };
        using var sampling = new SKPaint { IsAntialias = true };
        for (var i = 0; i < tiles.Count; i++)
        {
            var (path, over) = tiles[i];
            var x = Gap + (i % Columns * (w + Gap));
            var y = Gap + (i / Columns * (h + Label + Gap));
            var rect = SKRect.Create(x, y + Label, w, h);
            canvas.DrawText(path, x, y + 16, SKTextAlign.Left, text, ink);
            var source = new[] { ".webp", ".png" }.Select(e => Path.Combine(assets, path + e)).FirstOrDefault(File.Exists);
            if (source is null)
                continue;
            using var image = SKImage.FromEncodedData(source);
            // Pictures keep their shape inside the tile, centred, so square and tall sheets are not squashed.
            var k = MathF.Min(rect.Width / image.Width, rect.Height / image.Height);
            rect = SKRect.Create(rect.MidX - (image.Width * k / 2), rect.MidY - (image.Height * k / 2), image.Width * k, image.Height * k);
            canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            over(canvas, rect);
        }
        canvas.Flush();
        File.WriteAllBytes(file, AssetWriter.EncodeWebp(sheet));
        Console.WriteLine($"sheets: wrote {file}");
    }

    /// <summary>The board's cell lines and a letter in each cell that is not plain, as the game sees them.</summary>
    private static void Grid(SKCanvas canvas, SKRect r, StageFile stage, SKTypeface? typeface)
    {
        var board = new Board(stage.Map, (int)r.Width, (int)r.Height);
        using var line = new SKPaint { Color = new SKColor(0x31, 0x28, 0x24, 90), StrokeWidth = 1, Style = SKPaintStyle.Stroke };
        for (var x = 0; x <= board.Columns; x++)
            canvas.DrawLine(r.Left + (x * board.CellWidth), r.Top, r.Left + (x * board.CellWidth), r.Bottom, line);
        for (var y = 0; y <= board.Rows; y++)
            canvas.DrawLine(r.Left, r.Top + (y * board.CellHeight), r.Right, r.Top + (y * board.CellHeight), line);
        using var font = new SKFont(typeface ?? SKTypeface.Default, 9);
        using var ink = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF, 200), IsAntialias = true };
        foreach (var (x, y) in board.Cells())
        {
            var letter = board.At(x, y);
            if (letter != Board.Plain)
                canvas.DrawText(letter.ToString(), r.Left + (x * board.CellWidth) + 2, r.Top + (y * board.CellHeight) + 9, SKTextAlign.Left, font, ink);
        }
    }
}
