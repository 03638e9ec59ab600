namespace Sudoku.Game.Tests;

// The moves themselves are those of BoardMoves, on Host.
public sealed partial class TestGame
{
    public BlockManager Board => Host.Board;

    public GameBoard BoardScreen => GameBoard.Ins ?? throw new InvalidOperationException("No board is open.");

    /// <summary>What each cell holds, hidden notes included, as in "5/" or "0/129".</summary>
    public string[] Cells => [.. Board.Blocks.Select(cell => $"{cell.Digit}/{Notes(cell._blockData)}")];

    /// <summary>A game on the board, with its opening wave over.</summary>
    public static TestGame Playing(SimpleLv? puzzle = null, LevelType difficulty = LevelType.Easy)
    {
        var game = new TestGame();
        game.Host.StartGame(difficulty, puzzle);
        return game;
    }

    /// <summary>Sends the application to the background and brings it back.</summary>
    public void Minimise()
    {
        Application.SetPaused(true);
        Application.SetPaused(false);
        Host.Step();
    }

    private static string Notes(BlockData cell) => string.Concat(Enumerable.Range(1, 9).Where(digit => cell.HintNums[digit - 1]));
}
