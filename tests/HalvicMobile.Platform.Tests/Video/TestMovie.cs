using HalvicMobile.Platform.Video;
using SkiaSharp;

namespace HalvicMobile.Tests.Video;

/// <summary>A small movie written with the writer: solid-colour pictures and a ramp of sound.</summary>
internal static class TestMovie
{
    public const int Width = 32, Height = 16, FramesPerSecond = 10, SampleRate = 8000;

    /// <summary>The colour of picture <paramref name="index"/>: red rises from frame to frame.</summary>
    public static SKColor ColourOf(int index) => new((byte)(40 * index), 80, 160);

    /// <summary>The sound sample at <paramref name="index"/>, interleaved.</summary>
    public static short SoundAt(int index) => (short)((index * 37 % 2000) - 1000);

    /// <summary>Writes <paramref name="frames"/> pictures, with 800 frames of sound after each but the last gets 500.</summary>
    public static byte[] Write(int frames = 5, int channels = 1)
    {
        using var output = new MemoryStream();
        using (var writer = new Mp4Writer(output, Width, Height, FramesPerSecond, SampleRate, channels))
        {
            var sample = 0;
            for (var i = 0; i < frames; i++)
            {
                writer.AddFrame(Jpeg(ColourOf(i)));
                var sound = new short[(i == frames - 1 ? 500 : 800) * channels];
                for (var s = 0; s < sound.Length; s++)
                    sound[s] = SoundAt(sample++);
                writer.AddSound(sound);
            }
        }
        return output.ToArray();
    }

    public static byte[] Jpeg(SKColor colour)
    {
        using var bitmap = new SKBitmap(Width, Height);
        bitmap.Erase(colour);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 95);
        return data.ToArray();
    }

    /// <summary>Writes bytes to a fresh temporary file and returns its path.</summary>
    public static string ToFile(byte[] bytes)
    {
        var path = Path.Combine(Path.GetTempPath(), $"halvic-video-{Guid.NewGuid():N}.mp4");
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
