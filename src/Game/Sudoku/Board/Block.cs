using System.Globalization;

namespace Sudoku.Game;

/// <summary>One cell on the screen. It shares its record with the running game: to write here is to write there.</summary>
public sealed partial class Block(BlockManager board) : Component
{
    public int Id;
    public int BlockAnswerNum;
    public required Text TxtBlockCurNum;
    public required Text[] HintArry;
    public required Image ImgBlockBG;
    public required Image ImgMask;
    public required Image ImgFrame;

    /// <summary>Rings the selected cell in every mode, so that it shows which cell the keys act on.</summary>
    public required Image ImgCursor;
    public required Button BtnBlock;
    public required SceneObject GoHint;

    /// <summary>A hint's demonstration has coloured the cell.</summary>
    public bool IsGuide;

    public required Canvas _canvas;

    /// <summary>The cell is in the related set of the selection.</summary>
    public bool IsSelect;

    /// <summary>A blank record until a game is loaded.</summary>
    public BlockData _blockData = new();

    /// <summary>The digit that the cell holds, right or wrong; 0 for none.</summary>
    public int Digit => _blockData.PlayerAnswer;

    public int Answer => _blockData.Answer;

    public bool IsEmpty => Digit == 0;

    public bool IsGiven => _blockData.IsPreNumber;

    private InputManager Input => board.Input;

    private bool IsSelected => this == board.CurSelectBlock;

    private int SelectedDigit => board.CurSelectBlock?.Digit ?? 0;

    public bool IsPlayerAnswerRight() => Digit == Answer;

    /// <summary>Whether the cell holds <paramref name="number"/>, and rightly so.</summary>
    public bool HoldsRight(int number) => Digit == number && IsPlayerAnswerRight();

    public bool IsInNoteState() => !IsGiven && IsEmpty && _blockData.HintNums.Contains(true);

    public bool IsNoteHasThisNumber(int number) => number != 0 && IsInNoteState() && _blockData.HintNums[number - 1];

    public void ClearNumberInNote(int number) => _blockData.HintNums[number - 1] = false;

    public int GetRowIndex() => Id / BlockManager.Side;

    public int GetColIndex() => Id % BlockManager.Side;

    /// <summary>The number that the cell's box group is named by.</summary>
    public int GetAreaIndex() => int.Parse(Group.Name, CultureInfo.InvariantCulture);

    internal SceneObject Group => Owner.Parent ?? throw new InvalidOperationException($"{this} is in no box group.");

    public void OnBtnBlockClick() => Choose(enter: Input.IsNumberFirst);

    /// <summary>What a tap does, except that the number chosen first is not entered: for a key that moves the selection.</summary>
    public void OnBlockReached() => Choose(enter: false);

    private void Choose(bool enter)
    {
        board.SetCurSelectBlockAndUpdateAllBlockUI(this);
        if (enter && !Input.TryEnter()) GameModule.EventCurBlockCanNotNote.Trigger();
        foreach (var block in board.Blocks) block.OnClickEffect();
        GameModule.EventRefreshNumberBtn.Trigger();
    }

    /// <summary>Pulses if the cell shows the digit that was just tapped.</summary>
    public void OnClickEffect()
    {
        if (board.HighlightsSameNumber && !IsEmpty && Digit == SelectedDigit) DoEffect();
    }

    protected override void OnWake() => BtnBlock.Clicked += OnBtnBlockClick;
}
