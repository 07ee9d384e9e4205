/*
 * Reads back the binary file that OwnershipFile.Build makes for a sheet and compares it with the
 * rendered pixels. After a header of four integers comes one record per frame, holding its
 * rectangle, some fixed fields and a list of spans. The test walks the records in order, counts
 * how often each pixel is claimed, and then expects one claim for inked pixels and none for clear
 * ones.
 */
using System.Buffers.Binary;
using HalvicMobile.Tools.Bake.Figures;
using SkiaSharp;

namespace HalvicMobile.Tools.Tests.Bake;

public sealed class OwnershipFileTests
{
    [Theory]
    [InlineData("Characters/allies-v2")]
    [InlineData("Motions/infantry-v1")]
    [InlineData("Characters/chapter3-portraits")]
    public void Every_inked_pixel_belongs_to_exactly_one_frame_and_lies_inside_it(string path)
    {
        var sheet = FigureSheets.All.Single(s => s.Path == path);
        using var bitmap = SheetRenderer.Render(sheet);
        var bytes = OwnershipFile.Build(sheet, bitmap);

        Assert.Equal((0x48465231, sheet.Width, sheet.Height, sheet.Frames.Count), (Int(bytes, 0), Int(bytes, 4), Int(bytes, 8), Int(bytes, 12)));
        var owners = new int[sheet.Width * sheet.Height];
        var at = 16;
        for (var k = 0; k < sheet.Frames.Count; k++)
        {
            int x = Int(bytes, at), y = Int(bytes, at + 4), w = Int(bytes, at + 8), h = Int(bytes, at + 12);
            Assert.Equal(0.5f, BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(at + 36)), 0.01f);
            var count = Int(bytes, at + 48);
            Assert.Equal(0, count % 3);
            for (var s = 0; s < count; s += 3)
            {
                int row = Int(bytes, at + 52 + s * 4), column = Int(bytes, at + 56 + s * 4), length = Int(bytes, at + 60 + s * 4);
                Assert.True(row >= y && row < y + h && column >= x && column + length <= x + w, $"frame {k} span {row},{column},{length}");
                for (var c = column; c < column + length; c++)
                    owners[row * sheet.Width + c]++;
            }
            // Records vary in length: 52 fixed bytes, then four for each span integer. Two spans
            // are six integers, so the next record starts 76 bytes on.
            at += 52 + count * 4;
        }
        Assert.Equal(bytes.Length, at);
        var pixels = bitmap.GetPixelSpan();
        // Alpha is the last of a pixel's four bytes. Any alpha above zero counts as ink, however
        // faint.
        for (var i = 0; i < owners.Length; i++)
            Assert.Equal(pixels[i * 4 + 3] != 0 ? 1 : 0, owners[i]);
    }

    private static int Int(byte[] bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
}
