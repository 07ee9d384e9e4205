using System.Text.Json;
using System.Text.Json.Serialization;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>A portrait crop sheet: the sheet's resource path and its crops.</summary>
public sealed class ChapterSpriteSheet
{
    public string? resource;
    public ChapterSpriteCrop[]? crops;
}

/// <summary>One crop of a portrait sheet, in fractions of the sheet, y from the top edge.</summary>
public sealed class ChapterSpriteCrop
{
    public string? id;
    public float x;
    public float y;
    public float width;
    public float height;
}

/// <summary>The figure-bounds table: where in each source sprite the figure itself is drawn.</summary>
public sealed class FigureBoundsData
{
    public FigureBoundsEntry[]? entries;
}

/// <summary>
/// The tight box of one sprite's figure. The source rectangle is in fractions of the texture (y from the
/// bottom); the crop in fractions of that rectangle (bottom from its bottom edge).
/// </summary>
public sealed class FigureBoundsEntry
{
    public string? texture;
    public string? spriteKey;
    public float x;
    public float y;
    public float width;
    public float height;
    public float left;
    public float bottom;
    public float cropWidth;
    public float cropHeight;
    public float bodyFraction;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ChapterSpriteSheet))]
[JsonSerializable(typeof(FigureBoundsData))]
internal sealed partial class FigureJsonContext : JsonSerializerContext;

/// <summary>Reads the figure tables; text that is not a table counts as a missing table.</summary>
internal static class FigureTables
{
    public static ChapterSpriteSheet? ReadSheet(string? json) => ResourceJson.Read(json, FigureJsonContext.Default.ChapterSpriteSheet);

    public static FigureBoundsData? ReadBounds(string? json) => ResourceJson.Read(json, FigureJsonContext.Default.FigureBoundsData);
}
