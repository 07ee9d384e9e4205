using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Ink;

/// <summary>One frame of the painted tactic atlas (4 frames by 6 rows) as a textured quad; asked for again while it is missing.</summary>
public static class PaintedTacticEffects
{
    public const string AtlasPath = "Motions/Tactics/effects-painted";

    public static int Row(string? kind) => kind switch
    {
        "rally" => 0,
        "morale" => 1,
        "restore" => 2,
        "disrupt" => 3,
        "fire" or "burn" => 4,
        _ => 5,
    };

    /// <summary>True when the atlas exists, drawn or not; false tells the caller to paint its ink instead.</summary>
    public static bool Draw(MeshGenerationContext context, Texture? atlas, string? kind, int frame, Vector2 centre, Vector2 size, float alpha)
    {
        if (atlas is null)
            return false;
        if (alpha <= 0 || size.X <= 0 || size.Y <= 0)
            return true;
        var f = Math.Clamp(frame, 0, 3);
        var row = Row(kind);
        var (u0, u1) = (f / 4f, (f + 1) / 4f);
        var v0 = 1 - ((row + 1) / 6f);
        var v1 = v0 + (1 / 6f);
        var tint = Color.White.WithAlpha(alpha);
        var half = size / 2;
        var mesh = context.Allocate(4, 6, atlas);
        var region = mesh.UvRegion;
        Vector2 Uv(float u, float v) => region.Position + (region.Size * new Vector2(u, v));
        mesh.SetNextVertex(new Vertex(centre - half, tint, Uv(u0, v1)));
        mesh.SetNextVertex(new Vertex(new Vector2(centre.X + half.X, centre.Y - half.Y), tint, Uv(u1, v1)));
        mesh.SetNextVertex(new Vertex(new Vector2(centre.X - half.X, centre.Y + half.Y), tint, Uv(u0, v0)));
        mesh.SetNextVertex(new Vertex(centre + half, tint, Uv(u1, v0)));
        mesh.SetAllIndices([0, 1, 2, 1, 3, 2]);
        return true;
    }
}
