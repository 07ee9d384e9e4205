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
        new("EarlyArt/stage-47", Scene.PalisadeFort, Hour.Dawn, FrameLeft: true, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-47", Scene.PalisadeFort, Hour.Dawn, FrameLeft: false, River: true, Autumn: true),
        new("EarlyArt/stage-48", Scene.NightCamp, Hour.Night, "snow", FrameLeft: true),
        new("EarlyArt/stage-49", Scene.Fields, Hour.Day, "snow", FrameLeft: true, River: true),
        new("EarlyArt/stage-50", Scene.CampByWalls, Hour.Day, FrameLeft: false, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-51", Scene.Foundry, Hour.Dusk, FrameLeft: true, Framing: Framing.Willow),
        new("EarlyArt/stage-52", Scene.Granary, Hour.Dusk, "snow", FrameLeft: false),
        new("EarlyArt/stage-53", Scene.CityWall, Hour.Day, FrameLeft: true, River: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-54", Scene.GateTower, Hour.Dawn, FrameLeft: false, Autumn: true),
        new("EarlyArt/stage-55", Scene.ThroneHall, Hour.Dusk, "rain", FrameLeft: false, Framing: Framing.Willow),
        new("EarlyArt/stage-56", Scene.Granary, Hour.Day, "snow", FrameLeft: true),
        new("EarlyArt/stage-57", Scene.Fields, Hour.Dusk, "snow", FrameLeft: false, River: true),
        new("EarlyArt/stage-58", Scene.BeaconHill, Hour.Night, "snow", FrameLeft: true),
        new("EarlyArt/stage-59", Scene.HillRoad, Hour.Day, "snow", FrameLeft: false, Framing: Framing.Pine),
        new("EarlyArt/stage-60", Scene.PalisadeFort, Hour.Night, "snow", FrameLeft: true, River: true),
        new("EarlyArt/stage-61", Scene.Ferry, Hour.Dusk, "snow", FrameLeft: false, River: true, Framing: Framing.Willow),
        new("EarlyArt/stage-62", Scene.ThroneHall, Hour.Night, "snow", FrameLeft: true, Framing: Framing.Eave),
        new("EarlyArt/stage-63", Scene.HillRoad, Hour.Dusk, FrameLeft: true, Framing: Framing.Plum),
        new("EarlyArt/stage-64", Scene.NightLanes, Hour.Day, FrameLeft: false, Framing: Framing.Zelkova),
        new("EarlyArt/stage-65", Scene.NightLanes, Hour.Night, FrameLeft: true, Framing: Framing.Eave),
        new("EarlyArt/stage-66", Scene.ThroneHall, Hour.Dawn, FrameLeft: false, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-67", Scene.Granary, Hour.Dusk, "rain", FrameLeft: true, River: true, Framing: Framing.Willow),
        new("EarlyArt/stage-68", Scene.CampByWalls, Hour.Day, FrameLeft: false, Framing: Framing.Zelkova),
        new("EarlyArt/stage-69", Scene.Fields, Hour.Day, FrameLeft: true, Autumn: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-70", Scene.BeaconHill, Hour.Night, "snow", FrameLeft: false),
        new("EarlyArt/stage-71", Scene.Fields, Hour.Dawn, FrameLeft: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-72", Scene.ThroneHall, Hour.Dusk, FrameLeft: false, Framing: Framing.Eave),
        new("EarlyArt/stage-73", Scene.Ferry, Hour.Dawn, FrameLeft: true, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-74", Scene.HillRoad, Hour.Day, FrameLeft: false, Autumn: true, Framing: Framing.Pine),
        new("EarlyArt/stage-75", Scene.StoneBridge, Hour.Dusk, "snow", FrameLeft: true, River: true, Framing: Framing.Willow),
        new("EarlyArt/stage-76", Scene.ThroneHall, Hour.Day, "rain", FrameLeft: true, Framing: Framing.Bamboo),
        new("EarlyArt/stage-77", Scene.NightLanes, Hour.Night, "rain", FrameLeft: false, Framing: Framing.Eave),
        new("EarlyArt/stage-78", Scene.NightLanes, Hour.Dusk, FrameLeft: true, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-79", Scene.Village, Hour.Night, FrameLeft: false, Autumn: true, Framing: Framing.Bamboo),
        new("EarlyArt/stage-80", Scene.CityWall, Hour.Dawn, FrameLeft: true, Autumn: true, Framing: Framing.Eave),
        new("EarlyArt/stage-81", Scene.PalisadeFort, Hour.Dusk, "snow", FrameLeft: false, Framing: Framing.Pine),
        new("EarlyArt/stage-82", Scene.Ferry, Hour.Day, "snow", FrameLeft: true, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-83", Scene.Granary, Hour.Day, FrameLeft: false, Autumn: true, Framing: Framing.Plum),
        new("EarlyArt/stage-84", Scene.Village, Hour.Dawn, FrameLeft: true, Framing: Framing.Willow),
        new("EarlyArt/stage-85", Scene.BeaconHill, Hour.Dusk, "rain", FrameLeft: false, River: true, Framing: Framing.Pine),
        new("EarlyArt/stage-86", Scene.Granary, Hour.Dawn, FrameLeft: true, Framing: Framing.Willow),
        new("EarlyArt/stage-87", Scene.Ferry, Hour.Dusk, FrameLeft: false, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-88", Scene.HillRoad, Hour.Day, "rain", FrameLeft: true),
        new("EarlyArt/stage-89", Scene.RidgeFortress, Hour.Day, FrameLeft: false, River: true, Framing: Framing.Plum),
        new("EarlyArt/stage-90", Scene.Ferry, Hour.Dusk, "clear", FrameLeft: true, River: true, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-91", Scene.CityWall, Hour.Day, FrameLeft: false, Framing: Framing.Pine),
    ];
}
