namespace Sudoku.Game;

/// <summary>Decides whether the selected cell's digit can be explained, and by which technique.</summary>
public sealed partial class AlgorithmManager : Singleton<AlgorithmManager>
{
    /// <summary>A cell with more candidates is too far from solved for an explanation to help.</summary>
    private const int MostCandidatesExplained = 4;

    private const int MostCellsAutoCompleted = 9;

    public AlgorithmType AlgorithmType;
    public CrossLeadType CrossLeadType;

    public Block CurJudegeBlcok => Board.CurSelectBlock ?? throw new InvalidOperationException("No cell is selected.");

    private BlockManager Board => field ??= Owner.Require<BlockManager>();

    /// <summary>The digits, ascending, that no right digit in the cell's box, column or row rules out.</summary>
    public List<int> GetBlockProbablyNumber(Block block)
    {
        var placed = Board.GetBlockRelateBlocks(block).Where(other => other.IsPlayerAnswerRight()).Select(other => other.Digit);
        return [.. Enumerable.Range(1, BlockManager.Side).Except(placed)];
    }

    /// <param name="block">The selected cell.</param>
    public void JudgeAlgorithmType(Block block)
    {
        CrossLeadType = CrossLeadType.Null;
        AlgorithmType = GetBlockProbablyNumber(block).Count switch
        {
            1 => AlgorithmType.OnlyNumber,
            <= MostCandidatesExplained => AlgorithmType.CrossLead,
            _ => AlgorithmType.Null,
        };
        if (AlgorithmType == AlgorithmType.CrossLead) JudeSatisfiedCrossLeadType(block);
    }

    /// <summary>Finds the first unit in which the selected cell, whatever is passed, is the only place for its digit.</summary>
    public void JudeSatisfiedCrossLeadType(Block block)
    {
        CrossLeadType = IsSatisfiedCrossLandRow() ? CrossLeadType.Row
            : IsSatisfiedCrossLandCol() ? CrossLeadType.Col
            : IsSatisfiedCrossLandArea() ? CrossLeadType.Area
            : CrossLeadType.Null;
        if (CrossLeadType == CrossLeadType.Null) AlgorithmType = AlgorithmType.Null;
    }

    public bool IsSatisfiedCrossLandRow() => IsOnlyPlaceIn(CrossLeadType.Row);

    public bool IsSatisfiedCrossLandCol() => IsOnlyPlaceIn(CrossLeadType.Col);

    public bool IsSatisfiedCrossLandArea() => IsOnlyPlaceIn(CrossLeadType.Area);

    public bool CanGuide() => AlgorithmType != AlgorithmType.Null || CrossLeadType != CrossLeadType.Null;

    /// <summary>Whether few cells are left and none is wrong.</summary>
    public bool IsSatisfiedAutoComplete() =>
        Board.Blocks.TrueForAll(block => block.IsEmpty || block.IsPlayerAnswerRight())
        && Board.Blocks.Count(block => block.IsEmpty) <= MostCellsAutoCompleted;

    private bool IsOnlyPlaceIn(CrossLeadType unit) =>
        !Rivals(unit).Exists(rival => GetBlockProbablyNumber(rival).Contains(CurJudegeBlcok.Answer));

    /// <summary>The other open cells of one of the judged cell's units.</summary>
    private List<Block> Rivals(CrossLeadType unit) => unit switch
    {
        CrossLeadType.Row => Board.GetBlockBlankAndWrongBlocksInRow(CurJudegeBlcok),
        CrossLeadType.Col => Board.GetBlockBlankAndWrongBlocksInCol(CurJudegeBlcok),
        _ => Board.GetBlockBlankAndWrongBlocksInArea(CurJudegeBlcok),
    };
}
