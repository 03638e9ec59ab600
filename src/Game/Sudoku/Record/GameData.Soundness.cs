namespace Sudoku.Game;

public partial class GameData
{
    /// <summary>Whether the game can be played on, and undone to its first step; a damaged one cannot.</summary>
    internal bool IsSound =>
        (DailyLevelType is LevelType.None || DailyLevelType.IsClassic)
        && float.IsFinite(Time) && Time >= 0 && Mistake >= 0
        && BlockDatas.Count == CellCount && BlockDatas.All(cell => cell.IsSound)
        && CanUndo(InputStack ?? [], NoteStack ?? [], QuickStack ?? []);

    private static bool IsCell(int id) => id is >= 0 and < CellCount;

    private bool CanUndo(Stack<InputStep> steps, Stack<NoteStep> clearedNotes, Stack<QuickNoteStep> snapshots) =>
        steps.All(CanUndo)
        && clearedNotes.All(cleared => cleared.BlockIDs.All(IsCell))
        && snapshots.Count == steps.Count(step => step.InputModel is InputModel.QuickNote)
        && snapshots.SelectMany(snapshot => snapshot.BlockDatas).All(cell => IsCopyOf(cell.Key, cell.Value));

    // A quick note is undone from its snapshot: its own record is blank, and its cell is only the one to select again.
    private bool CanUndo(InputStep step) => step.InputModel is InputModel.QuickNote
        ? step.BlockId is InputStep.NoBlock || IsCell(step.BlockId)
        : IsCopyOf(step.BlockId, step.BlockData);

    private bool IsCopyOf(int id, BlockData copy) =>
        IsCell(id) && copy.IsSound && copy.Answer == BlockDatas[id].Answer && copy.IsPreNumber == BlockDatas[id].IsPreNumber;
}
