namespace Sudoku.Game;

/// <summary>The second lesson: a row holds each digit once.</summary>
public sealed class GuideTwo : LineLesson
{
    public static void Show() => ModMenu.Ins.Cover(["UI/GuideBoardTwo"]);

    public void OnBtnNineClick() => Solve(9);

    protected override void MoveOn() => GuideThree.Show();
}
