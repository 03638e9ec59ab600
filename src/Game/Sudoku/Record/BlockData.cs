namespace Sudoku.Game;

/// <summary>What one cell holds.</summary>
public class BlockData : IToJson
{
    public const int Digits = 9;

    // Nine flags for each cell are most of a save's nodes, and the elements of an array can be shared.
    private static readonly JBool Noted = new(true), NotNoted = new(false);

    /// <summary>The digit of the solution.</summary>
    public int Answer;

    /// <summary>The digit shown; 0 when the cell is empty.</summary>
    public int PlayerAnswer;

    /// <summary>Whether the cell is a given.</summary>
    public bool IsPreNumber;

    /// <summary>The notes: element n - 1 is the note for digit n.</summary>
    public bool[] HintNums;

    public BlockData() => HintNums = new bool[Digits];

    /// <summary>A copy that shares nothing with <paramref name="other"/>.</summary>
    public BlockData(BlockData other)
    {
        (Answer, PlayerAnswer, IsPreNumber) = (other.Answer, other.PlayerAnswer, other.IsPreNumber);
        HintNums = [.. other.HintNums];
    }

    /// <summary>Whether play could have left a cell like this.</summary>
    internal bool IsSound =>
        this is { Answer: >= 1 and <= Digits, PlayerAnswer: >= 0 and <= Digits, HintNums.Length: Digits }
        && (!IsPreNumber || PlayerAnswer == Answer);

    /// <exception cref="JInvalidTypeException">A member is missing or of the wrong kind.</exception>
    public static BlockData FromJson(JObject json) => new()
    {
        Answer = json["Answer"].AsWholeInt(),
        IsPreNumber = json["IsPreNumber"].AsBool(),
        PlayerAnswer = json["PlayerAnswer"].AsWholeInt(),
        HintNums = json["HintNums"].AsArray().ToArray(flag => flag.AsBool()),
    };

    public virtual JObject ToJson()
    {
        var notes = new JArray(capacity: Digits);
        for (var i = 0; i < Digits; i++)
            notes.Add(i < HintNums.Length && HintNums[i] ? Noted : NotNoted);

        return new(capacity: 4)
        {
            ["Answer"] = Answer,
            ["PlayerAnswer"] = PlayerAnswer,
            ["IsPreNumber"] = IsPreNumber,
            ["HintNums"] = notes,
        };
    }

    /// <summary>Takes away all that the player has written.</summary>
    internal void Reset()
    {
        PlayerAnswer = IsPreNumber ? Answer : 0;
        Array.Clear(HintNums);
    }
}
