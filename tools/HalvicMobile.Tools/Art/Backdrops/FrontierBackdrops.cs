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
        new("EarlyArt/stage-78", Scene.NightLanes, Hour.Dusk, FrameLeft: true, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-79", Scene.Village, Hour.Night, FrameLeft: false, Autumn: true, Framing: Framing.Bamboo),
        new("EarlyArt/stage-80", Scene.CityWall, Hour.Dawn, FrameLeft: true, Autumn: true, Framing: Framing.Eave),
        new("EarlyArt/stage-81", Scene.PalisadeFort, Hour.Dusk, "snow", FrameLeft: false, Framing: Framing.Pine),
        new("EarlyArt/stage-82", Scene.Ferry, Hour.Day, "snow", FrameLeft: true, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-83", Scene.Granary, Hour.Day, FrameLeft: false, Autumn: true, Framing: Framing.Plum),
        new("EarlyArt/stage-84", Scene.Village, Hour.Dawn, FrameLeft: true, Framing: Framing.Willow),
        new("EarlyArt/stage-85", Scene.BeaconHill, Hour.Dusk, "rain", FrameLeft: false, River: true, Framing: Framing.Pine),
    ];
}
