namespace Sudoku.Game;

/// <summary>The first lesson: a box holds each digit once. The player picks the empty cell, and then its digit.</summary>
public sealed class GuideOne : OneCellLesson
{
    private const float RevealSeconds = 1;

    public required Image[] GoBlock;

    /// <summary>The first instruction, which lies over the second.</summary>
    public required SceneObject puzzle;

    /// <summary>The pad, faint until the cell has been picked.</summary>
    public required SceneObject puzzleFive;
    public required SceneObject GoFrame;

    private bool stepOneFinish;

    protected override IReadOnlyList<Image> Cells => GoBlock;

    protected override int Points => Game.AddIQFirst;

    protected override bool TakesDigits => stepOneFinish && base.TakesDigits;

    public static void Show() => ModMenu.Ins.Cover(["UI/GuideBoardOne"]);

    public void OnBlankClick()
    {
        GoFrame.Active = puzzle.Active = false;
        CurBlock.Color = SelectColor;
        stepOneFinish = true;
        foreach (var image in puzzleFive.GetAllInChildren<Image>()) image.FadeTo(1, RevealSeconds);
    }

    public void OnShowFiveNumberClick() => Solve(5);

    protected override void MoveOn() => GuideTwo.Show();
}
