/*
 * Turns a mesh's vertices into parallel position, colour and texture-coordinate arrays, then draws
 * its indexed triangles with the caller's paint, whose colour and shader it overwrites.
 */
using SkiaSharp;

namespace HalvicMobile.Platform.Painting;

/// <summary>Draws a mesh as Skia vertices: the texture through an image shader, multiplied by the vertex tints.</summary>
internal static class MeshDrawing
{
    public static void Draw(SKCanvas canvas, Mesh mesh, SKPaint paint)
    {
        var count = mesh.Vertices.Length;
        // Fewer than three indices make no triangle, so the paint is left untouched.
        if (count == 0 || mesh.Indices.Length < 3)
            return;
        var positions = new SKPoint[count];
        var colors = new SKColor[count];
        var texture = mesh.Texture;
        var coordinates = texture is null ? null : new SKPoint[count];
        for (var i = 0; i < count; i++)
        {
            var v = mesh.Vertices[i];
            positions[i] = new SKPoint(v.Position.X, v.Position.Y);
            colors[i] = v.Tint.ToSKColor();
            // Skia samples in image pixels from the top, so v is flipped: uv (0.25, 0.25) on a
            // 200×100 texture becomes (50, 75).
            if (coordinates is not null)
                coordinates[i] = new SKPoint(v.Uv.X * texture!.Width, (1 - v.Uv.Y) * texture.Height);
        }
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, coordinates, colors, mesh.Indices);
        paint.Color = SKColors.White;
        if (texture is null)
        {
            paint.Shader = null;
            canvas.DrawVertices(vertices, SKBlendMode.Src, paint);
            return;
        }
        var tile = texture.WrapMode == WrapMode.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        using var shader = texture.Image.ToShader(tile, tile, ImageSampling.For(texture, 1, 1));
        paint.Shader = shader;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        // The caller reuses this paint for later meshes, so it must not keep a shader that is
        // disposed on return.
        paint.Shader = null;
    }
}
