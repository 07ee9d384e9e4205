namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>The hour a backdrop is lit for.</summary>
internal enum Hour { Dawn, Day, Dusk, Night }

/// <summary>The place a backdrop shows in its middle ground.</summary>
internal enum Scene
{
    IslandCamp, Ferry, HillRoad, Village, CityWall, GateTower, CampByWalls, BurningYard, NightCamp, ThroneHall,
    Granary, BeaconHill, Fields, SurveyField, TimberYard, StarStele, RidgeFortress, NightLanes, BurningLibrary, Departure,
    StoneBridge, DrumTower, Foundry, RoyalTomb, PalisadeFort, WarFleet, BrokenBridge, CouncilRoom,
    Study, QueensQuarters, PalaceYard, Temple, Market, Harbour,
}

/// <summary>What frames a backdrop at its edge, so that neighbouring pictures do not all lean the same pine in.</summary>
internal enum Framing { Pine, Zelkova, Bamboo, Willow, Plum, Eave, Reeds }

/// <summary>
/// One story backdrop: its place, hour and weather as the stage's text gives them, what frames it and on
/// which side, whether a river crosses the middle distance, and the autumn or snow of its season.
/// </summary>
internal sealed record BackdropRecipe(
    string Path,
    Scene Scene,
    Hour Hour,
    string Weather = "clear",
    bool FrameLeft = true,
    bool River = false,
    bool Autumn = false,
    Framing Framing = Framing.Pine);

/// <summary>The backdrops of stages 1 to 40, so that neighbouring stages differ in place, hour or weather.</summary>
internal static class BackdropRecipes
{
    // Declared before All, which reads it as the class initialises.
    private static readonly BackdropRecipe[] Founding =
    [
        new("EarlyArt/stage-01", Scene.IslandCamp, Hour.Dusk, "rain", FrameLeft: true, River: true),
        new("EarlyArt/stage-02", Scene.Ferry, Hour.Day, "rain", FrameLeft: false, River: true, Framing: Framing.Willow),
        new("EarlyArt/stage-03", Scene.HillRoad, Hour.Day),
        new("EarlyArt/stage-04", Scene.Village, Hour.Dusk, FrameLeft: false, Framing: Framing.Zelkova),
        new("EarlyArt/stage-05", Scene.CityWall, Hour.Dawn, Framing: Framing.Bamboo),
        new("EarlyArt/stage-06", Scene.GateTower, Hour.Day, FrameLeft: false, Framing: Framing.Plum),
        new("EarlyArt/stage-07", Scene.CampByWalls, Hour.Dusk),
        new("EarlyArt/stage-08", Scene.BurningYard, Hour.Dusk, FrameLeft: false, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-09", Scene.NightCamp, Hour.Night, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-10", Scene.ThroneHall, Hour.Day, FrameLeft: false, Framing: Framing.Eave),
        new("EarlyArt/stage-11", Scene.Granary, Hour.Day, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-12", Scene.BeaconHill, Hour.Dawn, FrameLeft: false, River: true),
        new("EarlyArt/stage-13", Scene.Fields, Hour.Day, Framing: Framing.Willow),
        new("EarlyArt/stage-14", Scene.SurveyField, Hour.Dusk, FrameLeft: false, Framing: Framing.Bamboo),
        new("EarlyArt/stage-15", Scene.TimberYard, Hour.Dawn, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-16", Scene.StarStele, Hour.Night, FrameLeft: false, Framing: Framing.Plum),
        new("EarlyArt/stage-17", Scene.RidgeFortress, Hour.Day, "snow"),
        new("EarlyArt/stage-18", Scene.NightLanes, Hour.Night, FrameLeft: false, Framing: Framing.Eave),
        new("EarlyArt/stage-19", Scene.BurningLibrary, Hour.Night, Framing: Framing.Bamboo),
        new("EarlyArt/stage-20", Scene.Departure, Hour.Dusk, FrameLeft: false, Autumn: true, Framing: Framing.Willow),
    ];

    public static readonly BackdropRecipe[] All = [.. Founding, .. ReignBackdrops.All, .. FrontierBackdrops.All];
}
