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
        new("EarlyArt/stage-86", Scene.Granary, Hour.Dawn, FrameLeft: true, Framing: Framing.Willow),
        new("EarlyArt/stage-87", Scene.Ferry, Hour.Dusk, FrameLeft: false, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-88", Scene.HillRoad, Hour.Day, "rain", FrameLeft: true),
        new("EarlyArt/stage-89", Scene.RidgeFortress, Hour.Day, FrameLeft: false, River: true, Framing: Framing.Plum),
        new("EarlyArt/stage-90", Scene.Ferry, Hour.Dusk, "clear", FrameLeft: true, River: true, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-91", Scene.CityWall, Hour.Day, FrameLeft: false, Framing: Framing.Pine),
    ];
}
