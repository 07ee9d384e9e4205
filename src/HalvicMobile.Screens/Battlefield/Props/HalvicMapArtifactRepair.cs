/*
 * Covers a small rectangle of one map picture with the same rectangle of a corrected picture.
 * Attach adds the patch as a child of the image, and Draw then builds a grid mesh whose vertices
 * get their opacity from FeatherAt. Draw repeats the scaling and centring of the image beneath,
 * reading its scale mode and tint at each drawing, so that both pictures line up. Positions are
 * worked out in authored pixels and only then scaled, so the corrected picture must have the same
 * framing as the flawed one but not the same resolution.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Battlefield.Props;

/// <summary>
/// A feathered mesh patch over the flawed corner of the frontier map picture: the corrected picture shows
/// inside <see cref="Region"/> and fades out over its last 12 authored pixels towards every edge.
/// </summary>
public sealed class HalvicMapArtifactRepair : Element
{
    public const string FlawedPicture = "chapter3-frontier";
    public const string CorrectedPicture = "MapRepairs/frontier-artifact-20261011";
    public const float AuthoredWidth = 1536;
    public const float AuthoredHeight = 1024;
    public const int Steps = 20;

    /// <summary>The flawed rectangle of the authored picture, from the top-left.</summary>
    public static readonly Rect Region = new(280, 0, 100, 104);

    private const float Feather = 12;

    private readonly Image original;
    private readonly Texture corrected;

    public HalvicMapArtifactRepair(Image original, Texture corrected)
    {
        this.original = original;
        this.corrected = corrected;
        Name = "frontier-local-art-repair";
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Right, Style.Bottom) = (0, 0, 0, 0);
        Style.Overflow = Overflow.Hidden;
        GenerateVisualContent += Draw;
    }

    /// <summary>Adds the patch to a picture showing the flawed map, when the corrected picture exists.</summary>
    public static HalvicMapArtifactRepair? Attach(Image image, IArtResources resources)
    {
        // The name is tested first, so the corrected picture is loaded only for an image that
        // needs it; an image without a texture fails the same test.
        if (image.Texture?.Name != FlawedPicture || resources.LoadTexture(CorrectedPicture) is not { } corrected)
            return null;
        var patch = new HalvicMapArtifactRepair(image, corrected);
        image.Add(patch);
        return patch;
    }

    /// <summary>0 on the region's edge, 1 from 12 authored pixels inside it, smoothstepped.</summary>
    public static float FeatherAt(Vector2 point)
    {
        var dx = Math.Min(point.X - Region.Left, Region.Right - point.X);
        var dy = Math.Min(point.Y - Region.Top, Region.Bottom - point.Y);
        // The nearest edge decides. A point 3 pixels inside gives t = 0.25 and an opacity of about
        // 0.16, one 6 pixels inside gives 0.5, and points outside clamp to 0.
        var t = Math.Clamp(Math.Min(dx, dy) / Feather, 0, 1);
        return t * t * (3 - (2 * t));
    }

    private void Draw(MeshGenerationContext context)
    {
        float a = context.ContentRect.Width, b = context.ContentRect.Height;
        if (!(a > 0 && b > 0 && float.IsFinite(a) && float.IsFinite(b)))
            return;
        // Stretch keeps the two scales apart. For a 768 x 1024 box they are 0.5 and 1: Fit uses
        // 0.5 for both and Crop uses 1.
        float sx = a / AuthoredWidth, sy = b / AuthoredHeight;
        if (original.ScaleMode == ScaleMode.Crop)
            sx = sy = Math.Max(sx, sy);
        else if (original.ScaleMode == ScaleMode.Fit)
            sx = sy = Math.Min(sx, sy);
        // Centres the scaled picture. In that box Fit gives (0, 256) and Crop gives (-384, 0), the
        // part outside being cut by the hidden overflow.
        var offset = (new Vector2(a, b) - new Vector2(sx * AuthoredWidth, sy * AuthoredHeight)) / 2;
        // The grid has 21 x 21 = 441 vertices and 2400 indices, so the highest index, 440, fits a
        // ushort. Its cells are 5 x 5.2 authored pixels, small enough for the 12 pixel fade to
        // span more than two of them.
        var mesh = context.Allocate((Steps + 1) * (Steps + 1), Steps * Steps * 6, corrected);
        var uv = mesh.UvRegion;
        var tint = original.Tint;
        for (var i = 0; i <= Steps; i++)
        {
            for (var j = 0; j <= Steps; j++)
            {
                var p = Region.Position + (Region.Size * new Vector2(j, i) / Steps);
                // Authored y runs down from the top while v runs up from the bottom, so y = 0
                // becomes v = 1.
                var texture = new Vector2(p.X / AuthoredWidth, 1 - (p.Y / AuthoredHeight));
                mesh.SetNextVertex(new Vertex(offset + new Vector2(sx * p.X, sy * p.Y), tint with { A = tint.A * FeatherAt(p) }, uv.Position + (uv.Size * texture)));
            }
        }
        for (var i = 0; i < Steps; i++)
        {
            for (var j = 0; j < Steps; j++)
            {
                var e = (ushort)(j + ((Steps + 1) * i));
                // Two triangles with the same winding share a diagonal. For i = 1, j = 2, e is 23
                // and they are 23, 24, 44 and 24, 45, 44.
                foreach (var index in new[] { e, e + 1, e + Steps + 1, e + 1, e + Steps + 2, e + Steps + 1 })
                    mesh.SetNextIndex((ushort)index);
            }
        }
    }
}
