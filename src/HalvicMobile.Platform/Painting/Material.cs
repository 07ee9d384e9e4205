namespace HalvicMobile.Platform.Painting;

/// <summary>A shader by name with its colour parameters, for <see cref="ShaderBlit"/>.</summary>
public sealed class Material
{
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public Material(string shader) => Shader = shader;

    public string Shader { get; }

    public void SetColor(string name, Color color) => colors[name] = color;

    /// <summary>The colour set under <paramref name="name"/>, or <paramref name="fallback"/> when none is.</summary>
    public Color GetColor(string name, Color fallback) => colors.TryGetValue(name, out var color) ? color : fallback;

    public bool HasColor(string name) => colors.ContainsKey(name);
}
