using System.Text.Json;
using System.Text.Json.Serialization;

namespace HalvicMobile.Presentation.Tactics;

/// <summary>The tactic pose sheets, addressed by position.</summary>
public sealed class TacticSheets
{
    public TacticSheet[]? sheets;
}

/// <summary>One pose sheet: four officers in blocks of four frames.</summary>
public sealed class TacticSheet
{
    public string? resource;
    public TacticCrop[]? crops;
}

/// <summary>A frame's rectangle in sheet pixels, y from the top; the foot's column inside it, 0 or less for the centre.</summary>
public sealed class TacticCrop
{
    public float x;
    public float y;
    public float width;
    public float height;
    public float footX;
}

public sealed class TacticReferences
{
    public TacticReference[]? references;
}

/// <summary>Where a standing sprite's feet are and how tall its figure is, as fractions of the sprite.</summary>
public sealed class TacticReference
{
    public string? id;
    public float footX;
    public float bottom;
    public float height;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TacticSheets))]
[JsonSerializable(typeof(TacticReferences))]
internal sealed partial class TacticJsonContext : JsonSerializerContext;

internal static class TacticTables
{
    public static TacticSheets? ReadSheets(string? json) => ResourceJson.Read(json, TacticJsonContext.Default.TacticSheets);

    public static TacticReferences? ReadReferences(string? json) => ResourceJson.Read(json, TacticJsonContext.Default.TacticReferences);
}
