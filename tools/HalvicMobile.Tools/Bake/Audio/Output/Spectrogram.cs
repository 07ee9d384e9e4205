/*
 * Turns samples into an image with one windowed transform per pixel column. Write spaces the
 * columns over the sound, refills one shared buffer for each, lets Fft overwrite it with the
 * spectrum, then maps bins to rows and levels to colours. Fft needs a power-of-two length, which
 * Size must keep.
 */
using System.Numerics;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Audio.Output;

/// <summary>Draws a sound's spectrogram (time across, frequency up to 12 kHz, 80 dB of range) as a PNG, to look for harshness and clicks.</summary>
public static class Spectrogram
{
    private const int Size = 1024;
    private const int Height = 256;

    public static void Write(string path, float[] samples, int rate, int width = 900)
    {
        using var bitmap = new SKBitmap(width, Height);
        var window = Enumerable.Range(0, Size).Select(i => 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / Size))).ToArray();
        // At 44100 Hz this is 278; the cap at Size / 2 keeps low rates out of the spectrum's
        // mirrored half.
        var top = Math.Min(Size / 2, (int)(12000.0 / rate * Size));
        var buffer = new Complex[Size];
        for (var x = 0; x < width; x++)
        {
            // The long product avoids int overflow; a sound shorter than Size starts at 0 and is
            // zero-padded.
            var start = (long)x * Math.Max(0, samples.Length - Size) / width;
            for (var i = 0; i < Size; i++)
                buffer[i] = start + i < samples.Length ? samples[start + i] * window[i] : 0;
            Fft(buffer);
            for (var y = 0; y < Height; y++)
            {
                var bin = 1 + (y * (top - 1) / Height);
                // A full-scale sine centred on a bin peaks at Size / 4 under this window, giving 0
                // dB; 1e-9 avoids the logarithm of zero.
                var db = 20 * Math.Log10(buffer[bin].Magnitude / (Size / 4.0) + 1e-9);
                // -90 dB gives 0 and -10 dB gives 255; levels beyond clamp.
                var v = (byte)Math.Clamp((db + 90) / 80 * 255, 0, 255);
                bitmap.SetPixel(x, Height - 1 - y, new SKColor(v, (byte)(v * 0.8), (byte)(255 - v)));
            }
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>In-place radix-2 FFT.</summary>
    private static void Fft(Complex[] a)
    {
        var n = a.Length;
        // j steps through bit-reversed indices; i < j swaps each pair only once.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (a[i], a[j]) = (a[j], a[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var i = 0; i < n; i += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + (length / 2)] * w;
                    a[i + k] = u + v;
                    a[i + k + (length / 2)] = u - v;
                    w *= step;
                }
            }
        }
    }
}
