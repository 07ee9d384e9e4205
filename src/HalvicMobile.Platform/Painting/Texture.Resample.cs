namespace HalvicMobile.Platform.Painting;

public partial class Texture
{
    /// <summary>A new texture of the given size with this picture stretched over it, bilinear; the name is kept.</summary>
    public Texture Resample(int width, int height)
    {
        if (width == Width && height == Height)
            return Clone();
        using var target = new RenderTarget(width, height);
        target.DrawTexture(this);
        var result = target.ReadPixels(Name);
        result.FilterMode = FilterMode;
        result.WrapMode = WrapMode;
        return result;
    }
}
