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
        new("EarlyArt/stage-71", Scene.Fields, Hour.Dawn, FrameLeft: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-72", Scene.ThroneHall, Hour.Dusk, FrameLeft: false, Framing: Framing.Eave),
        new("EarlyArt/stage-73", Scene.Ferry, Hour.Dawn, FrameLeft: true, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-74", Scene.HillRoad, Hour.Day, FrameLeft: false, Autumn: true, Framing: Framing.Pine),
        new("EarlyArt/stage-75", Scene.StoneBridge, Hour.Dusk, "snow", FrameLeft: true, River: true, Framing: Framing.Willow),
        new("EarlyArt/stage-76", Scene.ThroneHall, Hour.Day, "rain", FrameLeft: true, Framing: Framing.Bamboo),
        new("EarlyArt/stage-77", Scene.NightLanes, Hour.Night, "rain", FrameLeft: false, Framing: Framing.Eave),
    ];
}
