using SkiaSharp;

namespace HalvicMobile.Tools.Art;

/// <summary>
/// The light of an hour or weather as one colour matrix: greyed a little and mixed towards a tone. Drawings made
/// in daylight colours are painted through it, so they sit in the same light as their ground or sky.
/// </summary>
internal static class Lighting
{
    public static readonly SKColor NightTone = new(0x2A, 0x34, 0x52);
    public static readonly SKColor RainTone = new(0x8C, 0x9C, 0x9C);

    public static SKColorFilter Filter(float desaturate, float mix, SKColor tone)
    {
        float[] lum = [0.3f, 0.59f, 0.11f];
        var m = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
                m[(row * 5) + col] = (1 - mix) * (((1 - desaturate) * (row == col ? 1 : 0)) + (desaturate * lum[col]));
            var t = row == 0 ? tone.Red : row == 1 ? tone.Green : tone.Blue;
            m[(row * 5) + 4] = mix * t / 255f;
        }
        m[18] = 1;
        return SKColorFilter.CreateColorMatrix(m);
    }

    public static SKColor Apply(SKColor c, float desaturate, float mix, SKColor tone)
    {
        var grey = (byte)((c.Red * 0.3f) + (c.Green * 0.59f) + (c.Blue * 0.11f));
        return Palette.Mix(Palette.Mix(c, new SKColor(grey, grey, grey, c.Alpha), desaturate), tone.WithAlpha(c.Alpha), mix);
    }
}
