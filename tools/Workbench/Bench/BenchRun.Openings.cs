/*
 * Times the clicks that open the board and the calendar, and goes back after each so that the next
 * round finds its button again.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Bench;

public sealed partial class BenchRun
{
    private void Openings()
    {
        var board = Add("opening the board, to its first frame", "16 ms");
        // Leaves a game begun, which ContinueBtn then opens in every round.
        Host.StartGame(LevelType.Hard);
        Host.Tap("BtnToMainBoard");
        Settled();
        for (var i = 0; i < WarmUp + samples; i++)
        {
            Click("ContinueBtn", board, keep: i >= WarmUp);
            if (i == WarmUp) Picture("board-opening");
            // Outside the timed click: the board's opening wave gets its time before the tap that
            // leaves it.
            Host.Wait(BoardMoves.WaveSeconds);
            Host.Tap("BtnToMainBoard");
            Settled();
        }

        var calendar = Add("opening the calendar, to its first frame", "16 ms");
        for (var i = 0; i < WarmUp + samples; i++)
        {
            Click("ObjDaily", calendar, keep: i >= WarmUp);
            if (i == WarmUp) Picture("calendar-opening");
            Settled();

            // Its welcome comes only the first time.
            if (session.Screens.Last() == "UI/DailyWelcomeDialog") Host.Tap("btnContinue");
            Host.Tap("ObjHome");
            Settled();
        }
    }
}
