using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// Paints one battle map from its stage's terrain rows: the ground, the marks on it, bridges, walls and gates,
/// then the standing scenery back to front, all seeded by the picture's path so each bake is identical.
/// </summary>
internal static class MapPainter
{
    public const int Width = 1536;
    public const int Height = 1024;

    public static SKBitmap Paint(string path, IReadOnlyList<string> rows, string weather)
    {
        var (board, place, look, masks, ground, keepClear) = Lay(path, rows, weather, out var dice);
        var bitmap = ground.Paint();
        using var canvas = new SKCanvas(bitmap);
        var (blocks, runs) = Obstacles.Split(board, buildings: place.Blocks is BlockStyle.Thatched or BlockStyle.TiledHouse or BlockStyle.Granary);
        // The battle lays its walls on the inner cells only: where one meets the board's edge, a crag closes it.
        if (place.LaidRampart)
        {
            var edge = runs.SelectMany(r => r).Where(c => board.At(c.X, c.Y) == Board.Obstacle && OnEdge(board, c));
            blocks.AddRange(edge.Select(c => SKRectI.Create(c.X, c.Y, 1, 1)));
        }
        using (var light = new SKPaint { ColorFilter = LightFilter(look) })
        {
            // Everything drawn on the ground takes the map's light, as the ground colours already have.
            canvas.SaveLayer(light);
            new MapDecor(board, look, masks, place, keepClear).Paint(canvas, ref dice);
            Bridges.Paint(canvas, board, look, ref dice);
            // Walls the battle lays over itself would show twice; their ground stays plain.
            foreach (var run in place.LaidRampart ? [] : runs)
                WallRun.Paint(canvas, board, run, place.Runs, ref dice);
            PaintGates(canvas, board, place, ref dice);
            new Scenery(board, place, look).Paint(canvas, blocks, ref dice);
            if (place.RuinedRampart)
                Rampart.Paint(canvas, board, ref dice);
            canvas.Restore();
        }
        if (place.Burning)
            Burning.Paint(canvas, board, blocks, ref dice);
        if (look.Rain)
            Rain(canvas, board, ref dice);
        if (look.Snowy)
            Snowfall(canvas, board, ref dice);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The ground of a map before anything stands on it: what kind of ground it paints where.</summary>
    public static GroundPainter Ground(string path, IReadOnlyList<string> rows, string weather) => Lay(path, rows, weather, out _).Ground;

    private static (Board Board, MapPlace Place, MapLook Look, MapMasks Masks, GroundPainter Ground, List<SKRect> KeepClear) Lay(
        string path, IReadOnlyList<string> rows, string weather, out Dice dice)
    {
        var board = new Board(rows, Width, Height);
        var place = MapPlaces.For(path);
        var look = MapLook.For(path, weather);
        dice = Dice.For(path);
        var seed = (int)(dice.Next() % 10000);
        var keepClear = new List<SKRect>();
        var forcedRoad = new List<SKRect>();
        if (place.Passage is { } passage)
        {
            keepClear.Add(passage);
            // The patch lies on road cells; road reaches a little past it, beyond the blur and the noise shift, so all
            // of it is solid road, yet not as far as the middles of the cells around.
            forcedRoad.Add(SKRect.Inflate(passage, board.CellWidth * 0.4f, board.CellHeight * 0.4f));
        }
        var masks = MapMasks.Of(board, forcedRoad);
        var noise = MapNoise.For(board, seed);
        return (board, place, look, masks, new GroundPainter(board, look, masks, noise), keepClear);
    }

    private static bool OnEdge(Board board, (int X, int Y) cell) =>
        cell.X == 0 || cell.Y == 0 || cell.X == board.Columns - 1 || cell.Y == board.Rows - 1;

    private static void PaintGates(SKCanvas canvas, Board board, MapPlace place, ref Dice dice)
    {
        foreach (var group in board.Groups(Board.Gate))
        {
            var area = SKRect.Union(board.Cell(group.Min(c => c.X), group.Min(c => c.Y)), board.Cell(group.Max(c => c.X), group.Max(c => c.Y)));
            var door = place.Door is { } fixedDoor
                ? fixedDoor
                : SKRect.Create(area.MidX - (area.Width * 0.3f), area.Top - (board.CellHeight * 0.08f), area.Width * 0.6f, board.CellHeight * 0.93f);
            Gate.Paint(canvas, board, door, MathF.Round(door.MidX) - 0.5f + (place.Door is null ? 0.5f : 0), ref dice);
        }
    }

    /// <summary>Faint slanting rain over the whole field, light enough not to hide a cell.</summary>
    private static void Rain(SKCanvas canvas, Board board, ref Dice dice)
    {
        using var streak = Pens.Line(new SKColor(0xE8, 0xF0, 0xF4, 46), 1.2f);
        for (var i = 0; i < 900; i++)
        {
            var x = dice.Unit() * board.Width;
            var y = dice.Unit() * board.Height;
            var l = dice.Range(14, 30);
            canvas.DrawLine(x, y, x - (l * 0.3f), y + l, streak);
        }
    }

    private static void Snowfall(SKCanvas canvas, Board board, ref Dice dice)
    {
        using var flake = Pens.Fill(new SKColor(0xFF, 0xFF, 0xFF, 150));
        for (var i = 0; i < 700; i++)
            canvas.DrawCircle(dice.Unit() * board.Width, dice.Unit() * board.Height, dice.Range(0.8f, 2.2f), flake);
    }

    /// <summary>The ground's light change (rain greys, night blues) for the standing things.</summary>
    private static SKColorFilter? LightFilter(MapLook look) =>
        look.Night ? Lighting.Filter(0.3f, 0.42f, Lighting.NightTone)
        : look.Rain ? Lighting.Filter(0.22f, 0.12f, Lighting.RainTone)
        : null;
}
