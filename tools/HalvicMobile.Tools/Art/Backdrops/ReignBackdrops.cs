/*
 * Holds a fixed table of twenty recipes, one for each picture from stage 21 to stage 40, and does
 * no drawing itself. Painters such as Sky and Ridges take a recipe of this type and read its
 * scene, hour, weather and framing side, so changing an entry here changes the picture without
 * touching drawing code.
 */
namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// The backdrops of stages 21 to 40, from the court at the old capital to the northern river: no two
/// neighbours share place, hour and weather.
/// </summary>
internal static class ReignBackdrops
{
    /// <summary>
    /// Entries run in stage order, and the scene differs between each pair of neighbours; keep that
    /// when swapping one. A scene that returns comes back at another hour: Ferry is Day at 21 and
    /// Dawn at 36, PalisadeFort is Night at 30 and Dawn at 39. Weather is matched as an exact
    /// lower-case string, so a misspelt "snow" would compile and simply lose its snow colours.
    /// </summary>
    public static readonly BackdropRecipe[] All =
    [
        new("EarlyArt/stage-21", Scene.Ferry, Hour.Day, FrameLeft: true, River: true, Framing: Framing.Willow),
        new("EarlyArt/stage-22", Scene.StoneBridge, Hour.Dawn, "snow", FrameLeft: false, River: true),
        new("EarlyArt/stage-23", Scene.CampByWalls, Hour.Dusk, FrameLeft: false, Framing: Framing.Bamboo),
        new("EarlyArt/stage-24", Scene.DrumTower, Hour.Day, FrameLeft: true, Autumn: true, Framing: Framing.Eave),
        new("EarlyArt/stage-25", Scene.HillRoad, Hour.Dusk, "snow", FrameLeft: false),
        new("EarlyArt/stage-26", Scene.Foundry, Hour.Day, FrameLeft: true, Framing: Framing.Plum),
        new("EarlyArt/stage-27", Scene.GateTower, Hour.Day, FrameLeft: false, Autumn: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-28", Scene.BeaconHill, Hour.Day, "rain", FrameLeft: true, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-29", Scene.RoyalTomb, Hour.Dusk, FrameLeft: false, Framing: Framing.Zelkova),
        new("EarlyArt/stage-30", Scene.PalisadeFort, Hour.Night, "snow", FrameLeft: true),
        new("EarlyArt/stage-31", Scene.Village, Hour.Day, FrameLeft: true, Autumn: true, Framing: Framing.Willow),
        new("EarlyArt/stage-32", Scene.RidgeFortress, Hour.Day, FrameLeft: false),
        new("EarlyArt/stage-33", Scene.ThroneHall, Hour.Day, FrameLeft: false, Autumn: true, Framing: Framing.Eave),
        new("EarlyArt/stage-34", Scene.WarFleet, Hour.Day, FrameLeft: false, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-35", Scene.Harbour, Hour.Dusk, FrameLeft: true, River: true, Framing: Framing.Willow),
        new("EarlyArt/stage-36", Scene.Ferry, Hour.Dawn, FrameLeft: false, River: true),
        new("EarlyArt/stage-37", Scene.BrokenBridge, Hour.Day, FrameLeft: true, River: true, Framing: Framing.Reeds),
        new("EarlyArt/stage-38", Scene.NightCamp, Hour.Night, FrameLeft: false, River: true, Framing: Framing.Zelkova),
        new("EarlyArt/stage-39", Scene.PalisadeFort, Hour.Dawn, FrameLeft: false),
        new("EarlyArt/stage-40", Scene.CouncilRoom, Hour.Dusk, "snow", FrameLeft: true, Framing: Framing.Eave),
    ];
}
