using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Cues;

/// <summary>
/// A pulsing gold highlight on one destination cell: a fill breathing over 2 s, a rim, a ring shrinking
/// inwards every 2 s and four corner ticks. A primary destination glows stronger. The pulse plays three times
/// from the glow's creation (the board is built again after every command) and then holds its opening pose, so a
/// board left alone draws nothing.
/// </summary>
internal sealed class DestinationGlow : Element
{
    private const long RepaintMs = 33;

    /// <summary>Three 2 s pulses, ending where a new glow begins.</summary>
    public const float PulseSeconds = 6;

    private readonly Func<double> now;
    private readonly double started;

    public DestinationGlow(Func<double> now)
    {
        this.now = now;
        started = now();
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        GenerateVisualContent += Draw;
        var resting = false;
        Schedule.Execute(() =>
        {
            resting = now() - started >= PulseSeconds;
            MarkDirtyRepaint();
        }).Every(RepaintMs).Until(() => resting);
    }

    /// <summary>A required node, the gate, the target or the goal cell, rather than an optional one.</summary>
    public bool Primary { get; set; } = true;

    /// <summary>Seconds into the pulse after <paramref name="elapsed"/>: running for three pulses, then held at the start of one.</summary>
    public static float PulseTime(double elapsed) => elapsed < PulseSeconds ? (float)Math.Max(0, elapsed) : 0;

    /// <summary>Begins a path with the closed rectangle.</summary>
    public static void Rectangle(Painter2D painter, float x, float y, float w, float h)
    {
        painter.BeginPath();
        painter.MoveTo(new(x, y));
        painter.LineTo(new(x + w, y));
        painter.LineTo(new(x + w, y + h));
        painter.LineTo(new(x, y + h));
        painter.ClosePath();
    }

    private void Draw(MeshGenerationContext context)
    {
        float w = context.ContentRect.Width, h = context.ContentRect.Height;
        if (!(w > 4 && h > 4))
            return;
        var painter = context.Painter2D;
        var m = MathF.Min(w, h);
        var t = PulseTime(now() - started);
        var d = 0.5f + (0.5f * MathF.Sin(MathF.PI * t));
        var (fillBase, amp) = Primary ? (0.13f, 0.15f) : (0.08f, 0.08f);
        Rectangle(painter, 0, 0, w, h);
        painter.FillColor = new Color(1, 0.87f, 0.12f, fillBase + (amp * d));
        painter.Fill();
        Stroke(painter, 2, 2, w - 4, h - 4, new Color(1, 0.84f, 0.32f, 0.6f + (0.35f * d)), 2 + d);
        var e = (t / 2) - MathF.Floor(t / 2);
        var g = (0.24f * m) + ((3 - (0.24f * m)) * e);
        Stroke(painter, g, g, w - (2 * g), h - (2 * g), new Color(1, 0.97f, 0.69f, 0.5f * (1 - e)), 1.5f);
        DrawTicks(painter, w, h, 0.22f * m);
    }

    private static void Stroke(Painter2D painter, float x, float y, float w, float h, Color color, float width)
    {
        Rectangle(painter, x, y, w, h);
        painter.StrokeColor = color;
        painter.LineWidth = width;
        painter.Stroke();
    }

    private static void DrawTicks(Painter2D painter, float w, float h, float arm)
    {
        painter.StrokeColor = new Color(1, 1, 0.8f, 0.8f);
        painter.LineWidth = 3;
        ReadOnlySpan<Vector2> corners = [new(3, 3), new(w - 3, 3), new(3, h - 3), new(w - 3, h - 3)];
        foreach (var corner in corners)
        {
            painter.BeginPath();
            painter.MoveTo(corner with { X = corner.X + (corner.X < w / 2 ? arm : -arm) });
            painter.LineTo(corner);
            painter.LineTo(corner with { Y = corner.Y + (corner.Y < h / 2 ? arm : -arm) });
            painter.Stroke();
        }
    }
}
