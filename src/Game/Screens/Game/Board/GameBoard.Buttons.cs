/*
 * Answers the taps on the board screen's pad, tools and menu buttons. Handlers that change cells
 * or the mode do so through Input and then raise EventRefreshNumberBtn, whose listener brings the
 * pad and the note button up to date.
 */
namespace Sudoku.Game;

public sealed partial class GameBoard
{
    /// <summary>The trigger that plays a tool's press.</summary>
    public const string ClickTrigger = "Click";

    /// <summary>The switch that shows the note button on.</summary>
    public const string OpenSwitch = "Open";

    /// <param name="index">The digit, 1 to 9.</param>
    public void OnBtnNumberClick(int index)
    {
        // Here a tap on whichever digit ends the number-first mode and enters nothing.
        if (Input.IsNumberFirst && Player.IsSelectNumberFirst)
        {
            GameModule.EventSelectNumberFirstClose.Trigger();
            GameModule.EventRefreshNumberBtn.Trigger();
        }
        else if (Board.CurSelectBlock is null)
        {
            Toast("GAMEBOARD_ONBTNNUMBERCLICK");
        }
        else
        {
            // Set before TryEnter, and also read by the listener of EventCurBlockCanNotNote to
            // find the cells that hold this digit.
            Input.InputNumber = index;
            if (!Input.TryEnter() && Input.IsInNoteModel()) GameModule.EventCurBlockCanNotNote.Trigger();
        }
    }

    public void OnBtnNoteClick()
    {
        StatEvent.Use_Note_Button.Trigger();
        // Toggles within two pairs, Input with InputTrasNote and Note with NoteTrasInput. Other
        // modes, such as Erase, stay as they are.
        Input.InputModel = Input.InputModel switch
        {
            InputModel.Input => InputModel.InputTrasNote,
            InputModel.InputTrasNote => InputModel.Input,
            InputModel.Note => InputModel.NoteTrasInput,
            InputModel.NoteTrasInput => InputModel.Note,
            var other => other,
        };
        ImgNote.FitToSprite();
        GameModule.EventRefreshNumberBtn.Trigger();
    }

    public void OnBtnEraseClick()
    {
        anim_Erase.SetTrigger(ClickTrigger);
        // Without a selected cell the tap plays its animation and nothing more. A right answer is
        // left alone without a message; a wrong one, or notes, can be erased.
        if (Board.CurSelectBlock is not { } cell) return;
        if (cell.IsGiven) Toast("GAMEBOARD_ONBTNERASECLICK");
        else if (cell.IsEmpty && !cell.IsInNoteState()) Toast("GAMEBOARD_ONBTNERASECLICK_1");
        else if (!cell.IsPlayerAnswerRight()) Erase();

        void Erase()
        {
            StatEvent.Use_Clean_Button.Trigger();
            // Pushed before the cell is cleared, so that the undo button has an entry to take
            // back.
            Input.InModel(InputModel.Erase, Input.PushInInputStack);
            Input.EraseSelectBlock();
            GameModule.EventRefreshNumberBtn.Trigger();
        }
    }

    public void OnBtnRevokeClick()
    {
        anim_Revoke.SetTrigger(ClickTrigger);
        Input.PopInInputStack();
        GameModule.EventRefreshNumberBtn.Trigger();
    }

    /// <summary>Unlike a win by hand, this leaves the board on the stack under the win screens.</summary>
    public void OnAutoCompleteClick()
    {
        // Withdrawn first, so a second tap cannot start the effect again while it runs.
        GameModule.AutoCompelteBtnDisAppearEvent.Trigger();
        Run(Board.AutoCompleteEffect(() =>
        {
            Board.ReleaseGame();
            Game.OnGameWin();
        }));
    }

    public void OnBtnToMainBoardClick()
    {
        // Stored while LevelType still names the game being left.
        Board.StoreGame();
        Game.LevelType = LevelType.None;
        StatEvent.Level_Undone.Trigger("time", Game.PlayTime);
        ModMenu.Ins.Back(destroy: true);
    }

    public void OnBtnPauseClick() => PauseDialog.Show();

    public void OnBtnSettingClick() => SetBoard.Show();

    public void OnBtnChangeThemeClick() => ColorChangeDialog.Show();

    private static void Toast(string key, params object[] args) => CommonTip.Show(LocalizedUtil.T(key, args));
}
