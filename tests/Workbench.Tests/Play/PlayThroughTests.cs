/*
 * Wins an expert game by steps that name the controls to tap, from the first question to the
 * winning screen, with the tools of the board tried on the way.
 */
using Sudoku.Game;
using Sudoku.Workbench.Play;

namespace Sudoku.Workbench.Tests.Play;

public sealed class PlayThroughTests
{
    [Fact]
    public void AScriptWinsAGameByTheNamesOfItsControls()
    {
        using var session = new Session(new SessionSettings());
        var steps = new Steps(session, TextWriter.Null);
        void Do(params string[] lines) => Assert.All(lines, line => Assert.Null(steps.Try(line)));

        Do("tap btnPlay", "tap BtnPlayOrigin", "wait 0.5", "tap BtnExpert", "wait 0.5", "tap btnStart", "wait 1.5");
        Do("tap BtnQuickNote", "tap BtnErase", "tap BtnRevoke", "tap BtnNote", "tap BtnTips");
        // Three cells stay blank so that btnAutoComplete has something to fill. The ids and
        // answers come from the board, as the script cannot know the puzzle.
        foreach (var cell in session.Host.Board.GetAllBlankBlocks().SkipLast(3))
            Do($"tap Block{cell.Id}", $"tap Number{cell.Answer}");
        Do("wait 0.5", "tap btnAutoComplete", "wait 3");

        Assert.Contains("UI/GameWinBoard", session.Screens);
        Assert.Equal(1, Client.Ins.Game.RecordOf(LevelType.Expert).PerfectWin);
    }
}
