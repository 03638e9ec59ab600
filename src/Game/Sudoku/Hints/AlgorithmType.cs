namespace Sudoku.Game;

/// <summary>The technique that explains a cell's digit.</summary>
public enum AlgorithmType
{
    Null,

    /// <summary>The cell has one candidate left.</summary>
    OnlyNumber,

    /// <summary>The digit can go nowhere else in one of the cell's units.</summary>
    CrossLead,
}
