using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// The ground of a map, pixel by pixel: the grass with its low wash and meadow patches, then forest floor, hill ground, mud,
/// roads and water, each cut from its terrain mask at a few thresholds (bank, ink edge, shallows, depth),
/// and last a light paper grain. Every mask is read at the same noise-shifted point, so neighbouring kinds
/// meet along one line.
/// </summary>
internal sealed class GroundPainter(Board board, MapLook look, MapMasks masks, MapNoise noise)
{
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(board.Width, board.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var rowBytes = bitmap.RowBytes;
        Parallel.For(0, board.Height, y =>
        {
            var row = bitmap.GetPixelSpan().Slice(y * rowBytes, board.Width * 4);
            for (var x = 0; x < board.Width; x++)
            {
                var c = Pixel(x, y);
                row[x * 4] = c.Red;
                row[(x * 4) + 1] = c.Green;
                row[(x * 4) + 2] = c.Blue;
                row[(x * 4) + 3] = 255;
            }
        });
        return bitmap;
    }

    /// <summary>
    /// The ground kind painted at a picture pixel, as a terrain letter: water, road, mud, forest floor, hill
    /// ground or plain. Each kind counts where its blend is more than half done, and a later kind covers an
    /// earlier one, as <see cref="Pixel"/> lays them.
    /// </summary>
    public char ClassAt(float x, float y)
    {
        var at = Sample(x, y);
        return at.Water > 0.485f ? Board.Water
            : at.Road > 0.48f ? Board.Road
            : at.Mud > 0.45f ? Board.Mud
            : at.Forest > 0.49f ? Board.Forest
            : at.Hills > 0.525f ? Board.Hills
            : Board.Plain;
    }

    /// <summary>
    /// Where the masks are read for a pixel: shifted by two slow noise fields and a fine one. The shift is up to
    /// about four tenths of a cell on the cell lines, where an edge may wander, and a fifth at a cell's middle,
    /// so the kind painted there is always the cell's own.
    /// </summary>
    private (float X, float Y, float Fine, float Off) Warp(float x, float y)
    {
        var cell = board.CellWidth;
        var lx = x / 4f;
        var ly = y / 4f;
        var fine = noise.Fine.At(lx, ly);
        var fx = (x / board.CellWidth) % 1f;
        var fy = (y / board.CellHeight) % 1f;
        var off = MathF.Max(MathF.Abs(fx - 0.5f), MathF.Abs(fy - 0.5f)) * 2;
        var reach = cell * (0.18f + (0.27f * off * off));
        var sx = x + (noise.WarpX.At(lx, ly) * reach) + (fine * cell * 0.05f);
        var sy = y + (noise.WarpY.At(lx, ly) * reach) + (noise.Fine.At(ly + 37, lx + 11) * cell * 0.05f);
        return (sx, sy, fine, off * off);
    }

    private Fields Sample(float x, float y)
    {
        var (sx, sy, fine, rim) = Warp(x, y);
        var lx = x / 4f;
        var ly = y / 4f;
        // Mud and woods also take a slow wash of their own, strongest on the cell lines, so a block of them
        // spreads and shrinks along its rim while a lone cell keeps its middle.
        return new Fields(
            masks.Water.At(sx, sy) + (fine * 0.04f),
            masks.Road.At(sx, sy) + (fine * 0.05f),
            masks.Mud.At(sx, sy) + (fine * (0.06f + (0.1f * rim))) + (noise.Meadow.At(ly, lx) * (0.06f + (0.16f * rim))),
            masks.Forest.At(sx, sy) + (noise.Meadow.At(lx + 23, ly) * 0.1f * rim),
            masks.Hills.At(sx, sy),
            fine);
    }

