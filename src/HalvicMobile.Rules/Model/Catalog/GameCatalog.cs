namespace HalvicMobile.Model.Catalog;

/// <summary>The stage catalog: every stage of the campaign, read once from "Playable/stages".</summary>
public sealed class GameCatalog
{
    /// <summary>Carried, never read by a rule.</summary>
    public int version;

    /// <summary>Board width of a stage whose map is empty.</summary>
    public int width;

    /// <summary>Board height of a stage whose map is empty.</summary>
    public int height;

    /// <summary>Subdivision of each map cell; the engine uses at least 1.</summary>
    public int gridScale = 1;

    /// <summary>The stages in campaign order: stage N is entry N - 1.</summary>
    public GameStage[]? stages;
}
