namespace Sudoku.Game;

/// <summary>A bank of puzzles: a hundred of one difficulty, the days of one month, or the tutorial's only one.</summary>
public sealed class LvSet
{
    public List<SimpleLv> set = [];
}
