using HalvicMobile.Tools.Art.Figures;
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using C = HalvicMobile.Tools.Art.Figures.Costumes;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>
/// The gallery's sword attack: eight frames of a foot soldier cutting at a straw target, 4 × 2 on 1536 × 1024.
/// The lower row's first two frames are cut 416 and 352 pixels wide, so each frame is composed about the middle
/// of its own cut, at one scale, and the soldier stands still between frames as the player fits each to its box.
/// </summary>
public static class AttackSwordSheet
{
    public const int Width = 1536, Height = 1024;
    private const float Foot = 470, Scale = 2.3f;

    /// <summary>Each frame's cut: its left edge and width, in the order the gallery plays them.</summary>
    private static readonly (float Left, float Width)[] Cuts =
        [(0, 384), (384, 384), (768, 384), (1152, 384), (0, 416), (416, 352), (768, 384), (1152, 384)];

    private static readonly Costume Soldier = C.Infantry with { Weapon = Weapon.Sword };

    /// <summary>Ready, the sword raised (1), the swing (2), the cut landing on the target (4) and the recovery back to rest.</summary>
    private static readonly (Pose Pose, float Lean, bool Trail, bool Struck)[] Frames =
    [
        (Poses.Guard, 0, false, false),
        (Poses.Slash[0], 0, false, false),
        (Poses.Slash[1], 4, true, false),
        (Poses.Slash[2], 8, true, false),
        (Poses.Slash[2] with { Weapon = 120 }, 10, false, true),
        (Poses.Slash[3], 6, false, false),
        (Poses.Guard with { NearArm = new(60, 80), Weapon = 160 }, 2, false, false),
        (Poses.StandFor(Soldier), 0, false, false),
    ];

    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var dice = Dice.For("EarlyArt/attack-sword-v2");
        for (var i = 0; i < Frames.Length; i++)
        {
            var (left, width) = Cuts[i];
            var top = i / 4 * (Height / 2f);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(left, top, width, Height / 2f));
            canvas.Translate(left + (width / 2), top);
            Frame(canvas, Frames[i], ref dice);
            canvas.Restore();
        }
        return bitmap;
    }

    /// <summary>One frame about its cut's middle: the target to the right, the soldier to the left, feet on one line.</summary>
    private static void Frame(SKCanvas canvas, (Pose Pose, float Lean, bool Trail, bool Struck) frame, ref Dice dice)
    {
        const float SoldierX = -60, TargetX = 110;
        Shadow(canvas, SoldierX + frame.Lean, 40);
        Shadow(canvas, TargetX, 30);
        Target(canvas, TargetX, frame.Struck, ref dice);
        if (frame.Trail)
        {
            // The sword's path as a thin brushed arc, fading behind the blade.
            var points = new List<SKPoint>();
            for (var k = 0; k <= 12; k++)
            {
                var a = (-110 + (k * 8)) * MathF.PI / 180;
                points.Add(new SKPoint(SoldierX + 20 + (MathF.Cos(a) * 125), Foot - 190 + (MathF.Sin(a) * 125)));
            }
            Brush.Stroke(canvas, points, 16, new SKColor(0xFF, 0xFB, 0xEB, 200), ref dice);
            Brush.Stroke(canvas, points, 6, new SKColor(0x31, 0x28, 0x24, 110), ref dice);
        }
        canvas.Save();
        canvas.Translate(SoldierX + frame.Lean, Foot);
        canvas.Scale(Scale);
        FigurePainter.Draw(canvas, Soldier, frame.Pose);
        canvas.Restore();
        if (frame.Struck)
            Spark(canvas, new SKPoint(TargetX - 20, Foot - 140), ref dice);
    }

    /// <summary>A straw practice target bound to a post, its bundle split where the blade went in.</summary>
    private static void Target(SKCanvas canvas, float x, bool struck, ref Dice dice)
    {
        using (var post = Houses.RectPath(SKRect.Create(x - 8, Foot - 290, 16, 290)))
            Pens.Inked(canvas, post, Palette.Bark, 4);
        using (var arm = Houses.RectPath(SKRect.Create(x - 50, Foot - 250, 100, 12)))
            Pens.Inked(canvas, arm, Palette.Bark, 4);
        var bundle = SKRect.Create(x - 42, Foot - 236, 84, 150);
        using (var straw = Pens.Rough([new(bundle.Left + 8, bundle.Top), new(bundle.Right - 8, bundle.Top), new(bundle.Right, bundle.Bottom), new(bundle.Left, bundle.Bottom)], 3, ref dice))
            Pens.Inked(canvas, straw, Palette.Thatch, 4);
        using (var blades = Pens.Line(Palette.ThatchShade, 2.5f))
        {
            for (var k = 0; k < 7; k++)
                canvas.DrawLine(bundle.Left + 10 + (k * 11), bundle.Top + 6, bundle.Left + 6 + (k * 12) + dice.Jitter(2), bundle.Bottom - 4, blades);
        }
        using (var ties = Pens.Line(Palette.Vermilion, 5))
        {
            canvas.DrawLine(bundle.Left + 2, bundle.Top + 36, bundle.Right - 2, bundle.Top + 36, ties);
            canvas.DrawLine(bundle.Left, bundle.Bottom - 30, bundle.Right, bundle.Bottom - 30, ties);
        }
        if (!struck)
            return;
        for (var k = 0; k < 6; k++)
            Brush.Flick(canvas, new SKPoint(x - 20, Foot - 140), new SKPoint(x + 40 + dice.Jitter(30), Foot - 190 + dice.Jitter(40)), dice.Jitter(0.2f), 5, Palette.Thatch, ref dice);
    }

    /// <summary>The hit: a burst of short ink rays around a paper-white flash.</summary>
    private static void Spark(SKCanvas canvas, SKPoint at, ref Dice dice)
    {
        using (var flash = Pens.Fill(new SKColor(0xFF, 0xFB, 0xEB, 230)))
            canvas.DrawCircle(at, 22, flash);
        for (var k = 0; k < 10; k++)
        {
            var a = (k * 36 + dice.Jitter(10)) * MathF.PI / 180;
            var from = new SKPoint(at.X + (MathF.Cos(a) * 26), at.Y + (MathF.Sin(a) * 26));
            var to = new SKPoint(at.X + (MathF.Cos(a) * dice.Range(56, 80)), at.Y + (MathF.Sin(a) * dice.Range(56, 80)));
            Brush.Flick(canvas, from, to, 0, 9, k % 2 == 0 ? Palette.Ink : Palette.Gold, ref dice);
        }
    }

    private static void Shadow(SKCanvas canvas, float x, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x31, 0x28, 0x24, 0x50), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        canvas.DrawOval(new SKPoint(x, Foot + 3), new SKSize(width, 9), paint);
    }
}
