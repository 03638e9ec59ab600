namespace Sudoku.Game;

/// <summary>The state of the player's input, and the rules for what may be written into the selected cell.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    public InputModel InputModel = InputModel.Input;
    public InputNumberModel InputNumberModel;

    /// <summary>The digit being entered; 0 for none.</summary>
    public int InputNumber;

    public int NumberFontSize;
    public Color InputColor;
    public Color NoteColor;

    // While a game is loaded, these are its record's own stacks.
    public Stack<InputStep> InputStack = [];
    public Stack<NoteStep> NoteStack = [];
    public Stack<QuickNoteStep> QuickStack = [];

    /// <summary>Carries the verdict of <see cref="CheckInputNumber"/> to the <see cref="SetNumberToBlock"/> after it.</summary>
    public Action? DoneAction;

    public bool IsNumberFirst => InputNumberModel == InputNumberModel.SelectNumberFirst;

    private static GameModule Game => Client.Ins.Game;

    private BlockManager Board => field ??= Owner.Require<BlockManager>();

    private Block Selected => Board.CurSelectBlock ?? throw new InvalidOperationException("No cell is selected.");

    public bool IsInNoteModel() => InputModel is InputModel.Note or InputModel.InputTrasNote;

    /// <summary>Judges <see cref="InputNumber"/> and, unless it is refused, enters it into the selected cell.</summary>
    public bool TryEnter()
    {
        using var saves = Client.Ins.BatchSaves();
        if (!CheckInputNumber()) return false;
        SetNumberToBlock(DoneAction);
        GameModule.EventRefreshNumberBtn.Trigger();
        return true;
    }

    /// <summary>Whether the entry is to be applied. A wrong digit is, but is counted here and may lose the game.</summary>
    public bool CheckInputNumber()
    {
        if (Board.CurSelectBlock is not { } cell) return false;
        if (cell.IsGiven) CommonTip.Show(LocalizedUtil.T("GAMEBOARD_ONINPUT_PRE_TIP"));
        if (cell.IsGiven || cell.IsPlayerAnswerRight()) return false;
        if (IsInNoteModel()) return CheckNote();
        if (InputModel is InputModel.Input or InputModel.NoteTrasInput) JudgeDigit(cell);
        return true;
    }

    /// <summary>Writes <see cref="InputNumber"/> as the mode says, as one step to undo, and then runs the action.</summary>
    public void SetNumberToBlock(Action? action)
    {
        if (IsInNoteModel()) WriteNote(Selected);
        else if (InputModel is InputModel.Input or InputModel.NoteTrasInput) WriteDigit(Selected);

        // The whole board: a digit that has gone takes the highlights of its clashes with it.
        Board.UpdateAllBlocksUI();
        if (!IsNumberFirst) InputNumber = 0;
        action?.Invoke();
        DoneAction = null;
    }

    public void EraseSelectBlock()
    {
        Selected._blockData.Reset();
        Board.UpdateAllBlocksUI();
    }

    /// <summary>Writes the selected cell's answer, and leaves note mode.</summary>
    public void TipSelectBlock()
    {
        Selected._blockData.PlayerAnswer = Selected.Answer;
        Selected.UpdateSelfUI();
        InputModel = InputModel.Input;
    }

    /// <summary>Replaces the notes of every empty cell by its candidates.</summary>
    public void QuickNote()
    {
        foreach (var cell in Board.GetAllBlankBlocks())
        {
            for (var number = 1; number <= BlockManager.Side; number++)
                cell._blockData.HintNums[number - 1] = CanNoteNumberIntoThisBlock(number, cell);
            cell.UpdateSelfUI();
        }
    }

    /// <summary>For quick notes, only right digits rule a note out.</summary>
    public bool CanNoteNumberIntoThisBlock(int number, Block block) =>
        !Board.GetBlockRelateBlocks(block).Exists(other => other.HoldsRight(number));

    /// <summary>For a note by hand, wrong digits rule it out too.</summary>
    public bool CanNoteToCurSelcectBlock() =>
        !Selected.IsPlayerAnswerRight() && !Board.GetBlockRelateBlocks(Selected).Exists(other => other.Digit == InputNumber);

    /// <summary>Runs a tool in the mode that is to mark its undo step, and puts the player's mode back.</summary>
    public void InModel(InputModel model, Action tool)
    {
        var before = InputModel;
        InputModel = model;
        tool();
        InputModel = before;
    }

    private bool CheckNote()
    {
        if (!CanNoteToCurSelcectBlock()) return false;
        if (!Game.IsNote) return true;
        Game.IsNote = false;
        AchievementModule.EventOnUsePencil.Trigger();
        return true;
    }

    private void JudgeDigit(Block cell)
    {
        var isRepeat = InputNumber == cell.Digit;
        if (InputNumber == cell.Answer)
        {
            DoneAction = OnInputRight;
        }
        else if (Game.IsTutorialGame)
        {
            if (!isRepeat) DoneAction = OnInputWrong;
        }
        else
        {
            if (!isRepeat) Game.PlayerMistake++;
            if (Client.Ins.Player.IsMistakeLimit && Game.PlayerMistake >= Game.MaxMistake) OnGameFail();
            DoneAction = OnInputWrong;
        }
    }

    private void WriteDigit(Block cell)
    {
        PushInInputStack();
        if (InputModel == InputModel.Input && InputNumber == cell.Digit) cell._blockData.Reset();
        else cell._blockData.PlayerAnswer = InputNumber;
        InputModel = InputModel.Input;
    }

    private void WriteNote(Block cell)
    {
        PushInInputStack();
        if (InputModel == InputModel.InputTrasNote && !cell.IsEmpty) cell._blockData.Reset();
        cell._blockData.PlayerAnswer = 0;
        cell._blockData.HintNums[InputNumber - 1] ^= true;
        InputModel = InputModel.Note;
    }
}
