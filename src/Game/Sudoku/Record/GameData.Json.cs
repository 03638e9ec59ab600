/*
 * Turns a game into JSON and back, under key names that both directions must share. Reading checks
 * only that members are present and of the right kind; whether the values make a playable game is
 * for IsSound to judge. Stacks are stored top first, so reading has to turn them round.
 */
namespace Sudoku.Game;

public partial class GameData
{
    /// <summary>Reads a game, which always gets three stacks.</summary>
    /// <exception cref="JsonException">A required member is missing or of the wrong kind.</exception>
    public static GameData GetGameDataFromJson(JObject json) => new()
    {
        LevelType = (LevelType)json["LevelType"].AsWholeInt(),
        DailyLevelType = (LevelType)json["DailyLevelType"].AsWholeInt(),
        Time = json["Time"].AsFloat(),
        Mistake = json["Mistake"].AsWholeInt(),
        IsNote = json["IsNote"].AsWholeInt() == 1,
        BlockDatas = json["BlockDatas"].AsArray().ToList(cell => BlockData.FromJson(cell.AsObject())),
        InputStack = ReadStack(json["inputStack"], InputStep.FromJson),
        NoteStack = ReadStack(json["noteStack"], NoteStep.FromJson),
        QuickStack = ReadStack(json["quickStack"], QuickNoteStep.FromJson),
    };

    /// <summary>
    /// A null stack is written as an empty array.
    /// </summary>
    public virtual JObject ToJson() => new()
    {
        ["LevelType"] = (int)LevelType,
        ["DailyLevelType"] = (int)DailyLevelType,
        ["Time"] = Time,
        ["Mistake"] = Mistake,
        ["IsNote"] = IsNote ? 1 : 0,
        ["BlockDatas"] = JArray.From(BlockDatas, cell => cell.ToJson()),
        ["inputStack"] = WriteStack(InputStack),
        ["noteStack"] = WriteStack(NoteStack),
        ["quickStack"] = WriteStack(QuickStack),
    };

    /// <summary>The steps from the top of the stack down.</summary>
    private static JArray WriteStack<T>(Stack<T>? steps) where T : IToJson => JArray.From(steps ?? [], step => step.ToJson());

    /// <summary>
    /// The constructor pushes in sequence, so the last element ends on top: steps pushed 1, 2, 3
    /// are stored as 3, 2, 1, and without Reverse undo would begin with 1.
    /// </summary>
    private static Stack<T> ReadStack<T>(JToken steps, Func<JObject, T> read) =>
        new(steps.OptArray().Reverse().Select(step => read(step.OptObject())));
}
