namespace Sudoku.Game;

/// <summary>A game's difficulty. The names are those of the puzzle banks, and the numbers are stored in saves.</summary>
public enum LevelType
{
    None = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
    Expert = 4,
    Daily = 100,
}
