using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>
/// The window icon: the dynasty's name drawn as a picture, a red sun (해) behind a leaning pine (솔) on a ridge,
/// on a paper tile with an ink rim, bold enough to read at 16 pixels.
/// </summary>
public static class GameIcon
{
    public const int Size = 256;

    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var dice = Dice.For("window-icon");
        var tile = new SKRoundRect(new SKRect(8, 8, Size - 8, Size - 8), 44);
        using (var paper = Pens.Fill(Palette.Paper))
            canvas.DrawRoundRect(tile, paper);
        canvas.Save();
        canvas.ClipRoundRect(tile, antialias: true);
        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, Size), [Palette.Paper, Palette.Mix(Palette.Paper, Palette.Gold, 0.45f)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, Size, Size, sky);
        }
        using (var sun = Pens.Fill(Palette.Vermilion))
            canvas.DrawCircle(150, 100, 56, sun);
        Rocks.Hill(canvas, new SKRect(-30, 150, 200, 262), Palette.FarMountain, false, ref dice);
        Rocks.Hill(canvas, new SKRect(90, 170, 290, 262), Palette.NearMountain, false, ref dice);
        Trees.Pine(canvas, 82, 236, 178, false, ref dice);
        canvas.Restore();
        using var rim = Pens.Line(Palette.Ink, 12);
        canvas.DrawRoundRect(tile, rim);
        return bitmap;
    }
}
