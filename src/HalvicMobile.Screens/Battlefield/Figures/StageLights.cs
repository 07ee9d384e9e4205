using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>The light a stage's figures stand in, first match winning: snow, night, rain, else day.</summary>
public enum StageLight : byte { Day, Snow, Night, Rain }

/// <summary>Reads a stage's weather and map name for the light of its figures and shadows.</summary>
public static class StageLights
{
    public const string Snow = "snow";
    public const string Rain = "rain";

    /// <summary>The map pictures drawn at night, by name ending, and the marker of a night camp map.</summary>
    private static readonly string[] NightMapEndings = ["map-09", "map-18", "map-20"];
    private const string NightCamp = "nightcamp";

    public static StageLight Of(GameStage? stage)
    {
        if (stage?.weather == Snow)
            return StageLight.Snow;
        if (IsNight(stage))
            return StageLight.Night;
        return stage?.weather == Rain ? StageLight.Rain : StageLight.Day;
    }

    /// <summary>True when the stage's map picture is one of the night maps.</summary>
    public static bool IsNight(GameStage? stage)
    {
        var art = stage?.mapArt ?? "";
        return NightMapEndings.Any(ending => art.EndsWith(ending, StringComparison.Ordinal)) || art.Contains(NightCamp, StringComparison.Ordinal);
    }
}
