using HalvicMobile.Platform.Styles;
using SkiaSharp;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>
/// Paints an element's box: background colour and picture over the border box, then the border, each side
/// in its own colour, with elliptical corners. Keeps its shapes and paint so that nothing is allocated.
/// </summary>
internal sealed class BoxPainter : IDisposable
{
    private readonly ImagePainter images;
    private readonly Func<string, Texture?> textures;
    private readonly SKRoundRect outer = new();
    private readonly SKRoundRect inner = new();
    private readonly SKPoint[] radii = new SKPoint[4];
    private readonly SKPathBuilder side = new();
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };

    public BoxPainter(ImagePainter images, Func<string, Texture?> textures)
    {
        this.images = images;
        this.textures = textures;
    }

    public void Draw(SKCanvas canvas, ComputedStyle style, in BoxEdges edges)
    {
        var background = style.BackgroundColor;
        // The pictures are asked for on every draw rather than kept here, so that the store's bound holds.
        var picture = string.IsNullOrEmpty(style.BackgroundImage) ? null : textures(style.BackgroundImage);
        var border = edges.HasBorder && HasVisibleBorder(style, edges);
        // Most boxes of a board are bare or nearly so: leave before touching any shape.
        if (background.A <= 0 && picture is null && !border)
            return;
        var rounded = !edges.Radii.IsZero;
        if (rounded)
            SetOuter(edges);
        if (background.A > 0)
        {
            fill.Color = background.ToSKColor();
            if (rounded)
                canvas.DrawRoundRect(outer, fill);
            else
                canvas.DrawRect(ToSK(edges.Border), fill);
        }
        if (picture is not null)
        {
            var saved = canvas.Save();
            if (rounded)
                canvas.ClipRoundRect(outer, SKClipOperation.Intersect, true);
            images.DrawTexture(canvas, picture, new SKRect(0, 0, picture.Width, picture.Height), edges.Border, style.BackgroundScale, style.ImageTint);
            canvas.RestoreToCount(saved);
        }
        if (border)
            DrawBorder(canvas, style, edges, rounded);
    }

    /// <summary>Clips to the padding box (inside the border), following the inner curve of rounded corners.</summary>
    public void ClipToPadding(SKCanvas canvas, in BoxEdges edges)
    {
        if (edges.Radii.IsZero)
        {
            canvas.ClipRect(ToSK(edges.Padding));
            return;
        }
        SetInner(edges);
        canvas.ClipRoundRect(inner, SKClipOperation.Intersect, true);
    }

    private void DrawBorder(SKCanvas canvas, ComputedStyle style, in BoxEdges edges, bool rounded)
    {
        var color = style.BorderTopColor;
        var oneColor = (edges.Left <= 0 || style.BorderLeftColor == color) && (edges.Right <= 0 || style.BorderRightColor == color)
            && (edges.Bottom <= 0 || style.BorderBottomColor == color) && edges.Top > 0;
        if (oneColor)
        {
            fill.Color = color.ToSKColor();
            if (rounded)
            {
                SetInner(edges);
                canvas.DrawRoundRectDifference(outer, inner, fill);
            }
            else
            {
                DrawSquareRing(canvas, edges);
            }
            return;
        }
        if (!rounded)
            SetOuter(edges);
        SetInner(edges);
        var (w, h) = (edges.Border.Width, edges.Border.Height);
        var (l, t, r, b) = (edges.Left, edges.Top, edges.Right, edges.Bottom);
        DrawSide(canvas, t, style.BorderTopColor, new(0, 0), new(w, 0), new(w - r, t), new(l, t));
        DrawSide(canvas, r, style.BorderRightColor, new(w, 0), new(w, h), new(w - r, h - b), new(w - r, t));
        DrawSide(canvas, b, style.BorderBottomColor, new(w, h), new(0, h), new(l, h - b), new(w - r, h - b));
        DrawSide(canvas, l, style.BorderLeftColor, new(0, h), new(0, 0), new(l, t), new(l, h - b));
    }

    /// <summary>
    /// A one-colour border with square corners as four rectangles that do not overlap (so a translucent
    /// border is even), much cheaper than a ring between two rounded rectangles on a board of tiles.
    /// </summary>
    private void DrawSquareRing(SKCanvas canvas, in BoxEdges edges)
    {
        var (w, h) = (edges.Border.Width, edges.Border.Height);
        var (l, t, r, b) = (edges.Left, edges.Top, edges.Right, edges.Bottom);
        if (t > 0)
            canvas.DrawRect(0, 0, w, t, fill);
        if (b > 0)
            canvas.DrawRect(0, h - b, w, b, fill);
        if (l > 0)
            canvas.DrawRect(0, t, l, h - t - b, fill);
        if (r > 0)
            canvas.DrawRect(w - r, t, r, h - t - b, fill);
    }

    /// <summary>One side: the border ring clipped to the trapezoid between the outer edge and the inner one.</summary>
    private void DrawSide(SKCanvas canvas, float width, Color color, SKPoint a, SKPoint b, SKPoint c, SKPoint d)
    {
        if (width <= 0 || color.A <= 0)
            return;
        side.Reset();
        side.MoveTo(a);
        side.LineTo(b);
        side.LineTo(c);
        side.LineTo(d);
        side.Close();
        var saved = canvas.Save();
        using (var trapezoid = side.Snapshot())
            canvas.ClipPath(trapezoid, SKClipOperation.Intersect, true);
        fill.Color = color.ToSKColor();
        canvas.DrawRoundRectDifference(outer, inner, fill);
        canvas.RestoreToCount(saved);
    }

    private static bool HasVisibleBorder(ComputedStyle style, in BoxEdges edges) =>
        (edges.Left > 0 && style.BorderLeftColor.A > 0) || (edges.Top > 0 && style.BorderTopColor.A > 0)
        || (edges.Right > 0 && style.BorderRightColor.A > 0) || (edges.Bottom > 0 && style.BorderBottomColor.A > 0);

    private void SetOuter(in BoxEdges edges)
    {
        var c = edges.Radii;
        radii[0] = new SKPoint(c.TopLeft.X, c.TopLeft.Y);
        radii[1] = new SKPoint(c.TopRight.X, c.TopRight.Y);
        radii[2] = new SKPoint(c.BottomRight.X, c.BottomRight.Y);
        radii[3] = new SKPoint(c.BottomLeft.X, c.BottomLeft.Y);
        outer.SetRectRadii(ToSK(edges.Border), radii);
    }

    /// <summary>The padding box with each corner's radius shrunk by the borders that meet there.</summary>
    private void SetInner(in BoxEdges edges)
    {
        var c = edges.Radii;
        radii[0] = Shrink(c.TopLeft, edges.Left, edges.Top);
        radii[1] = Shrink(c.TopRight, edges.Right, edges.Top);
        radii[2] = Shrink(c.BottomRight, edges.Right, edges.Bottom);
        radii[3] = Shrink(c.BottomLeft, edges.Left, edges.Bottom);
        inner.SetRectRadii(ToSK(edges.Padding), radii);
    }

    private static SKPoint Shrink(System.Numerics.Vector2 radius, float x, float y) => new(MathF.Max(0, radius.X - x), MathF.Max(0, radius.Y - y));

    internal static SKRect ToSK(Rect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    public void Dispose()
    {
        outer.Dispose();
        inner.Dispose();
        side.Dispose();
        fill.Dispose();
    }
}
