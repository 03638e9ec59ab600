/*
 * Enciphers and deciphers 8-byte blocks with DES, chaining each to the ciphertext block before it
 * and padding the last. The constructor derives sixteen 48-bit subkeys from the key, and both
 * directions send their blocks through the same Cipher method, which takes the subkeys backwards
 * to decipher. Blocks are handled as big-endian 64-bit numbers, so that bit 1 of the tables is the
 * top bit of the first byte. Permute applies all the bit tables, and Feistel does the work of one
 * round.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Sudoku.Engine.Storage;

/// <summary>DES in CBC mode with PKCS #7 padding: the game's own for the reason <see cref="Md5"/> gives.</summary>
public sealed class DesCbc
{
    public const int BlockSize = 8;

    // The standard's tables count bits from 1, the most significant first.
    private static readonly byte[] Initial =
    [
        58, 50, 42, 34, 26, 18, 10, 2, 60, 52, 44, 36, 28, 20, 12, 4, 62, 54, 46, 38, 30, 22, 14, 6, 64, 56, 48, 40, 32, 24, 16, 8,
        57, 49, 41, 33, 25, 17, 9, 1, 59, 51, 43, 35, 27, 19, 11, 3, 61, 53, 45, 37, 29, 21, 13, 5, 63, 55, 47, 39, 31, 23, 15, 7,
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Initial, which it reads.
    /// </summary>
    private static readonly byte[] Final = Inverse(Initial);

    /// <summary>
    /// Spreads 32 bits over 48: each group of six is four bits of the half and the neighbouring bit
    /// on either side, wrapping from 1 to 32 at the ends.
    /// </summary>
    private static readonly byte[] Expansion =
    [
        32, 1, 2, 3, 4, 5, 4, 5, 6, 7, 8, 9, 8, 9, 10, 11, 12, 13, 12, 13, 14, 15, 16, 17,
        16, 17, 18, 19, 20, 21, 20, 21, 22, 23, 24, 25, 24, 25, 26, 27, 28, 29, 28, 29, 30, 31, 32, 1,
    ];

    private static readonly byte[] Permutation =
    [
        16, 7, 20, 21, 29, 12, 28, 17, 1, 15, 23, 26, 5, 18, 31, 10, 2, 8, 24, 14, 32, 27, 3, 9, 19, 13, 30, 6, 22, 11, 4, 25,
    ];

    /// <summary>
    /// Picks 56 of the key's 64 bits and leaves out 8, 16, 24 and so on, the low bit of each byte.
    /// The first row becomes the half c, the second the half d.
    /// </summary>
    private static readonly byte[] KeyChoice1 =
    [
        57, 49, 41, 33, 25, 17, 9, 1, 58, 50, 42, 34, 26, 18, 10, 2, 59, 51, 43, 35, 27, 19, 11, 3, 60, 52, 44, 36,
        63, 55, 47, 39, 31, 23, 15, 7, 62, 54, 46, 38, 30, 22, 14, 6, 61, 53, 45, 37, 29, 21, 13, 5, 28, 20, 12, 4,
    ];

    private static readonly byte[] KeyChoice2 =
    [
        14, 17, 11, 24, 1, 5, 3, 28, 15, 6, 21, 10, 23, 19, 12, 4, 26, 8, 16, 7, 27, 20, 13, 2,
        41, 52, 31, 37, 47, 55, 30, 40, 51, 45, 33, 48, 44, 49, 39, 56, 34, 53, 46, 42, 50, 36, 29, 32,
    ];

    /// <summary>
    /// The turns add up to 28, the width of a half, so after round 16 both halves stand where they
    /// began.
    /// </summary>
    private static readonly byte[] KeyShifts = [1, 1, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 2, 2, 1];

    /// <summary>Eight boxes of four rows of 16: the row is a six-bit input's outer bits, the column its inner four.</summary>
    private static readonly byte[] Boxes =
    [
        14, 4, 13, 1, 2, 15, 11, 8, 3, 10, 6, 12, 5, 9, 0, 7, 0, 15, 7, 4, 14, 2, 13, 1, 10, 6, 12, 11, 9, 5, 3, 8,
        4, 1, 14, 8, 13, 6, 2, 11, 15, 12, 9, 7, 3, 10, 5, 0, 15, 12, 8, 2, 4, 9, 1, 7, 5, 11, 3, 14, 10, 0, 6, 13,

        15, 1, 8, 14, 6, 11, 3, 4, 9, 7, 2, 13, 12, 0, 5, 10, 3, 13, 4, 7, 15, 2, 8, 14, 12, 0, 1, 10, 6, 9, 11, 5,
        0, 14, 7, 11, 10, 4, 13, 1, 5, 8, 12, 6, 9, 3, 2, 15, 13, 8, 10, 1, 3, 15, 4, 2, 11, 6, 7, 12, 0, 5, 14, 9,

        10, 0, 9, 14, 6, 3, 15, 5, 1, 13, 12, 7, 11, 4, 2, 8, 13, 7, 0, 9, 3, 4, 6, 10, 2, 8, 5, 14, 12, 11, 15, 1,
        13, 6, 4, 9, 8, 15, 3, 0, 11, 1, 2, 12, 5, 10, 14, 7, 1, 10, 13, 0, 6, 9, 8, 7, 4, 15, 14, 3, 11, 5, 2, 12,

        7, 13, 14, 3, 0, 6, 9, 10, 1, 2, 8, 5, 11, 12, 4, 15, 13, 8, 11, 5, 6, 15, 0, 3, 4, 7, 2, 12, 1, 10, 14, 9,
        10, 6, 9, 0, 12, 11, 7, 13, 15, 1, 3, 14, 5, 2, 8, 4, 3, 15, 0, 6, 10, 1, 13, 8, 9, 4, 5, 11, 12, 7, 2, 14,

        2, 12, 4, 1, 7, 10, 11, 6, 8, 5, 3, 15, 13, 0, 14, 9, 14, 11, 2, 12, 4, 7, 13, 1, 5, 0, 15, 10, 3, 9, 8, 6,
        4, 2, 1, 11, 10, 13, 7, 8, 15, 9, 12, 5, 6, 3, 0, 14, 11, 8, 12, 7, 1, 14, 2, 13, 6, 15, 0, 9, 10, 4, 5, 3,

        12, 1, 10, 15, 9, 2, 6, 8, 0, 13, 3, 4, 14, 7, 5, 11, 10, 15, 4, 2, 7, 12, 9, 5, 6, 1, 13, 14, 0, 11, 3, 8,
        9, 14, 15, 5, 2, 8, 12, 3, 7, 0, 4, 10, 1, 13, 11, 6, 4, 3, 2, 12, 9, 5, 15, 10, 11, 14, 1, 7, 6, 0, 8, 13,

        4, 11, 2, 14, 15, 0, 8, 13, 3, 12, 9, 7, 5, 10, 6, 1, 13, 0, 11, 7, 4, 9, 1, 10, 14, 3, 5, 12, 2, 15, 8, 6,
        1, 4, 11, 13, 12, 3, 7, 14, 10, 15, 6, 8, 0, 5, 9, 2, 6, 11, 13, 8, 1, 4, 10, 7, 9, 5, 0, 15, 14, 2, 3, 12,

        13, 2, 8, 4, 6, 15, 11, 1, 10, 9, 3, 14, 5, 0, 12, 7, 1, 15, 13, 8, 10, 3, 7, 4, 12, 5, 6, 11, 0, 14, 9, 2,
        7, 11, 4, 1, 9, 12, 14, 2, 0, 6, 10, 13, 15, 3, 5, 8, 2, 1, 14, 7, 4, 10, 8, 13, 15, 12, 9, 0, 3, 5, 6, 11,
    ];

    /// <summary>
    /// In enciphering order, each in the low 48 bits of its number.
    /// </summary>
    private readonly ulong[] _subkeys = new ulong[16];

    /// <param name="key">Eight bytes; the low bit of each, the parity bit, is not used.</param>
    /// <exception cref="CryptographicException">The key has another length.</exception>
    public DesCbc(ReadOnlySpan<byte> key)
    {
        if (key.Length != 8) throw new CryptographicException("A DES key has 8 bytes.");
        var halves = Permute(BinaryPrimitives.ReadUInt64BigEndian(key), 64, KeyChoice1);
        // The 56 chosen bits are parted into two numbers of 28 bits, the upper ones in c.
        var (c, d) = ((uint)(halves >> 28) & 0xFFFFFFF, (uint)halves & 0xFFFFFFF);
        for (var round = 0; round < 16; round++)
        {
            (c, d) = (Turn(c, KeyShifts[round]), Turn(d, KeyShifts[round]));
            // The halves keep their turn from round to round, so each subkey builds on all the
            // shifts before it.
            _subkeys[round] = Permute(((ulong)c << 28) | d, 56, KeyChoice2);
        }

        // Rotates within 28 bits: the bits pushed past the top come back at the bottom, and the
        // mask clears what is left of them above.
        static uint Turn(uint half, int by) => ((half << by) | (half >> (28 - by))) & 0xFFFFFFF;
    }

    public byte[] Encrypt(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv)
    {
        CheckIv(iv);
        // Between 1 and 8 bytes are added, each holding their count: 5 bytes of data get three
        // bytes of 3, and 8 bytes get a whole block of 8s. Because something is added every time,
        // Decrypt can tell from the last byte how much to take off.
        var padding = BlockSize - plain.Length % BlockSize;
        var result = new byte[plain.Length + padding];
        plain.CopyTo(result);
        result.AsSpan(plain.Length).Fill((byte)padding);
        var chain = BinaryPrimitives.ReadUInt64BigEndian(iv);
        for (var start = 0; start < result.Length; start += BlockSize)
        {
            var block = result.AsSpan(start, BlockSize);
            // The result serves twice, as this block's output and as the chain for the next.
            chain = Cipher(BinaryPrimitives.ReadUInt64BigEndian(block) ^ chain, decrypt: false);
            BinaryPrimitives.WriteUInt64BigEndian(block, chain);
        }

        return result;
    }

    /// <exception cref="CryptographicException">The data is not whole blocks, or its padding is wrong.</exception>
    public byte[] Decrypt(ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> iv)
    {
        CheckIv(iv);
        // Empty data is refused too, since even an empty message enciphers to one block of
        // padding.
        if (cipher.Length == 0 || cipher.Length % BlockSize != 0)
            throw new CryptographicException("The data is not a whole number of DES blocks.");
        var result = new byte[cipher.Length];
        var chain = BinaryPrimitives.ReadUInt64BigEndian(iv);
        for (var start = 0; start < cipher.Length; start += BlockSize)
        {
            var block = BinaryPrimitives.ReadUInt64BigEndian(cipher[start..]);
            BinaryPrimitives.WriteUInt64BigEndian(result.AsSpan(start), Cipher(block, decrypt: true) ^ chain);
            // The chain for the next block is this block's ciphertext, held in a variable of its
            // own.
            chain = block;
        }

        var padding = result[^1];
        // The count is checked for 1 to 8 first, which keeps the slice inside the result; then all
        // of the bytes it covers must equal it.
        if (padding is 0 or > BlockSize || result.AsSpan(result.Length - padding).ContainsAnyExcept(padding))
            throw new CryptographicException("The padding is invalid.");
        return result[..^padding];
    }

    private static void CheckIv(ReadOnlySpan<byte> iv)
    {
        if (iv.Length != BlockSize) throw new CryptographicException("A DES IV has 8 bytes.");
    }

    /// <summary>
    /// Each round swaps the halves and mixes one with a function of the other, which can be undone
    /// without inverting Feistel. Running the rounds again with the subkeys in reverse therefore
    /// deciphers.
    /// </summary>
    private ulong Cipher(ulong block, bool decrypt)
    {
        var permuted = Permute(block, 64, Initial);
        var (left, right) = ((uint)(permuted >> 32), (uint)permuted);
        for (var round = 0; round < 16; round++)
            (left, right) = (right, left ^ Feistel(right, _subkeys[decrypt ? 15 - round : round]));
        // The right half goes on top, which cancels the swap of the last round; without that the
        // same code would not run backwards.
        return Permute(((ulong)right << 32) | left, 64, Final);
    }

    private static uint Feistel(uint half, ulong subkey)
    {
        var mixed = Permute(half, 32, Expansion) ^ subkey;
        uint boxed = 0;
        for (var box = 0; box < 8; box++)
        {
            var six = (int)(mixed >> (42 - 6 * box)) & 0x3F;
            // The six bits 101101 give row 3 from the outer 1 and 1, and column 6 from the inner
            // 0110; in the first box that is entry 54, the value 1.
            var (row, column) = (((six >> 4) & 2) | (six & 1), (six >> 1) & 0xF);
            boxed = (boxed << 4) | Boxes[box * 64 + row * 16 + column];
        }

        return (uint)Permute(boxed, 32, Permutation);
    }

    /// <summary>The table's bits of <paramref name="value"/>, a number of <paramref name="width"/> bits, in its order.</summary>
    private static ulong Permute(ulong value, int width, byte[] table)
    {
        // Gathers the chosen bits from the top down, so the result has as many bits as the table
        // has entries. With a width of 64, entry 58 reads the bit at shift 6.
        ulong result = 0;
        foreach (var bit in table) result = (result << 1) | ((value >> (width - bit)) & 1);
        return result;
    }

    private static byte[] Inverse(byte[] table)
    {
        var inverse = new byte[table.Length];
        // Entries and positions both count from 1: Initial begins with 58, so entry 58 of the
        // inverse is 1.
        for (var i = 0; i < table.Length; i++) inverse[table[i] - 1] = (byte)(i + 1);
        return inverse;
    }
}
