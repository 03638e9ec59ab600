using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Sudoku.Workbench.Banks.Generating;

/// <summary>
/// A 64-bit linear congruential sequence. <see cref="Random"/> would not do: its sequence may change with the runtime, and
/// among a hundred thousand of its 31-bit seeds some would be the same.
/// </summary>
public sealed class SeededRandom(string seed)
{
    const ulong Multiplier = 6364136223846793005;

    ulong _state = BinaryPrimitives.ReadUInt64LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(seed)));

    /// <summary>A number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public int Between(int least, int most)
    {
        _state = unchecked(_state * Multiplier + 1);

        // The high half of the product depends on the state's high bits, which are the well-mixed ones.
        return least + (int)Math.BigMul(_state, (ulong)(most - least + 1), out _);
    }

    public int[] Shuffled(ReadOnlySpan<int> items)
    {
        int[] shuffled = [.. items];
        for (var i = shuffled.Length - 1; i > 0; i--)
        {
            var j = Between(0, i);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }

        return shuffled;
    }
}
