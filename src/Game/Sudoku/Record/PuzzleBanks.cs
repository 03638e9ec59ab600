namespace Sudoku.Game;

/// <summary>Reads the banks in a folder of ".bank" files, one bank at a time and only when asked.</summary>
public sealed class PuzzleBanks(string folder)
{
    /// <summary>The bank "Easy/0", "Daily/2026-12", "Guide/Guide" ...; null for a path that names no bank.</summary>
    /// <exception cref="IOException">The bank's file is missing or cut short.</exception>
    public LvSet? Load(string path) => BankAddress.Find(path) is { } bank ? Load(bank) : null;

    /// <exception cref="IOException">The bank's file is missing or cut short.</exception>
    public LvSet Load(BankAddress bank)
    {
        var packed = new byte[bank.Count * PackedPuzzle.Size];
        using (var file = File.OpenRead(Path.Combine(folder, bank.FileName)))
        {
            file.Position = bank.First * PackedPuzzle.Size;
            file.ReadExactly(packed);
        }

        return Unpack(packed);
    }

    /// <summary>The content of a ".bank" file, or a run of its puzzles, as one bank.</summary>
    public static LvSet Unpack(byte[] packed)
    {
        var puzzles = new LvSet();
        for (var offset = 0; offset < packed.Length; offset += PackedPuzzle.Size)
            puzzles.set.Add(PackedPuzzle.Unpack(packed.AsSpan(offset, PackedPuzzle.Size)));
        return puzzles;
    }
}
