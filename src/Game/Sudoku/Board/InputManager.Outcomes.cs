namespace Sudoku.Game;

public sealed partial class InputManager
{
    public bool IsColComplete(Block block) => AllRight(Board.GetBlockColBlocks(block));

    public bool IsRowComplete(Block block) => AllRight(Board.GetBlockRowBlocks(block));

    public bool IsAreaComplete(Block block) => AllRight(Board.GetBlockAreaBlocks(block));

    public bool IsGameWin() => AllRight(Board.Blocks);

    /// <summary>The selected cell has just been given its answer.</summary>
    public void OnInputRight()
    {
        var cell = Selected;
        AudioManager.Ins.SfxPlayer.Play("Audio/write");

        // The achievements count the digit before its notes go; their saves wait for the end of the move.
        AchievementModule.EventOnCorrectOneNumber.Trigger();
        Board.ClearNotesInCurBlockArea(cell.Digit);
        Board.SetCurSelectBlockAndUpdateAllBlockUI(cell);
        if (IsColComplete(cell)) Celebrate(AchievementModule.EventOnCorrectOneRow, Board.ColCompleteEffect(cell));
        if (IsRowComplete(cell)) Celebrate(AchievementModule.EventOnCorrectOneLine, Board.RowCompleteEffect(cell));
        if (IsAreaComplete(cell)) Celebrate(AchievementModule.EventOnCorrectOneBox, Board.AreaCompleteEffect(cell));
        GameModule.EventRefreshNumberBtn.Trigger();
        if (Game.IsTutorialGame) GameModule.EventRefreshIQText.Trigger(true);

        if (IsGameWin())
            Run(Board.GameWinEffect(OnGameWin));
        else if (Board.Hints.IsSatisfiedAutoComplete() && Client.Ins.Player.IsAutoComplete)
            GameModule.AutoCompelteBtnAppearEvent.Trigger();
    }

    /// <summary>A wrong digit has just been written, and stays in the cell.</summary>
    public void OnInputWrong()
    {
        AudioManager.Ins.SfxPlayer.Play("Audio/wrong");
        GameModule.AutoCompelteBtnDisAppearEvent.Trigger();
        Client.Ins.Player.Buzz();
        Board.SetCurSelectBlockAndUpdateAllBlockUI(Selected);
        GameModule.EventRefreshPlayerMistake.Trigger();
        if (Game.IsTutorialGame) GameModule.EventRefreshIQText.Trigger(false);
    }

    /// <summary>Closes the board and runs the win flow.</summary>
    public void OnGameWin()
    {
        ModMenu.Ins.Back(destroy: true);
        Game.OnGameWin();
    }

    public void OnGameFail() => Game.OnGameLose();

    private static bool AllRight(List<Block> cells) => cells.TrueForAll(cell => cell.IsPlayerAnswerRight());

    private void Celebrate(ClientEvent achievement, IEnumerable<Wait> flash)
    {
        achievement.Trigger();
        Run(flash);
    }
}
