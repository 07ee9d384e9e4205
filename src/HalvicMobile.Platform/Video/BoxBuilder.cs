/*
 * Writes big-endian fields into one growing memory buffer. Begin writes a zero size and pushes its
 * position on a stack, so boxes can nest; End pops the innermost one and patches in the real size.
 * Pair each Begin with an End before calling ToArray, which throws while a box is open.
 */
using System.Buffers.Binary;

namespace HalvicMobile.Platform.Video;

/// <summary>Builds nested boxes in memory, filling in each box's size when it is closed.</summary>
internal sealed class BoxBuilder
{
    private readonly MemoryStream buffer = new();
    private readonly Stack<long> open = new();

    public void Begin(uint type)
    {
        open.Push(buffer.Position);
        U32(0);
        U32(type);
    }

    /// <summary>Opens a full box: version and flags follow the header.</summary>
    public void Begin(uint type, byte version, uint flags)
    {
        Begin(type);
        // Flags must fit in 24 bits, or they would run into the version byte: version 1 with flags
        // 3 gives 0x01000003.
        U32(((uint)version << 24) | flags);
    }

    public void End()
    {
        // Start is where the size field sits, so the size includes the header: a box with no body
        // gets 8.
        var start = open.Pop();
        var end = buffer.Position;
        buffer.Position = start;
        U32(checked((uint)(end - start)));
        // Returns to the end, or the next write would overwrite the box's type and body.
        buffer.Position = end;
    }

    public void U8(byte value) => buffer.WriteByte(value);

    public void U16(ushort value)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(b, value);
        buffer.Write(b);
    }

    public void U32(uint value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(b, value);
        buffer.Write(b);
    }

    public void U64(ulong value)
    {
        Span<byte> b = stackalloc byte[8];
        BinaryPrimitives.WriteUInt64BigEndian(b, value);
        buffer.Write(b);
    }

    public void Zeros(int count)
    {
        for (var i = 0; i < count; i++)
            buffer.WriteByte(0);
    }

    public void Bytes(ReadOnlySpan<byte> bytes) => buffer.Write(bytes);

    /// <summary>The identity transform of movie and track headers, in 16.16 and 2.30 fixed point.</summary>
    public void UnityMatrix()
    {
        U32(0x00010000); U32(0); U32(0);
        U32(0); U32(0x00010000); U32(0);
        U32(0); U32(0); U32(0x40000000);
    }

    public byte[] ToArray()
    {
        if (open.Count > 0)
            throw new InvalidOperationException("A box was left open.");
        return buffer.ToArray();
    }
}
