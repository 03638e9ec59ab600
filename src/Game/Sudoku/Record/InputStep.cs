namespace Sudoku.Game;

/// <summary>One step that can be undone.</summary>
/// <param name="BlockId">The cell that the step altered; <see cref="NoBlock"/> for a quick note without a selection.</param>
/// <param name="BlockData">A copy of that cell from before the step; a blank record for a quick note.</param>
/// <param name="InputModel">The mode that the step was made in.</param>
public readonly record struct InputStep(int BlockId, BlockData BlockData, InputModel InputModel) : IToJson
{
    public const int NoBlock = -1;

    public static InputStep FromJson(JObject json) => new(
        json["BlockId"].OptWholeInt(),
        BlockData.FromJson(json["BlockData"].AsObject()),
        (InputModel)json["InputModel"].OptWholeInt());

    public JObject ToJson() => new(capacity: 3)
    {
        ["BlockId"] = BlockId,
        ["BlockData"] = BlockData.ToJson(),
        ["InputModel"] = (int)InputModel,
    };
}
