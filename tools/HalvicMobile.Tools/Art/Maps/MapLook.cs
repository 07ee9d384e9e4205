/*
 * Builds the set of ground colours a map is painted with, chosen from its path and weather word.
 * For starts from mixes of the shared palette, swaps in pale colours for snow, then passes the
 * whole set through Map to tint it for rain and for night. The record is immutable, so each step
 * yields a new copy, and the flags stay on it for painters to read.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>The ground colours of one map, for its season, weather and hour.</summary>
internal sealed record MapLook(
    SKColor Grass,
    SKColor GrassWash,
    SKColor Lush,
    SKColor Dry,
    SKColor ForestFloor,
    SKColor HillGround,
    SKColor Road,
    SKColor RoadEdge,
    SKColor Mud,
    SKColor Puddle,
    SKColor Bank,
    SKColor Shallow,
    SKColor Deep,
    SKColor Edge,
    bool Snowy,
    bool Night,
    bool Rain)
{
    /// <summary>Night follows the game's own rule for night maps: the path ends with map-09, -18 or -20, or names a night camp.</summary>
    public static bool IsNight(string path) =>
        path.EndsWith("map-09", StringComparison.Ordinal) || path.EndsWith("map-18", StringComparison.Ordinal)
        || path.EndsWith("map-20", StringComparison.Ordinal) || path.Contains("nightcamp", StringComparison.Ordinal);

    public static MapLook For(string path, string weather)
    {
        var snowy = weather == "snow";
        var rain = weather == "rain";
        var night = IsNight(path);
        // The arguments are positional and the first fourteen share one type, so two swapped
        // colours would still compile; keep them in the record's order.
        var look = new MapLook(
            Palette.Grass,
            Palette.Mix(Palette.Grass, Palette.Jade, 0.28f),
            Palette.Mix(Palette.Grass, Palette.Pine, 0.22f),
            Palette.Mix(Palette.Grass, Palette.Ochre, 0.3f),
            Palette.Mix(Palette.Grass, Palette.NearMountain, 0.32f),
            Palette.Mix(Palette.Grass, Palette.Ochre, 0.35f),
            Palette.Road,
            Palette.Mix(Palette.Road, Palette.Mud, 0.55f),
            Palette.Mix(Palette.Mud, Palette.Grass, 0.25f),
            Palette.Mix(Palette.Shallow, Palette.Mud, 0.35f),
            Palette.Mix(Palette.Mix(Palette.Grass, Palette.Mud, 0.55f), Palette.Jade, 0.15f),
            Palette.Shallow,
            Palette.Deep,
            Palette.Mix(Palette.Ink, Palette.Deep, 0.35f),
            snowy,
            night,
            rain);
        // Mud, Puddle, Bank and Edge keep the mixes made above: replacing Grass here does not
        // recompute Bank, which was mixed from the palette's grass.
        if (snowy)
        {
            look = look with
            {
                Grass = new SKColor(0xE8, 0xEC, 0xE6),
                GrassWash = new SKColor(0xCF, 0xD6, 0xCC),
                Lush = new SKColor(0xD6, 0xDD, 0xD4),
                Dry = new SKColor(0xF4, 0xF5, 0xF0),
                ForestFloor = new SKColor(0xBF, 0xC9, 0xBE),
                HillGround = new SKColor(0xD8, 0xD9, 0xD0),
                Road = new SKColor(0xD6, 0xCC, 0xB4),
                RoadEdge = new SKColor(0xB0, 0xA2, 0x88),
                Shallow = new SKColor(0xC6, 0xD8, 0xDA),
                Deep = new SKColor(0x7E, 0x9E, 0xAA),
            };
        }
        // Tints come after the snow colours so that those are darkened too. MapPainter.LightFilter
        // repeats these amounts for things standing on the ground, so change both together.
        if (rain)
            look = look.Map(c => Lighting.Apply(c, 0.22f, 0.12f, Lighting.RainTone));
        if (night)
            look = look.Map(c => Lighting.Apply(c, 0.3f, 0.42f, Lighting.NightTone));
        return look;
    }

    /// <summary>
    /// A colour added to the record must be listed here too, or it stays untinted in rain and at
    /// night.
    /// </summary>
    private MapLook Map(Func<SKColor, SKColor> f) => this with
    {
        Grass = f(Grass),
        GrassWash = f(GrassWash),
        Lush = f(Lush),
        Dry = f(Dry),
        ForestFloor = f(ForestFloor),
        HillGround = f(HillGround),
        Road = f(Road),
        RoadEdge = f(RoadEdge),
        Mud = f(Mud),
        Puddle = f(Puddle),
        Bank = f(Bank),
        Shallow = f(Shallow),
        Deep = f(Deep),
        Edge = f(Edge),
    };
}
