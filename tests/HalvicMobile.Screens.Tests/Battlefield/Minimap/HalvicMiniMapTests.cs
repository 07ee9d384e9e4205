/*
 * Checks the minimap's geometry, its camera control, its unit markers and when it repaints. The
 * fixture supplies a viewport, a panel and a clock, and the minimap lies beside the viewport at
 * (760, 20), so panel positions in the tests are that corner plus a point on the map. Frame must
 * run after a change before layout or drawing shows it. Units are edited directly in the game
 * state, and the minimap has to notice by itself.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Minimap;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Tests.Battlefield.Viewport;

namespace HalvicMobile.Tests.Battlefield.Minimap;

public sealed class HalvicMiniMapTests
{
    private readonly ViewportFixture f = new(18, 12, 720, 360);
    private readonly HalvicGame game = StageGames.At(3);
    private readonly HalvicMiniMap map;

    public HalvicMiniMapTests()
    {
        game.State.phase = "playing";
        game.State.units =
        [
            new GameUnit { id = "a", team = 0, x = 1, y = 1, hp = 5, maxHp = 5 },
            new GameUnit { id = "e", team = 1, x = 16, y = 10, hp = 5, maxHp = 5 },
        ];
        // The fixture's clock is in milliseconds and the minimap expects seconds.
        map = new HalvicMiniMap(game, f.Viewport, null, new HalvicMobile.Battlefield.Scenery.TerrainArtwork(new Figures.MemoryArt()), () => f.Now / 1000);
        map.Style.Position = Position.Absolute;
        (map.Style.Left, map.Style.Top, map.Style.Width, map.Style.Height) = (760, 20, 188, 128);
        f.Panel.Root.Add(map);
        f.Viewport.SetCamera(3, new Vector2(0.5f, 0.5f));
        f.Frame();
    }

    [Fact]
    public void TheMapKeepsItsAspectWithFourPixelsOnTheTighterSide()
    {
        // 18 x 12 in 188 x 128: s = min(180 / 18, 120 / 12) = 10.
        Assert.Equal(new Rect(4, 4, 180, 120), map.MapRect);
        // MapPoint gives a cell's centre: (2 + 0.5) * 10 = 25 and (1 + 0.5) * 10 = 15, plus the
        // margin of 4.
        Assert.Equal(new Vector2(4 + 25, 4 + 15), map.MapPoint(2, 1));
    }

    [Fact]
    public void ABorderedMinimapCentresItsMapInsideTheBorderAndPansWhereItIsDrawn()
    {
        // The second minimap takes the same place, so the first must go or the two would overlap
        // under the pointer.
        map.RemoveFromHierarchy();
        var bordered = new HalvicMiniMap(game, f.Viewport, null, new HalvicMobile.Battlefield.Scenery.TerrainArtwork(new Figures.MemoryArt()), () => f.Now / 1000);
        bordered.Style.Position = Position.Absolute;
        (bordered.Style.Left, bordered.Style.Top, bordered.Style.Width, bordered.Style.Height) = (760, 20, 188, 128);
        bordered.Style.SetBorderWidth(2);
        f.Panel.Root.Add(bordered);
        f.Frame();
        var drawn = bordered.Children.OfType<HalvicMobile.Platform.Ui.Controls.Image>().Single().WorldBound;

        // Inside the border the content is 184 x 124: s = min(176 / 18, 116 / 12), so 4 px above and below.
        Assert.Equal(drawn.Left - (760 + 2), (760 + 188 - 2) - drawn.Right, 2);
        Assert.Equal(4, drawn.Top - (20 + 2), 2);
        Assert.Equal(4, (20 + 128 - 2) - drawn.Bottom, 2);
        f.Press(0, drawn.Center);
        f.Release(0, drawn.Center);
        Assert.Equal(0.5f, f.Viewport.Center.X, 3);
        Assert.Equal(0.5f, f.Viewport.Center.Y, 3);
    }

    [Fact]
    public void APressJumpsTheCameraAndADragStopsAtTheMapsEdge()
    {
        // 45 of 180 and 30 of 120 are both a quarter of the map, hence a camera centre of 0.25,
        // 0.25.
        f.Press(0, new Vector2(760 + 4 + 45, 20 + 4 + 30));
        Assert.Equal(new Vector2(0.25f, 0.25f), f.Viewport.Center);
        Assert.Equal(3, f.Viewport.Zoom);

        f.Move(0, new Vector2(760 + 4 + 90, 20 + 4 + 60));
        var inside = f.Viewport.Center;
        // x = 700 lies left of the map, which starts at 764. The camera keeps its last position
        // instead of following or snapping to the edge.
        f.Move(0, new Vector2(700, 20 + 4 + 60));
        f.Release(0, new Vector2(700, 20 + 4 + 60));

        Assert.Equal(new Vector2(0.5f, 0.5f), inside);
        Assert.Equal(inside, f.Viewport.Center);
    }

    [Fact]
    public void DuringACameraTourPressesDoNothingAndNoAllyPulses()
    {
        f.Viewport.InputEnabled = false;

        f.Press(0, new Vector2(760 + 4 + 45, 20 + 4 + 30));

        Assert.Equal(new Vector2(0.5f, 0.5f), f.Viewport.Center);
        // NeedsAction looks at the unit, not at the input switch: an ally that has not acted still
        // counts while input is off.
        Assert.True(map.NeedsAction(game.State.units[0]));
        game.State.units[0].acted = true;
        Assert.False(map.NeedsAction(game.State.units[0]));
        Assert.False(map.NeedsAction(game.State.units[1]));
    }

    [Fact]
    public void UnitsShowInTheirSideColourWhereTheirFiguresStand()
    {
        f.Viewport.InputEnabled = false;
        // The figure is tied to unit "e" by its name, and its UserData puts it in column 2 while
        // the unit's own x is 16. The marker must follow the figure, as it does while a figure is
        // still walking.
        var figure = new HalvicMobile.Platform.Ui.Element { Name = "character-e", UserData = new Vector2(2, 10) };
        f.Viewport.Board.Add(figure);
        f.Frame();

        var picture = Pictures.Render(f.Panel);

        var ally = map.MapPoint(1, 1);
        var enemy = map.MapPoint(2, 10);
        // Render makes one pixel per panel unit, so the ally at map point (19, 19) is read at
        // pixel (779, 39).
        Assert.Equal(new SkiaSharp.SKColor(0xB8, 0x40, 0x2E), picture.GetPixel(760 + (int)ally.X, 20 + (int)ally.Y));
        Assert.Equal(new SkiaSharp.SKColor(0x3F, 0x6E, 0xA0), picture.GetPixel(760 + (int)enemy.X, 20 + (int)enemy.Y));
    }

    [Fact]
    public void TheInkPulsesForSixSecondsThenIsDrawnOnlyWhenWhatItShowsChanges()
    {
        // Clears the repaint flag, runs one frame and tells whether that frame asked for painting
        // again.
        bool Repaints()
        {
            f.Panel.MarkPainted();
            f.Frame(0.05);
            return f.Panel.NeedsRepaint;
        }
        Assert.True(Repaints());
        // 130 frames of 0.05 s make 6.5 s, just past the six seconds of pulsing.
        for (var i = 0; i < 130; i++)
            f.Frame(0.05);
        Assert.Equal(1f, map.PulseAt(f.Now / 1000));
        Assert.False(Repaints());
        Assert.False(Repaints());

        game.State.units[1].x = 12;
        Assert.True(Repaints());
        // The second frame after a change must be quiet, otherwise the minimap would be redrawn
        // all the time.
        Assert.False(Repaints());
        game.State.units[0].acted = true;
        Assert.True(Repaints());
        Assert.False(Repaints());
    }

    [Fact]
    public void ThePulseIsAOneHertzWave()
    {
        // The values fit 0.5 + 0.5 * sin(2 * pi * t): half at the start, full after a quarter
        // second, zero after three quarters.
        Assert.Equal(0.5f, HalvicMiniMap.ActionPulse(0), 4);
        Assert.Equal(1f, HalvicMiniMap.ActionPulse(0.25), 4);
        Assert.Equal(0f, HalvicMiniMap.ActionPulse(0.75), 4);
    }
}
