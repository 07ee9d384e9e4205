namespace HalvicMobile.Platform.Painting;

public partial class Texture
{
    /// <summary>The colour at a pixel from the bottom-left; coordinates past the edge clamp or wrap by <see cref="WrapMode"/>.</summary>
    public Color GetPixel(int x, int y)
    {
        var offset = Offset(Wrap(x, Width), Wrap(y, Height));
        var data = Readable;
        return Color.FromBytes(data[offset], data[offset + 1], data[offset + 2], data[offset + 3]);
    }

    /// <summary>Sets one pixel (bottom-left origin); pixels outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        Write(Offset(x, y), color);
    }

    /// <summary>A block of pixels, rows from the bottom.</summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var result = new Color[width * height];
        var data = Readable;
        for (var row = 0; row < height; row++)
        {
            var offset = Offset(x, y + row);
            for (var column = 0; column < width; column++, offset += 4)
                result[(row * width) + column] = Color.FromBytes(data[offset], data[offset + 1], data[offset + 2], data[offset + 3]);
        }
        return result;
    }

    /// <summary>Every pixel, rows from the bottom.</summary>
    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>Writes a block of pixels given with rows from the bottom.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        CheckBlock(x, y, width, height);
        if (colors.Length < width * height)
            throw new ArgumentException("Fewer colours than pixels in the block.", nameof(colors));
        for (var row = 0; row < height; row++)
        {
            var offset = Offset(x, y + row);
            for (var column = 0; column < width; column++, offset += 4)
                Write(offset, colors[(row * width) + column]);
        }
    }

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    /// <summary>Fills the whole texture with one colour.</summary>
    public void Fill(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var data = Readable;
        for (var i = 0; i < data.Length; i += 4)
            (data[i], data[i + 1], data[i + 2], data[i + 3]) = (r, g, b, a);
    }

    /// <summary>
    /// Copies a block of another texture's pixels here unchanged (a run when <paramref name="height"/> is 1).
    /// Coordinates are from the bottom-left of each texture.
    /// </summary>
    public void CopyPixels(Texture source, int sourceX, int sourceY, int width, int height, int targetX, int targetY)
    {
        ArgumentNullException.ThrowIfNull(source);
        source.CheckBlock(sourceX, sourceY, width, height);
        CheckBlock(targetX, targetY, width, height);
        var from = source.Readable;
        var to = Readable;
        for (var row = 0; row < height; row++)
            Array.Copy(from, source.Offset(sourceX, sourceY + row), to, Offset(targetX, targetY + row), width * 4);
    }

    /// <summary>
    /// The colour at a point given in fractions of the size from the bottom-left, blended from the four nearest
    /// pixels; points past the edge take the edge colour.
    /// </summary>
    public Color SampleBilinear(float u, float v)
    {
        var fx = (Math.Clamp(u, 0, 1) * Width) - 0.5f;
        var fy = (Math.Clamp(v, 0, 1) * Height) - 0.5f;
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        var tx = fx - x0;
        var ty = fy - y0;
        var bottom = Color.Lerp(ClampedPixel(x0, y0), ClampedPixel(x0 + 1, y0), tx);
        var top = Color.Lerp(ClampedPixel(x0, y0 + 1), ClampedPixel(x0 + 1, y0 + 1), tx);
        return Color.Lerp(bottom, top, ty);
    }

    private Color ClampedPixel(int x, int y)
    {
        var offset = Offset(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        var data = Readable;
        return Color.FromBytes(data[offset], data[offset + 1], data[offset + 2], data[offset + 3]);
    }

    private int Wrap(int value, int size) => WrapMode == WrapMode.Repeat ? ((value % size) + size) % size : Math.Clamp(value, 0, size - 1);

    /// <summary>Byte offset of a bottom-left pixel coordinate in the top-down store.</summary>
    private int Offset(int x, int y) => (((Height - 1 - y) * Width) + x) * 4;

    private void Write(int offset, Color color)
    {
        var data = Readable;
        (data[offset], data[offset + 1], data[offset + 2], data[offset + 3]) = color.ToBytes();
    }

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"The block ({x}, {y}, {width}, {height}) lies outside \"{Name}\" ({Width}x{Height}).");
    }
}
