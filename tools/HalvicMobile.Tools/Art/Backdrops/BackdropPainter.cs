using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// Paints one story backdrop from its recipe: sky, ranges fading into mist, the river, the place itself, the
/// framing foreground, then weather and paper over all. Seeded by the picture's path.
/// </summary>
internal static class BackdropPainter
{
    public const int Width = 1600;
    public const int Height = 900;

    public static SKBitmap Paint(BackdropRecipe recipe)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var dice = Dice.For(recipe.Path);
        var frame = new SceneFrame(Width, Height, recipe);
        var (_, mist) = Sky.Colours(recipe.Hour, recipe.Weather);

        Sky.Paint(canvas, Width, Height, recipe, ref dice);
        var crests = Ridges.Paint(canvas, Width, Height, recipe, ref dice);
        Atmosphere.Plain(canvas, frame, mist);
        Atmosphere.Mist(canvas, frame, mist, ref dice);
        if (recipe.River)
            Atmosphere.River(canvas, frame, ref dice);
        using (var light = new SKPaint { ColorFilter = PlaceLight(recipe) })
        {
            canvas.SaveLayer(light);
            PaintPlace(canvas, frame, crests[^1], ref dice);
            Foreground.Paint(canvas, frame, ref dice);
            canvas.Restore();
        }
        if (recipe.Scene is Scene.BurningLibrary)
            PlacesOfTown.BurningLibrary(canvas, frame, ref dice);
        if (recipe is { Scene: Scene.BeaconHill, Hour: Hour.Night })
            PlacesOfWar.BeaconFires(canvas, frame, crests[^1], ref dice);
        if (recipe.Weather == "rain")
            Atmosphere.Rain(canvas, frame, ref dice);
        if (recipe.Weather == "snow")
            Atmosphere.Snow(canvas, frame, ref dice);
        Atmosphere.Paper(canvas, frame, (int)(dice.Next() % 1000));
        canvas.Flush();
        return bitmap;
    }

    private static void PaintPlace(SKCanvas canvas, SceneFrame f, float[] nearCrest, ref Dice dice)
    {
        switch (f.Recipe.Scene)
        {
            case Scene.IslandCamp:
                PlacesOfWar.IslandCamp(canvas, f, ref dice);
                break;
            case Scene.Ferry:
                PlacesOfWar.Ferry(canvas, f, ref dice);
                break;
            case Scene.HillRoad:
                PlacesOfWar.HillRoad(canvas, f, ref dice);
                break;
            case Scene.Village:
                PlacesOfTown.Village(canvas, f, ref dice);
                break;
            case Scene.CityWall:
                PlacesOfState.CityWall(canvas, f, 0.7f, ref dice);
                break;
            case Scene.GateTower:
                PlacesOfState.GateTower(canvas, f, f.Anchor, f.Ground + f.U(0.05f), 1.3f, ref dice);
                break;
            case Scene.CampByWalls:
                PlacesOfState.CityWall(canvas, f with { }, 0.45f, ref dice);
                PlacesOfWar.Camp(canvas, f, tents: 3, fires: true, ref dice);
                break;
            case Scene.BurningYard:
                PlacesOfState.BurningYard(canvas, f, ref dice);
                break;
            case Scene.NightCamp:
                PlacesOfWar.Camp(canvas, f, tents: 4, fires: true, ref dice);
                break;
            case Scene.ThroneHall:
                PlacesOfState.ThroneHall(canvas, f, ref dice);
                break;
            case Scene.Granary:
                PlacesOfTown.Granary(canvas, f, ref dice);
                break;
            case Scene.BeaconHill:
                PlacesOfWar.BeaconHill(canvas, f, nearCrest, ref dice);
                break;
            case Scene.Fields:
                PlacesOfTown.Fields(canvas, f, ref dice);
                break;
            case Scene.SurveyField:
                PlacesOfWar.SurveyField(canvas, f, ref dice);
                break;
            case Scene.TimberYard:
                PlacesOfWar.TimberYard(canvas, f, ref dice);
                break;
            case Scene.StarStele:
                PlacesOfState.StarStele(canvas, f, ref dice);
                break;
            case Scene.RidgeFortress:
                PlacesOfWar.RidgeFortress(canvas, f, nearCrest, ref dice);
                break;
            case Scene.NightLanes:
                PlacesOfTown.NightLanes(canvas, f, ref dice);
                break;
            case Scene.Departure:
                PlacesOfState.Departure(canvas, f, ref dice);
                break;
            case Scene.StoneBridge:
                PlacesOfCrown.StoneBridge(canvas, f, ref dice);
                break;
            case Scene.DrumTower:
                PlacesOfCrown.DrumTower(canvas, f, ref dice);
                break;
            case Scene.Foundry:
                PlacesOfCrown.Foundry(canvas, f, ref dice);
                break;
            case Scene.RoyalTomb:
                PlacesOfCrown.RoyalTomb(canvas, f, ref dice);
                break;
            case Scene.PalisadeFort:
                PlacesOfFrontier.PalisadeFort(canvas, f, ref dice);
                break;
            case Scene.WarFleet:
                PlacesOfFrontier.WarFleet(canvas, f, ref dice);
                break;
            case Scene.BrokenBridge:
                PlacesOfFrontier.BrokenBridge(canvas, f, ref dice);
                break;
        }
    }

    /// <summary>Places are drawn in daylight colours and seen through the hour's light.</summary>
    private static SKColorFilter? PlaceLight(BackdropRecipe recipe) => (recipe.Hour, recipe.Weather) switch
    {
        (Hour.Night, _) => Lighting.Filter(0.35f, 0.45f, Lighting.NightTone),
        (_, "rain") => Lighting.Filter(0.25f, 0.18f, Lighting.RainTone),
        (Hour.Dusk, _) => Lighting.Filter(0.1f, 0.12f, new SKColor(0xC0, 0x70, 0x50)),
        (Hour.Dawn, _) => Lighting.Filter(0.1f, 0.08f, new SKColor(0xA0, 0x90, 0xB0)),
        _ => null,
    };
}
