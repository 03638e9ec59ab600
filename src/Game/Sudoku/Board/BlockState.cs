namespace Sudoku.Game;

/// <summary>What a cell's background says about it.</summary>
public enum BlockState
{
    /// <summary>Nothing to do with the selection.</summary>
    Null,

    /// <summary>Selected, and empty or wrong.</summary>
    CurSelect,

    /// <summary>In the selection's row, column or box.</summary>
    Select,

    /// <summary>Shows the same digit as the selection.</summary>
    Relate,

    /// <summary>Repeats the selection's digit within its row, column or box.</summary>
    Wrong,

    /// <summary>Left out of a hint's argument.</summary>
    Mask,

    /// <summary>What a hint argues from.</summary>
    Blue,
}