    private SKColor Pixel(int x, int y)
    {
        var lx = x / 4f;
        var ly = y / 4f;
        var at = Sample(x, y);
        var fine = at.Fine;
        var wash = noise.Wash.At(lx, ly);

        var c = Mix(look.Grass, look.GrassWash, Smooth(-0.35f, 0.6f, wash) * 0.8f);
        // Lush and dry patches a cell or two across, soft-edged and faint, so wide open ground is not one flat tone.
        var meadow = noise.Meadow.At(lx, ly);
        c = Mix(c, look.Lush, Smooth(0.15f, 0.6f, meadow) * 0.35f);
        c = Mix(c, look.Dry, Smooth(-0.2f, -0.65f, meadow) * 0.4f);
        // Dry-brush streaks and a faint dapple, read from the same fields turned about so they do not follow the
        // wash: open ground carries a painted texture and not one smooth tone.
        var streak = noise.Current.At(noise.Current.Width - 1 - lx, noise.Current.Height - 1 - ly);
        c = Mix(c, look.GrassWash, Smooth(0.25f, 0.7f, streak) * 0.2f);
        c = Mix(c, look.Dry, Smooth(0.3f, 0.7f, noise.Fine.At(noise.Fine.Width - 1 - lx, ly)) * 0.16f);
        c = Mix(c, look.HillGround, Smooth(0.3f, 0.75f, at.Hills) * 0.75f);
        c = Mix(c, look.ForestFloor, Smooth(0.28f, 0.7f, at.Forest) * 0.85f);

        // Mud's rim is ragged and darker, and its middle is churned into streaks, so a patch reads as trodden
        // mire and not as a brown box.
        var mud = at.Mud;
        if (mud > 0.25f)
        {
            c = Mix(c, look.Mud, Smooth(0.4f, 0.5f, mud));
            c = Mix(c, Mix(look.Mud, look.Edge, 0.35f), Band(mud, 0.47f, 0.05f) * 0.45f);
            c = Mix(c, Mix(look.Mud, look.Edge, 0.2f), Smooth(0.1f, 0.7f, noise.Current.At(ly, lx)) * Smooth(0.55f, 0.8f, mud) * 0.35f);
            // A few small standing pools deep inside, darker where they are deepest.
            var puddle = noise.Fine.At(ly, lx) + ((mud - 0.95f) * 1.2f);
            c = Mix(c, look.Edge, Band(puddle, 0.3f, 0.03f) * 0.55f);
            c = Mix(c, Mix(look.Puddle, look.Deep, Smooth(0.34f, 0.6f, puddle) * 0.5f), Smooth(0.31f, 0.34f, puddle) * 0.9f);
        }

        var road = at.Road;
        if (road > 0.3f)
        {
            c = Mix(c, look.RoadEdge, Smooth(0.38f, 0.44f, road) * 0.7f);
            c = Mix(c, look.Road, Smooth(0.44f, 0.52f, road));
            // Worn patches, faint, where the ground is most trodden.
            c = Mix(c, look.RoadEdge, Smooth(0.6f, 0.95f, road) * Smooth(0.2f, 0.7f, noise.Fine.At(ly + 90, lx + 50)) * 0.18f);
        }

        var water = at.Water;
        if (water > 0.25f)
        {
            c = Mix(c, look.Bank, Smooth(0.34f, 0.44f, water) * 0.75f);
            var depth = Smooth(0.58f, 0.98f, water + (wash * 0.12f));
            var inside = Mix(look.Shallow, look.Deep, depth);
            // A faint current: long soft streaks of lighter and darker water.
            inside = Mix(inside, look.Shallow, Smooth(0.3f, 0.8f, noise.Current.At(lx, ly)) * 0.3f * depth);
            c = Mix(c, inside, Smooth(0.47f, 0.5f, water));
            c = Mix(c, look.Edge, Band(water, 0.49f, 0.022f) * 0.85f);
        }

        var grain = noise.Grain.At(x, y);
        var lift = 1 + (grain * 0.045f);
        return new SKColor(Clamp(c.Red * lift), Clamp(c.Green * lift), Clamp(c.Blue * lift * 0.99f));
    }

    private readonly record struct Fields(float Water, float Road, float Mud, float Forest, float Hills, float Fine);

    private static SKColor Mix(SKColor a, SKColor b, float t) =>
        t <= 0 ? a : t >= 1 ? b : new SKColor(
            (byte)(a.Red + ((b.Red - a.Red) * t)),
            (byte)(a.Green + ((b.Green - a.Green) * t)),
            (byte)(a.Blue + ((b.Blue - a.Blue) * t)));

    private static float Smooth(float e0, float e1, float v)
    {
        var t = Math.Clamp((v - e0) / (e1 - e0), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>1 on a threshold line, falling to 0 at <paramref name="half"/> either side: the ink edge.</summary>
    private static float Band(float v, float at, float half) => Math.Max(0, 1 - (Math.Abs(v - at) / half));

    private static byte Clamp(float v) => (byte)Math.Clamp(v, 0, 255);
}
