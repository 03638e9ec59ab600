using System.Buffers.Binary;
using System.Numerics;

namespace Sudoku.Engine.Storage;

/// <summary>
/// MD5 digests. The game's own, as are its other ciphers, so that reading its settings does not load the system's
/// cipher library, which holds 3.5 MB of memory and which only a secure web request needs.
/// </summary>
public static class Md5
{
    public const int Size = 16;

    private static readonly int[] Shifts =
    [
        7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22,
        5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20,
        4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23,
        6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21,
    ];

    /// <summary>The whole part of the sine of each step's number, as a fraction of 2^32.</summary>
    private static readonly uint[] Sines = [.. Enumerable.Range(1, 64).Select(static i => (uint)(long)Math.Floor(Math.Abs(Math.Sin(i)) * 4294967296.0))];

    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        uint a0 = 0x67452301, b0 = 0xefcdab89, c0 = 0x98badcfe, d0 = 0x10325476;
        Span<uint> words = stackalloc uint[16];
        foreach (var block in Blocks.Padded(data, bigEndianLength: false))
        {
            for (var i = 0; i < 16; i++) words[i] = BinaryPrimitives.ReadUInt32LittleEndian(block.AsSpan(i * 4));
            var (a, b, c, d) = (a0, b0, c0, d0);
            for (var i = 0; i < 64; i++)
            {
                var (f, g) = (i / 16) switch
                {
                    0 => ((b & c) | (~b & d), i),
                    1 => ((d & b) | (~d & c), (5 * i + 1) % 16),
                    2 => (b ^ c ^ d, (3 * i + 5) % 16),
                    _ => (c ^ (b | ~d), 7 * i % 16),
                };
                f += a + Sines[i] + words[g];
                (a, d, c) = (d, c, b);
                b += BitOperations.RotateLeft(f, Shifts[i]);
            }

            (a0, b0, c0, d0) = (a0 + a, b0 + b, c0 + c, d0 + d);
        }

        var digest = new byte[Size];
        BinaryPrimitives.WriteUInt32LittleEndian(digest, a0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4), b0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(8), c0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(12), d0);
        return digest;
    }
}
