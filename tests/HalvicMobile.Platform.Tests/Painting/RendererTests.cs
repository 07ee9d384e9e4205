using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using static HalvicMobile.Tests.Painting.PaintFixture;

namespace HalvicMobile.Tests.Painting;

public sealed class RendererTests
{
    /// <summary>
    /// One small screen exercising each drawing rule, rendered at two pixels a unit; every point below is
    /// named for what it shows.
    /// </summary>
    [Fact]
    public void Draws_boxes_borders_corners_clips_mirrors_and_opacity()
    {
        var panel = Panel(200, 120, 2);
        panel.Root.Computed.BackgroundColor = Paper;

        // A gold card with a 3-unit ink border and 12-unit corners.
        new Element().Place(panel.Root, 10, 10, 60, 40).Styled(s =>
        {
            s.BackgroundColor = Gold;
            s.Border(3, Ink);
            s.Radius(12);
        });

        // A clipping window: its child reaches past the right edge.
        var window = new Element().Place(panel.Root, 90, 10, 40, 40).Styled(s => s.Overflow = Overflow.Hidden);
        new Element().Place(window, 20, 10, 60, 20).Styled(s => s.BackgroundColor = Vermilion);

        // A mirrored strip: the child sits at the left of its parent, and the mirror shows it at the right.
        var mirror = new Element().Place(panel.Root, 10, 70, 80, 20).Styled(s => s.Scale = new Vector2(-1, 1));
        new Element().Place(mirror, 0, 0, 20, 20).Styled(s => s.BackgroundColor = Ink);

        // Half-transparent vermilion over the paper, with an ink child reaching out of it.
        var faded = new Element().Place(panel.Root, 110, 70, 20, 20).Styled(s =>
        {
            s.BackgroundColor = Vermilion;
            s.Opacity = 0.5f;
        });
        new Element().Place(faded, 15, 5, 20, 10).Styled(s => s.BackgroundColor = Ink);

        // A hidden box whose child sets itself visible again, and a box that is not displayed at all.
        var hidden = new Element().Place(panel.Root, 150, 10, 40, 40).Styled(s =>
        {
            s.BackgroundColor = Ink;
            s.Visibility = Visibility.Hidden;
        });
        new Element().Place(hidden, 10, 10, 20, 20).Styled(s => s.BackgroundColor = Gold);
        new Element().Place(panel.Root, 150, 70, 40, 40).Styled(s =>
        {
            s.BackgroundColor = Ink;
            s.Display = Display.None;
        });

        using var bitmap = Render(panel, "renderer-boxes");
        Assert.False(panel.NeedsRepaint);
        var at = (float x, float y) => bitmap.GetPixel((int)(x * 2), (int)(y * 2));

        Assert.True(at(5, 5).Near(Paper), "background");
        Assert.True(at(40, 30).Near(Gold), "card face");
        Assert.True(at(40, 11).Near(Ink), "top border");
        Assert.True(at(11, 30).Near(Ink), "left border");
        Assert.True(at(11, 11).Near(Paper), "rounded corner leaves the paper");
        Assert.True(at(125, 25).Near(Vermilion), "child inside the clip");
        Assert.True(at(135, 25).Near(Paper), "child clipped past the window");
        Assert.True(at(85, 80).Near(Ink), "mirrored child at the right");
        Assert.True(at(15, 80).Near(Paper), "nothing left where it stood");
        Assert.True(at(120, 75).Near(Color.Lerp(Paper, Vermilion, 0.5f), 8), "half opacity");
        Assert.True(at(140, 80).Near(Color.Lerp(Paper, Ink, 0.5f), 8), "the faded child outside its parent's box");
        Assert.True(at(152, 12).Near(Paper), "hidden box draws nothing itself");
        Assert.True(at(170, 30).Near(Gold), "its visible child still draws");
        Assert.True(at(170, 90).Near(Paper), "display none");
    }

    [Fact]
    public void Borders_take_their_own_colour_per_side_and_translate_moves_by_percent()
    {
        var panel = Panel(100, 60);
        panel.Root.Computed.BackgroundColor = Paper;
        new Element().Place(panel.Root, 10, 10, 40, 40).Styled(s =>
        {
            s.Border(4, Ink);
            s.BorderLeftColor = Vermilion;
            s.TranslateX = Length.Percent(100);
        });

        using var bitmap = Render(panel, "renderer-sides");

        Assert.True(bitmap.GetPixel(51, 30).Near(Vermilion), "left side, moved by its own width");
        Assert.True(bitmap.GetPixel(70, 11).Near(Ink), "top side");
        Assert.True(bitmap.GetPixel(12, 30).Near(Paper), "nothing at the layout position");
    }

    [Fact]
    public void Rotation_turns_about_the_transform_origin()
    {
        var panel = Panel(100, 100);
        panel.Root.Computed.BackgroundColor = Paper;
        // A bar 60 wide and 10 high centred at (50, 50); turned a quarter it stands upright.
        new Element().Place(panel.Root, 20, 45, 60, 10).Styled(s =>
        {
            s.BackgroundColor = Ink;
            s.Rotate = 90;
        });

        using var bitmap = Render(panel, "renderer-rotate");

        Assert.True(bitmap.GetPixel(50, 25).Near(Ink));
        Assert.True(bitmap.GetPixel(25, 50).Near(Paper));
    }
}
