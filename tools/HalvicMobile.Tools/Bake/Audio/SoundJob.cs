namespace HalvicMobile.Tools.Bake.Audio;

/// <summary>
/// One sound to bake: its catalogue entry, its file, how it is encoded and how to render it. <see cref="Frames"/>
/// is known from the source before rendering, so a test can check a decoded file's length against it.
/// </summary>
public sealed record SoundJob(
    string Id,
    string Type,
    string Title,
    bool Loop,
    string Folder,
    int Rate,
    float Quality,
    long Frames,
    Func<float[][]> Render)
{
    /// <summary>The resource path the catalogue names, without extension.</summary>
    public string Resource => $"HalvicAudio/{Folder}/{Id}";

    public string File => Resource + ".ogg";
}
