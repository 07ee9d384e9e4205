/*
 * Checks textures from pixel access to drawing: reading and writing, sampling, copying, decoding
 * and colour grading. Pixel edits go to a readable copy whose rows count from the bottom, and
 * Apply carries them to the drawable Image, whose rows count from the top. Once the readable copy
 * is given up, pixels can be checked only by drawing the texture into a RenderTarget and reading
 * that back.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using SkiaSharp;

namespace HalvicMobile.Tests.Painting;

public sealed class TextureTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Pixels_count_from_the_bottom_left_and_reach_drawing_after_apply()
    {
        var texture = new Texture("sheet", 3, 2);
        texture.SetPixel(0, 0, Red);
        // The block starts at (1, 1) and is 2 wide and 1 high, so it sets (1, 1) and (2, 1).
        texture.SetPixels(1, 1, 2, 1, [Blue, Color.White.WithAlpha(0.2f)]);

        Assert.Equal(Red, texture.GetPixel(0, 0));
        Assert.Equal(Blue, texture.GetPixel(1, 1));
        Assert.Equal(Color.Clear, texture.GetPixel(2, 0));
        // Alpha 0.2 is 51 of 255, so it survives being stored in a byte.
        Assert.Equal(51 / 255f, texture.GetPixel(2, 1).A, 3);
        // Pixels run row by row from the bottom: indices 0 to 2 are row 0, and index 4 is (1, 1).
        Assert.Equal([Red, Color.Clear, Color.Clear, Color.Clear, Blue], texture.GetPixels()[..5]);

        texture.Apply();
        using var bitmap = SKBitmap.FromImage(texture.Image);
        // Texture (0, 0) is the bottom left, which in this bitmap of two rows is y 1.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(0, 1));

        // The drawn picture changes only once the change is applied.
        texture.SetPixel(0, 0, Blue);
        using (var stale = SKBitmap.FromImage(texture.Image))
            Assert.Equal(SKColors.Red, stale.GetPixel(0, 1));
        texture.Apply();
        using (var fresh = SKBitmap.FromImage(texture.Image))
            Assert.Equal(SKColors.Blue, fresh.GetPixel(0, 1));
    }

    [Fact]
    public void Bilinear_sampling_blends_neighbours_and_clamps_at_the_edges()
    {
        var texture = new Texture("ramp", 2, 1);
        texture.SetPixels([Color.Black, Color.White]);

        // In a texture 2 wide the texel centres lie at 0.25 and 0.75, so 0.5 is an even blend and
        // 0.25 is pure black.
        Assert.Equal(0.5f, texture.SampleBilinear(0.5f, 0.5f).R, 2);
        Assert.Equal(0f, texture.SampleBilinear(0.25f, 0.5f).R, 2);
        Assert.Equal(0f, texture.SampleBilinear(-3, 0.5f).R, 2);
        Assert.Equal(1f, texture.SampleBilinear(7, 9).R, 2);
        // (0.375 - 0.25) / 0.5 is a quarter of the way from the black centre to the white one.
        Assert.Equal(0.25f, texture.SampleBilinear(0.375f, 0.5f).R, 2);
    }

    [Fact]
    public void Copies_resamples_and_clones_keep_the_name()
    {
        var source = new Texture("allies-v2", 4, 4);
        source.Fill(Blue);
        source.SetPixel(1, 2, Red);
        var target = new Texture("frame", 4, 4);

        // Takes x 0 to 2 of source row 2, which is blue, red, blue, and puts it at x 1 of target
        // row 0. Target x 0 is not touched and stays clear.
        target.CopyPixels(source, 0, 2, 3, 1, 1, 0);

        Assert.Equal([Color.Clear, Blue, Red, Blue], target.GetPixels(0, 0, 4, 1));
        Assert.Equal("allies-v2", source.Clone().Name);
        var half = source.Resample(2, 2);
        Assert.Equal(("allies-v2", 2, 2), (half.Name, half.Width, half.Height));
        // This pixel covers the source's lower right quarter; the red pixel at (1, 2) lies in the
        // upper left one.
        Assert.Equal(1, half.GetPixel(1, 0).B, 1);
        // Starting at x 3 with a width of 2 would end at 5, past the source's 4 columns.
        Assert.Throws<ArgumentOutOfRangeException>(() => target.CopyPixels(source, 3, 0, 2, 1, 0, 0));
    }

    [Fact]
    public void A_texture_without_its_readable_copy_still_draws()
    {
        var texture = new Texture("frame", 2, 2);
        texture.Fill(Red);
        texture.Apply(makeNoLongerReadable: true);

        Assert.False(texture.IsReadable);
        Assert.Equal(2, texture.Image.Width);
        Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
    }

    [Fact]
    public void Encoded_pictures_decode_and_junk_does_not()
    {
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.Red);
        // Skia counts rows from the top, so this is the bottom left pixel, which the texture must
        // show at (0, 0).
        bitmap.SetPixel(0, 1, SKColors.Blue);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        using var texture = Texture.Decode(png.ToArray(), "stage-01");

        Assert.NotNull(texture);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.False(texture.IsReadable, "a decoded picture keeps a readable copy besides the drawable one");
        using var target = new RenderTarget(3, 2);
        // The decoded texture has no readable pixels, so it is drawn to a target of the same size
        // and read from there.
        target.DrawTexture(texture);
        using var drawn = target.ReadPixels("drawn");
        Assert.Equal(Blue, drawn.GetPixel(0, 0));
        Assert.Null(Texture.Decode([1, 2, 3], "junk"));
    }

    [Fact]
    public void Grading_keeps_size_name_and_alpha_and_shades_toward_the_ramp()
    {
        var texture = new Texture("figure", 2, 1);
        texture.SetPixels([new Color(0.2f, 0.2f, 0.2f, 0.4f), new Color(0.9f, 0.9f, 0.9f, 1)]);
        var warmLight = new Color(1, 0.6f, 0.2f);

        var graded = ShaderBlit.Grade(texture, Color.Black, new Color(0.5f, 0.5f, 0.5f), warmLight);

        Assert.Equal(("figure", 2, 1), (graded.Name, graded.Width, graded.Height));
        Assert.Equal(0.4f, graded.GetPixel(0, 0).A, 2);
        var light = graded.GetPixel(1, 0);
        Assert.True(light.R > light.G && light.G > light.B, $"a light pixel takes the warm light: {light}");

        var material = new Material(ShaderBlit.GroundedCharacter);
        // Only the light colour is set. The comparison with Grade further down holds only while
        // the material's other colours, left unset, give the same result as the black and mid grey
        // passed there.
        material.SetColor(ShaderBlit.LightColor, warmLight);
        var blitted = ShaderBlit.Blit(texture, material, 1, 1);
        Assert.Equal((1, 1), (blitted.Width, blitted.Height));
        // At the source's own size the source itself is graded: the same pixels, and the source left as it was.
        var source = texture.GetPixels();
        var sameSize = ShaderBlit.Blit(texture, material, 2, 1);
        Assert.Equal(graded.GetPixels(), sameSize.GetPixels());
        Assert.Equal(source, texture.GetPixels());
        // The shader is chosen by name, and an unknown name throws instead of copying the picture
        // ungraded.
        Assert.Throws<NotSupportedException>(() => ShaderBlit.Blit(texture, new Material("Unknown/Shader"), 1, 1));
    }
}
