namespace HalvicMobile.Model.Hosting;

/// <summary>Text resources by path, such as "Items/catalog".</summary>
public interface ITextResources
{
    /// <summary>The text of the resource, or null when there is none; the caller falls back.</summary>
    string? ReadText(string path);
}
