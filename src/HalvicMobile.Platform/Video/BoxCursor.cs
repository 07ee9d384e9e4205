/*
 * Holds two forward-only readers that slice the given bytes without copying them. BoxCursor reads
 * fields of known width, each through Take, which checks bounds first. BoxList walks sibling
 * boxes; Type and Body are meaningful only after MoveNext has returned true. Both are mutable
 * structs, so a copy advances on its own and a helper must take one by ref to move the caller's.
 */
using System.Buffers.Binary;

namespace HalvicMobile.Platform.Video;

/// <summary>Reads big-endian fields from a box's payload, failing with a clear message past its end.</summary>
internal ref struct BoxCursor(ReadOnlySpan<byte> data)
{
    private readonly ReadOnlySpan<byte> data = data;
    private int position;

    public readonly int Remaining => data.Length - position;

    public readonly ReadOnlySpan<byte> Rest => data[position..];

    public void Skip(int count) => Take(count);

    public byte U8() => Take(1)[0];

    public ushort U16() => BinaryPrimitives.ReadUInt16BigEndian(Take(2));

    public uint U32() => BinaryPrimitives.ReadUInt32BigEndian(Take(4));

    public ulong U64() => BinaryPrimitives.ReadUInt64BigEndian(Take(8));

    public double F64() => BinaryPrimitives.ReadDoubleBigEndian(Take(8));

    /// <summary>The version byte and 24 bits of flags that open a full box.</summary>
    public (byte Version, uint Flags) FullBoxHeader()
    {
        var word = U32();
        return ((byte)(word >> 24), word & 0xFFFFFF);
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Checked before the position moves, so a failed read leaves the cursor where it was.
        if (count < 0 || count > Remaining)
            throw new InvalidDataException("A box ends before its fields do.");
        var span = data.Slice(position, count);
        position += count;
        return span;
    }
}

/// <summary>Walks the child boxes packed in a payload: size, type, then the body.</summary>
internal ref struct BoxList(ReadOnlySpan<byte> data)
{
    private ReadOnlySpan<byte> rest = data;

    public uint Type { get; private set; }

    public ReadOnlySpan<byte> Body { get; private set; }

    public bool MoveNext()
    {
        // Fewer than 8 trailing bytes cannot hold a header; they end the walk without an error.
        if (rest.Length < 8)
            return false;
        var size = (ulong)BinaryPrimitives.ReadUInt32BigEndian(rest);
        Type = BinaryPrimitives.ReadUInt32BigEndian(rest[4..]);
        var header = 8;
        // Size 1 means a 64-bit size follows the type; size 0 means the box fills the rest of its
        // parent.
        if (size == 1)
        {
            if (rest.Length < 16)
                throw new InvalidDataException($"The box '{FourCC.Name(Type)}' is cut short.");
            size = BinaryPrimitives.ReadUInt64BigEndian(rest[8..]);
            header = 16;
        }
        else if (size == 0)
        {
            size = (ulong)rest.Length;
        }
        // A size below its header would stall the walk or invert the slice. Past this check the
        // casts to int cannot overflow: size 24 with header 8 gives a 16-byte body.
        if (size < (ulong)header || size > (ulong)rest.Length)
            throw new InvalidDataException($"The box '{FourCC.Name(Type)}' runs past its parent.");
        Body = rest[header..(int)size];
        rest = rest[(int)size..];
        return true;
    }
}
