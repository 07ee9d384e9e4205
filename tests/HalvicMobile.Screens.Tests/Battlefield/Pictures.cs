using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Text;
using HalvicMobile.Platform.Ui;
using SkiaSharp;

namespace HalvicMobile.Tests.Battlefield;

/// <summary>Draws a panel as the window would, so a test can read the colours a player would see.</summary>
internal static class Pictures
{
    private static readonly Lazy<TextEngine> Text = new(() => new TextEngine(new ResourceStore(StageGames.AssetsRoot)));

    public static SKBitmap Render(Panel panel)
    {
        var bitmap = new SKBitmap(new SKImageInfo((int)panel.Width, (int)panel.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Platform.Painting.Renderer(Text.Value, _ => null) { ClearColor = Platform.Color.White };
        renderer.Draw(canvas, panel);
        return bitmap;
    }
}
