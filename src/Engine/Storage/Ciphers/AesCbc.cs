/*
 * Enciphers and deciphers whole 16-byte blocks with AES, each block chained to the ciphertext
 * block before it. The static constructor computes both substitution tables once, and an instance
 * then expands its key into one 16-byte key per round. Encrypt and Decrypt check lengths, copy the
 * input and work on the copy in place through EncryptBlock and DecryptBlock, which undo each other
 * step by step. An instance's round keys do not change after construction, and the chain lives on
 * the stack of each call.
 */
using System.Security.Cryptography;

namespace Sudoku.Engine.Storage;

/// <summary>AES in CBC mode, without padding: the game's own for the reason <see cref="Md5"/> gives.</summary>
public sealed class AesCbc
{
    public const int BlockSize = 16;

    private static readonly byte[] SBox = new byte[256];
    private static readonly byte[] InverseSBox = new byte[256];

    /// <summary>
    /// One 16-byte key for each AddRoundKey call: 11, 13 or 15 of them for keys of 16, 24 or 32
    /// bytes. Their number is also what tells the block methods how many rounds to run.
    /// </summary>
    private readonly byte[][] _roundKeys;

    /// <summary>
    /// In the loop, power is multiplied by 3 each time while log is divided by 3, so log holds the
    /// inverse of power and no logarithm. In the first pass power becomes 3 and log goes 1, 3,
    /// 0x0F, 0xFF and, with its top bit set, 0xF6; the affine map then gives SBox[3] = 0x7B. The
    /// powers of 3 run through all 255 nonzero bytes before 1 comes back.
    /// </summary>
    static AesCbc()
    {
        // Each byte's inverse in GF(2^8), through the powers of the generator 3, then the affine map.
        byte power = 1, log = 1;
        do
        {
            power = (byte)(power ^ Times2(power));
            log = (byte)(log ^ (log << 1));
            log = (byte)(log ^ (log << 2));
            log = (byte)(log ^ (log << 4));
            if ((log & 0x80) != 0) log ^= 0x09;
            var s = (byte)(log ^ Rotate(log, 1) ^ Rotate(log, 2) ^ Rotate(log, 3) ^ Rotate(log, 4) ^ 0x63);
            SBox[power] = s;
        }
        while (power != 1);

        // Zero is no power of 3, so the loop leaves it out; the affine map of 0 is 0x63. It has to
        // be set before the inverse table is filled from this one.
        SBox[0] = 0x63;
        for (var i = 0; i < 256; i++) InverseSBox[SBox[i]] = (byte)i;

        static byte Rotate(byte value, int by) => (byte)((value << by) | (value >> (8 - by)));
    }

