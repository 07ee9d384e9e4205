namespace HalvicMobile.Platform.Audio;

/// <summary>
/// A 2D sound player of the mixer: one clip with loop and volume, plus up to <see cref="MaxOneShots"/> overlapping
/// one-shots that follow its volume, pause with it and stop with it. Called on the main thread; the mixer reads it on the
/// audio thread, so every change takes the mixer's lock.
/// </summary>
public sealed class AudioSource : IDisposable
{
    /// <summary>The largest gain a one-shot may ask for.</summary>
    public const float MaxOneShotGain = 3f;

    /// <summary>
    /// The most one-shots a source plays at once; one more ends the oldest. Only mixing plays a one-shot to its
    /// end, so without a sound card to pull the mix they would otherwise pile up for as long as the game runs.
    /// </summary>
    public const int MaxOneShots = 16;

    private readonly AudioMixer mixer;
    private readonly List<Voice> oneShots = [];
    private Voice? main;
    private bool loop;
    private bool paused;
    private float volume = 1f;

    internal AudioSource(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get => loop;
        set
        {
            lock (mixer.Sync)
            {
                loop = value;
                main?.Loop = value;
            }
        }
    }

    /// <summary>0 to 1; scales the clip and every one-shot of this source.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>True from <see cref="Play"/> until the clip ends or the source is stopped; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (mixer.Sync)
                return main is { Finished: false } && !paused;
        }
    }

    /// <summary>True while paused by <see cref="Pause"/>.</summary>
    public bool IsPaused
    {
        get
        {
            lock (mixer.Sync)
                return paused;
        }
    }

    /// <summary>Seconds into the playing clip; 0 when nothing plays.</summary>
    public float Time
    {
        get
        {
            lock (mixer.Sync)
                return main is { Finished: false } ? main.Time : 0f;
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning, replacing what this source played (one-shots go on).</summary>
    public void Play()
    {
        var voice = Clip is null ? null : new Voice(Clip, loop, 1f, mixer.SampleRate);
        lock (mixer.Sync)
        {
            main?.Dispose();
            main = voice;
            paused = false;
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        lock (mixer.Sync)
        {
            main?.Dispose();
            main = null;
            foreach (var voice in oneShots)
                voice.Dispose();
            oneShots.Clear();
            paused = false;
        }
    }

    /// <summary>Holds the clip and the one-shots where they are.</summary>
    public void Pause()
    {
        lock (mixer.Sync)
            paused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    public void UnPause()
    {
        lock (mixer.Sync)
            paused = false;
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever this source plays; gain is clamped to 0..3.</summary>
    public void PlayOneShot(AudioClip clip, float gain = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new Voice(clip, loop: false, float.IsFinite(gain) ? Math.Clamp(gain, 0f, MaxOneShotGain) : 0f, mixer.SampleRate);
        lock (mixer.Sync)
        {
            if (oneShots.Count >= MaxOneShots)
            {
                oneShots[0].Dispose();
                oneShots.RemoveAt(0);
            }
            oneShots.Add(voice);
        }
    }

    /// <summary>Stops the source and takes it out of the mixer.</summary>
    public void Dispose()
    {
        Stop();
        mixer.Remove(this);
    }

    /// <summary>Seconds until the clip ends by itself (a change of <see cref="IsPlaying"/>); infinity if never.</summary>
    internal double SecondsUntilEnd() =>
        main is { Finished: false } && !paused ? main.Remaining : double.PositiveInfinity;

    /// <summary>Adds this source into the mix; called by the mixer under its lock.</summary>
    internal void MixInto(Span<float> output, float listenerVolume)
    {
        if (paused)
            return;
        var gain = volume * listenerVolume;
        main?.MixInto(output, gain);
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var voice = oneShots[i];
            voice.MixInto(output, gain * voice.Gain);
            if (voice.Finished)
            {
                voice.Dispose();
                oneShots.RemoveAt(i);
            }
        }
    }
}
