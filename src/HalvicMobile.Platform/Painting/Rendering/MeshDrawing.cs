using SkiaSharp;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>Draws a mesh as Skia vertices: the texture through an image shader, multiplied by the vertex tints.</summary>
internal static class MeshDrawing
{
    /// <summary>Stands in for the texture of a mesh without one, so the vertex colours show as they are.</summary>
    private static readonly Lazy<SKImage> White = new(() =>
    {
        using var bitmap = new SKBitmap(1, 1);
        bitmap.SetPixel(0, 0, SKColors.White);
        return SKImage.FromBitmap(bitmap);
    });

    public static void Draw(SKCanvas canvas, Mesh mesh, SKPaint paint)
    {
        var count = mesh.Vertices.Length;
        if (count == 0 || mesh.Indices.Length < 3)
            return;
        // Skia reads vertices by index without checking, so a bad index would read past the array.
        foreach (var index in mesh.Indices)
        {
            if (index >= count)
                throw new ArgumentException($"A mesh index ({index}) points past its {count} vertices.", nameof(mesh));
        }
        var positions = new SKPoint[count];
        var colors = new SKColor[count];
        var texture = mesh.Texture;
        var image = texture?.Image ?? White.Value;
        var coordinates = new SKPoint[count];
        for (var i = 0; i < count; i++)
        {
            var v = mesh.Vertices[i];
            positions[i] = new SKPoint(v.Position.X, v.Position.Y);
            colors[i] = v.Tint.ToSKColor();
            coordinates[i] = new SKPoint(v.Uv.X * image.Width, (1 - v.Uv.Y) * image.Height);
        }
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, coordinates, colors, mesh.Indices);
        var tile = texture?.WrapMode == WrapMode.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var sampling = texture is null ? default : ImageSampling.For(texture, 1, 1);
        using var shader = image.ToShader(tile, tile, sampling);
        paint.Color = SKColors.White;
        paint.Shader = shader;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }
}
