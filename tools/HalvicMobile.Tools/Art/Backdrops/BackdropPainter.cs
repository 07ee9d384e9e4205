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

    public static SKBitmap Paint(BackdropRecipe recipe) => Paint(recipe, null);

    /// <summary>Paints the backdrop and notes in <paramref name="ledger"/> what stands on the ground and where the river runs.</summary>
    public static SKBitmap Paint(BackdropRecipe recipe, BackdropLedger? ledger)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var dice = Dice.For(recipe.Path);
        var frame = new SceneFrame(Width, Height, recipe) { Standing = ledger?.Standing, Shores = ledger?.Shores };
        if (Indoors(recipe.Scene) is { } room)
        {
            // Seen from inside, the room is the whole picture: no sky, hills or weather, only the hour's light.
            using var light = new SKPaint { ColorFilter = PlaceLight(recipe) };
            canvas.SaveLayer(light);
            CourtInterior.Paint(canvas, frame, room, ref dice);
            canvas.Restore();
        }
        else
        {
            Outdoors(canvas, frame, ledger, ref dice);
        }
        Atmosphere.Paper(canvas, frame, (int)(dice.Next() % 1000));
        canvas.Flush();
        return bitmap;
    }

    private static CourtInterior.Room? Indoors(Scene scene) => scene switch
    {
        Scene.ThroneHall => CourtInterior.Room.Throne,
        Scene.CouncilRoom => CourtInterior.Room.Council,
        Scene.Study => CourtInterior.Room.Study,
        Scene.QueensQuarters => CourtInterior.Room.Quarters,
        _ => null,
    };

    private static void Outdoors(SKCanvas canvas, SceneFrame frame, BackdropLedger? ledger, ref Dice dice)
    {
        var recipe = frame.Recipe;
        var (_, mist) = Sky.Colours(recipe.Hour, recipe.Weather);
        Sky.Paint(canvas, Width, Height, recipe, ref dice);
        var crests = Ridges.Paint(canvas, Width, Height, recipe, ref dice);
        Atmosphere.Plain(canvas, frame, mist);
        Atmosphere.Mist(canvas, frame, mist, ref dice);
        if (recipe.River)
        {
            var river = RiverBand(frame, crests[^1], dice);
            if (ledger != null)
                ledger.River = river;
            Atmosphere.River(canvas, frame, river.Top, river.Bottom, ref dice);
        }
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
            case Scene.PalaceYard:
                PlacesOfCourt.PalaceYard(canvas, f, ref dice);
                break;
            case Scene.Temple:
                PlacesOfCourt.Temple(canvas, f, nearCrest, ref dice);
                break;
            case Scene.Market:
                PlacesOfCourt.Market(canvas, f, ref dice);
                break;
            case Scene.Harbour:
                PlacesOfCourt.Harbour(canvas, f, ref dice);
                break;
        }
    }

    /// <summary>
    /// Where the river runs. A place built on the water (a ferry, a fleet, an island, a broken bridge, a fort on
    /// its bank) has the broad river of the middle distance; a stone bridge a stream under its arch. A place on
    /// land has the river behind it, its near bank above the highest foot of anything standing, or, with no room
    /// below the hills, in front of the lowest, so nothing stands in the water. The place is laid out once without
    /// drawing to find its feet, with its own copy of the dice, so the real drawing is not changed by it.
    /// </summary>
    private static (float Top, float Bottom) RiverBand(SceneFrame f, float[] nearCrest, Dice dice)
    {
        var broad = (Top: f.U(0.6f), Bottom: f.U(0.84f));
        switch (f.Recipe.Scene)
        {
            case Scene.Ferry or Scene.WarFleet or Scene.IslandCamp or Scene.BrokenBridge or Scene.PalisadeFort or Scene.Harbour:
                return broad;
            case Scene.StoneBridge:
                return (f.Ground + f.U(0.04f), f.Ground + f.U(0.14f));
        }
        var standing = new List<SKRect>();
        using (var nothing = new SKNoDrawCanvas(f.Width, f.Height))
            PaintPlace(nothing, f with { Standing = standing }, nearCrest, ref dice);
        if (standing.Count == 0)
            return broad;
        var behind = standing.Min(b => b.Bottom) - f.U(0.012f);
        if (behind - f.U(0.5f) >= f.U(0.05f))
            return (MathF.Max(f.U(0.5f), behind - f.U(0.1f)), behind);
        var front = standing.Max(b => b.Bottom) + f.U(0.015f);
        return (front, MathF.Min(f.Height, front + f.U(0.12f)));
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

/// <summary>What a painted backdrop stood on the ground, and where its river ran, for checking one against the other.</summary>
internal sealed class BackdropLedger
{
    public List<SKRect> Standing { get; } = [];

    public List<SKRect> Shores { get; } = [];

    public (float Top, float Bottom)? River { get; set; }
}
