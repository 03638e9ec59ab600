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
    /// <exception cref="InvalidDataException">The bytes are not a run of whole puzzles.</exception>
    public static LvSet Unpack(byte[] packed)
    {
        if (packed.Length % PackedPuzzle.Size != 0) throw new InvalidDataException("The puzzle bank is cut short.");
        var puzzles = new LvSet();
        for (var offset = 0; offset < packed.Length; offset += PackedPuzzle.Size)
            puzzles.set.Add(PackedPuzzle.Unpack(packed.AsSpan(offset, PackedPuzzle.Size)));
        return puzzles;
    }

    /// <summary>What makes a bank unfit to take the place of the packaged one; null when nothing does.</summary>
    public static string? Flaw(LvSet bank, LvSet? packaged)
    {
        var needed = Math.Max(packaged?.set.Count ?? 0, 1);
        if (bank.set.Count < needed) return $"it holds {bank.set.Count} puzzles where {needed} are needed";
        return bank.set.Index().Select(puzzle => Flaw(puzzle.Item) is { } flaw ? $"puzzle {puzzle.Index} {flaw}" : null)
            .FirstOrDefault(flaw => flaw is not null);
    }

    private static string? Flaw(SimpleLv puzzle)
    {
        const int Cells = GameData.CellCount, Side = BlockData.Digits;
        if (puzzle.ques is not { Length: >= Cells } || puzzle.answer is not { Length: >= Cells }) return "is cut short";
        for (var cell = 0; cell < Cells; cell++)
            if (char.IsAsciiDigit(puzzle.ques[cell]) && puzzle.ques[cell] != puzzle.answer[cell])
                return "has an answer that does not solve its question";

        // Each row, column and box of a solved grid holds every digit once.
        for (var group = 0; group < Side; group++)
        {
            int row = 0, column = 0, box = 0;
            for (var i = 0; i < Side; i++)
            {
                row |= Bit(group * Side + i);
                column |= Bit(i * Side + group);
                box |= Bit((group / 3 * 3 + i / 3) * Side + group % 3 * 3 + i % 3);
            }

            if ((row & column & box) != 0b11_1111_1110) return "has an answer that is not a solved grid";
        }

        return null;

        int Bit(int cell) => puzzle.answer[cell] is >= '1' and <= '9' and var digit ? 1 << (digit - '0') : 0;
    }
}
