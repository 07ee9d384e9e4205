using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Video;
using HalvicMobile.Shell;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// Renders the startup video: on mulberry paper an ink stroke grows under the title "해솔무훈록", which fades in,
/// a red seal is stamped beside it on a soft gong, and the picture fades out. JPEG pictures and PCM sound.
/// </summary>
internal static class BakeVideoCommand
{
    public const int Width = 1280;
    public const int Height = 720;
    public const int FramesPerSecond = 30;
    public const double Seconds = 3;
    public const int SampleRate = 44_100;

    public static int Run(string[] args)
    {
        var assets = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory) ?? ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory());
        if (assets is null)
        {
            Console.Error.WriteLine("bake video: no assets folder found above the tool or the current folder.");
            return 1;
        }
        var path = args.Length > 0 ? args[0] : Path.Combine(assets, HalvicMobileUI.StartupVideoPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var font = SKTypeface.FromFile(Path.Combine(assets, "Fonts", "Jua-Regular.ttf"));
        var scene = new TitleScene(font, Width, Height);
        using (var file = File.Create(path))
        using (var writer = new Mp4Writer(file, Width, Height, FramesPerSecond, SampleRate, 2))
        {
            using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            var frames = (int)(Seconds * FramesPerSecond);
            for (var i = 0; i < frames; i++)
            {
                scene.Draw(canvas, i / (double)FramesPerSecond);
                using var image = SKImage.FromBitmap(bitmap);
                using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 82);
                writer.AddFrame(jpeg.AsSpan());
            }
            writer.AddSound(Gong.Render(SampleRate, Seconds, TitleScene.SealAt));
        }
        Console.WriteLine($"bake video: wrote {path} ({new FileInfo(path).Length / 1024} KiB)");
        return 0;
    }
}
