using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>
/// Takes over a figure image's drawing to show pose frames that stand on the standing sprite's feet at its
/// scale, cross-fading for 0.065 s at every change. The image's own sprite is hidden while it lives.
/// </summary>
public sealed class TacticBodyPose : Element
{
    public const float FadeSeconds = 0.065f;
    private const string TacticPosePrefix = "tactic-pose:";

    private readonly Image source;
    private readonly Sprite? referenceSprite;
    private readonly Vector3 referenceMetrics;
    private readonly Func<double> now;
    private Sprite? pose;
    private Sprite? previous;
    private double poseAt;
    private bool restored;

    /// <param name="metrics">Foot x (fraction of the reference width), foot line and figure height (fractions of its height).</param>
    public TacticBodyPose(Image image, Vector3 metrics, Func<double> now)
    {
        image.Query<TacticBodyPose>().FirstOrDefault(p => p.Parent == image)?.Restore();
        source = image;
        referenceSprite = image.Sprite;
        referenceMetrics = metrics;
        this.now = now;
        image.Sprite = null;
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Right, Style.Bottom) = (0, 0, 0, 0);
        GenerateVisualContent += Draw;
    }

    /// <summary>Multiplies the image's tint; the tactic presentation colours poses with it.</summary>
    public Color Tint { get; set; } = Color.White;

    public Sprite? Pose => pose;

    public Sprite? Previous => previous;

    /// <summary>Shows a pose (null for the standing sprite), fading from what was shown.</summary>
    public void SetPose(Sprite? sprite)
    {
        if (sprite == pose)
            return;
        previous = pose ?? referenceSprite;
        pose = sprite;
        poseAt = now();
        MarkDirtyRepaint();
    }

    /// <summary>Takes the overlay down once; an image left without a sprite gets its standing sprite back.</summary>
    public void Restore()
    {
        if (restored)
            return;
        restored = true;
        source.Sprite ??= referenceSprite;
        RemoveFromHierarchy();
    }

    /// <summary>Where a sprite is drawn in a box of cw x ch: feet on the reference's for tactic poses, the pose canvas for motion frames, else centred.</summary>
    public Rect Placement(Sprite sprite, float cw, float ch)
    {
        var r = sprite.Rect;
        var f = referenceSprite!.Rect;
        var k = Math.Min(cw / f.Width, ch / f.Height);
        if (IsolatedPoseLayout.Try(sprite, out var layout) && layout.CanvasWidth > 0 && layout.CanvasHeight > 0)
        {
            var q = Math.Min(cw / layout.CanvasWidth, ch / layout.CanvasHeight);
            return new Rect((layout.Left * q) + ((cw - (layout.CanvasWidth * q)) / 2), (layout.Top * q) + ((ch - (layout.CanvasHeight * q)) / 2), r.Width * q, r.Height * q);
        }
        if (sprite.Name.StartsWith(TacticPosePrefix, StringComparison.Ordinal))
        {
            var g = f.Height * k;
            var s = g * referenceMetrics.Z / r.Height;
            var left = (f.Width * k * referenceMetrics.X) + ((cw - (f.Width * k)) / 2) - (s * sprite.PivotPixels.X);
            var top = (g * referenceMetrics.Y) + ((ch - g) / 2) - (r.Height * s);
            return new Rect(left, top, r.Width * s, r.Height * s);
        }
        return new Rect((cw - (r.Width * k)) / 2, (ch - (r.Height * k)) / 2, r.Width * k, r.Height * k);
    }

    private void Draw(MeshGenerationContext context)
    {
        var t = (float)Math.Clamp((now() - poseAt) / FadeSeconds, 0, 1);
        if (t < 1 && previous is not null)
            DrawSprite(context, previous, 1 - t);
        DrawSprite(context, pose ?? referenceSprite, previous is not null ? t : 1);
        if (t < 1)
            MarkDirtyRepaint();
    }

    private void DrawSprite(MeshGenerationContext context, Sprite? sprite, float alpha)
    {
        float cw = context.ContentRect.Width, ch = context.ContentRect.Height;
        if (sprite is null || referenceSprite is null || !(cw > 0 && ch > 0 && alpha > 0))
            return;
        var at = Placement(sprite, cw, ch);
        var r = sprite.Rect;
        float tw = sprite.Texture.Width, th = sprite.Texture.Height;
        var tint = source.Tint;
        var colour = new Color(tint.R * Tint.R, tint.G * Tint.G, tint.B * Tint.B, tint.A * Tint.A * alpha);
        var mesh = context.Allocate(4, 6, sprite.Texture);
        var uv = mesh.UvRegion;
        for (var i = 0; i < 2; i++)
        {
            for (var o = 0; o < 2; o++)
            {
                var texture = new Vector2((r.X + (r.Width * o)) / tw, (r.Y + (r.Height * (1 - i))) / th);
                mesh.SetNextVertex(new Vertex(new Vector2(at.X + (at.Width * o), at.Y + (at.Height * i)), colour, uv.Position + (uv.Size * texture)));
            }
        }
        mesh.SetAllIndices([0, 1, 2, 1, 3, 2]);
    }
}

/// <summary>Shows and removes motion frames on any figure image through its one "officer-motion" overlay.</summary>
public static class OfficerMotion
{
    public const string OverlayName = "officer-motion";

    /// <summary>Shows a frame on the image; board frames (<paramref name="field"/>) are grounded as board figures are.</summary>
    public static void SetOfficerMotion(Image? image, Sprite? sprite, bool field, FigureSprites figures, Func<double> now)
    {
        if (image is null || sprite is null)
            return;
        if (image.Children.OfType<TacticBodyPose>().FirstOrDefault(p => p.Name == OverlayName) is not { } overlay)
        {
            overlay = new TacticBodyPose(image, new Vector3(0.5f, 1, 1), now) { Name = OverlayName };
            image.Add(overlay);
        }
        overlay.SetPose(field ? figures.FieldSprite(sprite) : sprite);
        // Callers that animate call this every frame step, and may have changed the image's tint meanwhile.
        overlay.MarkDirtyRepaint();
    }

    public static void ClearOfficerMotion(Image? image) =>
        image?.Children.OfType<TacticBodyPose>().FirstOrDefault(p => p.Name == OverlayName)?.Restore();
}
