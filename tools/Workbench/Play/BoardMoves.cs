using Sudoku.Game;

namespace Sudoku.Workbench;

/// <summary>Moves on the game board, made through the pointer. The game's tests compile this file too.</summary>
public static class BoardMoves
{
    /// <summary>Long enough for the opening wave, and for the wave of a win.</summary>
    public const double WaveSeconds = 1.6;

    private static BlockManager OpenBoard => BlockManager.Ins ?? throw new InvalidOperationException("No board is open.");

    extension(HeadlessHost host)
    {
        public BlockManager Board => OpenBoard;

        /// <summary>Opens a classic game, without its goal dialog: the given puzzle, or one drawn from the banks.</summary>
        public void StartGame(LevelType difficulty = LevelType.Easy, SimpleLv? puzzle = null)
        {
            var game = Client.Ins.Game;
            (game.LevelType, game.IsNewGame, game.IsInGuiding) = (difficulty, false, false);
            game.PlayerGameData = puzzle is { } given ? GameData.GetGameDataFromSimpleLV(given) : null;
            game.PlayerGameData?.IsNote = true;
            host.ContinueGame();
        }

        /// <summary>Opens the saved classic game.</summary>
        public void ContinueGame()
        {
            var game = Client.Ins.Game;
            (game.LevelType, game.IsNewGame) = (game.PlayerGameData?.LevelType ?? game.LevelType, false);
            GameBoard.Show();
            host.Wait(WaveSeconds);
        }

        /// <summary>Opens the game that follows the lessons.</summary>
        public void StartTutorialGame()
        {
            (Client.Ins.Game.IsInGuiding, Client.Ins.Game.PlayerGameData) = (true, GameData.GetGuideGameData());
            host.ContinueGame();
        }

        public void StartDailyGame(DateTime day)
        {
            GameBoard.ShowDaily(day);
            host.Wait(WaveSeconds);
        }

        public void Select(int cell) => host.Tap($"Block{cell}");

        /// <summary>Selects a cell and taps a digit, which in note mode is a note.</summary>
        public void Enter(int cell, int digit)
        {
            host.Select(cell);
            host.Tap($"Number{digit}");
        }

        /// <summary>Solves the first few cells that are empty or wrong.</summary>
        public void EnterRightDigits(int count)
        {
            foreach (var cell in OpenCells().Take(count)) host.Enter(cell.Id, cell.Answer);
        }

        /// <summary>Makes a mistake in each of the first few empty cells.</summary>
        public void EnterWrongDigits(int count)
        {
            foreach (var cell in OpenBoard.GetAllBlankBlocks().Take(count))
            {
                var onPad = Enumerable.Range(1, BlockManager.Side).Where(digit => host.CanTap($"Number{digit}"));
                host.Enter(cell.Id, onPad.First(digit => digit != cell.Answer));
            }
        }

        /// <summary>A short cut past the pad: writes the answers straight into all but the last few open cells.</summary>
        public void SolveAllBut(int count)
        {
            foreach (var cell in OpenCells().SkipLast(count)) cell._blockData.PlayerAnswer = cell.Answer;
            OpenBoard.UpdateAllBlocksUI();
            GameModule.EventRefreshNumberBtn.Trigger();
            host.Step();
        }

        /// <summary>Enters the last digit by hand, and waits for the win screens.</summary>
        public void Win()
        {
            host.SolveAllBut(1);
            host.EnterRightDigits(1);
            host.Wait(WaveSeconds);
        }
    }

    private static List<Block> OpenCells() => OpenBoard.Blocks.FindAll(cell => !cell.IsPlayerAnswerRight());
}
