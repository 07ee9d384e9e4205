/*
 * Maps a picture's resource path to a fixed set of drawing choices, so that painters branch on
 * data instead of on map names. A caller passes the path to MapPlaces.For, which looks it up in a
 * static table built once and hands back a MapPlace, or a shared default when the path has no
 * entry. Obstacles.PaintBlock then takes that record: it switches on Blocks to pick the building,
 * after BankRocks has had the chance to turn a block of one or two cells beside water into a crag.
 * The records have init-only properties and are shared between callers, so a variation for one
 * picture needs a `with` copy or an entry of its own.
 */
namespace HalvicMobile.Tools.Art.Maps;

/// <summary>What a block of obstacle cells is drawn as.</summary>
internal enum BlockStyle { Tent, Thatched, TiledHouse, Granary, Crag, Timber }

/// <summary>What a long run of obstacle cells is drawn as.</summary>
internal enum RunStyle { StoneWall, Palisade, CompoundWall }

/// <summary>
/// The kind of place a map shows, read from its stage's title and note: how its obstacles are built, how wooded
/// it is, whether reeds grow on its banks, what it adds of its own (fires in the lanes, an old rampart line) and
/// what it leaves for the battle to lay over it.
/// </summary>
internal sealed record MapPlace(
    string Name,
    BlockStyle Blocks,
    RunStyle Runs,
    float PineShare,
    bool Reeds,
    bool Burning = false,
    bool RuinedRampart = false,
    SkiaSharp.SKRectI? Door = null,
    SkiaSharp.SKRectI? Passage = null,
    bool BankRocks = false,
    bool LaidRampart = false);

