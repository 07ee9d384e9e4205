using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;

namespace HalvicMobile.Tests.Fixtures;

/// <summary>
/// Fluent builder of small stage catalogs. Stages are numbered in the order they are added.
/// <code>
/// var game = new CatalogBuilder()
///     .Battle(stage => stage.Map("....", "....").Ally("yi", 0, 0, u => u.leader = true).Enemy("foe", 3, 1))
///     .Story(stage => stage.Choice("field", group: "policy"))
///     .Game();
/// </code>
/// </summary>
public sealed class CatalogBuilder
{
    private readonly List<StageBuilder> stages = [];
    private int gridScale = 1;
    private int width = 8;
    private int height = 6;

    public CatalogBuilder Scale(int scale)
    {
        gridScale = scale;
        return this;
    }

    /// <summary>Board size of the open ground given to stages without map rows.</summary>
    public CatalogBuilder Size(int boardWidth, int boardHeight)
    {
        (width, height) = (boardWidth, boardHeight);
        return this;
    }

    public CatalogBuilder Battle(Action<StageBuilder>? build = null)
    {
        var stage = new StageBuilder();
        build?.Invoke(stage);
        stages.Add(stage);
        return this;
    }

    public CatalogBuilder Story(Action<StageBuilder>? build = null) =>
        Battle(stage =>
        {
            stage.Story();
            build?.Invoke(stage);
        });

    /// <summary>Adds plain one-ally battles until the catalog holds the given number of stages.</summary>
    public CatalogBuilder FillTo(int count)
    {
        while (stages.Count < count)
            Battle(stage => stage.Ally("hero", 0, 0).Enemy("foe", 5, 3));
        return this;
    }

    public GameCatalog Build() => new()
    {
        gridScale = gridScale,
        width = width,
        height = height,
        stages = stages.Select((stage, index) => stage.Build(index + 1, width, height)).ToArray(),
    };

    public HalvicGame Game(GameHost? host = null) => new(Build(), host);
}
