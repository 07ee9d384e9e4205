using System.Text.Json;
using System.Text.Json.Serialization;
using HalvicMobile.Story.Art;
using HalvicMobile.Story.Chronicle;

namespace HalvicMobile.Story;

/// <summary>Reads the story screens' resources by field name; absent fields keep their defaults.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(EarlyCatalog))]
[JsonSerializable(typeof(ChapterCrops))]
[JsonSerializable(typeof(SoundCatalog))]
[JsonSerializable(typeof(ChronicleCatalog))]
internal sealed partial class StoryJson : JsonSerializerContext;
