namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// The backdrops from stage 41 on, the forts along the northern river: no two neighbours share place, hour
/// and weather.
/// </summary>
internal static class FrontierBackdrops
{
    public static readonly BackdropRecipe[] All =
    [
        new("EarlyArt/stage-41", Scene.PalisadeFort, Hour.Dusk, FrameLeft: true),
        new("EarlyArt/stage-42", Scene.Village, Hour.Night, "snow", FrameLeft: false),
        new("EarlyArt/stage-43", Scene.HillRoad, Hour.Dawn, "snow", FrameLeft: true),
        new("EarlyArt/stage-44", Scene.Fields, Hour.Day, "rain", FrameLeft: false, River: true, Framing: Framing.Willow),
        new("EarlyArt/stage-45", Scene.ThroneHall, Hour.Day, FrameLeft: true, Framing: Framing.Eave),
        new("EarlyArt/stage-46", Scene.RidgeFortress, Hour.Dusk, FrameLeft: false, Autumn: true),
        new("EarlyArt/stage-96", Scene.Village, Hour.Dusk, FrameLeft: true, Framing: Framing.Zelkova),
    ];
}
