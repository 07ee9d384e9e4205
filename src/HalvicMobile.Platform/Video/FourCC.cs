/*
 * Converts between four-character text and the integer that a big-endian read of those bytes
 * gives, so box types compare as plain numbers. Of fills the shared constants when the type is
 * initialised. Name turns a code back into text for error messages and track formats.
 */
using System.Buffers.Binary;

namespace HalvicMobile.Platform.Video;

/// <summary>The four-letter codes that name boxes and formats in a movie file, as big-endian integers.</summary>
internal static class FourCC
{
    public static readonly uint Ftyp = Of("ftyp"), Mdat = Of("mdat"), Moov = Of("moov"), Free = Of("free");
    public static readonly uint Mvhd = Of("mvhd"), Trak = Of("trak"), Tkhd = Of("tkhd"), Mdia = Of("mdia");
    public static readonly uint Mdhd = Of("mdhd"), Hdlr = Of("hdlr"), Minf = Of("minf"), Stbl = Of("stbl");
    /// <summary>
    /// A code needs four characters, hence the trailing space in "url ".
    /// </summary>
    public static readonly uint Vmhd = Of("vmhd"), Smhd = Of("smhd"), Dinf = Of("dinf"), Dref = Of("dref"), Url = Of("url ");
    public static readonly uint Stsd = Of("stsd"), Stts = Of("stts"), Stsc = Of("stsc"), Stsz = Of("stsz");
    public static readonly uint Stco = Of("stco"), Co64 = Of("co64"), PcmC = Of("pcmC");
    public static readonly uint Vide = Of("vide"), Soun = Of("soun");
    public static readonly uint Jpeg = Of("jpeg"), Mjpa = Of("mjpa");
    public static readonly uint Sowt = Of("sowt"), Twos = Of("twos"), Lpcm = Of("lpcm"), Ipcm = Of("ipcm");
    public static readonly uint Isom = Of("isom"), Iso2 = Of("iso2"), Mp41 = Of("mp41");

    /// <summary>
    /// The first letter lands in the top byte: "moov" gives 0x6D6F6F76. Text under four characters
    /// throws.
    /// </summary>
    public static uint Of(string code) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(code));

    public static string Name(uint code) => string.Create(4, code, static (chars, c) =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Shifts of 24, 16, 8 and 0 take the letters in order; unprintable bytes show as '?'.
            var b = (char)((c >> (24 - (8 * i))) & 0xFF);
            chars[i] = b is >= ' ' and <= '~' ? b : '?';
        }
    });
}
