namespace Sudoku.Game;

/// <summary>A lesson with one cell to fill. Its right digit ends it, as soon as the score has been counted.</summary>
public abstract class OneCellLesson : GuideLesson
{
    private bool _solved;

    protected virtual bool TakesDigits => !_solved;

    /// <summary>For every digit but the right one.</summary>
    public void OnBtnNumberClick(int number)
    {
        if (TakesDigits) WriteWrong(number);
    }

    /// <summary>Opens what comes after the lesson, which has closed by then.</summary>
    protected abstract void MoveOn();

    protected void Solve(int number)
    {
        if (!TakesDigits) return;
        _solved = true;
        Game.AREGuide.Reset();
        WriteRight(number);
        After(Wait.For(Game.AREGuide), () =>
        {
            ModMenu.Ins.Back(destroy: true);
            MoveOn();
        });
    }

    protected override void OnScoreRaised()
    {
        base.OnScoreRaised();
        Game.AREGuide.Set();
    }
}
