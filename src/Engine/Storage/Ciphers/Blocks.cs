using System.Buffers.Binary;

namespace Sudoku.Engine.Storage;

/// <summary>The 64-byte blocks of a message as MD5 and SHA-256 read it: padded with a one bit, zeros and its length.</summary>
internal static class Blocks
{
    public const int Size = 64;

    public static IEnumerable<byte[]> Padded(ReadOnlySpan<byte> data, bool bigEndianLength)
    {
        var length = (data.Length + 8) / Size * Size + Size;
        var message = new byte[length];
        data.CopyTo(message);
        message[data.Length] = 0x80;
        var bits = (ulong)data.Length * 8;
        if (bigEndianLength) BinaryPrimitives.WriteUInt64BigEndian(message.AsSpan(length - 8), bits);
        else BinaryPrimitives.WriteUInt64LittleEndian(message.AsSpan(length - 8), bits);
        return Split(message);
    }

    private static IEnumerable<byte[]> Split(byte[] message)
    {
        for (var start = 0; start < message.Length; start += Size) yield return message[start..(start + Size)];
    }
}
