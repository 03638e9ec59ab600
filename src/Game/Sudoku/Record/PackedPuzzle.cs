namespace Sudoku.Game;

/// <summary>
/// A puzzle as a bank file holds it: 81 four-bit digits of the answer, four bits for the difficulty tag, then 81 bits that
/// mark the givens. Within a byte the low bits come first.
/// </summary>
public static class PackedPuzzle
{
    public const int Size = NibbleBytes + MaskBytes;

    private const int Cells = GameData.CellCount;
    private const int TagNibble = Cells;
    private const int NibbleBytes = 41;
    private const int MaskBytes = 11;

    private static readonly string[] Tags = ["", "#Easy", "#Medium", "#Hard", "#Expert"];

    /// <exception cref="InvalidDataException">The bytes are not a puzzle.</exception>
    public static SimpleLv Unpack(ReadOnlySpan<byte> packed)
    {
        Span<char> question = stackalloc char[Cells];
        Span<char> answer = stackalloc char[Cells];
        for (var cell = 0; cell < Cells; cell++)
        {
            var isGiven = (packed[NibbleBytes + cell / 8] >> (cell % 8) & 1) != 0;
            answer[cell] = (char)('0' + Nibble(packed, cell));
            question[cell] = isGiven ? answer[cell] : SimpleLv.Blank;
        }

        var tag = Nibble(packed, TagNibble);
        if (tag >= Tags.Length || answer.ContainsAnyExceptInRange('1', '9'))
            throw new InvalidDataException("The puzzle bank is damaged.");
        return new SimpleLv(string.Concat(question, Tags[tag]), new string(answer));
    }

    public static byte[] Pack(SimpleLv puzzle)
    {
        var tag = Array.IndexOf(Tags, puzzle.ques[Cells..]);
        if (tag < 0)
            throw new ArgumentException($"\"{puzzle.ques[Cells..]}\" is not a difficulty tag.", nameof(puzzle));

        var packed = new byte[Size];
        for (var cell = 0; cell < Cells; cell++)
        {
            SetNibble(packed, cell, puzzle.answer[cell] - '0');
            if (puzzle.ques[cell] != SimpleLv.Blank)
                packed[NibbleBytes + cell / 8] |= (byte)(1 << (cell % 8));
        }

        SetNibble(packed, TagNibble, tag);
        return packed;
    }

    private static int Nibble(ReadOnlySpan<byte> packed, int index) => packed[index / 2] >> (index % 2 * 4) & 0xF;

    private static void SetNibble(Span<byte> packed, int index, int value) =>
        packed[index / 2] |= (byte)(value << (index % 2 * 4));
}
