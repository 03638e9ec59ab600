using Sudoku.Game;

namespace Sudoku.Workbench.Bench;

public sealed partial class BenchRun
{
    private const string TapOnANumber = "a tap on a number, to its finished frame";

    /// <summary>Right digits, each taken back again, so that the board stays open and no move is a mistake.</summary>
    private void Taps()
    {
        var tap = Add(TapOnANumber, "8 ms at p99");
        Host.StartGame(LevelType.Expert);
        Settled();
        var open = Host.Board.GetAllBlankBlocks();
        for (var i = 0; i < WarmUp + samples; i++)
        {
            var cell = open[i % open.Count];
            Host.Select(cell.Id);
            Settled();
            Click($"Number{cell.Answer}", tap, keep: i >= WarmUp);
            if (i == WarmUp) Picture("tap");
            Settled();
            Host.Tap("BtnRevoke");
        }

        Host.Tap("BtnToMainBoard");
        Settled();
    }
}
