using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>
/// Paints a sheet's frames on a transparent canvas. Frames share one scale so a walk or an attack never changes
/// size between frames, and each stands with its feet on the bottom of its area, clear of the area's edges.
/// </summary>
public static class SheetRenderer
{
    /// <summary>Space kept clear inside each frame's room, as a fraction of the room's height.</summary>
    private const float Margin = 0.035f;

    /// <summary>Where each frame's feet stand on the sheet, in pixels, and how many pixels a figure unit takes there.</summary>
    public readonly record struct Placement(SKPoint Foot, float Scale);

    public static SKBitmap Render(FigureSheet sheet)
    {
        var placements = Place(sheet);
        var bitmap = new SKBitmap(new SKImageInfo(sheet.Width, sheet.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < sheet.Frames.Count; i++)
        {
            var (foot, scale) = placements[i];
            canvas.Save();
            canvas.ClipRect(sheet.Frames[i].Room);
            canvas.Translate(foot);
            canvas.Scale(sheet.LooksLeft ? -scale : scale, scale);
            sheet.Frames[i].Drawing.Draw(canvas);
            canvas.Restore();
        }
        return bitmap;
    }

    public static Placement[] Place(FigureSheet sheet)
    {
        var bounds = sheet.Frames.Select(f => FigureBounds.Measure(f.Drawing)).ToArray();
        var fits = sheet.Frames.Select((f, i) => Fit(f, bounds[i], sheet.LooksLeft)).ToArray();
        var shared = sheet.Frames.Select((f, i) => (f, fits[i])).Where(p => !p.f.FitsAlone).Select(p => p.Item2).DefaultIfEmpty(1).Min();
        // Every frame's ground line sits where the lowest-reaching frame's feet just clear the margin.
        var drop = sheet.Frames.Select((f, i) => f.FitsAlone ? 0 : bounds[i].Bottom).DefaultIfEmpty(0).Max();
        var placements = new Placement[sheet.Frames.Count];
        for (var i = 0; i < sheet.Frames.Count; i++)
        {
            var frame = sheet.Frames[i];
            // A frame fitted alone may shrink to fit but never outgrows the people beside it.
            var scale = frame.FitsAlone ? MathF.Min(fits[i], shared) : shared;
            var ground = frame.Area.Bottom - frame.Room.Height * Margin - (frame.FitsAlone ? bounds[i].Bottom : drop) * scale;
            placements[i] = new Placement(new SKPoint(frame.Area.MidX, ground), scale);
        }
        return placements;
    }

    /// <summary>The largest scale at which the drawing stays inside the frame's room with the feet centred on the area.</summary>
    private static float Fit(FigureFrame frame, SKRect b, bool mirrored)
    {
        var room = frame.Room;
        var pad = room.Height * Margin;
        var foot = frame.Area.MidX;
        var (leftReach, ahead) = mirrored ? (b.Right, -b.Left) : (-b.Left, b.Right);
        var vertical = (room.Height - 2 * pad) / MathF.Max(b.Height, 1);
        var toLeft = (foot - room.Left - pad) / MathF.Max(leftReach, 1);
        var toRight = (room.Right - pad - foot) / MathF.Max(ahead, 1);
        return MathF.Min(vertical, MathF.Min(toLeft, toRight));
    }
}
