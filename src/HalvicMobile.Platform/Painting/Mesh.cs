using System.Numerics;

namespace HalvicMobile.Platform.Painting;

/// <summary>
/// One corner of a mesh triangle: its position in the element's coordinates (from the top-left, y down),
/// the tint the texture is multiplied by (alpha included), and texture coordinates from the texture's
/// bottom-left with v growing upward.
/// </summary>
public readonly record struct Vertex(Vector2 Position, Color Tint, Vector2 Uv)
{
    public Vertex(Vector2 position, Color tint)
        : this(position, tint, Vector2.Zero)
    {
    }
}

/// <summary>Triangles over a texture (or plain vertex colours without one), three indices a triangle.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices, Texture? texture = null)
{
    public Vertex[] Vertices { get; } = vertices;

    public ushort[] Indices { get; } = indices;

    public Texture? Texture { get; } = texture;
}

/// <summary>The vertices and indices handed out by <see cref="MeshGenerationContext.Allocate"/>, written in order.</summary>
public sealed class MeshWriteData
{
    private readonly Mesh mesh;
    private int nextVertex;
    private int nextIndex;

    internal MeshWriteData(Mesh mesh) => this.mesh = mesh;

    internal Mesh Mesh => mesh;

    public int VertexCount => mesh.Vertices.Length;

    public int IndexCount => mesh.Indices.Length;

    /// <summary>The part of the texture this allocation may sample, in uv units; always the whole texture here.</summary>
    public Rect UvRegion => new(0, 0, 1, 1);

    public void SetNextVertex(Vertex vertex) => mesh.Vertices[nextVertex++] = vertex;

    public void SetNextIndex(ushort index) => mesh.Indices[nextIndex++] = index;

    public void SetAllVertices(ReadOnlySpan<Vertex> vertices) => vertices.CopyTo(mesh.Vertices);

    public void SetAllIndices(ReadOnlySpan<ushort> indices) => indices.CopyTo(mesh.Indices);
}
