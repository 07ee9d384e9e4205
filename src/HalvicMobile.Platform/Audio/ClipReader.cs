namespace HalvicMobile.Platform.Audio;

/// <summary>One voice's read position over a clip's frames; reads fill interleaved samples of the clip's channels.</summary>
internal abstract class ClipReader : IDisposable
{
    /// <summary>Reads up to <c>buffer.Length / channels</c> frames; fewer (or 0) at the end of the clip.</summary>
    public abstract int ReadFrames(Span<float> buffer);

    public abstract void Rewind();

    public virtual void Dispose()
    {
    }
}

internal sealed class MemoryClipReader(float[] samples, int channels) : ClipReader
{
    private int position;

    public override int ReadFrames(Span<float> buffer)
    {
        var count = Math.Min(buffer.Length, samples.Length - position) / channels * channels;
        samples.AsSpan(position, count).CopyTo(buffer);
        position += count;
        return count / channels;
    }

    public override void Rewind() => position = 0;
}

/// <summary>
/// Reads a stream up to the length its last page states, never past it: on some streams the decoder gives a
/// block more than that (which would put a stutter in every loop) or never reports the end at all.
/// </summary>
internal sealed class VorbisClipReader(byte[] compressed, long frames) : ClipReader
{
    private readonly NVorbis.VorbisReader reader = new(new MemoryStream(compressed, writable: false), closeOnDispose: true);
    private long position;

    public override int ReadFrames(Span<float> buffer)
    {
        var channels = reader.Channels;
        var count = (int)Math.Min(buffer.Length / channels, frames - position) * channels;
        var read = 0;
        while (read < count)
        {
            var n = reader.ReadSamples(buffer[read..count]);
            if (n <= 0)
                break;
            read += n;
        }
        position += read / channels;
        return read / channels;
    }

    public override void Rewind()
    {
        reader.SeekTo(0, SeekOrigin.Begin);
        position = 0;
    }

    public override void Dispose() => reader.Dispose();
}
