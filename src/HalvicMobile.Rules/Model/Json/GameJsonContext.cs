using System.Text.Json.Serialization;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Analysis;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Progression.Data.Dynasty;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Model.Json;

/// <summary>Generated metadata of every record the game reads or writes as JSON: public fields only.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    IgnoreReadOnlyFields = true,
    WriteIndented = false)]
[JsonSerializable(typeof(GameCatalog))]
[JsonSerializable(typeof(GameState))]
[JsonSerializable(typeof(GameUnit))]
[JsonSerializable(typeof(GameFieldEvent))]
[JsonSerializable(typeof(ItemCatalog))]
[JsonSerializable(typeof(AnnalRules))]
[JsonSerializable(typeof(DynastyProgress))]
[JsonSerializable(typeof(BattleAnalysisRecord))]
[JsonSerializable(typeof(CampaignReputation))]
internal sealed partial class GameJsonContext : JsonSerializerContext;
