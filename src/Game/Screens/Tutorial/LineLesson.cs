namespace Sudoku.Game;

/// <summary>A lesson about one row or column of a drawn board, which lights up as the lesson opens.</summary>
public abstract class LineLesson : OneCellLesson
{
    private const float OpeningDelay = 0.2f;
    private const float LightSeconds = 0.5f;

    public required Image[] GoBlocks;
    public required SceneObject GoInputWrongTips;

    protected override IReadOnlyList<Image> Cells => GoBlocks;

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        foreach (var cell in GoBlocks) cell.ColorTo(ReleteColor, LightSeconds).Delayed(OpeningDelay);
        CurBlock.ColorTo(SelectColor, LightSeconds).Delayed(OpeningDelay + LightSeconds);
    }

    public void OnWrongPuzzleClick() => Flash(GoInputWrongTips);
}
