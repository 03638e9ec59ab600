using System.Buffers.Binary;
using System.Numerics;

namespace Sudoku.Engine.Storage;

/// <summary>SHA-256 digests, the game's own for the reason <see cref="Md5"/> gives.</summary>
public static class Sha256
{
    public const int Size = 32;

    private static readonly int[] Primes = [.. Enumerable.Range(2, 310).Where(static n => Enumerable.Range(2, n - 2).All(d => n % d != 0)).Take(64)];

    /// <summary>The first 32 bits of the fractional parts of the cube roots of the first 64 primes.</summary>
    private static readonly uint[] Rounds = [.. Primes.Select(static p => Fraction(p, 3))];

    /// <summary>The first 32 bits of the fractional parts of the square roots of the first 8 primes.</summary>
    private static readonly uint[] Start = [.. Primes.Take(8).Select(static p => Fraction(p, 2))];

    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        var h = (uint[])Start.Clone();
        Span<uint> w = stackalloc uint[64];
        foreach (var block in Blocks.Padded(data, bigEndianLength: true))
        {
            for (var i = 0; i < 16; i++) w[i] = BinaryPrimitives.ReadUInt32BigEndian(block.AsSpan(i * 4));
            for (var i = 16; i < 64; i++)
            {
                var s0 = BitOperations.RotateRight(w[i - 15], 7) ^ BitOperations.RotateRight(w[i - 15], 18) ^ (w[i - 15] >> 3);
                var s1 = BitOperations.RotateRight(w[i - 2], 17) ^ BitOperations.RotateRight(w[i - 2], 19) ^ (w[i - 2] >> 10);
                w[i] = w[i - 16] + s0 + w[i - 7] + s1;
            }

            var (a, b, c, d, e, f, g, k) = (h[0], h[1], h[2], h[3], h[4], h[5], h[6], h[7]);
            for (var i = 0; i < 64; i++)
            {
                var s1 = BitOperations.RotateRight(e, 6) ^ BitOperations.RotateRight(e, 11) ^ BitOperations.RotateRight(e, 25);
                var t1 = k + s1 + ((e & f) ^ (~e & g)) + Rounds[i] + w[i];
                var s0 = BitOperations.RotateRight(a, 2) ^ BitOperations.RotateRight(a, 13) ^ BitOperations.RotateRight(a, 22);
                var t2 = s0 + ((a & b) ^ (a & c) ^ (b & c));
                (k, g, f, e, d, c, b, a) = (g, f, e, d + t1, c, b, a, t1 + t2);
            }

            (h[0], h[1], h[2], h[3], h[4], h[5], h[6], h[7]) = (h[0] + a, h[1] + b, h[2] + c, h[3] + d, h[4] + e, h[5] + f, h[6] + g, h[7] + k);
        }

        var digest = new byte[Size];
        for (var i = 0; i < 8; i++) BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(i * 4), h[i]);
        return digest;
    }

    /// <summary>The largest x with x^power at most p * 2^(32 * power), in whole numbers: its low 32 bits.</summary>
    private static uint Fraction(int p, int power)
    {
        var scaled = (UInt128)p << (32 * power);
        var x = (UInt128)(Math.Pow(p, 1.0 / power) * 4294967296.0);
        while (Raise(x + 1, power) <= scaled) x++;
        while (Raise(x, power) > scaled) x--;
        return (uint)(x & uint.MaxValue);
    }

    private static UInt128 Raise(UInt128 x, int power) => power == 2 ? x * x : x * x * x;
}
