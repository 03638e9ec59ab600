namespace Sudoku.Game;

/// <summary>The empty cells as they were before a quick note filled in their candidates.</summary>
/// <param name="BlockDatas">Copies of those cells, by cell id.</param>
public readonly record struct QuickNoteStep(Dictionary<int, BlockData> BlockDatas) : IToJson
{
    /// <exception cref="JInvalidTypeException">The snapshot is malformed, or names a cell twice.</exception>
    public static QuickNoteStep FromJson(JObject json)
    {
        var step = new QuickNoteStep([]);
        foreach (var entry in json["blocksDates"].AsArray())
        {
            var id = entry["id"].OptWholeInt();
            if (!step.BlockDatas.TryAdd(id, BlockData.FromJson(entry["BlockData"].OptObject())))
                throw new JInvalidTypeException($"A snapshot holds cell {id} twice");
        }

        return step;
    }

    public JObject ToJson() => new()
    {
        ["blocksDates"] = JArray.From(BlockDatas, cell => new JObject { ["id"] = cell.Key, ["BlockData"] = cell.Value.ToJson() }),
    };
}
