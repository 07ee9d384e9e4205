namespace HalvicMobile.Platform.Audio;

/// <summary>
/// One playing instance of a clip: reads its frames in small blocks and resamples them to the mixer's rate by
/// linear interpolation between the current frame <c>a</c> and the next frame <c>b</c>. Allocates only when made.
/// </summary>
internal sealed class Voice : IDisposable
{
    private const int BlockFrames = 512;

    private readonly AudioClip clip;
    private readonly ClipReader reader;
    private readonly float[] block;
    private readonly double step;
    private int blockFrames;
    private int blockIndex;
    private float aLeft, aRight, bLeft, bRight;
    private long aIndex, bIndex;

    /// <summary>The clip frame that the next read returns.</summary>
    private long readIndex;
    private double phase;
    private bool exhausted;

    public Voice(AudioClip clip, bool loop, float gain, int outputRate)
    {
        this.clip = clip;
        reader = clip.OpenReader();
        block = new float[BlockFrames * clip.Channels];
        step = (double)clip.SampleRate / outputRate;
        Loop = loop;
        Gain = gain;
        if (!NextFrame(out aLeft, out aRight, out aIndex))
        {
            Finished = true;
            return;
        }
        exhausted = !NextFrame(out bLeft, out bRight, out bIndex);
    }

    public bool Loop { get; set; }

    public float Gain { get; }

    /// <summary>Set once a clip that does not loop has played to its end.</summary>
    public bool Finished { get; private set; }

    /// <summary>Seconds into the clip of the sample about to be heard.</summary>
    public float Time => (float)((aIndex + phase) / clip.SampleRate);

    /// <summary>Seconds until the clip ends, or infinity when it loops.</summary>
    public double Remaining => Loop ? double.PositiveInfinity : Math.Max(0, clip.Length - Time);

    /// <summary>Adds this voice, scaled by <paramref name="gain"/>, into interleaved stereo <paramref name="output"/>.</summary>
    public void MixInto(Span<float> output, float gain)
    {
        for (var i = 0; i + 1 < output.Length && !Finished; i += 2)
        {
            var t = (float)phase;
            output[i] += (aLeft + ((bLeft - aLeft) * t)) * gain;
            output[i + 1] += (aRight + ((bRight - aRight) * t)) * gain;
            phase += step;
            while (phase >= 1 && !Finished)
            {
                phase -= 1;
                Advance();
            }
        }
    }

    public void Dispose() => reader.Dispose();

    private void Advance()
    {
        if (exhausted)
        {
            Finished = true;
            return;
        }
        (aLeft, aRight, aIndex) = (bLeft, bRight, bIndex);
        if (!NextFrame(out bLeft, out bRight, out bIndex))
        {
            exhausted = true;
            (bLeft, bRight, bIndex) = (0, 0, aIndex + 1);
        }
    }

    /// <summary>The next frame of the clip as left and right, wrapping to the start when looping.</summary>
    private bool NextFrame(out float left, out float right, out long index)
    {
        if (blockIndex >= blockFrames && !Refill())
        {
            left = right = 0;
            index = 0;
            return false;
        }
        var channels = clip.Channels;
        var at = blockIndex * channels;
        left = block[at];
        right = channels > 1 ? block[at + 1] : left;
        index = readIndex++;
        blockIndex++;
        return true;
    }

    private bool Refill()
    {
        blockIndex = 0;
        blockFrames = reader.ReadFrames(block);
        if (blockFrames > 0)
            return true;
        if (!Loop)
            return false;
        reader.Rewind();
        readIndex = 0;
        blockFrames = reader.ReadFrames(block);
        return blockFrames > 0;
    }
}
