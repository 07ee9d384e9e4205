/*
 * Paints pictures through the real renderer and checks single pixels, for Image controls and for
 * background images named by path. Sheet supplies a tiny texture whose areas differ in colour, so
 * the colour at a point tells which part of the picture landed there. Boxes are placed by hand
 * with PaintFixture, so no layout pass takes part. Most checks go through its Render, which makes
 * a new renderer each time; the last test keeps one renderer across two draws, because it is about
 * what a renderer remembers.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
using static HalvicMobile.Tests.Painting.PaintFixture;

namespace HalvicMobile.Tests.Painting;

public sealed class ImageTests
{
    /// <summary>A 4x2 texture: left half vermilion, right half ink; its bottom row's right pixel is gold.</summary>
    private static Texture Sheet()
    {
        var texture = new Texture("sheet", 4, 2) { FilterMode = FilterMode.Point };
        // Rows run from the bottom up, each from left to right, so the fourth entry is the gold
        // pixel at x 3, y 0.
        texture.SetPixels([Vermilion, Vermilion, Ink, Gold, Vermilion, Vermilion, Ink, Ink]);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// The picture is twice as wide as high and the box is 100 x 40. Stretch fills it, with the
    /// colours meeting at x 50. Fit scales by 20 to 80 x 40, leaving 10 empty on each side, so x 5
    /// misses the picture and x 30 is in its red half. Crop scales by 25 to 100 x 50 and loses 10
    /// of the height, so even y 2 is covered.
    /// </summary>
    [Theory]
    [InlineData(ScaleMode.Stretch, 5, 20, true, 95, 20, false)]
    [InlineData(ScaleMode.Fit, 5, 20, false, 30, 20, true)]
    [InlineData(ScaleMode.Crop, 30, 2, true, 70, 2, false)]
    public void Pictures_fill_their_box_by_scale_mode(ScaleMode mode, int leftX, int leftY, bool leftIsRed, int rightX, int rightY, bool rightIsRed)
    {
        var panel = Panel(100, 40);
        panel.Root.Computed.BackgroundColor = Paper;
        new Image { Texture = Sheet(), ScaleMode = mode }.Place(panel.Root, 0, 0, 100, 40);

        using var bitmap = Render(panel, "image-" + mode);

        Assert.Equal(leftIsRed, bitmap.GetPixel(leftX, leftY).Near(Vermilion));
        Assert.Equal(rightIsRed, bitmap.GetPixel(rightX, rightY).Near(Vermilion));
        if (mode == ScaleMode.Fit)
            Assert.True(bitmap.GetPixel(5, 20).Near(Paper), "fit leaves the sides of a wide box empty");
    }

    [Fact]
    public void Sprites_cut_from_the_bottom_left_and_tint_multiplies()
    {
        var panel = Panel(60, 20);
        panel.Root.Computed.BackgroundColor = Color.White;
        var sheet = Sheet();
        // The bottom-right pixel of the sheet is gold.
        new Image { Sprite = new Sprite(sheet, new Rect(3, 0, 1, 1), new Vector2(0.5f, 0), "gold") }.Place(panel.Root, 0, 0, 20, 20);
        // The uv rectangle (left half) of the whole texture, tinted to half alpha.
        new Image { Texture = sheet, UvRect = new Rect(0, 0, 0.5f, 1), Tint = Color.White.WithAlpha(0.5f) }.Place(panel.Root, 40, 0, 20, 20);

        using var bitmap = Render(panel, "image-sprite");

        Assert.True(bitmap.GetPixel(10, 10).Near(Gold));
        // Half-transparent vermilion over white lies midway, near (220, 160, 151); the wider
        // tolerance leaves room for rounding in the blend.
        Assert.True(bitmap.GetPixel(50, 10).Near(Color.Lerp(Color.White, Vermilion, 0.5f), 8));
    }

    [Fact]
    public void Background_images_load_by_path_and_follow_the_rounded_corners()
    {
        var panel = Panel(40, 40);
        panel.Root.Computed.BackgroundColor = Paper;
        var sheet = Sheet();
        new HalvicMobile.Platform.Ui.Element().Place(panel.Root, 0, 0, 40, 40).Styled(s =>
        {
            s.BackgroundImage = "EarlyArt/sheet";
            s.Radius(16);
        });

        // The lookup answers just this one path, so the picture appears only if the style's path
        // arrives unchanged.
        using var bitmap = Render(panel, "image-background", textures: path => path == "EarlyArt/sheet" ? sheet : null);

        Assert.True(bitmap.GetPixel(10, 20).Near(Vermilion));
        Assert.True(bitmap.GetPixel(30, 10).Near(Ink));
        // The corner circle is centred at (16, 16) with radius 16, and this pixel is about 20 away
        // from it, so the root's paper shows.
        Assert.True(bitmap.GetPixel(1, 1).Near(Paper), "clipped at the corner");
    }

    [Fact]
    public void Background_images_are_asked_for_on_every_draw_so_the_store_decides_what_stays()
    {
        var panel = Panel(40, 40);
        new HalvicMobile.Platform.Ui.Element().Place(panel.Root, 0, 0, 40, 40).Styled(s => s.BackgroundImage = "EarlyArt/sheet");
        var answer = Sheet();
        // The lambda captures the variable, not the texture, so assigning answer below changes
        // what this same renderer is given on its next draw.
        using var renderer = new Renderer(TextEngine(), _ => answer);
        using var bitmap = new SkiaSharp.SKBitmap(40, 40);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        renderer.Draw(canvas, panel);
        Assert.True(bitmap.GetPixel(10, 20).Near(Vermilion));

        // The store let the first picture go and decoded the file again.
        answer = new Texture("sheet", 1, 1);
        answer.SetPixels([Gold]);
        answer.Apply();
        renderer.Draw(canvas, panel);

        Assert.True(bitmap.GetPixel(10, 20).Near(Gold), "the painter drew a picture of its own keeping");
    }
}
