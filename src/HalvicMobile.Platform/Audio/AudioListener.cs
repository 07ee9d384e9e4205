namespace HalvicMobile.Platform.Audio;

/// <summary>What every source is heard through: a global volume and a global pause.</summary>
public sealed class AudioListener
{
    private volatile float volume = 1f;
    private volatile bool paused;

    /// <summary>Scales every source, 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>While set the mix is silent and no source advances.</summary>
    public bool Pause
    {
        get => paused;
        set => paused = value;
    }
}