    /// <param name="key">16, 24 or 32 bytes.</param>
    /// <exception cref="CryptographicException">The key has another length.</exception>
    public AesCbc(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32)) throw new CryptographicException("An AES key has 16, 24 or 32 bytes.");
        var words = key.Length / 4;
        // 4, 6 or 8 key words give 10, 12 or 14 rounds. The schedule holds four words for each
        // round and four more for the key added before the first, so 176 bytes for a 16-byte key.
        var rounds = words + 6;
        var schedule = new byte[4 * (rounds + 1) * 4];
        key.CopyTo(schedule);
        byte constant = 1;
        Span<byte> word = stackalloc byte[4];
        for (var i = words; i < 4 * (rounds + 1); i++)
        {
            schedule.AsSpan((i - 1) * 4, 4).CopyTo(word);
            if (i % words == 0)
            {
                (word[0], word[1], word[2], word[3]) = ((byte)(SBox[word[1]] ^ constant), SBox[word[2]], SBox[word[3]], SBox[word[0]]);
                // Doubling in the field gives 1, 2, 4 and so on to 0x80, then 0x1B and 0x36, the
                // ninth and tenth values, which a 16-byte key reaches.
                constant = Times2(constant);
            }
            else if (words > 6 && i % words == 4)
            {
                // A 32-byte key alone has more than six words, and it gets this extra substitution
                // halfway through each group of eight.
                for (var j = 0; j < 4; j++) word[j] = SBox[word[j]];
            }

            for (var j = 0; j < 4; j++) schedule[i * 4 + j] = (byte)(schedule[(i - words) * 4 + j] ^ word[j]);
        }

        _roundKeys = [.. Enumerable.Range(0, rounds + 1).Select(round => schedule[(round * 16)..(round * 16 + 16)])];
    }

    /// <exception cref="CryptographicException">The data is not whole blocks, or the IV not one block.</exception>
    public byte[] Encrypt(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv)
    {
        // Empty data passes, as zero is a whole number of blocks, and gives an empty result; the
        // IV must still be 16 bytes.
        Check(plain.Length, iv.Length);
        var result = plain.ToArray();
        Span<byte> chain = stackalloc byte[BlockSize];
        iv.CopyTo(chain);
        for (var start = 0; start < result.Length; start += BlockSize)
        {
            var block = result.AsSpan(start, BlockSize);
            for (var i = 0; i < BlockSize; i++) block[i] ^= chain[i];
            EncryptBlock(block);
            // The ciphertext just made, not the plaintext, is mixed into the next block.
            block.CopyTo(chain);
        }

        return result;
    }

    /// <exception cref="CryptographicException">The data is not whole blocks, or the IV not one block.</exception>
    public byte[] Decrypt(ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> iv)
    {
        Check(cipher.Length, iv.Length);
        var result = cipher.ToArray();
        Span<byte> chain = stackalloc byte[BlockSize];
        Span<byte> next = stackalloc byte[BlockSize];
        iv.CopyTo(chain);
        for (var start = 0; start < result.Length; start += BlockSize)
        {
            var block = result.AsSpan(start, BlockSize);
            // The block is deciphered in place, so its ciphertext is kept first: the next block
            // needs it as its chain.
            block.CopyTo(next);
            DecryptBlock(block);
            for (var i = 0; i < BlockSize; i++) block[i] ^= chain[i];
            next.CopyTo(chain);
        }

        return result;
    }

    private static void Check(int length, int ivLength)
    {
        if (length % BlockSize != 0) throw new CryptographicException("The data is not a whole number of AES blocks.");
        if (ivLength != BlockSize) throw new CryptographicException("An AES IV has 16 bytes.");
    }

    /// <summary>
    /// Multiplies by x in GF(2^8): a bit shifted out at the top is folded back as 0x1B, so 0x80
    /// becomes 0x1B.
    /// </summary>
    private static byte Times2(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? 0x1B : 0));

    /// <summary>
    /// Adds up the doublings of value that the bits of by select; for 14, binary 1110, that is
    /// value times 2, 4 and 8 combined by XOR.
    /// </summary>
    private static byte Times(byte value, int by)
    {
        byte product = 0;
        for (; by > 0; by >>= 1, value = Times2(value))
            if ((by & 1) != 0) product ^= value;
        return product;
    }

    /// <summary>The state is four columns of four bytes, the column-major order of the block.</summary>
    private void EncryptBlock(Span<byte> state)
    {
        AddRoundKey(state, 0);
        for (var round = 1; round < _roundKeys.Length; round++)
        {
            for (var i = 0; i < BlockSize; i++) state[i] = SBox[state[i]];
            ShiftRows(state, left: true);
            // The last round leaves the mixing out, and DecryptBlock relies on that.
            if (round < _roundKeys.Length - 1) MixColumns(state, [2, 3, 1, 1]);
            AddRoundKey(state, round);
        }
    }

    private void DecryptBlock(Span<byte> state)
    {
        AddRoundKey(state, _roundKeys.Length - 1);
        for (var round = _roundKeys.Length - 2; round >= 0; round--)
        {
            ShiftRows(state, left: false);
            for (var i = 0; i < BlockSize; i++) state[i] = InverseSBox[state[i]];
            AddRoundKey(state, round);
            // Undoes the mixing that came before this round's key was added, hence after
            // AddRoundKey. Key 0 was added before any mixing, so round 0 has none to undo.
            if (round > 0) MixColumns(state, [14, 11, 13, 9]);
        }
    }

    private void AddRoundKey(Span<byte> state, int round)
    {
        for (var i = 0; i < BlockSize; i++) state[i] ^= _roundKeys[round][i];
    }

    /// <summary>Row r turns by r places, left when enciphering.</summary>
    private static void ShiftRows(Span<byte> state, bool left)
    {
        Span<byte> row = stackalloc byte[4];
        for (var r = 1; r < 4; r++)
        {
            // Adding 4 keeps the index from going negative, since % keeps the sign in C#. Turning
            // left with r = 1, column 3 takes its byte from column 0.
            for (var c = 0; c < 4; c++) row[c] = state[(left ? (c + r) % 4 : (c - r + 4) % 4) * 4 + r];
            for (var c = 0; c < 4; c++) state[c * 4 + r] = row[c];
        }
    }

    /// <summary>Each column times the circulant matrix whose first row is <paramref name="m"/>.</summary>
    private static void MixColumns(Span<byte> state, ReadOnlySpan<int> m)
    {
        Span<byte> column = stackalloc byte[4];
        for (var c = 0; c < 4; c++)
        {
            // All four results need the old column, so it is copied before state is overwritten.
            state.Slice(c * 4, 4).CopyTo(column);
            for (var r = 0; r < 4; r++)
            {
                state[c * 4 + r] = (byte)(Times(column[r], m[0]) ^ Times(column[(r + 1) % 4], m[1])
                    ^ Times(column[(r + 2) % 4], m[2]) ^ Times(column[(r + 3) % 4], m[3]));
            }
        }
    }
}
