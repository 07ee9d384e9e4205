namespace HalvicMobile.Story.Art;

/// <summary>A chapter portrait sheet's crop table: each figure as fractions of the sheet from its top-left.</summary>
public sealed class ChapterCrops
{
    public string? resource;
    public ChapterCrop[]? crops;
}

public sealed class ChapterCrop
{
    public string? id;
    public float x;
    public float y;
    public float width;
    public float height;
}
