using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Battlefield.Scenery;

/// <summary>
/// One wall or palisade picture laid along a run of cells in three slices: its two ends as caps and its
/// middle repeated, so a run of any length is one element. A run across the board draws its strip along
/// the element's bottom row.
/// </summary>
public sealed class ConnectedTerrainBarrier : Element
{
    private const float CapSource = 0.18f;
    private const float MiddleSource = 0.64f;

    private readonly Sprite? sprite;
    private readonly bool vertical;
    private readonly Color tint;
    private readonly int depth;
    private float front;

    public ConnectedTerrainBarrier(Sprite? artwork, bool upright, Color colour, int rows)
    {
        sprite = artwork;
        vertical = upright;
        tint = colour;
        depth = Math.Max(1, rows);
        PickingMode = PickingMode.Ignore;
        GenerateVisualContent += Draw;
    }

    /// <summary>The quads of a run of length <paramref name="run"/>: (offset, length, source start, source length) along it.</summary>
    public static IEnumerable<(float Offset, float Length, float Source, float SourceLength)> Slices(float run, float natural)
    {
        var cap = Math.Min(0.28f * run, CapSource * natural);
        var end = run - cap;
        var step = Math.Max(1, MiddleSource * natural);
        yield return (0, cap, 0, CapSource);
        for (var offset = cap; offset < end; offset += step)
        {
            var m = Math.Min(step, end - offset);
            yield return (offset, m, CapSource, MiddleSource * m / step);
        }
        yield return (end, cap, 1 - CapSource, CapSource);
    }

    private void Draw(MeshGenerationContext context)
    {
        var (w, h) = (context.ContentRect.Width, context.ContentRect.Height);
        front = 0;
        if (sprite is null || w <= 0 || h <= 0)
            return;
        var strip = vertical ? h : h / depth;
        if (!vertical)
            front = h - strip;
        var natural = vertical ? w * (sprite.Rect.Height / sprite.Rect.Width) : strip * (sprite.Rect.Width / sprite.Rect.Height);
        foreach (var (offset, length, source, sourceLength) in Slices(vertical ? h : w, natural))
            Quad(context, offset, length, source, sourceLength, vertical ? w : strip);
    }

    private void Quad(MeshGenerationContext context, float offset, float length, float source, float sourceLength, float across)
    {
        if (length <= 0)
            return;
        var r = sprite!.Rect;
        float tw = sprite.Texture.Width, th = sprite.Texture.Height;
        // Corners top-left, top-right, bottom-left, bottom-right; uv with v up from the texture's bottom.
        Vector2 p0, p1, p2, p3, t0, t1, t2, t3;
        if (vertical)
        {
            (p0, p1, p2, p3) = (new(0, offset), new(across, offset), new(0, offset + length), new(across, offset + length));
            float top = r.Bottom - (r.Height * source), bottom = r.Bottom - (r.Height * (source + sourceLength));
            (t0, t1, t2, t3) = (new(r.Left / tw, top / th), new(r.Right / tw, top / th), new(r.Left / tw, bottom / th), new(r.Right / tw, bottom / th));
        }
        else
        {
            (p0, p1, p2, p3) = (new(offset, front), new(offset + length, front), new(offset, front + across), new(offset + length, front + across));
            float left = r.Left + (r.Width * source), right = r.Left + (r.Width * (source + sourceLength));
            (t0, t1, t2, t3) = (new(left / tw, r.Bottom / th), new(right / tw, r.Bottom / th), new(left / tw, r.Top / th), new(right / tw, r.Top / th));
        }
        var mesh = context.Allocate(4, 6, sprite.Texture);
        var uv = mesh.UvRegion;
        foreach (var (p, t) in new[] { (p0, t0), (p1, t1), (p2, t2), (p3, t3) })
            mesh.SetNextVertex(new Vertex(p, tint, new Vector2(uv.X + (uv.Width * t.X), uv.Y + (uv.Height * t.Y))));
        mesh.SetAllIndices([0, 1, 2, 1, 3, 2]);
    }
}
