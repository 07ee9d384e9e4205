/*
 * Checks how BoardFigures draws, places, turns and stacks the units on the battle board. The tests
 * build bare elements and GameUnit values by hand, so no page or layout runs, and they read inline
 * styles and label texts back. BoardFigures and its FigureSprites both get the game through a
 * closure over one field, so a test changes stage by assigning that field, without rebuilding
 * either object.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Battlefield.Figures;

namespace HalvicMobile.Tests.Battlefield.Board;

public sealed class BoardFiguresTests
{
    private readonly MemoryArt art = new();
    /// <summary>
    /// Not readonly on purpose: the closures passed in the constructor read this field at call
    /// time, so assigning it acts as a stage change.
    /// </summary>
    private HalvicGame game = StageGames.At(10);
    private readonly BoardFigures figures;

    public BoardFiguresTests() => figures = new BoardFigures(new FigureSprites(art, () => game), () => game);

    private static GameUnit Unit(string id, string name, int team = 0, int hp = 10, int maxHp = 10, bool acted = false) =>
        new() { id = id, name = name, team = team, x = 3, y = 4, hp = hp, maxHp = maxHp, acted = acted, kind = "sword" };

    /// <summary>
    /// Two characters give the lower width of 44 and fourteen give the upper one of 112. Six fall
    /// between them at 68, so that row catches a change in the width per character which the two
    /// ends would hide.
    /// </summary>
    [Theory]
    [InlineData("ab", 44)]
    [InlineData("열두글자의아주긴장수이름이요", 112)]
    [InlineData("이성계장군님", 68)]
    public void TheStatusBlockIsSizedToItsNameWithinItsBounds(string name, float width)
    {
        var figure = figures.DrawCharacter(new Element(), Unit("u", name), "");

        Assert.Equal(width, figure.Q(className: "character-status")!.Style.Width!.Value.Value);
        Assert.Equal(name, figure.Q<Label>(className: "character-name")!.Text);
    }

    [Fact]
    public void SheetSoldiersGoByTheirRoleAndTheEscortedAndActedAreMarked()
    {
        // Three rules meet in one label: the protected id adds the diamond, the numbered name
        // gives way to the role text, and having acted adds the tick. The last also dims the
        // sprite to 0.67.
        game.Stage.protectedId = "cart";
        var figure = figures.DrawCharacter(new Element(), Unit("cart", "수레 2", acted: true), "");

        Assert.Equal("◆ 군량차 ✓", figure.Q<Label>(className: "character-name")!.Text);
        Assert.Equal(0.67f, figure.Q<Image>(className: "character-sprite")!.Style.Opacity);
    }

    [Theory]
    [InlineData(10, 0, 1f)]
    [InlineData(11, 0, 0.963f)]
    [InlineData(11, 9, 1.017f)]
    public void FromStageElevenLowerFiguresStandLarger(int stage, int row, float scale)
    {
        game = StageGames.At(stage);
        // Ten rows make row 9 the bottom one. On stage 11 the top row then shrinks to 0.963 and
        // the bottom row grows to 1.017, while stage 10 leaves the scale at 1.
        game.Stage.map = [.. Enumerable.Repeat("..........", 10)];
        var figure = new Element();

        figures.PlaceFigure(figure, 2, row);

        Assert.Equal(scale, figure.Style.Scale!.Value.X, 4);
        Assert.Equal(new Vector2(2, row), figure.UserData);
    }

    [Theory]
    [InlineData(0, 0, 0, 0.88f)]
    [InlineData(0, 30, 100, 0.96f)]
    [InlineData(1, 60, 100, 0x3F / 255f)]
    [InlineData(0, 60, 100, 0xB8 / 255f)]
    public void TheGaugeBandsByRatioThenSide(int team, int hp, int maxHp, float red)
    {
        var figure = figures.DrawCharacter(new Element(), Unit("u", "병", team, hp, maxHp), "");

        var fill = figure.Q(className: "character-hp-fill")!;
        Assert.Equal(red, fill.Style.BackgroundColor!.Value.R, 3);
        // The fill is a percentage of the full bar, so 30 of 100 expects 30. A maximum of zero is
        // split off because 0 / 0 in floats is NaN, and the bar must be empty instead.
        Assert.Equal(maxHp == 0 ? 0 : hp * 100f / maxHp, fill.Style.Width!.Value.Value, 3);
    }

    [Fact]
    public void AUnitKeepsTheFacingItLastMovedInUntilTheStageChanges()
    {
        var enemySheet = new Sprite(new Texture("enemies-v2", 4, 4), new Rect(0, 0, 4, 4), default, "e");
        var unit = Unit("e1", "적", team: 1);
        var image = new Image { Sprite = enemySheet };

        figures.FaceFieldImage(image, unit, 0, 1);
        Assert.Equal(1, image.Style.Scale!.Value.X);
        // Half a cell along the x axis is enough to flip the image to -1. The next call passes no
        // sideways movement and must keep that flip rather than fall back to the default.
        figures.FaceFieldImage(image, unit, 0.5f, 1);
        Assert.Equal(-1, image.Style.Scale!.Value.X);
        figures.FaceFieldImage(image, unit, 0, 1);
        Assert.Equal(-1, image.Style.Scale!.Value.X);

        // The same unit and image are used again, so a return to 1 can come only from the
        // remembered facing being dropped with the old stage.
        game = StageGames.At(11);
        figures.FaceFieldImage(image, unit, 0, 1);
        Assert.Equal(1, image.Style.Scale!.Value.X);
    }

    [Fact]
    public void FiguresRestackByRowThenColumnWithTheSelectedInFront()
    {
        var board = new Element();
        foreach (var (id, x, y) in new[] { ("a", 5, 2), ("b", 1, 6), ("c", 2, 2), ("d", 9, 1) })
        {
            var figure = new Element { Name = "character-" + id, UserData = new Vector2(x, y) };
            figure.AddClass(BoardFigures.FigureClass);
            board.Add(figure);
        }

        // Rows alone would put d (row 1) first and b (row 6) last. The selected c stands on row 2
        // yet must end up behind b in the child list, since later children are drawn over earlier
        // ones.
        BoardFigures.SortFieldFigures(board, "c");

        Assert.Equal(["character-d", "character-a", "character-b", "character-c"], board.Children.Select(c => c.Name));
    }
}
