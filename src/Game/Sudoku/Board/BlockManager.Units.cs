namespace Sudoku.Game;

// Every query gives a new list, which the caller owns.
public sealed partial class BlockManager
{
    public Block GetBlockFromId(int id) => Blocks[id];

    public List<Block> GetBlockRowBlocks(Block block) => Blocks.GetRange(block.GetRowIndex() * Side, Side);

    public List<Block> GetBlockColBlocks(Block block) => Blocks.FindAll(other => other.GetColIndex() == block.GetColIndex());

    public List<Block> GetBlockAreaBlocks(Block block) => [.. block.Group.Children.Select(cell => cell.Require<Block>())];

    /// <summary>The cell's box, column and row, one after another and so with repeats.</summary>
    public List<Block> GetBlockRelateBlocks(Block block) =>
        [.. GetBlockAreaBlocks(block), .. GetBlockColBlocks(block), .. GetBlockRowBlocks(block)];

    /// <summary>The givens that show the cell's digit, then every cell that does.</summary>
    public List<Block> GetBlockSameBlocks(Block block)
    {
        var same = Blocks.FindAll(other => !other.IsEmpty && other.Digit == block.Digit);
        return [.. same.Where(other => other.IsGiven), .. same];
    }

    public List<Block> GetAllBlankBlocks() => Blocks.FindAll(block => block.IsEmpty);

    public List<Block> GetBlockBlankAndWrongBlocksInRow(Block block) => OtherOpenCells(GetBlockRowBlocks(block), block);

    public List<Block> GetBlockBlankAndWrongBlocksInCol(Block block) => OtherOpenCells(GetBlockColBlocks(block), block);

    public List<Block> GetBlockBlankAndWrongBlocksInArea(Block block) => OtherOpenCells(GetBlockAreaBlocks(block), block);

    public Block? GetBlockContainNumberAndAnswerRightInRow(Block block, int number) => Holder(GetBlockRowBlocks(block), number);

    public Block? GetBlockContainNumberAndAnswerRightInCol(Block block, int number) => Holder(GetBlockColBlocks(block), number);

    public Block? GetBlockContainNumberAndAnswerRightInArea(Block block, int number) => Holder(GetBlockAreaBlocks(block), number);

    /// <summary>The middle of what a frame of that <see cref="FrameType"/> goes around.</summary>
    public Block? GetBlockCenterBlock(Block block, int type) => type switch
    {
        FrameType.Row => GetBlockRowBlocks(block)[Side / 2],
        FrameType.Column => GetBlockColBlocks(block)[Side / 2],
        FrameType.Box => GetBlockAreaBlocks(block)[Side / 2],
        FrameType.Cell => block,
        _ => null,
    };

    /// <summary>How many cells hold the number rightly.</summary>
    public int GetContainsNumberBlockCount(int number) => Blocks.Count(block => block.HoldsRight(number));

    /// <summary>The square ring at a distance around a cell: top, bottom, left and right, clipped to the board.</summary>
    public List<Block> GetBlockAroundBlocks(Block block, int index)
    {
        var (row, column) = (block.GetRowIndex(), block.GetColIndex());
        var square = Blocks.FindAll(other =>
            Math.Abs(other.GetRowIndex() - row) <= index && Math.Abs(other.GetColIndex() - column) <= index);
        return [.. Row(row - index).Union(Row(row + index)).Union(Column(column - index)).Union(Column(column + index))];

        IEnumerable<Block> Row(int at) => square.Where(other => other.GetRowIndex() == at);

        IEnumerable<Block> Column(int at) => square.Where(other => other.GetColIndex() == at);
    }

    private static List<Block> OtherOpenCells(List<Block> unit, Block block) =>
        unit.FindAll(other => other != block && !other.IsPlayerAnswerRight());

    private static Block? Holder(List<Block> unit, int number) => unit.Find(other => other.HoldsRight(number));
}
