using HalvicMobile.Tools.Art.Figures;
using SkiaSharp;
using C = HalvicMobile.Tools.Art.Figures.Costumes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>
/// The duel close-up: eight frames of the leader and an enemy captain crossing swords, 4 × 2 on 1536 × 1024.
/// The game shows only a band of each cell (rows 110-480 above, 574-994 below) and fits it to one box, so every
/// frame is composed in one 338 × 370 stage scaled into its band: the duellists keep their size between rows.
/// </summary>
public static class DuelSheet
{
    public const int Width = 1536, Height = 1024, CellWidth = Width / 4;
    private const float StageWidth = 338, StageHeight = 370, Foot = 352, Scale = 1.85f;

    /// <summary>The visible band of each row: its top and height in sheet pixels.</summary>
    private static readonly (float Top, float Height)[] Bands = [(110, 370), (574, 420)];

    /// <summary>Ready, raise, swing, strike, clash (gallery 4), contact (5), the captain's counter on a guard (6), rest (7).</summary>
    private static readonly (Pose Yi, float YiX, Pose Foe, float FoeX)[] Frames =
    [
        (Poses.Guard, 100, Poses.Guard, 240),
        (Poses.Slash[0], 102, Poses.Guard, 240),
        (Poses.Slash[1], 104, Poses.Guard with { NearArm = new(70, 70), Weapon = 150 }, 238),
        (Poses.Slash[2], 98, Poses.Guard with { NearArm = new(95, 60), Weapon = 170, Lean = -8 }, 246),
        (Poses.Slash[2] with { Weapon = 130 }, 100, Poses.Guard with { NearArm = new(100, 45), Weapon = 150, Lean = -4 }, 242),
        (Poses.Slash[3], 104, Poses.Hit, 244),
        (Poses.Guard with { NearArm = new(60, 80), Weapon = 160 }, 94, Poses.Slash[2], 246),
        (Poses.StandFor(C.Yi), 98, Poses.StandFor(C.Captain), 242),
    ];

    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < Frames.Length; i++)
        {
            var (top, height) = Bands[i / 4];
            var k = height / StageHeight;
            canvas.Save();
            canvas.ClipRect(SKRect.Create(i % 4 * CellWidth, i / 4 * (Height / 2), CellWidth, Height / 2));
            canvas.Translate((i % 4 * CellWidth) + ((CellWidth - (StageWidth * k)) / 2), top);
            canvas.Scale(k);
            Stage(canvas, Frames[i]);
            canvas.Restore();
        }
        return bitmap;
    }

    private static void Stage(SKCanvas canvas, (Pose Yi, float YiX, Pose Foe, float FoeX) frame)
    {
        Shadow(canvas, frame.YiX);
        Shadow(canvas, frame.FoeX);
        canvas.Save();
        canvas.Translate(frame.FoeX, Foot);
        canvas.Scale(-Scale, Scale);
        FigurePainter.Draw(canvas, C.Captain, frame.Foe);
        canvas.Restore();
        canvas.Save();
        canvas.Translate(frame.YiX, Foot);
        canvas.Scale(Scale);
        FigurePainter.Draw(canvas, C.Yi, frame.Yi);
        canvas.Restore();
    }

    /// <summary>A soft shadow under the feet, so the pair stands on whatever ground the close-up shows.</summary>
    private static void Shadow(SKCanvas canvas, float x)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x31, 0x28, 0x24, 0x50), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
        canvas.DrawOval(new SKPoint(x, Foot + 2), new SKSize(34, 7), paint);
    }
}
