namespace HalvicMobile.Story.Art;

/// <summary>What the gallery's sounds tab reads of the audio catalogue: its music and effect entries.</summary>
public sealed class SoundCatalog
{
    public SoundEntry[]? music;
    public SoundEntry[]? effects;
}

public sealed class SoundEntry
{
    public string? id;
    public string? type;
    public string? title;
}
