using System.Runtime.InteropServices;

namespace Sudoku.Game;

/// <summary>
/// Copies of the game records as the last save found them. A record that has not changed since keeps its copy, and with it
/// the text that was made of it: so a save costs the frame that asks for it a comparison of most records, not their
/// rebuilding. Kept on the main thread.
/// </summary>
internal sealed class GameRecordCopies
{
    private Dictionary<GameData, GameRecordCopy> _kept = new(ReferenceEqualityComparer.Instance);
    private Dictionary<GameData, GameRecordCopy> _taken = new(ReferenceEqualityComparer.Instance);

    /// <summary>A copy of the record as it is now.</summary>
    public GameRecordCopy Take(GameData record)
    {
        if (!_kept.TryGetValue(record, out var copy) || !copy.Matches(record)) copy = new GameRecordCopy(record);
        _taken[record] = copy;
        return copy;
    }

    /// <summary>Keeps the copies that this save has taken, and forgets the records that it no longer holds.</summary>
    public void EndSave()
    {
        (_kept, _taken) = (_taken, _kept);
        _taken.Clear();
    }
}

/// <summary>
/// A game record as it was when a save was asked for. It shares nothing with the record that play goes on changing, and
/// it never changes itself, so the thread that writes the save may read it while the main thread compares it.
/// </summary>
internal sealed class GameRecordCopy(GameData game)
{
    private readonly GameData _copy = new()
    {
        LevelType = game.LevelType,
        DailyLevelType = game.DailyLevelType,
        Time = game.Time,
        Mistake = game.Mistake,
        IsNote = game.IsNote,
        BlockDatas = game.BlockDatas.ConvertAll(cell => new BlockData(cell)),
        InputStack = CopyOf(game.InputStack, step => step with { BlockData = new BlockData(step.BlockData) }),
        NoteStack = CopyOf(game.NoteStack, step => step with { BlockIDs = [.. step.BlockIDs] }),
        QuickStack = CopyOf(game.QuickStack, step => new QuickNoteStep(step.BlockDatas.ToDictionary(cell => cell.Key, cell => new BlockData(cell.Value)))),
    };

    /// <summary>Made by the thread that writes the save, on first need, and read by that thread alone.</summary>
    private string? _text;

    /// <summary>The record's compact JSON text, as <see cref="GameData.ToJson"/> has it.</summary>
    /// <exception cref="JsonException">A number in it has no JSON form.</exception>
    public string Text => _text ??= _copy.ToJson().ToString();

    /// <summary>Whether the record would be written as the copy is, without making its text.</summary>
    public bool Matches(GameData record) =>
        (record.LevelType, record.DailyLevelType, record.Mistake, record.IsNote) == (_copy.LevelType, _copy.DailyLevelType, _copy.Mistake, _copy.IsNote)
        && BitConverter.SingleToInt32Bits(record.Time) == BitConverter.SingleToInt32Bits(_copy.Time)
        && SameCells(record.BlockDatas, _copy.BlockDatas)
        && SameSteps(record.InputStack, _copy.InputStack)
        && SameClearedNotes(record.NoteStack, _copy.NoteStack)
        && SameQuickNotes(record.QuickStack, _copy.QuickStack);

    private static Stack<T>? CopyOf<T>(Stack<T>? steps, Func<T, T> copy)
    {
        if (steps is null) return null;
        var topFirst = steps.ToArray();
        var copied = new Stack<T>(topFirst.Length);
        for (var i = topFirst.Length - 1; i >= 0; i--) copied.Push(copy(topFirst[i]));
        return copied;
    }

    // Plain loops over the collections' own enumerators: most saves compare every record, and none of them differs.
    private static bool SameCells(List<BlockData> a, List<BlockData> b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!Same(a[i], b[i])) return false;
        return true;
    }

    private static bool SameSteps(Stack<InputStep>? a, Stack<InputStep>? b)
    {
        if (a is null || b is null || a.Count != b.Count) return a is null && b is null;
        var theirs = b.GetEnumerator();
        foreach (var step in a)
        {
            theirs.MoveNext();
            var other = theirs.Current;
            if (step.BlockId != other.BlockId || step.InputModel != other.InputModel || !Same(step.BlockData, other.BlockData)) return false;
        }

        return true;
    }

    private static bool SameClearedNotes(Stack<NoteStep>? a, Stack<NoteStep>? b)
    {
        if (a is null || b is null || a.Count != b.Count) return a is null && b is null;
        var theirs = b.GetEnumerator();
        foreach (var step in a)
        {
            theirs.MoveNext();
            var other = theirs.Current;
            if (step.InputStackStep != other.InputStackStep || !CollectionsMarshal.AsSpan(step.BlockIDs).SequenceEqual(CollectionsMarshal.AsSpan(other.BlockIDs)))
                return false;
        }

        return true;
    }

    private static bool SameQuickNotes(Stack<QuickNoteStep>? a, Stack<QuickNoteStep>? b)
    {
        if (a is null || b is null || a.Count != b.Count) return a is null && b is null;
        var theirs = b.GetEnumerator();
        foreach (var step in a)
        {
            theirs.MoveNext();
            var other = theirs.Current.BlockDatas;
            if (step.BlockDatas.Count != other.Count) return false;
            var cells = other.GetEnumerator();
            foreach (var (id, cell) in step.BlockDatas)
            {
                cells.MoveNext();
                if (id != cells.Current.Key || !Same(cell, cells.Current.Value)) return false;
            }
        }

        return true;
    }

    private static bool Same(BlockData a, BlockData b) =>
        a.Answer == b.Answer && a.PlayerAnswer == b.PlayerAnswer && a.IsPreNumber == b.IsPreNumber
        && a.HintNums.AsSpan().SequenceEqual(b.HintNums);
}
