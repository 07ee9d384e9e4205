using System.Numerics;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>One frame of an ownership file: its place on the sheet, its pose canvas, foot column and reference point.</summary>
internal readonly record struct OwnedFrame(int X, int Y, int Width, int Height, PoseLayout Layout, float PivotX, Vector3 Reference);

/// <summary>
/// Reads a figure ownership file ("1RFH", little-endian): a header with the sheet size and frame count, then
/// per frame its rectangle, pose canvas, foot column, reference point and the pixel runs that belong to it.
/// A malformed file raises <see cref="InvalidDataException"/>; data that ends early raises
/// <see cref="EndOfStreamException"/>. Copies never leave the sheet or the frame.
/// </summary>
internal static class FigureOwnershipFile
{
    public const int Magic = 0x48465231;
    public const int MaxFrames = 32;

    /// <summary>Sheets past this size on a side are no picture the game ships, and would exhaust memory.</summary>
    public const int MaxSide = 8192;

    /// <summary>
    /// Cuts every frame of <paramref name="bytes"/>. After the header is checked, <paramref name="sheetPixels"/>
    /// is asked for the sheet as a readable texture at the file's size; each frame (a new readable texture of
    /// its size, everything not owned transparent) goes to <paramref name="frame"/> as soon as it is cut. Runs
    /// are copied as bytes, so a sheet costs no more than its own pixels while it is cut.
    /// </summary>
    public static void Cut(byte[] bytes, string sheet, Func<int, int, Texture> sheetPixels, Action<int, OwnedFrame, Texture> frame)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        if (bytes.Length < 4 || reader.ReadInt32() != Magic)
            throw new InvalidDataException("Figure ownership header: " + sheet);
        var width = reader.ReadInt32();
        var height = reader.ReadInt32();
        var count = reader.ReadInt32();
        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide || count < 1 || count > MaxFrames)
            throw new InvalidDataException("Figure ownership dimensions: " + sheet);
        using var pixels = sheetPixels(width, height);
        for (var k = 0; k < count; k++)
        {
            var record = ReadRecord(reader, width, height, sheet);
            var owned = new Texture(pixels.Name, record.Frame.Width, record.Frame.Height);
            CopySpans(reader, record.SpanValues, pixels, record.Frame, owned);
            frame(k, record.Frame, owned);
        }
    }

    private static (OwnedFrame Frame, int SpanValues) ReadRecord(BinaryReader reader, int width, int height, string sheet)
    {
        var (x, y, w, h) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var layout = new PoseLayout(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var pivot = reader.ReadSingle();
        var reference = new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var spanValues = reader.ReadInt32();
        // A frame larger than its sheet owns pixels that do not exist; refusing it also bounds the frame's memory.
        if (spanValues < 0 || spanValues % 3 != 0 || spanValues > (long)width * height * 3 || w < 1 || h < 1 || w > width || h > height)
            throw new InvalidDataException("Figure spans: " + sheet);
        return (new OwnedFrame(x, y, w, h, layout, pivot, reference), spanValues);
    }

    /// <summary>Copies each run's part that lies inside both the frame and the sheet; later runs overwrite earlier ones.</summary>
    private static void CopySpans(BinaryReader reader, int spanValues, Texture sheetPixels, OwnedFrame frame, Texture owned)
    {
        var (width, height) = (sheetPixels.Width, sheetPixels.Height);
        for (var s = 0; s < spanValues / 3; s++)
        {
            var (row, column, length) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            if (row < frame.Y || row >= (long)frame.Y + frame.Height || row < 0 || row >= height)
                continue;
            var from = Math.Max(Math.Max(column, frame.X), 0);
            var to = (int)Math.Min(Math.Min((long)column + length, (long)frame.X + frame.Width), width);
            if (to <= from)
                continue;
            // The file counts rows from the top, textures from the bottom.
            owned.CopyPixels(sheetPixels, from, height - 1 - row, to - from, 1, from - frame.X, frame.Y + frame.Height - 1 - row);
        }
    }
}
