using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Resources;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>The pictures, tables and raw files the figure pipeline reads by resource path; null when missing.</summary>
public interface IArtResources
{
    Texture? LoadTexture(string path);

    string? LoadText(string path);

    byte[]? LoadBytes(string path);

    /// <summary>True when the named shader exists and this device can run it.</summary>
    bool ShaderSupported(string shader);
}

/// <summary>The game's own resources once the host has them, with the shaders the engine runs.</summary>
public sealed class StoreArtResources(Func<ResourceStore?> store) : IArtResources
{
    public Texture? LoadTexture(string path) => store()?.LoadTexture(path);

    public string? LoadText(string path) => store()?.LoadText(path);

    public byte[]? LoadBytes(string path) => store()?.LoadBytes(path);

    public bool ShaderSupported(string shader) => ShaderBlit.IsSupported(shader);
}
