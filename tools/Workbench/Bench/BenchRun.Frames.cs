/*
 * Times frames that are repainted whole in two busy scenes, an expert board with every note set
 * and the wave after a win, both through WholeFrame, which also records the painting apart.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Bench;

public sealed partial class BenchRun
{
    /// <summary>The part of the win's wave that moves most of the board.</summary>
    private const double WaveSeconds = 1.2;

    private void Frames()
    {
        var (notes, notesPainting) = (Add("a whole frame, full of notes", "3 ms at p99"), Add("… of which painting", ""));
        Host.StartGame(LevelType.Expert);
        foreach (var cell in Host.Board.GetAllBlankBlocks()) Array.Fill(cell._blockData.HintNums, true);
        Host.Board.UpdateAllBlocksUI();
        Settled();
        Picture("notes");
        // With 300 samples this makes 320 frames, of which the first 20 are thrown away.
        for (var i = 0; i < WarmUp + samples; i++) WholeFrame(notes, notesPainting, keep: i >= WarmUp);
        Host.Tap("BtnToMainBoard");
        Settled();

        var (wave, wavePainting) = (Add("a whole frame, in the win wave", "4 ms at p99"), Add("… of which painting", ""));
        var framesPerWave = (int)(WaveSeconds / Frame.Nominal);
        // One wave gives at most framesPerWave samples, so games are won until enough are kept.
        // The first win is the warm-up and adds none.
        for (var won = 0; wave.Count < samples; won++)
        {
            Host.StartGame();
            Host.SolveAllBut(1);
            Host.EnterRightDigits(1);
            for (var i = 0; i < framesPerWave && wave.Count < samples; i++)
            {
                WholeFrame(wave, wavePainting, keep: won > 0);
                if (won == 1 && i == framesPerWave / 2) Picture("win-wave");
            }

            Settled();
            session.Restart();
            session.AnswerFirstStartQuestion();
            Settled();
        }
    }
}
