namespace HalvicMobile.Model.Hosting;

/// <summary>Text resources held in memory: the headless stand-in, empty unless filled.</summary>
public sealed class MemoryTextResources : ITextResources
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    public MemoryTextResources Add(string path, string text)
    {
        texts[path] = text;
        return this;
    }

    public string? ReadText(string path) => texts.GetValueOrDefault(path);
}
