namespace HalvicMobile.Platform.Painting;

/// <summary>A picture in memory: pixels, size and the name it was loaded under (the last path segment).</summary>
public partial class Texture
{
    public Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }
}
