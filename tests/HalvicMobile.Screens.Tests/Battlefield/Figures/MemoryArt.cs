/*
 * Stands in for the art store in figure and minimap tests. A test fills the three dictionaries,
 * either directly or through Picture, hands the object to the code under test, and can then check
 * Reads. The three load methods share one private lookup that counts the request before it
 * searches, so a miss is counted as well and gives null.
 */
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Tests.Battlefield.Figures;

/// <summary>Pictures, tables and files held in memory, counting how often each is read.</summary>
internal sealed class MemoryArt : IArtResources
{
    public Dictionary<string, Texture> Textures { get; } = [];

    public Dictionary<string, string> Texts { get; } = [];

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>
    /// Keyed by path alone, so a path requested both as text and as texture adds to one number.
    /// </summary>
    public Dictionary<string, int> Reads { get; } = [];

    public bool Shaders { get; set; } = true;

    public Texture? LoadTexture(string path) => Read(path, Textures);

    public string? LoadText(string path) => Read(path, Texts);

    public byte[]? LoadBytes(string path) => Read(path, Files);

    /// <summary>
    /// The shader name is ignored; one switch answers for all of them.
    /// </summary>
    public bool ShaderSupported(string shader) => Shaders;

    /// <summary>A texture of one colour per column band, so cut pixels tell where they came from.</summary>
    public Texture Picture(string path, int width, int height, Func<int, int, Color>? color = null)
    {
        // The texture is named after the last path segment: "Characters/sheet" gives "sheet", and
        // a path without a slash is kept whole because LastIndexOf returns -1.
        var texture = new Texture(path[(path.LastIndexOf('/') + 1)..], width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, color?.Invoke(x, y) ?? new Color(x / (float)width, y / (float)height, 0.5f));
        }
        texture.Apply();
        Textures[path] = texture;
        return texture;
    }

    private T? Read<T>(string path, Dictionary<string, T> store)
        where T : class
    {
        Reads[path] = Reads.GetValueOrDefault(path) + 1;
        return store.GetValueOrDefault(path);
    }
}
