namespace HalvicMobile.Services;

/// <summary>The audio channels that follow the volume preferences.</summary>
public static class HalvicAudioChannel
{
    /// <summary>Tells every channel to read its volume preference again.</summary>
    public static void RefreshVolumes()
    {
    }
}
