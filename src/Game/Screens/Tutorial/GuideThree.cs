namespace Sudoku.Game;

/// <summary>The third lesson: a column holds each digit once. It leads to the tutorial game on the real board.</summary>
public sealed class GuideThree : LineLesson
{
    public static void Show() => ModMenu.Ins.Cover(["UI/GuideBoardThree"]);

    public void OnBtnEightClick() => Solve(8);

    protected override void MoveOn()
    {
        Game.IsInGuiding = true;
        Game.PlayerGameData = GameData.GetGuideGameData();
        Game.LevelType = LevelType.Easy;
        GameBoard.Show();
    }
}
