/*
 * Checks the dotted paper drawn behind boxes and the joining of stage files into one catalog. The
 * paper tests cover both the pure dot geometry and the rule by which a box gets its paper; the
 * catalog tests use small texts first and then the shipped assets.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Json;
using HalvicMobile.Shell;
using HalvicMobile.Shell.Paper;

namespace HalvicMobile.Tests.Shell;

public sealed class ComicPaperAndCatalogTests
{
    /// <summary>
    /// Dots lie 18 apart, and a row at 12 first fits at height 21, leaving 9 below it. At height 39
    /// the row at 30 fits too.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 0)]
    [InlineData(40, 21, 1)]
    [InlineData(40, 39, 3)]
    public void The_dot_grid_starts_its_rows_at_21_and_12_alternately(float width, float height, int dots)
    {
        var grid = ComicPaper.DotCentres(width, height).ToList();
        Assert.Equal(dots, grid.Count);
        if (dots == 3)
            Assert.Equal([new(21, 12), new(12, 30), new(30, 30)], grid);
    }

    [Fact]
    public void Only_a_box_of_exactly_one_paper_class_gets_paper_and_dialog_fitting()
    {
        using var session = new ShellSession().Start();
        var plain = session.Game.Box(session.Game.Content, "dialog");
        // The double space must give two classes and no empty one, and a box with two classes gets
        // no paper child.
        var compound = session.Game.Box(session.Game.Content, "dialog  extra");

        Assert.IsType<ComicPaper>(plain.Children.Single());
        Assert.True(((ComicPaper)plain.Children.Single()).bubble);
        Assert.Empty(compound.Children);
        Assert.True(plain.HasClass("narrative-dialog"));
        Assert.False(compound.HasClass("narrative-dialog"));
        Assert.Equal(["dialog", "extra"], compound.ClassList);
    }

    [Fact]
    public void The_stage_catalog_joins_its_header_and_stage_files_in_order()
    {
        // The header holds the catalog's own fields and each stage is a separate text; list order
        // becomes stage order.
        var text = StageCatalogFiles.Assemble("""{"version":1,"width":18,"height":12,"gridScale":2}""",
            ["""{"title":"위화도"}""", """{"title":"개경"}"""]);
        var catalog = GameJson.Read<GameCatalog>(text)!;

        Assert.Equal((1, 18, 12, 2), (catalog.version, catalog.width, catalog.height, catalog.gridScale));
        Assert.Equal(["위화도", "개경"], catalog.stages!.Select(s => s.title));
        Assert.Equal("007", StageCatalogFiles.StageName(7));
    }

    /// <summary>
    /// Reads the real assets, so a stage file that breaks the joined catalog fails here.
    /// </summary>
    [Fact]
    public void The_shipped_stage_files_load_as_one_catalog() =>
        Assert.NotEmpty(StageCatalogResource.Read(new Platform.Resources.ResourceStore(ShellSession.Assets)).stages!);
}
