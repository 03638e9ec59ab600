namespace Sudoku.Game;

/// <summary>The notes that a right entry cleared from its row, column and box.</summary>
/// <param name="BlockIDs">The cells that lost the note.</param>
/// <param name="InputStackStep">How many undo steps there were, that of the entry included.</param>
public readonly record struct NoteStep(List<int> BlockIDs, int InputStackStep = 0) : IToJson
{
    public static NoteStep FromJson(JObject json) =>
        new(json["BlockIDs"].OptArray().ToList(id => id.OptWholeInt()), json["InputStackStep"].OptWholeInt());

    public JObject ToJson() => new(capacity: 2)
    {
        ["InputStackStep"] = InputStackStep,
        ["BlockIDs"] = JArray.From(BlockIDs, id => id),
    };
}