/// <summary>The place of every map picture, by its resource path.</summary>
internal static class MapPlaces
{
    /// <summary>
    /// Keys are compared ordinally, so case and every character count, and they carry no file
    /// extension. Not all follow the map-number pattern ("EarlyArt/nightcamp-19",
    /// "EarlyArt/chapter3-frontier"), so a key can't be built from a number alone. The entries use
    /// the indexer form, so a key written twice doesn't throw: the later entry silently replaces
    /// the earlier one. Optional settings left out stay false or null. PineShare runs from 0.3 to
    /// 0.95 here. Rectangles are given as left, top, width, height: the Door of map-06 spans x 716
    /// to 818 and y 420 to 499, and its Passage has the same 102 by 79 size.
    /// </summary>
    private static readonly Dictionary<string, MapPlace> ByPath = new(StringComparer.Ordinal)
    {
        ["EarlyArt/map-01"] = new("island camp in the great river", BlockStyle.Tent, RunStyle.Palisade, 0.4f, Reeds: true),
        ["EarlyArt/map-02"] = new("ford of the river crossing", BlockStyle.Crag, RunStyle.Palisade, 0.6f, Reeds: true),
        ["EarlyArt/map-03"] = new("hill road south", BlockStyle.Crag, RunStyle.StoneWall, 0.75f, Reeds: false),
        ["EarlyArt/map-04"] = new("hungry village", BlockStyle.Thatched, RunStyle.CompoundWall, 0.5f, Reeds: false),
        ["EarlyArt/map-05"] = new("two roads outside the city wall", BlockStyle.Crag, RunStyle.StoneWall, 0.6f, Reeds: false),
        // The game cuts the closed door out of the picture and lays the passage patch over it once it opens.
        ["EarlyArt/map-06"] = new("city gate", BlockStyle.TiledHouse, RunStyle.StoneWall, 0.6f, Reeds: false, Door: SkiaSharp.SKRectI.Create(716, 420, 102, 79), Passage: SkiaSharp.SKRectI.Create(560, 430, 102, 79)),
        ["EarlyArt/map-09"] = new("hunting camp at night", BlockStyle.Tent, RunStyle.Palisade, 0.8f, Reeds: true),
        ["EarlyArt/map-11"] = new("granary road of the old capital", BlockStyle.Granary, RunStyle.CompoundWall, 0.6f, Reeds: false),
        ["EarlyArt/map-14"] = new("survey field of the new capital", BlockStyle.Crag, RunStyle.Palisade, 0.5f, Reeds: true),
        ["EarlyArt/map-15"] = new("timber yard inside a palisade", BlockStyle.Timber, RunStyle.Palisade, 0.7f, Reeds: false),
        ["EarlyArt/map-17"] = new("snowy northern ridge", BlockStyle.Crag, RunStyle.StoneWall, 0.9f, Reeds: false, RuinedRampart: true),
        ["EarlyArt/map-18"] = new("capital lanes at night", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.5f, Reeds: true, BankRocks: true),
        ["EarlyArt/map-20"] = new("road out through the city gate", BlockStyle.TiledHouse, RunStyle.StoneWall, 0.6f, Reeds: false),
        ["EarlyArt/nightcamp-19"] = new("burning city lanes", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.4f, Reeds: true, Burning: true),
        ["EarlyArt/map-21"] = new("ferry on the road back to the old capital", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.6f, Reeds: true),
        ["EarlyArt/map-22"] = new("snowy lanes by the stone bridge", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.3f, Reeds: false),
        ["EarlyArt/map-23"] = new("walled armoury of a private guard", BlockStyle.TiledHouse, RunStyle.StoneWall, 0.6f, Reeds: false),
        ["EarlyArt/map-25"] = new("snowy pass to the eastern town", BlockStyle.Crag, RunStyle.StoneWall, 0.8f, Reeds: true),
        ["EarlyArt/map-26"] = new("foundry lanes", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.3f, Reeds: false),
        ["EarlyArt/map-28"] = new("beacon coast in the rain", BlockStyle.Crag, RunStyle.Palisade, 0.7f, Reeds: true),
        ["EarlyArt/map-30"] = new("palisaded fort on the northern plain", BlockStyle.Tent, RunStyle.Palisade, 0.8f, Reeds: true),
        ["EarlyArt/map-32"] = new("mountain road pass", BlockStyle.Crag, RunStyle.Palisade, 0.9f, Reeds: false),
        ["EarlyArt/map-34"] = new("landing beach on the island", BlockStyle.Tent, RunStyle.Palisade, 0.7f, Reeds: true),
        ["EarlyArt/chapter3-frontier"] = new("two ferries on the frontier river", BlockStyle.Crag, RunStyle.Palisade, 0.8f, Reeds: true),
        ["EarlyArt/map-37"] = new("bridgehead camp", BlockStyle.Tent, RunStyle.StoneWall, 0.7f, Reeds: true),
        ["EarlyArt/map-39"] = new("last palisade across the river", BlockStyle.Tent, RunStyle.Palisade, 0.7f, Reeds: true),
        ["EarlyArt/map-41"] = new("half-built palisade behind a dry wood", BlockStyle.Timber, RunStyle.Palisade, 0.85f, Reeds: true),
        ["EarlyArt/map-43"] = new("snowy ridge path with pines in the gullies", BlockStyle.Crag, RunStyle.StoneWall, 0.95f, Reeds: false),
        ["EarlyArt/map-44"] = new("thawing valley below a palisaded town", BlockStyle.Timber, RunStyle.Palisade, 0.8f, Reeds: true),
        ["EarlyArt/map-46"] = new("crag camp above the upper river road", BlockStyle.Crag, RunStyle.StoneWall, 0.85f, Reeds: false),
        ["EarlyArt/map-47"] = new("new palisade fort on the river bend", BlockStyle.Timber, RunStyle.Palisade, 0.85f, Reeds: true),
        ["EarlyArt/map-49"] = new("raiders' cart camp on a snowy field", BlockStyle.Timber, RunStyle.StoneWall, 0.9f, Reeds: false),
        ["EarlyArt/map-51"] = new("river road to a smithy town", BlockStyle.Thatched, RunStyle.CompoundWall, 0.8f, Reeds: true),
        ["EarlyArt/map-52"] = new("granary loading yard in a river town", BlockStyle.Granary, RunStyle.CompoundWall, 0.85f, Reeds: true),
        // The battle lays its own rampart sections over the walls, so the picture keeps only their gate.
        ["EarlyArt/map-54-scenario-20261013"] = new("stone rampart along the frozen river, its gate between two sections", BlockStyle.Crag, RunStyle.StoneWall, 0.8f, Reeds: true, LaidRampart: true),
        ["EarlyArt/map-56"] = new("three snowbound posts between the river and the ridge", BlockStyle.Granary, RunStyle.Palisade, 0.9f, Reeds: false),
        ["EarlyArt/map-57"] = new("frozen river with an ice road between two northern passes", BlockStyle.Crag, RunStyle.StoneWall, 0.95f, Reeds: true),
        ["EarlyArt/map-59"] = new("snowbound pine road between two woods", BlockStyle.Crag, RunStyle.StoneWall, 0.95f, Reeds: false),
        ["EarlyArt/map-60"] = new("palisade on the frozen river bank", BlockStyle.Timber, RunStyle.Palisade, 0.9f, Reeds: true),
        ["EarlyArt/map-61"] = new("riverside village of tiled houses above a landing", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.5f, Reeds: true, BankRocks: true),
        ["EarlyArt/map-62"] = new("palace courts of three halls round a pond garden", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.55f, Reeds: false, BankRocks: true),
        ["EarlyArt/map-63"] = new("crag-lined ridge path up to a mountain retreat", BlockStyle.Crag, RunStyle.StoneWall, 0.9f, Reeds: false),
        ["EarlyArt/map-64"] = new("market street of long shop rows and stalls", BlockStyle.Thatched, RunStyle.CompoundWall, 0.4f, Reeds: false),
        ["EarlyArt/map-65"] = new("printing office yard inside the west city wall", BlockStyle.TiledHouse, RunStyle.StoneWall, 0.4f, Reeds: false),
        ["EarlyArt/map-67"] = new("walled riverside warehouses and their loading yard", BlockStyle.Granary, RunStyle.CompoundWall, 0.5f, Reeds: true),
        ["EarlyArt/map-68"] = new("drill ground below rocky hills", BlockStyle.Tent, RunStyle.Palisade, 0.7f, Reeds: false),
        ["EarlyArt/map-69"] = new("harvest fields bounded by stone dykes and crags", BlockStyle.Crag, RunStyle.StoneWall, 0.6f, Reeds: true),
        ["EarlyArt/map-70"] = new("relay posts along snowy crags", BlockStyle.Tent, RunStyle.Palisade, 0.9f, Reeds: false),
        ["EarlyArt/map-71"] = new("frosty firing ground west of the capital, its armoury sheds and fenced target yard", BlockStyle.Granary, RunStyle.Palisade, 0.6f, Reeds: false),
        ["EarlyArt/map-73"] = new("palisaded ferry village on the frontier river, its muddy fords north and south", BlockStyle.Thatched, RunStyle.Palisade, 0.7f, Reeds: true),
        ["EarlyArt/map-74"] = new("mountain pass to the northern fort, a relay station and fenced checkpoint between rock walls", BlockStyle.TiledHouse, RunStyle.Palisade, 0.85f, Reeds: false),
        ["EarlyArt/map-75"] = new("snowy river crossing with one timber bridge, ferry stores and fences under rock walls", BlockStyle.Granary, RunStyle.Palisade, 0.75f, Reeds: true),
        ["EarlyArt/map-77"] = new("rainy night lanes of the northern quarter, tiled houses and compound walls up to the archive gate", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.3f, Reeds: false),
        ["EarlyArt/map-78"] = new("capital lanes either side of the stream", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.4f, Reeds: true),
        ["EarlyArt/map-80"] = new("back lanes cut off by a long row of quarters", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.3f, Reeds: false),
        ["EarlyArt/map-82"] = new("empty river post among crags on the frozen bank", BlockStyle.Crag, RunStyle.StoneWall, 0.9f, Reeds: true),
        ["EarlyArt/map-83"] = new("road through dry autumn woods and rock outcrops from the medicine store", BlockStyle.Crag, RunStyle.StoneWall, 0.6f, Reeds: false),
        ["EarlyArt/map-85"] = new("rain-swollen valley between a hermitage in the rocks and a beacon hill", BlockStyle.Crag, RunStyle.StoneWall, 0.85f, Reeds: true),
        ["EarlyArt/map-86"] = new("walled county armoury on the river road", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.6f, Reeds: true),
        ["EarlyArt/map-88"] = new("walled post station on the road, its yard between three gates", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.8f, Reeds: false),
        ["EarlyArt/map-89"] = new("cliff road above the upper river, dense woods over the ledge", BlockStyle.Crag, RunStyle.StoneWall, 0.9f, Reeds: true),
        ["EarlyArt/map-90"] = new("walled ferry warehouse among the riverside rocks", BlockStyle.Granary, RunStyle.CompoundWall, 0.7f, Reeds: true),
        ["EarlyArt/map-92"] = new("pass valley between two beacon ridges, crags and dense woods below the summit road", BlockStyle.Crag, RunStyle.StoneWall, 0.9f, Reeds: false),
        ["EarlyArt/map-93"] = new("county granary yard of storehouses and grain stacks inside its walls", BlockStyle.Granary, RunStyle.CompoundWall, 0.6f, Reeds: true),
        ["EarlyArt/map-94"] = new("post station at the head of a pass, rock walls and close pines along the road", BlockStyle.TiledHouse, RunStyle.StoneWall, 0.95f, Reeds: false),
        ["EarlyArt/map-95"] = new("northern village of thatched houses and stone walls among trees", BlockStyle.Thatched, RunStyle.CompoundWall, 0.7f, Reeds: true),
        ["EarlyArt/map-97"] = new("mountain village above a stream, fenced fields and an orchard down to the pass mouth", BlockStyle.Thatched, RunStyle.Palisade, 0.55f, Reeds: true),
        ["EarlyArt/map-98"] = new("mountain road up to the pass between crag ridges and close pine, rocks and logs rolled across its narrows", BlockStyle.Crag, RunStyle.StoneWall, 0.9f, Reeds: false),
        ["EarlyArt/map-100"] = new("walled grain depot on the river bank, its road east along the shore to the muster ground", BlockStyle.Granary, RunStyle.CompoundWall, 0.6f, Reeds: true),
        ["EarlyArt/map-101"] = new("pine road under a riverside crag ridge, a post station at its end", BlockStyle.Crag, RunStyle.StoneWall, 0.95f, Reeds: true),
        ["EarlyArt/map-103"] = new("walled army camp of barracks, yard walls and drill frames", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.3f, Reeds: false),
        ["EarlyArt/map-106"] = new("open training ground of the capital, its halls at the north end and two armouries by the south path", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.6f, Reeds: false),
        ["EarlyArt/map-107"] = new("post station on the frontier road beyond dense woods, the way split by a pond", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.75f, Reeds: true),
        ["EarlyArt/map-108"] = new("two walled archives in a dense bamboo grove behind the county office", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.3f, Reeds: false),
        ["EarlyArt/map-110"] = new("county granaries round a ration yard under a crag ridge, the east road and the south valley", BlockStyle.Granary, RunStyle.StoneWall, 0.7f, Reeds: false),
        ["EarlyArt/map-112"] = new("village lanes below a rocky orchard, a landlord's fence across the road", BlockStyle.Thatched, RunStyle.StoneWall, 0.4f, Reeds: true),
        ["EarlyArt/map-114"] = new("snowbound pass of crags and close pine, the army's supply tents below", BlockStyle.Tent, RunStyle.StoneWall, 0.95f, Reeds: false),
        ["EarlyArt/map-115"] = new("frozen riverbank under rock walls and pine, a watch post above the far shore", BlockStyle.Crag, RunStyle.Palisade, 0.9f, Reeds: true, BankRocks: true),
        ["EarlyArt/map-116"] = new("snowbound outpost valley, a command camp of tents ringed by crags behind close pine", BlockStyle.Tent, RunStyle.StoneWall, 0.95f, Reeds: false),
        ["EarlyArt/map-117"] = new("snowfield cut by a frozen creek, a sentries' hut in the pines and a burnt camp in a crag hollow", BlockStyle.Tent, RunStyle.StoneWall, 0.9f, Reeds: true),
        ["EarlyArt/map-118"] = new("snow road from the outposts through two crag passes and abandoned tents to a river ford", BlockStyle.Crag, RunStyle.StoneWall, 0.9f, Reeds: true),
        ["EarlyArt/map-121"] = new("back lanes of the capital between tiled houses, walls and orchards down to the ferry", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.3f, Reeds: true),
        ["EarlyArt/map-122"] = new("emptied fields inside the hunting bounds, razed houses and walls either side of a stream", BlockStyle.Thatched, RunStyle.CompoundWall, 0.5f, Reeds: true),
        ["EarlyArt/map-124"] = new("the road south from the palace gate between tiled houses, walls and trees to the stream bridge", BlockStyle.TiledHouse, RunStyle.CompoundWall, 0.4f, Reeds: false),
    };

    /// <summary>
    /// Stands in for any path the table lacks, with every optional setting left off: no fires,
    /// ramparts or bank rocks, and null for Door and Passage. Its Crag blocks match the default
    /// branch of Obstacles.PaintBlock, so an unlisted map gets rocks where its obstacle blocks lie
    /// rather than houses or tents. One instance serves all such paths, so two unlisted maps get
    /// the same reference and can't be told apart by their place.
    /// </summary>
    private static readonly MapPlace Fallback = new("open country", BlockStyle.Crag, RunStyle.StoneWall, 0.6f, Reeds: false);

    /// <summary>
    /// A miss is not an error: the lookup returns Fallback, so the result is never null and callers
    /// need no check. The cost is that a mistyped or newly added path draws as open country without
    /// any warning; "EarlyArt/map-02" gives the ford with its reeds, while "earlyart/map-02" or
    /// "EarlyArt/map-07" gives Fallback. When a picture is renamed, its key in ByPath has to change
    /// with it. A null path still throws, because the dictionary rejects null keys.
    /// </summary>
    public static MapPlace For(string path) => ByPath.GetValueOrDefault(path, Fallback);
}
