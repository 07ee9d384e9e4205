using HalvicMobile.Platform.Painting.Rendering;
using HalvicMobile.Platform.Ui;
using SkiaSharp;

namespace HalvicMobile.Platform.Painting;

/// <summary>
/// What an element's content callback draws through: the vector painter, and meshes. What it draws is
/// recorded once and replayed every frame until the element asks for a repaint or changes size.
/// </summary>
public sealed class MeshGenerationContext : IDisposable
{
    private readonly SKPaint meshPaint = new() { IsAntialias = true };
    private SKCanvas? canvas;
    private MeshWriteData? pending;
    private readonly Action flush;

    internal MeshGenerationContext()
    {
        flush = FlushPending;
        Element = null!;
    }

    /// <summary>The element being painted.</summary>
    public Element Element { get; private set; }

    /// <summary>The element's content box in its own coordinates (inside border and padding).</summary>
    public Rect ContentRect { get; private set; }

    public Painter2D Painter2D { get; } = new();

    internal void Begin(SKCanvas target, Element element, Rect contentRect)
    {
        canvas = target;
        Element = element;
        ContentRect = contentRect;
        Painter2D.Begin(target, flush);
    }

    internal void End()
    {
        FlushPending();
        Painter2D.End();
        canvas = null;
        Element = null!;
    }

    /// <summary>Space for one mesh, drawn once written (at the next drawing call or the callback's end).</summary>
    public MeshWriteData Allocate(int vertexCount, int indexCount, Texture? texture = null)
    {
        FlushPending();
        pending = new MeshWriteData(new Mesh(new Vertex[vertexCount], new ushort[indexCount], texture));
        return pending;
    }

    public void DrawMesh(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        FlushPending();
        if (canvas is not null)
            MeshDrawing.Draw(canvas, mesh, meshPaint);
    }

    private void FlushPending()
    {
        if (pending is null || canvas is null)
            return;
        var mesh = pending.Mesh;
        pending = null;
        MeshDrawing.Draw(canvas, mesh, meshPaint);
    }

    public void Dispose()
    {
        meshPaint.Dispose();
        Painter2D.Dispose();
    }
}
