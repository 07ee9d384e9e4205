namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// Terrain for map pictures that only story stages name: they have no board of their own, so the picture is
/// painted from these rows, in the same letters as a stage's map.
/// </summary>
internal static class StoryBoards
{
    public static readonly Dictionary<string, string[]> ByPath = new(StringComparer.Ordinal)
    {
        // The capital's lanes on the night of the eighth month: walled houses either side of the main street.
        ["EarlyArt/map-18"] =
        [
            "ff..............ff",
            "f..##..::..##....f",
            "...##..::..##.....",
            "..........::......",
            "::::::::::::::::::",
            "..##..##.::.##..##",
            "..##..##.::.##..##",
            "..........::......",
            "####..........####",
            "......~~==~~......",
            ".....~~~..~~~.....",
            "....~~~~..~~~~....",
        ],

        // The road out through the city gate, the way the old king left.
        ["EarlyArt/map-20"] =
        [
            "..##.....::.....##",
            "..##.....::.....##",
            "........::........",
            "########GG########",
            "........::........",
            "..ff....::....ff..",
            ".fff...::.....fff.",
            "......::..........",
            "ff...::.........ff",
            "fff.::.........fff",
            "ff.::..........fff",
            "..::.............f",
        ],

        // The Imjin ferry on the road back to the old capital: the procession's carts queue on the south bank.
        ["EarlyArt/map-21"] =
        [
            "ff......mm......ff",
            "f..::....mm...::.f",
            "...::::.......::..",
            "......:::::::::...",
            "~~~~~~~~~==~~~~~~~",
            "~~~~~~~~~==~~~~~~~",
            "......:::::.......",
            "..##.::...::..##..",
            "..##::.....::.##..",
            "....::..v...::....",
            "ff.::.........::ff",
            "fff::..........fff",
        ],

        // The capital's training ground, where the old officers hand their weapons to the young.
        ["EarlyArt/map-106"] =
        [
            "ff...####..####.ff",
            "f....####..####..f",
            "........::.......f",
            "..................",
            "..................",
            "..................",
            "::::::::::::::::::",
            "..................",
            "...##.........##..",
            "...##....::...##..",
            "ff.......::.....ff",
            "fff......::....fff",
        ],
    };
}
