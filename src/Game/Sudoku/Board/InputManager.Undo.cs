namespace Sudoku.Game;

public sealed partial class InputManager
{
    public int GetInputStackItemCount() => InputStack.Count;

    /// <summary>Remembers the selected cell as it is now.</summary>
    public void PushInInputStack() => InputStack.Push(new InputStep(Selected.Id, new BlockData(Selected._blockData), InputModel));

    /// <summary>Remembers every empty cell as it is now. Each such step has exactly one snapshot, even an empty one.</summary>
    public void PushInputStackOnQuickNote()
    {
        InputStack.Push(new InputStep(Board.CurSelectBlock?.Id ?? InputStep.NoBlock, new BlockData(), InputModel));
        var snapshot = Board.GetAllBlankBlocks().ToDictionary(cell => cell.Id, cell => new BlockData(cell._blockData));
        QuickStack.Push(new QuickNoteStep(snapshot));
    }

    /// <summary>Ties the notes that an entry has cleared to that entry's step.</summary>
    public void PushInNoteStack(NoteStep step) => NoteStack.Push(step with { InputStackStep = InputStack.Count });

    public bool IsNeedPopNoteStack(int curStep) => NoteStack.TryPeek(out var top) && top.InputStackStep == curStep;

    /// <summary>Gives a note back to the cells that lost it last.</summary>
    public void PopInNoteStack(int NoteNumber)
    {
        foreach (var id in NoteStack.Pop().BlockIDs) Board.Blocks[id]._blockData.HintNums[NoteNumber - 1] = true;
    }

    /// <summary>Undoes the last step, if there is one. Mistakes and time stay as they are.</summary>
    public void PopInInputStack()
    {
        if (!InputStack.TryPeek(out var step)) return;
        var cell = step.BlockId == InputStep.NoBlock ? null : Board.Blocks[step.BlockId];
        if (step.InputModel == InputModel.QuickNote) UndoQuickNote();
        else if (cell is not null) Undo(step, cell);

        if (cell is not null) Board.SetCurSelectBlockAndUpdateAllBlockUI(cell);
        else Board.UpdateAllBlocksUI();
        InputStack.Pop();
    }

    private void UndoQuickNote()
    {
        foreach (var (id, before) in QuickStack.Pop().BlockDatas) Board.Blocks[id]._blockData = before;
    }

    private void Undo(InputStep step, Block cell)
    {
        var wroteDigit = step.InputModel is InputModel.Input or InputModel.Tip or InputModel.NoteTrasInput;
        if (wroteDigit && IsNeedPopNoteStack(InputStack.Count)) PopInNoteStack(cell.Digit);

        var before = step.BlockData;
        switch (step.InputModel)
        {
            case InputModel.Input:
                cell._blockData = before;
                break;
            case InputModel.Tip:
                cell._blockData.PlayerAnswer = before.PlayerAnswer;
                break;
            case InputModel.NoteTrasInput or InputModel.Erase or InputModel.Note or InputModel.InputTrasNote:
                (cell._blockData.PlayerAnswer, cell._blockData.HintNums) = (before.PlayerAnswer, before.HintNums);
                break;
        }
    }
}
